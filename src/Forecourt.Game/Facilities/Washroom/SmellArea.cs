namespace Forecourt.Game.Facilities;

/// <summary>A room with a smell.</summary>
public sealed partial class SmellArea : Component
{
    // TODO: fading, and telling the customers who enter
    public float smell = 100;
}
