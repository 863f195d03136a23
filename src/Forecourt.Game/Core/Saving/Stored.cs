namespace Forecourt.Game.Core;

/// <summary>
/// The ranges of the values that the game itself saves. Each record and each load handler holds what it reads within
/// them, so that a damaged slot can't hand the game a value that play could never have made.
/// </summary>
public static class Stored
{
    /// <summary>Further out than any place of the map, for a world that hasn't said where its land lies.</summary>
    const float WorldReach = 5000;

    /// <summary>Below the ground, a thing falls for ever; nothing of the game stands this high.</summary>
    const float Lowest = -1;
    const float Highest = 60;

    /// <summary>Where a thing found below the ground is put back: above it, so that it drops onto it.</summary>
    const float Dropped = 1;

    /// <summary>More than a long game earns; a balance or a price beyond it is damage.</summary>
    public const float MostMoney = 1e9f;

    /// <summary>More of anything than a game holds: goods in a box, users of a toilet, days played.</summary>
    public const int MostCount = 1_000_000;

    /// <summary>Higher than any level of a part, a box's contents, a tree's stage or a skill.</summary>
    public const int MostLevel = 10;

    /// <summary>A condition in per cent, of a part, a box or a tool.</summary>
    public const float FullCondition = 100;

    /// <summary>The smallest and largest scale of a placed part; the game only ever places parts at their own size.</summary>
    const float LeastScale = 0.05f;
    const float MostScale = 20;

    /// <summary>All the ground that can be walked or driven on; the world sets it as it is built.</summary>
    public static Bounds Land = new(new(-WorldReach, 0, -WorldReach), new(WorldReach, 0, WorldReach));

    public static bool IsInWorld(Vector3 point) =>
        point.X >= Land.Min.X
        && point.X <= Land.Max.X
        && point.Z >= Land.Min.Z
        && point.Z <= Land.Max.Z
        && point.Y is >= Lowest and <= Highest;

    /// <summary>A position brought onto the land: beside the fence when it lay beyond it, above the ground when below.</summary>
    public static Vector3 Place(Vector3 point, string what)
    {
        if (IsInWorld(point))
            return point;
        Document.NoteHeld($"{what} at {point} lay outside the world and was brought back");
        return new(
            Math.Clamp(point.X, Land.Min.X, Land.Max.X),
            point.Y < Lowest ? Dropped : Math.Min(point.Y, Highest),
            Math.Clamp(point.Z, Land.Min.Z, Land.Max.Z)
        );
    }

    public static Vector3 Scale(Vector3 scale, string what) =>
        new(
            Document.Held(scale.X, LeastScale, MostScale, what),
            Document.Held(scale.Y, LeastScale, MostScale, what),
            Document.Held(scale.Z, LeastScale, MostScale, what)
        );

    /// <summary>An amount that can't be negative, up to the most that it can be.</summary>
    public static float Amount(float value, float most, string what) => Document.Held(value, 0, most, what);

    public static int Count(int value, string what, int most = MostCount) => Document.Held(value, 0, most, what);

    /// <summary>Angles in degrees, kept to a turn either way: larger ones turn a part the same, if they turn it at all.</summary>
    public static Vector3 Angles(Vector3 angles, string what) =>
        new(
            Document.Held(angles.X, -360, 360, what),
            Document.Held(angles.Y, -360, 360, what),
            Document.Held(angles.Z, -360, 360, what)
        );
}
