/*
 * Plays the game's pastimes in four launches: the night club, the tablet's coins and loot cases, a
 * restart, and the portal. Three of them open a prepared slot of their own, while Restart opens
 * the game as Tablet left it and compares coins and a remembered price. Purchases are checked by
 * reading Money just before the action and comparing it just after. Plans builds the places
 * without a running game, which tells a launch where to put the player before the game opens.
 */
namespace Forecourt.Playtest;

sealed class NightOutPlay : Play
{
    const float Purse = 3000;

    public override string Name => "night-out";
    public override string Summary =>
        "A night in the club with a drink, a dance and a hand of cards; a loot case and a coin on the tablet; the portal.";
    /// <summary>
    /// Restart has to stay right behind Tablet, because it looks for the coin bought there. The
    /// other launches bring their own slots.
    /// </summary>
    public override Action<Tester>[] Launches => [Clubbing, Tablet, Restart, Portal];

    static void Clubbing(Tester me)
    {
        var club = Plans().OfType<NightClubSite>().Single();
        me.OpenGame(new PreparedSlot().Money(Purse).PlayerAt(_ => club.BusArrival!.Position));
        // The entrance is the door marked onlyNight, so the clock goes to nine in the evening
        // before the player tries it.
        me.WindClockTo(21);
        // Comparing with true also accepts a missing eyeBlink, so the wait ends at once if there
        // is none.
        me.WaitUntil(
            () => UIManager.instance.eyeBlink?.Entity.Active != true,
            EyeBlink.Seconds + 1,
            "the eyes to open"
        );

        me.Step("pay at the door and go in");
        var doors = Scene.FindAll<Teleporter>();
        // Exactly one door must be limited to the night and exactly one not. Single throws
        // otherwise, so another teleporter in the scene would stop the play here.
        var (entrance, exit) = (doors.Single(door => door.onlyNight), doors.Single(door => !door.onlyNight));
        var money = Money;
        me.Approach(entrance.Entity);
        me.WaitToSee("50$");
        me.Press("Interact");
        me.WaitUntil(() => entrance.teleportTo.DistanceTo(me.Player.Position) < 0.5f, 2, "to be let in");
        me.ExpectEqual(money - entrance.price, Money);
        me.Wait(1);
        me.Expect(
            Scene.FindAll<SoundSource>().Any(source => source.Sound == MusicTracks.Club && source.IsPlaying),
            "the club's music to play"
        );
        me.Shot("inside the club");

        me.Step("buy a coffee at the bar");
        var barista = Scene.FindAll<Bartender>().Single(bartender => bartender.isCoffee);
        money = Money;
        me.Approach(barista.Entity);
        me.WaitToSee("Press to Buy");
        me.Shot("at the bar");
        me.Press("Interact");
        // The price is taken when the order is placed, while the coffee only arrives once the
        // bartender has finished preparing it.
        me.ExpectEqual(money - barista.price, Money);
        me.Expect(barista.preparing, "the drink to be in the making");
        me.WaitUntil(() => PlayerEquipment.current == PlayerEquipment.CoffeeSlot, 4, "the coffee in hand");
        me.Expect(!barista.preparing, "the bartender to be free again");

        me.Step("pay a dancer for a dance");
        me.WaitUntil(() => Scene.FindAll<Girl>().Count == GirlManager.Count, 10, "six dancers");
        var dancer = Scene.FindAll<Girl>().MinBy(girl => girl.Position.DistanceTo(me.Player.Position))!;
        money = Money;
        me.Use(dancer);
        // She may walk from under the aim in the moment the key goes down, and the player presses again.
        for (var tries = 1; !dancer.dancing && tries < 4; tries++)
            me.Use(dancer);
        // Use may have been pressed up to four times, once above and three times in the loop, yet
        // only one price may be gone.
        me.ExpectEqual(money - dancer.price, Money);
        me.Expect(dancer.dancing && Girl.current == dancer, "her to dance for the player");
        var stage = dancer.girlManager!.dancePositionReference.Position;
        // The dancer is paid first and then walks to the stage, so the dance animation is only
        // checked after she has arrived.
        me.WaitUntil(() => dancer.Position.DistanceTo(stage) < 0.2f, 30, "her to reach the stage");
        me.WalkTo(club.Points.FindChild("Dance Floor")!.Position, within: 0.8f);
        me.LookAt(stage + Vector3.Up * 1.1f);
        me.Wait(1.5f);
        me.Expect(dancer.animator.GetBool("Dancing"), "the dance to play");
        me.Shot("a dance on the stage");

        me.Step("flip the club's outfit switch, and the dancers come back in their stage outfits");
        var outfits = Scene.FindAll<Interactable>().Single(thing => thing.Entity.Name == "Outfit Switch");
        me.Approach(outfits.Entity);
        me.Press("Interact");
        me.Expect(GirlManager.nudity, "the club-wide outfits to have changed");
        me.ExpectEqual("Nudity True", Scene.FindAll<GirlManager>().Single().nudityText!.Text);
        me.Wait(7);
        // The dancers are looked up again after the wait, so that the count and the outfits belong
        // to those present now and not to references taken before the switch.
        var onStage = Scene.FindAll<Girl>();
        me.ExpectEqual(GirlManager.Count, onStage.Count);
        me.Expect(onStage.All(girl => girl.nudityObjects.Length == 0), "every dancer to be in her stage outfit");
        me.WalkTo(club.Points.FindChild("Dance Floor")!.Position, within: 0.8f);
        me.LookAt(club.DancerSpawn.Position + Vector3.Up * 1.2f);
        me.Shot("stage outfits");

        me.Step("play a hand at the card table");
        var table = Scene.FindAll<Poker>().Single();
        me.Use(table);
        me.WaitToSee("Your bet");
        me.Wait(0.5f);
        me.Shot("placing a bet");
        // Read before the bet is taken, because the settlement further down is worked out from
        // this sum.
        money = Money;
        me.Click("Deal");
        me.WaitUntil(() => table.inHand, 2, "the hand to begin");
        var bet = table.bet;
        // The proposed bet is a quarter of the player's money, capped at maxBet, as BetOf turns it
        // into an amount. With 2000$ in hand the figure passed in is 500 or the cap, whichever is
        // lower.
        me.ExpectEqual(PokerUIPanel.BetOf(Math.Min(money / 4, Poker.maxBet)), bet);
        me.ExpectEqual(money - bet, Money);
        me.Shot("cards dealt");
        // The hand can end on the player's move or while the dealer acts, so inHand is checked
        // again after the wait; the buttons must not be clicked once it is over. The player calls
        // up to 16 and stays from 17 on.
        while (table.inHand)
        {
            me.WaitUntil(() => !table.dealing || !table.inHand, 5, "the dealer");
            if (!table.inHand)
                break;
            me.Click(table.player < 17 ? "Call" : "Stay");
            // Lets the click take effect before dealing is read again.
            me.Wait(0.2f);
        }
        // Looks at the last two notices, so the result is still found if one more notice has
        // followed it. WaitFor repeats the search until there is a result.
        var outcome = me.WaitFor(() => Toasts.History.TakeLast(2).Select(toast => toast.Text).LastOrDefault(IsResult));
        me.Shot("hand settled");
        // The money was read before the bet left the purse, so a win is one bet above it, a draw
        // leaves it unchanged and a loss is one bet below. With 1000$ and a bet of 250$ that makes
        // 1250$, 1000$ or 750$.
        var expected =
            outcome.StartsWith("You Win") ? money + bet
            : outcome == "Draw" ? money
            : money - bet;
        me.ExpectEqual(expected, Money);
        Console.WriteLine($"    hand: player {table.player}, house {table.cashier}, {outcome}");
        me.WaitUntil(() => !table.dealing, 4, "the table to take bets again");
        me.Click(UiSystem.Shown<Button>().Single(button => button.Entity.Name.Contains("Leave")));
        me.WaitUntil(() => Poker.IsUsing is null, 2, "to step away from the table");

        me.Step("leave by the way out");
        money = Money;
        me.Use(exit);
        me.WaitUntil(() => exit.teleportTo.DistanceTo(me.Player.Position) < 0.5f, 2, "to be let out");
        // Only the way in costs money; leaving must be free.
        me.ExpectEqual(money, Money);
        me.Wait(0.5f);
        me.Shot("outside at night");
        me.CloseWindow();
    }

    /// <summary>
    /// A win is matched by its beginning, since more text may follow, while the other two results
    /// must match exactly.
    /// </summary>
    static bool IsResult(string text) => text.StartsWith("You Win") || text is "Draw" or "House Won";

    static void Tablet(Tester me)
    {
        me.OpenGame(new PreparedSlot().Money(Purse));

        me.Step("choose a coin to mine and buy one");
        var market = CoinManager.instance!;
        var cheap = market.coins[0];
        me.OpenTablet("Crypto");
        me.WaitToSee(cheap.name);
        var choice = MiningPanel.instance!.miningDropdown;
        me.Click(choice);
        me.Click(cheap.name);
        // The first coin in the list gives 1, so the selection counts from one while market.coins
        // counts from zero.
        me.ExpectEqual(1, market.selectedCoinToMine);
        var money = Money;
        var price = cheap.value;
        me.Click("Buy", near: cheap.name);
        me.ExpectEqual(1, cheap.haveAmount);
        // The price may take a step between reading it and the click.
        me.ExpectNear(money - price, Money, cheap.changeRateMax + 0.001);
        me.Shot("crypto market");

        me.Step("open a gold case and sell the win");
        me.Press(Key.Escape);
        me.Wait(0.3f);
        me.OpenTablet("Games");
        me.WaitToSee(Strings.Get("UI", "Loot cases note"));
        me.Shot("games");
        me.Click("Loot cases");
        me.Click("Gold case");
        me.WaitToSee("(150)$");
        // The button is found by the price in its label. Comparing with true passes over buttons
        // that have no label.
        var open = UiSystem.Shown<Button>().Single(button => button.Label?.Text.Contains("(150)$") == true);
        money = Money;
        me.Click(open);
        var panel = Scene.FindAll<CaseDropPanel>().Single();
        me.ExpectEqual(money - 150, Money);
        me.Wait(2);
        me.Shot("case rolling");
        // The case is paid for when it is opened, but curCase is only set once the strip has
        // stopped, and the sale price has to be read before Sell clears it.
        me.WaitUntil(() => panel.curCase is not null, 8, "the strip to stop");
        me.Shot("case won");
        money = Money;
        var worth = panel.sellPrice;
        me.Click("Sell");
        me.ExpectEqual(money + worth, Money);
        me.Expect(panel.curCase is null, "the win to be sold");
        Console.WriteLine($"    won {worth}$");
        me.PutTabletAway();

        me.Step("wait for a coin to be mined, then sell both");
        // This is a moment on the game's clock, not a length of time, so Clock.Now is taken off
        // before waiting and five seconds are added as slack. If it came to 60 with the clock at
        // 40, the wait would be 25 seconds. The bought coin and the mined one make two.
        var mineAfter = cheap.maxValue * CoinManager.MiningPerMaxValue + CoinManager.MineSeconds;
        me.WaitUntil(() => cheap.haveAmount == 2, (float)(mineAfter - Clock.Now) + 5, "a coin mined");
        me.OpenTablet("Crypto");
        me.WaitToSee("x2");
        money = Money;
        price = cheap.value;
        // With Shift held, one click sells the whole holding, so the amount drops from two to
        // zero.
        me.Holding(Key.LeftShift, () => me.Click("Sell", near: cheap.name));
        me.ExpectEqual(0, cheap.haveAmount);
        // Two coins are sold at the new price, so a price step between reading and clicking counts
        // twice in the allowed difference.
        me.ExpectNear(money + 2 * price, Money, 2 * cheap.changeRateMax + 0.001);
        me.Shot("coins sold");

        me.Step("buy a coin to keep");
        var kept = market.coins[1];
        me.Click("Buy", near: kept.name);
        me.ExpectEqual(1, kept.haveAmount);
        // Kept for Restart, which can't know the price otherwise because it moves during play.
        me.Remember("kept price", kept.value);
        me.CloseWindow();
    }

    static void Restart(Tester me)
    {
        me.Step("the coin kept and the coin mined come back after a restart");
        // Opened without a prepared slot, so that the game loads what Tablet left behind.
        me.OpenGame();
        var market = CoinManager.instance!;
        me.ExpectEqual(1, market.coins[1].haveAmount);
        me.ExpectEqual(0, market.coins[0].haveAmount);
        me.ExpectEqual(1, market.selectedCoinToMine);
        // The price has moved on by a step or two since, within its swing.
        me.ExpectNear(me.Recall<float>("kept price"), market.coins[1].value, 0.2);
        me.CloseWindow();
    }

    static void Portal(Tester me)
    {
        var site = Plans().OfType<PortalSite>().Single();
        // The offset is given in the site's own coordinates and turned into world ones, so the
        // start follows the site if it is moved.
        me.OpenGame(new PreparedSlot().PlayerAt(_ => site.Root.ToWorld(new(16, 0, 3))));
        var portal = Scene.FindAll<Forecourt.Game.Activities.Portal>().Single();

        me.Step("come into the clearing, where the portal opens");
        // The gate must still be small, unless the player already stands within 30 of the portal,
        // where it may have begun to grow.
        me.Expect(portal.gate!.LocalScale.X < 0.5f || me.Player.Position.DistanceTo(portal.Position) < 30);
        me.WalkTo(site.Points.FindChild("Clearing")!.Position);
        me.LookAt(portal.Position);
        me.Wait(2);
        me.Expect(portal.gate!.LocalScale.X > 0.95f, "the portal to have grown");
        me.Expect(portal.pt!.IsPlaying, "its sparks");
        me.Shot("the portal");

        me.Step("step into it");
        // The height is dropped to zero so that the player walks to a spot on the ground and not
        // to the portal's own height.
        me.WalkTo(portal.Position with { Y = 0 }, within: 0.3f);
        me.ExpectNotice(Strings.Get("UI", "Unfortunately we can't tell that"), withinSeconds: 2);
        me.ExpectEqual(1, portal.enterCount);
        me.WalkTo(site.Points.FindChild("Clearing")!.Position, within: 0.8f);
        me.LookAt(portal.Position);
        me.Shot("stepped in and out again");
        me.CloseWindow();
    }

    /// <summary>
    /// Read from targetCount because it already holds the new sum right after a purchase, which
    /// lets the checks compare without waiting.
    /// </summary>
    static float Money => MoneyUI.instance.targetCount;

    /// <summary>Lifeless copies of the places, for reading where things are.</summary>
    static List<PlaceSite> Plans()
    {
        var places = new List<PlaceSite>();
        // The template's prototype is thrown away. It is asked for only so that the callback runs
        // and fills the list before it is returned.
        _ = new Template(
            "Plan",
            stage =>
            {
                var world = new GameWorld(stage);
                PlaceSites.Add(world);
                places.AddRange(world.Places);
            }
        ).Prototype;
        return places;
    }
}
