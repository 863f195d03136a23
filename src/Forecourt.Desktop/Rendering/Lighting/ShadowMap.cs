namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The shadows of the sun or the moon: a sharp square near the camera and, beside it in the same texture, a coarse one
/// of the scenery as far as the eye sees. The scenery's depths are kept, so most frames draw only what moves.
/// </summary>
sealed unsafe class ShadowMap(QualityProfile quality, MeshPainter painter, MergedScenery scenery, SettledModels settled)
    : IDisposable
{
    const float FarSpan = 190;
    const float SmallestCaster = 0.25f;
    const float SmallestFarCaster = 1.3f;

    /// <summary>A small thing loses its shadow this many times sooner than it is itself left out.</summary>
    const float ShadowLoss = 6;

    /// <summary>
    /// A processor that draws in place of a graphics card copies a rectangle of depths in about the time it copies this
    /// many more of its pixels.
    /// </summary>
    const int PixelsPerCopy = 4096;

    readonly int size = quality.ShadowSize;
    readonly RenderTarget depths = RenderTarget.Depths(quality.ShadowSize * 3 / 2, quality.ShadowSize);
    readonly RenderTarget sceneryDepths = RenderTarget.Depths(quality.ShadowSize, quality.ShadowSize);
    readonly ShadowFocus near = new(quality.ShadowSize, quality.ShadowSpan, mostTurn: 0.06f);
    readonly ShadowFocus far = new(quality.ShadowSize / 2, FarSpan, mostTurn: 0.4f);

    /// <summary>What the kept depths of the sharp square were drawn from, and a count of its changes.</summary>
    (int Scenery, int Settled) nearContent = (-1, -1);
    int nearRevision;

    /// <summary>
    /// Where the casters that move may have drawn over the kept depths in the sharp square. Everywhere else it holds the
    /// kept depths, unless <see cref="holdsKept"/> is false.
    /// </summary>
    readonly PictureFootprint moved = new(quality.ShadowSize, PixelsPerCopy);

    bool holdsKept;

    public QualityProfile Quality => quality;

    /// <param name="sight">What the view's walls hide, and so what can't shade anything that shows.</param>
    public void Update(in Shot shot, ref FrameUniforms frame, Sightlines sight)
    {
        var (eye, toLight) = (shot.View.Position, shot.Sky.ToLight);
        var forward = shot.View.Rotation * Vector3.Forward;
        var focus = eye + forward * (shot.View.IsFlat ? shot.View.Far / 2 : quality.ShadowSpan * 0.15f);
        if (far.Follow(focus, toLight, scenery.Revision))
        {
            DrawFar();
            holdsKept = false;
        }
        // What has stood still is kept with the scenery; a picture of the scenery alone leaves it out. What settles or
        // moves off beyond the sharp square can't change its picture.
        var content = (Scenery: scenery.Revision, Settled: shot.SceneryOnly ? -1 : settled.Revision);
        if (
            content.Scenery != nearContent.Scenery
            || content.Settled != nearContent.Settled
                && (
                    Math.Min(content.Settled, nearContent.Settled) < 0
                    || settled.ChangedWithin(nearContent.Settled, near.View)
                )
        )
            nearRevision++;
        nearContent = content;
        if (near.Follow(focus, toLight, nearRevision))
        {
            sceneryDepths.BindAndClear();
            scenery.PaintDepths(painter, near.View, SmallestCaster, shot.SceneryOnly ? null : settled);
            holdsKept = false;
        }
        RestoreKept();
        if (!shot.SceneryOnly)
            DrawMovable(shot, sight);

        Gl.Bind(TextureSlot.Shadows, depths.Texture);
        frame.ToNearShadow = near.ToPicture;
        frame.ToFarShadow = far.ToPicture;
        frame.ShadowTexel = new Vector4(1f / depths.Width, 1f / depths.Height, near.TexelSize, far.TexelSize);
    }

    public void Dispose()
    {
        depths.Dispose();
        sceneryDepths.Dispose();
    }

    /// <summary>
    /// Puts the kept depths back into the sharp square: all of it when they were drawn again or the square was cleared,
    /// and otherwise only where the casters that moved were drawn over them.
    /// </summary>
    void RestoreKept()
    {
        if (!holdsKept)
            sceneryDepths.CopyDepthsTo(depths);
        else
            foreach (var area in moved.Rectangles)
                sceneryDepths.CopyDepthsTo(depths, area);
        moved.Clear();
        holdsKept = true;
    }

    /// <summary>Marks where a caster may draw in the sharp square.</summary>
    void MarkMoved(Batch batch, in Matrix4x4 toPicture)
    {
        var (mesh, sway) = (batch.Key.Mesh, DrawCall.SwayOf(batch));
        if (batch.Bones is not { } bones)
            foreach (var instance in batch.Instances)
                moved.Mark(mesh.Bounds.Transformed(instance.World).Grown(sway), toPicture);
        else if (mesh.Bones is { } boxes)
            moved.Mark(boxes.BoundsIn(bones).Grown(sway), toPicture);
        else
            moved.MarkAll();
    }

    void DrawFar()
    {
        depths.BindAndClear();
        using (GlClock.Time())
            Gl.Viewport(size, 0, size / 2, size / 2);
        scenery.PaintDepths(painter, far.View, SmallestFarCaster);
    }

    void DrawMovable(in Shot shot, Sightlines sight)
    {
        var fineness = new Fineness(shot.View.Position, SmallestCaster, quality.SmallestShare * ShadowLoss);
        painter.List.Begin(near.View, shot.Blend, fineness, depthsOnly: true);
        new Culling(near.View, shot.Layers)
        {
            Fineness = fineness,
            Reach = quality.ShadowSpan * 0.8f,
            LayerReach = shot.LayerReach,
            CastersOnly = true,
            Settled = settled,
            Sight = sight,
            ShadowsOnto = shot.View.IsFlat
                ? null
                : new ShadowReach(shot.View.ViewProjection, shot.Sky.ToLight, quality.ShadowSpan),
        }.GatherMovable(painter.List, settled.Visuals);
        var toPicture = near.ToPicture;
        foreach (var batch in painter.List.Batches)
            if (batch.Stage == DrawStage.Solid)
                MarkMoved(batch, toPicture);
        painter.Load(new FrameUniforms(near.View));
        depths.Bind();
        using (GlClock.Time())
            Gl.Viewport(0, 0, size, size);
        painter.PaintDepths();
    }
}
