namespace Forecourt.Game.Services;

/// <summary>Whether this device has been shown the tracking question.</summary>
public static class GoogleAppTrackingConstants
{
    const string Key = "GoogleAppTracking";

    public static bool hasShownGpAppTrackiing() => Preferences.GetInt(Key) == 1;

    public static void setAppTracking(bool target)
    {
        Preferences.SetInt(Key, target ? 1 : 0);
        Preferences.Flush();
    }
}
