namespace Forecourt.Playtest;

sealed class OfficePlay : Play
{
    const float Funds = 5000;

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
        + "them, uses the computer and sits on its chair, watches a camera on the tablet, and finds it all in place "
        + "after a restart.";
    public override Action<Tester>[] Launches => [SetUp, ComeBack, Furnish, FurnishedAfterRestart, Rest];

    static Chair PlacedChair => Chair.chairs.Single(chair => chair.Entity.Has<BuildingPart>());

    /// <summary>The slot of the launches before, without the computer's parts, which it would otherwise keep.</summary>
    static PreparedSlot Office() =>
        new PreparedSlot()
            .With("ComputerPartSaveDatas", new List<SaveManager.ComputerPartSaveData>())
            .Money(Funds)
            .PlayerAt(site => site.Office.Root.ToWorld(new(0.6f, 0, -3.2f)));

    static ComputerPartMain Computer => ComputerPartMain.computerPartMains.Single();

    static void SetUp(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .Money(Funds)
                .StarterPump()
                .Level(site => site.Office, 0)
                .Part(SecurityTemplates.SecurityCamera)
                .PlayerAt(site => site.Office.Root.ToWorld(new(0.6f, 0, -3.2f)))
        );
        Buy(me);
        var desk = PlaceDesk(me);
        AssembleComputer(me, desk);
        UseComputer(me);
        SitOnChair(me);
        WatchCamera(me);
        me.Remember("money", MoneyUI.instance.targetCount);
        me.Remember("desk", desk.Position);
        foreach (var part in ComputerPart.computerParts)
            me.Remember(part.partName, part.Position);
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the desk and every part are where they were, and the computer is complete");
        me.OpenGame();
        var computer = me.WaitFor(() => ComputerPartMain.computerPartMains.SingleOrDefault());
        me.Expect(computer.Position.DistanceTo(me.Recall<Vector3>("desk")) < 0.01f);
        me.ExpectEqual(Parts.Length, ComputerPart.computerParts.Count);
        foreach (var (item, _, _) in Parts)
        {
            var part = ComputerPart.computerParts.Single(one => one.partName == item);
            me.Wait(0.1f);
            me.Expect(part.Position.DistanceTo(me.Recall<Vector3>(item)) < 0.05f, $"the {item} back in its place");
        }
        me.WaitUntil(() => computer.IsCompleted, 2);
        me.Expect(!computer.checklistCanvas.Active);
        me.ExpectNear(me.Recall<float>("money"), MoneyUI.instance.targetCount);
        LookAtDesk(me, computer);
        me.Shot("after-restart");
        UseComputer(me);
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
        me.Use(chair);
        me.Expect(!chair.canWorkersUse);
        me.Expect(Chair.Get(chair.Position) is null);

        me.Step("sit on it");
        me.PutToolAway();
        me.Use(chair);
        me.ExpectEqual(chair, Chair.isUsing);
        me.Wait(1.2f);
        me.Shot("seated-on-chair");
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
        me.ExpectEqual(2, bed.Level);
    }

    static void Rest(Tester me)
    {
        me.OpenGame(Office().WorkingStation().Part(OfficeTemplates.Chair, fill: record => record.boolData = true));
        me.Step("a hired stocker with nothing to stock rests on the office chair");
        me.OpenTablet("Workers");
        me.WaitToSee(Strings.Get("UI", "Looking for work"));
        me.Click(Strings.Get("UI", "Hire"), "Finn");
        me.WaitUntil(() => Scene.FindAll<Commercial>().Count == 0, 20);
        me.PutTabletAway();
        var worker = me.WaitFor(() => me.Station.workers.FirstOrDefault(), 40);
        var chair = PlacedChair;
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
        var energy = worker.energy;
        me.WaitUntil(() => worker.workerState != WorkerState.Sitting, 120);
        me.Expect(chair.current is null);
        me.Expect(worker.energy > energy, "rested");
    }

    static void LookAtBed(Tester me, OfficeBed bed)
    {
        me.WalkTo(bed.Entity.ToWorld(new(1.3f, 0, 1.8f)) with { Y = me.Player.Position.Y }, within: 0.6f);
        me.LookAt(bed.Entity.ToWorld(new(0, 0.3f, 0)));
        me.Wait(0.6f);
    }

    static void Buy(Tester me)
    {
        me.Step("buy a desk and the five parts of a computer on the tablet");
        me.OpenTablet("Shop");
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
        var box = me.WaitForDelivery("Table", 200);
        var desk = me.Place(box);
        me.Expect(desk.Entity.Get<ComputerPartMain>() is not null);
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
            var part = me.WaitFor(() => ComputerPart.computerParts.FirstOrDefault(one => one.partName == item), 200);
            me.Expect(part.Entity.Get<Box>() is null, $"the {item} out of any box");
            me.PickUp(part.Entity.Require<Pickable>());
            SetDown(me, part.Entity.Require<Pickable>(), desk.Entity.ToWorld(spot), desk.Entity.Angles.Y + yaw);
            me.WaitUntil(() => computer.computerPartRequirements.Any(slot => slot.found == part), 2);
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
        var standAt = spot + (me.Player.Position - spot).Flat.Normalized * 1.1f;
        me.WalkTo(standAt with { Y = me.Player.Position.Y }, within: 0.5f);
        me.LookAt(spot);
        me.WaitUntil(() => carried.previewStable && carried.previewObject.Exists(), 2);
        for (var notch = 0; notch < 80; notch++)
        {
            var off = Scalar.AngleBetween(carried.previewObject!.Angles.Y, yaw);
            if (MathF.Abs(off) < 3)
                break;
            me.Scroll(Math.Sign(off));
        }
        me.LookAt(spot);
        me.HoldFor("Confirm", 0.25f);
        me.WaitUntil(() => Pickable.current is null, 1);
        me.Wait(1);
    }

    static void UseComputer(Tester me)
    {
        me.Step("use the computer: the view goes onto the monitor, and comes back on leaving");
        var computer = Computer;
        var monitor = computer.GetMonitor()!;
        me.Use(monitor);
        me.ExpectEqual(computer, ComputerPartMain.IsUsing);
        me.Wait(1.5f);
        me.Expect(Camera.Main == computer.viewCamera);
        me.Expect(computer.viewCamera.Position.DistanceTo(monitor.cameraPositionReference!.Position) < 0.02f);
        me.Expect(monitor.canvasObject!.Active);
        me.WaitToSee("Leave the computer");
        me.Shot("using-computer");
        me.Press("Menu");
        me.Wait(0.5f);
        me.Expect(ComputerPartMain.IsUsing is null);
        me.Expect(!monitor.canvasObject.Active);
        me.Expect(!UIManager.instance.IsPaused);
        me.Expect(Camera.Main == me.Player.playerCamera);
        me.Shot("left-computer");
    }

    static void SitOnChair(Tester me)
    {
        me.Step("sit on the office chair, look about, and get up");
        var chair = Computer.GetChair()!.Entity.Require<Chair>();
        me.Use(chair);
        me.ExpectEqual(chair, Chair.isUsing);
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
}
