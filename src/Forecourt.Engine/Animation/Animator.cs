namespace Forecourt.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimationGraph"/> on its entity and those below it. Disabling it freezes it; deactivating its
/// entity also sends it back to the start and clears its parameters.
/// </summary>
public sealed partial class Animator : Component
{
    static readonly List<Animator> Running = [];

    readonly LayerPlayback[] layers;

    public Animator(AnimationGraph graph)
    {
        Graph = graph;
        layers = [.. graph.Layers.Select(layer => new LayerPlayback(this, layer))];
        pose = new BodyPose(this);
    }

    /// <summary>Raised with a cue's name when a clip passes it.</summary>
    public event Action<string>? Cued;

    public AnimationGraph Graph { get; }

    /// <summary>Keeps playing while the game is paused, as screens should.</summary>
    public bool UsesRealTime { get; init; }

    public int LayerCount => layers.Length;

    /// <summary>The state that a layer is in. During a cross-fade that is already the new one.</summary>
    public string StateName(int layer = 0) => layers[layer].State.Name;

    /// <summary>How many seconds of its clip a layer's state has played, counting on past the end.</summary>
    public float StateTime(int layer = 0) => layers[layer].Elapsed;

    /// <summary>Whether a layer's state carries the tag. False for a layer that the graph lacks.</summary>
    public bool HasTag(string tag, int layer = 0) => layer < layers.Length && layers[layer].State.Tag == tag;

    /// <summary>Starts the named state at once, in the first layer that has it, and tells whether there was one.</summary>
    public bool Play(string state, float fade = 0)
    {
        poseIsDue = true;
        Wake();
        foreach (var layer in layers)
            if (layer.TryEnter(state, fade))
                return true;
        return false;
    }

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    /// <summary>Does nothing for a layer that the graph lacks.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= layers.Length)
            return;
        layers[layer].Weight = Scalar.Clamp01(weight);
        Wake();
    }

    internal static void StepAll()
    {
        // A cue's handler may switch animators on and off.
        using var due = Scratch<Animator>.Rent();
        due.Items.AddRange(Running);
        foreach (var animator in due.Items)
            if (animator.IsRunning && !Guard.Run(static it => it.Step(), animator, animator))
                animator.IsEnabled = false;
    }

    internal void RaiseCue(string name) => Guard.Raise(Cued, name);

    protected override void Enabled()
    {
        Running.Add(this);
        resting = false;
        poseIsDue = true;
        lastPosition = null;
    }

    protected override void Disabled()
    {
        if (!resting)
            Running.Remove(this);
        resting = false;
        if (Entity.ActiveInHierarchy)
            return;
        ClearParameters();
        GroundSpeed = 0;
        foreach (var layer in layers)
            layer.Reset();
    }

    void Step()
    {
        var step = UsesRealTime ? Clock.FixedStep : Clock.Delta;
        MeasureSpeed(step);
        foreach (var layer in layers)
            layer.Advance(step);
        ClearSpentTriggers();
        if (poseIsDue || CullRadius <= 0 || Camera.AnyMightSee(Position, CullRadius))
        {
            ApplyPose();
            if (IsAtRest())
                Rest();
        }
    }
}
