namespace Forecourt.Desktop.Rendering;

/// <summary>Darkens creases and the places where things meet, which it finds in the picture's depths.</summary>
sealed unsafe class CornerShading(GpuResources resources)
{
    /// <summary>Shade is soft, so it is worked out with no more rows than this.</summary>
    const int MostRows = 540;

    readonly ShaderProgram find = new("screen.vert", "corners.frag");
    readonly ShaderProgram apply = new("screen.vert", "corners.frag", "APPLY");
    RenderTarget? depths;
    RenderTarget? shade;

    /// <summary>Leaves the picture bound.</summary>
    public void Paint(RenderTarget picture, in Viewpoint view)
    {
        if ((depths?.Width, depths?.Height) != (picture.Width, picture.Height))
        {
            depths?.Dispose();
            depths = RenderTarget.ReadableDepths(picture.Width, picture.Height);
        }
        picture.CopyDepthsTo(depths!);
        var rows = Math.Clamp(picture.Height / 2, 1, MostRows);
        RenderTarget.Fit(ref shade, Math.Max(1, picture.Width * rows / picture.Height), rows).Bind();

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        find.Use();
        find.Set("uLens", new Vector4(view.HalfExtent, view.Near, view.Far));
        Gl.Bind(TextureSlot.Picture, depths!.Texture);
        resources.FullScreen.Draw();

        picture.Bind();
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.Zero, Gl.OneMinusSourceColor, Gl.Zero, Gl.One);
        apply.Use();
        Gl.Bind(TextureSlot.Picture, shade!.Texture);
        resources.FullScreen.Draw();
        Gl.Enable(Gl.DepthTest);
    }
}
