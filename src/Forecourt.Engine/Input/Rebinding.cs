namespace Forecourt.Engine.Input;

/// <summary>Listens for the keys that the player wants for a binding. Meanwhile no press reaches anything else.</summary>
public sealed class Rebinding
{
    readonly Binding binding;
    readonly Action<bool> ended;
    readonly List<Key> chosen = [];

    Rebinding(Binding binding, Action<bool> ended) => (this.binding, this.ended) = (binding, ended);

    public static Rebinding? Current { get; private set; }

    /// <summary>Which of the binding's keys is being asked for.</summary>
    public int KeyIndex => chosen.Count;

    /// <summary>
    /// Asks for each key of a binding in turn. Escape or the gamepad's Start gives up. <paramref name="ended"/> is told
    /// whether the binding took new keys.
    /// </summary>
    public static void Begin(Binding binding, Action<bool> ended)
    {
        Current?.Cancel();
        Current = new Rebinding(binding, ended);
        if (!binding.CanRebind)
            Current.Cancel();
    }

    public void Cancel() => End(changed: false);

    internal static void Step()
    {
        while (Current is { } listening && Devices.Pressed is [var key, ..])
        {
            Devices.Consume(key);
            listening.Take(key);
        }
    }

    internal static void Reset() => Current = null;

    void Take(Key key)
    {
        if (key is Key.Escape or Key.PadStart)
        {
            Cancel();
            return;
        }
        // Left Alt is kept for freeing the cursor.
        if (key.Scheme != binding.Keys[0].Scheme || key == Key.LeftAlt || chosen.Contains(key))
            return;
        chosen.Add(key);
        if (chosen.Count < binding.Keys.Count)
            return;
        binding.Assign([.. chosen]);
        End(changed: true);
    }

    void End(bool changed)
    {
        if (Current != this)
            return;
        Current = null;
        Guard.Run(ended, changed);
    }
}
