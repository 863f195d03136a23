namespace Forecourt.Game.Shop;

/// <summary>
/// A service vehicle: follows a route in, parks and hands over to its subclass, then follows a route out and removes
/// itself. The subclass sets both routes and the first target before the first physics step.
/// </summary>
public abstract partial class Car : Component
{
    const float ExitTorque = 200;
    const float ClearanceRadius = 5;

    static readonly LayerMask Obstacles = LayerMask.Of(GameLayers.Node, GameLayers.Player, GameLayers.Npc);

    public Axle[] axleInfos = [];
    public Entity centerOfMass = null!;
    public Collider frontTrigger = null!;
    public Collider frontTriggerSmall = null!;
    public float maxMotorTorque = 200;
    public float maxSteeringAngle = 40;
    public float brakeTorque = 1000;
    public float requiredAngleToTurn = 5;

    /// <summary>The routes: each child is a waypoint.</summary>
    public Entity? enterTransform;
    public Entity? exitTransform;

    public Entity? targetTransform;
    public int currentPointIndexOnManager;
    public CarStatus carStatus;

    public enum CarStatus
    {
        Entering,
        Idle,
        Exiting,
    }

    public Body rb => field ??= Entity.Require<Body>();

    /// <summary>Sets off along the route out.</summary>
    public void Exit()
    {
        maxMotorTorque = ExitTorque;
        carStatus = CarStatus.Exiting;
        currentPointIndexOnManager = 0;
        targetTransform = exitTransform?.Children[0];
    }

    /// <summary>The last chance to finish the job before the vehicle is removed without having left.</summary>
    public virtual void WorstCaseScenario() { }

    /// <summary>Whether another vehicle or a person stands where this one has appeared.</summary>
    public bool HasCollider() =>
        Probe
            .Sphere(Position, ClearanceRadius, Obstacles, [])
            .Exists(found => found.Entity.GetInParents<Car>() != this);

    /// <summary>The end of the route in has been reached.</summary>
    protected virtual void OnEnterComplete() { }

    protected override void Started()
    {
        rb.CenterOfMass = centerOfMass.LocalPosition;
        Entity.Get<VehicleLights>()?.AreOn = SkyClock.IsNight;
        Run(WaitUntilClear());
    }

    IEnumerable<Wait> WaitUntilClear()
    {
        yield return Wait.Seconds(0.5f);
        while (HasCollider())
        {
            rb.IsKinematic = true;
            Position += Vector3.Up;
            yield return Wait.PhysicsStep;
        }
        rb.IsKinematic = false;
    }
}
