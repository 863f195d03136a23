namespace Forecourt.Playtest;

/// <summary>
/// A slot for a play to start from, with the tutorial behind it and the first station bought. Chain what the play needs
/// and hand it to <see cref="Tester.OpenGame(PreparedSlot)"/>; a feature adds its own keys in a partial file.
/// </summary>
sealed partial class PreparedSlot
{
    const int BoxesPerRow = 4;

    readonly SlotCopy slot = Slots.CopyOf();
    readonly Dictionary<Vector3, int> levels = [];
    readonly List<BuildingPart.SaveSettings> parts = [];
    readonly List<SaveManager.BoxSaveData> boxes = [];
    Vector3 playerPosition;

    public PreparedSlot()
    {
        var sites = new List<StationSite>();
        _ = new Template(
            "Plan",
            stage =>
                sites.AddRange(new StationSite(stage, StationTheme.Meadow), new StationSite(stage, StationTheme.Pines))
        ).Prototype;
        (Sites, Site) = (sites, sites[0]);
        playerPosition = Site.Market.Root.ToWorld(new(0, 0, 3));
        foreach (var step in Enum.GetValues<TutorialType>())
            slot.Set($"Tutorial_{step}", true);
        OwnStation();
    }

    /// <summary>Lifeless copies of the stations, for reading where things are.</summary>
    public IReadOnlyList<StationSite> Sites { get; }

    /// <summary>The station that the calls which follow refer to.</summary>
    public StationSite Site { get; private set; }

    public PreparedSlot AtStation(int index)
    {
        Site = Sites[index];
        return this;
    }

    public PreparedSlot With<T>(string key, T value)
    {
        slot.Set(key, value);
        return this;
    }

    public PreparedSlot OwnStation() => With("Station_" + Site.Root.Name, true);

    public PreparedSlot Money(float amount) => With(SaveManager.MoneyKey, amount);

    /// <summary>Unless told otherwise the player stands before the first station's shop.</summary>
    public PreparedSlot PlayerAt(Func<StationSite, Vector3> position)
    {
        playerPosition = position(Site);
        return this;
    }

    public PreparedSlot Level(Func<StationSite, Structure> structure, int level) =>
        LevelAt(structure(Site).Root.Position, level);

    /// <summary>The station's own pump is repaired.</summary>
    public PreparedSlot StarterPump(int level = 0) => LevelAt(Site.StarterPump.Position, level);

    /// <summary>The level of the built-in thing that stands at a position. A higher one given earlier stays.</summary>
    public PreparedSlot LevelAt(Vector3 position, int level)
    {
        levels[position] = Math.Max(level, levels.GetValueOrDefault(position));
        return this;
    }

    public PreparedSlot Skill(string name, int level)
    {
        var skills = slot.Get(UpgradeManager.SaveKey, Skills.Create());
        skills.Single(skill => skill.name == name).level = level;
        return With(UpgradeManager.SaveKey, skills);
    }

    /// <summary>A part on the n-th spot of its kind. The building is raised to the level that brings the spot.</summary>
    public PreparedSlot Part(
        Placeable kind,
        int spot = 0,
        int level = 0,
        Action<BuildingPart.SaveSettings>? fill = null
    )
    {
        var place = Site.SpotsFor(kind.Spot).ElementAt(spot);
        if (place.Owner is { } building)
            LevelAt(building.Root.Position, place.Level);
        var record = new BuildingPart.SaveSettings
        {
            m_Identifier = kind.Part.Identifier,
            m_Name = kind.Name,
            m_Position = place.Point.Position,
            m_Rotation = place.Point.Angles,
            IsUnlocked = true,
            Upgrade = level,
        };
        fill?.Invoke(record);
        parts.Add(record);
        return this;
    }

    /// <summary>A box of a catalogue item, lying beside the player.</summary>
    public PreparedSlot Box(string item, int amount = 1)
    {
        var isEquipment = Placeable.All.Any(kind => kind.Name == item);
        boxes.Add(
            new SaveManager.BoxSaveData
            {
                name = item,
                amount = amount,
                position = new(0.9f * (boxes.Count / BoxesPerRow), 0.4f, 1.2f + 0.9f * (boxes.Count % BoxesPerRow)),
                pickableType = isEquipment ? PickableType.Buildable : PickableType.Placeable,
            }
        );
        return this;
    }

    public void Write()
    {
        slot.Set(SaveManager.PlayerPositionKey, playerPosition);
        slot.Set(SaveManager.UpgradeLevelsKey, levels);
        slot.Set(SaveManager.BuildingPartsKey, parts);
        slot.Set("BoxSaveDatas", boxes.ConvertAll(box => box with { position = playerPosition + box.position }));
        slot.WriteOut();
    }
}
