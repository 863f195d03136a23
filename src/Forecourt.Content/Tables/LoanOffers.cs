namespace Forecourt.Content.Tables;

/// <summary>What the banks lend. Slots name a loan by its place in this list, so new offers go at the end.</summary>
public static class LoanOffers
{
    public static BankManager.Loan[] Create() =>
        [
            new()
            {
                bankName = "Acorn Credit Union",
                amount = 2500,
                interest = 10,
                requiredLevel = 0,
            },
            new()
            {
                bankName = "Milestone Savings",
                amount = 5000,
                interest = 15,
                requiredLevel = 0,
            },
            new()
            {
                bankName = "Harbour Light Bank",
                amount = 10_000,
                interest = 20,
                requiredLevel = 0,
            },
            new()
            {
                bankName = "Ironbridge Trust",
                amount = 30_000,
                interest = 25,
                requiredLevel = 3,
            },
            new()
            {
                bankName = "Summit & Crown",
                amount = 100_000,
                interest = 30,
                requiredLevel = 5,
            },
        ];
}
