/*
 * Drives the vehicle along its route by motor, brake and steering. In each physics step
 * CheckTarget sets these from the status and the distance to the target, then PhysicsTick eases
 * the steering and hands them to the axles. Reaching a waypoint moves the target on, and the end
 * of the route either parks the vehicle or destroys it. Nothing happens until enterTransform is
 * set.
 */
namespace Forecourt.Game.Shop;

public abstract partial class Car
{
    const float Reach = 4;
    const float BlockedSpeed = 0.5f;
    const float BlockedSeconds = 30;

    public float cannotMoveTime;
    public float motor;
    public float steering;
    public float curSteering;
    public bool brake;

    /// <summary>Whether the waypoint lies well below the vehicle.</summary>
    public bool isDown;

    protected sealed override void PhysicsTick()
    {
        if (enterTransform is null)
            return;
        CheckTarget();
        // At a distance of 10 the rate is 11, at 6 it is 6; without a target it is 3, as null
        // matches neither comparison.
        var rate = targetTransform?.DistanceTo(Position) switch
        {
            > 9 => 11,
            > Reach => 6,
            _ => 3,
        };
        curSteering = Scalar.Blend(curSteering, steering, rate * Clock.FixedStep);
        foreach (var axle in axleInfos)
        {
            axle.Control(curSteering, motor, brake ? brakeTorque : 0);
            axle.ShowWheels();
        }
    }

    void CheckTarget()
    {
        var speed = rb.Speed;
        // A parked vehicle brakes first and is frozen only below speed 1. Exit frees it again,
        // because the status is then no longer Idle.
        rb.IsKinematic = carStatus == CarStatus.Idle && speed < 1;
        if (targetTransform is { } target && carStatus != CarStatus.Idle)
        {
            GiveUpWhenBlocked(speed);
            if (target.DistanceTo(Position) > Reach)
                DriveToward(target.Position);
            else
                OnWaypointReached();
        }
        else
            (motor, brake) = (0, true);

        if (isDown && speed > 1)
            (motor, brake) = (0, brake || speed > 5);
        if (rb.IsKinematic)
            motor = steering = 0;
    }

    void GiveUpWhenBlocked(float speed)
    {
        // One step at speed 0.5 or more starts the count again, so only an unbroken standstill of
        // over 30 seconds removes the vehicle.
        cannotMoveTime = !rb.IsKinematic && speed < BlockedSpeed ? cannotMoveTime + Clock.FixedStep : 0;
        if (cannotMoveTime <= BlockedSeconds)
            return;
        if (carStatus != CarStatus.Exiting)
            WorstCaseScenario();
        Entity.Destroy();
    }

    void DriveToward(Vector3 target)
    {
        frontTrigger.IsEnabled = Entity.DistanceTo(target) > 10;
        frontTriggerSmall.IsEnabled = !frontTrigger.IsEnabled;
        var heading = Heading.Of(Entity, target);
        var turns = heading.Error > requiredAngleToTurn;
        isDown = heading.Rise < -1;
        steering = turns ? heading.Side * maxSteeringAngle : 0;
        motor = turns || carStatus == CarStatus.Exiting ? maxMotorTorque : maxMotorTorque / 2;
        brake = false;
    }

    void OnWaypointReached()
    {
        motor = 0;
        var route = carStatus == CarStatus.Exiting ? exitTransform : enterTransform;
        // With three waypoints, index 0 is the first target, arrivals move on to 1 and 2, and 3
        // ends the route.
        if (++currentPointIndexOnManager < route?.Children.Count)
            targetTransform = route.Children[currentPointIndexOnManager];
        else if (carStatus == CarStatus.Exiting)
            Entity.Destroy();
        else
        {
            OnEnterComplete();
            // Set after OnEnterComplete, so a subclass that called Exit directly in there would
            // have its Exiting status overwritten.
            carStatus = CarStatus.Idle;
        }
    }
}
