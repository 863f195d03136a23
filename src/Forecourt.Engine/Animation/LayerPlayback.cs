/*
 * Runs one layer's state machine and lays its pose over the body. Advance takes at most one
 * transition, then moves the fade and the clocks on; MixInto samples the current clip, blends in
 * whatever is fading, and writes the outcome into the pose it is handed. The result pose is kept
 * between calls, because a fade that gets interrupted starts from it.
 */
namespace Forecourt.Engine.Animation;

/// <summary>Where one animator stands in one layer: its state, its time, and the fade from the state before.</summary>
sealed class LayerPlayback(Animator animator, AnimationLayer layer)
{
    readonly BodyPose result = new(animator);
    readonly BodyPose fadingPose = new(animator);

    /// <summary>The state that is fading out. Null when a fade was interrupted and starts from a frozen pose.</summary>
    AnimationState? fading;
    double fadingElapsed;
    double elapsed;
    float fadeLength;
    float fadeLeft;

    public AnimationState State { get; private set; } = layer.Start;
    public float Weight { get; set; } = layer.Weight;

    public float Elapsed => (float)elapsed;

    /// <summary>Nothing plays or fades, and every way out waits for a trigger.</summary>
    public bool IsAtRest =>
        State.Clip == Clip.None
        && fadeLeft <= 0
        && AllWaitForTriggers(layer.FromAnywhere)
        && AllWaitForTriggers(State.Exits);

    public void Reset()
    {
        Weight = layer.Weight;
        Enter(layer.Start, fade: 0);
    }

    public bool TryEnter(string name, float fade)
    {
        if (layer.Find(name) is not { } state)
            return false;
        Enter(state, fade);
        return true;
    }

    public void Advance(float step)
    {
        // Ways from anywhere come before the state's own exits. A trigger is spent only when its
        // way is taken, not when a condition holds it back.
        if ((FirstOpen(layer.FromAnywhere) ?? FirstOpen(State.Exits)) is { } way)
        {
            if (way.Trigger is not null)
                animator.Spend(way.Trigger);
            if (!TryEnter(way.Target, way.Fade))
                throw new InvalidOperationException($"There is no animation state \"{way.Target}\".");
        }

        fadeLeft -= step;
        if (fadeLeft > 0 && fading is not null)
            fadingElapsed += step * RateOf(fading);

        var before = elapsed;
        elapsed += step * RateOf(State);
        State.Clip.Effects?.Invoke(animator.Entity, State.Clip.TimeAfter(elapsed));
        RaiseCues(State.Clip, before, elapsed);
    }

    public void MixInto(BodyPose body)
    {
        if (Weight <= 0 || (State.Clip == Clip.None && fadeLeft <= 0))
            return;
        Sample(body);
        for (var i = 0; i < (layer.Mask?.Length ?? animator.Graph.Bones.Count); i++)
        {
            var bone = layer.Mask?[i] ?? i;
            var target = layer.IsAdditive ? body[bone].Plus(result[bone]) : result[bone];
            body[bone] = Weight < 1 ? body[bone].Blend(target, Weight) : target;
        }
    }

    void Enter(AnimationState state, float fade)
    {
        // An interrupted fade has no single clip to go on sampling, so the last mixed pose is
        // frozen instead. Without a new fade the copy is skipped, as nothing reads it.
        var interrupted = fadeLeft > 0;
        if (interrupted && fade > 0)
            fadingPose.CopyFrom(result);
        (fading, fadingElapsed) = (interrupted ? null : State, elapsed);
        (State, elapsed) = (state, 0);
        fadeLength = fadeLeft = fade;
    }

    void Sample(BodyPose beneath)
    {
        Sample(State.Clip, elapsed, beneath, result);
        if (fadeLeft <= 0)
            return;
        if (fading is not null)
            Sample(fading.Clip, fadingElapsed, beneath, fadingPose);
        // The old pose's share shrinks as the fade runs out: with 0.3 of 0.4 seconds left it is
        // Smooth(0.75).
        result.BlendTowards(fadingPose, Scalar.Smooth(fadeLeft / fadeLength));
    }

    void Sample(Clip clip, double time, BodyPose beneath, BodyPose into)
    {
        // An overriding layer without a clip takes the pose beneath, so fading to or from it eases
        // the layer out or in.
        if (clip == Clip.None && !layer.IsAdditive)
            into.CopyFrom(beneath);
        else
            clip.Sample(into, time);
    }

    StateTransition? FirstOpen(List<StateTransition> ways)
    {
        // List order is priority. Elapsed isn't wrapped, so AtEnd on a looping clip opens after
        // the first pass and stays open.
        foreach (var way in ways)
            if (
                (!way.AtEnd || elapsed >= State.Clip.Length)
                && (way.Trigger is null || animator.IsTriggered(way.Trigger))
                && (way.Condition?.Invoke(animator) ?? true)
            )
                return way;
        return null;
    }

    void RaiseCues(Clip clip, double from, double to)
    {
        foreach (var (time, name) in clip.Cues)
        {
            // The first occurrence at or after the step's start: a cue at 0.5 in a 2 second loop,
            // stepping from 2.4 to 2.6, gives 0.5 + 1 * 2 = 2.5. The step's end is excluded, so a
            // cue exactly there waits for the next step.
            var next = clip.Loops ? time + Math.Ceiling((from - time) / clip.Length) * clip.Length : time;
            if (next >= from && next < to)
                animator.RaiseCue(name);
        }
    }

    static bool AllWaitForTriggers(List<StateTransition> ways)
    {
        foreach (var way in ways)
            if (way.Trigger is null)
                return false;
        return true;
    }

    float RateOf(AnimationState state) => state.Rate?.Invoke(animator) ?? 1;
}
