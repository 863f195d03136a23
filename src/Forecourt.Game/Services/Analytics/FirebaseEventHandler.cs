/*
 * Builds event names from gameplay calls and passes them to FirebaseHandler. Name-based calls look
 * up a table and end in Send, which drops null names. Counting calls go through Count, which
 * raises both the stored total and the matching field; most then pass CountMilestone, which lets
 * only chosen totals through. Started must load the fields before anything is counted, because the
 * number reported comes from the field.
 */
namespace Forecourt.Game.Services;

/// <summary>Turns what happens in the game into analytics events, and counts this device's milestones.</summary>
[OutlivesScene]
public sealed partial class FirebaseEventHandler : Component
{
    const int MilestoneStep = 5;
    const int LastMilestone = 50;

    /// <summary>The first station comes with two pumps.</summary>
    const int StartingPumps = 2;

    const string GasKey = "TotalGasFilled";
    const string WashKey = "TotalCarWashed";
    const string AutoWashKey = "TotalAutoCarWashed";
    const string RepairKey = "TotalCarTyreRepaired";
    const string PaidKey = "TotalCustomerPaid";
    const string PumpKey = "TotalPumpPlaced";
    const string ElectricPumpKey = "TotalElectricPumpPlaced";
    const string FuelOrderKey = "FuelOrder";

    public static FirebaseEventHandler? instance;

    public void ShowUpgradeItemEvent(string itemName, int currentUpgrade) =>
        SendNumbered(UpgradePrefixes.GetValueOrDefault(itemName), currentUpgrade);

    public void TabUpgradeEvents(string upgradeName, int id) =>
        SendNumbered(SkillPrefixes.GetValueOrDefault(upgradeName), id);

    public void ShowEquipItemEvent(string itemName) => Send(ToolEvents.GetValueOrDefault(itemName));

    /// <summary>
    /// The lookup is tested before joining, because a missing ending joined to tutText would still
    /// give a non-null name and be sent.
    /// </summary>
    public void TabClick(string tutText, string btnName) =>
        Send(TabEvents.TryGetValue(btnName, out var name) ? tutText + name : null);

    public void CategotyOrderEvent(string categoryName) => Send(categoryName);

    public void LanguageEvent(int id) => Send(LanguageEvents.ElementAtOrDefault(id));

    // This device's counts, which outlast every game.
    public int totalGasFilled;
    public int totalCarWashed;
    public int totalAutoCarWashed;
    public int totalCarTyreRepaired;
    public int totalCustomerPaid;
    public int totalPumpPlaced;
    public int totalElectricPumpPlaced;
    public int fuelOrder;

    public void CustomerVehicleFilled() => CountMilestone(ref totalGasFilled, GasKey, "Gas_filled_vehicle_");

    public void CustomerVehicleWashed() => CountMilestone(ref totalCarWashed, WashKey, "Gun_washed_car_");

    public void CustomerAutoVehicleWashed() => CountMilestone(ref totalAutoCarWashed, AutoWashKey, "Auto_washed_car_");

    public void CustomerCarTyreRepaired() =>
        CountMilestone(ref totalCarTyreRepaired, RepairKey, "Auto_car_lift_repair_");

    public void FuelOrdered() => CountMilestone(ref fuelOrder, FuelOrderKey, "Fuel_Order_");

    public void CustomerPaid() => CountMilestone(ref totalCustomerPaid, PaidKey, "Customer_Buy_Products_");

    /// <summary>
    /// Pumps skip the milestone filter, so each placement is reported. With nothing stored the
    /// count starts at 2, and the first pump placed sends "Gas_pump_places_3".
    /// </summary>
    public void StationPumpPlacedCalclation() =>
        SendNumbered("Gas_pump_places_", Count(ref totalPumpPlaced, PumpKey, StartingPumps));

    public void ElectricPumpPlacedCalclation() =>
        SendNumbered("Electric_pump_places_", Count(ref totalElectricPumpPlaced, ElectricPumpKey));

    /// <summary>
    /// The first handler stays in place while it exists; a later one takes over only once that one
    /// is gone.
    /// </summary>
    protected override void Created() => instance = instance.IfExists() ?? this;

    protected override void Started()
    {
        totalGasFilled = Preferences.GetInt(GasKey);
        totalCarWashed = Preferences.GetInt(WashKey);
        totalAutoCarWashed = Preferences.GetInt(AutoWashKey);
        totalCarTyreRepaired = Preferences.GetInt(RepairKey);
        totalCustomerPaid = Preferences.GetInt(PaidKey);
        // The fallback has to equal the one StationPumpPlacedCalclation gives to Count, or the
        // field and the stored total would drift apart.
        totalPumpPlaced = Preferences.GetInt(PumpKey, StartingPumps);
        totalElectricPumpPlaced = Preferences.GetInt(ElectricPumpKey);
        fuelOrder = Preferences.GetInt(FuelOrderKey);
    }

    static void CountMilestone(ref int counter, string key, string prefix)
    {
        var count = Count(ref counter, key);
        // Passes 1, 5, 10 and so on up to 50. A count of 7 fails the remainder test and 55 fails
        // the limit, though both are still stored.
        if (count == 1 || (count <= LastMilestone && count % MilestoneStep == 0))
            SendNumbered(prefix, count);
    }

    static int Count(ref int counter, string key, int whenAbsent = 0)
    {
        // The stored total is read afresh and raised apart from the field, so whenAbsent matters
        // only until the key's first write.
        Preferences.SetInt(key, Preferences.GetInt(key, whenAbsent) + 1);
        return ++counter;
    }

    /// <summary>
    /// Null has to be passed on here, because joining a null prefix to a number would give an event
    /// named by the number alone.
    /// </summary>
    static void SendNumbered(string? prefix, int number) => Send(prefix is null ? null : prefix + number);

    static void Send(string? eventName)
    {
        if (eventName is not null)
            FirebaseHandler.instance?.CustomEvents(eventName);
    }
}
