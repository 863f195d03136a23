namespace Forecourt.Game.Customers;

/// <summary>What a customer is doing. Each name is also its key in the "UI" table.</summary>
public enum StationCustomerStatus
{
    Idle,
    Buying,
    Peeing,
    Paying,
    Returning,
    WaitingLine,
    ToBuying,
    ToPeeing,
    ToPaying,
    ToSink,
    Washing,
    WaitingFuel,
    ToWaitingLine,
    ToWaitingFuel,
    ToArcadeMachine,
    ArcadeMachine,
    ToBench,
    Bench,
    ToVendingMachine,
    VendingMachine,
    ToToyMachine,
    ToyMachine,
    ToAtm,
    Atm,
    ToCandyMachine,
    CandyMachine,
}
