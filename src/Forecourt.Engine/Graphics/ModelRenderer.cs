namespace Forecourt.Engine.Graphics;

/// <summary>Draws a model at its entity's pose.</summary>
public sealed class ModelRenderer(Model model) : Visual
{
    Bounds? bounds;

    /// <summary>Counts changes to any scenery, so that the renderer knows when to look at it again.</summary>
    public static int SceneryRevision { get; private set; }

    /// <summary>The <see cref="SceneryRevision"/> of this scenery's last change.</summary>
    public int Revision { get; private set; }

    /// <summary>Counts changes to where and how it is drawn, scenery or not.</summary>
    public int Version { get; private set; }

    public Model Model
    {
        get;
        set => Change(ref field, value);
    } = model;

    /// <summary>Multiplies this instance's colours. It shows through when the alpha is below 1.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Scales the emission of this instance's materials; 0 switches its lamps off.</summary>
    public float EmissionScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Stands in for all of the model's materials, such as <see cref="Material.Ghost"/> on a preview.</summary>
    public Material? MaterialOverride
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A promise that it hardly ever moves or changes, which lets the renderer merge it with its neighbours.</summary>
    public bool IsScenery { get; init; }

    // Only a running component hears that it has moved.
    public override Bounds WorldBounds => IsRunning ? bounds ??= Measure() : Measure();

    /// <summary>The model as it stands after the latest tick.</summary>
    public PosedModel Posed => new(Model, new MeshInstance(Entity.WorldMatrix, Tint, EmissionScale));

    /// <summary>What a piece is drawn with. Null for a stain or a painted shadow, which a stand-in has no use for.</summary>
    public Material? MaterialOf(ModelPiece piece) =>
        MaterialOverride is null ? piece.Material
        : piece.Material.Blending == Blending.Decal ? null
        : MaterialOverride;

    public override void Draw(IDrawList list)
    {
        var instance = new MeshInstance(MatrixAt(list.Blend), Tint, EmissionScale);
        var pieces = Model.Pieces;
        for (var i = 0; i < pieces.Count; i++)
            if (MaterialOf(pieces[i]) is { } material)
                list.Add(pieces[i].Mesh, material, instance);
    }

    protected override void Changed()
    {
        bounds = null;
        Version++;
        if (IsScenery)
            Revision = ++SceneryRevision;
        (RendererNote as IRendererNote)?.Changed();
    }

    protected override void Moved() => Changed();

    protected override void Rearranged() => Changed();

    Bounds Measure() => Model.Bounds.Transformed(Entity.WorldMatrix);
}
