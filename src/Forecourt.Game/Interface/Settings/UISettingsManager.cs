namespace Forecourt.Game.Interface;

/// <summary>The player's settings.</summary>
[OutlivesScene]
public sealed partial class UISettingsManager : Component
{
    public static bool events = true;
    public static bool snowVisual = true;
    public static bool tutorial = true;
    public static int autoSaveDelay = 10;

    // TODO: the other settings, and the panel
}
