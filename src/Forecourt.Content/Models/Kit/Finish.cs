namespace Forecourt.Content.Models;

/// <summary>What a shape is painted with. A bare colour, or a number written 0xRRGGBB, is matte paint.</summary>
/// <param name="TileSize">The metres that one repeat of the material's texture covers, or 0 if it has none.</param>
public readonly record struct Finish(Color Color, Material Material, float TileSize = 0)
{
    static readonly Material Glossy = new() { Gloss = 0.7f };
    static readonly Material Metallic = new() { Gloss = 0.6f, Metallic = 0.7f };
    static readonly Material Clear = new() { Gloss = 0.95f, Blending = Blending.Translucent };
    static readonly Material Lit = new() { Emission = 1.6f };
    static readonly Material LitAtNight = new() { Emission = 2.2f, GlowsAtNightOnly = true };
    static readonly Material Leafy = new() { Sway = 0.012f };
    static readonly Material Film = new() { Blending = Blending.Decal };

    public static Finish Steel => Metal(0xB4BAC0);
    public static Finish DarkSteel => Metal(0x4A5058);
    public static Finish Rubber => 0x25272B;
    public static Finish Window => Glass(0xA9D6E0, 0.22f);

    public static implicit operator Finish(Color color) => new(color, Material.Matte);

    public static implicit operator Finish(int rgb) => Color.Hex(rgb);

    public static Finish Gloss(Finish paint) => new(paint.Color, Glossy);

    public static Finish Metal(Finish paint) => new(paint.Color, Metallic);

    public static Finish Glass(Finish paint, float opacity = 0.35f) => new(paint.Color.WithAlpha(opacity), Clear);

    /// <summary>A lamp or a display that is always lit.</summary>
    public static Finish Glow(Finish paint) => new(paint.Color, Lit);

    /// <summary>Plain paint by day that lights up at dusk.</summary>
    public static Finish NightGlow(Finish paint) => new(paint.Color, LitAtNight);

    /// <summary>Leaves and stalks, which the wind moves.</summary>
    public static Finish Foliage(Finish paint) => new(paint.Color, Leafy);

    /// <summary>A see-through coat for flat shapes that lie on another surface: markings, stains, shadows.</summary>
    public static Finish Decal(Finish paint, float opacity = 1) => new(paint.Color.WithAlpha(opacity), Film);

    /// <summary>The same material in another colour.</summary>
    public Finish In(Finish paint) => this with { Color = paint.Color };

    public Finish Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
