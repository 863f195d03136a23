namespace Forecourt.Game.Activities;

/// <summary>The crypto market: prices that wander within their bounds, the player's holdings, and the coin being mined.</summary>
public sealed class CoinManager : Component
{
    public const string CoinsKey = "Coins";
    public const string MinedKey = "Coin_SelectedCoinToMine";
    public const float PriceSeconds = 0.85f;
    public const float MineSeconds = 60;

    /// <summary>Seconds of mining for each unit of a coin's highest price.</summary>
    public const float MiningPerMaxValue = 500;

    public static CoinManager? instance;

    public required Coin[] coins;

    /// <summary>0 for none, else 1 + the index of the coin that is mined.</summary>
    public int selectedCoinToMine;
    public double lastMineTime;

    protected override void Created() => instance = this;

    protected override void Started()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
        Run(OnUpdate());
        Run(OnMine());
    }

    protected override void Destroyed()
    {
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    IEnumerable<Wait> OnUpdate()
    {
        while (true)
        {
            ChangePrices();
            if (MiningPanel.instance.IfExists() is { Entity.ActiveInHierarchy: true } panel)
                panel.Refresh();
            yield return Wait.Seconds(PriceSeconds);
        }
    }

    IEnumerable<Wait> OnMine()
    {
        while (true)
        {
            Mine();
            yield return Wait.Seconds(MineSeconds);
        }
    }

    public void ChangePrices()
    {
        foreach (var coin in coins)
        {
            coin.oldValue = coin.value;
            coin.value = Math.Clamp(
                coin.value + Chance.Between(coin.changeRateMin, coin.changeRateMax),
                coin.minValue,
                coin.maxValue
            );
        }
    }

    /// <summary>A unit of the chosen coin, once enough time has passed since the last.</summary>
    public void Mine()
    {
        if (selectedCoinToMine <= 0 || selectedCoinToMine > coins.Length)
            return;
        var coin = coins[selectedCoinToMine - 1];
        if (Clock.Now - lastMineTime <= coin.maxValue * MiningPerMaxValue)
            return;
        coin.haveAmount++;
        lastMineTime = Clock.Now;
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set(MinedKey, selectedCoinToMine);
        slot.Set(CoinsKey, coins);
    }

    void OnLoad()
    {
        selectedCoinToMine = Slots.Read(MinedKey, selectedCoinToMine);
        if (Slots.Read<List<Coin?>?>(CoinsKey, null) is { } saved)
            Restore(saved);
    }

    /// <summary>
    /// Takes the market of a saved list, coin by coin by position, with the scene's rates and bounds: a shorter list
    /// leaves the scene's later coins out, and a longer one adds none, since its extra coins would have no bounds. A
    /// mined coin that is no longer listed is forgotten.
    /// </summary>
    public void Restore(IReadOnlyList<Coin?> saved)
    {
        if (saved.Count < coins.Length)
            coins = coins[..saved.Count];
        for (var i = 0; i < coins.Length; i++)
        {
            var coin = coins[i];
            // By name, so that a record left out of a damaged list doesn't hand its neighbour's holdings on.
            if ((saved.FirstOrDefault(record => record?.name == coin.name) ?? saved[i]) is not { } stored)
                continue;
            // A record without its name keeps the scene's, so that the market always has one to show.
            coin.name = stored.name ?? coin.name;
            // Prices kept to the scene's bounds and no debt of coins, so that an edited slot can't sell a fortune
            // before the next change of prices brings them back; a saved game lies within them already.
            coin.value = Math.Clamp(stored.value, coin.minValue, coin.maxValue);
            coin.haveAmount = Math.Max(stored.haveAmount, 0);
            coin.oldValue = Math.Clamp(stored.oldValue, coin.minValue, coin.maxValue);
        }
        if (selectedCoinToMine < 0 || selectedCoinToMine > coins.Length)
            selectedCoinToMine = 0;
    }
}
