/*
 * Adds a thief chase to the common pet routine. Pet's Tick calls Busy first; while that returns
 * true, the dog neither wanders, changes pose nor grows hungrier. Otherwise the dog behaves as any
 * pet, claiming a house through ClaimHouse when it has none.
 */
namespace Forecourt.Game.Activities;

/// <summary>The station's dog, who chases thieves down once he has a name.</summary>
public sealed class Dog : Pet
{
    const float WalkingSpeed = 0.5f;
    const float ChasingSpeed = 2;
    const float SightRange = 70;
    const float BiteRange = 4;
    const float ChaseRepathSeconds = 0.5f;
    const float BarkSeconds = 5;

    public static Dog? instance;

    public string dogName = "Default";
    public DogHouse? dogHouse;
    public double lastSetDestinationTime;
    public double lastSoundTime;

    public Dog() => wanderDelay = 10;

    /// <summary>The body of the thief on the scene, if there is one. Tests put a body of their own here.</summary>
    public static Func<Ragdollable?> thief = () =>
        Thief.thief is { } visitor && visitor.Exists() ? visitor.Entity.GetInChildren<Ragdollable>() : null;

    public override string PetName => dogName;
    protected override string KeyPrefix => "Dog";
    protected override SoundManager.SoundType Voice => SoundManager.SoundType.Bark;
    protected override string PettingAchievement => "Dog";
    protected override string FeedingStat => "stat_feeddog";
    protected override Entity? Home => dogHouse.Exists() ? dogHouse.Entity : null;
    protected override bool AnyHouse => DogHouse.dogHouses.Count > 0;

    protected override Entity? ClaimHouse() => (dogHouse = DogHouse.GetEmpty(this))?.Entity;

    /// <summary>
    /// Pet calls this at the first meal and again on each load that restores a name, so it must
    /// bear repeating.
    /// </summary>
    protected override void Named() => AchievementManager.SetAchievement("Tame Dog");

    protected override void Created()
    {
        instance = this;
        agent.Speed = WalkingSpeed;
        base.Created();
    }

    protected override bool Busy()
    {
        // All conditions must hold for a chase: a name, a living target with its animator on, and
        // a distance under 70. Losing any one restores walking speed, since the chase raised it.
        if (
            overrideName == ""
            || thief() is not { } target
            || !target.Exists()
            || !target.animator.IsEnabled
            || Position.DistanceTo(target.Position) >= SightRange
        )
        {
            agent.Speed = WalkingSpeed;
            return false;
        }
        // At distance 3 it bites; at 4 exactly it still runs, setting a new path at most every
        // half second.
        if (Position.DistanceTo(target.Position) < BiteRange)
        {
            target.OnRagdoll();
            animator.Trigger("Attack");
            AchievementManager.SetAchievement("Thief Hunter Dog");
        }
        else if (Clock.Now - lastSetDestinationTime > ChaseRepathSeconds)
        {
            lastSetDestinationTime = Clock.Now;
            agent.SetDestination(target.Position);
            // Checked only when a new path is set, so barks come more than five seconds apart.
            if (Clock.Now - lastSoundTime > BarkSeconds)
            {
                lastSoundTime = Clock.Now;
                SoundManager.PlaySound(SoundManager.SoundType.Bark, Position + Vector3.Up);
            }
        }
        Run(true);
        agent.Speed = ChasingSpeed;
        return true;
    }
}
