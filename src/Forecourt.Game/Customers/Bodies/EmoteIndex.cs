/*
 * Holds the numbers that Walker.PlayEmote writes to the animator's "EmoteIndex" before it fires
 * the "Emote" trigger; EndEmote writes None and cancels the trigger. The numbers have gaps and
 * have to agree with the animator's own set-up, so renumbering one here alone would play another
 * gesture or none.
 */
namespace Forecourt.Game.Customers;

/// <summary>The gestures that a person's animator plays by number.</summary>
public static class EmoteIndex
{
    /// <summary>Ends whichever gesture is playing.</summary>
    public const int None = -1;

    public const int GetOutOfCar = 0;
    public const int GetIntoCar = 1;
    public const int Toilet = 2;
    public const int LookAtShelf = 3;
    public const int BadSmell = 4;
    public const int WashHands = 5;
    public const int Pay = 6;
    public const int Search = 7;
    public const int Caught = 8;
    public const int CandyMachine = 14;
    public const int EmptyShelf = 22;
    public const int Warned = 25;
    public const int ArcadeMachine = 26;
    public const int SitOnBench = 27;
    public const int Wave = 28;
    public const int Smoke = 29;
    public const int Cold = 31;
    public const int Hot = 32;
    public const int VendingMachine = 33;
    public const int UpgradedArcadeMachine = 36;
    public const int ToyMachine = 40;
    public const int ToyWon = 41;
    public const int IceCreamShelf = 42;
    public const int EmptyIceCreamShelf = 43;
    public const int Atm = 44;
}
