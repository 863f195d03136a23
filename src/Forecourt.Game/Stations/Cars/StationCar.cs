namespace Forecourt.Game.Stations;

/// <summary>A customer's car.</summary>
public sealed partial class StationCar : Component
{
    public FuelType fuelType;
    public StationCarStatus stationCarStatus;
    public float requiredFuel;
    public float payout;
    public bool petrolDone;
    public bool payoutAdded;
    public Entity? steeringWheel;
    public Entity? steeringWheelLeftIK;
    public Entity? steeringWheelRightIK;

    public enum FuelType
    {
        Regular,
        MidGrade,
        Premium,
        Electric,
    }

    // TODO: the visit
    public bool filling => false;

    public bool Stable() => false;

    public float GetPercentage() => 0;

    public void Initialize(StationManager station) { }
}
