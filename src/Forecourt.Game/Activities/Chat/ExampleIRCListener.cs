namespace Forecourt.Game.Activities;

/// <summary>Brings the viewers of a live stream into the game: as customers, police and thieves, with reviews and
/// comments, and with votes on the next station event.</summary>
public sealed partial class ExampleIRCListener : Component
{
    /// <summary>Preferences that name the one account whose messages may carry developer commands. Both ship empty,
    /// and while either is, no one's do.</summary>
    public const string DeveloperUserIdKey = "ChatDeveloperUserId";
    public const string DeveloperDisplayNameKey = "ChatDeveloperDisplayName";

    const int MostWaiting = 1000;
    const int TrimmedAtOnce = 200;
    const int MostReviewsEach = 4;

    public static ExampleIRCListener? instance;

    public ChatClient? client;

    public readonly List<ChatMessage> registeredNames = [];
    public readonly List<ChatMessage> registeredReviewNames = [];
    public readonly List<ChatMessage> registeredPoliceNames = [];
    public readonly List<ChatMessage> registeredThiefNames = [];

    public string developerUserId = "";
    public string developerDisplayName = "";

    public bool IsConnected => client.IfExists() is { IsConnected: true };

    protected override void Started() => Run(SetUp());

    IEnumerable<Wait> SetUp()
    {
        instance = this;
        developerUserId = Preferences.GetString(DeveloperUserIdKey);
        developerDisplayName = Preferences.GetString(DeveloperDisplayNameKey);
        HideVote();
        client = ChatClient.instance.IfExists();
        yield return Wait.Until(() => IsConnected);
        client!.NewMessage += NewMessage;
    }

    protected override void Destroyed()
    {
        if (client.IfExists() is { } chat)
            chat.NewMessage -= NewMessage;
    }

    public bool Contains(string name) => registeredNames.Exists(m => m.displayName == name);

    public bool ContainsPolice(string name) => registeredPoliceNames.Exists(m => m.displayName == name);

    public bool ContainsThief(string name) => registeredThiefNames.Exists(m => m.displayName == name);

    /// <summary>Whether the viewer has more reviews waiting than one may.</summary>
    public bool ContainsReview(string name) =>
        registeredReviewNames.Count(m => m.displayName == name) > MostReviewsEach;

    public ChatMessage? GetRandomChatter() => TakeAny(registeredNames);

    public ChatMessage? GetRandomPoliceChatter() => TakeAny(registeredPoliceNames);

    public ChatMessage? GetRandomThiefChatter() => TakeAny(registeredThiefNames);

    /// <summary>A waiting review of that many stars, chosen at random.</summary>
    public ChatMessage? GetRandomChatter(int rating)
    {
        if (registeredReviewNames.Count == 0)
            return null;
        var found = Core.Extensions.Shuffle(registeredReviewNames).Find(m => m.star == rating);
        if (found is not null)
            registeredReviewNames.Remove(found);
        return found;
    }

    static ChatMessage? TakeAny(List<ChatMessage> list)
    {
        if (list.Count == 0)
            return null;
        var index = Chance.Below(0, list.Count);
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    // A list that has grown past its bound loses its oldest at once, so that a busy chat can't fill the memory.
    static void Trim(List<ChatMessage> list)
    {
        if (list.Count > MostWaiting)
            list.RemoveRange(0, TrimmedAtOnce);
    }
}
