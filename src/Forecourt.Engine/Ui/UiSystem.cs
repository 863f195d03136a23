namespace Forecourt.Engine.Ui;

/// <summary>The canvases in the window, and what lies where on them.</summary>
public static partial class UiSystem
{
    static readonly List<Canvas> Stacked = [];

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<Canvas> Canvases => Stacked;

    /// <summary>The topmost element that stops the pointer at a pixel.</summary>
    public static Element? ElementAt(Vector2 pixel)
    {
        for (var i = Stacked.Count - 1; i >= 0; i--)
        {
            Stacked[i].LayOut();
            if (Stacked[i].HitTest(pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a click at a pixel would go to.</summary>
    public static Control? ControlAt(Vector2 pixel) => ElementAt(pixel)?.Entity.GetInParents<Control>();

    /// <summary>Every shown element of a kind, from back to front, including those scrolled out of view.</summary>
    public static IEnumerable<T> Shown<T>()
        where T : Element =>
        Stacked.SelectMany(canvas =>
            canvas.Entity.GetAllInChildren<T>().Where(element => element.IsShown && element.Canvas == canvas)
        );

    public static IEnumerable<Label> VisibleLabels() =>
        Shown<Label>().Where(label => label.Text.Length > 0 && !label.VisibleArea.IsEmpty);

    internal static void Add(Canvas canvas)
    {
        Stacked.Remove(canvas);
        Stacked.Insert(Stacked.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal static void Remove(Canvas canvas) => Stacked.Remove(canvas);

    internal static void Reset()
    {
        (hovered, pressed, ControlClicked, Focused) = (null, null, null, null);
        Canvas.ScreenScale = 1;
        Strings.Reset();
        Toasts.Reset();
    }
}
