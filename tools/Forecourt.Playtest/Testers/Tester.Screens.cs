namespace Forecourt.Playtest;

sealed partial class Tester
{
    /// <summary>How long a panel may take to appear or slide into place.</summary>
    const float PanelSeconds = 3;

    const int MostNotches = 400;

    /// <summary>Whether any label in view contains the text.</summary>
    public bool Sees(string text) => UiSystem.VisibleLabels().Any(label => label.Text.Contains(text));

    public void WaitToSee(string text, float withinSeconds = PanelSeconds)
    {
        if (!TryWaitUntil(() => Sees(text), withinSeconds))
            throw new PlayFailure($"Expected to see \"{text}\" among: {VisibleTexts()}");
    }

    /// <summary>Expects a notice that contains the text to be among the last few.</summary>
    public void ExpectNotice(string text, float withinSeconds = 1) =>
        WaitUntil(
            () => Toasts.History.TakeLast(3).Any(toast => toast.Text.Contains(text)),
            withinSeconds,
            $"the notice \"{text}\""
        );

    /// <summary>
    /// Clicks the control that carries a caption. With <paramref name="near"/>, of several such controls it is the one
    /// that shares the smallest panel, such as a list's row, with that other text.
    /// </summary>
    public void Click(string caption, string? near = null)
    {
        Control? control = null;
        if (!TryWaitUntil(() => (control = FindControl(caption, near)) is not null, PanelSeconds))
            throw new PlayFailure($"Found nothing to click that says \"{caption}\" among: {VisibleTexts()}");
        Click(control!);
    }

    /// <summary>Scrolls an element into view with the wheel and clicks it, at a fraction of its width.</summary>
    public void Click(Element element, float across = 0.5f)
    {
        PointAt(element, across);
        Press(Key.MouseLeft);
    }

    /// <summary>Replaces what a text field holds. Enter is not pressed.</summary>
    public void Fill(TextField field, string text)
    {
        Click(field);
        Holding(Key.LeftControl, () => Press(Key.A));
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Moves the free cursor onto an element; fails when the cursor is captured or something covers it.</summary>
    public void PointAt(Element element, float across = 0.5f)
    {
        WaitUntil(() => element.IsShown, PanelSeconds, $"{element} to be shown");
        WaitUntil(() => !Cursor.IsCaptured, PanelSeconds, "the cursor to be free");
        ScrollTo(element);

        Vector2 Point() => element.VisibleArea.Corner + element.VisibleArea.Size * new Vector2(across, 0.5f);
        var control = element.Entity.GetInParents<Control>();
        if (!TryWaitUntil(() => UiSystem.ControlAt(Point()) == control, PanelSeconds))
            throw new PlayFailure($"{element} is covered by {UiSystem.ElementAt(Point())}");
        InputQueue.PointAt(Point());
        Tick();
    }

    static string VisibleTexts() => string.Join(" | ", UiSystem.VisibleLabels().Select(label => label.Text));

    public static Control? FindControl(string caption, string? near)
    {
        var labels = UiSystem.Shown<Label>().Reverse().ToList();
        var anchors = near is null ? [] : labels.Where(label => label.Text.Contains(near)).ToList();
        var controls = labels
            .Where(label => label.Text == caption)
            .Select(label => label.Entity.GetInParents<Control>())
            .OfType<Control>()
            .Where(control => control is not ScrollList)
            // A caption that also stands behind an open panel means the one on the panel.
            .OrderByDescending(control => UiSystem.ControlAt(control.VisibleArea.Centre) == control);
        if (near is null)
            return controls.FirstOrDefault();
        return anchors.Count == 0 ? null : controls.MinBy(control => StepsToShared(control.Entity, anchors));
    }

    static int StepsToShared(Entity? from, List<Label> anchors) =>
        from is null || anchors.Any(anchor => anchor.Entity.IsWithin(from))
            ? 0
            : 1 + StepsToShared(from.Parent, anchors);

    void ScrollTo(Element element)
    {
        if (element.Entity.Parent?.GetInParents<ScrollList>() is not { } list)
            return;
        for (var notches = 0; !list.VisibleArea.Contains(element.ScreenArea.Centre); notches++)
        {
            Expect(notches < MostNotches, $"{element} to scroll into view");
            var gap = element.ScreenArea.Centre - list.VisibleArea.Centre;
            InputQueue.PointAt(list.VisibleArea.Centre);
            Scroll((list.Flow == Flow.Row ? gap.X : gap.Y) > 0 ? -1 : 1);
        }
    }
}
