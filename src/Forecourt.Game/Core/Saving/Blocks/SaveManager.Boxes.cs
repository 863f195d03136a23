namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveBoxes(Document slot)
    {
        if (TutorialManager.IsCompleted())
            slot.SetOwned("BoxSaveDatas", Gather(Box.boxes, box => box.ToRecord()));
    }

    static void LoadBoxes() =>
        RestoreEach<BoxSaveData>("BoxSaveDatas", saved => Box.FromRecord(saved, saved.position + Vector3.Up));

    /// <summary>A cardboard box, whether loose, on a rack or in a car's boot.</summary>
    public record struct BoxSaveData : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public string name;
        public int amount;
        public Vector3 position;
        public PickableType pickableType;
        public int upgradeLevel;

        /// <summary>The condition of what is inside.</summary>
        public float durability;

        /// <summary>The condition of the box itself; 0 when none was recorded.</summary>
        public float selfDurability;
        public int remaining;

        public void OnDeserialized()
        {
            amount = Stored.Count(amount, "its amount");
            position = Stored.Place(position, "a box");
            upgradeLevel = Stored.Count(upgradeLevel, "its level", Stored.MostLevel);
            durability = Stored.Amount(durability, Stored.FullCondition, "its condition");
            selfDurability = Stored.Amount(selfDurability, Stored.FullCondition, "its own condition");
            remaining = Stored.Count(remaining, "what remains");
        }
    }
}
