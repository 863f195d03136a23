namespace Forecourt.Content.World;

/// <summary>A door in every doorway of the stations' buildings.</summary>
public static class StationDoors
{
    const float DoorHeight = 2.1f;
    const float Swing = 100;

    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
        foreach (var doorway in site.Doorways)
            Fit(site, doorway);
    }

    static void Fit(StationSite site, Doorway doorway)
    {
        var (point, width) = (doorway.Point, doorway.Width);
        var height = MathF.Min(DoorHeight, doorway.Height);
        switch (doorway.Kind)
        {
            case DoorwayKind.Automatic:
                var glass = DoorModels.Glazed(width / 2, doorway.Height, Finish.Metal(site.Theme.Main));
                // The shop's glass doors stop nobody, who would otherwise walk into them as they open.
                foreach (
                    var leaf in (Door[])
                        [
                            DoorTemplates.Hang(point, -width / 2, glass, Swing),
                            DoorTemplates.Hang(point, width / 2, glass, -Swing, fromRight: true),
                        ]
                )
                foreach (var collider in leaf.Entity.GetAllInChildren<Collider>())
                    collider.IsTrigger = true;
                break;
            case DoorwayKind.Cubicle:
                DoorTemplates.Hang(point, -width / 2, DoorModels.Panelled(width, height, Cubicle), Swing);
                break;
            default:
                DoorTemplates.Hang(point, -width / 2, DoorModels.Panelled(width, height, site.Theme.Main), Swing);
                break;
        }
    }

    static Finish Cubicle => Surfaces.Wood.In(Palette.Cream);
}
