namespace Forecourt.Game.Activities;

/// <summary>Someone who offers the player a car or an antique.</summary>
public sealed partial class Seller : Component
{
    public CarStatus? carForSale;
    public Antique? antiqueForSale;

    /// <summary>How far, in per cent, the player may offer below the asking price.</summary>
    public int tolerance = 10;

    // TODO: the deal
    public void OnSell() { }
}
