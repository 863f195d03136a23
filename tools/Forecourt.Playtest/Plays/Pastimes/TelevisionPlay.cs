/*
 * Checks the office television with a real video stream, a security camera and an unpaid
 * electricity bill. Both launches start a ClipServer, which has ffmpeg make a test clip and serves
 * it on this machine, then open the same prepared office and type the clip's address into the
 * television's panel. Waits that depend on the decoder go through InRealTime, and IsPainted judges
 * from the texture's pixels whether a picture has arrived. The server lives until the launch
 * method ends, after the window has been closed.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Forecourt.Playtest;

sealed class TelevisionPlay : Play
{
    public override string Name => "television";
    public override string Summary =>
        "The office television plays a clip from a web server on this machine, switches to a security camera, and an "
        + "unpaid electricity bill stops it.";
    public override Action<Tester>[] Launches => [Watch, UnpaidBill];

    /// <summary>
    /// MinBy gives null while there is no television, so WaitFor keeps asking until one exists and
    /// then takes the one nearest the camera.
    /// </summary>
    static Television TelevisionOf(Tester me) =>
        me.WaitFor(() => Television.televisions.MinBy(set => Vector3.Distance(set.Position, Camera.Main!.Position)));

    /// <summary>
    /// Builds a new slot on every call, so UnpaidBill can add its date and bill day without
    /// changing what Watch starts from.
    /// </summary>
    static PreparedSlot InTheOffice() =>
        new PreparedSlot()
            .StarterPump()
            .Part(SecurityTemplates.SecurityCamera)
            .Level(site => site.Office, 0)
            .PlayerAt(site => site.Office.Root.ToWorld(new(1.2f, 0, -3.6f)));

    static void Watch(Tester me)
    {
        using var server = new ClipServer();
        me.OpenGame(InTheOffice());
        me.Wait(2);

        me.Step("open the television's panel and play the clip");
        var television = TelevisionOf(me);
        me.Use(television);
        me.WaitUntil(() => UIManager.instance.televisionPanelObject!.Active);
        // Single also checks that the address is the only text field on the screen.
        me.Fill(UiSystem.Shown<TextField>().Single(), server.Address);
        me.Click("Start");
        me.Expect(television.isPlaying);
        me.ExpectNotice("Loading", withinSeconds: 2);
        me.Shot("panel");
        me.Click("Done");

        me.Step("watch the picture");
        me.LookAt(television.Entity.ToWorld(TelevisionModels.PictureAt));
        // The decoder keeps the wall clock's time, however fast the game runs.
        InRealTime(me, () => television.IsVideoPlaying && IsPainted(television), 20);
        // The condition can't come true, so this simply runs the game for another second and a
        // half. It shows that the picture stays and wasn't just a first frame.
        InRealTime(me, () => false, 1.5f);
        me.Expect(IsPainted(television));
        me.Shot("playing");

        me.Step("stop it");
        me.Use(television);
        me.Click("Stop");
        me.Click("Done");
        InRealTime(me, () => !television.IsVideoPlaying, 3);
        me.Expect(!television.isPlaying);

        me.Step("switch to the security camera");
        // The prepared slot holds one camera, which the panel lists as Cam 0.
        me.ExpectEqual(1, SecurityCamera.Cameras.Count);
        var camera = SecurityCamera.Cameras[0];
        me.Use(television);
        me.WaitUntil(() => UIManager.instance.televisionPanelObject!.Active);
        me.WaitToSee("Cam 0");
        me.Click("Security camera");
        me.Expect(television.televisionMode == Television.TelevisionMode.Security);
        me.Click("Start");
        me.Click("Done");
        me.LookAt(television.Entity.ToWorld(TelevisionModels.PictureAt));
        // All three must hold together: the screen shows the security material, the camera is
        // switched on and has a target, and that target is the very texture the material displays.
        me.WaitUntil(
            () =>
                television.screen!.MaterialOverride == television.securityMat
                && camera.cam is { Entity.Active: true, Target: not null }
                && television.securityMat!.Texture == camera.cam.Target,
            3
        );
        me.Wait(1);
        me.Shot("camera");

        me.Use(television);
        me.WaitUntil(() => UIManager.instance.televisionPanelObject!.Active);
        me.Click("Stop");
        me.Click("Done");
        // Stopping must also switch the camera off and give the screen its own material back.
        me.WaitUntil(() => camera.cam is { Entity.Active: false } && television.screen!.MaterialOverride is null, 2);
        me.CloseWindow();
    }

    static void UnpaidBill(Tester me)
    {
        // The clip lasts longer than the 80 seconds allowed for the bill, so that its own end
        // isn't mistaken for the bill stopping it.
        using var server = new ClipServer(seconds: 90);
        // A billing night: the bill comes at nightfall, while the clip plays.
        me.OpenGame(InTheOffice().With(SaveManager.DateKey, new DateTime(2025, 1, 4, 18, 30, 0)).With("BillDay", 1));
        me.Wait(2);
        me.Step("the clip plays until the night's electricity bill comes, and stops");
        var television = TelevisionOf(me);
        me.Use(television);
        me.WaitUntil(() => UIManager.instance.televisionPanelObject!.Active);
        me.Fill(UiSystem.Shown<TextField>().Single(), server.Address);
        me.Click("Start");
        me.Click("Done");
        me.LookAt(television.Entity.ToWorld(TelevisionModels.PictureAt));
        InRealTime(me, () => television.IsVideoPlaying && IsPainted(television), 20);
        // There must be no bill yet, otherwise the wait below would end at once without the clip
        // having been interrupted.
        me.Expect(!BillsManager.instance.HasElectricBill());
        InRealTime(me, () => BillsManager.instance.HasElectricBill(), 80);
        InRealTime(me, () => !television.IsVideoPlaying, 2);
        me.Expect(!IsPainted(television));
        // Still switched on: after paying, start and stop load the clip again.
        me.Expect(television.isPlaying);
        me.Wait(0.5f);
        me.Shot("stopped");

        me.Step("and while it is unpaid, the television won't start");
        me.Use(television);
        me.WaitUntil(() => UIManager.instance.televisionPanelObject!.Active);
        me.Click("Stop");
        me.ExpectNotice(Strings.Get("UI", "Bill Exists"));
        // The press is answered with the notice alone, and the television's state stays as it was.
        me.Expect(television.isPlaying);
        me.Shot("bill");
        me.Click("Done");
        me.CloseWindow();
    }

    /// <summary>
    /// Counts a picture as painted once it holds eight different pixel values. A blank texture of
    /// one colour gives just one, and Take ends the scan as soon as the eighth is found.
    /// </summary>
    static bool IsPainted(Television television) => television.videoTexture!.Pixels.Distinct().Take(8).Count() >= 8;

    /// <summary>
    /// Ticks the game against a stopwatch until the condition holds or the seconds run out. The
    /// short sleep gives the decoder time to work between ticks.
    /// </summary>
    static void InRealTime(Tester me, Func<bool> condition, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
        {
            me.Tick();
            Thread.Sleep(5);
        }
        // When time runs out, the notices shown so far are printed, as they may tell why.
        if (!condition())
            Console.WriteLine(string.Join(" | ", Toasts.History.Select(t => t.Text)));
        // Running out of time is a failure for waits longer than two seconds. Shorter ones may
        // simply elapse, which is what the wait with a constant false relies on.
        if (condition() || seconds > 2)
            me.Expect(condition(), "in real time");
    }

    /// <summary>A clip made with ffmpeg and served over HTTP on a free loopback port.</summary>
    sealed class ClipServer : IDisposable
    {
        readonly HttpListener web = new();
        readonly string folder = Directory.CreateTempSubdirectory("forecourt-clip-").FullName;

        /// <summary>
        /// Blocks until the clip has been made and the server is listening, so Address can be used
        /// as soon as the constructor returns.
        /// </summary>
        public ClipServer(int seconds = 8)
        {
            var clip = Path.Combine(folder, "clip.mp4");
            var make = new ProcessStartInfo(
                VideoStream.FindDecoder() ?? throw new InvalidOperationException("ffmpeg is missing")
            );
            // Each entry is passed as an argument of its own, so the path needs no quoting. The
            // two lavfi inputs generate a moving test picture and a tone, 25 frames a second, or
            // 200 frames for the default eight seconds. The faststart flag puts the file's index
            // at the front, so that playing can begin before the whole clip has been read.
            foreach (
                var argument in new[]
                {
                    "-nostdin",
                    "-loglevel",
                    "error",
                    "-f",
                    "lavfi",
                    "-i",
                    $"testsrc2=size=640x360:rate=25:duration={seconds}",
                    "-f",
                    "lavfi",
                    "-i",
                    $"sine=frequency=330:duration={seconds}",
                    "-c:v",
                    "mpeg4",
                    "-q:v",
                    "4",
                    "-c:a",
                    "aac",
                    "-shortest",
                    "-movflags",
                    "+faststart",
                    clip,
                }
            )
                make.ArgumentList.Add(argument);
            using (var process = Process.Start(make)!)
                process.WaitForExit();
            // The clip is held in memory, so several requests can be answered from the same bytes
            // at once.
            var bytes = File.ReadAllBytes(clip);

            // Port 0 has the system pick a free port. The listener exists only to learn that
            // number and must let go of it before the web server can take it.
            var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var port = ((IPEndPoint)listener.LocalEndpoint).Port;
            listener.Stop();
            Address = $"http://127.0.0.1:{port}/clip.mp4";
            web.Prefixes.Add($"http://127.0.0.1:{port}/");
            web.Start();
            _ = Task.Run(() =>
            {
                while (web.IsListening)
                {
                    HttpListenerContext context;
                    try
                    {
                        // Blocks until a request comes. Closing the server makes it throw, and
                        // that is how this background loop ends.
                        context = web.GetContext();
                    }
                    catch (Exception)
                    {
                        return;
                    }
                    // The picture and the sound each read the clip at the same time.
                    _ = Task.Run(() => Send(context, bytes));
                }
            });
        }

        public string Address { get; }

        static void Send(HttpListenerContext context, byte[] bytes)
        {
            try
            {
                using var response = context.Response;
                response.ContentType = "video/mp4";
                // The length has to be set before the first byte of the body is written.
                response.ContentLength64 = bytes.Length;
                response.OutputStream.Write(bytes);
            }
            catch (Exception)
            {
                // A decoder that hangs up mid-clip.
            }
        }

        public void Dispose()
        {
            // The server is closed first, which ends the loop waiting for requests, and then the
            // folder goes together with the clip inside it.
            web.Close();
            Directory.Delete(folder, recursive: true);
        }
    }
}
