/*
 * Plays the purchase of a car and of an antique through the game's own dialogues, checking money,
 * ownership and position after each deal. BuyByHaggling opens a prepared slot, has one offer
 * refused and the next taken, remembers where the car stood and saves. ComeBack opens that save,
 * so it depends on the first launch having finished, and then lists and sells the same car.
 * BuyAnAntique opens a slot of its own and needs neither. Dealership builds the site only to read
 * its points, and Offer fills in the price box for both rounds of haggling.
 */
namespace Forecourt.Playtest;

sealed class HagglePlay : Play
{
    /// <summary>
    /// A percentage of the asking price. It is applied in whole numbers, so the tenth is rounded
    /// down.
    /// </summary>
    const int Tolerance = 10;
    const float Budget = 30_000;
    const string BoughtAt = "bought at";

    public override string Name => "haggle";
    public override string Summary =>
        "A dealer refuses an offer a dollar under a tenth off his price and takes a tenth off; the car is still the player's "
        + "after a restart, is listed on the trade page and sold to a buyer.";
    public override Action<Tester>[] Launches => [BuyByHaggling, ComeBack, BuyAnAntique];

    static DialoguePanelUI Panel => UIManager.instance.dialoguePanelUI!;

    static void BuyByHaggling(Tester me)
    {
        var dealership = Dealership();
        var slot = new PreparedSlot()
            .Money(Budget)
            // A dealer's skill brings the buyers of the listed car sooner, so the play need not stand about.
            .Skill("Auto Dealer", 4)
            .PlayerAt(_ => dealership.CarSeller.Position + new Vector3(1.5f, 0, 3));
        me.OpenGame(slot);
        me.WindClockTo(11);
        me.Wait(2);
        // A dealer may have no car on a given day; the player comes back the next morning.
        static Seller? Offering() =>
            Scene.FindAll<Seller>().FirstOrDefault(seller => seller.randomVehicle && seller.Usable);
        // A usable dealer with a vehicle and a purchaseable yard car are both needed, so a day
        // with only one of them is passed over too. Each pass winds the clock to 11 again; after
        // seven such passes the check on day fails.
        for (var day = 0; Offering() is null || !CarStatus.OnSellCars.Any(car => car.purchaseable); day++)
        {
            me.Expect(day < 7, "a dealer with a car for sale within a week");
            me.WindClockTo(11);
            me.Wait(2);
        }
        var seller = Offering()!;
        var car = seller.carForSale!;
        var asking = car.price;
        // The division drops the fraction. For a car at 12,345 the tenth is 1,234, so 11,110 must
        // be refused and 11,111, one dollar more, must be taken.
        var refused = asking - asking * Tolerance / 100 - 1;
        var taken = refused + 1;

        me.Step("a yard car says what it costs");
        var yard = CarStatus.OnSellCars.First(car => car.purchaseable);
        me.Approach(yard.Entity);
        me.WaitToSee(yard.brand);
        me.Shot("yard-car");

        me.Step("talk to the dealer about his car");
        me.Approach(seller.Entity);
        me.WaitToSee("to Talk");
        me.Shot("dealer");
        me.Use(seller);
        me.WaitToSee(Money.Text(asking, Money.Whole));
        me.Wait(1.5f);
        me.Shot("dialogue-panel");

        me.Step($"offer {refused} for a car at {asking}: refused");
        me.Click(Strings.Get("Conversations", "Haggle"));
        Offer(me, refused, expectPrefilled: asking);
        me.WaitToSee(Strings.Get("Conversations", "Seller_TooLow"));
        me.Expect(!car.ownedByPlayer);
        me.ExpectEqual(1, seller.dialogue.badCounter);
        me.Wait(1.5f);
        me.Shot("refused");

        me.Step($"offer {taken}: taken");
        me.Click(Strings.Get("Conversations", "Seller_TryAgain"));
        // The box must open with the full asking price again, not with the offer that was refused.
        Offer(me, taken, expectPrefilled: asking);
        me.WaitUntil(() => car.ownedByPlayer, 2, "the car to be the player's");
        // Budget is the slot's whole opening balance, so this also fails if anything else has cost
        // or earned money since the start.
        me.ExpectEqual(Budget - taken, MoneyUI.instance.targetCount);
        me.ExpectEqual(taken, car.purchasePrice);
        me.Expect(!Panel.Entity.Active && !car.IsSignShown);
        me.ExpectNotice(car.brand);
        me.Wait(1);
        me.LookAt(car.Entity);
        me.Shot("bought");
        // Stored before the save and the close, since the next launch compares the reloaded car
        // with this point.
        me.Remember(BoughtAt, car.Position);
        me.SaveFromPauseMenu();
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.OpenGame();
        me.Step("after a restart the bought car stands where the dealer showed it, and is the player's");
        // Waits until the car has been loaded. SingleOrDefault throws if more than one car belongs
        // to the player.
        var car = me.WaitFor(() => CarStatus.AllCars.SingleOrDefault(car => car.ownedByPlayer));
        var dealership = Dealership();
        // The car may have been shown at either of these two points, so lying within 1 of one of
        // them is enough.
        Vector3[] shown = [dealership.CarsForSale[2].Position, dealership.SecondCarOfTheDay.Position];
        me.Expect(shown.Any(point => (point - car.Position).Flat.Length() < 1));
        me.Expect(car.purchasePrice > 0);
        me.ExpectEqual(Budget - car.purchasePrice, MoneyUI.instance.targetCount);
        me.Expect(!CarStatus.OnSellCars.Contains(car) && !car.IsSignShown);
        me.Approach(car.Entity);
        // The dealer's next car of the day must not be put in its place, where the two would shove each other about.
        me.Expect(
            car.Position.DistanceTo(me.Recall<Vector3>(BoughtAt)) < 0.1f,
            $"the car to stay put, not go to {car.Position}"
        );
        me.Expect(!CarStatus.AllCars.Any(other => other != car && other.Position.DistanceTo(car.Position) < 4));
        me.Shot("after-restart");

        me.Step("mark a yard car on the map from the trade page");
        var offered = CarStatus.OnSellCars.First(car => car.purchaseable);
        me.OpenTablet("Trade");
        me.WaitToSee(TradeUI.NotOnSaleText);
        me.Click(Strings.Get("UI", "Mark on map"), near: $"{offered.brand} {offered.model}");
        me.ExpectNotice("Car marked on the map");
        var marker = TradeUI.instance!.minimapMarker;
        me.Expect(marker.Active && marker.Position.DistanceTo(offered.Position) < 0.01f);
        me.PutTabletAway();
        me.Press("Map");
        me.WaitUntil(() => UIManager.instance.fullMap!.Active, 2, "the map to open");
        me.Wait(0.5f);
        me.Shot("map-marked");
        me.Press("Map");
        me.WaitUntil(() => !UIManager.instance.fullMap!.Active, 2, "the map to close");

        me.Step("list it on the trade page below what was paid, so that buyers come quickly");
        // A car bought for 11,111 is listed at 10,611. The same figure is expected below in
        // overridePrice and, with its thousands grouped, on the page.
        var asking = car.purchasePrice - 500;
        me.OpenTablet("Trade");
        me.WaitToSee(TradeUI.NotOnSaleText);
        me.Click(Strings.Get("UI", "Sale"), near: $"{car.brand} {car.model}");
        var editor = TradeUI.instance!.vehicleDetailUI;
        me.WaitUntil(() => editor.Entity.Active, 2, "a car without a price to open the listing editor");
        me.Expect(!car.IsListed);
        me.Fill(editor.priceText, $"{asking}");
        me.Fill(editor.detailsText, "Bought from the dealer yesterday.");
        me.Wait(0.3f);
        me.Shot("listing-editor");
        me.Click(Strings.Get("UI", "Post listing"));
        me.WaitUntil(() => car.IsListed && car.IsSignShown, 2, "the car to be listed");
        me.ExpectEqual(asking, car.overridePrice);
        me.WaitToSee($"{asking:N0}$");
        me.Shot("trade-page-listed");
        me.PutTabletAway();

        me.Step("a buyer comes to the listed car and buys it");
        // A buyer counts only once it is usable and within 5 of the car, so the offer is not taken
        // up while the buyer is still on the way. The wait gives up after 90.
        var buyer = me.WaitFor(
            () =>
                car.buyers.FirstOrDefault(buyer =>
                    buyer.Exists() && buyer.Usable && buyer.Position.DistanceTo(car.Position) < 5
                ),
            90
        );
        var (balance, offer) = me.AcceptOffer(buyer, "buyer-offer");
        me.WaitUntil(() => !car.Exists() && !buyer.Exists(), 3, "the car to go with its buyer");
        // AcceptOffer hands back the balance from before the payment, so adding the offer gives
        // the new one.
        me.ExpectEqual(balance + offer, MoneyUI.instance.targetCount);
        me.Expect(!CarStatus.AllCars.Any(car => car.ownedByPlayer));
        me.Wait(1);
        me.Shot("car-sold");
        me.CloseWindow();
    }

    static void BuyAnAntique(Tester me)
    {
        BazaarSite? bazaar = null;
        // Reading Prototype has to run the build lambda, because the next line uses bazaar as
        // already set.
        _ = new Template("Plan", stage => bazaar = new BazaarSite(stage)).Prototype;
        var stall = bazaar!.AntiqueTraders[0];
        me.OpenGame(new PreparedSlot().Money(Budget).PlayerAt(_ => stall.Position + stall.Forward * 3));
        me.WindClockTo(11);
        me.Step("an antique trader holds out her piece, and sells it at her price");
        var seller = me.WaitFor(() => Scene.FindAll<Seller>().FirstOrDefault(seller => seller.antiqueForSale.Exists()));
        var antique = seller.antiqueForSale!;
        me.Approach(seller.Entity);
        me.Wait(1);
        me.Shot("antique-trader");
        var balance = MoneyUI.instance.targetCount;
        me.Use(seller);
        me.WaitToSee(Money.Text(antique.price, Money.Whole));
        me.Wait(1.5f);
        me.Shot("antique-talk");
        me.Click(Strings.Get("Conversations", "Seller_Accept", antique.price));
        me.WaitUntil(() => antique.ownedByPlayer, 2, "the antique to be the player's");
        me.ExpectEqual(balance - antique.price, MoneyUI.instance.targetCount);
        me.Wait(2);
        // Two seconds after the sale the piece must be less than 0.6 above the seller's own
        // position, so one still held out higher fails.
        me.Expect(antique.Position.Y < seller.Position.Y + 0.6f);
        me.LookAt(antique.Entity);
        me.Shot("antique-bought");
        me.CloseWindow();
    }

    /// <summary>Types a price into the newest box and confirms it.</summary>
    static void Offer(Tester me, int price, int expectPrefilled)
    {
        // The last active row is taken as the newest. Until it carries an input field the
        // null-conditional chain gives null and the wait goes on.
        me.WaitUntil(
            () => Panel.content.Children.LastOrDefault(row => row.Active)?.Get<UIContent>()?.inputField is not null,
            3,
            "the price box"
        );
        var box = Panel.content.Children.Last(row => row.Active).Require<UIContent>();
        me.ExpectEqual($"{expectPrefilled}", box.inputField!.Text);
        me.Fill(box.inputField, $"{price}");
        me.Wait(0.3f);
        me.Shot($"haggle-box-{price}");
        me.Click(box.Entity.GetInChildren<Button>()!);
        me.Wait(0.5f);
    }

    /// <summary>
    /// Builds the site in a template of its own, so that its points can be read before a game is
    /// open, as BuyByHaggling does to place the player. Each call builds a new one.
    /// </summary>
    static DealershipSite Dealership()
    {
        DealershipSite? site = null;
        _ = new Template("Plan", stage => site = new DealershipSite(stage)).Prototype;
        return site!;
    }
}
