namespace Forecourt.Playtest;

/// <summary>
/// A script of what a player does. It may read the game's state to aim and to assert, and may start from a prepared
/// slot, but it acts only through the <see cref="Tester"/>'s keyboard, mouse and gamepad.
/// </summary>
abstract class Play
{
    static readonly Play[] Every =
    [
        .. typeof(Play)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Play)) && !type.IsAbstract)
            .Select(type => (Play)Activator.CreateInstance(type)!)
            .OrderBy(play => play.Name, StringComparer.Ordinal),
    ];

    /// <summary>The plays that <c>list</c> names and <c>all</c> runs; the long runs have verbs of their own.</summary>
    public static IReadOnlyList<Play> All { get; } = [.. Every.Where(play => play.IsListed)];

    public abstract string Name { get; }
    public abstract string Summary { get; }

    /// <summary>Each runs in a process of its own on the same data folder, so a restart is a real one.</summary>
    public abstract Action<Tester>[] Launches { get; }

    /// <summary>Whether the play opens the window even when nobody asked for screenshots.</summary>
    public virtual bool NeedsWindow => false;

    public virtual bool IsListed => true;

    /// <summary>
    /// Whether the game may ask this play's player for a rating. The others play someone who rated the game long ago,
    /// so that the five-star dialog of days four and five doesn't stand in the way of what they do.
    /// </summary>
    public virtual bool IsAskedForRating => false;

    /// <summary>The options that the play reads, handed on to each of its launches.</summary>
    public virtual string[] Options => [];

    /// <summary>Takes the play's options from the command line, before <see cref="Launches"/> is read.</summary>
    public virtual void Configure(Arguments arguments) { }

    public static Play Named(string name) =>
        Every.FirstOrDefault(play => play.Name == name) ?? throw new UsageException($"No play is named \"{name}\".");
}
