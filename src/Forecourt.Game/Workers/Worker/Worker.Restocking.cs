using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// Shelf restocking: loose goods and boxes of goods are carried to the nearest shelf that wants them.
public sealed partial class Worker
{
    const float ItemReach = 150;
    const float BoxReach = 100;
    const float FootingReach = 10;
    const string IllegalGoods = "Drug";

    readonly List<Shelf> shelvesByDistance = [];

    bool FillShelvesJob()
    {
        if (!station.Exists() || GroceryManager.instance is not { } groceries)
            return false;
        shelvesByDistance.Clear();
        // A stable sort, so that shelves at one distance keep the station's order.
        shelvesByDistance.AddRange(station.shelves.OrderBy(shelf => shelf.Entity.DistanceTo(Position)));
        if (CanDo(CollectSingleItems))
            foreach (var item in GroceryObject.groceryObjects)
                if (
                    IsLooseItemToStock(item)
                    && groceries.HasGroceryData(item.groceryName)
                    && WantingShelf(groceries.GetGroceryData(item.groceryName)) is { } shelf
                    && Walkable.Nearest(item.Position, FootingReach) is { } point
                )
                {
                    StartCarry(ItemTrip(item, shelf, point));
                    return true;
                }
        foreach (var box in Box.boxes)
            if (
                IsBoxToStock(box)
                && groceries.HasGroceryData(box.order.name)
                && WantingShelf(groceries.GetGroceryData(box.order.name)) is { } shelf
                && Walkable.Nearest(box.Position, FootingReach) is { } point
            )
            {
                StartCarry(BoxTrip(box, shelf, point));
                return true;
            }
        // TODO: boxes stored on racks, once a rack can hand one of its records to a worker.
        return false;
    }

    Shelf? WantingShelf(Shelf.GroceryData product) =>
        shelvesByDistance.Find(shelf =>
            shelf.Exists()
            && shelf.NPCCanInteract
            && shelf.cashierCanFill
            && IsSelected(shelf, product)
            && shelf.CanFillable
            && shelf.CanAdd(product)
        );

    public static bool IsSelected(Shelf? shelf, Shelf.GroceryData product) =>
        shelf is not null && shelf.IsActive(product.groceryName);

    bool IsLooseItemToStock(GroceryObject item) =>
        item.Exists()
        && item.Entity.Get<Pickable>() is { CanInteractableByWorker: true } pickable
        && pickable != Pickable.current
        && !item.draggable
        && IsFree(item)
        && item.rigid.UsesGravity
        && item.Entity.DistanceTo(station!.Entity) < ItemReach
        && (CanDo(StockIllegal) || item.groceryName != IllegalGoods);

    bool IsBoxToStock(Box box) =>
        box.Exists()
        && box.Entity.Get<Pickable>() is { CanInteractableByWorker: true } pickable
        && pickable != Pickable.current
        && box.order?.spawnObject?.Get<GroceryObject>() is not null
        && IsFree(box)
        && box.rb.UsesGravity
        && box.Entity.DistanceTo(station!.Entity) < BoxReach;

    static bool IsInHandsOfPlayer(Component thing) => Pickable.current is { } held && held.Entity == thing.Entity;

    CarryTrip ItemTrip(GroceryObject item, Shelf shelf, Vector3 point) =>
        new()
        {
            Source = item,
            SourcePoint = point,
            Target = shelf,
            TargetPoint = () => shelf.NavmeshPosition,
            PickUp = () =>
                shelf.Exists() && shelf.NPCCanInteract && item.Exists() && IsHandy(item) && item.rigid.UsesGravity
                    ? item.rigid
                    : null,
            CanHandOver = _ => shelf.Exists() && item.Exists() && IsHandy(item),
            HandOver = body =>
            {
                shelf.AddCarryingObject(body);
                item.IfExists()?.NPCInteract();
            },
        };

    CarryTrip BoxTrip(Box box, Shelf shelf, Vector3 point) =>
        new()
        {
            Source = box,
            SourcePoint = point,
            Target = shelf,
            TargetPoint = () => shelf.NavmeshPosition,
            PickUp = () =>
            {
                if (!shelf.Exists() || !shelf.NPCCanInteract || !box.Exists() || !IsHandy(box) || !box.rb.UsesGravity)
                    return null;
                box.NPCInteract();
                return box.rb;
            },
            CanHandOver = _ => shelf.Exists() && box.Exists() && IsHandy(box),
            HandOver = body =>
            {
                box.Animate();
                shelf.AddCarryingObject(body);
            },
        };

    // Left alone for a while after the player handled it, and never taken from the player's hands.
    static bool IsHandy(Component thing) =>
        !IsInHandsOfPlayer(thing) && thing.Entity.Get<Pickable>() is { CanInteractableByWorker: true };
}
