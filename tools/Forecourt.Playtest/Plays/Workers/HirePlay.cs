/*
 * Follows one pump attendant from the offer on the tablet to his dismissal, across a restart.
 * HireAndWatch hires him through a commercial, checks his single wage, lets him fuel a car, and
 * then tries a second hire and changes his name and one switch. FireHim loads the same game,
 * checks that both changes were kept, and dismisses him. Wages are counted from the ledger, and
 * the station is opened only for the one car, so that other income does not blur the balance
 * checks.
 */
namespace Forecourt.Playtest;

sealed class HirePlay : Play
{
    const string Attendant = "Theo";
    const string NewName = "Teddy";

    public override string Name => "hire";
    public override string Summary =>
        "A pump attendant is hired for a commercial, paid once on arrival and fuels a car; a second hire is refused at the "
        + "limit; renamed, he keeps his name and switches after a restart, and fired, he walks off.";
    public override Action<Tester>[] Launches => [HireAndWatch, FireHim];

    static float Balance => MoneyUI.instance.targetCount;

    /// <summary>
    /// Counts salary entries in the whole ledger, not just new ones, so the checks rely on the slot
    /// starting with none.
    /// </summary>
    static int Wages =>
        EconomyManager.economyDatas.Count(entry =>
            entry is { type: EconomyManager.EconomyType.Expense, expenseSubType: ExpenseSubType.Salary }
        );

    /// <summary>
    /// Lists every expense with its kind and amount, as the message when the last wage check fails.
    /// </summary>
    static string Spent =>
        string.Join(
            ", ",
            EconomyManager
                .economyDatas.Where(entry => entry.type == EconomyManager.EconomyType.Expense)
                .Select(entry => $"{entry.expenseSubType} {entry.amount}")
        );

    /// <summary>
    /// Finds a switch by the caption of its row. First fails when no such row exists, so the
    /// details must be open before this is called.
    /// </summary>
    static Toggle SwitchOf(string caption) =>
        Scene.FindAll<UIContent>().First(row => row.toggle is not null && row.nameText?.Text == caption).toggle!;

    /// <summary>
    /// Null until someone has arrived, which is what lets the callers wait on it. Looking at the
    /// first worker is enough, as the station takes no second one.
    /// </summary>
    static Worker? Hired(Tester me) => me.Station.workers.FirstOrDefault();

    static void HireAndWatch(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().Money(5000));
        // With the station closed no customer pays, so the wage is what moves the balance.
        me.Station.isOpen = false;

        me.Step("hire the pump attendant for a commercial");
        me.OpenTablet("Workers");
        me.WaitToSee(Strings.Get("UI", "Looking for work"));
        me.Wait(0.5f);
        me.Shot("offers");
        var offer = me.Station.hireableWorkers.First(offer => offer.worker.Get<Worker>()!.workerName == Attendant);
        // The wage shown on the offer is kept, to be compared with both the payment and the
        // worker's own record.
        var wage = WorkersPanel.ShownWage(offer);
        me.Click(Strings.Get("UI", "Hire"), Attendant);
        me.WaitUntil(() => (Scene.FindAll<Commercial>().Count > 0), 5);
        me.Wait(2);
        me.Shot("commercial");
        // The commercial must end by itself, and the hire is confirmed only after that.
        me.WaitUntil(() => !(Scene.FindAll<Commercial>().Count > 0), 17);
        me.ExpectNotice(Strings.Get("Menu", "Hired", Attendant));
        me.Expect(!offer.available);

        me.Step("he arrives and is paid his first day at once");
        var before = Balance;
        me.PutTabletAway();
        var worker = me.WaitFor(() => Hired(me), 40);
        // The wage is taken as he arrives, not when he is hired: the balance was read after the
        // commercial had ended.
        me.ExpectNear(before - wage, Balance);
        me.ExpectEqual(wage, worker.dailyPayment);
        me.ExpectEqual(1, Wages);
        me.WalkTo(me.Station.Entity.ToWorld(new(-16, 0, -6)));
        me.Wait(4);
        me.LookAt(worker.Position + Vector3.Up * 1.2f);
        me.Shot("arrived");

        me.Step("no second wage on the night of the day he came");
        var paid = Balance;
        // Winding on to the evening must add no salary entry, since the first day is already paid.
        me.WindClockTo(20);
        me.ExpectNear(paid, Balance);
        me.ExpectEqual(1, Wages);
        me.WindClockTo(9);

        me.Step("he fuels a car without the player");
        me.Station.isOpen = true;
        var car = me.WaitForCar(120);
        me.WaitUntil(() => car.filling, 120);
        me.Expect(PumpHand.current is null, "the player holds no nozzle");
        me.LookAt(car.Position + Vector3.Up);
        me.Shot("fuelling");
        // The tank must need nothing more and canTake must be false before the station closes
        // again, which keeps further cars away.
        me.WaitUntil(() => car.requiredFuel <= 0 && !car.canTake(), 150);
        me.Station.isOpen = false;
        me.Wait(1);
        me.LookAt(worker.Position + Vector3.Up * 1.2f);
        me.Shot("nozzle-back");

        me.Step("a second hire is refused at the limit, before any commercial");
        me.OpenTablet("Workers");
        me.Click(Strings.Get("UI", "Hire"), "Maya");
        me.ExpectNotice(Strings.Get("UI", "You Have Maximum Employees"));
        // The refusal must come at once, without making the player sit through a commercial first.
        me.Expect(!(Scene.FindAll<Commercial>().Count > 0), "no commercial");
        me.Shot("limit");

        me.Step("rename him and switch charging off");
        // The field is found by the old name in it, so it has to be looked up before the new one
        // is typed.
        var field = Scene.FindAll<UIContent>().First(row => row.inputField?.Value == Attendant).inputField!;
        me.Fill(field, NewName);
        me.Press(Key.Enter);
        me.ExpectEqual(NewName, worker.GetName);
        me.Click(Strings.Get("UI", "Details"), Strings.Get("UI", "WorkerType_Pump"));
        me.WaitToSee(Strings.Get("UI", "CanDo_FillElectric"));
        // A click flips the switch, so this turns charging off only because it starts switched on.
        me.Click(SwitchOf(Strings.Get("UI", "CanDo_FillElectric")));
        me.Expect(!worker.CanDoList[Worker.CanDoType.FillElectric], "charging switched off");
        me.Shot("details");
        me.PutTabletAway();
        me.CloseWindow();
    }

    static void FireHim(Tester me)
    {
        me.Step("after a restart he keeps his name and switches");
        me.OpenGame();
        var worker = me.WaitFor(() => Hired(me), 5);
        me.ExpectEqual(NewName, worker.GetName);
        // The switches are read a little after he appears, not in the same moment.
        me.Wait(1.5f);
        me.Expect(!worker.CanDoList[Worker.CanDoType.FillElectric], "charging still off");
        // Shows that the one switch was kept, and not that everything was switched off.
        me.Expect(worker.CanDoList[Worker.CanDoType.FillFuel], "fuelling still on");

        me.Step("fired, he walks off and is gone");
        me.OpenTablet("Workers");
        me.WaitToSee(Strings.Get("UI", "WorkerType_Pump"));
        me.Shot("staff");
        me.Click(Strings.Get("UI", "Fire"), Strings.Get("UI", "WorkerType_Pump"));
        me.ExpectNotice(Strings.Get("Menu", "Fired", NewName));
        // Dismissal does not remove him at once: he is quitting first, and stays in the scene
        // until he has walked off.
        me.Expect(worker.workerState == WorkerState.Quitting);
        me.PutTabletAway();
        me.LookAt(worker.Position + Vector3.Up * 1.2f);
        me.Shot("leaving");
        me.WaitUntil(() => !worker.Exists(), 90);
        me.ExpectEqual(0, me.Station.workers.Count);
        // Allows one salary beyond that of his arrival, and on failure prints what was spent.
        me.Expect(Wages <= 2, Spent);
    }
}
