/*
 * Builds a group of floating hearts, each made of two spheres for the lobes and a cone pointing
 * down for the tip.
 */
namespace Forecourt.Content.Models;

/// <summary>What the family's moments look like.</summary>
public static class FamilyModels
{
    /// <summary>Three glowing hearts, one large between two small, floating side by side.</summary>
    public static readonly Model Hearts = Kit.Build(k =>
    {
        k.Grounding = 0;
        (Vector3 At, float Size)[] hearts =
        [
            (new(0, 0.1f, 0), 1),
            (new(-0.38f, 0, 0.05f), 0.6f),
            (new(0.38f, 0.02f, -0.05f), 0.7f),
        ];
        foreach (var (at, size) in hearts)
        {
            // Every measure of a heart follows from this, so it scales as a whole. At size 1 it is
            // 0.09, and the spheres sit 0.072 either side of the middle, close enough to merge.
            var lobe = 0.09f * size;
            foreach (var side in (float[])[-1, 1])
                k.Sphere(at + new Vector3(side * lobe * 0.8f, 0, 0), lobe, Finish.Glow(0xF28AB0), sides: 12);
            k.Cone(
                at + new Vector3(0, -lobe * 1.25f, 0),
                lobe * 1.72f,
                0.004f,
                lobe * 2.2f,
                Finish.Glow(0xE5534B),
                Toward.Down,
                sides: 16
            );
        }
    });
}
