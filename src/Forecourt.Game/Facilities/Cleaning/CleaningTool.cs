namespace Forecourt.Game.Facilities;

/// <summary>
/// The mop in the hand. While the use input is held it sweeps, makes its sound, wears, and scrubs the dirt that the
/// player looks at.
/// </summary>
public sealed class CleaningTool : Component
{
    const float SoundGapSeconds = 0.6f;
    const float WearPerSecond = 0.4f;
    const float Reach = 3.5f;

    /// <summary>Beyond the size of the spot itself, how near the aim must fall.</summary>
    const float HeadSize = 0.35f;

    /// <summary>Whether the use input is held on the tool in the hand.</summary>
    public static bool active;

    public double lastSoundTime = double.NegativeInfinity;

    Animator? animator;

    protected override void Created() => animator = Entity.GetInParents<Animator>();

    protected override void Disabled()
    {
        active = false;
        animator?.SetBool("Using", false);
    }

    protected override void Tick()
    {
        active = StarterAssetsInputs.instance.confirm && !UIManager.instance.IsPaused;
        animator?.SetBool("Using", active);
        if (!active)
            return;
        if (Clock.Now > lastSoundTime + SoundGapSeconds)
        {
            SoundManager.PlaySound(SoundManager.SoundType.Cleaning);
            lastSoundTime = Clock.Now;
        }
        PlayerEquipment.instance.GetCurrent()?.OnUse(Clock.Delta * WearPerSecond);
    }

    protected override void PhysicsTick()
    {
        if (!active || AimedAt() is not { } point)
            return;
        foreach (var spot in Cleanable.cleanables.ToArray())
            if (spot.Exists() && spot.Covers(point, HeadSize))
                spot.OnClean(1);
    }

    static Vector3? AimedAt()
    {
        var eye = PlayerController.instance.playerCamera.Entity;
        return Probe.Ray(eye.Position, eye.Forward, Reach, GameLayers.Fixtures, out var hit) ? hit.Point : null;
    }
}
