/*
 * Builds the card table's panel and connects it to a PokerUIPanel, which runs the game. The bet
 * section and the play section are separate columns, handed over as betPanel and playPanel so that
 * the panel can switch between them. The controls are made first, the panel is then created from
 * them, and the click handlers come last because they call the panel.
 */
namespace Forecourt.Content.Screens;

/// <summary>The card table's panel, low on the screen so that the felt stays in view: the totals, then the bet or the play.</summary>
public static class CardTableDialog
{
    /// <summary>
    /// The returned panel sits on the holder, which is left inactive, so nothing shows until the
    /// holder is activated.
    /// </summary>
    public static PokerUIPanel Add(Element canvas)
    {
        // Nothing is dimmed: the cards on the table are the point.
        var holder = canvas.Stack().At(Anchor.Fill, 0).FreesCursor().Named("Card Table");
        var card = holder.Card(14).At(Anchor.Right, 36).Wide(340).Filled(Theme.Panel, Theme.CardRadius);
        var header = card.Row(10);
        header.Tile(Icons.Cards, Color.Hex(0x1E6B45), 36);
        header.Heading("Card table").Grows();
        var leave = header.IconButton("Leave", Icons.Close);

        var totals = card.Row(12);
        var player = Total(totals, "You", Palette.Gain);
        var house = Total(totals, "House", Palette.Loss);

        var bet = card.Column(10);
        var line = bet.Row(12);
        line.Text("Your bet").Strong().Grows();
        var amount = line.Title().Tinted(Palette.Warning);
        // Takes fractions as well, so OnBetChanged has to cope with a value such as 1.37.
        var slider = bet.Slider(1, 2, wholeNumbers: false);
        var betButton = bet.Row(8, Align.End).Button("Deal", Icons.Cards);

        var play = card.Column(10);
        play.Caption("Call draws a card, Stay lets the house play").Wrapping();
        var buttons = play.Row(8);
        var call = buttons.Button("Call", Icons.Plus).Grows();
        var stay = buttons.Button("Stay", Icons.Hand, Tone.Secondary).Grows();

        var panel = holder.Entity.Add(
            new PokerUIPanel
            {
                betPanel = bet.Entity,
                playPanel = play.Entity,
                betSlider = slider,
                betText = amount,
                playerCurrentText = player,
                cashierCurrentText = house,
            }
        );
        slider.Changed += panel.OnBetChanged;
        betButton.OnClick(panel.OnBet);
        call.OnClick(panel.OnCall);
        stay.OnClick(panel.OnStay);
        // Leaving is passed to the panel instead of hiding the holder here, so the panel gets to
        // end the visit.
        leave.OnClick(panel.OnExit);
        holder.Entity.Active = false;
        return panel;
    }

    /// <summary>
    /// Returns just the figure's label. The caption naming its owner is fixed, so callers have no
    /// need of it.
    /// </summary>
    static Label Total(Element row, Words who, Color color)
    {
        var box = row.Column(2).Padded((14, 8)).Filled(Theme.Card, 10).Grows();
        box.Caption(who);
        return box.Title().Tinted(color);
    }
}
