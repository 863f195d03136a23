namespace Forecourt.Game.Core;

/// <summary>Sets its animator's "Trigger" at random intervals.</summary>
public sealed class AnimationTimeTrigger : Component
{
    public float TriggerTimeMin = 5;
    public float TriggerTimeMax = 10;
    public float triggertimer;
    public Animator? animCtrl;

    protected override void Started()
    {
        animCtrl = Entity.Get<Animator>();
        triggertimer = Chance.Between(TriggerTimeMin, TriggerTimeMax);
    }

    protected override void Tick()
    {
        triggertimer -= Clock.Delta;
        if (triggertimer >= 0)
            return;
        triggertimer = Chance.Between(TriggerTimeMin, TriggerTimeMax);
        animCtrl?.Trigger("Trigger");
    }
}
