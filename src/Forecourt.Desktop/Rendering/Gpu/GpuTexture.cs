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

    /// <summary>The smaller copies as they were last sent, kept once parts of the picture change on their own.</summary>
    HalvedCopies? halved;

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
        halved = null;
        using (GlClock.Time())
            fixed (uint* data = pixels)
                Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, data);
    }

    /// <summary>
    /// Replaces a part of a picture that <see cref="Store"/> sent with the driver's smaller copies, and that part of each
    /// copy. The first time, the copies are made here from the whole picture, as the driver makes them, and kept.
    /// </summary>
    /// <returns>The bytes sent.</returns>
    public long Replace(int width, uint[] pixels, PixelRectangle part)
    {
        Gl.Bind(TextureSlot.Picture, Handle);
        if (halved is null)
        {
            halved = new HalvedCopies(width, pixels.Length / width);
            halved.Shrink(pixels, width, new PixelRectangle(0, 0, width, pixels.Length / width));
        }
        var parts = halved.Shrink(pixels, width, part);
        using var timed = GlClock.Time();
        var sent = Send(0, pixels, width, part);
        for (var level = 1; level <= halved.Count; level++)
            sent += Send(level, halved.Pixels(level), halved.SizeOf(level).Width, parts[level]);
        Gl.PixelStorei(Gl.UnpackRowLength, 0);
        return sent;
    }

    static long Send(int level, uint[] pixels, int width, PixelRectangle part)
    {
        if (part.Area == 0)
            return 0;
        Gl.PixelStorei(Gl.UnpackRowLength, width);
        fixed (uint* data = pixels)
            Gl.TexSubImage2D(
                Gl.Texture2D,
                level,
                part.X,
                part.Y,
                part.Width,
                part.Height,
                Gl.Rgba,
                Gl.UnsignedByte,
                data + part.Y * width + part.X
            );
        return part.Area * sizeof(uint);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Handle);
}
