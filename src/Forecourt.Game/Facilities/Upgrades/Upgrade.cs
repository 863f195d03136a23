namespace Forecourt.Game.Facilities;

/// <summary>The tab of the tablet that lists a skill.</summary>
public enum UpgradeType
{
    Player,
    Station,
}

/// <summary>A skill that is bought level by level. Slots store the whole record.</summary>
public sealed class Upgrade : System.Text.Json.Serialization.IJsonOnDeserialized
{
    /// <summary>The name of a record that was given none.</summary>
    public const string NoName = "Default";

    public string name = NoName;
    public string? description;
    public int level;
    public int maxLevel = 5;
    public int price = 500;
    public UpgradeType upgradeType;

    public bool IsAtMax => level >= maxLevel;

    public void OnDeserialized()
    {
        maxLevel = Document.Held(maxLevel, 1, Stored.MostLevel, "its top level");
        level = Stored.Count(level, "its level", maxLevel);
        price = (int)Stored.Amount(price, Stored.MostMoney / Stored.MostLevel, "its price");
    }

    public int NextPrice => price * (level + 1);
}
