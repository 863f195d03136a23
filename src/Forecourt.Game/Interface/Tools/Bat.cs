namespace Forecourt.Game.Interface;

/// <summary>The bat in the hand: it swings while confirm is held.</summary>
public sealed class Bat : Component
{
    /// <summary>The moment of the swing at which it connects.</summary>
    public const string HitCue = "Hit";

    const float Reach = 4;
    const float SecondsBetweenHits = 0.5f;
    const float Force = 60;

    public required LayerMask layerToHit;
    public double lastHitTime;

    Animator animator = null!;

    public void OnHit()
    {
        var eye = PlayerController.instance.playerCamera.Entity;
        if (
            Clock.Now < lastHitTime + SecondsBetweenHits
            || !Probe.Ray(eye.Position, eye.Forward, Reach, layerToHit, out var hit)
        )
            return;
        VFXManager.instance?.OnHit(hit.Point, hit.Normal);
        hit.Body?.AddForce(hit.Normal * -Force, hit.Point);
        HitPerson(hit.Entity);
        PlayerEquipment.instance.GetCurrent()?.OnUse(1);
    }

    protected override void Created()
    {
        animator = Entity.GetInChildren<Animator>()!;
        animator.Cued += _ => OnHit();
    }

    protected override void Tick() => animator.SetBool("Using", StarterAssetsInputs.instance.confirm);

    // TODO: knocking down and scolding people
    static void HitPerson(Entity target) { }
}
