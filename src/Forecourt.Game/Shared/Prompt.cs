namespace Forecourt.Game.Shared;

/// <summary>The lines under the crosshair. The first two belong to the two interact inputs.</summary>
public enum PromptLine
{
    Main,
    Second,
    Third,
    Fourth,
}

/// <summary>
/// Writes what the player can do. Call it on every tick that the prompt should stay: it hides by itself a moment after
/// the last call, and formats its text only when something in it has changed.
/// </summary>
public static class Prompt
{
    const float LingerSeconds = 0.1f;

    static readonly Dictionary<PromptLine, Line> Lines = [];

    /// <summary>Shows an entry of the "UI" table, whose {0} is the interact input and whose {1} and on are the values.</summary>
    public static void Show(string key, int interactKey, params ReadOnlySpan<object?> values) =>
        Show(LineOf(interactKey), key, StarterAssetsInputs.GetInteractName(interactKey), values);

    /// <summary>The same on any line and for any action's path.</summary>
    public static void Show(PromptLine line, string key, string actionPath, params ReadOnlySpan<object?> values) =>
        Get(line).Show(key, actionPath, values);

    /// <summary>Shows a text that the caller has put together.</summary>
    public static void Write(PromptLine line, string text) => Get(line).Write(text);

    public static void Hide(PromptLine line) => Get(line).Hide();

    public static PromptLine LineOf(int interactKey) => interactKey == 0 ? PromptLine.Main : PromptLine.Second;

    static Line Get(PromptLine line)
    {
        if (Lines.TryGetValue(line, out var known))
            return known;
        var ui = UIManager.instance;
        Label[] labels = [ui.interactText, ui.secondInteractText, ui.thirdInteractionText, ui.fourthInteractionText];
        return Lines[line] = new Line(labels[(int)line]);
    }

    sealed class Line
    {
        readonly Label label;
        readonly DelayedCall hiding;
        (string Locale, string Key, string ActionPath) source;
        object?[] shownValues = [];
        string formatted = "";
        string written = "";

        public Line(Label label)
        {
            this.label = label;
            hiding = new DelayedCall(label, Hide);
        }

        public void Show(string key, string actionPath, ReadOnlySpan<object?> values)
        {
            if (source != (Strings.Locale, key, actionPath) || !values.SequenceEqual(shownValues))
            {
                source = (Strings.Locale, key, actionPath);
                shownValues = [.. values];
                formatted = Strings.Get("UI", key, [actionPath, .. values]);
            }
            Write(formatted);
        }

        public void Write(string text)
        {
            // The label's own text has its key glyphs filled in by now, so it can't be compared with.
            if (text != written)
                label.Text = written = text;
            hiding.Arm(LingerSeconds);
        }

        public void Hide()
        {
            hiding.Cancel();
            label.Text = written = "";
        }
    }
}
