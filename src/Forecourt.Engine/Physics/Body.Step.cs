namespace Forecourt.Engine.Physics;

// What each waking body does just before and just after a step.
public sealed partial class Body
{
    /// <summary>A body that moves more than this share of its thickness in a step could skip through a wall.</summary>
    const float SafeTravel = 0.25f;

    const float Clearance = 0.005f;

    /// <summary>The deceleration that brings a ball or a can to rest, which sliding friction alone never would.</summary>
    const float RollingDrag = 0.6f;

    static readonly Queue<Body> Unpublished = new();
    static Body? publishing;

    (Vector3 Center, Quaternion Rotation) poseBeforeStep;

    internal Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Whether this step found the body deep inside another.</summary>
    internal bool IsTangled { get; set; }

    /// <summary>For how many steps in a row it has been.</summary>
    internal int StepsTangled { get; private set; }

    internal static void PrepareStep()
    {
        foreach (var rigid in PhysicsWorld.Simulation.RigidBodies.Active)
            (rigid.Tag as Body)?.Prepare();
    }

    internal static void FinishStep()
    {
        foreach (var rigid in PhysicsWorld.Simulation.RigidBodies.Active)
            if (rigid.Tag is Body { IsKinematic: false } body)
                Unpublished.Enqueue(body);
        foreach (var body in Unpublished)
            body.UndoPassingThrough();
        while (Unpublished.TryDequeue(out publishing))
            publishing.PublishPose();
    }

    void Prepare()
    {
        VelocityBeforeStep = Velocity;
        if (isWakingBriefly && (Speed > RestingSpeed || AngularVelocity.Length() > RestingSpin))
            SettleAsUsual();
        (StepsTangled, IsTangled) = (IsTangled ? StepsTangled + 1 : 0, false);
        // Looking ahead makes a flat landing tip, so it is kept for the speeds that need it.
        Rigid!.EnableCcd = Speed * Clock.FixedStep > thickness * SafeTravel;
        if (parts is [{ Shape: RoundShape }] && Rigid.Contacts.Count > 0 && Rigid.Constraints.Count == 0)
            Rigid.Data.AngularVelocity = AngularVelocity.MoveTowards(
                Vector3.Zero,
                RollingDrag / (thickness / 2) * Clock.FixedStep
            );
    }

    /// <summary>The last defence, for the rare throw that spins or ricochets its way into a thin wall.</summary>
    void UndoPassingThrough()
    {
        if (parts.Count == 0)
            return;
        // The centre of mass may lie in thin air, as between a chair's legs; the middle of a part never does.
        var inside = parts[0].Shape!.Offset;
        var start = poseBeforeStep.Center + poseBeforeStep.Rotation * inside;
        var travel = (Vector3)Rigid!.Position + (Quaternion)Rigid.Orientation * inside - start;
        if (!Probe.Ray(start, travel, travel.Length(), new SceneryFilter(parts[0]), out var wall))
            return;
        Rigid.Position = wall.Point + wall.Normal * Clearance - (Quaternion)Rigid.Orientation * inside;
        Velocity = Velocity.OntoPlane(wall.Normal);
    }

    void PublishPose()
    {
        var (center, rotation) = poseBeforeStep = (Rigid!.Position, Rigid.Orientation);
        Entity.SetPose(center - rotation * Pivot, rotation);
        // Moves are reported only once the pose has been read.
        _ = Entity.Position;
    }
}
