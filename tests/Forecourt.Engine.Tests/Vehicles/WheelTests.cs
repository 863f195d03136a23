/*
 * Drives simulated vehicles over floors, a kerb and a slope, and judges them by position, speed
 * and tilt. Each test builds its ground first, then a TestVehicle, and sets torque or brake before
 * ticking the physics on.
 */
namespace Forecourt.Engine.Tests.Vehicles;

public class WheelTests : Physics.PhysicsTest
{
    /// <summary>
    /// The last point lies at z 10 and the first at z 40, so a second lap drives straight on over
    /// the kerb at z 25.
    /// </summary>
    static readonly Vector3[] Lap =
    [
        new(0, 0, 40),
        new(10, 0, 50),
        new(22, 0, 50),
        new(30, 0, 40),
        new(30, 0, 25),
        new(42, 0, 15),
        new(42, 0, -5),
        new(30, 0, -15),
        new(10, 0, -15),
        new(0, 0, -5),
        new(0, 0, 10),
    ];

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void LapsItsWaypointsOverAKerbAndParks(bool truck, bool leaving, bool flatTyre)
    {
        UseMeshFloor();
        Block(new(0, 0.06f, 25), new(10, 0.12f, 4));
        var vehicle = new TestVehicle(truck ? VehicleSetup.Truck : VehicleSetup.Car);
        var body = vehicle.Body;
        vehicle.Wheels[0].Radius *= flatTyre ? 0.5f : 1;
        foreach (var waypoint in Lap.Concat(Lap))
        {
            var direct = body.Position.DistanceTo(waypoint);
            for (
                var driven = 0f;
                body.Position.DistanceTo(waypoint) > vehicle.Reach;
                driven += body.Speed * Clock.FixedStep
            )
            {
                vehicle.DriveToward(waypoint, leaving);
                Tick();
                // The path driven may exceed the straight distance by a fifth: a leg begun 30 from
                // its waypoint fails at 36. With the stall check below, which a standing vehicle
                // trips once the first two seconds are over, this keeps the loop from running
                // forever.
                Assert.True(driven < direct * 1.2f, $"It missed {waypoint}.");
                Assert.True(body.Entity.Up.AngleTo(Vector3.Up) < 10, "It tipped.");
                Assert.True(Clock.Now < 2 || body.Speed > 0.8f, "It stalled.");
            }
        }

        vehicle.Power(0, brake: 1000);
        TickUntil(() => body.IsAsleep, 5);
        // A leg counts as done within the vehicle's reach, and braking takes some distance more,
        // hence the wide tolerance.
        AssertNear(Lap[^1], body.Position, within: 3.5f);
    }

    [Fact]
    public void DropsOntoItsWheelsAtItsModelledHeightAndPullsAwayAtTheLeastTorque()
    {
        var car = new TestVehicle(VehicleSetup.Car, Vector3.Up * 4);
        // The first second is excluded so that a body at rest before its fall cannot pass as
        // settled.
        TickUntil(() => Clock.Now > 1 && car.Body.IsAsleep);
        Assert.Equal(0, car.Body.Position.Y, 0.01f);
        Assert.All(car.Wheels, wheel => Assert.Equal(wheel.Radius, wheel.HubPosition.Y, 0.01f));
        car.Power(30);
        TickUntil(() => car.Body.Speed > 0.8f, 1.5f);
    }

    [Fact]
    public void ABrakedCarDoesNotCreepOnASlope()
    {
        Ramp(-10, 12);
        var car = new TestVehicle(VehicleSetup.Car, Vector3.Up * 2.5f);
        car.Power(0, brake: 1000);
        TickSeconds(3);
        var parked = car.Body.Position;
        for (var i = 0; i < 600; i++)
        {
            // A sleeping body would hold still whatever the brakes did, so it is woken before each
            // of the 600 ticks.
            car.Body.Wake();
            Tick();
        }
        AssertNear(parked, car.Body.Position, 0.01f);
    }

    [Fact]
    public void TheCartOutrunsAWalker()
    {
        var cart = new TestVehicle(VehicleSetup.Cart);
        Array.ForEach(cart.Wheels, wheel => wheel.MotorTorque = 10);
        TickSeconds(5);
        Assert.InRange(cart.Body.Speed, 4.5f, 7);
    }
}
