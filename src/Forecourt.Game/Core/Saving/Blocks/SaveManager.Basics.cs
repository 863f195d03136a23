/*
 * Saves and loads the single values of a slot: dates, money, the player's position, the workers'
 * settings and the visited stations. SaveBasics and LoadBasics must use the same keys, and the
 * main menu reads some of them as well. Loading passes the present value as the fallback for most
 * settings, and gives the numeric ones a range.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    // The main menu reads these of every slot.
    public const string LastPlayDateKey = "LastPlayDate";
    public const string DateKey = "Date";
    public const string MoneyKey = "Money";

    public const string PlayerPositionKey = "Player Position";

    // What the workers' panel lets the player set.
    const float MostFuelOrder = 10_000;
    const int FewestToiletOrders = 1;
    const int MostToiletOrders = 6;
    const int LeastCollected = 200;
    const int MostCollected = 5000;

    static void SaveBasics(Document slot)
    {
        slot.Set(LastPlayDateKey, Clock.DeviceDate);
        slot.Set(DateKey, SkyClock.Date);
        // Without a player the key is not written, and loading then falls back on the position the
        // player already has.
        if (PlayerController.instance.Exists())
            slot.Set(PlayerPositionKey, PlayerController.instance.Position);
        slot.Set(MoneyKey, MoneyUI.instance.targetCount);
        slot.Set("OrderFuelAt", Worker.orderFuelAt);
        slot.Set("OrderProductSettings", Worker.orderProductSettings);
        slot.Set("CollectMoneyThreshold", Worker.collectMoneyThreshold);
        slot.Set("ToiletStuffOrderAmount", Worker.toiletStuffOrderAmount);
        slot.Set("VisitedStations", BusStationUIPanel.visitedStations);
    }

    static void LoadBasics()
    {
        SkyClock.Date = Slots.Read(DateKey, SkyClock.Date);
        LoadPlayerPosition();
        // A slot without money leaves both the balance and the counter as they are.
        if (Slots.Contains(MoneyKey))
        {
            MoneyUI.instance.targetCount = Slots.Read(
                MoneyKey,
                MoneyUI.instance.targetCount,
                -Stored.MostMoney,
                Stored.MostMoney
            );
            // This copies targetCount into the counter, so it has to follow the assignment: with
            // 7,350 saved, the counter reads 7,350 at once instead of stepping there from the
            // opening balance.
            MoneyUI.instance.ShowBalanceAtOnce();
        }
        // The limits of these settings are those of the workers' panel; a change to what the panel
        // offers needs the same change in the constants above.
        Worker.orderFuelAt = Slots.Read("OrderFuelAt", Worker.orderFuelAt, 0, MostFuelOrder);
        Worker.orderProductSettings = Slots.Read("OrderProductSettings", Worker.orderProductSettings);
        Worker.collectMoneyThreshold = Slots.Read(
            "CollectMoneyThreshold",
            Worker.collectMoneyThreshold,
            LeastCollected,
            MostCollected
        );
        Worker.toiletStuffOrderAmount = Slots.Read(
            "ToiletStuffOrderAmount",
            Worker.toiletStuffOrderAmount,
            FewestToiletOrders,
            MostToiletOrders
        );
        BusStationUIPanel.visitedStations = ReadList<string>("VisitedStations");
    }

    static void LoadPlayerPosition()
    {
        if (PlayerController.instance.IfExists() is not { } player)
            return;
        try
        {
            // The var pattern matches whatever was read and only names it; IsInWorld alone decides
            // whether the player is moved or a repair is noted.
            if (Slots.Read(PlayerPositionKey, player.Position) is var saved && Stored.IsInWorld(saved))
                player.RestoreTo(saved);
            else
                Slots.NoteRepair(PlayerPositionKey, $"{saved} lies outside the world, so the player starts at home");
        }
        catch (BrokenDocumentException)
        {
            // The scene's start point serves as well.
        }
    }
}
