namespace Forecourt.Game.Interface;

/// <summary>Hides its entity a while after each time that it is shown.</summary>
public sealed class HideAfter : Component
{
    public float seconds;

    protected override void Enabled() => Rearm(seconds, Hide);

    void Hide() => Entity.Active = false;
}
