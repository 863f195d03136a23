namespace Forecourt.Content.Templates;

/// <summary>Gives machines and buildings what the hammer works on.</summary>
public static class HammerFittings
{
    const float SignClearance = 0.3f;

    /// <summary>Adds the out-of-service switch and its sign.</summary>
    /// <param name="body">The machine's extent in its own space; the sign hangs over it, or before it on a wall.</param>
    /// <param name="saveName">For a built-in machine, a name that no other has.</param>
    public static Disableable AddSwitch(this Entity machine, Bounds body, string saveName = "")
    {
        var sign = machine.AddChild("Disabled Sign", body.Center with { Y = body.Max.Y + SignClearance });
        sign.Active = false;
        sign.Add<FacesCamera>();
        var text = sign.Add(
            new WorldText
            {
                Size = 0.26f,
                Color = Palette.Loss,
                Glows = true,
                Shadowed = true,
            }
        );
        return machine.Add(
            new Disableable
            {
                disabledText = text,
                manualSave = saveName != "",
                manualSaveName = saveName,
            }
        );
    }

    /// <summary>Makes a building upgradeable through its levels. Call it once all of the building's groups have been made.</summary>
    /// <param name="repairPrice">Given for one that starts as a ruin.</param>
    public static UpgradeablePump MakeUpgradeable(this Structure structure, int upgradePrice, int? repairPrice = null)
    {
        var upgradeable = structure.Upgradeable;
        upgradeable.upgradePrice = upgradePrice;
        upgradeable.repairPrice = repairPrice ?? 0;
        upgradeable.firstIsRepair = repairPrice is not null;
        upgradeable.pumpUpgrades =
        [
            .. structure.Levels.Select((_, level) => new PumpUpgrade(structure.ObjectsOf(level))),
        ];
        return upgradeable;
    }
}
