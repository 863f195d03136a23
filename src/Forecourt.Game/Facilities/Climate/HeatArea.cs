namespace Forecourt.Game.Facilities;

/// <summary>
/// A room with a temperature, worked out every half minute from the hour, the weather of the day and the air
/// conditioners in it. Customers who finish their business in the cold or the heat think less of the station.
/// </summary>
public sealed partial class HeatArea : Component
{
    public const float ColdBelow = 10;
    public const float HotAbove = 30;
    const float UpdateInterval = 30;
    const float NotifyInterval = 360;
    const float NightHeat = 12;
    const float DayHeat = 27;
    const int Swing = 5;
    const float ExtremeShift = 15;
    const float PerConditioner = 5;
    const float ComfortLow = 15;
    const float ComfortHigh = 25;
    const float WarmedAtMost = 25;
    const float CooledAtLeast = 20;

    public static readonly List<HeatArea> heatAreas = [];

    public float heat = 20;
    public string saveName = "Default";
    public double lastNotifyTime = double.NegativeInfinity;
    public double lastTemperatureUpdateTime;

    string Key => "Heat_" + (string.IsNullOrEmpty(saveName) ? "Default" : saveName);

    public bool IsCold() => heat < ColdBelow;

    public bool IsHot() => heat > HotAbove;

    public static HeatArea? GetNearest(Vector3 point, float maxDistance) => heatAreas.Nearest(point, maxDistance);

    /// <summary>What a temperature becomes with some working air conditioners: nearer comfort, never past it.</summary>
    public static float Condition(float heat, int conditioners)
    {
        var change = PerConditioner * conditioners;
        if (heat < ComfortLow)
            return MathF.Min(heat + change, WarmedAtMost);
        if (heat > ComfortHigh)
            return MathF.Max(heat - change, CooledAtLeast);
        return heat;
    }

    public void OnSave(SlotCopy slot) => slot.Set(Key, heat);

    public void OnLoad() => heat = Slots.Read(Key, heat, Coldest, Hottest);

    // Colder and hotter than any weather or heater makes a room.
    const float Coldest = -50;
    const float Hottest = 100;

    protected override void Created()
    {
        if (!Entity.Has<Body>())
            Entity.Add(new Body { IsKinematic = true });
    }

    protected override void Enabled()
    {
        heatAreas.Add(this);
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Disabled()
    {
        heatAreas.Remove(this);
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    protected override void Tick()
    {
        if (Clock.Now <= lastTemperatureUpdateTime + UpdateInterval)
            return;
        lastTemperatureUpdateTime = Clock.Now;
        var working = AirConditioner.HasNearest(Position);
        if (BillsManager.instance.HasElectricBill())
            working = 0;
        var heatNow = (SkyClock.IsNight ? NightHeat : DayHeat) + Chance.Below(-Swing, Swing + 1);
        if (EventManager.instance?.IsEventActive(EventManager.EventType.ExtremeTemperature) == true)
            heatNow += ExtremeShift;
        else if (EventManager.instance?.IsEventActive(EventManager.EventType.ExtremeColdness) == true)
            heatNow -= ExtremeShift;
        heat = Condition(heatNow, working);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Entity.GetInParents<StationCustomer>() is { } customer)
            customer.heatArea = this;
        else if (other.Entity.GetInParents<PlayerController>() is not null)
            TellThePlayer();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Entity.GetInParents<StationCustomer>() is { } customer && customer.heatArea == this)
            customer.heatArea = null;
    }

    void TellThePlayer()
    {
        if ((!IsCold() && !IsHot()) || Clock.Now <= lastNotifyTime + NotifyInterval)
            return;
        lastNotifyTime = Clock.Now;
        // A complaint, like the smell's, so it comes as a warning rather than under a tick.
        Notice.Show(IsCold() ? "This place is very cold" : "This place is very hot", ToastKind.Warning);
    }
}
