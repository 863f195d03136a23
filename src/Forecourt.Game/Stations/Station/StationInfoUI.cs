/*
 * Refreshes the HUD badges from the nearest station on every thirtieth frame, so they can briefly
 * lag behind it. Show asks the station for its figures, and ShowCount turns each count into a
 * badge. Started passes null, which keeps everything hidden until the first refresh.
 */
namespace Forecourt.Game.Stations;

/// <summary>The HUD's badges: low fuel, and who is waiting at the registers, the pumps and the wash.</summary>
public sealed class StationInfoUI : Component
{
    const float LowFuel = 25;

    public required Entity pumpInfoObject;
    public required Entity marketInfoObject;
    public required Entity washInfoObject;
    public required Entity fuelInfoObject;
    public required Label pumpInfoText;
    public required Label marketInfoText;
    public required Label washInfoText;
    public required Label fuelInfoText;

    protected override void Started() => Show(null);

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(30))
            Show(UIManager.instance.nearestStation.IfExists());
    }

    static void ShowCount(Entity badge, Label text, int? count)
    {
        // A null count compares as false, so having no station hides the badge just as zero does;
        // a count of 3 shows "x3".
        badge.Active = count > 0;
        if (badge.Active)
            text.Text = $"x{count}";
    }

    void Show(StationManager? station)
    {
        fuelInfoObject.Active = station?.fuel <= LowFuel;
        if (fuelInfoObject.Active)
            fuelInfoText.Text = Strings.Get("UI", "LOW");
        ShowCount(marketInfoObject, marketInfoText, station?.GetCustomerCountAtCashRegister());
        ShowCount(pumpInfoObject, pumpInfoText, station?.GetVehicleCountAtPump());
        ShowCount(washInfoObject, washInfoText, station?.GetVehicleCountAtWash());
    }
}
