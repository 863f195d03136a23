namespace Forecourt.Engine.Vehicles;

// All forces here are impulses over one step.
public sealed partial class Wheel
{
    /// <summary>How many times stiffer the suspension is once it has run out of travel.</summary>
    const float BumpStop = 4;

    /// <summary>Anything steeper than this is a wall to the wheel.</summary>
    const float LeastGroundNormal = 0.5f;

    Vector3 arm;
    Vector3 ahead;
    Vector3 sideways;
    float grip;
    float resistance;
    float driven;
    float resisted;
    float cornered;

    /// <summary>Finds the ground, and works out the spring's push on the body.</summary>
    /// <param name="load">The kilograms that this wheel carries.</param>
    internal (Vector3 Impulse, Vector3 Arm) Suspend(in Motion motion, float load)
    {
        var (up, headroom) = (Entity.Up, setup.Travel + setup.WheelRadius);
        var length = headroom + setup.Travel + Radius;
        IsGrounded =
            Probe.Ray(Position + up * headroom, -up, length, new RoadFilter(Entity.Layer), out var road)
            && road.Normal.Y > LeastGroundNormal;
        var squeeze = IsGrounded ? headroom + Radius - road.Distance : -setup.Travel;
        lift = MathF.Min(squeeze, setup.Travel);
        if (!IsGrounded)
            return default;

        // Tyre forces act level with the centre of mass, so that no bend, however sharp, can roll the vehicle over.
        arm = (road.Point - motion.Center).OntoPlane(up);
        ahead = (Entity.Rotation * Quaternion.FromYaw(SteerAngle) * Vector3.Forward).OntoPlane(road.Normal).Normalized;
        sideways = Vector3.Cross(road.Normal, ahead);

        // The spring is preloaded with the vehicle's weight, so it rests at the height at which it was modelled.
        var spring = Spring * (squeeze + BumpStop * (squeeze - lift)) - PhysicsWorld.Gravity.Y;
        var damper = 2 * setup.Damping * MathF.Sqrt(Spring) * Vector3.Dot(motion.VelocityAt(arm), road.Normal);
        var push = MathF.Max(0, spring - damper) * load * Clock.FixedStep;
        PrepareTyre(push, load, Vector3.Dot(motion.Velocity, ahead));
        return (road.Normal * push, arm);
    }

    internal void Drive(ref Motion motion) => motion.Push(ahead * driven, arm);

    /// <summary>One pass toward the friction that stops the tyre from sliding and, as far as it is braked, from rolling.</summary>
    internal void Grip(ref Motion motion)
    {
        motion.Resist(sideways, arm, grip * SideGrip, ref cornered);
        motion.Resist(ahead, arm, resistance, ref resisted);
    }

    void PrepareTyre(float push, float load, float speed)
    {
        var perTorque = setup.Gearing / setup.WheelRadius * Clock.FixedStep;
        grip = setup.Grip * push;
        driven = Math.Clamp(MotorTorque * perTorque, -grip, grip);
        resistance = MathF.Min(grip, BrakeTorque * perTorque + setup.RollingDrag * load * Clock.FixedStep);
        resisted = cornered = 0;
        roll = Scalar.Wrap(roll + float.RadiansToDegrees(speed * Clock.FixedStep / Radius), 360);
    }

    readonly struct RoadFilter(int layer) : IColliderFilter
    {
        public bool Accepts(Collider collider) =>
            collider.Role == ShapeRole.Scenery && CollisionMatrix.Collide(layer, collider.Entity.Layer);
    }
}
