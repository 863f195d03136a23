namespace Forecourt.Game.Interface;

// The settings that the rest of the game reads. Each scene's panel loads them anew, and only the panel writes them.
[OutlivesScene]
public sealed partial class UISettingsManager
{
    public static UISettingsManager? instance;

    /// <summary>A factor on every look input.</summary>
    public static float sliderValueSensitivity = 1;
    public static float sliderValueSmoothing;
    public static bool invertMouseX;
    public static bool invertMouseY;

    /// <summary>Whether the live-stream chat takes part in the game.</summary>
    public static bool twitchActive;

    /// <summary>The chat's access token: a secret, never to be logged, shown or put among the preferences.</summary>
    public static string? oauth;
    public static string? nick;
    public static string? channel;

    public static bool illegalActivities = true;
    public static bool thief = true;
    public static bool events = true;

    /// <summary>The player always runs.</summary>
    public static bool toggleSprint;

    /// <summary>Holds last only while their key is down, and mini-games need many presses.</summary>
    public static bool holdAndSpam = true;
    public static bool honkAndCough = true;
    public static bool pauseOnLostFocus = true;
    public static bool doorSounds = true;
    public static bool eyeBlink = true;
    public static bool snowVisual = true;
    public static bool autoOpenDoorsWhileCarrying = true;

    /// <summary>Only music that is safe to stream.</summary>
    public static bool noCopyright;

    /// <summary>Minutes between automatic saves.</summary>
    public static int autoSaveDelay = 10;
    public static bool tutorial = true;
}
