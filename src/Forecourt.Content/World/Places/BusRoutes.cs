namespace Forecourt.Content.World;

/// <summary>A bus stop at every station and every place that has a shelter, and the panel that lists where they go.</summary>
public static class BusRoutes
{
    const int PictureWidth = 320;
    const int PictureHeight = 180;

    /// <summary>The picture is taken from a little behind the arrival point and above it, looking a little down.</summary>
    static readonly Vector3 CameraBack = new(-2.5f, 3.6f, -6);

    const float CameraPitch = 10;

    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
            site.Points.BusStop.FindChild("Shelter")?.Add<BusStation>();
        foreach (var place in world.Places)
            place.BusStop?.Add<BusStation>();

        var first = world.Stations[0];
        BusStationUIPanel.Station[] stations =
        [
            Destination(world.Home.Destination, world.Home.BusArrival!),
            Destination("Station", first.Points.BusArrival),
            .. world
                .Places.Where(place => place is not HomeSite && place.BusArrival is not null)
                .Select(place => Destination(place.Destination, place.BusArrival!)),
        ];
        world.Ui.busStationPanelObject = BusDialog.Add(world.Ui.gameCanvas, stations);
    }

    static BusStationUIPanel.Station Destination(string name, Entity arrival)
    {
        var rotation = Quaternion.FromAngles(CameraPitch, arrival.Angles.Y, 0);
        var heading = Quaternion.FromYaw(arrival.Angles.Y);
        var eye = arrival.Position + heading * new Vector3(CameraBack.X, 0, CameraBack.Z) + Vector3.Up * CameraBack.Y;
        var view = new Viewpoint(eye, rotation, (float)PictureWidth / PictureHeight, 0.3f, 160) { FieldOfView = 50 };
        return new BusStationUIPanel.Station
        {
            stationName = name,
            tpPositionReference = arrival,
            icon = Photos.Scenery(view, PictureWidth, PictureHeight),
        };
    }
}
