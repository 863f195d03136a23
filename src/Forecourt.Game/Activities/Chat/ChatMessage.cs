using System.Globalization;

namespace Forecourt.Game.Activities;

/// <summary>A line of the live stream's chat, and who sent it. Everything in it is the viewer's own and is kept as
/// plain, bounded text: it is never read as markup, and no part of it can reach past its line.</summary>
public sealed class ChatMessage
{
    /// <summary>The chat's own limit on names.</summary>
    public const int MostNameCharacters = 25;

    /// <summary>The chat's own limit on a message.</summary>
    public const int MostMessageCharacters = 500;

    public string userName = "";
    public string displayName = "";
    public string userId = "";

    /// <summary>A number sign and six hexadecimal digits, or empty when the viewer chose none.</summary>
    public string color = "";

    /// <summary>The badges' names ("moderator", "vip", "subscriber"), without their versions.</summary>
    public IReadOnlyList<string> badges = [];
    public string message = "";

    /// <summary>The stars of a review.</summary>
    public int star;

    /// <summary>Whether the game's fonts can draw the display name.</summary>
    public bool IsDisplayNameFontCompatible => displayName.Length > 0 && displayName.All(IsDrawable);

    public bool HasBadge(string badge) => badges.Contains(badge);

    /// <summary>The chat line of a channel message, or null for any other line.</summary>
    public static ChatMessage? From(IrcMessage line)
    {
        if (line.Command != "PRIVMSG" || line.Parameters.Count < 2)
            return null;
        var login = Plain(line.Nick, MostNameCharacters);
        // A line from no one would match every customer who plays no viewer, whose label reads empty.
        if (login.Length == 0)
            return null;
        return new ChatMessage
        {
            userName = login,
            displayName = Plain(line.Tag("display-name"), MostNameCharacters) is { Length: > 0 } shown ? shown : login,
            userId = Plain(line.Tag("user-id"), MostNameCharacters),
            color = IsHtmlColor(line.Tag("color")) ? line.Tag("color") : "",
            badges = [.. line.Tag("badges").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(BadgeName)],
            message = Plain(line.Parameter(1), MostMessageCharacters),
        };
    }

    /// <summary>The colour of the name, when it is one.</summary>
    public bool TryGetColor(out Color parsed)
    {
        parsed = Color.Cyan;
        if (!IsHtmlColor(color))
            return false;
        parsed = Color.Hex(int.Parse(color.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>Viewer text without control characters, cut to a length.</summary>
    public static string Plain(string text, int most)
    {
        var kept = new string([
            .. text.Where(c => !char.IsControl(c) && CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.Format),
        ]).Trim();
        if (kept.Length <= most)
            return kept;
        // Never cut between the halves of a character.
        var end = char.IsHighSurrogate(kept[most - 1]) ? most - 1 : most;
        return kept[..end];
    }

    static string BadgeName(string badge) => badge.IndexOf('/') is var slash and >= 0 ? badge[..slash] : badge;

    static bool IsHtmlColor(string text) =>
        text.Length == 7 && text[0] == '#' && text.Skip(1).All(char.IsAsciiHexDigit);

    static bool IsDrawable(char c) =>
        CharUnicodeInfo.GetUnicodeCategory(c)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            );
}
