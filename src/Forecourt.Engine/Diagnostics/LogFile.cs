namespace Forecourt.Engine.Diagnostics;

/// <summary>Keeps the log in the data folder, for bug reports.</summary>
public static class LogFile
{
    public const string FileName = "forecourt.log";

    const int MaxBytes = 1 << 20;

    public static void Start()
    {
        var file = new BoundedFile(DataFolder.PathOf(FileName), MaxBytes);
        Log.Written += (level, message) => file.AppendLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
    }
}
