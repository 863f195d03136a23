using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Ui;

/// <summary>Text that changes, standing in the world: centred on its entity, and read from the front.</summary>
public sealed class WorldText : Component
{
    const float AtlasSize = 48;
    const int ShadowCopies = 8;

    static readonly GlyphAtlas Atlas = new(margin: 4);
    static readonly ConditionalWeakTable<Texture, Material> LitPages = [];
    static readonly ConditionalWeakTable<Texture, Material> GlowingPages = [];

    ModelRenderer? renderer;
    bool stale = true;

    /// <summary>Setting it ends any binding to a <see cref="Phrase"/>.</summary>
    public string Text
    {
        get => Phrase?.ToString() ?? field;
        set
        {
            Phrase = null;
            Change(ref field, value ?? "");
        }
    } = "";

    /// <inheritdoc cref="Label.Phrase"/>
    public Phrase? Phrase
    {
        get;
        set => Change(ref field, value);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The font's size in metres; capitals are about 0.7 of it.</summary>
    public float Size { get; init; } = 0.2f;

    /// <summary>Longer text shrinks to this many metres, or wraps if it may.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public bool Wraps { get; init; }
    public bool Bold { get; init; } = true;

    /// <summary>Which part of each line lies at the entity.</summary>
    public Align TextAlign { get; init; } = Align.Centre;

    /// <summary>Whether it keeps its colour in the dark, as a display does, instead of being lit like paint.</summary>
    public bool Glows { get; init; } = true;

    /// <inheritdoc cref="Label.Shadowed"/>
    public bool Shadowed { get; init; }

    protected override void Enabled()
    {
        Strings.LocaleChanged += MarkStale;
        stale |= Phrase is not null;
        renderer?.IsEnabled = true;
    }

    protected override void Disabled()
    {
        Strings.LocaleChanged -= MarkStale;
        renderer?.IsEnabled = false;
    }

    protected override void LateTick()
    {
        if (stale)
        {
            var model = Build();
            renderer ??= Entity.Add(new ModelRenderer(model) { CastsShadow = false });
            (renderer.Model, stale) = (model, false);
        }
        renderer?.Tint = Color;
    }

    Model Build()
    {
        var layout = new TextLayout(Text, Bold, Wraps ? MaxWidth / Size : float.PositiveInfinity);
        var size = Math.Min(Size, MaxWidth / layout.Width);
        Dictionary<Texture, FlatQuads> pages = [];
        for (var i = 0; Shadowed && i < ShadowCopies; i++)
        {
            var (down, across) = float.SinCos(i * MathF.Tau / ShadowCopies);
            AddGlyphs(pages, layout, size, new Vector2(across, down) * 0.06f, Color.Black.WithAlpha(0.5f));
        }
        AddGlyphs(pages, layout, size, Vector2.Zero, Color.White);
        return new Model([.. pages.Select(page => new ModelPiece(page.Value.ToMesh(), MaterialFor(page.Key)))]);
    }

    void AddGlyphs(Dictionary<Texture, FlatQuads> pages, TextLayout layout, float size, Vector2 shift, Color color)
    {
        foreach (var line in layout.Lines)
        {
            var corner = shift + new Vector2(Arrangement.Lead(TextAlign, -line.Width), -layout.Height / 2);
            foreach (var glyph in line.Glyphs)
            {
                var spot = Atlas.Find(glyph.Shape, AtlasSize);
                if (spot.Box.IsEmpty)
                    continue;
                var placing = new Placing((corner + glyph.Origin) * size, new Vector2(size / AtlasSize));
                pages.TryAdd(spot.Page, new FlatQuads());
                pages[spot.Page].Add(placing.Apply(spot.Box), spot.Source, color);
            }
        }
    }

    Material MaterialFor(Texture page) =>
        (Glows ? GlowingPages : LitPages).GetValue(
            page,
            _ => new Material
            {
                Texture = page,
                Blending = Blending.Translucent,
                Unlit = Glows,
            }
        );

    void MarkStale() => stale = true;

    void Change<T>(ref T stored, T value)
    {
        stale |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }
}
