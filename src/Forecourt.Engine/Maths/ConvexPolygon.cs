namespace Forecourt.Engine.Maths;

/// <summary>Flat, convex polygons in space, given by their corners in order.</summary>
static class ConvexPolygon
{
    /// <summary>The part behind a plane, written to the start of <paramref name="room"/>.</summary>
    public static Span<Vector3> Clip(ReadOnlySpan<Vector3> polygon, Plane plane, Span<Vector3> room)
    {
        if (polygon.IsEmpty)
            return [];
        var count = 0;
        var previous = polygon[^1];
        var previousDistance = Plane.DotCoordinate(plane, previous);
        foreach (var corner in polygon)
        {
            var distance = Plane.DotCoordinate(plane, corner);
            if (distance > 0 != previousDistance > 0)
                room[count++] = Vector3.Lerp(previous, corner, previousDistance / (previousDistance - distance));
            if (distance <= 0)
                room[count++] = corner;
            (previous, previousDistance) = (corner, distance);
        }
        return room[..count];
    }
}
