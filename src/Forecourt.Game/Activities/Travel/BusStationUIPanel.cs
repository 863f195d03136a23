namespace Forecourt.Game.Activities;

/// <summary>The list of the bus's destinations.</summary>
public sealed class BusStationUIPanel : Component
{
    public static List<string> visitedStations = [];

    // TODO: the list and the journey
}
