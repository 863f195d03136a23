namespace Forecourt.Engine.Physics;

// What each waking body does just before and just after a step.
public sealed partial class Body
{
    /// <summary>A body that moves more than this share of its thickness in a step could skip through a wall.</summary>
    const float SafeTravel = 0.25f;

    static readonly Queue<Body> Unpublished = new();
    static Body? publishing;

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
        while (Unpublished.TryDequeue(out publishing))
            publishing.PublishPose();
    }

    void Prepare()
    {
        VelocityBeforeStep = Velocity;
        (StepsTangled, IsTangled) = (IsTangled ? StepsTangled + 1 : 0, false);
        // Looking ahead makes a flat landing tip, so it is kept for the speeds that need it.
        Rigid!.EnableCcd = Speed * Clock.FixedStep > thickness * SafeTravel;
    }

    void PublishPose()
    {
        Quaternion rotation = Rigid!.Orientation;
        Entity.SetPose((Vector3)Rigid.Position - rotation * Pivot, rotation);
        // Moves are reported only once the pose has been read.
        _ = Entity.Position;
    }
}
