namespace Forecourt.Game.Activities;

/// <summary>The card table's panel.</summary>
public sealed partial class PokerUIPanel : Component
{
    // TODO: the cards and stakes
}
