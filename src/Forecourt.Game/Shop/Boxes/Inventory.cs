namespace Forecourt.Game.Shop;

/// <summary>The boot of a car, which takes a few boxes once the car is the player's.</summary>
public sealed class Inventory : BoxStore
{
    static readonly List<Inventory> Boots = [];

    public int maxCount = 2;
    public CarStatus? carStatus;

    Vector3 offset;
    Quaternion turn;

    public override int Capacity => maxCount;
    public override bool Usable => base.Usable && carStatus.Exists() && carStatus.ownedByPlayer;

    protected override Vector3 Right => Entity.Right;

    /// <summary>A car's boot, which is not among its children once it has started.</summary>
    public static Inventory? Of(CarStatus car) =>
        car.Entity.GetInChildren<Inventory>(includeInactive: true) ?? Boots.Find(boot => boot.carStatus == car);

    protected override void ShowIn(ShelfPanel panel) => panel.Initialize(this);

    // Apart from the car, so that aiming at the boot does not also use the car.
    protected override void Started()
    {
        carStatus = Entity.GetInParents<CarStatus>();
        if (carStatus?.Entity is not { } car)
        {
            IsEnabled = false;
            return;
        }
        (offset, turn) = (car.ToLocal(Position), car.Rotation.Inverted * Entity.Rotation);
        Entity.SetParent(null);
        Boots.Add(this);
    }

    protected override void LateTick()
    {
        if (carStatus.Exists())
            Entity.SetPose(carStatus.Entity.ToWorld(offset), carStatus.Entity.Rotation * turn);
        else
            Entity.Destroy();
    }

    protected override void Destroyed() => Boots.Remove(this);
}
