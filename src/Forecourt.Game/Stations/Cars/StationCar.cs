namespace Forecourt.Game.Stations;

/// <summary>
/// A customer's car. It drives to its bay, lets its passenger out, is fuelled, may go on to a service, and leaves. Cars
/// are pooled: one that deactivates itself comes back later for another visit.
/// </summary>
public sealed partial class StationCar : Component
{
    const float DistanceCacheSeconds = 0.1f;

    public required Body rb;
    public required Entity centerOfMass;
    public required VehicleLights lightsComponent;
    public required SoundSource audioSource;
    public Dirtyness? dirtyness;
    public NavObstacle? navMeshObstacle;

    public FuelType fuelType;
    public StationCarStatus stationCarStatus;
    public StationManager? currentManager;

    /// <summary>The bay that it has claimed.</summary>
    public Pump? curPump;

    double lastDistanceToPlayerCheckTime;
    float distanceToPlayer = 60;

    public enum FuelType
    {
        Regular,
        MidGrade,
        Premium,
        Electric,
    }

    // Only the steps of a visit use these two, and a visit has both.
    StationManager Station => currentManager!;
    Pump Bay => curPump!;

    /// <summary>Begins a visit. Set <see cref="fuelType"/> first. Without a free bay the car goes back to the pool.</summary>
    public void Initialize(StationManager station)
    {
        ForgetLastVisit();
        currentManager = station;
        curPump = station.GetPump(fuelType);
        if (curPump is null)
        {
            ReturnToPool();
            return;
        }
        curPump.currentCar = this;
        TurnFillerTo(curPump);
        DrawTyreFaults();
        Follow(curPump.enterPositionReferencesForCar, StationCarStatus.Entering);
        Repaint();
        customerSpawnIndex = Chance.Below(0, station.stationCustomerObjects.Length);
        SeatPassenger();
        lightsComponent.AreOn = SkyClock.IsNight;
    }

    /// <summary>The distance to the camera, at most a tenth of a second old.</summary>
    public float DistanceToPlayer()
    {
        if (Clock.Now - lastDistanceToPlayerCheckTime > DistanceCacheSeconds && Camera.Main is { } camera)
            (lastDistanceToPlayerCheckTime, distanceToPlayer) = (Clock.Now, Entity.DistanceTo(camera.Position));
        return distanceToPlayer;
    }

    protected override void Created()
    {
        navMeshObstacle?.IsEnabled = false;
        bodyOutline?.IsEnabled = false;
        rb.CenterOfMass = centerOfMass.LocalPosition;
        steeringWheelTransform = Entity.FindDescendant("Steering Wheel");
    }

    protected override void Enabled() => WatchTutorial();

    protected override void Disabled()
    {
        navMeshObstacle?.IsEnabled = false;
        DismissPassenger();
        if (curPump?.currentCar == this)
            curPump.currentCar = null;
        if (HoldsNozzle)
            curPumpHand.OnDeactived(fromPlayer: false);
        curPumpHand = null;
        ReleaseServicePoints();
        StopWatchingTutorial();
        petrolDone = tyreRepaired = false;
    }

    void ForgetLastVisit()
    {
        stationCarStatus = StationCarStatus.Entering;
        cannotMoveTime = autoClearLerpAmount = wateredAmount = 0;
        requiredFuel = requiredFuelBase = payout = predictedPayout = 0;
        motor = steering = curSteering = 0;
        payoutAdded = goDirect = leavingBay = false;
        (AssignedWorker, fire, targetTransform) = (null, null, null);
        door?.LocalRotation = Quaternion.Identity;
        rb.IsKinematic = false;
        rb.Halt();
    }

    void ReturnToPool() => Entity.Active = false;
}
