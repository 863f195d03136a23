namespace Forecourt.Engine.Graphics;

/// <summary>How the particles of an emitter are born, move and look. Vary one by <c>with</c>.</summary>
public sealed record ParticleEffect
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; } = 20;

    /// <summary>Particles let out at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>The seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The seconds that a particle lives.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The box round the emitter in which particles are born.</summary>
    public Vector3 Region { get; init; }

    /// <summary>The starting velocity, in the emitter's space.</summary>
    public Vector3 Velocity { get; init; } = Vector3.Up;

    /// <summary>The largest speed that is added to it in a random direction.</summary>
    public float Scatter { get; init; } = 0.3f;

    /// <summary>The downward pull: 9.8 for drops, below zero for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; } = 0.2f;
    public Color StartColor { get; init; } = Color.White;

    /// <summary>The colour at the end of its life, where it also fades out. The starting one if not set.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Draws each particle as a streak as long as its path in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>One of the <see cref="ParticleLooks"/>, or any material with a picture.</summary>
    public Material Look { get; init; } = ParticleLooks.Puff;
}
