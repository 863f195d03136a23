namespace Forecourt.Engine.Storage;

/// <summary>A file could not be read or written. Whatever was on the disk before is still there.</summary>
public class StorageException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

/// <summary>A document is cut short, garbled, or holds a value of the wrong kind.</summary>
public sealed class BrokenDocumentException(string message, Exception? cause = null) : StorageException(message, cause);
