/*
 * Drives the bat's swing animation from the confirm input and turns the animator's cue into a hit.
 * OnHit casts a ray from the player's camera, pushes and marks what it strikes, lets HitPerson
 * handle people, and wears the tool in the hand. A hit on a person goes through Land, which starts
 * the pause before the next hit.
 */
namespace Forecourt.Game.Interface;

/// <summary>The bat in the hand: it swings while confirm is held.</summary>
public sealed class Bat : Component
{
    /// <summary>The moment of the swing at which it connects.</summary>
    public const string HitCue = "Hit";

    const float Reach = 4;
    const float SecondsBetweenHits = 0.5f;
    const float Force = 60;
    const int FlinchEmote = 30;

    public required LayerMask layerToHit;
    /// <summary>
    /// Set only when a person is hit, so striking walls or loose objects does not start the pause.
    /// </summary>
    public double lastHitTime;

    Animator animator = null!;

    public void OnHit()
    {
        var eye = PlayerController.instance.playerCamera.Entity;
        // A cue within the pause or a ray that meets nothing ends here, without effect, force or
        // wear.
        if (
            Clock.Now < lastHitTime + SecondsBetweenHits
            || !Probe.Ray(eye.Position, eye.Forward, Reach, layerToHit, out var hit)
        )
            return;
        VFXManager.instance?.OnHit(hit.Point, hit.Normal);
        // The normal points out of the surface, so the negative sign pushes the body away from the
        // player's side.
        hit.Body?.AddForce(hit.Normal * -Force, hit.Point);
        HitPerson(hit.Entity);
        // Wear has its own limit of one second: two hits on a person 0.6 s apart both land, but
        // the second costs no durability.
        PlayerEquipment.instance.GetCurrent()?.OnUse(1);
    }

    protected override void Created()
    {
        animator = Entity.GetInChildren<Animator>()!;
        animator.Cued += _ => OnHit();
    }

    protected override void Tick() => animator.SetBool("Using", StarterAssetsInputs.instance.confirm);

    void HitPerson(Entity target)
    {
        // Not exclusive with the checks below: a target that is also a customer or worker gets
        // their reaction as well.
        if (target.GetInParents<Ragdollable>() is { } body)
        {
            body.OnRagdoll();
            Land();
        }
        if (target.GetInParents<StationCustomer>() is { } customer)
        {
            // Scolding ends every gesture, so the flinch comes after it.
            Scold(customer);
            Flinch(customer.Entity);
        }
        else if (target.GetInParents<Worker>() is { } worker)
        {
            Flinch(worker.Entity);
            worker.ResetMe();
        }
    }

    static void Scold(StationCustomer customer)
    {
        if (!customer.isUsingCigarette)
        {
            customer.OnTakeHit();
            return;
        }
        // A smoking customer loses the cigarette and the player gains experience, in place of the
        // OnTakeHit reaction.
        customer.DropCigarette(spawn: false);
        ReputationManager.instance.OnGainExp(StationCustomer.AttentionExperience, "Attention Point");
    }

    void Flinch(Entity person)
    {
        // Without an animator there is no gesture, but the sound and the pause still follow.
        var figure = person.GetInChildren<Animator>();
        figure?.SetInt("EmoteIndex", FlinchEmote);
        figure?.Trigger("Emote");
        Land();
    }

    void Land()
    {
        lastHitTime = Clock.Now;
        SoundManager.PlaySound(SoundManager.SoundType.TakeHit);
    }
}
