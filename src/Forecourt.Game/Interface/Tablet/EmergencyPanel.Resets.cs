namespace Forecourt.Game.Interface;

public sealed partial class EmergencyPanel
{
    const float LostBoxDistance = 200;
    const float LeastEnergy = 30;
    const float NearHouseDistance = 60;
    const float CarSettlingSeconds = 3;

    /// <summary>Clears the roads, and tells whether every vehicle went. Cars that stand at a pump stay.</summary>
    public static bool ResetTraffic() =>
        ForEach<StationCar>(static car =>
        {
            if (car.stationCarStatus != StationCarStatus.Idle)
                car.Entity.Destroy();
        })
        & ForEach<Car>(static vehicle =>
        {
            vehicle.WorstCaseScenario();
            vehicle.Entity.Destroy();
        })
        & ForEach<RoadTraffic>(static traffic => traffic.Clear());

    public static void ResetCustomers() => ForEach<StationCustomer>(static customer => customer.Entity.Destroy());

    public static void ResetBoxes() =>
        ForEach<Box>(static box =>
        {
            if (StationManager.GetNearest(box.Position, LostBoxDistance) is null)
                BringToWarehouse(box);
        });

    public static void ResetWorkers() => ForEach<Worker>(ResetWorker);

    public static void ResetCart() => ForEach<Cart>(static cart => cart.ResetIt());

    public static void ResetTools() => ForEach<Equippable>(BringToWarehouse);

    public static void ResetRepair()
    {
        foreach (var lift in StationManager.GetNearest(Camera.Main!.Position)?.repairingPoints ?? [])
            lift.current.IfExists()?.Entity.Destroy();
    }

    /// <summary>Parks the player's own cars at home.</summary>
    public static void ResetMyCars(bool IfNearHouse)
    {
        var game = GameManager.instance;
        var points = game.carPositionReferences;
        var parked = 0;
        foreach (var car in Scene.FindAll<CarStatus>())
            if (car.ownedByPlayer && points.Length > 0 && (!IfNearHouse || IsNearHouse(car)))
                Park(car.Entity, points[parked++ % points.Length]);
        Notice.Show("Cars sent to home");
    }

    static void ResetPosition()
    {
        PlayerController.instance.MoveTo(GameManager.instance.playerResetPos.Position + Vector3.Up);
        Notice.Show("Position Resetted");
    }

    /// <summary>One thing that fails is logged, and doesn't keep the rest from being reset.</summary>
    static bool ForEach<T>(Action<T> reset)
        where T : Component
    {
        var allDone = true;
        foreach (var thing in Scene.FindAll<T>())
            allDone &= Guard.Run(reset, thing, thing);
        return allDone;
    }

    static void BringToWarehouse(Component thing)
    {
        if (StationManager.GetNearest(thing.Position) is not { } station)
            return;
        thing.Entity.Position = station.warehouseOrderSpawnPointReference.Position;
        // What has fallen off the world would otherwise go through the ground at the speed it has reached.
        thing.Entity.Get<Body>()?.Halt();
    }

    static void ResetWorker(Worker worker)
    {
        worker.navMeshAgent.IsEnabled = true;
        worker.navMeshAgent.ClearPath();
        if (StationManager.GetNearest(worker.Position) is { } station)
            worker.navMeshAgent.Warp(station.customerSpawnPointReference.Position);
        worker.animator.Play("Idle");
        worker.workerState = WorkerState.Idle;
        (worker.currentTarget, worker.currentCar, worker.currentDestination) = (null, null, Vector3.Zero);
        worker.energy = MathF.Max(worker.energy, LeastEnergy);
    }

    static bool IsNearHouse(CarStatus car) =>
        GameManager.instance.houseItemPositionReference?.Position.DistanceTo(car.Position) <= NearHouseDistance;

    static void Park(Entity car, Entity point)
    {
        car.SetPose(point.Position, point.Rotation);
        if (car.Get<Body>() is not { } body)
            return;
        body.Halt();
        // The game manager runs it, because the tablet may close before the car has settled.
        GameManager.instance.Run(SetKinematic(body));
    }

    /// <summary>Lets a car settle on its springs, and then holds it still.</summary>
    static IEnumerable<Wait> SetKinematic(Body body)
    {
        for (var until = Clock.Now + CarSettlingSeconds; body.Exists() && Clock.Now < until; )
        {
            body.IsKinematic = false;
            yield return Wait.NextTick;
        }
        if (body.Exists() && PlayerCar.driven?.Entity != body.Entity)
            body.IsKinematic = true;
    }
}
