namespace Forecourt.Game.Shop;

/// <summary>The player's mark-up or discount on each kind of service.</summary>
public sealed class PriceManager : Component
{
    const string SlotKey = "Prices";

    public static PriceManager instance = null!;

    public List<Price> prices = [];

    public enum PriceType
    {
        Fuel,
        Grocery,
        Wash,
        Repair,
        Electric,
        ArcadeMachine,
        Inflate,
        CandyMachine,
        ToyMachine,
    }

    /// <summary>The entry of a kind, which is added at the standard price when there is none.</summary>
    public Price GetPrice(PriceType type)
    {
        foreach (var price in prices)
            if (price.type == type)
                return price;
        prices.Add(new Price { type = type });
        return prices[^1];
    }

    protected override void Created() => instance = this;

    protected override void Started()
    {
        SaveManager.OnSave += slot => slot.Set(SlotKey, prices);
        SaveManager.OnLoad += () => prices = Slots.Read<List<Price>?>(SlotKey, null) ?? prices;
    }

    public sealed class Price : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public PriceType type;
        public float multiplier = 1;
        public float minMultiplier = 0.5f;
        public float maxMultiplier = 1.5f;

        /// <summary>A price is never given away nor raised beyond reason, and the multiplier stays on its slider.</summary>
        public void OnDeserialized()
        {
            minMultiplier = Document.Held(minMultiplier, LeastMultiplier, 1, "its lowest multiplier");
            maxMultiplier = Document.Held(maxMultiplier, 1, MostMultiplier, "its highest multiplier");
            multiplier = Document.Held(multiplier, minMultiplier, maxMultiplier, "its multiplier");
        }

        const float LeastMultiplier = 0.1f;
        const float MostMultiplier = 10;
    }
}
