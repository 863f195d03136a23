/*
 * Holds the customer names and, grouped by topic, the lines a review can contain. The judging
 * methods pass a whole array to helpers such as Complain, Resent or JudgePrice, and WriteReview
 * later picks one line from ratingMessages. The amazing, good, ok and new place arrays have a
 * second role: IsOpeningLine searches them by exact text to strip friendly openings from
 * low-scoring reviews.
 */
namespace Forecourt.Game.Customers;

// What reviews can say: each line is its own key in the "Conversations" table.
public sealed partial class StationCustomer
{
    // csharpier-ignore
    public static readonly string[] customerNames =
    [
        "Ada", "Alvin", "Amara", "Bea", "Bruno", "Calvin", "Carmen", "Dale", "Dina", "Earl", "Elsie",
        "Farid", "Flora", "Gus", "Hana", "Hector", "Imani", "Ivan", "Jo", "Jonas", "Keiko", "Lamar",
        "Lena", "Mabel", "Marco", "Nadia", "Ned", "Olive", "Omar", "Pearl", "Priya", "Quinn", "Rosa",
        "Sam", "Sam", "Tess", "Theo", "Vera", "Walt", "Yusuf", "Zoe",
    ];

    /// <summary>
    /// A line moved out of the four opening arrays would no longer be recognised by IsOpeningLine
    /// and could turn up in a review with few stars.
    /// </summary>
    public static readonly string[] amazingPlaceMessages = ["Amazing Place", "I love this place"];
    /// <summary>
    /// WriteReview also falls back on these when no line is left to choose from.
    /// </summary>
    public static readonly string[] goodPlaceMessages = ["Good Place", "I will also recommend to my friends"];
    public static readonly string[] okPlaceMessages =
    [
        "Ok Place",
        "The owner is interested, it will be valued in the future.",
    ];
    public static readonly string[] newPlaceMessages =
    [
        "A new place needs to be discovered",
        "Newly opened, give it a try.",
        "I think it will improve",
        "It doesn't hurt to try",
    ];
    public static readonly string[] notFoundWashMessages =
    [
        "I couldn't find a place to wash my car",
        "I wish there was a place to wash my car",
    ];
    public static readonly string[] notFoundRepairMessages =
    [
        "I couldn't find a place to have my car repaired",
        "I wish there was a place where I could fix my car",
    ];
    /// <summary>
    /// JudgeShopLooks complains with these while the market's upgrade level is 0 or 1.
    /// </summary>
    public static readonly string[] badLookingMarketMessages =
    [
        "What the fuck of this market? It's literally falling apart!",
        "There are definitely bugs in this market.",
    ];
    public static readonly string[] badLookingWCMessages =
    [
        "What kind of toilet is this, it's so small!",
        "I've never seen such a crappy toilet.",
    ];
    /// <summary>
    /// JudgeGoods uses these when the customer still holds nothing after the first shelf.
    /// </summary>
    public static readonly string[] nothingToSellMessages =
    [
        "They have nothing to sell",
        "I wish you could put some product on.",
    ];
    /// <summary>
    /// Used when three or fewer different products are on sale, counted over all of the station's
    /// shelves and not just the one visited.
    /// </summary>
    public static readonly string[] fewProductsMessages = ["Very few products", "There is very little variety"];
    /// <summary>
    /// Meant for a drink taken from an ordinary shelf, and also for one from a cooler during a
    /// power cut.
    /// </summary>
    public static readonly string[] drinksNotColdMessages = ["Drinks are not cold", "I like my drink cold."];
    /// <summary>
    /// Meant for goods other than drinks in a cooler; StorageComplaint exempts ketchup and mustard.
    /// </summary>
    public static readonly string[] wrongRefrigatorUsageMessages =
    [
        "What are these products doing in the cooler?",
        "Do these products need to be in the cooler?",
    ];
    /// <summary>
    /// JudgePrice receives this array together with its low counterpart, so the two must stay in
    /// that order in the call: high first, then low.
    /// </summary>
    public static readonly string[] marketPricesHighMessages =
    [
        "Market prices are high",
        "Market prices are exorbitant",
    ];
    public static readonly string[] marketPricesLowMessages =
    [
        "Market products are very affordable",
        "The market is very cheap, excellent!",
    ];
    /// <summary>
    /// OnReachedToPay uses the gasoline pair for any car whose fuelType is not Electric. Customers
    /// on foot judge neither fuel nor electricity there.
    /// </summary>
    public static readonly string[] gasolinePricesHighMessages =
    [
        "Gasoline price is high",
        "What are these petrol prices?",
    ];
    public static readonly string[] gasolinePricesLowMessages =
    [
        "Gasoline is very affordable",
        "Gas prices are so good, run!",
    ];
    /// <summary>
    /// Takes the place of the gasoline pair when the customer's car is electric.
    /// </summary>
    public static readonly string[] electricPricesHighMessages =
    [
        "Electric price is high",
        "What are these electric prices?",
    ];
    public static readonly string[] electricPricesLowMessages =
    [
        "Electric is very affordable",
        "Electric prices are so good, run!",
    ];
    public static readonly string[] arcadePricesHighMessages =
    [
        "Arcade Machine price is high",
        "What are these arcade machine prices?",
    ];
    public static readonly string[] arcadePricesLowMessages =
    [
        "Arcade Machine is very affordable",
        "Even just to play games, it's so cheap!",
    ];
    public static readonly string[] toyMachinePricesHighMessages =
    [
        "Toy Machine price is high",
        "What are these toy machine prices?",
    ];
    public static readonly string[] toyMachinePricesLowMessages =
    [
        "Toy Machine is very affordable",
        "The toys are so cute!",
    ];
    public static readonly string[] candyMachinePricesHighMessages =
    [
        "Candy Machine price is high",
        "What are these candy machine prices?",
    ];
    public static readonly string[] candyMachinePricesLowMessages =
    [
        "Candy Machine is very affordable",
        "I might even come just to buy candy",
    ];
    public static readonly string[] theyFollowedMeInToiletMessages =
    [
        "They followed me in the toilet!",
        "They have no respect.",
    ];
    public static readonly string[] toiletsAreDirtyMessages =
    [
        "Toilets are dirty",
        "There is a problem with the toilets",
    ];
    /// <summary>
    /// For the worst air. A lower smell value is worse: CheckSmellArea uses these at 25 or below.
    /// </summary>
    public static readonly string[] toiletSmellTooBadMessages =
    [
        "Toilet smell too bad!",
        "There's shit in the toilet!",
    ];
    /// <summary>
    /// The milder case, for smell values above 25 and up to 50.
    /// </summary>
    public static readonly string[] toiletSmellBadMessages =
    [
        "Toilet smell bad!",
        "There is a strange smell in the toilet",
    ];
    /// <summary>
    /// Used from the third piece of trash on, as JudgeStation tolerates two.
    /// </summary>
    public static readonly string[] garbageFoundMessages =
    [
        "There is garbage everywhere",
        "They don't even pick up the trash",
    ];
    /// <summary>
    /// Used from the fifth dirty spot on, as JudgeStation tolerates four.
    /// </summary>
    public static readonly string[] dirtyFoundMessages = ["Very dirty place", "The floor is pretty bad."];
    /// <summary>
    /// Serves both waiting limits. Past 40 seconds the lines go through Complain, past 90 through
    /// Resent.
    /// </summary>
    public static readonly string[] waitLongTimeInLineMessages =
    [
        "You wait a long time in line.",
        "It's evening while waiting in line",
    ];
    public static readonly string[] donthaveSinkMessages =
    [
        "They don't even have sinks",
        "Where will I wash my hands?",
    ];
    public static readonly string[] dontHaveToiletPaperMessages =
    [
        "Why is there no Toilet Paper?",
        "What should I wipe my ass with?",
        "Don't use the toilet, there's no paper to wipe your ass",
    ];
    public static readonly string[] donthaveSoapMessages =
    [
        "It shouldn't be too hard to buy a soap.",
        "I couldn't find the soap??",
    ];
    public static readonly string[] donthavePaperTowelMessages =
    [
        "I just wanted to dry my hands :(",
        "No paper towels.",
    ];
    /// <summary>
    /// ChooseSideVisits may use these in a power cut, if an arcade machine was found or it is
    /// night.
    /// </summary>
    public static readonly string[] noElectricityMessages =
    [
        "Why is there no electricity?",
        "They didn't even pay their electricity bills.",
    ];
    public static readonly string[] noWaterMessages =
    [
        "There was no water, I couldn't go to the toilet.",
        "They didn't even pay their water bills.",
    ];
    /// <summary>
    /// JudgeShopLooks uses these when no decoration lies within a distance of 10, and the lines of
    /// praise below when one does.
    /// </summary>
    public static readonly string[] noDecorationAtMarketMessages =
    [
        "I wish you would decorate it a little.",
        "No decorations, very simple",
    ];
    public static readonly string[] hasDecorationAtMarketMessages =
    [
        "The decorations are very nice!",
        "You designed it very beautifully!",
    ];
    /// <summary>
    /// CheckHeatArea passes these to Complain, but the hot lines to ComplainWhileContent.
    /// </summary>
    public static readonly string[] coldPlaceMessages = ["Place is very cold!", "I would get sick from the cold."];
    public static readonly string[] hotPlaceMessages =
    [
        "Place is very hot!",
        "I literally got burned, how hot is here?",
    ];
    public static readonly string[] fireMessages =
    [
        "A fire broke out at the station!",
        "There was a fire and I ran away without paying my money hehe",
    ];
    /// <summary>
    /// Used when the customer wanted an ATM, none was found and a further draw came out below 20.
    /// </summary>
    public static readonly string[] noAtmMessages = ["There is no ATM, where do we withdraw money?"];
}
