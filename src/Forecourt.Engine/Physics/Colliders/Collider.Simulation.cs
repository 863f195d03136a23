using Jitter2.Dynamics;

namespace Forecourt.Engine.Physics;

// Changes are only noted when they happen, and reach the simulation before the next step or probe.
public abstract partial class Collider
{
    Body? owner;
    bool queued;
    bool reshaped;
    int builtLayer;
    Vector3 builtScale;
    double placedAt;

    /// <summary>The overlaps in which this collider is the trigger or the visitor.</summary>
    internal List<Collider>? Overlapping { get; set; }

    internal bool AwaitsReview { get; set; }

    /// <summary>The review that last found this collider overlapping the one reviewed, negative once it was matched.</summary>
    internal int FoundInReview { get; set; }

    internal virtual ShapeRole Role =>
        IsTrigger ? ShapeRole.Intangible
        : owner is null ? ShapeRole.Scenery
        : ShapeRole.BodyPart;

    /// <summary>What carries the shapes: the owner's rigid body, or an immovable one of the collider's own.</summary>
    private protected RigidBody? Carrier { get; private set; }

    private protected bool HasRoamed { get; set; }

    internal void MarkChanged()
    {
        if (queued || !IsRunning)
            return;
        queued = true;
        PhysicsWorld.Changed.Enqueue(this);
    }

    internal void Sync()
    {
        queued = false;
        if (!IsRunning)
            return;
        // Reading the scale also settles the pose, without which the next move would go unreported.
        var rescaled = Vector3.DistanceSquared(Entity.Scale, builtScale) > 1e-8f;
        var body = FindBody();
        if (Carrier is null || reshaped || rescaled || body != owner || Entity.Layer != builtLayer)
            Rebuild(body);
        else if (owner is not null)
            FollowWithin(owner);
        else
            FollowEntity(Carrier);
        Triggers.Review(this);
    }

    /// <summary>Takes the shapes out of the simulation.</summary>
    internal void Withdraw()
    {
        if (Carrier is null)
            return;
        RemoveShapes();
        if (owner is null)
            PhysicsWorld.Simulation.Remove(Carrier);
        (Carrier, owner) = (null, null);
    }

    private protected virtual Body? FindBody()
    {
        for (var entity = Entity; entity is not null; entity = entity.Parent)
            if (entity.Get<Body>() is { IsEnabled: true } body && (body.IsRunning || !IsRunning))
                return body;
        return null;
    }

    private protected abstract void AddShapes(RigidBody carrier, Body? body);

    private protected virtual void RemoveShapes() { }

    private protected virtual void FollowWithin(Body body) { }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkReshaped();
    }

    void MarkReshaped()
    {
        reshaped = true;
        MarkChanged();
    }

    Collider Synced()
    {
        if (queued)
            PhysicsWorld.Sync();
        return this;
    }

    void Rebuild(Body? body)
    {
        Withdraw();
        (owner, reshaped, builtScale, builtLayer, placedAt) = (body, false, Entity.Scale, Entity.Layer, Clock.Physics);
        Carrier = body?.Rigid ?? CreateCarrier();
        AddShapes(Carrier, body);
    }

    RigidBody CreateCarrier()
    {
        var carrier = PhysicsWorld.Simulation.CreateRigidBody();
        carrier.MotionType = MotionType.Static;
        carrier.Tag = this;
        carrier.Friction = PhysicsWorld.SceneryFriction;
        (carrier.Position, carrier.Orientation) = (Entity.Position, Entity.Rotation);
        return carrier;
    }

    void FollowEntity(RigidBody carrier)
    {
        if (carrier.MoveTo(Entity.Position, Entity.Rotation))
            HasRoamed |= Clock.Physics > placedAt;
    }
}
