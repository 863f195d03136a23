using SkiaSharp;

namespace Forecourt.Engine.Ui;

/// <summary>
/// A map: the land from above with +Z at the top, the markers, and an arrow for the main camera, which it follows as far
/// as the land goes. It repaints its canvas whenever the camera moves, so it is best kept on one of its own.
/// </summary>
public sealed class MapView(AerialPicture picture) : Element
{
    const float CaptionSize = 14;
    const float CaptionRowHeight = 22;
    const float CaptionGap = 4;
    const float LeaderWidth = 2;

    /// <summary>How many rows up or down a name may move from its badge before it is left out.</summary>
    const int FarthestShift = 3;

    /// <summary>Markers move and change without telling, so it looks at them again this often.</summary>
    const int TicksPerRefresh = 30;

    const float GoalGrowth = 1.3f;

    static readonly Color Ink = Color.Hex(0x18212B, 0.85f);
    static readonly Color Beyond = Color.Hex(0x18212B, 0.6f);
    static readonly Color Subdued = new(0.8f, 0.84f, 0.92f);
    static readonly Color Leader = Color.Hex(0xF4F6F8, 0.7f);
    static readonly Color GoalCaption = Color.Hex(0xF28A30);
    static readonly Color Sight = Color.Hex(0xF4F6F8, 0.5f);

    // A slim arrow with a deep notch, so that its tip can't be taken for a corner even at the small map's size.
    static readonly Shape Arrow = new(() => SKPath.ParseSvgPathData("M.5 .04L.84 .94L.5 .64L.16 .94Z"));

    /// <summary>The view's wedge, from the middle of its square to the top edge.</summary>
    static readonly Shape Wedge = new(() => SKPath.ParseSvgPathData("M.5 .5L.26 0H.74Z"));

    readonly Dictionary<string, TextLayout> captions = [];
    readonly List<Placed> placed = [];
    readonly List<(MapMarker Marker, Area Badge)> named = [];
    (Vector2 Place, float Heading) viewer;

    /// <summary>The metres from its top to its bottom; it zooms in further where the land would not fill it.</summary>
    public float Span { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Whether it shows all the land at once, however narrow that leaves it, with the names in the margins beside it.
    /// </summary>
    public bool ShowsWholeLand { get; init; }

    public bool ShowsCaptions { get; init; }
    public float MarkerSize { get; init; } = 22;

    /// <summary>The names that it writes, and where.</summary>
    public IReadOnlyList<(string Text, Area Plate)> Captions
    {
        get
        {
            LayOutCaptions();
            return placed.ConvertAll(name => (name.Text, name.Plate));
        }
    }

    /// <summary>Where it draws the player's arrow, and which way it turns it, in degrees clockwise from up.</summary>
    public (Vector2 Place, float Heading) PlayerArrow => (KeptInside(PlaceOf(viewer.Place)), viewer.Heading);

    /// <summary>The land, in <see cref="AerialPicture.Flatten"/>'s coordinates.</summary>
    Area Land => Area.Around(picture.Covered.Centre, new Vector2(picture.Land.Size.X, picture.Land.Size.Z));

    /// <summary>The ground that it shows.</summary>
    Area Ground
    {
        get
        {
            var land = Land;
            var fit = land.Size / Face.Size;
            if (ShowsWholeLand)
                return Area.Around(land.Centre, Face.Size * MathF.Max(fit.X, fit.Y));
            var size = Face.Size * MathF.Min(Span / Face.Height, MathF.Min(fit.X, fit.Y));
            var slack = Vector2.Max(Vector2.Zero, (land.Size - size) / 2);
            return Area.Around(Vector2.Clamp(viewer.Place, land.Centre - slack, land.Centre + slack), size);
        }
    }

    /// <summary>Where a point of the world lies, in the map's own units from its top left.</summary>
    public Vector2 PlaceOf(Vector3 point) => PlaceOf(AerialPicture.Flatten(point));

    /// <summary>The compass heading of a view, in degrees clockwise from +Z, whichever way it is tilted.</summary>
    public static float HeadingOf(Vector3 forward) =>
        forward.Flat == Vector3.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));

    protected override void LateTick()
    {
        const float Step = 0.25f;
        var before = viewer;
        if (Camera.Main is { } camera)
            viewer = (
                Vector2.Round(AerialPicture.Flatten(camera.Position) / Step) * Step,
                MathF.Round(HeadingOf(camera.Entity.Forward))
            );
        if (viewer != before || Clock.EveryNthFrame(TicksPerRefresh))
            Repaint();
    }

    protected override void Paint(Painter painter)
    {
        if (Face.IsEmpty)
            return;
        var (ground, covered) = (Ground, picture.Covered);
        picture.Refresh(ground);
        // Beyond the land there is no picture: the margins hold the names instead.
        var shown = ground.Overlap(Land);
        if (ShowsWholeLand)
            painter.Box(Face, Radius, Beyond);
        painter.Draw(
            new Patch(Strip(shown), ShowsWholeLand ? 0 : Radius, Subdued)
            {
                Texture = picture.Texture,
                Source = new Area((shown.Corner - covered.Corner) / covered.Size, shown.Size / covered.Size),
            }
        );
        for (var i = 0; i < MapMarker.All.Count; i++)
            if (BadgeOf(MapMarker.All[i]) is { } badge)
                PaintMarker(painter, MapMarker.All[i], badge);
        LayOutCaptions();
        foreach (var name in placed)
        {
            PaintLeader(painter, name.Badge, name.Plate);
            painter.Box(name.Plate, CaptionRowHeight / 3, Ink);
            painter.Text(name.Layout, name.Plate, CaptionSize, name.IsGoal ? GoalCaption : Color.White, Align.Centre);
        }

        var arrow = Area.Around(PlayerArrow.Place, new Vector2(MarkerSize));
        // The wedge of what the player sees says at a glance which way the view points, as the arrow alone may not.
        // It lies on the land: on the whole map it would otherwise reach into the margins that hold the names.
        var clip = painter.Clip;
        painter.Clip = clip.Overlap(painter.Placing.Apply(Strip(shown)));
        painter.Icon(Wedge, Area.Around(PlayerArrow.Place, new Vector2(MarkerSize * 3.2f)), Sight, -viewer.Heading);
        painter.Clip = clip;
        painter.Box(arrow.Grown(1), MarkerSize, Ink);
        painter.Icon(Arrow, arrow.Grown(-MarkerSize / 8), Color.White, -viewer.Heading);
    }

    /// <summary>Where an area of the ground lies on the map.</summary>
    Area Strip(Area flat)
    {
        var corner = PlaceOf(flat.Corner);
        return new Area(corner, PlaceOf(flat.Corner + flat.Size) - corner);
    }

    Vector2 PlaceOf(Vector2 flat)
    {
        var ground = Ground;
        return Face.Centre + (flat - ground.Centre) / ground.Size * Face.Size;
    }

    /// <summary>Pulls a place straight toward the middle until a badge on it is clear of the edge.</summary>
    Vector2 KeptInside(Vector2 place)
    {
        var offset = place - Face.Centre;
        var excess = Vector2.Abs(offset) / (Face.Size / 2 - new Vector2(MarkerSize * 0.7f));
        return Face.Centre + offset / MathF.Max(1, MathF.Max(excess.X, excess.Y));
    }

    /// <summary>Where a marker's badge goes, or null when it is off the map and doesn't show the way.</summary>
    Area? BadgeOf(MapMarker marker)
    {
        var place = PlaceOf(marker.Position);
        if (!marker.Guides && !marker.IsGoal && !Face.Contains(place))
            return null;
        return Area.Around(KeptInside(place), new Vector2(marker.IsGoal ? MarkerSize * GoalGrowth : MarkerSize));
    }

    static void PaintMarker(Painter painter, MapMarker marker, Area badge)
    {
        if (marker.IsGoal)
            painter.Knob(badge.Centre, badge.Width + 10, GoalCaption);
        painter.Knob(badge.Centre, badge.Width + 4, Color.White);
        painter.Box(badge, badge.Width, marker.Color);
        if (marker.Icon?.Shape is { } shape)
            painter.Icon(shape, badge.Grown(-badge.Width / 6), Color.White);
    }

    /// <summary>
    /// Names the badges, the goal and the higher ranks first, each beside its badge or a few rows up or down from it.
    /// A name that finds no free place, or that a badge close by already shows, is left out.
    /// </summary>
    void LayOutCaptions()
    {
        placed.Clear();
        if (!ShowsCaptions || Face.IsEmpty)
            return;
        named.Clear();
        foreach (var marker in MapMarker.All)
            if (marker.Caption is not null && BadgeOf(marker) is { } badge)
                named.Add((marker, badge));
        named.Sort(
            (a, b) =>
                a.Marker.IsGoal != b.Marker.IsGoal ? b.Marker.IsGoal.CompareTo(a.Marker.IsGoal)
                : a.Marker.Rank != b.Marker.Rank ? b.Marker.Rank.CompareTo(a.Marker.Rank)
                : a.Badge.Y.CompareTo(b.Badge.Y)
        );
        var strip = Strip(Ground.Overlap(Land));
        foreach (var (marker, badge) in named)
        {
            var (table, key) = marker.Caption!.Value;
            var text = Strings.Get(table, key);
            if (!captions.TryGetValue(text, out var layout))
                captions[text] = layout = new TextLayout(text, bold: true);
            var size = new Vector2((layout.Width + 1) * CaptionSize, CaptionRowHeight);
            if (!IsNamedNearby(text, badge) && FreePlate(strip, badge, size) is { } plate)
                placed.Add(new Placed(text, plate, layout, badge, marker.IsGoal));
        }
    }

    bool IsNamedNearby(string text, Area badge)
    {
        foreach (var name in placed)
            if (name.Text == text && MathF.Abs(name.Plate.Centre.Y - badge.Centre.Y) < CaptionRowHeight * FarthestShift)
                return true;
        return false;
    }

    /// <summary>In the margin on the badge's side of the land when the name fits there, else under the badge.</summary>
    Area? FreePlate(Area strip, Area badge, Vector2 size)
    {
        var left = badge.Centre.X < strip.Centre.X;
        var margin = left ? strip.X : Face.Right - strip.Right;
        var home =
            margin >= size.X + CaptionGap * 2
                ? new Vector2(
                    left ? strip.X - CaptionGap - size.X / 2 : strip.Right + CaptionGap + size.X / 2,
                    badge.Centre.Y
                )
                : badge.Centre + Vector2.UnitY * (badge.Height / 2 + CaptionRowHeight * 0.75f);
        for (var shift = 0; shift <= FarthestShift * 2; shift++)
        {
            var rows = (shift + 1) / 2 * (shift % 2 == 0 ? -1 : 1);
            var centre = home + Vector2.UnitY * (rows * (CaptionRowHeight + CaptionGap));
            var plate = Area.Around(
                Vector2.Clamp(centre, Face.Corner + size / 2, Face.Corner + Face.Size - size / 2),
                size
            );
            if (!Overlaps(plate))
                return plate;
        }
        return null;
    }

    bool Overlaps(Area plate)
    {
        foreach (var name in placed)
            if (!name.Plate.Grown(CaptionGap / 2).Overlap(plate).IsEmpty)
                return true;
        return false;
    }

    /// <summary>A thin line from a badge to its name, when the name stands apart from it.</summary>
    static void PaintLeader(Painter painter, Area badge, Area plate)
    {
        var end = new Vector2(Math.Clamp(badge.Centre.X, plate.X, plate.Right), plate.Centre.Y);
        var line = end - badge.Centre;
        if (line.Length() <= badge.Width / 2 + CaptionGap)
            return;
        var start = badge.Centre + line / line.Length() * (badge.Width / 2 + 2);
        painter.Draw(
            new Patch(Area.Around((start + end) / 2, new Vector2((end - start).Length(), LeaderWidth)), 0, Leader)
            {
                Roll = -float.RadiansToDegrees(MathF.Atan2(line.Y, line.X)),
            }
        );
    }

    readonly record struct Placed(string Text, Area Plate, TextLayout Layout, Area Badge, bool IsGoal);
}
