namespace Forecourt.Game.Interface;

/// <summary>The player's settings.</summary>
[OutlivesScene]
public sealed partial class UISettingsManager : Component
{
    public static bool events = true;
    public static bool snowVisual = true;
    public static bool tutorial = true;
    public static bool eyeBlink = true;
    public static bool holdAndSpam = true;
    public static bool toggleSprint;
    public static bool invertMouseX;
    public static bool invertMouseY;
    public static float sliderValueSensitivity = 1;
    public static bool noCopyright;
    public static int autoSaveDelay = 10;

    // TODO: the other settings, and the panel
}
