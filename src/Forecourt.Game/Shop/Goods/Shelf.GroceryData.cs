namespace Forecourt.Game.Shop;

public sealed partial class Shelf
{
    /// <summary>A product.</summary>
    public sealed class GroceryData
    {
        public required string groceryName;

        /// <summary>The sale price before the player's multiplier.</summary>
        public required float price;

        public required int maxInShelf;
        public required Template spawnObject;
        public bool isDrink;
    }
}
