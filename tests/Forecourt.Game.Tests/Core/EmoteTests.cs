/*
 * Checks that Emote gives its target a child made from the mood's template, two units above it,
 * that the child is gone after about three seconds, and that a type without a template adds
 * nothing.
 */
namespace Forecourt.Game.Tests;

public sealed class EmoteTests : CoreTest
{
    [Theory]
    [InlineData(GameManager.EmoteType.Happy, "Happy")]
    [InlineData(GameManager.EmoteType.Love, "Love")]
    [InlineData(GameManager.EmoteType.Gross, "Gross")]
    [InlineData(GameManager.EmoteType.Sad, "Sad")]
    [InlineData((GameManager.EmoteType)4, null)]
    public void AnEmoteHangsOverItsTargetForThreeSeconds(GameManager.EmoteType type, string? mood)
    {
        var manager = GameManager.instance;
        (manager.happyEmote, manager.loveEmote, manager.grossEmote, manager.sadEmote) = (
            Mood("Happy"),
            Mood("Love"),
            Mood("Gross"),
            Mood("Sad")
        );
        var customer = new Entity("Customer") { Position = new Vector3(3, 0, 1) };

        manager.Emote(customer, type);

        // An instance's name may end in "(Clone)", which is cut before comparing. The cast value 4
        // must leave no child, so the test stops at the null check.
        var emote = customer.Children.SingleOrDefault();
        Assert.Equal(mood, emote?.Name.Replace("(Clone)", ""));
        if (emote is null)
            return;
        Assert.Equal(new Vector3(3, 2, 1), emote.Position);
        TickSeconds(2.9f);
        Assert.True(emote.Exists());
        TickSeconds(0.2f);
        Assert.False(emote.Exists());
    }

    static Template Mood(string name) => new(name, _ => { });
}
