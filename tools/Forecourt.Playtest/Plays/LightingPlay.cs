/*
 * Builds a small yard and judges the renderer by single pixels: a world point is projected through
 * the main camera and the colour at that place is compared with a limit or with another point.
 * Colours come either from a photograph of fixed size, through ColorAt and Brightness, or from the
 * window's own frame, through InWindow and Seen. Look runs the steps in order on one yard and on
 * shared settings for time, weather and quality. Steps therefore put back what would disturb later
 * ones, and the readings taken at night serve as the base for the lamp's step.
 */
using System.Diagnostics;

namespace Forecourt.Playtest;

/// <summary>Checks the renderer by the colours of a few places in a small yard.</summary>
sealed class LightingPlay : Play
{
    const int Width = 640;
    const int Height = 360;

    static readonly Vector3 Open = new(-6, 0, -4);
    static readonly Vector3 UnderRoof = new(0, 0, 1.5f);
    static readonly Vector3 InRoom = new(7, 0, -4);
    /// <summary>
    /// The middle of the red block, half a metre up; the block itself is placed at the flat version
    /// of this point, so it stands on the ground.
    /// </summary>
    static readonly Vector3 Marker = new(-3, 0.5f, -6);

    /// <summary>The floor's middle of a walled hut with one window in the wall that faces the camera.</summary>
    static readonly Vector3 Hut = new(6, 0, 6);

    /// <summary>
    /// The front wall stands 2 before the hut's middle and its window runs from 1 to 2 in height,
    /// so this is the window's centre.
    /// </summary>
    static readonly Vector3 HutWindow = Hut + new Vector3(0, 1.5f, -2);

    /// <summary>More frames than a model needs to stand still to be merged with its neighbours.</summary>
    const int SettlingFrames = 150;

    public override string Name => "lighting";
    public override string Summary =>
        "Shadows at every quality, lamps, rooms, snow, outlines, ghosts, lines and merged scenery show in the picture.";
    public override bool NeedsWindow => true;
    public override Action<Tester>[] Launches => [Look];

    static void Look(Tester me)
    {
        var yard = new Entity("Yard");
        var (roof, marker, lamp) = Build(yard);

        me.Step("noon: the roof casts a shadow until it is taken away");
        SkyClock.TimeOfDay = 12.5f;
        me.Expect(Brightness(UnderRoof) < Brightness(Open) - 0.1f);
        me.Expect(ColorAt(Marker) is { R: > 0.6f, G: < 0.3f });
        me.Shot("noon");
        // Taking the roof away must make both places equally bright, which proves that the roof
        // caused the difference and not the ground or the angle. The marker's place must turn from
        // red to the grey of the ground, seen as a rise in green.
        roof.Active = marker.Active = false;
        me.ExpectNear(Brightness(Open), Brightness(UnderRoof), tolerance: 0.03);
        me.Expect(ColorAt(Marker).G > 0.4f);
        roof.Active = marker.Active = true;

        me.Step("every quality level, and the picture without fog or camera effects, keeps the shadow");
        foreach (var quality in Enum.GetValues<RenderQuality>())
        {
            // The setting acts on the window's picture, so this step reads the window and not the
            // photographs.
            RenderSettings.Quality = quality;
            me.Expect(
                InWindow(me, UnderRoof).G < InWindow(me, Open).G - 0.1f,
                $"a shadow in the window at {quality} quality"
            );
            me.Shot($"noon-{quality.ToString().ToLowerInvariant()}");
        }
        // The loop ends on the last quality level, so Medium is set again for all the steps that
        // follow.
        RenderSettings.Quality = RenderQuality.Medium;
        (RenderSettings.Fog, RenderSettings.CameraEffects) = (false, false);
        me.Expect(InWindow(me, UnderRoof).G < InWindow(me, Open).G - 0.1f, "a shadow without the effects");
        me.Shot("noon-plain");
        (RenderSettings.Fog, RenderSettings.CameraEffects) = (true, true);

        me.Step("an outline, a ghost and a line show in the window");
        var crate = yard.Children.Single(child => child.Name == "Crate");
        // With no outline yet the count must be zero; otherwise yellow from elsewhere could pass
        // for the outline in the next check.
        me.ExpectEqual(0, OutlinedPixels(me, crate.Position));
        var outline = crate.Add(new Outline());
        me.Expect(OutlinedPixels(me, crate.Position) > 40, "the crate to be outlined");
        // The override and the tint are set together here and cleared together after the picture,
        // because the marker's model is used again for the portrait and must be red by then.
        var painted = marker.Require<ModelRenderer>();
        (painted.MaterialOverride, painted.Tint) = (Material.Ghost, Palette.Gain);
        me.Expect(InWindow(me, Marker) is { R: < 0.6f, G: > 0.45f }, "the marker to show as a green ghost");
        var line = yard.AddChild("Wire")
            .Add(new LineRenderer { Width = 0.1f, Points = { new(-4, 0.1f, -9), new(4, 0.1f, -9) } });
        // The line is compared with bare ground one metre nearer the camera, so the check holds
        // whatever the exact brightness of the ground is.
        me.Expect(
            InWindow(me, new Vector3(0, 0.1f, -9)).G < InWindow(me, new Vector3(0, 0, -10)).G - 0.2f,
            "a dark line"
        );
        me.Shot("outline-ghost-line");
        (painted.MaterialOverride, painted.Tint) = (null, Color.White);
        // The outline and the wire have to be gone before the next step, which compares counts of
        // draw calls.
        outline.RemoveFromEntityNow();
        line.Entity.DestroyNow();

        me.Step("things that stand still share a draw call, and show where they stand once moved");
        var (near, far) = (new Vector3(4.5f, 0, -7), new Vector3(6.5f, 0, -7));
        // Each pair is a place and an edge length. The box's centre is raised by half its edge so
        // that it stands on the ground: 0.8 gives a centre at 0.4, the height at which the near
        // box is sampled below.
        var boxes = new[] { (near, 0.8f), (far, 0.6f) }
            .Select(box =>
                yard.AddModel(
                    "Box",
                    Kit.Build(k => k.Box(Vector3.Up * box.Item2 / 2, new(box.Item2), 0xE02020)),
                    box.Item1
                )
            )
            .ToList();
        // The first frames after a change also draw the shadows of the scenery again.
        for (var frame = 0; frame < 10; frame++)
            me.Window!.Draw();
        // Counted before the boxes have stood still long enough to be merged, so it is the higher
        // number that the settled count has to beat.
        var apart = me.Window!.Statistics.DrawCalls;
        for (var frame = 0; frame < SettlingFrames; frame++)
            me.Window.Draw();
        me.Expect(me.Window.Statistics.DrawCalls < apart, "the settled boxes to share their calls");
        me.Expect(InWindow(me, near + Vector3.Up * 0.4f) is { R: > 0.5f, G: < 0.3f }, "the merged box to show");
        // Moves the box two metres towards the camera, from z -7 to -9. The checks then look at
        // both places, since a stale merged copy would still show red at the old one.
        boxes[0].Position = near + Vector3.Back * 2;
        me.Window.Draw();
        me.Expect(
            InWindow(me, near + new Vector3(0, 0.4f, -2)) is { R: > 0.5f, G: < 0.3f },
            "the box where it was moved to"
        );
        me.Expect(InWindow(me, near + new Vector3(0, 0.4f, 0)).G > 0.3f, "no box where it stood");
        // The frames that the window shows in play, not only the pictures taken of it, keep up with the box.
        boxes[0].Position = near;
        me.Window.Draw();
        me.Window.Draw();
        // One picture is read and sampled twice, so both checks speak of the same frame; InWindow
        // would save a new screenshot for each.
        var shown = me.Window.ReadShown();
        me.Expect(Seen(shown, near + Vector3.Up * 0.4f) is { R: > 0.5f, G: < 0.3f }, "the window to show the box back");
        me.Expect(
            Seen(shown, near + new Vector3(0, 0.4f, -2)).G > 0.3f,
            "the window to show it gone from where it was"
        );
        me.Shot("settled-boxes");
        foreach (var box in boxes)
            box.DestroyNow();

        me.Step("snow lies in the open, but not under the roof");
        Weather.Preset = Weather.Snowing;
        Weather.Settle();
        // The sample is moved to straight below the roof's middle, 2.5 metres from each edge of
        // the roof, and must stay darker than the snow in the open.
        me.Expect(Brightness(Open) > Brightness(UnderRoof with { Z = 0 }) + 0.2f);
        me.Shot("snow");
        Weather.Preset = Weather.Fair;
        Weather.Settle();

        me.Step("night: dim but not black, with the room still lit");
        SkyClock.TimeOfDay = 23;
        // Both values are kept for the next step, where the yard has to grow brighter than the
        // first and the room has to stay at the second.
        var (dark, room) = (Brightness(Open), Brightness(InRoom));
        me.Expect(dark is > 0.1f and < 0.3f && room > 0.45f);

        me.Step("a lamp lights the yard and stays out of the room");
        lamp.IsEnabled = true;
        me.Expect(Brightness(Open) > dark + 0.1f);
        me.ExpectNear(room, Brightness(InRoom));
        me.Shot("night");

        me.Step("at night a lit room glows through its window, and its walls hide it");
        var hut = BuildHut(yard);
        // The panel's colour 0x40FF60 has red near 0.25 and green at full, so high green with low
        // red tells the glow from the cream walls, whose red and green are not that far apart.
        me.Expect(InWindow(me, HutWindow) is { G: > 0.6f, R: < 0.5f }, "the glow inside to show through the window");
        // The window reaches 0.6 to either side of its centre and the wall beside it from 0.6 to
        // 2.1, so a shift of 1.3 lands well inside the wall.
        me.Expect(
            InWindow(me, HutWindow + new Vector3(-1.3f, 0, 0)) is not { G: > 0.6f, R: < 0.5f },
            "the wall beside the window to hide the glow"
        );
        me.Shot("night-window");
        hut.DestroyNow();

        me.Step("a portrait is the model on a clear background");
        var portrait = Portraits.Of(marker.Require<ModelRenderer>().Model);
        // The first pixel is a corner, which the model must leave fully transparent, while the
        // middle must be opaque red.
        me.ExpectEqual(0, Color.Unpack(portrait.Pixels[0]).A);
        me.Expect(PixelOf(portrait, new Vector2(0.5f)) is { R: > 0.6f, G: < 0.3f, A: 1 });

        me.Step("new lettering sends the driver its own glyphs, not their whole page");
        NewLettering(me);
    }

    /// <summary>Letters not drawn before on a page already in use, and what the frames that first show them send.</summary>
    static void NewLettering(Tester me)
    {
        const int Frames = 5;
        const long MostBytes = 64 * 1024;
        var screen = new Entity("Lettering").Add<Canvas>();
        var label = screen.Add(new Label { Text = "Lighting", Anchor = Anchor.TopLeft });
        var window = me.Window!;
        // Draws the first text until its glyphs are settled, so that their bytes are not counted
        // with those of the new letters.
        for (var i = 0; i < Frames; i++)
            window.Draw();
        label.Text = "Ŋǿŧ ŵřīŧŧęň: ΩΨΦ 7.319";
        var (sent, slowest) = (0L, 0.0);
        for (var i = 0; i < Frames; i++)
        {
            // The game's tick comes before the clock is started, so the time covers the drawing
            // alone.
            me.Tick();
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            // The slowest frame is only printed. The check below rests on the bytes, which do not
            // vary with the speed of the machine as the time does.
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            sent += window.Statistics.TextureBytes;
        }
        Console.WriteLine($"    new lettering: {sent} bytes of pictures sent, the slowest frame {slowest:0.0} ms");
        me.Expect(
            sent is > 0 and < MostBytes,
            $"the new glyphs to send more than nothing and under {MostBytes} bytes, not {sent}"
        );
        me.Shot("new-lettering");
        screen.Entity.DestroyNow();
    }

    /// <summary>
    /// Sets up the camera and everything Look needs at the start, and returns the three things that
    /// Look switches or repaints; the crate is found later by its name. The lamp starts switched
    /// off, so the noon and first night readings are free of it.
    /// </summary>
    static (Entity Roof, Entity Marker, Light Lamp) Build(Entity yard)
    {
        // Here y is the height of the block's centre, so a block of size one needs 0.5 to rest on
        // the ground.
        static Model Block(float y, Vector3 size, Finish finish) =>
            Kit.Build(kit => kit.Box(Vector3.Up * y, size, finish));

        yard.AddChild("Camera", new Vector3(0, 4, -14)).Add<Camera>().Entity.LookAt(Vector3.Zero);
        yard.AddScenery("Ground", Kit.Build(Pave));
        yard.AddScenery("Crate", Block(0.5f, Vector3.One, Palette.Teal), new Vector3(-9, 0, -2));
        // The room is a volume without walls of its own. Its centre is lifted by half its height
        // of 3, so it reaches from the ground up and InRoom lies at the middle of its floor.
        yard.AddChild("Room", InRoom + Vector3.Up * 1.5f).Add(new InteriorVolume { Size = new Vector3(4, 3, 4) });
        return (
            yard.AddScenery("Roof", Kit.Build(Shelter)),
            yard.AddScenery("Marker", Block(0.5f, Vector3.One, 0xE02020), Marker.Flat),
            yard.AddChild("Lamp", new Vector3(0, 5, -5))
                .Add(
                    new Light
                    {
                        Intensity = 3,
                        Range = 16,
                        IsEnabled = false,
                    }
                )
        );
    }

    /// <summary>
    /// A hut of four walls and a roof, with a window in the wall that faces the camera, a lamp inside and a panel that
    /// glows at night on its back wall, where the camera's line through the window meets it. The room knows its window,
    /// so from outside only the window shows what is inside.
    /// </summary>
    static Entity BuildHut(Entity yard)
    {
        var hut = yard.AddChild("Hut", Hut);
        hut.AddScenery("Walls", Kit.Build(HutWalls));
        // The panel's place follows from the camera at (0, 4, -14) and the window's centre at (6,
        // 1.5, 4). Carried on to the panel's depth of 7.8, the line is 21.8 / 18 or about 1.21
        // times as long and arrives at (7.27, 0.97), which is (1.27, 0.97) from the hut and close
        // to the panel's centre. Moving the camera, the hut or the window means working this out
        // again.
        hut.AddScenery(
            "Glow",
            Kit.Build(kit =>
                kit.Box(new Vector3(1.2f, 1, 1.8f), new Vector3(1.4f, 1.2f, 0.1f), Finish.NightGlow(0x40FF60))
            )
        );
        // The volume is 3.8 wide so that it ends at the inner faces of the walls, 1.9 from the
        // middle. The opening is given from the room's centre, already 1.5 up, with half the
        // window's width and half its height as its two directions, so it has to change along with
        // the gap in HutWalls.
        hut.AddChild("Room", Vector3.Up * 1.5f)
            .Add(
                new InteriorVolume
                {
                    Size = new Vector3(3.8f, 3, 3.8f),
                    Openings =
                    [
                        new RoomOpening(new Vector3(0, 0, -2), new Vector3(0.6f, 0, 0), new Vector3(0, 0.5f, 0)),
                    ],
                }
            );
        hut.AddChild("Lamp", new Vector3(0, 2.6f, 0)).Add(new Light { Intensity = 2, Range = 5 });
        return hut;
    }

    /// <summary>Walls 0.2 thick round a floor four metres square, the front one cut for a window 1.2 wide and 1 high.</summary>
    static void HutWalls(Kit kit)
    {
        const float height = 3;
        kit.Box(new Vector3(0, height + 0.1f, 0), new Vector3(4.2f, 0.2f, 4.2f), Palette.Cream);
        kit.Box(new Vector3(0, height / 2, 2), new Vector3(4.2f, height, 0.2f), Palette.Cream);
        kit.MirrorX(() => kit.Box(new Vector3(2, height / 2, 0), new Vector3(0.2f, height, 4.2f), Palette.Cream));
        // This piece covers 0.6 to 2.1 from the middle and is mirrored to the other side, which
        // leaves a gap 1.2 wide. The two boxes after it fill the gap from 0 to 1 and from 2 to 3
        // in height, so only the window between them stays open.
        kit.MirrorX(() => kit.Box(new Vector3(1.35f, height / 2, -2), new Vector3(1.5f, height, 0.2f), Palette.Cream));
        kit.Box(new Vector3(0, 0.5f, -2), new Vector3(1.2f, 1, 0.2f), Palette.Cream);
        kit.Box(new Vector3(0, 2.5f, -2), new Vector3(1.2f, 1, 0.2f), Palette.Cream);
    }

    /// <summary>A flat roof on four posts, so that the ground under its middle is in its shade.</summary>
    static void Shelter(Kit kit)
    {
        kit.Box(Vector3.Up * 3, new Vector3(5, 0.2f, 5), Palette.Cream);
        // The posts are 2.9 high and end at the underside of the roof, which is 0.2 thick round a
        // height of 3.
        kit.MirrorXZ(() => kit.Box(new Vector3(2.3f, 1.45f, 2.3f), new Vector3(0.16f, 2.9f, 0.16f), Finish.Steel));
    }

    /// <summary>
    /// A slab one metre thick with its centre half a metre down, so its top is at height zero,
    /// where the sample points on the ground lie.
    /// </summary>
    static void Pave(Kit kit)
    {
        kit.Grounding = 0;
        kit.Box(Vector3.Down / 2, new Vector3(250, 1, 250), 0x909090, bevel: 0);
    }

    /// <summary>Photographs the scene, and looks where the camera says that a point is.</summary>
    static Color ColorAt(Vector3 point) =>
        PixelOf(Photos.Take(Camera.Main!, Width, Height), Camera.Main!.Viewpoint.ToPicture(point).AsVector2());

    /// <summary>Looks at a point in what the window itself shows, at the quality that it is set to.</summary>
    static Color InWindow(Tester me, Vector3 point) =>
        PixelOf(WindowFrame(me), Camera.Main!.Viewpoint.ToPicture(point).AsVector2());

    /// <summary>
    /// Reads a point from a picture taken earlier. The camera must not have moved since, because
    /// the point is projected with the camera as it is now.
    /// </summary>
    static Color Seen(Texture picture, Vector3 point) =>
        PixelOf(picture, Camera.Main!.Viewpoint.ToPicture(point).AsVector2());

    /// <summary>
    /// Goes by way of a file: the window saves its frame as a picture, which is read back and
    /// decoded. Each call takes a fresh frame and writes over the same file.
    /// </summary>
    static Texture WindowFrame(Tester me)
    {
        var path = DataFolder.PathOf("frame.png");
        me.Window!.SaveScreenshot(path);
        return Pictures.Decode(File.ReadAllBytes(path))!;
    }

    /// <summary>Counts the pixels of the outline's yellow in the window round a point.</summary>
    static int OutlinedPixels(Tester me, Vector3 point)
    {
        const int Reach = 80;
        var frame = WindowFrame(me);
        // The centre is in pixels of the window, and a square reaching 80 to each side of it is
        // searched. The point has to lie at least that far inside the frame, since the index is
        // worked out from x and y as they are.
        var centre = Camera.Main!.ToScreen(point);
        var count = 0;
        for (var y = (int)centre.Y - Reach; y < centre.Y + Reach; y++)
        for (var x = (int)centre.X - Reach; x < centre.X + Reach; x++)
            if (Color.Unpack(frame.Pixels[y * frame.Width + x]) is { R: > 0.85f, G: > 0.6f, B: < 0.5f })
                count++;
        return count;
    }

    /// <summary>
    /// The place is given as fractions of the picture from its first row and column, each from 0 to
    /// below 1. In a picture of 640 by 360 the place (0.5, 0.5) is row 180 and column 320, so pixel
    /// 180 * 640 + 320 = 115520.
    /// </summary>
    static Color PixelOf(Texture picture, Vector2 place) =>
        Color.Unpack(picture.Pixels[(int)(place.Y * picture.Height) * picture.Width + (int)(place.X * picture.Width)]);

    /// <summary>
    /// Green alone stands for brightness, which serves for the grey ground and the snow but would
    /// mislead on a strongly coloured thing. Each call takes a new photograph.
    /// </summary>
    static float Brightness(Vector3 point) => ColorAt(point).G;
}
