namespace Forecourt.Game.Services;

/// <summary>Turns what happens in the game into analytics events, and counts this device's milestones.</summary>
[OutlivesScene]
public sealed partial class FirebaseEventHandler : Component
{
    const int MilestoneStep = 5;
    const int LastMilestone = 50;

    /// <summary>The first station comes with two pumps.</summary>
    const int StartingPumps = 2;

    public static FirebaseEventHandler? instance;

    public void ShowUpgradeItemEvent(string itemName, int currentUpgrade) =>
        SendNumbered(UpgradePrefixes.GetValueOrDefault(itemName), currentUpgrade);

    public void TabUpgradeEvents(string upgradeName, int id) =>
        SendNumbered(SkillPrefixes.GetValueOrDefault(upgradeName), id);

    public void ShowEquipItemEvent(string itemName) => Send(ToolEvents.GetValueOrDefault(itemName));

    public void TabClick(string tutText, string btnName) =>
        Send(TabEvents.TryGetValue(btnName, out var name) ? tutText + name : null);

    public void CategotyOrderEvent(string categoryName) => Send(categoryName);

    public void LanguageEvent(int id) => Send(LanguageEvents.ElementAtOrDefault(id));

    public void CustomerVehicleFilled() => CountMilestone("TotalGasFilled", "Gas_filled_vehicle_");

    public void CustomerVehicleWashed() => CountMilestone("TotalCarWashed", "Gun_washed_car_");

    public void CustomerAutoVehicleWashed() => CountMilestone("TotalAutoCarWashed", "Auto_washed_car_");

    public void CustomerCarTyreRepaired() => CountMilestone("TotalCarTyreRepaired", "Auto_car_lift_repair_");

    public void FuelOrdered() => CountMilestone("FuelOrder", "Fuel_Order_");

    public void CustomerPaid() => CountMilestone("TotalCustomerPaid", "Customer_Buy_Products_");

    public void StationPumpPlacedCalclation() =>
        SendNumbered("Gas_pump_places_", Count("TotalPumpPlaced", StartingPumps));

    public void ElectricPumpPlacedCalclation() =>
        SendNumbered("Electric_pump_places_", Count("TotalElectricPumpPlaced"));

    protected override void Created() => instance = instance.IfExists() ?? this;

    static void CountMilestone(string key, string prefix)
    {
        var count = Count(key);
        if (count == 1 || (count <= LastMilestone && count % MilestoneStep == 0))
            SendNumbered(prefix, count);
    }

    static int Count(string key, int whenAbsent = 0)
    {
        var count = Preferences.GetInt(key, whenAbsent) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    static void SendNumbered(string? prefix, int number) => Send(prefix is null ? null : prefix + number);

    static void Send(string? eventName)
    {
        if (eventName is not null)
            FirebaseHandler.instance?.CustomEvents(eventName);
    }
}
