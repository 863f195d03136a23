/*
 * Decides which extras, such as vending machines, the ATM or a bench, the customer will visit.
 * ChooseSideVisits draws a flag for each and looks one up from the customer's position;
 * StartSideVisit later sends the customer to the first that is still open. A raised flag closes a
 * visit, so a draw of true means not wanted.
 */
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    // Each flag says that the thing has been used, or was never wanted.
    public bool arcadePlayed;
    public bool vendingUsed;
    public bool toyMachineUsed;
    public bool candyMachineUsed;
    public bool atmUsed;
    public bool benchSitted;

    public ArcadeMachine? arcadeMachine;
    public VendingMachine? vendingMachine;
    public ToyMachine? toyMachine;
    public CandyMachine? candyMachine;
    public Atm? atm;
    public Bench.BenchSlot? bench;

    static bool IsPowerCut => BillsManager.instance.HasElectricBill();

    static bool IsEventActive(EventManager.EventType type) => EventManager.instance.IsEventActive(type);

    void ChooseSideVisits()
    {
        // Draws above 75 rule the arcade out, so about three customers in four want to play.
        arcadePlayed = Chance.Percentile() > 75;
        arcadeMachine = ArcadeMachine.Get(Position);
        // At night a power cut can draw a complaint even where there is no arcade machine; by day
        // one must have been found.
        if ((arcadeMachine is not null || SkyClock.IsNight) && IsPowerCut)
        {
            arcadeMachine = null;
            if (Chance.Percentile() < 50)
                Complain(noElectricityMessages);
        }
        (vendingUsed, vendingMachine) = (Passes() || IsPowerCut, VendingMachine.Get(Position));
        (toyMachineUsed, toyMachine) = (Passes() || IsPowerCut, ToyMachine.Get(Position));
        (candyMachineUsed, candyMachine) = (Passes(), CandyMachine.Get(Position));
        (atmUsed, atm) = (Passes() || IsPowerCut, Atm.Get(Position));
        // A power cut has already set atmUsed, so a missing ATM is held against the station just
        // while there is power.
        if (atm is null && !atmUsed && Chance.Percentile() < 20)
            Complain(noAtmMessages);
        (benchSitted, bench) = (Passes() || IsEventActive(EventManager.EventType.ExtremeColdness), Bench.Get(Position));

        // Draws above 60 pass the thing by, so roughly three in five customers want it.
        static bool Passes() => Chance.Percentile() > 60;
    }

    /// <summary>Sets off for the first wanted thing that is free and working.</summary>
    bool StartSideVisit()
    {
        // The order is the priority: a customer who wants both a drink and a bench goes to the
        // vending machine first. Null means that nothing suitable is left and the status stays as
        // it is.
        Status? visit =
            !vendingUsed && UsableVendingMachine is not null ? Status.ToVendingMachine
            : !toyMachineUsed && UsableToyMachine is not null ? Status.ToToyMachine
            : !candyMachineUsed && UsableCandyMachine is not null ? Status.ToCandyMachine
            : !atmUsed && UsableAtm is not null ? Status.ToAtm
            : !arcadePlayed && UsableArcadeMachine is not null ? Status.ToArcadeMachine
            : !benchSitted && HasSeat ? Status.ToBench
            : null;
        if (visit is { } next)
            StopLeaning(next);
        return visit is not null;
    }
}
