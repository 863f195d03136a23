using System.Collections.Concurrent;

namespace Forecourt.Content.World;

/// <summary>
/// The land between the places: trees and bushes in the fields, telegraph poles along the road, a farm fence round the
/// edge, and a wall there that only the player meets, so that no one walks out of the world.
/// </summary>
public static class Countryside
{
    const float EdgeHeight = 6;
    const float RoadVerge = 9;
    const float ClearOfPlots = 6;
    const int Trees = 260;
    const int Bushes = 320;
    const float PoleStart = 20;
    const float SignBeforePlot = 5;

    public static void Add(GameWorld world)
    {
        var land = world.Stage.AddChild("Countryside");
        land.Layer = GameLayers.Terrain;
        AddEdge(land);
        var dice = new Dice(17);
        var taken = new List<Vector3>();
        void Scatter(int count, float room, Func<Model> kind, float from, float to)
        {
            for (var attempt = 0; attempt < count * 6 && count > 0; attempt++)
            {
                var at = new Vector3(
                    dice.Between(WorldMap.Land.Min.X + 3, WorldMap.Land.Max.X - 3),
                    WorldMap.GrassLevel,
                    dice.Between(WorldMap.Land.Min.Z + 3, WorldMap.Land.Max.Z - 3)
                );
                if (!IsOpen(at) || taken.Exists(other => other.DistanceTo(at) < room))
                    continue;
                taken.Add(at);
                count--;
                land.AddScenery("Plant", kind(), at, dice.Between(0, 360)).LocalScale = new Vector3(
                    dice.Between(from, to)
                );
            }
        }
        Scatter(
            Trees,
            7,
            () => dice.Pick(dice.Fraction() < 0.35f ? PlantModels.Pines : PlantModels.BroadTrees),
            1.1f,
            1.7f
        );
        Scatter(
            Bushes,
            3,
            () => dice.Pick(dice.Fraction() < 0.25f ? PlantModels.Rocks : PlantModels.Bushes),
            0.9f,
            1.5f
        );
        AddRoadSigns(world, land);
        // Right at the edge of the road, so that the line passes the places' fronts and misses their ways in.
        for (
            var z = WorldMap.Land.Min.Z + PoleStart;
            z < WorldMap.Land.Max.Z - StreetModels.PoleSpan;
            z += StreetModels.PoleSpan
        )
            land.AddScenery(
                "Telegraph Pole",
                StreetModels.TelegraphPole,
                new(WorldMap.RoadX + WorldMap.RoadWidth / 2 + 0.35f, 0, z)
            );
    }

    /// <summary>
    /// A sign by the road before each place, on its own side and facing the traffic that comes to its side's lane: the lane
    /// beside the west side runs toward -Z.
    /// </summary>
    static void AddRoadSigns(GameWorld world, Entity land)
    {
        IEnumerable<(string Name, Plot Plot)> named =
        [
            .. world.Stations.Select(station => (station.Theme.Name, station.Theme.Plot)),
            .. world.Places.Where(place => place.BusStop is not null).Select(place => (place.Plot.Name, place.Plot)),
        ];
        foreach (var (name, plot) in named)
        {
            var west = plot.Center.X < WorldMap.RoadX;
            var ahead = plot.Size.Y / 2 + SignBeforePlot;
            var at = new Vector3(
                WorldMap.RoadX + (west ? -1 : 1) * (WorldMap.RoadWidth / 2 + 1.6f),
                0,
                plot.Center.Z + (west ? ahead : -ahead)
            );
            land.AddScenery("Road Sign", Signs.GetOrAdd(name, StreetModels.RoadSign), at, west ? 0 : 180);
        }
    }

    static readonly ConcurrentDictionary<string, Model> Signs = [];

    /// <summary>Whether a spot is clear of the road, every plot and the thicket round the portal.</summary>
    static bool IsOpen(Vector3 at) =>
        MathF.Abs(at.X - WorldMap.RoadX) > RoadVerge
        && !WorldMap.Plots.Any(plot => plot.Contains(at, ClearOfPlots + (plot == WorldMap.Portal ? 12 : 0)));

    static void AddEdge(Entity land)
    {
        var (box, fence) = (WorldMap.Land, Surfaces.Wood.In(0xA88A66));
        // Along the sides the edge stops everything; across the road only the player, since traffic drives on past it.
        var sides = land.AddChild("Edge");
        var ends = land.AddChild("Road Ends");
        ends.Layer = GameLayers.StandIn;
        static void Wall(Entity edge, Vector3 center, Vector3 size) =>
            edge.Add(new BoxCollider { Center = center - edge.Position, Size = size });
        var (middle, size) = (box.Center + Vector3.Up * EdgeHeight / 2, box.Size);
        Wall(sides, middle with { X = box.Min.X - 0.5f }, new(1, EdgeHeight, size.Z));
        Wall(sides, middle with { X = box.Max.X + 0.5f }, new(1, EdgeHeight, size.Z));
        Wall(ends, middle with { Z = box.Min.Z - 0.5f }, new(size.X, EdgeHeight, 1));
        Wall(ends, middle with { Z = box.Max.Z + 0.5f }, new(size.X, EdgeHeight, 1));
        // The farm fence runs along the two long sides, in lengths that are drawn only when near.
        const float length = 58;
        foreach (var x in (float[])[box.Min.X + 0.3f, box.Max.X - 0.3f])
            for (var z = box.Min.Z; z < box.Max.Z - 1; z += length)
            {
                var end = MathF.Min(z + length, box.Max.Z);
                land.AddScenery("Fence", FenceLength(end - z, fence), new(x, 0, z));
            }
    }

    static readonly ConcurrentDictionary<float, Model> Fences = [];

    static Model FenceLength(float length, Finish timber) =>
        Fences.GetOrAdd(length, _ => Kit.Build(k => k.RailFence([Vector3.Zero, new(0, 0, length)], timber)));
}
