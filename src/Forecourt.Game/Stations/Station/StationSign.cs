/*
 * Shows the nearest station's name and current prices on the sign's faces. The station is looked
 * up once, in Started, and the texts are then rewritten every 60th frame, so a rename or price
 * change appears without a notification.
 */
namespace Forecourt.Game.Stations;

/// <summary>The roadside board with the station's name and prices. Using it renames the station.</summary>
public sealed class StationSign : Component, IInteractable
{
    public WorldText[] nameTexts = [];
    public WorldText[] priceTexts = [];
    public WorldText[] electricPriceTexts = [];
    public StationManager? stationManager;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;

    public void Show() => Prompt.Show("Press to Use", InteractKey);

    /// <summary>
    /// The panel it opens renames the station nearest the camera, as no station is handed over
    /// here.
    /// </summary>
    public void Interact() => UIManager.instance.stationSignEditPanelObject?.Active = true;

    public void UpdateTexts()
    {
        if (!stationManager.Exists())
            return;
        Write(nameTexts, stationManager.stationName);
        Write(priceTexts, Priced(stationManager.fuelPricePerGallon, PriceManager.PriceType.Fuel));
        Write(electricPriceTexts, Priced(stationManager.electricPrice, PriceManager.PriceType.Electric));
    }

    protected override void Started()
    {
        stationManager = StationManager.GetNearest(Position);
        UpdateTexts();
    }

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(60))
            UpdateTexts();
    }

    /// <summary>
    /// A base price of 3.576 with a multiplier of 1.5 gives 5.364 before Money.Text formats it.
    /// </summary>
    static string Priced(float basePrice, PriceManager.PriceType type) =>
        Money.Text(basePrice * PriceManager.instance.GetPrice(type).multiplier);

    static void Write(WorldText[] faces, string text)
    {
        foreach (var face in faces)
            face.Text = text;
    }
}
