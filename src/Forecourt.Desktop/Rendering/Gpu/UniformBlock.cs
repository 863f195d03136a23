namespace Forecourt.Desktop.Rendering;

/// <summary>Values that every shader reads from one binding.</summary>
sealed unsafe class UniformBlock<T>(uint binding)
    where T : unmanaged
{
    readonly uint buffer = Gl.Create(Gl.GenBuffers);

    public void Set(params ReadOnlySpan<T> values)
    {
        Gl.Fill(Gl.UniformBuffer, buffer, values, Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, binding, buffer);
    }
}
