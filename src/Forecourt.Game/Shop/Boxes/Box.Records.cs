/*
 * Turns boxes into save records and back. FromRecord looks the item up by name, lets Create build
 * the box, then lays the saved state over it.
 */
namespace Forecourt.Game.Shop;

public sealed partial class Box
{
    /// <summary>Makes a box from its record; none when the catalogue no longer has the item.</summary>
    public static Box? FromRecord(SaveManager.BoxSaveData record, Vector3 position)
    {
        if (OrderManager.instance.GetOrder(record.name) is not { } order)
            return null;
        var box = Create(order, record.amount, position);
        (box.upgradeLevel, box.durability, box.remaining) = (record.upgradeLevel, record.durability, record.remaining);
        // Create has already set a type from the item, so the recorded one must be written
        // afterwards.
        box.Pickable.pickableType = record.pickableType;
        // ToRecord writes 0 for a box without Durability, so 0 leaves the new box's own value
        // alone.
        if (record.selfDurability > 0)
            box.Entity.Get<Durability>()?.durability = record.selfDurability;
        return box;
    }

    public SaveManager.BoxSaveData ToRecord() =>
        new()
        {
            name = order.name,
            amount = amount,
            position = Position,
            pickableType = Pickable.pickableType,
            upgradeLevel = upgradeLevel,
            durability = durability,
            selfDurability = Entity.Get<Durability>()?.durability ?? 0,
            remaining = remaining,
        };
}
