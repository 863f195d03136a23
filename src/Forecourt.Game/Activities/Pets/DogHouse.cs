/*
 * Ties PetHouse to dogs: the shared list is what Claim searches, and Resident is woken when a
 * house is enabled.
 */
namespace Forecourt.Game.Activities;

/// <summary>A dog's house.</summary>
public sealed class DogHouse : PetHouse<Dog, DogHouse>
{
    public static readonly List<DogHouse> dogHouses = [];

    public static DogHouse? GetEmpty(Dog dog) => Claim(dogHouses, dog);

    protected override List<DogHouse> Houses => dogHouses;
    protected override Dog? Resident => Dog.instance;
}
