namespace Forecourt.Game.Interface;

/// <summary>The view from a seat.</summary>
public sealed partial class ClampedCamera : Component
{
    public static ClampedCamera? instance;

    // TODO: looking around
}
