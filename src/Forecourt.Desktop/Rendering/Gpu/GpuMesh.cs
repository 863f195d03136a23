namespace Forecourt.Desktop.Rendering;

/// <summary>A mesh on the graphics card. The attribute numbers are those of <c>mesh.vert</c>.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint BonesAttribute = 4;
    const uint FirstInstanceAttribute = 5;
    const uint InstanceAttributes = 5;

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly List<uint> buffers = [];
    readonly int indexCount;
    readonly DetailLevels? levels;

    public GpuMesh(Mesh mesh, bool hasLevels, BoneWeight[]? weights = null)
    {
        (indexCount, Size, Top) = (mesh.Indices.Length, mesh.Bounds.Size.Length(), MathF.Max(mesh.Bounds.Max.Y, 0));
        var indices = mesh.Indices;
        if (hasLevels)
            levels = new DetailLevels(mesh, out indices);
        Gl.BindVertexArray(layout);
        Upload(Gl.ElementBuffer, indices);
        Upload(Gl.ArrayBuffer, mesh.Vertices);
        Describe(0, 3, Gl.Float, sizeof(Vertex), 0);
        Describe(1, 3, Gl.Float, sizeof(Vertex), 12);
        Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        Describe(3, 2, Gl.Float, sizeof(Vertex), 28);
        if (weights is not null)
        {
            Upload(Gl.ArrayBuffer, Array.ConvertAll(weights, w => new Vector3(w.First, w.Second, w.SecondShare)));
            Describe(BonesAttribute, 3, Gl.Float, sizeof(Vector3), 0);
        }
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public float Size { get; }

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
            Gl.DrawElementsInstanced(Gl.Triangles, indices, Gl.UnsignedInt, 0, count);
    }

    /// <summary>Draws runs of the indices with the first instance in a buffer of <see cref="GpuInstance"/>.</summary>
    public void Draw(List<(int First, int Count)> runs, uint instances, int first)
    {
        Bind(instances, first);
        Span<int> counts = stackalloc int[runs.Count];
        Span<nint> offsets = stackalloc nint[runs.Count];
        for (var i = 0; i < runs.Count; i++)
            (counts[i], offsets[i]) = (runs[i].Count, runs[i].First * sizeof(int));
        using (GlClock.Time())
            fixed (int* count = counts)
            fixed (nint* offset = offsets)
                Gl.MultiDrawElements(Gl.Triangles, count, Gl.UnsignedInt, offset, runs.Count);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteBuffers, buffer);
    }

    void Bind(uint instances, int first)
    {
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
}
