namespace Forecourt.Game.Activities;

/// <summary>A made-up coin of the crypto market. Slots store the whole record.</summary>
public sealed class Coin : System.Text.Json.Serialization.IJsonOnDeserialized
{
    public string name = "";
    public float value;
    public float changeRateMin;
    public float changeRateMax;
    public float minValue;
    public float maxValue;
    public int haveAmount;
    public float oldValue;

    /// <summary>A coin's worth stays within its own bounds, and no step of its price is larger than its top worth.</summary>
    public void OnDeserialized()
    {
        minValue = Stored.Amount(minValue, Stored.MostMoney, "its least worth");
        maxValue = Document.Held(maxValue, minValue, Stored.MostMoney, "its most worth");
        value = Document.Held(value, minValue, maxValue, "its worth");
        oldValue = Document.Held(oldValue, minValue, maxValue, "its last worth");
        changeRateMin = Document.Held(changeRateMin, -maxValue, 0, "its step down");
        changeRateMax = Document.Held(changeRateMax, 0, maxValue, "its step up");
        haveAmount = Stored.Count(haveAmount, "how many are held");
    }
}
