namespace Forecourt.Playtest;

sealed class StaffPlay : Play
{
    const int Days = 3;

    /// <summary>Game seconds of each working day that are played out; the rest of the day is wound on.</summary>
    const float WorkingSeconds = 420;

    public override string Name => "staff";
    public override string Summary =>
        "Eight staff, one of each role, run a station for three days while the player stands aside: cars are fuelled, "
        + "washed and repaired, sales taken, goods ordered, unloaded and shelved, washrooms kept, bills paid, and a boxed "
        + "part built and a worn one mended; nobody sticks and the books add up.";
    public override Action<Tester>[] Launches => [RunTheStation];

    static readonly string[] Expected =
    [
        "car fuelled",
        "car washed",
        "car repaired",
        "sale taken",
        "shelf stocked",
        "box racked",
        "dispenser refilled",
        "machine refilled",
        "toilet cleaned",
        "part built",
        "equipment mended",
        "fuel ordered",
        "tanker unloaded",
        "goods ordered",
        "truck unloaded",
        "delivery put away",
        "bill paid",
    ];

    /// <summary>The kinds of work that are photographed while the worker is still at it.</summary>
    static readonly string[] AtWork =
    [
        "car fuelled",
        "car washed",
        "car repaired",
        "sale taken",
        "desk work",
        "equipment mended",
    ];

    static float Balance => MoneyUI.instance.targetCount;

    /// <summary>Goes over to what was done, and looks at the worker who did it when he is still by it.</summary>
    static void Admire(Tester me, string kind, (Entity Thing, Worker? Who) seen)
    {
        // A truck drives off once it is done with; it is seen from wherever the player stands.
        if (seen.Thing.Exists() && !seen.Thing.Has<Car>())
        {
            // The walk is only for a closer look: when a customer or the robot is in the way, it is taken from there.
            try
            {
                me.Approach(seen.Thing);
            }
            catch (PlayFailure)
            {
                me.LookAt(seen.Thing.Position + Vector3.Up);
            }
        }
        else if (seen.Thing.Exists())
            me.LookAt(seen.Thing.Position + Vector3.Up);
        // Someone who has moved on and now stands in the player's face is left out of the picture.
        if (
            AtWork.Contains(kind)
            && seen.Who.Exists()
            && seen.Who.Position.DistanceTo(me.Player.Position) is > 2 and < 8
        )
            me.LookAt(seen.Who.Position + Vector3.Up * 1.1f);
        me.Shot(kind.Replace(' ', '-'));
    }

    static PreparedSlot Prepare()
    {
        var slot = new PreparedSlot()
            .WorkingStation()
            .Money(20000)
            .Fuel(15)
            .With(
                "Bills",
                new List<BillsManager.Bill>
                {
                    new()
                    {
                        billType = BillsManager.BillType.Electric,
                        payout = 140,
                        date = SkyClock.Date,
                    },
                }
            )
            .OfficeComputer()
            .Level(site => site.Market, 1)
            .Level(site => site.HandWash, 1)
            .Level(site => site.Lift, 1)
            .Level(site => site.Warehouse, 1)
            .Part(InflatorTemplates.Inflator)
            // Staff may fill both, as on any shelf or rack that the player puts up.
            .Part(ShelfTemplates.Shelf, fill: record => record.boolData = true)
            .Part(RackTemplates.BoxShelf, fill: record => record.boolData = true)
            .Part(MachineTemplates.VendingMachine)
            .Part(ToiletTemplates.Closet)
            .Part(
                FixtureTemplates.ToiletPaperDispenser,
                fill: record => record.Set(BuildingPart.IntField.ToiletPaper, 0)
            )
            .Part(PumpTemplates.GasPump, spot: 1, fill: record => record.Set(BuildingPart.FloatField.Durability, 35))
            .PlayerAt(site => site.Root.ToWorld(new(-20, 0, -8)));
        slot.BoxAt(site => site.Root.ToWorld(new(-14, 0, 4)), "Chocolate", 12);
        slot.BoxAt(site => site.Root.ToWorld(new(-15, 0, 5)), "Cola", 12);
        slot.BoxAt(site => site.Root.ToWorld(new(-16, 0, 4)), "Toilet Paper", 6);
        slot.BoxAt(site => site.Root.ToWorld(new(-17, 0, 5)), "Trash Bin", 1);
        var staff = WorkerTemplates
            .Offers()
            .Select(offer => offer.worker.Get<Worker>()!)
            .Select(worker => new StationManager.WorkerSaveData(worker.workerName, "", 1, 0, [], SkyClock.Date))
            .ToList();
        return slot.With("Station_" + slot.Site.Root.Name + "_Workers", staff);
    }

    static void RunTheStation(Tester me)
    {
        me.OpenGame(Prepare());
        var station = me.Station;
        me.Step("eight staff, one of each role, come to work");
        me.WaitUntil(() => station.workers.Count == 8, 5);
        me.ExpectEqual(8, station.workers.Select(worker => worker.workerType).Distinct().Count());
        var watch = station.Entity.Add(new StaffWatch(station));
        station.toilets.ForEach(toilet => toilet.dirtyness.SetAllDirty());
        var (before, entriesBefore) = (Balance + station.moneyInCash, EconomyManager.economyDatas.Count);
        me.LookAt(station.workers[0].Position + Vector3.Up);
        me.Shot("staff");

        for (var day = 1; day <= Days; day++)
        {
            me.Step($"day {day}: the station is open and the staff work");
            me.WindClockTo(8);
            station.isOpen = true;
            for (var second = 0f; second < WorkingSeconds; second += 1)
            {
                me.Wait(1);
                while (watch.Fresh.TryDequeue(out var kind))
                    Admire(me, kind, watch.Seen[kind]);
            }
            me.Step($"night {day}: the staff are paid");
            station.isOpen = false;
            me.WindClockTo(21);
            me.ExpectEqual("no fault", watch.Report);
        }

        me.Step("every kind of work was done, nobody stuck, and the books add up");
        var missing = Expected.Where(kind => !watch.Seen.ContainsKey(kind)).ToList();
        me.Expect(missing.Count == 0, "not seen: " + string.Join(", ", missing));
        // Seen at work is not enough: the worn pump has to be whole again.
        me.Expect(watch.Mended, "no worn equipment was made whole");
        me.ExpectEqual("no fault", watch.Report);
        var entries = EconomyManager.economyDatas[entriesBefore..];
        me.ExpectNear(
            Balance + station.moneyInCash - before,
            entries.Sum(entry => entry.type == EconomyManager.EconomyType.Income ? entry.amount : -entry.amount),
            0.5
        );
    }
}
