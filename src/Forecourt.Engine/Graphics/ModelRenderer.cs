namespace Forecourt.Engine.Graphics;

/// <summary>Draws a model at its entity's pose.</summary>
public sealed class ModelRenderer(Model model) : Component
{
    public Model Model { get; set; } = model;

    /// <summary>Multiplies this instance's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Scales the emission of this instance's materials; 0 switches its lamps off.</summary>
    public float EmissionScale { get; set; } = 1;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it never moves or changes, which lets the renderer merge it with its neighbours.</summary>
    public bool IsScenery { get; init; }

    public Bounds WorldBounds => Model.Bounds.Transformed(Entity.WorldMatrix);
}
