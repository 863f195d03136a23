/*
 * Checks the bank's loans from application to last instalment, against one loan with round numbers
 * and one whose instalments don't divide evenly. Loans are addressed by their index in the list,
 * and time is moved by whole nights through SkyClock.
 */
namespace Forecourt.Game.Tests;

public sealed class BankTests : CoreTest
{
    readonly BankManager bank;

    public BankTests()
    {
        BankManager.Loan[] loans =
        [
            new()
            {
                bankName = "Even",
                amount = 10_000,
                interest = 20,
            },
            new()
            {
                bankName = "Odd",
                amount = 1000,
                interest = 3,
                requiredLevel = 2,
            },
        ];
        bank = new Entity("Bank").Add(new BankManager { loans = loans });
        WaitForLoad();
    }

    /// <summary>
    /// The total is the amount plus its interest, spread over the nights: 10,000 at 20 percent is
    /// 12,000, or 800 on each of 15. Activating a loan pays nothing out, so the balance falls
    /// straight below zero.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 800, 12_000)]
    [InlineData(1, 15, 68.667f, 1030)]
    [InlineData(1, 7, 147.143f, 1030)]
    [InlineData(1, 30, 34.333f, 1030)]
    public void ALoanCostsExactlyItsTotal(int index, int nights, float instalment, float total)
    {
        Balance = 0;
        bank.loans[index].loanDay = nights;
        bank.OnLoanActived(index);

        PassNights(1);
        Assert.Equal(-instalment, Balance, 0.01f);
        PassNights(nights - 1);
        Assert.Equal(-total, Balance, 0.01f);
        Assert.Empty(bank.activeLoans);
    }

    /// <summary>
    /// Five instalments of 800 leave 6000 of the 10,000 borrowed. After fourteen, 11,200 is paid,
    /// so closing costs nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 6000)]
    [InlineData(14, 0)]
    public void ClosingEarlyWaivesTheInterestAndHappensOnce(int nights, float price)
    {
        bank.OnLoanActived(0);
        PassNights(nights);
        Balance = 20_000;

        bank.OnLoanEarlyClose(0);
        bank.OnLoanEarlyClose(0);

        Assert.Equal((20_000 - price, false), (Balance, bank.IsLoanActive(0)));
    }

    [Theory]
    [InlineData(2000, false, false)]
    [InlineData(2001, false, true)]
    [InlineData(2001, true, false)]
    public void TheBankDecidesWhenItAnswers(float balance, bool billed, bool approved)
    {
        bank.Apply(1);
        TickSeconds(19.9f);
        Assert.False(MailManager.Contains("Odd"));
        // Set after applying, because the bank judges the balance and unpaid bills when it
        // answers.
        Balance = balance;
        if (billed)
            BillsManager.instance.OnBill(BillsManager.BillType.Tax, 1);

        TickUntil(() => MailManager.Contains("Odd"), withinSeconds: 40);

        Assert.Equal((approved, balance + (approved ? 1000 : 0)), (bank.IsLoanActive(1), Balance));
    }

    static void PassNights(int count) => SkyClock.Advance(TimeSpan.FromDays(count));
}
