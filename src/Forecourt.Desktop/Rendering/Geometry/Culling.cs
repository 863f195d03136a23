namespace Forecourt.Desktop.Rendering;

/// <summary>Decides what is worth drawing in one pass.</summary>
readonly struct Culling(in Viewpoint view, LayerMask layers)
{
    readonly Frustum frustum = new(view.ViewProjection);

    /// <summary>Where distances are measured from.</summary>
    public Vector3 Eye { get; init; } = view.Position;

    public float Reach { get; init; } = float.PositiveInfinity;
    public float[]? LayerReach { get; init; }
    public bool CastersOnly { get; init; }
    public float SmallestSize { get; init; }

    /// <inheritdoc cref="QualityProfile.SmallestShare"/>
    public float SmallestShare { get; init; }

    public bool Wants(int layer, bool castsShadow) => layers.Contains(layer) && (castsShadow || !CastersOnly);

    public bool Keeps(in Bounds bounds, float size, int layer)
    {
        var distance = Vector3.Distance(bounds.ClosestPoint(Eye), Eye);
        var reach = LayerReach?[layer] is > 0 and var own ? own : Reach;
        return size >= MathF.Max(SmallestSize, distance * SmallestShare)
            && distance <= reach
            && frustum.Touches(bounds);
    }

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
            var bounds = visual.WorldBounds;
            if (Keeps(bounds, bounds.Size.Length(), layer))
                visual.Draw(list);
        }
    }
}
