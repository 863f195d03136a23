namespace Forecourt.Game.Core;

/// <summary>A prop that hangs in place until something knocks it, and then falls and vanishes.</summary>
public sealed class ActivateOnCollision : Component
{
    const float VanishSeconds = 5;

    public Body? rBody;
    public Sound[] hitClips = [];
    public SoundSource? aSource;

    /// <summary>What vanishes, when that is more than the prop itself.</summary>
    public Entity? holder;
    public bool active;

    protected override void Created()
    {
        if (hitClips.Length > 0)
            aSource = Entity.Add(new SoundSource());
        rBody ??= Entity.Get<Body>() ?? Entity.Add<Body>();
        rBody.IsKinematic = false;
        rBody.UsesGravity = false;
    }

    protected override void Started() => rBody!.Sleep();

    protected override void Collided(Collision collision)
    {
        if (active)
            return;
        active = true;
        rBody!.IsKinematic = false;
        rBody.UsesGravity = true;
        aSource?.PlayOnce(PropChance.Deal().Pick(hitClips));
        (holder ?? Entity).Destroy(VanishSeconds);
    }
}
