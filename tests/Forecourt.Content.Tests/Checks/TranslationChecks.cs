/*
 * Loads the embedded string tables once into a static map and holds each locale's copy up against
 * the English one. One theory compares the file and key sets, the other the texts themselves:
 * blanks, braces, whether string.Format accepts them, and which placeholder numbers they use. Both
 * gather their faults and assert at the end, so one run lists them together. The parser behind the
 * second theory, Holes with Indices and Formats, has tests of its own here.
 */
using System.Globalization;
using System.Text.Json;
using Forecourt.Engine.Text;
using Forecourt.Game.Interface;

namespace Forecourt.Content.Tests.Checks;

/// <summary>Every language's tables against the English ones: same files, same keys, same placeholders, no blanks.</summary>
public sealed class TranslationChecks
{
    // Locale -> file -> key -> text, read from the embedded files the game itself loads.
    static readonly Dictionary<string, Dictionary<string, Dictionary<string, string>>> Tables = Read();

    /// <summary>
    /// Built from the tables that were found, so a locale with no files yields no theory case; only
    /// the check of the seven languages notices its absence.
    /// </summary>
    public static TheoryData<string> PresentLocales => [.. Tables.Keys.Order(StringComparer.Ordinal)];

    // The seven languages that the language dialog offers must each have tables. This one fails for as long as any
    // of them is still being translated; the checks below cover whichever languages are in.
    [Fact]
    public void Every_language_that_can_be_chosen_has_tables()
    {
        // Pins the codes themselves, then compares them with the tables in both directions: a
        // folder for a locale that the dialog lacks fails too.
        Assert.Equal(["ar", "en", "es", "id", "pt", "ru", "tr"], LanguageHandler.Locales.Order(StringComparer.Ordinal));
        Assert.Equal(LanguageHandler.Locales.Order(StringComparer.Ordinal), Tables.Keys.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(PresentLocales))]
    public void Tables_mirror_english_file_by_file_and_key_by_key(string locale)
    {
        var english = Tables[Strings.English];
        var tables = Tables[locale];
        var faults = new List<string>();
        foreach (var file in english.Keys.Except(tables.Keys).Order(StringComparer.Ordinal))
            faults.Add($"missing file {file}");
        foreach (var file in tables.Keys.Except(english.Keys).Order(StringComparer.Ordinal))
            faults.Add($"file {file} has no English one");
        foreach (var (file, entries) in tables)
        {
            // Already reported above as a file with no English one, so its keys aren't listed one
            // by one.
            if (!english.TryGetValue(file, out var englishEntries))
                continue;
            foreach (var key in englishEntries.Keys.Except(entries.Keys).Order(StringComparer.Ordinal))
                faults.Add($"{file}: missing \"{key}\"");
            foreach (var key in entries.Keys.Except(englishEntries.Keys).Order(StringComparer.Ordinal))
                faults.Add($"{file}: \"{key}\" is not an English key");
        }
        Assert.True(faults.Count == 0, $"{locale}:\n" + string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(PresentLocales))]
    public void Entries_are_filled_and_keep_the_english_placeholders(string locale)
    {
        // English is also run against itself: the comparison is then trivial, but its blanks and
        // broken formats are still found.
        var english = Tables[Strings.English];
        var faults = new List<string>();
        foreach (var (file, entries) in Tables[locale])
        {
            foreach (var (key, text) in entries)
            {
                var where = $"{file} \"{key}\"";
                if (string.IsNullOrWhiteSpace(text))
                {
                    faults.Add($"{where} is empty");
                    continue;
                }
                if (Holes(text) is not { } holes)
                {
                    faults.Add($"{where} has unmatched braces: {text}");
                    continue;
                }
                if (!Formats(text, holes))
                    faults.Add($"{where} is not a format the game can fill: {text}");
                // Skipped where English lacks the entry or has unmatched braces itself. Only the
                // sets of numbers are compared, so a translation may reorder, repeat or reformat:
                // "{0}: {1}" agrees with "{1:F1} litres at {0}", but "{0}" alone does not.
                if (
                    english.GetValueOrDefault(file)?.GetValueOrDefault(key) is { } source
                    && Holes(source) is { } sourceHoles
                    && !Indices(holes).SetEquals(Indices(sourceHoles))
                )
                    faults.Add($"{where} has {Describe(holes)} where English has {Describe(sourceHoles)}");
            }
        }
        Assert.True(faults.Count == 0, $"{locale}:\n" + string.Join('\n', faults));
    }

    // The checks' own parser, tried on the cases that would let a broken entry through.
    [Theory]
    [InlineData("Saved as {0}", "{0}")]
    [InlineData("{1:F1} litres at {0}", "{1:F1} {0}")]
    [InlineData("{{literal}} and {0,5}", "{0,5}")]
    [InlineData("{{{0}}}", "{0}")]
    [InlineData("none", "")]
    public void Placeholders_are_read_past_escaped_braces(string text, string expected)
    {
        // A null from Holes makes the join throw, so an unexpected rejection fails the case as
        // well.
        Assert.Equal(expected, string.Join(' ', Holes(text)!));
    }

    [Theory]
    [InlineData("Saved as {0")]
    [InlineData("Saved as 0}")]
    [InlineData("Saved as {a}")]
    [InlineData("Saved as {}")]
    public void Broken_placeholders_are_caught(string text)
    {
        // The first two cases are rejected by Holes, which returns null. "{a}" and "{}" have
        // matched braces and are only stopped by Formats.
        Assert.False(Holes(text) is { } holes && Formats(text, holes));
    }

    /// <summary>The placeholders in a format, such as "{1:F1}", or null where a brace is left unmatched.</summary>
    static List<string>? Holes(string text)
    {
        var holes = new List<string>();
        // Traced on "{{{0}}}": the pair at 0 and 1 is skipped as an escape, the brace at 2 opens a
        // hole that closes at 4, and the pair at 5 and 6 is skipped again, leaving "{0}".
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '}')
            {
                if (i + 1 < text.Length && text[i + 1] == '}')
                {
                    i++;
                    continue;
                }
                return null;
            }
            if (text[i] != '{')
                continue;
            if (i + 1 < text.Length && text[i + 1] == '{')
            {
                i++;
                continue;
            }
            var end = text.IndexOf('}', i);
            // A second opening brace before the closing one means that the first was never closed,
            // as in "{0 and {1}".
            if (end < 0 || text.IndexOf('{', i + 1, end - i - 1) >= 0)
                return null;
            holes.Add(text[i..(end + 1)]);
            // The loop's own step then moves past the closing brace, which would otherwise be read
            // as a stray one.
            i = end;
        }
        return holes;
    }

    /// <summary>
    /// The number is what stands before any alignment or format: "{1:F1}" gives 1 and "{0,5}" gives
    /// 0. A hole without a number gives -1, which Formats refuses.
    /// </summary>
    static HashSet<int> Indices(List<string> holes) =>
        [.. holes.Select(hole => int.TryParse(hole[1..^1].Split(',', ':')[0], out var index) ? index : -1)];

    static string Describe(List<string> holes) =>
        holes.Count == 0 ? "no placeholder" : string.Join(' ', holes.Distinct());

    // Filled with numbers, as the game mostly does, so that a number format such as {0:F1} is tried for real.
    static bool Formats(string text, List<string> holes)
    {
        var indices = Indices(holes);
        if (indices.Contains(-1))
            return false;
        // Sized by the highest number and not by the count, so that "{0} {2}" gets three values
        // and a skipped number doesn't fail by itself.
        var values = Enumerable.Repeat<object?>(1.5, indices.Count == 0 ? 0 : indices.Max() + 1).ToArray();
        try
        {
            // The length test always holds; the call is made for the FormatException it may throw.
            return string.Format(CultureInfo.InvariantCulture, text, values).Length >= 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    static Dictionary<string, Dictionary<string, Dictionary<string, string>>> Read()
    {
        var assembly = typeof(ForecourtApp).Assembly;
        var tables = new Dictionary<string, Dictionary<string, Dictionary<string, string>>>();
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (name.Split('/', '\\') is not ["Strings", var locale, var file])
                continue;
            using var document = JsonDocument.Parse(assembly.GetManifestResourceStream(name)!);
            var entries = new Dictionary<string, string>();
            // A value that isn't a string is stored as blank, so the check for blanks reports it
            // instead of the load failing. A key repeated within one file keeps its last text.
            foreach (var entry in document.RootElement.EnumerateObject())
                entries[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : "";
            if (!tables.TryGetValue(locale, out var files))
                tables[locale] = files = [];
            files[file] = entries;
        }
        return tables;
    }
}
