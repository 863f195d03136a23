/*
 * Sends the manager to smoking customers and hungry pets along one path: find a target that Serves
 * accepts, claim it, work on arrival, and call its NPCInteract when the work ends. Targets are
 * captured by the callbacks and tested again there, since they may be gone by then.
 */
namespace Forecourt.Game.Workers;

// The manager's rounds outside the office: smokers told off, and the pets fed.
public sealed partial class Worker
{
    const float WarnSeconds = 8;
    const float WarnVolume = 0.3f;
    const float FeedSeconds = 2;
    const float FeedTimeLimit = 30;

    bool WarnCustomersJob()
    {
        // Two managers may both go to one smoker: the first to arrive tells him off.
        if (
            StationCustomer.stationCustomers.Find(customer =>
                customer.Exists() && customer.isUsingCigarette && Serves(customer.Position)
            )
            is not { } smoker
        )
            return false;
        Claim(smoker, WorkerState.Warning, OfficeTimeLimit, () => Warn(smoker), smoker.Position);
        return true;
    }

    void Warn(StationCustomer smoker)
    {
        // A smoker who is gone on arrival gets no warning, and no work is started.
        if (!smoker.Exists())
            return;
        SoundManager.PlaySound(SoundManager.SoundType.Warn, Chest, WarnVolume);
        // With both on the same spot, height aside, there is no direction to turn to.
        if ((smoker.Position - Position).Flat != Vector3.Zero)
            Face(smoker);
        Work(
            WarnSeconds,
            WorkGesture.Warn,
            () =>
            {
                currentTarget = null;
                // The cigarette may have gone out during the eight seconds, for instance through
                // another manager, and then nothing more is done.
                if (smoker.Exists() && smoker.isUsingCigarette)
                    smoker.NPCInteract();
            }
        );
    }

    public bool FeedAnimals()
    {
        // The cat goes first: the dog is looked at only when the cat is missing, inactive, not to
        // be interacted with or not served.
        Pet? hungry =
            Cat.instance.IfExists() is { } cat && cat.Entity.Active && cat.NPCCanInteract && Serves(cat.Position) ? cat
            : Dog.instance.IfExists() is { } dog && dog.Entity.Active && dog.NPCCanInteract && Serves(dog.Position)
                ? dog
            : null;
        if (hungry is null)
            return false;
        Claim(
            hungry,
            WorkerState.Feeding,
            FeedTimeLimit,
            () =>
                Work(
                    FeedSeconds,
                    WorkGesture.PickUp,
                    () =>
                    {
                        currentTarget = null;
                        hungry.IfExists()?.NPCInteract();
                    }
                ),
            hungry.Position
        );
        return true;
    }
}
