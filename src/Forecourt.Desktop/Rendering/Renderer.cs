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

    /// <summary>The painter of the window's own view, whose detail a play may watch.</summary>
    public ScenePainter Scene => scene;

    /// <summary>What was painted and is still to be finished into the window, or null when nothing is.</summary>
    Painted? painted;

    /// <param name="isStill">A frame that is kept may take its time, and looks as it does on a graphics card.</param>
    public void Draw(RenderTarget window, float blend, bool isStill)
    {
        Paint(window.Width, window.Height, blend, isStill);
        Show(window);
    }

    /// <summary>
    /// Paints the world as the main camera sees it, for <see cref="Show"/> to finish into a window of this size. Nothing
    /// of it need be drawn before this returns.
    /// </summary>
    /// <param name="beforeLight">
    /// Called once what moved has been followed, before the light's passes, if the world is painted at all: the moment
    /// when the drawing threads have had the longest to finish what they were handed before.
    /// </param>
    public void Paint(int windowWidth, int windowHeight, float blend, bool isStill, Action? beforeLight = null)
    {
        if (isStill)
            Photographer.RefreshAllTargets();
        else
            Photographer.RefreshNextTarget();
        if (Camera.Main is not { } camera)
        {
            painted = new Painted(null, default, default);
            return;
        }
        var quality = QualityProfile.For(RenderSettings.Quality, resources.IsSoftware && !isStill);
        if (quality.ShadowFilter != shadowFilter)
        {
            shadowFilter = quality.ShadowFilter;
            resources.KeepShadowFilters(shadowFilter);
        }
        var height = Math.Clamp((int)(windowHeight * quality.Resolution), 1, quality.MostRows);
        var width = Math.Max(1, windowWidth * height / windowHeight);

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
        scene.PaintWorld(shot, quality, width, height, beforeLight);
        scene.Smear(motionBlur, shot.View);
        if (camera.Overlay != LayerMask.None)
            scene.PaintOverlay(ticked, camera.Overlay, blend);
        // The outlined things are masked where they stood in this frame, however they have moved by the time it is shown.
        painted = new Painted(quality, shot.Sky.Night, outlines.PaintMask(shot, windowWidth, windowHeight));
    }

    /// <summary>Finishes the last picture that was painted into the window, if it hasn't been.</summary>
    public void Show(RenderTarget window)
    {
        if (painted is not { } last)
            return;
        painted = null;
        if (last.Quality is not { } quality)
        {
            window.BindAndClear(Vector4.UnitW);
            return;
        }
        finisher.Finish(scene.Finish(), window, quality, last.Night);
        outlines.PaintEdges(last.Outlined, window);
    }

    /// <param name="Quality">Null where no camera looked, and the window is only cleared.</param>
    /// <param name="Outlined">The part of the picture that outlined things cover, from (0, 0) at the top left to (1, 1).</param>
    readonly record struct Painted(QualityProfile? Quality, float Night, Bounds Outlined);
}
