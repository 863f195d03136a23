namespace Forecourt.Desktop.Ui;

/// <summary>Draws the canvases over the finished picture of the world.</summary>
sealed unsafe class CanvasPass(GpuResources resources)
{
    readonly ShaderProgram program = new("flat.vert", "flat.frag");
    readonly Dictionary<Canvas, GpuCanvas> copies = [];

    public void Draw(RenderTarget screen)
    {
        ReleaseDestroyed();
        program.Use();
        program.Set("uScreen", new Vector4(screen.Width, screen.Height, 0, 0));
        using (GlClock.Time())
            Gl.Enable(Gl.ScissorTest);
        // Every canvas is painted before any is drawn: a glyph that a later one adds to the atlas is then sent before
        // the atlas is drawn from, which spares the driver from finishing what it was given of the frame first. By
        // index, since walking a list through its interface would make garbage every frame.
        var canvases = UiSystem.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!copies.TryGetValue(canvas, out var copy))
                copies[canvas] = copy = new GpuCanvas(canvas);
            copy.Refresh();
        }
        for (var i = 0; i < canvases.Count; i++)
            foreach (var batch in copies[canvases[i]].Bind())
                Draw(batch, screen.Height);
        using (GlClock.Time())
            Gl.Disable(Gl.ScissorTest);
    }

    void Draw(FlatBatch batch, int screenHeight)
    {
        var (start, end) = (Vector2.Round(batch.Clip.Corner), Vector2.Round(batch.Clip.Corner + batch.Clip.Size));
        using (GlClock.Time())
            Gl.Scissor((int)start.X, screenHeight - (int)end.Y, (int)(end.X - start.X), (int)(end.Y - start.Y));
        Gl.Bind(TextureSlot.Picture, batch.Texture is null ? 0 : resources.HandleOf(batch.Texture));
        using (GlClock.Time())
            Gl.DrawArrays(Gl.Triangles, batch.First, batch.Count);
    }

    void ReleaseDestroyed()
    {
        foreach (var (canvas, copy) in copies)
            if (!canvas.Exists() && copies.Remove(canvas))
                copy.Dispose();
    }
}
