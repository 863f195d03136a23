namespace Forecourt.Playtest;

/// <summary>
/// Finds the way on foot as a player would see it: by feeling out the colliders as they stand now, parked cars and all.
/// It doesn't use the navigation surfaces, so that a play also proves that the player's own body fits through.
/// </summary>
static class Wayfinder
{
    const float Step = 0.25f;
    const float Kerb = 0.34f;
    const float Girth = 0.33f;
    const float LongestDrop = 1;
    const float Greed = 1.6f;
    const int MostCells = 150_000;

    static readonly LayerMask Solid = LayerMask.All.Without(
        GameLayers.Player,
        GameLayers.Npc,
        GameLayers.CloseUp,
        GameLayers.Rope,
        GameLayers.HeldTool,
        GameLayers.Wheel
    );

    static readonly Vector3[] Neighbours =
    [
        new(Step, 0, 0),
        new(-Step, 0, 0),
        new(0, 0, Step),
        new(0, 0, -Step),
        new(Step, 0, Step),
        new(Step, 0, -Step),
        new(-Step, 0, Step),
        new(-Step, 0, -Step),
    ];

    /// <summary>The points to walk through to the first spot, searching toward a point, at which the player has arrived.</summary>
    public static List<Vector3>? Find(Vector3 start, Vector3 toward, Func<Vector3, bool> arrived)
    {
        var cameFrom = new Dictionary<(int, int, int), Vector3> { [CellOf(start, start)] = start };
        var open = new PriorityQueue<(Vector3 Feet, float Walked), float>([((start, 0), 0)]);
        while (cameFrom.Count < MostCells && open.TryDequeue(out var here, out _))
        {
            if (arrived(here.Feet))
                return Retrace(here.Feet, start, cameFrom);
            foreach (var offset in Neighbours)
            {
                if (Stand(here.Feet + offset) is not { } next || !cameFrom.TryAdd(CellOf(next, start), here.Feet))
                    continue;
                var walked = here.Walked + offset.Length();
                open.Enqueue((next, walked), walked + Greed * next.DistanceTo(toward));
            }
        }
        return null;
    }

    /// <summary>Whether a straight walk between two points meets nothing.</summary>
    public static bool IsClear(Vector3 from, Vector3 to)
    {
        var feet = from;
        while ((to - feet).Flat.Length() > Step)
        {
            if (Stand(feet + (to - feet).Flat.Normalized * Step) is not { } next)
                return false;
            feet = next;
        }
        return MathF.Abs(feet.Y - to.Y) < Kerb;
    }

    /// <summary>Where the feet come to rest near a point, or null when the body doesn't fit there.</summary>
    static Vector3? Stand(Vector3 near)
    {
        if (!Probe.Ray(near + Vector3.Up * Kerb, Vector3.Down, Kerb + LongestDrop, Solid, out var ground))
            return null;
        return Fits(ground.Point, Kerb + Girth) && Fits(ground.Point, 1.1f) && Fits(ground.Point, 1.5f)
            ? ground.Point
            : null;
    }

    static bool Fits(Vector3 feet, float height)
    {
        using var touched = Scratch<Collider>.Rent();
        Probe.Sphere(feet + Vector3.Up * height, Girth, Solid, touched.Items);
        return touched.Items.TrueForAll(GivesWay);
    }

    /// <summary>Doors open, and what the player carries comes along.</summary>
    static bool GivesWay(Collider collider) =>
        collider.Entity.GetInParents<NavIgnore>() is not null
            && collider.Body is null
            && collider.Entity.Layer != GameLayers.Node
        || Pickable.current.Exists() && collider.Entity.IsWithin(Pickable.current.Entity);

    static (int, int, int) CellOf(Vector3 feet, Vector3 start)
    {
        var cell = Vector3.Round((feet - start) / new Vector3(Step, 1, Step));
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    static List<Vector3> Retrace(Vector3 end, Vector3 start, Dictionary<(int, int, int), Vector3> cameFrom)
    {
        List<Vector3> way = [end];
        while (way[^1] != start)
            way.Add(cameFrom[CellOf(way[^1], start)]);
        way.Reverse();
        return way;
    }
}
