/*
 * Plain string constants, because an order keeps its category as a string and not as an enum
 * value.
 */
namespace Forecourt.Game.Shop;

/// <summary>The tabs of the tablet's shop.</summary>
public static class OrderCategories
{
    public const string Station = "Station";
    public const string Market = "Market";
    public const string Toilet = "Toilet";
    public const string House = "House";
    public const string Others = "Others";
}
