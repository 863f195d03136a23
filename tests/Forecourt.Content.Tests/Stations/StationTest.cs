using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Stations;

/// <summary>The whole game, at the first station, which is still for sale and whose pump is a wreck.</summary>
public abstract class StationTest : HandsTest
{
    protected static StationManager Station => StationManager.stationManagers[0];
    protected static StationManager OtherStation => StationManager.stationManagers[1];
    protected static GasPump Starter => Station.Entity.GetInChildren<GasPump>()!;
    protected static float Balance => MoneyUI.instance.targetCount;

    protected static GasPump PlacePump(Placeable kind, int island)
    {
        var at = Station.Entity.ToWorld(new(StationLayout.IslandX(island), StationLayout.KerbHeight, 0));
        var pump = kind.Template.Instantiate(at, Quaternion.FromYaw(90)).Require<GasPump>();
        Tick(2);
        return pump;
    }
}
