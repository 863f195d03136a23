using Jitter2.Dynamics;

namespace Forecourt.Engine.Physics;

/// <summary>Keeps the collisions that begin during a step until it is safe for the rules to react to them.</summary>
static class Impacts
{
    static readonly List<(Collider First, Collision Collision)> Pending = [];

    public static void Note(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (
            ColliderOf(arbiter.Body1, data.Key) is not { } first
            || ColliderOf(arbiter.Body2, data.Key) is not { } second
        )
            return;
        // Both bodies announce the contact, and the ground may be met on several triangles at once.
        foreach (var (known, collision) in Pending)
            if (known == first && collision.Other == second)
                return;
        var point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        var speed = (VelocityOf(arbiter.Body1) - VelocityOf(arbiter.Body2)).Length();
        Pending.Add((first, new Collision(second, point, -data.Contact0.Normal, speed)));
    }

    public static void Report()
    {
        foreach (var (first, collision) in Pending)
        {
            if (!first.IsRunning || !collision.Other.IsRunning)
                continue;
            collision.Tell(first, Hook.Collided);
            (collision with { Other = first, Normal = -collision.Normal }).Tell(collision.Other, Hook.Collided);
        }
        Pending.Clear();
    }

    public static void Reset() => Pending.Clear();

    static Vector3 VelocityOf(RigidBody rigid) =>
        rigid.Tag is Body { IsKinematic: false } body ? body.VelocityBeforeStep : Vector3.Zero;

    static Collider? ColliderOf(RigidBody rigid, ArbiterKey shapes) =>
        rigid.Tag is Body body
            ? body.PartWithShape(shapes.Key1) ?? body.PartWithShape(shapes.Key2)
            : rigid.Tag as Collider;
}
