namespace Forecourt.Playtest;

/// <summary>Working a cash register.</summary>
static class CheckoutMoves
{
    extension(Tester me)
    {
        /// <summary>Serves the next customer from start to end, and tells what the bill came to.</summary>
        public float TakePayment(CashRegister? register = null, float withinSeconds = 120)
        {
            register ??= me.Station.cashRegisters[0];
            me.WaitAtRegister(register, withinSeconds);
            if (register.groceries.Count > 0)
            {
                me.EnterRegister(register);
                me.ScanGoods(register);
            }
            var due = me.CompleteSale(register);
            me.LeaveRegister();
            return due;
        }

        /// <summary>Goes behind the counter and waits for a customer whose fuel, if any, is on the bill.</summary>
        public void WaitAtRegister(CashRegister register, float withinSeconds = 120)
        {
            if (PlayerEquipment.current >= 0)
                me.PutToolAway();
            me.WalkTo(register.cashierPositionReference.Position);
            me.LookAt(register.Position + Vector3.Up * 0.9f);
            me.WaitUntil(() => register.Usable && register.CanComplete(forPlayer: false), withinSeconds);
        }

        public void EnterRegister(CashRegister register)
        {
            me.WaitUntil(() => me.Player.currentInteractable is not null);
            // A customer may drop litter on the counter, in front of the register: it goes in the bin first.
            for (
                var cleared = 0;
                me.Player.currentInteractable is Pickable { pickableType: PickableType.Trash } litter;
                cleared++
            )
            {
                me.Expect(cleared < 5, "the counter to be clear of litter");
                me.PickUp(litter);
                me.Use(TrashCan.trashCans.Nearest(me.Player.Position)!);
                me.Expect(Pickable.current is null);
                me.WalkTo(register.cashierPositionReference.Position);
                me.LookAt(register.Position + Vector3.Up * 0.9f);
                me.WaitUntil(() => me.Player.currentInteractable is not null);
            }
            me.Press("Interact");
            me.Expect(CashRegister.IsUsing == register);
            me.Wait(0.7f);
        }

        public void ScanGoods(CashRegister register)
        {
            // One good may hide another, or be swept across with it.
            for (var tries = register.groceries.Count * 3; tries > 0 && register.groceries.Count > 0; tries--)
                me.ScanNextGood(register);
            me.ExpectEqual(0, register.groceries.Count);
        }

        /// <summary>Drags the good that is nearest the scanner across it.</summary>
        public void ScanNextGood(CashRegister register, Action? onceScanned = null)
        {
            var good = register
                .spawnedGroceries.Where(CheckoutCounter.IsUnscanned)
                .MinBy(one => one.Position.DistanceTo(register.Position))!;
            var pending = register.groceries.Count;
            me.DragAcrossScanner(
                register,
                good,
                pending,
                () =>
                {
                    if (me.TryWaitUntil(() => register.groceries.Count < pending, 1))
                        onceScanned?.Invoke();
                }
            );
        }

        /// <summary>
        /// In the register's view, drags a good over the scanner to a spot on the far side that no earlier good takes,
        /// and lets it go once <paramref name="whileHeld"/> is done.
        /// </summary>
        public void DragAcrossScanner(CashRegister register, Body good, int spot, Action whileHeld)
        {
            PointAt(good.Entity.GetInChildren<Collider>()!.WorldBounds.Center);
            me.Tick(2);
            me.Holding(
                "Drag",
                () =>
                {
                    me.Tick(2);
                    PointAt(register.carryYReference.ToWorld(new(0.35f + spot % 3 * 0.12f, 0, spot % 4 * -0.06f)));
                    whileHeld();
                    me.Wait(0.3f);
                }
            );

            void PointAt(Vector3 point) => InputQueue.PointAt(register.viewCamera.ToScreen(point).AsVector2());
        }

        /// <summary>Takes the money, from the view or from beside the counter.</summary>
        public float CompleteSale(CashRegister register)
        {
            me.WaitUntil(() => register.IsReadyToPay && Clock.Now > me.Player.interactBlockTime + 1);
            var due = register.currentPrice;
            me.Press(CashRegister.IsUsing == register ? "Confirm" : "Interact");
            me.WaitUntil(() => register.currentPrice == 0, 2);
            return due;
        }

        public void LeaveRegister()
        {
            if (CashRegister.IsUsing is null)
                return;
            me.Click("Leave the register");
            me.Expect(CashRegister.IsUsing is null);
            me.Wait(1.1f);
        }
    }
}
