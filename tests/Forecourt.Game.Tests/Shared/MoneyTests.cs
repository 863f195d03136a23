/*
 * Pins the text of three sums, one per format, in each locale: Russian groups with a no-break
 * space and uses a decimal comma, while Arabic reads exactly like English.
 */
namespace Forecourt.Game.Tests.Shared;

public sealed class MoneyTests : GameTest
{
    [Theory]
    [InlineData("en", "1,250.00$ | 2,500$ | 183.3$")]
    [InlineData("ru", "1\u00A0250,00$ | 2\u00A0500$ | 183,3$")]
    [InlineData("ar", "1,250.00$ | 2,500$ | 183.3$")]
    public void Sums_read_alike_on_every_screen_in_each_language(string locale, string expected)
    {
        Strings.Locale = locale;

        Assert.Equal(
            expected,
            $"{Money.Text(1250)} | {Money.Text(2500, Money.Whole)} | {Money.Text(183.3333f, Money.Tenths)}"
        );
    }
}
