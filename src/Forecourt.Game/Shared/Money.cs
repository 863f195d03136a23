namespace Forecourt.Game.Shared;

/// <summary>How sums of money are written: the figure in the language's marks, followed by the dollar sign.</summary>
public static class Money
{
    /// <summary>Two decimals with thousands grouped, unless a screen has a format of its own.</summary>
    public const string Usual = "N2";

    /// <summary>Thousands grouped, no decimals: trade lists, bills and whole prices.</summary>
    public const string Whole = "N0";

    /// <summary>Thousands grouped, one decimal: the bank, wages and offers made in a prompt.</summary>
    public const string Tenths = "N1";

    public static string Text(float amount, string format = Usual) => Figure(amount, format) + "$";

    /// <summary>The figure alone, where the dollar sign stands apart or isn't shown.</summary>
    public static string Figure(float amount, string format = Usual) => Numbers.Of(amount, format);
}
