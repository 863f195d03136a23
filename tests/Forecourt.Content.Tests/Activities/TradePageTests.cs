/*
 * Drives the tablet's trade page and its listing editor inside the loaded game and checks the
 * rows, the cars and antiques behind them, and the toasts. The scene tests begin with OpenGame,
 * which writes the save slot before opening the scene, and only then fetch cars, pages and
 * instances. A test about an own car buys it before the page is opened, so that its row is there
 * to be found. Clicks are made by calling the row and editor handlers directly, and results are
 * read back from the car and from static state such as Toasts.History.
 */
namespace Forecourt.Content.Tests.Activities;

public sealed class TradePageTests : ContentTest
{
    static void OpenGame(bool tutorialDone, float money)
    {
        var slot = Slots.CopyOf();
        // With tutorialDone false no step is written, so the tutorial stands wherever the copied
        // slot left it.
        if (tutorialDone)
            foreach (var step in Enum.GetValues<TutorialType>())
                slot.Set($"Tutorial_{step}", true);
        slot.Set(SaveManager.MoneyKey, money);
        slot.WriteOut();
        Scene.Open(SceneNames.Game);
        // Loading runs over several ticks, so cars and pages may be fetched only once IsLoaded is
        // set.
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1);
    }

    static void Stand(Vector3 at) => PlayerController.instance.MoveTo(at + Vector3.Up * 0.2f, yaw: 0);

    /// <summary>Opens the trade app as its button on the tablet's home screen does.</summary>
    static TradeUI OpenTradePage()
    {
        // The page is inactive until it is opened, so the search has to include inactive entities.
        // Its index is looked up by entity, which keeps this working if the tablet's panels are
        // put in another order.
        var page = Scene.Find<TradeUI>(includeInactive: true)!;
        UIManager.instance.tablet!.Entity.Active = true;
        var tablet = TabletPanel.instance!;
        tablet.OpenPanel(tablet.panels.IndexOf(page.Entity));
        Tick();
        Assert.Same(page, TradeUI.instance);
        return page;
    }

    /// <summary>
    /// Inactive rows may remain in a list; counting them would break the Assert.Single and
    /// Assert.Empty checks made on the result.
    /// </summary>
    static UIContent[] Rows(Entity list) => [.. list.GetAllInChildren<UIContent>().Where(row => row.Entity.Active)];

    /// <summary>A yard car at the dealership, bought by the player.</summary>
    static CarStatus BuyYardCar()
    {
        var car = CarStatus.OnSellCars.First(car => car.purchaseable);
        Stand(car.Position + car.Entity.Right * 3);
        // Ownership is taken directly instead of through Interact, so the car is the player's as
        // soon as this returns and no ticks are needed.
        car.TakeOwnership(car.price);
        return car;
    }

    /// <summary>
    /// Dollar signs go from either end, but nothing else is forgiven: a comma, a point, letters or
    /// an empty remainder give null. 99999999999 is all digits yet above the int limit of
    /// 2,147,483,647, and gives null too instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("14500", 14500)]
    [InlineData("14500$", 14500)]
    [InlineData("$0", 0)]
    [InlineData("14,500", null)]
    [InlineData("14.5", null)]
    [InlineData("cheap", null)]
    [InlineData("$", null)]
    [InlineData("99999999999", null)]
    public void An_asking_price_drops_its_dollar_signs_and_must_be_a_whole_number(string typed, int? price) =>
        Assert.Equal(price, VehicleDetailUI.ParsePrice(typed));

    [Fact]
    public void An_own_car_is_priced_in_the_editor_then_listed_and_taken_off_from_its_row()
    {
        OpenGame(tutorialDone: true, 50_000);
        var car = BuyYardCar();
        var page = OpenTradePage();
        // Rows are matched by brand and model only, so this also requires that no other car of the
        // same model is on offer.
        Assert.DoesNotContain(Rows(page.buyContent), row => row.nameText!.Text == $"{car.brand} {car.model}");
        var row = Assert.Single(Rows(page.sellContent));
        Assert.Equal((TradeUI.NotOnSaleText, "0$"), (row.secondDescriptionText!.Text, row.descriptionText!.Text));
        Assert.Equal(TradeUI.UnlistedTint, row.secondImage!.Color);

        // Without an asking price the row's click opens the editor rather than listing it.
        row.OnClick();
        var editor = page.vehicleDetailUI;
        Assert.True(editor.Entity.Active && !car.IsListed && !editor.removeListingObject.Active);
        Assert.Equal("0", editor.priceText.Text);

        // Nothing is posted without a title, or with a price that is no plain number; the editor stays open.
        (editor.headerText.Text, editor.priceText.Text) = ("", "9000");
        editor.OnPost();
        (editor.headerText.Text, editor.priceText.Text) = ("Barely driven", "9,000");
        // Each attempt breaks one rule only: the first had a good price and no title, this one has
        // a title but a comma in its price. The zero overridePrice below shows that a refused post
        // leaves no partial change on the car.
        editor.OnPost();
        Assert.True(editor.Entity.Active && !car.IsListed && car.overridePrice == 0);

        (editor.priceText.Text, editor.detailsText.Text) = ("9000$", "Full tank.");
        editor.OnPost();
        Assert.True(car.IsListed && car.IsSignShown && !editor.Entity.Active);
        Assert.Equal((9000, "Barely driven", "Full tank."), (car.overridePrice, car.header, car.details));
        // The rows are fetched again after each change, because a row held from before need not be
        // the one now shown.
        row = Assert.Single(Rows(page.sellContent));
        Assert.Equal((TradeUI.OnSaleText, "9,000$"), (row.secondDescriptionText!.Text, row.descriptionText!.Text));
        Assert.Equal(TradeUI.ListedTint, row.secondImage!.Color);

        // With a price the row's click toggles the sale, and the editor can take it off too.
        row.OnClick();
        Assert.False(car.IsListed || car.IsSignShown);
        Assert.Single(Rows(page.sellContent)).OnClick();
        Assert.True(car.IsListed);
        // On a car with a price the first click would toggle the sale, so the editor is reached
        // through the second one.
        Assert.Single(Rows(page.sellContent)).OnSecondClick();
        Assert.True(editor.Entity.Active && editor.removeListingObject.Active);
        // The editor shows the price without the row's thousands separator, so posting it
        // unchanged is accepted; the row's "9,000$" would be refused for its comma.
        Assert.Equal("9000", editor.priceText.Text);
        editor.OnRemove();
        Assert.False(car.IsListed || editor.Entity.Active);
    }

    [Fact]
    public void The_listing_picture_is_picked_from_the_gallery_and_outlives_the_photo()
    {
        OpenGame(tutorialDone: true, 50_000);
        var car = BuyYardCar();
        var page = OpenTradePage();
        var editor = page.vehicleDetailUI;
        editor.Initizalize(car);
        var before = car.image;

        editor.SelectImage();
        // This step relies on the static savedImages list being empty when the test starts.
        Assert.False(editor.imagesUI.Entity.Active);
        Assert.Equal(Strings.Get("UI", "You Should Take Photo First"), Toasts.History[^1].Text);

        Texture first = new(4, 4),
            second = new(8, 8);
        CameraUI.savedImages.AddRange([first, second]);
        editor.SelectImage();
        Tick();
        Assert.True(editor.imagesUI.Entity.Active);
        var photos = Rows(editor.imagesUI.content);
        Assert.Equal(2, photos.Length);
        // Gallery rows follow the order of savedImages, so index 1 is the second photo.
        photos[1].OnClick();
        Tick();
        Assert.Same(second, car.image);
        Assert.NotSame(before, car.image);
        Assert.False(editor.imagesUI.Entity.Active);
        Assert.True(editor.Entity.Active);
        Assert.Same(second, editor.mainRawImage.Sprite?.Texture);

        // Deleting the photo in the gallery leaves the listing's picture as it was.
        CameraUI.savedImages.Remove(second);
        // The list and the car each refer to the same texture, so removing it from one does not
        // touch the other.
        Assert.Same(second, car.image);
    }

    [Fact]
    public void During_the_tutorial_an_own_car_is_not_listed_from_the_page_and_the_refusal_is_not_repeated()
    {
        OpenGame(tutorialDone: false, 50_000);
        var car = BuyYardCar();
        // A price is set beforehand because without one the click would open the editor and never
        // reach the refusal to list.
        car.overridePrice = 5000;
        var page = OpenTradePage();
        var row = Assert.Single(Rows(page.sellContent));
        TickSeconds(5);
        // Toasts raised by opening and buying are already in this count, so the two clicks alone
        // must account for the one added.
        var shown = Toasts.History.Count;
        row.OnClick();
        row.OnClick();
        Assert.False(car.IsListed);
        Assert.Equal(shown + 1, Toasts.History.Count);
        Assert.Equal("You need to complete tutorial first", Toasts.History[^1].Text);
    }

    [Fact]
    public void An_offer_is_marked_on_the_map_only_when_the_player_can_pay_for_it()
    {
        OpenGame(tutorialDone: true, 1000);
        var page = OpenTradePage();
        var dear = CarStatus.OnSellCars.First(car => car.price > 1000);
        var row = Rows(page.buyContent).Single(row => row.nameText!.Text == $"{dear.brand} {dear.model}");
        Assert.Equal(dear.year, row.secondNameText!.Text);
        row.OnClick();
        Assert.False(page.minimapMarker.Active);
        Assert.Equal(
            (Strings.Get("UI", "Not Enough Money"), ToastKind.Warning),
            (Toasts.History[^1].Text, Toasts.History[^1].Kind)
        );

        // The balance becomes 51,000, which must cover the chosen car for the second click to mark
        // it.
        MoneyUI.instance.AddMoney(50_000, IncomeSubType.Others);
        TickSeconds(2);
        row.OnClick();
        Assert.True(page.minimapMarker.Active);
        Assert.True(page.minimapMarker.Position.DistanceTo(dear.Position) < 0.01f);
        Assert.Matches(@"^Car marked on the map \[\w+\]$", Toasts.History[^1].Text);
    }

    [Fact]
    public void An_antique_of_the_players_goes_on_sale_at_an_owned_stations_warehouse_and_off_elsewhere()
    {
        OpenGame(tutorialDone: true, 5000);
        var antique = Antique.antiques.First(antique => antique.Entity.Active);
        var page = OpenTradePage();
        Assert.Contains(Rows(page.antiqueBuyContent), row => row.nameText!.Text == antique.DisplayName);

        antique.ownedByPlayer = true;
        var station = StationManager.stationManagers[0];
        // The antique is tried at the same spot with the station unowned and then owned, so
        // ownership alone decides the outcome. No tick runs in between: Refresh itself updates
        // IsListed.
        station.ownedByPlayer = false;
        antique.Entity.Position = station.warehouseCustomerPositionReference.Position + Vector3.Up * 0.3f;
        page.Refresh();
        Assert.False(antique.IsListed);
        station.ownedByPlayer = true;
        antique.Entity.Position = station.warehouseCustomerPositionReference.Position + Vector3.Up * 0.3f;
        page.Refresh();
        Assert.True(antique.IsListed);
        Assert.Contains(Rows(page.antiqueSellContent), row => row.nameText!.Text == antique.DisplayName);
        Assert.DoesNotContain(Rows(page.antiqueBuyContent), row => row.nameText!.Text == antique.DisplayName);

        antique.Entity.Position += Vector3.Right * 30;
        page.Refresh();
        Assert.False(antique.IsListed);
        Assert.Empty(Rows(page.antiqueSellContent));
    }

    [Fact]
    public void A_buyer_offers_more_for_a_car_with_fitted_parts()
    {
        OpenGame(tutorialDone: true, 50_000);
        var car = BuyYardCar();
        var look = car.Entity.Require<VehicleModify>();
        look.OnChangeRim(1, false);
        look.OnChangeSpoiler(1, false);
        look.OnChangeExtra(1, false);
        car.overridePrice = car.price;
        car.ChangeSellStatus();
        // Moving the last spawn 10,000 seconds back ends the wait between buyers, so the next tick
        // brings one.
        car.lastBuyerSpawnTime = Clock.Now - 10_000;
        Tick();
        var buyer = Assert.Single(car.buyers);
        TickUntil(() => buyer.Usable && buyer.Position.DistanceTo(car.Position) < 5, 60);

        buyer.Interact();
        Tick();
        // Without the parts an offer is 10 to 19 in a hundred below the value; they add 0.8 to 1.2 times 5,500.
        var least = car.price - car.price * 19 / 100 + 4400;
        // For a car worth 10,000 the range runs from 10,000 - 1,900 + 4,400 = 12,500 to 10,000 -
        // 1,000 + 6,600 = 15,600.
        var most = car.price - car.price * 10 / 100 + 6600;
        Assert.InRange(DialoguePanelUI.arg1, least, most);
    }
}
