/*
 * Checks that MapView puts places, the player's arrow, the view's wedge and captions where they
 * belong. Show gives a map a canvas of its own and ticks once; Paint or DrawnArrow then draws it,
 * and the tests read either the map's own properties or the vertices produced. Places on the map
 * are in pixels with y growing downwards, so north, which is +Z, means a smaller y. Headings are
 * degrees clockwise from north, compared through Turn so that 359 and 1 count as close.
 */
namespace Forecourt.Engine.Tests;

public sealed class MapViewTests : EngineTest
{
    /// <summary>
    /// The two corners of the land: 0 to 200 eastwards and 0 to 600 northwards.
    /// </summary>
    static readonly Bounds Land = new(Vector3.Zero, new Vector3(200, 0, 600));

    [Theory]
    [InlineData(300, 120, 60)]
    [InlineData(590, 120, -20)]
    public void ItFollowsTheCameraAsFarAsTheLandGoes(float cameraZ, float x, float y)
    {
        var camera = new Entity("Camera") { Position = new Vector3(100, 2, cameraZ) }.Add<Camera>();
        var map = Show(new MapView(new AerialPicture(Land)) { Span = 100 }, 200, 200);

        // A span of 100 on 200 pixels gives 2 pixels a unit. With the camera in the middle at
        // (100, 100), 10 east and 20 north lead to (120, 60).
        var place = map.PlaceOf(camera.Position + new Vector3(10, 0, 20));

        // In the second case the map's centre stops at z 550, half a span from the edge at 600.
        // The place at z 610 is then 60 beyond the centre: 100 - 2 * 60 = -20.
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), place), 0.01);
    }

    /// <summary>North is up on both maps, and the arrow points where the view looks, however far it looks down.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 60)]
    [InlineData(200, 30)]
    [InlineData(300, 85)]
    public void TheSmallAndTheWholeMapAgreeWithTheView(float yaw, float pitch)
    {
        var camera = new Entity("Camera") { Position = new Vector3(100, 2, 300) }.Add<Camera>();
        camera.Entity.Angles = new Vector3(pitch, yaw, 0);
        var picture = new AerialPicture(Land);
        var small = Show(new MapView(picture) { Span = 100 }, 160, 160);
        var whole = Show(new MapView(picture) { ShowsWholeLand = true }, 600, 400);

        foreach (var map in (MapView[])[small, whole])
        {
            Paint(map);
            var (here, ahead) = (map.PlaceOf(camera.Position), map.PlaceOf(camera.Position + camera.Entity.Forward));
            // The y difference is turned round because pixels grow downwards, and x comes first so
            // that 0 is up and 90 is right.
            var drawn = float.RadiansToDegrees(MathF.Atan2(ahead.X - here.X, here.Y - ahead.Y));
            Assert.Equal(0, Turn(drawn, map.PlayerArrow.Heading), 1.5);
            Assert.Equal(0, Turn(yaw, map.PlayerArrow.Heading), 1.5);
            Assert.True(map.PlaceOf(camera.Position + Vector3.Forward * 10).Y < here.Y, "north is up");
            Assert.True(map.PlaceOf(camera.Position + Vector3.Right * 10).X > here.X, "east is right");
            var (arrowHeading, wedgeAhead) = DrawnArrow(map);
            // The tolerance is wider here because the heading is measured from the corners of the
            // drawn quad.
            Assert.Equal(0, Turn(drawn, arrowHeading), 3.0);
            Assert.True(wedgeAhead.Length() > 10, "the view's wedge reaches out ahead of the arrow");
            Assert.Equal(0, Turn(drawn, float.RadiansToDegrees(MathF.Atan2(wedgeAhead.X, -wedgeAhead.Y))), 3.0);
        }
    }

    /// <summary>
    /// Which way the arrow's picture points as the window draws it (from the foot of the glyph to its tip, read from the
    /// corners of its quad, the last thing that the map draws), and where the view's wedge drawn before it lies from the
    /// arrow.
    /// </summary>
    static (float Heading, Vector2 WedgeAhead) DrawnArrow(MapView map)
    {
        var drawing = new CanvasDrawing(map.Entity.GetInParents<Canvas>()!);
        drawing.Refresh();
        // A quad is two triangles, six vertices. The arrow's six come last and the wedge's six
        // before them, which holds because the map is alone on its canvas.
        var textured = drawing.Vertices.Where(vertex => vertex.Textured == 1).ToList();
        var (arrow, wedge) = (textured.TakeLast(6).ToList(), textured.SkipLast(6).TakeLast(6).ToList());
        // Texture coordinates stay with their corners however the quad is turned, so the smallest
        // Uv.Y marks the tip's edge and the largest the foot's.
        var (top, bottom) = (arrow.Min(v => v.Uv.Y), arrow.Max(v => v.Uv.Y));
        // The triangles share corners, and without Distinct a shared corner would count twice and
        // pull the average off the middle of the edge.
        var tip = Average(arrow.Where(v => v.Uv.Y == top).Select(v => v.Position).Distinct());
        var foot = Average(arrow.Where(v => v.Uv.Y == bottom).Select(v => v.Position).Distinct());
        var middle = Average(arrow.Select(v => v.Position).Distinct());
        var heading = float.RadiansToDegrees(MathF.Atan2(tip.X - foot.X, foot.Y - tip.Y));
        return (heading, Average(wedge.Select(v => v.Position).Distinct()) - middle);
    }

    /// <summary>The whole map's land is a strip with names in the margins; the view's wedge stays on the strip.</summary>
    [Fact]
    public void TheViewsWedgeIsCutAtTheEdgeOfTheLand()
    {
        var camera = new Entity("Camera") { Position = new Vector3(-95, 2, 300) }.Add<Camera>();
        camera.Entity.Angles = new Vector3(0, 270, 0);
        var picture = new AerialPicture(Land);
        var whole = Show(new MapView(picture) { ShowsWholeLand = true }, 600, 400);
        var drawing = new CanvasDrawing(whole.Entity.GetInParents<Canvas>()!);
        drawing.Refresh();

        // Indices are taken before filtering, because a batch's First and Count refer to the full
        // list of vertices.
        var textured = drawing.Vertices.Select((vertex, index) => (vertex, index)).Where(v => v.vertex.Textured == 1);
        var wedge = textured.SkipLast(6).Last().index;
        var clip = drawing.Batches.Single(batch => batch.First <= wedge && wedge < batch.First + batch.Count).Clip;
        // The land is 200 units wide, so this is its width in pixels, far less than the 600 of the
        // map. The clip of the wedge's batch has to match it.
        var across = whole.PlaceOf(new Vector3(100, 0, 300)).X - whole.PlaceOf(new Vector3(-100, 0, 300)).X;
        Assert.InRange(clip.Width, across - 1, across + 1);
    }

    /// <summary>
    /// The sequence is walked twice, once for the sum and once for the count; an empty one gives
    /// NaN.
    /// </summary>
    static Vector2 Average(IEnumerable<Vector2> points) =>
        points.Aggregate(Vector2.Zero, (a, b) => a + b) / points.Count();

    [Fact]
    public void NamesNeverOverlapAndTheLesserOnesGiveWay()
    {
        new Entity("Camera") { Position = new Vector3(100, 2, 300) }.Add<Camera>();
        var map = Show(new MapView(new AerialPicture(Land)) { ShowsWholeLand = true, ShowsCaptions = true }, 700, 400);
        // The markers form three tight clusters, each only a few pixels across at this scale, so
        // their names have to compete for room.
        Mark(new Vector3(60, 0, 300), "Station", rank: 2);
        Mark(new Vector3(62, 0, 301), "Mantel Clock", rank: 1);
        Mark(new Vector3(61, 0, 299), "Market", rank: 2);
        for (var i = 0; i < 3; i++)
            Mark(new Vector3(140 + i, 0, 200), "Car for sale", rank: 1);
        Mark(new Vector3(141, 0, 201), "Car dealer", rank: 2);
        for (var i = 0; i < 12; i++)
            Mark(new Vector3(150, 0, 450 + i * 0.5f), $"Antique {i}", rank: 0);
        // Home has the lowest rank and sits on the first Antique; being the goal is what must get
        // it shown.
        Mark(new Vector3(150, 0, 450), "Home", rank: 0).IsGoal = true;

        Paint(map);

        var names = map.Captions;
        for (var i = 0; i < names.Count; i++)
        for (var j = i + 1; j < names.Count; j++)
            Assert.True(names[i].Plate.Overlap(names[j].Plate).IsEmpty, $"{names[i].Text} over {names[j].Text}");
        var texts = names.Select(name => name.Text).ToList();
        // Subset takes the larger set first: the four names must be among those shown, and others
        // may be too.
        Assert.Subset(texts.ToHashSet(), new HashSet<string> { "Station", "Market", "Car dealer", "Home" });
        // Three neighbours with the same caption are named once.
        Assert.Equal(1, texts.Count(text => text == "Car for sale"));
        Assert.Contains(texts, text => text.StartsWith("Antique"));
        Assert.True(texts.Count(text => text.StartsWith("Antique")) < 12, "some lesser names are left out");
        Assert.All(names, name => Assert.True(new Area(0, 0, 700, 400).Contains(name.Plate.Centre)));
    }

    /// <summary>
    /// Gives the shortest signed turn, from -180 up to but not including 180. From 350 to 10: -340
    /// + 540 = 200, less 180 is 20. Adding 540 keeps the second remainder positive, since % keeps
    /// the sign of its left side.
    /// </summary>
    static float Turn(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    static MapMarker Mark(Vector3 place, string caption, int rank) =>
        new Entity(caption) { Position = place }.Add(new MapMarker { Caption = ("Map", caption), Rank = rank });

    /// <summary>
    /// The tests create the camera before calling this, so it is already there for the tick.
    /// </summary>
    static MapView Show(MapView map, float width, float height)
    {
        map.Anchor = Anchor.TopLeft;
        (map.Width, map.Height) = (width, height);
        new Entity("Canvas").Add<Canvas>().Add(map);
        Tick();
        Assert.False(map.ScreenArea.IsEmpty);
        return map;
    }

    /// <summary>
    /// The drawing is thrown away; it is made for what the map works out while being drawn, such as
    /// Captions.
    /// </summary>
    static void Paint(MapView map) => new CanvasDrawing(map.Entity.GetInParents<Canvas>()!).Refresh();
}
