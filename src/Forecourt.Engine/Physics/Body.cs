namespace Forecourt.Engine.Physics;

/// <summary>
/// Makes its entity fall, slide and tumble, shaped by the colliders on it and below it. To teleport or carry a body,
/// set the entity's pose.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 startVelocity;
    Vector3 startSpin;

    public float Mass
    {
        get;
        set => Configure(ref field, value);
    } = 1;

    public bool UsesGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>A kinematic body has no velocity and yields to nothing: only code moves it.</summary>
    public bool IsKinematic
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The same for its spin. The default brings a rolling can to rest.</summary>
    public float AngularDrag
    {
        get;
        set => Configure(ref field, value);
    } = 1;

    /// <summary>From 0, a dead stop, to 1, a full rebound.</summary>
    public float Bounce
    {
        get;
        set => Configure(ref field, value);
    }

    public Freedom Freedom
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>In the entity's space; when null, the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Configure(ref field, value);
    }

    public Vector3 Velocity
    {
        get => Rigid is null ? startVelocity : Rigid.Velocity;
        set
        {
            if (Rigid is null)
                startVelocity = value;
            else if (!IsKinematic)
                Rigid.Velocity = value;
        }
    }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid is null ? startSpin : Rigid.AngularVelocity;
        set
        {
            if (Rigid is null)
                startSpin = value;
            else if (!IsKinematic)
                Rigid.AngularVelocity = value;
        }
    }

    public float Speed => Velocity.Length();

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsAsleep => Rigid is not { IsActive: true };

    public void Wake()
    {
        SettleAsUsual();
        Rigid?.SetActivationState(true);
    }

    /// <summary>
    /// Wakes a body at rest to find out whether it still has something to stand on. Unless that sets it moving, it goes
    /// back to sleep after a few steps, not after the second that a body which has been moving waits.
    /// </summary>
    public void WakeBriefly()
    {
        if (Rigid is null)
            return;
        Rigid.DeactivationTime = BriefWaking;
        isWakingBriefly = true;
        Rigid.SetActivationState(true);
    }

    public void Sleep()
    {
        Halt();
        PhysicsWorld.Sync();
        Rigid?.SetActivationState(false);
    }

    /// <summary>Takes away all velocity and spin.</summary>
    public void Halt() => Velocity = AngularVelocity = Vector3.Zero;

    /// <summary>Puts the body somewhere, at rest.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Entity.SetPose(position, rotation);
        Halt();
    }

    /// <summary>
    /// Holds the body at a pose, drawn in toward the holder's eye where a wall or the ground lies between, so that it
    /// can't be let go on the far side.
    /// </summary>
    public void Carry(Vector3 eye, Vector3 position, Quaternion rotation)
    {
        PhysicsWorld.Sync();
        var reach = position + rotation * Pivot - eye;
        var wanted = reach.Length() + thickness / 2;
        if (parts.Count > 0 && Probe.Ray(eye, reach, wanted, new SceneryFilter(parts[0]), out var wall))
            position -= reach.Normalized * MathF.Min(wanted - wall.Distance, reach.Length());
        Teleport(position, rotation);
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulse(Vector3 impulse, Vector3 worldPoint)
    {
        PhysicsWorld.Sync();
        if (!IsKinematic)
            Rigid?.ApplyImpulse(impulse, worldPoint);
    }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedStep);

    /// <inheritdoc cref="AddForce(Vector3)"/>
    public void AddForce(Vector3 force, Vector3 worldPoint) => AddImpulse(force * Clock.FixedStep, worldPoint);

    readonly struct SceneryFilter(Collider carried) : IColliderFilter
    {
        public bool Accepts(Collider collider) => collider.Role == ShapeRole.Scenery && collider.CollidesWith(carried);
    }
}

/// <summary>The ways in which a body may move.</summary>
public enum Freedom
{
    Full,

    /// <summary>It slides but never turns.</summary>
    NoTurning,

    /// <summary>It moves along X and Y and turns about Z, as in a flat picture.</summary>
    Planar,
}
