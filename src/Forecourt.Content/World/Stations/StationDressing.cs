using System.Collections.Concurrent;
using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

/// <summary>Puts the buildings, paving, plants and lamps on a station's plan.</summary>
sealed class StationDressing(StationSite site)
{
    const float UnlitBrightness = 0.6f;

    static readonly ConcurrentDictionary<(StationTheme Theme, string Name), Model> Built = [];

    readonly StationTheme theme = site.Theme;
    readonly Entity scenery = site.Root.AddChild("Scenery");

    public void Dress()
    {
        scenery.Layer = GameLayers.Terrain;
        AddGrounds();
        AddBuildings();
        AddCanopy();
        AddPlants();
        var board = site.Roof;
        Add(board.During(0, 0, site.Sign), "Faded Board", k => PriceBoardModels.Build(k, theme, restored: false));
        Add(board.During(1, board.TopLevel, site.Sign), "Board", k => PriceBoardModels.Build(k, theme, restored: true));
    }

    void AddGrounds()
    {
        Add(scenery, "Yard", k => ForecourtModels.BuildYard(k, theme));
        Add(scenery, "Islands", k => ForecourtModels.BuildIslands(k, theme));
        Add(scenery, "Terrace", k => ForecourtModels.BuildTerrace(k, theme));
        Add(scenery, "Verge", k => GroundsModels.BuildVerge(k, theme));
        Add(scenery, "North Garden", k => GroundsModels.BuildNorthGarden(k, theme));
        Add(scenery, "South Yard", k => GroundsModels.BuildSouthYard(k, theme));
        Add(site.Roof.During(0, 0, scenery), "Neglect", k => ForecourtModels.BuildNeglect(k, theme));
        for (var island = 0; island < IslandCount; island++)
            if (RoofLevelOf(island) is > 0 and var opens)
                Add(
                    site.Roof.During(0, opens - 1, scenery),
                    "Closure",
                    ForecourtModels.BuildClosure,
                    new(IslandX(island), 0, 0)
                );
    }

    void AddBuildings()
    {
        AddLevels(site.Market, MarketModels.Build, MarketModels.Shell);
        AddLevels(site.Washroom, WashroomModels.Build, WashroomModels.Shell);
        AddLevels(site.Office, OfficeModels.Build, OfficeModels.Shell);
        AddLevels(site.Warehouse, WarehouseModels.Build, WarehouseModels.Shell);
        AddLevels(site.Lift, ServiceBayModels.BuildGarage, ServiceBayModels.Garage, centred: true);
        AddLevels(site.AutoWash, ServiceBayModels.BuildTunnel, ServiceBayModels.Tunnel, centred: true);
        AddLevels(site.HandWash, HandWashModels.Build);
        AddLevels(site.Tank, TankModels.Build);

        AddLamp(site.Market.From(1), new(0, 2.4f, 1.8f), 1.3f, 10);
        AddLamp(site.Washroom.From(1), new(-0.5f, 2.1f, 1), 0.9f, 6);
        AddLamp(site.Office.From(1), new(1.8f, 2.1f, 1), 0.9f, 6);
        AddLamp(site.Warehouse.From(1), new(0, 3.4f, 1.6f), 1.1f, 9);
        AddLamp(site.HandWash.From(1), new(0, 3.5f, 2), 1.5f, 11);
    }

    void AddCanopy()
    {
        var toStation = -site.Roof.Root.LocalPosition;
        foreach (var (level, entity) in site.Roof.Levels.Index())
            Add(entity, $"Roof {level}", k => CanopyModels.Build(k, theme, level), toStation);
        for (var island = 0; island < IslandCount; island++)
        {
            var group = site.Roof.From(Math.Max(1, RoofLevelOf(island)));
            AddLamp(group, toStation + new Vector3(IslandX(island), CanopyHeight - 1.2f, 0), 1.7f, 13);
        }
    }

    void AddPlants()
    {
        var dice = new Dice(theme.Arid ? 8 : 3);
        var plants = scenery.AddChild("Plants");
        var taken = site.Spots.Select(spot => site.Root.ToLocal(spot.Point.Position)).ToList();
        void Scatter(int attempts, float room, Func<IReadOnlyList<Model>> kind)
        {
            for (var i = 0; i < attempts; i++)
            {
                var place = new Vector3(dice.Between(-48, 15), WorldMap.GrassLevel, dice.Between(-98, 98));
                if (
                    IsBuiltOn(place)
                    || ForecourtModels.IsPaved(place, room / 2)
                    || taken.Exists(other => other.DistanceTo(place) < room)
                )
                    continue;
                taken.Add(place);
                plants.AddScenery("Plant", dice.Pick(kind()), place, dice.Between(0, 360)).LocalScale = new Vector3(
                    dice.Between(0.85f, 1.3f)
                );
            }
        }
        Scatter(
            130,
            6.5f,
            () => dice.Fraction() < (theme.Arid ? 0.9f : 0.15f) ? PlantModels.Pines : PlantModels.BroadTrees
        );
        Scatter(170, 2.6f, () => dice.Fraction() < (theme.Arid ? 0.6f : 0.1f) ? PlantModels.Rocks : PlantModels.Bushes);
    }

    /// <summary>The strip that the buildings may grow into, with the energy field and the picnic place at its ends.</summary>
    static bool IsBuiltOn(Vector3 place) => place.X is > -46.5f and < -18 && place.Z is > -46 and < 44;

    void AddLevels(
        Structure structure,
        Action<Kit, StationTheme, int> build,
        Func<StationTheme, int, RoomShell>? shell = null,
        bool centred = false
    )
    {
        foreach (var (level, entity) in structure.Levels.Index())
        {
            Add(entity, $"{structure.Root.Name} {level}", k => build(k, theme, level));
            if (shell?.Invoke(theme, level) is { } room)
                room.Light(entity.AddChild("Room", centred ? -room.Middle : default), level == 0 ? UnlitBrightness : 1);
        }
    }

    void Add(Entity parent, string name, Action<Kit> build, Vector3 position = default) =>
        parent.AddScenery(name, Built.GetOrAdd((theme, name), _ => Kit.Build(build)), position);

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
