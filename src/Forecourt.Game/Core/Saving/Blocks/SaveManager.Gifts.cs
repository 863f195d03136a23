/*
 * Saves pickables of the pill and gift types under one key and restores them by name through
 * GameManager.GetGift.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveGifts(Document slot) =>
        slot.Set(
            "GiftSaveDatas",
            Gather(
                Pickable.pickables.Where(item => item.pickableType is PickableType.Pill or PickableType.Gift),
                item => new GiftSaveData(item.pickableName, item.Position, item.Entity.Rotation)
            )
        );

    /// <summary>
    /// The type is not stored, so the name alone must lead back to the right object; a name without
    /// one restores nothing.
    /// </summary>
    static void LoadGifts() =>
        RestoreEach<GiftSaveData>(
            "GiftSaveDatas",
            saved => GameManager.instance.GetGift(saved.name)?.Instantiate(saved.position, saved.rotation)
        );

    /// <summary>A loose gift or pill.</summary>
    public readonly record struct GiftSaveData(string name, Vector3 position, Quaternion rotation)
    {
        public Vector3 position { get; init; } = Stored.Place(position, "a gift");
    }
}
