namespace Forecourt.Game.Interface;

/// <summary>The player's settings, and the panel on which they are changed.</summary>
public sealed partial class UISettingsManager : Component
{
    // TODO: the panel
}
