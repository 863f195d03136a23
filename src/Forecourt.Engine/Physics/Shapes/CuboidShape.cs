/*
 * Casts rays against a turned box by working in the box's own frame, where each axis is a pair of
 * parallel faces. The ray hits if its last entry comes no later than its first exit.
 */
using Jitter2.LinearMath;

namespace Forecourt.Engine.Physics;

/// <summary>The solid of a <see cref="BoxCollider"/>.</summary>
sealed class CuboidShape(Collider collider, Vector3 halfSize) : ConvexShape(collider)
{
    // The general test is iterative, and loses centimetres on a slab the size of a forecourt.
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var from = Turn.Inverted * ((Vector3)origin - Offset);
        var along = Turn.Inverted * (Vector3)direction;
        var (exit, face) = (float.MaxValue, Vector3.Zero);
        (normal, lambda) = (default, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them, and would divide by zero below.
            if (along[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > halfSize[axis])
                    return false;
                continue;
            }
            var side = MathF.CopySign(halfSize[axis], along[axis]);
            // With half size 1, start -3 and direction 2, entry is 1 and exit is 2.
            var entry = (-side - from[axis]) / along[axis];
            exit = MathF.Min(exit, (side - from[axis]) / along[axis]);
            if (entry >= lambda)
                (lambda, face) = (entry, Vector3.Zero.WithElement(axis, -MathF.Sign(along[axis])));
        }
        normal = Turn * face;
        return lambda <= exit;
    }

    protected override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(halfSize, direction);
}
