namespace Forecourt.Game.Activities;

/// <summary>Someone who comes for a car or an antique that the player has put up for sale.</summary>
public sealed partial class Buyer : Component
{
    public CarStatus? lookingCarForBuy;
    public Antique? lookingAntiqueForBuy;

    /// <summary>How far, in per cent, the player may ask above the offer.</summary>
    public int tolerance = 10;

    // TODO: the deal
    public void OnBuy() { }

    // TODO: the gesture and the walk away
    public void OnFight() { }
}
