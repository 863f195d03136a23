/*
 * Follows a car of the player's through its whole use: changing its look and paying for it, fuel,
 * driving, buying, saving, the garage and the radio, with the tablet's photo gallery tested
 * alongside. Most tests take a car from Own, let it settle for a while, and then act on its
 * VehicleModify, its PlayerCar or both. In the look, the last argument of the change methods is
 * true for a preview and false for a committed change. GetPrice compares the two, ReturnAll drops
 * the preview and ApplyAll commits it. Money, the current garage and the car being driven are
 * static state, so tests set them or wait for them explicitly.
 */
namespace Forecourt.Content.Tests.Activities;

public sealed class OwnCarTests : Hands.HandsTest
{
    /// <summary>
    /// Ownership is set in the prepare callback and not on the finished car, because a car without
    /// an owner gets a random paint after a while. The spot is four metres to the side of the
    /// player and slightly above the ground.
    /// </summary>
    static PlayerCar Own(Template? model = null) =>
        (model ?? OwnCarTemplates.Saloon)
            .Instantiate(
                Player.Position + new Vector3(4, 0.1f, 0),
                Quaternion.Identity,
                prepare: car => car.Require<CarStatus>().ownedByPlayer = true
            )
            .Require<PlayerCar>();

    static VehicleModify LookOf(PlayerCar car) => car.Entity.Require<VehicleModify>();

    static bool Shown(Entity part) => part.ActiveInHierarchy;

    [Theory]
    // rim before and after, plate before and after, new paint, nitro, price
    [InlineData(3, 1, "", "", false, false, 1003)]
    [InlineData(3, 0, "", "", false, false, 0)]
    [InlineData(0, 0, "AB 12", "", false, false, 0)]
    [InlineData(0, 0, "", "ABC", false, false, 297)]
    [InlineData(0, 2, "", "FC 123", true, true, 7044)]
    public void PreviewedChangesArePricedByWhatWasFittedBefore(
        int rimBefore,
        int rimAfter,
        string plateBefore,
        string plateAfter,
        bool paint,
        bool nitro,
        float price
    )
    {
        // In the last row below, nitro takes 5000 and paint 450, the same sums the panel charges
        // in its own test, which leaves 1594 for rim set 2 and the six-character plate: 7044 in
        // all. Going back to rim 0 or to an empty plate costs nothing.
        var look = LookOf(Own());
        TickSeconds(2.5f);
        // These two are committed, not previewed, so they become the base that later prices are
        // measured from. ReturnAll then lines the preview up with them, and the price has to start
        // at 0.
        look.OnChangeRim(rimBefore, false);
        look.OnChangedPlateNumber(plateBefore, false);
        look.ReturnAll();
        Assert.Equal(0, look.GetPrice());

        look.OnChangeRim(rimAfter, true);
        look.OnChangedPlateNumber(plateAfter, true);
        if (paint)
            look.OnChangeColor(Color.Hex(0x2A7F3B), true);
        // Called in rows without nitro too: previewing false on a car that has none must add
        // nothing to the price.
        look.OnChangedNitro(nitro, true);
        Assert.Equal(price, look.GetPrice());
        // Only the set chosen shows, and the stock wheels' set has no parts of its own.
        Assert.All(look.rims[rimAfter].gameObjects, part => Assert.True(Shown(part)));
        Assert.All(
            look.rims.Where((_, i) => i != rimAfter).SelectMany(set => set.gameObjects),
            part => Assert.False(Shown(part))
        );
        Assert.All(look.plateTexts, plate => Assert.Equal(plateAfter, plate.Text));
        // The text of a plate changes at once, but its letters are checked as model pieces only
        // after a tick. An empty plate is left out, since it has no letters to build.
        Tick();
        if (plateAfter.Length > 0)
            Assert.All(look.plateTexts, plate => Assert.NotEmpty(plate.Entity.Require<ModelRenderer>().Model.Pieces));
    }

    [Fact]
    public void RevertingShowsTheCarsOwnLookAndLeavesNothingToPay()
    {
        var car = Own();
        var look = LookOf(car);
        TickSeconds(2.5f);
        // Taken after the wait, so that it is the settled paint that ReturnAll has to bring back.
        var paint = look.color;
        look.OnChangeColor(Color.Hex(0xE04A2A), true);
        look.OnChangeSpoiler(2, true);
        look.OnChangedNitro(true, true);
        look.OnChangedSuspension(55, 1, true);
        Assert.True(car.hasNitro && Shown(look.spoilers[2]));
        Assert.True(look.GetPrice() > 0);

        look.ReturnAll();
        Assert.Equal(0, look.GetPrice());
        Assert.Equal(paint, look.mat!.Color);
        Assert.True(Shown(look.spoilers[0]) && !Shown(look.spoilers[2]));
        Assert.False(car.hasNitro);
        // The spring is the suspension setting times 90/40, so stock means 2.25 times
        // StockSuspension. The previewed 55 must leave no trace in it.
        Assert.Equal(VehicleModify.StockSuspension * 90 / 40, look.axles[1].Left.Spring, 3);
        // And so a purchase after it commits nothing new.
        look.ApplyAll();
        Assert.Equal((0, false), (look.selectedSpoiler, look.nitro));

        // Driving off without buying leaves nothing tried on behind, on the car or in its price.
        var area = Scene.Find<VehicleModifyArea>()!;
        (VehicleModifyArea.current, area.currentTarget) = (area, look);
        // The area was made current and given its target by hand, as no car has driven in.
        // Disabling it then has to do both jobs: clear the static current and drop the target's
        // preview.
        look.OnChangeExtra(3, true);
        look.OnChangedPlateNumber("GONE", true);
        area.Disable();
        Assert.Null(VehicleModifyArea.current);
        Assert.Equal((0, "", 0f), (look.previewExtra, look.plateTexts[0].Text, look.GetPrice()));
        Assert.False(Shown(look.extras[3]));
    }

    [Fact]
    public void EveryPaintedPartSharesTheCarsOwnPaintFromTheStart()
    {
        var look = LookOf(Own());
        Assert.NotNull(look.mat);
        // The same instance is required, not an equal one: a new colour is set on mat alone, and a
        // part with a copy would keep the old paint.
        Assert.All(look.colorTargets, target => Assert.Same(look.mat, target.Paint));
        // A car that nobody owns is painted at random after a while; the player's own keeps its paint.
        TickSeconds(2.5f);
        Assert.Equal(look.color, look.mat!.Color);
        Assert.Equal(0, look.GetPrice());
        // No prepare callback here, so the car has no owner and gets the random paint once the 2.5
        // seconds are over.
        var stranger = OwnCarTemplates.Coupe.Instantiate(
            Player.Position + new Vector3(-6, 0.1f, 0),
            Quaternion.Identity
        );
        TickSeconds(2.5f);
        var painted = stranger.Require<VehicleModify>();
        Assert.NotEqual(CarModels.Coupe.Shape.Colour.Color, painted.color);
        Assert.Equal(painted.color, painted.mat!.Color);
    }

    [Fact]
    public void ARecordBecomesTheCommittedLookAndAMissingSuspensionKeepsTheCarsOwn()
    {
        var look = LookOf(Own());
        var record = new SaveManager.ModifySaveData
        {
            color = new Color(0.1f, 0.2f, 0.3f),
            metallic = 0.7f,
            shininess = 0.9f,
            rim = 1,
            spoiler = 3,
            extra = 2,
            plateNumber = "OK 1",
            frontSuspension = 0,
            backSuspension = 50,
            nitro = true,
        };
        look.SetModifyData(record);
        // A front suspension of 0 counts as missing. SetModifyData writes the stock value into the
        // record it was handed, so the caller's object changes, and the comparison with
        // GetModifyData at the end relies on that.
        Assert.Equal(VehicleModify.StockSuspension, record.frontSuspension);
        Assert.Equal((record.color, 0.7f, 0.9f), (look.mat!.Color, look.mat.Metallic, look.mat.Gloss));
        // A loaded look is committed and previewed alike, so nothing is owed for it.
        Assert.Equal(0, look.GetPrice());
        Assert.True(Shown(look.spoilers[3]) && Shown(look.extras[2]));
        Assert.Equivalent(record, look.GetModifyData());
    }

    [Fact]
    public void FittedPartsAddToABuyersOfferWithinAFifthEitherWay()
    {
        var look = LookOf(Own());
        look.OnChangeRim(2, false);
        look.OnChangeExtra(1, false);
        var offers = Enumerable.Range(0, 200).Select(_ => look.GetModifyPriceAddition()).ToArray();
        // The bounds are 4000 less and plus a fifth: 4000 × 0.8 = 3200 and 4000 × 1.2 = 4800. The
        // addition is rolled anew on each call, hence 200 samples here and the check for more than
        // 20 distinct ones.
        Assert.All(offers, offer => Assert.InRange(offer, 3200, 4800));
        Assert.True(offers.Distinct().Count() > 20);
    }

    [Fact]
    public void ThePanelChargesWhatItShowsAndRefusesWithoutTheMoney()
    {
        var car = Own();
        var look = LookOf(car);
        TickSeconds(2.5f);
        var area = Scene.Find<VehicleModifyArea>()!;
        var panel = UIManager.instance.vehicleModifyPanel!;
        area.currentTarget = look;
        panel.Initialize(area);
        // A colour that the picker reports as the panel opens is the picker settling, not the player's choice.
        panel.colorPicker.Value = Color.Red;
        Assert.Equal(0, look.GetPrice());
        TickSeconds(0.2f);
        // The same kind of change as the red one, but 0.2 seconds after opening, so it now counts
        // as the player's and costs 450.
        panel.colorPicker.Value = Color.Green;
        Assert.Equal(450, look.GetPrice());
        // Drops the green again, so that the nitro's 5000 is the whole price and 4999 falls short
        // by one.
        look.ReturnAll();
        look.OnChangedNitro(true, true);

        MoneyUI.instance.targetCount = 4999;
        panel.Purchase();
        // Nitro here is the committed value. A refused purchase commits nothing and takes no
        // money, yet still closes the panel.
        Assert.False(look.nitro);
        Assert.Equal(4999, MoneyUI.instance.targetCount);
        Assert.False(panel.Entity.Active);

        // The nitro is not chosen a second time: its preview outlives both the refusal and the
        // reopening, so the same 5000 is due and an exact balance pays for it.
        panel.Initialize(area);
        MoneyUI.instance.targetCount = 5000;
        panel.Purchase();
        Assert.True(look.nitro && car.hasNitro);
        Assert.Equal(0, MoneyUI.instance.targetCount);
        Assert.Equal(0, look.GetPrice());
        area.currentTarget = null;
    }

    [Fact]
    public void ACanPoursWhatTheTankTakes()
    {
        var car = Own();
        var can = GameManager.instance.fuelCan!.Instantiate(Nearby, Quaternion.Identity).Require<FuelCan>();
        (car.fuel, can.amount) = (20, 50);
        car.Pour(can);
        // Five units from the can make one in the tank: 50 / 5 = 10, and 20 + 10 = 30.
        Assert.Equal((30f, 0f), (car.fuel, can.amount));

        can.amount = 100;
        car.fuel = car.fuelCapacity - 5;
        car.Pour(can);
        Assert.Equal(car.fuelCapacity, car.fuel);
        // The tank has room for 5, which takes 25 from the can; the other 75 stay in it.
        Assert.Equal(75, can.amount, 3);

        // The tank is full as well by now, and the message about the empty can must come all the
        // same.
        can.amount = 0;
        car.Pour(can);
        Assert.Contains(Toasts.History, toast => toast.Text == Strings.Get("UI", "Fuel Can Empty"));
    }

    [Fact]
    public void TheCarItsLookItsFuelAndItsBootOutlastAReload()
    {
        var car = Own(OwnCarTemplates.Estate);
        var look = LookOf(car);
        TickSeconds(2.5f);
        look.OnChangeRim(3, false);
        look.OnChangedPlateNumber("HOME 1", false);
        look.OnChangeColor(Color.Hex(0x3355AA), false);
        car.fuel = 12.5f;
        var boot = Inventory.Of(car.Status!)!;
        boot.OnAdd(
            new SaveManager.BoxSaveData
            {
                name = "Cola",
                amount = 4,
                pickableType = PickableType.Placeable,
            }
        );
        // Kept as a value before the reload, to compare with the car that comes back.
        var at = car.Position;

        SaveAndReload();
        // The car is looked up afresh, as the references above belong to the scene before the
        // reload. Owned with save false is the state that a bought yard car also ends up in.
        var back = Assert.Single(PlayerCar.All, car => car.Status is { ownedByPlayer: true, save: false });
        Assert.True(back.Status is { ownedByPlayer: true });
        Assert.Equal(12.5f, back.fuel, 2);
        Assert.True(back.Position.DistanceTo(at) < 0.5f);
        var again = LookOf(back);
        Assert.Equal((3, "HOME 1"), (again.selectedRim, again.plateNumber));
        Assert.Equal(Color.Hex(0x3355AA), again.mat!.Color);
        Assert.Equal("Cola", Assert.Single(Inventory.Of(back.Status!)!.boxSaveDatas).name);
    }

    [Fact]
    public void ADriverGetsInDrivesDriftsOnTheHandbrakeAndStaysOnTheWheels()
    {
        // Traffic is switched off because the drive uses the road itself, where another car could
        // spoil the speeds measured.
        Scene.Find<RoadTraffic>()!.IsEnabled = false;
        var start = new Vector3(WorldMap.RoadX, 0.1f, 660);
        var car = OwnCarTemplates
            .Coupe.Instantiate(
                start,
                Quaternion.FromYaw(180),
                prepare: it => it.Require<CarStatus>().ownedByPlayer = true
            )
            .Require<PlayerCar>();
        car.fuel = car.fuelCapacity;
        TickSeconds(1);
        Player.MoveTo(start + new Vector3(2.5f, 0, 0));
        TickSeconds(0.5f);
        Assert.True(car.Usable);
        car.Interact();
        // Getting in takes a while after Interact, so the test waits for the static driven car
        // before it steers.
        TickUntil(() => PlayerCar.driven == car, 2);
        Assert.True(PlayerCar.orbit is { IsRunning: true });
        Assert.True(UIManager.instance.vehicleDashboardUI!.Entity.Active);

        var input = StarterAssetsInputs.instance;
        void Drive(Vector2 move, bool handbrake, float seconds)
        {
            // The input is written again before each tick, so it is held for the whole stretch.
            // Jump serves as the handbrake. Sprint is not touched here, which lets the nitro run
            // set it once outside.
            for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            {
                (input.move, input.jump) = (move, handbrake);
                Tick();
            }
        }
        Drive(new(0, 1), false, 5);
        // The 95 is also the speed that the nitro run has to beat, so the two bounds must move
        // together.
        Assert.InRange(car.SpeedKmh, 50, 95);
        Assert.True(car.fuel < car.fuelCapacity);

        Drive(new(1, 1), true, 1.2f);
        Assert.True(car.DriftScore > 0, "a score for the slide");
        Drive(Vector2.Zero, true, 4);
        // An upward part above 0.9 allows a tilt of about 25 degrees.
        Assert.True(car.Entity.Up.Y > 0.9f, "the car on its wheels");
        Assert.True(car.SpeedKmh < 1);

        // With nitro the same straight is covered faster.
        Drive(Vector2.Zero, false, 0.1f);
        // Back to the same start and heading, so that nitro is the only difference between the two
        // runs.
        car.Entity.Require<Body>().Teleport(start, Quaternion.FromYaw(180));
        car.hasNitro = true;
        input.sprint = true;
        Drive(new(0, 1), false, 5);
        input.sprint = false;
        Assert.True(car.SpeedKmh > 95, $"nitro to push past the top speed, at {car.SpeedKmh}");

        // One press of the interact input gets the driver out within a single tick, and walking,
        // camera and dashboard have to switch back in that same tick.
        input.interactOnce = true;
        Tick();
        Assert.Null(PlayerCar.driven);
        Assert.True(Player.walker.IsEnabled && Player.playerCamera.IsEnabled);
        Assert.False(UIManager.instance.vehicleDashboardUI.Entity.Active);
    }

    [Theory]
    // Got into once it has settled, and while it is still settling.
    [InlineData(3.5f)]
    [InlineData(0.5f)]
    public void ACarSentHomeFromTheTabletCanBeDrivenAwayAgain(float settling)
    {
        Scene.Find<RoadTraffic>()!.IsEnabled = false;
        var car = Own();
        car.fuel = car.fuelCapacity;
        EmergencyPanel.ResetMyCars(IfNearHouse: false);
        TickSeconds(settling);
        // Read from the car only now, because the reset has moved it. The offset follows the car's
        // own right side, whatever way it was set down.
        Player.MoveTo(car.Position + car.Entity.Right * 2.5f);
        TickSeconds(0.5f);
        car.Interact();
        TickUntil(() => PlayerCar.driven == car, 2);

        var input = StarterAssetsInputs.instance;
        for (var tick = 0; tick < 3 * Clock.TicksPerSecond; tick++)
        {
            input.move = new(0, 1);
            Tick();
        }
        input.move = Vector2.Zero;
        Assert.True(car.SpeedKmh > 10, $"the car moves off, at {car.SpeedKmh} km/h");
    }

    [Fact]
    public void AYardCarThatIsBoughtCanBeDrivenAndIsStillThePlayersAfterAReload()
    {
        var status = Scene.FindAll<CarStatus>().Single(car => car.Entity.Name == "Yard Car 3");
        var car = status.Entity.Require<PlayerCar>();
        Player.MoveTo(status.Position + new Vector3(2.5f, 0, 0));
        TickSeconds(1);
        // Standing next to it is not enough: a yard car stays unusable until it is bought.
        Assert.False(car.Usable);

        // Exactly the price, so the purchase must go through on the last coin and leave 0.
        MoneyUI.instance.targetCount = status.price;
        Use(status);
        TickSeconds(1.5f);
        Assert.True(status.ownedByPlayer);
        Assert.False(status.save);
        Assert.Equal(0, MoneyUI.instance.targetCount);
        Assert.True(car.Usable);

        SaveAndReload();
        var mine = PlayerCar.All.Where(one => one.Status is { ownedByPlayer: true, save: false }).ToList();
        Assert.Single(mine);
        Assert.True(mine[0].Usable);
        // The yard's own copy of the car is not offered again beside the player's.
        Assert.DoesNotContain(CarStatus.OnSellCars, one => one.Entity.Name == status.Entity.Name);
    }

    [Fact]
    public void ACarThatKeepsAKeyOfItsOwnNeverOpensTheGarage()
    {
        var area = Scene.Find<VehicleModifyArea>()!;
        // The offset is given in the area's own space, so the player ends up beside the car
        // however the garage is turned.
        Player.MoveTo(area.Entity.ToWorld(new(2.5f, 0, 0)));
        var car = OwnCarTemplates
            .Hatchback.Instantiate(
                area.Position + Vector3.Up * 0.1f,
                area.Entity.Rotation,
                prepare: it => it.Require<CarStatus>().ownedByPlayer = true
            )
            .Require<PlayerCar>();
        // With save true the owned car may stand in the garage and be driven, but the garage must
        // not take it up.
        car.Status!.save = true;
        TickSeconds(1);
        car.Interact();
        TickUntil(() => PlayerCar.driven == car, 2);
        TickSeconds(2);
        Assert.Null(VehicleModifyArea.current);

        // Only the flag changes while car, driver and place stay as they were, so the flag alone
        // decides whether the garage opens.
        car.Status.save = false;
        TickSeconds(1);
        Assert.Same(area, VehicleModifyArea.current);
        Assert.True(UIManager.instance.vehicleModifyPanel!.Entity.Active);
        Assert.True(PlayerCar.orbit!.StandsAside);
        TickSeconds(1);
        Assert.True(car.SpeedKmh < 0.1f, "the garage to hold the car");
    }

    [Fact]
    public void TheGalleryShowsDeletesAndHandsOutPhotos()
    {
        var gallery = Scene.Find<ImagesUI>(includeInactive: true)!;
        Texture first = new(4, 4),
            second = new(8, 8);
        CameraUI.savedImages.AddRange([first, second]);
        // Opened on the tablet, as its home screen's button does.
        UIManager.instance.tablet!.Entity.Active = true;
        var tablet = TabletPanel.instance!;
        tablet.OpenPanel(tablet.panels.IndexOf(gallery.Entity));
        Tick();
        // A function and not a stored array, since rows come and go with each deletion or
        // reopening. Inactive rows are left out.
        UIContent[] Rows() => [.. gallery.content.GetAllInChildren<UIContent>().Where(row => row.Entity.Active)];
        Assert.Equal(2, Rows().Length);
        Assert.False(gallery.noImageTextObject.Active);

        // The second click of a row deletes its photo, here the first of the two, from the shared
        // list as well as from the screen.
        Rows()[0].OnSecondClick();
        Tick();
        Assert.Equal([second], CameraUI.savedImages);
        Assert.Single(Rows());

        Texture? picked = null;
        // With a handler set, a click hands the photo over instead. The handler serves for one
        // pick: the gallery closes and clears it.
        gallery.onImageClick = photo => picked = photo;
        Rows()[0].OnClick();
        Assert.Same(second, picked);
        Assert.False(gallery.Entity.Active);
        Assert.Null(gallery.onImageClick);

        CameraUI.savedImages.Clear();
        tablet.OpenPanel(tablet.panels.IndexOf(gallery.Entity));
        Tick();
        Assert.Empty(Rows());
        Assert.True(gallery.noImageTextObject.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GettingInPlaysAJingleOnTheRadioOnlyWhileAudioAdsAreOn(bool on)
    {
        (RemoteConfig.instance!.odeeo_ad, RemoteConfig.instance.odeeo_ad_new) = (on, on);
        var car = Own();
        TickSeconds(1);
        Player.MoveTo(car.Position + new Vector3(-2.5f, 0, 0));
        TickSeconds(0.5f);
        car.Interact();
        TickUntil(() => PlayerCar.driven == car, 2);
        Tick(2);

        Assert.Equal(on, Scene.FindAll<AudioJingle>().Any(jingle => jingle.sound.IsPlaying));
        // Must be down in both cases, even while the jingle plays.
        Assert.False(MyAdsScript.Instance!.showOdeeoAd);
    }
}
