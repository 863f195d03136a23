namespace Forecourt.Engine.Ui;

public enum FieldKind
{
    Text,

    /// <summary>Shows dots, and can't be copied from.</summary>
    Masked,

    /// <summary>Takes digits only.</summary>
    WholeNumber,

    /// <summary>Takes digits and one decimal point.</summary>
    Decimal,
}

/// <summary>One line of text that the player types.</summary>
public partial class TextField() : ValueControl<string>("")
{
    /// <summary>Raised when Enter is pressed in it.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when it loses the keyboard, by Enter, Escape or a click elsewhere.</summary>
    public event Action<string>? EditEnded;

    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => Value;
        set => Value = value;
    }

    public FieldKind Kind
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;
    public float Size
    {
        get;
        set => Restyle(ref field, value);
    } = 16;

    public bool IsFocused => Focused == this;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;
        Focused?.Unfocus();
        Focused = this;
        SelectAll();
        Guard.Raise(FocusChanged, true);
    }

    public void Unfocus()
    {
        if (Release())
            Guard.Raise(EditEnded, Text);
    }

    protected override string Limit(string value) => value ?? "";

    protected override void Refresh()
    {
        base.Refresh();
        (shaped, caret, mark) = (null, Math.Min(caret, Text.Length), Math.Min(mark, Text.Length));
        Placeholder?.Entity.Active = Text.Length == 0;
    }

    protected override void Disabled()
    {
        base.Disabled();
        Release();
    }

    void Submit()
    {
        Guard.Raise(Submitted, Text);
        Unfocus();
    }

    bool Release()
    {
        if (!IsFocused)
            return false;
        Focused = null;
        Repaint();
        Guard.Raise(FocusChanged, false);
        return true;
    }
}
