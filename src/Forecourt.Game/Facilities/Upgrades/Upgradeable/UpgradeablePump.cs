namespace Forecourt.Game.Facilities;

/// <summary>The level of a piece of equipment or of a building, which the hammer or a worker raises at a price.</summary>
public partial class UpgradeablePump : Component, NPCIInteractable, IPartState, IBoxedState
{
    const string Market = "Market";
    const string Pump = "Pump";
    const string Roof = "Roof";
    const string Washroom = "WC";
    const string House = "House";
    const string Unnamed = "Default";
    const float UpgradeMarkup = 1.5f;

    /// <summary>The built-in ones, whose levels are saved by position.</summary>
    public static readonly List<UpgradeablePump> upgradeablePumps = [];
    public static readonly List<UpgradeablePump> upgradeablePumpsAll = [];

    public int repairPrice = 300;
    public int upgradePrice = 500;
    public List<PumpUpgrade> pumpUpgrades = [];
    public int currentUpgrade;

    /// <summary>A dispenser that has to be unlocked first.</summary>
    public GasPump? firstPump;
    public bool updateNavmesh;
    public bool firstIsRepair;
    public string upgradeName = Unnamed;

    /// <summary>This is the station's fuel tank, which also shows the stock and fills cans.</summary>
    public bool showFuel;
    public bool manualSave;

    /// <summary>The kinds of part nearby that move onto the new level's sockets.</summary>
    public List<BuildingPart> buildingPartsToBreak = [];
    public float buildingPartRange = 20;
    public Entity? tpWhenStuckReference;
    public Entity? navmeshReference;

    public int LevelCount => pumpUpgrades.Count;
    public bool IsNotFull => currentUpgrade < LevelCount - 1;
    public bool IsRepair => currentUpgrade <= 0 && firstIsRepair;
    public bool IsUnlocked => firstPump is not { isUnlocked: false };
    public bool IsNotDamaged => Entity.GetInParents<Durability>() is not { IsDamaged: true };
    public bool Occupied => Entity.GetInChildren<GasPump>() is { } dispenser && dispenser.IsActive;

    /// <summary>How the next step is booked.</summary>
    public ExpenseSubType Expense => IsRepair ? ExpenseSubType.Repair : ExpenseSubType.Upgrade;

    /// <summary>Where a worker stands to upgrade it; zero when there is no such place.</summary>
    public Vector3 NavmeshPosition => WorkSpot.Near(Entity, navmeshReference);

    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;

    /// <summary>Whether any pump has been upgraded, in which case the tutorial hears of it too.</summary>
    public static bool IsUpgradePumpCompleted()
    {
        if (!upgradeablePumpsAll.Exists(static one => one is { upgradeName: Pump, currentUpgrade: > 0 }))
            return false;
        TutorialManager.Complete(TutorialType.UpgradePump);
        return true;
    }

    /// <summary>The price of the next step.</summary>
    public int GetPrice()
    {
        var basePrice = IsRepair ? repairPrice : upgradePrice * (currentUpgrade + 1) * UpgradeMarkup;
        return (int)Math.Round((double)(DifficultyManager.instance.GetOrderMultiplier() * basePrice));
    }

    public void NPCInteract() => AssignedWorker = null;

    void IPartState.Save(BuildingPart.SaveSettings record)
    {
        record.IsUnlocked = firstPump is { isUnlocked: true };
        record.Upgrade = currentUpgrade;
    }

    void IPartState.Restore(BuildingPart.SaveSettings record)
    {
        if (record.IsUnlocked)
            firstPump?.OnUnlocked();
        RestoreLevel(record.Upgrade);
    }

    void IBoxedState.Pack(Box box) => box.upgradeLevel = currentUpgrade;

    void IBoxedState.Unpack(Box box) => RestoreLevel(box.upgradeLevel);

    protected override void Enabled()
    {
        upgradeablePumpsAll.Add(this);
        if (manualSave)
            upgradeablePumps.Add(this);
    }

    protected override void Disabled()
    {
        upgradeablePumpsAll.Remove(this);
        upgradeablePumps.Remove(this);
    }
}
