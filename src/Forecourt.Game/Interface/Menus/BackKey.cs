namespace Forecourt.Game.Interface;

/// <summary>Lets Escape, the menu key or the gamepad's back button close a menu. Only the one shown last answers.</summary>
public sealed class BackKey(Action goBack) : Component
{
    static readonly List<BackKey> Open = [];

    /// <summary>The tick in which a menu last came or went: one press must not count for two.</summary>
    static int changedAt;

    static bool IsPressed =>
        Devices.WasPressed(Key.Escape)
        || Devices.WasPressed(Key.PadEast)
        || Devices.WasPressed(Key.PadStart)
        || StarterAssetsInputs.instance?.menu == true;

    static bool IsInputElsewhere => TextField.Focused is not null || LoadManager.IsLoading || PausingPanel.AnyOpen;

    protected override void Enabled()
    {
        Open.Add(this);
        changedAt = Clock.Frame;
    }

    protected override void Disabled()
    {
        Open.Remove(this);
        changedAt = Clock.Frame;
    }

    // Late, so that the pause key has been looked at already and doesn't open the menu again.
    protected override void LateTick()
    {
        if (IsPressed && Open[^1] == this && changedAt != Clock.Frame && !IsInputElsewhere)
            goBack();
    }
}
