/*
 * Adds a pill with a row of empty stars to the HUD and puts a ReputationStarsUI on it, along with
 * both star sprites and a drifting pill template for gained experience.
 */
namespace Forecourt.Content.Screens;

/// <summary>The station's six stars, under the money.</summary>
public static class ReputationHud
{
    public static readonly Sprite EmptyStar = IconDrawing.Draw(IconDrawing.Cog(5, 9.8f, 4.6f));

    static readonly Template Gain = new(
        "Experience",
        root =>
        {
            var pill = StatusHud.DriftingPill(root);
            pill.Icon(Icons.Star, 16, Palette.Warning);
            pill.Text().Strong();
        }
    );

    public static void Add(HudAreas hud)
    {
        var pill = hud.Right.Pill();
        // The row follows MaxLevel. The component isn't handed these icons, so they are added
        // first, to the pill it sits on.
        for (var i = 0; i < ReputationManager.MaxLevel; i++)
            pill.Icon(EmptyStar, 20, Palette.Warning);
        pill.Entity.Add(
            new ReputationStarsUI
            {
                emptyStarIcon = EmptyStar,
                filledStarIcon = Icons.Star,
                onAddOrRemoveObject = Gain,
                popupParent = hud.Amounts.Entity,
            }
        );
    }
}
