namespace Forecourt.Engine.Input;

/// <summary>A named set of actions. They are delivered on every tick from its creation until the engine restarts.</summary>
public sealed class ActionMap
{
    static readonly List<ActionMap> Maps = [];

    public ActionMap(string name, IReadOnlyList<InputAction> actions)
    {
        (Name, Actions) = (name, actions);
        Maps.Add(this);
    }

    /// <summary>Changes whenever a binding or the device in use does, and with it what a prompt should show.</summary>
    public static int GlyphRevision => Binding.Revision * 2 + (int)Devices.Scheme;

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions { get; }

    public InputAction this[string name] => Find(name) ?? throw new KeyNotFoundException($"No action {Name}/{name}.");

    public InputAction? Find(string name) => Actions.FirstOrDefault(action => action.Name == name);

    /// <summary>The bindings that the player has changed, as "Jump/KeyboardMouse=MouseBack;…".</summary>
    public string SaveOverrides() =>
        string.Join(
            ';',
            from entry in Bindings()
            where entry.Binding.IsChanged
            select $"{entry.Id}={string.Join(',', entry.Binding.Keys)}"
        );

    /// <summary>Replaces all overrides with those of a saved text. Entries that make no sense are passed over.</summary>
    public void LoadOverrides(string text)
    {
        var saved = text.Split(';').Select(entry => entry.Split('=')).ToLookup(pair => pair[0], pair => pair[^1]);
        foreach (var (id, binding) in Bindings())
        {
            binding.RestoreDefault();
            foreach (var keys in saved[id])
                binding.Assign([.. keys.Split(',').Select(ParseKey)]);
        }
    }

    internal static void DeliverAll()
    {
        for (var map = 0; map < Maps.Count; map++)
        for (var action = 0; action < Maps[map].Actions.Count; action++)
            Maps[map].Actions[action].Deliver();
    }

    internal static void Reset() => Maps.Clear();

    static Key ParseKey(string name) => Enum.TryParse<Key>(name, out var key) && Enum.IsDefined(key) ? key : Key.None;

    IEnumerable<(string Id, Binding Binding)> Bindings() =>
        from action in Actions
        from scheme in Enum.GetValues<InputScheme>()
        select ($"{action.Name}/{scheme}", action.BindingFor(scheme));
}
