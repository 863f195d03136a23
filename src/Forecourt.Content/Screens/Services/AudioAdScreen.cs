/*
 * Turns each advert into a template that plays its jingle and shows a small beating badge in the
 * top left corner. Build draws the badge, sets its emblem pulsing and then gives the sound, the
 * badge and the brand to an AudioJingle on the root.
 */
namespace Forecourt.Content.Screens;

/// <summary>The audio ads: one jingle for each of our brands, with its badge small in the corner while it plays.</summary>
public static class AudioAdScreen
{
    const float PulseSeconds = 0.8f;

    static readonly Sound[] Jingles = [JingleSounds.Coffee, JingleSounds.Tyres, JingleSounds.Wash, JingleSounds.Diner];

    /// <summary>
    /// Adverts and jingles are paired by position, so both lists must keep the same order. The
    /// jingle is looked up when the template is built, so a missing one would fail then and not
    /// here.
    /// </summary>
    public static readonly IReadOnlyList<Template> All =
    [
        .. Adverts.All.Select((advert, i) => new Template("Audio Ad", root => Build(root, advert, Jingles[i]))),
    ];

    static void Build(Entity root, Advert advert, Sound jingle)
    {
        var screen = root.Screen("Screen", ScreenOrder.Hud + 1);
        var icon = screen.Stack().At(Anchor.TopLeft, 0).Sized(70, 70).Filled(advert.Color, 18);
        icon.Outlined(Palette.Cream.WithAlpha(0.8f), 2);
        var emblem = icon.Icon(advert.Emblem, 38, Palette.Cream).At(Anchor.Centre, 0);
        icon.Stack()
            .At(Anchor.BottomRight, -6)
            .Sized(26, 26)
            .Filled(Palette.Cream, 13)
            .Icon(Icons.Music, 16, advert.Color)
            .At(Anchor.Centre, 0);
        // The emblem swells to 1.1 at 0.4 seconds and is back at 1 by 0.8. Start and end are
        // equal, so the loop has no jump.
        var beat = new Clip(PulseSeconds) { Loops = true }.Stretch(
            Clip.Self,
            (0, Vector3.One),
            (PulseSeconds / 2, new Vector3(1.1f)),
            (PulseSeconds, Vector3.One)
        );
        emblem.Entity.Add(new Animator(AnimationGraph.Playing(beat)) { UsesRealTime = true });
        root.Add(
            new AudioJingle
            {
                sound = root.Add(new SoundSource(jingle) { IsSpatial = false, Group = Mixer.Music }),
                icon = icon,
                brand = advert.Brand,
            }
        );
    }
}
