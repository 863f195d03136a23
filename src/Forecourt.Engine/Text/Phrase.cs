namespace Forecourt.Engine.Text;

/// <summary>A string-table entry with its values, kept so that it can be looked up again in another language.</summary>
public sealed record Phrase(string Table, string Key, params object?[] Values)
{
    public override string ToString() => Strings.Get(Table, Key, Values);
}
