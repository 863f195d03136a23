/*
 * Checks the card table, dancers, bar, portal, case opening, coin market and chat boxes by
 * building small entities in code and reading the results back. Helpers such as Table, Dancer,
 * Cases and Market wire up a component's references; those for the table, cases and market also
 * run one Tick so it is ready for use. A test then sets Balance or the hour, calls the methods a
 * player's action would reach, lets time pass with TickSeconds, and compares money, flags and the
 * number of notices. Several results sit in static members such as Poker.IsUsing, Girl.current and
 * GirlManager.nudity, so the order of calls within a test matters.
 */
namespace Forecourt.Game.Tests.Activities;

public sealed class NightLifeTests : CoreTest
{
    /// <summary>
    /// Builds an empty entity, enough for a card here because only rank and value affect the totals
    /// under test.
    /// </summary>
    static readonly Template Nothing = new("Card", _ => { });

    /// <summary>
    /// Equal totals depend on the third argument: 20 against 20 goes on after a draw but is a draw
    /// once the player stands, while 21 against 21 settles even after a draw. A house total of 24
    /// is over 21, so 19 wins. Standing doesn't always end the hand: 18 against 12 still goes on.
    /// </summary>
    [Theory]
    [InlineData(21, 21, true, Poker.Outcome.Draw)]
    [InlineData(21, 20, false, Poker.Outcome.Win)]
    [InlineData(20, 21, false, Poker.Outcome.Loss)]
    [InlineData(20, 20, false, Poker.Outcome.Draw)]
    [InlineData(20, 20, true, Poker.Outcome.GoesOn)]
    [InlineData(19, 20, false, Poker.Outcome.Loss)]
    [InlineData(19, 20, true, Poker.Outcome.GoesOn)]
    [InlineData(19, 24, false, Poker.Outcome.Win)]
    [InlineData(18, 12, false, Poker.Outcome.GoesOn)]
    public void A_turn_settles_by_both_totals_and_whether_the_player_drew(
        int player,
        int house,
        bool call,
        Poker.Outcome outcome
    ) => Assert.Equal(outcome, Poker.Settle(player, house, call));

    /// <summary>
    /// The ace is passed with a value of 1, so the eleven has to come from Poker.Add looking at the
    /// total: 10 becomes 21, but 11 becomes 12. Other cards add their own value with no ceiling, so
    /// 15 and a king give 25.
    /// </summary>
    [Theory]
    [InlineData(0, "A", 11)]
    [InlineData(10, "A", 21)]
    [InlineData(11, "A", 12)]
    [InlineData(15, "K", 25)]
    [InlineData(4, "7", 11)]
    public void An_ace_counts_eleven_on_ten_or_less_and_one_above(int total, string rank, int after) =>
        Assert.Equal(
            after,
            Poker.Add(
                total,
                new PokerCard(
                    rank,
                    Nothing,
                    rank == "A" ? 1
                        : rank == "K" ? 10
                        : 7
                )
            )
        );

    /// <summary>
    /// The two halves round in opposite directions, 250.5 down to 250 and 251.5 up to 252. Rounding
    /// halves away from zero would turn the first into 251.
    /// </summary>
    [Theory]
    [InlineData(250.5f, 250)]
    [InlineData(251.5f, 252)]
    [InlineData(99.4f, 99)]
    public void A_bet_is_the_slider_rounded_half_to_even(float slider, int bet) =>
        Assert.Equal(bet, PokerUIPanel.BetOf(slider));

    [Theory]
    [InlineData(DifficultyManager.Difficulty.Easy, 1000)]
    [InlineData(DifficultyManager.Difficulty.Medium, 500)]
    [InlineData(DifficultyManager.Difficulty.Hard, 250)]
    [InlineData(DifficultyManager.Difficulty.Sandbox, 500)]
    public void The_bet_limit_follows_the_difficulty(DifficultyManager.Difficulty difficulty, float limit)
    {
        // The limit is read from the shared difficulty, so it has to be set before maxBet is asked
        // for.
        DifficultyManager.instance.difficulty = difficulty;
        Assert.Equal(limit, Poker.maxBet);
    }

    /// <summary>
    /// The starting bet is a quarter of the money, not of the slider's range: 301.2 gives 75.3,
    /// while the top is rounded up to 302. With 2000 the top stops at the Medium limit of 500,
    /// which is also exactly a quarter.
    /// </summary>
    [Theory]
    [InlineData(2000f, 500f, 500f)]
    [InlineData(301.2f, 302f, 75.3f)]
    // With nothing left the bet can't go below the slider's least, and the panel still opens.
    [InlineData(0f, 0f, 1f)]
    public void The_bet_slider_reaches_the_money_or_the_limit_and_starts_at_a_quarter(
        float money,
        float most,
        float bet
    )
    {
        DifficultyManager.instance.difficulty = DifficultyManager.Difficulty.Medium;
        Balance = money;
        var root = new Entity("Card table panel");
        // Keeping the root off while the panel is put together means that it opens with its
        // references already filled. Opening must replace the slider's Max of 2, which matches
        // none of the expected tops.
        root.Active = false;
        var panel = root.Add(
            new PokerUIPanel
            {
                betPanel = root.AddChild("Bet"),
                playPanel = root.AddChild("Play"),
                betSlider = root.AddChild("Slider").Add(new Slider { Min = 1, Max = 2 }),
                betText = root.AddChild("Bet text").Add(new Label()),
                playerCurrentText = root.AddChild("You").Add(new Label()),
                cashierCurrentText = root.AddChild("House").Add(new Label()),
            }
        );
        root.Active = true;
        Tick();
        Assert.Equal((most, bet), (panel.betSlider.Max, panel.betSlider.Value), new FloatPairs());
        Assert.Equal($"{bet:N0}$", panel.betText.Text);
        Assert.True(panel.betPanel.Active && !panel.playPanel.Active);
    }

    /// <summary>
    /// Compares each half of the pair within 0.001, since a computed quarter such as 75.3 need not
    /// match the literal bit for bit.
    /// </summary>
    sealed class FloatPairs : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.001f;

        /// <summary>
        /// Pairs that differ slightly can still be equal, and equal values must share a hash code,
        /// so a constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }

    /// <summary>
    /// The ranks given are the whole deck, with an ace worth 1 and any other rank 10. A deck of
    /// just "K" therefore makes each card a ten, and the totals are known in advance although cards
    /// are drawn by the table.
    /// </summary>
    static Poker Table(params string[] ranks)
    {
        var table = new Entity("Table").Add(
            new Poker
            {
                pokerCards = [.. ranks.Select(rank => new PokerCard(rank, Nothing, rank == "A" ? 1 : 10))],
                cameraPositionReference = new Entity("Eye"),
                playerCardPositionReference = new Entity("Player"),
                cashierCardPositionReference = new Entity("House"),
            }
        );
        Tick();
        return table;
    }

    [Fact]
    public void Dawn_waits_for_the_hand_to_be_played_out_and_a_wrong_bet_takes_nothing()
    {
        SkyClock.TimeOfDay = 22;
        Balance = 1000;
        var table = Table("K");
        table.Interact();
        Assert.Same(table, Poker.IsUsing);

        // The balance of 1000 would cover 600, so it isn't a lack of money that refuses this bet.
        // The refusal must leave both the balance and inHand untouched.
        table.SetBet(600);
        table.OnStart();
        Assert.Equal(1000, Balance);
        Assert.False(table.inHand);

        table.SetBet(100);
        table.OnStart();
        Assert.Equal(900, Balance);
        TickSeconds(2.2f);
        // Ten each: the player drew, so the hand goes on.
        Assert.Equal((10, 10, true, false), (table.player, table.cashier, table.inHand, table.dealing));

        // Morning comes in the middle of a hand. The player must stay seated, or the 100 already
        // staked would be lost with the hand unfinished.
        SkyClock.TimeOfDay = 8;
        TickSeconds(1);
        Assert.Same(table, Poker.IsUsing);

        // Another card each takes both sides from 10 to 20, and the hand stays open because the
        // player has just drawn. Only OnStay lets the equal totals settle.
        table.OnCall();
        TickSeconds(2.2f);
        Assert.Equal((20, 20, true), (table.player, table.cashier, table.inHand));
        table.OnStay();
        TickSeconds(1.2f);
        // Twenty each and the player stood: a draw, and the stake comes back.
        Assert.Equal(1000, Balance);
        Assert.Equal(1, table.playCount);
        // It is still 8 o'clock, and with no hand left to finish the table now lets the player go.
        TickSeconds(2.5f);
        Assert.Null(Poker.IsUsing);
        Assert.Equal(1, NoticeCount("Draw"));
    }

    [Fact]
    public void Once_enough_hands_are_played_a_win_closes_the_table_until_dawn()
    {
        SkyClock.TimeOfDay = 22;
        var table = Table("K");
        // Five hands alone don't close the table; a win is needed as well.
        table.playCount = 5;
        Assert.False(table.IsClosedForTheNight);
        table.winCount = 1;
        Assert.True(table.IsClosedForTheNight);
        table.Interact();
        Assert.Null(Poker.IsUsing);
        // Dawn clears the wins but not the hands played. That is why setting winCount to 1 again
        // is enough to close the table below, without touching playCount.
        SkyClock.RaiseDayBroke();
        Assert.False(table.IsClosedForTheNight);
        table.winCount = 1;
        Assert.True(table.IsClosedForTheNight);
    }

    /// <summary>
    /// The agent sits on an entity of its own, so the dancer's position on the ground is read from
    /// navMeshAgent and not from her own entity.
    /// </summary>
    static Girl Dancer(string name) =>
        new Entity(name).Add(
            new Girl { navMeshAgent = new Entity(name + " feet").Add(new NavAgent()), animator = Animator() }
        );

    static Animator Animator() => new Entity("Body").Add(new Animator(AnimationGraph.Triggered("Ready", new Clip(1))));

    /// <summary>
    /// A dance costs 50, so two of them take 120 down to 20. Girl.current holds one dancer at a
    /// time, which is how paying the second stops the first.
    /// </summary>
    [Fact]
    public void Paying_a_second_dancer_ends_the_first_dance_and_each_costs_its_price()
    {
        Balance = 120;
        var (first, second) = (Dancer("A"), Dancer("B"));
        first.Interact();
        second.Interact();
        Assert.Equal(20, Balance);
        Assert.Equal((false, true), (first.dancing, second.dancing));
        Assert.Same(second, Girl.current);
        // With no ground to stroll on she stays where she is instead of heading for the world's origin.
        Assert.Equal(first.navMeshAgent.Position, first.navMeshAgent.Destination);

        // The 20 left doesn't cover another 50, so the request is refused with one notice and
        // nothing is taken.
        first.Interact();
        Assert.False(first.dancing);
        Assert.Equal(20, Balance);
        Assert.Equal(1, NoticeCount("Not Enough Money"));
    }

    /// <summary>
    /// The agent and animator are created inside the build action, so each spawned dancer gets her
    /// own. The name matters too: the test tells the two sets apart by how the spawned entities'
    /// names begin.
    /// </summary>
    static Template DancerTemplate(string name) =>
        new(
            name,
            root =>
                root.Add(new Girl { navMeshAgent = root.AddChild("Feet").Add(new NavAgent()), animator = Animator() })
        );

    [Fact]
    public void Switching_the_club_wide_outfits_sends_in_six_dancers_of_the_other_set()
    {
        var club = new Entity("Club");
        var manager = club.AddChild("Dancers")
            .Add(
                new GirlManager
                {
                    nudityGirls = [DancerTemplate("On stage")],
                    unNudityGirls = [DancerTemplate("Coated")],
                    spawnReference = club.AddChild("Spawn", new Vector3(3, 0, 0)),
                    dancePositionReference = club.AddChild("Stage"),
                    nudityText = club.AddChild("Text").Add(new WorldText()),
                }
            );
        try
        {
            // Dancers come in one after another, not together: none is there after 0.4 seconds,
            // and all six are by 6.6.
            TickSeconds(0.4f);
            Assert.Empty(manager.girls);
            TickSeconds(6.2f);
            Assert.Equal(GirlManager.Count, manager.girls.Count(girl => girl.Name.StartsWith("Coated")));
            // The template leaves girlManager unset, so the manager has to fill it in on each
            // dancer it spawns.
            Assert.All(manager.girls, girl => Assert.Same(manager, girl.Require<Girl>().girlManager));

            // The switch empties the list at once and starts the entrances over, with the first
            // new dancer in by 0.6 seconds.
            manager.ChangeNudity();
            Assert.Equal("Nudity True", manager.nudityText!.Text);
            Assert.Empty(manager.girls);
            TickSeconds(0.6f);
            Assert.Single(manager.girls);
            TickSeconds(6);
            Assert.Equal(GirlManager.Count, manager.girls.Count(girl => girl.Name.StartsWith("On stage")));
            // Counting in the scene as well as in the list shows that the coated dancers are
            // really gone and not merely forgotten by the manager.
            Assert.Equal(GirlManager.Count, Scene.FindAll<Girl>().Count);
        }
        finally
        {
            // The outfit choice is static and outlives this club, so it is put back even when an
            // assertion fails; otherwise later tests would start with the other set.
            GirlManager.nudity = false;
        }
    }

    /// <summary>
    /// Taking the coat off costs 100, leaving 50 of 150, and putting it on again is free. The third
    /// attempt would cost 100 once more, so with 50 left nothing changes.
    /// </summary>
    [Fact]
    public void A_dancers_coat_comes_off_for_a_price_and_goes_back_on_for_nothing()
    {
        Balance = 150;
        var girl = Dancer("C");
        var coat = girl.Entity.AddChild("Coat");
        girl.nudityObjects = [coat];
        var changer = girl.Entity.Add(new NudityChanger { girl = girl });

        changer.Interact();
        Assert.Equal((50f, true, false), (Balance, girl.nudity, coat.Active));
        changer.Interact();
        Assert.Equal((50f, false, true), (Balance, girl.nudity, coat.Active));
        changer.Interact();
        Assert.Equal((50f, false), (Balance, girl.nudity));
    }

    [Fact]
    public void No_second_drink_is_sold_while_one_is_in_the_making()
    {
        Balance = 15;
        var bartender = new Entity("Bar").Add(new Bartender { animator = Animator() });
        bartender.Interact();
        Assert.Equal((5f, true, false), (Balance, bartender.preparing, bartender.Usable));
        // After the first drink only 5 is left, too little for another at 10. No notice about
        // money appears, which shows that a drink in the making is checked before the balance.
        bartender.Interact();
        Assert.Equal(5, Balance);
        Assert.Equal(0, NoticeCount("Not Enough Money"));
    }

    [Fact]
    public void The_portal_teases_on_the_first_and_the_fourth_entry_only()
    {
        var portal = new Entity("Portal").Add(new Portal());
        var seen = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            portal.OnEntered();
            // Packs both notice counts into one number, the first as tens and the second as units.
            // The sequence 10, 10, 10, 11, 11, 11 means one tease on entry one, one on entry four,
            // and no repeats.
            seen.Add(
                NoticeCount("Unfortunately we can't tell that") * 10
                    + NoticeCount("Are you really going to keep trying?")
            );
        }
        Assert.Equal([10, 10, 10, 11, 11, 11], seen);
        Assert.Equal(6, portal.enterCount);
    }

    /// <summary>
    /// Tier 0 leaves the weight as it is and tier 2 triples it: 10 becomes 30, while 40 would
    /// become 120 and is held at 50.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(40, 0, 40)]
    [InlineData(10, 2, 30)]
    [InlineData(40, 2, 50)]
    public void A_case_tier_multiplies_the_weights_up_to_a_cap(int chance, int tier, int weight) =>
        Assert.Equal(
            weight,
            CaseDropPanel.WeightAt(new CaseDropPanel.Case("Item", 1, Color.White, null, chance), tier)
        );

    static CaseDropPanel Cases(params CaseDropPanel.Case[] items)
    {
        var root = new Entity("Cases");
        var strip = root.AddChild("Strip");
        // The panel and the scroll refer to each other, so the scroll is made first with an empty
        // reference that is filled in once the panel exists. That has to happen before the Tick
        // below lets them run.
        var scroll = strip.Add(new CaseScroll { caseDropPanel = null! });
        var panel = root.Add(
            new CaseDropPanel
            {
                cases = items,
                uiObject = new Template(
                    "Row",
                    row =>
                    {
                        row.Add(new Element());
                        row.Add(new UIContent());
                    }
                ),
                content = strip,
                arrow = root.AddChild("Arrow").Add(new Element()),
                scroll = scroll,
                openText = root.AddChild("Open").Add(new Label()),
                chanceText = root.AddChild("Chance").Add(new Label()),
                winPanel = root.AddChild("Win"),
                nameText = root.AddChild("Name").Add(new Label()),
                priceText = root.AddChild("Price").Add(new Label()),
                iconImage = root.AddChild("Icon").Add(new Picture()),
                colorImage = root.AddChild("Colour").Add(new Picture()),
            }
        );
        scroll.caseDropPanel = panel;
        Tick();
        return panel;
    }

    [Fact]
    public void A_case_is_paid_for_runs_its_strip_to_a_stop_and_sells_its_win_once()
    {
        Strings.Add("ru", "Items", "Keyring", "Брелок");
        Strings.Add("ru", "Items", "Diamond Keys", "Бриллиантовые ключи");
        Strings.Locale = "ru";
        var panel = Cases(new("Keyring", 10, Color.White, null, 40), new("Diamond Keys", 200, Color.White, null, 10));
        panel.SelectEnterPrice(2);
        Assert.Equal("%30", panel.chanceText.Text);
        // One short of the 150 this tier costs, so the strip must not start.
        Balance = 149;
        panel.scroll.Scroll();
        Assert.Equal(149, Balance);
        Assert.False(panel.scroll.isScrolling);
        Assert.Equal(1, NoticeCount("Not Enough Money"));

        Balance = 300;
        panel.scroll.Scroll();
        Assert.Equal(150, Balance);
        Assert.True(panel.scroll.isScrolling);
        Assert.Equal(CaseDropPanel.StripLength, panel.content.Children.Count(row => row.Active));
        // A second pull while the strip is running is ignored; the 150 left would have paid for
        // it.
        panel.scroll.Scroll();
        Assert.Equal(150, Balance);

        // The run ends between 6.3 and 6.5 seconds after it was paid for.
        TickSeconds(6.3f);
        Assert.True(panel.scroll.isScrolling);
        TickSeconds(0.2f);
        Assert.False(panel.scroll.isScrolling);
        // The strip moves towards negative X, so its offset is negated and divided by the width
        // unit to give the distance in rows, a little under 13.
        Assert.InRange(-panel.scroll.Entity.LocalPosition.X / panel.scroll.unit, 12.7f, 12.9f);
        // Which case wins is left to chance, so the expected label and price are taken from the
        // winner. The case keeps its English name as the key, and only the label is translated.
        var won = Assert.IsType<CaseDropPanel.Case>(panel.curCase);
        Assert.Equal(won.name == "Keyring" ? "Брелок" : "Бриллиантовые ключи", panel.nameText.Text);
        panel.OnSell();
        // Selling again must add nothing: the balance ends at 160 for the Keyring or 350 for the
        // Diamond Keys.
        panel.OnSell();
        Assert.Equal(150 + won.sellPrice, Balance);
        Assert.False(panel.winPanel.Active);
    }

    static CoinManager Market(params Coin[] coins)
    {
        var market = new Entity("Market").Add(new CoinManager { coins = coins });
        Tick();
        return market;
    }

    static Coin Coin(string name, float value = 1, float max = 2) =>
        new()
        {
            name = name,
            value = value,
            changeRateMin = -0.1f,
            changeRateMax = 0.1f,
            minValue = 0.5f,
            maxValue = max,
        };

    /// <summary>
    /// Saved coins are matched to the scene's by position, not by name: the nameless second one
    /// still becomes "B". Price and holding come from the save, while the rate of 50 is dropped for
    /// the scene's 0.1.
    /// </summary>
    [Fact]
    public void A_shorter_saved_coin_list_leaves_the_later_coins_out_and_a_longer_one_adds_none()
    {
        var market = Market(Coin("A"), Coin("B"), Coin("C"));
        market.selectedCoinToMine = 2;
        var saved = new[] { Coin("A", 1.5f), Coin(null!, 0.7f) };
        saved[0].haveAmount = 4;
        saved[0].changeRateMax = 50;
        market.Restore(saved);
        Assert.Equal(2, market.coins.Length);
        Assert.Equal(
            (1.5f, 4, 0.1f),
            (market.coins[0].value, market.coins[0].haveAmount, market.coins[0].changeRateMax)
        );
        Assert.Equal(("B", 0.7f), (market.coins[1].name, market.coins[1].value));
        Assert.Equal(2, market.selectedCoinToMine);

        // The choice counts from one, with zero for no coin. After the list is cut to two, 2 still
        // points at the last coin, but 3 points past it and falls back to zero.
        market.selectedCoinToMine = 3;
        market.Restore([.. saved]);
        Assert.Equal(0, market.selectedCoinToMine);

        var full = Market(Coin("A"), Coin("B"), Coin("C"));
        full.Restore([.. saved, Coin("C"), Coin("D", 9), Coin("E")]);
        Assert.Equal(["A", "B", "C"], full.coins.Select(coin => coin.name));
        Assert.Equal(1f, full.coins[2].value);
    }

    [Fact]
    public void An_edited_slot_gets_no_price_beyond_the_scenes_bounds_and_no_negative_holding()
    {
        var market = Market(Coin("A"));
        // The price of 1e30 comes down to the maximum of 2, the old price of -5 goes up to the
        // minimum of 0.5, and the holding of -40 becomes zero.
        var edited = Coin("A", 1e30f);
        (edited.oldValue, edited.haveAmount) = (-5, -40);
        market.Restore([edited]);
        Assert.Equal((2f, 0.5f, 0), (market.coins[0].value, market.coins[0].oldValue, market.coins[0].haveAmount));
    }

    [Fact]
    public void Holdings_prices_and_the_mined_coin_come_back_after_a_restart_with_the_scenes_rates()
    {
        WaitForLoad();
        // The same builder is used for opening and for reloading, so the rebuilt market starts
        // from the scene's numbers and a holding of 7 can only come from the save.
        static void AddMarket(Entity stage) =>
            stage.AddChild("Market").Add(new CoinManager { coins = [Coin("A"), Coin("B", 3, max: 9)] });
        OpenScene(AddMarket);
        WaitForLoad();
        var market = CoinManager.instance!;
        market.coins[1].haveAmount = 7;
        market.coins[1].changeRateMax = 40;
        market.selectedCoinToMine = 2;

        SaveAndReload(AddMarket);
        var back = CoinManager.instance!;
        Assert.NotSame(market, back);
        Assert.Equal((7, 2), (back.coins[1].haveAmount, back.selectedCoinToMine));
        Assert.Equal((0.1f, 9f), (back.coins[1].changeRateMax, back.coins[1].maxValue));
        // Only the bounds are checked here, not the exact price of 3 that the scene sets.
        Assert.InRange(back.coins[1].value, 0.5f, 9);
    }

    [Fact]
    public void A_price_keeps_to_its_bounds_and_a_chosen_coin_is_mined_once_its_time_has_passed()
    {
        // With both ends of the rate at 1 the change is no longer random but a sure rise, so a
        // price already at its maximum of 2 has to be held there.
        var coin = Coin("A", 2);
        (coin.changeRateMin, coin.changeRateMax) = (1, 1);
        var market = Market(coin);
        market.ChangePrices();
        Assert.Equal((2f, 2f), (coin.value, coin.oldValue));

        // Mining needs both a chosen coin and enough time since lastMineTime: 999 is too short
        // even with a coin chosen, 1001 is enough, and 5000 brings nothing without a choice.
        market.lastMineTime = Clock.Now - 999;
        market.Mine();
        Assert.Equal(0, coin.haveAmount);
        market.selectedCoinToMine = 1;
        market.Mine();
        Assert.Equal(0, coin.haveAmount);
        market.lastMineTime = Clock.Now - 1001;
        market.Mine();
        Assert.Equal(1, coin.haveAmount);
        market.selectedCoinToMine = 0;
        market.lastMineTime = Clock.Now - 5000;
        market.Mine();
        Assert.Equal(1, coin.haveAmount);
    }

    [Fact]
    public void Chat_messages_beyond_the_limit_spawn_no_boxes_and_a_box_wears_its_badge()
    {
        var field = new Entity("Field");
        // The order of the initializers in the prefab matters: nameText adds the first child, and
        // canvasTransform then picks it up as Children[0].
        var spawner = new Entity("Spawner").Add(
            new BoxSpawner
            {
                field = field,
                maxBoxCount = 3,
                boxPrefab = new Template(
                    "Box",
                    box =>
                        box.Add(
                            new BoxController
                            {
                                nameText = box.AddChild("Name").Add(new Label()),
                                spriteRenderer = box.Add(new Element()),
                                canvasTransform = box.Children[0],
                            }
                        )
                ),
            }
        );
        Tick();
        string[] names = ["ada", "bo", "cy", "dee"];
        // The fourth message goes over maxBoxCount, so "dee" gets no box. The display name given
        // for "bo" contains a control character, and the box shows the user name instead.
        foreach (var name in names)
            spawner.NewMessage(
                new ChatMessage
                {
                    userName = name,
                    displayName = name == "bo" ? "ボ\u0001" : name,
                    badges = name == "ada" ? ["vip"] : [],
                }
            );
        Assert.Equal(3, spawner.spawnCount);
        var boxes = field.Children.Select(child => child.Get<BoxController>()).OfType<BoxController>().ToList();
        Assert.Equal(3, boxes.Count);
        Assert.Equal(["ada", "bo", "cy"], boxes.Select(box => box.nameText.Text));
        Assert.Equal(boxes[0].vipColor, boxes[0].spriteRenderer.Fill);
        // Boxes start within 3 units of the origin, with a small margin for rounding.
        Assert.All(boxes, box => Assert.True(box.position.Length() <= 3.001f));

        // Five seconds of movement must leave each box on or above its floor and between its
        // walls.
        TickSeconds(5);
        Assert.All(boxes, box => Assert.True(box.position.Y >= box.floor));
        Assert.All(boxes, box => Assert.InRange(box.position.X, -box.wall, box.wall));
    }
}
