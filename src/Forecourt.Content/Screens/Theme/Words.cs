namespace Forecourt.Content.Screens;

/// <summary>
/// What a widget says: a key of the "UI" table, a (table, key) pair, a <see cref="Literal"/>, or by default nothing
/// until the rules write it.
/// </summary>
public readonly record struct Words(Phrase? Phrase, string? Text)
{
    public bool IsEmpty => Phrase is null && Text is null;

    public static implicit operator Words(string key) => ("UI", key);

    public static implicit operator Words((string Table, string Key) entry) => new Phrase(entry.Table, entry.Key);

    public static implicit operator Words(Phrase phrase) => new(phrase, null);

    /// <summary>Text that is the same in every language, such as a figure or a brand.</summary>
    public static Words Literal(string text) => new(null, text);
}
