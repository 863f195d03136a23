namespace Forecourt.Game.Customers;

/// <summary>Something that a thief will come for when it is left lying outside.</summary>
public sealed class Stolenable : Component
{
    /// <summary>No second thief comes this soon after the last, for whatever item.</summary>
    const float ThievesApart = 200;

    const float MoreThievesFactor = 3;
    const float NightFactor = 0.5f;

    public static double lastStoleTime = double.NegativeInfinity;

    /// <summary>A camera guards it within this and a metre; twice this from a delivery point is still outside.</summary>
    public float stolenableRange = 15;

    public double lastCheckTime;

    /// <summary>Seconds between calls for a thief.</summary>
    public float delay = 150;

    public bool IsOutside
    {
        get
        {
            if (StationManager.GetNearest(Position) is not { } station)
                return false;
            var reach = 2 * stolenableRange;
            return Position.DistanceTo(station.warehouseOrderSpawnPointReference.Position) < reach
                || Position.DistanceTo(station.orderSpawnPointReference.Position) < reach;
        }
    }

    public void CallThief()
    {
        if (Thief.thief.Exists() || !IsOutside || !TutorialManager.IsCompleted())
            return;
        if (IsWatched())
            return;
        if (GameManager.instance.thief is not { } template || StationManager.GetNearest(Position) is not { } station)
            return;
        lastStoleTime = Clock.Now;
        var start = station.cargoSpawnPointReference;
        GameManager.instance.Spawn(template, start.Position, start.Rotation).Require<Thief>().Initialize(this);
    }

    /// <summary>Whether a working camera looks after it: one stands near and the electricity is paid.</summary>
    public bool IsWatched() =>
        !BillsManager.instance.HasElectricBill()
        && SecurityCamera.GetNearest(Position, stolenableRange + 1) is not null;

    protected override void Enabled() => lastCheckTime = Clock.Now;

    protected override void Tick()
    {
        if (!UISettingsManager.thief)
            return;
        var wait = delay;
        if (EventManager.instance.IsEventActive(EventManager.EventType.MoreThief))
            wait /= MoreThievesFactor;
        if (SkyClock.IsNight)
            wait *= NightFactor;
        if (Clock.Now <= lastCheckTime + wait || Clock.Now <= lastStoleTime + ThievesApart)
            return;
        lastCheckTime = Clock.Now;
        Log.Info("Theif is coming");
        CallThief();
    }
}
