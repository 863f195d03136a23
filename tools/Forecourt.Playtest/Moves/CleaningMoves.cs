/*
 * Test moves for clearing a station: heaps go first, then litter is carried to one dumpster piece
 * by piece until the search finds none, and a separate move has a truck take the dumpster's load.
 */
namespace Forecourt.Playtest;

/// <summary>Clearing up a station.</summary>
static class CleaningMoves
{
    extension(Tester me)
    {
        /// <summary>Clears every junk heap and carries every piece of litter into the dumpster.</summary>
        public void ClearStation()
        {
            var station = me.Station;
            // The list is copied first, so using a heap may change the station's own collection
            // without breaking the loop.
            foreach (var heap in station.convertToTrash.Where(heap => heap.Entity.ActiveInHierarchy).ToList())
                me.Use(heap);
            var dumpster = TrashCan.trashCans.Nearest(station.Position)!;
            // The search runs anew each round, so litter that appears meanwhile is still found.
            for (var carried = 0; NextLitter(station) is { } litter; carried++)
            {
                // The 60th piece passes with carried at 59; a 61st fails the run instead of
                // looping forever.
                me.Expect(carried < 60, "the litter to run out");
                me.PickUp(litter);
                me.Use(dumpster);
                me.Expect(Pickable.current is null);
            }
            me.WaitUntil(() => station.totalTrashCount == 0, 3, "the station to count itself clear");
        }

        /// <summary>Calls the trash truck at the station's dumpster, and loads it once it is there.</summary>
        public void EmptyDumpster()
        {
            var dumpster = TrashCan.trashCans.Nearest(me.Station.Position)!;
            // The 70 second limit outlasts the 61 second gap, even just after a use.
            me.WaitUntil(() => Clock.Now > dumpster.lastInteractTime + 61, 70, "the dumpster to take a call");
            me.Use(dumpster);
            var truck = me.WaitFor(() => TrashCar.instance, 20);
            me.WaitUntil(() => truck.carStatus == Car.CarStatus.Idle, 90, "the truck to arrive");
            me.Use(truck);
        }
    }

    /// <summary>
    /// Measured from the player, skipping pieces for which a can counts as near; null ends the
    /// carrying.
    /// </summary>
    static Pickable? NextLitter(StationManager station) =>
        station
            .pickableTrashes.Where(piece =>
                piece.Exists() && piece.Entity.ActiveInHierarchy && !TrashCan.HasNearest(piece.Position)
            )
            .MinBy(piece => piece.Position.DistanceTo(PlayerController.instance.Position));
}
