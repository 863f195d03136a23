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
            && (Sight is not { } sight || (CastersOnly ? sight.MayShade(bounds) : sight.Sees(bounds)));
    }

    /// <summary>Whether a part of something that is kept lies in view.</summary>
    public bool InView(in Bounds bounds) => frustum.Touches(bounds);

    /// <summary>Adds every visual that passes, except the scenery.</summary>
    public void GatherMovable(DrawList list)
    {
        var visuals = Visual.All;
        for (var i = 0; i < visuals.Count; i++)
        {
            var visual = visuals[i];
            var layer = visual.Entity.Layer;
            if (visual is ModelRenderer { IsScenery: true } || !Wants(layer, visual.CastsShadow))
                continue;
            if (Settled is { } settled && settled.Holds(visual))
                continue;
            try
            {
                if (Keeps(visual.WorldBounds, layer))
                    visual.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, visual);
            }
        }
    }
}
