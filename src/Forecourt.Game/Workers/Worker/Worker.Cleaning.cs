/*
 * Finds the cleaner's next target and sees the job through. The job methods take the first target
 * that exists, is free and wants work, call Claim with a walkable point and an arrival callback,
 * and return true; false means nothing was claimed. Move runs the callback on arrival, the
 * callback stops the worker through Work, and the finish step acts on the target. A target can
 * vanish meanwhile, so the finish steps check it again. With currentTarget cleared, JobCheck
 * returns the worker to Idle.
 */
namespace Forecourt.Game.Workers;

// The cleaner's rounds: toilets, full bins, litter and dirt on the forecourt, and the garbage truck.
public sealed partial class Worker
{
    const float ToiletScrubSeconds = 10;
    const float QuickJobSeconds = 1;
    const float SweepSeconds = 11.5f;
    const float MopSeconds = 12.4f;
    const float TruckSeconds = 10;
    const float LitterFootingReach = 10;

    public bool FillTrashCar()
    {
        if (TrashCar.instance.IfExists() is not { } truck || !IsFree(truck) || !truck.NPCCanInteract)
            return false;
        Claim(
            truck,
            WorkerState.Clearing,
            JobTimeLimit,
            () => Work(TruckSeconds, WorkGesture.SignForTruck, LoadTrashCar),
            truck.navmeshPosition.Position
        );
        return true;
    }

    /// <summary>
    /// Looks the truck up again through TrashCar.instance, because the one that was claimed may be
    /// gone after the walk and the stop.
    /// </summary>
    void LoadTrashCar()
    {
        currentTarget = null;
        TrashCar.instance.IfExists()?.NPCInteract();
    }

    bool CleanToiletJob()
    {
        if (!station.Exists())
            return false;
        foreach (var toilet in station.toilets)
        {
            // The dirt is the claimed target, not the toilet, so the dirt is what IsFree tests and
            // what carries the AssignedWorker mark.
            if (!toilet.Exists() || toilet.dirtyness is not { } dirt || !IsFree(dirt) || dirt.AllClear())
                continue;
            // Claim skips its station-ground check for a zero destination, and Move uses zero for
            // a finished walk, so a zero point can't serve as a walk target.
            if (toilet.NavmeshPosition() is var point && point == Vector3.Zero)
                continue;
            Claim(dirt, WorkerState.Clearing, JobTimeLimit, () => ScrubToilet(dirt), point);
            return true;
        }
        return false;
    }

    void ScrubToilet(Dirtyness dirt)
    {
        ShowTools(first: false, second: false, third: true);
        Work(
            ToiletScrubSeconds,
            WorkGesture.ScrubToilet,
            () =>
            {
                currentTarget = null;
                if (dirt.Exists())
                    dirt.NPCInteract();
                // Stands outside the existence check so that the tool is hidden even when the dirt
                // vanished during the scrub.
                ShowTools(false, false, false);
            }
        );
    }

    bool CleanTrashBinsJob()
    {
        foreach (var bin in TrashBin.trashBins)
        {
            if (!bin.Exists() || !IsFree(bin) || !bin.NPCCanInteract)
                continue;
            if (bin.NavmeshPosition() is var point && point == Vector3.Zero)
                continue;
            Claim(
                bin,
                WorkerState.Clearing,
                JobTimeLimit,
                () =>
                    Work(
                        QuickJobSeconds,
                        WorkGesture.PickUp,
                        () =>
                        {
                            currentTarget = null;
                            bin.IfExists()?.NPCInteract();
                        }
                    ),
                point
            );
            return true;
        }
        return false;
    }

    bool CleanTrashJob()
    {
        foreach (var item in Pickable.pickables)
        {
            if (!IsLitter(item) || !IsFree(item) || !item.NPCCanInteract)
                continue;
            if (TrashCan.HasNearest(item.rb.Position))
                continue;
            if (Walkable.Nearest(item.Position, LitterFootingReach) is not { } point)
                continue;
            Claim(item, WorkerState.Clearing, JobTimeLimit, () => PickUpLitter(item), point);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Gravity is required because PickUp switches it off on a carried body, so a thing in a
    /// worker's hands fails the test. Exists comes first, since the later tests read the item's
    /// members.
    /// </summary>
    static bool IsLitter(Pickable item) =>
        item.Exists()
        && item.pickableType == PickableType.Trash
        && item != Pickable.current
        && item.CanInteractableByWorker
        && item.rb.UsesGravity;

    void PickUpLitter(Pickable item) =>
        Work(
            QuickJobSeconds,
            WorkGesture.PickUp,
            () =>
            {
                currentTarget = null;
                // The item passed this test before the walk, but may since have been destroyed,
                // lifted or made Pickable.current; it is then left alone.
                if (!IsLitter(item))
                    return;
                item.NPCInteract();
                item.Entity.Destroy();
            }
        );

    bool CleanFloorJob()
    {
        if (!station.Exists())
            return false;
        foreach (var spot in station.cleanables)
        {
            if (!spot.Exists() || !IsFree(spot) || !spot.NPCCanInteract)
                continue;
            if (Walkable.Nearest(spot.Position, LitterFootingReach) is not { } point)
                continue;
            Claim(spot, WorkerState.Clearing, JobTimeLimit, () => CleanSpot(spot), point);
            return true;
        }
        return false;
    }

    void CleanSpot(Cleanable spot)
    {
        // Now a broom, now a mop.
        var sweep = Chance.Through(0, 99) > 50;
        // One draw settles tool, gesture and length together: 70 gives the broom for 11.5 s, 50
        // gives the mop for 12.4 s.
        ShowTools(first: sweep, second: !sweep, third: false);
        Work(
            sweep ? SweepSeconds : MopSeconds,
            sweep ? WorkGesture.Sweep : WorkGesture.Mop,
            () =>
            {
                currentTarget = null;
                if (spot.Exists())
                    spot.NPCInteract();
                ShowTools(false, false, false);
            }
        );
    }
}
