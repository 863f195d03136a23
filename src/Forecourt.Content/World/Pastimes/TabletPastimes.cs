namespace Forecourt.Content.World;

/// <summary>The crypto market and the games on the tablet.</summary>
public static class TabletPastimes
{
    public static void Add(GameWorld world)
    {
        world.AddManager(new CoinManager { coins = Coins() });
        world.Tablet.Mount(TabletApp.Crypto, CryptoPage.Build);
        world.Tablet.Mount(TabletApp.Games, GamesPage.Build);
    }

    /// <summary>
    /// Five made-up coins, from a cheap and jumpy one that mines quickly to a dear and steady one that takes a long
    /// time: a coin's highest price also sets how long a unit of it takes to mine.
    /// </summary>
    static Coin[] Coins() =>
        [
            Coin("Kerbcoin", 0.24f, 0.02f, 0.05f, 0.5f),
            Coin("Pumpcoin", 1.1f, 0.06f, 0.3f, 2),
            Coin("Octane", 6.5f, 0.35f, 2, 12),
            Coin("Dieselite", 18, 0.9f, 8, 35),
            Coin("Gallon Gold", 52, 1.8f, 30, 90),
        ];

    static Coin Coin(string name, float value, float swing, float min, float max) =>
        new()
        {
            name = name,
            value = value,
            oldValue = value,
            changeRateMin = -swing,
            changeRateMax = swing,
            minValue = min,
            maxValue = max,
        };
}
