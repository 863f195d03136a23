/*
 * Builds the money pill, the clock pill and the event banner, and the drifting pill that floating
 * amounts are shown in. The builders create labels and animators and hand them to MoneyUI and
 * DayTimeUI, or back to the caller, which then drive them. The drifting pill is shared with the
 * reputation display, so a change to its look or timing shows in both.
 */
namespace Forecourt.Content.Screens;

/// <summary>What the HUD always shows: the money, the day and the clock, and the running event.</summary>
public static class StatusHud
{
    /// <summary>
    /// Ties the Bounce clip to the icon it stretches: the icon must carry this same name.
    /// </summary>
    const string Coin = "Coin";

    /// <summary>
    /// Fired by the "Add" trigger: the coin swells to 1.35 times its size in 0.1 seconds and is
    /// back to normal at 0.35.
    /// </summary>
    static readonly AnimationGraph Bounce = AnimationGraph.Triggered(
        "Add",
        new Clip(0.35f).Stretch(Coin, (0, Vector3.One), (0.1f, new(1.35f)), (0.35f, Vector3.One))
    );

    static readonly AnimationGraph Drift = AnimationGraph.Playing(
        new Clip(4).Drive(
            (entity, time) =>
            {
                // The smaller of a fade in and a fade out wins. At 0.075 seconds the first gives
                // 0.5, between 0.15 and 3 the pill is fully shown, and at 3.5 the second gives
                // 0.5.
                entity.Require<FadeGroup>().Alpha = Math.Min(
                    Scalar.Fraction(0, 0.15f, time),
                    Scalar.Fraction(4, 3, time)
                );
                // Starts 24 to the side and arrives after a quarter of a second, since time * 4 is
                // then 1.
                entity.Require<Element>().Shifted(24 * (1 - Scalar.Smooth(time * 4)), 0);
            }
        )
    );

    static readonly Template FloatingAmount = new("Amount", root => DriftingPill(root).Text().Strong());

    /// <summary>A small pill that slides in from the edge and has faded after four seconds.</summary>
    public static Element DriftingPill(Entity root)
    {
        var frame = root.Frame();
        // Drift requires a FadeGroup and an Element on the entity it animates, so the frame and
        // its fade are put on the root before the animator. Starting at 0 avoids a flash before
        // the first step.
        frame.Fading(0);
        root.Add(new Animator(Drift));
        return frame.Pill().Padded((10, 3)).Filled(Color.Black.WithAlpha(0.9f));
    }

    /// <summary>Fills the top right corner.</summary>
    public static void AddMoneyAndClock(HudAreas hud)
    {
        var pills = hud.Status;
        AddClock(pills.Pill().Tall(48));
        var money = pills.Pill().Tall(48).With(pill => pill.MinWidth = 140);
        money.Icon(Icons.Money, 26, Palette.Warning).Named(Coin);
        money.Entity.Add(
            new MoneyUI
            {
                counter = money.Heading(Words.Literal("0")).Grows().RightAligned(),
                animator = money.Entity.Add(new Animator(Bounce)),
                audioSource = money.Entity.Add(new SoundSource()),
                graphicRaycaster = money.Entity.GetInParents<Canvas>()!.Fading(),
                collectionSound = MoneySounds.Collect,
                onMoneyAddOrRemoveObject = FloatingAmount,
                floatingAmounts = hud.Amounts.Entity,
            }
        );
    }

    public static (FadeGroup Banner, Label Text) AddEventBanner(Element hud)
    {
        // Laid out at once but invisible, with its alpha at 0. The caller gets the fade and the
        // label, to set the words and bring it up.
        var banner = hud.Pill().Tall(48).At(Anchor.Top).Outlined(Palette.Orange.WithAlpha(0.7f));
        banner.Icon(Icons.Megaphone, 22, Palette.Orange);
        return (banner.Fading(0), banner.Text().Strong());
    }

    static void AddClock(Element pill)
    {
        pill.Icon(Icons.Calendar, 20, Theme.Accent);
        var day = pill.Text().Strong();
        pill.Divider();
        pill.Icon(Icons.Clock, 20, Theme.Accent);
        pill.Entity.Add(new DayTimeUI { dayText = day, timeText = pill.Text().Strong().Wide(46) });
    }
}
