/*
 * Checks moving the focus ring by keyboard and gamepad, without a pointer. Strike sends a key, and
 * UiSystem.Focused then tells which control has the ring. The first arrow only brings the ring to
 * the first control; later ones move it on, so the number of strikes matters.
 */
namespace Forecourt.Engine.Tests.Ui;

public sealed class FocusTests : UiTest
{
    [Theory]
    [InlineData(Key.Down, Key.Enter)]
    [InlineData(Key.PadDown, Key.PadSouth)]
    public void Arrows_walk_a_column_past_what_is_covered_and_a_press_works_the_one_with_the_ring(Key down, Key work)
    {
        var clicked = new List<int>();
        var buttons = Enumerable
            .Range(0, 3)
            .Select(index =>
            {
                // The middle button is switched off, so the second strike must land on index 2.
                var button = Column.Add(new Button { Height = 40, Interactable = index != 1 });
                button.Clicked += () => clicked.Add(index);
                return button;
            })
            .ToList();
        // Drop shares PadDown with the arrows, so in the gamepad case a count of 0 shows that
        // moving the ring keeps the press from the actions.
        var map = new ActionMap("Player", [InputAction.Button("Drop", Key.G, Key.PadDown)]);
        var heard = 0;
        map.Actions[0].Changed += _ => heard++;

        Strike(down);
        Assert.Same(buttons[0], UiSystem.Focused);
        Strike(down);
        Assert.Same(buttons[2], UiSystem.Focused);
        Assert.True(buttons[2].IsHovered);
        Strike(work);
        Assert.Equal([2], clicked);
        Assert.Equal(0, heard);

        // A screen laid over the column hides it from the arrows.
        new Entity("Cover")
            .Add(new Canvas { Order = 1 })
            .Add(new Element { BlocksPointer = true });
        Tick();
        Assert.Null(UiSystem.Focused);
        Strike(Key.Up);
        Assert.Null(UiSystem.Focused);
    }

    [Fact]
    public void The_ring_goes_when_the_mouse_moves_and_a_slider_takes_the_side_arrows()
    {
        var slider = Column.Add(
            new Slider
            {
                Height = 30,
                Max = 10,
                Value = 5,
            }
        );
        var below = Column.Add(new Button { Height = 40 });

        Strike(Key.Down);
        Assert.Same(slider, UiSystem.Focused);
        // Each side arrow moves the value by 0.5 here, so two take it from 5 to 6. Enter changes
        // neither the value nor the focus.
        Strike(Key.Right);
        Strike(Key.Right);
        Strike(Key.Enter);
        Assert.Equal((6, slider), (slider.Value, UiSystem.Focused));
        Strike(Key.Down);
        Assert.Same(below, UiSystem.Focused);

        InputQueue.PointAt(new Vector2(600, 500));
        Tick();
        Assert.Null(UiSystem.Focused);
    }

    [Fact]
    public void A_list_scrolls_to_the_row_that_the_arrows_reach()
    {
        var list = Column.Add(new ScrollList { Height = 100 });
        var rows = Enumerable.Range(0, 6).Select(_ => list.Add(new Button { Height = 40 })).ToList();

        // Six presses reach the sixth row, as the first press goes to row 0. The rows are 240 tall
        // in a view of 100, so the last one shows only if the list scrolls along.
        for (var press = 0; press < rows.Count; press++)
            Strike(Key.Down);

        Assert.Same(rows[^1], UiSystem.Focused);
        Assert.True(list.Progress > 0.9f);
        Assert.False(rows[^1].VisibleArea.IsEmpty);
    }
}
