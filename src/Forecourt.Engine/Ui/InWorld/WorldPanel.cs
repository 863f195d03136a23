namespace Forecourt.Engine.Ui;

/// <summary>
/// A canvas that stands in the world, centred on its entity and read from the front: a display, a bubble, a sign. It
/// shows the same elements as a screen but takes no clicks.
/// </summary>
/// <param name="units">Its width and height in the units that its elements are laid out in.</param>
/// <param name="metresWide">Its width in the world.</param>
public sealed class WorldPanel(Vector2 units, float metresWide) : Canvas(1)
{
    Texture? texture;
    ModelRenderer? renderer;
    uint[]? pixels;
    int shownVersion;

    /// <inheritdoc cref="WorldText.Glows"/>
    public bool Glows { get; init; } = true;

    public override float PixelsPerUnit => 2 * Scale;

    protected override Vector2 Extent => units;

    protected override void Show() => (renderer ??= Entity.Add(BuildRenderer())).IsEnabled = true;

    protected override void Disabled()
    {
        base.Disabled();
        renderer?.IsEnabled = false;
    }

    // The texture repaints when it is next drawn, so a panel that nobody sees costs nothing.
    protected override void LateTick()
    {
        if (Store(ref shownVersion, Version))
            texture?.Invalidate();
    }

    /// <summary>Moving the whole panel doesn't change its picture.</summary>
    protected override void Moved() { }

    ModelRenderer BuildRenderer()
    {
        var (width, height) = ((int)(units.X * PixelsPerUnit), (int)(units.Y * PixelsPerUnit));
        texture = new Texture(
            width,
            height,
            () => PixelPainter.Paint(this, pixels ??= new uint[width * height], width, height)
        );
        var face = Area.Around(Vector2.Zero, units * metresWide / units.X);
        var mesh = new FlatQuads().Add(face, new Area(0, 0, 1, 1), Color.White).ToMesh();
        var material = new Material
        {
            Texture = texture,
            Blending = Blending.Translucent,
            Unlit = Glows,
        };
        return new ModelRenderer(new Model(mesh, material)) { CastsShadow = false };
    }
}
