using System.Globalization;
using static Forecourt.Game.Facilities.BuildingPart;

namespace Forecourt.Game.Facilities;

/// <summary>Stores what the panels and the turbines make beyond the station's own use, for the night or for sale.</summary>
public sealed class Battery : Component, IInteractable, IPartState
{
    public const float CapacityPerLevel = 300;
    public const float PricePerUnit = 0.05f;

    /// <summary>Below this there is too little to sell.</summary>
    public const float LeastForSale = 10;

    /// <summary>How far a producer looks for a battery to charge.</summary>
    public const float Reach = 100;

    public static readonly List<Battery> batteries = [];

    public float amount;

    /// <summary>How far the sale has got, from 0 to 1.</summary>
    public float t;

    public UpgradeablePump? upgradeablePump;

    (string Locale, float Amount) described;
    string shortage = "";

    public float maxAmount => CapacityPerLevel * ((upgradeablePump?.currentUpgrade ?? 0) + 1);

    public int InteractKey => 0;

    /// <summary>Not with the hammer in hand, which upgrades it instead.</summary>
    public bool Usable => IsEnabled && !Hammer.Active;

    public static Battery? GetNearest(Vector3 point) =>
        batteries.Nearest(point, Reach, static battery => battery.amount < battery.maxAmount);

    public float GetPrice() => amount * PricePerUnit;

    /// <summary>Takes in a share of what a producer makes, up to what it holds.</summary>
    public void Charge(float units) => amount = Math.Min(amount + units, maxAmount);

    public void Interact()
    {
        if (amount > LeastForSale)
            Hold.Begin(this, Sell);
    }

    public void Show()
    {
        if (amount > LeastForSale)
            Prompt.Show("Hold to Sell Electricity", InteractKey, Numbers.Of(GetPrice(), "N2"));
        else
        {
            if (described != (Strings.Locale, amount))
            {
                described = (Strings.Locale, amount);
                shortage = Strings.Get("UI", "Not Enough Electricity Accumulated", Numbers.Of(amount, "F1"));
            }
            Prompt.Write(PromptLine.Main, shortage);
        }
    }

    void IPartState.Save(SaveSettings record) => record.Set(FloatField.BatteryAmount, amount);

    void IPartState.Restore(SaveSettings record) =>
        amount = Math.Clamp(record.Get(FloatField.BatteryAmount, 0), 0, maxAmount);

    protected override void Created() => upgradeablePump ??= Entity.Get<UpgradeablePump>();

    protected override void Enabled() => batteries.Add(this);

    protected override void Disabled() => batteries.Remove(this);

    void Sell()
    {
        MoneyUI.instance.AddMoney(GetPrice(), IncomeSubType.Electric);
        amount = 0;
    }
}
