namespace Forecourt.Engine.Graphics;

/// <summary>A lamp that shines all round, or in a cone along its entity's forward direction.</summary>
public sealed class Light : Component
{
    static readonly List<Light> Running = [];

    /// <summary>Every lamp that is switched on.</summary>
    public static IReadOnlyList<Light> All => Running;

    public Color Color { get; set; } = Color.White;

    /// <summary>1 lights a room; 3 floods a forecourt.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The full width of the cone, or 0 for a lamp that shines all round.</summary>
    public float SpotAngle { get; set; }

    /// <summary>Whether it fades in at dusk and out at dawn by itself.</summary>
    public bool NightOnly { get; set; }

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled() => Running.Remove(this);
}
