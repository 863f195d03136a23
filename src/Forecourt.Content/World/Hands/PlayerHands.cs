namespace Forecourt.Content.World;

/// <summary>What the player carries things and holds tools with, and the camera for seats and ladders.</summary>
public static class PlayerHands
{
    public static void Add(GameWorld world)
    {
        var head = world.Player.View.Head;
        world.Player.Entity.Add(
            new PlayerPicking
            {
                pickableHoldPositionTransform = head.AddChild("Hold Point", new(0.16f, -0.1f, 0.3f)),
                pumpHandHoldPositionTransform = head.AddChild("Nozzle Point", new(0.26f, -0.24f, 0.55f)),
            }
        );
        world.Player.Entity.Add(new PlayerEquipment { equipments = [], nameText = head.AddChild("Name").Add<Label>() });

        var seat = world.Stage.AddChild("Seated Camera");
        seat.Add(
            new ClampedCamera { camera = seat.Add(new Camera { Sees = LayerMask.All.Without(GameLayers.HeldTool) }) }
        );

        var manager = world.Find<GameManager>();
        manager.cardboardBoxObject = BoxTemplates.CardboardBox;
        manager.cardboardBoxOnlyVisual = BoxTemplates.VisualOnly;
    }
}
