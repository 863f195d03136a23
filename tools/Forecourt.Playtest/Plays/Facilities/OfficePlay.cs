/*
 * Tests the furnishings of the office and terrace over six launches that share one save slot.
 * SetUp edits a sign, makes lemonade, builds a computer and remembers where everything stands;
 * ComeBack recalls that. Furnish and FurnishedAfterRestart form a second such pair for the bed and
 * a chair, while Rest and WayIn each prepare their own slot. The order of the launches matters
 * within the pairs. The small LookAt helpers position the player for shots, and the properties
 * look objects up anew at each use.
 */
namespace Forecourt.Playtest;

sealed class OfficePlay : Play
{
    const float Funds = 5000;
    const string SignText = "Fresh Lemonade";
    const int LemonsInBox = 6;

    /// <summary>Where each loose part goes, on the desk or before it, in the desk's own space.</summary>
    static readonly (string Item, Vector3 Spot, float Yaw)[] Parts =
    [
        ("Monitor", new(0, DeskModels.DeskHeight, -0.15f), 0),
        ("Computer Case", new(-0.45f, DeskModels.DeskHeight, -0.1f), 0),
        ("Keyboard", new(-0.02f, DeskModels.DeskHeight, 0.18f), 0),
        ("Mouse", new(0.32f, DeskModels.DeskHeight, 0.18f), 0),
        ("Office Chair", new(0, 0, 0.85f), 180),
    ];

    public override string Name => "office";
    public override string Summary =>
        "Buys a desk and the computer's parts, places the desk and sets the parts on it while its checklist counts "
        + "them, uses the computer and sits on its chair, watches a camera on the tablet, writes a text on a sign, "
        + "squeezes a lemonade from a box of lemons, and finds it all in place after a restart. The office bed is "
        + "raised, a worker rests on a chair, and a red carpet, rope barriers, a letter sign and a speed bump lead "
        + "into the shop.";
    public override Action<Tester>[] Launches => [SetUp, ComeBack, Furnish, FurnishedAfterRestart, Rest, WayIn];

    /// <summary>
    /// Tells the chair that was placed as a building part from the computer's office chair, which
    /// is a loose part bought unpacked.
    /// </summary>
    static Chair PlacedChair => Chair.chairs.Single(chair => chair.Entity.Has<BuildingPart>());

    /// <summary>The slot of the launches before, without the computer's parts, which it would otherwise keep.</summary>
    static PreparedSlot Office() =>
        new PreparedSlot()
            .With("ComputerPartSaveDatas", new List<SaveManager.ComputerPartSaveData>())
            .Money(Funds)
            .PlayerAt(site => site.Office.Root.ToWorld(new(0.6f, 0, -3.2f)));

    /// <summary>
    /// Looks the computer up among those alive and throws if there is none or more than one, so it
    /// can be read only once the desk stands.
    /// </summary>
    static ComputerPartMain Computer => ComputerPartMain.computerPartMains.Single();

    static void SetUp(Tester me)
    {
        // The slot holds what the later steps rely on: a camera for the tablet, a sign to write on
        // and a box with a known number of lemons.
        me.OpenGame(
            new PreparedSlot()
                .Money(Funds)
                .StarterPump()
                .Level(site => site.Office, 0)
                .Part(SecurityTemplates.SecurityCamera)
                .Part(FurnishingTemplates.Sign, spot: 1)
                // Beside the sign, out on the terrace where the press goes.
                .BoxAt(
                    site =>
                        site.SpotsFor(FurnishingTemplates.Sign.Spot).ElementAt(1).Point.ToWorld(new(-1.2f, 0.4f, 1.6f)),
                    "Lemon",
                    LemonsInBox
                )
                .PlayerAt(site => site.Office.Root.ToWorld(new(0.6f, 0, -3.2f)))
        );
        // The lemons come first: a box left lying about for long draws a thief.
        EditASign(me);
        MakeLemonade(me);
        Buy(me);
        var desk = PlaceDesk(me);
        AssembleComputer(me, desk);
        UseComputer(me);
        SitOnChair(me);
        WatchCamera(me);
        // Remembered last, after the purchases, so ComeBack can show that loading neither charges
        // nor refunds anything.
        me.Remember("money", MoneyUI.instance.targetCount);
        me.Remember("desk", desk.Position);
        // Stores each position under the part's own name, the same key ComeBack gets from the
        // Parts table.
        foreach (var part in ComputerPart.computerParts)
            me.Remember(part.partName, part.Position);
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the desk and every part are where they were, and the computer is complete");
        me.OpenGame();
        // The computer may not be there yet when the game opens, so it is awaited and not read
        // through the property, which would throw.
        var computer = me.WaitFor(() => ComputerPartMain.computerPartMains.SingleOrDefault());
        me.Expect(computer.Position.DistanceTo(me.Recall<Vector3>("desk")) < 0.01f);
        // An exact count catches parts lost by saving as well as parts doubled by loading.
        me.ExpectEqual(Parts.Length, ComputerPart.computerParts.Count);
        foreach (var (item, _, _) in Parts)
        {
            var part = ComputerPart.computerParts.Single(one => one.partName == item);
            me.Wait(0.1f);
            // Loose parts get 5 centimetres of leeway, against 1 for the desk, which stands fixed
            // in its place.
            me.Expect(part.Position.DistanceTo(me.Recall<Vector3>(item)) < 0.05f, $"the {item} back in its place");
        }
        me.WaitUntil(() => computer.IsCompleted, 2);
        // A complete computer hides its checklist, which therefore must not reappear after
        // loading.
        me.Expect(!computer.checklistCanvas.Active);
        me.ExpectNear(me.Recall<float>("money"), MoneyUI.instance.targetCount);
        LookAtDesk(me, computer);
        me.Shot("after-restart");
        // Runs the same step as before the restart, so the restored computer is proved to work and
        // not just to stand there.
        UseComputer(me);
        SignAndPressComeBack(me);
    }

    static void Furnish(Tester me)
    {
        me.OpenGame(
            Office()
                .StarterPump()
                .Part(OfficeTemplates.OfficeBed)
                .Part(OfficeTemplates.Chair, spot: 1, fill: record => record.boolData = true)
        );
        me.Step("the office bed, raised a level at a time with the hammer");
        var bed = me.WaitFor(() => OfficeBed.officeBeds.SingleOrDefault());
        // The bed's level is raised through the upgrade component on the same entity, while
        // OfficeBed is what the shots and the later level check use.
        var stand = bed.Entity.Require<UpgradeablePump>();
        LookAtBed(me, bed);
        me.Shot("bed-cot");
        me.Upgrade(stand);
        LookAtBed(me, bed);
        me.Shot("bed-single");
        me.Upgrade(stand);
        LookAtBed(me, bed);
        me.Shot("bed-deluxe");

        me.Step("the hammer keeps workers off a chair");
        var chair = PlacedChair;
        me.Approach(chair.Entity);
        me.WaitToSee(Strings.Get("UI", "Can Workers Use?"));
        me.Shot("chair-hammer-prompt");
        // With the hammer in hand, Use switches the workers' permission and does not sit the
        // player down.
        me.Use(chair);
        me.Expect(!chair.canWorkersUse);
        // Looking for a chair at this very spot must find nothing, so the closed chair is really
        // withheld and not just flagged.
        me.Expect(Chair.Get(chair.Position) is null);

        me.Step("sit on it");
        // The hammer has to go first: the same Use call on the same chair now means sitting down.
        me.PutToolAway();
        me.Use(chair);
        me.ExpectEqual(chair, Chair.isUsing);
        me.Wait(1.2f);
        me.Shot("seated-on-chair");
        // Jump is the way out of a chair, and it must clear the shared record of the chair in use.
        me.Press("Jump");
        me.Wait(0.3f);
        me.Expect(Chair.isUsing is null);
        me.CloseWindow();
    }

    static void FurnishedAfterRestart(Tester me)
    {
        me.Step("after a restart the chair still keeps workers off and the bed keeps its level");
        me.OpenGame();
        me.Expect(!PlacedChair.canWorkersUse);
        var bed = me.WaitFor(() => OfficeBed.officeBeds.SingleOrDefault());
        // Level 2 is the result of the two upgrades made in the launch before.
        me.ExpectEqual(2, bed.Level);
    }

    static void Rest(Tester me)
    {
        // Starts from a working station so that a worker can be hired, with a chair added for him
        // to rest on.
        me.OpenGame(Office().WorkingStation().Part(OfficeTemplates.Chair, fill: record => record.boolData = true));
        me.Step("a hired stocker with nothing to stock rests on the office chair");
        me.OpenTablet("Workers");
        me.WaitToSee(Strings.Get("UI", "Looking for work"));
        me.Click(Strings.Get("UI", "Hire"), "Finn");
        // Waits until no Commercial is left in the scene before the tablet is put away.
        me.WaitUntil(() => Scene.FindAll<Commercial>().Count == 0, 20);
        me.PutTabletAway();
        var worker = me.WaitFor(() => me.Station.workers.FirstOrDefault(), 40);
        var chair = PlacedChair;
        // All three must hold together: the chair knows the worker, he is in the sitting state,
        // and he has arrived within 10 centimetres of the seat. The long limit leaves him time to
        // run out of work and walk there.
        me.WaitUntil(
            () =>
                chair.current == worker
                && worker.workerState == WorkerState.Sitting
                && worker.Position.DistanceTo(chair.sitPositionForWorker!.Position) < 0.1f,
            700
        );
        // The chair faces the wall by the desk, so he is seen from the room, side on.
        me.WalkTo(chair.Entity.ToWorld(new(-1.6f, 0, -1.2f)) with { Y = me.Player.Position.Y }, within: 0.5f);
        me.LookAt(chair.Entity.ToWorld(new(0, 0.75f, 0.1f)));
        me.Wait(1);
        me.Shot("worker-resting");
        // Taken while he sits and compared once he has stood up, so a rise can only come from the
        // rest in between.
        var energy = worker.energy;
        me.WaitUntil(() => worker.workerState != WorkerState.Sitting, 120);
        // Leaving must release the chair, or it would stay taken for others.
        me.Expect(chair.current is null);
        me.Expect(worker.energy > energy, "rested");
    }

    static void LookAtBed(Tester me, OfficeBed bed)
    {
        // The spot is given in the bed's own space, so it turns with the bed; the height comes
        // from the player, so the walk stays on his floor level.
        me.WalkTo(bed.Entity.ToWorld(new(1.3f, 0, 1.8f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(bed.Entity.ToWorld(new(0, 0.3f, 0)));
        me.Wait(0.6f);
    }

    static void Buy(Tester me)
    {
        me.Step("buy a desk and the five parts of a computer on the tablet");
        me.OpenTablet("Shop");
        // Desk and parts go into one cart and are paid with one order. The names must match the
        // shop's, and the ones from Parts are also used to recognise the deliveries.
        me.AddToCart("Table");
        foreach (var (item, _, _) in Parts)
            me.AddToCart(item);
        me.Shot("cart");
        me.PlaceOrder();
        me.PutTabletAway();
    }

    static BuildingPart PlaceDesk(Tester me)
    {
        me.Step("the desk comes in a box and goes against the office wall");
        // The desk alone comes boxed; the loose parts are picked up as they are in the next step.
        var box = me.WaitForDelivery("Table", 200);
        var desk = me.Place(box);
        // A placed desk is what carries the computer component, so from here on the Computer
        // property can be read.
        me.Expect(desk.Entity.Get<ComputerPartMain>() is not null);
        // An empty desk must show its checklist; it disappears again when the last part is in
        // place.
        me.WaitUntil(() => Computer.checklistCanvas.Active, 2);
        LookAtDesk(me, Computer);
        me.Shot("empty-desk");
        return desk;
    }

    static void AssembleComputer(Tester me, BuildingPart desk)
    {
        me.Step("each part is delivered unpacked, and counts once it is set down by the desk");
        var computer = Computer;
        foreach (var (item, spot, yaw) in Parts)
        {
            // Finds the part by name among those delivered so far, with time for the ones that
            // arrive late.
            var part = me.WaitFor(() => ComputerPart.computerParts.FirstOrDefault(one => one.partName == item), 200);
            me.Expect(part.Entity.Get<Box>() is null, $"the {item} out of any box");
            me.PickUp(part.Entity.Require<Pickable>());
            // Spot and turn are relative to the desk. With the desk at 90 degrees, the chair's 180
            // makes 270, so it faces the other way from the monitor.
            SetDown(me, part.Entity.Require<Pickable>(), desk.Entity.ToWorld(spot), desk.Entity.Angles.Y + yaw);
            // The part counts when one of the requirements has recorded this very object, which
            // tells it from another part of the same kind.
            me.WaitUntil(() => computer.computerPartRequirements.Any(slot => slot.found == part), 2);
            // The monitor comes first in the table, so this shot shows the checklist with a single
            // part ticked.
            if (item == "Monitor")
            {
                LookAtDesk(me, computer);
                me.Shot("checklist-one-part");
            }
        }
        me.WaitUntil(() => computer.IsCompleted, 1);
        me.WaitUntil(() => !computer.checklistCanvas.Active, 1);
        LookAtDesk(me, computer);
        me.Shot("computer-assembled");
    }

    /// <summary>Carries a part over to a spot, turns its outline with the wheel, and lets it go there.</summary>
    static void SetDown(Tester me, Pickable carried, Vector3 spot, float yaw)
    {
        // Stops 1.1 metres short of the spot, on the side the player comes from, so the part does
        // not land on him.
        var standAt = spot + (me.Player.Position - spot).Flat.Normalized * 1.1f;
        me.WalkTo(standAt with { Y = me.Player.Position.Y }, within: 0.5f);
        me.LookAt(spot);
        // The outline has to exist and have settled before its angle can be read.
        me.WaitUntil(() => carried.previewStable && carried.previewObject.Exists(), 2);
        // Scrolls one notch at a time in the direction of the remaining angle, measures again and
        // stops within 3 degrees. The limit of 80 notches keeps the loop from running forever.
        for (var notch = 0; notch < 80; notch++)
        {
            var off = Scalar.AngleBetween(carried.previewObject!.Angles.Y, yaw);
            if (MathF.Abs(off) < 3)
                break;
            me.Scroll(Math.Sign(off));
        }
        me.LookAt(spot);
        // Letting go takes a held key and not a tap; the hand must then be empty within a second.
        me.HoldFor("Confirm", 0.25f);
        me.WaitUntil(() => Pickable.current is null, 1);
        me.Wait(1);
    }

    static void UseComputer(Tester me)
    {
        me.Step("use the computer: the view goes onto the monitor, and comes back on leaving");
        var computer = Computer;
        // The monitor is the part the player interacts with, while the record of use holds the
        // computer it belongs to.
        var monitor = computer.GetMonitor()!;
        me.Use(monitor);
        me.ExpectEqual(computer, ComputerPartMain.IsUsing);
        // Gives the view time to travel to the monitor; the checks after it expect the journey to
        // be over, to within 2 centimetres.
        me.Wait(1.5f);
        me.Expect(Camera.Main == computer.viewCamera);
        me.Expect(computer.viewCamera.Position.DistanceTo(monitor.cameraPositionReference!.Position) < 0.02f);
        me.Expect(monitor.canvasObject!.Active);
        me.WaitToSee("Leave the computer");
        me.Shot("using-computer");
        // The menu key must leave the computer here and must not open the pause menu as well,
        // hence the check that the game is not paused.
        me.Press("Menu");
        me.Wait(0.5f);
        me.Expect(ComputerPartMain.IsUsing is null);
        me.Expect(!monitor.canvasObject.Active);
        me.Expect(!UIManager.instance.IsPaused);
        // The player's own camera has to be the main one again, or he would go on looking at the
        // desk.
        me.Expect(Camera.Main == me.Player.playerCamera);
        me.Shot("left-computer");
    }

    static void SitOnChair(Tester me)
    {
        me.Step("sit on the office chair, look about, and get up");
        // Goes from the computer to its chair part and on to the Chair component of that entity,
        // so it works only after assembly.
        var chair = Computer.GetChair()!.Entity.Require<Chair>();
        me.Use(chair);
        me.ExpectEqual(chair, Chair.isUsing);
        // Sitting hands the view over, and the check after getting up makes sure that the player's
        // camera gets it back.
        me.Expect(PlayerController.IsViewElsewhere);
        me.Wait(1.2f);
        me.Shot("seated");
        me.Press("Jump");
        me.Wait(0.3f);
        me.Expect(Chair.isUsing is null);
        me.Expect(Camera.Main == me.Player.playerCamera);
    }

    static void WatchCamera(Tester me)
    {
        me.Step("watch the security camera on the tablet");
        me.OpenTablet("Security");
        me.WaitToSee("Cam 0");
        me.Click("Cam 0");
        me.Wait(1);
        var panel = SecurityPanel.instance!;
        me.Expect(panel.playCameraPanel.Active);
        me.Shot("camera-live");
        // Closes the live view through the first button in its panel before the tablet is put
        // away.
        me.Click(panel.playCameraPanel.GetInChildren<Button>()!);
        me.Wait(0.3f);
        me.PutTabletAway();
    }

    static void LookAtDesk(Tester me, ComputerPartMain computer)
    {
        var desk = computer.Entity;
        me.WalkTo(desk.ToWorld(new(0.9f, 0, 1.9f)) with { Y = me.Player.Position.Y }, within: 0.5f);
        me.LookAt(desk.ToWorld(new(0, 0.9f, 0)));
        me.Wait(0.6f);
    }

    /// <summary>
    /// Finds the one placed sign by name and throws if there is another; the lemonade step also
    /// uses it as its landmark on the terrace.
    /// </summary>
    static Sign TheSign =>
        BuildingPart.parts.Single(part => part.Name == FurnishingTemplates.Sign.Name).Entity.Require<Sign>();

    /// <summary>
    /// Null until the ordered press exists, so callers wait for it. The press can be carried, which
    /// is why it is sought among the pickables and not among the placed parts.
    /// </summary>
    static Squeezer? ThePress =>
        Pickable.pickables.Select(one => one.Entity.Get<Squeezer>()).FirstOrDefault(one => one is not null);

    static void EditASign(Tester me)
    {
        me.Step("edit a sign");
        var sign = TheSign;
        // Starts from an empty text both in the data and on the board, so the later match can come
        // only from the editing.
        me.Expect(sign.text == "" && sign.nameText!.Text == "");
        me.Approach(sign.Entity);
        me.WaitToSee("to Use");
        me.Use(sign);
        // Single also checks that the editor shows one text field and that no other is open.
        var field = UiSystem.Shown<TextField>().Single();
        me.Fill(field, SignText);
        me.Shot("sign-editor");
        me.Click("Done");
        me.Expect(!UIManager.instance.signEditPanel!.Entity.Active);
        me.ExpectEqual(SignText, sign.text);
        // The board copies its text once a second.
        me.WaitUntil(() => sign.nameText!.Text == SignText, 2);
        me.WalkTo(sign.Entity.ToWorld(new(0.6f, 0, 3.2f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(sign.Entity.ToWorld(new(0, 1.4f, 0)));
        me.Wait(0.5f);
        me.Shot("sign");

        me.TakeHammer();
        me.LookAt(sign.Entity.ToWorld(new(0, 1.4f, 0)));
        me.Wait(0.3f);
        // The hammer takes over the interaction, so both the usability and the prompt for editing
        // must be gone.
        me.Expect(!sign.Usable && !me.Sees("to Use"), "no edit with the hammer in hand");
        me.PutToolAway();
    }

    static void MakeLemonade(Tester me)
    {
        me.Step("order the lemon press on the tablet and set it down on the terrace");
        me.Order(FurnishingTemplates.Squeezer.Name);
        var drop = me.Station.orderSpawnPointReference.Position;
        var press = me.WaitFor(() => ThePress, 150, "the lemon press to arrive");
        // The press may still be falling or moving when it first exists; it is picked up after it
        // has come within 3 metres of the delivery point.
        me.WaitUntil(() => press.Position.DistanceTo(drop) < 3, 10);
        me.PickUp(press.Entity.Require<Pickable>());
        var terrace = TheSign.Entity.ToWorld(new(2.2f, 0, 1.6f));
        // Raises or lowers the target to the player's height, since the sign's own floor may lie
        // at another level.
        me.WalkTo(terrace + new Vector3(0, me.Player.Position.Y - terrace.Y, 0), within: 0.5f);
        var ground = TheSign.Entity.ToWorld(new(2.2f, 0, 0.4f));
        me.LookAt(ground);
        me.Wait(0.4f);
        // Read while the outline still shows, because it is compared with the press after the key
        // has been held and the carrying has ended.
        var preview = press.Entity.Require<Pickable>().previewObject!.Position;
        me.HoldFor("Confirm", 0.2f);
        me.Wait(1.5f);
        me.Expect(
            Pickable.current is null && press.Position.DistanceTo(preview) < 0.15f,
            "the press to stand where shown"
        );

        me.Step("feed it lemons from the box, one at a press");
        var box = Box.boxes.Single(one => one.order.name == "Lemon");
        me.PickUp(box.Pickable);
        me.Approach(press.Entity);
        me.WaitToSee("to Add");
        me.WaitToSee($"0/{press.requiredLemonCount}");
        me.Shot("press-add");
        // One key press must move one lemon; waiting for the count after each keeps a press from
        // being lost or counted twice.
        for (var lemon = 1; lemon <= press.requiredLemonCount; lemon++)
        {
            me.Press("SecondInteract");
            me.WaitUntil(() => press.lemonCount == lemon, 1);
        }
        // The box must have lost as many lemons as the press took. If the press needed 4, the 6 in
        // the box would be down to 2.
        me.ExpectEqual(LemonsInBox - press.requiredLemonCount, box.amount);

        me.Step("once it is full, the next press squeezes a lemonade and takes no lemon");
        me.WaitToSee("to Complete");
        me.Shot("press-full");
        // The box is put down first, so the squeezing is done with empty hands and its lemons can
        // be shown to stay as they were.
        me.Press("Drop");
        me.Use(press);
        me.ExpectEqual(LemonsInBox - press.requiredLemonCount, box.amount);
        // Squeezing uses up the whole filling, which lets the next step count from zero.
        me.ExpectEqual(0, press.lemonCount);
        var cup = me.WaitFor(
            () => Pickable.pickables.FirstOrDefault(one => one.pickableName == "Lemonade"),
            1,
            "a lemonade at the spout"
        );
        me.Wait(1);
        me.Expect(cup.Position.DistanceTo(press.spawnPoint.Position) < 0.3f, "the cup to stand under the spout");
        LookAtPress(me, press);
        me.Shot("lemonade");

        me.Step("the last lemons of the box go in, and the empty box is gone");
        me.PickUp(box.Pickable);
        me.Approach(press.Entity);
        // Presses until the box itself is gone, which must happen with its last lemon. In the
        // example of 4 needed, the 2 left over end up in the press.
        while (box.Exists())
            me.Press("SecondInteract");
        me.ExpectEqual(LemonsInBox - press.requiredLemonCount, press.lemonCount);
        // The emptied box must also leave the player's hand, not just the scene.
        me.Expect(Pickable.current is null);
        // A partly filled press is the useful state to save, as ComeBack can then tell a restored
        // count from a fresh, empty press.
        me.Remember("lemons", press.lemonCount);
        me.Remember("press", press.Position);
    }

    static void SignAndPressComeBack(Tester me)
    {
        me.Step("after a restart the sign keeps its text and the press its lemons");
        var sign = TheSign;
        me.ExpectEqual(SignText, sign.text);
        me.WaitUntil(() => sign.nameText!.Text == SignText, 2);
        var press = me.WaitFor(() => ThePress, 5, "the lemon press");
        // The press stands loose on the ground, so it is allowed more drift than a placed part.
        me.Expect(press.Position.DistanceTo(me.Recall<Vector3>("press")) < 0.2f, "the press where it was left");
        me.ExpectEqual(me.Recall<int>("lemons"), press.lemonCount);
        me.Approach(press.Entity);
        me.WaitToSee($"{press.lemonCount}/{press.requiredLemonCount}");
        LookAtPress(me, press);
        me.Shot("press-after-restart");

        me.Step("at night the sign's face lights up");
        // Checked by day first, so that the lit face at night is shown to be a change. The state
        // is read from the shared light box material and not from this one sign.
        me.Expect(!SignModels.LightBox.EmissionOn, "the face to be dark by day");
        // Moves the game's clock on to 21 and does not wait for evening; the face then has 2
        // seconds to react.
        me.WindClockTo(21);
        me.WaitUntil(() => SignModels.LightBox.EmissionOn, 2, "the face to light up");
        me.WalkTo(sign.Entity.ToWorld(new(0.8f, 0, 3.6f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(sign.Entity.ToWorld(new(0, 1.3f, 0)));
        me.Wait(0.5f);
        me.Shot("sign-at-night");
    }

    /// <summary>From a step in front of its spout, a little to the side, with the sign behind it.</summary>
    static void LookAtPress(Tester me, Squeezer press)
    {
        // Works out the stand in the press's own space, so the view fits whichever way the press
        // was set down.
        var stand = press.Entity.ToWorld(new(0.35f, 0, 0.95f));
        me.WalkTo(stand with { Y = me.Player.Position.Y }, within: 0.3f);
        me.LookAt(press.Entity.ToWorld(new(0, 0.15f, 0.1f)));
        me.Wait(0.5f);
    }

    static void WayIn(Tester me)
    {
        me.Step("a red carpet between rope barriers leads to the shop's door");
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Part(FurnishingTemplates.RedCarpet)
                .Part(FurnishingTemplates.RopeBarrier, spot: 0)
                .Part(FurnishingTemplates.RopeBarrier, spot: 1)
                .Part(FurnishingTemplates.SpeedBump, spot: 0)
                .Part(FurnishingTemplates.LetterSign, spot: 1)
        );
        var carpet = Named(FurnishingTemplates.RedCarpet);
        // Both barriers share a name, so they are counted; looking one up would not show that the
        // second is missing.
        me.Expect(BuildingPart.parts.Count(part => part.Name == FurnishingTemplates.RopeBarrier.Name) == 2);
        me.WalkTo(carpet.ToWorld(new(1.6f, 0, 4.5f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(carpet.ToWorld(new(0, 0.4f, -1)));
        me.Wait(0.5f);
        me.Shot("way-in");

        me.Step("a letter sign on the terrace spells its word");
        var letters = Named(FurnishingTemplates.LetterSign);
        // The component sits on the placed part or below it, so it is sought through the children.
        var spelled = letters.GetInChildren<LetterSign>()!;
        // Expects as many child entities as the text has characters, so a letter that was not
        // built shows up as a wrong count.
        me.ExpectEqual(spelled.text.Length, spelled.Entity.Children.Count);
        me.WalkTo(letters.ToWorld(new(-0.8f, 0, 4)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(letters.ToWorld(new(0, 1.1f, 0)));
        me.Wait(0.5f);
        me.Shot("letter-sign");

        me.Step("a customer's car rolls over the speed bump on its way to a pump");
        var bump = Named(FurnishingTemplates.SpeedBump);
        // The player takes up his place beside the bump before a car is sought, so he is ready
        // when one comes by.
        me.WalkTo(bump.ToWorld(new(-4.5f, 0, -5)) with { Y = me.Player.Position.Y }, within: 1);
        // Checks the cars on the station again and again until one is within 3 metres of the bump,
        // for up to 90 seconds.
        var car = me.WaitFor(
            () =>
                me
                    .Station.spawnedStationCars.Select(one => one.Require<StationCar>())
                    .FirstOrDefault(one => one.Position.DistanceTo(bump.Position) < 3),
            90,
            "a car at the speed bump"
        );
        me.LookAt(car.Position);
        me.Shot("speed-bump");
        // It must be the same car that later waits for fuel, which shows that the bump did not
        // stop it on its way.
        me.WaitUntil(() => me.ThirstyCar == car, 60, "the car to reach its pump");
    }

    /// <summary>
    /// Takes the first part with the name, so it suits kinds placed once, and throws when none is
    /// placed.
    /// </summary>
    static Entity Named(Placeable kind) => BuildingPart.parts.First(part => part.Name == kind.Name).Entity;
}
