namespace Forecourt.Engine.Ui;

/// <summary>A control that holds a value, which code can set with or without telling the listeners.</summary>
public abstract class ValueControl<T>(T first) : Control
{
    T current = first;

    public event Action<T>? Changed;

    /// <summary>Setting a different value raises <see cref="Changed"/>.</summary>
    public T Value
    {
        get => current;
        set
        {
            if (Take(value))
                Announce();
        }
    }

    public void SetSilently(T value) => Take(value);

    public void ClearListeners() => Changed = null;

    /// <summary>The nearest value that the control allows.</summary>
    protected virtual T Limit(T value) => value;

    /// <summary>Brings the look up to date with a new value.</summary>
    protected virtual void Refresh() => Repaint();

    protected virtual void Announce() => Guard.Raise(Changed, current);

    bool Take(T value)
    {
        if (!Store(ref current, Limit(value)))
            return false;
        Refresh();
        return true;
    }
}
