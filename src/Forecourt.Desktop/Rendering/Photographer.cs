/*
 * Paints views off screen and reads their pixels back. Take and Paint drive the scene painter at
 * the quality for stills, the first for pictures asked for singly, the second for the textures
 * that cameras fill. Portray leaves the scene out and draws the given models with a painter and
 * targets of its own.
 */
namespace Forecourt.Desktop.Rendering;

/// <summary>Takes the pictures that don't go to the window: photos, maps, portraits and those of off-screen cameras.</summary>
sealed class Photographer(GpuResources resources, ScenePainter scene) : IPhotographer
{
    const int Samples = 4;

    /// <summary>Portraits are lit from over the viewer's left shoulder.</summary>
    static readonly Vector3 ToKeyLight = Vector3.Normalize(new Vector3(-0.55f, 0.65f, -0.55f));

    readonly MeshPainter portraits = new(resources);
    RenderTarget? studio;
    RenderTarget? resolved;
    /// <summary>
    /// The index of the camera last tried, kept between calls so that the next search starts after
    /// it.
    /// </summary>
    int turn;

    /// <summary>
    /// The cast keeps the division from being a whole one: 1920 by 1080 gives about 1.78, not 1.
    /// </summary>
    public uint[] Photograph(Camera camera, int width, int height) =>
        Take(Shot.Through(camera, camera.Viewpoint with { Aspect = (float)width / height }), width, height);

    /// <summary>
    /// The fixed sky makes the result independent of the present weather, unlike that of
    /// Photograph.
    /// </summary>
    public uint[] Picture(Viewpoint view, int width, int height) =>
        Take(new Shot(view, Atmosphere.Fair, LayerMask.All), width, height);

    public uint[] Survey(Viewpoint view, int width, int height) =>
        Take(new Shot(view, Atmosphere.Fair, LayerMask.All) { SceneryOnly = true }, width, height);

    public uint[] Portray(IReadOnlyList<PosedModel> models, Viewpoint view, int width, int height)
    {
        using var state = new SavedGlState();
        portraits.List.Begin(view, 1);
        foreach (var (model, instance) in models)
        foreach (var piece in model.Pieces)
            portraits.List.Add(piece.Mesh, piece.Material, instance);
        // Turning the light with the view keeps it over the same shoulder from wherever the models
        // are seen.
        var sky = Atmosphere.Fair with { ToLight = view.Rotation * ToKeyLight };
        portraits.Load(new FrameUniforms(view, sky, 1) { Distance = FrameUniforms.Unlimited });

        RenderTarget.Fit(ref studio, width, height, hasDepth: true, Samples).BindAndClear();
        // Solids come first, since the later stages blend over them and are tested against their
        // depth.
        for (var stage = DrawStage.Solid; stage <= DrawStage.SeeThrough; stage++)
            portraits.Paint(stage, new Shading(SurfaceFeatures.Portrait, Night: 0));
        // The studio has several samples per pixel, so it is resolved into a plain target before
        // it is read.
        studio!.CopyTo(RenderTarget.Fit(ref resolved, width, height));
        // A pixel with alpha 0.5 holds half its colour, which Straighten makes up for with a
        // factor of 1 / 0.5 = 2. Empty pixels turn into transparent grey.
        return Array.ConvertAll(resolved!.Read(opaque: false), Straighten);
    }

    /// <summary>Updates the picture of one off-screen camera that is on show. They take turns, a frame each.</summary>
    public void RefreshNextTarget()
    {
        var cameras = Camera.All;
        // Each camera is tried once at most. With three cameras and turn at 2, the search goes 0,
        // 1, 2; with none, the loop and its remainder by zero are skipped.
        for (var tried = 0; tried < cameras.Count; tried++)
        {
            turn = (turn + 1) % cameras.Count;
            if (cameras[turn].Target is not { } target || !resources.IsOnShow(target))
                continue;
            Refresh(cameras[turn], target);
            return;
        }
    }

    /// <summary>
    /// Cameras are refreshed here even when their target isn't on show.
    /// </summary>
    public void RefreshAllTargets()
    {
        foreach (var camera in Camera.All)
            if (camera.Target is { } target)
                Refresh(camera, target);
    }

    /// <summary>Edges come out darkened by their coverage, and textures hold straight alpha.</summary>
    static uint Straighten(uint pixel) =>
        Color.Unpack(pixel) is { A: > 0 } color ? color.Shaded(1 / color.A).Pack() : Color.Hex(0x808080, 0).Pack();

    void Refresh(Camera camera, Texture target)
    {
        Paint(Shot.Through(camera, camera.Viewpoint), target.Width, target.Height).Read(target.Pixels, opaque: true);
        // This comes after the read, once the new pixels are in place.
        target.MarkChanged();
    }

    uint[] Take(in Shot shot, int width, int height)
    {
        // The state is held until the pixels have been read, then put back, so a picture can be
        // taken amid other drawing.
        using var state = new SavedGlState();
        scene.PaintStill(shot, QualityProfile.Stills, width, height);
        return scene.Finish().Read(opaque: true);
    }

    /// <summary>
    /// The target belongs to the scene painter, which paints over it next time, so read it before
    /// painting again.
    /// </summary>
    RenderTarget Paint(in Shot shot, int width, int height)
    {
        scene.PaintWorld(shot, QualityProfile.Stills, width, height);
        return scene.Finish();
    }
}
