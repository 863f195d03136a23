using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Forecourt.Engine.Physics;

public sealed partial class Body
{
    /// <summary>Smaller things are given the inertia of this size, or the least touch would set them spinning.</summary>
    const float LeastInertialSize = 0.12f;

    const float Friction = 0.5f;
    const float RestingSpeed = 0.1f;
    const float RestingSpin = 0.3f;

    /// <summary>How long a body lies still before it sleeps; a brief waking allows a few steps.</summary>
    static readonly TimeSpan Restlessness = TimeSpan.FromSeconds(1);

    static readonly TimeSpan BriefWaking = TimeSpan.FromSeconds(0.1);

    bool isWakingBriefly;

    readonly List<ConvexCollider> parts = [];
    float thickness;
    bool queued;
    bool unbalanced;

    /// <summary>The body in the simulation, while this one runs. Its origin is the centre of mass.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>From the entity's origin to the centre of mass, along the entity's axes.</summary>
    internal Vector3 Pivot { get; private set; }

    internal void Adopt(ConvexCollider part)
    {
        if (part.Shape!.Role != ShapeRole.BodyPart)
            return;
        parts.Add(part);
        MarkUnbalanced();
    }

    internal void Release(ConvexCollider part)
    {
        if (parts.Remove(part))
            MarkUnbalanced();
    }

    internal Collider? PartWithShape(ulong shapeId)
    {
        foreach (var part in parts)
            if (part.Shape!.ShapeId == shapeId)
                return part;
        return null;
    }

    internal void Sync()
    {
        queued = false;
        if (Rigid is null)
            return;
        if (unbalanced)
            Balance(Rigid);
        unbalanced = false;
        FollowEntity(Rigid);
    }

    protected override void Enabled()
    {
        Rigid = PhysicsWorld.Simulation.CreateRigidBody();
        (Rigid.Tag, Rigid.Friction) = (this, Friction);
        FollowEntity(Rigid);
        (Rigid.DeactivationThreshold, Rigid.DeactivationTime) = ((RestingSpin, RestingSpeed), Restlessness);
        isWakingBriefly = false;
        Rigid.BeginCollide += Impacts.Note;
        ApplySettings(Rigid);
        (Velocity, AngularVelocity, startVelocity, startSpin) = (startVelocity, startSpin, default, default);
        ReassignColliders();
    }

    protected override void Disabled()
    {
        while (Rigid!.Shapes.Count > 0)
        {
            var collider = ((IColliderShape)Rigid.Shapes[^1]).Collider;
            collider.Withdraw();
            collider.MarkChanged();
        }
        PhysicsWorld.Simulation.Remove(Rigid);
        Rigid = null;
    }

    protected override void Moved()
    {
        if (publishing == this)
            return;
        // A free body below another, such as a forearm, is not dragged along: it goes back to its own pose.
        if (publishing is not null && !IsKinematic)
            Unpublished.Enqueue(this);
        else
            MarkChanged();
    }

    static float LossPerStep(float drag) => 1 - 1 / (1 + drag * Clock.FixedStep);

    void FollowEntity(RigidBody rigid)
    {
        poseBeforeStep = (Entity.Position + Entity.Rotation * Pivot, Entity.Rotation);
        rigid.MoveTo(poseBeforeStep.Center, poseBeforeStep.Rotation);
    }

    void ReassignColliders()
    {
        using var colliders = Scratch<Collider>.Rent();
        foreach (var collider in Entity.CollectInChildren(colliders.Items))
            collider.MarkChanged();
    }

    void MarkUnbalanced()
    {
        unbalanced = true;
        MarkChanged();
    }

    void MarkChanged()
    {
        if (!queued)
            PhysicsWorld.ChangedBodies.Enqueue(this);
        queued = true;
    }

    void Configure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (Rigid is not null)
            ApplySettings(Rigid);
    }

    void ApplySettings(RigidBody rigid)
    {
        rigid.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        rigid.AffectedByGravity = UsesGravity;
        rigid.Damping = (LossPerStep(Drag), LossPerStep(AngularDrag));
        rigid.Restitution = Bounce;
        rigid.AllowedMotion = Freedom switch
        {
            Freedom.NoTurning => MotionAxes.LinearX | MotionAxes.LinearY | MotionAxes.LinearZ,
            Freedom.Planar => MotionAxes.LinearX | MotionAxes.LinearY | MotionAxes.AngularZ,
            _ => MotionAxes.All,
        };
        SettleAsUsual();
        Wake();
        MarkUnbalanced();
    }

    /// <summary>Ends a brief waking once the body moves, so that it comes to rest as a moving body does.</summary>
    void SettleAsUsual()
    {
        if (!isWakingBriefly || Rigid is null)
            return;
        isWakingBriefly = false;
        Rigid.DeactivationTime = Restlessness;
    }

    /// <summary>Finds the centre of mass, and gives the body the inertia of the box around its solid parts.</summary>
    void Balance(RigidBody rigid)
    {
        var bounds = Bounds.Empty;
        foreach (var part in parts)
            bounds = bounds.Including(part.Shape!.BoundsInBody);
        var size = bounds.IsEmpty ? Vector3.Zero : bounds.Size;
        thickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        MovePivot(rigid, CenterOfMass * Entity.Scale ?? MiddleOfParts());

        var extent = Vector3.Max(size, new Vector3(LeastInertialSize));
        var squares = extent * extent * (Mass / 12);
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        rigid.SetMassInertia(inertia, Mass);
    }

    Vector3 MiddleOfParts()
    {
        var (moment, bulk) = (Vector3.Zero, 0f);
        foreach (var part in parts)
        {
            var size = part.Shape!.BoundsInBody.Size;
            var volume = size.X * size.Y * size.Z;
            (moment, bulk) = (moment + (Pivot + part.Shape.Offset) * volume, bulk + volume);
        }
        return bulk > 0 ? moment / bulk : Vector3.Zero;
    }

    void MovePivot(RigidBody rigid, Vector3 pivot)
    {
        foreach (var shape in rigid.Shapes)
            ((ConvexShape)shape).Offset += Pivot - pivot;
        Pivot = pivot;
    }
}
