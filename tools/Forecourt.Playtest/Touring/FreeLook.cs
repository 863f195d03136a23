/*
 * Turns each view string into a numbered screenshot of the opened game. Run parses a view, has Aim
 * set up the shared camera and saves the picture before it reads the next, so a malformed view
 * throws only after the earlier ones are saved.
 */
namespace Forecourt.Playtest;

/// <summary>Screenshots of the game scene from any point, at any hour.</summary>
static class FreeLook
{
    const float Noon = 12;

    public static int Run(string folder, string[] views)
    {
        using var darkroom = new Darkroom();
        darkroom.Tester.OpenGame();
        var camera = Darkroom.AddCamera();
        foreach (var (index, view) in views.Index())
        {
            var (eye, target, hour) = Parse(view);
            Aim(darkroom.Tester, camera, eye, target, hour);
            darkroom.Save(Path.Combine(folder, $"look-{index + 1}.png"));
        }
        return 0;
    }

    /// <summary>Sets the hour and the camera, and takes the interface out of the picture.</summary>
    public static void Aim(Tester tester, Camera camera, Vector3 eye, Vector3 target, float hour)
    {
        SkyClock.TimeOfDay = hour;
        camera.Position = eye;
        camera.Entity.LookAt(target);
        // The canvases are switched off after the wait, so that those added during it are caught
        // as well.
        tester.Wait(0.5f);
        foreach (var canvas in UiSystem.Canvases.ToList())
            canvas.IsEnabled = false;
    }

    static (Vector3 Eye, Vector3 Target, float Hour) Parse(string view)
    {
        var numbers = view.Split(',', ':', '@')
            .Select(part => float.TryParse(part, out var n) ? n : float.NaN)
            .ToArray();
        if (numbers.Length is not (6 or 7) || numbers.Any(float.IsNaN))
            throw new UsageException($"\"{view}\" is not a view: write x,y,z:x,y,z or x,y,z:x,y,z@hour.");
        return (
            new Vector3(numbers.AsSpan(0, 3)),
            new Vector3(numbers.AsSpan(3, 3)),
            numbers.Length == 7 ? numbers[6] : Noon
        );
    }
}
