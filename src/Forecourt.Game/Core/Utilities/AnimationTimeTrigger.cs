/*
 * Counts a timer down by frame time and, once it drops below zero, draws a new interval and fires
 * the animator.
 */
namespace Forecourt.Game.Core;

/// <summary>Sets its animator's "Trigger" at random intervals.</summary>
public sealed class AnimationTimeTrigger : Component
{
    public float TriggerTimeMin = 5;
    public float TriggerTimeMax = 10;
    public float triggertimer;
    public Animator? animCtrl;

    Dice dice = null!;

    protected override void Started()
    {
        animCtrl = Entity.Get<Animator>();
        dice = PropChance.Deal();
        triggertimer = dice.Between(TriggerTimeMin, TriggerTimeMax);
    }

    protected override void Tick()
    {
        triggertimer -= Clock.Delta;
        if (triggertimer >= 0)
            return;
        // Replaces the remainder instead of adding to it, so a late frame never shortens the next
        // interval.
        triggertimer = dice.Between(TriggerTimeMin, TriggerTimeMax);
        animCtrl?.Trigger("Trigger");
    }
}
