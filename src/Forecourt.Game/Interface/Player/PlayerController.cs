namespace Forecourt.Game.Interface;

/// <summary>The player: feeds the input to the first-person body, and uses what the crosshair rests on.</summary>
public sealed partial class PlayerController : Component
{
    public const float DegreesPerMouseCount = 0.07f;

    const float SpeedPerSkillLevel = 0.75f;

    public static PlayerController instance = null!;

    public required FirstPersonController walker;
    public required Camera playerCamera;

    /// <summary>Suspends walking and looking; interaction goes on.</summary>
    public bool controllerPaused;

    /// <summary>Whether the mouse looks around. The on-screen registry clears it while a panel needs the cursor.</summary>
    public bool lockAndHideMouse = true;

    public PerspectiveModes cameraPerspective;

    public enum PerspectiveModes
    {
        _1stPerson,
        _3rdPerson,
    }

    /// <summary>Whether a seat or the player's own car has the view.</summary>
    public static bool IsViewElsewhere =>
        ClampedCamera.instance is { IsRunning: true } || PlayerCar.driven.Exists() || ComputerPartMain.IsUsing.Exists();

    public FirstPersonView View => walker.View;

    bool IsInControl => !controllerPaused && lockAndHideMouse && !IsViewElsewhere;

    public void PausePlayer() => controllerPaused = true;

    public void UnpausePlayer(float realDelay = 0)
    {
        if (realDelay == 0)
            controllerPaused = false;
        else
            Run(UnpauseAfter(realDelay));
    }

    /// <summary>Puts the player's feet somewhere, at rest, facing a new way if one is given.</summary>
    public void MoveTo(Vector3 position, float? yaw = null)
    {
        walker.Teleport(position);
        if (yaw is { } heading)
            View.TargetRotation = Quaternion.FromYaw(heading);
    }

    /// <summary>
    /// Puts the player's feet where a slot left them, and keeps them there while the loading screen is up: behind it the
    /// station settles, loose boxes drop back into place and people walk about, and none of that may shove the player
    /// from their spot before they can see it.
    /// </summary>
    public void RestoreTo(Vector3 position)
    {
        walker.IsEnabled = false;
        MoveTo(position);
        Run(ReleaseOnceLoaded());
    }

    protected override void Created()
    {
        instance = this;
        hideUpgradeRows = new DelayedCall(this, DisableUpgadeUI);
        playerCamera.LookAhead = () =>
            View.RotationAfter(
                IsInControl && Cursor.IsCaptured ? MouseLook.Pending * DegreesPerMouseCount : Vector2.Zero
            );
    }

    protected override void Tick()
    {
        TryInteract();
        ApplySettings();
        Cursor.Capture(this, lockAndHideMouse);

        var input = StarterAssetsInputs.instance;
        var inControl = IsInControl;
        walker.Move = inControl ? input.move : Vector2.Zero;
        walker.Sprint = inControl && (input.sprint || UISettingsManager.toggleSprint);
        walker.Jump = inControl && input.jump;
        if (inControl)
            View.Look(input.look * DegreesPerMouseCount);
    }

    void ApplySettings()
    {
        walker.SpeedBonus = UpgradeManager.GetUpgradeLevel("Move Speed") * SpeedPerSkillLevel;
        View.Sensitivity = UISettingsManager.sliderValueSensitivity;
        View.Smoothing = UISettingsManager.LookLag;
        View.InvertX = UISettingsManager.invertMouseX;
        View.InvertY = UISettingsManager.invertMouseY;
    }

    IEnumerable<Wait> ReleaseOnceLoaded()
    {
        yield return Wait.Until(() => !LoadManager.IsLoading);
        // A seat or a car taken meanwhile lets the feet go itself when the player leaves it.
        if (!IsViewElsewhere)
            walker.IsEnabled = true;
    }

    IEnumerable<Wait> UnpauseAfter(float realDelay)
    {
        yield return Wait.RealSeconds(realDelay);
        controllerPaused = false;
    }
}
