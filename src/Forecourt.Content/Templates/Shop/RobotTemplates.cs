namespace Forecourt.Content.Templates;

/// <summary>The robot that buys things, on each station's spot for it.</summary>
public static class RobotTemplates
{
    public static readonly Template Robot = new(
        "Robot",
        root =>
        {
            root.Layer = GameLayers.Npc;
            root.Show(RobotModels.Robot);
            root.Add(CapsuleCollider.Standing(0.34f, RobotModels.Height));
            var text = root.AddChild("Offer", new(0, RobotModels.Height + 0.35f, 0))
                .Add(
                    new WorldText
                    {
                        Size = 0.16f,
                        Color = Palette.Cream,
                        Shadowed = true,
                        MaxWidth = 1.6f,
                    }
                );
            text.Entity.Add<PromptTextNew>();
            // Close up it shrinks, or the robot that comes up to the player would hold its words across the view.
            text.Entity.Add(new FacesCamera { FullSizeFrom = 4 });
            root.Add(
                new RobotNpc
                {
                    navMeshAgent = root.Add(new NavAgent { StoppingDistance = 1.4f, Speed = 1.4f }),
                    priceText = text,
                }
            );
        }
    );

    public static void AddTo(GameWorld world)
    {
        foreach (var site in world.Stations)
        foreach (var spot in site.SpotsFor(SpotKind.Robot))
            Robot.Place(world.Stage, spot.Point.Position, spot.Point.Angles.Y);
    }
}
