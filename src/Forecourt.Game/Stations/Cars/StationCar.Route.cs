/*
 * Moves a car through its visit as a state machine, one physics step at a time. PhysicsTick calls
 * StepState, which drives toward targetTransform or, within Reach of it, lets OnTargetReached
 * choose the next target or do the work of the current status. HeadFor, Follow and Leave begin a
 * new leg. The visit ends in ReturnToPool, when the exit waypoints run out or the car is stuck or
 * lost.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    const float Reach = 3.5f;
    /// <summary>
    /// Wider than SettledWithin, so Stable turns true while SettleOn is still easing the last few
    /// centimetres. Rotation isn't looked at.
    /// </summary>
    const float StableWithin = 0.05f;

    // Closer than this, easing moves a car less than a float can say so far from the world's origin.
    const float SettledWithin = 0.01f;
    const float SettledDegrees = 0.1f;
    const float StuckSpeed = 0.8f;
    const int CheckInterval = 30;
    const float FarthestFromStation = 300;
    const float DeepestFall = 10;
    const float WildSpeed = 100;
    const float TippedOver = 2.4f;

    /// <summary>The waypoint, stop point or service point that it is heading for or standing at.</summary>
    public Entity? targetTransform;

    public int currentPointIndexOnManager;
    public Entity? currentExitReference;
    public float cannotMoveTime;

    /// <summary>
    /// Seconds a car may stand still before it is given up. A car on its way to the first or second
    /// entry waypoint gets 15, and 30 after that.
    /// </summary>
    float StuckLimit =>
        stationCarStatus switch
        {
            StationCarStatus.Entering when currentPointIndexOnManager < 2 => 15,
            StationCarStatus.Exiting => 10,
            _ => 30,
        };

    /// <summary>Whether it has come to rest on its target.</summary>
    public bool Stable() => targetTransform?.DistanceTo(Position) < StableWithin;

    protected override void PhysicsTick()
    {
        if (targetTransform is { } target)
            StepState(target);
        else
            (motor, brake) = (0, true);
        // Overrides what StepState chose, before WorkWheels uses it: forces don't move a kinematic
        // body.
        if (rb.IsKinematic)
            motor = steering = 0;
        KeepWayClear();
        if (Clock.EveryNthFrame(CheckInterval) && IsLost())
            ReturnToPool();
        WorkWheels();
    }

    void StepState(Entity target)
    {
        // Only an unbroken spell counts: one step at 0.8 or faster sets it back to 0. So does a
        // kinematic body, or a parked car would time out.
        cannotMoveTime = !rb.IsKinematic && rb.Speed < StuckSpeed ? cannotMoveTime + Clock.FixedStep : 0;
        if (cannotMoveTime > StuckLimit)
        {
            ReturnToPool();
            return;
        }
        audioSource.Volume = Scalar.Blend(audioSource.Volume, rb.IsKinematic ? 0 : 1, 2 * Clock.FixedStep);
        if (stationCarStatus == StationCarStatus.Idle)
        {
            WatchForFire();
            TakeFuel();
        }

        // Has to come before the distance check: RideThrough sets the pose itself, and a car
        // farther than Reach from its target would be driven there instead.
        if (stationCarStatus == StationCarStatus.Clearing)
            GetWashed();
        else if (target.DistanceTo(Position) > Reach)
            DriveToward(target.Position);
        else
        {
            // Counted before OnTargetReached, which needs the index of the next waypoint: Follow
            // starts at child 0 with index 0, so the first arrival makes it 1 and child 1 comes
            // next. It also rises on each step that a car stands at its target.
            currentPointIndexOnManager++;
            motor = 0;
            OnTargetReached();
        }
    }

    void OnTargetReached()
    {
        switch (stationCarStatus)
        {
            // The guard does the work here: TargetNextOf sets the next waypoint and returns true,
            // so no case runs. The body runs only once the chain is used up. Exiting works the
            // same way.
            case StationCarStatus.Entering when !TargetNextOf(Bay.enterPositionReferencesForCar):
                HeadFor(Bay.pointReference, StationCarStatus.ToPump);
                break;
            case StationCarStatus.ToPump:
                Park();
                break;
            case StationCarStatus.Idle:
                WaitAtBay();
                break;
            case StationCarStatus.Exiting when !TargetNextOf(currentExitReference!):
                ReturnToPool();
                break;
            case StationCarStatus.ToClearing or StationCarStatus.ToRepairing or StationCarStatus.ToInflate:
                ApproachService();
                break;
            case StationCarStatus.Repairing:
                GetRepaired();
                break;
            case StationCarStatus.Inflate:
                GetInflated();
                break;
        }
    }

    bool TargetNextOf(Entity chain)
    {
        if (currentPointIndexOnManager >= chain.Children.Count)
            return false;
        targetTransform = chain.Children[currentPointIndexOnManager];
        return true;
    }

    /// <summary>
    /// The three change together. An index left at 3 from the last leg would make a new chain jump
    /// from child 0 to child 4.
    /// </summary>
    void HeadFor(Entity target, StationCarStatus status) =>
        (targetTransform, stationCarStatus, currentPointIndexOnManager) = (target, status, 0);

    /// <summary>
    /// The chain needs at least one child, as the first is read unchecked. The body must not stay
    /// kinematic, or the wheels couldn't drive it.
    /// </summary>
    void Follow(Entity chain, StationCarStatus status)
    {
        rb.IsKinematic = false;
        HeadFor(chain.Children[0], status);
    }

    /// <summary>
    /// Sets currentExitReference before the status becomes Exiting, since OnTargetReached relies on
    /// it there.
    /// </summary>
    void Leave(Entity wayOut)
    {
        (currentExitReference, goDirect) = (wayOut, false);
        Follow(wayOut, StationCarStatus.Exiting);
    }

    /// <summary>
    /// Eases the standing car onto a point, by the given fractions of what is left per second. Once it is there to
    /// the centimetre it stops on it, so that a car that waits is still and the physics can leave it alone.
    /// </summary>
    void SettleOn(Entity point, float moveRate = 1, float turnRate = 1)
    {
        if (
            Position.DistanceTo(point.Position) < SettledWithin
            && Entity.Rotation.AngleTo(point.Rotation) < SettledDegrees
        )
            Entity.SetPose(point.Position, point.Rotation);
        else
            Entity.SetPose(
                Position.Blend(point.Position, moveRate * Clock.FixedStep),
                Entity.Rotation.Blend(point.Rotation, turnRate * Clock.FixedStep)
            );
    }

    /// <summary>
    /// Lost means no station within 300, more than 10 below the nearest one, moving or spinning
    /// faster than 100, or standing on end: with left wheels at heights 3 and 0.5, the difference
    /// of 2.5 is over the limit.
    /// </summary>
    bool IsLost() =>
        StationManager.GetNearest(Position, FarthestFromStation) is not { } station
        || Position.Y < station.Position.Y - DeepestFall
        || (!rb.IsKinematic && MathF.Max(rb.Speed, rb.AngularVelocity.Length()) > WildSpeed)
        || MathF.Abs(axleInfos[0].Left.Position.Y - axleInfos[1].Left.Position.Y) > TippedOver;
}
