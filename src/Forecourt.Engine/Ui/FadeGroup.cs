namespace Forecourt.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through the element on its entity and everything below it.</summary>
public sealed class FadeGroup : Component
{
    Element? element;

    /// <summary>At 0 the branch is neither drawn nor hit.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, Scalar.Clamp01(value));
    } = 1;

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool BlocksPointer { get; set; } = true;

    protected override void Created()
    {
        element = Entity.Get<Element>();
        element?.Group = this;
        element?.Repaint();
    }

    void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        (element ??= Entity?.Get<Element>())?.Repaint();
    }
}
