namespace Forecourt.Game.Activities;

/// <summary>Shows a destination's picture for the state of its button: pointed at, pressed, or plain.</summary>
public sealed class BusEntryPicture : Component
{
    public required BusStationUIPanel.Station station;
    public required Picture image;
    public required Button button;

    protected override void LateTick() => image.Sprite = PictureFor(station, button);

    /// <summary>A disabled entry keeps its plain picture; a missing one falls back to the next plainer.</summary>
    public static Sprite? PictureFor(BusStationUIPanel.Station station, Control button) =>
        !button.IsUsable ? station.icon
        : button.IsPressed ? station.clickIcon ?? station.hoverIcon ?? station.icon
        : button.IsHovered ? station.hoverIcon ?? station.icon
        : station.icon;
}
