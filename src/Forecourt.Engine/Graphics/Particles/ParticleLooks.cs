namespace Forecourt.Engine.Graphics;

/// <summary>What a single particle can look like.</summary>
public static class ParticleLooks
{
    const int PictureSize = 64;

    static readonly Texture Soft = Round(radius => Scalar.Smooth(1.15f * (1 - radius)));
    static readonly Texture Crisp = Round(radius => Scalar.Smooth((1 - radius) * 4));

    /// <summary>Smoke, steam, dust and smell.</summary>
    public static readonly Material Puff = Lit(Soft);

    /// <summary>Water, foam, snow and crumbs.</summary>
    public static readonly Material Drop = Lit(Crisp);

    public static readonly Material Bubble = Lit(
        Round(radius => Scalar.Smooth((1 - radius) * 10) * (0.2f + 0.8f * MathF.Pow(radius, 4)))
    );

    /// <summary>Tongues of fire, which keep their colour against a bright sky.</summary>
    public static readonly Material Flame = new()
    {
        Texture = Round(radius => Scalar.Smooth((1 - radius) * 1.8f)),
        Blending = Blending.Translucent,
        Unlit = true,
    };

    /// <summary>Sparks and magic, which add their light.</summary>
    public static readonly Material Glow = new() { Texture = Soft, Blending = Blending.Additive };

    static Material Lit(Texture picture) => new() { Texture = picture, Blending = Blending.Translucent };

    static Texture Round(Func<float, float> alphaAtRadius) =>
        Texture.Painted(
            PictureSize,
            PictureSize,
            uv => Color.White.WithAlpha(alphaAtRadius((uv * 2 - Vector2.One).Length()))
        );
}
