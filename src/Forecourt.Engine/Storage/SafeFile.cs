using System.Runtime.InteropServices;

namespace Forecourt.Engine.Storage;

/// <summary>The one way a document reaches the disk: a reader finds the old file or the new one, never a mix.</summary>
public static partial class SafeFile
{
    /// <summary>Where the file that the last write replaced is kept.</summary>
    public static string PreviousOf(string path) => path + ".previous";

    /// <exception cref="StorageException">The disk refused; the old file is untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var folder = Path.GetDirectoryName(path)!;
        var draft = DraftOf(path);
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                KeepPrevious(path);
            File.Move(draft, path, overwrite: true);
            FlushFolder(folder);
        }
        catch (Exception exception) when (StorageException.IsDiskFailure(exception))
        {
            Discard(draft);
            throw new StorageException($"Could not write {path}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Makes the file as it is now the previous version. Every step leaves a whole file under both names, whenever the
    /// game is stopped: a second name is made for the file and then renamed over the old previous version, each in one
    /// step, and only then does the new file replace the old one.
    /// </summary>
    static void KeepPrevious(string path)
    {
        var previous = PreviousOf(path);
        var link = previous + ".draft";
        Discard(link);
        if (OperatingSystem.IsWindows() || Link(path, link) != 0)
        {
            File.Copy(path, link, overwrite: true);
            using var copy = new FileStream(link, FileMode.Open, FileAccess.ReadWrite);
            copy.Flush(flushToDisk: true);
        }
        File.Move(link, previous, overwrite: true);
    }

    /// <summary>Copies a file whole: the copy is either the file as it was or what the copy's name held before.</summary>
    /// <exception cref="StorageException">The disk refused.</exception>
    public static void Copy(string from, string to)
    {
        var draft = DraftOf(to);
        try
        {
            File.Copy(from, draft, overwrite: true);
            using (var copy = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite))
                copy.Flush(flushToDisk: true);
            File.Move(draft, to, overwrite: true);
            FlushFolder(Path.GetDirectoryName(to)!);
        }
        catch (Exception exception) when (StorageException.IsDiskFailure(exception))
        {
            Discard(draft);
            throw new StorageException($"Could not copy {from}: {exception.Message}", exception);
        }
    }

    /// <summary>Removes a file together with its previous version.</summary>
    public static void Delete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (StorageException.IsDiskFailure(exception))
        {
            throw new StorageException($"Could not delete {path}: {exception.Message}", exception);
        }
        Discard(PreviousOf(path));
        Discard(DraftOf(path));
    }

    internal static string DraftOf(string path) => path + ".draft";

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (StorageException.IsDiskFailure(exception))
        {
            // A leftover does no harm: nothing lists it, and the next write replaces it.
        }
    }

    /// <summary>A rename survives a power cut only once its folder is flushed, which .NET has no call for.</summary>
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || OpenFolder(folder, flags: 0) is not (>= 0 and var descriptor))
            return;
        _ = Flush(descriptor);
        _ = Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string created);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Flush(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
