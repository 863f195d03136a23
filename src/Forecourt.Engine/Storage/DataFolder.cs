/*
 * Works out the root on first use and keeps it, so changing the environment variable afterwards
 * has no effect.
 */
namespace Forecourt.Engine.Storage;

/// <summary>Where the player's files are kept.</summary>
public static class DataFolder
{
    /// <summary>The environment variable that moves the folder.</summary>
    public const string Variable = "FORECOURT_DATA";

    public static string Root
    {
        get => field ??= Locate();
        set;
    }

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    static string Locate()
    {
        // A relative path is fixed against the current directory at this moment.
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);
        // DoNotVerify gives the path even when the folder doesn't exist yet.
        var perUser = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.Combine(perUser, "Forecourt");
    }
}
