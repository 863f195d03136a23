namespace Forecourt.Game.Facilities;

/// <summary>A lamp on the electricity bill.</summary>
public sealed class Lamp : Component
{
    public static readonly List<Lamp> lamps = [];

    protected override void Enabled() => lamps.Add(this);

    protected override void Disabled() => lamps.Remove(this);
}
