/*
 * Follows one stocker from picking up a box of four colas to a filled shelf, ticking from one
 * stage to the next: box taken, box set down, box emptied. The stages must be awaited in this
 * order, since each check reads the state the previous one left.
 */
using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class StockerTests : CarTest
{
    [Fact]
    public void A_stocker_carries_a_box_of_goods_to_the_shelf_and_empties_it_there()
    {
        Station.ownedByPlayer = true;
        var at = Station.customerSpawnPointReference.Position;
        var shelf = ShelfTemplates
            .Shelf.Template.Instantiate(Station.Entity.ToWorld(new(-12, 0, 14)), Quaternion.Identity)
            .Require<Shelf>();
        Tick(2);
        // The shelf has to be on the station's list before the worker is hired to serve it.
        Assert.Contains(shelf, Station.shelves);
        // A plain shelf doesn't take drinks unless the player says so.
        shelf.productSettings.First(setting => setting.name == "Cola").active = true;
        var cola = OrderManager.instance.GetOrder("Cola")!;
        var box = Box.Create(cola, 4, at + new Vector3(2, 0.5f, 0));
        box.Pickable.lastUseTime = -100;
        var offer = Station.hireableWorkers.First(offer =>
            offer.worker.Get<Worker>()!.workerType == WorkerType.Stocker
        );
        var worker = offer.worker.Instantiate(at, Quaternion.Identity).Require<Worker>();
        worker.Initialize(Station, 55, 1, "", [], SkyClock.Date, givePayment: false);

        TickUntil(() => worker.carryingObject == box.rb, 60);
        // The state turns to Placing as soon as the box is in hand, not on arrival at the shelf.
        Assert.Equal(WorkerState.Placing, worker.workerState);
        // Both hands go on a box, which has no grips of its own, and come off it once it is set down.
        TickSeconds(0.5f);
        var hands = worker.handIK!;
        Assert.Equal((box.Entity, box.Entity), (hands.manualLeftHandIK, hands.manualRightHandIK));
        TickUntil(() => worker.carryingObject is null, 60);
        TickSeconds(0.5f);
        Assert.Equal((null, null), (hands.manualLeftHandIK, hands.manualRightHandIK));
        // The box disappears once its last item is out, so by then all four names must be on the
        // shelf.
        TickUntil(() => !box.Exists(), 90);
        Assert.Equal(4, shelf.groceryObjects.Count(name => name == "Cola"));
    }
}
