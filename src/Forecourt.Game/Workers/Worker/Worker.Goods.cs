namespace Forecourt.Game.Workers;

// Where restocked goods come from (a loose item, a loose box, a box stored on a rack) and how they are taken up.
public sealed partial class Worker
{
    /// <summary>
    /// Where carried goods go: the target, the point to walk to, what must hold at the pick-up, whether the target is
    /// still there at the hand-over, and the hand-over itself.
    /// </summary>
    public readonly record struct Drop(
        NPCIInteractable Target,
        Func<Vector3> Point,
        Func<bool> Ready,
        Func<bool> Alive,
        Action<Body> Take
    );

    /// <summary>Every box stored on a rack, rack by rack, each record in its rack's order.</summary>
    IEnumerable<(BoxShelf Rack, SaveManager.BoxSaveData Record)> StoredRecords()
    {
        foreach (var rack in BoxShelf.boxShelves.ToList())
        {
            if (!rack.Exists() || !IsFree(rack))
                continue;
            foreach (var record in rack.boxSaveDatas.ToList())
                yield return (rack, record);
        }
    }

    /// <summary>
    /// A loose single item. Its claim is let go at the pick-up, or else after the hand-over when it is still there.
    /// </summary>
    CarryTrip LooseTrip(NPCIInteractable item, Entity thing, Body body, Vector3 point, Drop to, bool releaseAtPickUp) =>
        new()
        {
            Source = item,
            SourcePoint = point,
            Target = to.Target,
            TargetPoint = to.Point,
            PickUp = () =>
            {
                if (!to.Ready() || !thing.Exists() || !IsHandy(thing) || !body.UsesGravity)
                    return null;
                if (releaseAtPickUp)
                    item.NPCInteract();
                return body;
            },
            CanHandOver = _ => to.Alive() && thing.Exists() && IsHandy(thing),
            HandOver = carried =>
            {
                to.Take(carried);
                if (!releaseAtPickUp && thing.Exists())
                    item.NPCInteract();
            },
        };

    /// <summary>A loose box, opened at the target. Its claim is let go at the pick-up, or else after the hand-over.</summary>
    CarryTrip BoxTrip(Box box, Vector3 point, Drop to, bool releaseAtPickUp) =>
        new()
        {
            Source = box,
            SourcePoint = point,
            Target = to.Target,
            TargetPoint = to.Point,
            PickUp = () =>
            {
                if (!to.Ready() || !box.Exists() || !IsHandy(box) || !box.rb.UsesGravity)
                    return null;
                if (releaseAtPickUp)
                    box.NPCInteract();
                return box.rb;
            },
            CanHandOver = _ => to.Alive() && box.Exists() && IsHandy(box),
            HandOver = body =>
            {
                box.Animate();
                to.Take(body);
                if (!releaseAtPickUp)
                    box.IfExists()?.NPCInteract();
            },
        };

    /// <summary>
    /// A box stored on a rack: taken off as a box beside the rack, and carried on. The rack stays this worker's until a
    /// box is put on it or it is tidied.
    /// </summary>
    CarryTrip RecordTrip(BoxShelf rack, SaveManager.BoxSaveData record, Drop to) =>
        new()
        {
            Source = rack,
            SourcePoint = rack.NavmeshPosition,
            Target = to.Target,
            TargetPoint = to.Point,
            PickUp = () =>
            {
                if (!rack.Exists() || rack.Drop(record) is not { } box)
                    return null;
                // The box stays by the rack when the goods are no longer wanted.
                if (!to.Ready() || IsInHandsOfPlayer(box))
                    return null;
                return box.rb;
            },
            CanHandOver = body => to.Alive() && body.Entity.Get<Box>() is { } box && !IsInHandsOfPlayer(box),
            HandOver = body =>
            {
                body.Entity.Require<Box>().Animate();
                to.Take(body);
            },
        };
}
