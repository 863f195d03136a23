namespace Forecourt.Game.Interface;

/// <summary>A drink that is held like a tool.</summary>
public sealed class Coffee : Component
{
    const float DrinkingSeconds = 1.5f;

    /// <summary>Whether it is alcohol.</summary>
    public bool drunk;

    Animator? animator;
    DelayedCall? finishing;

    protected override void Created() => animator = Entity.GetInParents<Animator>();

    // Once it is put away, its end must not empty the hand of whatever came next.
    protected override void Disabled() => finishing?.Cancel();

    protected override void Tick()
    {
        if (!StarterAssetsInputs.instance.confirm || finishing is { IsPending: true })
            return;
        animator?.Trigger("Use");
        finishing = After(DrinkingSeconds, Finish);
        SoundManager.PlaySound(SoundManager.SoundType.Drink);
        if (drunk)
            AchievementManager.SetAchievement("Get Drunk");
        else
            UIManager.instance.canEyeBlink = false;
    }

    static void Finish() => PlayerEquipment.instance.OnDeselect(drop: false);
}
