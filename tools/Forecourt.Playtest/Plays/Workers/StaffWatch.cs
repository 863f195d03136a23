namespace Forecourt.Playtest;

/// <summary>
/// Follows a station's staff on every tick: notes the first time each kind of work gets done, with where it was done,
/// and logs a worker who stands in one place at one job for too long.
/// </summary>
sealed class StaffWatch(StationManager station) : Component
{
    /// <summary>Longer than any work step takes, even at the first star.</summary>
    const float StuckSeconds = 150;

    /// <summary>
    /// More than anyone covers in one tick on foot, running with every speed upgrade or easing onto a seat; a worker
    /// who moves further than this was put somewhere rather than walked there.
    /// </summary>
    const float LongestStep = 0.5f;

    readonly Dictionary<Worker, (WorkerState State, Vector3 Where, double Since)> lastSeen = [];
    readonly Dictionary<Worker, Vector3> lastTick = [];
    readonly Dictionary<Component, int> stock = [];
    readonly HashSet<Toilet> dirtyToilets = [];
    readonly HashSet<Box> delivered = [];
    readonly HashSet<Durability> worn = [];
    int parts = -1;
    int records = -1;
    float fuel = float.MaxValue;
    int entries = EconomyManager.economyDatas.Count;

    /// <summary>Each kind of work seen, with what it was done to and the worker nearest to that then.</summary>
    public Dictionary<string, (Entity Thing, Worker? Who)> Seen { get; } = [];

    /// <summary>The kinds in the order they were first seen, for the play to photograph as they come.</summary>
    public Queue<string> Fresh { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>Whether a piece of equipment that was worn has been made whole again.</summary>
    public bool Mended { get; private set; }

    public string Report => Faults.Count == 0 ? "no fault" : string.Join('\n', Faults.Distinct());

    void Note(string kind, Entity thing)
    {
        var who = station
            .workers.Where(worker => worker.Exists())
            .MinBy(worker => worker.Position.DistanceTo(thing.Position));
        if (Seen.TryAdd(kind, (thing, who)))
            Fresh.Enqueue(kind);
    }

    protected override void Tick()
    {
        ReadTheBooks();
        foreach (var worker in station.workers.Where(worker => worker.Exists()))
            Follow(worker);
        foreach (var (gone, last) in lastSeen.Where(pair => !station.workers.Contains(pair.Key)).ToList())
        {
            Faults.Add(
                $"{gone.workerName} left the station, last seen {last.State} at {station.Entity.ToLocal(last.Where)}."
            );
            lastSeen.Remove(gone);
        }
        foreach (var toilet in station.toilets.Where(toilet => toilet.Exists()))
        {
            if (!toilet.dirtyness.AllClear())
                dirtyToilets.Add(toilet);
            else if (dirtyToilets.Remove(toilet))
                Note("toilet cleaned", toilet.Entity);
        }
        foreach (var piece in Durability.durabilities.Where(piece => piece.Exists()))
        {
            if (piece.IsDamaged)
                worn.Add(piece);
            else if (worn.Remove(piece))
                Mended = true;
        }
        foreach (var dispenser in Scene.FindAll<Dispenser>())
            Rises(dispenser, dispenser.remaining, "dispenser refilled");
        foreach (var machine in VendingMachine.vendingMachines)
            Rises(machine, machine.itemsInside.Count, "machine refilled");
        foreach (var shelf in station.shelves)
            Rises(shelf, shelf.groceryObjects.Count, "shelf stocked");
        var racked = BoxShelf.boxShelves.Sum(rack => rack.boxSaveDatas.Count);
        if (records >= 0 && racked > records && BoxShelf.boxShelves.FirstOrDefault() is { } first)
            Note("box racked", first.Entity);
        records = racked;
        var bins = Scene.FindAll<TrashBin>();
        if (parts >= 0 && bins.Count > parts)
            Note("part built", bins[^1].Entity);
        parts = bins.Count;
        if (CargoTruck.instance is { isDropping: true } truck)
        {
            Note("truck unloaded", truck.Entity);
            delivered.UnionWith(Box.boxes.Where(box => box.Entity.DistanceTo(truck.Entity) < 12));
        }
        // A delivered box is gone once it has been put on a rack or emptied onto a shelf.
        if (delivered.FirstOrDefault(box => !box.Exists()) is { } stored)
        {
            delivered.Remove(stored);
            if (BoxShelf.boxShelves.FirstOrDefault() is { } rack)
                Note("delivery put away", rack.Entity);
        }
        if (station.fuel > fuel + 5 && FuelCar.instance.IfExists() is { } tanker)
            Note("tanker unloaded", tanker.Entity);
        fuel = station.fuel;
    }

    /// <summary>What the manager spent at the office computer shows in the ledger.</summary>
    void ReadTheBooks()
    {
        var books = EconomyManager.economyDatas;
        var desk = ComputerPartMain.computerPartMains.FirstOrDefault()?.Entity ?? station.Entity;
        for (; entries < books.Count; entries++)
            if (books[entries].type == EconomyManager.EconomyType.Expense)
                switch (books[entries].expenseSubType)
                {
                    case ExpenseSubType.FuelOrder:
                        Note("fuel ordered", desk);
                        break;
                    case ExpenseSubType.MarketOrder:
                        Note("goods ordered", desk);
                        break;
                    case ExpenseSubType.Bill:
                        Note("bill paid", desk);
                        break;
                }
    }

    void Rises(Component thing, int count, string kind)
    {
        if (stock.TryGetValue(thing, out var before) && count > before)
            Note(kind, thing.Entity);
        stock[thing] = count;
    }

    /// <summary>The car that a worker serves, or else the worker.</summary>
    static Entity Subject(Worker worker) =>
        worker.currentTarget is Component { Entity: var thing } && thing.Exists()
            ? thing
            : worker.currentCashRegister.IfExists()?.Entity ?? worker.Entity;

    void Follow(Worker worker)
    {
        var state = worker.workerState;
        switch (state)
        {
            case WorkerState.Pumping or WorkerState.Taking when worker.currentCar.Exists():
                Note("car fuelled", worker.currentCar!.Entity);
                break;
            case WorkerState.Washing when worker.stopTime > 0:
                Note("car washed", Subject(worker));
                break;
            case WorkerState.Repairing when worker.workerType == WorkerType.Repair && worker.stopTime > 0:
                Note("car repaired", Subject(worker));
                break;
            case WorkerState.Repairing when worker.workerType == WorkerType.Builder && worker.stopTime > 0:
                Note(
                    "equipment mended",
                    Durability
                        .durabilities.Where(worn => worn.Exists())
                        .MinBy(worn => worn.Entity.DistanceTo(worker.Entity))
                        ?.Entity
                        ?? worker.Entity
                );
                break;
            case WorkerState.Ordering or WorkerState.PayingBills when worker.stopTime > 0:
                Note("desk work", worker.computerPartMain.IfExists()?.Entity ?? worker.Entity);
                break;
            case WorkerState.Selling when worker.stopTime > 0:
                Note("sale taken", Subject(worker));
                break;
        }
        var where = worker.Position;
        if (lastTick.TryGetValue(worker, out var before) && before.DistanceTo(where) > LongestStep)
            Faults.Add(
                $"{worker.GetName} ({state}) moved {before.DistanceTo(where):F1} units in one tick, from "
                    + $"{station.Entity.ToLocal(before)} to {station.Entity.ToLocal(where)}."
            );
        lastTick[worker] = where;
        if (!lastSeen.TryGetValue(worker, out var seen) || seen.State != state || seen.Where.DistanceTo(where) > 0.5f)
        {
            lastSeen[worker] = (state, where, Clock.Now);
            return;
        }
        var resting = state is WorkerState.Idle or WorkerState.Sleeping or WorkerState.Sitting or WorkerState.Selling;
        if (!resting && Clock.Now - seen.Since > StuckSeconds)
            Faults.Add($"{worker.GetName} has stood {state} at {where} since {seen.Since:F0}.");
    }
}
