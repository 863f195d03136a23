using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The screens that stay from scene to scene.</summary>
public static class LastingScreens
{
    const float IndicatorSlide = 240;

    public static void Start()
    {
        new Template("Scene Loader", LoadingScreen.Build).Instantiate();
        new Template("Fader", BuildFader).Instantiate();
        new Template("Virtual Cursor", BuildIndicators).Instantiate();
    }

    static void BuildFader(Entity root)
    {
        var canvas = root.Screen("Fade", ScreenOrder.Fade);
        var panel = canvas.Stack().At(Anchor.Fill, -2);
        Entity Caption(string key, Sprite icon)
        {
            var caption = canvas.Column(16, Align.Centre).At(Anchor.Centre).Hidden();
            caption.Icon(icon, 64, Theme.Accent);
            caption.Title(Say(key));
            return caption.Entity;
        }
        root.Add(
            new FadeController
            {
                m_canvasComp = canvas,
                m_fadePanel = panel,
                sleepingTxt = Caption("Sleeping", Icons.Moon),
                travelingTxt = Caption("Travelling", Icons.Bus),
            }
        );
    }

    static void BuildIndicators(Entity root)
    {
        var canvas = root.Screen("Indicators", ScreenOrder.Pointer);
        canvas.Fading().BlocksPointer = false;

        // The "Saving" notice says it in words; this only shows, clear of the edge, that the write is still going on.
        var saving = canvas.Pill().At(Anchor.Right).Shifted(IndicatorSlide, 96);
        saving.Icon(Icons.Save, 20, Theme.Accent);
        var slideIn = new Clip(0).Shift(Clip.Self, (0, new Vector3(-IndicatorSlide, 0, 0)));

        // At the top, since the foot of the screen holds the tablet's and the panels' own key hints.
        var hints = canvas.Pill().Padded((12, 4)).At(Anchor.Top, 8).Hidden();
        hints.Caption(Say("Point"));
        hints.Caption(Say("Step"));
        hints.KeyCap(Key.PadSouth);
        hints.Caption(Say("Select"));
        hints.KeyCap(Key.PadLeftShoulder);
        hints.KeyCap(Key.PadRightShoulder);
        hints.Caption(Say("Scroll list"));

        root.Add(
            new VirtualCursorCanvas
            {
                savingObject = saving.Entity.Add(
                    new Animator(AnimationGraph.Switched("Active", slideIn, fade: 0.25f)) { UsesRealTime = true }
                ),
                gamepadHints = hints.Entity,
            }
        );
    }
}
