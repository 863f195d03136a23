namespace Forecourt.Game.Stations;

/// <summary>A bay: one place where a car stops to refuel, and its ways in and out.</summary>
public sealed class Pump
{
    const float FootingReach = 3;

    /// <summary>The dispenser that serves it.</summary>
    public GasPump? gasPump;

    /// <summary>Where the car stops.</summary>
    public required Entity pointReference;

    public Entity enterPositionReferencesForCar = null!;
    public Entity exitPositionReferencesForCar = null!;
    public Entity autoWashEnter = null!;
    public Entity washEnter = null!;
    public Entity repairEnter = null!;
    public Entity inflateEnter = null!;

    /// <summary>Where a worker stands to take the nozzle.</summary>
    public Entity[] takePumpPointReferences = [];

    public StationCar? currentCar;

    /// <summary>The building that must have reached <see cref="requiredLevel"/> before a dispenser may serve the bay.</summary>
    public UpgradeablePump? upgradeablePump;

    public int requiredLevel;

    /// <summary>Whether it has a dispenser and no car.</summary>
    public bool IsFree => gasPump.Exists() && !currentCar.Exists();

    public bool AwaitsDispenser =>
        !gasPump.Exists() && (upgradeablePump is null || upgradeablePump.currentUpgrade >= requiredLevel);

    /// <summary>Where a worker stands to serve the bay.</summary>
    public Vector3 NavmeshPosition()
    {
        if (!gasPump.Exists() || !currentCar.Exists())
            return pointReference.Position;
        var between = gasPump.Position + (currentCar.Position - gasPump.Position).Normalized;
        return Walkable.Nearest(between, FootingReach) ?? pointReference.Position;
    }

    public Entity? TakePumpPositionReference(Vector3 point) =>
        takePumpPointReferences.MinBy(stand => stand.DistanceTo(point));
}
