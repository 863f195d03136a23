/*
 * Turns each advert into a template for a full-screen commercial. Build pauses through a
 * PausingPanel, paints the screen in the brand's colour, and adds the pitch, the countdown and the
 * progress bar. The last two are handed to a Commercial on the root, whose Skip answers the close
 * button. AddEmblem and Pulse supply the moving badge.
 */
namespace Forecourt.Content.Screens;

/// <summary>The full-screen commercials that the rewards are watched for.</summary>
public static class CommercialScreen
{
    const float RingSeconds = 3;

    public static readonly IReadOnlyList<Template> All =
    [
        .. Adverts.All.Select(advert => new Template("Commercial", root => Build(root, advert))),
    ];

    static void Build(Entity root, Advert advert)
    {
        root.Add<PausingPanel>();
        // Ten steps over the dialogs' order, so a commercial covers the dialog it was started
        // from.
        var screen = root.Screen("Screen", ScreenOrder.Dialog + 10).Stack().At(Anchor.Fill, 0).Filled(advert.Color);
        screen.FillBottom = advert.Color.Shaded(0.35f);

        var pitch = screen.Column(12, Align.Centre).At(Anchor.Centre);
        AddEmblem(pitch.Stack().Sized(280, 280), advert);
        pitch.Lettering(Words.Literal(advert.Brand), 64).Strong().Tinted(Palette.Cream);
        pitch.Lettering(advert.Slogan, Theme.TitleText).Tinted(Palette.Cream.WithAlpha(0.85f));

        screen.Pill().At(Anchor.TopLeft, 24).Caption("Commercial");
        var corner = screen.Row().At(Anchor.TopRight, 24);
        var countdown = corner.Pill().Text().Strong();
        var progress = screen.Bar(Palette.Cream).At(new Anchor(Align.Stretch, Align.End), 24);
        var commercial = root.Add(new Commercial { countdownText = countdown, progress = progress });
        corner.Button("Close without reward", Icons.Close, Tone.Secondary).OnClick(commercial.Skip);
    }

    /// <summary>The brand's badge, with rings that spread out behind it.</summary>
    static void AddEmblem(Element stage, Advert advert)
    {
        // The larger, fainter ring is added first and the smaller one after it. Half the size as
        // corner radius makes a circle: 140 for the ring of 280.
        foreach (var (size, alpha) in (ReadOnlySpan<(float, float)>)[(280, 0.06f), (240, 0.1f)])
            Pulse(
                stage.Stack().At(Anchor.Centre, 0).Sized(size, size).Filled(Color.White.WithAlpha(alpha), size / 2),
                1.12f
            );
        var badge = stage.Stack().At(Anchor.Centre, 0).Sized(200, 200).Filled(Palette.Cream, 100);
        // The emblem swells by 6 per cent inside the badge, while the cream disc behind it stays
        // still.
        Pulse(badge.Icon(advert.Emblem, 128, advert.Color).At(Anchor.Centre, 0), 1.06f);
    }

    /// <summary>
    /// One beat grows from 1 to the given swell at 1.5 seconds and shrinks back by 3, ending where
    /// it began so that the loop is smooth. It runs in real time, so it does not depend on the
    /// game's clock while the PausingPanel is there.
    /// </summary>
    static void Pulse(Element element, float swell)
    {
        var clip = new Clip(RingSeconds) { Loops = true }.Stretch(
            Clip.Self,
            (0, Vector3.One),
            (RingSeconds / 2, new Vector3(swell)),
            (RingSeconds, Vector3.One)
        );
        element.Entity.Add(new Animator(AnimationGraph.Playing(clip)) { UsesRealTime = true });
    }
}
