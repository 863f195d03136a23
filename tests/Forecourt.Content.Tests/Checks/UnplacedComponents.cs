namespace Forecourt.Content.Tests.Checks;

/// <summary>The components that no scene or template holds, and why.</summary>
static class UnplacedComponents
{
    public static readonly Dictionary<Type, string> Reasons = new()
    {
        [typeof(BannerBG)] = "No banner is ever shown.",
        [typeof(CashRegisterNew)] = "Every register joins its station, which this variant does not.",
        [typeof(Box)] = "It is added to a cardboard box when the box is filled.",
        [typeof(TeleportIT)] = "A box of house goods adds it when it is far from home.",
        [typeof(PlayerAnimator)] = "The player has no figure to be seen.",
        [typeof(SnapToBone)] = "The player has no figure to be seen.",
        [typeof(GarbageMemoryManager)] = ".NET paces its own collector.",
        [typeof(InternetAvailabilityTestScript)] = "The game is offline.",
        [typeof(IOSRateMenuSupportManager)] = "It waits for a phone's store.",
        [typeof(KorvelSessionAnalyticsManager)] = "SessionEvent is the one session timer that runs.",
        [typeof(KorvelSessionTimeManager)] = "SessionEvent is the one session timer that runs.",
        [typeof(ScrollRectMover)] = "Every list opens at its top and has a bar of its own.",
        [typeof(TimeFormatter)] = "No screen shows a fixed length of time.",
        [typeof(UpgradeablePumpNew)] = "Everything that is upgraded has to be saved, which this variant is not.",
        [typeof(LoadSceneManager)] = "The splash carries SplashHandler.",
        [typeof(WebNotification)] = "Nothing leaves the machine.",
        [typeof(AnalyticsManager)] = "Nothing asks for it, and it would be made on the first ask.",
        [typeof(InAppLoadingMenu)] = "No screen shows a loading card.",
        [typeof(CashCounter)] = "It does nothing.",
        [typeof(TestingAds)] = "A developer's panel for a real ad service.",
        [typeof(PluginCallbacksTest)] = "A sample listener for a real ad service.",
        [typeof(GameControls)] = "A developer's shortcut keys, kept out of the player's game.",
        [typeof(FractureThis)] = "Nothing at a fuel station shatters yet.",
        [typeof(MovingPlatform)] = "Nothing at a fuel station rides on a platform yet.",
        [typeof(DisablePlayerInputWhenEnabled)] = "Only a marker, with no effect: panels claim the input instead.",
        [typeof(GlobalSnowIntegration)] = "Only a marker, with no effect: the sky passes snow to the plants itself.",
        [typeof(HomePanel)] = "Only a marker, with no effect.",
        [typeof(FakeCollider)] = "No solid thing needs a second copy of its box on a layer of its own.",
        [typeof(House)] =
            "The home is the player's from the first morning, and every size of it is laid out around what is already there (the bed keeps its corner, the family stand in the living room at every size, the spots come with the levels), so an upgrade leaves nothing to move in.",
        [typeof(PlantFloorTriggerScript)] =
            "No placeable is a floor that is laid over sockets: the red carpet, the one laid like a floor, has a spot of its own with no other socket beneath it.",
    };

    /// <summary>
    /// Said of a component whose feature isn't built yet: whoever places it takes it off this list, which the check
    /// demands, so that the list only ever shrinks.
    /// </summary>
    const string Waiting = "Its feature doesn't stand in the world yet.";
}
