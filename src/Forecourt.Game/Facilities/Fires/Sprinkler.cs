namespace Forecourt.Game.Facilities;

/// <summary>Sprays water on a fire that breaks out near it, unless the water is cut off.</summary>
public sealed class Sprinkler : Component
{
    public const float FireReach = 25;
    const float CheckInterval = 2;
    const float QuenchRate = 0.2f;

    public static readonly List<Sprinkler> sprinklers = [];

    public SoundSource? source;
    public bool watering;
    public bool extinguishing;
    public double lastCheckTime;

    readonly List<ParticleEmitter> sprays = [];

    public static Sprinkler? GetNearest(Vector3 point, float maxDistance) => sprinklers.Nearest(point, maxDistance);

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
            return;
        }
        // TODO: watering the fruit trees within 6 that are thirsty, which adds to the water used
    }

    IEnumerable<Wait> Extinguish(Fire fire)
    {
        extinguishing = true;
        try
        {
            Spray(true);
            while (fire.Exists() && fire.fireAmount > 0)
            {
                fire.fireAmount -= QuenchRate * Clock.Delta;
                yield return Wait.EndOfFrame;
            }
            if (fire.Exists())
                fire.Entity.Destroy();
        }
        finally
        {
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
