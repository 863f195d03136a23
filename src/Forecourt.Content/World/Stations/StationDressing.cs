/*
 * Turns a station's plan into scenery in two passes. The Add helper creates each entity at once
 * but only queues its model, and ShowWaiting then builds the missing models as one batch and shows
 * them where they were placed. Finished models stay in a static cache, so stations with the same
 * theme share them. Structures supply a group for each level or range of levels, and whatever
 * hangs below a group follows that building's upgrades. Dress runs the whole sequence and is meant
 * for one call per instance, as a second would place everything again.
 */
using System.Collections.Concurrent;
using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

/// <summary>Puts the buildings, paving and lamps on a station's plan.</summary>
sealed class StationDressing(StationSite site)
{
    const float UnlitBrightness = 0.8f;

    /// <summary>
    /// The key is all that tells models apart, so a build delegate may depend only on the theme and
    /// on what its name spells out. That is why level-dependent names carry the level, as in "Roof
    /// 2".
    /// </summary>
    static readonly ConcurrentDictionary<(StationTheme Theme, string Name), Model> Built = [];

    /// <summary>
    /// Positions are in the station's space. The beds share the name "Bed" and so one model; only
    /// place and yaw set them apart.
    /// </summary>
    static readonly (float X, float Z, float Yaw)[] Beds =
    [
        (26.2f, 6.5f, 0),
        (26.2f, 32, 0),
        (26.2f, -24, 180),
        (26.2f, -44, 0),
        (2, 46.4f, 73),
        (-1, -64.4f, 101),
    ];

    readonly StationTheme theme = site.Theme;
    readonly List<Waiting> waiting = [];
    /// <summary>
    /// Created with the object, so constructing a dressing already adds this child to the station.
    /// </summary>
    readonly Entity scenery = site.Root.AddChild("Scenery");

    public void Dress()
    {
        scenery.Layer = GameLayers.Terrain;
        AddGrounds();
        AddBeds();
        AddBuildings();
        AddCanopy();
        new StationPlanting(site, scenery.AddChild("Plants")).Plant();
        var board = site.Roof;
        Add(board.During(0, 0, site.Sign), "Faded Board", k => PriceBoardModels.Build(k, theme, restored: false));
        Add(board.During(1, board.TopLevel, site.Sign), "Board", k => PriceBoardModels.Build(k, theme, restored: true));
        // Must come after the last Add, since a queued entity has no model until this runs.
        ShowWaiting();
    }

    void AddGrounds()
    {
        Add(scenery, "Yard", k => ForecourtModels.BuildYard(k, theme), castsShadow: false);
        Add(scenery, "Dumpster Screen", ForecourtModels.BuildDumpsterPad);
        Add(scenery, "Inflation Pad", k => ForecourtModels.BuildInflationPad(k, theme));
        Add(scenery, "Islands", k => ForecourtModels.BuildIslands(k, theme));
        Add(scenery, "Terrace", k => ForecourtModels.BuildTerrace(k, theme));
        Add(scenery, "Verge", k => GroundsModels.BuildVerge(k, theme));
        Add(scenery, "North Garden", k => GroundsModels.BuildNorthGarden(k, theme));
        Add(scenery, "South Yard", k => GroundsModels.BuildSouthYard(k, theme));
        Add(
            site.Roof.During(0, 0, scenery),
            "Neglect",
            k => ForecourtModels.BuildNeglect(k, theme),
            castsShadow: false
        );
        // Islands 0 and 1 have roof level 0 and are never closed. Island 2 opens at level 2, so
        // its closure covers levels 0 to 1; island 3 is closed from 0 to 2.
        for (var island = 0; island < IslandCount; island++)
            if (RoofLevelOf(island) is > 0 and var opens)
                Add(
                    site.Roof.During(0, opens - 1, scenery),
                    "Closure",
                    ForecourtModels.BuildClosure,
                    new(IslandX(island), 0, 0)
                );
    }

    void AddBeds()
    {
        if (theme.Arid)
            Add(scenery, "Dry Land", GroundsModels.BuildDryLand, castsShadow: false);
        foreach (var (x, z, yaw) in Beds)
            Add(scenery, "Bed", k => GroundsModels.BuildBed(k, theme), new(x, 0, z), yaw, castsShadow: false);
        // The planter model already exists, so it is placed directly and bypasses the queue. At x
        // = -21.5 - 0.5 = -22 it stands on the terrace, just inside the edge.
        foreach (var z in (float[])[-14.4f, -11.5f, -4.6f, 14.4f])
            site.Market.During(1, site.Market.TopLevel, scenery)
                .AddScenery("Planter", ClutterModels.Planter, new(TerraceEdgeX - 0.5f, KerbHeight, z), 90);
    }

    void AddBuildings()
    {
        AddLevels(site.Market, MarketModels.Build, MarketModels.Shell);
        AddLevels(site.Washroom, WashroomModels.Build, WashroomModels.Shell);
        AddLevels(site.Office, OfficeModels.Build, OfficeModels.Shell);
        AddLevels(site.Warehouse, WarehouseModels.Build, WarehouseModels.Shell);
        // The two centred buildings have their origin in the middle and not at the front, so
        // AddLevels shifts their room back by its own middle.
        AddLevels(site.Lift, ServiceBayModels.BuildGarage, ServiceBayModels.Garage, centred: true);
        AddLevels(site.AutoWash, ServiceBayModels.BuildTunnel, ServiceBayModels.Tunnel, centred: true);
        AddLevels(site.HandWash, HandWashModels.Build);
        AddLevels(site.Tank, TankModels.Build);

        // Groups that begin at level 1 leave a building without its lamp while it is still at
        // level 0.
        AddLamp(site.Market.From(1), new(0, 2.4f, 2.4f), 1.9f, 12);
        AddLamp(site.Washroom.From(1), new(-0.5f, 2.1f, 1), 0.9f, 6);
        AddLamp(site.Office.From(1), new(1.8f, 2.1f, 1), 0.9f, 6);
        AddLamp(site.Warehouse.From(1), new(0, 3.4f, 1.6f), 1.1f, 9);
        AddLamp(site.Roof.During(1, site.Roof.TopLevel, scenery), SignAt + new Vector3(-2.5f, 3.5f, 2), 1.1f, 11);
        AddLamp(site.Tank.From(1), new(0, 3.2f, 3), 0.9f, 10);
        AddLamp(site.Lift.From(1), new(0, 3.4f, 7.5f), 1.4f, 11);
        AddLamp(site.AutoWash.From(1), new(1.5f, 3.4f, 8.5f), 1.4f, 11);
        AddLamp(site.HandWash.From(1), new(0, 3.5f, 2), 1.5f, 11);
    }

    void AddCanopy()
    {
        // The canopy is modelled in station space but hangs below the roof's root, so this offset
        // cancels the root's position. Without it the roof would be displaced twice.
        var toStation = -site.Roof.Root.LocalPosition;
        foreach (var (level, entity) in site.Roof.Levels.Index())
            Add(entity, $"Roof {level}", k => CanopyModels.Build(k, theme, level), toStation);
        for (var island = 0; island < IslandCount; island++)
        {
            // Islands 0 and 1 are open from level 0 but get their lamp only at level 1, hence the
            // Max; islands 2 and 3 get theirs at levels 2 and 3, together with the canopy above
            // them.
            var group = site.Roof.From(Math.Max(1, RoofLevelOf(island)));
            AddLamp(group, toStation + new Vector3(IslandX(island), CanopyHeight - 1.2f, 0), 2.1f, 14);
        }
    }

    void AddLevels(
        Structure structure,
        Action<Kit, StationTheme, int> build,
        Func<StationTheme, int, RoomShell>? shell = null,
        bool centred = false
    )
    {
        foreach (var (level, entity) in structure.Levels.Index())
        {
            // The delegate runs later, in ShowWaiting, but each pass of the loop has its own level
            // variable, so it still builds the right one.
            Add(entity, $"{structure.Root.Name} {level}", k => build(k, theme, level));
            if (shell?.Invoke(theme, level) is { } room)
                room.Light(entity.AddChild("Room", centred ? -room.Middle : default), level == 0 ? UnlitBrightness : 1);
        }
    }

    /// <summary>Places scenery at once; its model is built with the station's others, at the end.</summary>
    void Add(
        Entity parent,
        string name,
        Action<Kit> build,
        Vector3 position = default,
        float yaw = 0,
        bool castsShadow = true
    ) => waiting.Add(new(parent.AddChild(name, position, yaw), name, build, castsShadow));

    /// <summary>Builds the models that no game has built yet side by side, then shows each where it was placed.</summary>
    void ShowWaiting()
    {
        var unbuilt = waiting
            .Where(scenery => !Built.ContainsKey((theme, scenery.Name)))
            .DistinctBy(scenery => scenery.Name);
        // Fixed as a list because it is read twice, once for the delegates and once for the names,
        // and Zip pairs them by position. Six beds leave one entry here.
        var builds = unbuilt.ToList();
        foreach (var (scenery, model) in builds.Zip(Kit.BuildAll([.. builds.Select(scenery => scenery.Build)])))
            Built.TryAdd((theme, scenery.Name), model);
        foreach (var scenery in waiting)
        {
            // Shadows are set on each renderer and not in the cached model, so placements that
            // share a model can differ.
            var renderer = scenery.Entity.ShowScenery(Built[(theme, scenery.Name)]);
            if (!scenery.CastsShadow)
                renderer.CastsShadow = false;
        }
        // Emptied so that another call would not show the same entities twice.
        waiting.Clear();
    }

    readonly record struct Waiting(Entity Entity, string Name, Action<Kit> Build, bool CastsShadow);

    static void AddLamp(Entity parent, Vector3 position, float intensity, float range) =>
        parent
            .AddChild("Lamp", position)
            .Add(
                new Light
                {
                    Color = Fittings.LampLight,
                    Intensity = intensity,
                    Range = range,
                    NightOnly = true,
                }
            );
}
