/*
 * Turns a target position into motor, steering and brake values and passes them to the axles.
 * DriveToward only sets those fields, as WaitAtBay does to hold a car still, and WorkWheels eases
 * the steering and applies them all. The sight distances limit what is drawn, not how the car
 * drives.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    // How close the camera must be for these to be worth moving.
    const float SteeringWheelSight = 30;
    const float GasCapSight = 40;
    const float WheelSight = 50;

    public required Axle[] axleInfos;
    public required Collider frontTrigger;
    public required Collider frontTriggerSmall;
    public Entity? steeringWheelTransform;
    public float maxMotorTorque = 60;
    public float slowMotorTorque = 30;
    public float baseMaxMotorTorque;
    public float maxSteeringAngle = 35;
    public float brakeTorque = 1000;

    public float motor;
    public float steering;
    /// <summary>
    /// The angle the wheels have now, which WorkWheels moves toward steering a little at each step.
    /// </summary>
    public float curSteering;
    public bool brake;

    /// <summary>Clear of the forecourt, where it may speed up.</summary>
    bool IsPullingAway => stationCarStatus == StationCarStatus.Exiting && currentPointIndexOnManager >= 2;

    void DriveToward(Vector3 target)
    {
        var distance = Entity.DistanceTo(target);
        frontTrigger.IsEnabled = distance > 20;
        frontTriggerSmall.IsEnabled = !frontTrigger.IsEnabled;
        brake = false;

        var heading = Heading.Of(Entity, target);
        if (heading.Error > 3)
        {
            // With the default values, a target 1 to the right gives a share of 0.5, so 17.5 of
            // steering and a torque of 60. At 3 the share reaches 1, for 35 and 120.
            var share = heading.Right > 6 ? 1.5f : MathF.Min(MathF.Abs(heading.Right) / 2, 1);
            steering = heading.Side * share * maxSteeringAngle;
            motor = maxMotorTorque * (IsPullingAway || share >= 1 ? 2 : 1);
        }
        else
        {
            steering = 0;
            motor = (distance > 12 ? maxMotorTorque : slowMotorTorque) * (IsPullingAway ? 3 : 1);
        }

        // Downhill at speed 3 the car rolls with neither motor nor brake, and at 6 it brakes. At 1
        // or less it keeps its motor, so it does not come to rest on the slope.
        if (heading.Rise < -1 && rb.Speed > 1)
            (motor, brake) = (0, rb.Speed > 5);
        else if (heading.Rise > 1)
            motor *= 2;
    }

    void WorkWheels()
    {
        // Without a target the comparison is false, which gives the slower rate.
        var rate = targetTransform?.DistanceTo(Position) > 4 ? 6 : 3;
        curSteering = Scalar.Blend(curSteering, steering, rate * Clock.FixedStep);
        var distance = DistanceToPlayer();
        if (distance < SteeringWheelSight)
            steeringWheelTransform?.LocalAngles = new(0, 0, -curSteering);
        if (distance < GasCapSight)
            gasCap?.LocalAngles = HoldsNozzle ? gasCapOpenedEuler : Vector3.Zero;
        // A parked car is kinematic and its axles get nothing, but the gas cap above has still
        // been updated, so it opens during a fill.
        if (rb.IsKinematic)
            return;
        foreach (var axle in axleInfos)
        {
            axle.Control(curSteering, motor, brake ? brakeTorque : 0);
            if (distance < WheelSight)
                axle.ShowWheels();
        }
    }
}
