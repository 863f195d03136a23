namespace Forecourt.Engine.Vehicles;

/// <summary>
/// A sprung wheel that carries the nearest body above it on a ray. Its entity marks the hub of the vehicle at rest, and
/// stays there; <see cref="HubPosition"/> and <see cref="HubRotation"/> tell where to draw the wheel. It rolls on bodiless
/// colliders that its layer collides with, and is no collider itself.
/// </summary>
public sealed partial class Wheel(VehicleSetup setup) : Component
{
    Chassis? chassis;
    float lift;
    float roll;

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Negative to reverse.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>How much of its grip the tyre keeps against sliding sideways: below 1 it lets the tail step out.</summary>
    public float SideGrip { get; set; } = 1;

    /// <summary>Shrinks as a tyre goes flat.</summary>
    public float Radius
    {
        get;
        set => Adjust(ref field, value);
    } = setup.WheelRadius;

    /// <inheritdoc cref="VehicleSetup.Spring"/>
    public float Spring
    {
        get;
        set => Adjust(ref field, value);
    } = setup.Spring;

    public bool IsGrounded { get; private set; }

    public Vector3 HubPosition => Position + Entity.Up * lift;
    public Quaternion HubRotation => Entity.Rotation * Quaternion.FromAngles(roll, SteerAngle, 0);

    internal VehicleSetup Setup => setup;

    protected override void Enabled() =>
        chassis = Chassis.Fit(
            this,
            Entity.GetInParents<Body>() ?? throw new InvalidOperationException($"{this} has no body.")
        );

    protected override void Disabled() => chassis?.Remove(this);

    void Adjust(ref float setting, float value)
    {
        if (setting != value)
            chassis?.Body.Wake();
        setting = value;
    }
}
