using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Forecourt.Engine.Physics;

/// <summary>The simulation behind bodies and colliders, and the order of one step.</summary>
static class PhysicsWorld
{
    public const float SceneryFriction = 0.6f;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static World? simulation;

    public static World Simulation => simulation ??= CreateSimulation();

    /// <summary>Colliders and bodies that the simulation has yet to catch up with.</summary>
    public static Queue<Collider> Changed { get; } = new();

    /// <inheritdoc cref="Changed"/>
    public static Queue<Body> ChangedBodies { get; } = new();

    public static void Sync()
    {
        while (Changed.TryDequeue(out var collider))
            Guard.Run(static changed => changed.Sync(), collider, collider);
        while (ChangedBodies.TryDequeue(out var body))
            Guard.Run(static changed => changed.Sync(), body, body);
    }

    public static void Step()
    {
        Sync();
        Joint.RefreshAll();
        Chassis.StepAll();
        Body.PrepareStep();
        Simulation.Step(Clock.FixedStep, multiThread: false);
        Body.FinishStep();
        Sync();
        Triggers.Update();
        Impacts.Report();
    }

    public static void Reset()
    {
        Changed.Clear();
        ChangedBodies.Clear();
        Triggers.Reset();
        Impacts.Reset();
        CollisionMatrix.Reset();
        simulation?.Dispose();
        simulation = null;
    }

    /// <summary>Sets whichever parts of a pose differ, since each costs an update of every shape, and tells if any did.</summary>
    public static bool MoveTo(this RigidBody rigid, Vector3 position, Quaternion rotation)
    {
        var (shifted, turned) = ((Vector3)rigid.Position != position, (Quaternion)rigid.Orientation != rotation);
        if (shifted && turned)
        {
            // Setting the turn updates the shapes for the new position too, so they are updated once, not twice.
            rigid.Data.Position = position;
            rigid.Orientation = rotation;
        }
        else if (shifted)
            rigid.Position = position;
        else if (turned)
            rigid.Orientation = rotation;
        return shifted || turned;
    }

    static World CreateSimulation()
    {
        var world = new World
        {
            Gravity = Gravity,
            BroadPhaseFilter = new LayerFilter(),
            SolverIterations = (8, 4),
        };
        world.NarrowPhaseFilter = new Untangler(world);
        world.DynamicTree.Filter = CanEverTouch;
        return world;
    }

    // Pairs refused here are never stored, which is what makes thousands of touching walls and floors free.
    static bool CanEverTouch(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (((IColliderShape)first).Role, ((IColliderShape)second).Role)
            is
                (ShapeRole.BodyPart, not ShapeRole.Intangible)
                or
                (ShapeRole.Scenery, ShapeRole.BodyPart)
        && World.DefaultDynamicTreeFilter(first, second);

    sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ((IColliderShape)proxyA).Collider.CollidesWith(((IColliderShape)proxyB).Collider);
    }
}
