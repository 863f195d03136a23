/*
 * Turns an animated person into a limp body: OnRagdoll switches off walking, animation and
 * colliders, starts the collapse, schedules the removal and tells the subscribers. When this is
 * destroyed, the main prompt is hidden if the player was still aiming at something this entity
 * belongs to.
 */
namespace Forecourt.Game.Customers;

/// <summary>Someone who can be knocked down, and is gone a while later.</summary>
public sealed class Ragdollable : Component
{
    const float LyingSeconds = 10;

    public required Animator animator;
    public required Ragdoll ragdoll;

    public event Action? OnRagdollAction;

    public NavAgent? navMeshAgent => field ??= Entity.GetInParents<NavAgent>();

    public void OnRagdoll()
    {
        // A disabled animator marks someone already down, so a second call changes nothing.
        if (!animator.IsEnabled)
            return;
        var person = navMeshAgent?.Entity ?? Entity;
        person.SetLayerOfBranch(GameLayers.CloseUp);
        navMeshAgent?.IsEnabled = false;
        animator.IsEnabled = false;
        // The standing capsule would stay behind as an unseen post.
        foreach (var collider in person.GetAll<Collider>())
            collider.IsEnabled = false;
        ragdoll.Collapse();
        person.Destroy(LyingSeconds);
        Guard.Raise(OnRagdollAction);
    }

    protected override void Destroyed()
    {
        if (
            PlayerController.instance.IfExists()?.currentInteractable is Component aimedAt
            && Entity.IsWithin(aimedAt.Entity)
            && UIManager.instance.Exists()
        )
            Prompt.Hide(PromptLine.Main);
    }
}
