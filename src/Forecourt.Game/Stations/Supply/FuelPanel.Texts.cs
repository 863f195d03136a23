/*
 * Writes the fuel page's texts, bars and colours from values that the rest of FuelPanel computes.
 * ShowOpen and ShowReputation run when the page opens, and ShowOpen again after the open switch is
 * used. ShowOrder is called on every tick but redraws only when its remembered values differ.
 */
using static System.FormattableString;

namespace Forecourt.Game.Stations;

public sealed partial class FuelPanel
{
    public Label stockText = null!;
    public Label amountText = null!;
    public Label unitPriceText = null!;
    public Label priceText = null!;
    public Label eventText = null!;
    public Label stationOpenText = null!;
    public Label reputationLevelText = null!;

    /// <summary>The stock, and behind it what the order would bring it to.</summary>
    public ProgressBar stockBar = null!;
    public ProgressBar orderBar = null!;

    public Color goodColor;
    public Color badColor;
    public Color plainColor;

    (float Stock, float Amount, float UnitPrice, bool Affordable, bool OnTheWay)? shown;

    void ShowOpen(bool isOpen)
    {
        stationOpenText.Text = Strings.Get("UI", isOpen ? "Station Open" : "Station Closed");
        stationOpenToggle.SetSilently(isOpen);
    }

    void ShowReputation()
    {
        var reputation = ReputationManager.instance;
        reputationLevelText.Text = reputation.IsMaxLevel()
            ? Strings.Get("UI", "Already Max")
            : Strings.Get("UI", "Level", reputation.level) + Invariant($"\n{reputation.exp}/{reputation.requiredExp}");
    }

    /// <summary>
    /// The price line has an order of precedence: a truck under way, then the price of an amount
    /// above min, then the reason why nothing can be ordered.
    /// </summary>
    void ShowOrder(StationManager at)
    {
        // A paid order may still be waiting for a clear road with no truck in the scene, so both
        // cases count as on the way.
        var (affordable, onTheWay) = (
            Spending.CanAfford(price),
            FuelCar.instance.Exists() || StationManager.IsFuelCarPending
        );
        var now = (at.fuel, orderedAmount, UnitPrice(at), affordable, onTheWay);
        // Enabled sets shown to null, which makes the first comparison fail and forces a full
        // redraw.
        if (shown == now)
            return;
        shown = now;

        stockText.Text = $"%{Numbers.Of(at.fuel, "F2")} / %{Numbers.Of(fuelSlider.Max, "F2")}";
        amountText.Text = $"+{Numbers.Of(orderedAmount, "F1")}";
        unitPriceText.Text = Money.Text(UnitPrice(at));
        // With 40 in stock, a slider at 100 and a maximum of 200, the stock bar stands at 0.2 and
        // the order bar at 0.5.
        stockBar.Value = at.fuel / fuelSlider.Max;
        orderBar.Value = fuelSlider.Fraction;
        // currentEvent is read only while one of the two price events is active; otherwise the
        // text is blank.
        eventText.Text =
            IsDiscounted || IsDearer ? $"%{Numbers.Of(EventManager.instance.currentEvent!.floatData, "F0")}" : "";
        eventText.Color = IsDiscounted ? goodColor : badColor;
        (priceText.Text, priceText.Color) =
            onTheWay ? (Strings.Get("UI", "Fuel Car On The Way"), plainColor)
            : orderedAmount > min ? (Money.Text(price, Money.Tenths), affordable ? goodColor : badColor)
            : (WhyNoOrder(hasRoom: orderableAmount > min), plainColor);
    }
}
