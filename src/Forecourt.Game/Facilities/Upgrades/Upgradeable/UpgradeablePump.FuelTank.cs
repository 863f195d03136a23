/*
 * Lets an upgradeable fill a carried can from the nearest station's stock and show that stock as a
 * prompt. Interact and Show branch here on canTakeFuel, which FillCan relies on for a can being in
 * hand.
 */
namespace Forecourt.Game.Facilities;

public partial class UpgradeablePump
{
    const float FullCan = 100;
    const float FuelPerCan = 5;
    const float StationReach = 1000;

    (float Fuel, float MaxFuel) shownStock;
    string? stockText;

    public static bool canTakeFuel => CarriedCan is { amount: < FullCan };

    static FuelCan? CarriedCan => Pickable.current.IfExists()?.Entity.Get<FuelCan>();

    StationManager? Station => StationManager.GetNearest(Position, StationReach);

    void FillCan()
    {
        // A can costs 5 whatever it still held, and the stock must exceed that: at exactly 5
        // nothing happens, which matches the "Not Enough" prompt.
        if (Station is not { fuel: > FuelPerCan } station)
            return;
        station.fuel -= FuelPerCan;
        CarriedCan!.amount = FullCan;
    }

    void ShowFuel()
    {
        if (Station is not { } station)
            return;
        if (canTakeFuel)
        {
            Prompt.Show(station.fuel > FuelPerCan ? "Press to Fill" : "Not Enough", InteractKey);
            return;
        }
        // The text is formatted again only when either figure has changed.
        if (stockText is null || shownStock != (station.fuel, station.maxFuel))
        {
            shownStock = (station.fuel, station.maxFuel);
            stockText = $"%{Numbers.Of(station.fuel, "F2")} / %{Numbers.Of(station.maxFuel, "F2")}";
        }
        Prompt.Write(PromptLine.Main, stockText);
    }
}
