namespace Forecourt.Desktop.Rendering;

/// <summary>Draws the scene.</summary>
sealed unsafe class Renderer(GpuResources resources)
{
    const int ShadowSize = 2048;
    const float ShadowReach = 60;

    readonly MeshPainter painter = new(resources);
    readonly DrawList list = new();
    readonly RenderTarget shadows = RenderTarget.Depths(ShadowSize);
    readonly uint frameBuffer = Gl.Create(Gl.GenBuffers);
    RenderTarget? scene;

    public FrameStatistics Statistics => new(painter.DrawCalls, painter.Triangles);

    public void Draw(RenderTarget window, float blend)
    {
        painter.DrawCalls = painter.Triangles = 0;
        if (Camera.Main is not { } camera)
        {
            window.BindAndClear(Vector4.UnitW);
            return;
        }
        var (view, sky) = (camera.ViewpointAt(blend), Atmosphere.Fair);
        var center = view.Position + view.Rotation * Vector3.Forward * ShadowReach / 3;
        var sun = new Viewpoint(center, Quaternion.Facing(-sky.ToLight), 1, -100, 100) { FlatHeight = ShadowReach };
        var frame = new FrameUniforms
        {
            ToShadow = sun.ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f)),
            Eye = new(view.Position, 0),
            ToLight = new(sky.ToLight, ShadowReach / ShadowSize),
            Light = new(sky.Light, 1f / ShadowSize),
            FromAbove = new(sky.FromAbove, 0),
            FromBelow = new(sky.FromBelow, 0),
            Zenith = new(sky.Zenith, 0),
            Horizon = new(sky.Horizon, 0),
        };

        Gather(sun, frame, camera, blend, castersOnly: true);
        shadows.BindAndClear();
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        painter.PaintSilhouettes(list, solidsOnly: true);

        Gather(view, frame, camera, blend, castersOnly: false);
        RenderTarget
            .Fit(ref scene, window.Width, window.Height, true, 4)
            .BindAndClear(new(Vector3.SquareRoot(sky.Horizon), 1));
        Gl.Bind(TextureSlot.Shadows, shadows.Texture);
        foreach (var stage in Enum.GetValues<DrawStage>())
            painter.Paint(list, stage, SurfaceFeatures.None);
        scene!.CopyTo(window);
    }

    void Gather(Viewpoint view, FrameUniforms frame, Camera camera, float blend, bool castersOnly)
    {
        frame.ViewProjection = view.ViewProjection;
        Gl.Fill(Gl.UniformBuffer, frameBuffer, [frame], Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.FrameBlock, frameBuffer);
        var frustum = new Frustum(frame.ViewProjection);
        list.Begin(view, blend);
        foreach (var visual in Visual.All)
            if (
                (visual.CastsShadow || !castersOnly)
                && camera.Sees.Contains(visual.Entity.Layer)
                && frustum.Touches(visual.WorldBounds)
            )
                visual.Draw(list);
        painter.Load(list);
    }
}
