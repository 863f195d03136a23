using Forecourt.Playtest;

const string Usage = """
    Usage: ./playtest.sh VERB
      list                                   name the plays
      play NAME [--seed N] [--shots DIR]     run one play: headless, or in the window with screenshots
      all [--seed N]                         run every play, side by side
    """;

try
{
    var arguments = new Arguments(args);
    return arguments.Words switch
    {
        ["list"] => PlayRunner.List(),
        ["play", var name] => PlayRunner.RunOne(Play.Named(name), arguments),
        ["all"] => PlayRunner.RunAll(arguments),
        [Launch.Verb, var name, var index] => Launch.Run(Play.Named(name), int.Parse(index), arguments),
        _ => throw new UsageException(Usage),
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
