using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// Each role looks for work in a fixed order; the first job that claims a target ends the search.
public sealed partial class Worker
{
    const float RestockAfterSaleSeconds = 15;

    bool RunJobs() =>
        workerType switch
        {
            WorkerType.Pump => (CanDo(FillFuelTank) && FillFuelTankJob()) || FillFuelJob(),
            WorkerType.Market => SellJob()
                || (
                    Clock.Now > lastCashRegisterInteractTime + RestockAfterSaleSeconds
                    && ((CanDo(FillShelves) && FillShelvesJob()) || (CanDo(PlaceBoxes) && PlaceBoxesJob()))
                ),
            WorkerType.Wash => (CanDo(ExtinguishFire) && ExtinguishFireJob()) || (CanDo(WashCars) && WashCarsJob()),
            WorkerType.Repair => (CanDo(RepairTires) && RepairTiresJob()) || (CanDo(InflateTires) && InflateTiresJob()),
            WorkerType.Clean => (CanDo(CanDoType.FillTrashCar) && FillTrashCarJob())
                || (CanDo(FillDispensers) && FillDispensersJob())
                || (CanDo(CleanToilet) && CleanToiletJob())
                || (CanDo(CleanTrashBins) && CleanTrashBinsJob())
                || (CanDo(CleanTrash) && CleanTrashJob())
                || (CanDo(CleanFloor) && CleanFloorJob())
                || (CanDo(PlaceBoxes) && PlaceBoxesJob()),
            WorkerType.Manager => ManagerJobs(),
            WorkerType.Stocker => (CanDo(FillShelves) && FillShelvesJob())
                || (CanDo(FillDispensers) && FillDispensersJob())
                || (CanDo(FillMachines) && FillMachinesJob())
                || (CanDo(PlaceBoxes) && PlaceBoxesJob())
                || (CanDo(OrganizeBoxes) && OrganizeBoxesJob()),
            WorkerType.Builder => BuilderJobs(),
            _ => false,
        };

    bool ManagerJobs() =>
        (CanDo(FillFuelTank) && FillFuelTankJob())
        || (CanDo(CanDoType.FillTrashCar) && FillTrashCarJob())
        || (CanDo(WarnCustomers) && WarnCustomersJob())
        || (CanDo(CanDoType.CollectMoney) && CollectMoneyJob())
        || OfficeJobs()
        || (CanDo(FeedAnimals) && FeedAnimalsJob());

    bool BuilderJobs()
    {
        // A repair or an upgrade claims and still lets the search go on, so that a build in the same pass wins.
        if (CanDo(CanDoType.Repair))
            DoRepair();
        if (CanDo(Build) && BuildJob())
            return true;
        if (CanDo(CanDoType.Upgrade))
            DoUpgrade();
        return false;
    }

    /// <summary>Serves the fuel tanker, when it waits and nobody else has it.</summary>
    bool FillFuelTankJob()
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

    void UnloadTanker()
    {
        currentTarget = null;
        FuelCar.instance?.IfExists()?.NPCInteract();
    }
}
