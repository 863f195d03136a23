/*
 * Runs a real IrcClient against IrcPeer over a loopback connection, with the test playing the
 * server line by line. LoggedInTo starts the client, accepts it and reads its login; the test then
 * sends the 001 welcome, upon which the client counts as connected and joins its channel. The
 * client reads and answers pings by itself, but events reach the test only while it calls Pump,
 * mostly through Waiting.Until. Each Read takes the next line the client sent, so replies must be
 * read in order.
 */
using System.Diagnostics;
using Forecourt.Engine.Net;

namespace Forecourt.Engine.Tests.Net;

public sealed class IrcClientTests
{
    static IrcClient LoggedInTo(IrcPeer peer, string[] capabilities, out List<string> login)
    {
        var client = new IrcClient(
            new IrcEndpoint("127.0.0.1", peer.Port, UsesTls: false),
            new IrcLogin("oauth:secret", "streamer", "#forecourt", capabilities)
        );
        Assert.True(client.Start());
        peer.Accept();
        login = [];
        // The login ends with CAP END when capabilities are asked for and with USER otherwise.
        // Stopping at the right one leaves nothing over for the test's next Read.
        while (!(login.Count > 0 && login[^1].StartsWith(capabilities.Length > 0 ? "CAP END" : "USER")))
            login.Add(peer.Read());
        return client;
    }

    [Fact]
    public void It_logs_in_joins_answers_pings_and_hands_over_tagged_lines_on_the_pumping_thread()
    {
        using var peer = new IrcPeer();
        using var client = LoggedInTo(peer, ["example.net/tags"], out var login);
        Assert.Equal(
            [
                "CAP REQ :example.net/tags",
                "PASS oauth:secret",
                "NICK streamer",
                "USER streamer 0 * :streamer",
                "CAP END",
            ],
            login
        );

        var received = new List<(IrcMessage Message, int Thread)>();
        client.Received += message => received.Add((message, Environment.CurrentManagedThreadId));
        peer.Say(":server 001 streamer :Welcome");
        // The wait pumps the client, and only after the welcome may the JOIN be expected.
        Waiting.Until(client, () => client.IsConnected);
        Assert.Equal("JOIN #forecourt", peer.Read());

        peer.Say("PING :keep-alive");
        // Nothing pumps between the ping and this read, so the answer has to come without the main
        // thread's help.
        Assert.Equal("PONG keep-alive", peer.Read());

        peer.Say("@display-name=Zoë;color=#FF0000 :zoe!zoe@x PRIVMSG #forecourt :!npc");
        Waiting.Until(client, () => received.Count == 1);
        Assert.Equal(
            ("Zoë", "#FF0000", "!npc"),
            (
                received[0].Message.Tag("display-name"),
                received[0].Message.Tag("color"),
                received[0].Message.Parameter(1)
            )
        );
        // The handler noted the thread it ran on. It must be the one that pumps, so that game code
        // needs no locks.
        Assert.Equal(Environment.CurrentManagedThreadId, received[0].Thread);
    }

    [Fact]
    public void Hostile_lines_are_dropped_and_the_session_goes_on()
    {
        using var peer = new IrcPeer();
        using var client = LoggedInTo(peer, [], out _);
        var received = new List<IrcMessage>();
        client.Received += received.Add;
        peer.Say(":server 001 streamer :Welcome");
        Waiting.Until(client, () => client.IsConnected);

        // A line far longer than any server may send, one with a NUL, an empty one, and then a good one.
        peer.Say(":evil PRIVMSG #forecourt :" + new string('A', 100_000));
        // The line break is written out here, so that the line with the NUL and the empty one go
        // out in a single piece.
        peer.Write(":evil PRIVMSG #forecourt :nul\0byte\r\n\r\n");
        peer.Say(":good!g@h PRIVMSG #forecourt :after");
        Waiting.Until(client, () => received.Count > 0);
        // A moment's pause and one more pump give a wrongly accepted line the chance to show
        // itself before the list is compared.
        Thread.Sleep(100);
        client.Pump();
        Assert.Equal(["after"], received.Select(m => m.Parameter(1)));

        // What the game would say with a line break in it never leaves.
        Assert.False(client.Say("hi\r\nQUIT :bye"));
    }

    [Fact]
    public void A_flood_is_bounded_while_the_main_thread_is_busy()
    {
        using var peer = new IrcPeer();
        using var client = LoggedInTo(peer, [], out _);
        var received = 0;
        client.Received += _ => received++;
        peer.Say(":server 001 streamer :Welcome");
        Waiting.Until(client, () => client.IsConnected);

        const int Flood = IrcClient.MostWaitingMessages + 500;
        // Nothing is pumped while the flood comes in. The ping at its end serves as a marker: once
        // its answer is here, the client has read every line before it.
        var lines = string.Concat(Enumerable.Range(0, Flood).Select(i => $":v!v@h PRIVMSG #forecourt :{i}\r\n"));
        peer.Write(lines + "PING :done\r\n");
        Assert.StartsWith("JOIN", peer.Read());
        Assert.Equal("PONG done", peer.Read());

        client.Pump();
        Assert.Equal(IrcClient.MostWaitingMessages, received);
        // The queue holds no more than its limit, so the 500 lines beyond it must be counted as
        // dropped.
        Assert.Equal(Flood - IrcClient.MostWaitingMessages, client.Dropped);
    }

    [Fact]
    public void Lines_go_out_at_the_pace_and_a_dropped_server_is_reconnected()
    {
        using var peer = new IrcPeer();
        using var client = LoggedInTo(peer, [], out _);
        var losses = 0;
        client.Disconnected += _ => losses++;
        peer.Say(":server 001 streamer :Welcome");
        Waiting.Until(client, () => client.IsConnected);
        Assert.Equal("JOIN #forecourt", peer.Read());

        Assert.True(client.Say("one"));
        Assert.True(client.Say("two"));
        Assert.Equal("PRIVMSG #forecourt one", peer.Read());
        // The clock starts once the first line has arrived, so it measures the pause between the
        // two. The 0.1 seconds allow for the time the first line took to get here.
        var clock = Stopwatch.StartNew();
        Assert.Equal("PRIVMSG #forecourt two", peer.Read());
        Assert.InRange(clock.Elapsed.TotalSeconds, IrcClient.SendPause.TotalSeconds - 0.1, 5);

        peer.Drop();
        Waiting.Until(client, () => !client.IsConnected);
        Assert.Equal(1, losses);

        // The listener is still open, so the client's own attempt to reconnect lands here and
        // replaces the dropped connection.
        peer.Accept();
        // A PASS line may come before NICK, and is skipped if it does.
        Assert.Equal("NICK streamer", peer.Read() is var first && first.StartsWith("PASS") ? peer.Read() : first);
        while (!peer.Read().StartsWith("USER")) { }
        peer.Say(":server 001 streamer :Welcome back");
        Waiting.Until(client, () => client.IsConnected);
        // The count covers the whole life of the client: the first connection and the one after
        // the loss.
        Assert.Equal(2, client.Connections);
    }

    [Fact]
    public void Settings_that_would_be_refused_never_connect()
    {
        // No peer is set up, as both must be refused before a connection is tried: one would talk
        // to another machine without TLS, the other has a line break in its name.
        using var plainFarAway = new IrcClient(
            new IrcEndpoint("chat.example.org", 6667, UsesTls: false),
            new IrcLogin("", "me", "#c", [])
        );
        using var brokenName = new IrcClient(
            new IrcEndpoint("127.0.0.1", 6667, UsesTls: false),
            new IrcLogin("", "me\r\nQUIT", "#c", [])
        );
        Assert.False(plainFarAway.Start());
        Assert.False(brokenName.Start());
    }
}
