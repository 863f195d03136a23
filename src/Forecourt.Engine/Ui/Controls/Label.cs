namespace Forecourt.Engine.Ui;

/// <summary>Text, always drawn as it stands. Too long a line wraps, or else shrinks a little and then ends in "…".</summary>
public partial class Label : Element
{
    TextRun[] runs = [];
    string text = "";

    /// <summary>Setting it ends any binding to a <see cref="Phrase"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (Phrase is not null || runs is not [{ Color: null, Bold: false }] || value != text)
                SetRuns(new TextRun(value ?? ""));
        }
    }

    /// <summary>The string-table entry that it shows, and follows when the language changes.</summary>
    public Phrase? Phrase
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;
    public float Size
    {
        get;
        set => Reshape(ref field, value);
    } = 16;
    public bool Bold
    {
        get;
        set => Reshape(ref field, value);
    }
    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    }
    public Align TextAlign
    {
        get;
        set => Restyle(ref field, value);
    } = Align.Start;

    /// <summary>A dark edge that keeps it readable over the world.</summary>
    public bool Shadowed
    {
        get;
        set => Restyle(ref field, value);
    }

    public void Bind(string table, string key, params object?[] values) => Phrase = new Phrase(table, key, values);

    /// <summary>Shows text of mixed colours and weights, or with key caps in it.</summary>
    public void SetRuns(params ReadOnlySpan<TextRun> styled)
    {
        Phrase = null;
        Show(styled);
    }

    protected override void Enabled()
    {
        base.Enabled();
        Strings.LocaleChanged += Translate;
        Translate();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Strings.LocaleChanged -= Translate;
    }

    void Translate()
    {
        if (Phrase is not null)
            Show([new TextRun(Phrase.ToString())]);
    }

    void Show(ReadOnlySpan<TextRun> styled)
    {
        if (styled.SequenceEqual(runs))
            return;
        Reshape(ref runs, [.. styled]);
        text = runs is [var only] ? only.Text : string.Concat(runs.Select(run => run.Text));
    }
}
