using System.Diagnostics;

namespace Forecourt.Playtest;

/// <summary>
/// The renderer's yardstick: how long the window takes to show nothing, an empty scene under the sky, and a scene of many
/// lit meshes that cast shadows. The meshes differ from one another, so that none of them is instanced or merged away.
/// </summary>
static class FrameBench
{
    const int Meshes = 300;
    const int Columns = 20;
    const int WarmUpFrames = 20;
    const int MeasuredFrames = 120;

    /// <param name="folder">Where to put a picture of each scene, or null for none.</param>
    public static int Run(string? folder)
    {
        using var darkroom = new Darkroom();
        var me = darkroom.Tester;
        Scene.Open(SceneDefinition.Simple("Bench", _ => { }));
        me.Wait(0.5f);
        Report("nothing to draw", Measure(me), me.Window!.Statistics);

        Scene.Open(SceneDefinition.Simple("Bench", stage => AddCamera(stage)));
        me.Wait(0.5f);
        Report("an empty scene under the sky", Measure(me), me.Window!.Statistics);
        Photograph(darkroom, folder, "empty");

        Scene.Open(SceneDefinition.Simple("Bench", AddMeshes));
        me.Wait(0.5f);
        var full = Measure(me);
        var triangles = Kit.Build(k => Ball(k, 0, Color.White)).Pieces.Sum(piece => piece.Mesh.TriangleCount);
        Report($"{Meshes} lit meshes of {triangles} triangles, with shadows", full, me.Window!.Statistics);
        Photograph(darkroom, folder, "meshes");
        return 0;
    }

    static Camera AddCamera(Entity stage)
    {
        var camera = stage.AddChild("Camera", new Vector3(0, 9, -12)).Add<Camera>();
        camera.Entity.LookAt(new Vector3(0, 0, 8));
        return camera;
    }

    static void AddMeshes(Entity stage)
    {
        AddCamera(stage);
        stage.AddScenery("Ground", Kit.Build(k => k.Box(new(0, -0.5f, 8), new(60, 1, 40), Surfaces.Concrete, 0)));
        for (var i = 0; i < Meshes; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var place = new Vector3((column - (Columns - 1) / 2f) * 1.3f, 0, row * 1.3f);
            var tint = Color.Hex(0x14867F).Shaded(0.7f + 0.6f * column / Columns);
            stage.AddModel($"Ball {i}", Kit.Build(k => Ball(k, i, tint)), place);
        }
        foreach (var x in (float[])[-8, 8])
            stage.AddChild("Lamp", new Vector3(x, 4, 8)).Add(new Light { Intensity = 2, Range = 14 });
    }

    /// <summary>A ball of 512 triangles, a little larger than the one before, so that no two meshes are the same.</summary>
    static void Ball(Kit k, int index, Color tint)
    {
        k.Grounding = 0;
        k.Lathe(new(0, 0.5f, 0), BallProfile(0.45f + index * 0.0001f), tint, sides: 16);
    }

    static Vector2[] BallProfile(float radius) =>
        [
            .. Enumerable
                .Range(0, 18)
                .Select(step =>
                    float.SinCos(MathF.PI * step / 17) is var (sin, cos)
                        ? new Vector2(sin * radius, -cos * radius)
                        : default
                ),
        ];

    /// <summary>The median frame, which a busy machine disturbs less than the mean.</summary>
    static double Measure(Tester me)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            me.Window!.Draw();
        var frames = new double[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            me.Window!.Draw();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(frames);
        return frames[MeasuredFrames / 2];
    }

    static void Photograph(Darkroom darkroom, string? folder, string name)
    {
        if (folder is not null)
            darkroom.Save(Path.Combine(folder, $"bench-{name}.png"));
    }

    static void Report(string what, double milliseconds, Forecourt.Desktop.Rendering.FrameStatistics statistics) =>
        Console.WriteLine(
            $"{what}: {milliseconds:0.0} ms a frame at {Display.Size.X}x{Display.Size.Y} ({statistics.DrawCalls} draw calls, {statistics.Triangles} triangles)"
        );
}
