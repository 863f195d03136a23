namespace Forecourt.Game.Activities;

/// <summary>
/// One of the player's babies, toddling about the home. Its happiness falls every day and a cotton candy restores it;
/// full happiness asks for its name. A baby whose happiness runs out is gone, and takes the girlfriend and the mother
/// with it.
/// </summary>
public sealed class Baby : Component, IInteractable
{
    public const string CandyName = "Cotton Candy";
    public const int Full = 100;

    const int DailyLoss = 3;
    const int CandyGain = 20;
    const int FamilyLoss = 100;
    const float MoveTestSeconds = 0.1f;
    const float MovedFarther = 0.01f;
    const float WanderRadius = 3;
    const float ShortestWait = 8;
    const float LongestWait = 15;
    const int LowestPriority = 10;
    const int HighestPriority = 80;

    public static readonly List<Baby> babies = [];

    public int happiness = 50;
    public required Dialogue dialogue;
    public Animator? animator;
    public NavAgent? navMeshAgent;
    public string overrideName = "";
    public bool canTalk = true;
    public double lastWanderTime;
    public float wanderDelay;
    public Vector3 lastPosition;
    public double lastPositionChangedCheckTime;
    public bool _positionChanged;

    /// <summary>The name over its head, hidden until it has one.</summary>
    public WorldText? nameLabel;

    // Where a baby toddles shouldn't shift the draws of the rest of the game.
    readonly Dice dice = PropChance.Deal();

    public int InteractKey => 0;
    public bool Usable => IsEnabled && happiness > 0;

    public bool IsGone => happiness <= 0;

    string HappinessKey => $"Baby{Entity.Name}_Happiness";
    string NameKey => $"Baby{Entity.Name}_Name";

    /// <summary>The baby nearest the point on the ground, strictly within the distance.</summary>
    public static Baby? Nearest(Vector3 point, float distance)
    {
        Baby? best = null;
        var bestDistance = distance;
        foreach (var baby in babies)
        {
            var away = ((baby.Position - point) with { Y = 0 }).Length();
            if (away < bestDistance)
                (best, bestDistance) = (baby, away);
        }
        return best;
    }

    public void Show() => FamilyTalk.ShowPrompt(canTalk, "Happiness", happiness);

    public void Interact()
    {
        if (Hammer.Active && overrideName != "")
        {
            AskForName();
            return;
        }
        if (!canTalk)
            return;
        FamilyTalk.Open(dialogue, "Normal", happiness);
        FamilyTalk.FaceCamera(Entity);
        canTalk = false;
    }

    public void ChangeLove(int amount)
    {
        if (happiness <= 0 && amount > 0)
            return;
        var sum = happiness + amount;
        happiness = Math.Min(sum, Full);
        if (sum <= 0)
        {
            Entity.Active = false;
            Girlfriend.instance.IfExists()?.ChangeLove(-FamilyLoss);
            Mother.instance.IfExists()?.ChangeMental(-FamilyLoss);
        }
        else if (sum >= Full && overrideName == "")
            AskForName();
        FamilyTalk.EndIfOpen(dialogue);
    }

    /// <summary>The answer that offers it a sweet.</summary>
    public void OnGiftChoice()
    {
        if (FamilyTalk.Carried(PickableType.Gift, CandyName) is { } candy)
        {
            ChangeLove(CandyGain);
            FamilyTalk.UseUp(candy);
        }
        else
            Notice.Show(FamilyTalk.NoItemNotice);
        FamilyTalk.EndIfOpen(dialogue);
    }

    public void SetName(string name)
    {
        overrideName = name;
        ShowName();
    }

    protected override void Created()
    {
        navMeshAgent ??= Entity.Get<NavAgent>();
        animator ??= Entity.GetInChildren<Animator>();
        SkyClock.DayPassed += OnDayPassed;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
        navMeshAgent?.AvoidancePriority = dice.Below(LowestPriority, HighestPriority);
        wanderDelay = dice.Between(ShortestWait, LongestWait);
        lastPosition = Position;
        if (SaveManager.IsLoaded)
            OnLoad();
    }

    protected override void Enabled() => babies.Add(this);

    protected override void Disabled() => babies.Remove(this);

    protected override void Destroyed()
    {
        SkyClock.DayPassed -= OnDayPassed;
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    protected override void Tick()
    {
        if (HasMoved())
        {
            animator?.SetBool("Walk", true);
            lastWanderTime = Clock.Now;
            return;
        }
        animator?.SetBool("Walk", false);
        if (Clock.Now - lastWanderTime < wanderDelay)
            return;
        lastWanderTime = Clock.Now;
        wanderDelay = dice.Between(ShortestWait, LongestWait);
        Wander();
    }

    // A search that finds no ground leaves the baby where it stands.
    void Wander()
    {
        if (navMeshAgent is null || GameManager.instance.IfExists()?.babyWanderPoint is not { } centre)
            return;
        if (navMeshAgent.RandomNavmeshLocation(centre.Position, WanderRadius, dice) is var goal && goal != Vector3.Zero)
            navMeshAgent.SetDestination(goal);
    }

    bool HasMoved()
    {
        if (Clock.Now - lastPositionChangedCheckTime < MoveTestSeconds)
            return _positionChanged;
        lastPositionChangedCheckTime = Clock.Now;
        _positionChanged = Position.DistanceTo(lastPosition) > MovedFarther;
        lastPosition = Position;
        return _positionChanged;
    }

    void AskForName() => UIManager.instance.setNamePanel?.Initialize(SetName);

    void ShowName()
    {
        if (nameLabel is null)
            return;
        nameLabel.Text = overrideName;
        nameLabel.Entity.Active = overrideName != "";
    }

    // A baby who isn't born yet, or is away with its mother, doesn't miss anyone.
    void OnDayPassed()
    {
        if (happiness <= 0 || !Entity.ActiveInHierarchy)
            return;
        canTalk = true;
        ChangeLove(-DailyLoss);
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set(HappinessKey, happiness);
        slot.Set(NameKey, overrideName);
    }

    // The loss was felt when it happened; a load only keeps the baby away.
    void OnLoad()
    {
        // Below nothing once gone for good, which the day that takes the last of it may leave.
        happiness = Slots.Read(HappinessKey, happiness, -(int)Stored.FullCondition, (int)Stored.FullCondition);
        overrideName = Slots.Read(NameKey, overrideName) ?? "";
        ShowName();
        if (happiness <= 0)
            Entity.Active = false;
    }
}
