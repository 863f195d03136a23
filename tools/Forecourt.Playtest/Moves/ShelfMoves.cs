namespace Forecourt.Playtest;

/// <summary>Keeping the shop's shelves full.</summary>
static class ShelfMoves
{
    extension(Tester me)
    {
        /// <summary>Presses goods onto a shelf from a box until the box is empty.</summary>
        public void Stock(Shelf shelf, Box box)
        {
            if (Pickable.current != box.Pickable)
                me.TakeBox(box);
            me.WalkTo(shelf.NavmeshPosition, within: 0.5f);
            me.LookAt(shelf.Entity.ToWorld(new(0, 0.9f, 0)));
            for (var press = 0; press < 30 && box.Exists(); press++)
            {
                me.WaitUntil(() => me.Player.currentInteractable == (IInteractable)shelf, 2);
                me.Press("Interact");
                me.Wait(0.15f);
            }
            me.Expect(!box.Exists());
        }
    }
}
