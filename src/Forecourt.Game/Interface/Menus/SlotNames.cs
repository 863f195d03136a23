using System.Text.RegularExpressions;

namespace Forecourt.Game.Interface;

/// <summary>Which names a slot may have. A name must be a file's name on every system, so that saves can travel.</summary>
public static partial class SlotNames
{
    public const int MaxLength = 40;

    /// <summary>The name in a slot's path or file name.</summary>
    public static string Of(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>The "Menu" entry that says why a new slot can't have this name, or null when it can.</summary>
    public static string? RefusalOf(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.AsSpan().ContainsAny('/', '\\'))
            return "Cannot Be Empty";
        if (name.Length > MaxLength || Reserved.IsMatch(name))
            return "Name Not Allowed";
        return Slots.ListFileNames().Contains(name + Slots.Extension, StringComparer.OrdinalIgnoreCase)
            ? "Already Have This Save"
            : null;
    }

    /// <summary>Forbidden characters, the names of devices, and a leading dot, which would hide the file.</summary>
    [GeneratedRegex("""[\p{Cc}<>:"|?*]|^\.|^(CON|PRN|AUX|NUL|(COM|LPT)[0-9¹²³]) *(\.|$)""", RegexOptions.IgnoreCase)]
    private static partial Regex Reserved { get; }
}
