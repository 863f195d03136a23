/*
 * Plays pointer, key and wheel input against real controls in a shared Column and checks what they
 * report. Input is queued first and takes effect at the next Tick, so the order of queueing and
 * ticking decides what counts as one moment. The tests read events, focus, claims on the input and
 * the controls' places on the screen.
 */
namespace Forecourt.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Theory]
    [InlineData("nothing", 1, true, 0)]
    [InlineData("disabled", 0, true, 1)]
    [InlineData("group disabled", 0, true, 0)]
    [InlineData("covered", 0, true, 0)]
    [InlineData("faded out", 0, false, 0)]
    [InlineData("captured", 0, false, 0)]
    public void A_click_reaches_only_a_usable_button_and_never_passes_a_panel(
        string obstacle,
        int clicks,
        bool claimed,
        int refusals
    )
    {
        var button = Column.Add(new Button { Height = 40, Interactable = obstacle != "disabled" });
        Column.Entity.Add(
            new FadeGroup { Interactable = obstacle != "group disabled", Alpha = obstacle == "faded out" ? 0 : 1 }
        );
        // The cover is there in each case; order 1 puts it over the button's canvas and -1 beneath
        // it, so that only "covered" is in the way.
        new Entity("Cover")
            .Add(new Canvas { Order = obstacle == "covered" ? 1 : -1 })
            .Add(new Element { BlocksPointer = obstacle == "covered" });
        Cursor.Capture(Screen, obstacle == "captured");
        var (count, refused) = (0, 0);
        button.Clicked += () => count++;
        // Only a button that is itself switched off says why; one under a panel or a locked group stays silent.
        button.Refused += () => refused++;

        Click(button);
        Assert.Equal((clicks, claimed, refusals), (count, InputClaims.OverPanel, refused));
    }

    [Fact]
    public void Keys_struck_with_the_click_that_focuses_a_field_go_to_the_field_and_not_to_the_actions()
    {
        var map = new ActionMap(
            "Player",
            [InputAction.Button("Use", Key.E, Key.PadWest), InputAction.Button("Confirm", Key.MouseLeft, Key.PadSouth)]
        );
        var field = Column.Add(new TextField { Height = 30 });
        var heard = new List<string>();
        foreach (var action in map.Actions)
            action.Changed += changed => heard.Add(changed.Name);

        // Pointing, clicking, the key and its letter all fall in one tick, before the field has
        // had focus in any earlier one. Both keys are bound in the map, so an empty list shows
        // that neither the presses nor the later releases got through to it.
        InputQueue.PointAt(field.ScreenArea.Centre);
        InputQueue.Press(Key.MouseLeft);
        InputQueue.Press(Key.E);
        InputQueue.Type("e");
        Tick();
        InputQueue.Release(Key.MouseLeft);
        InputQueue.Release(Key.E);
        Tick(2);

        Assert.Equal(("e", true), (field.Text, field.IsFocused));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_row_that_is_rebuilt_under_the_pointer_or_by_its_own_click_loses_no_click()
    {
        var count = 0;
        Button Rebuild()
        {
            // The list is copied first because destroying a row changes Children during the walk.
            Column.Children.ToList().ForEach(row => row.Entity.DestroyNow());
            var button = Column.Add(new Button { Height = 40 });
            // This handler destroys the button whose Clicked is still being raised; the counting
            // handler after it must run all the same.
            button.Clicked += () => Rebuild();
            button.Clicked += () => count++;
            return button;
        }

        Click(Rebuild());
        // The press lands on one button and the release on its successor in the same place, which
        // must still make a click, the second one counted.
        InputQueue.Press(Key.MouseLeft);
        Tick();
        Rebuild();
        InputQueue.Release(Key.MouseLeft);
        Tick();
        Assert.Equal(2, count);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_silent_changes_tell_nobody()
    {
        var group = new ToggleGroup();
        List<string> heard = [];
        var (a, b) = (
            Column.Add(new Toggle { Height = 20, Among = group }),
            Column.Add(new Toggle { Height = 20, Among = group })
        );
        a.Changed += on => heard.Add($"a {on}");
        b.Changed += on => heard.Add($"b {on}");

        // Switching a on also switches b off, and neither is heard. The first click on b then
        // reports a off before b on; the second leaves b on and reports nothing.
        b.SetSilently(true);
        a.SetSilently(true);
        Click(b);
        Click(b);
        Assert.Equal(["a False", "b True"], heard);
        Assert.Same(b, group.Chosen);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end_in_whole_steps()
    {
        var slider = Column.Add(
            new Slider
            {
                Height = 20,
                Max = 4,
                WholeNumbers = true,
            }
        );
        List<float> heard = [];
        slider.Changed += heard.Add;

        // The pointer is just right of the middle of the column, which rounds to 2 of 4. The
        // second tick, with the pointer at rest, must not report 2 again.
        InputQueue.PointAt(new Vector2(108, 10));
        InputQueue.Press(Key.MouseLeft);
        Tick(2);
        // This point is outside the slider both ways, yet the held drag goes on, stops at Max and
        // still claims the pointer.
        InputQueue.PointAt(new Vector2(900, 500));
        Tick();
        Assert.Equal([2, 4], heard);
        Assert.True(InputClaims.OverPanel);
    }

    [Fact]
    public void A_list_scrolls_by_the_wheel_clips_its_rows_and_springs_back_when_it_shrinks()
    {
        var list = Column.Add(new ScrollList { Height = 100 });
        var rows = Enumerable.Range(0, 10).Select(_ => list.Add(new Button { Height = 50 })).ToList();
        // Row 3 would begin at 150, below the 100 that the list shows, so its centre hits nothing.
        Assert.Null(UiSystem.ControlAt(rows[3].ScreenArea.Centre));

        InputQueue.PointAt(list.ScreenArea.Centre);
        // Ten rows of 50 in a view of 100 leave 400 to scroll; the wheel goes past that and is
        // held at the end.
        InputQueue.Scroll(-50);
        Tick();
        Assert.Equal(1, list.Progress);
        Assert.Same(rows[9], UiSystem.ControlAt(new Vector2(50, 75)));

        // Row 4 begins at 200, and scrolling back just far enough to show it gives 200 / 400 =
        // 0.5.
        list.Reveal(rows[4]);
        Assert.Equal(0.5f, list.Progress);
        rows.Skip(1).ToList().ForEach(row => row.Entity.DestroyNow());
        Assert.Equal(0, rows[0].ScreenArea.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropdown_takes_a_choice_and_is_dismissed_by_a_click_elsewhere(bool many)
    {
        var dropdown = Column.Add(new Dropdown { Height = 30, AllowsMany = many });
        dropdown.Caption = dropdown.Add(new Label());
        dropdown.Options = ["A", "B", "C"];

        Click(dropdown);
        Click(UiSystem.Shown<Toggle>().Last());
        // A single choice closes the dropdown, so it has to be opened again for the next one. With
        // many allowed, C is picked before A, but the caption keeps the order of the options.
        Assert.Equal(many, dropdown.IsOpen);
        if (!many)
            Click(dropdown);
        Click(UiSystem.Shown<Toggle>().First());
        Assert.Equal(many ? "A, C" : "A", dropdown.Caption.Text);

        Click(new Vector2(900, 500));
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void A_colour_picker_keeps_the_hue_of_the_colour_it_was_given()
    {
        var picker = Column.Add(new ColorPicker { Height = 128 });
        // This colour is a blue of half saturation and 0.4 brightness. The expected (0.5, 0.5, 1)
        // has the same hue and saturation at full brightness.
        picker.SetSilently(new Color(0.2f, 0.2f, 0.4f));

        Click(new Vector2(100, 0));
        Assert.True(Vector4.Distance(new Vector4(0.5f, 0.5f, 1, 1), picker.Value.ToVector()) < 0.01f);
    }
}
