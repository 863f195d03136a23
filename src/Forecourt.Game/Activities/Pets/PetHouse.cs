namespace Forecourt.Game.Activities;

/// <summary>A pet's house. A pet that has claimed it stays round it, and never runs away hungry while it stands.</summary>
public abstract class PetHouse<TPet, THouse> : Component
    where TPet : Pet
    where THouse : PetHouse<TPet, THouse>
{
    const float ClaimReach = 100;

    public TPet? current;

    /// <summary>Every house of this kind that stands now.</summary>
    protected abstract List<THouse> Houses { get; }

    /// <summary>The pet that lives in this kind of house, once the game has one.</summary>
    protected abstract TPet? Resident { get; }

    /// <summary>Claims the first free house near the pet for it.</summary>
    protected static THouse? Claim(List<THouse> houses, TPet pet)
    {
        foreach (var house in houses)
            if (house.current is null && house.Entity.DistanceTo(pet.Position) < ClaimReach)
            {
                house.current = pet;
                return house;
            }
        return null;
    }

    protected override void Enabled()
    {
        Houses.Add((THouse)this);
        // A pet that ran away hungry comes back once it has somewhere to live.
        if (Resident is { } pet && !pet.Entity.Active)
            pet.Entity.Active = true;
    }

    protected override void Disabled() => Houses.Remove((THouse)this);
}
