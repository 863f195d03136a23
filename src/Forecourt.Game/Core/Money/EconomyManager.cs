namespace Forecourt.Game.Core;

/// <summary>The ledger: every payment into and out of the player's money and the stations' cash boxes.</summary>
public sealed partial class EconomyManager : Component
{
    const int MaxEntries = 10_000;
    const string SlotKey = "EconomyData";

    public static List<EconomyData> economyDatas = [];

    public static void OnData(
        EconomyType type,
        IncomeSubType incomeSubType,
        ExpenseSubType expenseSubType,
        DateTime date,
        float amount
    )
    {
        economyDatas.Add(new EconomyData(type, incomeSubType, expenseSubType, date, amount));
        if (economyDatas.Count > MaxEntries)
            economyDatas.RemoveAt(0);
    }

    /// <summary>Books an income at the calendar's present date.</summary>
    public static void BookIncome(IncomeSubType subType, float amount) =>
        OnData(EconomyType.Income, subType, default, SkyClock.Date, amount);

    /// <summary>Books an expense at the calendar's present date.</summary>
    public static void BookExpense(ExpenseSubType subType, float amount) =>
        OnData(EconomyType.Expense, default, subType, SkyClock.Date, amount);

    /// <summary>The days of the year that have entries, in the order of their first one.</summary>
    public static List<int> GetDays() => [.. economyDatas.Select(entry => entry.date.DayOfYear).Distinct()];

    public static List<EconomyData> GetDatasForDay(int day) =>
        economyDatas.FindAll(entry => entry.date.DayOfYear == day);

    public static float GetIncomeAmountForDay(int day, IncomeSubType subType) =>
        Sum(day, entry => entry.type == EconomyType.Income && entry.incomeSubType == subType);

    public static float GetExpenseAmountForDay(int day, ExpenseSubType subType) =>
        Sum(day, entry => entry.type == EconomyType.Expense && entry.expenseSubType == subType);

    protected override void Started()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    static float Sum(int day, Func<EconomyData, bool> where) =>
        GetDatasForDay(day).Where(where).Sum(entry => entry.amount);

    void OnSave(SlotCopy slot) => slot.Set(SlotKey, economyDatas);

    void OnLoad() => economyDatas = SaveManager.ReadList<EconomyData>(SlotKey);
}
