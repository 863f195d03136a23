namespace Forecourt.Engine.Scenes;

/// <summary>The running scene: its top-level entities, look-ups across it, and the change to another.</summary>
public static class Scene
{
    static readonly List<Entity> TopLevel = [];
    static readonly Dictionary<string, SceneDefinition> Definitions = [];
    static SceneLoad? loading;

    /// <summary>Raised between two scenes, when the old one's entities are gone.</summary>
    public static event Action? Unloaded;

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action? Loaded;

    public static string Name { get; private set; } = "";
    public static IReadOnlyList<Entity> Roots => TopLevel;

    /// <summary>The names of the registered scenes.</summary>
    public static IEnumerable<string> Names => Definitions.Keys;

    public static void Register(SceneDefinition definition) => Definitions[definition.Name] = definition;

    /// <summary>Starts building a scene in the background. It replaces this one at the end of a tick.</summary>
    public static SceneLoad Load(string name) => loading = new SceneLoad(Definitions[name]);

    /// <summary>Builds a scene and switches to it at once. Not for use from inside a tick.</summary>
    public static void Open(SceneDefinition definition)
    {
        var load = new SceneLoad(definition);
        while (!load.IsBuilt)
            load.BuildNextStep();
        SwitchTo(load);
    }

    /// <inheritdoc cref="Open(SceneDefinition)"/>
    public static void Open(string name) => Open(Definitions[name]);

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in TopLevel)
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var root in TopLevel)
            if (includeInactive || root.Active)
                root.CollectInChildren(results, includeInactive);
        return results;
    }

    /// <summary>The first entity of that name, active or not.</summary>
    public static Entity? FindEntity(string name)
    {
        foreach (var root in TopLevel)
            if ((root.Name == name ? root : root.FindDescendant(name)) is { } found)
                return found;
        return null;
    }

    internal static void AddRoot(Entity entity) => TopLevel.Add(entity);

    internal static void RemoveRoot(Entity entity) => TopLevel.Remove(entity);

    internal static void ContinueLoading()
    {
        if (loading is { IsBuilt: false })
            loading.BuildNextStep();
        else if (loading is { AllowActivation: true })
            SwitchTo(loading);
    }

    internal static void Reset()
    {
        Unload(keepLasting: false);
        Definitions.Clear();
        loading = null;
        Name = "";
    }

    static void SwitchTo(SceneLoad load)
    {
        loading = null;
        Unload(keepLasting: true);
        Name = load.Definition.Name;
        Clock.MarkSceneStart();
        load.IsDone = true;
        Entity.WakeChildrenAsRoots(load.Stage);
        Guard.Raise(Loaded);
    }

    static void Unload(bool keepLasting)
    {
        // Everything is disabled before anything is destroyed, so that Disabled can still reach the managers. Hooks may
        // drop new things on their way out, hence the loop.
        while (TopLevel.FindAll(root => !(keepLasting && root.OutlivesScene)) is { Count: > 0 } leaving)
        {
            leaving.Reverse();
            leaving.ForEach(root => root.Active = false);
            leaving.ForEach(root => root.DestroyNow());
        }
        SceneStatics.Restore(includeLasting: !keepLasting);
        SkyClock.Reset();
        Weather.Reset();
        Vegetation.Reset();
        Guard.Raise(Unloaded);
    }
}
