namespace Forecourt.Game.Facilities;

/// <summary>A spot of dirt.</summary>
public sealed partial class Cleanable : Component
{
    // TODO: mopping it up
}
