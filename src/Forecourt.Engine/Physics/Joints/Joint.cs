/*
 * Keeps a joint's constraints in step with the two bodies it ties. Each physics step calls
 * RefreshAll once the bodies are synced, and Refresh then keeps the constraints, drops them or has
 * the subclass rebuild them in TakeHold through Constrain. Changing Connected or disabling the
 * joint only lets go.
 */
using Jitter2.Dynamics.Constraints;

namespace Forecourt.Engine.Physics;

/// <summary>Ties the body on its entity to another. It takes hold whenever at least one of the two is free to move.</summary>
public abstract class Joint : Component
{
    static readonly List<Joint> Running = [];

    readonly List<Constraint> constraints = [];
    Body? own;

    private protected Joint() { }

    public Body? Connected
    {
        get;
        set
        {
            // The next refresh takes hold of the new body, from the poses of that moment.
            field = value;
            LetGo();
        }
    }

    internal static void RefreshAll()
    {
        foreach (var joint in Running)
            joint.Refresh();
    }

    protected override void Enabled() => Running.Add(this);

    protected override void Disabled()
    {
        Running.Remove(this);
        LetGo();
    }

    private protected abstract void TakeHold();

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        // Refresh has made sure that both rigid bodies exist before TakeHold gets here.
        var constraint = PhysicsWorld.Simulation.CreateConstraint<T>(Connected!.Rigid!, own!.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }

    void Refresh()
    {
        own ??= Entity.Get<Body>();
        var wanted =
            own?.Rigid is not null && Connected?.Rigid is not null && !(own.IsKinematic && Connected.IsKinematic);
        // The first constraint speaks for all; if it is no longer valid, the whole set is rebuilt.
        if (wanted && constraints is [{ IsValid: true }, ..])
            return;
        LetGo();
        if (wanted)
            TakeHold();
    }

    void LetGo()
    {
        // A constraint that is already invalid is skipped, and only forgotten below.
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                PhysicsWorld.Simulation.Remove(constraint);
        constraints.Clear();
    }
}
