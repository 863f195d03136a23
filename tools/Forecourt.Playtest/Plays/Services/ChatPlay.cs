/*
 * Plays the live chat against a real IRC server, ngircd, run as a child process on the loopback
 * address. The first launch links the chat through the settings; the second counts on those saved
 * settings, points the game at the server and has three IrcClient viewers ask to appear, review
 * and vote. Waits that depend on the network go through InRealTime, which ticks the game, pumps
 * the viewers it is given and sleeps a little, while other waits use the tester's own. At the end
 * the server is stopped and started on the same port, and the longest tick shows whether the game
 * stalled.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Forecourt.Playtest;

sealed class ChatPlay : Play
{
    /// <summary>
    /// Without the leading "#", as it is typed into the settings. Viewer adds the sign for the IRC
    /// login.
    /// </summary>
    const string Channel = "forecourt";

    public override string Name => "chat";
    public override string Summary =>
        "Viewers on an IRC server on this machine wait to be customers, post reviews and vote on the next event; the "
        + "server drops and the game reconnects without a stalled frame.";
    /// <summary>
    /// Stream never enters the channel or the nick: it expects to find them as LinkTheChat left
    /// them.
    /// </summary>
    public override Action<Tester>[] Launches => [LinkTheChat, Stream];

    static ExampleIRCListener Listener => ExampleIRCListener.instance!;

    static void LinkTheChat(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation());
        me.Wait(1);
        me.Step("link the chat in the settings: the link is made when the game is next opened");
        var settings = UISettingsManager.instance!;
        me.Press("Menu");
        me.Click("Settings");
        me.Click("Live Chat");
        me.Click(settings.twitchIntegrationText.toggle!);
        me.Fill(settings.channelInputField, Channel);
        me.Fill(settings.nickInputField, "streamer");
        me.Expect(UISettingsManager.twitchActive && UISettingsManager.channel == Channel);
        me.Shot("settings");
        // Out of the field, the settings and the menu.
        for (var presses = 0; presses < 3 && UIManager.instance.IsPaused; presses++)
            me.Press(Key.Escape);
        me.Expect(!UIManager.instance.IsPaused);
        me.CloseWindow();
    }

    static void Stream(Tester me)
    {
        // Started before the game opens, since its port goes into the preferences that the link is
        // made from. Locals declared with using are disposed in reverse order, so the viewers go
        // before the server, also when a check fails.
        using var server = new ChatServer();
        // The server is a setting with no control of its own: here it is the one on this machine, spoken to plainly.
        Preferences.SetString(ChatClient.HostKey, "127.0.0.1");
        Preferences.SetInt(ChatClient.PortKey, server.Port);
        Preferences.SetInt(ChatClient.TlsKey, 0);
        Preferences.Flush();
        me.OpenGame(new PreparedSlot().WorkingStation());
        me.Expect(UISettingsManager.twitchActive && UISettingsManager.nick == "streamer");
        InRealTime(me, () => ExampleIRCListener.instance is { IsConnected: true }, 20, "the game joins the chat");

        me.Step("viewers join and ask to appear");
        using var ada = Viewer(server, "ada");
        using var bo = Viewer(server, "bo");
        using var cy = Viewer(server, "cy");
        InRealTime(me, () => ada.IsConnected && bo.IsConnected && cy.IsConnected, 20, "the viewers join", ada, bo, cy);
        // A condition that is never true runs the full two seconds, and the empty description
        // leaves out the expectation at the end.
        InRealTime(me, () => false, 2, "", ada, bo, cy);
        ada.Say("!npc");
        bo.Say("!review 5 Great coffee and a friendly till");
        InRealTime(
            me,
            () => Listener.Contains("ada") && Listener.registeredReviewNames.Count == 1,
            20,
            "the viewers wait",
            ada,
            bo,
            cy
        );
        me.ExpectEqual(5, Listener.registeredReviewNames[0].star);
        var boxes = Scene.FindAll<BoxController>();
        me.ExpectEqual(2, boxes.Count);
        // Sorted, so that the order in which the scene yields the boxes doesn't matter. The third
        // viewer has joined but asked for nothing, and so has no box.
        me.ExpectEqual("ada bo", string.Join(' ', boxes.Select(box => box.nameText.Text).Order()));
        me.Wait(1);
        me.Shot("chatters");

        me.Step("the next customer to come by car is the viewer, by name");
        // The customer object is kept, because the car to be filled is later recognised by it and
        // not by its name.
        var named = me.WaitFor(
            () => StationCustomer.stationCustomers.FirstOrDefault(customer => customer.nameText?.Text == "ada"),
            240
        );
        // Appearing as a customer takes the viewer off the waiting list.
        me.Expect(!Listener.Contains("ada") && named.nameText!.Entity.Parent!.Active);

        me.Step("the viewer's car is filled and paid for, and a viewer's review is the rating");
        // A review for every star count, so that whatever the visit earns, a viewer's words are given.
        for (var stars = 0; stars < 4; stars++)
            bo.Say($"!review {stars} Fine place number {stars}");
        cy.Say("!review 4 Clean pumps, kind staff");
        // One review from before, four from the loop with 0 to 3 stars and this one with 4 make
        // six, one for each count from 0 to 5.
        InRealTime(me, () => Listener.registeredReviewNames.Count == 6, 30, "the reviews wait", ada, bo, cy);
        // Another customer's car gives null here, which keeps the wait going until hers is the
        // thirsty one.
        var car = me.WaitFor(() => me.ThirstyCar is { } one && one.customer == named ? one : null, 120, "her car");
        me.FuelCar(car);
        // Whoever stands at the till first is served, until a rating carries a viewer's review.
        Rating? review = null;
        for (var served = 0; served < 4 && review is null; served++)
        {
            me.TakePayment();
            // A payment whose rating carries no viewer's review is no failure: this wait may run
            // out, and the loop then serves the next customer, up to four.
            me.TryWaitUntil(
                () => (review = ReputationManager.instance.ratings.FirstOrDefault(one => one.fromTwitch)) is not null,
                10
            );
        }
        me.Expect(review is not null, "a viewer's review is given");
        // A review that has been given leaves the waiting list, so six become five.
        me.Expect(review!.from is "bo" or "cy" && Listener.registeredReviewNames.Count == 5);
        me.Expect(review.message.StartsWith("Fine place number") || review.message == "Clean pumps, kind staff");
        me.OpenTablet("Ratings");
        me.WaitToSee(review.message);
        me.Shot("review");
        me.PutTabletAway();

        me.Step("a new day brings a vote, and 3, 5 and 5 votes start the second candidate");
        me.WindClockTo(0);
        me.WaitUntil(() => Listener.IsEventActive);
        me.ExpectNotice(Strings.Get("UI", "Voting has started!"), 3);
        // Taken while the vote is open, to be compared with the event that runs after it. Index 1
        // is the candidate that viewers choose by saying "2".
        var second = Listener.currentEvent!.globalEventTypes[1];
        // Repeated votes from one viewer all count: three of "1", five of "2" and five of "3" make
        // 13. The tie at five must go to the earlier candidate, the second.
        for (var i = 0; i < 5; i++)
        {
            if (i < 3)
                ada.Say("1");
            bo.Say("2");
            cy.Say("3");
        }
        InRealTime(me, () => Listener.currentEvent!.votes.Sum() == 13, 30, "the votes are counted", ada, bo, cy);
        me.ExpectEqual("3 5 5", string.Join(' ', Listener.currentEvent!.votes));
        me.Shot("vote");
        InRealTime(me, () => !Listener.IsEventActive, 120, "the vote ends", ada, bo, cy);
        me.Expect(EventManager.instance.IsEventActive(second));

        me.Step("the server drops, and the game goes on and joins again");
        server.Stop();
        // No viewers are passed from here on, so they are not pumped while the server is away.
        var longest = InRealTime(me, () => !Listener.IsConnected, 20, "the game sees the drop");
        server.Start();
        // The larger of the two waits, so that a stall counts whether it comes at the drop or
        // while joining again.
        longest = Math.Max(longest, InRealTime(me, () => Listener.IsConnected, 40, "the game joins again"));
        Console.WriteLine($"             the longest tick while the server was away: {longest * 1000:0} ms");
        me.Expect(longest < 0.25, $"no frame stalled (longest {longest:0.000} s)");
        me.CloseWindow();
    }

    /// <summary>
    /// Returns before the connection is made, so callers wait for IsConnected while pumping. The
    /// caller owns the client and disposes it.
    /// </summary>
    static IrcClient Viewer(ChatServer server, string nick)
    {
        var viewer = new IrcClient(
            new IrcEndpoint("127.0.0.1", server.Port, UsesTls: false),
            new IrcLogin("", nick, "#" + Channel, [])
        );
        viewer.Start();
        return viewer;
    }

    /// <summary>Ticks the game at about its own pace while the chat's threads work; returns the longest tick.</summary>
    static double InRealTime(Tester me, Func<bool> condition, float seconds, string what, params IrcClient[] viewers)
    {
        var clock = Stopwatch.StartNew();
        var longest = 0.0;
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
        {
            // Times the game's tick alone. The pumping and the sleep below stay out of the result,
            // so a slow viewer can't look like a stalled frame.
            var tick = Stopwatch.StartNew();
            me.Tick();
            longest = Math.Max(longest, tick.Elapsed.TotalSeconds);
            foreach (var viewer in viewers)
                viewer.Pump();
            Thread.Sleep(10);
        }
        if (what.Length > 0)
            me.Expect(condition(), what);
        return longest;
    }

    /// <summary>ngircd on a free loopback port, with a configuration of its own.</summary>
    sealed class ChatServer : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("forecourt-chat-").FullName;
        Process? process;

        public ChatServer()
        {
            // Port 0 makes the system pick a free port. The listener is closed again at once, so
            // that ngircd can bind the number, which has to be known before the configuration is
            // written.
            var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            Port = ((IPEndPoint)listener.LocalEndpoint).Port;
            listener.Stop();
            File.WriteAllText(
                Configuration,
                $"[Global]\nName = irc.forecourt.test\nInfo = Forecourt\nListen = 127.0.0.1\nPorts = {Port}\nMotdPhrase = Welcome\n[Options]\nPAM = no\nIdent = no\nDNS = no\n"
            );
            Start();
        }

        public int Port { get; }

        string Configuration => Path.Combine(folder, "ngircd.conf");

        /// <summary>
        /// Used for the first start and for the restart. The configuration and port are unchanged,
        /// so the game's stored preferences still lead to the server.
        /// </summary>
        public void Start()
        {
            var program =
                new[] { "/usr/sbin/ngircd", "/usr/bin/ngircd" }.FirstOrDefault(File.Exists)
                ?? throw new InvalidOperationException("ngircd is missing: ./playtest.sh installs it");
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var argument in new[] { "--nodaemon", "--config", Configuration })
                start.ArgumentList.Add(argument);
            process = Process.Start(start)!;
            // Both redirected streams are drained, though nobody reads the text: a full pipe would
            // block the server.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            // The process exists before it listens, so the port is tried up to 200 times with 50
            // ms between, about ten seconds.
            for (var i = 0; i < 200 && !Accepts(); i++)
                Thread.Sleep(50);
        }

        /// <summary>
        /// Can be called again after the server has stopped, as a null process doesn't match the
        /// pattern. Waiting for the exit frees the port for Start and the folder for Dispose.
        /// </summary>
        public void Stop()
        {
            if (process is { HasExited: false })
            {
                process.Kill();
                process.WaitForExit();
            }
            process = null;
        }

        public void Dispose()
        {
            Stop();
            Directory.Delete(folder, recursive: true);
        }

        /// <summary>
        /// A refused connection throws, which here just means that the server isn't listening yet.
        /// </summary>
        bool Accepts()
        {
            try
            {
                using var probe = new TcpClient();
                probe.Connect(IPAddress.Loopback, Port);
                return true;
            }
            catch (SocketException)
            {
                return false;
            }
        }
    }
}
