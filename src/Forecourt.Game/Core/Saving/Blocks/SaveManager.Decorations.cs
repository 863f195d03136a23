/*
 * Saves the pickables of the decoration type and restores them from the catalogue, with one extra
 * number for the lemons of a Squeezer. RestoreItem, which makes the copy, also serves the loaders
 * of chairs, computer parts and groceries, so a change to it reaches those too.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveDecorations(Document slot) =>
        slot.Set(
            "DecorationSaveDatas",
            Gather(
                Pickable.pickables.Where(item => item.pickableType == PickableType.Decoration),
                item => new DecorationSaveData(item.pickableName, item.Position, item.Entity.Rotation, GetIntData(item))
            )
        );

    /// <summary>
    /// A decoration without a Squeezer records 0, and loading ignores the number for it.
    /// </summary>
    static int GetIntData(Pickable item) => item.Entity.Get<Squeezer>()?.lemonCount ?? 0;

    static void LoadDecorations() =>
        RestoreEach<DecorationSaveData>(
            "DecorationSaveDatas",
            saved =>
                RestoreItem(saved.name, saved.position, saved.rotation)?.Get<Squeezer>()?.lemonCount = saved.intData
        );

    /// <summary>A copy of a catalogue entry's object; none when the catalogue no longer has one.</summary>
    static Entity? RestoreItem(string name, Vector3 position, Quaternion rotation)
    {
        var order = OrderManager.instance.GetOrder(name);
        // The pattern matches only an order that exists but has no object, so that case is logged
        // while an unknown name passes silently. Both return null, which callers must handle.
        if (order is { spawnObject: null })
            Log.Error($"{name}'s spawnObject null");
        return order?.spawnObject?.Instantiate(position, rotation);
    }

    /// <summary>A decoration; the number is a lemonade machine's lemons.</summary>
    public readonly record struct DecorationSaveData(string name, Vector3 position, Quaternion rotation, int intData)
    {
        public Vector3 position { get; init; } = Stored.Place(position, "a decoration");
        public int intData { get; init; } = Stored.Count(intData, "its lemons");
    }
}
