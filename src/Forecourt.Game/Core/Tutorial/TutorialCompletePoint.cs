namespace Forecourt.Game.Core;

/// <summary>A volume that completes its tutorial step when the player walks into it while that step is current.</summary>
public sealed class TutorialCompletePoint : Component
{
    public TutorialType type;
    public Outline? outlinable;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Entity.Get<PlayerController>() is null && other.Entity.GetInParents<PlayerController>() is null)
            return;
        if (TutorialManager.IsCompleted() || TutorialManager.instance.current != type)
            return;
        TutorialManager.Complete(type);
        outlinable.IfExists()?.IsEnabled = true;
    }
}
