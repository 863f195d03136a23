/*
 * Handles what is special about trash: its outline, the dumpsters that light up as a guide, and
 * the penalty for leaving it away from the stations. Tick calls WatchLitter for objects of the
 * Trash type, and that lights the outline on request and passes pieces far from every station to
 * Dump. Two tutorial steps override the usual lighting: ClearStation keeps outlines on, and
 * CallTrashVehicle keeps dumpsters lit.
 */
namespace Forecourt.Game.Interface;

public sealed partial class Pickable
{
    const float TrashNeighbourhood = 10;
    const float StationGrounds = 60;
    const float GuideDistance = 15;
    const float HighlightSeconds = 0.25f;
    const int FramesBetweenLitterChecks = 30;
    const int ForgivenDumpings = 2;
    const float DumpingFine = 50;

    /// <summary>Trash dumped away from every station since the last fine.</summary>
    public static int trashThrowedToForestAmount;

    DelayedCall? endHighlight;

    /// <summary>How many pieces of trash lie near a point.</summary>
    public static int HasNearestTrash(Vector3 point) =>
        pickables.CountWithin(point, TrashNeighbourhood, static item => item.pickableType == PickableType.Trash);

    /// <summary>
    /// Also the callback of endHighlight, so a highlight that runs out during the ClearStation step
    /// leaves the outline lit.
    /// </summary>
    public void DisableOutline()
    {
        if (!TutorialManager.IsActive(TutorialType.ClearStation))
            SetOutline(false);
    }

    /// <summary>Lights up the dumpsters that are too far away to be obvious.</summary>
    public void ShowTrashCans()
    {
        foreach (var can in TrashCan.trashCans)
            if (Position.DistanceTo(can.Position) > GuideDistance)
                can.bodyOutline?.IsEnabled = true;
            else if (!TutorialManager.IsActive(TutorialType.CallTrashVehicle))
                can.bodyOutline?.IsEnabled = false;
    }

    public static void HideTrashCans()
    {
        if (TutorialManager.IsActive(TutorialType.CallTrashVehicle))
            return;
        foreach (var can in TrashCan.trashCans)
            can.bodyOutline?.IsEnabled = false;
    }

    protected override void Collided(Collision collision)
    {
        if (collision.Other.Entity.GetInParents<TrashCar>() is not null)
            Entity.Active = false;
    }

    void WatchLitter()
    {
        // The pattern also covers a missing input instance, which counts as not sought.
        var sought = StarterAssetsInputs.instance is { visualize: true };
        if (sought)
        {
            SetOutline(true);
            (endHighlight ??= new DelayedCall(this, DisableOutline)).Arm(HighlightSeconds);
        }
        // The station and dumpster searches run only on every 30th frame, while the highlight
        // above responds on each tick.
        if (!Clock.EveryNthFrame(FramesBetweenLitterChecks))
            return;
        // While the highlight is sought, the last branch is skipped, since it could switch off the
        // outline that was just lit.
        if (StationManager.GetNearest(Position, StationGrounds) is null)
            Dump();
        else if (!sought)
            SetOutline(TutorialManager.IsActive(TutorialType.ClearStation) && !TrashCan.HasNearest(Position));
    }

    void Dump()
    {
        // The count is shared by all trash. The first two dumpings only raise it; the third makes
        // it 3, bills 50 and starts again from 0. The piece is destroyed either way.
        if (++trashThrowedToForestAmount > ForgivenDumpings)
        {
            trashThrowedToForestAmount = 0;
            BillsManager.instance.OnBill(BillsManager.BillType.Penalty, DumpingFine);
        }
        Entity.Destroy();
    }

    void SetOutline(bool on) => Entity.Get<Outline>()?.IsEnabled = on;
}
