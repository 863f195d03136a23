namespace Forecourt.Game.Workers;

public sealed partial class Worker
{
    const float AnchorRadius = 6;
    const float StationRadius = 40;

    /// <summary>Picks somewhere to stand near the role's own place; zero when no ground is found.</summary>
    public void Wander()
    {
        if (!station.Exists())
            return;
        if (workerType == WorkerType.Market && currentCashRegister.Exists())
        {
            currentDestination = currentCashRegister.NavmeshPosition(forCustomer: false);
            return;
        }
        var (anchor, radius) = workerType switch
        {
            WorkerType.Pump => (station.pumperWaitPositionReference?.Position, AnchorRadius),
            WorkerType.Wash => (station.washerWaitPositionReference?.Position, AnchorRadius),
            WorkerType.Repair => (station.repairManWaitPositionReference?.Position, AnchorRadius),
            WorkerType.Clean => (station.cleanerWaitPositionReference?.Position, AnchorRadius),
            WorkerType.Stocker or WorkerType.Builder => (station.stockerWaitPositionReference?.Position, AnchorRadius),
            // A manager with a desk stays by it, when there is ground by it.
            WorkerType.Manager
                when computerPartMain.IfExists()?.NavmeshPosition() is { } desk && desk != Vector3.Zero => (
                desk,
                AnchorRadius
            ),
            _ => ((Vector3?)null, StationRadius),
        };
        currentDestination = navMeshAgent.RandomNavmeshLocation(anchor ?? station.Position, radius);
    }
}
