namespace Forecourt.Engine.Ui;

/// <param name="Local">The vertex's place from the centre of its rounded rectangle, in pixels.</param>
/// <param name="Form">Half the rectangle's width and height, its radius, and its stroke.</param>
/// <param name="Softness">How far to each side of its edge the rectangle fades.</param>
/// <param name="Textured">1 where the batch's texture shows, and 0 for plain colour.</param>
public readonly record struct FlatVertex(
    Vector2 Position,
    Vector2 Uv,
    Vector2 Local,
    float Softness,
    float Textured,
    Vector4 Form,
    uint Color
);

/// <summary>A range of vertices that share a texture and a clip.</summary>
public record struct FlatBatch(Texture? Texture, Area Clip, int First, int Count);

/// <summary>A canvas as triangles for the graphics card, painted again only when the canvas has changed.</summary>
public sealed class CanvasDrawing(Canvas canvas) : Painter
{
    const float SharpEdge = 0.5f;
    const float ShiftsPerPixel = 4;

    static readonly GlyphAtlas Atlas = new(margin: 1);
    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    (int Version, Vector2 Window) drawn;

    public List<FlatVertex> Vertices { get; } = [];
    public List<FlatBatch> Batches { get; } = [];

    /// <summary>Brings the triangles up to date, and tells whether they changed.</summary>
    public bool Refresh()
    {
        if (drawn == (canvas.Version, Display.Size))
            return false;
        Vertices.Clear();
        Batches.Clear();
        drawn = (canvas.Version, Display.Size);
        PaintCanvas(canvas);
        return true;
    }

    protected override void DrawPatch(Patch patch)
    {
        var outer = patch.Area.Grown(patch.Blur + (patch.Roll == 0 ? 0 : 1));
        var rim = MathF.Ceiling(patch.Radius + patch.Stroke);
        if (patch.Stroke == 0 || outer.Grown(-rim).IsEmpty)
        {
            AddQuad(patch, outer);
            return;
        }
        // The middle of an outline is empty, and often most of the window.
        var sides = outer.Inside((0, rim)) with
        {
            Width = rim,
        };
        AddQuad(patch, outer with { Height = rim });
        AddQuad(patch, outer with { Y = outer.Bottom - rim, Height = rim });
        AddQuad(patch, sides);
        AddQuad(patch, sides with { X = outer.Right - rim });
    }

    protected override void DrawShape(Shape shape, Vector2 origin, float size, Color color, float roll)
    {
        // A stretched element reuses the glyphs of its resting size, so that an animation doesn't flood the atlas.
        var stretch = Placing.Scale / Density;
        var shift = 0f;
        if (roll == 0 && stretch == Vector2.One)
        {
            var x = MathF.Round(origin.X * ShiftsPerPixel) / ShiftsPerPixel;
            origin = new Vector2(MathF.Floor(x), MathF.Round(origin.Y));
            shift = x - origin.X;
        }
        var spot = Atlas.Find(shape, MathF.Round(size * Density * 2) / 2, shift);
        var area = new Placing(origin, stretch).Apply(spot.Box);
        if (area.IsEmpty)
            return;
        var pivot = origin + Placing.Scale * size / 2;
        area = Area.Around(pivot + Turned(area.Centre - pivot, roll), area.Size);
        AddQuad(
            new Patch(area, 0, color)
            {
                Texture = spot.Page,
                Source = spot.Source,
                Roll = roll,
            },
            area
        );
    }

    static Vector2 Turned(Vector2 offset, float roll) =>
        roll == 0 ? offset : Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(-roll)));

    void AddQuad(in Patch patch, Area quad)
    {
        var form = new Vector4(patch.Area.Size / 2, patch.Radius, patch.Stroke);
        var (softness, textured) = (Math.Max(patch.Blur, SharpEdge), patch.Texture is null ? 0 : 1);
        Extend(patch.Texture);
        foreach (var corner in Corners)
        {
            var local = quad.Corner + corner * quad.Size - patch.Area.Centre;
            var share = local / patch.Area.Size + new Vector2(0.5f);
            var uv = patch.Source.Corner + share * patch.Source.Size;
            var color = patch.Color.Blend(patch.Bottom ?? patch.Color, share.Y).Pack();
            var position = patch.Area.Centre + Turned(local, patch.Roll);
            Vertices.Add(new FlatVertex(position, uv, local, softness, textured, form, color));
        }
    }

    void Extend(Texture? texture)
    {
        if (Batches is [.., var last] && last.Clip == Clip && (last.Texture ?? texture) == (texture ?? last.Texture))
            Batches[^1] = last with { Texture = texture ?? last.Texture, Count = last.Count + Corners.Length };
        else
            Batches.Add(new FlatBatch(texture, Clip, Vertices.Count, Corners.Length));
    }
}
