/*
 * Opens the full game scene and checks what surrounds the play: boards and rewards switched by the
 * local configuration file, the rating dialog, the rewarded commercial, and the jingle that plays
 * when the tablet is put away. Tests that depend on files or preferences write them first and then
 * call OpenGame, so that the values are in place when the scene loads. The device clock is tied to
 * the game's real-time clock, so ticking also moves the pause between ads.
 */
namespace Forecourt.Content.Tests.Services;

public sealed class ServiceScreensTests : ContentTest
{
    // The pause between two ads is kept on the device's clock.
    public ServiceScreensTests() => Clock.DeviceDateSource = () => new DateTime(2030, 1, 1).AddSeconds(Clock.Real);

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
        // A null case writes no file at all, which covers the settings the game falls back on.
        if (file is not null)
            File.WriteAllText(DataFolder.PathOf(LocalConfiguration.FileName), file);
        OpenGame();

        var ads = InGameAd.instance!;
        Assert.Equal(shoes, ads.shoesReward.Active);
        // The house board has no key in any of the files, so it stays off even in the case that
        // turns the other three on.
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
    public void The_house_board_hangs_inside_the_house_and_the_cart_board_rides_on_the_cart_without_a_solid()
    {
        OpenGame();
        var ads = InGameAd.instance!;

        // The bed keeps its corner at every level, so the house's own space is read from it.
        var bed = Scene.Find<Bed>()!.Entity;
        // The board's world position becomes an offset from the bed, and adding the bed's place in
        // the house model gives coordinates that InsideOf and DepthOf can be compared with.
        var inHouse = HouseModels.BedAt + bed.ToLocal(ads.house_billboard.Position);
        var (left, right, back) = HouseModels.InsideOf(0);
        Assert.InRange(inHouse.X, left - 0.01f, right);
        Assert.InRange(inHouse.Z, back, back + HouseModels.DepthOf(0) - Walls.Thickness);

        var cart = ads.cart_billboard.Parent!.Get<Cart>()!;
        Assert.Equal("", cart.saveSuffix);
        Assert.All(ads.cart_billboard.GetAllInChildren<Collider>(includeInactive: true), c => Assert.True(c.IsTrigger));
    }

    [Fact]
    public void The_rate_dialog_holds_the_game_still_until_it_is_closed_and_a_high_rating_ends_the_asking()
    {
        OpenGame();
        AdController.instance!.PromptRateMenu();
        TickSeconds(2);
        var dialog = Scene.Find<NativeAndroidRateDialogListener>()!;
        Assert.Equal(0, Clock.Scale);

        // Four stars followed by the store button both releases the clock and clears
        // shouldDisplayRateMenu, so the second prompt below must open nothing.
        dialog.starsClicked(4);
        dialog.rateInStoreClicked();
        Tick(2);
        Assert.Equal(1, Clock.Scale);
        Assert.False(AdConstants.shouldDisplayRateMenu);

        AdController.instance.PromptRateMenu();
        Tick(2);
        Assert.Null(Scene.Find<NativeAndroidRateDialogListener>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_commercial_that_ends_early_pays_nothing_then_or_later(bool skipped)
    {
        OpenGame();
        var before = MoneyUI.instance.targetCount;

        UIManager.instance.RewardedAdStore();
        var commercial = Scene.Find<Commercial>()!;
        // Three seconds is well inside the commercial, so both the skip and the destroyed entity
        // end it before the reward is due.
        TickSeconds(3);
        if (skipped)
            commercial.Skip();
        else
            commercial.Entity.Destroy();
        TickSeconds(3);
        Assert.Equal(before, MoneyUI.instance.targetCount);

        // A second, complete viewing shows that the early end didn't block later rewards.
        // Expecting exactly 500 over the first balance also catches a late payment for the
        // broken-off one, which would give 1000.
        UIManager.instance.RewardedAdStore();
        Assert.NotNull(Scene.Find<Commercial>());
        TickSeconds(Commercial.Seconds + 1);
        Assert.Null(Scene.Find<Commercial>());
        Assert.Equal(before + 500, MoneyUI.instance.targetCount);
    }

    /// <summary>
    /// Parts that are zero are left out: 150 is 2 minutes and 30 seconds, 120 shows no seconds and
    /// 45 shows no minutes.
    /// </summary>
    [Theory]
    [InlineData(45, "45 Seconds")]
    [InlineData(120, "2 min")]
    [InlineData(150, "2 min 30 Seconds")]
    [InlineData(180, "3 min")]
    public void The_shoes_say_how_long_they_last(float seconds, string text) =>
        Assert.Equal(text, RewardedSpeedUp.DurationText(seconds));

    [Fact]
    public void Putting_the_tablet_away_plays_a_jingle_that_the_tablet_stops_and_the_next_brand_follows()
    {
        File.WriteAllText(
            DataFolder.PathOf(LocalConfiguration.FileName),
            """{"odeeo_ad": true, "odeeo_ad_new": true, "tab_back_ad": true}"""
        );
        Preferences.SetInt("FistSessionAd", 1);
        // Past the tutorial, whose panels would take the first presses.
        var slot = Slots.CopyOf();
        foreach (var step in Enum.GetValues<TutorialType>())
            slot.Set($"Tutorial_{step}", true);
        slot.WriteOut();
        OpenGame();
        static AudioJingle? Jingle() => Scene.FindAll<AudioJingle>().FirstOrDefault();

        // The Tab presses alternate: the first takes the tablet out and must start no jingle, the
        // second puts it away and starts one. The third and fourth repeat this with the first
        // jingle still playing.
        InputQueue.Tap(Key.Tab);
        Tick(3);
        Assert.Null(Jingle());
        InputQueue.Tap(Key.Tab);
        Tick(3);
        var first = Jingle()!;
        Assert.True(first.sound.IsPlaying);
        // The corner fades back in with the rest of the HUD once the tablet is away.
        TickSeconds(0.5f);
        Assert.True(first.icon.IsShown);

        InputQueue.Tap(Key.Tab);
        Tick(3);
        Assert.False(first.Exists());
        InputQueue.Tap(Key.Tab);
        Tick(3);
        var second = Jingle()!;
        // The first jingle is already destroyed here, but its object still holds the brand it
        // played.
        Assert.NotEqual(first.brand, second.brand);
        TickSeconds(4);
        // The tablet stays away this time, so the jingle has to end by itself.
        Assert.False(second.Exists());
    }

    /// <summary>
    /// Waits until the save is loaded and drops the opening fade before any test acts. The two
    /// ticks after that let the scene settle.
    /// </summary>
    static void OpenGame()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        FadeController.Instance!.ForceDisable();
        Tick(2);
    }
}
