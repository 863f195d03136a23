/*
 * Ties PetHouse to cats: the shared list is kept by enabling and disabling houses, and Claim
 * searches it.
 */
namespace Forecourt.Game.Activities;

/// <summary>A cat's house.</summary>
public sealed class CatHouse : PetHouse<Cat, CatHouse>
{
    public static readonly List<CatHouse> catHouses = [];

    public static CatHouse? GetEmpty(Cat cat) => Claim(catHouses, cat);

    protected override List<CatHouse> Houses => catHouses;
    protected override Cat? Resident => Cat.instance;
}
