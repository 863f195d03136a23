namespace Forecourt.Engine.Vehicles;

/// <summary>A vehicle of the <see cref="RoadTraffic"/>: it drives straight on, and waits for whatever is in its way.</summary>
public sealed class PassingVehicle : Component
{
    const float Acceleration = 2.5f;
    const float Deceleration = 5;
    const float Gap = 2;
    const int LookInterval = 4;

    readonly List<Collider> ahead = [];
    float safeSpeed;
    float roll;

    public required Vector3 Size { get; init; }
    public required Entity[] Tyres { get; init; }
    public required float WheelRadius { get; init; }
    public required VehicleLights Lights { get; init; }
    public required LayerMask StopsFor { get; init; }

    public float CruisingSpeed { get; set; }
    public float Speed { get; private set; }

    protected override void Enabled() => Speed = safeSpeed = CruisingSpeed;

    protected override void PhysicsTick()
    {
        if (Clock.EveryNthFrame(LookInterval))
            safeSpeed = MathF.Min(CruisingSpeed, MathF.Sqrt(2 * Deceleration * MathF.Max(0, FreeRoad() - Gap)));
        // It stops as hard as it must: nothing could stand up to being pushed by it.
        Speed = MathF.Min(safeSpeed, Speed + Acceleration * Clock.FixedStep);
        Position += Entity.Forward * Speed * Clock.FixedStep;
        Lights.AreOn = SkyClock.IsNight;
        roll = Scalar.Wrap(roll + float.RadiansToDegrees(Speed * Clock.FixedStep / WheelRadius), 360);
        foreach (var tyre in Tyres)
            tyre.LocalAngles = new(roll, 0, 0);
    }

    /// <summary>The clear length of its lane, as far as it needs to look.</summary>
    float FreeRoad()
    {
        var free = CruisingSpeed * CruisingSpeed / (2 * Deceleration) + 2 * Gap;
        var nose = Entity.ToWorld(new(0, Size.Y / 2, Size.Z / 2));
        ahead.Clear();
        Probe.Box(nose + Entity.Forward * free / 2, new(Size.X + 0.6f, Size.Y, free), Entity.Rotation, StopsFor, ahead);
        foreach (var obstacle in ahead)
            if (!obstacle.Entity.IsWithin(Entity))
                free = MathF.Min(free, obstacle.WorldBounds.ClosestPoint(nose).DistanceTo(nose));
        return free;
    }
}
