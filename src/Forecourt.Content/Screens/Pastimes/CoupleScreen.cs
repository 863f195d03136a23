/*
 * Lays out the overlay and writes its two bars, the time label and the root into fields of the
 * UIManager, which has to drive them: no input or timing is handled here. The overlay is left
 * inactive.
 */
namespace Forecourt.Content.Screens;

/// <summary>The couple's moment: the room fades to a warm dark, with a bar for the time left and one to fill.</summary>
public static class CoupleScreen
{
    public static void Add(UIManager ui)
    {
        var scrim = ui
            .gameCanvas.Stack()
            .At(Anchor.Fill, 0)
            .Filled(Color.Hex(0x2A0F1C).WithAlpha(0.9f))
            .Named("Couple");
        var card = scrim.Column(16, Align.Centre).At(Anchor.Centre).Wide(520);
        card.Icon(Icons.Heart, 72, Theme.Pink);
        card.Title("Together");
        card.Paragraph("Press space or click, again and again, to fill the heart before the time runs out").Centred();

        var time = card.Row(12).Wide(480);
        time.Icon(Icons.Clock, 20, Theme.Muted);
        ui.sexTimeSlider = time.Bar(Theme.Accent, 10).Grows();
        // The text stands until the label is first written. The fixed width keeps the bar beside
        // it from changing length as the digits change.
        ui.sexTimeLabel = time.Text(Words.Literal("15.00")).Strong().Wide(56).RightAligned();

        var heart = card.Row(12).Wide(480);
        heart.Icon(Icons.Heart, 20, Theme.Pink);
        ui.sexPressureSlider = heart.Bar(Theme.Pink, 18).Grows();

        ui.sexPanel = scrim.Entity;
        scrim.Entity.Active = false;
    }
}
