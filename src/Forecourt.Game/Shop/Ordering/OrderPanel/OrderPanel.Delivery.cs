/*
 * Carries an order from purchase to hand-over. OnOrdered starts a coroutine on the player, which
 * acknowledges the item, waits out the shipping time and then passes the goods on. Goods for the
 * house are put down as a parcel; the rest go to the truck or to CargoMan, depending on the
 * warehouse level. The coroutines raise and lower preparingOrderAmount, which the panel's status
 * text reads.
 */
namespace Forecourt.Game.Shop;

public sealed partial class OrderPanel
{
    const float SecondsPerItem = 30;
    const int FamilyDelight = 5;

    /// <summary>The deliveries that have not left yet.</summary>
    public int preparingOrderAmount;

    static CargoTruck? Truck => CargoTruck.instance.IfExists();

    /// <summary>Starts one item's delivery. It runs on the player, so that it goes on once the tablet is put away.</summary>
    public void OnOrdered(Order order, int orderAmount, int index, OrderDestination orderDestination)
    {
        var player = PlayerController.instance;
        if (StationManager.GetNearest(player.Position) is { } station)
            player.Run(OnOrderCoroutine(order, orderAmount, station, index, orderDestination));
    }

    static void Acknowledge(string item)
    {
        if (Lesson.Of(item) is { } lesson)
            TutorialManager.Complete(lesson.Step);
        switch (item)
        {
            case "Cash Register":
                var key = PlayerActions.Map["Tablet"].BindingFor(Devices.Scheme).Label;
                Toasts.Show(Strings.Get("Tutorial", "You can press to close Tablet", key), ToastKind.Success);
                break;
            case "Gas Pump":
                AchievementManager.AddStat("stat_buygaspump");
                break;
            case "Vending Machine":
                AchievementManager.AddStat("stat_buyvendingmachine");
                break;
            case "Arcade Machine":
                AchievementManager.AddStat("stat_buyarcademachine");
                break;
            case "Cat Decoration":
                AchievementManager.SetAchievement("Pop Cat");
                break;
        }
    }

    static void DeliverHome(Order order, int amount)
    {
        Log.Info("House is destination");
        Parcel.PutDown(
            order,
            amount,
            GameManager.instance.houseItemPositionReference ?? PlayerController.instance.Entity
        );
        // Applied once per delivery, however many units it holds, and skipped for whoever doesn't
        // exist.
        Mother.instance.IfExists()?.ChangeMental(FamilyDelight);
        Girlfriend.instance.IfExists()?.ChangeLove(FamilyDelight);
    }

    static IEnumerable<Wait> DeliverToStation(
        Order order,
        int amount,
        StationManager station,
        OrderDestination destination
    )
    {
        // Without the upgradeable the level counts as 0, and level 0 leaves the truck out.
        var warehouseLevel = GameManager.instance.warehouseUpgradeable?.currentUpgrade ?? 0;
        if (warehouseLevel > 0)
        {
            Log.Info($"Warehouse: {warehouseLevel}");
            // Truck is looked up anew each tick, so the wait also ends if the truck goes away; the
            // goods then fall to CargoMan below.
            while (Truck is { isDropping: true })
                yield return Wait.NextTick;
        }
        if (warehouseLevel > 0 && Truck is { } truck)
            truck.Add(order, amount);
        else
            CargoMan.Send(station, order, amount, destination);
    }

    IEnumerable<Wait> OnOrderCoroutine(
        Order order,
        int amount,
        StationManager toStation,
        int index,
        OrderDestination destination
    )
    {
        Log.Info("Order placed");
        Acknowledge(order.name);
        preparingOrderAmount++;
        // Read after Acknowledge, which may just have completed a tutorial step, and fixed for
        // this delivery from here on. With index 2 the first wait is 2 seconds if express and 60
        // if not.
        var isExpress = OrderManager.instance.troviaExtra || !TutorialManager.IsCompleted();
        yield return Wait.Seconds(isExpress ? index : index * SecondsPerItem);
        yield return Wait.Seconds(Chance.Through(1, 4));
        // Lowered before the hand-over, so a delivery that waits for a busy truck no longer counts
        // as preparing.
        preparingOrderAmount--;

        if (destination == OrderDestination.House)
            DeliverHome(order, amount);
        else
            yield return Wait.For(DeliverToStation(order, amount, toStation, destination));
        AchievementManager.AddStat("stat_order");
    }
}
