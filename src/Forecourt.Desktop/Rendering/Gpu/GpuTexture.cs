namespace Forecourt.Desktop.Rendering;

/// <summary>A texture on the graphics card.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Leaves the new texture bound to <see cref="TextureSlot.Picture"/>.</summary>
    public GpuTexture(uint shrinkFilter, uint growFilter, uint wrap = Gl.ClampToEdge)
    {
        Gl.Bind(TextureSlot.Picture, Handle);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, shrinkFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, growFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
    }

    public uint Handle { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>The <see cref="Texture.Version"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>The frame in which it was last asked for.</summary>
    public int LastUsed { get; set; }

    /// <summary>Replaces the picture; with no pixels, only makes room for one.</summary>
    public void Store(
        int width,
        int height,
        ReadOnlySpan<uint> pixels,
        uint storage = Gl.Rgba8,
        uint format = Gl.Rgba,
        uint type = Gl.UnsignedByte
    )
    {
        Gl.Bind(TextureSlot.Picture, Handle);
        using (GlClock.Time())
            fixed (uint* data = pixels)
                Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, data);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Handle);
}
