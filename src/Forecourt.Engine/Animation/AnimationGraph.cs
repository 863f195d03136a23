namespace Forecourt.Engine.Animation;

/// <summary>The states and clips that any number of animators share. Build it once, before an animator uses it.</summary>
public sealed class AnimationGraph
{
    /// <summary>The state in which the ready-made graphs wait.</summary>
    public const string Idle = "Idle";

    readonly List<string> bones = [];
    readonly Dictionary<string, int> places = [];
    readonly List<AnimationLayer> layers = [];
    bool? canRest;

    /// <summary>Bones given here keep their places, so computed clips can address them by number.</summary>
    public AnimationGraph(params string[] bones)
    {
        foreach (var bone in bones)
            Include(bone);
        AddLayer();
    }

    public IReadOnlyList<string> Bones => bones;
    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>Plays a clip once whenever a trigger is set.</summary>
    public static AnimationGraph Triggered(string trigger, Clip clip)
    {
        var graph = Waiting();
        graph.State(trigger, clip).OnTrigger(trigger, fade: 0.04f).Then(Idle);
        return graph;
    }

    /// <summary>Fades to a clip while a boolean is on, and back to rest when it is off.</summary>
    public static AnimationGraph Switched(string flag, Clip clip, float fade = 0.15f)
    {
        var graph = Waiting();
        graph.State(flag, clip).While(flag, fade);
        return graph;
    }

    /// <summary>Plays one clip from the start, at the rate of a float parameter when one is named.</summary>
    public static AnimationGraph Playing(Clip clip, string? rate = null)
    {
        var graph = new AnimationGraph();
        graph.State(Idle, clip).AtRate(animator => rate is null ? 1 : animator.GetFloat(rate));
        return graph;
    }

    /// <summary>A clip player: it rests until <see cref="Animator.Play"/> names a clip.</summary>
    public static AnimationGraph Waiting(params ReadOnlySpan<(string Name, Clip Clip)> clips)
    {
        var graph = new AnimationGraph();
        graph.State(Idle, tag: Idle);
        foreach (var (name, clip) in clips)
            graph.State(name, clip);
        return graph;
    }

    /// <summary>Adds a state to layer 0.</summary>
    public AnimationState State(string name, Clip? clip = null, string tag = "") => layers[0].State(name, clip, tag);

    /// <summary>Adds a layer that replaces or adds to those before it, for all bones or only for those of a mask.</summary>
    public AnimationLayer AddLayer(float weight = 1, bool additive = false, IEnumerable<string>? mask = null)
    {
        layers.Add(new AnimationLayer(this, weight, additive, mask?.Select(Include).ToArray()));
        return layers[^1];
    }

    /// <summary>Whether nothing in the graph asks the animator anything on its own: no condition and no rate.</summary>
    internal bool CanRest =>
        canRest ??= layers.All(layer =>
            layer.FromAnywhere.All(way => way.Condition is null)
            && layer.States.All(state => state.Rate is null && state.Exits.All(way => way.Condition is null))
        );

    internal int IndexOf(string bone) => places.GetValueOrDefault(bone, -1);

    internal int Include(string bone)
    {
        if (places.TryAdd(bone, bones.Count))
            bones.Add(bone);
        return places[bone];
    }
}
