namespace Forecourt.Content.Templates;

/// <summary>
/// A kind of equipment. Declaring one in a public static field gives it a template, a catalogue entry and a socket on
/// every spot of its kind.
/// </summary>
/// <param name="name">Its name in the catalogue, in the "Items" table and in slots.</param>
/// <param name="levels">Its model at each level, which brings its colliders. More than one makes it upgradeable.</param>
public sealed class Placeable(string name, SpotKind spot, float price, params Model[] levels)
{
    const float StandingRoom = 0.6f;
    const int PriceStep = 20;

    public static IReadOnlyList<Placeable> All => field ??= [.. Declared.All<Placeable>().Select(found => found.Value)];

    public static IReadOnlyList<Template> Templates => [.. All.Select(placeable => placeable.Template)];

    public string Name => name;
    public SpotKind Spot => spot;

    /// <summary>The tab of the tablet's shop.</summary>
    public string Category { get; init; } = OrderCategories.Station;

    public int MaxOrderCount { get; init; } = 5;

    /// <summary>The first upgrade costs one and a half times this, the second three times, and so on.</summary>
    public int UpgradePrice { get; init; } = PriceStep * (int)MathF.Ceiling(price / 3 / PriceStep);

    /// <summary>What its upgrade goes by, where that is not its own name: "Pump", "Shelf".</summary>
    public string? UpgradeName { get; init; }

    /// <summary>Its condition when new; null for what can't be damaged.</summary>
    public float? Condition { get; init; } = 100;

    /// <summary>Whether the hammer can take it out of service.</summary>
    public bool HasSwitch { get; init; }

    /// <summary>Whether people have to walk round it.</summary>
    public bool BlocksWalking { get; init; } = true;

    /// <summary>Adds what makes it work to the root, which has the children "Level 0" and on and the shared components.</summary>
    public Action<Entity>? Fit { get; init; }

    public Template Template => field ??= new Template(name, Build);

    /// <summary>What catalogue entries and boxes refer to.</summary>
    public BuildingPart Part => Template.Prototype.Require<BuildingPart>();

    public Order Order =>
        field ??= new Order
        {
            name = name,
            icon = Portraits.Of(Template),
            category = Category,
            price = price,
            buildingPart = Part,
            maxOrderCount = MaxOrderCount,
        };

    void Build(Entity root)
    {
        root.Layer = GameLayers.Terrain;
        var settings = new BuildingPart.GeneralSettings
        {
            m_Name = name,
            m_Identifier = name,
            m_Type = spot.ToString(),
            // One piece of equipment to a spot, whatever it is.
            m_CheckType = true,
            m_UpdateNavmesh = BlocksWalking,
        };
        root.Add(new BuildingPart { m_GeneralSettings = settings });
        var looks = levels.Select((model, level) => AddLevel(root, model, level)).ToList();
        var front = root.AddChild("Front", new(0, 0, levels[^1].Bounds.Max.Z + StandingRoom), 180);
        if (Condition is { } condition)
            root.Add(new Durability { durability = condition, navmeshReference = front });
        if (levels.Length > 1)
            root.Add(
                new UpgradeablePump
                {
                    upgradeName = UpgradeName ?? name,
                    upgradePrice = UpgradePrice,
                    pumpUpgrades = [.. looks.Select(look => new PumpUpgrade([look]))],
                    navmeshReference = front,
                }
            );
        if (HasSwitch)
            root.AddSwitch(levels[^1].Bounds);
        Fit?.Invoke(root);
    }

    internal static Entity AddLevel(Entity root, Model model, int level)
    {
        var look = root.AddChild($"Level {level}");
        look.ShowSolid(model);
        look.Active = level == 0;
        return look;
    }
}
