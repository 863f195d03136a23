namespace Forecourt.Engine.Navigation;

/// <summary>Questions about the walkable ground of all areas.</summary>
public static class Walkable
{
    /// <summary>How far from the ground an agent or a destination may be and still count as on it.</summary>
    public const float Reach = 3;

    /// <summary>The nearest point that can be stood on, or null when there is none within the radius.</summary>
    public static Vector3? Nearest(Vector3 point, float radius) => Find(point, radius)?.Foothold.Position;

    internal static (NavSurface Surface, Foothold Foothold)? Find(Vector3 point, float radius)
    {
        (NavSurface, Foothold)? best = null;
        for (var i = 0; i < NavSurface.Running.Count; i++)
        {
            var surface = NavSurface.Running[i];
            var isNear = surface.Area.ClosestPoint(point).DistanceTo(point) <= radius;
            if (isNear && surface.Map.Nearest(point, ref radius) is { } foothold)
                best = (surface, foothold);
        }
        return best;
    }
}
