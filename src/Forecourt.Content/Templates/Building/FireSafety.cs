/*
 * Declares the fire, the cigarette butt, the sprinkler and the no-smoking sign, with the particle
 * effects they use. The sprinkler and the sign are Placeables, so they get their sockets and
 * orders from there. Fire and Butt are bare templates that nobody buys; Add hands them to the
 * GameManager, which has them from then on.
 */
namespace Forecourt.Content.Templates;

/// <summary>Fire and what keeps it away: the butt that starts it, the sprinkler that drowns it, the sign that prevents it.</summary>
public static class FireSafety
{
    /// <summary>
    /// Names both the template and the carried item, so the two can't drift apart.
    /// </summary>
    const string ButtName = "Cigarette Butt";

    /// <summary>
    /// Condition stays at its default of 100, so a sprinkler gets a Durability and can be damaged,
    /// unlike the sign. FitSprinkler may use effects declared further down because it runs when the
    /// template is built, not when this field is set.
    /// </summary>
    public static readonly Placeable Sprinkler = new("Sprinkler", SpotKind.Sprinkler, 180, SafetyModels.Sprinkler)
    {
        BlocksWalking = false,
        Fit = FitSprinkler,
    };

    public static readonly Placeable NoSmokingSign = new(
        "No Smoking Sign",
        SpotKind.NoSmokingSign,
        60,
        SafetyModels.NoSmokingSign
    )
    {
        BlocksWalking = false,
        Condition = null,
        Fit = root => root.Add<NoSmokingSign>(),
    };

    /// <summary>
    /// Rate times Life gives the drops in the air at once: 90 × 0.9 = 81. Leaving scatter aside, a
    /// drop falls about 0.6 × 0.9 + 9.8 × 0.9² / 2 ≈ 4.5 units before it vanishes, so a shorter
    /// Life may end the shower above the floor.
    /// </summary>
    static readonly ParticleEffect Shower = new()
    {
        Rate = 90,
        Life = 0.9f,
        Velocity = new(0, -0.6f, 0),
        Scatter = 2.2f,
        Gravity = 9.8f,
        StartSize = 0.035f,
        EndSize = 0.025f,
        Streak = 0.05f,
        StartColor = Color.Hex(0xCFE8F2).WithAlpha(0.8f),
        Look = ParticleLooks.Drop,
    };

    /// <summary>
    /// Sets no Gravity and has Drag instead, so the puffs slow down and swell from 0.2 to 0.9 while
    /// the drops fall past them.
    /// </summary>
    static readonly ParticleEffect Mist = new()
    {
        Rate = 14,
        Life = 1.4f,
        Velocity = new(0, -1.2f, 0),
        Scatter = 1.4f,
        Drag = 0.8f,
        StartSize = 0.2f,
        EndSize = 0.9f,
        StartColor = Color.White.WithAlpha(0.3f),
    };

    /// <summary>Rates at a thirtieth of a full fire, which the fire scales by its size.</summary>
    static readonly ParticleEffect Flames = new()
    {
        Rate = 2.2f,
        Life = 0.75f,
        Region = new(1.1f, 0.2f, 1.1f),
        Velocity = new(0, 1.6f, 0),
        Scatter = 0.35f,
        StartSize = 0.55f,
        EndSize = 0.15f,
        StartColor = Color.Hex(0xFFC14A),
        EndColor = Color.Hex(0xE0401C),
        Look = ParticleLooks.Flame,
    };

    /// <summary>
    /// Copies Velocity and Scatter from Flames, so the glow rises with them and a change there
    /// carries over. Flames has to stay above this field, or it would not be set yet when the copy
    /// is made.
    /// </summary>
    static readonly ParticleEffect Glow = Flames with
    {
        Rate = 0.8f,
        Life = 0.5f,
        Region = new(0.7f, 0.1f, 0.7f),
        StartSize = 0.9f,
        EndSize = 0.4f,
        StartColor = Color.Hex(0xFF9A3A).WithAlpha(0.6f),
        EndColor = Color.Hex(0xFF5020).WithAlpha(0.2f),
        Look = ParticleLooks.Glow,
    };

    /// <summary>
    /// Lives longest of the fire's effects, so it climbs highest: up to 1.4 × 4 = 5.6 units, less
    /// what Drag takes.
    /// </summary>
    static readonly ParticleEffect Smoke = new()
    {
        Rate = 0.5f,
        Life = 4,
        Region = new(0.6f, 0.2f, 0.6f),
        Velocity = new(0, 1.4f, 0),
        Scatter = 0.4f,
        Drag = 0.2f,
        StartSize = 0.6f,
        EndSize = 2.6f,
        StartColor = Color.Hex(0x3A3633).WithAlpha(0.7f),
        EndColor = Color.Hex(0x8A8783).WithAlpha(0.2f),
    };

    /// <summary>
    /// A thin thread: with hardly any scatter it rises about 0.35 × 1.8 = 0.63 units.
    /// </summary>
    static readonly ParticleEffect ButtSmoke = new()
    {
        Rate = 6,
        Life = 1.8f,
        Velocity = new(0, 0.35f, 0),
        Scatter = 0.06f,
        StartSize = 0.025f,
        EndSize = 0.16f,
        StartColor = Color.Hex(0xDADADA).WithAlpha(0.45f),
    };

    /// <summary>
    /// The emitters and the sound start as soon as the fire is enabled, so spawning it is enough to
    /// make it burn.
    /// </summary>
    public static readonly Template Fire = new(
        "Fire",
        root =>
        {
            root.AddChild("Scorch").Show(SafetyModels.Scorch);
            root.AddChild("Light", Vector3.Up * 0.8f).Add(new Light { Color = Color.Hex(0xFF8A3A), Range = 14 });
            root.AddChild("Flames", Vector3.Up * 0.1f).Add(new ParticleEmitter(Flames) { PlaysWhenEnabled = true });
            root.AddChild("Glow", Vector3.Up * 0.3f).Add(new ParticleEmitter(Glow) { PlaysWhenEnabled = true });
            root.AddChild("Smoke", Vector3.Up * 1.2f).Add(new ParticleEmitter(Smoke) { PlaysWhenEnabled = true });
            root.Add(
                new SoundSource(LoopSounds.Fire)
                {
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Range = 25,
                }
            );
            // Added last, when the light, the emitters and the sound are already on the root for
            // it to find.
            root.Add<Fire>();
        }
    );

    /// <summary>What a smoker leaves. Its smoke comes first among its children, which picking it up relies on.</summary>
    public static readonly Template Butt = new(
        ButtName,
        root =>
        {
            var pickable = root.MakeCarried(SafetyModels.Butt, ButtName, PickableType.Trash, mass: 0.02f);
            pickable.Cigarette = true;
            // Keep this ahead of the ember below; swapped, the ember would come before the smoke
            // among the children.
            root.AddChild("Smoke", new(0.022f, 0.01f, 0))
                .Add(new ParticleEmitter(ButtSmoke) { PlaysWhenEnabled = true });
            // Takes its name from the Cigarette component's own constant, so a rename there
            // reaches this child too.
            root.AddChild(Cigarette.EmberName).Show(SafetyModels.Ember);
            root.Add<Cigarette>();
        }
    );

    /// <summary>
    /// Call it once the world has its GameManager, since the templates are written straight into
    /// that object's fields.
    /// </summary>
    public static void Add(GameWorld world)
    {
        var game = world.Find<GameManager>();
        (game.fire, game.cigarette) = (Fire, Butt);
    }

    /// <summary>
    /// Neither the emitters nor the sound set PlaysWhenEnabled, as the fire's do, so placing a
    /// sprinkler is not meant to start the water. Mist hangs below Spray in the hierarchy and so
    /// follows the head's position.
    /// </summary>
    static void FitSprinkler(Entity root)
    {
        var head = root.AddChild("Spray", SafetyModels.SprinklerHead);
        head.Add(new ParticleEmitter(Shower));
        head.AddChild("Mist").Add(new ParticleEmitter(Mist));
        root.Add(new SoundSource(LoopSounds.Spray) { Loops = true, Range = 20 });
        root.Add<Sprinkler>();
    }
}
