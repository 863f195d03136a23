namespace Forecourt.Game.Shop;

public sealed partial class Shelf
{
    /// <summary>Whether workers are to stock a product, and up to how many units.</summary>
    public sealed class ProductSetting : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public string name = "";
        public bool active = true;
        public int max = 10;

        public ProductSetting() { }

        /// <summary>More than any shelf or order takes.</summary>
        const int MostUnits = 10_000;

        public void OnDeserialized() => max = Stored.Count(max, "its most", MostUnits);

        public ProductSetting(string name, bool active, int max) =>
            (this.name, this.active, this.max) = (name, active, max);

        /// <summary>A setting of its own for a save, which the shelf's panel can't change while it is written.</summary>
        public ProductSetting Copy() => new(name, active, max);
    }
}
