namespace Forecourt.Engine.Vehicles;

/// <summary>
/// How a kind of vehicle sits and drives. Its entity's origin is on the ground, midway between the wheels, with Z
/// forward. Vary a preset with <c>with</c>.
/// </summary>
public sealed record VehicleSetup
{
    /// <summary>For two driven wheels at torques of 30 to 180, and a steering lock of 35 degrees.</summary>
    public static readonly VehicleSetup Car = new();

    /// <summary>For two driven wheels at torques of 100 to 200, and a steering lock of 40 degrees.</summary>
    public static readonly VehicleSetup Truck = new()
    {
        Mass = 4000,
        CenterOfMass = new Vector3(0, 0.7f, 0),
        WheelRadius = 0.48f,
        Gearing = 12,
    };

    /// <summary>For four driven wheels at a torque of 10.</summary>
    public static readonly VehicleSetup Cart = new()
    {
        Mass = 200,
        CenterOfMass = new Vector3(0, 0.25f, 0),
        WheelRadius = 0.2f,
        Travel = 0.12f,
        Spring = 140,
        Gearing = 4,
        AirDrag = 0.1f,
        RollingDrag = 1,
    };

    public float Mass { get; init; } = 1200;
    public Vector3 CenterOfMass { get; init; } = new(0, 0.45f, 0);
    public float WheelRadius { get; init; } = 0.33f;

    /// <summary>How far a wheel can move up or down from where it rests.</summary>
    public float Travel { get; init; } = 0.18f;

    /// <summary>Stiffness for each kilogram carried, so that it suits any mass: 40 is soft and 150 is hard.</summary>
    public float Spring { get; init; } = 90;

    /// <summary>At 1, the suspension settles without overshooting.</summary>
    public float Damping { get; init; } = 0.6f;

    /// <summary>The most that a tyre can push along the ground, as a multiple of its load.</summary>
    public float Grip { get; init; } = 1.4f;

    /// <summary>Multiplies motor and brake torque.</summary>
    public float Gearing { get; init; } = 8;

    /// <summary>Deceleration for each unit of speed squared. With the gearing, it sets the top speed.</summary>
    public float AirDrag { get; init; } = 0.04f;

    /// <summary>More of the same for each degree of steering, which slows a driver who never lifts off for a bend.</summary>
    public float CorneringDrag { get; init; } = 0.006f;

    /// <summary>The steady deceleration of a vehicle that coasts.</summary>
    public float RollingDrag { get; init; } = 0.15f;

    public Body AddBody(Entity vehicle) => vehicle.Add(new Body { Mass = Mass, CenterOfMass = CenterOfMass });

    /// <summary>Adds a wheel, on a new child, that stands on the ground at a distance to the right and forward.</summary>
    public Wheel AddWheel(Entity vehicle, string name, float right, float forward) =>
        vehicle.AddChild(name, new Vector3(right, WheelRadius, forward)).Add(new Wheel(this));
}
