/*
 * Provides the common ground for the navigation tests: a flat yard, a surface over it, and helpers
 * for walls and walkers. The constructor lays the ground before it adds the surface, and a test
 * then furnishes the yard with Block or WallWithDoor. Walker and WalkAll belong together: the
 * first sets an agent on its way, the second ticks until HasArrived holds for all.
 */
namespace Forecourt.Engine.Tests.Navigation;

/// <summary>A level yard with a surface over it, and the means to furnish it.</summary>
public abstract class NavigationTest : EngineTest
{
    protected NavigationTest()
    {
        // The slab is one metre thick and centred at -0.5, which puts its top at y 0. It reaches 5
        // metres beyond the surface on every side.
        Block(new Vector3(0, -0.5f, 0), new Vector3(120, 1, 100));
        Surface = new Entity("Area").Add(new NavSurface { Size = new Vector3(110, 20, 90) });
    }

    protected NavSurface Surface { get; }

    protected static Entity Block(Vector3 center, Vector3 size, float yaw = 0, float pitch = 0)
    {
        var block = new Entity("Block");
        block.SetPose(center, Quaternion.FromAngles(pitch, yaw, 0));
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>A wall across the whole yard, with a doorway at the origin.</summary>
    protected static void WallWithDoor(float width, float yaw = 0)
    {
        var turn = Quaternion.FromYaw(yaw);
        // Each half is 100 long, so its inner end lies half a door width from the origin: at 0.5
        // for a door of 1.
        Block(turn * new Vector3(50 + width / 2, 1.5f, 0), new Vector3(100, 3, 0.2f), yaw);
        Block(turn * new Vector3(-50 - width / 2, 1.5f, 0), new Vector3(100, 3, 0.2f), yaw);
        // The lintel spans y 2.1 to 3, which leaves 2.1 metres of height to walk through.
        Block(new Vector3(0, 2.55f, 0), new Vector3(width, 0.9f, 0.2f), yaw);
    }

    protected static NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = new Entity("Walker") { Position = from }.Add<NavAgent>();
        // A destination that can only be approached passes here too, so tests that need the whole
        // way check IsPathComplete.
        Assert.True(agent.SetDestination(to));
        return agent;
    }

    protected static bool HasArrived(NavAgent agent) =>
        agent is { HasPath: true, IsPathPending: false } && agent.RemainingDistance <= agent.StoppingDistance;

    /// <summary>Ticks until all have arrived, checking something on the way.</summary>
    protected static void WalkAll(
        IReadOnlyList<NavAgent> agents,
        float withinSeconds,
        Action<NavAgent>? check = null
    ) =>
        TickUntil(
            () =>
            {
                // The check runs before arrival is judged, so it covers the last tick as well, and
                // agents that have already stopped.
                foreach (var agent in agents)
                    check?.Invoke(agent);
                return agents.All(HasArrived);
            },
            withinSeconds
        );
}
