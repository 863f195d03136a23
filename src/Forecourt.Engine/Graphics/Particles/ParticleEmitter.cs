/*
 * Simulates particles and draws each as a card that faces the view. While playing, a tick first
 * lets out new particles and then moves all of them, dropping those whose life is over; drawing
 * only reads the result. Positions and velocities are kept in world space, so particles already
 * out don't follow the entity. Play, Stop and Clear act on the whole branch below the entity,
 * whereas disabling clears this emitter alone.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Graphics;

/// <summary>Lets out particles, which then move through the world on their own, in game time.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Visual
{
    const int MostParticles = 600;
    /// <summary>
    /// Life and scale vary by this share either way: a life of 2 seconds becomes 1.5 to 2.5.
    /// </summary>
    const float Variation = 0.25f;
    const float FadeInShare = 0.08f;
    const float FadeOutShare = 0.4f;

    static readonly Dice Dice = new(1);

    readonly List<Particle> particles = [];
    float played;
    /// <summary>
    /// Particles due but not yet let out. The fraction carries over between ticks, so low rates
    /// still come out right.
    /// </summary>
    float owed;

    /// <summary>
    /// Replacing it changes the size, colour and pull of particles already out, but not their life,
    /// nor Rate, which is copied only at construction.
    /// </summary>
    public ParticleEffect Effect { get; set; } = effect;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = effect.Rate;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Whether new particles are being let out.</summary>
    public bool IsPlaying { get; private set; }

    public int LiveCount => particles.Count;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var particle in particles)
                bounds = bounds.Including(particle.Position);
            return bounds.Grown(MathF.Max(Effect.StartSize, Effect.EndSize));
        }
    }

    /// <summary>Starts this emitter and those below it, unless they are playing.</summary>
    public void Play() => ForBranch(static emitter => emitter.Begin());

    /// <summary>Stops this emitter and those below it. Their particles live out their lives.</summary>
    public void Stop() => ForBranch(static emitter => emitter.IsPlaying = false);

    /// <summary>Removes the particles of this emitter and those below it.</summary>
    public void Clear() => ForBranch(static emitter => emitter.particles.Clear());

    public override void Draw(IDrawList list)
    {
        // Positions are those of the latest tick, so each is drawn back along its velocity: at a
        // blend of 0.25, by three quarters of a tick.
        var behind = (1 - list.Blend) * Clock.Delta;
        foreach (var particle in particles)
        {
            var spent = particle.Age / particle.Life;
            var size = Scalar.Blend(Effect.StartSize, Effect.EndSize, spent) * particle.Scale;
            var color = Effect.StartColor.Blend(Effect.EndColor ?? Effect.StartColor, spent);
            // Full strength lasts from 8% to 60% of the life; at 80% the fade is 0.2 / 0.4, a
            // half.
            var fade = MathF.Min(1, MathF.Min(spent / FadeInShare, (1 - spent) / FadeOutShare));
            var at = particle.Position - particle.Velocity * behind;
            var matrix = Billboard.Facing(list.View.Rotation, at, size, particle.Velocity * Effect.Streak);
            list.Add(UnitMeshes.Card, Effect.Look, new MeshInstance(matrix, color.WithAlpha(color.A * fade)));
        }
    }

    protected override void Created() => CastsShadow = false;

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void Disabled()
    {
        base.Disabled();
        IsPlaying = false;
        particles.Clear();
    }

    protected override void LateTick()
    {
        if (IsPlaying)
            Emit(Clock.Delta);
        if (particles.Count > 0)
            Move(Clock.Delta);
    }

    void ForBranch(Action<ParticleEmitter> action)
    {
        using var branch = Scratch<ParticleEmitter>.Rent();
        Entity.CollectInChildren(branch.Items).ForEach(action);
    }

    void Begin()
    {
        // A second call while playing changes nothing, so it gives no second burst.
        if (!IsPlaying)
            (IsPlaying, played, owed) = (true, 0, Effect.Burst);
    }

    void Emit(float seconds)
    {
        // At 20 a second and ticks of 0.02 s, 0.4 is added each time: the third tick reaches 1.2,
        // lets one out and keeps 0.2. The debt shrinks even when the emitter is full, so no
        // backlog bursts out later.
        for (owed += Rate * seconds; owed >= 1; owed--)
            if (particles.Count < MostParticles)
                particles.Add(Spawn(seconds * Dice.Fraction()));
        played += seconds;
        // Tested after emitting, so even a duration of 0 lets out its burst.
        IsPlaying = played < Effect.Duration;
    }

    /// <param name="headStart">Spreads the particles of one tick along their path, so that a jet doesn't pulse.</param>
    Particle Spawn(float headStart)
    {
        var velocity = Entity.Rotation * Effect.Velocity + Dice.InsideSphere() * Effect.Scatter;
        return new Particle
        {
            Position = Entity.ToWorld(Dice.InsideSphere() * Effect.Region / 2) - velocity * headStart,
            Velocity = velocity,
            Life = Effect.Life * Dice.Between(1 - Variation, 1 + Variation),
            Scale = Entity.Scale.Y * Dice.Between(1 - Variation, 1 + Variation),
        };
    }

    void Move(float seconds)
    {
        // The exponential makes drag independent of the tick's length: a drag of 1 leaves about
        // 37% of the speed after a second.
        var (pull, kept) = (Vector3.Down * Effect.Gravity * seconds, MathF.Exp(-Effect.Drag * seconds));
        // The span lets the structs be changed in place. The list must not grow or shrink during
        // the loop, so removal waits until after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Scale;
    }
}
