namespace Forecourt.Content.World;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Game, Plan);

    /// <summary>Each feature adds itself in one step, and may use what the steps above it left in the world.</summary>
    static readonly Action<GameWorld>[] Steps =
    [
        // The land and its buildings.
        Ground.Add,
        StationSite.AddBoth,
        PlaceSites.Add,
        Countryside.Add,
        // The player and the screens' frames.
        PlayerRig.Add,
        Hud.Add,
        TabletScreen.Add,
        PauseMenu.Add,
        Eyelids.Add,
        // The managers.
        CoreManagers.Build,
        Catalogue.Add,
        PlayerHands.Add,
        ContentsWindow.Add,
        TalkWindow.Add,
        world => SoundSetup.AddTo(world.Stage),
        SharedEffects.Add,
        StationSetup.Add,
        ServicePoints.Add,
        Motoring.Add,
        // What stands and happens in the places.
        OnlineShop.Add,
        BusRoutes.Add,
        CustomerSetup.Add,
        WorkerSetup.Add,
        StationTrash.Add,
        StationDoors.Add,
        SmellAreas.Add,
        ChatSetup.Add,
        Televisions.Add,
        NightLife.Add,
        TabletPastimes.Add,
        VisitorSetup.Add,
        FireSafety.Add,
        Climate.Add,
        StationTools.Add,
        CartTemplates.AddTo,
        TradeTemplates.AddTo,
        CarTrade.Add,
        RobotTemplates.AddTo,
        FloatingHints.Add,
        TubeManTemplates.Add,
        GardenLifeTemplates.Add,
        PetTemplates.Add,
        FamilyHome.Add,
        GiftTemplates.Add,
        Driving.Add,
        TradePage.Add,
        StationScreens.Add,
        SignDialog.Add,
        InWorldAds.Add,
        // Last, since it takes in every spot and every level that the steps above have made.
        Construction.Add,
        // Its steps point at what all the steps above have placed.
        TutorialSteps.Add,
    ];

    static IReadOnlyList<Action> Plan(Entity stage)
    {
        var world = new GameWorld(stage);
        return [.. Steps.Select(step => (Action)(() => step(world)))];
    }
}
