/*
 * Plays cars and antiques through purchase, listing, offer and sale in the loaded game, and checks
 * what survives a save and reload. The tutorial test opens the game directly, while the other
 * scene tests first write a slot with the tutorial done and a given balance. A talk goes through
 * Interact, a tick and ClickAnswer, with the buyer's offer left in the static
 * DialoguePanelUI.arg1. Reopening the scene makes earlier references stale, so names, prices and
 * positions are copied before SaveAndReload and the objects are looked up again after it.
 */
namespace Forecourt.Content.Tests.Activities;

public sealed class TradeTests : ContentTest
{
    /// <summary>
    /// Searches the scene anew at each use and throws unless exactly one car is the start vehicle,
    /// so the tutorial test keeps the result in a local.
    /// </summary>
    static CarStatus FathersCar => Scene.FindAll<CarStatus>(includeInactive: true).Single(car => car.startVehicle);

    static DialoguePanelUI Panel => UIManager.instance.dialoguePanelUI!;

    static void OpenGame()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1);
    }

    static void Stand(Vector3 at) => PlayerController.instance.MoveTo(at + Vector3.Up * 0.2f, yaw: 0);

    static void ClickAnswer(int index)
    {
        // The last active child of the panel holds the current answers, as earlier lines of the
        // talk stand above it. A talk must have had its tick after Interact before this is called,
        // and the index counts from zero.
        var group = Panel.content.Children.Last(row => row.Active).Require<UIContent>();
        group.targetTransform!.Children.ElementAt(index).Require<UIContent>().OnClick();
        Tick();
    }

    [Fact]
    public void In_the_tutorial_the_fathers_car_is_listed_a_buyer_walks_up_and_the_first_answers_sell_it()
    {
        OpenGame();
        // These two steps are completed by hand to bring the tutorial to SellCar, the step at
        // which using the car lists it.
        TutorialManager.Complete(TutorialType.OpenEmails);
        TutorialManager.Complete(TutorialType.ExitBuilding);
        Assert.Equal(TutorialType.SellCar, TutorialManager.instance.current);
        var car = FathersCar;
        Stand(car.Position + car.Entity.Right * 3);
        var balance = MoneyUI.instance.targetCount;

        car.Interact();
        Assert.True(car.IsListed && car.IsSignShown);
        Assert.Equal(TutorialType.WaitForBuyer, TutorialManager.instance.current);

        Tick();
        var buyer = car.buyers.Single();
        // The step moves on by itself when the buyer arrives; the check after it makes sure that
        // no second buyer was sent during the wait.
        TickUntil(() => TutorialManager.instance.current == TutorialType.TalkWithBuyer, 60);
        Assert.Single(car.buyers);
        TickUntil(() => buyer.Usable, 2);
        Assert.True(buyer.Position.DistanceTo(car.Position) < 4);

        buyer.Interact();
        Tick();
        Assert.True(Panel.Entity.Active);
        // Here the offer is exact, unlike the ranges checked in the other tests: a car priced at
        // 3,000 would bring 2,748.
        Assert.Equal(car.price - 252, DialoguePanelUI.arg1);
        Assert.Equal(TutorialType.CompleteSellVehicle, TutorialManager.instance.current);
        // The asking price and the offer are written as every other sum of money is.
        var said = string.Join("\n", Panel.content.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Contains(Money.Text(car.price, Money.Whole), said);
        Assert.Contains(Money.Text(car.price - 252, Money.Whole), said);
        ClickAnswer(0);

        Assert.Equal(balance + car.price - 252, MoneyUI.instance.targetCount);
        // The sold car is only switched off, while its buyer is removed from the scene.
        Assert.False(car.Entity.Active || buyer.Exists() || car.ownedByPlayer);
        Assert.True(TutorialManager.IsCompleted(TutorialType.CompleteSellVehicle));
    }

    [Fact]
    public void A_bought_yard_car_comes_back_after_a_load_listed_and_the_yard_does_not_offer_it_again()
    {
        OpenAfterTheTutorial(50_000);
        var yard = CarStatus.OnSellCars.First(car => car.purchaseable);
        // Copied now because yard belongs to the scene that the reload replaces.
        var (name, price, at) = (yard.carName, yard.price, yard.Position);
        Stand(at + yard.Entity.Right * 3);

        Assert.True(yard.Usable);
        yard.Interact();
        // The purchase is not finished when Interact returns, so its results are checked only
        // after this wait.
        TickSeconds(1.2f);
        Assert.True(yard.ownedByPlayer && !yard.IsSignShown);
        Assert.Equal(50_000f - price, MoneyUI.instance.targetCount);
        Assert.DoesNotContain(yard, CarStatus.OnSellCars);

        yard.ChangeSellStatus();
        // Asking 1,500 more than was paid keeps the two prices apart, so a save that mixed them up
        // would be noticed.
        yard.overridePrice = price + 1500;
        Assert.True(yard.IsListed);
        SaveAndReload();

        var back = Assert.Single(CarStatus.AllCars, car => car.carName == name && car.ownedByPlayer);
        Assert.DoesNotContain(CarStatus.OnSellCars, car => car.purchaseable && car.carName == name);
        Assert.True(back.ownedByPlayer && back.IsListed && back.IsSignShown);
        Assert.Equal((price, price + 1500), (back.purchasePrice, back.overridePrice));
        Assert.True(back.Position.DistanceTo(at) < 0.5f);
        // The same car was usable in the yard as something to buy; owned and listed, it no longer
        // is.
        Assert.False(back.Usable);

        // A buyer who is on his way when the car is taken off sale turns back, and is gone once he is there.
        Stand(back.Position + back.Entity.Right * 3);
        // The last spawn is set far enough back for the next tick to send a buyer, who is still
        // walking when the sale is called off.
        back.lastBuyerSpawnTime = Clock.Now - 401;
        Tick();
        var buyer = Assert.Single(back.buyers);
        back.ChangeSellStatus();
        TickUntil(() => !buyer.Exists(), 60);
        Assert.False(back.IsListed);
    }

    [Fact]
    public void A_car_bought_from_a_dealer_keeps_his_bay_until_it_is_driven_away()
    {
        OpenAfterTheTutorial(50_000);
        var seller = Scene.FindAll<Seller>(includeInactive: true).First(seller => seller.randomVehicle);
        // A draw can leave the dealer without a car, so it is repeated; the limit of 50 turns an
        // endless loop into a failed test.
        for (var draw = 0; !seller.carForSale.Exists(); draw++)
        {
            Assert.True(draw < 50, "a dealer who never has a car");
            seller.GetNewCar();
            Tick();
        }
        var car = seller.carForSale!;
        Stand(seller.Position + seller.Entity.Forward * 2);
        seller.Interact();
        Tick();
        ClickAnswer(0);
        Assert.True(car.ownedByPlayer);
        var (name, bay, dealerAt) = (car.carName, car.Position, seller.Position);
        // The dealer is found by his place, since each reload replaces the object; calling this
        // again always gives the one in the current scene.
        Seller Dealer() =>
            Scene.FindAll<Seller>(includeInactive: true).Single(other => other.Position.DistanceTo(dealerAt) < 0.1f);
        // Height is ignored, and any other active car within 4 units of the bay counts as blocking
        // it.
        bool IsFree(CarStatus mine) =>
            !Scene.FindAll<CarStatus>().Any(other => other != mine && other.Position.Flat.DistanceTo(bay.Flat) < 4);

        // After a restart he has no car of the day to put where the player's own still stands.
        SaveAndReload();
        // Two seconds of ticks give a car overlapping the player's time to push it, which the
        // distance check then shows.
        TickSeconds(2);
        var back = Assert.Single(CarStatus.AllCars, car => car.carName == name && car.ownedByPlayer);
        Assert.True(back.Position.DistanceTo(bay) < 0.05f, $"the bought car was shoved to {back.Position}");
        Assert.True(IsFree(back) && !Dealer().carForSale.Exists());

        // Nor the next morning.
        SkyClock.RaiseDayPassed();
        TickSeconds(2);
        Assert.True(IsFree(back) && !Dealer().carForSale.Exists());
        Assert.True(back.Position.DistanceTo(bay) < 0.05f, $"the bought car was shoved to {back.Position}");

        // Once it is gone, a new day brings a car again.
        back.Entity.Position = bay + back.Entity.Forward * 30;
        // The seller held until now is from before the reload, so its carForSale would say nothing
        // about the new scene.
        seller = Dealer();
        // A new day may also bring no car, hence up to 50 days before giving up.
        for (var day = 0; !seller.carForSale.Exists(); day++)
        {
            Assert.True(day < 50, "a dealer who never has a car again");
            SkyClock.RaiseDayPassed();
            Tick();
        }
        Assert.True(seller.carForSale.Position.DistanceTo(bay) < 0.5f);
    }

    [Fact]
    public void A_bought_antique_stays_the_players_after_a_load_and_its_buyer_pays_for_it_once()
    {
        OpenAfterTheTutorial(5000);
        var seller = Scene.FindAll<Seller>().First(seller => seller.antiqueForSale.Exists());
        var antique = seller.antiqueForSale!;
        Stand(seller.Position + seller.Entity.Forward * 2);
        seller.Interact();
        Tick();
        ClickAnswer(0);
        Assert.True(antique.ownedByPlayer);
        Assert.Equal(5000f - antique.price, MoneyUI.instance.targetCount);
        // The antique's body is left to physics after the purchase, so its resting place is
        // recorded only once it has had time to settle.
        TickSeconds(3);
        Assert.False(antique.Entity.Require<Body>().IsKinematic);
        Assert.False(seller.Usable);
        var (name, dropped) = (antique.Entity.Name, antique.Position);

        SaveAndReload();
        antique = Antique.antiques.Single(item => item.Entity.Name == name);
        Assert.True(antique.ownedByPlayer);
        Assert.True(antique.Position.DistanceTo(dropped) < 0.3f);
        Assert.DoesNotContain(Scene.FindAll<Seller>(), seller => seller.antiqueForSale == antique);

        // Put up for sale, as the trade page does: a buyer comes by day, offers and pays.
        Stand(antique.Position + Vector3.Right * 3);
        // Switching this object on is all that puts the antique on sale here; the trade page is
        // not opened.
        antique.onSaleVisualObject!.Active = true;
        var buyer = Assert.IsType<Buyer>(TickUntilFound(() => Scene.FindAll<Buyer>().FirstOrDefault(), 40));
        TickUntil(() => buyer.Usable, 60);
        var balance = MoneyUI.instance.targetCount;
        buyer.Interact();
        Tick();
        // The offer lies 10 to 19 in a hundred below the price: 810 to 900 for an antique of
        // 1,000.
        Assert.InRange(DialoguePanelUI.arg1, antique.price * 81 / 100, antique.price * 90 / 100);
        ClickAnswer(0);
        // The static arg1 still holds the offer after the answer, so it can be compared with what
        // was paid.
        Assert.Equal(balance + DialoguePanelUI.arg1, MoneyUI.instance.targetCount);
        Assert.False(antique.Entity.Active || buyer.Exists());

        // The second reload shows that the sale itself is saved, and that the antique does not
        // return to the world.
        SaveAndReload();
        Assert.False(Antique.antiques.Single(item => item.Entity.Name == name).Entity.Active);
    }

    [Fact]
    public void A_buyer_walks_on_after_a_talk_without_a_deal_and_pays_nothing_for_a_car_taken_off_sale()
    {
        OpenAfterTheTutorial(50_000);
        var car = CarStatus.OnSellCars.First(car => car.purchaseable);
        Stand(car.Position + car.Entity.Right * 3);
        car.Interact();
        TickSeconds(1.2f);
        car.ChangeSellStatus();
        car.lastBuyerSpawnTime = Clock.Now - 1000;
        Tick();
        var buyer = Assert.Single(car.buyers);
        TickUntil(() => buyer.Usable, 60);

        buyer.Interact();
        Tick();
        Assert.True(buyer.agent.IsStopped);
        // Ends the talk without choosing an answer, which must set the buyer walking again and
        // leave him open to another talk.
        Panel.shown!.OnDialogueEnded();
        Tick();
        Assert.False(buyer.agent.IsStopped);
        Assert.True(buyer.Usable);

        // Fitted wheels are worth 800 to 1,200 more to him, drawn anew at every talk.
        car.Entity.Require<VehicleModify>().selectedRim = 1;
        buyer.Interact();
        Tick();
        // For a car of 10,000 the range runs from 8,100 + 800 = 8,900 to 9,000 + 1,200 = 10,200.
        Assert.InRange(DialoguePanelUI.arg1, car.price * 81 / 100 + 800, car.price * 90 / 100 + 1200);
        var balance = MoneyUI.instance.targetCount;
        // The car is withdrawn while the offer is still on screen, so the accepting click has to
        // check the sale again and not rely on the state at the start of the talk.
        car.ChangeSellStatus();
        ClickAnswer(0);
        Assert.Equal(balance, MoneyUI.instance.targetCount);
        Assert.True(car.ownedByPlayer && car.Entity.Active);
        TickUntil(() => !buyer.Exists(), 6);
    }

    [Theory]
    [InlineData(DifficultyManager.Difficulty.Medium)]
    [InlineData(DifficultyManager.Difficulty.Hard)]
    public void A_bought_car_keeps_its_year_mileage_fuel_condition_and_value_through_restarts(
        DifficultyManager.Difficulty difficulty
    )
    {
        // The difficulty has to be in the slot before the game opens, and it is varied because the
        // value of the car must come back the same under either setting.
        Slots.WriteDirectly(DifficultyManager.SlotKey, difficulty);
        OpenAfterTheTutorial(50_000);
        var yard = CarStatus.OnSellCars.First(car => car.purchaseable);
        Stand(yard.Position + yard.Entity.Right * 3);
        yard.Interact();
        TickSeconds(1.2f);
        Assert.True(yard.ownedByPlayer);
        // As a seller's car is: drawn at random, and unlike the model's own.
        (yard.year, yard.km, yard.fuelType, yard.newStatus, yard.price) = (
            "2005",
            113_175,
            CarStatus.FuelType.LPG,
            CarStatus.NewStatus.SecondHand,
            9_800
        );
        var name = yard.carName;

        SaveAndReload();
        // The second restart saves what the first one loaded, so an adjustment made at each load
        // would add up: a factor of 1.1 would turn 9,800 into 11,858.
        SaveAndReload();
        TickSeconds(1.5f);

        var back = Assert.Single(CarStatus.AllCars, car => car.carName == name && car.ownedByPlayer);
        Assert.Equal(
            ("2005", 113_175, CarStatus.FuelType.LPG, CarStatus.NewStatus.SecondHand, 9_800),
            (back.year, back.km, back.fuelType, back.newStatus, back.price)
        );
    }

    [Fact]
    public void A_car_saved_before_its_specification_was_kept_comes_back_as_its_model()
    {
        OpenAfterTheTutorial(50_000);
        var yard = CarStatus.OnSellCars.First(car => car.purchaseable);
        // The yard car still has its model's own figures here, which makes it the measure for the
        // car loaded below.
        var model = (yard.carName, yard.year, yard.km, yard.fuelType);
        var slot = Slots.CopyOf();
        // The record leaves out year, mileage and fuel, so the load has to fill them from the
        // model. Its position is 8 units from the yard car, which keeps the two from overlapping.
        slot.Set(
            "CarSaveDatas",
            new List<SaveManager.CarSaveData>
            {
                new()
                {
                    name = yard.carName,
                    position = yard.Position + new Vector3(0, 0, 8),
                    rotation = Quaternion.Identity,
                    purchasePrice = 9_000,
                    header = "Old slot",
                    details = "",
                },
            }
        );
        slot.WriteOut();
        // The scene is opened without SaveAndReload, whose save would overwrite the slot just
        // written by hand.
        OpenGame();

        var back = Assert.Single(CarStatus.AllCars, car => car.carName == model.carName && car.ownedByPlayer);
        Assert.Equal(model, (back.carName, back.year, back.km, back.fuelType));
        Assert.Equal(9_000, back.purchasePrice);
    }

    static void OpenAfterTheTutorial(float money)
    {
        // The slot must be complete before OpenGame, as the loaded game takes its balance and
        // tutorial steps from there.
        var slot = Slots.CopyOf();
        foreach (var step in Enum.GetValues<TutorialType>())
            slot.Set($"Tutorial_{step}", true);
        slot.Set(SaveManager.MoneyKey, money);
        slot.WriteOut();
        OpenGame();
    }

    static void SaveAndReload()
    {
        TickSeconds(1);
        Assert.True(SaveManager.instance.Save(force: true));
        // Save returns before the writing is over, so the scene may be reopened only when saving
        // is false again.
        TickUntil(() => !SaveManager.saving);
        OpenGame();
    }

    static T? TickUntilFound<T>(Func<T?> find, float withinSeconds)
        where T : class
    {
        T? found = null;
        // The condition stores the value that ended the wait, so find need not run again and
        // perhaps give another result.
        TickUntil(() => (found = find()) is not null, withinSeconds);
        return found;
    }

    /// <summary>
    /// The factor follows the difference between asking price and price paid, not their ratio:
    /// 3,000 for 2,000 and 11,000 for 10,000 are both 1,000 more and both give 1. The cases sit on
    /// the edges: 999 more gives 0.6 and 1,000 gives 1, while 5,000 still gives 1.5 and 5,001 gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(9000, 10_000, 0.3f)]
    [InlineData(10_999, 10_000, 0.6f)]
    [InlineData(11_000, 10_000, 1f)]
    [InlineData(12_500, 10_000, 1.5f)]
    [InlineData(15_000, 10_000, 1.5f)]
    [InlineData(15_001, 10_000, 2f)]
    [InlineData(3000, 2000, 1f)]
    public void Dearer_listings_wait_longer_for_buyers(int asking, int paid, float factor) =>
        Assert.Equal(factor, CarStatus.PriceFactor(asking, paid));
}
