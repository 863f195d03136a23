namespace Forecourt.Content.World;

// Each building's origin is on the floor at the middle of its front, and it reaches back along -Z.

/// <summary>The shop grows backward, so that whatever stands in it can stay where it is.</summary>
public static class MarketSize
{
    public const float Width = 14;
    public const float Height = 3.4f;
    public const int FirstModernLevel = 2;

    public static readonly IReadOnlyList<float> Depths = [8.2f, 8.2f, 11.2f, 14.2f, 17.2f];
    public static readonly Opening OldDoor = Opening.Door(0, 1.2f);
    public static readonly Opening SlidingDoor = Opening.Door(0, 2, 2.3f);
}

/// <summary>The washroom has a row of cubicles at the back, one more with each level.</summary>
public static class WashroomSize
{
    public const float Width = 7;
    public const float Depth = 6.4f;
    public const float Height = 2.9f;
    public const float CubicleWidth = 2.2f;
    public const float CubicleFrontZ = -3.7f;

    public static readonly Opening Door = Opening.Door(0, 1.2f);

    public static Opening CubicleDoor(int cubicle) => Opening.Door((cubicle - 1) * CubicleWidth, 1.1f);
}

/// <summary>The office keeps its size at every level.</summary>
public static class OfficeSize
{
    public const float Width = 6;
    public const float Depth = 6.4f;
    public const float Height = 2.9f;

    public static readonly Opening Door = Opening.Door(1.5f, 1.2f);
}

/// <summary>The warehouse grows backward. Its floor is level with the yard, for the cart.</summary>
public static class WarehouseSize
{
    public const float Width = 12;
    public const float Height = 4.4f;

    public static readonly IReadOnlyList<float> Depths = [7.4f, 10.4f, 16.4f];
    public static readonly Opening Gate = Opening.Door(0, 4.4f, 3.3f);
}
