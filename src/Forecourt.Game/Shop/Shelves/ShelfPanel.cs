namespace Forecourt.Game.Shop;

/// <summary>The contents of a shelf, a rack or a boot.</summary>
public sealed partial class ShelfPanel : Component
{
    // TODO: the list
}
