namespace Forecourt.Game.Activities;

/// <summary>
/// One of the player's own cars, which the player gets into and drives: it burns fuel, boosts on nitro where it has
/// it, and counts a score while it drifts. A parked car keeps its handbrake on.
/// </summary>
public sealed partial class PlayerCar : Component, IInteractable
{
    const float GetInRate = 2;

    /// <summary>What a full fuel can holds, and its reading when full.</summary>
    const float CanLitres = 20;

    const float FullCan = 100;

    /// <summary>Every drivable car in the scene.</summary>
    public static readonly List<PlayerCar> All = [];

    /// <summary>The car whose following camera has the view.</summary>
    public static PlayerCar? driven;

    /// <summary>The view from behind whichever car is driven.</summary>
    public static OrbitCamera? orbit => OwnCars.instance?.orbit;

    public float fuel = 30;
    public float fuelCapacity = 50;
    public bool isUsing;
    public bool hasNitro;

    public required Axle[] axles;

    /// <summary>Where the driver sits; the player gets out on this side.</summary>
    public required Entity seat;

    /// <summary>The flames at the exhaust, lit while nitro boosts.</summary>
    public Entity? nitroEffect;

    public VehicleLights? lights;

    /// <summary>The name of the template that this car was built from.</summary>
    public string modelName = "";

    Body rb = null!;

    public CarStatus? Status => Entity.Get<CarStatus>();

    /// <summary>The speed that the dashboard shows.</summary>
    public float SpeedKmh => rb.Velocity.Flat.Length() * 3.6f;

    public int InteractKey => 0;

    public bool Usable =>
        IsEnabled
        && driven is null
        && Status is { ownedByPlayer: true }
        && !Hammer.Active
        && (Pickable.current.IfExists() is null || CarriedCan is not null);

    static FuelCan? CarriedCan => Pickable.current.IfExists()?.Entity.Get<FuelCan>();

    public void Show() => Prompt.Show(CarriedCan is null ? "Hold to Drive" : "Press to Fill", InteractKey);

    public void Interact()
    {
        if (CarriedCan is { } can)
            Pour(can);
        else
            Hold.Begin(this, GetIn, GetInRate);
    }

    /// <summary>Empties as much of a carried can into the tank as it takes.</summary>
    public void Pour(FuelCan can)
    {
        if (can.amount <= 0)
        {
            Notice.Show("Fuel Can Empty", ToastKind.Warning);
            return;
        }
        var litres = MathF.Min(can.amount / FullCan * CanLitres, fuelCapacity - fuel);
        if (litres <= 0)
            return;
        fuel += litres;
        can.amount = MathF.Max(0, can.amount - litres / CanLitres * FullCan);
        SoundManager.PlaySound(SoundManager.SoundType.Purchase, Position, 0.5f);
    }

    protected override void Created()
    {
        rb = Entity.Require<Body>();
        All.Add(this);
    }

    protected override void Started() => Park();

    protected override void Destroyed()
    {
        All.Remove(this);
        if (driven == this)
            GetOut();
    }
}
