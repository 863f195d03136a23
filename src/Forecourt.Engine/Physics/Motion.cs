using Jitter2.LinearMath;

namespace Forecourt.Engine.Physics;

/// <summary>A working copy of a running body's velocities, for a solver to push about. Arms start at the centre of mass.</summary>
struct Motion(Body body)
{
    readonly float inverseMass = 1 / body.Mass;
    readonly JSymmetricMatrix inverseInertia = body.Rigid!.Data.InverseInertiaWorld;
    Vector3 spin = body.AngularVelocity;

    public Vector3 Center { get; } = body.Rigid!.Position;
    public Vector3 Velocity { get; set; } = body.Velocity;

    public readonly Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(spin, arm);

    public void Push(Vector3 impulse, Vector3 arm)
    {
        Velocity += impulse * inverseMass;
        spin += SpinFrom(impulse, arm);
    }

    /// <summary>Stops a point from moving along a direction, as far as the impulses so spent stay within a limit.</summary>
    public void Resist(Vector3 direction, Vector3 arm, float limit, ref float spent)
    {
        var yielding = inverseMass + Vector3.Dot(Vector3.Cross(SpinFrom(direction, arm), arm), direction);
        var total = Math.Clamp(spent - Vector3.Dot(VelocityAt(arm), direction) / yielding, -limit, limit);
        Push(direction * (total - spent), arm);
        spent = total;
    }

    /// <summary>Hands the velocities back without disturbing the body, so that it can still fall asleep.</summary>
    public readonly void ApplyTo(Body target)
    {
        ref var data = ref target.Rigid!.Data;
        (data.Velocity, data.AngularVelocity) = (Velocity, spin);
    }

    readonly Vector3 SpinFrom(Vector3 impulse, Vector3 arm) =>
        JVector.Transform(Vector3.Cross(arm, impulse), inverseInertia);
}
