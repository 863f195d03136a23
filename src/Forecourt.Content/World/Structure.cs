namespace Forecourt.Content.World;

/// <summary>A building that can be upgraded: an entity for each level, and groups that last through several levels.</summary>
public sealed class Structure
{
    readonly List<(int First, int Last, Entity Group)> groups = [];

    /// <param name="standAt">Where someone stands to work on it, in its own space; clear at every level.</param>
    public Structure(Entity parent, string name, Vector3 position, float yaw, int levelCount, Vector3 standAt)
    {
        Root = parent.AddChild(name, position, yaw);
        Root.Layer = GameLayers.Terrain;
        StandPoint = Root.AddChild("Stand Point", standAt, 180);
        Upgradeable = Root.Add(
            new UpgradeablePump
            {
                upgradeName = name,
                manualSave = true,
                updateNavmesh = true,
                navmeshReference = StandPoint,
                tpWhenStuckReference = StandPoint,
            }
        );
        Levels = [.. Enumerable.Range(0, levelCount).Select(level => During(level, level))];
    }

    /// <summary>Named as the upgrade is; the colliders of every level lie below it.</summary>
    public Entity Root { get; }

    public Entity StandPoint { get; }

    /// <summary>There from the start for others to refer to; <see cref="HammerFittings.MakeUpgradeable"/> gives it its levels.</summary>
    public UpgradeablePump Upgradeable { get; }

    /// <summary>What stands at exactly one level. The first is active to begin with.</summary>
    public IReadOnlyList<Entity> Levels { get; }

    public int TopLevel => Levels.Count - 1;

    /// <summary>The group that is active from a level on.</summary>
    public Entity From(int level) => During(level, TopLevel);

    /// <summary>The group that is active from one level to another. Give a parent for what isn't part of the building.</summary>
    public Entity During(int first, int last, Entity? parent = null)
    {
        parent ??= Root;
        foreach (var known in groups)
            if (known.First == first && known.Last == last && known.Group.Parent == parent)
                return known.Group;
        var group = parent.AddChild(first == last ? $"Level {first}" : $"Levels {first} to {last}");
        group.Active = first == 0;
        groups.Add((first, last, group));
        return group;
    }

    /// <summary>Everything that is active at a level. Ask once all groups have been made.</summary>
    public List<Entity> ObjectsOf(int level) =>
        [.. groups.Where(known => known.First <= level && level <= known.Last).Select(known => known.Group)];

    /// <summary>Shows a level without the rules' help, for backdrops and checks.</summary>
    public void ShowLevel(int level)
    {
        foreach (var (first, last, group) in groups)
            group.Active = first <= level && level <= last;
    }
}
