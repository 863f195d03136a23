/*
 * Sets how many workers a station may have, looks up workers and hiring offers, and turns saved
 * records back into workers. WorkerSaveData.Of captures a worker, and Rehire finds the offer with
 * the same worker name and spawns a new worker from its template.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationManager
{
    const int SandboxWorkerCount = 50;
    const int WagePerLevel = 50;

    static readonly int[] WorkersByReputation = [1, 2, 4, 6, 8, 10, 15];

    /// <summary>
    /// Sandbox ignores both reputation and upgrades. Otherwise reputation 2 with one upgrade level
    /// allows 4 + 1 = 5.
    /// </summary>
    public int MaxWorkerCount() =>
        DifficultyManager.IsSandbox
            ? SandboxWorkerCount
            : Math.Max(1, WorkersByReputation.ElementAtOrDefault(ReputationLevel))
                + UpgradeManager.GetUpgradeLevel("More Employees");

    /// <summary>The worker nearest a point, whatever the height.</summary>
    public Worker? NearestWorker(Vector3 point, float tolerance)
    {
        Worker? nearest = null;
        foreach (var worker in workers)
        {
            var distance = (worker.Position - point).Flat.Length();
            // The tolerance shrinks to each match, so with a limit of 5, workers at 4 and then 3
            // leave the second. On a tie the earlier one stays.
            if (distance < tolerance)
                (nearest, tolerance) = (worker, distance);
        }
        return nearest;
    }

    /// <summary>The offer of a person, without a word in the log when there is none.</summary>
    public HireableWorker? FindHireableWorker(string workerName) =>
        hireableWorkers.FirstOrDefault(offer => offer.worker.Get<Worker>()?.workerName == workerName);

    public HireableWorker? GetHireableWorker(string workerName)
    {
        var offer = FindHireableWorker(workerName);
        if (offer is null)
            Log.Error($"Worker {workerName} is not found in hireableWorkers");
        return offer;
    }

    /// <summary>
    /// Started subscribes this to SkyClock.DayPassed, so each new day opens every offer again.
    /// </summary>
    public void ResetHireableWorkers()
    {
        foreach (var offer in hireableWorkers)
            offer.available = true;
    }

    void Rehire(WorkerSaveData saved)
    {
        // A saved name without an offer is logged and skipped.
        if (GetHireableWorker(saved.name) is not { } offer)
            return;
        // A saved wage of 1 or less is replaced by one based on level: level 3 gets 150.
        var wage = saved.dailyPayment > 1 ? saved.dailyPayment : WagePerLevel * Math.Max(1, saved.level);
        BringOnFoot<Worker>(offer.worker)
            .Initialize(this, wage, saved.level, saved.overrideName ?? "", saved.canDoList, saved.recruitDate, false);
    }

    public readonly record struct WorkerSaveData(
        string name,
        string overrideName,
        int level,
        float dailyPayment,
        Dictionary<Worker.CanDoType, bool> canDoList,
        DateTime recruitDate
    )
    {
        /// <summary>
        /// Redeclaring these two properties passes the constructor's values through the range
        /// checks; a value set by a with expression skips them.
        /// </summary>
        public int level { get; init; } = Document.Held(level, 1, Stored.MostLevel, "a worker's level");
        public float dailyPayment { get; init; } = Stored.Amount(dailyPayment, Stored.MostMoney, "a worker's wage");

        public static WorkerSaveData Of(Worker worker) =>
            new(
                worker.workerName,
                worker.overrideName,
                worker.level,
                worker.dailyPayment,
                worker.CanDoList,
                worker.recruitDate
            );
    }
}
