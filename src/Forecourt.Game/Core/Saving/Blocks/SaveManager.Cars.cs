/*
 * Writes the player's cars to the slot and rebuilds them from it. Saving turns each owned car
 * whose save flag is off into a CarSaveData through RecordOf. Loading runs RestoreCar on the
 * records, finds the model by the name that ModelOf chose, and copies the fields onto a new
 * instance. The two directions must stay in step, so a field added to one needs its counterpart in
 * the other. Once a record is read, OnDeserialized passes its position and numbers through Stored.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    const string CarsKey = "CarSaveDatas";

    /// <summary>More than the biggest tank holds.</summary>
    const float MostFuelInACar = 1000;

    static void SaveCars(Document slot) =>
        slot.Set(CarsKey, Gather(CarStatus.AllCars.Where(car => car.ownedByPlayer && !car.save), RecordOf));

    /// <summary>
    /// PlayerCar, VehicleModify and the boot are optional. A car without them is recorded with fuel
    /// 0, a null look and null boxes, and RestoreCar skips the look and the boxes when they are
    /// null.
    /// </summary>
    static CarSaveData RecordOf(CarStatus car)
    {
        var driven = car.Entity.Get<PlayerCar>();
        // The prices change names here: the record's price is the asking price from overridePrice,
        // while the car's own price is kept as value. The boot's boxes are spread into a new list,
        // so adding to or taking from the boot afterwards does not alter the record.
        return new()
        {
            name = ModelOf(car, driven),
            position = car.Position,
            rotation = car.Entity.Rotation,
            isOnSale = car.IsListed,
            price = car.overridePrice,
            purchasePrice = car.purchasePrice,
            header = car.header,
            details = car.details,
            fuel = driven?.fuel ?? 0,
            modifySaveData = car.Entity.Get<VehicleModify>()?.GetModifyData(),
            inventoryData = Inventory.Of(car) is { } boot ? [.. boot.boxSaveDatas] : null,
            year = car.year,
            km = car.km,
            fuelType = car.fuelType,
            newStatus = car.newStatus,
            value = car.price,
        };
    }

    /// <summary>A traded car goes by its own name, any other by the name of its model.</summary>
    static string ModelOf(CarStatus car, PlayerCar? driven) =>
        driven is { modelName: var model } && OwnCars.instance?.models.ContainsKey(model) == true ? model : car.carName;

    static void LoadCars() => RestoreEach<CarSaveData>(CarsKey, RestoreCar);

    /// <summary>Rebuilds one of the player's cars where it was left, with its fuel, its look, its boot and its listing.</summary>
    static void RestoreCar(CarSaveData saved)
    {
        // A missing name would hand the dictionary a null key, which throws, so it is searched for
        // as an empty string. The player's own models are tried before the gallery, matching
        // ModelOf, which prefers a name found among those models.
        var name = saved.name ?? "";
        if (
            (
                OwnCars.instance?.models.GetValueOrDefault(name)
                ?? GalleryManager.instance?.GetGalleryCar(name)?.spawnObject
            )
            is not { } model
        )
        {
            Log.Error($"No car is called {saved.name}");
            return;
        }
        // The saved state is applied in the callback given to Instantiate, not to the entity it
        // returns, so anything new to restore belongs inside it.
        model.Instantiate(
            saved.position,
            saved.rotation,
            prepare: entity =>
            {
                var car = entity.Require<CarStatus>();
                (car.ownedByPlayer, car.purchaseable) = (true, false);
                (car.overridePrice, car.purchasePrice) = (saved.price, saved.purchasePrice);
                // A missing header keeps the model's own, but missing details become empty text
                // instead of the model's.
                car.header = saved.header ?? car.header;
                car.details = saved.details ?? "";
                car.minimapItem?.IsEnabled = false;
                car.onSaleVisualObject?.Active = saved.isOnSale;
                // A listed car needs both the visible sign and its place in this list; setting
                // only one would leave them in disagreement.
                if (saved.isOnSale)
                    CarStatus.OnSellCarsByPlayer.Add(car);
                entity.Get<PlayerCar>()?.fuel = saved.fuel;
                if (saved.modifySaveData is { } look)
                    entity.Get<VehicleModify>()?.SetModifyData(look);
                // An empty list empties the boot, whereas null leaves the boot as the model has
                // it. The spread gives the car a list of its own, separate from the record's.
                if (saved.inventoryData is { } boxes)
                    Inventory.Of(car)?.boxSaveDatas = [.. boxes];
                // A record from before these details were kept leaves the model's own.
                car.year = saved.year ?? car.year;
                // Only null falls back: a saved mileage of 0 is restored as 0.
                car.km = saved.km ?? car.km;
                car.fuelType = saved.fuelType ?? car.fuelType;
                car.newStatus = saved.newStatus ?? car.newStatus;
                if (saved.value is { } value)
                    car.RestoreValue(value);
            }
        );
    }

    /// <summary>A car that the player has bought.</summary>
    public record struct CarSaveData : System.Text.Json.Serialization.IJsonOnDeserialized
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

        /// <summary>The year, mileage, fuel, state and value it was bought with; absent in older slots.</summary>
        public string? year;
        /// <summary>
        /// These stay nullable so that a missing value can be told from a real zero or from the
        /// first member of an enum.
        /// </summary>
        public int? km;
        public CarStatus.FuelType? fuelType;
        public CarStatus.NewStatus? newStatus;
        public int? value;

        public void OnDeserialized()
        {
            position = Stored.Place(position, "a car");
            // Stored.Amount does not return an int, so the prices are cast back and lose any
            // fraction.
            price = (int)Stored.Amount(price, Stored.MostMoney, "its price");
            purchasePrice = (int)Stored.Amount(purchasePrice, Stored.MostMoney, "what was paid for it");
            fuel = Stored.Amount(fuel, MostFuelInACar, "its fuel");
            // A null mileage is passed over and stays null, which lets RestoreCar keep the model's
            // own; the value below is treated the same way.
            if (km is { } mileage)
                km = Stored.Count(mileage, "its mileage", int.MaxValue);
            if (value is { } worth)
                value = (int)Stored.Amount(worth, Stored.MostMoney, "its value");
        }
    }

    /// <summary>A car's look and tuning.</summary>
    public sealed class ModifySaveData : System.Text.Json.Serialization.IJsonOnDeserialized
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

        /// <summary>The paint's sliders run from 0 to 1; the parts are picked from short lists.</summary>
        public void OnDeserialized()
        {
            // The colour is rebuilt as a whole, with alpha held to the same limit of 1 as the
            // other channels.
            color = new(
                Stored.Amount(color.R, 1, "its paint"),
                Stored.Amount(color.G, 1, "its paint"),
                Stored.Amount(color.B, 1, "its paint"),
                Stored.Amount(color.A, 1, "its paint")
            );
            metallic = Stored.Amount(metallic, 1, "its metallic paint");
            shininess = Stored.Amount(shininess, 1, "its gloss");
            // The limit of 100 is shared by all three part lists and is not tied to their real
            // lengths; a list that grows past it needs a higher limit.
            rim = Stored.Count(rim, "its rims", MostParts);
            spoiler = Stored.Count(spoiler, "its spoiler", MostParts);
            extra = Stored.Count(extra, "its extra", MostParts);
            frontSuspension = Stored.Amount(frontSuspension, MostSuspension, "its front suspension");
            backSuspension = Stored.Amount(backSuspension, MostSuspension, "its back suspension");
        }

        const int MostParts = 100;
        /// <summary>
        /// The limit follows the stock value, so changing StockSuspension also moves what a slot
        /// may hold.
        /// </summary>
        const float MostSuspension = VehicleModify.StockSuspension * 10;
    }
}
