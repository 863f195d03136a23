namespace Forecourt.Game.Stations;

/// <summary>A tyre that can be flat.</summary>
public sealed partial class Inflatable : Component
{
    public bool isDamaged;
    public InflateHand? inflateHand;

    // TODO: drawing whether it is flat, and inflating it
    public void OnReset() => isDamaged = false;
}
