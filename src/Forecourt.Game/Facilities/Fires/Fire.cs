namespace Forecourt.Game.Facilities;

/// <summary>
/// A fire. It grows for three minutes, scorching whatever stands in its widening reach, then dies down by itself. Water
/// and workers put it out sooner.
/// </summary>
public sealed class Fire : Component, NPCIInteractable
{
    /// <summary>How long it grows before it starts to die down.</summary>
    public const float GrowingSeconds = 180;

    /// <summary>How much it grows or shrinks in a second.</summary>
    public const float GrowthRate = 0.05f;

    /// <summary>The size above which it scorches things.</summary>
    public const float ScorchingAmount = 0.2f;

    public const float DamageInterval = 5;
    public const float Damage = 5;

    /// <summary>The reach of a full fire; a smaller one reaches as far in proportion.</summary>
    public const float FullReach = 7;

    const float DimmestLight = 2;
    const float LightPerAmount = 28;

    /// <summary>Brings the glow into the range of our lamps, where 3 floods a forecourt: a full fire is as bright.</summary>
    const float LightScale = 0.1f;
    const float ParticlesPerAmount = 30;

    public static readonly List<Fire> fires = [];

    /// <summary>Its size, from 0 to 1.</summary>
    public float fireAmount;

    public Light? light;
    public List<ParticleEmitter> particleSystems = [];
    public bool canDestroy;
    public double lastDamageTime;

    readonly Dictionary<ParticleEmitter, float> fullRates = [];

    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => IsEnabled;

    public static Fire? GetNearest(Vector3 point, float maxDistance, float minAmount) =>
        fires.Nearest(point, maxDistance, minAmount, static (fire, least) => fire.fireAmount > least);

    public void NPCInteract()
    {
        AssignedWorker = null;
        Entity.Destroy();
    }

    protected override void Created()
    {
        light = Entity.GetInChildren<Light>();
        Entity.CollectInChildren(particleSystems);
        foreach (var emitter in particleSystems)
            fullRates[emitter] = emitter.Effect.Rate;
    }

    protected override void Enabled() => fires.Add(this);

    protected override void Disabled() => fires.Remove(this);

    protected override void Started()
    {
        lastDamageTime = Clock.Now;
        After(GrowingSeconds, () => canDestroy = true);
        Show();
    }

    protected override void Tick()
    {
        var step = GrowthRate * Clock.Delta;
        if (canDestroy)
        {
            fireAmount -= step;
            if (fireAmount <= 0)
            {
                Entity.Destroy();
                return;
            }
        }
        else
        {
            fireAmount += step;
            if (fireAmount > ScorchingAmount && Clock.Now > lastDamageTime + DamageInterval)
                Scorch();
        }
        fireAmount = Scalar.Clamp01(fireAmount);
        Show();
    }

    void Scorch()
    {
        lastDamageTime = Clock.Now;
        foreach (var thing in Durability.Get(Position, FullReach * fireAmount))
            thing.OnTakeDamage(Damage);
    }

    /// <summary>The light and the flames follow its size; an effect's own rate is what it lets out at 1/30 of full size.</summary>
    void Show()
    {
        light?.Intensity = (DimmestLight + LightPerAmount * fireAmount) * LightScale;
        foreach (var emitter in particleSystems)
            emitter.Rate = fullRates[emitter] * ParticlesPerAmount * fireAmount;
    }
}
