/*
 * Carries out the manager's desk work in stages spread over several ticks. OfficeJobs first takes
 * up a computer, and on later passes tries fuel, groceries, washroom supplies and bills in that
 * order. ClaimDesk sends the manager there, AtDesk spends the working time, and a Finish method
 * then checks again before it pays, because money and needs may have changed meanwhile. Grocery
 * and washroom orders share lastOrderTime, so one holds back the other, while fuel orders and
 * bills ignore it.
 */
using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// The manager's desk work at the office computer: fuel, goods and washroom supplies ordered, and bills paid.
public sealed partial class Worker
{
    const float DeskSeconds = 32;
    const float OrderPause = 60;
    const float FuelOrderRoom = 10;
    const float SmallestFuelOrder = 5;
    const float BusyHoursFrom = 15;
    const float BusyHoursUntil = 19;

    /// <summary>Whether the manager may order now: always with the switch on, else outside the busy evening hours.</summary>
    public bool CanOrderInSalaryTime() =>
        CanDo(OrderInSalaryTime) || SkyClock.TimeOfDay < BusyHoursFrom || SkyClock.TimeOfDay > BusyHoursUntil;

    /// <summary>Tells whether it claimed the computer, or took one up, which ends the tick.</summary>
    bool OfficeJobs()
    {
        // Covers both no computer yet and one that has since gone. Taking one up uses the whole
        // pass, so desk work starts on a later one.
        if (!computerPartMain.Exists())
        {
            computerPartMain = null;
            if (ComputerPartMain.Get(Position, this) is not { } found)
                return false;
            computerPartMain = found;
            found.manager = this;
            return true;
        }
        var desk = computerPartMain;
        if (!desk.IsCompleted || !desk.NPCCanInteract)
            return false;
        var mayOrder = CanOrderInSalaryTime();
        // Bills are not bound to the ordering hours, so they can be paid in the evening with the
        // switch off.
        return (mayOrder && CanDo(CanDoType.OrderFuel) && OrderFuelJob(desk))
            || (mayOrder && CanDo(CanDoType.OrderGrocery) && OrderGrocery())
            || (mayOrder && CanDo(OrderToiletStuff) && OrderToiletStuffJob(desk))
            || (CanDo(CanDoType.PayBills) && PayBillsJob(desk));
    }

    /// <summary>
    /// Both limits must hold. With a maxFuel of 100 and orderFuelAt at 95, a level of 92 orders
    /// nothing, as it leaves less than 10 of room, while 89 does. A tanker that already exists
    /// blocks a second order.
    /// </summary>
    bool NeedsFuel =>
        station.Exists()
        && station.fuel <= orderFuelAt
        && station.fuel < station.maxFuel - FuelOrderRoom
        && !FuelCar.instance.Exists();

    bool OrderFuelJob(ComputerPartMain desk)
    {
        if (!NeedsFuel)
            return false;
        ClaimDesk(desk, WorkerState.Ordering, () => AtDesk(desk, () => FinishFuelOrder(desk)));
        return true;
    }

    void ClaimDesk(ComputerPartMain desk, WorkerState state, Action arrived) =>
        Claim(desk, state, OfficeTimeLimit, arrived, desk.NavmeshPosition());

    /// <summary>Sits down at the desk for the work. The chair is held still meanwhile, or sitting down would tip it over.</summary>
    void AtDesk(ComputerPartMain desk, Action finish)
    {
        // Only a chair that was not yet kinematic is remembered, so ReleaseDeskChair never loosens
        // one that something else is holding still.
        if (desk.Exists() && desk.GetChair()?.rb is { IsKinematic: false } seat)
            (seat.IsKinematic, deskChair) = (true, seat);
        Work(
            DeskSeconds,
            WorkGesture.Type,
            () =>
            {
                // The chair is let go before finish runs, so it comes free even when the order or
                // payment is given up.
                ReleaseDeskChair();
                finish();
            }
        );
    }

    Body? deskChair;

    void ReleaseDeskChair()
    {
        if (deskChair.Exists())
            deskChair.IsKinematic = false;
        deskChair = null;
    }

    void FinishFuelOrder(ComputerPartMain desk)
    {
        currentTarget = null;
        if (!desk.Exists() || !desk.NPCCanInteract || !NeedsFuel)
            return;
        desk.NPCInteract();
        var price = FuelPrice(station!.fuelPricePerGallonForOrder);
        var amount = station.maxFuel - station.fuel;
        // Tries to fill the tank, then half of that, once. With 80 of room at a price of 2, the
        // cost is 160; if that can't be paid, 40 for 80 is tried.
        if (!CanStationPay(price * amount))
            amount /= 2;
        // SpawnFuelCar stands last because it acts: it is reached only when the amount can be paid
        // for, and the money is taken only if it succeeds.
        if (!CanStationPay(price * amount) || amount <= SmallestFuelOrder || !station.SpawnFuelCar(amount))
            return;
        PayFromStation(price * amount, ExpenseSubType.FuelOrder);
    }

    /// <summary>
    /// If both events are active, the discount wins, because it is asked about first. GroceryPrice
    /// follows the same rule.
    /// </summary>
    static float FuelPrice(float price) =>
        EventManager.instance.IsEventActive(EventManager.EventType.GasolinePriceDiscount)
            ? EventManager.instance.GetMultipliedValue(price, add: false)
        : EventManager.instance.IsEventActive(EventManager.EventType.GasolinePriceIncrease)
            ? EventManager.instance.GetMultipliedValue(price, add: true)
        : price;

    static float GroceryPrice(float cost) =>
        EventManager.instance.IsEventActive(EventManager.EventType.GroceryPriceDiscount)
            ? EventManager.instance.GetMultipliedValue(cost, add: false)
        : EventManager.instance.IsEventActive(EventManager.EventType.GroceryPriceIncrease)
            ? EventManager.instance.GetMultipliedValue(cost, add: true)
        : cost;

    /// <summary>Orders the goods that run short, once a minute at most, paying line by line.</summary>
    public bool OrderGrocery()
    {
        if (computerPartMain is not { } desk || !station.Exists())
            return false;
        // After an order at 100, the next is possible once the clock is past 160.
        if (Clock.Now <= lastOrderTime + OrderPause || !OrderManager.instance.IsStationNeedGrocery(station))
            return false;
        // Set at the claim, on arrival and at the finish, so the pause counts from the latest of
        // these and a long walk does not use it up.
        lastOrderTime = Clock.Now;
        desk.AssignedWorker = this;
        ClaimDesk(
            desk,
            WorkerState.Ordering,
            () =>
            {
                lastOrderTime = Clock.Now;
                AtDesk(desk, () => FinishGroceryOrder(desk));
            }
        );
        return true;
    }

    void FinishGroceryOrder(ComputerPartMain desk)
    {
        currentTarget = null;
        lastOrderTime = Clock.Now;
        if (!station.Exists() || !OrderManager.instance.IsStationNeedGrocery(station) || !desk.Exists())
            return;
        desk.NPCInteract();
        foreach (var (order, amount) in OrderManager.instance.GetGroceryOrder())
        {
            // The event price is worked out on the whole line, not on one unit.
            var cost = GroceryPrice(order.price * amount);
            // A line that can't be paid is left out, and the next one tried.
            if (PayFromStation(cost, ExpenseSubType.MarketOrder))
                OrderIt(order, amount);
        }
    }

    bool OrderToiletStuffJob(ComputerPartMain desk)
    {
        if (!station.Exists() || Clock.Now <= lastOrderTime + OrderPause)
            return false;
        var orders = OrderManager.instance;
        // These three answers are kept for the finish and not asked again. Toilet paper needs no
        // flag: when the other three are false, getting past the next test means that it is what
        // runs short.
        var (towels, soap, freshener) = (
            orders.IsStationNeedPaperTowel(station),
            orders.IsStationNeedSoap(station),
            orders.IsStationNeedAirFreshener(station)
        );
        if (!towels && !soap && !freshener && !orders.IsStationNeedToiletPaper(station))
            return false;
        lastOrderTime = Clock.Now;
        ClaimDesk(
            desk,
            WorkerState.Ordering,
            () =>
            {
                lastOrderTime = Clock.Now;
                AtDesk(desk, () => FinishSuppliesOrder(desk, towels, soap, freshener));
            }
        );
        return true;
    }

    void FinishSuppliesOrder(ComputerPartMain desk, bool towels, bool soap, bool freshener)
    {
        lastOrderTime = Clock.Now;
        currentTarget = null;
        if (!desk.Exists() || !desk.NPCCanInteract)
            return;
        desk.NPCInteract();
        var orders = OrderManager.instance;
        // One kind is ordered per visit, in this order of preference; the others wait for a later
        // visit.
        var order =
            towels ? orders.GetPaperTowelOrder()
            : soap ? orders.GetSoapOrder()
            : freshener ? orders.GetAirFreshenerOrder()
            : orders.GetToiletPaperOrder();
        if (order is null)
            return;
        // An addAmount below 1 counts as 1, so the order is never empty on its account. With an
        // addAmount of 6 and a toiletStuffOrderAmount of 2, 12 units are ordered and paid for.
        var units = Math.Max(order.addAmount, 1) * toiletStuffOrderAmount;
        if (PayFromStation(order.price * units, ExpenseSubType.MarketOrder))
            OrderIt(order, units);
    }

    bool PayBillsJob(ComputerPartMain desk)
    {
        if (BillsManager.bills.Count == 0 || !CanStationPay(BillsManager.bills[0].payout))
            return false;
        // No bill is handed on, because the list and the money may change before the work is done;
        // FinishPayingBill chooses from what is there then.
        ClaimDesk(desk, WorkerState.PayingBills, () => AtDesk(desk, () => FinishPayingBill(desk)));
        return true;
    }

    void FinishPayingBill(ComputerPartMain desk)
    {
        currentTarget = null;
        if (!desk.Exists() || !desk.NPCCanInteract)
            return;
        desk.NPCInteract();
        // One bill a visit: the first that can be paid.
        if (BillsManager.bills.Find(bill => CanStationPay(bill.payout)) is not { } bill)
            return;
        PayFromStation(bill.payout, ExpenseSubType.Bill);
        // A paid bill must leave the list, or a later visit would pay it again.
        BillsManager.bills.Remove(bill);
    }
}
