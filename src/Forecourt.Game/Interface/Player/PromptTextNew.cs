using System.Text.RegularExpressions;

namespace Forecourt.Game.Interface;

/// <summary>Turns each action tag in the text beside it, such as "&lt;Player/Interact&gt;", into the key that works it.</summary>
public sealed partial class PromptTextNew : Component
{
    /// <summary>Prompts are rewritten on every tick, so each text is converted only once.</summary>
    [OutlivesScene]
    public static readonly Dictionary<string, TextRun[]> values = [];

    [OutlivesScene]
    static int valuesRevision;

    public string lastText = "";

    Label? m_TextField;
    WorldText? m_TextField3D;
    string source = "";
    Phrase? sourcePhrase;
    int shownRevision;

    /// <summary>The tag for an action's path.</summary>
    public static string Tag(string actionPath) => $"<{actionPath}>";

    /// <summary>A text with key caps for the device in use in place of its tags. Don't change what comes back.</summary>
    public static TextRun[] Convert(string text)
    {
        if (valuesRevision != ActionMap.GlyphRevision)
            values.Clear();
        valuesRevision = ActionMap.GlyphRevision;
        if (!values.TryGetValue(text, out var runs))
            values[text] = runs = [.. ActionTag().Split(text).Where(piece => piece != "").Select(ToRun)];
        return runs;
    }

    public void RefreshText()
    {
        if (m_TextField is null || !NeedsConverting(m_TextField.Text, m_TextField.Phrase))
            return;
        m_TextField.SetRuns(Convert(source));
        lastText = m_TextField.Text;
    }

    public void RefreshText3D()
    {
        if (m_TextField3D is null || !NeedsConverting(m_TextField3D.Text, null))
            return;
        var pieces = Convert(source).Select(run => run.IsKey ? $"[{run.Text}]" : run.Text);
        lastText = m_TextField3D.Text = string.Concat(pieces);
    }

    protected override void Created()
    {
        (m_TextField, m_TextField3D) = (Entity.Get<Label>(), Entity.Get<WorldText>());
        Strings.LocaleChanged += Retranslate;
    }

    protected override void Destroyed() => Strings.LocaleChanged -= Retranslate;

    protected override void LateTick()
    {
        RefreshText3D();
        RefreshText();
    }

    static TextRun ToRun(string piece) =>
        ActionTag().IsMatch(piece) && PlayerActions.Map.Find(piece[(piece.IndexOf('/') + 1)..^1]) is { } action
            ? TextRun.Key(action.BindingFor(Devices.Scheme).Label)
            : new TextRun(piece);

    [GeneratedRegex($@"(<{PlayerActions.MapName}/\w+>)")]
    private static partial Regex ActionTag();

    /// <summary>A text that stays on show is converted again from its source after a rebind or a change of device.</summary>
    bool NeedsConverting(string text, Phrase? phrase)
    {
        if (text == "" || (text == lastText && shownRevision == ActionMap.GlyphRevision))
            return false;
        if (text != lastText)
            (source, sourcePhrase) = (text, phrase);
        shownRevision = ActionMap.GlyphRevision;
        return true;
    }

    // Showing key caps ends the label's own binding to its phrase.
    void Retranslate()
    {
        if (sourcePhrase is not null && m_TextField?.Text == lastText)
            m_TextField.Phrase = sourcePhrase;
    }
}
