namespace Forecourt.Game.Stations;

/// <summary>Names a station on the maps by whose it is, so that the player can tell the two apart.</summary>
public sealed class StationMapMarker : Component
{
    const float StationReach = 120;

    /// <summary>Ownership changes seldom, so it is looked at this often.</summary>
    const int TicksPerLook = 30;

    /// <summary>The player's own stations keep their names before every other place.</summary>
    public const int OwnedRank = 3;

    public const int PlaceRank = 2;

    public required MapMarker marker;

    StationManager? station;

    protected override void Started() => Refresh();

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(TicksPerLook))
            Refresh();
    }

    void Refresh()
    {
        station ??= StationManager.GetNearest(Position, StationReach);
        if (station is null)
            return;
        marker.Caption = (
            "UI",
            station.ownedByPlayer ? "Map your station"
            : station.purchaseable ? "Map station for sale"
            : "Map station"
        );
        marker.Rank = station.ownedByPlayer ? OwnedRank : PlaceRank;
    }
}
