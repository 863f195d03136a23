namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveCars(SlotCopy slot)
    {
        // TODO: Gather the player's CarStatus.AllCars without a key of their own under "CarSaveDatas"
    }

    static void LoadCars()
    {
        // TODO: RestoreEach "CarSaveDatas" as a CarStatus with its listing, fuel, modifications and boot
    }

    /// <summary>A car that the player has bought.</summary>
    public record struct CarSaveData
    {
        public string name;
        public Vector3 position;
        public Quaternion rotation;
        public bool isOnSale;

        /// <summary>What the player asks for it.</summary>
        public int price;
        public int purchasePrice;
        public string header;
        public string details;
        public float fuel;
        public ModifySaveData? modifySaveData;
        public List<BoxSaveData>? inventoryData;
    }

    /// <summary>A car's look and tuning.</summary>
    public sealed class ModifySaveData
    {
        public string name = "";
        public Color color;
        public float metallic;
        public float shininess;
        public int rim;
        public int spoiler;
        public int extra;
        public string plateNumber = "";
        public float frontSuspension;
        public float backSuspension;
        public bool nitro;
    }
}
