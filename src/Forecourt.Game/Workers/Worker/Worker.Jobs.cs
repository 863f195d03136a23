/*
 * Turns a worker's role into a chain of job attempts whose order is the priority. RunJobs walks
 * the chain by its bool results: true stops it, false passes on to the next attempt, and a switch
 * that is off skips its job without running it. The builder differs, because its repairs and
 * upgrades claim without reporting it. The tanker job shows the usual shape of a job: test the
 * target, claim it, work on arrival, then finish in a callback.
 */
using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// Each role looks for work in a fixed order; the first job that claims a target ends the search.
public sealed partial class Worker
{
    /// <summary>
    /// Counted from the last use of the cash register: with a sale at 100, a market worker restocks
    /// only once the clock is past 115.
    /// </summary>
    const float RestockAfterSaleSeconds = 15;

    bool RunJobs() =>
        workerType switch
        {
            WorkerType.Pump => (CanDo(CanDoType.FillFuelTank) && FillFuelTank()) || FillFuelJob(),
            WorkerType.Market => SellJob()
                || (
                    Clock.Now > lastCashRegisterInteractTime + RestockAfterSaleSeconds
                    && (
                        (CanDo(CanDoType.FillShelves) && FillShelves()) || (CanDo(CanDoType.PlaceBoxes) && PlaceBoxes())
                    )
                ),
            WorkerType.Wash => (CanDo(ExtinguishFire) && ExtinguishFireJob()) || (CanDo(WashCars) && WashCarsJob()),
            WorkerType.Repair => (CanDo(RepairTires) && RepairTiresJob()) || (CanDo(InflateTires) && InflateTiresJob()),
            WorkerType.Clean => (CanDo(CanDoType.FillTrashCar) && FillTrashCar())
                || (CanDo(CanDoType.FillDispensers) && FillDispensers())
                || (CanDo(CleanToilet) && CleanToiletJob())
                || (CanDo(CleanTrashBins) && CleanTrashBinsJob())
                || (CanDo(CleanTrash) && CleanTrashJob())
                || (CanDo(CleanFloor) && CleanFloorJob())
                || (CanDo(CanDoType.PlaceBoxes) && PlaceBoxes()),
            WorkerType.Manager => ManagerJobs(),
            WorkerType.Stocker => (CanDo(CanDoType.FillShelves) && FillShelves())
                || (CanDo(CanDoType.FillDispensers) && FillDispensers())
                || (CanDo(FillMachines) && FillMachinesJob())
                || (CanDo(CanDoType.PlaceBoxes) && PlaceBoxes())
                || (CanDo(OrganizeBoxes) && DoOrganizeBoxes()),
            WorkerType.Builder => BuilderJobs(),
            _ => false,
        };

    /// <summary>
    /// OfficeJobs has no switch here because it tests one for each desk job itself.
    /// </summary>
    bool ManagerJobs() =>
        (CanDo(CanDoType.FillFuelTank) && FillFuelTank())
        || (CanDo(CanDoType.FillTrashCar) && FillTrashCar())
        || (CanDo(WarnCustomers) && WarnCustomersJob())
        || (CanDo(CanDoType.CollectMoney) && CollectMoneyJob())
        || OfficeJobs()
        || (CanDo(CanDoType.FeedAnimals) && FeedAnimals());

    bool BuilderJobs()
    {
        // A repair or an upgrade claims and still lets the search go on, so that a build in the same pass wins.
        if (CanDo(CanDoType.Repair))
            DoRepair();
        if (CanDo(Build) && BuildJob())
            return true;
        // Runs only when no build was claimed. Its claims come after those of DoRepair, so an
        // upgrade found here becomes the place the builder walks to.
        if (CanDo(CanDoType.Upgrade))
            DoUpgrade();
        // False even when a repair or an upgrade was claimed, so the result does not mean that the
        // builder is without a target.
        return false;
    }

    /// <summary>Serves the fuel tanker, when it waits and nobody else has it.</summary>
    public bool FillFuelTank()
    {
        if (FuelCar.instance is not { } tanker || !IsFree(tanker) || !tanker.NPCCanInteract)
            return false;
        Claim(
            tanker,
            WorkerState.Pumping,
            JobTimeLimit,
            () => Work(10, WorkGesture.SignForTruck, UnloadTanker),
            tanker.navmeshPosition.Position
        );
        return true;
    }

    /// <summary>
    /// Looks the tanker up again instead of keeping the one that was claimed, since it may be gone
    /// once the work ends.
    /// </summary>
    void UnloadTanker()
    {
        currentTarget = null;
        FuelCar.instance?.IfExists()?.NPCInteract();
    }
}
