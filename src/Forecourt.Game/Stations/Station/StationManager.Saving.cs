namespace Forecourt.Game.Stations;

public sealed partial class StationManager
{
    const float SelfLoadSeconds = 10;

    public bool stationLoaded;

    // A station is saved under both, so that it survives being renamed or moved by a later version of the game.
    string NameKey => "Station_" + Entity.Name;
    string PositionKey => FormattableString.Invariant($"Station_({Position.X:F2}, {Position.Y:F2}, {Position.Z:F2})");

    void OnSave(SlotCopy slot)
    {
        if (!ownedByPlayer)
            return;
        // Someone who has quit is on the way out, and must not come back employed.
        var staff = workers.Where(worker => !worker.HasQuit).Select(WorkerSaveData.Of).ToList();
        foreach (var key in (string[])[NameKey, PositionKey])
        {
            slot.Set(key, true);
            slot.Set(key + "_Fuel", fuel);
            slot.Set(key + "_MoneyInCash", moneyInCash);
            slot.Set(key + "_Name", stationName);
            slot.Set(key + "_AutoLights", autoLights);
            slot.Set(key + "_Workers", staff);
            slot.Set(key + "_FuelOrder", UndeliveredFuelOrder);
        }
    }

    void OnLoad()
    {
        // Whichever of the self-load and the load event comes second would hire everyone again.
        if (stationLoaded)
            return;
        stationLoaded = true;
        if (Slots.Read(NameKey, false))
        {
            tutorialTrash?.Active = false;
            Restore(NameKey);
        }
        else if (Slots.Read(PositionKey, false))
            Restore(PositionKey);
        else if (GasPump.CountAt(this) > 1)
            BecomeOwned();
    }

    void Restore(string key)
    {
        BecomeOwned();
        fuel = Slots.Read(key + "_Fuel", fuel, 0, maxFuel);
        moneyInCash = Slots.Read(key + "_MoneyInCash", moneyInCash, 0, Stored.MostMoney);
        stationName = Slots.Read(key + "_Name", stationName);
        autoLights = Slots.Read(key + "_AutoLights", autoLights);
        SaveManager.ReadList<WorkerSaveData>(key + "_Workers").ForEach(Rehire);
        // A tanker brings no more than the tank takes.
        if (Slots.Read(key + "_FuelOrder", 0f, 0, maxFuel) is > 0 and var order)
            SendFuelCar(order);
    }
}
