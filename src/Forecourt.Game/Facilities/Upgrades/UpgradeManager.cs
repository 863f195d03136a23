namespace Forecourt.Game.Facilities;

/// <summary>The player's skills.</summary>
public sealed partial class UpgradeManager : Component
{
    public static int GetUpgradeLevel(string name) => 0;

    // TODO: the skills and their levels
}
