namespace Forecourt.Game.Facilities;

/// <summary>The condition of a thing.</summary>
public sealed partial class Durability : Component
{
    public float durability = 100;

    // TODO: wear and repair
}
