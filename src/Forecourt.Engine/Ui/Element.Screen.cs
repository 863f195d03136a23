namespace Forecourt.Engine.Ui;

public partial class Element
{
    const float FaintestAlpha = 0.01f;

    /// <summary>The canvas that it is shown on, or null while it is hidden.</summary>
    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    /// <summary>Its rectangle in the window's pixels.</summary>
    public Area ScreenArea
    {
        get
        {
            Canvas?.LayOut();
            return ToScreen.Apply(Face);
        }
    }

    /// <summary>The part of <see cref="ScreenArea"/> that neither the window's edge nor a scrolling list cuts off.</summary>
    public Area VisibleArea
    {
        get
        {
            var area = ScreenArea;
            for (var above = Parent; above is not null; above = above.Parent)
                if (above.Clips || above.Parent is null)
                    area = area.Overlap(above.ScreenArea);
            return area;
        }
    }

    /// <summary>Whether it is running on a canvas and not faded out. It may still be scrolled away or covered.</summary>
    public bool IsShown => IsRunning && Alpha >= FaintestAlpha && (Parent?.IsShown ?? this is Canvas);

    internal Placing ToScreen => Parent?.ToScreen.Apply(ToParent) ?? ToParent;

    /// <summary>How far its unanchored children are scrolled.</summary>
    protected virtual Vector2 Scrolled => Vector2.Zero;

    protected virtual bool StopsPointer => Fill.A > 0;

    private protected virtual Placing ToParent
    {
        get
        {
            // Reading the world pose is what makes the entity report its next move.
            _ = Entity.Position;
            placedAs = (Entity.LocalPosition, Entity.LocalScale);
            var scale = Entity.LocalScale.AsVector2();
            var shift = Offset + Entity.LocalPosition.AsVector2() * new Vector2(1, -1);
            if (Anchor is null && Parent is not null)
                shift -= Parent.Scrolled;
            return new Placing(Slot.Centre + shift - Slot.Size * scale / 2, scale);
        }
    }

    float Alpha => Group?.Alpha ?? 1;

    /// <summary>The local pose that the last placing was made from.</summary>
    (Vector3 Position, Vector3 Scale) placedAs;

    internal void Repaint() => Canvas?.NoteChange();

    /// <summary>The topmost element of this branch that stops the pointer at a point of the parent.</summary>
    internal Element? HitTest(Vector2 pointInParent)
    {
        if (Alpha < FaintestAlpha || Group is { BlocksPointer: false })
            return null;
        var point = ToParent.Undo(pointInParent);
        var inside = Face.Contains(point);
        if (inside || !Clips)
            for (var i = Shown.Count - 1; i >= 0; i--)
                if (children[i].HitTest(point) is { } hit)
                    return hit;
        return inside && (BlocksPointer ?? StopsPointer) ? this : null;
    }
}
