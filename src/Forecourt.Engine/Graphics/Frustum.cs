/*
 * Tests boxes against the planes that the constructor takes from a view-projection matrix.
 */
using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Graphics;

/// <summary>The six planes that bound a view.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // Inside, −w ≤ x ≤ w, so w + x and w − x are both at least 0.
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that is certainly out of view.</summary>
    public bool Touches(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        // Tests the corner furthest inside: for plane (1, 0, 0, 1), a centre at x = −3 and a half
        // size of 1 give −2 + 1 = −1, so the box is out.
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
