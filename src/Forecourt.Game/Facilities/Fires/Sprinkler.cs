/*
 * Every two seconds at most, Tick looks for a fire in reach and, failing that, for thirsty trees,
 * and starts a routine for what it finds. Neither routine starts while a water bill stands.
 * Extinguish and Water can overlap and share the same sprays and sound, so the flags extinguishing
 * and watering tell each whether the other still needs them.
 */
namespace Forecourt.Game.Facilities;

/// <summary>Sprays water on a fire that breaks out near it, unless the water is cut off.</summary>
public sealed class Sprinkler : Component
{
    public const float FireReach = 25;
    const float CheckInterval = 2;
    const float QuenchRate = 0.2f;
    const float TreeReach = 6;
    const float ThirstyBelow = 50;
    const float WateredTo = 99;
    const float TreeFull = 100;
    const float WaterRate = 0.5f;
    const float WaterUsageRate = 0.4f;

    public static readonly List<Sprinkler> sprinklers = [];

    public SoundSource? source;
    public bool watering;
    public bool extinguishing;
    public double lastCheckTime;

    readonly List<ParticleEmitter> sprays = [];

    public static Sprinkler? GetNearest(Vector3 point, float maxDistance) => sprinklers.Nearest(point, maxDistance);

    /// <summary>
    /// Watering starts on trees picked with the limit of 50 but goes on until each has 99, so that
    /// a sprinkler doesn't flicker on and off around one threshold.
    /// </summary>
    public static bool IsAnyNeedWater(List<Tree> trees) => trees.Any(tree => tree.treeData.water < WateredTo);

    protected override void Created() => Entity.CollectInChildren(sprays, includeInactive: true);

    protected override void Enabled()
    {
        sprinklers.Add(this);
        source = Entity.GetInChildren<SoundSource>();
    }

    protected override void Disabled() => sprinklers.Remove(this);

    protected override void Tick()
    {
        if (Clock.Now <= lastCheckTime + CheckInterval)
            return;
        lastCheckTime = Clock.Now;
        if (!extinguishing && Fire.GetNearest(Position, FireReach, 0) is { } fire)
        {
            if (!BillsManager.instance.HasWaterBill())
                Run(Extinguish(fire));
            // A fire in reach that isn't being fought yet comes before the trees, even when the
            // bill keeps the water off. Once extinguishing is set, this branch is passed over and
            // trees may be watered too.
            return;
        }
        var trees = Tree.GetNearests(Position, TreeReach, ThirstyBelow);
        if (trees.Count > 0 && !watering && !BillsManager.instance.HasWaterBill())
            Run(Water(trees));
    }

    /// <summary>Waters the trees until each has nearly all it can take, and meters the water that it uses.</summary>
    IEnumerable<Wait> Water(List<Tree> trees)
    {
        watering = true;
        try
        {
            Spray(true);
            while (IsAnyNeedWater(trees))
            {
                foreach (var tree in trees)
                    if (tree.treeData.water < TreeFull)
                        tree.AddWater(WaterRate * Clock.FixedStep);
                // Metered once a step, however many trees are drinking: 0.4 for each second of
                // watering.
                BillsManager.instance.waterUsage += WaterUsageRate * Clock.FixedStep;
                yield return Wait.PhysicsStep;
            }
        }
        finally
        {
            // Stops the shared sprays only if no fire is being fought, as Extinguish would
            // otherwise lose its water halfway.
            if (!extinguishing)
                Spray(false);
            watering = false;
        }
    }

    IEnumerable<Wait> Extinguish(Fire fire)
    {
        extinguishing = true;
        try
        {
            Spray(true);
            while (fire.Exists() && fire.fireAmount > 0)
            {
                // The fire still grows by 0.05 a second meanwhile, so a full one shrinks by about
                // 0.15 and lasts some 6.7 seconds. One already dying down loses 0.25 and is out in
                // about 4.
                fire.fireAmount -= QuenchRate * Clock.Delta;
                yield return Wait.EndOfFrame;
            }
            if (fire.Exists())
                fire.Entity.Destroy();
        }
        finally
        {
            if (!watering)
                Spray(false);
            extinguishing = false;
        }
    }

    void Spray(bool on)
    {
        foreach (var spray in sprays)
            if (on)
                spray.Play();
            else
                spray.Stop();
        source?.IsPlaying = on;
    }
}
