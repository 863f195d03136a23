/*
 * Takes the player's own car from the lot through the garage to a listing on the trade page, and
 * then sells an antique from the warehouse. FitOut prepares the slot, does the work and hands the
 * expected values on with Remember; ComeBack opens the game without a slot and compares the loaded
 * car with them through Recall. SellAnAntique has its own slot and needs neither. The steps within
 * FitOut build on one another, since the photo taken after the drive is the one the listing uses
 * and the last position and fuel are what ComeBack looks for.
 */
namespace Forecourt.Playtest;

sealed class GaragePlay : Play
{
    /// <summary>
    /// Covers the 7,143 spent in the garage. Within this class the name hides the Money that
    /// formats amounts in TradeMoves.
    /// </summary>
    const float Money = 20000;

    /// <summary>A full can's worth, as the car's tank counts it.</summary>
    const float CanLitres = 20;

    /// <summary>
    /// Low enough for a whole can to fit: 8 and 20 make 28.
    /// </summary>
    const float StartFuel = 8;

    /// <summary>
    /// Typed without a separator and followed by a dollar sign, read back as a plain number, and
    /// shown on the trade page with a thousands separator.
    /// </summary>
    const int ListingPrice = 14500;
    const string ListingTitle = "Fitted out, nitro and all";
    const string ListingText = "New rims and paint from the dealer's own garage.";

    public override string Name => "garage";
    public override string Summary =>
        "A box rides in the boot, a can refuels the car, it is driven into the garage and fitted out, driven off by "
        + "gamepad, photographed and listed; after a restart the car, its parts, its boot, its listing and the one photo "
        + "remain. An antique bought and carried to the station's warehouse goes on sale there and is sold to a buyer.";
    public override Action<Tester>[] Launches => [FitOut, ComeBack, SellAnAntique];

    /// <summary>
    /// Reads the counter's target, the value a payment changes, so the checks do not have to wait
    /// for the display to catch up.
    /// </summary>
    static float Balance => MoneyUI.instance.targetCount;

    static void FitOut(Tester me)
    {
        var slot = new PreparedSlot().Money(Money);
        var bay = slot.Dealership.Garage;
        // The car stands on the lot, facing the garage's door.
        var start = bay.ToWorld(new(0, 0, -16));
        // Beside and behind the car: 3.2 to the left of its centre line and 3.5 further from the
        // garage, with the can 1.2 away.
        var player = bay.ToWorld(new(-3.2f, 0, -19.5f));
        me.OpenGame(
            slot.OwnCar(OwnCarTemplates.Saloon, start, bay.Angles.Y, StartFuel)
                .PlayerAt(_ => player)
                .Box("Cola", 6)
                .FuelCan(player + new Vector3(-1.2f, 0.3f, 0), 100)
        );
        // SingleOrDefault gives null until the car is there, which keeps the wait going, and
        // throws if two cars match.
        var car = me.WaitFor(() =>
            PlayerCar.All.SingleOrDefault(car => car.Status is { ownedByPlayer: true, save: false })
        );
        var look = car.Entity.Require<VehicleModify>();
        var boot = Inventory.Of(car.Status!)!;
        // Ownership is checked again after a pause, so a car that loses it while the game starts
        // up is caught.
        me.Wait(2.5f);
        me.Expect(car.Status is { ownedByPlayer: true });

        me.Step("put a box in the boot");
        // The box nearest to where the player started is the one the slot laid out; others in the
        // scene are passed over.
        var box = Scene.FindAll<Box>().MinBy(one => one.Position.DistanceTo(player))!;
        me.PickUp(box.Pickable);
        me.Approach(boot.Entity);
        me.LookAt(boot.Entity);
        // Interact acts on what the player looks at, so the key is pressed only once the boot is
        // among the components in view.
        me.WaitUntil(() => me.Player.componentsInParent.Contains(boot), 3, "the boot in sight");
        me.Press("Interact");
        me.WaitUntil(() => boot.boxSaveDatas.Count == 1, 2, "the box in the boot");
        me.Expect(Pickable.current is null);

        me.Step("refuel the car from a can");
        var can = FuelCan.fuelCans.Single();
        me.PickUp(can.Entity.Require<Pickable>());
        // Read just before pouring, so the check measures the can alone: the 100 in the can become
        // 20 in the tank and the can ends empty.
        var before = car.fuel;
        me.Use(car);
        me.ExpectNear(before + CanLitres, car.fuel, 0.01f);
        me.ExpectNear(0, can.amount, 0.01f);
        // Using the car with the can in hand refuels it. The can is put down first so that the
        // next use opens the way to the wheel.
        me.Press("Drop");
        me.Wait(0.5f);

        me.Step("get in and drive into the garage");
        me.Use(car);
        me.WaitUntil(() => PlayerCar.driven == car, 3, "the player at the wheel");
        // The walker is off while the player drives; the step that gets out waits for it to come
        // back on.
        me.Expect(!me.Player.walker.IsEnabled);
        me.Expect(UIManager.instance.vehicleDashboardUI!.Entity.Active);
        me.Holding(Key.W, () => me.Wait(1.6f));
        me.Shot("driving");
        me.DriveTo(car, bay.Position, 14);
        // Arriving sets the current area, and the panel follows from it, so the two are awaited in
        // that order.
        me.WaitUntil(() => VehicleModifyArea.current is not null, 3, "the garage to open");
        var panel = UIManager.instance.vehicleModifyPanel!;
        me.WaitUntil(() => panel.Entity.ActiveInHierarchy, 2);
        // Nothing has been chosen yet, so the button has no price to show.
        me.Expect(panel.purchaseColorButton.Label!.Text == Strings.Get("Menu", "None"));

        me.Step("pay for paint, rims, a plate and nitro");
        me.Wait(0.3f);
        // The number is how far along the control the click lands, from 0 to 1; 0.7 on the rim
        // slider previews set 2.
        me.Click(panel.colorPicker, 0.8f);
        me.Click(panel.rimSlider, 0.7f);
        me.Fill(panel.plateNumberInputField, "FC 2026");
        me.Click(panel.nitroToggle);
        me.Wait(0.3f);
        // New paint, the second rim set on stock wheels, seven letters of plate, and nitro.
        me.ExpectEqual(2, look.previewRim);
        // 450 + 1000 + 693 + 5000 = 7,143, where 693 is seven characters at 99, the space in the
        // plate included.
        me.ExpectEqual(450 + 1000 + 7 * 99 + 5000f, look.GetPrice());
        me.Expect(me.Sees("7,143.0"), "the price on the purchase button");
        me.Shot("garage");
        me.Click(panel.spoilerSlider, 0.67f);
        me.Click(panel.extraSlider, 0.34f);
        me.Wait(0.3f);
        me.Expect(look.GetPrice() > 7143, "the spoiler and the extra to be priced");
        me.Shot("trying-parts");
        // Back to the stock parts. The price must return to exactly 7,143, which shows that parts
        // only tried on leave no charge behind.
        me.Click(panel.spoilerSlider, 0);
        me.Click(panel.extraSlider, 0);
        me.ExpectEqual(450 + 1000 + 7 * 99 + 5000f, look.GetPrice());
        // The balance before paying, despite the name.
        var paid = Balance;
        me.Click(panel.purchaseColorButton);
        me.WaitUntil(() => !panel.Entity.ActiveInHierarchy, 2);
        me.ExpectNear(paid - 7143, Balance, 0.01f);
        // The preview has become the fitted set; before the purchase only previewRim held the 2.
        me.ExpectEqual(2, look.selectedRim);
        me.ExpectEqual("FC 2026", look.plateNumber);
        me.Expect(look.nitro && car.hasNitro);
        // Fitted parts are no longer priced, so the same choices cannot be charged twice.
        me.ExpectEqual(0f, look.GetPrice());
        me.Wait(0.5f);
        me.Shot("fitted");

        me.Step("back out with the gamepad and boost on nitro");
        // The tilt stays until it is set to zero. The car reverses until the visit ends and 1.5
        // seconds more to get clear of the area, then the stick is centred before the brake is
        // held.
        InputQueue.TiltLeftStick(new(0, -1));
        me.WaitUntil(() => VehicleModifyArea.current is null, 12, "the visit to end");
        me.Wait(1.5f);
        InputQueue.TiltLeftStick(Vector2.Zero);
        me.Holding(Key.PadSouth, () => me.WaitUntil(() => car.SpeedKmh < 0.1f, 10, "the car to stop"));
        me.Expect(!PlayerCar.orbit!.StandsAside);
        // Read with the car at rest, so the drop measured afterwards comes from the boosted run.
        var fuelBefore = car.fuel;
        InputQueue.TiltLeftStick(new(0, 1));
        me.Holding(
            Key.PadLeftStick,
            () =>
            {
                me.WaitUntil(() => car.IsBoosting, 2, "nitro to boost");
                me.Wait(1.2f);
                me.Shot("nitro");
            }
        );
        InputQueue.TiltLeftStick(Vector2.Zero);
        me.Expect(car.fuel < fuelBefore, "fuel to burn");
        me.StopCar(car);
        // The car backed out, so the boost ran towards the garage again; this makes sure it
        // stopped short of a second visit. A longer boost would need more room.
        me.Expect(VehicleModifyArea.current is null);

        me.Step("get out and photograph the car");
        me.Press("Interact");
        me.WaitUntil(() => PlayerCar.driven is null && me.Player.walker.IsEnabled, 2);
        me.Wait(0.5f);
        // The camera takes what the player faces, so he turns to the car before the tablet comes
        // up.
        me.LookAt(car.Position + Vector3.Up * 0.6f);
        me.OpenTablet("Camera");
        me.WaitUntil(() => CameraUI.instance is { IsRunning: true }, 2);
        me.Wait(0.5f);
        me.Press("Interact");
        me.ExpectEqual(1, CameraUI.savedImages.Count);
        me.ExpectNotice(Strings.Get("UI", "Saved to Gallery"));
        me.Shot("camera");
        me.PutTabletAway();

        me.Step("list the car on the trade page with this photo");
        var status = car.Status!;
        me.OpenTablet("Trade");
        me.WaitToSee(TradeUI.NotOnSaleText);
        me.Shot("trade-page");
        // The near argument picks the button beside this car's name, in case the same label stands
        // elsewhere on the page.
        me.Click(Strings.Get("UI", "Listing"), near: $"{status.brand} {status.model}");
        me.WaitToSee(Strings.Get("UI", "Your listing"));
        me.Click(Strings.Get("UI", "Choose photo"));
        me.WaitToSee(Strings.Get("UI", "Pick a photo for the listing"));
        me.Shot("pick-photo");
        var editor = TradeUI.instance!.vehicleDetailUI;
        // Single holds because exactly one photo has been taken; another shot in the step before
        // would make it throw.
        me.Click(editor.imagesUI.content.Children.Single().Require<UIContent>().rawImage!);
        me.WaitUntil(() => status.image == CameraUI.savedImages[0], 2, "the photo to be the listing's");
        me.Expect(editor.Entity.Active && !editor.imagesUI.Entity.Active, "the editor to be back");
        me.Fill(editor.headerText, ListingTitle);
        // The dollar sign is typed on purpose: the text 14500$ must end up as the number 14500 in
        // overridePrice.
        me.Fill(editor.priceText, $"{ListingPrice}$");
        me.Fill(editor.detailsText, ListingText);
        me.Wait(0.3f);
        me.Shot("listing-editor");
        me.Click(Strings.Get("UI", "Post listing"));
        me.WaitUntil(() => status.IsListed, 2, "the car to be listed");
        me.ExpectEqual(ListingPrice, status.overridePrice);
        me.ExpectEqual(ListingTitle, status.header);
        me.ExpectEqual(ListingText, status.details);
        me.Expect(!editor.Entity.Active);
        me.WaitToSee(TradeUI.OnSaleText);
        me.WaitToSee($"{ListingPrice:N0}$");
        me.Shot("listed");
        me.PutTabletAway();

        // The next launch cannot see these locals, so they are passed on by name. ComeBack must
        // ask for the same names and types, the colour as a vector.
        me.Remember("rim", look.selectedRim);
        me.Remember("plate", look.plateNumber);
        me.Remember("colour", look.color.ToVector());
        me.Remember("fuel", car.fuel);
        me.Remember("position", car.Position);
        // There is no save from the pause menu before this, so ComeBack also proves that the car,
        // its listing and the photo are kept without one.
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("the car keeps its parts, its boot and its fuel, and the gallery its photo");
        me.OpenGame();
        var car = me.WaitFor(() =>
            PlayerCar.All.SingleOrDefault(car => car.Status is { ownedByPlayer: true, save: false })
        );
        var look = car.Entity.Require<VehicleModify>();
        me.Wait(2.5f);
        me.Expect(car.Status is { ownedByPlayer: true });
        me.ExpectEqual(me.Recall<int>("rim"), look.selectedRim);
        me.ExpectEqual(me.Recall<string>("plate"), look.plateNumber);
        me.Expect(look.nitro && car.hasNitro);
        // The colour is compared by distance, as its parts may shift slightly when stored and
        // loaded.
        me.ExpectNear(0, Vector4.Distance(me.Recall<Vector4>("colour"), look.color.ToVector()), 0.001f);
        // The stored colour alone would not show; the material has to carry it as well.
        me.ExpectEqual(look.color, look.mat!.Color);
        me.ExpectNear(me.Recall<float>("fuel"), car.fuel, 0.01f);
        me.Expect(car.Position.DistanceTo(me.Recall<Vector3>("position")) < 0.5f, "the car where it was left");
        var boot = Inventory.Of(car.Status!)!;
        // Names and amounts in one string, so a missing box, an extra one or a changed count of 6
        // would all fail.
        me.ExpectEqual("Cola:6", string.Join(",", boot.boxSaveDatas.Select(box => $"{box.name}:{box.amount}")));
        me.ExpectEqual(1, CameraUI.savedImages.Count);
        me.Expect(car.Status!.IsListed, "the car to be listed still");
        me.ExpectEqual(ListingPrice, car.Status.overridePrice);
        me.ExpectEqual(ListingTitle, car.Status.header);
        me.ExpectEqual(ListingText, car.Status.details);
        // The loaded photo must have the width the camera works out for a new one, so it was not
        // stored at some other size.
        me.ExpectEqual(CameraUI.PhotoSize(CameraUI.Divisor()).Width, CameraUI.savedImages[0].Width);
        me.WalkTo(car.Entity.ToWorld(new(1.4f, 0, -3.6f)));
        me.LookAt(car.Entity.ToWorld(new(0, 1.3f, -1.6f)));
        me.Shot("after-restart");
        me.OpenTablet("Gallery");
        me.Wait(0.5f);
        me.Shot("gallery");
    }

    /// <summary>The antique was bought at the bazaar (the haggle play buys one) and has been carried to the warehouse.</summary>
    static void SellAnAntique(Tester me)
    {
        var slot = new PreparedSlot().Money(Money);
        var dock = slot.Site.Points.WarehouseCustomer;
        // The antique stands 1.5 behind the dock point and slightly raised, and the player starts
        // 6 behind it.
        var standsAt = dock.Position - dock.Forward * 1.5f + Vector3.Up * 0.4f;
        me.OpenGame(
            slot.With(
                    $"Antique_{AntiqueTemplates.Gramophone.Name}(Clone)",
                    new Antique.AntiqueSaveData(true, false, standsAt, Quaternion.Identity, false)
                )
                .PlayerAt(_ => dock.Position - dock.Forward * 6)
        );
        me.WindClockTo(10);
        // Waits for an antique that is both owned and active, so one that has not been placed yet
        // is not taken.
        var antique = me.WaitFor(() =>
            Antique.antiques.SingleOrDefault(antique => antique.ownedByPlayer && antique.Entity.Active)
        );
        // Checked before the tablet opens, because opening the page is what changes it.
        me.Expect(!antique.IsListed, "no sale before the trade page has seen it at the warehouse");

        me.Step("the trade page puts the antique at the warehouse on sale");
        me.OpenTablet("Trade");
        // Showing this tab is enough to put the antique on sale; no listing is filled in as there
        // is for a car.
        me.Click(Strings.Get("UI", "Antiques"));
        me.WaitToSee(antique.DisplayName);
        me.WaitUntil(() => antique.IsListed, 2, "the antique to be on sale");
        me.Expect(TradeUI.instance!.antiqueSellContent.Children.Any(row => row.Active));
        me.Shot("trade-antiques");
        me.PutTabletAway();

        me.Step("a buyer comes for the antique and buys it");
        // The buyer must want this very antique, be ready to talk and have come within 3 of it. He
        // arrives in his own time, hence the limit of 120.
        var buyer = me.WaitFor(
            () =>
                Scene
                    .FindAll<Buyer>()
                    .FirstOrDefault(buyer =>
                        buyer.lookingAntiqueForBuy == antique
                        && buyer.Usable
                        && buyer.Position.DistanceTo(antique.Position) < 3
                    ),
            120
        );
        // The balance returned was read before the talk began, so it can be set against the one
        // after the sale.
        var (balance, offer) = me.AcceptOffer(buyer, "antique-buyer");
        // The sale is finished when the antique is neither shown nor owned; the money is compared
        // only after that.
        me.WaitUntil(() => !antique.Entity.Active && !antique.ownedByPlayer, 3, "the antique to go with its buyer");
        me.ExpectEqual(balance + offer, MoneyUI.instance.targetCount);
        me.Wait(1);
        me.Shot("antique-sold");
        me.CloseWindow();
    }
}
