using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The logo over an evening road, with a tip to read and a bar to watch.</summary>
static class LoadingScreen
{
    public static void Build(Entity root)
    {
        var screen = root.Screen("Loading", ScreenOrder.Loading).Filled(Theme.Ink).FreesCursor().Hidden();
        screen.Add(new EveningRoad()).At(Anchor.Fill, 0);
        Logo.Add(screen, 80).At(Anchor.Top, 0).Shifted(0, 110);

        var foot = screen.Column(14).Wide(720).At(Anchor.Bottom, 32);
        var tip = foot.Row(14).Tall(48);
        tip.Tile(Icons.Bulb, Palette.Orange);
        screen.Entity.Add(new TipCarousel(tip.Paragraph().Grows()));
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

    /// <summary>Shows one tip after another, and goes on from there at the next load.</summary>
    sealed class TipCarousel(Label label) : Component
    {
        const int TipCount = 10;
        const float SecondsPerTip = 5;

        int tip = new Dice(Clock.DeviceDate.Millisecond).Below(0, TipCount);

        protected override void Enabled() => Run(Turn());

        IEnumerable<Wait> Turn()
        {
            while (true)
            {
                tip = tip % TipCount + 1;
                label.Bind("Menu", $"Tip_{tip}");
                yield return Wait.RealSeconds(SecondsPerTip);
            }
        }
    }
}
