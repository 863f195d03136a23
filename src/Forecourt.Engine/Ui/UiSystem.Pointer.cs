namespace Forecourt.Engine.Ui;

public static partial class UiSystem
{
    const float UnitsPerNotch = 64;

    static Control? hovered;
    static Control? pressed;
    static Area pressedArea;

    /// <summary>Raised for every click that a control takes, before the control acts on it.</summary>
    public static event Action<Control>? ControlClicked;

    /// <summary>Gives this tick's pointer and keys to the controls, and keeps from the player's actions what they take.</summary>
    internal static void TakeInput()
    {
        Steer();
        var hit = Cursor.IsCaptured ? null : ElementAt(Cursor.Position);
        var control = hit?.Entity.GetInParents<Control>();
        InputClaims.OverPanel = hit is not null || pressed is not null;
        InputClaims.Typing = TextField.Focused is not null;

        Hover(control);
        Scroll(hit);
        if (pressed is not null && (Cursor.WasReleased || !Cursor.IsHeld))
            Release(control);
        if (Cursor.WasPressed)
            Press(control);
        else if (pressed is { IsUsable: true })
            pressed.Drag(pressed.ToScreen.Undo(Cursor.Position));

        if (TextField.Focused is { IsUsable: false } disabled)
            disabled.Unfocus();
        TextField.Focused?.TakeKeys();
        TextField.Focused?.Blink();
        // A click may have given a field the focus on this very tick, and the keys struck with it are the field's.
        InputClaims.Typing |= TextField.Focused is not null;
    }

    static void Hover(Control? control)
    {
        if (hovered == control)
            return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    static void Scroll(Element? hit)
    {
        if (Cursor.Scroll == 0)
            return;
        for (var element = hit; element is not null; element = element.Parent)
            if (element is ScrollList { IsUsable: true } list && list.ScrollBy(-Cursor.Scroll * UnitsPerNotch))
                return;
    }

    static void Press(Control? control)
    {
        if (TextField.Focused != control)
            TextField.Focused?.Unfocus();
        if (control is { Interactable: false, IsRunning: true })
            control.Refuse();
        if (control is not { IsUsable: true })
            return;
        pressed?.IsPressed = false;
        (pressed, pressedArea, control.IsPressed) = (control, control.ScreenArea, true);
        control.Press(control.ToScreen.Undo(Cursor.Position));
    }

    static void Release(Control? control)
    {
        var began = pressed!;
        (pressed, began.IsPressed) = (null, false);
        if (control is not { IsUsable: true })
            return;
        // A list that was rebuilt while the button was down has put a twin in the place of the pressed control.
        var isTwin = !began.Exists() && control.GetType() == began.GetType() && control.ScreenArea == pressedArea;
        if (control != began && !isTwin)
            return;
        Guard.Raise(ControlClicked, control);
        control.Click();
    }
}
