namespace Forecourt.Desktop.Rendering;

/// <summary>Takes the scene's picture to the window: smooths its edges, spreads its glow and darkens its corners.</summary>
sealed unsafe class PictureFinisher(GpuResources resources)
{
    const int GlowRows = 180;
    const float DayGlow = 0.25f;
    const float NightGlow = 1.5f;
    const float Vignette = 0.13f;

    readonly ShaderProgram gather = new("screen.vert", "glow.frag", "GATHER");
    readonly ShaderProgram blur = new("screen.vert", "glow.frag");
    readonly ShaderProgram blurTexels = new("screen.vert", "glow.frag", "TEXELS");
    readonly ShaderProgram plain = new("screen.vert", "finish.frag");
    readonly ShaderProgram stretch = new("screen.vert", "finish.frag", "STRETCH", "STRAIGHT_UV");
    readonly ShaderProgram smoothing = new("screen.vert", "finish.frag", "SMOOTH");
    readonly ShaderProgram smoothingAligned = new("screen.vert", "finish.frag", "SMOOTH", "ALIGNED");
    RenderTarget? glow;
    RenderTarget? spare;

    public void Finish(RenderTarget picture, RenderTarget window, QualityProfile quality, float night)
    {
        if (!quality.HasEffects)
        {
            Stretch(picture, window);
            return;
        }
        using (GlClock.Time())
        {
            Gl.Disable(Gl.DepthTest);
            Gl.Disable(Gl.Blend);
        }
        var effects = RenderSettings.CameraEffects
            ? new Vector2(float.Lerp(DayGlow, NightGlow, night), Vignette)
            : default;
        if (RenderSettings.CameraEffects)
            SpreadGlow(picture);
        Gl.Bind(TextureSlot.Glow, (glow ?? picture).Texture);
        // A picture that matches the window pixel for pixel is smoothed from the pixels themselves, rather than from
        // filtered reads between them, which a processor that draws makes dearly.
        var matches = picture.Width == window.Width && picture.Height == window.Height;
        Pass(
            quality.Samples != 0 ? plain
                : matches ? smoothingAligned
                : smoothing,
            picture,
            window,
            new Vector2(1f / picture.Width, 1f / picture.Height),
            effects
        );
    }

    /// <summary>
    /// Takes the picture to the window as it is. One that has to be stretched is drawn over the window instead of copied
    /// with filtering, which costs a processor that draws more for the same pixels.
    /// </summary>
    void Stretch(RenderTarget picture, RenderTarget window)
    {
        if (picture.Width == window.Width && picture.Height == window.Height)
        {
            picture.CopyTo(window);
            return;
        }
        using (GlClock.Time())
        {
            Gl.Disable(Gl.DepthTest);
            Gl.Disable(Gl.Blend);
        }
        Pass(stretch, picture, window, default);
    }

    void SpreadGlow(RenderTarget picture)
    {
        var columns = Math.Max(1, GlowRows * picture.Width / picture.Height);
        var (first, second) = (
            RenderTarget.Fit(ref glow, columns, GlowRows),
            RenderTarget.Fit(ref spare, columns, GlowRows)
        );
        var texel = new Vector2(1f / columns, 1f / GlowRows);
        // Filtered reads cost a graphics card nothing, and a processor that draws a great deal.
        var spread = resources.IsSoftware ? blurTexels : blur;
        Pass(gather, picture, first, texel / 4);
        Pass(spread, first, second, texel with { Y = 0 });
        Pass(spread, second, first, texel with { X = 0 });
    }

    void Pass(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 step, Vector2 effects = default)
    {
        to.Bind();
        program.Use();
        program.Set("uPass", new Vector4(step, effects.X, effects.Y));
        Gl.Bind(TextureSlot.Picture, from.Texture);
        resources.FullScreen.Draw();
    }
}
