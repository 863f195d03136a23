using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Forecourt.Engine.Text;

/// <summary>The string tables. A look-up falls back from the chosen locale to English, and then to the key itself.</summary>
public static class Strings
{
    public const string English = "en";

    const string ResourceFolder = "Strings";

    static readonly Dictionary<(string Locale, string Table, string Key), string> Entries = [];
    static readonly HashSet<(string Table, string Key)> Missing = [];
    static string locale = English;

    public static event Action? LocaleChanged;

    /// <summary>A language code such as "en" or "ar".</summary>
    public static string Locale
    {
        get => locale;
        set
        {
            if (locale == value)
                return;
            locale = value;
            Guard.Raise(LocaleChanged);
        }
    }

    /// <summary>What was asked for and has no English entry.</summary>
    public static IReadOnlyCollection<(string Table, string Key)> MissingKeys => Missing;

    public static string Get(string table, string key)
    {
        if (Find(table, key) is { } text)
            return text;
        if (key.Length > 0)
            Missing.Add((table, key));
        return key;
    }

    /// <summary>
    /// Fills the entry's {0}, {1}… with values. The values, and a key with no entry, are never read as formats. A
    /// translation whose placeholders don't fit the values gives way to the English entry, and that to the bare text.
    /// </summary>
    public static string Get(string table, string key, params ReadOnlySpan<object?> values)
    {
        if (values.Length == 0 || Find(table, key) is not { } format)
            return Get(table, key);
        return Fill(format, values)
            ?? (Entries.GetValueOrDefault((English, table, key)) is { } english ? Fill(english, values) : null)
            ?? format;
    }

    /// <summary>The entry or null, for a text that need not have one, such as a name that the player may have typed.</summary>
    public static string? Find(string table, string key) =>
        Entries.GetValueOrDefault((locale, table, key)) ?? Entries.GetValueOrDefault((English, table, key));

    static string? Fill(string format, ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(Numbers.Format, format, values);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static void Add(string locale, string table, string key, string text) =>
        Entries[(locale, table, key)] = text;

    /// <summary>Merges an assembly's embedded <c>Strings/locale/Table.feature.json</c> files.</summary>
    public static void Load(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (name.Split('/', '\\') is not [ResourceFolder, var fileLocale, var file])
                continue;
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var document = JsonDocument.Parse(stream);
            var table = file.Split('.')[0];
            foreach (var entry in document.RootElement.EnumerateObject())
                Add(fileLocale, table, entry.Name, entry.Value.GetString()!);
        }
    }

    internal static void Reset()
    {
        Entries.Clear();
        Missing.Clear();
        (locale, LocaleChanged) = (English, null);
    }
}
