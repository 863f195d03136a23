namespace Forecourt.Engine.Navigation;

/// <summary>
/// The walkable ground of one area, baked from the colliders in it before the first tick. Triggers, free bodies, agents,
/// obstacles and whatever has a <see cref="NavIgnore"/> are left out. Agents don't cross from one surface to another.
/// </summary>
public sealed class NavSurface : Component
{
    static readonly List<NavSurface> RunningSurfaces = [];

    readonly List<NavSolid> solids = [];
    readonly List<NavTile> unbaked = [];
    readonly TileBaker baker = new();
    Dictionary<Collider, NavSolid> known = [];
    NavMap? map;

    /// <summary>The size of the area: a box about the entity, along the world's axes.</summary>
    public required Vector3 Size { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;

    public bool IsBaked => map is not null;
    public bool IsRebuilding => unbaked.Count > 0;

    internal static IReadOnlyList<NavSurface> Running => RunningSurfaces;

    internal Bounds Area => Bounds.Around(Position, Size);

    /// <summary>The ground as it is now, baked on the spot for whoever asks before the surface has started.</summary>
    internal NavMap Map
    {
        get
        {
            if (map is null)
                BakeNow();
            map!.Settle();
            return map;
        }
    }

    /// <summary>Follows the colliders that have come, gone or moved, over the next few ticks. Agents walk on.</summary>
    public void Rebuild()
    {
        if (map is null)
            return;
        var before = known;
        known = new Dictionary<Collider, NavSolid>(before.Count);
        solids.Clear();
        var reach = Area.Grown(NavGrid.Headroom);
        foreach (var collider in Collider.Running)
        {
            if (!collider.WorldBounds.Intersects(reach) || !IsGround(collider))
                continue;
            if (before.TryGetValue(collider, out var solid) && solid.Matches(collider))
                before.Remove(collider);
            else
                MarkUnbaked(solid = new NavSolid(collider));
            solids.Add(known[collider] = solid);
        }
        foreach (var gone in before.Values)
            MarkUnbaked(gone);
    }

    /// <summary>Rebuilds at once, holding up the tick: for loading, when much has changed.</summary>
    public void BakeNow()
    {
        map ??= new NavMap(Area);
        Rebuild();
        var area = Area;
        Parallel.ForEach(
            unbaked,
            () => new TileBaker(),
            (tile, _, ownBaker) =>
            {
                ownBaker.Bake(tile, area, solids);
                return ownBaker;
            },
            _ => { }
        );
        unbaked.ForEach(map.MarkChanged);
        unbaked.Clear();
        map.Settle();
    }

    internal static void MarkCarved(Carving? carving)
    {
        if (carving is null)
            return;
        foreach (var surface in RunningSurfaces)
            surface.map?.MarkChanged(carving.Bounds);
    }

    protected override void Enabled() => RunningSurfaces.Add(this);

    protected override void Started() => BakeNow();

    // A rebuild is sliced by work and not by time, so that it ends on the same tick on every machine.
    protected override void Tick()
    {
        if (unbaked is not [var tile, ..])
            return;
        unbaked.RemoveAt(0);
        baker.Bake(tile, Area, solids);
        map!.MarkChanged(tile);
    }

    protected override void Disabled()
    {
        RunningSurfaces.Remove(this);
        map = null;
        known.Clear();
        unbaked.Clear();
    }

    bool IsGround(Collider collider)
    {
        if (collider.IsTrigger || !Layers.Contains(collider.Entity.Layer) || collider.Body is { IsKinematic: false })
            return false;
        for (var entity = collider.Entity; entity is not null; entity = entity.Parent)
        for (var i = 0; i < entity.Components.Count; i++)
            if (entity.Components[i] is NavIgnore or NavAgent or NavObstacle)
                return false;
        return true;
    }

    void MarkUnbaked(NavSolid solid) =>
        map!.CollectTiles(solid.Bounds.Grown(TileBaker.Border * NavGrid.CellSize), unbaked);
}
