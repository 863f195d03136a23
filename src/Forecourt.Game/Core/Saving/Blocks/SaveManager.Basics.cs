namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    // The main menu reads these of every slot.
    public const string LastPlayDateKey = "LastPlayDate";
    public const string DateKey = "Date";
    public const string MoneyKey = "Money";

    public const string PlayerPositionKey = "Player Position";

    /// <summary>Further from the middle than every place of the map together, or below the ground or above the sky.</summary>
    const float WorldReach = 5000;
    const float LowestGround = -10;
    const float HighestPoint = 500;

    static void SaveBasics(Document slot)
    {
        slot.Set(LastPlayDateKey, Clock.DeviceDate);
        slot.Set(DateKey, SkyClock.Date);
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
        if (Slots.Contains(MoneyKey))
        {
            MoneyUI.instance.targetCount = Slots.Read(MoneyKey, MoneyUI.instance.targetCount);
            MoneyUI.instance.ShowBalanceAtOnce();
        }
        Worker.orderFuelAt = Slots.Read("OrderFuelAt", Worker.orderFuelAt);
        Worker.orderProductSettings = Slots.Read("OrderProductSettings", Worker.orderProductSettings);
        Worker.collectMoneyThreshold = Slots.Read("CollectMoneyThreshold", Worker.collectMoneyThreshold);
        Worker.toiletStuffOrderAmount = Slots.Read("ToiletStuffOrderAmount", Worker.toiletStuffOrderAmount);
        BusStationUIPanel.visitedStations = ReadList<string>("VisitedStations");
    }

    static void LoadPlayerPosition()
    {
        if (PlayerController.instance.IfExists() is not { } player)
            return;
        try
        {
            if (Slots.Read(PlayerPositionKey, player.Position) is var saved && IsInWorld(saved))
                player.MoveTo(saved);
            else
                Log.Warning($"Left the player at the start: {saved} lies outside the world.");
        }
        catch (BrokenDocumentException)
        {
            // The scene's start point serves as well.
        }
    }

    static bool IsInWorld(Vector3 point) =>
        MathF.Abs(point.X) <= WorldReach
        && MathF.Abs(point.Z) <= WorldReach
        && point.Y is >= LowestGround and <= HighestPoint;
}
