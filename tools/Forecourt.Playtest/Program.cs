/*
 * Turns a command line into one run of the play tools, and the outcome into the process's exit
 * code. The leading plain words choose an arm of a single switch, and most options are read later
 * by the runner that the arm calls. A usage error that nothing further down catches ends here as a
 * message on the error stream.
 */
using Forecourt.Playtest;

const string Usage = """
    Usage: ./playtest.sh VERB
      list                                   name the plays
      play NAME [--seed N] [--shots DIR]     run one play: headless, or in the window with screenshots
      all [--seed N]                         run every play, side by side
      look DIR VIEW...                       screenshots of the game scene; a view is eye:target@hour, as 5,2,0:9,1,4@21
      tour DIR                               every screen, every place by day and night, the stations, contact sheets
      sheet DIR FILTER... [--turn DEGREES] [--hour H]
                                             contact sheets of the templates and models whose names match
      soak [--days N] [--seed N] [--day-minutes M]
                                             a staffed game for days, with sleeping, saving and restarts
      monkey [--minutes N] [--seed N]        random keys, clicks and text from many places and screens
      fuzz [--seed N] [--limit N] [--only TEXT] [--workers N] [--results FILE]
                                             the full slot damaged value by value: loaded, played, saved, loaded again
      bench [--seed N]                       how long the busy game takes to think, with no window
      bench [DIR] --window [--keep-pictures] the busy forecourt's frames at each quality, outside and in the shop,
                                             the game's own share, the change of each picture from the kept one,
                                             the draw calls and memory; the pictures go to DIR, or artifacts/bench;
                                             --keep-pictures keeps this run's pictures
    """;

try
{
    var arguments = new Arguments(args);
    // Arms are tried from top to bottom, so the guarded bench arms must stay above the plain one,
    // which would otherwise take a bare "bench" with their options. "bench out --window" passes
    // the folder "out", while "bench out" alone matches no arm and prints the usage. The launch
    // verb is not in the usage text: it runs one launch of a play, by its index from 0, inside a
    // child process.
    return arguments.Words switch
    {
        ["list"] => PlayRunner.List(),
        ["play", var name] => PlayRunner.RunOne(Play.Named(name), arguments),
        ["all"] => PlayRunner.RunAll(arguments),
        ["look", var folder, .. var views] => FreeLook.Run(folder, views),
        ["tour", var folder] => Tour.Run(folder),
        ["sheet", var folder, .. var filters] => ContactSheets.Run(folder, filters, arguments),
        ["soak"] => PlayRunner.RunLong(new SoakPlay(), arguments),
        ["monkey"] => PlayRunner.RunLong(new MonkeyPlay(), arguments),
        ["fuzz"] => FuzzPlay.Run(arguments),
        ["bench", .. var folder] when arguments.Has("--window") => FrameBench.Run(
            folder.FirstOrDefault() ?? FrameBench.DefaultFolder,
            arguments.Has(FrameBench.KeepPictures)
        ),
        ["bench"] when arguments.Has(TickBench.BuildOnly) => TickBench.BuildOnce(),
        ["bench"] => TickBench.Run(arguments),
        [Launch.Verb, var name, var index] => Launch.Run(Play.Named(name), int.Parse(index), arguments),
        _ => throw new UsageException(Usage),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    // Differs from the 1 that a failed launch returns, so a caller can tell a mistyped command
    // from a failing play.
    return 2;
}
