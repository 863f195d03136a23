/*
 * Drives the gallery as a user would and takes pictures in three languages and at several times of
 * day. Browse installs the texts, opens the scene and has WorkTheControls check the inputs in
 * English first, since that part looks for English words. It then switches to Russian and Arabic,
 * finding widgets by their translated labels, and closes the window to show the world behind. The
 * prompt check comes last, when the HUD is no longer covered.
 */
namespace Forecourt.Playtest;

sealed class ControlsGalleryPlay : Play
{
    public override string Name => "controls-gallery";
    public override string Summary => "Every control is worked by mouse and keys, in English, Russian and Arabic.";
    public override bool NeedsWindow => true;
    public override Action<Tester>[] Launches => [Browse];

    static void Browse(Tester me)
    {
        // Must come before the scene opens, since the gallery takes its words from this table
        // while it is built.
        GalleryTexts.Install();
        ControlsGallery gallery = null!;
        Scene.Open(SceneDefinition.Simple("Gallery", stage => gallery = new ControlsGallery(stage)));
        me.Wait(0.5f);
        WorkTheControls(me);
        me.Shot("english");

        me.Step("change to Russian at dusk");
        SkyClock.TimeOfDay = 18.2f;
        me.Click("English");
        me.Shot("choosing");
        me.Click("Русский");
        me.WaitToSee("Громкость");
        me.Click("Заказать");
        me.Wait(0.5f);
        me.Shot("russian-dialog");
        // The same word labels the button that opened the dialog, the dialog's title and its
        // confirm button. This click has to reach the confirm button, or no toast appears.
        me.Click("Заказать");
        me.WaitToSee("Заказ оформлен");
        me.Wait(0.5f);
        me.Shot("russian");

        me.Step("change to Arabic at night");
        SkyClock.TimeOfDay = 22;
        me.Click("Русский");
        me.Click("العربية");
        me.Fill(UiSystem.Shown<TextField>().First(), "محطة 24");
        // The Russian toast would otherwise still stand in the Arabic picture.
        me.WaitUntil(() => !me.Sees("Заказ оформлен"), 4);
        me.Shot("arabic");
        me.Click("الأيقونات");
        me.Shot("icons");

        me.Step("close the window");
        me.Click(gallery.Window.Close);
        me.Expect(!me.Sees("مستوى الصوت"));
        me.Shot("in-the-world-at-night");

        me.Step("the sign and the display at dusk");
        SkyClock.TimeOfDay = 18.2f;
        me.Wait(0.2f);
        me.Shot("in-the-world-at-dusk");

        me.Step("the sign and the display by day");
        SkyClock.TimeOfDay = 13;
        me.Wait(0.2f);
        me.Shot("in-the-world-by-day");

        me.Step("the prompt's key follows the device in use");
        // The key caps in the window are made from bare keys, so the HUD hint is the one cap bound
        // to an action.
        var prompt = UiSystem.Shown<KeyCap>().Single(cap => cap.Action is not null);
        me.ExpectEqual(Key.E, prompt.Key);
        me.Press(Key.PadNorth);
        me.ExpectEqual(Key.PadWest, prompt.Key);
        me.Shot("gamepad-prompt");
        me.Press(Key.Space);
        me.ExpectEqual(Key.E, prompt.Key);
    }

    static void WorkTheControls(Tester me)
    {
        me.Step("switch and slide");
        var night = UiSystem.Shown<Toggle>().Single(toggle => toggle.Look == ToggleLook.Switch);
        var volume = UiSystem.Shown<Slider>().Single();
        me.Click(night);
        // On a slider from 0 to 10, 0.68 of the way across is 6.8, which whole numbers round to 7.
        me.Click(volume, across: 0.68f);
        me.Expect(night.IsOn);
        me.ExpectEqual(7, volume.Value);

        me.Step("remove the last row of the list");
        me.Click(UiSystem.Shown<Button>().Last(button => button.Entity.Name == "Remove"));
        me.Expect(me.Sees("Crate 19") && !me.Sees("Crate 20"));

        me.Step("type");
        var fields = UiSystem.Shown<TextField>().ToList();
        me.Fill(fields[1], "secret");
        // Tab has to move the focus from the password to the price field, where the typing goes
        // next.
        me.Press(Key.Tab);
        // The decimal field drops the dollar sign and the second point, which leaves 3.49.
        me.Type("$3.4.9");
        me.ExpectEqual("3.49", fields[2].Text);
        me.Fill(fields[0], "<b>Dusty</b> {0} Road");
        me.Holding(Key.LeftShift, () => me.Press(Key.Home));
    }
}
