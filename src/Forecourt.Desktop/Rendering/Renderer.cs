namespace Forecourt.Desktop.Rendering;

/// <summary>Draws what the main camera sees into the window.</summary>
sealed class Renderer
{
    readonly GpuResources resources;
    readonly ScenePainter scene;
    readonly PictureFinisher finisher;
    readonly OutlinePainter outlines;
    readonly MotionBlur motionBlur;
    SurfaceFeatures shadowFilter;

    public Renderer(GpuResources resources)
    {
        this.resources = resources;
        var (scenery, settled, sky) = (new MergedScenery(), new SettledModels(), new SkyPainter(resources));
        scene = new ScenePainter(resources, scenery, settled, sky);
        finisher = new PictureFinisher(resources);
        outlines = new OutlinePainter(resources);
        motionBlur = new MotionBlur(resources);
        Photographer = new Photographer(resources, new ScenePainter(resources, scenery, settled, sky));
    }

    public Photographer Photographer { get; }

    /// <param name="isStill">A frame that is kept may take its time, and looks as it does on a graphics card.</param>
    public void Draw(RenderTarget window, float blend, bool isStill)
    {
        if (isStill)
            Photographer.RefreshAllTargets();
        else
            Photographer.RefreshNextTarget();
        if (Camera.Main is not { } camera)
        {
            window.BindAndClear(Vector4.UnitW);
            return;
        }
        var quality = QualityProfile.For(RenderSettings.Quality, resources.IsSoftware && !isStill);
        if (quality.ShadowFilter != shadowFilter)
        {
            shadowFilter = quality.ShadowFilter;
            resources.KeepShadowFilters(shadowFilter);
        }
        var height = Math.Clamp((int)(window.Height * quality.Resolution), 1, quality.MostRows);
        var width = Math.Max(1, window.Width * height / window.Height);

        // The overlay hangs on the camera's entity, which hasn't had the latest mouse movement yet.
        var ticked = camera.ViewpointAt(blend);
        var shot = Shot.Through(
            camera,
            ticked with
            {
                Rotation = camera.LookAhead?.Invoke() ?? ticked.Rotation,
            },
            blend
        );
        scene.PaintWorld(shot, quality, width, height);
        scene.Smear(motionBlur, shot.View);
        if (camera.Overlay != LayerMask.None)
            scene.PaintOverlay(ticked, camera.Overlay, blend);
        finisher.Finish(scene.Finish(), window, quality, shot.Sky.Night);
        outlines.Paint(shot, window);
    }
}
