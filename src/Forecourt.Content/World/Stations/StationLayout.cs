namespace Forecourt.Content.World;

/// <summary>
/// The measurements that a station's plan and its models share, in the station's own space, which is not turned. From
/// west to east: the buildings on their terrace, the truck lane, four pump islands, the slip road, a verge, the road.
/// Cars arrive from +Z and find the service bays toward -Z.
/// </summary>
public static class StationLayout
{
    public const float RoadEdgeX = 29;
    public const float SlipRoadX = 20;
    public const float TruckLaneX = -19;
    public const float KerbHeight = 0.12f;

    public const float TerraceEdgeX = -21.5f;
    public const float FrontageX = -25.5f;

    public const int IslandCount = 4;
    public const float IslandPitch = 8;
    public const float IslandWidth = 1.2f;
    public const float IslandLength = 6.4f;
    public const float ColumnZ = 2.3f;
    public const float ColumnWidth = 0.44f;
    public const float BayOffset = 2.2f;
    public const float CanopyHeight = 5;

    public const float ServiceZ = -39;
    public const float LiftX = -13;
    public const float HandWashX = -4;
    public const float AutoWashX = 4.5f;
    public const float InflationX = 13;

    public static readonly Vector3 TankAt = new(25.6f, 0, -7);
    public static readonly Vector3 SignAt = new(25.6f, 0, 13);
    public static readonly Vector3 DumpsterAt = new(-28.5f, 0, -23);

    /// <summary>Islands are counted from the shop.</summary>
    public static float IslandX(int island) => (island - (IslandCount - 1) / 2f) * IslandPitch;

    /// <summary>How many islands the canopy covers at a level.</summary>
    public static int IslandsUnder(int roofLevel) => Math.Max(2, roofLevel + 1);

    /// <summary>The level of the canopy that opens an island.</summary>
    public static int RoofLevelOf(int island) => island < 2 ? 0 : island;
}
