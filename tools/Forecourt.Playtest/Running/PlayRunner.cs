/*
 * Plays run in child processes, and their exit codes become this tool's own: 0 when all passed, 1
 * otherwise. RunOne and RunAll both go through Run, which gives a play one temporary folder and,
 * if needed, a display, then starts its launches in order through RunLaunch. Output from the
 * children is relayed line by line into a transcript, which is the console for a single play and a
 * buffer for each play run in parallel.
 */
using System.Diagnostics;

namespace Forecourt.Playtest;

/// <summary>Runs plays, each launch as a child process on a temporary data folder.</summary>
static class PlayRunner
{
    /// <summary>Only for a game that hangs: every wait inside a play has its own limit in game time.</summary>
    static readonly TimeSpan LaunchLimit = TimeSpan.FromMinutes(20);

    public static int List()
    {
        foreach (var play in Play.All)
            Console.WriteLine($"{play.Name, -18}{play.Summary}");
        return 0;
    }

    public static int RunOne(Play play, Arguments arguments)
    {
        // This sets up the play in this process only; the children get the same options again on
        // their command line, through OptionsOf.
        play.Configure(arguments);
        return Run(play, arguments.Seed, arguments.Text("--shots"), Console.Out, OptionsOf(play, arguments)) ? 0 : 1;
    }

    /// <summary>A long run, which ends with a summary that the test script counts.</summary>
    public static int RunLong(Play play, Arguments arguments)
    {
        var status = RunOne(play, arguments);
        Console.WriteLine($"{play.Name} - Failed: {(status == 0 ? 0 : 1)}, Passed: {(status == 0 ? 1 : 0)}");
        return status;
    }

    public static int RunAll(Arguments arguments)
    {
        var failed = 0;
        // Three quarters of the processors, rounded down but at least one: 8 give 6 plays at a
        // time, and 1 gives 0, raised to 1.
        Parallel.ForEach(
            Play.All,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) },
            play =>
            {
                using var transcript = new StringWriter();
                var passed = Run(play, arguments.Seed, shots: null, transcript);
                var lines = transcript.ToString().TrimEnd();
                // A pass shows just its closing result line, a failure the whole transcript. One
                // write per play keeps parallel transcripts from mixing.
                Console.WriteLine(passed ? lines.Split('\n')[^1] : lines);
                if (!passed)
                    Interlocked.Increment(ref failed);
            }
        );
        Console.WriteLine($"Plays - Failed: {failed}, Passed: {Play.All.Count - failed}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Flattens the options that were given into name, value, name, value; those without a value
    /// are left out.
    /// </summary>
    static string[] OptionsOf(Play play, Arguments arguments) =>
        [
            .. play
                .Options.Where(option => arguments.Text(option) is not null)
                .SelectMany(option => (string[])[option, arguments.Text(option)!]),
        ];

    static bool Run(Play play, int seed, string? shots, TextWriter transcript, string[]? options = null)
    {
        var timer = Stopwatch.StartNew();
        using var folder = new TemporaryFolder();
        // A play that sends real keys must not type into the developer's own desktop.
        using var display =
            play.NeedsWindow || shots is not null ? WindowHost.Provide(alwaysVirtual: play.NeedsWindow) : null;

        var passed = true;
        // Launches share the folder, so a later one finds what an earlier one saved. The first
        // failure ends the play.
        for (var index = 0; passed && index < play.Launches.Length; index++)
        {
            string[] arguments = [Launch.Verb, play.Name, $"{index}", "--seed", $"{seed}", .. options ?? []];
            passed = RunLaunch(
                shots is null ? arguments : [.. arguments, "--shots", shots],
                folder,
                display,
                transcript
            );
        }
        transcript.WriteLine(
            $"{(passed ? "ok    " : "FAILED")} {play.Name} (seed {seed}, {timer.Elapsed.TotalSeconds:0.0} s)"
        );
        return passed;
    }

    internal static bool RunLaunch(
        string[] arguments,
        TemporaryFolder folder,
        WindowHost? display,
        TextWriter transcript
    )
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Play).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [DataFolder.Variable] = folder.Path },
        };
        if (display?.Name is { } name)
            start.Environment[WindowHost.Variable] = name;

        // Output and error lines can arrive on different threads at once, and a StringWriter alone
        // is not thread-safe.
        var lines = TextWriter.Synchronized(transcript);
        void Relay(object sender, DataReceivedEventArgs line)
        {
            // Null data marks the end of a stream.
            if (line.Data is not null)
                lines.WriteLine(line.Data);
        }

        using var process = Process.Start(start)!;
        process.OutputDataReceived += Relay;
        process.ErrorDataReceived += Relay;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(LaunchLimit))
        {
            lines.WriteLine($"The game hung for {LaunchLimit.TotalMinutes} minutes.");
            process.Kill(entireProcessTree: true);
        }
        // Unlike the wait with a limit, this one also waits until both redirected streams are
        // drained, so no late line misses the transcript.
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
