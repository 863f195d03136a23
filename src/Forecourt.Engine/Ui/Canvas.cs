namespace Forecourt.Engine.Ui;

/// <summary>The root of a tree of elements. It covers the window, and is at least 1280 by 720 units at any resolution.</summary>
public class Canvas : Element
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Higher canvases are drawn over lower ones; of equal ones, the latest to be enabled.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show();
        }
    }

    public Canvas()
        : this(ScreenScale) { }

    private protected Canvas(float scale) => Scale = scale;

    /// <summary>The size of the player's interface, which a screen made later takes as well.</summary>
    public static float ScreenScale { get; set; } = 1;

    /// <summary>Makes everything on it larger or smaller.</summary>
    public float Scale
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Counts changes of look, so that whoever draws it knows when the last drawing is stale.</summary>
    public int Version { get; private set; }

    public virtual float PixelsPerUnit =>
        Scale * Math.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    protected virtual Vector2 Extent => Display.Size / PixelsPerUnit;

    private protected override Placing ToParent => Placing.Zoom(PixelsPerUnit);

    internal void NoteChange() => Version++;

    internal void LayOut() => Place(new Area(Vector2.Zero, Extent));

    protected override void Enabled()
    {
        base.Enabled();
        Show();
    }

    protected override void Disabled()
    {
        base.Disabled();
        UiSystem.Remove(this);
    }

    protected virtual void Show() => UiSystem.Add(this);
}
