namespace Forecourt.Playtest;

/// <summary>One run of the game, from start-up to exit, inside a play's child process.</summary>
static class Launch
{
    public const string Verb = "launch";

    public static int Run(Play play, int index, Arguments arguments)
    {
        var shots = arguments.Text("--shots") is { } folder ? Path.Combine(folder, $"{play.Name}-{index + 1}") : null;
        // The game's start-up is a step like any other: a fault there names the play and the seed too.
        Tester? tester = null;
        try
        {
            play.Configure(arguments);
            tester = new Tester(arguments.Seed, withWindow: play.NeedsWindow || shots is not null, shots);
            if (index == 0 && !play.IsAskedForRating)
                AdConstants.userHasRatedApp();
            play.Launches[index](tester);
            tester.Finish();
            return 0;
        }
        catch (Exception exception)
        {
            var step = tester?.CurrentStep ?? Tester.StartUpStep;
            Console.WriteLine($"{play.Name} failed with seed {arguments.Seed} at step \"{step}\":");
            Console.WriteLine(exception is PlayFailure failure ? failure.Describe() : exception);
            tester?.Shot("failure");
            return 1;
        }
        finally
        {
            tester?.Dispose();
        }
    }
}
