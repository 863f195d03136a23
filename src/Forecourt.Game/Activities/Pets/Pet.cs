namespace Forecourt.Game.Activities;

/// <summary>
/// A pet that roams, rests, sleeps at night and grows hungry. The player pets it, feeds it what it likes and names it
/// at its first meal; a worker feeds it when it is hungry. Without a house it runs away when its hunger reaches zero.
/// </summary>
public abstract class Pet : Component, IInteractable, NPCIInteractable
{
    public const float Full = 100;
    const float PettableFrom = 80;
    const float LittleHungryBelow = 80;
    const float HungryBelow = 40;
    const float CallableBelow = 30;
    const float WorkerFeedsBelow = 50;
    const float WorkerFeedsTo = 90;
    const float HungerPerSecond = 0.015f;

    const float StandingSpeed = 0.2f;
    const float PoseSeconds = 20;
    const float HouseReach = 100;
    const float AroundHouse = 10;
    const float AroundPlayer = 10;
    const float StationReach = 1000;
    const float FarFromStation = 70;
    const float AroundStation = 40;
    const float ResettleRadius = 5;
    const float MealAhead = 0.4f;
    const float MealSeconds = 3;

    public float hunger = Full;
    public List<string> wantItemNames = [];
    public string overrideName = "";
    public double wanderTime;
    public float wanderDelay;
    public double lastStateChangeTime;
    public float t;

    // Where a pet strolls and how it lies down shouldn't shift the draws of the rest of the game.
    readonly Dice dice = PropChance.Deal();

    public required NavAgent agent;
    public required Animator animator;

    /// <summary>The name over its head, hidden until it has one.</summary>
    public required WorldText nameLabel;

    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => hunger < WorkerFeedsBelow;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !animator.HasTag("Disable");

    /// <summary>The part of its save keys that tells it from other pets.</summary>
    public abstract string PetName { get; }

    protected abstract string KeyPrefix { get; }
    protected abstract SoundManager.SoundType Voice { get; }
    protected abstract string PettingAchievement { get; }
    protected abstract string FeedingStat { get; }

    /// <summary>The house it has claimed, where it keeps to.</summary>
    protected abstract Entity? Home { get; }

    /// <summary>Whether a house of its kind stands anywhere.</summary>
    protected abstract bool AnyHouse { get; }

    string HungerKey => $"{KeyPrefix}_{PetName}_Hunger";
    string NameKey => $"{KeyPrefix}_{PetName}_Name";

    bool CarriesWanted => Pickable.current is { } carried && wantItemNames.Contains(carried.pickableName);

    public bool IsIdle() => animator.HasTag("Idle");

    public bool IsWalk() => animator.HasTag("Walk");

    public bool IsStopped() => agent.Velocity.Length() < StandingSpeed;

    public void NPCInteract()
    {
        AssignedWorker = null;
        hunger = WorkerFeedsTo;
    }

    public void Show()
    {
        if (hunger >= PettableFrom)
            Prompt.Show("Hold to Pet", InteractKey);
        else if (CarriesWanted)
            Prompt.Show("Hold to Feed", InteractKey);
        else
            Prompt.Show(
                PromptLine.Main,
                "Wants",
                StarterAssetsInputs.GetInteractName(InteractKey),
                string.Join(",", wantItemNames.Select(item => Strings.Get("Items", item)))
            );
        Prompt.Show(
            PromptLine.Second,
            hunger < HungryBelow ? "Hungry"
                : hunger < LittleHungryBelow ? "Little Hungry"
                : "Not Hungry",
            ""
        );
    }

    public void Interact()
    {
        if (Hammer.Active && overrideName != "")
            AskForName();
        else if (hunger >= PettableFrom || CarriesWanted)
            Hold.Begin(this, Finish, goOn: progress => (t = progress) >= 0);
    }

    /// <summary>Gives it a name and shows it.</summary>
    public void SetName(string name)
    {
        overrideName = name;
        ShowName();
    }

    protected virtual void Named() { }

    /// <summary>Answers true when it had something more pressing than its own routine to do this tick.</summary>
    protected virtual bool Busy() => false;

    protected void Run(bool on)
    {
        animator.SetBool("Run", on);
        if (on)
            Rest(idle: false);
    }

    protected override void Created()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Tick()
    {
        if (Busy())
            return;
        if (IsStopped())
            Stand();
        else
        {
            wanderTime = Clock.Now;
            Rest(idle: false);
        }
        animator.SetBool("Run", !IsStopped());
        if (TutorialManager.IsCompleted())
            Starve(Clock.Delta * HungerPerSecond);
    }

    /// <summary>Lowers its hunger, and sends it away at zero when it has no house to stay at.</summary>
    public void Starve(float amount)
    {
        hunger = MathF.Max(hunger - amount, 0);
        if (hunger <= 0 && !AnyHouse)
            Entity.Active = false;
    }

    protected abstract Entity? ClaimHouse();

    void Stand()
    {
        if (Clock.Now - lastStateChangeTime > PoseSeconds)
        {
            lastStateChangeTime = Clock.Now;
            ChoosePose();
        }
        if (Clock.Now - wanderTime > wanderDelay)
        {
            wanderTime = Clock.Now;
            wanderDelay = dice.Between(10, 85);
            if (Home is null)
                ClaimHouse();
            Wander();
        }
        if (!SkyClock.IsNight)
            animator.SetBool("Idle", true);
    }

    void ChoosePose()
    {
        if (SkyClock.IsNight)
        {
            Rest(idle: false);
            animator.SetBool("Sleep", true);
            return;
        }
        animator.SetBool("Sleep", false);
        var roll = dice.Below(0, 100);
        animator.SetBool("Lie", roll < 60);
        animator.SetBool("Sit", roll is >= 31 and <= 60);
    }

    // A search that finds no ground leaves the pet where it stands.
    void Wander()
    {
        var (centre, radius) = WanderCentre();
        if (agent.RandomNavmeshLocation(centre, radius, dice) is var goal && goal != Vector3.Zero)
            agent.SetDestination(goal);
    }

    (Vector3 Point, float Radius) WanderCentre()
    {
        if (Home is { } home)
            return (home.Position, AroundHouse);
        if (UIManager.instance?.nearestStation is not null && hunger < CallableBelow && Camera.Main is { } eye)
            return (eye.Position, AroundPlayer);
        // With no station anywhere near, it keeps to where it is.
        if (StationManager.GetNearest(Position, StationReach) is not { } station)
            return (Position, AroundStation);
        return Position.DistanceTo(station.Position) > FarFromStation
            ? (station.Position, AroundStation)
            : (Position, AroundStation);
    }

    void Rest(bool idle)
    {
        animator.SetBool("Idle", idle);
        animator.SetBool("Sleep", false);
        animator.SetBool("Lie", false);
        animator.SetBool("Sit", false);
    }

    void Finish()
    {
        t = 1;
        wanderTime = Clock.Now;
        agent.ClearPath();
        if (CarriesWanted && hunger < PettableFrom)
            Feed(Pickable.current!);
        else
            Cuddle();
    }

    void Cuddle()
    {
        animator.Trigger("Pet");
        animator.SetBool("Lie", true);
        animator.SetBool("Run", false);
        SoundManager.PlaySound(Voice, Position);
        AchievementManager.SetAchievement(PettingAchievement);
        agent.IsEnabled = false;
        agent.IsEnabled = true;
        if (Walkable.Nearest(Position, ResettleRadius) is { } ground)
            agent.Warp(ground);
    }

    void Feed(Pickable carried)
    {
        animator.Trigger("Eat");
        var food = GroceryManager.instance.GetGroceryData(carried.pickableName);
        var meal = food.spawnObject.Instantiate(
            Position + Entity.Forward * MealAhead,
            Entity.Rotation,
            prepare: StripBehaviour
        );
        meal.Destroy(MealSeconds);
        hunger = Full;
        if (carried.Box is { amount: > 1 } box)
            box.amount--;
        else
        {
            carried.OnThrow(0);
            carried.Entity.Destroy();
        }
        if (overrideName == "")
        {
            AskForName();
            Named();
        }
        AchievementManager.AddStat(FeedingStat);
    }

    // What it eats is only to be seen, neither picked up nor sold.
    static void StripBehaviour(Entity meal)
    {
        meal.Get<Pickable>()?.RemoveFromEntityNow();
        meal.Get<GroceryObject>()?.RemoveFromEntityNow();
        meal.Get<Body>()?.RemoveFromEntityNow();
    }

    void AskForName() => UIManager.instance.setNamePanel?.Initialize(SetName);

    void ShowName()
    {
        nameLabel.Text = overrideName;
        nameLabel.Entity.Active = overrideName != "";
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set(HungerKey, hunger);
        slot.Set(NameKey, overrideName);
    }

    void OnLoad()
    {
        hunger = Slots.Read(HungerKey, hunger, 0, Full);
        overrideName = Slots.Read(NameKey, overrideName);
        ShowName();
        if (overrideName != "")
            Named();
    }
}
