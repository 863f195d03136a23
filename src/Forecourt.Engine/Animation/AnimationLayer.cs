namespace Forecourt.Engine.Animation;

/// <summary>One state machine of a graph. It starts in the state that was added first.</summary>
public sealed class AnimationLayer
{
    readonly OrderedDictionary<string, AnimationState> states = [];
    readonly AnimationGraph graph;

    internal AnimationLayer(AnimationGraph graph, float weight, bool additive, int[]? mask) =>
        (this.graph, Weight, IsAdditive, Mask) = (graph, weight, additive, mask);

    public IEnumerable<AnimationState> States => states.Values;

    internal float Weight { get; }
    internal bool IsAdditive { get; }
    internal int[]? Mask { get; }
    internal List<StateTransition> FromAnywhere { get; } = [];
    internal AnimationState Start => states.GetAt(0).Value;

    /// <summary>Adds a state. Without a clip it lets the layers before it show through, or things rest as built.</summary>
    public AnimationState State(string name, Clip? clip = null, string tag = "")
    {
        var state = new AnimationState(this, name, clip ?? Clip.None, tag);
        states.Add(name, state);
        foreach (var bone in state.Clip.Bones)
            graph.Include(bone);
        return state;
    }

    internal AnimationState? Find(string name) => states.TryGetValue(name, out var state) ? state : null;
}
