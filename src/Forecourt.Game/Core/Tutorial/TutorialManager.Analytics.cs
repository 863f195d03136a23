/*
 * Reports a finished tutorial step to analytics, requests any ad break tied to it, and tells the
 * game about two special steps. Complete calls TutorialEvents after the step's own OnComplete, and
 * only if it found an open step of that kind, so completing a closed step again reports nothing.
 * OnLoad sets the completed flags directly and doesn't come through here, so restoring a slot
 * sends no events.
 */
namespace Forecourt.Game.Core;

public sealed partial class TutorialManager
{
    /// <summary>
    /// The strings go out exactly as spelled here, so changing one changes the event that is
    /// reported. A kind without an entry, such as TakePumpFromVehicle, sends none.
    /// </summary>
    static readonly Dictionary<TutorialType, string> AnalyticsEvents = new()
    {
        [TutorialType.BuyStation] = "Tutorial_area_buy",
        [TutorialType.SellCar] = "Tutorial_car_put_for_sell",
        [TutorialType.ExitBuilding] = "Tutorial_exit_building",
        [TutorialType.EquipHammer] = "Tutorial_hammer_picked",
        [TutorialType.RepairMarket] = "Tutorial_Shop_Build_hammer",
        [TutorialType.RepairPump] = "Tutorial_pump_repaire_with_hammer",
        [TutorialType.OrderCashRegister] = "Tutorial_cash_register_ordered",
        [TutorialType.PlaceCashRegister] = "Tutorial_cash_register_Placed",
        [TutorialType.RepairRoof] = "Tutorial_gas_station_roof_repaired",
        [TutorialType.RepairWC] = "Tutorial_WC_repaire_with_hammer",
        [TutorialType.WaitForCustomer] = "Tutorial_customer_arrived",
        [TutorialType.CompleteCashRegister] = "Tutorial_customer_pay_received",
        [TutorialType.CompleteSellVehicle] = "Tutorial_car_sell",
        [TutorialType.OrderGasPump] = "Tutorial_gas_pump_ordered",
        [TutorialType.PlaceGasPump] = "Tutorial_gas_pump_Placed",
        [TutorialType.OrderCloset] = "Tutorial_toilet_ordered",
        [TutorialType.PlaceCloset] = "Tutorial_toilet_Placed",
        [TutorialType.Sleep] = "Tutorial_sleeped",
        [TutorialType.OrderShelf] = "Tutorial_shelf_ordered",
        [TutorialType.OrderCola] = "Tutorial_cola_ordered",
        [TutorialType.PlaceGroceryToShelf] = "Tutorial_cola_placed",
        [TutorialType.PlaceShelf] = "Tutorial_shelf_placed",
        [TutorialType.OrderFuel] = "Tutorial_fuel_ordered",
        [TutorialType.InteractWithFuelVehicle] = "Tutorial_fuel_tanker_filled",
    };

    static readonly Dictionary<TutorialType, AdBreak> AdBreaks = new()
    {
        [TutorialType.BuyStation] = AdBreak.StationBought,
        [TutorialType.RepairWC] = AdBreak.WashroomRepaired,
        [TutorialType.TakePumpFromVehicle] = AdBreak.NozzleTakenOut,
        [TutorialType.PlaceGroceryToShelf] = AdBreak.ColaPlaced,
    };

    static void TutorialEvents(TutorialType completed)
    {
        if (AnalyticsEvents.TryGetValue(completed, out var name))
            FirebaseHandler.instance?.CustomEvents(name);
        // A kind without a break yields null and requests nothing. PlaceGroceryToShelf passes
        // through all three stages: it sends "Tutorial_cola_placed", requests ColaPlaced, then
        // calls the handler's TutorialCompleted.
        AdBreaks.GetValueOrDefault(completed)?.Request();
        if (completed == TutorialType.PlaceGroceryToShelf)
            GameManager.instance.myTutorialHandler?.TutorialCompleted();
        else if (completed == TutorialType.TakePumpFromVehicle)
            Log.Info("Pump task completed");
    }
}
