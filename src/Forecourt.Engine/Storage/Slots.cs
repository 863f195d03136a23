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
    static (FileStamp? Stamp, Document Document)? lastRead;

    /// <summary>The write that a worker thread is carrying out, and the document that the slot holds once it is done.</summary>
    static (Task<FileStamp?> Task, Document Document)? writing;

    /// <summary>Whether a slot is being written on a worker thread.</summary>
    public static bool IsWriting => writing is { Task.IsCompleted: false };

    /// <summary>The slot that reads and writes address unless they name another.</summary>
    public static string CurrentPath { get; set; } = DefaultPath;

    static string DefaultPath => PathFor("Save");

    public static string PathFor(string slotName) => Folder + slotName + Extension;

    /// <summary>
    /// Where a slot's file is kept as it was before the first save over a repaired load: the slot list doesn't show it.
    /// </summary>
    public static string DamagedCopyOf(string file) => file + ".damaged";

    /// <summary>The file names, with their extension, of all slots.</summary>
    public static string[] ListFileNames()
    {
        FinishWriting();
        var folder = new DirectoryInfo(DataFolder.PathOf(Folder));
        if (!folder.Exists)
            return [];
        var files = folder.EnumerateFiles("*" + Extension, new EnumerationOptions { IgnoreInaccessible = true });
        return [.. files.Select(file => file.Name).Order(StringComparer.Ordinal)];
    }

    public static bool Exists(string? path = null)
    {
        FinishWriting();
        return File.Exists(FileOf(path));
    }

    /// <summary>A key's value as it stands on the disk, or the fallback when the slot or the key is missing.</summary>
    public static T Read<T>(string key, T fallback, string? path = null) => Open(path).Get(key, fallback);

    public static bool Contains(string key, string? path = null) => Open(path).Contains(key);

    /// <summary>
    /// Reads a number held within the range that the game gives it: one outside is brought to the nearest end and
    /// noted as a repair.
    /// </summary>
    public static float Read(string key, float fallback, float least, float most, string? path = null) =>
        Open(path).Reading(key, () => Document.Held(Read(key, fallback, path), least, most, "the value"), fallback);

    /// <inheritdoc cref="Read(string, float, float, float, string?)"/>
    public static int Read(string key, int fallback, int least, int most, string? path = null) =>
        Open(path).Reading(key, () => Document.Held(Read(key, fallback, path), least, most, "the value"), fallback);

    /// <inheritdoc cref="Document.NoteRepairOf"/>
    public static void NoteRepair(string key, string what, string? path = null) => Open(path).NoteRepairOf(key, what);

    /// <summary>Whether a value of the slot was damaged and has been read as repaired since it was last parsed.</summary>
    public static bool WasRepaired(string? path = null) => Open(path).RepairedKeys.Count > 0;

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
        FinishWriting();
        SafeFile.Delete(FileOf(path));
        SafeFile.Delete(DamagedCopyOf(FileOf(path)));
        CopyOf(path).Clear();
    }

    /// <summary>
    /// Reading first means that a broken slot throws here and is never overwritten. The file is parsed only when it has
    /// changed since it was last read or written, since a big slot takes longer to parse than to write.
    /// </summary>
    internal static void MergeIntoFile(Document changes, string? path)
    {
        var document = Open(path);
        KeepAsideIfRepaired(document, path);
        lastRead = null;
        document.Merge(changes);
        document.Write(FileOf(path));
        lastRead = (FileStamp.Of(FileOf(path)), document);
    }

    /// <inheritdoc cref="MergeIntoFile"/>
    internal static Task BeginMergeIntoFile(Document changes, string path)
    {
        var document = Open(path);
        KeepAsideIfRepaired(document, path);
        lastRead = null;
        document.Merge(changes);
        var (file, values) = (FileOf(path), document.Snapshot());
        var task = Task.Run(() =>
        {
            Document.Write(values, file);
            return FileStamp.Of(file);
        });
        writing = (task, document);
        return task;
    }

    /// <summary>
    /// The first write over a slot that was read with repairs keeps the file as it was beside it, so that nothing that
    /// the repairs left out is lost; the write itself goes on as normal.
    /// </summary>
    static void KeepAsideIfRepaired(Document document, string? path)
    {
        if (document.RepairedKeys.Count == 0 || document.KeptAside)
            return;
        var file = FileOf(path);
        SafeFile.Copy(file, DamagedCopyOf(file));
        document.KeptAside = true;
        Log.Warning(
            $"Kept the slot as it was in {Path.GetFileName(DamagedCopyOf(file))} before saving over its repairs."
        );
    }

    /// <summary>
    /// Waits until the write under way, if any, is on the disk. Its failure is told to whoever began it; the slot is
    /// then read from the disk again.
    /// </summary>
    public static void FinishWriting()
    {
        if (writing is not var (task, document))
            return;
        writing = null;
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        if (task.IsCompletedSuccessfully)
            lastRead = (task.Result, document);
    }

    internal static void Reset()
    {
        FinishWriting();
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
        FinishWriting();
        var file = FileOf(path);
        var stamp = FileStamp.Of(file);
        if (stamp is null)
            return new Document();
        if (lastRead is not { } last || last.Stamp != stamp)
            lastRead = (stamp, Document.Read(file));
        return lastRead!.Value.Document;
    }

    /// <summary>Tells one version of a file from another.</summary>
    sealed record FileStamp(string File, DateTime Written, long Length)
    {
        /// <summary>The file as it is now; none when it doesn't exist.</summary>
        public static FileStamp? Of(string file) =>
            new FileInfo(file) is { Exists: true } info ? new(info.FullName, info.LastWriteTimeUtc, info.Length) : null;
    }
}
