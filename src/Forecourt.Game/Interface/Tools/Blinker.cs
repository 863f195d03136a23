namespace Forecourt.Game.Interface;

/// <summary>Steps something's blinking at a steady pace while its entity is shown.</summary>
public sealed class Blinker : Component
{
    public required float interval;
    public required Action blink;

    protected override void Enabled() => Every(interval, blink, interval);

    protected override void Disabled() => CancelCalls();
}
