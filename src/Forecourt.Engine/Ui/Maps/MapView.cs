using SkiaSharp;

namespace Forecourt.Engine.Ui;

/// <summary>
/// A map: the land from above, the markers, and an arrow for the main camera, which it follows as far as the land goes.
/// It repaints its canvas whenever the camera moves, so it is best kept on one of its own.
/// </summary>
public sealed class MapView(AerialPicture picture) : Element
{
    const float CaptionSize = 14;
    const float CaptionRowHeight = 22;

    /// <summary>Markers move and change without telling, so it looks at them again this often.</summary>
    const int TicksPerRefresh = 30;

    static readonly Color Ink = Color.Hex(0x18212B, 0.85f);
    static readonly Color Subdued = new(0.8f, 0.84f, 0.92f);
    static readonly Shape Arrow = new(() => SKPath.ParseSvgPathData("M.5 .06L.85 .88L.5 .7L.15 .88Z"));

    readonly Dictionary<string, TextLayout> captions = [];
    (Vector2 Place, float Heading) viewer;

    /// <summary>The metres from its top to its bottom; it zooms in further where the land would not fill it.</summary>
    public float Span { get; set; } = float.PositiveInfinity;

    /// <summary>Whether +Z points right instead of up, for a long land on a wide screen.</summary>
    public bool IsSideways { get; init; }

    public bool ShowsCaptions { get; init; }
    public float MarkerSize { get; init; } = 22;

    /// <summary>Its size with the picture upright.</summary>
    Vector2 Upright => IsSideways ? new Vector2(Face.Height, Face.Width) : Face.Size;

    /// <summary>The ground that it shows.</summary>
    Area Ground
    {
        get
        {
            var land = Area.Around(picture.Covered.Centre, new Vector2(picture.Land.Size.X, picture.Land.Size.Z));
            var fit = land.Size / Upright;
            var size = Upright * MathF.Min(Span / Face.Height, MathF.Min(fit.X, fit.Y));
            var slack = Vector2.Max(Vector2.Zero, (land.Size - size) / 2);
            return Area.Around(Vector2.Clamp(viewer.Place, land.Centre - slack, land.Centre + slack), size);
        }
    }

    /// <summary>Where a point of the world lies, in the map's own units from its top left.</summary>
    public Vector2 PlaceOf(Vector3 point) => PlaceOf(AerialPicture.Flatten(point));

    protected override void LateTick()
    {
        const float Step = 0.25f;
        var before = viewer;
        if (Camera.Main is { } camera)
            viewer = (
                Vector2.Round(AerialPicture.Flatten(camera.Position) / Step) * Step,
                MathF.Round(camera.Entity.Angles.Y)
            );
        if (viewer != before || Clock.EveryNthFrame(TicksPerRefresh))
            Repaint();
    }

    protected override void Paint(Painter painter)
    {
        if (Face.IsEmpty)
            return;
        var (ground, covered, turn) = (Ground, picture.Covered, IsSideways ? -90 : 0);
        picture.Refresh(ground);
        painter.Draw(
            new Patch(Area.Around(Face.Centre, Upright), Radius, Subdued)
            {
                Texture = picture.Texture,
                Source = new Area((ground.Corner - covered.Corner) / covered.Size, ground.Size / covered.Size),
                Roll = turn,
            }
        );
        for (var i = 0; i < MapMarker.All.Count; i++)
            PaintMarker(painter, MapMarker.All[i]);

        var arrow = Area.Around(KeptInside(PlaceOf(viewer.Place)), new Vector2(MarkerSize));
        painter.Box(arrow.Grown(1), MarkerSize, Ink);
        painter.Icon(Arrow, arrow.Grown(-MarkerSize / 8), Color.White, turn - viewer.Heading);
    }

    Vector2 PlaceOf(Vector2 flat)
    {
        var ground = Ground;
        var offset = (flat - ground.Centre) / ground.Size * Upright;
        return Face.Centre + (IsSideways ? new Vector2(-offset.Y, offset.X) : offset);
    }

    /// <summary>Pulls a place straight toward the middle until a badge on it is clear of the edge.</summary>
    Vector2 KeptInside(Vector2 place)
    {
        var offset = place - Face.Centre;
        var excess = Vector2.Abs(offset) / (Face.Size / 2 - new Vector2(MarkerSize * 0.7f));
        return Face.Centre + offset / MathF.Max(1, MathF.Max(excess.X, excess.Y));
    }

    void PaintMarker(Painter painter, MapMarker marker)
    {
        var place = PlaceOf(marker.Position);
        if (!marker.Guides && !Face.Contains(place))
            return;
        var badge = Area.Around(KeptInside(place), new Vector2(MarkerSize));
        painter.Knob(badge.Centre, MarkerSize + 4, Color.White);
        painter.Box(badge, MarkerSize, marker.Color);
        if (marker.Icon?.Shape is { } shape)
            painter.Icon(shape, badge.Grown(-MarkerSize / 6), Color.White);
        if (ShowsCaptions && marker.Caption is var (table, key))
            PaintCaption(painter, Strings.Get(table, key), badge);
    }

    void PaintCaption(Painter painter, string text, Area badge)
    {
        if (!captions.TryGetValue(text, out var layout))
            captions[text] = layout = new TextLayout(text, bold: true);
        var size = new Vector2((layout.Width + 1) * CaptionSize, CaptionRowHeight);
        var below = badge.Centre + Vector2.UnitY * (MarkerSize / 2 + CaptionRowHeight * 0.75f);
        var plate = Area.Around(Vector2.Clamp(below, size / 2, Face.Size - size / 2), size);
        painter.Box(plate, CaptionRowHeight / 3, Ink);
        painter.Text(layout, plate, CaptionSize, Color.White, Align.Centre);
    }
}
