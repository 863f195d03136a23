namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    const string CarsKey = "CarSaveDatas";

    static void SaveCars(SlotCopy slot) =>
        slot.Set(CarsKey, Gather(CarStatus.AllCars.Where(car => car.ownedByPlayer && !car.save), RecordOf));

    static CarSaveData RecordOf(CarStatus car) =>
        new()
        {
            name = car.carName,
            position = car.Position,
            rotation = car.Entity.Rotation,
            isOnSale = car.IsListed,
            price = car.overridePrice,
            purchasePrice = car.purchasePrice,
            header = car.header,
            details = car.details,
            // TODO: the fuel in its tank and its modifications, once cars are driven and modified
            fuel = 0,
            modifySaveData = null,
            inventoryData = Inventory.Of(car) is { } boot ? [.. boot.boxSaveDatas] : null,
        };

    static void LoadCars() => RestoreEach<CarSaveData>(CarsKey, RestoreCar);

    /// <summary>Puts a bought car back where it was left, from the template of the same name.</summary>
    static void RestoreCar(CarSaveData saved)
    {
        if (GalleryManager.instance?.GetGalleryCar(saved.name)?.spawnObject is not { } template)
        {
            Log.Warning($"No car is called {saved.name}, so it can't be put back.");
            return;
        }
        var car = template
            .Instantiate(
                saved.position,
                saved.rotation,
                prepare: entity => entity.Require<CarStatus>().ownedByPlayer = true
            )
            .Require<CarStatus>();
        car.purchaseable = false;
        car.overridePrice = saved.price;
        car.purchasePrice = saved.purchasePrice;
        car.header = saved.header;
        car.details = saved.details;
        car.minimapItem?.IsEnabled = false;
        car.onSaleVisualObject?.Active = saved.isOnSale;
        if (saved.isOnSale)
            CarStatus.OnSellCarsByPlayer.Add(car);
        if (saved.inventoryData is { } boxes && Inventory.Of(car) is { } boot)
            boot.boxSaveDatas = [.. boxes];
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
