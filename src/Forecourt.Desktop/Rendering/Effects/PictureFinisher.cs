namespace Forecourt.Desktop.Rendering;

/// <summary>Takes the scene's picture to the window: smooths its edges, spreads its glow and darkens its corners.</summary>
sealed unsafe class PictureFinisher(GpuResources resources)
{
    /// <summary>The glow is soft, so it is worked out with no more rows than this.</summary>
    const int GlowRows = 90;
    const float DayGlow = 0.25f;
    const float NightGlow = 1.5f;
    const float Vignette = 0.13f;

    readonly ShaderProgram gather = new("screen.vert", "glow.frag", "GATHER");
    readonly ShaderProgram spread = new("screen.vert", "glow.frag");
    readonly ShaderProgram plain = new("screen.vert", "finish.frag");
    readonly ShaderProgram stretch = new("screen.vert", "finish.frag", "STRETCH", "STRAIGHT_UV");
    readonly ShaderProgram smoothing = new("screen.vert", "finish.frag", "SMOOTH");
    readonly ShaderProgram smoothingAligned = new("screen.vert", "finish.frag", "SMOOTH", "ALIGNED");
    RenderTarget? glow;
    RenderTarget? gathered;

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

    /// <summary>
    /// Gathers what glows into a small picture and spreads it there. Each pass waits for the one before it and covers only
    /// a few of the tiles that a processor that draws shares among its threads, so the glow takes as few passes as it can.
    /// </summary>
    void SpreadGlow(RenderTarget picture)
    {
        var columns = Math.Max(1, GlowRows * picture.Width / picture.Height);
        var texel = new Vector2(1f / columns, 1f / GlowRows);
        // Steps of a pixel of a picture with eight times the rows.
        Pass(gather, picture, RenderTarget.Fit(ref gathered, columns, GlowRows), texel / 8);
        Pass(spread, gathered!, RenderTarget.Fit(ref glow, columns, GlowRows), texel);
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
