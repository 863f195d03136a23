namespace Forecourt.Game.Activities;

/// <summary>Sends buyers for what the player has put up for sale.</summary>
public sealed class BuyerManager : Component
{
    const int SpawnAttempts = 100;
    const float AheadOfItem = 5;
    const float NavigationReach = 100;
    const float LookDelay = 0.5f;
    const float LookRate = 0.4f;

    public static BuyerManager? instance;

    /// <summary>The people who may come; each buyer is one of them at random.</summary>
    public Template[] buyers = [];

    /// <summary>A buyer for a listed car, or none when there is nowhere for one to come from.</summary>
    public Buyer? Get(CarStatus carStatus)
    {
        var spawn = GetNearestSpawn(carStatus.Position, carStatus.Entity.Forward);
        if (spawn == Vector3.Zero)
            return null;
        // The first buyer comes up the road to the house, where the player can't miss him.
        if (
            !TutorialManager.IsCompleted(TutorialType.WaitForBuyer)
            || !TutorialManager.IsCompleted(TutorialType.CompleteSellVehicle)
        )
            spawn = GameManager.instance.houseBuyerSpawnPosition.Position;
        return Make(
            spawn,
            buyer =>
            {
                buyer.lookingCarForBuy = carStatus;
                buyer.OnDestinationReached = () =>
                {
                    buyer.Run(LookAt(carStatus, buyer));
                    Notice.Show("The buyer is waiting next to the vehicle");
                    TutorialManager.Complete(TutorialType.WaitForBuyer);
                };
            }
        );
    }

    /// <summary>A buyer for an antique on offer at a warehouse.</summary>
    public Buyer? Get(Antique antique)
    {
        var spawn = GetNearestSpawn(antique.Position, antique.Entity.Forward);
        return spawn == Vector3.Zero ? null : Make(spawn, buyer => buyer.lookingAntiqueForBuy = antique);
    }

    /// <summary>A point on the walkways 20 to 39 units out from a thing, or zero when none was found.</summary>
    public static Vector3 GetNearestSpawn(Vector3 point, Vector3 forward)
    {
        for (var i = 0; i < SpawnAttempts; i++)
        {
            var direction = Chance.InsideSphere().Normalized;
            if (direction.LengthSquared() == 0)
                direction = Vector3.UnitX;
            var candidate = point + AheadOfItem * forward + Chance.Through(20, 39) * direction;
            if (Walkable.Nearest(candidate, NavigationReach) is { } found)
                return found;
        }
        return Vector3.Zero;
    }

    /// <summary>Turns a buyer slowly to face the car it has come for.</summary>
    public static IEnumerable<Wait> LookAt(CarStatus car, Buyer buyer)
    {
        yield return Wait.Seconds(LookDelay);
        for (var t = 0f; t < 1; t += Clock.Delta * LookRate)
        {
            if (!car.Exists())
                yield break;
            var toward = (car.Position - buyer.Position).Flat;
            if (toward.LengthSquared() > 0)
                buyer.Entity.Rotation = Quaternion.Lerp(buyer.Entity.Rotation, Quaternion.Facing(toward), t);
            yield return Wait.NextTick;
        }
    }

    protected override void Created() => instance = this;

    // It learns what it came for before it wakes, so that it sets off for it at once.
    Buyer? Make(Vector3 spawn, Action<Buyer> setUp)
    {
        if (buyers.Length == 0)
            return null;
        var template = buyers[Chance.Below(0, buyers.Length)];
        return template
            .Instantiate(spawn, Quaternion.Identity, prepare: person => setUp(person.Require<Buyer>()))
            .Require<Buyer>();
    }
}
