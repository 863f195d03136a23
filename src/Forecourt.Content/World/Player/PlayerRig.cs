namespace Forecourt.Content.World;

/// <summary>The player's body, eyes and input.</summary>
public static class PlayerRig
{
    /// <summary>
    /// From the eye, so that what lies on the ground three or four steps ahead, where its outline already catches the
    /// eye, answers the key as well.
    /// </summary>
    const float Reach = 4;

    public static void Add(GameWorld world)
    {
        var player = world.Stage.AddChild("Player");
        player.Tag = "Player";
        player.Layer = GameLayers.Player;
        // A saved game puts the player back where they were; a new one begins at home.
        var start = world.Home.FirstMorning;
        player.SetPose(start.Position, start.Rotation);

        player.Add<StarterAssetsInputs>();
        var walker = FirstPersonController.AddTo(player);
        var camera = walker.View.Head.Add(
            new Camera
            {
                Sees = LayerMask.All.Without(GameLayers.PlayerFigure),
                Overlay = LayerMask.Of(GameLayers.HeldTool),
            }
        );
        AddFigure(player);
        player.Add(new DistanceCullingManager { mainCamera = camera });
        player.Add<LerpCameraVales>();
        world.Player = player.Add(
            new PlayerController
            {
                walker = walker,
                playerCamera = camera,
                interactRange = Reach,
                interactableLayer = LayerMask.All.Without(
                    GameLayers.IgnoreRays,
                    GameLayers.Player,
                    GameLayers.HeldTool,
                    GameLayers.StandIn,
                    GameLayers.PlayerFigure
                ),
            }
        );
    }

    /// <summary>What the security cameras see of the player: a figure that walks with the body and looks where the view does.</summary>
    static void AddFigure(Entity player)
    {
        var figure = player.AddChild("Figure");
        figure.Layer = GameLayers.PlayerFigure;
        People.Build(figure, StaffLooks.Owner);
        figure.Add<PlayerAnimator>();
    }
}
