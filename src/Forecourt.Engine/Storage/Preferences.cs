namespace Forecourt.Engine.Storage;

/// <summary>
/// Settings and counters of this device. Nothing here throws: a damaged file falls back to the previous one or to the
/// defaults. Changes reach the disk within a few seconds, and when the app exits.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Dragging a slider changes a value on every tick; the disk should see only the result.</summary>
    const double SettleSeconds = 2;

    static Document? loaded;
    static double? changedAt;

    static Document Values => loaded ??= Load();
    static string FilePath => DataFolder.PathOf(FileName);

    public static bool Has(string key) => Values.Contains(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback) ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            changedAt ??= Clock.Real;
    }

    /// <summary>Removes a key from the disk at once, and from the previous file that is kept beside the present one.</summary>
    public static void Erase(string key)
    {
        if (!Values.Remove(key))
            return;
        for (var generation = 0; generation < 2; generation++)
        {
            changedAt = Clock.Real;
            Flush();
        }
    }

    /// <summary>Writes any changes now, and tells whether they are on the disk. After a failure it tries again later.</summary>
    public static bool Flush()
    {
        if (changedAt is null)
            return true;
        try
        {
            Values.Write(FilePath);
            changedAt = null;
            return true;
        }
        catch (StorageException exception)
        {
            Log.Error(exception.Message);
            changedAt = Clock.Real;
            return false;
        }
    }

    internal static void FlushWhenSettled()
    {
        if (Clock.Real >= changedAt + SettleSeconds)
            Flush();
    }

    internal static void Reset() => (loaded, changedAt) = (null, null);

    static T Get<T>(string key, T fallback)
    {
        try
        {
            return Values.Get(key, fallback);
        }
        catch (BrokenDocumentException exception)
        {
            Log.Warning($"Dropped a preference. {exception.Message}");
            Values.Remove(key);
            return fallback;
        }
    }

    static void Set<T>(string key, T value)
    {
        Values.Set(key, value);
        changedAt ??= Clock.Real;
    }

    static Document Load()
    {
        foreach (var path in (string[])[FilePath, SafeFile.PreviousOf(FilePath)])
        {
            try
            {
                return Document.Read(path);
            }
            catch (StorageException exception)
            {
                Log.Warning(exception.Message);
            }
        }
        return new Document();
    }
}
