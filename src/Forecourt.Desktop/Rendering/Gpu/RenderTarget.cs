namespace Forecourt.Desktop.Rendering;

/// <summary>Something to draw into: the window, or buffers of our own.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly List<uint> buffers = [];
    readonly uint framebuffer;
    GpuTexture? texture;

    RenderTarget(int width, int height, uint framebuffer)
    {
        (Width, Height, this.framebuffer) = (width, height, framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; private init; }

    /// <summary>What was drawn. A multisampled target has none: copy it to a plain one first.</summary>
    public uint Texture => texture!.Handle;

    public static RenderTarget Window(int width, int height) => new(width, height, 0);

    public static RenderTarget Colored(int width, int height, bool hasDepth = false, int samples = 0)
    {
        var target = new RenderTarget(width, height, Gl.Create(Gl.GenFramebuffers)) { Samples = samples };
        if (samples > 0)
            target.AttachBuffer(Gl.ColorAttachment, Gl.Rgba8);
        else
            target.AttachTexture(Gl.ColorAttachment).Store(width, height, []);
        if (hasDepth)
            target.AttachBuffer(Gl.DepthAttachment, Gl.Depth24);
        return target;
    }

    /// <summary>Depths alone, for a shadow sampler to compare against.</summary>
    public static RenderTarget Depths(int width, int height)
    {
        var target = Colorless(width, height, Gl.Depth16);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareToTexture);
        return target;
    }

    /// <summary>Somewhere to copy a coloured target's depths to, so that a shader can read them.</summary>
    public static RenderTarget ReadableDepths(int width, int height) => Colorless(width, height, Gl.Depth24);

    /// <summary>Keeps a coloured target if it has the right shape, and otherwise replaces it.</summary>
    public static RenderTarget Fit(
        ref RenderTarget? kept,
        int width,
        int height,
        bool hasDepth = false,
        int samples = 0
    )
    {
        if (kept is not null && (kept.Width, kept.Height, kept.Samples) == (width, height, samples))
            return kept;
        kept?.Dispose();
        return kept = Colored(width, height, hasDepth, samples);
    }

    public void Bind()
    {
        // Switching targets is where the driver finishes drawing the last one.
        using (GlClock.Time())
        {
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Gl.Viewport(0, 0, Width, Height);
        }
    }

    public void BindAndClear(Vector4 color = default)
    {
        Bind();
        using (GlClock.Time())
        {
            Gl.DepthMask(1);
            Gl.ClearColor(color.X, color.Y, color.Z, color.W);
            Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        }
    }

    public void CopyTo(RenderTarget other) => Blit(other, other.Width, other.Height, Gl.ColorBit);

    /// <summary>Copies the depths, pixel for pixel, into the left of a target that may be wider.</summary>
    public void CopyDepthsTo(RenderTarget other) => Blit(other, Width, Height, Gl.DepthBit);

    /// <summary>Copies the depths of a rectangle, pixel for pixel, into the same place in another target.</summary>
    public void CopyDepthsTo(RenderTarget other, PixelRectangle area)
    {
        using var timed = GlClock.Time();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        Gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, Gl.DepthBit, Gl.Nearest);
    }

    /// <summary>The picture, row by row from the top.</summary>
    public uint[] Read(bool opaque) => Read(new uint[Width * Height], opaque);

    /// <inheritdoc cref="Read(bool)"/>
    public uint[] Read(uint[] pixels, bool opaque)
    {
        Bind();
        using (GlClock.Time())
            fixed (uint* data = pixels)
                Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);
        // Reversing the whole and then each row turns it upside down without mirroring it.
        Array.Reverse(pixels);
        for (var y = 0; y < Height; y++)
            Array.Reverse(pixels, y * Width, Width);
        for (var i = 0; opaque && i < pixels.Length; i++)
            pixels[i] |= 0xFF000000;
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        texture?.Dispose();
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
    }

    static RenderTarget Colorless(int width, int height, uint storage)
    {
        var target = new RenderTarget(width, height, Gl.Create(Gl.GenFramebuffers));
        target.AttachTexture(Gl.DepthAttachment).Store(width, height, [], storage, Gl.DepthComponent, Gl.UnsignedInt);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    void Blit(RenderTarget other, int width, int height, uint what)
    {
        using var timed = GlClock.Time();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, what, width == Width ? Gl.Nearest : Gl.Linear);
    }

    GpuTexture AttachTexture(uint attachment)
    {
        texture = new GpuTexture(Gl.Linear, Gl.Linear);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Handle, 0);
        return texture;
    }

    void AttachBuffer(uint attachment, uint format)
    {
        buffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffers[^1]);
    }
}
