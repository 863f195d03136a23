namespace Forecourt.Content.Templates;

/// <summary>
/// Life in the picnic garden: pigeons that each keep to a habit of their own and now and then flap up, sunflowers that
/// turn their faces to the player, a wind spinner whose chimes take over from the rustle of the leaves once one steps
/// into the flower bed,
/// and empty cans that someone left on a table until they are knocked off.
/// </summary>
public static class GardenLifeTemplates
{
    public static readonly Template Pigeon = new("Pigeon", BuildPigeon);
    public static readonly Template Sunflower = new("Sunflower", BuildSunflower);
    public static readonly Template WindSpinner = new("Wind Spinner", BuildWindSpinner);
    public static readonly Template LeftoverCan = new("Leftover Can", BuildLeftoverCan);
    public static readonly Template Fireflies = new("Fireflies", BuildFireflies);

    /// <summary>Where the fireflies hover at night, over the sunflower bed and the grass round it.</summary>
    static readonly Vector3 FirefliesAt = new(-14, 0, 42.4f);
    const int FireflyCount = 16;
    const float FireflyLoopSeconds = 12;

    static readonly Vector3[] FireflyHomes = Homes();
    static readonly AnimationGraph Hovering = AnimationGraph.Playing(Hover());

    static readonly Sound[] CanClanks =
    [
        Tape.Once("Can knocked 1", 0.5f, tape => Clank(tape, 1), loudness: 0.6f),
        Tape.Once("Can knocked 2", 0.5f, tape => Clank(tape, 1.18f), loudness: 0.6f),
    ];

    /// <summary>The nearer picnic table, where it stands and how it is turned, and where on its top the cans were left.</summary>
    static readonly Vector3 TableAt = new(-22, 0, 42);
    const float TableYaw = 15;

    /// <summary>A hair above the top, so that they hang there untouched until something knocks them.</summary>
    const float TableTop = 0.782f;

    static readonly Vector2[] Cans = [new(0.32f, 0.12f), new(0.47f, -0.16f), new(-0.58f, 0.06f)];

    /// <summary>A plump town pigeon, a little bigger than the model.</summary>
    const float PigeonSize = 1.15f;

    const string Body = "Body";
    const string Head = "Head";
    const string LeftWing = "Wing L";
    const string RightWing = "Wing R";

    /// <summary>The habits that a pigeon may take up, by their number.</summary>
    static readonly Clip[] Habits = [Pecking(), LookingAbout(), Preening()];

    static readonly AnimationGraph Moves = BuildMoves();

    /// <summary>In the station's own space: round the picnic tables, and in the flower bed by the garden path.</summary>
    static readonly Vector3[] Pigeons =
    [
        new(-24.6f, 0, 44.8f),
        new(-23.7f, 0, 45.7f),
        new(-25.3f, 0, 38.1f),
        new(-19.5f, 0, 39.3f),
        new(-30.2f, 0, 44.5f),
        new(-21.1f, 0, 38.6f),
    ];

    static readonly (float X, float Z, float Size)[] Sunflowers =
    [
        (-16.6f, 42.1f, 0.9f),
        (-15.3f, 43.2f, 1.05f),
        (-14.1f, 41.6f, 1),
        (-12.8f, 42.8f, 1.1f),
        (-11.4f, 41.9f, 0.85f),
    ];

    static readonly Vector3 SpinnerAt = new(-10.2f, 0, 43.4f);

    /// <summary>The flower bed and a stride round it, where the chimes take over from the leaves.</summary>
    static readonly Vector3 BedCentre = new(-13.5f, 1, 42.4f);
    static readonly Vector3 BedSize = new(10, 2, 6);

    public static void Add(GameWorld world)
    {
        foreach (var station in world.Stations)
        {
            // Pigeons roost at night, when the fireflies come out.
            var fireflies = Fireflies.Place(station.Root, FirefliesAt);
            fireflies.Active = false;
            station
                .Root.AddChild("Garden life")
                .Add(
                    new DayNightDisableObjects
                    {
                        disableObjectsWhenNight = [.. Pigeons.Select(spot => Pigeon.Place(station.Root, spot))],
                        disableObjectsWhenDay = [fireflies],
                    }
                );
            foreach (var (x, z, size) in Sunflowers)
                Sunflower.Place(station.Root, new(x, 0, z)).LocalScale = new(size);
            WindSpinner.Place(station.Root, SpinnerAt, yaw: 200);
            AddChimes(station.Root);
            foreach (var (spot, i) in Cans.Select((spot, i) => (spot, i)))
                LeftoverCan.Place(station.Root, OnTable(spot), yaw: 70 * i);
        }
    }

    /// <summary>Anything that walks into the bed fades the chimes in and the leaves out, until it walks out again.</summary>
    static void AddChimes(Entity station)
    {
        var bed = station.AddChild("Flower bed", BedCentre);
        var leaves = bed.Add(Loop(GardenSounds.Leaves, volume: 1));
        var chimes = bed.Add(Loop(GardenSounds.WindChimes, volume: 0));
        bed.Add(new BoxCollider { Size = BedSize, IsTrigger = true });
        bed.Add(new SoundActivator { AudioSrc = chimes, AudioMain = leaves });
    }

    static SoundSource Loop(Sound sound, float volume) =>
        new(sound)
        {
            Loops = true,
            PlaysWhenEnabled = true,
            Volume = volume,
            Range = 20,
            Group = Mixer.Ambiance,
        };

    static void BuildPigeon(Entity pigeon)
    {
        pigeon.LocalScale = new(PigeonSize);
        var body = pigeon.AddModel(Body, GardenLifeModels.PigeonBody);
        body.AddModel(Head, GardenLifeModels.PigeonHead, GardenLifeModels.Neck);
        body.AddModel(LeftWing, GardenLifeModels.PigeonLeftWing, GardenLifeModels.Shoulder);
        body.AddModel(
            RightWing,
            GardenLifeModels.PigeonRightWing,
            GardenLifeModels.Shoulder with
            {
                X = -GardenLifeModels.Shoulder.X,
            }
        );
        pigeon.Add(new Animator(Moves));
        pigeon.Add(new AnimNum { NumMax = Habits.Length });
        pigeon.Add(new AnimationTimeTrigger { TriggerTimeMin = 6, TriggerTimeMax = 14 });
    }

    static void BuildSunflower(Entity flower)
    {
        flower.Show(GardenLifeModels.SunflowerStem);
        flower
            .AddModel(Head, GardenLifeModels.SunflowerHead, Vector3.Up * GardenLifeModels.StemHeight)
            .Add<LookAtPlayer>();
    }

    static void BuildFireflies(Entity swarm)
    {
        for (var i = 0; i < FireflyCount; i++)
            swarm.AddModel($"Firefly {i}", GardenLifeModels.Firefly, FireflyHomes[i]);
        swarm.Add(new Animator(Hovering));
    }

    static Vector3[] Homes()
    {
        var dice = new Dice(7);
        return
        [
            .. Enumerable
                .Range(0, FireflyCount)
                .Select(_ => new Vector3(
                    dice.Between(-4.5f, 4.5f),
                    dice.Between(0.4f, 1.6f),
                    dice.Between(-2.2f, 2.2f)
                )),
        ];
    }

    /// <summary>Each firefly wanders a loose loop round its home, and dims now and then as it turns away.</summary>
    static Clip Hover()
    {
        var dice = new Dice(11);
        var clip = new Clip(FireflyLoopSeconds) { Loops = true };
        for (var i = 0; i < FireflyCount; i++)
        {
            var (reach, phase, turns) = (dice.Between(0.2f, 0.5f), dice.Between(0, 360), dice.Below(1, 3));
            const int keys = 24;
            clip.Shift(
                $"Firefly {i}",
                [
                    .. Enumerable
                        .Range(0, keys + 1)
                        .Select(key => (float)key / keys)
                        .Select(at =>
                            (
                                at * FireflyLoopSeconds,
                                new Vector3(
                                    reach * Scalar.Sin(360 * turns * at + phase),
                                    0.25f * reach * Scalar.Sin(720 * at + phase * 2),
                                    reach * Scalar.Cos(360 * turns * at + phase)
                                )
                            )
                        ),
                ]
            );
            clip.Stretch(
                $"Firefly {i}",
                (0, Vector3.One),
                (FireflyLoopSeconds * dice.Between(0.2f, 0.45f), Vector3.One),
                (FireflyLoopSeconds * 0.5f, new(0.2f)),
                (FireflyLoopSeconds * dice.Between(0.55f, 0.8f), Vector3.One),
                (FireflyLoopSeconds, Vector3.One)
            );
        }
        return clip;
    }

    static Vector3 OnTable(Vector2 spot) =>
        TableAt + Vector3.Transform(new Vector3(spot.X, TableTop, spot.Y), Quaternion.FromYaw(TableYaw));

    static void BuildLeftoverCan(Entity can)
    {
        can.ShowSolid(ColaModel.Can);
        can.Add(new ActivateOnCollision { hitClips = CanClanks });
    }

    /// <summary>Thin tin striking wood, and its rattle as it rolls.</summary>
    static void Clank(Tape tape, float pitch)
    {
        tape.Clank(0, 1800 * pitch, 0.7f, 0.25f);
        tape.Knock(0.02f, 700 * pitch, 0.5f);
        tape.Scatter(0.08f, 0.3f, 4, 2600 * pitch, 0.25f);
    }

    static void BuildWindSpinner(Entity hook)
    {
        hook.ShowSolid(GardenLifeModels.GardenHook);
        hook.AddModel("Spinner", GardenLifeModels.WindSpinner, GardenLifeModels.HookEnd).Add<GlobalSmoothRotation>();
    }

    /// <summary>Each pigeon settles into its habit, and a trigger makes it flap up and settle again.</summary>
    static AnimationGraph BuildMoves()
    {
        var graph = AnimationGraph.Waiting();
        var rest = graph.Layers[0].States.First(state => state.Name == AnimationGraph.Idle);
        for (var i = 0; i < Habits.Length; i++)
        {
            var habit = i;
            graph.State($"Habit {habit}", Habits[habit]);
            rest.To($"Habit {habit}", animator => animator.GetInt("Num") == habit, fade: 0.2f);
        }
        graph.State("Flap", Flapping()).OnTrigger("Trigger", fade: 0.05f).Then(AnimationGraph.Idle, fade: 0.2f);
        return graph;
    }

    static Clip Pecking() =>
        new Clip(1.8f) { Loops = true }
            .Turn(
                Body,
                (0, Vector3.Zero),
                (0.25f, new(22, 0, 0)),
                (0.55f, new(22, 0, 0)),
                (0.8f, Vector3.Zero),
                (1.8f, Vector3.Zero)
            )
            .Turn(
                Head,
                (0, Vector3.Zero),
                (0.25f, new(50, 0, 0)),
                (0.35f, new(35, 0, 0)),
                (0.45f, new(50, 0, 0)),
                (0.8f, Vector3.Zero),
                (1.8f, Vector3.Zero)
            );

    static Clip LookingAbout() =>
        new Clip(3.2f) { Loops = true }.Turn(
            Head,
            (0, Vector3.Zero),
            (0.3f, new(-8, 45, 0)),
            (1.2f, new(-8, 45, 0)),
            (1.5f, new(-5, -40, 8)),
            (2.6f, new(-5, -40, 8)),
            (3.2f, Vector3.Zero)
        );

    static Clip Preening() =>
        new Clip(2.4f) { Loops = true }
            .Turn(
                Head,
                (0, Vector3.Zero),
                (0.4f, new(25, 120, 0)),
                (0.8f, new(35, 115, 0)),
                (1.2f, new(25, 120, 0)),
                (1.8f, Vector3.Zero),
                (2.4f, Vector3.Zero)
            )
            .Turn(
                LeftWing,
                (0, Vector3.Zero),
                (0.4f, new(0, 0, -18)),
                (1.2f, new(0, 0, -18)),
                (1.8f, Vector3.Zero),
                (2.4f, Vector3.Zero)
            );

    /// <summary>Two beats of the wings and a little hop.</summary>
    static Clip Flapping()
    {
        (float, Vector3)[] Beats(float side) =>
            [
                (0, Vector3.Zero),
                (0.1f, new(0, 0, -80 * side)),
                (0.2f, new(0, 0, -10 * side)),
                (0.3f, new(0, 0, -80 * side)),
                (0.45f, new(0, 0, -10 * side)),
                (0.6f, Vector3.Zero),
            ];
        return new Clip(0.6f)
            .Shift(
                Body,
                (0, Vector3.Zero),
                (0.15f, Vector3.Up * 0.12f),
                (0.4f, Vector3.Up * 0.1f),
                (0.6f, Vector3.Zero)
            )
            .Turn(Body, (0, Vector3.Zero), (0.15f, new(-20, 0, 0)), (0.6f, Vector3.Zero))
            .Turn(LeftWing, Beats(1))
            .Turn(RightWing, Beats(-1));
    }
}
