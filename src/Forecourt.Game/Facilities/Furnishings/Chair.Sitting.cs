/*
 * Interact either flips the workers' permission, while the hammer is out, or seats the player.
 * SitDown sets the static isUsing, which makes every chair unusable until StandUp clears it. In
 * between, LateTick of that one chair moves the view and waits for a key to get up.
 */
namespace Forecourt.Game.Facilities;

// The player sits down, looks about from the seat, and gets up again.
public sealed partial class Chair
{
    const float SeatGapSeconds = 1;

    float lastYaw;
    string hammerPrompt = "";
    (bool CanWorkersUse, string Key) hammerPromptFor;

    public int InteractKey => 1;

    public bool Usable => IsEnabled && isUsing is null && Clock.Now > lastInteractTime + SeatGapSeconds;

    public void Show()
    {
        if (Hammer.Active)
            Prompt.Write(PromptLine.Second, HammerPrompt());
        else if (current.Exists())
            Prompt.Show("Someone else is using", InteractKey);
        else
            Prompt.Show("Press to Use", InteractKey);
    }

    /// <summary>
    /// Builds the text again only when the permission or the key's name has changed. The length
    /// test forces the first build.
    /// </summary>
    string HammerPrompt()
    {
        var shown = (canWorkersUse, StarterAssetsInputs.GetInteractName(InteractKey));
        if (shown == hammerPromptFor && hammerPrompt.Length > 0)
            return hammerPrompt;
        hammerPromptFor = shown;
        return hammerPrompt =
            $"{Strings.Get("UI", "Can Workers Use?")} {Strings.Get("UI", canWorkersUse ? "Yes" : "No")}\n"
            + Strings.Get("UI", "Press to Change", shown.Item2);
    }

    public void Interact()
    {
        if (Hammer.Active)
        {
            canWorkersUse = !canWorkersUse;
            return;
        }
        if (current.Exists())
            return;
        SitDown();
    }

    void SitDown()
    {
        lastInteractTime = Clock.Now;
        isUsing = this;
        if (ClampedCamera.instance is { } seat)
        {
            lastYaw = sitPosition.Angles.Y;
            seat.Position = sitPosition.Position;
            seat.rotation = new(lastYaw, 0);
        }
        ClampedCamera.SetSeated(true);
        // Physics must not push the chair about while the player sits on it.
        Rb?.IsKinematic = true;
        if (PlayerEquipment.current > 0)
            PlayerEquipment.instance.IfExists()?.OnDeselect(drop: false);
    }

    /// <summary>
    /// Also called when the chair is destroyed under the player, hence the check that the body
    /// still exists.
    /// </summary>
    void StandUp()
    {
        isUsing = null;
        lastInteractTime = Clock.Now;
        ClampedCamera.SetSeated(false);
        if (Rb is { } body && body.Exists())
            body.IsKinematic = false;
    }

    protected override void LateTick()
    {
        if (isUsing != this)
            return;
        var input = StarterAssetsInputs.instance;
        // The one-second gap keeps the press that seated the player from raising him again at
        // once. StandUp restarts the same gap, so the press that raises him doesn't seat him
        // again.
        if (
            (input.interactOnce || input.secondInteractOnce || input.jump)
            && Clock.Now > lastInteractTime + SeatGapSeconds
        )
        {
            StandUp();
            return;
        }
        if (ClampedCamera.instance is not { } seat)
            return;
        // The view turns with the seat, and the mouse looks about from there.
        var yaw = sitPosition.Angles.Y;
        // Adds only the seat's turn since the last frame, so what the mouse has added is kept. If
        // the seat goes from 30 to 40 degrees, the view turns by 10; lastYaw must then move on, or
        // the same turn would be added every frame.
        seat.rotation.X += Scalar.AngleBetween(lastYaw, yaw);
        lastYaw = yaw;
        seat.Position = sitPosition.Position;
    }
}
