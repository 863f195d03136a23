/*
 * Splits off the command line's leading words and looks options up by name on demand, throwing a
 * usage error for a missing or malformed value.
 */
namespace Forecourt.Playtest;

sealed class UsageException(string message) : Exception(message);

/// <summary>A command line: plain words, then options that each begin with two dashes and may have a value.</summary>
sealed class Arguments(string[] all)
{
    /// <summary>
    /// Stops at the first option: "bench --window out" yields only "bench", so a folder must come
    /// before the options.
    /// </summary>
    public string[] Words { get; } = [.. all.TakeWhile(word => !IsOption(word))];

    public int Seed => (int)Number("--seed", 1);

    public bool Has(string option) => all.Contains(option);

    /// <summary>
    /// Null means the option is absent; the first occurrence counts, and a next word with two
    /// dashes is no value.
    /// </summary>
    public string? Text(string option) =>
        Array.IndexOf(all, option) switch
        {
            < 0 => null,
            var at when at + 1 < all.Length && !IsOption(all[at + 1]) => all[at + 1],
            _ => throw new UsageException($"{option} needs a value."),
        };

    public double Number(string option, double fallback) =>
        Text(option) is not { } text ? fallback
        : double.TryParse(text, out var number) ? number
        : throw new UsageException($"{option} needs a number.");

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
