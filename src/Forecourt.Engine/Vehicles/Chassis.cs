/*
 * Gathers the wheels of each body and turns their forces into one change of its motion per step.
 * Wheels join through Fit and leave through Remove, and StepAll steps each chassis. Suspension is
 * solved first, because it finds the ground and sets the grip that driving and braking then draw
 * on.
 */
namespace Forecourt.Engine.Vehicles;

/// <summary>The wheels of one body, which are solved together so that they don't fight each other.</summary>
sealed class Chassis(Body body)
{
    const int GripPasses = 6;

    static readonly List<Chassis> All = [];

    readonly List<Wheel> wheels = [];

    public Body Body => body;

    public static Chassis Fit(Wheel wheel, Body body)
    {
        var chassis = All.Find(each => each.Body == body);
        if (chassis is null)
            All.Add(chassis = new Chassis(body));
        chassis.wheels.Add(wheel);
        return chassis;
    }

    public static void StepAll()
    {
        foreach (var chassis in All)
            chassis.Step();
    }

    public void Remove(Wheel wheel)
    {
        wheels.Remove(wheel);
        // Step skips a sleeping body, which would otherwise stay hanging where the lost wheel held
        // it.
        body.Wake();
        if (wheels.Count == 0)
            All.Remove(this);
    }

    void Step()
    {
        if (body.IsKinematic || !body.IsRunning)
            return;
        foreach (var wheel in wheels)
            if (wheel.MotorTorque != 0)
                body.Wake();
        if (body.IsAsleep)
            return;

        var motion = new Motion(body);
        Suspend(ref motion);
        // The tyres must also hold against the pull that this step is about to add, or a braked car creeps downhill.
        var fall = body.UsesGravity ? PhysicsWorld.Gravity * Clock.FixedStep : Vector3.Zero;
        motion.Velocity += fall;
        Roll(ref motion);
        motion.Velocity -= fall;
        motion.ApplyTo(body);
    }

    void Suspend(ref Motion motion)
    {
        // Every wheel reads the motion from before any push, so their order doesn't change the
        // impulses.
        var before = motion;
        foreach (var wheel in wheels)
        {
            var (impulse, arm) = wheel.Suspend(before, body.Mass / wheels.Count);
            motion.Push(impulse, arm);
        }
    }

    void Roll(ref Motion motion)
    {
        var steering = 0f;
        foreach (var wheel in wheels)
        {
            steering = MathF.Max(steering, MathF.Abs(wheel.SteerAngle));
            if (wheel.IsGrounded)
                wheel.Drive(ref motion);
        }
        var (setup, travel) = (wheels[0].Setup, motion.Velocity.Flat);
        var drag = (setup.AirDrag + setup.CorneringDrag * steering) * travel.Length();
        // With AirDrag 0.04, speed 10 and straight wheels, drag is 0.4 and the deceleration 4. The
        // clamp lets drag stop the vehicle but not reverse it.
        motion.Velocity -= travel * Scalar.Clamp01(drag * Clock.FixedStep);

        // Each wheel's grip alters the motion that the others see, so repeated passes bring them
        // toward agreement.
        for (var pass = 0; pass < GripPasses; pass++)
            foreach (var wheel in wheels)
                if (wheel.IsGrounded)
                    wheel.Grip(ref motion);
    }
}
