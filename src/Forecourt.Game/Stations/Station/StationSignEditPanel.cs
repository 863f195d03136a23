namespace Forecourt.Game.Stations;

/// <summary>Renames the station that the player is at.</summary>
public sealed class StationSignEditPanel : Component
{
    public required TextField nameInputField;

    public static void SetName(string text) => StationManager.InView?.stationName = text;

    protected override void Enabled() => nameInputField.SetSilently(StationManager.InView?.stationName ?? "");
}
