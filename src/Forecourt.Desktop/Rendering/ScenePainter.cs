namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Draws shots of the scene. In the finished picture, the alpha channel says how much each pixel glows. Keep one for each
/// run of similar shots, since it holds on to their shadows.
/// </summary>
sealed unsafe class ScenePainter(GpuResources resources, MergedScenery scenery, SettledModels settled, SkyPainter sky)
{
    const float OverlayNear = 0.02f;

    readonly MeshPainter painter = new(resources);

    /// <summary>What the light's passes draw, and what the view draws, which is gathered beside them.</summary>
    readonly DrawList lit = new(resources);

    readonly DrawList seen = new(resources);
    readonly CornerShading corners = new(resources);
    readonly LampGrid lamps = new();
    readonly Sightlines sight = new();
    ShadowMap? shadows;
    ShelterMap? shelter;
    RenderTarget? target;
    RenderTarget? resolved;
    FrameUniforms frame;
    Shading shading;

    /// <summary>Gathers the view on a thread of its own, from the shot and quality that it is handed.</summary>
    WorkerThread? gatherer;

    (Shot Shot, QualityProfile Quality, bool Outdoors) gathering;

    /// <summary>Set once the settled models have followed this frame's changes, which the view's gather waits for.</summary>
    readonly ManualResetEventSlim followed = new();

    /// <summary>Boxes of the world whose detail the view tallies, each apart.</summary>
    public Bounds[] Watched { get; set; } = [];

    /// <summary>Whether the view draws every shape in full detail, however far, to hold the usual picture to.</summary>
    public bool FullDetail { get; set; }

    /// <summary>What the copies that the last view chose for each watched box came to.</summary>
    public DetailTally[] Tally { get; private set; } = [];

    /// <param name="beforeLight">Called once the settled models have followed the frame's changes, before the light's passes.</param>
    public void PaintWorld(in Shot shot, QualityProfile quality, int width, int height, Action? beforeLight = null)
    {
        painter.HandsOverInPieces = quality.HandsOverInPieces;
        painter.List = lit;
        lit.BeginPicture();
        seen.BeginPicture(lit);
        scenery.Refresh();
        sight.Follow(shot.View);
        // What lights the view is known before it is gathered, so that its calls can be made ready with the list.
        lamps.Find(shot, quality.MostLamps);
        shading = new Shading(
            quality.ShadowFilter | (IsWeathered(shot) ? SurfaceFeatures.Weathered : 0),
            shot.Sky.Night,
            lamps
        );
        // From here until the view is painted, the scenery is only read, and so is everything else once the settled
        // models have followed the frame's changes. The view is gathered on a thread of its own meanwhile, while this
        // one follows those models, then gathers and draws the shadows.
        var eye = shot.View.Position;
        gathering = (shot, quality, lamps.RoomOf(new Bounds(eye, eye), eye, LampGrid.AnyNormal) == LampGrid.Outdoors);
        followed.Reset();
        (gatherer ??= new WorkerThread("View gather", GatherView, Gl.KeepOffContext)).Start();
        try
        {
            settled.Refresh(resources.Frame);
            followed.Set();
            beforeLight?.Invoke();
            PrepareLight(shot, quality);
        }
        finally
        {
            followed.Set();
            gatherer.Join();
        }
        // Copies first wanted by the view are handed to the driver here, with the list.
        GpuMesh.UploadWaiting();
        painter.List = seen;
        painter.Load(frame);

        // Solids leave in the alpha channel how far they have dissolved, and the sky fills in that much.
        RenderTarget.Fit(ref target, width, height, hasDepth: true, quality.Samples).BindAndClear(Vector4.UnitW);
        painter.Paint(DrawStage.Solid, shading);
        painter.Paint(DrawStage.Decals, shading);
        if (quality.ShadesCorners && RenderSettings.CameraEffects && !shot.View.IsFlat)
            corners.Paint(target!, shot.View);
        sky.PaintSky(shot);
        painter.Paint(DrawStage.SeeThrough, shading);
        sky.PaintFall(shot);
    }

    /// <summary>Paints a picture that isn't one of the window's frames, which may be taken after things have changed.</summary>
    public void PaintStill(in Shot shot, QualityProfile quality, int width, int height)
    {
        settled.Refresh(resources.Frame);
        settled.Retake();
        PaintWorld(shot, quality, width, height);
    }

    /// <summary>Draws layers over the world that has just been painted, in its light.</summary>
    public void PaintOverlay(Viewpoint view, LayerMask layers, float blend)
    {
        view = view with { Near = OverlayNear };
        painter.List.Begin(view, blend);
        new Culling(view, layers).GatherMovable(painter.List, settled.Visuals);
        if (painter.List.Batches.Count == 0)
            return;
        painter.Load(frame with { FromEye = FrameUniforms.Project(view) });
        Gl.DepthMask(1);
        using (GlClock.Time())
            Gl.Clear(Gl.DepthBit);
        var dry = shading with { Features = shading.Features & ~SurfaceFeatures.Weathered };
        for (var stage = DrawStage.Solid; stage <= DrawStage.SeeThrough; stage++)
            painter.Paint(stage, dry);
    }

    /// <summary>Smears the world that has just been painted, before anything is drawn over it.</summary>
    public void Smear(MotionBlur blur, in Viewpoint view)
    {
        if (blur.Measure(view) is var smear && smear != Vector2.Zero)
            blur.Paint(target!, Finish(), smear);
    }

    /// <summary>The picture, in a target that can be read.</summary>
    public RenderTarget Finish()
    {
        if (target!.Samples == 0)
            return target;
        target.CopyTo(RenderTarget.Fit(ref resolved, target.Width, target.Height));
        return resolved!;
    }

    void PrepareLight(in Shot shot, QualityProfile quality)
    {
        frame = new FrameUniforms(shot.View, shot.Sky, shot.Blend);
        if (!ReferenceEquals(shadows?.Quality, quality))
        {
            shadows?.Dispose();
            shadows = new ShadowMap(quality, painter, scenery, settled);
        }
        shadows.Update(shot, ref frame, sight);
        if (IsWeathered(shot))
            (shelter ??= new ShelterMap(painter, scenery)).Update(shot.View.Position, ref frame);
        lamps.Upload(ref frame);
        sky.BindNoise();
    }

    static bool IsWeathered(in Shot shot) => shot.Sky.Weather.Wetness > 0 || shot.Sky.Weather.Snow > 0;

    void GatherView()
    {
        Gather(gathering.Shot, gathering.Quality, seen, gathering.Outdoors);
        painter.MakeReady(seen, shading);
    }

    void Gather(in Shot shot, QualityProfile quality, DrawList list, bool outdoors)
    {
        var view = shot.View;
        var smallest = FullDetail && list == seen ? 0 : quality.SmallestShare * 2 * view.HalfExtent.Y;
        var fineness = view.IsFlat ? new Fineness(view.Position, smallest) : new Fineness(view.Position, 0, smallest);
        var culling = new Culling(view, shot.Layers)
        {
            Fineness = fineness,
            Reach = view.IsFlat ? float.PositiveInfinity : view.Far,
            LayerReach = shot.LayerReach,
            Settled = settled,
            Sight = sight,
        };
        list.Begin(view, shot.Blend, fineness, night: shot.Sky.Night, groundAmongSolids: outdoors && !view.IsFlat);
        if (list == seen)
            list.Watch(Watched);
        scenery.Gather(culling, list);
        if (!shot.SceneryOnly)
        {
            followed.Wait();
            culling.GatherMovable(list, settled.Visuals);
            settled.Gather(culling, list);
        }
        list.Sort();
        // The same list draws the overlay after, which begins it again.
        if (list == seen)
            Tally = seen.Tally;
    }
}
