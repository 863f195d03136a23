/*
 * Declares the cash machine and the arcade machine. Both take their customer's place from the
 * "Front" child, which Placeable.Build adds before Fit, 0.6 beyond the model and turned to face
 * it.
 */
namespace Forecourt.Content.Templates;

/// <summary>The machines that waiting customers pay to use.</summary>
public static class PastimeTemplates
{
    public static readonly Placeable Atm = new("ATM", SpotKind.Atm, 1100, PastimeModels.Atm)
    {
        Category = OrderCategories.Market,
        Fit = root => root.Add(new Atm { referencePosition = root.FindChild("Front")! }),
    };

    public static readonly Placeable ArcadeMachine = new(
        "Arcade Machine",
        SpotKind.ArcadeMachine,
        1300,
        PastimeModels.Arcade
    )
    {
        Category = OrderCategories.Market,
        Fit = FitArcade,
    };

    static void FitArcade(Entity root)
    {
        var game = root.AddChild("Game");
        game.Show(PastimeModels.ArcadeGame);
        // The running game is hidden until playingVisualObject is activated, so an idle machine
        // shows a blank screen.
        game.Active = false;
        root.Add(new ArcadeMachine { referencePosition = root.FindChild("Front")!, playingVisualObject = game });
    }
}
