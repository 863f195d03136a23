namespace Forecourt.Engine.Vehicles;

/// <summary>
/// A view that circles a vehicle from behind and above. Looking about turns it round the vehicle, and a while after
/// the last look it swings back behind the tail. It keeps in front of walls between it and the vehicle.
/// </summary>
public sealed class OrbitCamera : Component
{
    const float LookRest = 1.5f;
    const float SwingBackRate = 2;
    const float FollowRate = 8;
    const float LowestPitch = -10;
    const float HighestPitch = 60;
    const float WallGap = 0.3f;

    double lastLook = double.NegativeInfinity;

    /// <summary>What it circles; none leaves it where it is.</summary>
    public Entity? Target { get; set; }

    public float Distance { get; set; } = 6;

    /// <summary>The point looked at, above the vehicle's origin.</summary>
    public float Height { get; set; } = 1.2f;

    /// <summary>Degrees round from behind the vehicle, to the right, and down onto it.</summary>
    public Vector2 Orbit { get; private set; } = new(0, 14);

    /// <summary>While true, something else moves the view, and it only keeps its bearings.</summary>
    public bool StandsAside { get; set; }

    /// <summary>What it sees through, the vehicle's own layer left out so that its body doesn't block the view.</summary>
    public LayerMask Blockers { get; set; } = LayerMask.All;

    public void Look(Vector2 degrees)
    {
        if (degrees == Vector2.Zero)
            return;
        lastLook = Clock.Now;
        Orbit = new(
            Scalar.Wrap(Orbit.X + degrees.X + 180, 360) - 180,
            Math.Clamp(Orbit.Y - degrees.Y, LowestPitch, HighestPitch)
        );
    }

    /// <summary>Puts it straight behind the vehicle, as when the driver gets in.</summary>
    public void Snap()
    {
        Orbit = Orbit with { X = 0 };
        if (Target is { } target)
            Entity.SetPose(Wanted(target, out var rotation), rotation);
    }

    // The camera on the same entity runs while the orbit does.
    protected override void Enabled() => Entity.Get<Camera>()?.IsEnabled = true;

    protected override void Disabled() => Entity.Get<Camera>()?.IsEnabled = false;

    protected override void LateTick()
    {
        if (Target is not { } target || StandsAside)
            return;
        if (Clock.Now > lastLook + LookRest)
            Orbit = Orbit with { X = Scalar.Blend(Orbit.X, 0, SwingBackRate * Clock.Delta) };
        var position = Wanted(target, out var rotation);
        var step = Scalar.Clamp01(FollowRate * Clock.Delta);
        Entity.SetPose(Position.Blend(position, step), Entity.Rotation.Blend(rotation, step));
    }

    Vector3 Wanted(Entity target, out Quaternion rotation)
    {
        var focus = target.Position + Vector3.Up * Height;
        rotation = Quaternion.FromAngles(Orbit.Y, target.Angles.Y + Orbit.X, 0);
        var back = -(rotation * Vector3.Forward);
        var distance = Distance;
        if (Probe.Ray(focus, back, Distance, Blockers, out var wall))
            distance = MathF.Max(0.5f, wall.Distance - WallGap);
        return focus + back * distance;
    }
}
