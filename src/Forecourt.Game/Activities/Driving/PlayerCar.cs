namespace Forecourt.Game.Activities;

/// <summary>A car that the player can drive.</summary>
public sealed partial class PlayerCar : Component
{
    /// <summary>The car whose following camera has the view.</summary>
    public static PlayerCar? driven;

    // TODO: driving
}
