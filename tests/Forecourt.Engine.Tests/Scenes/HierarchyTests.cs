/*
 * Checks how entities are searched, reparented and compared by distance. HookSpy components serve
 * as markers that the look-ups find through IProbe. Each test builds its own small tree or row of
 * entities.
 */
namespace Forecourt.Engine.Tests.Scenes;

public sealed class HierarchyTests : EngineTest
{
    [Fact]
    public void Look_ups_go_depth_first_downward_and_nearest_first_upward()
    {
        var root = new Entity("Root");
        var hidden = root.AddChild("Hidden").Add(new HookSpy());
        // This child comes first in the tree, so a search that fails to skip inactive entities
        // would return it.
        hidden.Entity.Active = false;
        var branch = root.AddChild("Branch");
        var deep = branch.AddChild("Deep").Add(new HookSpy());
        var shallow = root.AddChild("Shallow").Add(new HookSpy());

        Assert.Equal([deep, shallow], root.GetAllInChildren<IProbe>());
        Assert.Same(hidden, root.GetInChildren<IProbe>(includeInactive: true));
        Assert.Same(deep, Scene.Find<IProbe>());
        Assert.Same(deep.Entity, Scene.FindEntity("Deep"));

        var top = root.Add(new HookSpy());
        // The search upward starts at the entity itself and passes over the branch, which has no
        // probe.
        Assert.Equal([deep, top], deep.Entity.GetAllInParents<IProbe>());
    }

    /// <summary>
    /// Keeping the world pose leaves the child at (1, 0, 0). Otherwise its local (1, 0, 0) is
    /// doubled, turned by 90 degrees to (0, 0, -2) and moved by 10 on X.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 0)]
    [InlineData(false, 10, 0, -2)]
    public void Reparenting_keeps_the_world_pose_or_the_local_one(bool keepWorldPose, float x, float y, float z)
    {
        var parent = new Entity("Parent")
        {
            Position = new Vector3(10, 0, 0),
            Rotation = Quaternion.FromYaw(90),
            LocalScale = new Vector3(2),
        };
        var child = new Entity("Child") { Position = Vector3.Right };

        child.SetParent(parent, keepWorldPose);
        Assert.Equal(0, child.DistanceTo(new Vector3(x, y, z)), 1e-4);
        Assert.Equal(keepWorldPose ? 1 : 2, child.Scale.X, 1e-4);

        parent.Position += Vector3.Up;
        Assert.Equal(1, child.Position.Y, 1e-4);
        // The parent can't go under its own child, since that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Nearest_takes_the_earlier_of_equals_strictly_within_reach_and_skips_the_destroyed()
    {
        HookSpy At(float x) => new Entity("HookSpy") { Position = new Vector3(x, 0, 0) }.Add(new HookSpy());
        HookSpy[] registry = [At(1), At(3), At(-3)];
        // The closest entry is destroyed but stays in the array, leaving two at equal distance, of
        // which the earlier must win.
        registry[0].Entity.DestroyNow();

        Assert.Same(registry[1], registry.Nearest(Vector3.Zero, 4));
        // Both are exactly 3 away, so a reach of 3 excludes them.
        Assert.Null(registry.Nearest(Vector3.Zero, 3));
    }
}
