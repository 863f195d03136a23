namespace Forecourt.Content.World;

/// <summary>A level piece of land that one place paves and dresses. The landscape keeps off it.</summary>
/// <param name="Size">Its extent along X and along Z.</param>
public sealed record Plot(string Name, Vector3 Center, Vector2 Size)
{
    /// <summary>The yaw at which something on the plot faces the road.</summary>
    public float RoadYaw => Center.X < WorldMap.RoadX ? 90 : -90;

    public bool Contains(Vector3 point, float margin = 0) =>
        MathF.Abs(point.X - Center.X) <= Size.X / 2 + margin && MathF.Abs(point.Z - Center.Z) <= Size.Y / 2 + margin;
}
