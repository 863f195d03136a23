using System.Globalization;

namespace Forecourt.Engine.Text;

/// <summary>
/// How numbers are written in the chosen language: its decimal mark and the mark between thousands, always with
/// Western digits. Only what is shown goes through here; files and keys stay in the invariant form.
/// </summary>
public static class Numbers
{
    const string NoBreakSpace = "\u00A0";

    static readonly Dictionary<string, NumberFormatInfo> ByLocale = new()
    {
        ["ru"] = Marks(decimals: ",", thousands: NoBreakSpace),
        ["es"] = Marks(decimals: ",", thousands: "."),
        ["pt"] = Marks(decimals: ",", thousands: "."),
        ["tr"] = Marks(decimals: ",", thousands: "."),
        ["id"] = Marks(decimals: ",", thousands: "."),
    };

    /// <summary>The marks of the language in use; English's for a language that writes numbers as English does.</summary>
    public static NumberFormatInfo Format => ByLocale.GetValueOrDefault(Strings.Locale, NumberFormatInfo.InvariantInfo);

    /// <summary>A number in a .NET format such as "N2" or "F1", in the language's marks.</summary>
    public static string Of(float value, string format) => value.ToString(format, Format);

    /// <inheritdoc cref="Of(float, string)"/>
    public static string Of(double value, string format) => value.ToString(format, Format);

    /// <inheritdoc cref="Of(float, string)"/>
    public static string Of(int value, string format) => value.ToString(format, Format);

    static NumberFormatInfo Marks(string decimals, string thousands)
    {
        var marks = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        (marks.NumberDecimalSeparator, marks.NumberGroupSeparator) = (decimals, thousands);
        (marks.PercentDecimalSeparator, marks.PercentGroupSeparator) = (decimals, thousands);
        (marks.CurrencyDecimalSeparator, marks.CurrencyGroupSeparator) = (decimals, thousands);
        return NumberFormatInfo.ReadOnly(marks);
    }
}
