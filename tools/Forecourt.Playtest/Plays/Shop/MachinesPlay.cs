namespace Forecourt.Playtest;

sealed class MachinesPlay : Play
{
    public override string Name => "machines";
    public override string Summary =>
        "A vending and a toy machine are filled from boxes in hand, and customers pay at both.";
    public override Action<Tester>[] Launches => [FillAndEarn];

    static void FillAndEarn(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Part(MachineTemplates.VendingMachine)
                .Part(MachineTemplates.ToyMachine)
                .Box("Cola", 12)
                .Box("Teddy Bear", 10)
        );
        var vending = VendingMachine.vendingMachines.Single();
        var toys = ToyMachine.toyMachines.Single();

        me.Step("fill the vending machine with cola");
        Fill(me, vending, "Cola", 8);
        me.ExpectEqual(8, vending.itemsInside.Count);
        me.Shot("vending");

        me.Step("fill the toy machine with bears");
        Fill(me, toys, "Teddy Bear", 6);
        me.ExpectEqual(6, toys.itemsInside.Count);
        me.Shot("toys");

        me.Step("customers waiting for fuel use both machines");
        var ledger = EconomyManager.economyDatas.Count;
        bool Earned(IncomeSubType kind) =>
            EconomyManager.economyDatas.Skip(ledger).Any(entry => entry.incomeSubType == kind && entry.amount > 0);
        me.WaitUntil(() => Earned(IncomeSubType.VendingMachine) && Earned(IncomeSubType.ToyMachine), 400);
        me.Expect(vending.itemsInside.Count < 8);
        me.LookAt(toys.Position + Vector3.Up * 1.2f);
        me.Shot("earned");
        me.CloseWindow();
    }

    static void Fill<T>(Tester me, T machine, string item, int presses)
        where T : CustomerMachine, IInteractable
    {
        me.TakeBox(Box.boxes.First(box => box.order.name == item));
        me.Approach(machine.Entity);
        me.LookAt(machine.Entity.ToWorld(new(0, 1.2f, 0.3f)));
        for (var press = 0; press < presses; press++)
        {
            me.WaitUntil(() => me.Player.componentsInParent.Contains(machine), 2);
            me.Press("Interact");
        }
        me.Press("Drop");
        me.WaitUntil(() => Pickable.current is null, 2);
        me.WalkTo(machine.Entity.ToWorld(new(0.3f, 0, 2.2f)), within: 0.4f);
        me.LookAt(machine.Entity.ToWorld(new(0, 1.1f, 0)));
    }
}
