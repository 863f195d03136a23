namespace Forecourt.Game.Facilities;

/// <summary>The tab of the tablet that lists a skill.</summary>
public enum UpgradeType
{
    Player,
    Station,
}

/// <summary>A skill that is bought level by level. Slots store the whole record.</summary>
public sealed class Upgrade
{
    public string name = "Default";
    public string? description;
    public int level;
    public int maxLevel = 5;
    public int price = 500;
    public UpgradeType upgradeType;

    public bool IsAtMax => level >= maxLevel;
    public int NextPrice => price * (level + 1);
}
