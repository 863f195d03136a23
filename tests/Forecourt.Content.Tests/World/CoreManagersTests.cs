/*
 * Opens the game scene and checks what loading a slot and walking up to a trader set off. Slot
 * values must be written before the scene opens, and nothing is read until SaveManager reports
 * that it has loaded.
 */
namespace Forecourt.Content.Tests.World;

public sealed class CoreManagersTests : ContentTest
{
    [Theory]
    [InlineData(DifficultyManager.Difficulty.Sandbox, 25)]
    [InlineData(DifficultyManager.Difficulty.Hard, 50)]
    public void TheSlotsDifficultyIsKnownBeforeTheTutorialDecides(DifficultyManager.Difficulty stored, float dayLength)
    {
        (MenuManager.difficulty, UISettingsManager.tutorial) = (DifficultyManager.Difficulty.Medium, true);
        // The menu says Medium and the slot says otherwise, so the expected difficulty and day
        // length can only come from the slot.
        Slots.WriteDirectly(DifficultyManager.SlotKey, stored);
        // Past the first day, which the tutorial gives all the time it needs whatever the difficulty.
        Slots.WriteDirectly(SaveManager.DateKey, SkyClock.Date.AddDays(1));

        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);

        Assert.Equal((stored, dayLength), (DifficultyManager.instance.difficulty, SkyClock.DayLength));
    }

    [Fact]
    public void PassingTheDealersCornerBringsHisMailOnceTenSecondsLater()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        var dealer = Scene.FindAll<Trader>().First(trader => trader.isIllegal);
        var player = PlayerController.instance;
        int Mails() => MailManager.emails.Count(mail => mail.from == "Drug Dealer");

        player.MoveTo(dealer.Position + dealer.Entity.Forward * 3);
        // Nine seconds is just short of the delay, and the next 1.5 seconds carry the clock past
        // ten.
        TickSeconds(9);
        Assert.Equal(0, Mails());
        TickSeconds(1.5f);
        Assert.Equal(1, Mails());

        // Walking away and back asks again, and he writes no second time.
        player.MoveTo(dealer.Position + dealer.Entity.Forward * 30);
        TickSeconds(1);
        player.MoveTo(dealer.Position + dealer.Entity.Forward * 3);
        // Longer than the ten-second delay, so a second mail would have arrived by now.
        TickSeconds(12);
        Assert.Equal(1, Mails());
    }
}
