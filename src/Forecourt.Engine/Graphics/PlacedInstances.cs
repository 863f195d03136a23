namespace Forecourt.Engine.Graphics;

/// <summary>
/// Instances of one mesh that stay where they were placed, with what a draw list needs to weigh them all at once: the box
/// that holds them, and the most that any of them stands larger than the mesh does. A list can then pass over every one
/// of them in one test when none would show, as happens with goods seen from far off.
/// </summary>
public sealed class PlacedInstances
{
    public MeshInstance[] Instances { get; private set; } = [];

    /// <summary>The box that each instance fills in the world.</summary>
    public Bounds[] Bounds { get; private set; } = [];

    /// <summary>The box that holds all of them.</summary>
    public Bounds Extent { get; private set; } = Maths.Bounds.Empty;

    /// <summary>The largest <see cref="GrowthOf"/> among them, at least 1.</summary>
    public float MostGrowth { get; private set; } = 1;

    /// <summary>
    /// How much larger an instance stands than its mesh, by the diagonal of the box that it fills, and never less than 1:
    /// its shapes are larger by as much.
    /// </summary>
    /// <param name="size">The length of the mesh's own diagonal.</param>
    public static float GrowthOf(in Bounds box, float size) => MathF.Max(1, box.Size.Length() / size);

    /// <summary>Places a copy of the mesh at each pose, each relative to the world matrix.</summary>
    public void Place(Mesh mesh, List<Matrix4x4> poses, in Matrix4x4 world)
    {
        if (Instances.Length != poses.Count)
            (Instances, Bounds) = (new MeshInstance[poses.Count], new Bounds[poses.Count]);
        var size = mesh.Bounds.Size.Length();
        var (extent, most) = (Maths.Bounds.Empty, 1f);
        for (var i = 0; i < poses.Count; i++)
        {
            Instances[i] = new MeshInstance(poses[i] * world, Color.White);
            Bounds[i] = mesh.Bounds.Transformed(Instances[i].World);
            extent = extent.Including(Bounds[i]);
            most = MathF.Max(most, GrowthOf(Bounds[i], size));
        }
        (Extent, MostGrowth) = (extent, most);
    }
}
