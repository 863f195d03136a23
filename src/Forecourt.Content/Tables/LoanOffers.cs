/*
 * Builds the banks' loan offers as plain data, smallest first. Create makes new Loan objects on
 * each call, so a change to one result doesn't reach the next.
 */
namespace Forecourt.Content.Tables;

/// <summary>What the banks lend. Slots name a loan by its place in this list, so new offers go at the end.</summary>
public static class LoanOffers
{
    /// <summary>
    /// The array index is a loan's identity: with Harbour Light Bank at index 2, an offer inserted
    /// above it would make a slot holding 2 mean Milestone Savings.
    /// </summary>
    public static BankManager.Loan[] Create() =>
        [
            new()
            {
                // Both amount and interest rise down the list, while requiredLevel stays 0 for the
                // first three, then asks for 3 and 5.
                bankName = "Acorn Credit Union",
                icon = Icons.Plant,
                amount = 2500,
                interest = 10,
                requiredLevel = 0,
            },
            new()
            {
                bankName = "Milestone Savings",
                icon = Icons.Flag,
                amount = 5000,
                interest = 15,
                requiredLevel = 0,
            },
            new()
            {
                bankName = "Harbour Light Bank",
                icon = Icons.Bank,
                amount = 10_000,
                interest = 20,
                requiredLevel = 0,
            },
            new()
            {
                bankName = "Ironbridge Trust",
                icon = Icons.Shield,
                amount = 30_000,
                interest = 25,
                requiredLevel = 3,
            },
            new()
            {
                bankName = "Summit & Crown",
                icon = Icons.Crown,
                amount = 100_000,
                interest = 30,
                requiredLevel = 5,
            },
        ];
}
