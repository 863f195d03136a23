/*
 * Drives a real window with events from the xdotool program and checks that they come out as game
 * actions, control clicks and window sizes. The first launch builds a bench scene whose component
 * adds up what reaches it, the second plays the game itself, and the third reopens the app to see
 * the window size chosen in the second. Send is the usual path: it issues one batch, then runs the
 * window until a condition holds and the input queue is empty. Steps build on each other, since
 * the bench's totals are not reset between them.
 */
using System.Diagnostics;

namespace Forecourt.Playtest;

/// <summary>
/// The only play that doesn't use the virtual devices: xdotool sends X events to the window while it runs its own loop.
/// Each batch is sent between two frames, which is the worst that a slow machine can do to it.
/// </summary>
sealed class RealDevicesPlay : Play
{
    /// <summary>
    /// The real time that one wait in Run may take. When it passes, the loop ends and the
    /// expectation after it fails with the description of what was awaited.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public override string Name => "real-devices";
    public override string Summary => "Real key and mouse events reach the actions and the controls, and none is lost.";
    public override bool NeedsWindow => true;
    /// <summary>
    /// The order matters: WindowAfterRestart sets no size of its own and expects the 1600 by 900
    /// that WalkInTheGame leaves behind.
    /// </summary>
    public override Action<Tester>[] Launches =>
        OperatingSystem.IsLinux() ? [Drive, WalkInTheGame, WindowAfterRestart] : [];

    static void Drive(Tester me)
    {
        Scene.Open(SceneDefinition.Simple("Bench", Bench.Build));
        var bench = Scene.Find<Bench>()!;
        Run(me, () => Clock.SinceSceneLoad > 0.5, "the window to run");
        // The order of these calls is part of the checks. WalkAndLook leaves three interactions,
        // three confirms and a look of (40, 25), which the next two compare against, and UsePanel
        // leaves open the panel that Stretch clicks.
        WalkAndLook(me, bench);
        ClickTheHud(me, bench);
        UsePanel(me, bench);
        Stretch(me, bench);
        KeepPace(me);
    }

    static void KeepPace(Tester me)
    {
        me.Step("vertical sync holds the window to sixty frames a second");
        // A small window draws fast enough under the software renderer to show the difference.
        Send(me, $"windowsize {Xdotool("getwindowfocus")} 640 360", () => Display.Size == new Vector2(640, 360));
        var synced = FramesPerSecond(me, verticalSync: true);
        var free = FramesPerSecond(me, verticalSync: false);
        // The second measurement leaves sync off, so it is turned on again here.
        RenderSettings.VerticalSync = true;
        Console.WriteLine($"           {synced:0} frames a second with vertical sync, {free:0} without");
        // The free rate is printed but not checked, so a machine that can't draw faster than sixty
        // doesn't fail here. The limit of 66 leaves ten percent for uneven timing.
        me.Expect(synced < 66, "vertical sync to hold the window to the display's sixty frames a second");
    }

    static double FramesPerSecond(Tester me, bool verticalSync)
    {
        RenderSettings.VerticalSync = verticalSync;
        me.Window!.RunUntil(() => true);
        var (frames, timer) = (Display.FramesShown, Stopwatch.StartNew());
        me.Window.RunUntil(() => timer.Elapsed.TotalSeconds >= 1);
        // Divides by the time that really passed, since the last frame can run beyond the second:
        // 63 frames in 1.05 seconds are 60 a second.
        return (Display.FramesShown - frames) / timer.Elapsed.TotalSeconds;
    }

    static void WalkInTheGame(Tester me)
    {
        me.Step("walk and turn in the game itself");
        me.OpenGame();
        // A new game may open with the tutorial's card over it, which a click puts away.
        Run(me, () => Cursor.IsCaptured || me.Sees("Got it"), "the game to capture the mouse or to show a card");
        if (!Cursor.IsCaptured)
            Send(me, $"{MoveTo(ControlSaying("Got it"))} click 1", () => Cursor.IsCaptured);
        var eye = PlayerController.instance.playerCamera.Entity;
        // Both are taken before the key goes down, so that the dot product below is the distance
        // walked along the first facing. A sideways drift adds nothing to it.
        var (start, facing) = (eye.Position, eye.Forward);

        Send(me, "keydown w", () => Vector3.Dot(eye.Position - start, facing) > 0.5f);
        // The right-hand direction from before the turn. The new forward dotted with it is the
        // sine of the angle turned, so 0.1 asks for about six degrees to the right.
        var right = eye.Right;
        Send(me, "keyup w mousemove_relative 200 0", () => Vector3.Dot(eye.Forward, right) > 0.1f);
        me.Shot("walked");

        me.Step("the tablet frees the mouse, and closing it captures it again");
        Send(me, "key Tab", () => !Cursor.IsCaptured && TabletPanel.instance is { IsRunning: true });
        var looking = eye.Forward;
        // The condition here waits just for the events to be consumed. The check is the next line,
        // where 0.999 allows the view to differ by less than three degrees.
        Send(me, "mousemove_relative 150 0", () => InputQueue.IsEmpty);
        me.Expect(Vector3.Dot(eye.Forward, looking) > 0.999f, "the free mouse to leave the view alone");
        me.Shot("tablet");
        Send(me, "key Escape", () => Cursor.IsCaptured);

        me.Step("the arrow keys walk a ring down the pause menu, and Enter opens the settings");
        // The Escape before this one closed the tablet and captured the mouse again. This second
        // one opens the pause menu.
        Send(me, "key Escape", () => UIManager.instance.IsPaused);
        Send(me, "key Down", () => UiSystem.Focused is Button);
        // A condition of true still makes Send wait for an empty queue and a few more frames, so
        // the focus has settled before its caption is read again. If Settings isn't reached in
        // eight presses, the failure names the caption where the focus stands.
        for (var presses = 0; FocusedCaption() != "Settings"; presses++)
        {
            me.Expect(presses < 8, $"the arrows to reach Settings, not {FocusedCaption()}");
            Send(me, "key Down", () => true);
        }
        me.Shot("pause-ring");
        Send(me, "key Return", () => UISettingsManager.instance is { IsRunning: true });

        me.Step("full screen covers the monitor, and a window size is taken at once");
        var settings = UISettingsManager.instance!;
        Send(me, $"{MoveTo(ControlSaying("Video"))} click 1", () => settings.fullscreenDropdown.IsShown);
        Choose(me, settings.fullscreenDropdown, "Full screen");
        Run(me, () => Display.Size == Display.MonitorSize, "the window to cover the monitor");
        me.Shot("full-screen");
        // Full screen is left before a size is picked, so that Display.Size can be compared with
        // the chosen size and not with the monitor's.
        Choose(me, settings.fullscreenDropdown, "Windowed");
        Choose(me, settings.resolutionDropdown, "1600 × 900");
        Run(me, () => Display.Size == new Vector2(1600, 900), "the window to take 1600 by 900");
        me.Shot("window-1600");
    }

    static void WindowAfterRestart(Tester me)
    {
        me.Step("the window opens at the size that was chosen");
        me.OpenApp();
        me.WaitForMainMenu();
        Run(me, () => Display.Size == new Vector2(1600, 900), "the window to come back at 1600 by 900");
        me.Shot("window-after-restart");
    }

    /// <summary>
    /// Null when nothing has the focus or when the focused control has no label beneath it, which
    /// the loop over the pause menu treats as not there yet.
    /// </summary>
    static string? FocusedCaption() => UiSystem.Focused?.Entity.GetInChildren<Label>()?.Text;

    /// <summary>
    /// Can give null in spite of its type. Conditions that poll it test with a pattern, so a
    /// missing control means "keep waiting", but MoveTo needs one that exists.
    /// </summary>
    static Control ControlSaying(string caption) => Tester.FindControl(caption, near: null)!;

    /// <summary>
    /// Takes two batches because MoveTo reads the position while the command is being built: the
    /// option must be on screen before the pointer can be sent to it.
    /// </summary>
    static void Choose(Tester me, Dropdown dropdown, string option)
    {
        Send(me, $"{MoveTo(dropdown)} click 1", () => ControlSaying(option) is { IsShown: true });
        Send(me, $"{MoveTo(ControlSaying(option))} click 1", () => dropdown.Options[dropdown.Value] == option);
    }

    static void WalkAndLook(Tester me, Bench bench)
    {
        var inputs = StarterAssetsInputs.instance;

        me.Step("hold a key and let it go");
        Send(me, "keydown w", () => inputs.move == Vector2.UnitY);
        Send(me, "keyup w", () => inputs.move == Vector2.Zero);

        me.Step("tap and click three times each between two frames");
        // The counts must be exact. Bench counts a confirm when it changes from up to down between
        // ticks, so three clicks give three only if the releases between them also reach a tick.
        Send(me, "key e e e click --repeat 3 --delay 1 1", () => bench is { Interactions: 3, Confirms: 3 });

        me.Step("look right and up, and turn the wheel");
        // The double dash ends xdotool's options, so that -25 is read as a number. X counts
        // downwards, so -25 is a move up, which the look reports as +25.
        Send(me, "mousemove_relative -- 40 -25", () => bench.Looked == new Vector2(40, 25));
        // X sends the wheel as buttons, 4 for up and 5 for down: 1 + 1 - 1 + 1 makes 2.
        Send(me, "click 4 click 4 click 5 click 4", () => bench.Scrolled == 2);
    }

    static void ClickTheHud(Tester me, Bench bench)
    {
        me.Step("hold Left Alt to click a button on the HUD, and let go to look again");
        Send(me, "keydown Alt_L", () => !Cursor.IsCaptured);
        Send(me, $"{MoveTo(bench.HudButton)} click 1", () => bench.HudClicks == 1);
        me.Shot("alt-held");
        Send(me, "keyup Alt_L", () => Cursor.IsCaptured);
        // 40 + 10 is 50, with the height still 25. The pointer's trip to the HUD's button while
        // Alt was held must therefore have added nothing to the look.
        Send(me, "mousemove_relative -- 10 0", () => bench.Looked == new Vector2(50, 25));
        me.Expect(bench.Confirms == 3, "the click on the HUD to stay out of the actions");
    }

    static void UsePanel(Tester me, Bench bench)
    {
        me.Step("open a panel, which frees the cursor");
        Send(me, "key Tab", () => !Cursor.IsCaptured);

        me.Step("click a button and move straight on");
        // The press, the release and the move away go in one batch. The click must count where the
        // pointer was at that moment, not where it ends up.
        Send(
            me,
            $"{MoveTo(bench.Button)} click 1 {MoveTo(bench.Field)}",
            () => bench.Clicks == 1 && bench.Field.IsHovered
        );

        me.Step("type, with a correction");
        // No move is needed: the pointer already rests on the field from the step before.
        Send(me, "click 1", () => bench.Field.IsFocused);
        Send(me, "key F u w BackSpace e l space 9 5", () => bench.Field.Text == "Fuel 95");
        me.Shot("typed");
        // The typed text holds an "e", the key that interacts in the bench, and the panel took two
        // clicks, yet both totals must still be three.
        me.Expect(
            bench is { Interactions: 3, Confirms: 3 },
            "the panel to keep its clicks and letters from the actions"
        );
    }

    static void Stretch(Tester me, Bench bench)
    {
        me.Step("make the window larger, and the panels follow");
        Send(me, $"windowsize {Xdotool("getwindowfocus")} 1600 900", () => Display.Size == new Vector2(1600, 900));
        // Read after the resize. The button's right edge must lie within 100 pixels of the new
        // edge at 1600.
        var corner = bench.HudButton.VisibleArea;
        me.Expect(corner.Right is > 1500 and < 1600 && corner.Y < 100, "the HUD's button to keep to its corner");
        Send(me, $"{MoveTo(bench.Button)} click 1", () => bench.Clicks == 2);
        me.Shot("larger");
    }

    static string MoveTo(Element element) =>
        $"mousemove --window {Xdotool("getwindowfocus")} {element.VisibleArea.Centre.X:0} {element.VisibleArea.Centre.Y:0}";

    /// <summary>
    /// Xdotool returns after the tool has exited, and the window doesn't run meanwhile, so the
    /// batch lands between two frames. Waiting for the empty queue keeps late events out of the
    /// next step.
    /// </summary>
    static void Send(Tester me, string commands, Func<bool> arrived)
    {
        Xdotool(commands);
        Run(me, () => arrived() && InputQueue.IsEmpty, $"\"{commands}\" to arrive");
    }

    /// <summary>Runs the window until something is so, and for a few ticks more to see that it stays so.</summary>
    static void Run(Tester me, Func<bool> condition, string what)
    {
        var timer = Stopwatch.StartNew();
        me.Window!.RunUntil(() => condition() || timer.Elapsed > Patience);
        // Six more frames show up an event that counts twice: a total that passes through 1 on its
        // way to 2 fails the second look at the condition.
        var settled = Clock.Frame + 6;
        me.Window.RunUntil(() => Clock.Frame >= settled);
        me.Expect(condition(), what);
    }

    static string Xdotool(string commands)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        // Read to the end before waiting for the exit, as a child that fills the pipe would
        // otherwise never finish.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new PlayFailure($"xdotool failed on \"{commands}\"");
    }

    /// <summary>A player who only counts what reaches them, and a panel that the tablet key opens.</summary>
    sealed class Bench : Component
    {
        /// <summary>
        /// The state of confirm in the last tick, which lets a held button count once.
        /// </summary>
        bool wasConfirming;

        public required Canvas Panel { get; init; }
        public required Button Button { get; init; }
        public required TextField Field { get; init; }
        public required Button HudButton { get; init; }
        public int HudClicks { get; private set; }
        public int Interactions { get; private set; }
        public int Confirms { get; private set; }
        public int Clicks { get; private set; }
        public float Scrolled { get; private set; }
        public Vector2 Looked { get; private set; }

        public static void Build(Entity stage)
        {
            var player = stage.AddChild("Player");
            player.Add<Camera>();
            player.Add<StarterAssetsInputs>();
            SoundSetup.AddTo(stage);
            var hud = stage.Screen("Hud", ScreenOrder.Hud);
            var screen = stage.Screen("Panel").Hidden();
            var panel = screen.Panel().Wide(320).At(Anchor.Centre).FreesCursor();
            player.Add(
                new Bench
                {
                    Panel = screen,
                    Button = panel.Button(Words.Literal("Count")),
                    Field = panel.Field(),
                    HudButton = hud.Button(Words.Literal("Store"), Icons.Shop).At(Anchor.TopRight, 48),
                }
            );
        }

        protected override void Started()
        {
            Cursor.Capture(this);
            Button.Clicked += () => Clicks++;
            HudButton.Clicked += () => HudClicks++;
        }

        protected override void Tick()
        {
            var inputs = StarterAssetsInputs.instance;
            Interactions += inputs.interactOnce ? 1 : 0;
            Confirms += inputs.confirm && !wasConfirming ? 1 : 0;
            wasConfirming = inputs.confirm;
            Looked += inputs.look;
            Scrolled += inputs.scroll;
            // Opens the panel and never closes it, so it stays up for the steps after the tablet
            // key.
            Panel.Entity.Active |= inputs.tablet;
        }
    }
}
