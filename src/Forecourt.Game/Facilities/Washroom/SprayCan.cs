namespace Forecourt.Game.Facilities;

/// <summary>
/// The fragrance spray in the hand. Held down it hisses, freshens the room the player stands in and empties the can;
/// a meter shows how fresh the room is.
/// </summary>
public sealed class SprayCan : Component
{
    const float FresheningPerStep = 10;
    const float MeterRate = 6;

    public static SprayCan? instance;

    public ParticleEmitter? particle;

    /// <summary>The hiss, which loops while spraying.</summary>
    public SoundSource? audioSource;

    public static bool Active() => instance.Exists() && instance.Entity.ActiveInHierarchy;

    protected override void Created()
    {
        instance = this;
        particle ??= Entity.GetInChildren<ParticleEmitter>(includeInactive: true);
        audioSource ??= Entity.GetInChildren<SoundSource>(includeInactive: true);
    }

    protected override void Disabled()
    {
        StopSpraying();
        UIManager.instance.smellCanvasGroup.Alpha = 0;
    }

    protected override void Tick()
    {
        if (StarterAssetsInputs.instance.confirm && !UIManager.instance.IsPaused)
            Spray();
        else
            StopSpraying();
        var meter = UIManager.instance.smellCanvasGroup;
        var shown = SmellArea.current.Exists() ? 1 : 0;
        meter.Alpha += (shown - meter.Alpha) * Math.Clamp(Clock.Delta * MeterRate, 0, 1);
        if (SmellArea.current.Exists())
            UIManager.instance.smellSlider.Value = SmellArea.current.smell;
    }

    void Spray()
    {
        if (particle is { IsPlaying: false })
            particle.Play();
        if (audioSource is { IsPlaying: false })
            audioSource.Play();
        // Per tick, as the can has always worked, and not per second.
        SmellArea.current?.Freshen(FresheningPerStep * Clock.FixedStep);
        PlayerEquipment.instance.GetCurrent()?.OnUse(Clock.FixedStep);
    }

    void StopSpraying()
    {
        if (particle is { IsPlaying: true })
            particle.Stop();
        if (audioSource is { IsPlaying: true })
            audioSource.Stop();
    }
}
