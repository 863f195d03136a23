namespace Forecourt.Game.Shop;

/// <summary>One entry of the catalogue: something that the player can order on the tablet.</summary>
public sealed class Order
{
    /// <summary>The catalogue's key, and the key of the item's name in the "Items" table.</summary>
    public required string name;

    public required Sprite icon;

    /// <summary>The tablet's tab: one of <see cref="OrderCategories"/>.</summary>
    public required string category;

    /// <summary>For one unit, before events and difficulty.</summary>
    public required float price;

    /// <summary>The thing itself, unless it is a building part.</summary>
    public Template? spawnObject;

    /// <summary>When set, the delivery is a cardboard box that holds this part.</summary>
    public BuildingPart? buildingPart;

    public int maxOrderCount = 10;

    /// <summary>The units that one click adds to the cart.</summary>
    public int addAmount = 1;
}
