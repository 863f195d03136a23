namespace Forecourt.Engine.Storage;

/// <summary>
/// The save slots on the disk, and which of them is being played. A slot's path is relative to the data folder:
/// "Saves/" and its file name. Reads and writes throw a <see cref="StorageException"/> when they fail.
/// </summary>
public static class Slots
{
    public const string Folder = "Saves/";
    public const string Extension = ".save";

    static readonly Dictionary<string, SlotCopy> Copies = [];
    static (string File, DateTime Written, long Length, Document Document)? lastRead;

    /// <summary>The slot that reads and writes address unless they name another.</summary>
    public static string CurrentPath { get; set; } = DefaultPath;

    static string DefaultPath => PathFor("Save");

    public static string PathFor(string slotName) => Folder + slotName + Extension;

    /// <summary>The file names, with their extension, of all slots.</summary>
    public static string[] ListFileNames()
    {
        var folder = new DirectoryInfo(DataFolder.PathOf(Folder));
        if (!folder.Exists)
            return [];
        var files = folder.EnumerateFiles("*" + Extension, new EnumerationOptions { IgnoreInaccessible = true });
        return [.. files.Select(file => file.Name).Order(StringComparer.Ordinal)];
    }

    public static bool Exists(string? path = null) => File.Exists(FileOf(path));

    /// <summary>A key's value as it stands on the disk, or the fallback when the slot or the key is missing.</summary>
    public static T Read<T>(string key, T fallback, string? path = null) => Open(path).Get(key, fallback);

    public static bool Contains(string key, string? path = null) => Open(path).Contains(key);

    /// <summary>Writes one key straight to the disk, creating the slot if need be.</summary>
    public static void WriteDirectly<T>(string key, T value, string? path = null)
    {
        var change = new Document();
        change.Set(key, value);
        MergeIntoFile(change, path);
    }

    /// <summary>The in-memory copy that saves gather into. It starts empty and lasts as long as the app.</summary>
    public static SlotCopy CopyOf(string? path = null)
    {
        path ??= CurrentPath;
        if (!Copies.TryGetValue(path, out var copy))
            Copies[path] = copy = new SlotCopy(path);
        return copy;
    }

    /// <summary>Removes a slot and empties its copy, so that a later game of the same name inherits nothing.</summary>
    public static void Delete(string path)
    {
        SafeFile.Delete(FileOf(path));
        CopyOf(path).Clear();
    }

    /// <summary>
    /// Reading first means that a broken slot throws here and is never overwritten. The file is parsed only when it has
    /// changed since it was last read or written, since a big slot takes longer to parse than to write.
    /// </summary>
    internal static void MergeIntoFile(Document changes, string? path)
    {
        var document = Open(path);
        lastRead = null;
        document.Merge(changes);
        document.Write(FileOf(path));
        Remember(new FileInfo(FileOf(path)), document);
    }

    internal static void Reset()
    {
        Copies.Clear();
        lastRead = null;
        CurrentPath = DefaultPath;
    }

    static string FileOf(string? path)
    {
        path ??= CurrentPath;
        // A slot's name is typed by the player: whatever the menus let through, it stays inside the folder.
        if (!path.StartsWith(Folder, StringComparison.Ordinal) || path.AsSpan(Folder.Length).ContainsAny("/\\:\0"))
            throw new StorageException($"\"{path}\" is not the path of a slot.");
        return DataFolder.PathOf(path);
    }

    /// <summary>A load reads hundreds of keys, so the file is parsed again only when it has changed.</summary>
    static Document Open(string? path)
    {
        var file = new FileInfo(FileOf(path));
        if (!file.Exists)
            return new Document();
        if (
            lastRead is not { } last
            || (last.File, last.Written, last.Length) != (file.FullName, file.LastWriteTimeUtc, file.Length)
        )
            Remember(file, Document.Read(file.FullName));
        return lastRead!.Value.Document;
    }

    static void Remember(FileInfo file, Document document) =>
        lastRead = (file.FullName, file.LastWriteTimeUtc, file.Length, document);
}
