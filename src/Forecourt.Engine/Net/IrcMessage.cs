/*
 * Turns a received line into its parts with Parse, and builds a line to send with Format; both
 * answer null when the text can't make a valid line. Parse works from left to right over one span,
 * cutting off the tags, then the source, then the command and its parameters. Format holds its
 * parameters to IsSafe, the same check that IrcEndpoint and IrcLogin run on their settings.
 */
using System.Text;

namespace Forecourt.Engine.Net;

/// <summary>One line of an IRC session: its tags, its source, its command and its parameters.</summary>
public sealed class IrcMessage
{
    /// <summary>Longer lines are refused whole, so that a hostile server can't make us hold an endless one.</summary>
    public const int MaxLineBytes = 8192 + 512;

    public IReadOnlyDictionary<string, string> Tags { get; private init; } = new Dictionary<string, string>();
    public string Source { get; private init; } = "";
    public string Command { get; private init; } = "";
    public IReadOnlyList<string> Parameters { get; private init; } = [];

    /// <summary>The nick of the source, before its "!".</summary>
    public string Nick => Source.IndexOf('!') is var bang and >= 0 ? Source[..bang] : Source;

    public string Tag(string name) => Tags.TryGetValue(name, out var value) ? value : "";

    public string Parameter(int index) => index < Parameters.Count ? Parameters[index] : "";

    public override string ToString() => $"{Command} {string.Join(' ', Parameters)}";

    /// <summary>Null for a line that isn't one.</summary>
    public static IrcMessage? Parse(string line)
    {
        line = line.TrimEnd('\r', '\n');
        // Past this check the line holds at least one character, so rest[0] can be read.
        if (line.Length == 0 || line.Length > MaxLineBytes || line.Contains('\0'))
            return null;

        var rest = line.AsSpan();
        var tags = new Dictionary<string, string>(StringComparer.Ordinal);
        if (rest[0] == '@')
        {
            var end = rest.IndexOf(' ');
            if (end < 0)
                return null;
            foreach (var pair in rest[1..end].ToString().Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                var equals = pair.IndexOf('=');
                // The first equals sign splits the pair, so a=b=c gives a the value b=c; a bare
                // key gets an empty value, and a repeated key keeps its last one.
                tags[equals < 0 ? pair : pair[..equals]] = equals < 0 ? "" : Unescape(pair[(equals + 1)..]);
            }
            rest = rest[(end + 1)..].TrimStart(' ');
        }

        var source = "";
        if (rest.Length > 0 && rest[0] == ':')
        {
            var end = rest.IndexOf(' ');
            if (end < 0)
                return null;
            source = rest[1..end].ToString();
            rest = rest[(end + 1)..].TrimStart(' ');
        }

        var parameters = new List<string>();
        string? command = null;
        while (rest.Length > 0)
        {
            // A colon marks the last parameter only once the command is known: PRIVMSG #a :hi
            // there gives #a and hi there, blank included.
            if (command is not null && rest[0] == ':')
            {
                parameters.Add(rest[1..].ToString());
                break;
            }
            var end = rest.IndexOf(' ');
            var word = (end < 0 ? rest : rest[..end]).ToString();
            if (command is null)
                command = word.ToUpperInvariant();
            else
                parameters.Add(word);
            rest = end < 0 ? [] : rest[(end + 1)..].TrimStart(' ');
        }
        // The command is null when nothing follows the tags or source, and empty when the line
        // starts with a blank, which makes its first word empty.
        if (string.IsNullOrEmpty(command))
            return null;
        return new IrcMessage
        {
            Tags = tags,
            Source = source,
            Command = command,
            Parameters = parameters,
        };
    }

    /// <summary>A line to send, or null when a parameter would break out of it: a line break, a NUL, or a blank or
    /// colon anywhere but in the last one.</summary>
    public static string? Format(string command, params string[] parameters)
    {
        if (command.Length == 0 || !command.All(char.IsAsciiLetterOrDigit))
            return null;
        var line = new StringBuilder(command);
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            if (!IsSafe(parameter))
                return null;
            var last = i == parameters.Length - 1;
            if (!last && (parameter.Length == 0 || parameter.Contains(' ') || parameter[0] == ':'))
                return null;
            line.Append(' ');
            // The colon lets Parse read the parameter back whole: a text of :) goes out as ::) and
            // loses just the first colon.
            if (last && (parameter.Length == 0 || parameter.Contains(' ') || parameter[0] == ':'))
                line.Append(':');
            line.Append(parameter);
        }
        // The 2 is room for the line break, which the result lacks, so 510 bytes of UTF-8 pass and
        // 511 don't.
        return Encoding.UTF8.GetByteCount(line.ToString()) + 2 > 512 ? null : line.ToString();
    }

    /// <summary>Whether a text can go into a line without ending it.</summary>
    public static bool IsSafe(string text) => text.IndexOfAny(['\r', '\n', '\0']) < 0;

    static string Unescape(string value)
    {
        if (!value.Contains('\\'))
            return value;
        var text = new StringBuilder(value.Length);
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] != '\\')
            {
                text.Append(value[i]);
                continue;
            }
            // A lone backslash at the end is dropped.
            if (++i == value.Length)
                break;
            // An unlisted character stands for itself, so a doubled backslash gives one. The
            // result may hold line breaks, in which case Format refuses it as a parameter.
            text.Append(
                value[i] switch
                {
                    ':' => ';',
                    's' => ' ',
                    'r' => '\r',
                    'n' => '\n',
                    _ => value[i],
                }
            );
        }
        return text.ToString();
    }
}
