namespace Forecourt.Content.Tests.Services;

public sealed class ServiceScreensTests : ContentTest
{
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("""{"skate_shoe_reward": true}""", true, false)]
    [InlineData(
        """{"cart_billboard": true, "outside_house_billboard": true, "market_ad_level_1": true}""",
        false,
        true
    )]
    public void The_shoes_and_the_boards_follow_the_file(string? file, bool shoes, bool boards)
    {
        if (file is not null)
            File.WriteAllText(DataFolder.PathOf(LocalConfiguration.FileName), file);
        OpenGame();

        var ads = InGameAd.instance!;
        Assert.Equal(shoes, ads.shoesReward.Active);
        Assert.Equal(
            [boards, boards, boards, false],
            new[]
            {
                ads.cart_billboard,
                ads.outside_house_billboard,
                ads.market_ad_level_1,
                ads.house_billboard,
            }.Select(board => board.Active)
        );
    }

    [Fact]
    public void The_rate_dialog_holds_the_game_still_until_it_is_closed_and_a_high_rating_ends_the_asking()
    {
        OpenGame();
        AdController.instance!.PromptRateMenu();
        TickSeconds(2);
        var dialog = Scene.Find<NativeAndroidRateDialogListener>()!;
        Assert.Equal(0, Clock.Scale);

        dialog.starsClicked(4);
        dialog.rateInStoreClicked();
        Tick(2);
        Assert.Equal(1, Clock.Scale);
        Assert.False(AdConstants.shouldDisplayRateMenu);

        AdController.instance.PromptRateMenu();
        Tick(2);
        Assert.Null(Scene.Find<NativeAndroidRateDialogListener>());
    }

    static void OpenGame()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        FadeController.Instance!.ForceDisable();
        Tick(2);
    }
}
