/*
 * Finds the farthest point of a hull by comparing every corner's dot product with the direction.
 */
namespace Forecourt.Engine.Physics;

/// <summary>The solid of a <see cref="HullCollider"/>.</summary>
sealed class HullShape(Collider collider, Vector3[] corners) : ConvexShape(collider)
{
    protected override Vector3 Farthest(Vector3 direction)
    {
        // The first of tied corners wins; no corners give zero.
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var corner in corners)
            if (Vector3.Dot(corner, direction) is var along && along > reach)
                (best, reach) = (corner, along);
        return best;
    }
}
