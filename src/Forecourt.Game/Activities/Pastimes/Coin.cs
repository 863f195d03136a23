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

    /// <summary>A coin's worth stays within its own bounds, and its steps within a whole either way.</summary>
    public void OnDeserialized()
    {
        minValue = Stored.Amount(minValue, Stored.MostMoney, "its least worth");
        maxValue = Document.Held(maxValue, minValue, Stored.MostMoney, "its most worth");
        value = Document.Held(value, minValue, maxValue, "its worth");
        oldValue = Document.Held(oldValue, minValue, maxValue, "its last worth");
        changeRateMin = Document.Held(changeRateMin, -1, 1, "its smallest step");
        changeRateMax = Document.Held(changeRateMax, changeRateMin, 1, "its largest step");
        haveAmount = Stored.Count(haveAmount, "how many are held");
    }
}
