namespace Forecourt.Game.Activities;

/// <summary>A made-up coin of the crypto market. Slots store the whole record.</summary>
public sealed class Coin
{
    public string name = "";
    public float value;
    public float changeRateMin;
    public float changeRateMax;
    public float minValue;
    public float maxValue;
    public int haveAmount;
    public float oldValue;
}
