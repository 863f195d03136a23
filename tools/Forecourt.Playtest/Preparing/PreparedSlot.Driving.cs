namespace Forecourt.Playtest;

sealed partial class PreparedSlot
{
    readonly List<SaveManager.CarSaveData> cars = [];

    /// <summary>The cars so far, to be changed in place and set again under their key.</summary>
    public List<SaveManager.CarSaveData> Cars => cars;

    /// <summary>A lifeless copy of the dealership, for reading where things are.</summary>
    public DealershipSite Dealership => field ??= PlanDealership();

    /// <summary>
    /// A car of the player's own, as the save keeps one. Only for plays: a new game gets its cars from the trade.
    /// </summary>
    public PreparedSlot OwnCar(Template model, Vector3 position, float yaw, float fuel)
    {
        cars.Add(
            new SaveManager.CarSaveData
            {
                name = model.Name,
                position = position,
                rotation = Quaternion.FromYaw(yaw),
                fuel = fuel,
                // What a car the player has never listed carries, as the game saves it.
                header = "CarSaleHeader_1",
                details = "",
            }
        );
        return With("CarSaveDatas", cars);
    }

    /// <summary>A fuel can lying beside the player, filled to the given share.</summary>
    public PreparedSlot FuelCan(Vector3 position, float amount) =>
        With("FuelCanSaveDatas", new List<SaveManager.FuelCanSaveData> { new(position, Quaternion.Identity, amount) });

    static DealershipSite PlanDealership()
    {
        DealershipSite? site = null;
        _ = new Template("Dealership plan", stage => site = new DealershipSite(stage)).Prototype;
        return site!;
    }
}
