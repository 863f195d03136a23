namespace Forecourt.Game.Workers;

/// <summary>Someone whom a station can hire.</summary>
public sealed class HireableWorker
{
    public required Template worker;
    public Sprite? icon;
    public int dailyPayment;
    public bool available = true;
}
