namespace Forecourt.Content.World;

/// <summary>The puff, the sparks and the splinters that <see cref="VFXManager"/> plays.</summary>
public static class SharedEffects
{
    const float LifeSeconds = 2;

    static readonly ParticleEffect Dust = new()
    {
        Rate = 0,
        Burst = 26,
        Duration = 0.1f,
        Life = 0.9f,
        Region = new(0.8f, 0.5f, 0.8f),
        Velocity = new(0, 0.8f, 0),
        Scatter = 2.6f,
        Drag = 2.5f,
        StartSize = 0.5f,
        EndSize = 1.2f,
        StartColor = Palette.Cream.WithAlpha(0.85f),
    };

    static readonly ParticleEffect Sparks = new()
    {
        Rate = 0,
        Burst = 14,
        Duration = 0.1f,
        Life = 0.4f,
        Velocity = new(0, 0, 2),
        Scatter = 2.4f,
        Gravity = 9.8f,
        StartSize = 0.03f,
        EndSize = 0.01f,
        Streak = 0.04f,
        StartColor = Color.Hex(0xFFE2A0),
        EndColor = Palette.Orange,
        Look = ParticleLooks.Glow,
    };

    static readonly ParticleEffect Splinters = Sparks with
    {
        Burst = 24,
        Life = 0.8f,
        Velocity = new(0, 2.5f, 0),
        StartSize = 0.07f,
        EndSize = 0.05f,
        Streak = 0,
        StartColor = Color.Hex(0x8A6B48),
        EndColor = null,
        Look = ParticleLooks.Drop,
    };

    public static readonly Template Hit = Passing(
        "Hit",
        Sparks,
        Dust with
        {
            Burst = 4,
            Region = default,
            Scatter = 0.6f,
            StartSize = 0.1f,
            EndSize = 0.35f,
        }
    );
    public static readonly Template Break = Passing(
        "Break",
        Splinters,
        Dust with
        {
            Burst = 10,
            StartSize = 0.3f,
            EndSize = 0.7f,
        }
    );

    public static void Add(GameWorld world)
    {
        var poof = world.Stage.AddChild("Poof");
        poof.Add(new ParticleEmitter(Dust) { PlaysWhenEnabled = true });
        poof.Active = false;
        world.AddManager(
            new VFXManager
            {
                onHitEffect = Hit,
                onPoofEffect = poof,
                onBreakEffect = Break,
            }
        );
    }

    static Template Passing(string name, params ParticleEffect[] effects) =>
        new(
            name,
            root =>
            {
                foreach (var effect in effects)
                    root.AddChild("Particles").Add(new ParticleEmitter(effect) { PlaysWhenEnabled = true });
                root.Add<ShortLived>();
            }
        );

    sealed class ShortLived : Component
    {
        protected override void Started() => After(LifeSeconds, () => Entity.Destroy());
    }
}
