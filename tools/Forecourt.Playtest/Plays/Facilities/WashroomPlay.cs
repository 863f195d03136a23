/*
 * Follows one customer through a washroom, has the player put it in order, and checks after a
 * second launch that the stocks, the toilet's setting and the air were kept. LookAfterIt starts
 * with no paper and stale air, and serves the shop until a customer misses the paper. The
 * refilling and spraying must come after that, or there would be nothing to miss and no stale air
 * to complain of. The final readings reach ComeBack through Remember and Recall.
 */
namespace Forecourt.Playtest;

sealed class WashroomPlay : Play
{
    const float Funds = 2000;
    /// <summary>
    /// The smell reading saved for the washroom before the game opens. Higher is fresher: spraying
    /// has to raise it.
    /// </summary>
    const float StaleAir = 30;

    public override string Name => "washroom";
    public override string Summary =>
        "A customer locks the cubicle, uses the toilet and the basin and misses the paper; the player plunges, refills and sprays.";
    public override Action<Tester>[] Launches => [LookAfterIt, ComeBack];

    /// <summary>
    /// The name under which the room's air is saved. It is built from the site's theme, so the slot
    /// passed in must have the same theme as the one being opened.
    /// </summary>
    static string AirKey(PreparedSlot slot) => $"Smell_{slot.Site.Theme.Name}_WC";

    /// <summary>
    /// Throws unless there is exactly one, so a fixture that is missing or placed twice stops the
    /// play at once.
    /// </summary>
    static T Only<T>(IEnumerable<T> things) => things.Single();

    static void LookAfterIt(Tester me)
    {
        var slot = new PreparedSlot();
        // A camera watches the supplies that lie by the door, or a thief may walk off with the paper first.
        var front = slot.Site.Washroom.Root.ToWorld(new(0, 0, 6));
        // The index is kept beside the position because Part takes its spot by index, while the
        // position serves to find the spot nearest the door and to place the player.
        var (camera, lens) = slot
            .Site.SpotsFor(SecurityTemplates.SecurityCamera.Spot)
            .Select((spot, index) => (index, spot.Point.Position))
            .MinBy(pair => pair.Position.DistanceTo(front));
        var start = front + (lens - front).Flat.Normalized * 4;
        // The fills steer the play: no paper brings on the complaint, and 40 soap leaves room for
        // a refill. The shelf's 12 colas and two boxes of 12 give 36 to sell before any must be
        // ordered.
        slot.Part(RegisterTemplates.CashRegister)
            .Money(Funds)
            .With("ReputationLevel", 5)
            .With(AirKey(new PreparedSlot()), StaleAir)
            .Level(site => site.Market, 1)
            .Part(ShelfTemplates.Shelf, fill: shelf => shelf.GroceryDatas = [.. Enumerable.Repeat("Cola", 12)])
            .Part(ToiletTemplates.Closet)
            .Part(FixtureTemplates.ToiletPaperDispenser, fill: Holding(BuildingPart.IntField.ToiletPaper, 0))
            .Part(FixtureTemplates.Sink)
            .Part(FixtureTemplates.SoapDispenser, fill: Holding(BuildingPart.IntField.Soap, 40))
            .Part(FixtureTemplates.PaperTowelDispenser, fill: Holding(BuildingPart.IntField.PaperTowels, 40))
            // An empty freshener leaves the air stale for as long as the customers take, until the player sprays it.
            .Part(FixtureTemplates.AirFreshener, fill: Holding(BuildingPart.IntField.AirFreshener, 0))
            .PlayerAt(_ => start)
            .Box("Toilet Paper", 2)
            .Box("Soap", 2)
            .Box("Cola", 12)
            .Box("Cola", 12)
            .Part(SecurityTemplates.SecurityCamera, spot: camera);
        me.OpenGame(slot);
        // Boxes without a Stolenable pass; those that have one must be watched.
        me.Expect(
            Box.boxes.All(box => box.Entity.Get<Stolenable>() is not { } loot || loot.IsWatched()),
            "the supplies to be in view of the camera"
        );

        var toilet = Only(StationManager.stationManagers.SelectMany(station => station.toilets));
        var paper = Only(ToiletPaperDispenser.toiletPaperDispensers);
        var soap = Only(SoapDispenser.soapDispensers);

        me.Step("a customer takes the toilet and locks the cubicle");
        // Customers are served until one uses the toilet and finds no paper; not everyone looks for it.
        StationCustomer? Visitor() =>
            toilet.customer is { stationCustomerStatus: StationCustomerStatus.Peeing } c ? c : null;
        static bool MissedPaper(StationCustomer who) =>
            who.ratingMessages.Any(StationCustomer.dontHaveToiletPaperMessages.Contains);
        StationCustomer? visitor = null;
        // The counter counts passes, not customers: one pass may restock, wait out a customer on
        // the toilet, take a payment or wait for someone to reach the toilet. Payment is taken
        // only while nobody has the toilet, so that a possible visitor isn't missed at the till.
        for (var served = 0; visitor is null; served++)
        {
            me.Expect(served < 80, "a customer to use the toilet and miss the paper");
            var register = me.Station.cashRegisters[0];
            // Nobody stops at a shop with nothing on sale, so the shelf is kept stocked as a shopkeeper would.
            var shelf = me.Station.shelves[0];
            // Restocking waits until the toilet is free, since a customer could come and go unseen
            // during a delivery.
            if (shelf.groceryObjects.Count == 0 && toilet.customer is null)
            {
                if (Box.boxes.FirstOrDefault(box => box.order.name == "Cola") is not { } cola)
                {
                    // The boxes at hand are sold, so more is ordered and shelved as soon as it comes.
                    me.Order("Cola");
                    cola = me.WaitForDelivery("Cola");
                }
                me.Stock(shelf, cola);
            }
            else if (Visitor() is { } seated)
            {
                if (MissedPaper(seated))
                    visitor = seated;
                else
                    me.WaitUntil(() => toilet.customer != seated, 30);
            }
            else if (
                me.TryWaitUntil(
                    () => register.Usable && register.CanComplete(forPlayer: false) || toilet.customer.Exists(),
                    60
                ) && !toilet.customer.Exists()
            )
                me.TakePayment(register, 5);
            else
                me.WaitUntil(() => Visitor() is not null, 60, "the customer to reach the toilet");
        }
        var door = AutoDoor.GetNearest(toilet.Position, 6)!;
        // The lock and the door are checked apart, as the door may still be closing when the
        // locker is already set.
        me.WaitUntil(() => door.locker == visitor, 2, "the cubicle to be locked");
        me.WaitUntil(() => door.door is { doorOpen: false }, 3, "the locked cubicle to shut");

        // The player may be across the shop, and on the way would meet the customer at the basin, so stays put.
        me.Step("the customer washes, and the cubicle is free again");
        me.WaitUntil(() => visitor.stationCustomerStatus == StationCustomerStatus.Washing, 30, "the customer to wash");
        // The lock must be gone by the time the washing starts, not just when the customer leaves
        // the room.
        me.Expect(door.locker is null);
        var sink = Only(StationManager.stationManagers.SelectMany(station => station.sinks));
        me.Expect(sink.customer == visitor, "the basin to be the visitor's");
        me.Expect(sink.Entity.GetInChildren<ParticleEmitter>()!.IsPlaying, "the tap to run");
        me.Expect(paper.remaining == 0);
        me.WaitUntil(() => visitor.stationCustomerStatus != StationCustomerStatus.Washing, 15);
        // With the cubicle's own door left out, the next nearest to the toilet is taken as the way
        // into the washroom.
        var entrance = AutoDoor
            .autoDoors.Where(other => other != door)
            .MinBy(other => other.Position.DistanceTo(toilet.Position))!;
        me.WalkTo(entrance.Entity.ToWorld(new(0.4f, 0, 3)), within: 0.5f);
        me.LookAt(entrance.Position + Vector3.Up);
        me.Shot("washroom door");

        me.Step("keep the toilet for women, and plunge it if it is clogged");
        me.PutToolAway();
        me.Approach(toilet.Entity);
        me.WaitToSee("For: Everyone");
        // Two uses lead from Everyone to Women; the pause keeps them apart as separate presses.
        me.Use(toilet);
        me.Wait(0.3f);
        me.Use(toilet);
        me.ExpectEqual(Toilet.WhoCanUse.Women, toilet.whoCanUse);
        me.Shot("toilet for women");
        // A visit may leave the toilet clear or clogged, and both are accepted, so the plunger
        // comes out only when there is something to clear.
        if (!toilet.dirtyness.AllClear())
        {
            me.TakeTool(PlayerEquipment.PlungerSlot);
            me.Approach(toilet.Entity);
            me.WaitToSee("to Clear");
            me.Shot("clogged toilet");
            me.Use(toilet);
            me.WaitUntil(() => toilet.dirtyness.AllClear(), 5, "the plunging to clear it");
            me.PutToolAway();
        }

        me.Step("refill the paper and the soap from their boxes");
        Refill(me, paper, "Toilet Paper");
        Refill(me, soap, "Soap");
        me.Shot("refilled paper");

        me.Step("spray the stale room fresh, and top the freshener up from the can");
        // The ending alone could match another station's washroom, so the area must also lie
        // within 10 of this toilet.
        var air = SmellArea.smellAreas.Single(area =>
            area.saveName.EndsWith("_WC") && area.Position.DistanceTo(toilet.Position) < 10
        );
        me.TakeTool(PlayerEquipment.SpraySlot);
        me.WalkTo(air.Position, within: 0.6f);
        // The player has to be inside this area before the complaint is looked for and the
        // spraying starts.
        me.WaitUntil(() => SmellArea.current == air, 3, "to stand in the washroom's air");
        var complaint = Strings.Get("UI", "This Place Smells Bad");
        me.Expect(
            Toasts.History.Any(toast => toast.Text == complaint)
                && Toasts.History.All(toast => toast.Text != complaint || toast.Kind == ToastKind.Warning),
            "the stale air to be told as a warning"
        );
        me.LookAt(Only(StationManager.stationManagers.SelectMany(station => station.sinks)).Position + Vector3.Up);
        // Read just before spraying, so that only the change during the 3 seconds counts: from 30
        // the air must get above 50.
        var before = air.smell;
        me.Holding("Confirm", () => me.Wait(3));
        me.Expect(air.smell > before + 20, $"the air to freshen, from {before} to {air.smell}");
        me.Shot("spraying");
        var freshener = Only(AirFreshenerDispenser.airFreshenerDispensers);
        me.Approach(freshener.Entity);
        me.WaitToSee("to Add");
        me.Shot("freshener");
        // The can is still in hand from the spraying, and this press gives it to the freshener.
        me.Press("Interact");
        me.Wait(0.3f);
        me.Expect(freshener.remaining > 0, "the freshener to take the can");
        me.WaitToSee($"{freshener.remaining}/100");
        // The can must be gone from the hand: either no slot is current, or the current slot holds
        // nothing.
        me.Expect(PlayerEquipment.current < 0 || PlayerEquipment.instance.GetCurrent() is null);

        // Taken after the last change to each of them, so these are the values the save should
        // hold.
        me.Remember("paper", paper.remaining);
        me.Remember("soap", soap.remaining);
        me.Remember("freshener", freshener.remaining);
        me.Remember("air", air.smell);
        me.CloseWindow();
    }

    /// <summary>
    /// Makes the fill callback for a part, which writes one number into its saved record before the
    /// game opens.
    /// </summary>
    static Action<BuildingPart.SaveSettings> Holding(BuildingPart.IntField field, int units) =>
        record => record.Set(field, units);

    /// <summary>
    /// Expects a box of two: one unit fills the dispenser to its maximum whatever was left in it,
    /// and one stays in the box. The box is dropped at the end to free the hands for the next
    /// refill.
    /// </summary>
    static void Refill(Tester me, Dispenser dispenser, string supply)
    {
        var box = me.WaitFor(() => Box.boxes.FirstOrDefault(b => b.order.name == supply));
        me.PickUp(box.Pickable);
        me.Approach(dispenser.Entity);
        me.Press("Interact");
        me.Wait(0.3f);
        me.ExpectEqual(dispenser.max, dispenser.remaining);
        me.ExpectEqual(1, box.amount);
        me.Press("Drop");
        me.Wait(0.5f);
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the dispensers, the toilet's setting and the air are as they were");
        me.OpenGame();
        me.ExpectEqual(me.Recall<int>("paper"), Only(ToiletPaperDispenser.toiletPaperDispensers).remaining);
        me.ExpectEqual(me.Recall<int>("soap"), Only(SoapDispenser.soapDispensers).remaining);
        me.ExpectEqual(me.Recall<int>("freshener"), Only(AirFreshenerDispenser.airFreshenerDispensers).remaining);
        me.ExpectEqual(
            Toilet.WhoCanUse.Women,
            Only(StationManager.stationManagers.SelectMany(station => station.toilets)).whoCanUse
        );
        var air = SmellArea.smellAreas.First(area => area.saveName.EndsWith("_WC"));
        // The air may drift a little while the game runs, so it gets a tolerance of 1, while the
        // dispensers must match exactly.
        me.ExpectNear(me.Recall<float>("air"), air.smell, 1);
    }
}
