/*
 * Builds the hidden pill for the speed boost and returns a Timer that sits on the pill's own
 * entity and holds both the text to write and the pill itself, so the caller can run the
 * countdown.
 */
namespace Forecourt.Content.Screens;

/// <summary>The countdown of the skate shoes' speed boost, under the current task.</summary>
public static class BoostHud
{
    public static Forecourt.Game.Services.Timer Add(Element column)
    {
        var pill = column.Pill().Padded(new Edges(7, 4, 16, 4)).Named("Speed Boost").Hidden();
        pill.Gap = 10;
        pill.Tile(Icons.Bolt, Palette.Orange, 34);
        var lines = pill.Column(0);
        lines.Caption("Speed boost").Strong().Tinted(Palette.Orange);
        var time = lines.Text().Strong();
        return pill.Entity.Add(new Forecourt.Game.Services.Timer { text = time, timeChild = pill.Entity });
    }
}
