namespace Forecourt.Engine.Text;

/// <summary>A stretch of text in one style. Styles are given in code, so no text is ever read as markup.</summary>
/// <param name="Color">Null for the colour of the label that shows it.</param>
/// <param name="IsKey">Draws the text on a key cap.</param>
public readonly record struct TextRun(string Text, Color? Color = null, bool Bold = false, bool IsKey = false)
{
    internal static readonly Color KeyInk = Graphics.Color.Hex(0x18212B);

    public static TextRun Key(string name) => new(name, Bold: true, IsKey: true);

    /// <summary>A sentence with a key cap in place of its {0}, or after its end if it has none.</summary>
    public static TextRun[] WithKey(string sentence, string keyName) =>
        sentence.Split("{0}", 2) is [var before, var after]
            ? [new(before), Key(keyName), new(after)]
            : [new(sentence + " "), Key(keyName)];
}
