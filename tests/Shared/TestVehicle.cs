/*
 * Builds a drivable body from a vehicle setup and steers it at a target with simple rules. A
 * caller gives DriveToward a target before each physics step; it sets the front wheels' angle
 * through Steer and the rear wheels' torque through Power. The steering angle carries over between
 * calls, so turning is gradual.
 */
namespace Forecourt.Testing;

/// <summary>A four-wheeler, driven at the back, with the two ways in which the game's drivers follow waypoints.</summary>
sealed class TestVehicle
{
    readonly bool isTruck;
    float steering;

    public TestVehicle(VehicleSetup setup, Vector3 position = default)
    {
        isTruck = setup == VehicleSetup.Truck;
        var (size, axle) =
            isTruck ? (new Vector3(2.3f, 2.6f, 7), 2f)
            : setup == VehicleSetup.Cart ? (new Vector3(1.1f, 0.5f, 2), 0.7f)
            : (new Vector3(1.8f, 1.1f, 4.3f), 1.3f);
        var entity = new Entity("Vehicle") { Position = position };
        // Raises the box by the wheel radius, so that its underside is level with the wheel tops'
        // half height, the axle line.
        entity.Add(new BoxCollider { Size = size, Center = Vector3.Up * (setup.WheelRadius + size.Y / 2) });
        Body = setup.AddBody(entity);
        // The order matters: 0 and 1 are the front pair, which Steer turns, and 2 and 3 the rear
        // pair, which Power drives.
        Wheels =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    setup.AddWheel(entity, "Wheel", size.X * (i % 2 == 0 ? -0.43f : 0.43f), i < 2 ? axle : -axle)
                ),
        ];
    }

    public Body Body { get; }
    public Wheel[] Wheels { get; }
    public float Reach => isTruck ? 4 : 3.5f;

    public void DriveToward(Vector3 target, bool leaving)
    {
        var distance = Body.Position.DistanceTo(target);
        var error = Body.Entity.Forward.Flat.AngleTo((target - Body.Position).Flat);
        var right = Body.Entity.ToLocal(target).X;
        // Within 0.25 m of straight ahead the side is 0, which stops the wheels flicking from left
        // to right.
        var side = MathF.Abs(right) > 0.25f ? MathF.Sign(right) : 0;
        if (isTruck)
        {
            Steer(error > 5 ? 40 * side : 0, distance > 9 ? 11 : 6);
            Power(error > 5 || leaving ? 200 : 100);
        }
        else if (error > 3)
        {
            // A target 1 m to the side gives 0.5, so 17.5 degrees; from 2 m it is the full 35, and
            // beyond 6 m it is 52.5.
            var share = right > 6 ? 1.5f : MathF.Min(1, MathF.Abs(right) / 2);
            Steer(35 * share * side, distance > 4 ? 6 : 3);
            Power(leaving || share >= 1 ? 120 : 60);
        }
        else
        {
            Steer(0, distance > 4 ? 6 : 3);
            Power((distance > 12 ? 60 : 30) * (leaving ? 3 : 1));
        }
    }

    public void Power(float motor, float brake = 0)
    {
        foreach (var wheel in Wheels[2..])
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }

    void Steer(float angle, float rate) =>
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = steering = Scalar.Blend(steering, angle, rate * Clock.FixedStep);
}
