/*
 * Shows the market that CoinManager owns and changes its coins directly, keeping no prices or
 * holdings of its own. Rows are thrown away and rebuilt from the coins when the panel is enabled,
 * after a completed trade, and on CoinManager's price timer while the panel is active. Each row's
 * two clicks lead to Buy and Sell, whose amounts depend on the keys held at that moment. The
 * dropdown writes its index straight into the market's choice of coin to mine.
 */
namespace Forecourt.Game.Activities;

/// <summary>The tablet's crypto tab: a row per coin with its price and holding, to buy and sell, and the coin to mine.</summary>
public sealed class MiningPanel : Component
{
    const int ShiftCount = 10;
    const int ControlCount = 100;
    static readonly Color Rising = new(0, 1, 0);
    static readonly Color Falling = new(1, 0, 0);

    public static MiningPanel? instance;

    public required Template uiObject;
    public required Entity content;
    public required Dropdown miningDropdown;

    static CoinManager? Market => CoinManager.instance;

    protected override void Created() => instance = this;

    protected override void Started()
    {
        if (Market is not { } market)
            return;
        ShowChoices(market);
        miningDropdown.Changed += index => market.selectedCoinToMine = index;
    }

    protected override void Enabled()
    {
        // With no options yet, the first fill is left to Started.
        if (Market is { } market && miningDropdown.Options.Count > 0)
            ShowChoices(market);
        Refresh();
    }

    // A loaded game may list fewer coins than the scene did when the choices were first made.
    void ShowChoices(CoinManager market)
    {
        // One entry more than the coins, since None comes first: coin 0 is entry 1, the same
        // numbering as selectedCoinToMine, so the index needs no conversion.
        if (miningDropdown.Options.Count != market.coins.Length + 1)
            miningDropdown.Options = [Strings.Get("Menu", "None"), .. market.coins.Select(coin => coin.name)];
        miningDropdown.SetSilently(market.selectedCoinToMine);
    }

    public void Refresh()
    {
        content.Clear();
        if (Market is not { } market)
            return;
        foreach (var coin in market.coins)
        {
            var row = uiObject.Instantiate(content).Require<UIContent>();
            row.nameText?.Text = coin.name;
            row.descriptionText?.Text = Numbers.Of(coin.value, "N3");
            // An unchanged price counts as rising, as when a coin stays pinned at its upper bound.
            row.descriptionText?.Color = coin.value >= coin.oldValue ? Rising : Falling;
            row.secondDescriptionText?.Text = $"x{coin.haveAmount}";
            row.onClickEvent += () => Buy(coin);
            row.onSecondClickEvent += () => Sell(coin);
            row.resetAfter = row.resetAfterSecond = true;
        }
    }

    // On a gamepad the triggers stand in for the two keys.
    static bool TimesTen => Devices.IsHeld(Key.LeftShift) || Devices.IsHeld(Key.PadLeftTrigger);
    static bool TimesHundred => Devices.IsHeld(Key.LeftControl) || Devices.IsHeld(Key.PadRightTrigger);

    /// <summary>
    /// The tenfold key is tested first, so holding both buys 10, not 100.
    /// </summary>
    public static int BuyCount() =>
        TimesTen ? ShiftCount
        : TimesHundred ? ControlCount
        : 1;

    /// <summary>
    /// A held key caps the amount at the holding: 7 coins with the tenfold key sell 7. With neither
    /// key the answer is 1 even for a holding of 0, which Sell then turns down.
    /// </summary>
    public static int SellCount(int held) =>
        TimesTen ? Math.Min(held, ShiftCount)
        : TimesHundred ? Math.Min(held, ControlCount)
        : 1;

    public void Buy(Coin coin)
    {
        var count = BuyCount();
        // Coins are added only once the whole price is paid; a refused payment leaves the holding
        // as it was.
        if (!Spending.TrySpend(coin.value * count, ExpenseSubType.Crypto))
            return;
        coin.haveAmount += count;
        Refresh();
    }

    public void Sell(Coin coin)
    {
        var count = SellCount(coin.haveAmount);
        if (coin.haveAmount < count)
        {
            Notice.Show("Not Enough Coins", ToastKind.Warning);
            return;
        }
        MoneyUI.instance.AddMoney(coin.value * count, IncomeSubType.Crypto);
        coin.haveAmount -= count;
        Refresh();
    }
}
