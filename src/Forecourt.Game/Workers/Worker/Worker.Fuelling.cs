/*
 * Moves the nozzle between pump and car in two separate jobs, chosen by the car's canPut: pump to
 * car when it is true, car to pump otherwise. A job is two walks with a Work stop after each, and
 * ends in FinishAtCar. The car is the reservation; the pump is never marked. currentPump and
 * currentCar tell FaceWork where to turn during a stop, so they are cleared when it ends.
 */
using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// The pump worker's job: nozzle from the pump into the car, and back once the tank is full.
public sealed partial class Worker
{
    const float CarFootingReach = 3;

    /// <summary>
    /// Holds the bays in the station's order; the sorted list is a separate copy.
    /// </summary>
    readonly List<Pump> baysByDistance = [];

    bool FillFuelJob()
    {
        if (!station.Exists())
            return false;
        baysByDistance.Clear();
        baysByDistance.AddRange(station.pumps);
        // A stable sort, so that bays at one distance keep the station's order.
        var sorted = baysByDistance.OrderBy(bay => bay.pointReference.DistanceTo(Position)).ToList();
        foreach (var bay in sorted)
        {
            if (bay.gasPump is not { } pump || !pump.Exists() || bay.currentCar is not { } car || !car.Exists())
                continue;
            if (!IsFree(car) || !car.NPCCanInteract || !ServesFuelOf(pump))
                continue;
            // Marked by hand because the pump claim below passes mark: false; otherwise another
            // worker could pick the same car during the walk to the pump.
            car.AssignedWorker = this;
            if (car.canPut(forPlayer: false))
                Claim(
                    pump,
                    WorkerState.Taking,
                    JobTimeLimit,
                    () => AtPumpForNozzle(bay, car),
                    bay.NavmeshPosition(),
                    mark: false
                );
            else
                Claim(car, WorkerState.Pumping, JobTimeLimit, () => AtCarForNozzle(bay, car), FillerPoint(car));
            return true;
        }
        return false;
    }

    /// <summary>
    /// Only the first fuel type decides: Electric there needs FillElectric, anything else FillFuel.
    /// A pump with no types is served by nobody.
    /// </summary>
    bool ServesFuelOf(GasPump pump) =>
        pump.fuelTypes.Length > 0
        && (pump.fuelTypes[0] == StationCar.FuelType.Electric ? CanDo(FillElectric) : CanDo(FillFuel));

    static Vector3 FillerPoint(StationCar car) =>
        Walkable.Nearest(car.pumpPosition.Position, CarFootingReach) ?? car.GasCapNavmeshPosition();

    // The nozzle into the car: take it at the pump, then put it into the filler.
    void AtPumpForNozzle(Pump bay, StationCar car)
    {
        if (!car.Exists() || !car.NPCCanInteract)
            return;
        currentPump = bay;
        Work(5, WorkGesture.TakeNozzle, () => CarryNozzleToCar(car));
    }

    void CarryNozzleToCar(StationCar car)
    {
        currentPump = null;
        if (!car.Exists() || !car.NPCCanInteract)
        {
            currentTarget = null;
            return;
        }
        // Claimed from the finish of a stop, not from an arrival callback: Move clears
        // OnDestinationReached after that callback returns, which would wipe the new walk's
        // callback.
        Claim(car, WorkerState.Pumping, JobTimeLimit, () => AtCarWithNozzle(car), FillerPoint(car), mark: false);
    }

    void AtCarWithNozzle(StationCar car)
    {
        currentCar = car;
        Work(9, WorkGesture.NozzleIn, () => FinishAtCar(car));
    }

    // The nozzle back: take it out of the car, then hang it up.
    void AtCarForNozzle(Pump bay, StationCar car)
    {
        if (!bay.gasPump.Exists() || !car.Exists() || !car.NPCCanInteract)
            return;
        currentPump = bay;
        Work(5, WorkGesture.NozzleOut, () => CarryNozzleToPump(bay, car));
    }

    void CarryNozzleToPump(Pump bay, StationCar car)
    {
        currentPump = null;
        // The bay's pump is read afresh, since it may have gone during the stop. Clearing the
        // target lets JobCheck free the worker.
        if (!car.Exists() || !car.NPCCanInteract || bay.gasPump is not { } pump || !pump.Exists())
        {
            currentTarget = null;
            return;
        }
        Claim(pump, WorkerState.Taking, JobTimeLimit, () => AtPumpWithNozzle(car), bay.NavmeshPosition(), mark: false);
    }

    void AtPumpWithNozzle(StationCar car)
    {
        currentCar = car;
        Work(5, WorkGesture.HangUpNozzle, () => FinishAtCar(car));
    }

    /// <summary>
    /// Both jobs end here, with the same NPCInteract on the car. Its state must therefore tell the
    /// two cases apart, as no direction is passed.
    /// </summary>
    void FinishAtCar(StationCar car)
    {
        (currentTarget, currentCar) = (null, null);
        if (car.Exists())
            car.NPCInteract();
    }
}
