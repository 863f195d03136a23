/*
 * Works through a station's rubbish in one launch and checks in a second what was kept. The order
 * inside CleanUp matters: the bag that ThrowForRecord lands in the dumpster is still there for
 * CallTruck to count and be paid for, and EmptyBin needs the bin that the slot was prepared with.
 * The names of the heap and the dirt spot and the throwing record pass to ComeBack through
 * Remember and Recall.
 */
namespace Forecourt.Playtest;

sealed class TrashPlay : Play
{
    const float Funds = 1000;
    /// <summary>
    /// The least record accepted, which also sets the throw: the player stands 3 farther off, at
    /// 11, and aims 1.25 + 8 * 0.7 = 6.85 above the dumpster's position.
    /// </summary>
    const float ThrowDistance = 8;
    const int BinSpot = 4;

    public override string Name => "trash";
    public override string Summary =>
        "Clears a junk heap, throws a bag into the dumpster for a record, calls the truck, mops and empties a bin.";
    public override Action<Tester>[] Launches => [CleanUp, ComeBack];

    static StationManager Station(Tester me) => StationManager.GetNearest(me.Player.Position)!;

    /// <summary>
    /// Looked up from where the player stands at the moment of the call, so a step that walks about
    /// keeps the result in a local.
    /// </summary>
    static TrashCan Dumpster(Tester me) => TrashCan.trashCans.Nearest(me.Player.Position)!;

    static void CleanUp(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .Money(Funds)
                .PlayerAt(site => site.Points.Dumpster.ToWorld(new(1, 0, 9)))
                .Part(BinTemplates.TrashBin, spot: BinSpot, fill: bin => bin.Set(BuildingPart.IntField.Trash, 15))
        );
        ClearHeap(me);
        ThrowForRecord(me);
        CallTruck(me);
        Mop(me);
        EmptyBin(me);
        me.CloseWindow();
    }

    static void ClearHeap(Tester me)
    {
        me.Step("a junk heap spills its trash");
        // MinBy gives null while no heap qualifies, which keeps the wait going. Heaps within 7 of
        // the dumpster are passed over, so the chosen one lies outside the radius of 6 that
        // CallTruck counts.
        var heap = me.WaitFor(() =>
            Station(me)
                .convertToTrash.Where(h =>
                    h.Entity.ActiveInHierarchy && h.Position.DistanceTo(Dumpster(me).Position) > 7
                )
                .MinBy(h => h.Position.DistanceTo(me.Player.Position))
        );
        me.Remember("heap", heap.uniqueName);
        me.Approach(heap.Entity);
        me.WaitToSee("to Clear");
        me.Shot("junk heap");
        // Read before the heap is used, since the reward is checked as a gain of exactly 3 over
        // it.
        var experience = ReputationManager.instance.exp;
        me.Use(heap);
        me.Expect(!heap.Entity.Active);
        me.ExpectEqual(experience + 3, ReputationManager.instance.exp);
        me.Wait(1);
        me.Shot("spilled trash");
    }

    static void ThrowForRecord(Tester me)
    {
        me.Step("throw a bag into the dumpster from eight metres");
        var dumpster = Dumpster(me);
        var bag = me.WaitFor(() =>
            Pickable.pickables.Nearest(me.Player.Position, where: item => item.pickableName == "Trash Bag")
        );
        // How long the throw is wound up. Each miss shifts it by 0.06, so three short throws in a
        // row use 0.5, 0.56 and 0.62.
        var charge = 0.5f;
        for (var attempt = 0; TrashCan.record <= 0; attempt++)
        {
            // Attempts 0 to 7 may throw; a ninth pass fails here instead of looping for ever.
            me.Expect(attempt < 8, "a throw to land in the dumpster");
            me.PickUp(bag);
            // A throw is measured to where it comes into the dumpster's reach, well above and before its rim.
            var stand = dumpster.Entity.ToWorld(new(0, 0, ThrowDistance + 3));
            me.WalkTo(stand, within: 0.25f);
            me.LookAt(dumpster.Position + new Vector3(0, 1.25f + ThrowDistance * 0.7f, 0));
            me.Holding("Confirm", () => me.Wait(charge));
            // The bag needs time to land before the record and its resting place are read.
            me.Wait(2.5f);
            if (TrashCan.record > 0)
                break;
            // Too short falls on the near side, too long on the far side.
            var past = (bag.Position - stand).Flat.Length() > (dumpster.Position - stand).Flat.Length();
            // Both distances are taken on the flat from the stand: a bag 12 away with the dumpster
            // 11 away went too far, so 0.5 becomes 0.44.
            charge += past ? -0.06f : 0.06f;
        }
        me.Expect(TrashCan.record >= ThrowDistance, $"a record of eight metres, not {TrashCan.record}");
        me.LookAt(dumpster.Position + Vector3.Up);
        // The record alone shows that a throw counted; this ties it to the very bag that was
        // thrown.
        me.Expect(dumpster.trashes.Contains(bag.rb));
        me.Remember("record", TrashCan.record);
        me.Shot("bag in the dumpster");
    }

    static void CallTruck(Tester me)
    {
        me.Step("call the truck, which takes everything near the dumpster and pays for it");
        var dumpster = Dumpster(me);
        // The truck can't be called early in a game, so the limit of 70 covers the whole wait even
        // from a clock at zero.
        me.WaitUntil(() => Clock.Now > 61, 70, "the truck to be callable");
        me.Approach(dumpster.Entity);
        me.WaitToSee(SightMoves.PromptWords("Hold to Call Trash Car"));
        me.Shot("call the truck");
        me.Use(dumpster);
        var truck = me.WaitFor(() => TrashCar.instance, 20);
        me.WaitUntil(() => truck.carStatus == Car.CarStatus.Idle, 90, "the truck to arrive");
        me.Approach(truck.Entity);
        me.WaitToSee("to Complete");
        me.Shot("truck waiting");
        // Counted after the truck has arrived and right before it is used, because the pay is one
        // per item within 6: three items must raise the money by 3.
        var near = Pickable.pickables.Count(item => item.Position.DistanceTo(dumpster.Position) <= 6);
        me.Expect(near >= 1, "something to take away");
        var money = MoneyUI.instance.targetCount;
        me.Use(truck);
        me.ExpectNear(money + near, MoneyUI.instance.targetCount);
        me.Expect(truck.carStatus == Car.CarStatus.Exiting);
        me.WaitUntil(() => !truck.Exists(), 90, "the truck to leave");
    }

    static void Mop(Tester me)
    {
        me.Step("mop a dirt spot away");
        var spot = Cleanable.cleanables.Nearest(me.Player.Position)!;
        me.Remember("dirt", spot.uniqueName);
        me.TakeTool(PlayerEquipment.MopSlot);
        // Stops 1.6 short of the spot on the side the player comes from, with height left out of
        // the direction.
        me.WalkTo(spot.Position + (me.Player.Position - spot.Position).Flat.Normalized * 1.6f, within: 0.3f);
        me.LookAt(spot.Position);
        me.Shot("dirt spot");
        // The button stays down until the spot's entity goes inactive, so the mopping takes as
        // long as it needs, up to 5.
        me.Holding("Confirm", () => me.WaitUntil(() => !spot.Entity.Active, 5, "the spot to be mopped away"));
        me.Shot("mopped");
        me.PutToolAway();
    }

    static void EmptyBin(Tester me)
    {
        me.Step("a full bin empties into a bag");
        var bin = TrashBin.trashBins.Single();
        me.ExpectEqual(15, bin.amount);
        me.Approach(bin.Entity);
        me.WaitToSee("to Clear");
        me.Shot("full bin");
        // Bags lying elsewhere are counted both before and after, so the difference of one is the
        // bag from this bin.
        var bags = Pickable.pickables.Count(item => item.pickableName == "Trash Bag");
        me.Use(bin);
        me.ExpectEqual(0, bin.amount);
        me.Wait(1.5f);
        me.ExpectEqual(bags + 1, Pickable.pickables.Count(item => item.pickableName == "Trash Bag"));
        me.Shot("bag out of the bin");
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the record stands, the heap stays cleared and the spot is still clean");
        me.OpenGame();
        me.ExpectNear(me.Recall<float>("record"), TrashCan.record);
        // Found by its remembered name, as the nearest heap may be another one. Single also
        // demands that a cleared heap stays in the station's list, though its entity is inactive.
        var heap = Station(me).convertToTrash.Single(h => h.uniqueName == me.Recall<string>("heap"));
        me.Expect(!heap.Entity.Active);
        var spot = Station(me).cleanables.Single(s => s.uniqueName == me.Recall<string>("dirt"));
        me.Expect(!spot.Entity.Active);
        me.ExpectEqual(0, TrashBin.trashBins.Single().amount);
    }
}
