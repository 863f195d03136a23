/*
 * Serves cars standing on the repair, inflate and wash points. Each job asks ReadyCar for the
 * first free car in the matching status, claims it and walks to its door; on arrival a timed work
 * step runs, and its callback finishes the service through NPCInteract. Washing chains two steps,
 * Sponge and then Rinse, and swaps the visible tool between them. The callbacks clear
 * currentTarget and check the car again, because it may be gone by then.
 */
namespace Forecourt.Game.Workers;

// Cars after the pump: tyres changed and inflated on their points, and hand washes.
public sealed partial class Worker
{
    const float TyreRepairSeconds = 16;
    const float InflateSeconds = 1;
    const float SpongeSeconds = 11;
    const float RinseSeconds = 19;

    /// <summary>
    /// Without a station the whole query is null, ReadyCar then gives null, and the job returns
    /// false.
    /// </summary>
    bool RepairTiresJob() =>
        ServeCarOnPoint(
            ReadyCar(station?.repairingPoints.Select(point => point.current), StationCarStatus.Repairing),
            RepairTyre
        );

    bool InflateTiresJob() =>
        ServeCarOnPoint(
            ReadyCar(station?.inflatePoints.Select(point => point.current), StationCarStatus.Inflate),
            InflateTyre
        );

    // Each visit serves one wheel; while the car needs more, a later check claims it again.
    StationCar? ReadyCar(IEnumerable<StationCar?>? cars, StationCarStatus status) =>
        cars?.FirstOrDefault(car =>
            car.Exists() && IsFree(car) && car.stationCarStatus == status && car.NPCCanInteract
        );

    /// <summary>
    /// The arrival action is the only difference between repairing and inflating; both show the
    /// Repairing state.
    /// </summary>
    bool ServeCarOnPoint(StationCar? car, Action<StationCar> arrived)
    {
        if (car is null)
            return false;
        Claim(car, WorkerState.Repairing, JobTimeLimit, () => arrived(car), car.DoorNavmeshPosition());
        return true;
    }

    void RepairTyre(StationCar car)
    {
        SoundManager.PlaySound(SoundManager.SoundType.Screw, Chest);
        Face(car);
        Work(TyreRepairSeconds, WorkGesture.FixTyre, () => FinishTyre(car));
    }

    void InflateTyre(StationCar car) => Work(InflateSeconds, WorkGesture.PickUp, () => FinishTyre(car));

    void FinishTyre(StationCar car)
    {
        // The target is cleared before the checks, so that a car which left or can no longer be
        // served does not stay claimed as this worker's target.
        currentTarget = null;
        if (car.Exists() && car.NPCCanInteract)
            car.NPCInteract();
    }

    // A washer takes the car on the wash point, so that two washers never scrub the same patch.
    bool WashCarsJob()
    {
        if (ReadyCar(station?.clearingPoints.Select(point => point.current), StationCarStatus.Clearing) is not { } car)
            return false;
        Claim(car, WorkerState.Washing, JobTimeLimit, () => Sponge(car), car.DoorNavmeshPosition());
        return true;
    }

    void Sponge(StationCar car)
    {
        currentTarget = car;
        ShowTools(first: true, second: false, third: false);
        Face(car);
        Work(SpongeSeconds, WorkGesture.Sponge, () => Rinse(car));
    }

    void Rinse(StationCar car)
    {
        // A car that vanished after the sponging ends the wash here. FinishWash will not run, so
        // the target and the tools have to be cleared at this point.
        if (!car.Exists())
        {
            currentTarget = null;
            ShowTools(false, false, false);
            return;
        }
        ShowTools(first: false, second: true, third: false);
        Face(car);
        Work(RinseSeconds, WorkGesture.Spray, () => FinishWash(car));
    }

    void FinishWash(StationCar car)
    {
        currentTarget = null;
        if (car.Exists())
            car.NPCInteract();
        ShowTools(false, false, false);
    }

    void ShowTools(bool first, bool second, bool third)
    {
        firstVisualItem?.Active = first;
        secondVisualItem?.Active = second;
        thirdVisualItem?.Active = third;
    }

    /// <summary>Turns at once to look along the ground towards a thing.</summary>
    void Face(Component thing)
    {
        // Height is dropped so that the worker turns without tilting. A zero offset has no
        // direction to face, so the rotation is then left alone.
        var offset = (thing.Position - Position).Flat;
        if (offset != Vector3.Zero)
            Entity.Rotation = Quaternion.Facing(offset);
    }
}
