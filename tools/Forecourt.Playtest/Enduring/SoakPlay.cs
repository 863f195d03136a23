namespace Forecourt.Playtest;

/// <summary>
/// A staffed station runs for days while the player lives at home: each launch lives two days, sleeping in between,
/// and ends by closing the window in the morning, so every other morning is a real restart from the save. Along the way nothing may throw,
/// stand stuck, fall through the ground or leave the ledger out of step with the money, and what the game holds must
/// level off.
/// </summary>
sealed class SoakPlay : Play
{
    const float Alarm = 8.5f;

    /// <summary>Days lived between two restarts, so that a night's sleep is also seen without one.</summary>
    const int DaysPerLaunch = 2;
    const int Bedtime = 22;
    const float CheckSeconds = 10;

    /// <summary>Longer than any wait of a visit or a job: a queue, a wash, a fuelling.</summary>
    const float StuckSeconds = 240;

    const float MovedMetres = 0.3f;
    const float Underground = -3;

    /// <summary>Float sums of a whole day's takings drift by cents, never by a sale.</summary>
    const float LedgerTolerance = 0.5f;

    const float RefillBelow = 0.6f;

    const string MorningNote = "census";
    const string EveningNote = "evening census";
    const string LedgerNote = "ledger";
    static readonly string[] Crew = ["Theo", "Maya", "Ines", "Finn", "Dario"];

    // A worker may stand still for as long as these last.
    static readonly WorkerState[] RestingStates =
    [
        WorkerState.Idle,
        WorkerState.Selling,
        WorkerState.Sitting,
        WorkerState.Sleeping,
        WorkerState.PayingBills,
        WorkerState.Ordering,
    ];

    int days = 30;
    float? dayMinutes;

    public override string Name => "soak";
    public override string Summary => "A staffed game runs for days, with sleeping, saving and restarts.";
    public override bool IsListed => false;
    public override string[] Options => ["--days", "--day-minutes"];

    public override void Configure(Arguments arguments)
    {
        days = Math.Max(1, (int)arguments.Number("--days", days));
        dayMinutes = arguments.Text("--day-minutes") is null ? null : (float)arguments.Number("--day-minutes", 0);
    }

    int LaunchCount => (days + DaysPerLaunch - 1) / DaysPerLaunch;

    public override Action<Tester>[] Launches =>
        [.. Enumerable.Range(0, LaunchCount).Select(launch => (Action<Tester>)(me => LiveSomeDays(me, launch)))];

    void LiveSomeDays(Tester me, int launch)
    {
        var home = SleepPlay.Home();
        if (launch == 0)
            me.OpenGame(
                new PreparedSlot()
                    .WorkingStation()
                    .Part(ShelfTemplates.Shelf, fill: shelf => shelf.GroceryDatas = [.. Enumerable.Repeat("Cola", 12)])
                    .Staff(Crew)
                    .Money(5000)
                    .With(Bed.AwakeTimeKey, Alarm)
                    .PlayerAt(_ => home.Points.FindChild("Bedside")!.Position)
            );
        else
            me.OpenGame();
        KeepPace();
        var bed = me.WaitFor(() => Scene.Find<Bed>());
        var ledgerBase = launch == 0 ? (double?)null : me.Recall<double>(LedgerNote);
        var watch = new Watch(me, ledgerBase);
        me.Remember(LedgerNote, watch.LedgerBase);

        TakeCensus(me, launch, MorningNote, "after the restart");

        var daysNow = Math.Min(DaysPerLaunch, days - launch * DaysPerLaunch);
        for (var dayNow = 1; dayNow <= daysNow; dayNow++)
        {
            // Each day sums up its own ledger; the money carries on from the day before.
            watch = new Watch(me, watch.LedgerBase);
            me.Step($"day {SkyClock.Day}: the station runs until bedtime");
            var staff = StationManager.stationManagers.Sum(station => station.workers.Count);
            me.ExpectEqual(Crew.Length, staff);
            while (SkyClock.Hour is >= SkyClock.SunriseHour and < Bedtime)
            {
                me.Wait(CheckSeconds);
                KeepPace();
                watch.Check();
                KeepTankFilled(me);
            }

            Console.WriteLine($"             {watch.Summary}");
            // What piles up while the game runs shows only before the restart clears it.
            if (dayNow == daysNow)
                TakeCensus(me, launch, EveningNote, $"at bedtime, {daysNow} days after the restart");

            me.Step($"day {SkyClock.Day}: sleep at home until the alarm");
            var day = SkyClock.Day;
            me.LookAt(bed.Entity.Position + Vector3.Up * 0.5f);
            me.Press("Interact");
            me.WaitUntil(() => bed.sleeping, 3);
            me.WaitUntil(() => !bed.sleeping, 20);
            me.ExpectEqual(day + 1, SkyClock.Day);
            KeepPace();
            watch.Check();
        }

        me.Step($"day {SkyClock.Day}: close the window in the morning");
        me.Wait(CheckSeconds);
        watch.Check();
        me.CloseWindow();
    }

    /// <summary>As a player who runs the station from home would, on the tablet, whenever the tank runs low.</summary>
    static void KeepTankFilled(Tester me)
    {
        var station = me.Station;
        me.Expect(station.ownedByPlayer, "the station nearest home to be the one that is run");
        if (station.fuel >= station.maxFuel * RefillBelow || FuelCar.instance.Exists())
            return;
        me.Step($"day {SkyClock.Day}: the tank is at {station.fuel:0}, so order fuel");
        me.OrderFuel();
    }

    /// <summary>A shorter day, for a quick run, in place of the game's own pace.</summary>
    void KeepPace()
    {
        if (dayMinutes is { } minutes)
            SkyClock.DayLength = minutes;
    }

    void TakeCensus(Tester me, int launch, string note, string when)
    {
        var censuses = launch == 0 ? [] : me.Recall<List<Census>>(note);
        var census = Census.Take();
        Console.WriteLine($"             {census}, {when}");
        censuses.Add(census);
        me.Remember(note, censuses);
        if (launch == LaunchCount - 1)
            ExpectLevelOff(me, censuses, when);
    }

    static void ExpectLevelOff(Tester me, List<Census> censuses, string when)
    {
        if (censuses.Count < 4)
            return;
        // The first day fills the pools and the shelves; after that the counts may wander but not climb.
        var early = censuses.Skip(1).Take((censuses.Count - 1) / 2).ToList();
        var late = censuses[^1];
        void Level(Func<Census, double> of, double share, double slack, string what) =>
            me.Expect(
                of(late) <= early.Max(of) * share + slack,
                $"{what} to level off {when}, but it went from {early.Max(of)} to {of(late)}"
            );
        Level(census => census.Entities, 1.1, 50, "the entities");
        Level(census => census.Ticking, 1.1, 50, "the ticking components");
        Level(census => census.Routines + census.Calls, 1.25, 30, "the routines and delayed calls");
        Level(census => census.Handlers, 1.05, 5, "the event handlers");
        Level(census => census.ManagedMb, 1.25, 32, "the managed memory");
        Level(census => census.ProcessMb, 1.25, 64, "the memory of the process");
    }

    /// <summary>Watches the running game for what must never happen.</summary>
    sealed class Watch
    {
        readonly Tester me;
        readonly Dictionary<Component, (Vector3 Position, double Since)> still = [];
        readonly HashSet<Component> seen = [];
        readonly int entriesAtStart = EconomyManager.economyDatas.Count;
        readonly double bookedAtStart = Booked;

        public Watch(Tester me, double? ledgerBase)
        {
            this.me = me;
            LedgerBase = ledgerBase ?? Holdings - Booked;
        }

        /// <summary>The money that there was before the first entry of the ledger.</summary>
        public double LedgerBase { get; private set; }

        static double Holdings =>
            MoneyUI.instance.targetCount + StationManager.stationManagers.Sum(station => (double)station.moneyInCash);

        static double Booked =>
            EconomyManager.economyDatas.Sum(entry =>
                entry.type == EconomyType.Income ? (double)entry.amount : -(double)entry.amount
            );

        /// <summary>What the day brought, so that a run which only stood about shows as one.</summary>
        public string Summary =>
            $"{seen.OfType<StationCar>().Count()} pooled cars and {seen.OfType<StationCustomer>().Count()} customers about, "
            + $"{EconomyManager.economyDatas.Count - entriesAtStart} entries in the ledger, "
            + $"{Booked - bookedAtStart:+0.00;-0.00} booked ({Kinds}), {MoneyUI.instance.targetCount:0.00} in hand";

        string Kinds =>
            string.Join(
                ", ",
                EconomyManager
                    .economyDatas.Skip(entriesAtStart)
                    .GroupBy(entry =>
                        entry.type == EconomyType.Income ? $"{entry.incomeSubType}" : $"-{entry.expenseSubType}"
                    )
                    .Select(kind => $"{kind.Key} {kind.Sum(entry => entry.amount):0}")
            );

        public void Check()
        {
            var gap = Holdings - Booked - LedgerBase;
            me.Expect(
                Math.Abs(gap) <= LedgerTolerance,
                $"the ledger to match the money, but {gap:0.00} is not booked ({Holdings:0.00} held, {Booked:0.00} booked)"
            );

            var underground = Scene
                .FindAll<Body>()
                .Where(body => body.Entity.Position.Y < Underground)
                .Select(body => $"{body.Entity.Name} at {body.Entity.Position}")
                .ToList();
            me.Expect(underground.Count == 0, $"nothing under the ground, but {string.Join(", ", underground)}");

            var moving = new List<Component>();
            moving.AddRange(Scene.FindAll<StationCar>());
            moving.AddRange(Scene.FindAll<StationCustomer>());
            moving.AddRange(Scene.FindAll<Worker>().Where(worker => !RestingStates.Contains(worker.workerState)));
            foreach (var gone in still.Keys.Except(moving).ToList())
                still.Remove(gone);
            foreach (var thing in moving)
            {
                seen.Add(thing);
                var position = thing.Entity.Position;
                if (
                    !still.TryGetValue(thing, out var last)
                    || (position - last.Position).Length() > MovedMetres
                    || WaitsForAttendant(thing)
                )
                    still[thing] = (position, Clock.Real);
                else
                    me.Expect(
                        Clock.Real - last.Since < StuckSeconds,
                        $"{thing.Entity.Name} ({Describe(thing)}) to move on, but it has stood at {position} for "
                            + $"{Clock.Real - last.Since:0} s"
                    );
            }
        }

        /// <summary>
        /// Whether a car stands at its bay for fuel, or its passenger beside it, while no pump attendant of its station is
        /// free: one may be serving another car, or have run out of energy and be asleep where they stood, for minutes.
        /// </summary>
        static bool WaitsForAttendant(Component thing)
        {
            var car = thing switch
            {
                StationCar parked => parked,
                StationCustomer { stationCustomerStatus: StationCustomerStatus.WaitingFuel } waiting =>
                    waiting.stationCar,
                _ => null,
            };
            if (
                car is not { stationCarStatus: StationCarStatus.Idle, requiredFuel: > 0, currentManager: { } station }
                || car.curPumpHand.Exists()
            )
                return false;
            var attendants = station.workers.Where(worker => worker.workerType == WorkerType.Pump).ToList();
            return attendants.Count > 0 && attendants.All(attendant => attendant.workerState != WorkerState.Idle);
        }

        static string Describe(Component thing) =>
            thing switch
            {
                StationCar car =>
                    $"{car.stationCarStatus}, {car.requiredFuel:0.0} to fill, nozzle {car.curPumpHand.Exists()}, "
                        + $"its passenger {car.customer?.stationCustomerStatus.ToString() ?? "none"}, "
                        + $"served by {car.AssignedWorker?.workerName ?? "nobody"}, the tank at {car.currentManager?.fuel:0.0}",
                StationCustomer customer => $"{customer.stationCustomerStatus}",
                Worker worker => $"{worker.workerName}, {worker.workerState}",
                _ => thing.GetType().Name,
            };
    }
}
