/*
 * Defines the one placeable for toilet spots and how its bare root becomes a working Toilet: the
 * fitting step builds the clog, smell, plunger and seat as children, then hands them to the
 * component that drives them.
 */
namespace Forecourt.Content.Templates;

/// <summary>The washroom's fixtures.</summary>
public static class ToiletTemplates
{
    static readonly ParticleEffect Stink = new()
    {
        Rate = 5,
        Life = 2.4f,
        Region = new(0.25f, 0.05f, 0.25f),
        Velocity = new(0, 0.35f, 0),
        Scatter = 0.15f,
        StartSize = 0.12f,
        EndSize = 0.4f,
        StartColor = Color.Hex(0x8FA05A).WithAlpha(0.45f),
        EndColor = Color.Hex(0xB6BE8A).WithAlpha(0),
    };

    /// <summary>
    /// Construction.AddSocket compares this spot kind with each spot's own, so the closet can be
    /// placed only at toilet spots.
    /// </summary>
    public static readonly Placeable Closet = new("Closet", SpotKind.Toilet, 300, ToiletModels.Levels)
    {
        Category = OrderCategories.Toilet,
        UpgradeName = "Closet",
        Fit = Fit,
    };

    static void Fit(Entity root)
    {
        // This entity is also the projector of the only Dirt below, so it has to exist before the
        // Dirtyness is made. It starts inactive, and a new closet shows no clog.
        var clog = root.AddModel("Clog", ToiletModels.Clog, ToiletModels.BowlWater);
        clog.Active = false;
        var smell = root.AddChild("Smell", new(0, 0.5f, 0.15f));
        var plunger = root.AddModel("Plunger", ToolModels.Plunger, new(0, 0.3f, 0.2f));
        plunger.LocalAngles = new(12, 0, 0);
        plunger.Active = false;
        root.Add(
            new Toilet
            {
                sitPosition = root.AddChild("Seat", new(0, 0, 0.65f), 180),
                dirtyness = root.Add(new Dirtyness { dirts = [new Dirt { projector = clog }], random = false }),
                badSmellParticle = smell.Add(new ParticleEmitter(Stink)),
                plungerVisual = plunger,
            }
        );
    }
}
