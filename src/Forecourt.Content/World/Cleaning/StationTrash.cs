namespace Forecourt.Content.World;

/// <summary>
/// The dumpster and its truck at each station, and the mess that a new game finds there: dirt, litter and junk heaps.
/// All of it but the dumpster belongs to the station, which counts it.
/// </summary>
public static class StationTrash
{
    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
        {
            var pad = site.Points.Dumpster;
            TrashTemplates.Dumpster.Instantiate(pad.Position, pad.Rotation, world.Stage).Name =
                $"{site.Root.Name} Dumpster";
            site.Manager.trashCar = Trucks.TrashTruck;
            AddMess(site);
        }
    }

    static void AddMess(StationSite site)
    {
        var name = site.Theme.Name;
        var mess = site.Root.AddChild("Mess");
        foreach (var (i, spot) in site.SpotsFor(SpotKind.Dirt).Index())
            TrashTemplates.AddDirt(
                mess,
                $"{name}_Dirt_{i}",
                site.Root.ToLocal(spot.Point.Position),
                spot.Point.Angles.Y,
                0.8f + i % 3 * 0.25f,
                i
            );
        foreach (var (i, spot) in site.SpotsFor(SpotKind.Heap).Index())
            TrashTemplates.AddHeap(
                mess,
                $"{name}_Heap_{i}",
                site.Root.ToLocal(spot.Point.Position),
                spot.Point.Angles.Y,
                i
            );

        // The loose litter of the first visit: a station already owned has none when it is loaded.
        var litter = site.Root.AddChild("Litter");
        site.Manager.tutorialTrash = litter;
        var kinds = LitterTemplates.All;
        foreach (var (i, spot) in site.SpotsFor(SpotKind.Litter).Index())
            kinds[i % kinds.Length].Place(litter, site.Root.ToLocal(spot.Point.Position), spot.Point.Angles.Y);
    }
}
