namespace Forecourt.Content.World;

/// <summary>The tools that come with each station, laid out on benches, and its ladder.</summary>
public static class StationTools
{
    static readonly Vector3 OnItsSide = new(0, 12, 90);
    static readonly Vector3 StrandsDown = new(90, -90, 0);

    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
        {
            // Nothing here that can be used is a child of the station, which would answer the same key with its sale.
            foreach (var spot in site.SpotsFor(SpotKind.Ladder))
                ToolTemplates.Ladder.Place(world.Stage, spot.Point.Position, spot.Point.Angles.Y);

            var benches = site.SpotsFor(SpotKind.Tool).Select(spot => spot.Point).ToList();
            foreach (var bench in benches)
                bench.AddScenery("Tool Bench", YardModels.Bench);
            Lay(ToolTemplates.Hammer, benches[0], new(0.1f, 0.03f, 0));
            Lay(ToolTemplates.Bat, benches[0], new(-0.35f, 0.05f, 0.05f));
            Lay(ToolTemplates.Mop, benches[1], new(0.5f, -0.45f, 0.6f), StrandsDown);
            Lay(ToolTemplates.Plunger, benches[1], new(0.15f, 0.08f, 0));
            Lay(ToolTemplates.Hose, benches[2], new(0.1f, 0.035f, -0.1f));
            Lay(ToolTemplates.Sponge, benches[2], new(-0.22f, 0.06f, 0.1f));

            void Lay(Template template, Entity bench, Vector3 place, Vector3? angles = null)
            {
                var tool = template.Place(world.Stage);
                tool.Name = $"{site.Root.Name} {template.Name}";
                tool.SetPose(
                    bench.ToWorld(place + Vector3.Up * YardModels.BenchHeight),
                    bench.Rotation * Quaternion.FromAngles(angles ?? OnItsSide)
                );
                tool.Require<Equippable>().manualSave = true;
            }
        }
    }
}
