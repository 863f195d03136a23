using System.Collections.Concurrent;

namespace Forecourt.Content.World;

/// <summary>
/// A place off the road on a plot of its own, other than a station. Its space faces the road: +Z runs toward the road,
/// whose edge is at <see cref="RoadEdge"/>, and X runs along the frontage.
/// </summary>
public abstract class PlaceSite
{
    const float LampIntensity = 1.6f;
    const float LampRange = 16;

    static readonly ConcurrentDictionary<string, Model> Built = [];

    readonly List<(Vector2 Min, Vector2 Max)> kept = [];

    protected PlaceSite(Entity parent, Plot plot, string destination)
    {
        Plot = plot;
        Destination = destination;
        Root = parent.AddChild(plot.Name, plot.Center, plot.RoadYaw);
        Scenery = Root.AddChild("Scenery");
        Scenery.Layer = GameLayers.Terrain;
        Points = Root.AddChild("Points");
        Dice = new Dice(plot.Name.Length * 31 + (int)plot.Center.Z);
        // Its size is along the world's axes, and a plot's depth runs along X.
        Navigation = Root.AddChild("Navigation", Vector3.Up)
            .Add(new NavSurface { Size = new(plot.Size.X - 2, 4, plot.Size.Y - 2), Layers = GameLayers.Fixtures });
    }

    /// <summary>The ground that the people of the place walk on.</summary>
    public NavSurface Navigation { get; }

    public Plot Plot { get; }

    /// <summary>What the bus calls it.</summary>
    public string Destination { get; }

    /// <summary>At the middle of the plot, facing the road.</summary>
    public Entity Root { get; }

    public Entity Points { get; }

    /// <summary>The shelter by the road, which faces it; none at a place that is meant to be found.</summary>
    public Entity? BusStop { get; private set; }

    /// <summary>Where the bus puts the player down, facing into the place.</summary>
    public Entity? BusArrival { get; private set; }

    /// <summary>Every point that someone walks to, for the checks that they can be reached.</summary>
    public List<Entity> WalkedTo { get; } = [];

    /// <summary>The buildings that can be walked into: each faces the road, with its way in at the middle of its front.</summary>
    public List<Entity> Buildings { get; } = [];

    protected Entity Scenery { get; }
    protected Dice Dice { get; }
    protected float HalfWidth => Plot.Size.Y / 2;
    protected float RoadEdge => Plot.Size.X / 2;

    /// <summary>A point that the rules refer to.</summary>
    protected Entity Point(string name, Vector3 position, float yaw = 0, bool walked = true)
    {
        var point = Points.AddChild(name, position, yaw);
        if (walked)
            WalkedTo.Add(point);
        return point;
    }

    /// <summary>Adds scenery built once for all games, and keeps trees off its footprint.</summary>
    protected Entity Put(Entity parent, string name, Action<Kit> build, Vector3 position = default, float yaw = 0)
    {
        var model = Built.GetOrAdd($"{Plot.Name}/{name}", _ => Kit.Build(build));
        return Put(parent, name, model, position, yaw);
    }

    /// <summary>Adds paving, fences and the like, which say for themselves where trees may not grow.</summary>
    protected Entity Lay(string name, Action<Kit> build) =>
        Scenery.AddScenery(name, Built.GetOrAdd($"{Plot.Name}/{name}", _ => Kit.Build(build)));

    protected Entity Put(Entity parent, string name, Model model, Vector3 position = default, float yaw = 0)
    {
        var entity = parent.AddScenery(name, model, position, yaw);
        var box = model.Pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Mesh.Bounds));
        if (!box.IsEmpty)
        {
            // The footprint in the place's own space, whatever the parent.
            Vector3[] corners = [box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X }];
            var area = Bounds.Of([.. corners.Select(corner => Root.ToLocal(entity.ToWorld(corner)))]);
            Keep(new(area.Min.X, area.Min.Z), new(area.Max.X, area.Max.Z));
        }
        return entity;
    }

    /// <summary>Keeps trees off a rectangle of the plot.</summary>
    protected void Keep(Vector2 min, Vector2 max) => kept.Add((min - new Vector2(1.5f), max + new Vector2(1.5f)));

    protected static void AddLamp(
        Entity parent,
        Vector3 position,
        float intensity = LampIntensity,
        float range = LampRange
    ) =>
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

    /// <summary>The shelter at the road's edge, and the point beside it where the bus lets people off.</summary>
    protected void AddBusStop(float x)
    {
        var z = RoadEdge - 2.2f;
        BusStop = Put(Scenery, "Bus Shelter", StreetModels.BusShelter, new(x, 0, z));
        BusStop.Name = "Bus Stop";
        AddLamp(BusStop, new(0, 2.2f, -0.2f), 0.7f, 6);
        BusArrival = Point("Bus Arrival", new(x + 4, 0, z - 2.5f), 180);
    }

    protected void AddStreetLamps(params float[] xs)
    {
        foreach (var x in xs)
        {
            var post = Put(Scenery, "Lamp Post", StreetModels.LampPost, new(x, 0, RoadEdge - 0.8f), 180);
            AddLamp(post, StreetModels.LampHead + Vector3.Down * 0.4f);
        }
    }

    /// <summary>A fence round the sides and the back, leaving the front open.</summary>
    protected void Fence(Action<Kit, Vector3[]> fence, float inset = 1)
    {
        var (x, back, front) = (HalfWidth - inset, inset - RoadEdge, RoadEdge - 3);
        Vector3[] path = [new(-x, 0, front), new(-x, 0, back), new(x, 0, back), new(x, 0, front)];
        Lay("Fence", k => fence(k, path));
    }

    /// <summary>Plants trees and bushes on the ground that nothing else has taken.</summary>
    protected void Plant(int trees, int bushes, bool pines = false)
    {
        var plants = Scenery.AddChild("Plants");
        void Scatter(int count, float room, Func<Model> kind, float scale)
        {
            var placed = new List<Vector2>();
            for (var attempt = 0; attempt < count * 12 && placed.Count < count; attempt++)
            {
                var at = new Vector2(
                    Dice.Between(2 - HalfWidth, HalfWidth - 2),
                    Dice.Between(2 - RoadEdge, RoadEdge - 7)
                );
                if (
                    kept.Exists(area =>
                        at.X > area.Min.X && at.X < area.Max.X && at.Y > area.Min.Y && at.Y < area.Max.Y
                    )
                )
                    continue;
                if (placed.Exists(other => Vector2.Distance(other, at) < room))
                    continue;
                placed.Add(at);
                plants
                    .AddScenery("Plant", kind(), new(at.X, WorldMap.GrassLevel, at.Y), Dice.Between(0, 360))
                    .LocalScale = new Vector3(scale * Dice.Between(0.85f, 1.2f));
            }
        }
        Scatter(
            trees,
            6,
            () => Dice.Pick(pines && Dice.Fraction() < 0.7f ? PlantModels.Pines : PlantModels.BroadTrees),
            1.2f
        );
        Scatter(bushes, 2.5f, () => Dice.Pick(Dice.Fraction() < 0.3f ? PlantModels.Rocks : PlantModels.Bushes), 1);
    }
}
