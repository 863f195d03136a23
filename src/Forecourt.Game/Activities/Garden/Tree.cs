namespace Forecourt.Game.Activities;

/// <summary>
/// A fruit tree that grows a stage at a time while it has water and the sun is up. Ripe at its last stage, it is
/// harvested into a box of its fruit and steps back one stage to ripen again.
/// </summary>
public sealed class Tree : Component, IInteractable, NPCIInteractable, IPartState
{
    /// <summary>Progress that a stage needs before the next one.</summary>
    public const float StageLength = 100;

    /// <summary>The most water that a hose fills it to.</summary>
    public const float FullWater = 100;

    /// <summary>Growth and water use per second, before the factor for each.</summary>
    const float GrowthPace = 0.06f;
    const float GrowthPerWater = 1.5f;

    const float HarvestRate = 0.75f;
    const int LeastFruit = 8;
    const int MostFruit = 15;

    public static readonly List<Tree> trees = [];

    public TreeData treeData = new(0, 0, 0);

    /// <summary>The look of each stage; the last is the ripe tree.</summary>
    public Entity[] stages = [];

    /// <summary>The catalogue name of its fruit.</summary>
    public string groceryName = "";

    public float t;

    /// <summary>How far a tree grows, how much water it has left and where it stands in its stages.</summary>
    public sealed record TreeData(float growAmount, float water, int currentStage)
    {
        public float growAmount { get; init; } = Stored.Amount(growAmount, Stored.MostCount, "its growth");
        public float water { get; init; } = Stored.Amount(water, Stored.MostCount, "its water");
        public int currentStage { get; init; } = Stored.Count(currentStage, "its stage", Stored.MostLevel);
    }

    public int LastStage => stages.Length - 1;
    public bool IsRipe => treeData.currentStage >= LastStage;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;

    /// <summary>The trees strictly within reach of a point with less water than the amount, in list order.</summary>
    public static List<Tree> GetNearests(Vector3 point, float maxDistance, float minAmount) =>
        trees.CollectWithin([], point, maxDistance, tree => tree.treeData.water < minAmount);

    public static Tree? GetNearest(Vector3 point, float maxDistance, float minAmount) =>
        trees.Nearest(point, maxDistance, tree => tree.treeData.water < minAmount);

    /// <summary>Shows the current stage alone.</summary>
    public void OnStageChanged()
    {
        try
        {
            foreach (var stage in stages)
                stage.Active = false;
            stages[treeData.currentStage].Active = true;
        }
        catch (IndexOutOfRangeException failure)
        {
            Log.Error($"{failure.StackTrace}\n{failure.Message}");
        }
    }

    /// <summary>What sprinklers give it.</summary>
    public void AddWater(float amount) => treeData = treeData with { water = treeData.water + amount };

    /// <summary>What the hose gives it: never past a limit, and never less than it has.</summary>
    public void WaterUpTo(float limit, float amount) =>
        treeData = treeData with { water = MathF.Max(treeData.water, MathF.Min(treeData.water + amount, limit)) };

    public void Show()
    {
        if (IsRipe)
        {
            Prompt.Show("Hold to Complete", InteractKey);
            return;
        }
        Prompt.Write(
            PromptLine.Main,
            $"{Strings.Get("UI", "Grow Amount")} {Numbers.Of(treeData.growAmount, "F1")}%\n{Strings.Get("UI", "Water")} {Numbers.Of(treeData.water, "F1")}%"
        );
    }

    public void Interact()
    {
        if (IsRipe)
            Hold.Begin(this, Harvest, HarvestRate * Hold.WorkingRate, goOn: progress => (t = progress) >= 0);
    }

    public void NPCInteract() => AssignedWorker = null;

    public void Save(BuildingPart.SaveSettings record) => record.treeData = treeData;

    // A stage beyond the tree's own would leave it showing nothing and growing for ever.
    public void Restore(BuildingPart.SaveSettings record)
    {
        if (record.treeData is not { } saved)
            return;
        treeData = saved with { currentStage = Math.Clamp(saved.currentStage, 0, Math.Max(LastStage, 0)) };
        OnStageChanged();
    }

    protected override void Enabled() => trees.Add(this);

    protected override void Disabled() => trees.Remove(this);

    protected override void PhysicsTick()
    {
        if (treeData.water <= 0 || IsRipe || SkyClock.IsNight)
            return;
        var step = Clock.Delta * GrowthPace;
        treeData = treeData with
        {
            growAmount = treeData.growAmount + GrowthPerWater * step,
            water = treeData.water - step,
        };
        if (treeData.growAmount <= StageLength)
            return;
        treeData = treeData with { growAmount = 0, currentStage = treeData.currentStage + 1 };
        OnStageChanged();
    }

    void Harvest()
    {
        t = 1;
        var amount = Chance.Below(LeastFruit, MostFruit);
        if (OrderManager.instance?.GetOrder(groceryName) is { } order)
            Box.Create(order, amount, Position + Vector3.Up + Entity.Forward);
        // A tree of a single stage has none to fall back to, so it stays ripe.
        treeData = treeData with
        {
            growAmount = 0,
            currentStage = Math.Max(treeData.currentStage - 1, 0),
        };
        OnStageChanged();
        if (groceryName == "Lemon")
            AchievementManager.SetAchievement("Collect Lemon");
    }
}
