namespace Forecourt.Game.Services;

/// <summary>What the device remembers about ads and prompts.</summary>
public static partial class AdConstants
{
    public static bool shouldDisplayRateMenu => Preferences.GetInt("RATE_KEY", 1) == 1;

    // TODO: the other settings
}
