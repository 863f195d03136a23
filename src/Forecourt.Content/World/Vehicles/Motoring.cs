/*
 * Gives each station's manager its cars, its tanker and one hidden set of skid marks per bay, then
 * registers a single traffic manager for the road.
 */
namespace Forecourt.Content.World;

/// <summary>Brings cars to the stations and traffic to the road.</summary>
public static class Motoring
{
    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
        {
            Supply(site.Manager);
            site.Manager.skidVisualObjects = [.. site.Bays.Select(AddSkidMarks)];
        }
        // A quarter of the road's width, 8 / 4 = 2, is the distance from the centre line to the
        // middle of either lane.
        world.AddManager(
            new RoadTraffic
            {
                RoadX = WorldMap.RoadX,
                LaneOffset = WorldMap.RoadWidth / 4,
                Templates = TrafficTemplates.All,
            }
        );
    }

    /// <summary>
    /// The marks start inactive, and they land in skidVisualObjects in the order of site.Bays, so
    /// both share an index.
    /// </summary>
    static Entity AddSkidMarks(BaySite bay)
    {
        var marks = bay.Stop.AddModel("Skid Marks", WheelModels.SkidMarks);
        marks.Active = false;
        return marks;
    }

    static void Supply(StationManager station)
    {
        // Smarter cars come as the station's name spreads.
        station.stationCars =
        [
            new(0, CarTemplates.Hatchback),
            new(0, CarTemplates.Saloon),
            new(0, CarTemplates.Runabout),
            new(0, CarTemplates.Pickup),
            new(0, CarTemplates.Estate),
            new(1, CarTemplates.Van),
            new(2, CarTemplates.Roamer),
            new(3, CarTemplates.Coupe),
        ];
        station.stationElectricCars = [new(0, CarTemplates.Electric)];
        station.fuelCar = Trucks.Tanker;
    }
}
