using System.Diagnostics;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop;

public sealed partial class GameWindow
{
    /// <summary>A slower machine plays in slow motion rather than falling ever further behind.</summary>
    const int MostTicksPerFrame = 5;

    static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(2 * Clock.FixedStep);

    /// <summary>The refresh rate to assume of a display that doesn't tell its own.</summary>
    const int UsualRefresh = 60;

    RealDevices? devices;
    Speakers? speakers;
    bool focused = true;
    bool minimised;
    bool synced;

    /// <summary>
    /// With vertical sync on, a display that doesn't wait for it still shows no more frames than it refreshes. The frame
    /// is held a little less than a refresh, so that a display that does wait is never made to miss one.
    /// </summary>
    TimeSpan syncedFrame;

    /// <summary>Plays the game in real time until it quits.</summary>
    public void Run() => RunUntil(() => false);

    /// <summary>The same, but it also returns when a condition holds after a frame.</summary>
    public void RunUntil(Func<bool> done)
    {
        devices ??= new RealDevices();
        speakers ??= new Speakers();
        var last = Stopwatch.GetTimestamp();
        var owedTicks = 1.0;
        do
        {
            var frameStart = Stopwatch.GetTimestamp();
            PollEvents();
            devices.Read(focused);
            var now = Stopwatch.GetTimestamp();
            owedTicks += Stopwatch.GetElapsedTime(last, now).TotalSeconds * Clock.TicksPerSecond;
            last = now;
            RunTicks(Math.Min((int)owedTicks, MostTicksPerFrame));
            owedTicks %= 1;
            speakers.FollowGame();

            FollowVerticalSync();
            FollowWindowMode();
            if (minimised)
                Thread.Sleep(MinimisedFrame);
            else
                Draw((float)owedTicks);
            if (synced && syncedFrame - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
            Display.FramesShown++;
        } while (!Runtime.HasQuit && !done());
    }

    static void RunTicks(int count)
    {
        for (var left = count; left > 0 && !Runtime.HasQuit; left--)
        {
            if (left == 1)
                RememberPoses();
            Runtime.Tick();
        }
    }

    static void RememberPoses()
    {
        for (var i = 0; i < Visual.All.Count; i++)
            Visual.All[i].RememberPose();
        for (var i = 0; i < Camera.All.Count; i++)
            Camera.All[i].RememberPose();
    }

    void PollEvents()
    {
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
            Runtime.NotifyClosing();
        if (focused != Raylib.IsWindowFocused())
            Runtime.NotifyFocus(focused = !focused);
        if (minimised != Raylib.IsWindowMinimized() && (minimised = !minimised))
            Runtime.NotifyBackgrounded();
    }

    void FollowVerticalSync()
    {
        if (synced == RenderSettings.VerticalSync)
            return;
        synced = !synced;
        if (synced)
        {
            var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            syncedFrame = TimeSpan.FromSeconds(1.0 / ((refresh >= UsualRefresh / 2 ? refresh : UsualRefresh) + 2));
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
