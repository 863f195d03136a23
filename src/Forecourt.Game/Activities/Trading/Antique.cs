namespace Forecourt.Game.Activities;

/// <summary>An antique, for sale or owned by the player.</summary>
public sealed partial class Antique : Component
{
    public bool ownedByPlayer;

    // TODO: buying and selling
}
