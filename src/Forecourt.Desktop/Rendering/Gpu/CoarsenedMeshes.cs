namespace Forecourt.Desktop.Rendering;

/// <summary>A solid mesh on the graphics card, with the coarser copies of it that are made when they are first wanted.</summary>
/// <param name="owner">The resources that keep it, if a mesh's note may point to it.</param>
sealed class CoarsenedMeshes(GpuResources? owner = null) : IDisposable
{
    readonly GpuMesh?[] copies = new GpuMesh?[CoarseCopies.Count];

    /// <summary>
    /// How many indices each copy that has been made draws at each level of detail, side by side, so that choosing a copy
    /// for each of many goods a frame reads one small table rather than every copy and its levels.
    /// </summary>
    readonly int[] counts = new int[CoarseCopies.Count * DetailLevels.Levels];

    /// <summary>The copies that have been made, one bit each.</summary>
    int madeCopies;

    /// <summary>The length of the mesh's diagonal, once it is known, and whether it has copies but itself.</summary>
    float size = -1;
    bool coarsens;

    public GpuResources? Owner => owner;

    /// <summary>The mesh is passed in every time, because holding on to it would keep it from being collected.</summary>
    /// <param name="smallest">The smallest shape worth drawing, in the mesh's own units.</param>
    /// <param name="edgeShare">The shortest edge that is kept, as a share of that; 0 keeps every edge.</param>
    public GpuMesh For(Mesh mesh, float smallest, float edgeShare, BoneWeight[]? weights = null)
    {
        var counts = weights is null ? new Counts(this, mesh, smallest) : (Counts?)null;
        return Copy(mesh, CoarseCopies.Choose(mesh, smallest, edgeShare, counts), weights);
    }

    /// <summary>The copy of a solid for the smallest shape worth drawing, and how many of its indices to draw.</summary>
    public GpuMesh For(Mesh mesh, float smallest, float edgeShare, out int indexCount)
    {
        Measure(mesh);
        var level = DetailLevels.LevelFor(smallest);
        var copy = CoarseCopies.Choose(
            size,
            coarsens,
            smallest,
            edgeShare,
            (LevelCounts?)new LevelCounts(this, mesh, level)
        );
        indexCount = CountOf(mesh, copy, level);
        return copies[copy]!;
    }

    /// <summary>
    /// Whether the solid certainly draws nothing for any smallest shape from <paramref name="least"/> to
    /// <paramref name="most"/>: every copy that may be chosen there has been made, and leaves out all of its shapes even at
    /// the least. A copy that hasn't been made yet is never guessed at.
    /// </summary>
    public bool DrawsNothing(Mesh mesh, float least, float most, float edgeShare)
    {
        Measure(mesh);
        var mayChoose = CoarseCopies.MayChoose(size, coarsens, least, most, edgeShare);
        if ((mayChoose & Volatile.Read(ref madeCopies)) != mayChoose)
            return false;
        // Fewer shapes are kept for larger smallest shapes, so none kept at the least means none kept at all.
        var level = DetailLevels.LevelFor(least);
        for (var copy = 0; copy < CoarseCopies.Count; copy++)
            if ((mayChoose & 1 << copy) != 0 && counts[copy * DetailLevels.Levels + level] > 0)
                return false;
        return true;
    }

    /// <summary>Two gathers may measure it at once; both find the same, and the size is written last.</summary>
    void Measure(Mesh mesh)
    {
        if (Volatile.Read(ref size) >= 0)
            return;
        coarsens = CoarseCopies.Coarsens(mesh);
        Volatile.Write(ref size, mesh.Bounds.Size.Length());
    }

    int CountOf(Mesh mesh, int copy, int level)
    {
        if ((Volatile.Read(ref madeCopies) & 1 << copy) == 0)
            Copy(mesh, copy);
        return counts[copy * DetailLevels.Levels + level];
    }

    /// <summary>
    /// The copy, made if it hasn't been. Two gathers may want it at once: one makes it while the other waits, and a copy
    /// is only seen once its counts are written.
    /// </summary>
    GpuMesh Copy(Mesh mesh, int copy, BoneWeight[]? weights = null)
    {
        if (Volatile.Read(ref copies[copy]) is { } known)
            return known;
        lock (copies)
        {
            if (copies[copy] is { } madeMeanwhile)
                return madeMeanwhile;
            var made = new GpuMesh(CoarseCopies.Make(mesh, copy, weights is not null), hasLevels: true, weights);
            for (var level = 0; level < DetailLevels.Levels; level++)
                counts[copy * DetailLevels.Levels + level] = made.IndexCountAt(level);
            // The copy is put in its place before it is marked as made: a gather that finds the mark takes the copy
            // without the lock, and must not find the place still empty.
            Volatile.Write(ref copies[copy], made);
            Volatile.Write(ref madeCopies, madeCopies | 1 << copy);
            return made;
        }
    }

    readonly struct Counts(CoarsenedMeshes copies, Mesh mesh, float smallest) : CoarseCopies.ICounts
    {
        public int IndicesOf(int copy) => copies.Copy(mesh, copy).IndexCountFor(smallest);
    }

    readonly struct LevelCounts(CoarsenedMeshes copies, Mesh mesh, int level) : CoarseCopies.ICounts
    {
        public int IndicesOf(int copy) => copies.CountOf(mesh, copy, level);
    }

    public void Dispose()
    {
        foreach (var copy in copies)
            copy?.Dispose();
    }
}
