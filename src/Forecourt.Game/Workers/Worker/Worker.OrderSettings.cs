namespace Forecourt.Game.Workers;

public sealed partial class Worker
{
    /// <summary>The fuel stock at which the manager orders a tanker.</summary>
    public static float orderFuelAt = 20;
    public static int collectMoneyThreshold = 1000;
    public static int toiletStuffOrderAmount = 1;
    public static List<Shelf.ProductSetting> orderProductSettings = [];

    /// <summary>Gives a game a re-order list of its own; the plain numbers go back with the scene.</summary>
    public static void ResetOrderSettings() =>
        orderProductSettings = [
            new() { name = "Cola", max = 30 },
            new() { name = "Cigarette", max = 30 },
            new() { name = "Chocolate", max = 30 },
        ];
}
