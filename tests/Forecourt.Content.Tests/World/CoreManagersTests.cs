namespace Forecourt.Content.Tests.World;

public sealed class CoreManagersTests : ContentTest
{
    [Theory]
    [InlineData(DifficultyManager.Difficulty.Sandbox, 25)]
    [InlineData(DifficultyManager.Difficulty.Hard, 50)]
    public void TheSlotsDifficultyIsKnownBeforeTheTutorialDecides(DifficultyManager.Difficulty stored, float dayLength)
    {
        (MenuManager.difficulty, UISettingsManager.tutorial) = (DifficultyManager.Difficulty.Medium, true);
        Slots.WriteDirectly(DifficultyManager.SlotKey, stored);
        // Past the first day, which the tutorial gives all the time it needs whatever the difficulty.
        Slots.WriteDirectly(SaveManager.DateKey, SkyClock.Date.AddDays(1));

        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);

        Assert.Equal((stored, dayLength), (DifficultyManager.instance.difficulty, SkyClock.DayLength));
    }
}
