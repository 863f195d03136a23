using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Ui;

/// <summary>A canvas's triangles on the graphics card. The attribute numbers are those of <c>flat.vert</c>.</summary>
sealed unsafe class GpuCanvas : IDisposable
{
    const uint ColorAttribute = 3;

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint buffer = Gl.Create(Gl.GenBuffers);
    readonly CanvasDrawing drawing;

    public GpuCanvas(Canvas canvas)
    {
        drawing = new CanvasDrawing(canvas);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        for (var i = 0u; i <= ColorAttribute; i++)
        {
            var (type, normalised) = i == ColorAttribute ? (Gl.UnsignedByte, 1) : (Gl.Float, 0);
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, 4, type, (byte)normalised, sizeof(FlatVertex), (int)i * sizeof(Vector4));
        }
    }

    /// <summary>Brings the triangles up to date, which may add glyphs to the atlas.</summary>
    public void Refresh()
    {
        if (!drawing.Refresh())
            return;
        using (GlClock.Time())
            Gl.BindVertexArray(layout);
        Gl.Fill<FlatVertex>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(drawing.Vertices), Gl.StreamDraw);
    }

    /// <summary>Binds the triangles and tells how to draw them.</summary>
    public List<FlatBatch> Bind()
    {
        using (GlClock.Time())
            Gl.BindVertexArray(layout);
        return drawing.Batches;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, buffer);
    }
}
