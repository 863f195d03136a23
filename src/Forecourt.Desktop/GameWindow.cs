using System.Diagnostics;
using Forecourt.Desktop.Ui;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop;

/// <summary>The game's window. A process has at most one.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const int SmallestWidth = 640;
    const int SmallestHeight = 360;
    const float SmallestDenseScale = 1.2f;

    readonly GpuResources resources;
    readonly Renderer renderer;
    readonly CanvasPass canvases;
    readonly ColourCorrection colours;

    /// <summary><see cref="ShowFinished"/>, made once rather than for every frame.</summary>
    readonly Action showFinished;

    RenderTarget screen;

    /// <exception cref="NoDisplayException">No window can be opened here.</exception>
    public GameWindow(WindowOptions? options = null)
    {
        Open(options ?? new WindowOptions());
        screen = RenderTarget.Window(1, 1);
        FollowSize();
        FollowWindowMode();
        resources = new GpuResources();
        renderer = new Renderer(resources);
        canvases = new CanvasPass(resources);
        colours = new ColourCorrection(resources);
        showFinished = ShowFinished;
        Photos.Photographer = renderer.Photographer;
    }

    long driverTicks;

    /// <summary>What the last frame took.</summary>
    public FrameStatistics Statistics =>
        resources.Statistics with
        {
            DriverMilliseconds = Stopwatch.GetElapsedTime(0, driverTicks).TotalMilliseconds,
            TextureBytes = resources.TextureBytes,
        };

    /// <summary>Boxes of the world whose detail each frame tallies in <see cref="Watched"/>, each apart; none by default.</summary>
    public Bounds[] WatchedBoxes
    {
        get => renderer.Scene.Watched;
        set => renderer.Scene.Watched = value;
    }

    /// <summary>What the copies chosen for each of <see cref="WatchedBoxes"/> came to in the frame painted last.</summary>
    public DetailTally[] Watched => renderer.Scene.Tally;

    /// <summary>
    /// Whether the world is painted with every shape in full detail, however far off, as a yardstick for the pictures
    /// that the usual detail gives. Shadows keep their own detail.
    /// </summary>
    public bool FullDetail
    {
        get => renderer.Scene.FullDetail;
        set => renderer.Scene.FullDetail = value;
    }

    /// <summary>
    /// Whether a frame has been painted and not yet shown. A processor that draws works on the last of a frame only once
    /// it is handed over, and the window can't show the frame before that work is done; so the frame is shown at the
    /// start of the next one instead, and its drawing threads finish it while the game ticks. A graphics card works apart
    /// from the game anyway, and its frames are shown at once.
    /// </summary>
    bool isPainted;

    /// <summary>Whether each frame is shown only by the next call of <see cref="Draw"/>, as where a processor draws.</summary>
    public bool ShowsLate => resources.IsSoftware;

    /// <summary>Whether the frame before has been finished into the window and handed over, but not yet shown.</summary>
    bool isFinished;

    /// <summary>
    /// Paints one frame, <paramref name="blend"/> of the way from the last tick but one to the last, and shows it; or,
    /// where a processor draws, shows the frame painted before and leaves this one to be shown by the next call.
    /// </summary>
    public void Draw(float blend = 1)
    {
        var before = GlClock.Ticks;
        if (resources.IsSoftware)
        {
            FollowSize();
            resources.BeginFrame();
            FinishPainted();
            // The drawing threads finish the frame before while this one is set up, and it is shown before the light's
            // passes hand them more work.
            renderer.Paint(screen.Width, screen.Height, blend, isStill: false, beforeLight: showFinished);
            ShowFinished();
            using (GlClock.Time())
                Gl.Flush();
            isPainted = true;
        }
        else
        {
            Compose(blend, isStill: false);
            using (GlClock.Time())
                Raylib.SwapScreenBuffer();
        }
        driverTicks = GlClock.Ticks - before;
    }

    /// <summary>Finishes the painted frame into the window with the interface over it, and hands it over to be shown.</summary>
    void FinishPainted()
    {
        if (!isPainted)
            return;
        isPainted = false;
        var frame = colours.Begin(screen);
        renderer.Show(frame);
        Overlay(frame);
        using (GlClock.Time())
            Gl.Flush();
        isFinished = true;
    }

    /// <summary>Shows the frame that <see cref="FinishPainted"/> finished, if it hasn't been shown.</summary>
    void ShowFinished()
    {
        if (!isFinished)
            return;
        isFinished = false;
        using (GlClock.Time())
            Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame of the game as it stands and writes it to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        // The picture takes the place of a frame still waiting to be shown.
        (isPainted, isFinished) = (false, false);
        Compose(1, isStill: true);
        var pixels = screen.Read(opaque: true);
        Raylib.SwapScreenBuffer();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Pictures.ToPng(new Texture(screen.Width, screen.Height, () => pixels)));
    }

    /// <summary>
    /// The frame that was last put in the window, read back without drawing anything. It is read from the buffer it was
    /// drawn in, which a processor that draws keeps as it was after showing it; a graphics card's driver need not.
    /// </summary>
    public Texture ReadShown()
    {
        var pixels = screen.Read(opaque: true);
        return new Texture(screen.Width, screen.Height, () => pixels);
    }

    public void Dispose()
    {
        Photos.Photographer = null;
        speakers?.Dispose();
        Raylib.CloseWindow();
    }

    static void Open(WindowOptions options)
    {
        if (!DisplayProbe.HasDisplay())
            throw new NoDisplayException("Forecourt needs a display to open its window on, and found none.");
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        // Only macOS measures windows in anything but pixels, and has to be asked for all of them.
        var sharp = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | sharp);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("Forecourt needs OpenGL 3.3, which this display doesn't offer.");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (!OperatingSystem.IsMacOS())
            GrowWithDisplayScale(new Vector2(options.Width, options.Height));
    }

    /// <summary>Gives the window as much of a dense screen as it would have of an ordinary one.</summary>
    static void GrowWithDisplayScale(Vector2 size)
    {
        const float MostOfMonitor = 0.9f;
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = room * MostOfMonitor / size;
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().X, MathF.Min(fit.X, fit.Y));
        if (scale < SmallestDenseScale)
            return;
        size *= scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    void Compose(float blend, bool isStill)
    {
        FollowSize();
        resources.BeginFrame();
        var frame = colours.Begin(screen);
        renderer.Draw(frame, blend, isStill);
        Overlay(frame);
    }

    /// <summary>Draws the interface over the finished picture, and puts the frame in the window.</summary>
    void Overlay(RenderTarget frame)
    {
        BeginFlatDrawing(frame);
        canvases.Draw(frame);
        colours.End(frame, screen);
    }

    /// <summary>Leaves the frame bound, in the state that drawing in two dimensions expects.</summary>
    static void BeginFlatDrawing(RenderTarget frame)
    {
        frame.Bind();
        using var timed = GlClock.Time();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Bind(TextureSlot.Picture, 0);
    }

    void FollowSize()
    {
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        if ((screen.Width, screen.Height) != (width, height))
            screen = RenderTarget.Window(width, height);
        Display.Size = new Vector2(width, height);
    }
}
