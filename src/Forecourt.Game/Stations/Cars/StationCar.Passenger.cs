namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    const float FootingReach = 10;

    public required Entity sitPositionTransform;
    public required Entity[] leanPositionTransforms;
    public Entity? door;

    /// <summary>The steering wheel, and where the driver's hands hold it.</summary>
    public Entity? steeringWheel;
    public Entity? steeringWheelLeftIK;
    public Entity? steeringWheelRightIK;

    public StationCustomer? customer;
    public int customerSpawnIndex;

    bool HasPassenger => customer.Exists() && customer.Entity.Active;
    bool IsNobodyOut => !HasPassenger || customer!.Entity.Parent == sitPositionTransform;

    bool IsPassengerBack =>
        !HasPassenger || (IsNobodyOut && customer!.stationCustomerStatus == StationCustomerStatus.Returning);

    /// <summary>Where the waiting passenger leans: on the side away from the dispenser.</summary>
    public Entity LeanPositionTransform()
    {
        if (curPump is null || !curPump.gasPump.Exists())
            return leanPositionTransforms[0];
        var pumpSide = Position + (curPump.gasPump.Position - curPump.pointReference.Position).Normalized;
        return leanPositionTransforms.MaxBy(point => point.DistanceTo(pumpSide))!;
    }

    /// <summary>Where a walker reaches the driver's door.</summary>
    public Vector3 DoorNavmeshPosition() =>
        door is null ? Position : Walkable.Nearest(door.Position - Entity.Right, FootingReach) ?? door.Position;

    void SeatPassenger()
    {
        DismissPassenger();
        if (Station.stationCustomerObjects.ElementAtOrDefault(customerSpawnIndex) is not { } look)
            return;
        var person = GameManager.instance.Spawn(look, sitPositionTransform.Position, sitPositionTransform.Rotation);
        person.SetParent(sitPositionTransform);
        person.Get<Animator>()?.Play("Sitting");
        customer = person.Get<StationCustomer>();
    }

    /// <summary>Hands the passenger back to the pool, where another car or a walk-in may take them at once.</summary>
    void DismissPassenger()
    {
        var passenger = customer;
        customer = null;
        if (!passenger.Exists())
            return;
        passenger.Entity.Active = false;
        // Left in the seat of a pooled car, they could never become active again.
        if (!Entity.Active)
            passenger.Entity.SetParent(null);
    }

    IEnumerable<Wait> SpawnCustomer()
    {
        yield return Wait.Until(Stable);
        if (!customer.Exists())
            SeatPassenger();
        if (customer?.Initialize(Station, this) != true)
            ReturnToPool();
        TutorialManager.Complete(TutorialType.WaitForCustomer);
    }
}
