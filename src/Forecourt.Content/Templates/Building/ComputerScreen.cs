/*
 * Builds the picture on the monitor's glass: a wallpaper, a card in the middle and a taskbar along
 * the bottom, stacked in a panel that stands in the world.
 */
namespace Forecourt.Content.Templates;

/// <summary>The office computer's desktop, lit on the monitor while the computer is in use.</summary>
static class ComputerScreen
{
    /// <summary>
    /// The panel's width in layout units, whatever the screen's real size; the card's 300 is
    /// measured in these.
    /// </summary>
    const float PixelsWide = 520;

    public static Entity Build(Entity monitor, Vector3 centre)
    {
        var screen = monitor.AddChild("Desktop", centre);
        // Height follows the screen's proportions, so nothing is stretched: a screen twice as wide
        // as high would get 520 by 260.
        var units = new Vector2(PixelsWide, PixelsWide * DeskModels.ScreenSize.Y / DeskModels.ScreenSize.X);
        var panel = screen.Add(new WorldPanel(units, DeskModels.ScreenSize.X));
        var desktop = panel.Stack().At(Anchor.Fill, 0);
        desktop.Add(new Picture { Sprite = Wallpaper.Texture, Covers = true });
        var card = desktop.Card(6).At(Anchor.Centre, 0).Wide(300);
        var title = card.Row(10);
        title.Tile(Icons.Monitor, Palette.Teal, 36);
        title.Heading(("UI", "Office Computer"));
        card.Paragraph(("UI", "Office computer ready")).Muted();
        var taskbar = desktop.Row(8).At(Anchor.Bottom, 0).Padded((10, 4)).Filled(Theme.Panel);
        taskbar.Icon(Icons.Monitor, 16, Palette.Orange);
        taskbar.Caption(("UI", "Office Computer"));
        // Starts dark; whoever holds the returned entity has to activate it.
        screen.Active = false;
        return screen;
    }
}
