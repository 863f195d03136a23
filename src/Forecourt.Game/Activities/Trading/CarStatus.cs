namespace Forecourt.Game.Activities;

/// <summary>A used car, for sale or owned by the player.</summary>
public sealed partial class CarStatus : Component
{
    public static readonly List<CarStatus> AllCars = [];

    public bool ownedByPlayer;
    public int price;

    // TODO: joining the registry, listing and selling
}
