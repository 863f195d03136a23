namespace Forecourt.Game.Facilities;

/// <summary>The prompt of a paid job with the hammer: what to hold, the price below it, and perhaps what it brings.</summary>
static class PricedPrompt
{
    static (string Locale, string Key, float Price, string Format, string? Item) source;
    static string? text;

    /// <param name="upgradeName">Selects the line that says what the job brings.</param>
    public static void Show(
        PromptLine line,
        string key,
        float price,
        string format = Money.Whole,
        string? upgradeName = null
    )
    {
        if (text is null || source != (Strings.Locale, key, price, format, upgradeName))
        {
            source = (Strings.Locale, key, price, format, upgradeName);
            var action = Strings.Get("UI", key, StarterAssetsInputs.GetInteractName(0));
            var benefit = upgradeName is null ? "" : "\n" + Strings.Get("Items", "Upgradeable_" + upgradeName);
            text = $"{action}\n{Money.Text(price, format)}{benefit}";
        }
        Prompt.Write(line, text);
    }
}
