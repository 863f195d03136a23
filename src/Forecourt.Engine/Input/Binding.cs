namespace Forecourt.Engine.Input;

/// <summary>The keys that work an action on one device: one for a button, or one for each direction of an axis.</summary>
public sealed class Binding
{
    readonly Key[] defaults;
    readonly Key[] keys;
    readonly bool[] active;

    internal Binding(Key[] defaults, string fixedLabel = "")
    {
        this.defaults = defaults;
        keys = [.. defaults];
        active = new bool[keys.Length];
        Label = fixedLabel;
    }

    /// <summary>For a movement: up, left, down, right. Empty for a stick, the mouse or its wheel.</summary>
    public IReadOnlyList<Key> Keys => keys;

    public bool CanRebind => keys.Length > 0;

    public bool IsChanged => !keys.AsSpan().SequenceEqual(defaults);

    /// <summary>What to show the player: "E", "W/A/S/D", "Wheel".</summary>
    public string Label => CanRebind ? string.Join('/', keys.Select(key => key.Label)) : field;

    /// <summary>Counts every change of any binding, so that cached glyphs can tell that they are stale.</summary>
    internal static int Revision { get; private set; }

    public void RestoreDefault() => Assign(defaults);

    /// <summary>Takes other keys, unless they are too few, too many or on another device.</summary>
    internal void Assign(ReadOnlySpan<Key> chosen)
    {
        if (chosen.Length != keys.Length)
            return;
        foreach (var key in chosen)
            if (key == Key.None || key.Scheme != defaults[0].Scheme)
                return;
        chosen.CopyTo(keys);
        Revision++;
    }

    /// <summary>A key counts from a press that nobody else took until its release, or until typing begins.</summary>
    internal void Step()
    {
        for (var i = 0; i < keys.Length; i++)
        {
            var key = keys[i];
            if (Devices.WasPressed(key))
                active[i] = !InputClaims.Covers(key);
            else if (!Devices.IsHeld(key) || (InputClaims.Typing && InputClaims.Covers(key)))
                active[i] = false;
        }
    }

    internal float Held(int index) => active[index] ? 1 : 0;

    internal float Pressed(int index) => active[index] && Devices.WasPressed(keys[index]) ? 1 : 0;
}
