namespace Forecourt.Desktop.Rendering;

/// <summary>A mesh on the graphics card. The attribute numbers are those of <c>mesh.vert</c>.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint BonesAttribute = 4;
    const uint FirstInstanceAttribute = 5;
    const uint InstanceAttributes = 5;

    /// <summary>Meshes made on a thread that can't call the driver, waiting for the thread that can to upload them.</summary>
    static readonly List<GpuMesh> Waiting = [];

    /// <summary>A mesh with more triangles is hardly ever flat, and costs more to ask than it would save.</summary>
    const int MostFlatTriangles = 2048;

    readonly List<uint> buffers = [];
    readonly int indexCount;
    readonly DetailLevels? levels;

    /// <summary>
    /// Bytes an index takes: two wherever 16 bits can tell every corner apart, as they can in all of today's meshes, which
    /// halves the buffer and is a little quicker for a processor that draws.
    /// </summary>
    readonly int indexSize;

    uint layout;

    /// <summary>What is still to be handed to the driver, for a mesh made where the driver can't be called.</summary>
    (Array Indices, Vertex[] Vertices, Vector3[]? Weights)? unsent;

    public GpuMesh(Mesh mesh, bool hasLevels, BoneWeight[]? weights = null)
    {
        (indexCount, Bounds, Size, Top) = (
            mesh.Indices.Length,
            mesh.Bounds,
            mesh.Bounds.Size.Length(),
            MathF.Max(mesh.Bounds.Max.Y, 0)
        );
        Bones = weights is null ? null : new BoneBoxes(mesh, weights);
        if (!hasLevels && weights is null && mesh.TriangleCount <= MostFlatTriangles)
            Plane = FacingPlane.Of(mesh);
        if (weights is null && mesh.TriangleCount <= MostFlatTriangles)
            Sides = FlatSides.Of(mesh);
        var indices = mesh.Indices;
        if (hasLevels)
        {
            levels = new DetailLevels(mesh, out indices);
            // The faces of a body that follow one bone turn with it; those between two bones are always drawn.
            Facing = levels.GroupByFacing(
                mesh.Vertices,
                indices,
                weights is null
                    ? default
                    : Array.ConvertAll(weights, w => w.SecondShare == 0 || w.First == w.Second ? w.First : -1)
            );
        }
        indexSize = mesh.Vertices.Length <= ushort.MaxValue + 1 ? sizeof(ushort) : sizeof(int);
        unsent = (
            indexSize == sizeof(ushort) ? Array.ConvertAll(indices, index => (ushort)index) : indices,
            mesh.Vertices,
            weights is null ? null : Array.ConvertAll(weights, w => new Vector3(w.First, w.Second, w.SecondShare))
        );
        if (Gl.MayCall)
            Upload();
        else
            lock (Waiting)
                Waiting.Add(this);
    }

    /// <summary>Uploads the meshes that were made where the driver can't be called. Call on the thread that can.</summary>
    public static void UploadWaiting()
    {
        lock (Waiting)
        {
            foreach (var mesh in Waiting)
                mesh.Upload();
            Waiting.Clear();
        }
    }

    /// <summary>
    /// The way that all of its triangles face, if they face one way and it is small enough to be worth asking: a stain or
    /// a line of lettering, rather than a merged mesh.
    /// </summary>
    public FacingPlane? Plane { get; }

    /// <summary>The sides of a mesh of a few flat sides, such as a box or a pane of glass, as <see cref="FlatSides"/> finds them.</summary>
    public (Vector3 Facing, Bounds Box)[]? Sides { get; }

    /// <summary>The box that holds its vertices, in its own space.</summary>
    public Bounds Bounds { get; }

    /// <summary>Where the vertices of a mesh that bends with bones lie on each bone, or null for a rigid one.</summary>
    public BoneBoxes? Bones { get; }

    public float Size { get; }

    /// <summary>Its triangles in groups by where they face, for a solid with levels.</summary>
    public FacingGroups? Facing { get; }

    /// <summary>How high its highest point stands above its own origin, or 0 if none does.</summary>
    public float Top { get; }

    /// <summary>How many indices it takes to show every shape of at least this size.</summary>
    public int IndexCountFor(float size) => levels?.IndexCountFor(size) ?? indexCount;

    /// <summary>How many indices it takes to show every shape of a level of detail.</summary>
    public int IndexCountAt(int level) => levels?.IndexCountAt(level) ?? indexCount;

    /// <summary>Draws a run of the instances in a buffer of <see cref="GpuInstance"/>.</summary>
    public void Draw(int indices, uint instances, int first, int count)
    {
        Bind(instances, first);
        using (GlClock.Time())
            Gl.DrawElementsInstanced(Gl.Triangles, indices, IndexType, 0, count);
    }

    /// <summary>Draws runs of the indices with the first instance in a buffer of <see cref="GpuInstance"/>.</summary>
    public void Draw(List<(int First, int Count)> runs, uint instances, int first)
    {
        Bind(instances, first);
        Span<int> counts = stackalloc int[runs.Count];
        Span<nint> offsets = stackalloc nint[runs.Count];
        for (var i = 0; i < runs.Count; i++)
            (counts[i], offsets[i]) = (runs[i].Count, runs[i].First * indexSize);
        using (GlClock.Time())
            fixed (int* count = counts)
            fixed (nint* offset = offsets)
                Gl.MultiDrawElements(Gl.Triangles, count, IndexType, offset, runs.Count);
    }

    uint IndexType => indexSize == sizeof(ushort) ? Gl.UnsignedShort : Gl.UnsignedInt;

    public void Dispose()
    {
        unsent = null;
        if (layout == 0)
            return;
        Gl.Free(Gl.DeleteVertexArrays, layout);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteBuffers, buffer);
        buffers.Clear();
        layout = 0;
    }

    /// <summary>Hands the mesh to the driver, if it hasn't been: a copy made beside the drawing may be drawn at once.</summary>
    void Upload()
    {
        if (unsent is not { } waiting)
            return;
        var (indices, vertices, weights) = waiting;
        unsent = null;
        layout = Gl.Create(Gl.GenVertexArrays);
        Gl.BindVertexArray(layout);
        if (indices is ushort[] shortIndices)
            Upload(Gl.ElementBuffer, shortIndices);
        else
            Upload(Gl.ElementBuffer, (int[])indices);
        Upload(Gl.ArrayBuffer, vertices);
        Describe(0, 3, Gl.Float, sizeof(Vertex), 0);
        Describe(1, 3, Gl.Float, sizeof(Vertex), 12);
        Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        Describe(3, 2, Gl.Float, sizeof(Vertex), 28);
        if (weights is not null)
        {
            Upload(Gl.ArrayBuffer, weights);
            Describe(BonesAttribute, 3, Gl.Float, sizeof(Vector3), 0);
        }
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    void Bind(uint instances, int first)
    {
        Upload();
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, instances);
        for (var i = 0; i < InstanceAttributes; i++)
        {
            var offset = first * sizeof(GpuInstance) + i * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstInstanceAttribute + (uint)i, 4, Gl.Float, 0, sizeof(GpuInstance), offset);
        }
    }

    static void Describe(uint attribute, int size, uint type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, size, type, (byte)(type == Gl.Float ? 0 : 1), stride, offset);
    }

    void Upload<T>(uint target, T[] items)
        where T : unmanaged
    {
        buffers.Add(Gl.Create(Gl.GenBuffers));
        Gl.Fill<T>(target, buffers[^1], items, Gl.StaticDraw);
    }
}

/// <summary>A <see cref="MeshInstance"/> as the vertex shader reads it.</summary>
readonly record struct GpuInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 Emission)
{
    public static GpuInstance From(in MeshInstance instance)
    {
        var columns = Matrix4x4.Transpose(instance.World);
        return new GpuInstance(columns.X, columns.Y, columns.Z, instance.Tint.ToVector(), new(instance.Emission));
    }

    public Matrix4x4 World => new(X.X, Y.X, Z.X, 0, X.Y, Y.Y, Z.Y, 0, X.Z, Y.Z, Z.Z, 0, X.W, Y.W, Z.W, 1);
}
