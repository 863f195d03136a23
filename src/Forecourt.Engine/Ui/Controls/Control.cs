namespace Forecourt.Engine.Ui;

/// <summary>An element that the player works with the pointer.</summary>
public abstract class Control : Element
{
    const float DisabledOpacity = 0.45f;
    const float FocusRing = 2.5f;
    static readonly Color FocusColor = Color.White.WithAlpha(0.85f);

    /// <summary>Raised when the pointer comes onto it, and when it leaves.</summary>
    public event Action<bool>? HoverChanged;

    /// <summary>Raised when the pointer goes down on it while it is switched off, so that it can say why.</summary>
    public event Action? Refused;

    public bool Interactable
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>The colour of its active part: a slider's bar, a switch that is on, a field's caret.</summary>
    public Color Accent
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;

    public bool IsHovered
    {
        get;
        internal set
        {
            if (!Store(ref field, value))
                return;
            Repaint();
            Guard.Raise(HoverChanged, value);
        }
    }

    /// <summary>True from the press on it until the release, wherever the pointer goes meanwhile.</summary>
    public bool IsPressed
    {
        get;
        internal set => Restyle(ref field, value);
    }

    /// <summary>Whether neither it nor a group above it is disabled.</summary>
    public bool IsUsable
    {
        get
        {
            for (Element? element = this; element is not null; element = element.Parent)
                if (element.Group is { Interactable: false })
                    return false;
            return Interactable && IsRunning;
        }
    }

    protected override bool StopsPointer => true;
    protected override float Opacity => base.Opacity * (Interactable ? 1 : DisabledOpacity);

    internal void Refuse() => Guard.Raise(Refused);

    /// <summary>The pointer went down on it, at a point in its own units.</summary>
    protected internal virtual void Press(Vector2 point) => Drag(point);

    /// <summary>Every tick while the pointer stays down.</summary>
    protected internal virtual void Drag(Vector2 point) { }

    /// <summary>The pointer went down and came up on it.</summary>
    protected internal virtual void Click() { }

    /// <summary>A ring round the control that the keys have moved to.</summary>
    protected override void PaintOver(Painter painter)
    {
        base.PaintOver(painter);
        if (UiSystem.Focused == this)
            PaintOutline(painter, FocusColor, FocusRing);
    }

    /// <summary>Lightens it under the pointer and darkens it while it is pressed.</summary>
    protected void PaintResponse(Painter painter)
    {
        if (IsHovered && IsUsable)
            painter.Box(Face, Radius, IsPressed ? Color.Black.WithAlpha(0.18f) : Color.White.WithAlpha(0.11f));
    }
}
