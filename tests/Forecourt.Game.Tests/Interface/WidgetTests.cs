/*
 * Checks two small interface parts: a row that reacts to clicks and a hint that shrinks away when
 * the player is near. The row is called directly, while the hint needs a camera entity to measure
 * distance from and ticks to shrink.
 */
namespace Forecourt.Game.Tests.Interface;

public sealed class WidgetTests : GameTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_row_acts_once_unless_it_rearms(bool resetAfter, int expected)
    {
        var clicks = 0;
        var row = new UIContent { resetAfter = resetAfter };
        row.onClickEvent += () => clicks++;

        row.OnClick();
        row.OnClick();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_hint_shrinks_only_while_the_player_is_close_and_never_returns()
    {
        var eye = new Entity("Eye");
        eye.Add<Camera>();
        var hint = Hint();
        TickSeconds(1);
        eye.Position = new Vector3(0, 0, 20);
        // One second close by halves the hint, and three seconds at distance 20 must not add to
        // that.
        TickSeconds(3);
        Assert.Equal(0.5f, hint.LocalScale.X, 0.03f);

        eye.Position = Vector3.Zero;
        TickSeconds(1.1f);
        Assert.False(hint.Active);

        // The new hint has the same uniqueName as the finished one, so it is hidden at once.
        var again = Hint();
        Tick();
        Assert.False(again.Active);

        static Entity Hint() =>
            new Entity("Hint").Add(new ShowUntilGetCloserOnce { uniqueName = "Hint", mCurveY = t => t }).Entity;
    }
}
