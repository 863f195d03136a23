/*
 * Shows what one day earned and cost, by sub-type. Initialize is the entry point: it fills both
 * charts from the ledger through Fill and only then activates the panel, so it appears complete.
 */
namespace Forecourt.Game.Core;

/// <summary>One day's income and expenses, as two charts with their totals.</summary>
public sealed class EconomyDetailsPanel : Component
{
    public static EconomyDetailsPanel? instance;

    public required Label dayText;
    public required Chart incomeChart;
    public required Chart expenseChart;
    public required Label incomeTotalText;
    public required Label expenseTotalText;

    public void Initialize(int day)
    {
        // Set here, so it stays null until the panel is first filled.
        instance = this;
        dayText.Text = DayTimeUI.NameOfDay(day);
        Fill<IncomeSubType>(incomeChart, incomeTotalText, type => EconomyManager.GetIncomeAmountForDay(day, type));
        Fill<ExpenseSubType>(expenseChart, expenseTotalText, type => EconomyManager.GetExpenseAmountForDay(day, type));
        Entity.Active = true;
    }

    static void Fill<TSubType>(Chart chart, Label totalText, Func<TSubType, float> amountOf)
        where TSubType : struct, Enum
    {
        // The charts are reused from day to day, so the old series have to go first.
        chart.ClearSeries();
        var total = 0f;
        foreach (var subType in Enum.GetValues<TSubType>())
        {
            // Sub-types without a positive amount get no series. Amounts of 50, 0 and 20 give two
            // series and a total of 70.
            if (amountOf(subType) is not (> 0 and var amount))
                continue;
            chart.AddSeries(Strings.Get("UI", $"{subType}"), amount);
            total += amount;
        }
        totalText.Text = $"{Strings.Get("UI", "Total Price")}: {Money.Figure(total)}";
    }
}
