namespace Forecourt.Game.Activities;

/// <summary>The card table.</summary>
public sealed partial class Poker : Component
{
    // TODO: whether an active table stands within 15 of the player; the game itself
    public static bool IsNearPlayer => false;
}
