namespace Forecourt.Desktop.Rendering;

/// <summary>Decides what is worth drawing in one pass.</summary>
readonly struct Culling(in Viewpoint view, LayerMask layers)
{
    readonly Frustum frustum = new(view.ViewProjection);

    public Fineness Fineness { get; init; } = new(view.Position);
    public float Reach { get; init; } = float.PositiveInfinity;
    public float[]? LayerReach { get; init; }
    public bool CastersOnly { get; init; }

    /// <summary>For a pass of shadows, the view that they must fall into to be seen.</summary>
    public ShadowReach? ShadowsOnto { get; init; }

    /// <summary>For the view itself, what its walls hide; for a pass of shadows, what the view's walls hide.</summary>
    public Sightlines? Sight { get; init; }

    /// <summary>Leaves out the models that have stood still, which are drawn merged.</summary>
    public SettledModels? Settled { get; init; }

    public bool Wants(int layer, bool castsShadow) => layers.Contains(layer) && (castsShadow || !CastersOnly);

    public bool Keeps(in Bounds bounds, int layer)
    {
        var distance = Fineness.DistanceTo(bounds);
        var reach = LayerReach?[layer] is > 0 and var own ? own : Reach;
        return bounds.Size.Length() >= Fineness.SmallestAt(distance)
            && distance <= reach
            && frustum.Touches(bounds)
            && (ShadowsOnto is not { } onto || onto.Touches(bounds))
            && (Sight is not { } sight || (CastersOnly ? sight.MayShade(bounds, ShadowsOnto) : sight.Sees(bounds)));
    }

    /// <summary>
    /// Whether a part of something that is kept lies in view, and for the view itself, whether it can be seen: from inside
    /// a room, through the room's openings, and with no building's walls before it. A shadow may fall from behind walls
    /// into view, so a pass of shadows keeps it.
    /// </summary>
    public bool InView(in Bounds bounds) =>
        frustum.Touches(bounds) && (CastersOnly || Sight is not { } sight || sight.SeesPart(bounds));

    /// <summary>
    /// False only for a column of which nothing can be kept: everything in it is smaller, further and no more in view than
    /// the column's own box.
    /// </summary>
    public bool MayKeepAny<T>(in CellIndex<T>.Cell cell)
    {
        if ((cell.Layers.Bits & layers.Bits) == 0 || (CastersOnly && !cell.AnyCastsShadow))
            return false;
        var bounds = cell.Bounds;
        var distance = Fineness.DistanceTo(bounds);
        return bounds.Size.Length() >= Fineness.SmallestAt(distance)
            && (LayerReach is not null || distance <= Reach)
            && frustum.Touches(bounds)
            && (ShadowsOnto is not { } onto || onto.Touches(bounds));
    }

    /// <summary>
    /// Fills a list with the things of an index that this pass keeps, passing over whole columns of which it can keep
    /// nothing.
    /// </summary>
    public void Kept<T>(CellIndex<T> index, List<T> kept)
    {
        kept.Clear();
        foreach (ref readonly var cell in index.Cells)
            if (MayKeepAny(cell))
                foreach (ref readonly var each in index.MembersOf(cell))
                    if (Wants(each.Layer, each.CastsShadow) && Keeps(each.Bounds, each.Layer))
                        kept.Add(each.Item);
    }

    /// <summary>Adds every visual that passes, except the scenery.</summary>
    /// <param name="visuals">Every visual but the scenery, as it stands in this frame.</param>
    public void GatherMovable(DrawList list, FrameVisuals visuals)
    {
        var leavesMerged = Settled is not null;
        foreach (ref readonly var each in visuals.Standing)
        {
            if ((leavesMerged && each.IsMerged) || !Wants(each.Layer, each.CastsShadow))
                continue;
            try
            {
                if (Keeps(each.IsMerged ? each.Visual.WorldBounds : each.Bounds, each.Layer))
                    each.Visual.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, each.Visual);
            }
        }
    }
}
