/*
 * Sprays while confirm is held and the UI is not busy. Each Tick keeps the particles and sound
 * going, counts the water, then casts a ray from Washing.CentreRay and hands a hit to Spray unless
 * Washing.Refuses it. Spray wets a car and cleans the floor first, then serves just one of fire,
 * tree, dirt, car body or toilet, in that order. Letting go or disabling the hose leads to
 * StopSpraying.
 */
namespace Forecourt.Game.Stations;

/// <summary>The water hose in the player's hand: it rinses foam and dirt away, wets cars and puts out fires.</summary>
public sealed class Hose : Component
{
    const float Reach = 6;
    const float RinseFoamRate = 0.5f;
    const float SprayRate = 0.02f;
    const float WettingPerSecond = 0.2f;
    const float FireReach = 6;
    const float DousingPerSecond = 0.3f;
    const float WearPerSecond = 0.4f;
    const float SpillRate = 0.1f;

    /// <summary>How wide the jet spreads where it lands on the floor.</summary>
    const float SplashSize = 0.15f;

    public static Hose? instance;
    public static double lastNotifyTime = double.NegativeInfinity;

    public Animator? animator;
    public ParticleEmitter? particle;
    public required LayerMask layerToHit;

    /// <summary>Whether it sprayed on the last tick.</summary>
    public bool playing;

    public SoundSource? audioSource;

    public static bool Active => instance.Exists() && instance.Entity.ActiveInHierarchy;

    protected override void Created()
    {
        animator = Entity.GetInParents<Animator>() ?? Entity.GetInChildren<Animator>();
        audioSource = Entity.Get<SoundSource>();
        particle ??= Entity.GetInChildren<ParticleEmitter>();
        instance = this;
    }

    protected override void Disabled() => StopSpraying();

    protected override void Tick()
    {
        var held = StarterAssetsInputs.instance.confirm && !UIManager.instance.IsBusy;
        animator?.SetBool("Using", held);
        if (!held)
        {
            StopSpraying();
            return;
        }
        if (particle is { IsPlaying: false })
        {
            // Old drops are cleared only when a new spray begins; an emitter that stops by itself
            // in mid-spray restarts with its drops kept.
            if (!playing)
                particle.Clear();
            particle.Play();
        }
        if (audioSource is { IsPlaying: false })
            audioSource.IsPlaying = true;
        playing = true;
        // Counted before the ray, so water is used even on a miss or a refused target. Wear is
        // added on a miss too, but not on a refusal.
        BillsManager.instance.waterUsage += Clock.Delta;
        var (origin, direction) = Washing.CentreRay();
        if (Probe.Ray(origin, direction, Reach, layerToHit, out var hit))
        {
            if (Washing.Refuses(hit.Entity, ref lastNotifyTime))
                return;
            Spray(hit);
        }
        Washing.Wear(WearPerSecond);
    }

    void Spray(RayHit hit)
    {
        if (hit.Entity.GetInParents<StationCar>() is { } wetted)
            wetted.wateredAmount += Clock.Delta * WettingPerSecond;
        Cleanable.Under(hit.Point, SplashSize)?.OnClean(SpillRate);
        if (Fire.GetNearest(hit.Point, FireReach, 0) is { } fire)
        {
            // A fire at 0.6 takes about two seconds to go out, and until then nothing behind this
            // branch is washed.
            fire.fireAmount -= Clock.Delta * DousingPerSecond;
            if (fire.fireAmount <= 0)
                fire.Entity.Destroy();
            return;
        }
        if (hit.Entity.GetInParents<Tree>() is { } tree)
        {
            tree.WaterUpTo(Tree.FullWater, Clock.Delta * Hold.WorkingRate);
            return;
        }
        if (hit.Entity.GetInParents<Dirtyness>() is { } dirt)
        {
            // Rinsing foam off cleans 25 times as much as bare water: with the default
            // decreaseRate, 0.0075 against 0.0003 from every spot, before Hold.WorkingRate. The
            // foam leaves the list first, so each dab pays once.
            if (dirt.GetNearest(hit.Point) is { } foam)
            {
                dirt.foamObjects.Remove(foam);
                foam.Destroy();
                dirt.OnChanged(hit.Point, decrease: true, RinseFoamRate);
            }
            else
                dirt.OnChanged(hit.Point, decrease: true, SprayRate);
            dirt.LetFoamGoIfClean();
        }
        else if (hit.Entity.GetInParents<StationCar>() is { dirtyness: { } body } car)
            body.OnChanged(hit.Point, decrease: true, Washing.BodyRate(car));
        else if (hit.Entity.GetInParents<Toilet>() is { dirtyness: { } bowl })
            bowl.OnChanged(hit.Point, decrease: true, SprayRate);
    }

    void StopSpraying()
    {
        animator?.SetBool("Using", false);
        if (particle is { IsPlaying: true })
            particle.Stop();
        if (audioSource is { IsPlaying: true })
            audioSource.IsPlaying = false;
        // Makes the next press count as a new spray, which clears the old drops.
        playing = false;
    }
}
