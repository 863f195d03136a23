/*
 * Maps component types to the reason why no scene or template holds them. WiringChecks reads the
 * keys in both directions: a concrete component that it finds nowhere must be listed here, and a
 * listed one must not turn up. The texts play no part in the result and are there for whoever
 * reads the list. Placing a component therefore means removing its entry in the same change, and
 * adding one that is placed nowhere means writing an entry.
 */
namespace Forecourt.Content.Tests.Checks;

/// <summary>The components that no scene or template holds, and why.</summary>
static class UnplacedComponents
{
    /// <summary>
    /// Keys are matched by exact type, so an entry for a base class doesn't cover the classes
    /// derived from it. Components that are added only during play belong here too, such as Box,
    /// because the check looks at scenes after two ticks and at template prototypes, not at a game
    /// in progress. The indexer form lets a second entry for the same type silently replace the
    /// first, where an Add would throw.
    /// </summary>
    public static readonly Dictionary<Type, string> Reasons = new()
    {
        [typeof(BannerBG)] = "No banner is ever shown.",
        [typeof(CashRegisterNew)] = "Every register joins its station, which this variant does not.",
        [typeof(Box)] = "It is added to a cardboard box when the box is filled.",
        [typeof(TeleportIT)] = "A box of house goods adds it when it is far from home.",
        [typeof(BusEntryPicture)] = "The bus panel adds it to each destination as it lists them.",
        [typeof(GarbageMemoryManager)] = ".NET paces its own collector.",
        [typeof(InternetAvailabilityTestScript)] = "The game is offline.",
        [typeof(IOSRateMenuSupportManager)] = "It waits for a phone's store.",
        [typeof(KorvelSessionAnalyticsManager)] = "SessionEvent is the one session timer that runs.",
        [typeof(KorvelSessionTimeManager)] = "SessionEvent is the one session timer that runs.",
        [typeof(UpgradeablePumpNew)] = "Everything that is upgraded has to be saved, which this variant is not.",
        [typeof(WebNotification)] = "Nothing leaves the machine.",
        [typeof(AnalyticsManager)] = "Nothing asks for it, and it would be made on the first ask.",
        [typeof(InAppLoadingMenu)] = "No screen shows a loading card.",
        [typeof(CashCounter)] = "It does nothing.",
        [typeof(TestingAds)] = "A developer's panel for a real ad service.",
        [typeof(PluginCallbacksTest)] = "A sample listener for a real ad service.",
        [typeof(GameControls)] = "A developer's shortcut keys, kept out of the player's game.",
        [typeof(FractureThis)] =
            "Nothing in the game breaks into pieces: demolished equipment goes back into its box, and goods are sold whole.",
        [typeof(MovingPlatform)] =
            "Nothing rides up and down but cars on the lift and the player on ladders, which have rules of their own.",
        [typeof(DisablePlayerInputWhenEnabled)] = "Only a marker, with no effect: panels claim the input instead.",
        [typeof(GlobalSnowIntegration)] = "Only a marker, with no effect: the sky passes snow to the plants itself.",
        [typeof(HomePanel)] = "Only a marker, with no effect.",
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
