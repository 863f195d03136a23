/*
 * Builds a small hidden panel in the bottom right corner and returns its entity for the caller to
 * show. Its three entries get no click handlers, so they are advice and not buttons.
 */
namespace Forecourt.Content.Screens;

/// <summary>Comes up when the player can't pay, with ways to raise money. It never takes the controls away.</summary>
public static class MoneyPanel
{
    public static Entity Build(Entity stage)
    {
        var panel = stage
            .Screen("Money panel", ScreenOrder.Dialog)
            .Panel(10)
            .Wide(340)
            .At(Anchor.BottomRight)
            .Shifted(0, -48)
            .Hidden();
        var header = panel.Row(12);
        header.Tile(Icons.Wallet, Palette.Orange);
        header.Heading("Short of cash?").Grows();
        // Closing switches the panel off without destroying it, so the same entity can come up
        // again.
        header.IconButton("Close", Icons.Close, Tone.Quiet, 32).OnClick(() => panel.Entity.Active = false);
        panel.Entry("Empty your station's cash box", Icons.Register);
        panel.Entry("Keep fuel and shelves stocked", Icons.Fuel);
        panel.Entry("Ask the bank for a loan", Icons.Bank);
        panel.Entity.Add<PopIn>();
        // Takes the panel away after six seconds if the player hasn't closed it.
        panel.Entity.Add(new HideAfter { seconds = 6 });
        return panel.Entity;
    }
}
