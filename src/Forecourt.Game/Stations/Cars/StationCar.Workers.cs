/*
 * Lets a hired worker do what the player can do to a car: handle the nozzle, wash, repair wheels
 * and inflate tyres. NPCCanInteract tells whether there is work in the present status, and
 * NPCInteract does one piece of it, so a car with several faults needs several calls. The results
 * are plain state, which the car's own physics step notices and acts on.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationCar : NPCIInteractable
{
    const float WetnessPerSpot = 0.2f;
    const float WaterPerSpot = 0.55f;

    /// <summary>Where a worker stands to serve it at the pump.</summary>
    public required Entity pumpPosition;

    public Worker? AssignedWorker { get; set; }

    /// <summary>
    /// Work that the player has in hand is left to them: their nozzle, or a wheel of this car in
    /// use. Any hose the player holds blocks inflating, whichever car it is meant for.
    /// </summary>
    public bool NPCCanInteract =>
        stationCarStatus switch
        {
            StationCarStatus.Idle => !PlayerCarriesItsNozzle && (canPut(forPlayer: false) || canTake()),
            StationCarStatus.Clearing => autoClearingPoint is null && !IsClean,
            StationCarStatus.Repairing => Array.IndexOf(repairables, Repairable.IsUsing) < 0 && !AllRepaired(),
            StationCarStatus.Inflate => !InflateHand.current.Exists() && !AllInflated(checkHand: true),
            _ => false,
        };

    bool PlayerCarriesItsNozzle => curPumpHand.Exists() && curPumpHand == PumpHand.current;

    /// <summary>Where a worker reaches the filler.</summary>
    public Vector3 GasCapNavmeshPosition() =>
        gasCap is null ? Position : Walkable.Nearest(gasCap.Position, FootingReach) ?? gasCap.Position;

    public void NPCInteract()
    {
        // Cleared first, so that the car is free for another worker even if nothing is left to do.
        AssignedWorker = null;
        switch (stationCarStatus)
        {
            case StationCarStatus.Idle:
                HandleNozzle();
                break;
            case StationCarStatus.Clearing:
                WashOneSpot();
                break;
            case StationCarStatus.Repairing:
                // One wheel a call; with none left, Find gives null and the assignment is skipped.
                Array.Find(repairables, wheel => !wheel.completed)?.completed = true;
                break;
            case StationCarStatus.Inflate:
                Array.Find(inflatables, tyre => tyre.isDamaged && !tyre.inflateHand.Exists())?.isDamaged = false;
                break;
        }
    }

    void HandleNozzle()
    {
        // The player may have picked up the nozzle while the worker was on the way. It is in their
        // hand, so the car only forgets it.
        if (PlayerCarriesItsNozzle)
            curPumpHand = null;
        else if (requiredFuel <= 0 && HoldsNozzle)
        {
            // The reference is cleared last, because both calls still need it.
            curPumpHand.OnDeactived(fromPlayer: false);
            SoundManager.PlaySound(SoundManager.SoundType.Drop, curPumpHand.Position);
            curPumpHand = null;
        }
        else if (canPut(forPlayer: false) && PumpHand.GetNearest(Position) is { } nozzle)
        {
            // Filler 0 is the one that TurnFillerTo placed on the dispenser's side.
            curPumpHand = nozzle;
            nozzle.OnActived(ropePositionTransforms[0], this, fromPlayer: false);
            SoundManager.PlaySound(SoundManager.SoundType.Drop, nozzle.Position);
        }
    }

    void WashOneSpot()
    {
        if (dirtyness?.dirts.FirstOrDefault(spot => spot.dirtyness > 0) is not { } spot)
            return;
        spot.dirtyness = 0;
        spot.Show();
        // Five spots at 0.2 each bring a dry car to full gloss.
        wateredAmount += WetnessPerSpot;
        BillsManager.instance.waterUsage += WaterPerSpot;
    }
}
