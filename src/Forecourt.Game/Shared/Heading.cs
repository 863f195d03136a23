namespace Forecourt.Game.Shared;

/// <summary>Where a waypoint lies, as a driver sees it.</summary>
/// <param name="Error">The degrees, on the level, between straight ahead and the waypoint.</param>
/// <param name="Right">How far to the right it is.</param>
/// <param name="Rise">How much higher it is.</param>
public readonly record struct Heading(float Error, float Right, float Rise)
{
    const float DeadAhead = 0.25f;

    /// <summary>The way to steer: -1 left, 1 right, or 0 for a waypoint in line with the vehicle.</summary>
    public int Side => MathF.Abs(Right) > DeadAhead ? MathF.Sign(Right) : 0;

    public static Heading Of(Entity vehicle, Vector3 waypoint)
    {
        var way = waypoint - vehicle.Position;
        return new(vehicle.Forward.Flat.AngleTo(way.Flat), vehicle.ToLocal(waypoint).X, way.Y);
    }
}
