namespace Forecourt.Game.Facilities;

/// <summary>Keeps the skills, and tells the rest of the game their levels.</summary>
public sealed class UpgradeManager : Component
{
    public const string SaveKey = "Upgrades";

    public static UpgradeManager? instance;

    public required List<Upgrade> upgrades;

    /// <summary>Zero for a name that isn't listed.</summary>
    public static int GetUpgradeLevel(string name) => instance?.Get(name)?.level ?? 0;

    public bool Contains(string name) => Get(name) is not null;

    public Upgrade? Get(string name)
    {
        foreach (var upgrade in upgrades)
            if (upgrade.name == name)
                return upgrade;
        return null;
    }

    protected override void Created() => instance = this;

    protected override void Started()
    {
        SaveManager.OnSave += slot => slot.Set(SaveKey, upgrades);
        SaveManager.OnLoad += OnLoad;
    }

    /// <summary>An older game gains the skills and the maxima that have changed since, and loses nothing.</summary>
    void OnLoad()
    {
        var defaults = upgrades;
        upgrades = SaveManager.ReadList<Upgrade>(SaveKey);
        foreach (var offered in defaults)
            if (Get(offered.name) is { } stored)
                stored.maxLevel = offered.maxLevel;
            else
                upgrades.Add(offered);
    }
}
