/*
 * Opens the options as a canvas of its own, added under the control, with a backdrop that closes
 * it and a scrolling panel of toggles. Click builds all of it anew each time, and a row's change
 * goes to Choose. The list field doubles as the open state, so whatever destroys the canvas must
 * also clear the field.
 */
namespace Forecourt.Engine.Ui;

public partial class Dropdown
{
    const int ListOrder = 900;
    const float RowHeight = 36;
    const float TallestList = 264;
    const float ListGap = 4;

    Canvas? list;

    public bool IsOpen => list is not null;

    public void Close()
    {
        list?.Entity.DestroyNow();
        list = null;
    }

    protected internal override void Click()
    {
        // With no options there would be no row for Reveal below to look up.
        if (IsOpen || Options.Count == 0)
            return;
        list = Add(new Canvas { Order = ListOrder, Scale = Canvas!.Scale });
        list.Add(new Backdrop(Close));
        // The list's canvas has its own units, so the control's area on screen is divided by its
        // pixels per unit. At 1.5, pixel 300 becomes 200.
        var panel = list.Add(
            NewPanel(Placing.Zoom(1 / list.PixelsPerUnit).Apply(ScreenArea), Display.Size.Y / list.PixelsPerUnit)
        );
        for (var i = 0; i < Options.Count; i++)
            AddOption(panel, i);
        // Rows are added in the order of the options, so the value is also the index of its row.
        panel.Reveal(panel.Children[Value]);
    }

    protected override void Paint(Painter painter) => PaintResponse(painter);

    protected override void Disabled()
    {
        base.Disabled();
        list?.Entity.Destroy();
        list = null;
    }

    /// <summary>The list hangs below the control, or stands above it where the window ends too soon.</summary>
    ScrollList NewPanel(Area control, float windowHeight)
    {
        // Three options take 3 * 36 + 8 = 116 units; eight would take 296 and are held to 264, and
        // the rest scrolls.
        var height = Math.Min(TallestList, Options.Count * RowHeight + 2 * ListGap);
        // In a window 720 high, a list of 116 fits under a control that ends at 600, but not under
        // one that ends at 601.
        var fitsBelow = control.Bottom + ListGap + height <= windowHeight;
        return new ScrollList
        {
            Anchor = Ui.Anchor.TopLeft,
            Offset = new Vector2(control.X, fitsBelow ? control.Bottom + ListGap : control.Y - ListGap - height),
            Width = control.Width,
            Height = height,
            Padding = ListGap,
            Fill = Fill.WithAlpha(1),
            Border = Accent,
            Radius = Radius,
            Shadow = 16,
        };
    }

    /// <summary>
    /// The index is a parameter so that each row's handler keeps its own; a captured loop variable
    /// would have moved on to the count.
    /// </summary>
    void AddOption(Element panel, int index)
    {
        var row = panel.Add(
            new Toggle
            {
                Height = RowHeight,
                Padding = (12, 0),
                Radius = Radius - 2,
                Accent = Accent,
            }
        );
        row.Add(new Label { Text = Options[index], Size = Caption?.Size ?? 16 });
        // Set before the handler is attached, so that building the list chooses nothing.
        row.SetSilently(AllowsMany ? ticked.Contains(index) : index == Value);
        row.Changed += _ =>
        {
            // Closing first means that whatever the choice sets off finds IsOpen false. A list of
            // ticks stays open for more.
            if (!AllowsMany)
                Close();
            Choose(index);
        };
    }

    /// <summary>Takes the click that dismisses the list, so that it does nothing else.</summary>
    sealed class Backdrop(Action dismiss) : Control
    {
        protected internal override void Click() => dismiss();
    }
}
