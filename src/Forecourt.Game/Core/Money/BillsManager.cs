namespace Forecourt.Game.Core;

/// <summary>The unpaid bills. While one for electricity or water is open, whatever needs that supply holds back.</summary>
public sealed partial class BillsManager : Component
{
    const float ReminderSeconds = 60;

    public static BillsManager instance = null!;
    public static List<Bill> bills = [];

    public int lastBillDay;
    public float electricUsage;
    public float waterUsage;
    public float electricPrice = 0.12f;
    public float waterPrice = 0.05f;
    public double lastNotifyTime = double.NegativeInfinity;

    public enum BillType
    {
        Electric,
        Water,
        Penalty,
        Tax,
    }

    public void OnBill(BillType type, float amount)
    {
        bills.Add(
            new Bill
            {
                billType = type,
                payout = amount,
                date = SkyClock.Date,
            }
        );
        Notice.Show("New bill arrived");
        SoundManager.PlaySound(SoundManager.SoundType.Bill, 1);
    }

    /// <summary>Whether the power is cut off; if so, the player is reminded now and then.</summary>
    public bool HasElectricBill() => HasBill(BillType.Electric);

    /// <summary>Whether the water is cut off; if so, the player is reminded now and then.</summary>
    public bool HasWaterBill() => HasBill(BillType.Water);

    /// <summary>Pays a bill from the balance, unless a worker has paid it in the meantime.</summary>
    public void Pay(Bill bill)
    {
        if (bills.Contains(bill) && Spending.TrySpend(bill.payout, ExpenseSubType.Bill))
            bills.Remove(bill);
    }

    protected override void Created()
    {
        instance = this;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Started() => SkyClock.NightFell += CheckBillDate;

    bool HasBill(BillType type)
    {
        foreach (var bill in bills)
        {
            if (bill.billType != type)
                continue;
            Remind();
            return true;
        }
        return false;
    }

    void Remind()
    {
        if (Clock.Now <= lastNotifyTime + ReminderSeconds)
            return;
        lastNotifyTime = Clock.Now;
        Notice.Show("Bill Exists", ToastKind.Warning);
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set("Bills", bills);
        slot.Set("BillDay", lastBillDay);
        slot.Set("ElectricUsage", electricUsage);
        slot.Set("WaterUsage", waterUsage);
    }

    void OnLoad()
    {
        bills = SaveManager.ReadList<Bill>("Bills");
        lastBillDay = Slots.Read("BillDay", 0, 0, Stored.MostCount);
        electricUsage = Slots.Read("ElectricUsage", 0f, 0, Stored.MostMoney);
        waterUsage = Slots.Read("WaterUsage", 0f, 0, Stored.MostMoney);
    }

    /// <summary>An amount that is due, and the calendar's date when it was issued.</summary>
    public sealed class Bill : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public BillType billType;
        public float payout;
        public DateTime date;

        public void OnDeserialized() => payout = Stored.Amount(payout, Stored.MostMoney, "what is due");
    }
}
