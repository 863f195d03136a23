namespace Forecourt.Engine.Ui;

public static partial class UiSystem
{
    /// <summary>How far one press of an arrow moves a slider, as a share of its range.</summary>
    const float SliderStep = 0.05f;

    /// <summary>How much a step to the side counts against a control, beside a step the chosen way.</summary>
    const float SidewaysCost = 2;

    static readonly (Key Key, Vector2 Way)[] Steering =
    [
        (Key.Up, -Vector2.UnitY),
        (Key.Down, Vector2.UnitY),
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.PadUp, -Vector2.UnitY),
        (Key.PadDown, Vector2.UnitY),
        (Key.PadLeft, -Vector2.UnitX),
        (Key.PadRight, Vector2.UnitX),
    ];

    static Vector2 pointerAtFocus;

    /// <summary>
    /// The control that the arrow keys or the D-pad have moved to. It wears a ring and has the pointer on it, so that
    /// Enter or the gamepad's south button works it, until the mouse or the stick moves the pointer away.
    /// </summary>
    public static Control? Focused { get; private set; }

    /// <summary>Moves the focus, or works the focused control, with this tick's keys.</summary>
    static void Steer()
    {
        InputClaims.Steering = false;
        if (Focused is { } focused && (Cursor.Position != pointerAtFocus || !CanTakeFocus(focused)))
            Focus(null);
        if (Cursor.IsCaptured || TextField.Focused is not null)
            return;
        foreach (var (key, way) in Steering)
            if (Devices.WasPressed(key))
            {
                InputClaims.Steering = Steer(way);
                return;
            }
        if (Focused is not null && (Devices.WasPressed(Key.Enter) || Devices.WasPressed(Key.KeypadEnter)))
        {
            InputClaims.Steering = true;
            Work(Focused);
        }
    }

    /// <summary>Tells whether anything took the press.</summary>
    static bool Steer(Vector2 way)
    {
        if (Focused is Slider slider && way.Y == 0)
        {
            slider.Value += way.X * Math.Max(SliderStep * (slider.Max - slider.Min), slider.WholeNumbers ? 1 : 0);
            return true;
        }
        var from = Focused?.ScreenArea.Centre ?? Cursor.Position;
        Control? best = null;
        var bestCost = float.MaxValue;
        foreach (var control in Shown<Control>())
        {
            if (control == Focused || !CanTakeFocus(control))
                continue;
            var gap = control.ScreenArea.Centre - from;
            var ahead = Vector2.Dot(gap, way);
            var cost = ahead + MathF.Abs(Vector2.Dot(gap, new Vector2(way.Y, way.X))) * SidewaysCost;
            // With nothing focused yet, the first press takes the nearest control, whichever way it lies.
            if ((ahead > 0.5f || Focused is null) && MathF.Abs(cost) < bestCost)
                (best, bestCost) = (control, MathF.Abs(cost));
        }
        if (best is null)
            return Focused is not null;
        Focus(best);
        return true;
    }

    static void Focus(Control? control)
    {
        var old = Focused;
        Focused = control;
        old?.Repaint();
        if (control is null)
            return;
        ListAround(control)?.Reveal(control);
        control.Canvas?.LayOut();
        Cursor.Position = pointerAtFocus = control.VisibleArea.Centre;
        control.Repaint();
    }

    static void Work(Control control)
    {
        if (control is Slider)
            return;
        if (control is TextField)
            control.Press(control.ToScreen.Undo(control.VisibleArea.Centre));
        Guard.Raise(ControlClicked, control);
        control.Click();
    }

    /// <summary>A usable control that is not hidden under another screen, or that a list can scroll into view.</summary>
    static bool CanTakeFocus(Control control)
    {
        if (control is ScrollList || !control.IsUsable || !control.IsShown || control.ScreenArea.IsEmpty)
            return false;
        var visible = control.VisibleArea;
        if (!visible.IsEmpty && ControlAt(visible.Centre) == control)
            return true;
        return ListAround(control) is { } list
            && !list.VisibleArea.IsEmpty
            && ElementAt(list.VisibleArea.Centre) is { } hit
            && IsWithin(hit, list);
    }

    static ScrollList? ListAround(Element element)
    {
        for (var above = element.Parent; above is not null; above = above.Parent)
            if (above is ScrollList list)
                return list;
        return null;
    }

    static bool IsWithin(Element element, Element ancestor)
    {
        for (Element? above = element; above is not null; above = above.Parent)
            if (above == ancestor)
                return true;
        return false;
    }
}
