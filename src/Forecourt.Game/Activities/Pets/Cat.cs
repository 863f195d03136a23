/*
 * Supplies what Pet leaves open for a cat: save prefix, sounds, achievement and house. Pet calls
 * ClaimHouse when it is about to wander without a Home, and the house found is kept in catHouse.
 */
namespace Forecourt.Game.Activities;

/// <summary>The station's cat.</summary>
public sealed class Cat : Pet
{
    public static Cat? instance;

    public string catName = "Default";
    public CatHouse? catHouse;

    public Cat() => wanderDelay = 4;

    public override string PetName => catName;
    protected override string KeyPrefix => "Cat";
    protected override SoundManager.SoundType Voice => SoundManager.SoundType.Meow;
    protected override string PettingAchievement => "Cat";
    protected override string FeedingStat => "stat_feedcat";
    /// <summary>
    /// A destroyed house counts as none, so the cat can claim another.
    /// </summary>
    protected override Entity? Home => catHouse.Exists() ? catHouse.Entity : null;
    protected override bool AnyHouse => CatHouse.catHouses.Count > 0;

    protected override Entity? ClaimHouse() => (catHouse = CatHouse.GetEmpty(this))?.Entity;

    protected override void Created()
    {
        instance = this;
        base.Created();
    }
}
