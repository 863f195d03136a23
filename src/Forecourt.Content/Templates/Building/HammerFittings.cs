namespace Forecourt.Content.Templates;

/// <summary>Gives machines and buildings what the hammer works on.</summary>
public static class HammerFittings
{
    const float SignClearance = 0.3f;

    static readonly Model SignPlate = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, -0.04f), new(1.16f, 0.4f, 0.03f), Palette.Cream);
        k.Box(new(0, 0, -0.02f), new(1.08f, 0.32f, 0.02f), Finish.Glow(Color.Hex(0xB8322B)));
        k.MirrorX(() => k.Rod(new(0.2f, -0.2f, -0.04f), new(0.2f, -SignClearance, -0.04f), 0.015f, Finish.Steel));
    });

    /// <summary>Adds the out-of-service switch and its sign.</summary>
    /// <param name="body">The machine's extent in its own space; the sign stands on top.</param>
    /// <param name="saveName">For a built-in machine, a name that no other has.</param>
    public static Disableable AddSwitch(this Entity machine, Bounds body, string saveName = "")
    {
        var sign = machine.AddChild("Disabled Sign", body.Center with { Y = body.Max.Y + SignClearance });
        sign.Active = false;
        sign.Add<FacesCamera>();
        sign.Show(SignPlate);
        var text = sign.Add(
            new WorldText
            {
                Size = 0.2f,
                MaxWidth = 0.95f,
                Color = Palette.Cream,
                Glows = true,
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
