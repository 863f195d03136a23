namespace Forecourt.Engine.Animation;

/// <summary>A clip in a layer's state machine, with the ways into it and out of it.</summary>
public sealed class AnimationState
{
    const float UsualFade = 0.15f;

    readonly AnimationLayer layer;

    internal AnimationState(AnimationLayer layer, string name, Clip clip, string tag) =>
        (this.layer, Name, Clip, Tag) = (layer, name, clip, tag);

    public string Name { get; }
    public Clip Clip { get; }
    public string Tag { get; }

    internal Func<Animator, float>? Rate { get; private set; }
    internal List<StateTransition> Exits { get; } = [];

    /// <summary>Plays faster or slower by a factor that is asked on every tick.</summary>
    public AnimationState AtRate(Func<Animator, float> rate)
    {
        Rate = rate;
        return this;
    }

    /// <summary>Is entered from any state, itself included, by a trigger; if a condition is given, only while it holds.</summary>
    public AnimationState OnTrigger(string trigger, Func<Animator, bool>? when = null, float fade = UsualFade)
    {
        layer.FromAnywhere.Add(new StateTransition(Name, fade, when, trigger));
        return this;
    }

    /// <summary>Is entered from the layer's first state when a boolean is on, and goes back there when it is off.</summary>
    public AnimationState While(string flag, float fade = UsualFade)
    {
        layer.Start.To(Name, animator => animator.GetBool(flag), fade);
        return To(layer.Start.Name, animator => !animator.GetBool(flag), fade);
    }

    /// <summary>Gives way to another state as soon as a condition holds.</summary>
    public AnimationState To(string state, Func<Animator, bool> when, float fade = UsualFade)
    {
        Exits.Add(new StateTransition(state, fade, when));
        return this;
    }

    /// <summary>Gives way to another state once the clip has played through.</summary>
    public AnimationState Then(string state, float fade = UsualFade)
    {
        Exits.Add(new StateTransition(state, fade, AtEnd: true));
        return this;
    }
}

sealed record StateTransition(
    string Target,
    float Fade,
    Func<Animator, bool>? Condition = null,
    string? Trigger = null,
    bool AtEnd = false
);
