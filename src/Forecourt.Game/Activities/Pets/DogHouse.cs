namespace Forecourt.Game.Activities;

/// <summary>A dog's house, as the cat's is for the cat.</summary>
public sealed class DogHouse : Component
{
    const float ClaimReach = 100;

    public static readonly List<DogHouse> dogHouses = [];

    public Dog? current;

    public static DogHouse? GetEmpty(Dog dog)
    {
        foreach (var house in dogHouses)
            if (house.current is null && house.Entity.DistanceTo(dog.Position) < ClaimReach)
            {
                house.current = dog;
                return house;
            }
        return null;
    }

    protected override void Enabled()
    {
        dogHouses.Add(this);
        if (Dog.instance is { } dog && !dog.Entity.Active)
            dog.Entity.Active = true;
    }

    protected override void Disabled() => dogHouses.Remove(this);
}
