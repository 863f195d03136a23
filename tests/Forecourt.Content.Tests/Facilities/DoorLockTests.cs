/*
 * Tests the automatic doors against characters that stand still: a lock held by a customer, and
 * the distance at which the thief gets through. Waits of just over a second give the doors time
 * for their periodic checks.
 */
using Forecourt.Content.Tests.Stations;

namespace Forecourt.Content.Tests.Facilities;

public sealed class DoorLockTests : StationTest
{
    static StationCustomer CustomerAt(Vector3 point)
    {
        var customer = Station
            .stationCustomerObjects[0]
            .Instantiate(point, Quaternion.Identity)
            .Require<StationCustomer>();
        // Switched off so that it stays where it was put instead of walking away from the door.
        customer.IsEnabled = customer.navMeshAgent.IsEnabled = false;
        return customer;
    }

    [Fact]
    public void ALockedDoorShutsOnceItsDelayHasRunOutAndOpensForNobodyMeanwhile()
    {
        var door = AutoDoor.autoDoors.First(candidate => candidate.door is not null);
        var visitor = CustomerAt(door.Position + door.Entity.Forward * 1.5f);
        door.door!.NPCInteract();
        (door.locker, door.lockDelay) = (visitor, 0.5f);

        // Half a second of lock is two checks, and not fifteen.
        TickSeconds(1.3f);
        Assert.False(door.door.doorOpen);
        Assert.Same(visitor, door.locker);

        // The lock lasts while its holder is active; once he is gone, the door must let go of him.
        visitor.Entity.Active = false;
        TickSeconds(1.1f);
        Assert.Null(door.locker);
    }

    [Fact]
    public void TheThiefOpensAnAutomaticDoorOnlyFromCloseBy()
    {
        var door = AutoDoor.autoDoors.First(candidate => candidate.door is not null);
        var thief = VisitorTemplates
            .Thief.Instantiate(door.Position + door.Entity.Forward * 4, Quaternion.Identity)
            .Require<Thief>();
        thief.navMeshAgent.IsEnabled = false;
        Thief.thief = thief;

        TickSeconds(1.1f);
        // At 4 from the door nothing happens; at 2 it opens within the same wait.
        Assert.False(door.door!.doorOpen);

        thief.Entity.Position = door.Position + door.Entity.Forward * 2;
        TickSeconds(1.1f);
        Assert.True(door.door.doorOpen);
    }
}
