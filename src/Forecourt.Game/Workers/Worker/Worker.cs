namespace Forecourt.Game.Workers;

/// <summary>A hired member of a station's staff: one role, a state, job switches, energy, a level and a wage.</summary>
public sealed partial class Worker : Walker, IInteractable
{
    const int LeastAvoidance = 70;
    const int MostAvoidance = 98;
    const float SeedingDelay = 1;
    const int MaxLevelForAchievement = 4;
    const float NameHeight = 2.1f;

    public static readonly List<Worker> workers = [];

    /// <summary>Whether it has a body that walks and gestures; a bare stand-in only holds a register.</summary>
    bool hasBody;

    public StationManager? station;
    public WorkerState workerState;
    public WorkerType workerType;
    public string workerName = "Alex";
    public string overrideName = "";
    public DateTime recruitDate;
    public int level = 1;
    public float energy = 100;
    public NPCIInteractable? currentTarget;
    public float dailyPayment;
    public Dictionary<CanDoType, bool> CanDoList = [];

    /// <summary>The tools in the hand: a sponge or broom, a spray or mop, a toilet brush.</summary>
    public Entity? firstVisualItem;
    public Entity? secondVisualItem;
    public Entity? thirdVisualItem;

    /// <summary>Where the right hand points while spraying.</summary>
    public Entity? manualRightHandIk;

    public Body? carryingObject;

    /// <summary>Puts the hands on what it carries and aims the hose.</summary>
    public HandIK? handIK;
    public WorldText? nameText;

    /// <summary>Seconds before a claimed job is given up.</summary>
    public float resetTimer;

    public StationCar? currentCar;
    public Pump? currentPump;
    public CashRegister? currentCashRegister;
    public ComputerPartMain? computerPartMain;

    /// <summary>The work speed that each star adds.</summary>
    public float speedAdditionForLevel = 0.5f;

    /// <summary>The stop at goods before picking them up.</summary>
    public float carryingObjectDelay = 2;

    public float speed = 2;

    public float wanderDelay = 2;
    public float sitDelay = 120;
    public float jobCheckDelay = 2;
    public float updateDelay = 0.2f;
    public double wanderTime;
    public double lastSittingTime;
    public double lastSleepCheckTime;
    public double lastJobCheckTime;
    public double lastUpdateTime;
    public double lastOrderTime;
    public double lastCashRegisterInteractTime;
    public float movingTimer;

    public enum CanDoType
    {
        WashCars,
        ExtinguishFire,
        CleanFloor,
        CleanToilet,
        FillDispensers,
        Sell,
        FillShelves,
        OrderFuel,
        OrderGrocery,
        OrderToiletStuff,
        RepairTires,
        InflateTires,
        FillFuel,
        FillFuelTank,
        FillTrashCar,
        CleanTrashBins,
        CleanTrash,
        WarnCustomers,
        FillElectric,
        PlaceBoxes,
        CollectMoney,
        PayBills,
        StockIllegal,
        Build,
        OrganizeBoxes,
        Upgrade,
        Repair,
        CollectSingleItems,
        FeedAnimals,
        FillMachines,
        OrderInSalaryTime,
    }

    /// <summary>The name that the player gave, or else the person's own.</summary>
    public string GetName => overrideName.Length > 0 ? overrideName : workerName;

    /// <summary>How many times faster than plain a work step runs.</summary>
    public float WorkSpeed => speedAdditionForLevel * level + 1;

    bool IsSlowRole => workerType is WorkerType.Manager or WorkerType.Stocker or WorkerType.Builder;

    /// <summary>A switch that was never stored is stored as <paramref name="defaultOption"/> and counts as on.</summary>
    public bool CanDo(CanDoType what, bool defaultOption = true)
    {
        if (CanDoList.TryGetValue(what, out var on))
            return on;
        CanDoList[what] = defaultOption;
        return true;
    }

    public void Initialize(
        StationManager stationManager,
        float dailyPayment,
        int level,
        string overrideName,
        Dictionary<CanDoType, bool> canDoList,
        DateTime recruitDate,
        bool givePayment
    )
    {
        station = stationManager;
        if (!station.workers.Contains(this))
            station.workers.Add(this);
        (this.dailyPayment, this.level, this.overrideName, this.recruitDate) = (
            dailyPayment,
            level,
            overrideName,
            recruitDate
        );
        CanDoList = canDoList;
        SkyClock.NightFell -= OnNightFell;
        SkyClock.NightFell += OnNightFell;
        if (hasBody)
        {
            animator.Play(AnimationGraph.Idle);
            animator.SetBool("Idle", false);
            navMeshAgent.IsEnabled = true;
            Wander();
        }
        if (givePayment)
            İnstance_OnNightTime(force: true);
        if (nameText is null && GameManager.instance.nameAndCommentText?.Instantiate(Entity) is { } tag)
        {
            (tag.LocalPosition, tag.LocalRotation) = (Vector3.Up * NameHeight, Quaternion.Identity);
            nameText = tag.FindChild("Name")?.Get<WorldText>();
        }
        if (level > MaxLevelForAchievement)
            AchievementManager.SetAchievement("Max Level Employee");
    }

    protected override void Created()
    {
        workers.Add(this);
        updateDelay = Chance.Between(0.2f, 0.4f);
        lastJobCheckTime = Clock.Now;
        jobCheckDelay = IsSlowRole ? Chance.Between(4, 8) : Chance.Between(1, 3);
        sitDelay = Chance.Between(300, 600);
        wanderDelay = Chance.Between(2, 10);
        hasBody = Entity.GetInChildren<Animator>(includeInactive: true) is not null;
        if (!hasBody)
            return;
        handIK = Entity.GetInChildren<HandIK>();
        animator.Play(AnimationGraph.Idle);
        animator.SetBool("Idle", false);
        navMeshAgent.AvoidancePriority = Chance.Through(LeastAvoidance, MostAvoidance);
        // After a stop at work it walks off the spot, never jumps.
        navMeshAgent.EasesOntoGround = true;
    }

    protected override void Started() => After(SeedingDelay, FillCanDoList);

    protected override void Destroyed()
    {
        workers.Remove(this);
        station?.IfExists()?.workers.Remove(this);
        SkyClock.NightFell -= OnNightFell;
        LetGo();
        ReleaseSeat();
        ReleaseDeskChair();
    }

    void OnNightFell() => İnstance_OnNightTime(force: false);
}
