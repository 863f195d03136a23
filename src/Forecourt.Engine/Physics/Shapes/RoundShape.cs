namespace Forecourt.Engine.Physics;

/// <summary>Everything within a radius of a line: a capsule, or a sphere when the line has no length.</summary>
sealed class RoundShape(Collider collider, float radius, Vector3 halfLine) : ConvexShape(collider)
{
    protected override Vector3 Farthest(Vector3 direction)
    {
        // The solver asks along very short directions, which must still reach the surface.
        var length = direction.Length();
        var outward = length > 0 ? direction / length : Vector3.Up;
        return outward * radius + (Vector3.Dot(direction, halfLine) < 0 ? -halfLine : halfLine);
    }
}
