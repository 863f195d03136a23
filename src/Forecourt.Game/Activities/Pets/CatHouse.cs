namespace Forecourt.Game.Activities;

/// <summary>A cat's house. A cat that has claimed it stays round it, and never runs away hungry while it stands.</summary>
public sealed class CatHouse : Component
{
    const float ClaimReach = 100;

    public static readonly List<CatHouse> catHouses = [];

    public Cat? current;

    /// <summary>Claims the first free house near the cat for it.</summary>
    public static CatHouse? GetEmpty(Cat cat)
    {
        foreach (var house in catHouses)
            if (house.current is null && house.Entity.DistanceTo(cat.Position) < ClaimReach)
            {
                house.current = cat;
                return house;
            }
        return null;
    }

    protected override void Enabled()
    {
        catHouses.Add(this);
        // A cat that ran away hungry comes back once it has somewhere to live.
        if (Cat.instance is { } cat && !cat.Entity.Active)
            cat.Entity.Active = true;
    }

    protected override void Disabled() => catHouses.Remove(this);
}
