/*
 * Runs the paid subscription and counts nights without sleep. Started hooks saving, loading and
 * nightfall; a nightfall first renews the subscription if it is due, then advances the sleepless
 * count. The save slot holds the subscription flag and its last pay day, but not that count.
 */
namespace Forecourt.Game.Shop;

public sealed partial class OrderManager
{
    public const float ExtraPrice = 249.99f;

    const int ExtraDays = 3;
    const string ExtraKey = "TroviaExtra";
    const string PayDayKey = "TroviaExtraPayDay";

    /// <summary>The subscription that makes shipping free and deliveries fast.</summary>
    public bool troviaExtra;

    public int lastTroviaPayDay;

    /// <summary>The nights that have passed since the player last slept.</summary>
    public int lastSleepDay;

    public void OnTroviaExtraActivated() => lastTroviaPayDay = SkyClock.Day;

    protected override void Started()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
        SkyClock.NightFell += OnNightTime;
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set(ExtraKey, troviaExtra);
        slot.Set(PayDayKey, lastTroviaPayDay);
    }

    void OnLoad() => (troviaExtra, lastTroviaPayDay) = (Slots.Read(ExtraKey, false), Slots.Read(PayDayKey, 0));

    void OnNightTime()
    {
        // Paid on day 5, it falls due at the first nightfall on day 8 or later.
        if (troviaExtra && SkyClock.Day >= lastTroviaPayDay + ExtraDays)
            RenewExtra();
        // One night only raises the count to 1; a second without a reset makes it 2 and earns the
        // achievement.
        if (++lastSleepDay <= 1)
            return;
        lastSleepDay = 0;
        AchievementManager.SetAchievement("24/7");
    }

    void RenewExtra()
    {
        // The pay day moves even when money is short, and the subscription then ends.
        lastTroviaPayDay = SkyClock.Day;
        troviaExtra = Spending.CanAfford(ExtraPrice);
        if (troviaExtra)
            MoneyUI.instance.RemoveMoney(ExtraPrice, ExpenseSubType.Subscribe);
        else
            Notice.Show("Not enough money for trovia extra", ToastKind.Warning);
    }
}
