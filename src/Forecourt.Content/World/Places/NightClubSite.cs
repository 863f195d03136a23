namespace Forecourt.Content.World;

/// <summary>The night club: a dark hall with a dance floor, a stage and a bar, and parking in front.</summary>
public sealed class NightClubSite : PlaceSite
{
    static readonly Vector3 ClubAt = new(0, 0, -2);

    public NightClubSite(Entity parent)
        : base(parent, WorldMap.NightClub, "Night Club")
    {
        Lay("Parking", BuildParking);
        Keep(new(-22, -18), new(22, 20));
        var club = Put(Scenery, "Club", VenueModels.BuildClub, ClubAt);
        VenueModels.Club.Light(club, 0.55f);
        Buildings.Add(club);
        AddGlow(club, new(0, 3.6f, 1.2f), VenueModels.ClubPink, 2, 10);
        AddGlow(club, new(0, 3.5f, -7), VenueModels.ClubViolet, 1.6f, 12);
        AddGlow(club, new(0, 3.5f, -12), VenueModels.ClubPink, 1.4f, 8);
        AddGlow(club, new(-9.5f, 2.5f, -7.5f), VenueModels.ClubViolet, 1, 8);

        DancerSpawn = Point("Dancer Spawn", ClubAt + new Vector3(9, 0, -3), 180);
        DancePoint = Point("Dance Point", ClubAt + new Vector3(0, 0.62f, -12.6f), 0);
        Bartender = Point("Bartender", ClubAt + new Vector3(-12, 0, -7.5f), 90);
        Point("Bar", ClubAt + new Vector3(-8.4f, 0, -7.5f), -90);
        OutfitSwitch = Point("Outfit Switch", ClubAt + new Vector3(4.8f, 1.3f, -14.8f), 0, walked: false);
        Bouncer = Point("Bouncer", ClubAt + new Vector3(2.2f, 0, 2.6f), 200);
        Point("Dance Floor", ClubAt + new Vector3(0, 0, -7));
        AddDoor(club);
        AddBusStop(16);
        AddStreetLamps(-18, 4);
        Fence((k, path) => k.RailFence(path, 0x5E5A66));
        Plant(8, 20, pines: true);
    }

    public Entity DancerSpawn { get; }

    /// <summary>On the stage, facing the room.</summary>
    public Entity DancePoint { get; }

    /// <summary>Behind the bar.</summary>
    public Entity Bartender { get; }

    /// <summary>On the wall beside the stage: the switch of the club's outfits.</summary>
    public Entity OutfitSwitch { get; }

    public Entity Bouncer { get; }

    /// <summary>The way in, open only at night and for a fee.</summary>
    public Teleporter Entrance { get; private set; } = null!;

    /// <summary>The inside of the same door, which lets anyone out for nothing.</summary>
    public Teleporter Exit { get; private set; } = null!;

    void AddDoor(Entity club)
    {
        // Just inside, facing the room; and out on the carpet, facing the car park.
        var inside = Point("Inside the Door", ClubAt + new Vector3(0, 0, -1.8f), 180);
        var outside = Point("Outside the Door", ClubAt + new Vector3(0, 0, 3.2f), 0);
        Entrance = club.AddScenery("Door", VenueModels.ClubDoor, VenueModels.ClubDoorAt)
            .Add(
                new Teleporter
                {
                    teleportTo = inside,
                    onlyNight = true,
                    // Inside, the road's music and the birds and crickets outside give way to the club's own sound.
                    stopMusic = true,
                }
            );
        Exit = club.AddScenery("Way Out", VenueModels.ClubExit, VenueModels.ClubDoorAt)
            .Add(new Teleporter { teleportTo = outside, price = 0 });
    }

    static void AddGlow(Entity parent, Vector3 position, Color colour, float intensity, float range) =>
        parent
            .AddChild("Glow", position)
            .Add(
                new Light
                {
                    Color = colour,
                    Intensity = intensity,
                    Range = range,
                }
            );

    void BuildParking(Kit k)
    {
        k.Sheet(new(0, 0.004f, 10), new(44, 20), Surfaces.Asphalt.In(0x8A8C92), Toward.Up);
        k.Sheet(new(0, 0.006f, 1), new(10, 2), Surfaces.Paving, Toward.Up);
        for (var x = -20f; x <= 20; x += 3)
            if (MathF.Abs(x) > 4)
                k.Line(new(x, Roadworks.PaintLift, 6), new(x, Roadworks.PaintLift, 11), Roadworks.WhitePaint);
        k.Kerb([new(-22, 0, 0), new(-22, 0, 19.5f), new(-4, 0, 19.5f)], Surfaces.Concrete);
        k.Kerb([new(4, 0, 19.5f), new(22, 0, 19.5f), new(22, 0, 0)], Surfaces.Concrete);
        k.NameBoard(new(-8, 0, 18.5f), "MOONLIGHT CLUB", Color.Hex(0x20212B), Finish.Glow(VenueModels.ClubPink), 4.6f);
        k.Add(ClutterModels.Bollard, new(-3, 0, 19));
        k.Add(ClutterModels.Bollard, new(3, 0, 19));
        k.Add(ClutterModels.RustyDrum, new(15, 0, -3.5f));
        k.Add(ClutterModels.Crate, new(16, 0, -3.2f), 20);
        k.Add(ClutterModels.Pallet, new(17.4f, 0, -3.6f), 5);
        k.Stain(new(8, 0.006f, 9), new(1.2f, 0.8f), 0x2A2620, 0.3f);
        k.Stain(new(-11, 0.006f, 8), new(1, 0.7f), 0x2A2620, 0.3f);
    }
}
