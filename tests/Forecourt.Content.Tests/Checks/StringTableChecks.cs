/*
 * Reads the JSON string tables embedded in the game's assembly and fails when files of one locale
 * give the same key of the same table different texts. The table is the file name up to its first
 * dot, so files that share that part are compared with each other.
 */
using System.Text.Json;

namespace Forecourt.Content.Tests.Checks;

public sealed class StringTableChecks
{
    // A table is spread over one file per feature, and the last file read wins a key that two of them define.
    [Fact]
    public void No_key_has_two_texts_in_one_table()
    {
        var assembly = typeof(ForecourtApp).Assembly;
        var seen = new Dictionary<(string Locale, string Table, string Key), (string File, string Text)>();
        var clashes = new List<string>();
        // Ordinal order fixes which file is reported as the first.
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (name.Split('/', '\\') is not ["Strings", var locale, var file])
                continue;
            using var document = JsonDocument.Parse(assembly.GetManifestResourceStream(name)!);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var key = (locale, file.Split('.')[0], entry.Name);
                var text = entry.Value.GetString()!;
                if (seen.TryGetValue(key, out var first) && first.Text != text)
                    clashes.Add($"{locale} {key.Item2} \"{entry.Name}\": {first.File} and {file}");
                // The first text stays the reference; an identical repeat passes.
                seen.TryAdd(key, (file, text));
            }
        }
        Assert.Empty(clashes);
    }
}
