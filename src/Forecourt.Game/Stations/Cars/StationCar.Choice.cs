/*
 * Picks what a car does after its bay and brings it to the chosen service point. ChooseService,
 * called from WaitAtBay once the fill is over, claims at most one point by setting its current,
 * then sets the matching status and lane. ApproachService follows that lane and then the last
 * stretch to the point, and BeginService stops the car and starts the service. The claim lasts
 * until ReleaseServicePoints, and the status must go on matching the claimed point, because both
 * middle steps branch on it.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    // The points that were free when it left its bay. It has claimed at most one of them.
    public ClearingPoint? clearingPoint;
    public AutoClearingPoint? autoClearingPoint;
    public RepairingPoint? repairingPoint;
    public InflatePoint? inflatePoint;

    /// <summary>Whether it has passed the approach to a service and heads for the point itself.</summary>
    public bool goDirect;

    // The jobs that it came with, which is what it pays for.
    public int repairCount;
    public int inflateCount;

    /// <summary>
    /// The lane is worked out from autoClearingPoint at each use, so that field must not change
    /// between the choice and the arrival.
    /// </summary>
    Entity WashApproach => autoClearingPoint is null ? Bay.washEnter : Bay.autoWashEnter;

    /// <summary>A flat tyre comes first. Otherwise half prefer a wash and half a repair, and take the other if they must.</summary>
    void ChooseService()
    {
        // A point stored here was merely free at this moment. The claim is the point's own
        // current, set in one of the branches below.
        clearingPoint = Station.GetClearingPoint();
        autoClearingPoint = Station.GetAutoClearingPoint();
        repairingPoint = Station.GetRepairingPoint();
        inflatePoint = Station.GetInflatePoint();

        // Washing and repairs are ruled out at night, whereas the tyre branch below has no such
        // condition.
        var canWash = !IsClean && (clearingPoint is not null || autoClearingPoint is not null) && !SkyClock.IsNight;
        var canRepair = !AllRepaired() && repairingPoint is not null && !SkyClock.IsNight;
        var prefersWash = Chance.Percentile() > 50;
        if (!AllInflated(checkHand: false) && inflatePoint is not null)
        {
            inflatePoint.current = this;
            Follow(Bay.inflateEnter, StationCarStatus.ToInflate);
        }
        else if (canRepair && !(canWash && prefersWash))
        {
            repairingPoint!.current = this;
            Follow(Bay.repairEnter, StationCarStatus.ToRepairing);
        }
        else if (canWash && !BillsManager.instance.HasWaterBill())
        {
            // With both kinds free the automatic one is claimed. WashApproach and ApproachService
            // test it first too, so all three agree.
            if (autoClearingPoint is not null)
                autoClearingPoint.current = this;
            else
                clearingPoint!.current = this;
            Follow(WashApproach, StationCarStatus.ToClearing);
        }
        else
            Leave(Bay.exitPositionReferencesForCar);
    }

    void ApproachService()
    {
        var (approach, point) = stationCarStatus switch
        {
            StationCarStatus.ToRepairing => (Bay.repairEnter, repairingPoint!.positionReference),
            StationCarStatus.ToInflate => (Bay.inflateEnter, inflatePoint!.positionReference),
            _ => (WashApproach, autoClearingPoint?.positionReference ?? clearingPoint!.positionReference),
        };
        // The service starts on a call made after goDirect is set. Until then each call asks for
        // the next target of the lane, and the one that gets none turns the car toward the point
        // itself.
        if (goDirect)
            BeginService();
        else if (!TargetNextOf(approach))
        {
            goDirect = true;
            HeadFor(point, stationCarStatus);
        }
    }

    void BeginService()
    {
        rb.IsKinematic = true;
        switch (stationCarStatus)
        {
            // The count is taken once, on arrival, and kept in its own field for the payment.
            case StationCarStatus.ToRepairing:
                (stationCarStatus, repairCount) = (StationCarStatus.Repairing, GetRepairableCount());
                break;
            case StationCarStatus.ToInflate:
                (stationCarStatus, inflateCount) = (StationCarStatus.Inflate, GetInflateCount());
                break;
            default:
                stationCarStatus = StationCarStatus.Clearing;
                autoClearingPoint?.Switch(on: true);
                break;
        }
    }

    void ReleaseServicePoints()
    {
        // Each point is compared with this car first, because another may have claimed it since.
        // If this car saw the repair point free but went to wash, and a second car took the repair
        // point, clearing it unchecked would drop the second car's claim.
        if (autoClearingPoint?.current == this)
        {
            autoClearingPoint.current = null;
            autoClearingPoint.Switch(on: false);
        }
        if (clearingPoint?.current == this)
            clearingPoint.current = null;
        if (repairingPoint?.current == this)
            repairingPoint.current = null;
        if (inflatePoint?.current == this)
            inflatePoint.current = null;
    }
}
