/*
 * Defines the ledger's entries and the categories they are sorted into.
 */
namespace Forecourt.Game.Core;

public sealed partial class EconomyManager
{
    public enum EconomyType
    {
        Income,
        Expense,
    }

    /// <summary>
    /// The member names double as keys in the "UI" text table, and their values set the order of
    /// the chart's series, so renaming or reordering them shows on the details panel.
    /// </summary>
    public enum IncomeSubType
    {
        Fuel,
        Sales,
        Repair,
        Inflate,
        Wash,
        AutoWash,
        ArcadeMachine,
        VendingMachine,
        ToyMachine,
        CandyMachine,
        ATM,
        VehicleSale,
        Electric,
        Tip,
        Loan,
        Social,
        Crypto,
        Others,
        Rewarded,
    }

    /// <summary>
    /// Loan, Repair, Crypto and Social exist on both sides, so a name alone doesn't tell income
    /// from expense.
    /// </summary>
    public enum ExpenseSubType
    {
        FuelOrder,
        MarketOrder,
        Bill,
        Salary,
        VehicleBuy,
        Modify,
        Loan,
        Repair,
        Upgrade,
        Subscribe,
        ItemBuy,
        Crypto,
        Social,
    }

    /// <summary>One entry of the ledger. Only the sub-type of its own kind counts, and expenses are positive too.</summary>
    public readonly record struct EconomyData(
        EconomyType type,
        IncomeSubType incomeSubType,
        ExpenseSubType expenseSubType,
        DateTime date,
        float amount
    )
    {
        /// <summary>
        /// The constructor's value passes through Stored.Amount with MostMoney as its limit. A
        /// with-expression sets the property directly and skips that step.
        /// </summary>
        public float amount { get; init; } = Stored.Amount(amount, Stored.MostMoney, "its amount");
    }
}
