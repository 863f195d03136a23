namespace Forecourt.Engine.Ui;

/// <summary>Shows the chosen one of some options, and opens a list of them. Its value is the chosen index.</summary>
public partial class Dropdown() : ValueControl<int>(0)
{
    readonly SortedSet<int> ticked = [];

    /// <summary>Raised with an index and its new state when the player ticks or unticks it.</summary>
    public event Action<int, bool>? TickChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            ticked.RemoveWhere(index => index >= field.Count);
            SetSilently(Value);
            Refresh();
        }
    } = [];

    /// <summary>Makes it a list in which any number of options are ticked, instead of one chosen.</summary>
    public bool AllowsMany { get; init; }

    public IReadOnlyCollection<int> Ticked => ticked;

    /// <summary>Where it shows the choice.</summary>
    public Label? Caption { get; set; }

    /// <summary>Ticks or unticks an option without raising <see cref="TickChanged"/>.</summary>
    public void SetTicked(int index, bool on)
    {
        if (index >= 0 && index < Options.Count && (on ? ticked.Add(index) : ticked.Remove(index)))
            Refresh();
    }

    protected override int Limit(int value) => Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));

    protected override void Refresh() =>
        Caption?.Text = AllowsMany
            ? string.Join(", ", ticked.Select(index => Options[index]))
            : Options.ElementAtOrDefault(Value) ?? "";

    void Choose(int index)
    {
        if (!AllowsMany)
        {
            Value = index;
            return;
        }
        SetTicked(index, !ticked.Contains(index));
        Guard.Run(() => TickChanged?.Invoke(index, ticked.Contains(index)), this);
    }
}
