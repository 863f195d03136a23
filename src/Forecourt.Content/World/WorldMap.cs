namespace Forecourt.Content.World;

/// <summary>
/// Where everything lies: one straight road along Z, with the places on either side of it, all level at y = 0. Traffic
/// keeps right, so the lane that runs toward -Z is the one beside the stations.
/// </summary>
public static class WorldMap
{
    public const float RoadX = 200;
    public const float RoadWidth = 8;

    /// <summary>Grass is drawn this far down, so that paving at y = 0 covers it without flicker.</summary>
    public const float GrassLevel = -0.03f;

    /// <summary>All that can be walked on. It leaves out the origin, which the rules read as "nowhere".</summary>
    public static readonly Bounds Land = new(new(90, 0, 40), new(310, 0, 980));

    public static readonly Plot Home = West("Home", 880, depth: 50, frontage: 56);
    public static readonly Plot FirstStation = West("First Station", 700, depth: 78, frontage: 200);
    public static readonly Plot Dealership = East("Dealership", 560, depth: 50, frontage: 64);
    public static readonly Plot Bazaar = West("Bazaar", 470, depth: 50, frontage: 60);
    public static readonly Plot NightClub = East("Night Club", 390, depth: 44, frontage: 48);
    public static readonly Plot SecondStation = West("Second Station", 250, depth: 78, frontage: 200);
    public static readonly Plot AntiquesWarehouse = East("Antiques Warehouse", 110, depth: 40, frontage: 44);
    public static readonly Plot Portal = new("Portal", new(112, 0, 945), new(14, 14));

    public static readonly IReadOnlyList<Plot> Plots =
    [
        Home,
        FirstStation,
        Dealership,
        Bazaar,
        NightClub,
        SecondStation,
        AntiquesWarehouse,
        Portal,
    ];

    static Plot West(string name, float z, float depth, float frontage) =>
        new(name, new(RoadX - (RoadWidth + depth) / 2, 0, z), new(depth, frontage));

    static Plot East(string name, float z, float depth, float frontage) =>
        new(name, new(RoadX + (RoadWidth + depth) / 2, 0, z), new(depth, frontage));
}
