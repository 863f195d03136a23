using System.Text;

namespace Forecourt.Engine.Storage;

/// <summary>
/// A file of lines that can't fill the disk: at its limit it becomes the previous file and a new one begins. Lines that
/// the disk refuses are dropped, since a log must never stop the game.
/// </summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + bytes.Length > maxBytes)
                File.Move(path, SafeFile.PreviousOf(path), overwrite: true);
            File.AppendAllBytes(path, bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes)));
        }
        catch (Exception exception) when (StorageException.IsDiskFailure(exception)) { }
    }
}
