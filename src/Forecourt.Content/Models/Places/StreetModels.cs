using System.Collections.Concurrent;

namespace Forecourt.Content.Models;

/// <summary>What every place along the road shares: the bus shelter, lamp posts, name boards and parked cars.</summary>
public static class StreetModels
{
    static readonly Finish Post = Finish.Metal(0x39424C);
    static readonly Finish BusGreen = 0x2F7D5B;

    /// <summary>A shelter 4 wide with a bench, a timetable and the stop's flag. Its back is at z = -1, and it faces the road.</summary>
    public static readonly Model BusShelter = Kit.Build(k =>
    {
        k.Slab(new(0, 0.06f, 0), new(4.6f, 2.4f), 0.12f, 0.1f, Surfaces.Paving, Toward.Up);
        k.MirrorX(() =>
        {
            k.Block(new(1.9f, 1.2f, -0.9f), new(0.1f, 2.4f, 0.1f), Post);
            k.Block(new(1.9f, 1.2f, 0.5f), new(0.1f, 2.4f, 0.1f), Post);
            // Glass sides with a frame round them.
            k.Box(new(1.9f, 1.35f, -0.2f), new(0.03f, 1.7f, 1.3f), Finish.Window, 0);
            k.Solid(new(1.9f, 1.35f, -0.2f), new(0.06f, 1.7f, 1.3f));
        });
        k.Box(new(0, 1.35f, -0.95f), new(3.7f, 1.7f, 0.03f), Finish.Window, 0);
        k.Solid(new(0, 1.35f, -0.95f), new(3.8f, 1.7f, 0.08f));
        k.Box(new(0, 0.48f, -0.95f), new(3.8f, 0.06f, 0.06f), Post, 0);
        k.Box(new(0, 2.22f, -0.95f), new(3.8f, 0.06f, 0.06f), Post, 0);
        k.Box(new(0, 2.5f, -0.2f), new(4.3f, 0.1f, 1.9f), BusGreen, 0.03f, new(0.98f, 0.96f));
        k.Box(new(0, 2.42f, 0.74f), new(4.3f, 0.22f, 0.04f), Palette.Cream, 0);
        k.Text(new(0, 2.42f, 0.765f), "BUS STOP", 0.16f, BusGreen);
        // The bench.
        k.Block(new(0, 0.47f, -0.6f), new(2.8f, 0.06f, 0.42f), Surfaces.Wood);
        k.Box(new(0, 0.78f, -0.86f), new(2.8f, 0.3f, 0.04f), Surfaces.Wood, 0.01f);
        k.MirrorX(() => k.Box(new(1.2f, 0.23f, -0.6f), new(0.06f, 0.46f, 0.36f), Post, 0));
        // The timetable and an advert on the back wall.
        k.Box(new(-1.2f, 1.45f, -0.92f), new(0.8f, 1.1f, 0.04f), Palette.Cream, 0.01f);
        for (var i = 0; i < 7; i++)
            k.Sheet(new(-1.2f, 1.8f - i * 0.12f, -0.897f), new(0.6f - i % 3 * 0.08f, 0.03f), 0x56606B);
        k.Box(new(0.9f, 1.45f, -0.92f), new(1.3f, 1.2f, 0.04f), Post, 0.01f);
        k.Print(new(0.9f, 1.45f, -0.897f), new(1.2f, 1.1f), StationPrints.CoffeePoster, lit: true);
        // The flag on its pole.
        k.Rod(new(2.4f, 0, 0.8f), new(2.4f, 2.47f, 0.8f), 0.04f, Post);
        k.Solid(new(2.4f, 1.2f, 0.8f), new(0.1f, 2.4f, 0.1f));
        k.Cylinder(new(2.4f, 2.75f, 0.8f), 0.3f, 0.04f, BusGreen, Toward.Front);
        k.Cylinder(new(2.4f, 2.75f, 0.8f), 0.26f, 0.05f, Palette.Cream, Toward.Front);
        k.Text(new(2.4f, 2.75f, 0.83f), "BUS", 0.14f, BusGreen);
        k.Text(new(2.4f, 2.75f, 0.77f), "BUS", 0.14f, BusGreen, Toward.Back);
        k.Shadow(new(4.4f, 2.2f), new(0, 0.13f, -0.2f), 0.25f);
    });

    /// <summary>A tall lamp post whose head reaches toward +Z.</summary>
    public static readonly Model LampPost = Kit.Build(k =>
    {
        k.Cylinder(new(0, 0.25f, 0), 0.14f, 0.5f, Post);
        k.Cone(new(0, 3, 0), 0.08f, 0.05f, 5.6f, Post, sides: 10);
        k.Solid(new(0, 1.5f, 0), new(0.2f, 3, 0.2f));
        k.Tube(Curves.Bend(new(0, 5.6f, 0), new(0, 6.1f, 0.2f), new(0, 6f, 1.1f), 6), 0.045f, Post, 8);
        k.Box(new(0, 5.94f, 1.2f), new(0.3f, 0.12f, 0.6f), Post, 0.03f, new(0.8f, 0.8f));
        k.Box(new(0, 5.87f, 1.2f), new(0.22f, 0.02f, 0.5f), Finish.NightGlow(Fittings.LampLight), 0);
        k.Box(new(0, 0.9f, 0.11f), new(0.1f, 0.24f, 0.04f), 0x56606B, 0.01f);
    });

    /// <summary>The distance between two telegraph poles.</summary>
    public const float PoleSpan = 40;

    /// <summary>A telegraph pole with its cross-arm, and the wires that sag from it to the next pole along +Z.</summary>
    public static readonly Model TelegraphPole = Kit.Build(k =>
    {
        Finish timber = Surfaces.Wood.In(0x6E5A46);
        k.Cone(new(0, 4, 0), 0.14f, 0.1f, 8, timber, sides: 8);
        k.Solid(new(0, 1.5f, 0), new(0.26f, 3, 0.26f));
        k.Box(new(0, 7.5f, 0), new(1.6f, 0.12f, 0.12f), timber, 0.01f);
        foreach (var x in (float[])[-0.7f, -0.25f, 0.25f, 0.7f])
        {
            k.Cylinder(new(x, 7.62f, 0), 0.04f, 0.12f, Finish.Glass(0x8CC4A8, 0.9f), sides: 6);
            k.Tube(Curves.Sag(new(x, 7.68f, 0), new(x, 7.68f, PoleSpan), 0.9f, 12), 0.008f, Finish.Rubber, 3);
        }
        k.Box(new(0.17f, 2.4f, 0), new(0.08f, 0.3f, 0.03f), Palette.Warning, 0);
    });

    /// <summary>The height at which <see cref="LampPost"/> gives its light, and how far out.</summary>
    public static readonly Vector3 LampHead = new(0, 5.6f, 1.2f);

    /// <summary>A timber post with a board on two legs, lettered on both faces.</summary>
    public static void NameBoard(
        this Kit k,
        Vector3 foot,
        string name,
        Finish board,
        Finish letters,
        float width = 3.2f
    )
    {
        using var scope = k.At(foot);
        k.MirrorX(() => k.Block(new(width / 2 - 0.15f, 1.1f, 0), new(0.14f, 2.2f, 0.14f), Surfaces.Wood.In(0x8A6A4A)));
        k.Signboard(new(0, 1.75f, 0.07f), new(width, 0.7f), name, board, letters, lit: true);
        using (k.At(Vector3.Zero, 180))
            k.Signboard(new(0, 1.75f, 0.07f), new(width, 0.7f), name, board, letters, lit: true);
        k.Stain(new(0, 0.01f, 0), new(width / 2 + 0.3f, 0.5f), 0x4D5B32, 0.25f);
        foreach (var x in (float[])[-width / 2 + 0.1f, width / 2 - 0.1f])
            k.Add(k.Dice.Pick(PlantModels.Flowers), new(x, 0, 0.3f), x * 40);
    }

    /// <summary>A green road sign on two posts that names a place ahead, with an arrow to the right of whoever reads it.</summary>
    public static Model RoadSign(string name) =>
        Kit.Build(k =>
        {
            Finish green = 0x1F6B4A;
            k.MirrorX(() =>
            {
                k.Rod(new(1.1f, 0, -0.04f), new(1.1f, 2.9f, -0.04f), 0.04f, Finish.Steel, 8);
                k.Solid(new(1.1f, 1.2f, -0.04f), new(0.1f, 2.4f, 0.1f));
            });
            k.Slab(new(0, 2.35f, 0.02f), new(2.9f, 1.1f), 0.04f, 0.08f, Palette.Cream);
            k.Slab(new(0, 2.35f, 0.045f), new(2.8f, 1), 0.01f, 0.06f, green);
            // Seen from the front, -X is on the reader's right.
            k.Text(new(0.25f, 2.35f, 0.052f), name.ToUpperInvariant(), 0.3f, Palette.Cream, maxWidth: 2.1f);
            k.Flat(
                new(-1.12f, 2.35f, 0.052f),
                [
                    new(0.18f, 0.07f),
                    new(0.18f, -0.07f),
                    new(-0.02f, -0.07f),
                    new(-0.02f, -0.2f),
                    new(-0.22f, 0),
                    new(-0.02f, 0.2f),
                    new(-0.02f, 0.07f),
                ],
                Palette.Cream,
                Toward.Front
            );
            k.Slab(new(0, 2.35f, -0.005f), new(2.9f, 1.1f), 0.01f, 0.08f, Finish.Metal(0x8E989E), Toward.Back);
        });

    /// <summary>A car that only stands: its body, door and wheels in one model, solid from the sills up.</summary>
    public static Model Parked(CarModel car) => ParkedCars.GetOrAdd(car, BuildParked);

    static readonly ConcurrentDictionary<CarModel, Model> ParkedCars = [];

    /// <summary>Builds the cars that no place has parked yet side by side, ahead of their <see cref="Parked"/>.</summary>
    public static void Park(params IEnumerable<CarModel> cars)
    {
        var unbuilt = cars.Distinct().Where(car => !ParkedCars.ContainsKey(car)).ToList();
        foreach (var (car, model) in unbuilt.Zip(Kit.BuildAll([.. unbuilt.Select(ParkedShape)])))
            ParkedCars.TryAdd(car, model);
    }

    static Model BuildParked(CarModel car) => Kit.Build(ParkedShape(car));

    static Action<Kit> ParkedShape(CarModel car) =>
        k =>
        {
            var shape = car.Shape;
            k.Grounding = 0;
            k.Add(car.Body);
            k.Add(car.Door, shape.DoorHinge);
            foreach (var z in (float[])[shape.FrontAxle, shape.RearAxle])
            {
                k.Add(car.RightWheel, new(shape.Track, shape.WheelRadius, z));
                k.Add(car.LeftWheel, new(-shape.Track, shape.WheelRadius, z));
            }
            k.Add(car.Shadow);
            k.Solid(
                new(0, (shape.WheelRadius + shape.Roof) / 2, 0),
                new(shape.Width, shape.Roof - shape.WheelRadius, shape.Length)
            );
        };

    /// <summary>A white picket fence along a path, which can't be walked through.</summary>
    public static void Picket(this Kit k, ReadOnlySpan<Vector3> path, Finish paint)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            var length = from.DistanceTo(to);
            using (k.At((from + to) / 2, Quaternion.Facing(to - from)))
            {
                foreach (var y in (float[])[0.3f, 0.72f])
                    k.Box(new(0, y, 0), new(0.03f, 0.07f, length), paint.Shaded(0.92f), 0);
                for (var z = 0.06f - length / 2; z < length / 2; z += 0.16f)
                {
                    k.Box(new(0.03f, 0.45f, z), new(0.025f, 0.9f, 0.09f), paint, 0);
                    k.Box(new(0.03f, 0.93f, z), new(0.025f, 0.06f, 0.06f), paint, 0, new(1, 0.3f));
                }
                k.Solid(new(0, 0.5f, 0), new(0.12f, 1, length));
            }
            k.Box(to + Vector3.Up * 0.5f, new(0.1f, 1, 0.1f), paint.Shaded(0.95f), 0.01f);
        }
    }

    /// <summary>A clipped hedge along a path, about 1.2 high.</summary>
    public static void Hedge(this Kit k, ReadOnlySpan<Vector3> path, float height = 1.2f)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            var length = from.DistanceTo(to);
            using (k.At((from + to) / 2, Quaternion.Facing(to - from)))
            {
                k.Box(new(0, height / 2, 0), new(0.8f, height, length + 0.8f), Finish.Foliage(0x4F8B4A), 0.2f);
                for (var z = -length / 2; z < length / 2; z += 0.9f)
                    k.Lump(
                        new(k.Dice.Between(-0.3f, 0.3f), height - 0.05f, z),
                        new(0.45f, 0.2f, 0.5f),
                        Finish.Foliage(0x5B9444)
                    );
                k.Solid(new(0, height / 2, 0), new(0.8f, height, length + 0.8f));
            }
        }
    }
}
