namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    // Chairs of the computer and placed ones travel with their own records.
    static void SaveChairs(Document slot) =>
        slot.Set(
            "ChairSaveDatas",
            Gather(
                Chair.chairs.Where(chair => chair.IsLoose),
                chair => new ChairSaveData(chair.saveName, chair.Position, chair.Entity.Rotation, chair.canWorkersUse)
            )
        );

    static void LoadChairs() =>
        RestoreEach<ChairSaveData>(
            "ChairSaveDatas",
            saved =>
                RestoreItem(saved.name, saved.position, saved.rotation)
                    ?.Get<Chair>()
                    ?.canWorkersUse = saved.canWorkersUse
        );

    /// <summary>A chair that is neither a computer part nor a building part.</summary>
    public readonly record struct ChairSaveData(string name, Vector3 position, Quaternion rotation, bool canWorkersUse)
    {
        public Vector3 position { get; init; } = Stored.Place(position, "a chair");
    }
}
