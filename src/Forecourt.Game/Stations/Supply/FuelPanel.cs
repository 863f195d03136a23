/*
 * Lets the player pick an amount of fuel, see its price and order a tanker, and also switches the
 * station's opening and automatic lights. Enabled binds the page to the station nearest the player
 * and sets up the slider. Tick then derives the amount, room and price from slider and stock, and
 * OnOrder uses those latest values.
 */
namespace Forecourt.Game.Stations;

/// <summary>The tablet's page for ordering a tanker, opening and closing the station, and its lights.</summary>
public sealed partial class FuelPanel : Component
{
    /// <summary>An order must be larger than this.</summary>
    public const float min = 15;

    const float RoomWorthMentioning = 5;
    const string TutorialRefusal = "Complete Tutorial First";

    public Slider fuelSlider = null!;
    public Toggle stationOpenToggle = null!;
    public Toggle autoLightsToggle = null!;
    public StationManager? station;
    public float price;
    public float orderedAmount;
    public float orderableAmount;

    /// <summary>
    /// The checks run from tutorial to amount to money, and the price is taken only after
    /// SpawnFuelCar accepts, so a refused order costs nothing.
    /// </summary>
    public void OnOrder()
    {
        if (!TutorialManager.IsCompleted() && !TutorialManager.IsActive(TutorialType.OrderFuel))
            Notice.Show(TutorialRefusal);
        else if (orderedAmount <= min)
            Toasts.Show(WhyNoOrder(hasRoom: orderableAmount > RoomWorthMentioning), ToastKind.Success);
        else if (!Spending.CanAfford(price))
            Spending.Refuse();
        else if (StationManager.InView?.SpawnFuelCar(orderedAmount) == true)
        {
            MoneyUI.instance.RemoveMoney(price, ExpenseSubType.FuelOrder);
            TutorialManager.Complete(TutorialType.OrderFuel);
            FirebaseEventHandler.instance?.FuelOrdered();
        }
    }

    public void StationOpenClose()
    {
        if (station is null)
            return;
        if (TutorialManager.IsCompleted())
            station.isOpen = !station.isOpen;
        else
            Notice.Show(TutorialRefusal);
        // Runs after a refusal too, which puts the switch back to the station's real state.
        ShowOpen(station.isOpen);
        station.ShowStatus();
    }

    public void OnAutoLightsChanged() => station?.autoLights = autoLightsToggle.IsOn;

    protected override void Enabled()
    {
        station = StationManager.GetNearest(PlayerController.instance.Position);
        if (station is null)
            return;
        ShowOpen(station.isOpen);
        ShowReputation();
        autoLightsToggle.SetSilently(station.autoLights);
        // The maximum goes first so that the value is set against this station's range.
        fuelSlider.Max = station.maxFuel;
        fuelSlider.Value = station.fuel;
        shown = null;
    }

    protected override void Tick()
    {
        if (station is null)
            return;
        // The slider marks the level after delivery, so it may not lie below the stock: at 60 with
        // 70 in stock it moves to 70 and the order is 0. This must come before the amount is
        // computed, or that could be negative.
        fuelSlider.Value = MathF.Max(fuelSlider.Value, station.fuel);
        orderableAmount = station.maxFuel - station.fuel;
        // With the slider left at 100, stock falling from 40 to 30 raises the order from 60 to 70,
        // and the price with it.
        orderedAmount = fuelSlider.Value - station.fuel;
        price = UnitPrice(station) * orderedAmount;
        ShowOrder(station);
    }

    static bool IsDiscounted => EventManager.instance.IsEventActive(EventManager.EventType.GasolinePriceDiscount);

    static bool IsDearer => EventManager.instance.IsEventActive(EventManager.EventType.GasolinePriceIncrease);

    /// <summary>What a unit delivered by tanker costs today.</summary>
    public static float UnitPrice(StationManager station) =>
        IsDiscounted || IsDearer
            ? EventManager.instance.GetMultipliedValue(station.fuelPricePerGallonForOrder, add: IsDearer)
            : station.fuelPricePerGallonForOrder;

    /// <summary>
    /// Callers choose their own threshold for room, which decides between asking for an amount and
    /// calling the tank full.
    /// </summary>
    static string WhyNoOrder(bool hasRoom) =>
        hasRoom ? Strings.Get("UI", "You Must Choose Amount") : Strings.Get("Menu", "Tank is already full");
}
