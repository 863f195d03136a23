/*
 * Plays a streamer and a viewer against a live ngircd and checks that chat gets through before and
 * after a server restart. Both clients are pumped by the test's own loops, so nothing here depends
 * on a game running. The test is skipped where ngircd is not installed.
 */
using Forecourt.Engine.Net;

namespace Forecourt.Engine.Tests.Net;

public sealed class RealServerTests
{
    const string Channel = "#forecourt";

    static IrcClient Join(LoopbackIrcServer server, string nick) =>
        new(new IrcEndpoint("127.0.0.1", server.Port, UsesTls: false), new IrcLogin("", nick, Channel, []));

    [SkippableFact]
    public void Viewers_reach_the_game_through_a_real_server_which_it_rejoins_after_a_restart()
    {
        Skip.If(
            LoopbackIrcServer.Program is null,
            "ngircd is not installed: ./test.sh installs it on Debian and Ubuntu"
        );
        using var server = new LoopbackIrcServer();
        using var game = Join(server, "streamer");
        using var viewer = Join(server, "viewer");
        var heard = new List<IrcMessage>();
        game.Received += message =>
        {
            // Other traffic, such as joins and numeric replies, is left out so that the count
            // rises with chat alone.
            if (message.Command == "PRIVMSG")
                heard.Add(message);
        };
        Assert.True(game.Start());
        Assert.True(viewer.Start());
        Waiting.Until(game, () => game.IsConnected);
        Waiting.Until(viewer, () => viewer.IsConnected);

        // Whichever of the two joins the channel last, the viewer is heard once both sit in it, so it speaks up until then.
        void SayUntilHeard(string text)
        {
            var heardBefore = heard.Count;
            var until = DateTime.UtcNow.AddSeconds(30);
            while (heard.Count == heardBefore && DateTime.UtcNow < until)
            {
                viewer.Say(text);
                // Up to 400 passes of 5 ms give each message about two seconds to arrive before it
                // is said again.
                for (var i = 0; i < 400 && heard.Count == heardBefore; i++)
                {
                    game.Pump();
                    viewer.Pump();
                    Thread.Sleep(5);
                }
            }
            Assert.True(heard.Count > heardBefore, $"The game never heard \"{text}\".");
            Assert.Equal(("viewer", Channel, text), (heard[^1].Nick, heard[^1].Parameter(0), heard[^1].Parameter(1)));
        }

        SayUntilHeard("!npc");

        var lost = false;
        // Subscribed before the stop so the loss can't be missed. Waiting for it first keeps the
        // old connection from satisfying the wait for the new one.
        game.Disconnected += _ => lost = true;
        server.Stop();
        Waiting.Until(game, () => lost);
        server.Start();
        Waiting.Until(game, () => game.IsConnected, 40);
        // One connection from the first start and one after the restart; more would mean needless
        // reconnecting.
        Assert.Equal(2, game.Connections);

        Waiting.Until(viewer, () => viewer.IsConnected, 40);
        SayUntilHeard("!police");
    }
}
