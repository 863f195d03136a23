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

    /// <summary>
    /// An older game gains the skills and the maxima that have changed since, and loses nothing. A record whose name
    /// couldn't be read names no skill, and is left out.
    /// </summary>
    void OnLoad()
    {
        var defaults = upgrades;
        var stored = SaveManager.ReadList<Upgrade>(SaveKey);
        upgrades = [.. stored.Where(saved => saved.name != Upgrade.NoName).DistinctBy(saved => saved.name)];
        if (upgrades.Count != stored.Count)
            Slots.NoteRepair(SaveKey, "left out skills without a name of their own");
        foreach (var offered in defaults)
            if (Get(offered.name) is { } kept)
                kept.maxLevel = offered.maxLevel;
            else
                upgrades.Add(offered);
    }
}
