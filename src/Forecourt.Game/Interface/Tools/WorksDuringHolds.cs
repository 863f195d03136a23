namespace Forecourt.Game.Interface;

/// <summary>Moves a tool whose work is done through a hold for as long as the bar fills.</summary>
public sealed class WorksDuringHolds : Component
{
    Animator animator = null!;

    protected override void Created() => animator = Entity.Require<Animator>();

    protected override void Tick() => animator.SetBool("Using", UIManager.instance.interactionSlider.Value > 0);
}
