namespace Forecourt.Game.Shop;

/// <summary>A shop shelf or a cooler.</summary>
public sealed partial class Shelf : Component
{
    public List<string> groceryObjects = [];
    public bool isCooler;

    public void UpdateVisuals() { }

    // TODO: stocking and selling
    public bool IsActive(string name) => true;

    /// <summary>Whether a product is to be stocked, and up to how many.</summary>
    public sealed class ProductSetting
    {
        public string name = "";
        public bool active = true;
        public int max = 10;
    }
}
