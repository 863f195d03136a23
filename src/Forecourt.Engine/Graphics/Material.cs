namespace Forecourt.Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the texture's alpha is below a half.</summary>
    Cutout,

    /// <summary>Glass and other see-through surfaces.</summary>
    Translucent,

    /// <summary>Translucent and drawn onto the surface it lies on, without flicker.</summary>
    Decal,

    /// <summary>Adds its light to what is behind: glows, beams, fire.</summary>
    Additive,
}

/// <summary>How a surface takes light. It is shared: a change shows on everything that uses it.</summary>
public sealed class Material
{
    /// <summary>Plain vertex colours.</summary>
    public static readonly Material Matte = new();

    /// <summary>A see-through stand-in for a thing that isn't there yet. Colour it with the renderer's tint.</summary>
    public static readonly Material Ghost = new()
    {
        Blending = Blending.Translucent,
        Color = Color.White.WithAlpha(0.5f),
        IgnoresVertexColors = true,
        Emission = 0.3f,
    };

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }
    public Blending Blending { get; init; }

    /// <summary>From chalk at 0 to polished at 1.</summary>
    public float Gloss { get; set; }

    public float Metallic { get; set; }

    /// <summary>How strongly the surface gives off its own colour: 0 not at all, 1 a lit sign, 3 a lamp.</summary>
    public float Emission { get; set; }

    /// <summary>Whether the emission shows only between dusk and dawn, as for windows and street signs.</summary>
    public bool GlowsAtNightOnly { get; init; }

    /// <summary>The switch of the emission. Every surface that shares the material goes dark or lights up with it.</summary>
    public bool EmissionOn { get; set; } = true;

    public bool IgnoresVertexColors { get; init; }
    public bool Unlit { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>How far the wind moves each vertex, per metre of its height in the mesh.</summary>
    public float Sway { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
