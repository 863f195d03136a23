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
                File.Replace(draft, path, PreviousOf(path));
            else
                File.Move(draft, path, overwrite: true);
            FlushFolder(folder);
        }
        catch (Exception exception) when (StorageException.IsDiskFailure(exception))
        {
            Discard(draft);
            throw new StorageException($"Could not write {path}: {exception.Message}", exception);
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

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Flush(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
