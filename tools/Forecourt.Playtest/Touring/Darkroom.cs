namespace Forecourt.Playtest;

/// <summary>The game in a window of this process, on a temporary data folder, for taking pictures.</summary>
sealed class Darkroom : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly WindowHost host = WindowHost.Provide();

    public Darkroom()
    {
        DataFolder.Root = folder.Path;
        host.UseHere();
        Tester = new Tester(seed: 1, withWindow: true, shotPrefix: null);
    }

    public Tester Tester { get; }

    /// <summary>A camera that takes over the window.</summary>
    public static Camera AddCamera() => new Entity("Photographer").Add(new Camera { Priority = int.MaxValue });

    public void Save(string path)
    {
        Tester.Window!.SaveScreenshot(path);
        var still = Tester.Window.Statistics;
        Console.WriteLine($"{path}  {still.DrawCalls} draw calls, {still.Triangles} triangles");
    }

    /// <summary>What the window shows, as the bytes of a PNG file.</summary>
    public byte[] Capture()
    {
        var path = DataFolder.PathOf("capture.png");
        Tester.Window!.SaveScreenshot(path);
        return File.ReadAllBytes(path);
    }

    public void Dispose()
    {
        Tester.Dispose();
        host.Dispose();
        folder.Dispose();
    }
}
