namespace Forecourt.Engine.Graphics;

/// <summary>
/// The way that every triangle of a flat mesh faces, such as a stain, a painted shadow or a line of lettering: from the
/// far side of its plane none of them shows, so a mesh seen only from the back needn't be handed to the driver at all.
/// </summary>
/// <param name="Normal">The way its fronts face, of unit length.</param>
/// <param name="Least">The least that any of its corners lies along <paramref name="Normal"/>.</param>
/// <param name="Center">The middle of its box.</param>
/// <param name="Radius">Half the diagonal of its box.</param>
/// <param name="Tilt">The most that any triangle's own facing strays from <paramref name="Normal"/>.</param>
public readonly record struct FacingPlane(Vector3 Normal, float Least, Vector3 Center, float Radius, float Tilt)
{
    /// <summary>The most that a triangle's facing may stray from the others' for the mesh to count as flat.</summary>
    const float MostTilt = 1e-3f;

    /// <summary>How far behind the planes the eye must stand, for the rounding of the driver's arithmetic.</summary>
    const float Slack = 1e-4f;

    /// <summary>The facing of a mesh whose triangles all face one way, or null.</summary>
    public static FacingPlane? Of(Mesh mesh)
    {
        var (normal, any) = (Vector3.Zero, false);
        var (least, tilt) = (float.MaxValue, 0f);
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var cross = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (cross.LengthSquared() < 1e-14f)
                continue;
            var facing = Vector3.Normalize(cross);
            if (!any)
                (normal, any) = (facing, true);
            tilt = MathF.Max(tilt, Vector3.Distance(facing, normal));
            if (tilt > MostTilt)
                return null;
        }
        if (!any)
            return null;
        foreach (var index in indices)
            least = MathF.Min(least, Vector3.Dot(vertices[index].Position, normal));
        return new FacingPlane(normal, least, mesh.Bounds.Center, mesh.Bounds.Size.Length() / 2, tilt);
    }

    /// <summary>
    /// Whether an eye, in the mesh's own space, sees only the backs of its triangles: it stands behind each of their
    /// planes, by more than their tilt could make up within the mesh's reach.
    /// </summary>
    public bool HidesFrom(Vector3 eye) =>
        Vector3.Dot(eye, Normal) < Least - Slack - Tilt * (Vector3.Distance(eye, Center) + Radius);

    /// <summary>The same for an eye in the world, with the mesh placed by a matrix.</summary>
    public bool HidesFrom(Vector3 eye, in Matrix4x4 world) =>
        Matrix4x4.Invert(world, out var toMesh) && HidesFrom(Vector3.Transform(eye, toMesh));
}
