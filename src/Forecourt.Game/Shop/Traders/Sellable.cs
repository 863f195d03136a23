namespace Forecourt.Game.Shop;

/// <summary>A piece of junk that can be sold.</summary>
public sealed partial class Sellable : Component
{
    // TODO: selling it
}
