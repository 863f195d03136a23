namespace Forecourt.Game.Stations;

/// <summary>A dispenser: serves the bays beside it, shows what their cars owe, and takes back its nozzles.</summary>
public sealed partial class GasPump : Component, NPCIInteractable
{
    static readonly List<GasPump> Standing = [];

    public bool isUnlocked;
    public Entity? unlockedVisualObject;
    public Entity? notUnlockedVisualObject;
    public int attachCount = 2;

    /// <summary>Units a second. It multiplies the payout too.</summary>
    public float speedMultiplier = 1;

    public float priceMultiplier = 1;
    public Disableable? disableable;
    public StationCar.FuelType[] fuelTypes = [];

    /// <summary>The bays that it has taken.</summary>
    public readonly List<Pump> pumps = [];

    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;

    /// <summary>Whether a car is in one of its bays, or on its way there.</summary>
    public bool IsActive => pumps.Exists(static bay => bay.currentCar.Exists());

    /// <summary>How many dispensers stand at a station, working or not.</summary>
    public static int CountAt(StationManager station) =>
        Standing.Count(pump => StationManager.GetNearest(pump.Position, StationManager.FixtureReach) == station);

    /// <summary>A dispenser of regular fuel has all three grades.</summary>
    public bool Serves(StationCar.FuelType fuelType) =>
        fuelTypes.Contains(fuelType == StationCar.FuelType.Electric ? fuelType : StationCar.FuelType.Regular);

    public void NPCInteract() => AssignedWorker = null;

    public void OnUnlocked()
    {
        if (isUnlocked)
            return;
        isUnlocked = true;
        notUnlockedVisualObject?.Active = false;
        unlockedVisualObject?.Active = true;
        Poof();
        Attach();
    }

    /// <summary>Takes the nearest bays that have no dispenser.</summary>
    public void Attach()
    {
        ReleaseBays();
        pumps.Clear();
        if (StationManager.GetNearest(Position, StationManager.FixtureReach) is not { } station)
            return;
        pumps.AddRange(
            station
                .pumps.Where(bay => bay.AwaitsDispenser)
                .OrderBy(bay => bay.pointReference.DistanceTo(Position))
                .Take(attachCount)
        );
        foreach (var bay in pumps)
            bay.gasPump = this;
    }

    protected override void Enabled() => Standing.Add(this);

    protected override void Started()
    {
        disableable = Entity.GetInParents<Disableable>();
        audioSource = Entity.Get<SoundSource>();
        if (isUnlocked)
            Attach();
    }

    protected override void Disabled()
    {
        Standing.Remove(this);
        ReleaseBays();
    }

    void ReleaseBays()
    {
        foreach (var bay in pumps)
            if (bay.gasPump == this)
                bay.gasPump = null;
    }

    void Poof() => VFXManager.instance?.OnPoof(Position + Vector3.Up);
}
