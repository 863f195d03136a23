namespace Forecourt.Game.Activities;

/// <summary>An antique, for sale or owned by the player.</summary>
public sealed partial class Antique : Component
{
    public int price = 500;
    public bool ownedByPlayer;

    // TODO: buying and selling
}
