using Forecourt.Desktop.Rendering;

namespace Forecourt.Playtest;

/// <summary>
/// Walks straight back from a person, a stocked shelf and a parked car, out past fifty metres, with the window's picture
/// read every frame at Low and at Medium, and the same frame drawn again with every shape in full detail. The window's
/// tally of the copies chosen for each finds each switch of its detail, and the picture's change across it, round what
/// switched, must be no larger than the ordinary change that the walk brings from one frame to the next.
/// </summary>
sealed class DetailPlay : Play
{
    /// <summary>In the station's own space: on the truck lane, with open ground behind the player for more than the walk.</summary>
    static readonly Vector3 Subjects = new(-19, 0, 8);

    /// <summary>How far from the subjects the walk starts and how far it goes, between eye and shelf.</summary>
    const float Nearest = 3.5f;

    const float Farthest = 52;

    /// <summary>How many switches of each subject in each walk are kept as pictures, when screenshots are asked for.</summary>
    const int KeptSwitches = 6;

    /// <summary>Nearer than this the walk changes the picture far more than any switch could.</summary>
    const float KeptFrom = 15;

    /// <summary>Three times what walking that far forward takes, since the player steps back at about half the pace.</summary>
    const int MostTicks = (int)(3 * Farthest / 4 * Clock.TicksPerSecond);

    /// <summary>
    /// The person stands to the right of the shelf as the player sees them, both facing the player, so far from the
    /// middle between them that the part of the picture judged round one never takes in the other's edges, even at the
    /// far end of the walk.
    /// </summary>
    const float Apart = 1.15f;

    /// <summary>
    /// Where the car is parked from the middle of the person and the shelf: beyond the shelf and a little further off,
    /// side on to the player, so far out that the part of the picture judged round it never takes in the shelf's edges,
    /// however far the walk has come.
    /// </summary>
    static readonly Vector3 CarFrom = new(5.8f, 0, -5.5f);

    /// <summary>
    /// How far beside the middle of the person and the shelf, towards the car, the walk goes straight back, so that all
    /// three are in view from its start.
    /// </summary>
    const float Across = 1.5f;

    /// <summary>The frames on either side of a switch whose change is the walk's own.</summary>
    const int Neighbours = 30;

    /// <summary>
    /// How many frames either side of a change the full-detail pictures are searched for the walk moving a pixel. The
    /// two pictures of a frame are drawn one after the other, and a few changes that the first shows reach the second
    /// only in the next frame.
    /// </summary>
    const int Window = 1;

    /// <summary>
    /// How far above the walk's own change a switch's must stand to be seen, in spreads of that change. A count of
    /// changed pixels strays by about its square root from one frame to the next, though the edges of a shape crossing
    /// a row of pixels at once make it stray further now and then. Over some 75,000 frames of sixteen walks where
    /// nothing switched, none stood more than 3.5 spreads above the most of the frames round it, while a copy that left
    /// out someone's hair and shoes at once stood 6.7 above.
    /// </summary>
    const float Spreads = 5;

    /// <summary>How far, in degrees, the view may stray from the subjects before the mouse brings it back.</summary>
    const float AimTolerance = 0.2f;

    /// <summary>More frames than a model must stand still for before it is drawn merged with its neighbours.</summary>
    const int SettlingFrames = 200;

    static readonly RenderQuality[] Qualities = [RenderQuality.Low, RenderQuality.Medium];

    public override string Name => "detail";
    public override string Summary =>
        "Walks back from a person, a stocked shelf and a parked car at Low and Medium, and finds no switch of their detail that pops.";
    public override bool NeedsWindow => true;
    public override Action<Tester>[] Launches => [Walk];

    static void Walk(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().PlayerAt(site => StandAt(site.Root)));
        var root = me.Station.Entity;
        // A still, bright noon with no smear of the view, so that what changes is the walk and the detail.
        SkyClock.TimeOfDay = 12;
        Weather.Preset = Weather.Fair;
        Weather.Settle();
        RenderSettings.MotionBlur = false;
        var (person, shelf) = Stage(root);
        var parked = Park(me, root);
        var window = me.Window!;
        var start = StandAt(root);
        // Every switch of both walks is judged before any that pops fails the play.
        var popped = new List<string>();
        Subject[]? subjects = null;
        foreach (var quality in Qualities)
        {
            var name = quality.ToString().ToLowerInvariant();
            me.Step($"{name}: walk up to the person, the shelf and the car");
            me.WalkTo(start, within: 0.3f);
            // The car has come to rest on its wheels by now, and is measured where it stands.
            subjects ??= [person, shelf, CarSubject(parked)];
            window.WatchedBoxes = [.. subjects.Select(subject => subject.Box.Grown(0.3f))];
            me.LookAt(Aim(root, subjects));
            RenderSettings.Quality = quality;
            for (var i = 0; i < SettlingFrames; i++)
                window.Draw();
            me.Shot($"{name}-near");
            var eye = Camera.Main!;
            foreach (var subject in subjects)
                me.Expect(Region.Of(subject.Box, eye).IsInView, $"the {subject.Name} to be in view from the start");
            me.Expect(
                subjects[2].Counts(window.Watched) > 0,
                $"the car's own copies to be tallied, but {window.Watched[2]} were"
            );

            me.Step($"{name}: walk straight back, reading every frame");
            var frames = WalkBack(me, root, name, subjects);
            me.Shot($"{name}-far");

            me.Step($"{name}: no switch pops");
            foreach (var subject in subjects)
                me.Expect(
                    Judge(name, subject, frames, popped) > 0,
                    $"the detail of the {subject.Name} to switch at least once on {name}"
                );
        }
        me.Expect(popped.Count == 0, $"no switch to pop, but {string.Join(", ", popped)} did");
    }

    /// <summary>Where the player stands to begin: before the subjects, so that they face the player.</summary>
    static Vector3 StandAt(Entity root) => root.ToWorld(Subjects + new Vector3(Across, 0, Nearest));

    /// <summary>
    /// One of the station's own cars, picked by chance and painted as a visit paints it, parked side on and left standing,
    /// so that it is merged with what stands still, as a car waiting at a bay is.
    /// </summary>
    static StationCar Park(Tester me, Entity root)
    {
        var station = StationManager.GetNearest(root.Position)!;
        var template = Chance.Pick(station.stationCars).vehicle;
        var at = root.ToWorld(Subjects + CarFrom);
        // On its wheels, and held there as a car that has pulled up at its bay is.
        var car = GameManager.instance.Spawn(template, at, root.Rotation * Quaternion.FromYaw(90));
        var parked = car.Require<StationCar>();
        parked.rb.IsKinematic = true;
        parked.Repaint();
        // It holds the station's bays, so that no customer's car drives up and stands in the way of the view.
        foreach (var other in station.spawnedStationCars)
            other.Active = false;
        foreach (var bay in station.pumps)
            bay.currentCar ??= parked;
        me.Tick();
        return parked;
    }

    /// <summary>The car as it stands, in a box round every model of it.</summary>
    static Subject CarSubject(StationCar car)
    {
        var box = Bounds.Empty;
        foreach (var model in car.Entity.GetAllInChildren<ModelRenderer>())
            box = box.Including(model.WorldBounds);
        return new Subject($"car ({car.Entity.Name})", car.Entity, box, 2);
    }

    /// <summary>Someone picked by chance, standing still, beside a shelf filled with goods picked by chance.</summary>
    static (Subject Person, Subject Shelf) Stage(Entity root)
    {
        var at = root.ToWorld(Subjects);
        var someone = new Entity("Subject") { Position = at + new Vector3(-Apart, 0, 0) };
        People.Build(someone, Chance.Pick(CustomerLooks.All));
        var stand = new Entity("Shelf") { Position = at + new Vector3(Apart, 0, 0) };
        const int level = 1;
        stand.Show(ShelfModels.Levels[level]);
        // Each board holds two rows of one kind.
        const int perBoard = 14;
        var places = ShelfModels.GoodsPlaces[level];
        var kinds = Enumerable.Range(0, places.Length / perBoard).Select(_ => Chance.Pick(Products.All)).ToArray();
        // As a shop's shelf shows its goods: one group of pictures of them, drawn without an entity each.
        var goods = stand.AddChild("Goods").Add<ModelGroup>();
        for (var i = 0; i < places.Length; i++)
            goods.Add(kinds[i / perBoard].Model, places[i]);
        return (
            new Subject(
                "person",
                someone,
                Bounds.Around(someone.Position + Vector3.Up * 0.92f, new(0.8f, 1.9f, 0.5f)),
                0
            ),
            new Subject(
                "shelf",
                stand,
                Bounds.Around(
                    stand.Position + Vector3.Up * 0.95f,
                    new(ShelfModels.Width, 1.95f, ShelfModels.Depth + 0.1f)
                ),
                1
            )
        );
    }

    /// <summary>
    /// Holds the back key down and keeps the view on the subjects with the mouse, until the shelf is far enough off. Each
    /// frame is drawn twice, as the game draws it and in full detail. Where a processor draws, the window shows each
    /// picture a call late: the first call of a frame shows the full picture of the frame before, and the second the
    /// game's own picture of this one.
    /// </summary>
    static List<Change> WalkBack(Tester me, Entity root, string quality, Subject[] subjects)
    {
        var kept = new int[subjects.Length];
        // Whether the part of the picture judged round the car ever took in the person's or the shelf's edges.
        var (car, nearest) = (subjects[2], new Region[2]);
        Region? crowded = null;
        var window = me.Window!;
        var changes = new List<Change>();
        // The frames not yet judged, with the one before the oldest; and for each pixel, the last frame in which the
        // full-detail picture changed it.
        var held = new List<Shown>();
        int[]? lastMoved = null;
        var completed = 0;
        Shown? waiting = null;
        InputQueue.Press(Key.S);
        try
        {
            for (var tick = 0; ; tick++)
            {
                me.Expect(
                    tick < MostTicks,
                    $"the walk back to reach {Farthest} m, but the player is stuck at {me.Player.Position}"
                );
                me.Tick();
                var eye = Camera.Main!;
                var (regions, distances) = (
                    Array.ConvertAll(subjects, subject => Region.Of(subject.Box, eye)),
                    Array.ConvertAll(subjects, subject => eye.Entity.Position.DistanceTo(subject.Box.Center))
                );
                window.FullDetail = false;
                window.Draw();
                var first = window.ReadShown();
                var judgedRound = regions[2].Grown(Change.Margin, first.Width, first.Height);
                if (crowded is null && Array.Exists(regions[..2], judgedRound.Meets))
                    (crowded, nearest) = (regions[2], regions[..2]);
                var tally = window.Watched;
                window.FullDetail = true;
                window.Draw();
                var second = window.ReadShown();
                // Where each picture is shown a call late, the first shows the full picture of the frame before and the
                // second the game's own picture of this one; elsewhere each shows its own at once.
                Shown? done;
                if (window.ShowsLate)
                    (done, waiting) = (
                        waiting is { } late ? late with { Full = first } : null,
                        new Shown(second, null!, tally, regions, distances)
                    );
                else
                    done = new Shown(first, second, tally, regions, distances);
                if (done is { } shown)
                {
                    var full = shown.Full;
                    if (lastMoved is null)
                    {
                        lastMoved = new int[full.Width * full.Height];
                        Array.Fill(lastMoved, int.MinValue);
                    }
                    if (held.Count > 0)
                        Change.Follow(held[^1].Full, full, lastMoved, completed);
                    held.Add(shown);
                    completed++;
                    // A frame is judged once the frames after it, within the window, are in.
                    if (held.Count == Window + 2)
                    {
                        var (before, judged) = (held[0], held[1]);
                        held.RemoveAt(0);
                        changes.Add(Change.Between(before, judged, lastMoved, completed - 2 * Window - 1));
                        // A few switches of each are kept to look at, as the game drew them either side and in full detail,
                        // the person's and the shelf's together and the car's by itself.
                        var switched = Array.Find(subjects, subject => subject.Switches(changes[^1]));
                        if (
                            switched is not null
                            && judged.Distances[switched.Index] > KeptFrom
                            && kept[switched.Index]++ < KeptSwitches
                        )
                        {
                            var around = switched == car ? judged.Regions[2..] : judged.Regions[..2];
                            me.Keep(
                                $"{quality}-{switched.Name.Split(' ')[0]}-at-{judged.Distances[switched.Index]:0.0}m",
                                CloseUp(around, before.Usual, judged.Usual, judged.Full)
                            );
                        }
                        // The walk ends when the shelf is far enough off.
                        if (judged.Distances[1] >= Farthest)
                            break;
                    }
                }
                var toward = Aim(root, subjects) - eye.Entity.Position;
                if (eye.Entity.Forward.AngleTo(toward) > AimTolerance)
                    me.TurnToward(toward);
            }
        }
        finally
        {
            InputQueue.Release(Key.S);
            window.FullDetail = false;
        }
        me.Tick(2);
        me.Expect(
            crowded is null,
            $"the part of the picture judged round the {car.Name} to keep clear of the others, but {crowded} met {string.Join(" or ", nearest)}"
        );
        return changes;
    }

    /// <summary>The pictures side by side round the subjects, each pixel grown to a square, to see a switch by.</summary>
    static Texture CloseUp(Region[] regions, params Texture[] pictures)
    {
        const int Grown = 6;
        const int Room = 8;
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var (left, top) = (
            Math.Max(0, (int)(regions.Min(region => region.Left) * width) - Room),
            Math.Max(0, (int)(regions.Min(region => region.Top) * height) - Room)
        );
        var right = Math.Min(width, (int)(regions.Max(region => region.Right) * width) + Room);
        var bottom = Math.Min(height, (int)(regions.Max(region => region.Bottom) * height) + Room);
        var (across, down) = ((right - left) * Grown, (bottom - top) * Grown);
        var pixels = new uint[across * pictures.Length * down];
        for (var p = 0; p < pictures.Length; p++)
        {
            var from = pictures[p].Pixels;
            for (var y = 0; y < down; y++)
            for (var x = 0; x < across; x++)
                pixels[y * across * pictures.Length + p * across + x] = from[
                    (top + y / Grown) * width + left + x / Grown
                ];
        }
        return new Texture(across * pictures.Length, down, () => pixels);
    }

    /// <summary>
    /// Finds the frames where the subject's detail switches, and holds each to the frames around it where nothing of the
    /// subject switches. What a switch itself does to the picture is the pixels round the subject that change across it
    /// where full detail changes none in the frames about it, so that the walk alone can't have moved them. A player
    /// walking sees the subject's pixels change by the walk's own amount every frame, and the copies that are drawn
    /// differ from full detail a little differently in each, their edges crossing a pixel a little sooner or later; a
    /// switch pops, and stands out of that flow, where it changes clearly more pixels than both an ordinary frame of the
    /// walk (the median of its neighbours) and the most that any neighbour changes beyond full detail: by more than
    /// <see cref="Spreads"/> times the spread that a count of that size has by chance.
    /// </summary>
    static int Judge(string quality, Subject subject, List<Change> changes, List<string> popped)
    {
        var at = subject.Index;
        var switches = 0;
        for (var k = 0; k < changes.Count; k++)
        {
            var change = changes[k];
            if (!subject.Switches(change))
                continue;
            switches++;
            var neighbours = changes
                .Skip(Math.Max(0, k - Neighbours))
                .Take(2 * Neighbours + 1)
                .Where(other => !subject.Switches(other))
                .ToList();
            var sorted = neighbours.Select(other => other.Usual[at]).DefaultIfEmpty(0).Order().ToList();
            var (usual, flicker) = (
                sorted[sorted.Count / 2],
                neighbours.Select(other => other.Own[at]).DefaultIfEmpty(0).Max()
            );
            var excess = change.Own[at];
            var bound = Math.Max(usual, flicker);
            var most = bound + Spreads * MathF.Sqrt(Math.Max(bound, 1));
            var pops = excess > most;
            Console.WriteLine(
                $"    {quality} {subject.Name} at {change.Distances[at]:0.0} m: {subject.Counts(change.Before)} -> "
                    + $"{subject.Counts(change.After)} triangles; of {change.Area[at]} pixels round it {change.Usual[at]} "
                    + $"changed, {change.Walk[at]} in full detail, {excess} where it changed none about then, against "
                    + $"{usual} changed in an ordinary frame and at most {flicker} beyond full detail where nothing "
                    + $"switches, so "
                    + $"{most:0} at most"
                    + (pops ? ": it pops" : "")
            );
            if (pops)
                popped.Add($"the {subject.Name} at {change.Distances[at]:0.0} m on {quality}");
        }
        Console.WriteLine(
            $"    {quality} {subject.Name}: {switches} switches over {changes.Count} frames, from "
                + $"{subject.Counts(changes[0].Before)} triangles at {changes[0].Distances[at]:0.0} m to "
                + $"{subject.Counts(changes[^1].After)} at {changes[^1].Distances[at]:0.0} m"
        );
        return switches;
    }

    /// <summary>Where the view is held, so that walking back follows a straight line: ahead on the walk's line.</summary>
    static Vector3 Aim(Entity root, Subject[] subjects) =>
        (subjects[0].Box.Center + subjects[1].Box.Center) / 2 + root.ToWorld(Vector3.UnitX * Across) - root.Position;
}

/// <summary>What the play watches, and the box in the world round it.</summary>
sealed record Subject(string Name, Entity Entity, Bounds Box, int Index)
{
    public bool IsPerson => Index == 0;

    /// <summary>The triangles of the copies chosen for it, of all that the tally counts in its watched box.</summary>
    public int Counts(DetailTally[] tallies) =>
        IsPerson ? tallies[Index].People : tallies[Index].Merged + tallies[Index].Solids;

    public bool Switches(Change change) => Counts(change.Before) != Counts(change.After);
}

/// <summary>A frame as the window showed it and as full detail draws it, with what the watch saw of it.</summary>
/// <param name="Distances">From the eye to the middle of each subject.</param>
readonly record struct Shown(Texture Usual, Texture Full, DetailTally[] Tally, Region[] Regions, float[] Distances);

/// <summary>The part of the picture that a box of the world covers, in pixels.</summary>
readonly record struct Region(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Whether it lies wholly within the picture.</summary>
    public bool IsInView => Left >= 0 && Top >= 0 && Right <= 1 && Bottom <= 1;

    /// <summary>The region with a margin of pixels of the window's picture about it.</summary>
    public Region Grown(int pixels, int width, int height)
    {
        var (across, down) = ((float)pixels / width, (float)pixels / height);
        return new(Left - across, Top - down, Right + across, Bottom + down);
    }

    public bool Meets(Region other) =>
        Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    public static Region Of(Bounds box, Camera eye)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var seen = eye.Viewpoint.ToPicture(point).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return new(min.X, min.Y, max.X, max.Y);
    }
}

/// <summary>
/// How the picture round each subject changed from one frame to the next: the pixels whose colour changed noticeably
/// in the game's own pictures, in the full-detail ones, and in the game's where the full-detail ones changed none within
/// a frame of it.
/// </summary>
sealed record Change(
    DetailTally[] Before,
    DetailTally[] After,
    float[] Distances,
    int[] Usual,
    int[] Walk,
    int[] Own,
    int[] Area
)
{
    /// <summary>How much a channel must change to count; see <see cref="DetailPlay"/>.</summary>
    public const int Noticed = 20;

    /// <summary>How many pixels about a subject's part of the picture are judged with it.</summary>
    public const int Margin = 4;

    /// <summary>Notes, for each pixel that a frame of the full-detail pictures changes, that frame.</summary>
    public static void Follow(Texture before, Texture after, int[] lastMoved, int frame)
    {
        var (from, to) = (before.Pixels, after.Pixels);
        for (var i = 0; i < to.Length; i++)
            if (Differs(from[i], to[i]))
                lastMoved[i] = frame;
    }

    static bool Differs(uint one, uint other)
    {
        for (var shift = 0; shift < 24; shift += 8)
            if (Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)) > Noticed)
                return true;
        return false;
    }

    /// <param name="lastMoved">For each pixel, the last frame in which the full-detail pictures changed it.</param>
    /// <param name="since">The first frame of the window round this change.</param>
    public static Change Between(Shown before, Shown after, int[] lastMoved, int since)
    {
        var count = after.Regions.Length;
        var (usual, walk, own, area) = (new int[count], new int[count], new int[count], new int[count]);
        var (width, height) = (after.Usual.Width, after.Usual.Height);
        var (u0, u1, f0, f1) = (before.Usual.Pixels, after.Usual.Pixels, before.Full.Pixels, after.Full.Pixels);
        for (var s = 0; s < count; s++)
        {
            var (a, b) = (before.Regions[s], after.Regions[s]);
            var left = Math.Clamp((int)(MathF.Min(a.Left, b.Left) * width) - Margin, 0, width);
            var right = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.Right, b.Right) * width) + Margin, 0, width);
            var top = Math.Clamp((int)(MathF.Min(a.Top, b.Top) * height) - Margin, 0, height);
            var bottom = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.Bottom, b.Bottom) * height) + Margin, 0, height);
            area[s] = Math.Max(0, right - left) * Math.Max(0, bottom - top);
            for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
            {
                var i = y * width + x;
                int seen = 0,
                    walked = 0;
                for (var shift = 0; shift < 24; shift += 8)
                {
                    int Channel(uint[] pixels) => (int)((pixels[i] >> shift) & 0xFF);
                    (seen, walked) = (
                        Math.Max(seen, Math.Abs(Channel(u1) - Channel(u0))),
                        Math.Max(walked, Math.Abs(Channel(f1) - Channel(f0)))
                    );
                }
                usual[s] += seen > Noticed ? 1 : 0;
                walk[s] += walked > Noticed ? 1 : 0;
                own[s] += seen > Noticed && lastMoved[i] < since ? 1 : 0;
            }
        }
        return new(before.Tally, after.Tally, after.Distances, usual, walk, own, area);
    }
}
