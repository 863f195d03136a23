namespace Forecourt.Engine.Graphics;

/// <summary>The sides by which a thing is fixed in place.</summary>
[Flags]
public enum FractureAnchor
{
    None = 0,
    Left = 1 << 0,
    Right = 1 << 1,
    Bottom = 1 << 2,
    Top = 1 << 3,
    Back = 1 << 4,
    Front = 1 << 5,
}

/// <summary>How a thing breaks.</summary>
public sealed record FractureSettings
{
    public int Chunks { get; init; } = 5;

    /// <summary>Chunks that touch these sides stay standing until they are knocked loose.</summary>
    public FractureAnchor Anchor { get; init; }

    /// <summary>The blow that knocks an anchored chunk loose, in newton seconds.</summary>
    public float Strength { get; init; } = 70;

    /// <summary>Kilograms to the cubic metre.</summary>
    public float Density { get; init; } = 25;

    /// <summary>For the broken faces.</summary>
    public Material Inside { get; init; } = Material.Matte;

    /// <summary>For what was the surface.</summary>
    public Material Outside { get; init; } = Material.Matte;

    public int Seed { get; init; }
}
