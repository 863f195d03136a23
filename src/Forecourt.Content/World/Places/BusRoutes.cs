namespace Forecourt.Content.World;

/// <summary>A bus stop at every station and every place that has a shelter, and the panel that lists where they go.</summary>
public static class BusRoutes
{
    const int PictureWidth = 320;
    const int PictureHeight = 180;

    /// <summary>The picture looks at the place's main building from the side of the road, a little above.</summary>
    const float CameraBack = 17;

    const float CameraUp = 5;
    const float CameraSide = 5;
    const float AimUp = 2.5f;

    const float PlainView = 45;
    const float PointedView = 38;
    const float PressedView = 34;

    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
            site.Points.BusStop.FindChild("Shelter")?.Add<BusStation>();
        foreach (var place in world.Places)
            place.BusStop?.Add<BusStation>();

        var first = world.Stations[0];
        BusStationUIPanel.Station[] stations =
        [
            Destination(world.Home.Destination, world.Home.BusArrival!, world.Home.House.Root),
            Destination("Station", first.Points.BusArrival, first.Market.Root),
            .. world
                .Places.Where(place => place is not HomeSite && place.BusArrival is not null)
                .Select(place =>
                    Destination(place.Destination, place.BusArrival!, place.Buildings.FirstOrDefault() ?? place.Root)
                ),
        ];
        world.Ui.busStationPanelObject = BusDialog.Add(world.Ui.gameCanvas, stations);
    }

    // Pointing at a destination draws the picture in toward the place, and pressing it a little further.
    static BusStationUIPanel.Station Destination(string name, Entity arrival, Entity landmark)
    {
        var aim = landmark.Position + Vector3.Up * AimUp;
        var toRoad = Vector3.Normalize((arrival.Position - aim) with { Y = 0 });
        var side = Vector3.Cross(Vector3.Up, toRoad);
        var eye = aim + toRoad * CameraBack + side * CameraSide + Vector3.Up * CameraUp;
        Texture Picture(float fieldOfView) =>
            Photos.Postcard(
                new Viewpoint(eye, Quaternion.Facing(aim - eye), (float)PictureWidth / PictureHeight, 0.3f, 200)
                {
                    FieldOfView = fieldOfView,
                },
                PictureWidth,
                PictureHeight
            );
        return new BusStationUIPanel.Station
        {
            stationName = name,
            tpPositionReference = arrival,
            icon = Picture(PlainView),
            hoverIcon = Picture(PointedView),
            clickIcon = Picture(PressedView),
        };
    }
}
