namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    // TODO: the listing (on sale, asking and purchase price, title, text) joins these records with the car trade.
    static void SaveCars(SlotCopy slot) =>
        slot.Set(
            "CarSaveDatas",
            Gather(
                PlayerCar.All.Where(car => car.Status is { ownedByPlayer: true, save: false }),
                car => new CarSaveData
                {
                    name = car.modelName,
                    position = car.Position,
                    rotation = car.Entity.Rotation,
                    fuel = car.fuel,
                    modifySaveData = car.Entity.Get<VehicleModify>()?.GetModifyData(),
                    inventoryData =
                        car.Status is { } status && Inventory.Of(status) is { } boot ? [.. boot.boxSaveDatas] : null,
                }
            )
        );

    static void LoadCars() => RestoreEach<CarSaveData>("CarSaveDatas", RestoreCar);

    /// <summary>Rebuilds one of the player's cars where it was left, with its fuel, its look and its boot.</summary>
    static void RestoreCar(CarSaveData saved)
    {
        if (OwnCars.instance?.models.GetValueOrDefault(saved.name ?? "") is not { } model)
        {
            Log.Error($"No car is called {saved.name}");
            return;
        }
        model.Instantiate(
            saved.position,
            saved.rotation,
            prepare: car =>
            {
                car.Require<CarStatus>().ownedByPlayer = true;
                car.Require<PlayerCar>().fuel = saved.fuel;
                if (saved.modifySaveData is { } look)
                    car.Get<VehicleModify>()?.SetModifyData(look);
                if (saved.inventoryData is { } boxes && car.Get<CarStatus>() is { } status)
                    Inventory.Of(status)?.boxSaveDatas = [.. boxes];
            }
        );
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
