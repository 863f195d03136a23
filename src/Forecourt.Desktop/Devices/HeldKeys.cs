namespace Forecourt.Desktop;

/// <summary>The keys of one device that the queue has been told are down.</summary>
sealed class HeldKeys
{
    readonly HashSet<Key> held = [];

    public bool Contains(Key key) => held.Contains(key);

    /// <summary>Reports a key's state if it is news.</summary>
    public void Report(Key key, bool down)
    {
        if (down && held.Add(key))
            InputQueue.Press(key);
        else if (!down && held.Remove(key))
            InputQueue.Release(key);
    }
}
