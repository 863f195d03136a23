/*
 * Plays the game's rewards and advertising: commercials that pay cash or speed, boards that are
 * logged when seen, the rating dialog and the audio jingles. The launches run in order on data
 * that carries over, and the configuration file is the link between them: the first checks that
 * there is none and writes one that turns the shoes and boards on, and the third replaces it with
 * one for the jingles. Commercials, jingles and the dialog are looked up in the scene at each use,
 * so null means that none is there, and most waits are for that change.
 */
namespace Forecourt.Playtest;

sealed class RewardsPlay : Play
{
    public override string Name => "rewards";
    public override string Summary =>
        "The store button pays for a commercial watched to its end and not for one closed early; the skate shoes speed the player up; a jingle plays with its badge in the corner.";
    public override bool IsAskedForRating => true;

    public override Action<Tester>[] Launches => [WatchForCash, WatchForSkates, SeeTheHouseBoard, HearAJingle];

    static float Balance => MoneyUI.instance.targetCount;
    static string ConfigurationFile => DataFolder.PathOf(LocalConfiguration.FileName);
    static Commercial? Playing => Scene.FindAll<Commercial>().FirstOrDefault();

    /// <summary>
    /// Counts booked income of exactly 500 of the Rewarded kind, so that a payment must show in the
    /// books as well as in the balance.
    /// </summary>
    static int RewardsBooked =>
        EconomyManager.economyDatas.Count(entry =>
            entry is { type: EconomyManager.EconomyType.Income, incomeSubType: IncomeSubType.Rewarded, amount: 500 }
        );

    static void WatchForCash(Tester me)
    {
        me.Step("a new game starts with 10,000 and no alert");
        // Without a configuration file the game runs on its defaults, which is why the skate shoes
        // are expected to be missing below.
        me.Expect(!File.Exists(ConfigurationFile));
        me.StartNewGame();
        me.Wait(3);
        me.ExpectEqual(10_000f, Balance);
        ExpectNoAlert(me);
        me.Expect(!UIManager.instance.storeBtnLeft.Active && !UIManager.instance.storeBtnTop.Active);
        me.Expect(!InGameAd.instance!.shoesReward.Active);

        me.Step("on day 3 the store button shows");
        // A new game starts on day 1, and winding the clock to midnight moves it on by a day, so
        // two turns make day 3.
        me.WindClockTo(0);
        me.WindClockTo(0);
        me.ExpectEqual(3, SkyClock.Day);
        me.WaitUntil(() => UIManager.instance.storeBtnLeft.Active);
        me.WindClockTo(10);
        ExpectNoAlert(me);

        me.Step("the store button plays a commercial that pays 500 at its end");
        var start = Balance;
        WatchFromStore(me, shots: true);
        me.ExpectNotice("500 Cash Added!");
        me.ExpectEqual(start + 500, Balance);
        me.ExpectEqual(1, RewardsBooked);

        me.Step("a commercial closed early pays nothing, then or later");
        // Waits half a second longer than AdDelayReward before the store button is used again. The
        // same wait follows the commercial that is closed early.
        me.Wait(AdConstants.AdDelayReward + 0.5f);
        StartFromStore(me);
        me.Wait(4);
        me.Shot("closing-early");
        me.Click("Close without reward");
        me.WaitUntil(() => Playing is null);
        me.Wait(1);
        me.ExpectEqual(start + 500, Balance);
        me.Wait(AdConstants.AdDelayReward + 0.5f);
        WatchFromStore(me, shots: false);
        // Start plus 1000, from two commercials watched to the end. A late payment for the one
        // closed early would make it 1500.
        me.ExpectEqual(start + 1000, Balance);
        me.ExpectEqual(2, RewardsBooked);

        // Goes on from day 3 in the same game, and leaves it on day 5.
        RateOnDaysFourAndFive(me);

        me.Step("switch the skate shoes and a board on in the configuration file, and leave");
        // Written just before the window closes, for the launches that follow. The house board is
        // switched on here too, though it isn't looked at until the third launch.
        File.WriteAllText(
            ConfigurationFile,
            """{ "skate_shoe_reward": true, "cart_billboard": true, "house_billboard": true }"""
        );
        me.CloseWindow();
    }

    static void WatchForSkates(Tester me)
    {
        me.Step("the skate shoes stand on the terrace");
        me.ContinueGame();
        ExpectNoAlert(me);
        me.WindClockTo(10);
        me.Expect(GameManager.instance.remoteConfigAd.Active, "the loader to have shown the station's boards");
        var shoes = InGameAd.instance!.shoesReward.GetInChildren<RewardedSpeedUp>()!;
        me.Expect(shoes.Entity.ActiveInHierarchy);
        me.Approach(shoes.Entity);
        me.Wait(0.5f);
        me.Expect(UIManager.instance.interactText.Text.Contains("To Watch Video"));
        me.Shot("skate-shoes");

        me.Step("a commercial for them gives speed 10 for 180 seconds");
        var walker = me.Player.walker;
        // Read before the boost, so that the end of it can be checked against the player's own
        // speed and not a fixed number.
        var normal = walker.WalkSpeed;
        me.Press("Interact");
        me.WaitUntil(() => Playing is not null);
        me.WaitUntil(() => Playing is null, 17);
        me.ExpectNotice("Player Speed Increased!");
        me.ExpectEqual(10f, walker.WalkSpeed);
        me.Expect(!shoes.childOfOff.Active);
        me.Wait(1);
        // "02:5" covers 02:59 down to 02:50, so a few seconds may have gone by since the boost
        // began.
        me.Expect(me.Sees("02:5") || me.Sees("03:00"), "the countdown");
        me.Shot("boosted");
        me.WalkTo(shoes.Position + new Vector3(6, 0, 8));
        // The second waited above and these 170 make 171 of the 180 seconds, which leaves about
        // nine for the walk. The ten that follow take the total past 180, when the old speed must
        // be back.
        me.Wait(170);
        me.ExpectEqual(10f, walker.WalkSpeed);
        me.Wait(10);
        me.ExpectEqual(normal, walker.WalkSpeed);

        me.Step("the board was seen, and the analytics file holds the events");
        var board = InGameAd.instance.cart_billboard;
        me.Expect(board.Active);
        me.Expect(board.Parent?.Get<Cart>() is { saveSuffix: "" }, "the board to ride on the first station's cart");
        // Four units in front of the board and facing its middle, so that it is in view. The event
        // named cart_billboard is then looked for in the analytics file.
        me.WalkTo(board.Position + board.Forward * 4);
        me.LookAt(board.ToWorld(AdModels.CartBoardMiddle));
        me.Wait(1);
        me.Shot("board");
        var events = File.ReadAllText(DataFolder.PathOf(LocalAnalytics.FileName));
        // This launch continues a game and starts no new one, so finding NewGame_clk shows that
        // the file keeps events from the launch before.
        foreach (
            var name in (string[])
                ["NewGame_clk", "Continue_clk", "Store_Btn_Click", "ad_rewarded", "Session_2_Minutes", "cart_billboard"]
        )
            me.Expect(events.Contains($"\"{name}\""), $"the analytics file to hold {name}");
        me.Finish();
    }

    static void SeeTheHouseBoard(Tester me)
    {
        me.Step("inside the house, a poster hangs on the wall by the bed");
        var home = SleepPlay.Home();
        me.OpenGame(new PreparedSlot().PlayerAt(_ => home.Points.FindChild("House Door")!.Position));
        var board = InGameAd.instance!.house_billboard;
        me.Expect(board.Active);
        me.WalkTo(home.Points.FindChild("Bedside")!.Position);
        me.LookAt(board.Position + Vector3.Up * 1.2f);
        me.Wait(1);
        me.Shot("house board");
        // Reads the file again until the event turns up, as the board may be logged a little after
        // it comes into view.
        me.WaitUntil(
            () => File.ReadAllText(DataFolder.PathOf(LocalAnalytics.FileName)).Contains("\"house_billboard\""),
            5
        );
        // Done before the launch ends, so that the next one opens with the jingles on.
        SwitchAudioAdsOn();
        me.Finish();
    }

    /// <summary>
    /// Replaces the whole file, so the shoes and boards that the first launch switched on are no
    /// longer in it.
    /// </summary>
    static void SwitchAudioAdsOn() =>
        File.WriteAllText(ConfigurationFile, """{ "odeeo_ad": true, "odeeo_ad_new": true, "tab_back_ad": true }""");

    /// <summary>Alt frees the cursor for the HUD's buttons.</summary>
    static void StartFromStore(Tester me)
    {
        // The button is pressed inside the callback, while Alt is still held, because the cursor
        // is captured again once the key is let go.
        me.Holding(
            Key.LeftAlt,
            () =>
            {
                me.PointAt(UIManager.instance.storeBtnLeft.Get<Button>()!);
                me.Shot("store-button");
                me.Press(Key.MouseLeft);
            }
        );
        me.WaitUntil(() => Playing is not null);
    }

    static void WatchFromStore(Tester me, bool shots)
    {
        StartFromStore(me);
        // Taken when the commercial is already playing, so the check below catches money that is
        // paid before the end.
        var before = Balance;
        if (shots)
        {
            me.Wait(1);
            // The countdown shows whole seconds, so after one second it may read either number.
            me.Expect(me.Sees("Reward in 14") || me.Sees("Reward in 15"), "the countdown");
            me.Shot("commercial");
            me.Wait(8);
            me.Shot("commercial-later");
        }
        me.Expect(Balance == before, "no money before the end");
        // The countdown starts at about 15, and 17 leaves a little over. The half second after it
        // lets the reward arrive before callers compare the balance.
        me.WaitUntil(() => Playing is null, 17);
        me.Wait(0.5f);
    }

    static AudioJingle? Jingle => Scene.FindAll<AudioJingle>().FirstOrDefault();

    static void HearAJingle(Tester me)
    {
        me.Step("with audio ads switched on, putting the tablet away plays a jingle with its badge in the corner");
        me.ContinueGame();
        me.WindClockTo(10);
        me.Expect(Jingle is null, "no jingle before the tablet");
        me.OpenTablet("Mail");
        me.PutTabletAway();
        me.WaitUntil(() => Jingle is not null, 2);
        // Held on to after the jingle has gone, so that its brand can be compared with the next
        // one's.
        var first = Jingle!;
        me.Expect(
            first.sound is { IsPlaying: true, IsSpatial: false } && first.sound.Group == Mixer.Music,
            "the jingle under the music volume"
        );
        me.Expect(first.icon.IsShown, "the badge");
        // Unlike a commercial from the store, a jingle must not interrupt: the mouse stays
        // captured and no pausing panel opens.
        me.Expect(Cursor.IsCaptured && !PausingPanel.AnyOpen, "play to go on");
        me.Wait(0.5f);
        me.Shot("audio-ad");

        me.Step("taking the tablet out stops it; the next one plays to its end and goes by itself");
        me.Press("Tablet");
        me.WaitUntil(() => Jingle is null, 1);
        me.PutTabletAway();
        me.WaitUntil(() => Jingle is not null, 2);
        me.Expect(Jingle!.brand != first.brand, "the next brand's jingle");
        me.Shot("audio-ad-next");
        // Nothing is pressed this time, so the jingle has to end by itself within the limit.
        me.WaitUntil(() => Jingle is null, 5);
        me.Finish();
    }

    static NativeAndroidRateDialogListener? RateDialog => Scene.Find<NativeAndroidRateDialogListener>();

    /// <summary>
    /// Expects day 3 on entry and an unanswered dialog. The low rating comes first because it must
    /// leave the game free to ask again the next day; the high one ends the asking.
    /// </summary>
    static void RateOnDaysFourAndFive(Tester me)
    {
        me.Step("on day 4 the game asks for a rating and holds still; three stars close it and change nothing");
        me.WindClockTo(0);
        me.ExpectEqual(4, SkyClock.Day);
        me.WaitUntil(() => RateDialog is not null, 3);
        // The dialog stops the game's clock, and closing it must set the scale back to 1.
        me.ExpectEqual(0f, Clock.Scale);
        me.Expect(me.Sees("Enjoying "), "the dialog's title");
        me.Shot("rate-dialog");
        // The index counts from zero, so 2 is the third star and 4 below is the fifth.
        ClickStar(me, 2);
        me.Expect(!RateDialog!.finalPanel.ActiveInHierarchy, "no thanks for three stars");
        me.Shot("rate-three-stars");
        me.Click("Rate");
        me.WaitUntil(() => RateDialog is null, 2);
        me.ExpectEqual(1f, Clock.Scale);
        me.Expect(AdConstants.shouldDisplayRateMenu, "the game to ask again");
        // The key stands for a review kept on this machine, so it must be absent after three stars
        // and present after five.
        me.Expect(!Preferences.Has(LocalStoreReview.ReviewedKey), "no review for three stars");

        me.Step("on day 5 it asks again; five stars thank the player, lead on to the review and end the asking");
        me.WindClockTo(0);
        me.ExpectEqual(5, SkyClock.Day);
        me.WaitUntil(() => RateDialog is not null, 3);
        ClickStar(me, 4);
        me.Expect(RateDialog!.finalPanel.ActiveInHierarchy, "the thanks");
        me.Shot("rate-five-stars");
        me.Click("Rate");
        me.WaitUntil(() => RateDialog is null, 2);
        me.Wait(0.5f);
        me.Expect(!AdConstants.shouldDisplayRateMenu, "the asking to end");
        me.Expect(Preferences.Has(LocalStoreReview.ReviewedKey), "the review to be kept on this machine");
        me.ExpectEqual(1f, Clock.Scale);
        me.WindClockTo(10);
    }

    /// <summary>
    /// The entry in stars is not the button itself, so the click goes to a Button found among its
    /// parents. The dialog must be open.
    /// </summary>
    static void ClickStar(Tester me, int star) => me.Click(RateDialog!.stars[star].Entity.GetInParents<Button>()!);

    /// <summary>
    /// Looks for two messages by their text and for an open pausing panel of whatever kind, which
    /// would also hold up play.
    /// </summary>
    static void ExpectNoAlert(Tester me) =>
        me.Expect(!me.Sees("Try Later") && !me.Sees("No Internet Connection") && !PausingPanel.AnyOpen, "no alert");
}
