/*
 * Scrubs what Washing.CentreRay strikes while confirm is held and the UI is not busy. Where there
 * is Dirtyness, Scrub lays foam if none is near, and otherwise takes dirt off; other hits on a car
 * or toilet are cleaned without foam. The foam goes into the dirt's foamObjects, the list from
 * which Hose rinses it.
 */
namespace Forecourt.Game.Stations;

/// <summary>The sponge in the player's hand: it puts foam on where there is none, and scrubs where there is.</summary>
public sealed class Sponge : Component
{
    const float Reach = 4;
    const float ScrubRate = 0.02f;
    const float WearPerSecond = 0.6f;

    public static double lastNotifyTime = double.NegativeInfinity;

    public Animator? animator;
    public required LayerMask layerToHit;

    /// <summary>A dab of suds, left where the sponge first touches.</summary>
    public required Template foamObject;

    public SoundSource? audioSource;

    protected override void Created()
    {
        animator = Entity.GetInParents<Animator>() ?? Entity.GetInChildren<Animator>();
        audioSource = Entity.Get<SoundSource>();
    }

    protected override void Tick()
    {
        var held = StarterAssetsInputs.instance.confirm && !UIManager.instance.IsBusy;
        animator?.SetBool("Using", held);
        if (!held)
        {
            Scrubbing(false);
            return;
        }
        var (origin, direction) = Washing.CentreRay();
        if (Probe.Ray(origin, direction, Reach, layerToHit, out var hit))
        {
            if (Washing.Refuses(hit.Entity, ref lastNotifyTime))
            {
                // The sound may still be on from the last tick, so a refusal has to silence it.
                Scrubbing(false);
                return;
            }
            Scrub(hit);
        }
        Washing.Wear(WearPerSecond);
    }

    void Scrub(RayHit hit)
    {
        if (hit.Entity.GetInParents<Dirtyness>() is { } dirt)
        {
            Scrubbing(true);
            // The first touch only lays foam. The next tick within 0.3 of it finds that foam and
            // starts to clean.
            if (dirt.HasNearest(hit.Point))
            {
                dirt.OnChanged(hit.Point, decrease: true, ScrubRate);
                dirt.LetFoamGoIfClean();
            }
            else
            {
                // Parented to the struck entity, so the foam moves with it.
                var foam = foamObject.Instantiate(hit.Point, Quaternion.Facing(hit.Normal), hit.Entity);
                dirt.foamObjects.Add(foam);
            }
        }
        else if (hit.Entity.GetInParents<StationCar>() is { dirtyness: { } body } car)
            body.OnChanged(hit.Point, decrease: true, Washing.BodyRate(car));
        else if (hit.Entity.GetInParents<Toilet>() is { dirtyness: { } bowl })
            bowl.OnChanged(hit.Point, decrease: true, ScrubRate);
    }

    void Scrubbing(bool on)
    {
        if (audioSource is not null && audioSource.IsPlaying != on)
            audioSource.IsPlaying = on;
    }
}
