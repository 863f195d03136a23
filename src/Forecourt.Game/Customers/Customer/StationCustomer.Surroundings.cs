/*
 * Handles what the customer does to the surroundings and how it reacts to them. ThrowTrash and
 * MakeDirty leave litter and dirt, while CheckSmellArea and CheckHeatArea, called from
 * JudgeStation, turn bad air or temperature into complaints and emotes.
 */
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const int MostLitterAround = 3;
    const float TossSpeed = 4;
    const float DirtReach = 10;
    const float Stench = 25;
    const float Whiff = 50;
    const float ReactionSeconds = 3;

    public void ThrowTrash()
    {
        var tidiness =
            IsEventActive(EventManager.EventType.AngryCustomers) ? 20
            : IsEventActive(EventManager.EventType.HappyCustomers) ? 80
            : 50;
        // The order matters, because UseBin adds to the bin as it answers. A tidiness of 20 sends
        // about four customers in five past the first test.
        if (Chance.Percentile() < tidiness || UseBin())
            return;
        if (Pickable.HasNearestTrash(Position) > MostLitterAround || spawnableTrashes.Length == 0)
            return;
        // At the counter, litter starts from the chest itself and not a step ahead, where the
        // counter would be.
        var facesCounter = stationCustomerStatus is Status.Paying or Status.Returning;
        Toss(Chance.Pick(spawnableTrashes), facesCounter ? Chest : Chest + Entity.Forward);
    }

    public void MakeDirty()
    {
        // Dirt is not created but revealed: the first hidden spot within reach is switched on, and
        // if there is none nothing happens.
        var spot = Array.Find(
            station!.cleanables,
            dirt => dirt.Exists() && !dirt.Entity.Active && dirt.Entity.DistanceTo(Position) < DirtReach
        );
        spot?.Entity.Active = true;
    }

    public void SmellBad() => Run(SmellBadCoroutine());

    static void Toss(Template? litter, Vector3 from) =>
        litter?.Instantiate(from, Quaternion.Identity).Get<Body>()?.Velocity = TossSpeed * Chance.InsideSphere();

    bool UseBin()
    {
        if (TrashBin.HasNearest(Position) is not { } bin)
            return false;
        bin.amount++;
        return true;
    }

    void CheckSmellArea()
    {
        // Lower values are worse: 20 brings Resent, 40 the milder complaint, and 60 no reaction.
        if (!smellArea.Exists() || smellArea.smell > Whiff)
            return;
        if (smellArea.smell <= Stench)
            Resent(2, toiletSmellTooBadMessages);
        else
            ComplainWhileContent(toiletSmellBadMessages);
        SmellBad();
    }

    IEnumerable<Wait> SmellBadCoroutine()
    {
        // After a sale this second lets the paying pause begin first, so the reaction takes that
        // pause over and FinishPaying still follows.
        yield return Wait.Seconds(1);
        React(EmoteIndex.BadSmell);
    }

    void CheckHeatArea()
    {
        if (!heatArea.Exists())
            return;
        if (heatArea.IsCold())
        {
            Complain(coldPlaceMessages);
            React(EmoteIndex.Cold);
        }
        else if (heatArea.IsHot())
        {
            ComplainWhileContent(hotPlaceMessages);
            React(EmoteIndex.Hot);
        }
    }

    /// <summary>Takes over the present pause, whose end action stays.</summary>
    void React(int emote) => Pause(ReactionSeconds, emote, OnStopTimeFinished);
}
