using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The logo over an evening road, with a tip to read and a bar to watch.</summary>
static class LoadingScreen
{
    const int TipCount = 10;

    static readonly string[] Tips = [.. Enumerable.Range(1, TipCount).Select(tip => $"Tip_{tip}")];

    public static void Build(Entity root)
    {
        var screen = root.Screen("Loading", ScreenOrder.Loading).Filled(Theme.Ink).FreesCursor().Hidden();
        screen.Add(new EveningRoad()).At(Anchor.Fill, 0);
        Logo.Add(screen, 80).At(Anchor.Top, 0).Shifted(0, 110);

        var foot = screen.Column(14).Wide(720).At(Anchor.Bottom, 32);
        var tip = foot.Row(14).Tall(48);
        tip.Tile(Icons.Bulb, Palette.Orange);
        screen.Entity.Add(new TipsAndTricksUI { text = tip.Paragraph().Grows(), tips = Tips });
        root.Add(
            new LoadManager
            {
                // The screen lingers after the load anyway, and a gamepad has no space bar.
                waitForInput = false,
                loadingMenu = screen.Entity,
                loadingBar = foot.Bar(),
                loadPromptText = foot.Caption(Say("Loading")).Centred(),
            }
        );
    }
}
