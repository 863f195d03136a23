namespace Forecourt.Game.Workers;

// Loose boxes are put away on racks, and a rack holding one product in several boxes has them put into one.
public sealed partial class Worker
{
    const float RackReach = 5;
    const float TidySeconds = 6;

    readonly List<Box> boxesByDistance = [];

    public bool PlaceBoxes()
    {
        if (!station.Exists())
            return false;
        boxesByDistance.Clear();
        // A stable sort, so that boxes at one distance keep their order.
        boxesByDistance.AddRange(Box.boxes.OrderBy(box => box.Entity.DistanceTo(Entity)));
        foreach (var box in boxesByDistance)
        {
            if (!IsLooseBox(box) || box.order is null || !IsNearStation(box, BoxReach))
                continue;
            if (Walkable.Nearest(box.Position, FootingReach) is not { } point)
                continue;
            if (BoxShelf.boxShelves.Find(rack => TakesBox(rack, box)) is not { } target)
                continue;
            StartCarry(PlacingTrip(box, point, target));
            return true;
        }
        return false;
    }

    static bool TakesBox(BoxShelf rack, Box box) =>
        rack.Exists() && rack.workersCanFill && !rack.IsFull && rack.CanAdd(box.order.name);

    CarryTrip PlacingTrip(Box box, Vector3 point, BoxShelf rack) =>
        new()
        {
            Source = box,
            SourcePoint = point,
            Target = rack,
            TargetPoint = () => rack.NavmeshPosition,
            PickUp = () =>
            {
                if (!TakesBox(rack, box) || !IsHandy(box) || !box.rb.UsesGravity)
                    return null;
                box.NPCInteract();
                return box.rb;
            },
            // A box that rolled away stays on the floor.
            CanHandOver = _ =>
                rack.Exists() && box.Exists() && IsHandy(box) && box.Entity.DistanceTo(Entity) < RackReach,
            HandOver = rack.AddCarryingObject,
        };

    public bool DoOrganizeBoxes()
    {
        if (BoxShelf.boxShelves.Find(rack => rack.Exists() && IsBoxShelfContainsDupplicateBoxes(rack)) is not { } rack)
            return false;
        // Whoever held the rack, tidying it frees it.
        Claim(
            rack,
            WorkerState.Organizing,
            JobTimeLimit,
            () => Work(TidySeconds, WorkGesture.PutAway, () => Merge(rack)),
            rack.NavmeshPosition
        );
        return true;
    }

    /// <summary>Puts the first product stored in several boxes into one box. Boxes only go together when nothing is lost.</summary>
    void Merge(BoxShelf rack)
    {
        currentTarget = null;
        if (!rack.Exists())
            return;
        rack.AssignedWorker = null;
        var records = rack.boxSaveDatas;
        var first = records.FindIndex(record => records.Count(other => Mixes(record, other)) > 1);
        if (first < 0)
            return;
        var kept = records[first];
        var total = records.Where(record => Mixes(kept, record)).Sum(record => record.amount);
        records.RemoveAll(record => Mixes(kept, record));
        rack.OnAdd(kept with { amount = total });
    }

    /// <summary>Two stored boxes of one product go together only when they agree in level, wear and uses left.</summary>
    static bool Mixes(SaveManager.BoxSaveData one, SaveManager.BoxSaveData other) =>
        one.name == other.name
        && (one.upgradeLevel, one.durability, one.remaining) == (other.upgradeLevel, other.durability, other.remaining);

    /// <summary>Whether two of its boxes could be put together.</summary>
    public static bool IsBoxShelfContainsDupplicateBoxes(BoxShelf boxShelf)
    {
        var records = boxShelf.boxSaveDatas;
        for (var i = 0; i < records.Count; i++)
        for (var j = i + 1; j < records.Count; j++)
            if (Mixes(records[i], records[j]))
                return true;
        return false;
    }

    public static bool IsDupplicated(string n, BoxShelf boxShelf) =>
        boxShelf.boxSaveDatas.Count(record => record.name == n) > 1;

    public static int GetTotalAmount(string n, BoxShelf boxShelf) =>
        boxShelf.boxSaveDatas.Where(record => record.name == n).Sum(record => record.amount);
}
