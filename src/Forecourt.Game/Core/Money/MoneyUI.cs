/*
 * Keeps the balance in targetCount and changes it through AddMoney and RemoveMoney, which also
 * float the amount by the counter and book it with EconomyManager. Tick then moves currentCount
 * towards the balance in steps, so code that needs the real money must read targetCount. Created
 * sets the opening balance, and loading a slot that holds money replaces it.
 */
namespace Forecourt.Game.Core;

/// <summary>The player's money. It never refuses a removal: whoever spends asks <see cref="Spending"/> first.</summary>
public sealed partial class MoneyUI : Component
{
    const float StartMoney = 10_000;
    const float SandboxMoney = 100_000_000;
    const float FloatingAmountSeconds = 4;

    static readonly (float Balance, string Achievement)[] Milestones =
    [
        (100_000, "Earn Your First 100K"),
        (50_000, "Earn Your First 50K"),
        (40_000, "Earn Your First 40K"),
        (30_000, "Earn Your First 30K"),
        (20_000, "Earn Your First 20K"),
        (10_000, "Earn Your First 10K"),
    ];

    public static MoneyUI instance = null!;

    public Sound? collectionSound;
    public SoundSource? audioSource;
    public Animator? animator;

    /// <summary>The balance.</summary>
    public float targetCount;

    /// <summary>The amount that floats by the counter on every change, and where it goes.</summary>
    public Template? onMoneyAddOrRemoveObject;
    public Entity? floatingAmounts;

    /// <summary>Adds to the balance; with <paramref name="addData"/> off, the income was booked elsewhere.</summary>
    public void AddMoney(float amount, IncomeSubType subType, bool addData = true)
    {
        targetCount += amount;
        animator?.Trigger("Add");
        // The loop does not stop at the first match, so an income that brings the balance to
        // 45,000 reports the 40K, 30K, 20K and 10K milestones together, and the next income
        // reports them again.
        foreach (var (balance, achievement) in Milestones)
            if (targetCount >= balance)
                AchievementManager.SetAchievement(achievement);
        if (collectionSound is not null)
            audioSource?.PlayOnce(collectionSound);
        ShowFloatingAmount("+" + Money.Text(amount), Color.Green);
        if (addData)
            EconomyManager.BookIncome(subType, amount);
    }

    /// <summary>
    /// The balance, the sound and the ledger entry all wait for the delay, so the entry carries the
    /// date at which the money arrives.
    /// </summary>
    public void AddMoney(float amount, float delay, IncomeSubType subType) =>
        After(delay, () => AddMoney(amount, subType));

    public void RemoveMoney(float amount, ExpenseSubType subType)
    {
        // The balance may pass below zero here; loading accepts negative balances too.
        targetCount -= amount;
        ShowFloatingAmount("-" + Money.Text(amount), Color.Red);
        EconomyManager.BookExpense(subType, amount);
    }

    protected override void Created()
    {
        audioSource ??= Entity.Get<SoundSource>();
        targetCount = RemoteConfig.instance?.total_cash ?? StartMoney;
    }

    protected override void Enabled()
    {
        // The first one enabled holds the static reference until it no longer exists.
        if (!instance.Exists())
            instance = this;
    }

    void ShowFloatingAmount(string text, Color color)
    {
        if (onMoneyAddOrRemoveObject?.Instantiate(floatingAmounts) is not { } floating)
            return;
        var label = floating.GetInChildren<Label>(includeInactive: true)!;
        label.Text = text;
        label.Color = color;
        floating.Destroy(FloatingAmountSeconds);
    }
}
