namespace Forecourt.Content.World;

/// <summary>What the player carries things and holds tools with, and the camera for seats and ladders.</summary>
public static class PlayerHands
{
    public static void Add(GameWorld world)
    {
        var head = world.Player.View.Head;
        var hands = head.AddChild("Hands");
        hands.Add<HandSway>();
        world.Player.Entity.Add(
            new PlayerPicking
            {
                pickableHoldPositionTransform = hands.AddChild("Hold Point", new(0.14f, -0.06f, 0.33f)),
                pumpHandHoldPositionTransform = NozzlePoint(head),
            }
        );
        var belt = world.Player.Entity.Add(new PlayerEquipment { equipments = HandSlots.Build(hands) });
        ToolbeltPanel.Build(world, belt);

        var seat = world.Stage.AddChild("Seated Camera");
        var camera = seat.Add(new Camera { Sees = GameLayers.PlayersView });
        seat.Add(new ClampedCamera { camera = camera });

        var manager = world.Find<GameManager>();
        manager.cardboardBoxObject = BoxTemplates.CardboardBox;
        manager.cardboardBoxOnlyVisual = BoxTemplates.VisualOnly;
    }

    static Entity NozzlePoint(Entity head)
    {
        var point = head.AddChild("Nozzle Point", new(0.17f, -0.16f, 0.78f), yaw: -22);
        var hand = point.AddChild("Hand", NozzleModels.GripAt);
        hand.LocalScale = new(1.15f);
        hand.AddModel("Fist", HandModels.Fist).LocalAngles = new(76, 0, 0);
        hand.AddModel("Forearm", HandModels.Forearm, new(0.036f, 0.022f, -0.03f)).LocalAngles = new(-20, -22, 0);
        hand.SetLayerOfBranch(GameLayers.HeldTool);
        point.Add(new NozzleGrip { hand = hand });
        return point;
    }
}
