/*
 * Saves loose tools with their position and condition, leaving out those marked manualSave, and
 * restores them from the catalogue without rotation.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    /// <summary>
    /// A tool at 0 or below is recorded with this condition instead, so it comes back usable to
    /// that degree; one at 12 keeps its 12.
    /// </summary>
    const float SpentToolDurability = 50;

    static void SaveTools(Document slot) =>
        slot.Set(
            "EquippableSaveDatas",
            Gather(
                Equippable.equippables.Where(tool => !tool.manualSave),
                tool => new EquippableSaveData(
                    tool.itemName,
                    tool.Position,
                    tool.durability > 0 ? tool.durability : SpentToolDurability
                )
            )
        );

    /// <summary>
    /// A name the catalogue does not know skips the whole assignment, so that tool is not restored.
    /// </summary>
    static void LoadTools() =>
        RestoreEach<EquippableSaveData>(
            "EquippableSaveDatas",
            saved =>
                OrderManager
                    .instance.GetOrder(saved.name)
                    ?.spawnObject!.Instantiate(saved.position, Quaternion.Identity).Require<Equippable>().durability =
                        saved.durability
        );

    /// <summary>A loose tool.</summary>
    public readonly record struct EquippableSaveData(string name, Vector3 position, float durability)
    {
        public Vector3 position { get; init; } = Stored.Place(position, "a tool");
        public float durability { get; init; } = Stored.Amount(durability, Equippable.FullDurability, "its condition");
    }
}
