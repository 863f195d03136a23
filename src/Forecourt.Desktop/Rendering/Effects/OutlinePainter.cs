namespace Forecourt.Desktop.Rendering;

/// <summary>Draws the outlined things into a mask, and then a line round the mask's shapes.</summary>
sealed unsafe class OutlinePainter(GpuResources resources)
{
    /// <summary>The line's width, as a share of the window's height.</summary>
    const float Width = 0.004f;

    readonly MeshPainter painter = new(resources);
    readonly ShaderProgram edge = new("screen.vert", "outline.frag");
    readonly List<Visual> visuals = [];
    RenderTarget? mask;

    /// <summary>
    /// Draws the outlined things of a shot into the mask, for a window of this size, and returns the part of the picture
    /// that they cover: empty when there are none.
    /// </summary>
    public Bounds PaintMask(in Shot shot, int windowWidth, int windowHeight)
    {
        var covered = Bounds.Empty;
        for (var i = 0; i < Outline.All.Count; i++)
        {
            var bounds = Gather(Outline.All[i], shot);
            if (bounds.IsEmpty)
                continue;
            painter.Load(new FrameUniforms(shot.View, shot.Sky, shot.Blend));
            if (covered.IsEmpty)
                RenderTarget.Fit(ref mask, windowWidth, windowHeight).BindAndClear();
            painter.PaintMask(Outline.All[i].Color.WithAlpha(1));
            covered = covered.Including(InPicture(bounds, shot.View));
        }
        return covered;
    }

    /// <summary>Draws the line round the shapes in the mask, within the part of the picture that they cover.</summary>
    public void PaintEdges(Bounds covered, RenderTarget window)
    {
        if (!covered.IsEmpty)
            PaintArea(covered.Grown(Width * 2), window);
    }

    /// <summary>The part of the picture that a box can cover, from (0, 0) at the top left to (1, 1).</summary>
    static Bounds InPicture(Bounds box, in Viewpoint view)
    {
        var covered = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
            covered = covered.Including(
                view.ToPicture(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))
            );
        var whole = new Bounds(Vector3.Zero, Vector3.One);
        return covered.Min.Z < view.Near
            ? whole
            : new Bounds(whole.ClosestPoint(covered.Min), whole.ClosestPoint(covered.Max));
    }

    Bounds Gather(Outline outline, in Shot shot)
    {
        var (frustum, bounds) = (new Frustum(shot.View.ViewProjection), Bounds.Empty);
        painter.List.Begin(shot.View, shot.Blend);
        foreach (var visual in (outline.Subject ?? outline.Entity).CollectInChildren(visuals))
        {
            var isShape = visual is ModelRenderer or SkinnedRenderer;
            if (
                !isShape
                || !visual.IsRunning
                || !shot.Layers.Contains(visual.Entity.Layer)
                || !frustum.Touches(visual.WorldBounds)
            )
                continue;
            visual.Draw(painter.List);
            bounds = bounds.Including(visual.WorldBounds.Grown(0.3f));
        }
        visuals.Clear();
        return bounds;
    }

    void PaintArea(Bounds area, RenderTarget window)
    {
        var (width, height) = (window.Width, window.Height);
        window.Bind();
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(
            (int)(area.Min.X * width),
            (int)((1 - area.Max.Y) * height),
            (int)(area.Size.X * width),
            (int)(area.Size.Y * height)
        );
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        edge.Use();
        edge.Set("uPass", new Vector4(Width * height / width, Width, 0, 0));
        Gl.Bind(TextureSlot.Picture, mask!.Texture);
        resources.FullScreen.Draw();
        Gl.Disable(Gl.ScissorTest);
    }
}
