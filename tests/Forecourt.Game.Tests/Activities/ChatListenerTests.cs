/*
 * Checks how chat lines become waiting customers, reviews, votes and developer commands. Most
 * tests hand messages straight to the listener and look at its lines, while others parse raw IRC
 * text or check the login settings. The last one connects a ChatClient to a local TCP server, so a
 * viewer's line travels the whole way from the socket into the queue.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Forecourt.Game.Tests.Activities;

public sealed class ChatListenerTests : CoreTest
{
    /// <summary>
    /// The first use opens a scene with a listener; later uses in a test return that same one, so
    /// its lines and votes add up.
    /// </summary>
    static ExampleIRCListener Listener
    {
        get
        {
            if (ExampleIRCListener.instance is null)
            {
                OpenScene(stage => stage.AddChild("Chat").Add(new ExampleIRCListener()));
                Tick();
            }
            return ExampleIRCListener.instance!;
        }
    }

    static ChatMessage From(string name, string text, string userId = "1") =>
        new()
        {
            displayName = name,
            userName = name.ToLowerInvariant(),
            userId = userId,
            message = text,
        };

    /// <summary>
    /// Null text means the review is dropped, and null stars mean that a random 0 to 5 is given. A
    /// number is kept even outside that range, as 7 and -2 show, but a single letter is too short a
    /// text.
    /// </summary>
    [Theory]
    [InlineData("!review 4 very good", 4, "very good")]
    [InlineData("!review 7 very good", 7, "very good")]
    [InlineData("!REVIEW -2 bad place", -2, "bad place")]
    [InlineData("!review lovely", null, "lovely")]
    [InlineData("!review nice coffee here", null, "nice coffee here")]
    [InlineData("!review", null, null)]
    [InlineData("!review 4 x", null, null)]
    [InlineData("!review x", null, null)]
    public void Reviews_take_their_stars_and_words_or_are_dropped(string line, int? stars, string? text)
    {
        var chat = From("Ada", line);
        Listener.NewMessage(chat);
        if (text is null)
        {
            Assert.Empty(Listener.registeredReviewNames);
            return;
        }
        var review = Assert.Single(Listener.registeredReviewNames);
        if (stars is { } given)
            Assert.Equal(given, review.star);
        else
            Assert.InRange(review.star, 0, 5);
        Assert.Equal(text, StationCustomer.ReviewText(review.message));
        // Taking a chatter removes it from the line, so the same request finds nobody the second
        // time.
        Assert.Same(review, Listener.GetRandomChatter(review.star));
        Assert.Null(Listener.GetRandomChatter(review.star));
    }

    [Fact]
    public void A_viewer_waits_once_in_each_line_and_at_most_five_times_for_reviews()
    {
        // The case of a command does not matter, so the repeats in capitals meet the viewer
        // already waiting and add nobody.
        foreach (var command in new[] { "!npc", "!NPC", "!police", "!thief", "!THIEF" })
            Listener.NewMessage(From("Bo", command));
        for (var i = 0; i < 7; i++)
            Listener.NewMessage(From("Bo", "!review 3 fine stop"));

        Assert.Single(Listener.registeredNames);
        Assert.Single(Listener.registeredPoliceNames);
        Assert.Single(Listener.registeredThiefNames);
        Assert.Equal(5, Listener.registeredReviewNames.Count);

        Assert.Equal("Bo", Listener.GetRandomPoliceChatter()?.displayName);
        Assert.False(Listener.ContainsPolice("Bo"));
        Assert.Null(Listener.GetRandomPoliceChatter());
    }

    [Fact]
    public void A_full_line_loses_its_two_hundred_oldest_before_the_next_viewer_joins()
    {
        // Filled directly to 1001, past the limit. The next viewer then drops v0 to v199 and
        // joins: 1001 - 200 + 1 = 802, with v200 in front.
        for (var i = 0; i < 1001; i++)
            Listener.registeredNames.Add(From($"v{i}", "!npc"));
        Listener.NewMessage(From("late", "!npc"));
        Assert.Equal(802, Listener.registeredNames.Count);
        Assert.Equal("v200", Listener.registeredNames[0].displayName);
        Assert.Equal("late", Listener.registeredNames[^1].displayName);

        // One of the oldest, trimmed away as the line overflows, is let back in.
        for (var i = 0; i < 199; i++)
            Listener.registeredPoliceNames.Add(From($"p{i}", "!police"));
        // With the 199 before them these make 1001, so the oldest 200 are every p and q0. The trim
        // has to come before the check for duplicates, or p0 would be turned away as already
        // waiting.
        for (var i = 0; i < 802; i++)
            Listener.registeredPoliceNames.Add(From($"q{i}", "!police"));
        Listener.NewMessage(From("p0", "!police"));
        Assert.Equal(802, Listener.registeredPoliceNames.Count);
        Assert.Equal("p0", Listener.registeredPoliceNames[^1].displayName);
    }

    /// <summary>
    /// Ties go to the lower index: 3, 5, 5 gives 1, and no votes at all gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 0)]
    [InlineData(new[] { 3, 5, 5 }, 1)]
    [InlineData(new[] { 1, 0, 4 }, 2)]
    public void The_vote_goes_to_the_first_of_the_most_voted(int[] votes, int winner)
    {
        var listener = Listener;
        listener.currentEvent = new GlobalEvent
        {
            globalEventTypes =
            [
                EventManager.EventType.MorePolice,
                EventManager.EventType.HappyCustomers,
                EventManager.EventType.CustomerRain,
            ],
        };
        listener.IsEventActive = true;
        // Voters are numbered from 0 again for each candidate, so voter0 may vote for several, and
        // every vote counts.
        for (var candidate = 0; candidate < 3; candidate++)
        for (var i = 0; i < votes[candidate]; i++)
            listener.NewMessage(From($"voter{i}", $"{candidate + 1}"));
        // A vote is the number alone; further words make it ordinary chat.
        listener.NewMessage(From("noise", "2 please"));

        Assert.Equal(votes, listener.currentEvent.votes);
        Assert.Equal(winner, listener.GetMaxestIndex());
        // The count returned is ten above the real one: 15 for five votes.
        Assert.Equal(votes.Max() + 10, listener.GetMaxest());

        // Starting the event closes the vote, so the late message below changes no count.
        listener.OnEventStarted(listener.currentEvent.globalEventTypes[listener.GetMaxestIndex()]);
        Assert.False(listener.IsEventActive);
        Assert.True(EventManager.instance.IsEventActive(listener.currentEvent.globalEventTypes[winner]));
        listener.NewMessage(From("late", "1"));
        Assert.Equal(votes, listener.currentEvent.votes);
    }

    [Fact]
    public void Developer_commands_need_both_settings_and_both_to_match()
    {
        var listener = Listener;
        var before = Balance;
        // With neither setting filled in, an empty name and id equal them both, and must still not
        // count as the developer.
        listener.NewMessage(From("", "$500", userId: ""));
        Assert.Equal(before, Balance);

        (listener.developerUserId, listener.developerDisplayName) = ("77", "Maker");
        // These two match one setting each, the name or the id, and neither is enough.
        listener.NewMessage(From("Maker", "$500", userId: "78"));
        listener.NewMessage(From("Impostor", "$500", userId: "77"));
        Assert.Equal(before, Balance);

        // A minus before the second dollar sign takes the amount away, so the balance falls by
        // 200. The next line has no number and does nothing.
        listener.NewMessage(From("Maker", "$-$200", userId: "77"));
        listener.NewMessage(From("Maker", "$lots", userId: "77"));
        Assert.Equal(before - 200, Balance);
        // Other commands from the developer are handled like any viewer's.
        listener.NewMessage(From("Maker", "!npc", userId: "77"));
        Assert.True(listener.Contains("Maker"));
    }

    [Fact]
    public void Viewer_text_is_kept_plain_and_short()
    {
        // The name holds an escaped line break and a character that reverses text direction, and
        // is then padded past the longest name allowed. Both are removed, which leaves ABevil at
        // the front. The bell character in the message goes too.
        var line = IrcMessage.Parse(
            "@display-name=A\\nB\u202Eevil"
                + new string('x', 60)
                + ";color=red;user-id=9 :abc!abc@h PRIVMSG #c :!review 5 "
                + "fine\u0007 place"
        )!;
        var chat = ChatMessage.From(line)!;
        Assert.Equal(ChatMessage.MostNameCharacters, chat.displayName.Length);
        Assert.StartsWith("ABevil", chat.displayName);
        // A named colour such as red is not accepted: the field stays empty and the lookup reports
        // false with cyan.
        Assert.Equal("", chat.color);
        Assert.False(chat.TryGetColor(out var color));
        Assert.Equal(Color.Cyan, color);
        Assert.Equal("!review 5 fine place", chat.message);
        Assert.Null(ChatMessage.From(IrcMessage.Parse(":abc!abc@h JOIN #c")!));
        // From no one: its empty name would match every customer who plays no viewer.
        Assert.Null(ChatMessage.From(IrcMessage.Parse("PRIVMSG #c :!comment hello there")!));
        // The escape \s decodes to a space, so this name is blank and there is no nick before the
        // exclamation mark to stand in for it.
        Assert.Null(ChatMessage.From(IrcMessage.Parse("@display-name=\\s :!h PRIVMSG #c :!comment hello")!));
    }

    /// <summary>
    /// A line break ends an IRC command, so one inside a setting could start a second command. The
    /// first case passes, and shows the password prefix, the lower case and the channel's # being
    /// added.
    /// </summary>
    [Theory]
    [InlineData("tok", "Streamer", "Channel", null)]
    [InlineData("tok\r\nJOIN #x", "streamer", "channel", "token")]
    [InlineData("tok", "stream\ner", "channel", "name")]
    [InlineData("tok", "streamer", "chan\rnel", "channel")]
    public void Settings_with_a_line_break_are_refused(string token, string nick, string channel, string? what)
    {
        var login = ChatClient.LoginOf(token, nick, channel);
        if (what is null)
        {
            Assert.Null(login.Refusal);
            Assert.Equal(("oauth:tok", "streamer", "#channel"), (login.Password, login.Nick, login.Channel));
        }
        else
            Assert.Contains(what, login.Refusal);
    }

    [Fact]
    public void A_viewer_in_the_chat_joins_the_waiting_customers()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Preferences.SetString(ChatClient.HostKey, "127.0.0.1");
        Preferences.SetInt(ChatClient.PortKey, ((IPEndPoint)server.LocalEndpoint).Port);
        // Turns encryption off, since the server below speaks plain text.
        Preferences.SetInt(ChatClient.TlsKey, 0);
        (UISettingsManager.twitchActive, UISettingsManager.oauth, UISettingsManager.nick, UISettingsManager.channel) = (
            true,
            "secret",
            "streamer",
            "forecourt"
        );
        try
        {
            OpenScene(stage => ChatSetupForTest(stage));
            // Ticks until the client has connected, because AcceptTcpClient would block the thread
            // that ticks the game.
            RealTimeUntil(server.Pending);
            using var peer = server.AcceptTcpClient();
            var stream = peer.GetStream();
            var reader = new StreamReader(stream);
            // The client's opening lines are read up to the end of its capability request before
            // the server answers. The 001 welcome is then what makes it count as connected.
            while (!(reader.ReadLine() ?? "").StartsWith("CAP END")) { }
            stream.Write(Encoding.UTF8.GetBytes(":s 001 streamer :hi\r\n"));
            RealTimeUntil(() => ExampleIRCListener.instance!.IsConnected);
            Tick();
            stream.Write(Encoding.UTF8.GetBytes("@display-name=Zoë;user-id=5 :zoe!zoe@h PRIVMSG #forecourt :!npc\r\n"));
            RealTimeUntil(() => ExampleIRCListener.instance!.registeredNames.Count == 1);
            Assert.Equal("Zoë", ExampleIRCListener.instance!.GetRandomChatter()!.displayName);
        }
        finally
        {
            // These settings are static and outlive the test; left on, a later scene could try to
            // connect.
            UISettingsManager.twitchActive = false;
        }
    }

    // The chat's threads keep the wall clock's time, not the game's.
    static void RealTimeUntil(Func<bool> condition)
    {
        // Ticks let the game pick up what arrived, and the short sleeps give the socket threads
        // time to run. Ten real seconds is the limit.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < until)
        {
            Tick();
            Thread.Sleep(5);
        }
        Assert.True(condition(), "Timed out");
    }

    static void ChatSetupForTest(Entity stage)
    {
        stage.AddChild("Chat client").Add(new ChatClient());
        stage.AddChild("Chat").Add(new ExampleIRCListener());
    }
}
