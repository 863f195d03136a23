/*
 * Paint copies the picture's depths, works out shade from them in a smaller target, spreads that
 * into a second one and blends the result over the picture. Each pass reads what the one before it
 * wrote, so their order is fixed. The targets are kept between calls.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>Darkens creases and the places where things meet, which it finds in the picture's depths.</summary>
sealed unsafe class CornerShading(GpuResources resources)
{
    /// <summary>Shade is soft, so it is worked out with no more rows than this.</summary>
    const int MostRows = 540;

    readonly ShaderProgram find = new("screen.vert", "corners.frag");
    readonly ShaderProgram spread = new("screen.vert", "corners.frag", "SPREAD");
    readonly ShaderProgram apply = new("screen.vert", "corners.frag", "APPLY");
    RenderTarget? depths;
    RenderTarget? shade;
    RenderTarget? corners;

    /// <summary>Leaves the picture bound.</summary>
    public void Paint(RenderTarget picture, in Viewpoint view)
    {
        // Before the first call both sizes are null, which differs from any picture's, so the
        // target is made then too.
        if ((depths?.Width, depths?.Height) != (picture.Width, picture.Height))
        {
            depths?.Dispose();
            depths = RenderTarget.ReadableDepths(picture.Width, picture.Height);
        }
        picture.CopyDepthsTo(depths!);
        // A 3840 by 2160 picture would give 1080 rows, is held to 540, and so gets 960 columns.
        var rows = Math.Clamp(picture.Height / 2, 1, MostRows);
        var columns = Math.Max(1, picture.Width * rows / picture.Height);
        RenderTarget.Fit(ref shade, columns, rows).Bind();

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        find.Use();
        find.Set("uLens", new Vector4(view.HalfExtent, view.Near, view.Far));
        Gl.Bind(TextureSlot.Picture, depths!.Texture);
        resources.FullScreen.Draw();

        RenderTarget.Fit(ref corners, columns + 1, rows + 1).Bind();
        spread.Use();
        Gl.Bind(TextureSlot.Picture, shade!.Texture);
        resources.FullScreen.Draw();

        picture.Bind();
        Gl.Enable(Gl.Blend);
        // Multiplies the picture's colour by one minus the shade: 0.25 leaves 75%. The picture's
        // alpha is kept.
        Gl.BlendFuncSeparate(Gl.Zero, Gl.OneMinusSourceColor, Gl.Zero, Gl.One);
        apply.Use();
        Gl.Bind(TextureSlot.Picture, corners!.Texture);
        resources.FullScreen.Draw();
        Gl.Enable(Gl.DepthTest);
    }
}
