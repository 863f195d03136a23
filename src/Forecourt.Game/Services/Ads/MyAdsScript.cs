namespace Forecourt.Game.Services;

/// <summary>The game's way to the ad and rating services.</summary>
public sealed partial class MyAdsScript : Component
{
    public static MyAdsScript? Instance;

    public void PromptRateMenu()
    {
        // TODO: show the rating prompt
    }
}
