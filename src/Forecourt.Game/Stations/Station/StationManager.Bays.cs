/*
 * Finds places that can take a car now, counts the cars at them, and picks a vehicle to spawn. The
 * pickers skip places that are occupied, not yet unlocked or switched off, and return null when
 * none fits. They reserve nothing: until the caller records an occupant, the next call may hand
 * out the same place.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationManager
{
    /// <summary>The free bay for a fuel that lies farthest along the lanes.</summary>
    public Pump? GetPump(StationCar.FuelType fuelType) =>
        FreeBaysFor(fuelType).MinBy(bay => bay.pointReference.Position.Z);

    /// <summary>The free bay for a fuel that lies nearest a point.</summary>
    public Pump? GetPump(StationCar.FuelType fuelType, Vector3 point, float maxDistance) =>
        FreeBaysFor(fuelType)
            .Where(bay => bay.pointReference.DistanceTo(point) <= maxDistance)
            .MinBy(bay => bay.pointReference.DistanceTo(point));

    public List<StationCar.FuelType> GetAvailableFuelTypes() =>
        [.. pumps.Where(bay => bay.IsFree).SelectMany(bay => bay.gasPump!.fuelTypes).Distinct()];

    public int GetActivePumpCount() => pumps.Count(bay => bay.gasPump.Exists());

    /// <summary>
    /// A bay's currentCar is set while the car is still on its way, so Stable() must hold too
    /// before it counts.
    /// </summary>
    public int GetVehicleCountAtPump() => pumps.Count(bay => bay.currentCar.Exists() && bay.currentCar.Stable());

    public int GetVehicleCountAtWash() => clearingPoints.Count(point => point.current.Exists());

    public ClearingPoint? GetClearingPoint() =>
        clearingPoints.FirstOrDefault(point =>
            !point.current.Exists() && point.upgradeablePump.currentUpgrade > 0 && IsOn(point.disableable)
        );

    /// <summary>
    /// The level must match exactly, unlike at the other points: at upgrade 2, a point with
    /// requiredLevel 1 is passed over and one with requiredLevel 2 qualifies.
    /// </summary>
    public AutoClearingPoint? GetAutoClearingPoint() =>
        autoClearingPoints.FirstOrDefault(point =>
            !point.current.Exists()
            && point.upgradeablePump.currentUpgrade == point.requiredLevel
            && IsOn(point.disableable)
        );

    public RepairingPoint? GetRepairingPoint() =>
        repairingPoints.FirstOrDefault(point =>
            !point.current.Exists() && point.upgradeablePump.currentUpgrade > 0 && IsOn(point.disableable)
        );

    public InflatePoint? GetInflatePoint() =>
        inflatePoints.FirstOrDefault(point =>
            !point.current.Exists() && point.inflateTool.Exists() && IsOn(point.inflateTool)
        );

    /// <summary>A car that the reputation allows; none when it allows none.</summary>
    public VehicleForSpawn? GetRandomVehicle(bool electric) =>
        AnyOf(
            (electric ? stationElectricCars : stationCars).Where(car => car.minimumReputationLevel <= ReputationLevel)
        );

    static int ReputationLevel => ReputationManager.instance.level;

    /// <summary>
    /// Only a Disableable that exists and is disabled counts as off; null gives true, so a fixture
    /// without one is on.
    /// </summary>
    static bool IsOn(Disableable? power) => power is not { isDisabled: true };

    static bool IsOn(Component machine) => IsOn(machine.Entity.GetInParents<Disableable>());

    /// <summary>
    /// Copying to a list runs the filter once and keeps an empty choice from reaching Chance.Pick.
    /// </summary>
    static T? AnyOf<T>(IEnumerable<T> candidates)
        where T : class => candidates.ToList() is { Count: > 0 } list ? Chance.Pick(list) : null;

    /// <summary>
    /// Both GetPump overloads choose from this, and MinBy turns an empty result into null.
    /// </summary>
    IEnumerable<Pump> FreeBaysFor(StationCar.FuelType fuelType) =>
        pumps.Where(bay => bay is { IsFree: true, gasPump: { } pump } && IsOn(pump) && pump.Serves(fuelType));
}
