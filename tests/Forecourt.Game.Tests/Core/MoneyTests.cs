/*
 * Exercises the player's money from several sides: the on-screen counter, spending, the ledger of
 * booked amounts, periodic bills, the developer panel and the chart of one day. The tests rely on
 * a starting balance of 10,000 and on the ledger being empty at first. The balance and the ledger
 * are separate, so several tests check that one changes while the other does not.
 */
namespace Forecourt.Game.Tests;

public sealed class MoneyTests : CoreTest
{
    /// <summary>
    /// The step grows with the gap: 10,000 moves the counter by 100, 10,001 by 1,000 and 20 million
    /// by a million, in either direction. A gap below one is closed at once, as from 42 to 42.25.
    /// Millions round halves to the even number, so 2.5 becomes "2 M" and 3.5 becomes "4 M".
    /// </summary>
    [Theory]
    [InlineData(0, 10_000, 100, "100.0")]
    [InlineData(0, 10_001, 1000, "1,000")]
    [InlineData(0, 20_000_000, 1_000_000, "1 M")]
    [InlineData(1_000_000, -20_000_000, 990_000, "990,000")]
    [InlineData(41.25f, 50, 42.25f, "42.25")]
    [InlineData(42, 42.25f, 42.25f, "42")]
    [InlineData(2_500_000, 2_500_000, 2_500_000, "2 M")]
    [InlineData(3_500_000, 3_500_000, 3_500_000, "4 M")]
    public void TheCounterStepsTowardTheBalance(float from, float balance, float to, string text)
    {
        var money = MoneyUI.instance;
        (money.currentCount, money.targetCount) = (from, balance);
        Tick(4);
        Assert.Equal((to, text), (money.currentCount, money.counter.Text));
    }

    [Fact]
    public void SpendingBooksOrRefuses()
    {
        // Spending the exact balance is allowed. The 5 added next stays out of the ledger, so the
        // purchase remains its single entry.
        Assert.True(Spending.TrySpend(10_000, ExpenseSubType.Upgrade));
        MoneyUI.instance.AddMoney(5, IncomeSubType.Sales, addData: false);
        Assert.False(GameManager.instance.cashPanel.Active);
        Assert.False(Spending.TrySpend(6, ExpenseSubType.Upgrade));

        Assert.Equal((5, 1, true), (Balance, NoticeCount("Not Enough Money"), GameManager.instance.cashPanel.Active));
        Assert.Equal(10_000, Assert.Single(EconomyManager.economyDatas).amount);
    }

    [Fact]
    public void TheLedgerGoesByDayOfTheYearAndDropsItsOldestEntry()
    {
        // One tip and twice 5,000 fuel sales make 10,001 entries, one more than the ledger keeps,
        // so the tip goes. Day 367 counts as day 2 (367 - 365), which is why both batches add up
        // there.
        EconomyManager.BookIncome(IncomeSubType.Tip, 1);
        foreach (var day in new[] { 2, 367 })
        {
            SkyClock.Day = day;
            for (var i = 0; i < 5000; i++)
                EconomyManager.BookIncome(IncomeSubType.Fuel, 1);
        }

        Assert.Equal([2], EconomyManager.GetDays());
        Assert.Equal(10_000, EconomyManager.GetIncomeAmountForDay(2, IncomeSubType.Fuel));
        Assert.Equal(0, EconomyManager.GetExpenseAmountForDay(2, ExpenseSubType.FuelOrder));
    }

    [Fact]
    public void EveryThirdNightBillsWhatWasUsed()
    {
        var manager = BillsManager.instance;
        TickSeconds(21);
        (manager.electricUsage, manager.waterUsage) = (100, 0.8f);
        SkyClock.Advance(TimeSpan.FromDays(2));
        Assert.Empty(BillsManager.bills);

        SkyClock.Advance(TimeSpan.FromDays(1));
        var bill = Assert.Single(BillsManager.bills);
        // 100 units of electricity cost 12 and the meter returns to zero. The 0.8 of water raises
        // no bill and stays on its meter.
        Assert.Equal((12, 0, 0.8f), (bill.payout, manager.electricUsage, manager.waterUsage));
        Assert.Equal(
            (true, true, false),
            (manager.HasElectricBill(), manager.HasElectricBill(), manager.HasWaterBill())
        );
        // The electric bill was asked about twice, yet a single notice is counted.
        Assert.Equal(1, NoticeCount("Bill Exists"));

        manager.Pay(bill);
        // Paying the same bill again takes nothing: 10,000 - 12 leaves 9,988.
        manager.Pay(bill);
        Assert.Equal((9988, false), (Balance, manager.HasElectricBill()));
    }

    /// <summary>
    /// A whole number, negative ones included, becomes the new balance. Fractions, words and empty
    /// text leave the 10,000 untouched.
    /// </summary>
    [Theory]
    [InlineData("2500", 2500)]
    [InlineData("-40", -40)]
    [InlineData("12.5", 10_000)]
    [InlineData("lots", 10_000)]
    [InlineData("", 10_000)]
    public void TheDeveloperPanelReplacesTheBalanceAndBooksNothing(string input, float balance)
    {
        new Entity("Developer").Add<AdminPanel>().OnMoneyAdd(input);
        Assert.Equal(balance, Balance);
        Assert.Empty(EconomyManager.economyDatas);
    }

    [Fact]
    public void ADaysDetailsChartEachSubTypeThatTookMoneyInItsOrder()
    {
        var details = new Entity("Details").Add(
            new EconomyDetailsPanel
            {
                dayText = new Entity("Day").Add<Label>(),
                incomeChart = new Entity("Income").Add<Chart>(),
                expenseChart = new Entity("Expenses").Add<Chart>(),
                incomeTotalText = new Entity("Income total").Add<Label>(),
                expenseTotalText = new Entity("Expense total").Add<Label>(),
            }
        );
        details.Entity.Active = false;
        SkyClock.Day = 3;
        EconomyManager.BookExpense(ExpenseSubType.Loan, 800);
        EconomyManager.BookExpense(ExpenseSubType.Bill, 1234.5f);
        EconomyManager.BookIncome(IncomeSubType.Tip, 0);
        SkyClock.Day = 4;
        EconomyManager.BookIncome(IncomeSubType.Fuel, 50);

        details.Initialize(3);

        Assert.True(details.Entity.Active);
        Assert.Empty(details.incomeChart.Series);
        // Bill comes before Loan although it was booked later, so the order is that of the
        // sub-types. The zero tip gets no slice, and the fuel sold on day 4 does not count.
        Assert.Equal([(UI("Bill"), 1234.5f), (UI("Loan"), 800)], details.expenseChart.Series);
        Assert.Equal(
            ($"{UI("Total Price")}: 0.00", $"{UI("Total Price")}: 2,034.50"),
            (details.incomeTotalText.Text, details.expenseTotalText.Text)
        );
    }

    static string UI(string key) => Strings.Get("UI", key);
}
