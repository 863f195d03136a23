/*
 * Defines the washroom's fixtures and the goods that restock them. Dispenser and Refill are the
 * two shared builders: one makes a wall unit with a visible stock and a count, the other a carried
 * item with a PickableType. The sink and hand dryer are built on their own, as they hold no stock.
 */
namespace Forecourt.Content.Templates;

/// <summary>The basin, the dryer, the dispensers and their refills.</summary>
public static class FixtureTemplates
{
    const int StartingUnits = 100;

    /// <summary>
    /// Drops live 0.3 seconds at 60 a second, so about 18 are in the air at once.
    /// </summary>
    static readonly ParticleEffect TapWater = new()
    {
        Rate = 60,
        Life = 0.3f,
        Region = new(0.01f, 0, 0.01f),
        Velocity = new(0, -0.4f, 0),
        Scatter = 0.05f,
        Gravity = 9.8f,
        StartSize = 0.02f,
        EndSize = 0.012f,
        StartColor = Color.Hex(0xBFE3F0).WithAlpha(0.8f),
    };

    /// <summary>
    /// A rate of zero with a burst of 14 makes a single puff rather than a stream. It swells from
    /// 0.05 to 0.3 while its alpha falls to 0, so it fades out instead of popping.
    /// </summary>
    static readonly ParticleEffect Mist = new()
    {
        Rate = 0,
        Burst = 14,
        Duration = 0.1f,
        Life = 1.2f,
        Velocity = new(0, 0.1f, 0.5f),
        Scatter = 0.3f,
        Drag = 2,
        StartSize = 0.05f,
        EndSize = 0.3f,
        StartColor = Color.Hex(0xE6C8F0).WithAlpha(0.55f),
        EndColor = Color.Hex(0xF4E8F8).WithAlpha(0),
    };

    public static readonly Template ToiletPaper = Refill(
        "Toilet Paper",
        FixtureModels.RollPack,
        PickableType.ToiletPaper
    );
    public static readonly Template Soap = Refill("Soap", FixtureModels.SoapBottle, PickableType.Soap);
    public static readonly Template PaperTowel = Refill(
        "Paper Towel",
        FixtureModels.TowelPack,
        PickableType.PaperTowel
    );

    /// <summary>
    /// Static fields are set in the order they are written, so these entries must stay below the
    /// refill templates they take; above them they would be handed null.
    /// </summary>
    public static readonly Order ToiletPaperEntry = Catalogue.Entry(ToiletPaper, OrderCategories.Toilet, 6);
    public static readonly Order SoapEntry = Catalogue.Entry(Soap, OrderCategories.Toilet, 8);
    public static readonly Order PaperTowelEntry = Catalogue.Entry(PaperTowel, OrderCategories.Toilet, 6);

    public static readonly Placeable Sink = new("Sink", SpotKind.Sink, 180, FixtureModels.Sink)
    {
        Category = OrderCategories.Toilet,
        Fit = root =>
        {
            var tap = root.AddChild("Water", FixtureModels.Spout);
            tap.Add(new ParticleEmitter(TapWater));
            root.Add(new Sink { sitPosition = root.AddChild("Stand", new(0, 0, 0.5f), 180) });
        },
    };

    public static readonly Placeable HandDryer = new("Hand Dryer", SpotKind.HandDryer, 150, FixtureModels.HandDryer)
    {
        Category = OrderCategories.Toilet,
        BlocksWalking = false,
        Fit = root => root.Add<HandDryer>(),
    };

    public static readonly Placeable ToiletPaperDispenser = Dispenser<ToiletPaperDispenser>(
        "Toilet Paper Dispenser",
        SpotKind.ToiletPaperDispenser,
        FixtureModels.RollDispenser,
        FixtureModels.PaperRoll
    );

    public static readonly Placeable SoapDispenser = Dispenser<SoapDispenser>(
        "Soap Dispenser",
        SpotKind.SoapDispenser,
        FixtureModels.SoapDispenser,
        FixtureModels.SoapLevel
    );

    public static readonly Placeable PaperTowelDispenser = Dispenser<PaperTowelDispenser>(
        "Paper Towel Dispenser",
        SpotKind.PaperTowelDispenser,
        FixtureModels.TowelDispenser,
        FixtureModels.TowelTab
    );

    /// <summary>
    /// The only dispenser that passes an extra step, which adds the emitter for its mist.
    /// </summary>
    public static readonly Placeable AirFreshener = Dispenser<AirFreshenerDispenser>(
        "Air Freshener",
        SpotKind.AirFreshenerDispenser,
        FixtureModels.Freshener,
        FixtureModels.FreshenerLamp,
        root => root.AddChild("Mist", new(0, 0.07f, 0.1f)).Add(new ParticleEmitter(Mist))
    );

    /// <summary>
    /// The casing is the placeable's own model, while the stocked part is a separate child, so the
    /// dispenser can change its look without touching the casing. All of these cost 60 and leave
    /// the floor walkable.
    /// </summary>
    static Placeable Dispenser<T>(string name, SpotKind spot, Model casing, Model stocked, Action<Entity>? extra = null)
        where T : Dispenser, new() =>
        new(name, spot, 60, casing)
        {
            Category = OrderCategories.Toilet,
            BlocksWalking = false,
            Fit = root =>
            {
                var look = root.AddModel("Stocked", stocked);
                // A new T is made on every Fit, so each placed unit keeps its own count, starting
                // at 100.
                root.Add(new T { hasVisualObject = look, remaining = StartingUnits });
                // Runs after the dispenser is on the root, and is skipped when no extra step was
                // given.
                extra?.Invoke(root);
            },
        };

    /// <summary>
    /// The name serves both the template and the carried item, so the two can't drift apart.
    /// </summary>
    static Template Refill(string name, Model model, PickableType type) =>
        new(name, root => root.MakeCarried(model, name, type, mass: 0.5f));
}
