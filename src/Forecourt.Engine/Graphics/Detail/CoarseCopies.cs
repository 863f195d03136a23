namespace Forecourt.Engine.Graphics;

/// <summary>
/// Which coarser copy of a solid suits the distance it is seen from, and how each copy is made. Copy 0 is the mesh
/// itself; the next ones are chosen by the shortest edge worth keeping, each twice as long as the last, and are made by
/// letting the surface move by a share of that edge; the last ones are snapped to a grid, for a thing seen only a few
/// pixels wide.
/// </summary>
public static class CoarseCopies
{
    /// <summary>Copy 1 is for an edge this short, and each further edge copy for one twice as long.</summary>
    const float FinestEdge = 0.0125f;

    const int EdgeCopies = 7;

    /// <summary>
    /// A body's cloth lies close over its skin, so a skinned mesh stops at the copy for edges of a tenth of a metre:
    /// with longer edges gone, the skin would show through the clothes.
    /// </summary>
    const int SkinnedEdgeCopies = 5;

    /// <summary>
    /// How far the surface of an edge copy may move, as a share of the edge it is chosen for. The copies are used from
    /// that edge up to twice it, so a point moves by between a half and a quarter of the edge at which it is drawn.
    /// </summary>
    const float MovedShare = 0.5f;

    /// <summary>A mesh with fewer triangles gains less than the extra draw call costs.</summary>
    const int FewestTriangles = 40;

    /// <summary>
    /// The grids of the far copies, in cells across the thing's widest side, and how many of the smallest shapes worth
    /// drawing the thing may measure for each. A cell is then never more than a tenth of that smallest shape: at the
    /// coarsest quality that is still about a pixel, so a point moves by less than one, and a shape the grid takes away
    /// is thinner than one. With larger cells, a shelf's price rail, a line of pixels across the whole shelf, went.
    /// </summary>
    static readonly (int Cells, float Widths)[] Grids = [(80, 8), (40, 4), (20, 2)];

    public const int Count = EdgeCopies + 3;

    /// <summary>The first of the copies snapped to a grid; those before it are edge copies.</summary>
    public const int FirstGrid = EdgeCopies;

    /// <summary>Whether a mesh has any copy but itself.</summary>
    public static bool Coarsens(Mesh mesh) => mesh.TriangleCount >= FewestTriangles;

    /// <summary>How many indices each copy of a mesh draws at the distance in question.</summary>
    public interface ICounts
    {
        int IndicesOf(int copy);
    }

    /// <summary>
    /// The copy for a solid drawn so that it shows every shape of the smallest size: the edge copy for the distance, or
    /// a grid copy that the distance allows, whichever draws the fewest triangles.
    /// </summary>
    /// <param name="smallest">The smallest shape worth drawing, measured in the mesh's own units.</param>
    /// <param name="edgeShare">The shortest edge that is kept, as a share of that; 0 keeps every edge and point.</param>
    /// <param name="counts">
    /// The copies to weigh against each other, or null for a skinned mesh, which only shrinks its edges, since points
    /// snapped together may hang on different bones.
    /// </param>
    public static int Choose<T>(Mesh mesh, float smallest, float edgeShare, T? counts)
        where T : struct, ICounts => Choose(mesh.Bounds.Size.Length(), Coarsens(mesh), smallest, edgeShare, counts);

    /// <summary>The same, for a mesh known only by the length of its bounds' diagonal and whether it has copies.</summary>
    /// <remarks>Callers that choose for many things a frame keep these two at hand, and needn't touch the mesh.</remarks>
    public static int Choose<T>(float size, bool coarsens, float smallest, float edgeShare, T? counts)
        where T : struct, ICounts
    {
        if (edgeShare <= 0 || smallest <= 0 || !coarsens)
            return 0;
        var best = EdgeCopyFor(smallest * edgeShare);
        if (counts is not { } drawn)
            return Math.Min(best, SkinnedEdgeCopies - 1);
        for (var grid = 0; grid < Grids.Length; grid++)
            if (size <= smallest * Grids[grid].Widths && drawn.IndicesOf(EdgeCopies + grid) < drawn.IndicesOf(best))
                best = EdgeCopies + grid;
        return best;
    }

    /// <summary>
    /// Every copy, one bit each, that <see cref="Choose{T}(float, bool, float, float, T?)"/> may choose for a solid for
    /// any smallest shape from <paramref name="least"/> to <paramref name="most"/>, whatever the counts: the edge copies
    /// between those of the two sizes, and each grid copy that the larger size allows.
    /// </summary>
    public static int MayChoose(float size, bool coarsens, float least, float most, float edgeShare)
    {
        if (edgeShare <= 0 || !(least > 0) || !coarsens)
            return 1;
        // Sizes that no copy is chosen for by their edge may be chosen anything.
        if (!(most >= least) || !float.IsFinite(most * edgeShare))
            return (1 << Count) - 1;
        var (finest, coarsest) = (EdgeCopyFor(least * edgeShare), EdgeCopyFor(most * edgeShare));
        var copies = (2 << coarsest) - (1 << finest);
        for (var grid = 0; grid < Grids.Length; grid++)
            if (size <= most * Grids[grid].Widths)
                copies |= 1 << (EdgeCopies + grid);
        return copies;
    }

    /// <summary>The edge copy for the shortest edge worth keeping: the longer the edge, the coarser the copy.</summary>
    static int EdgeCopyFor(float edge) =>
        edge < FinestEdge ? 0 : Math.Min(EdgeCopies - 1, 1 + MathF.ILogB(edge / FinestEdge));

    /// <summary>
    /// Makes a copy. A skinned mesh's copy keeps every vertex in its order, with its normal and colour, so that it can
    /// share the mesh's weights; a solid's copy keeps only the vertices that its triangles use, since a far copy uses
    /// few of them and each copy takes room of its own on the graphics card.
    /// </summary>
    /// <param name="isSkinned">
    /// Whether the mesh bends with bones, whose copies shrink their edges only as far as a single pass goes, since a
    /// body's cloth lies close over its skin.
    /// </param>
    public static Mesh Make(Mesh mesh, int copy, bool isSkinned = false)
    {
        if (copy == 0)
            return mesh;
        var made =
            copy >= EdgeCopies ? MeshCoarsener.Distant(mesh, Grids[copy - EdgeCopies].Cells)
            : isSkinned ? MeshCoarsener.Coarsen(mesh, EdgeOf(copy))
            : SurfaceCopies(mesh, keepsShading: false)[copy - 1];
        return isSkinned ? made : MeshPatches.Picked(made);
    }

    /// <summary>
    /// Makes a copy whose faces shade exactly as the mesh's do: only the rounded edges of shapes that stand by
    /// themselves go, as far as the copy's edge allows, and each face keeps its own normal, colour and texture. Shapes
    /// that meet others, such as walls and the ground at their feet, stay as they are, so nothing parts. Past the edge
    /// copies it is the coarsest edge copy, since a grid would move outlines and spread one face's look over another.
    /// </summary>
    public static Mesh MakeKeepingShading(Mesh mesh, int copy) =>
        copy == 0 ? mesh : SurfaceCopies(mesh, keepsShading: true)[Math.Min(copy, EdgeCopies - 1) - 1];

    static float EdgeOf(int copy) => MathF.ScaleB(FinestEdge, copy - 1);

    /// <summary>The last mesh whose surface copies were made, since callers tend to ask for every copy in turn.</summary>
    [ThreadStatic]
    static Tuple<Mesh, bool, Mesh[]>? lastMade;

    /// <summary>
    /// The edge copies of a solid, made in one pass: copy 1 and each copy after it let the surface move by a share of the
    /// edge it is chosen for, which is at most a quarter of the smallest shape drawn with it: under a pixel at the
    /// default quality. A skinned mesh shrinks its short edges instead, since its points hang on bones. Copies that
    /// keep the shading only sharpen rounded edges within the same bounds.
    /// </summary>
    static Mesh[] SurfaceCopies(Mesh mesh, bool keepsShading)
    {
        if (lastMade is { } made && ReferenceEquals(made.Item1, mesh) && made.Item2 == keepsShading)
            return made.Item3;
        Span<float> bounds = stackalloc float[EdgeCopies - 1];
        for (var copy = 1; copy < EdgeCopies; copy++)
            bounds[copy - 1] = EdgeOf(copy) * MovedShare;
        Mesh[] copies;
        if (keepsShading)
        {
            copies = new Mesh[bounds.Length];
            for (var i = 0; i < bounds.Length; i++)
                copies[i] = BevelSharpener.Sharpen(mesh, bounds[i]);
        }
        else
            copies = SurfaceCoarsener.Coarsen(mesh, bounds);
        lastMade = Tuple.Create(mesh, keepsShading, copies);
        return copies;
    }
}
