namespace Forecourt.Game.Shop;

/// <summary>The tablet's page with a slider for each price.</summary>
public sealed class PricePanel : ListPanel
{
    public required Dictionary<PriceManager.PriceType, (Sprite Icon, Color Color)> looks;

    protected override void AddRows()
    {
        foreach (var price in PriceManager.instance.prices)
            Fill(AddRow(), price);
    }

    void Fill(UIContent row, PriceManager.Price price)
    {
        row.nameText!.Text = Strings.Get("UI", price.type.ToString());
        if (looks.TryGetValue(price.type, out var look))
            (row.image!.Sprite, row.image.Color) = look;
        var slider = row.slider!;
        (slider.Min, slider.Max) = (price.minMultiplier, price.maxMultiplier);
        slider.SetSilently(price.multiplier);
        slider.Changed += Set;
        Describe();

        void Set(float multiplier)
        {
            // What is charged is what is shown, and a price can be put back to exactly 1.
            price.multiplier = MathF.Round(multiplier, 2);
            Describe();
        }

        void Describe() => row.descriptionText!.Text = $"x{Numbers.Of(price.multiplier, "F2")}";
    }
}
