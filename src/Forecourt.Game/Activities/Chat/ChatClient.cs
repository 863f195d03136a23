namespace Forecourt.Game.Activities;

/// <summary>
/// The game's end of the live stream's chat: it connects when it is created, while the chat link is on, with the
/// player's token, name and channel, and hands each channel message to <see cref="NewMessage"/> on the main thread.
/// </summary>
public sealed class ChatClient : Component
{
    /// <summary>The server and its port are preferences, so that a test server or another chat can stand in.</summary>
    public const string HostKey = "ChatHost";
    public const string PortKey = "ChatPort";

    /// <summary>0 speaks plain text, which is allowed only to this machine.</summary>
    public const string TlsKey = "ChatTls";

    public const string DefaultHost = "irc.chat.twitch.tv";
    public const int DefaultPort = 6697;

    /// <summary>The chat sends names, colours and badges only to a client that asks for them.</summary>
    static readonly string[] Capabilities = ["twitch.tv/tags", "twitch.tv/commands"];

    IrcClient? client;
    string channel = "";

    public static ChatClient? instance;

    /// <summary>Raised on the main thread for each message of the channel.</summary>
    public event Action<ChatMessage>? NewMessage;

    public bool IsConnected => client is { IsConnected: true };

    /// <summary>Why the link can't be made with the present settings, or null.</summary>
    public string? Refusal { get; private set; }

    protected override void Created() => instance = this;

    // The settings panel reads the chat link before its first frame, so the client looks one frame later.
    protected override void Started() => Run(ConnectOnceSettingsAreRead());

    IEnumerable<Wait> ConnectOnceSettingsAreRead()
    {
        yield return Wait.NextTick;
        if (UISettingsManager.twitchActive)
            Connect();
    }

    public void Connect()
    {
        client?.Dispose();
        client = null;
        var endpoint = new IrcEndpoint(
            Preferences.GetString(HostKey, DefaultHost),
            Preferences.GetInt(PortKey, DefaultPort),
            UsesTls: Preferences.GetInt(TlsKey, 1) != 0
        );
        var login = LoginOf(
            UISettingsManager.oauth ?? "",
            UISettingsManager.nick ?? "",
            UISettingsManager.channel ?? ""
        );
        Refusal = endpoint.Refusal ?? login.Refusal;
        if (Refusal is not null)
        {
            // Never the token itself: only what is wrong with it.
            Toasts.Show(Refusal, ToastKind.Warning);
            return;
        }
        channel = login.Channel;
        client = new IrcClient(endpoint, login);
        client.Received += OnReceived;
        client.Start();
    }

    /// <summary>The chat's login from the settings as the player typed them.</summary>
    public static IrcLogin LoginOf(string token, string nick, string channel)
    {
        token = token.Trim();
        if (token.Length > 0 && !token.StartsWith("oauth:", StringComparison.Ordinal))
            token = "oauth:" + token;
        channel = channel.Trim().TrimStart('#').ToLowerInvariant();
        return new IrcLogin(token, nick.Trim().ToLowerInvariant(), "#" + channel, Capabilities);
    }

    // Every frame, so that what the reader has heard reaches the game at once.
    protected override void Tick() => client?.Pump();

    protected override void Destroyed()
    {
        client?.Dispose();
        client = null;
    }

    void OnReceived(IrcMessage line)
    {
        // Only what is said in the channel: a line sent to us alone is no viewer's command.
        if (
            line.Parameter(0).Equals(channel, StringComparison.OrdinalIgnoreCase)
            && ChatMessage.From(line) is { } message
        )
            NewMessage?.Invoke(message);
    }
}
