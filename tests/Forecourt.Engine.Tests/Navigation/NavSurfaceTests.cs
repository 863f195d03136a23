/*
 * Checks what the walkable surface takes in and leaves out, and when it notices changes. Blocks
 * are baked into it, while obstacles carve it as they move or are switched. Most checks ask
 * Walkable.Nearest for a point within a radius, where null means that nothing there can be walked
 * on. Others send agents across, to see that paths open, close and survive a rebuild.
 */
namespace Forecourt.Engine.Tests.Navigation;

public sealed class NavSurfaceTests : NavigationTest
{
    [Fact]
    public void Sampling_finds_the_floor_beside_furniture_and_reports_failure()
    {
        Block(new Vector3(0, 0.475f, 0), new Vector3(3, 0.95f, 1));
        Block(new Vector3(20, 4, 0), new Vector3(6, 10, 6));

        // The sample lies on top of the counter, whose front is at z 0.5. The answer must be the
        // floor before it, with some room kept for an agent's width.
        var byCounter = Walkable.Nearest(new Vector3(0, 0.95f, 0.2f), 3)!.Value;
        Assert.Equal(0, byCounter.Y, 0.001f);
        Assert.InRange(byCounter.Z, 0.7f, 0.95f);
        Assert.Null(Walkable.Nearest(new Vector3(20, 0, 0), 3));
        // The surface is 110 wide and ends at x 55, 15 metres from this point: out of reach for 10
        // but not for 20.
        Assert.Null(Walkable.Nearest(new Vector3(70, 0, 0), 10));
        Assert.NotNull(Walkable.Nearest(new Vector3(70, 0, 0), 20));
    }

    [Fact]
    public void Doors_triggers_and_loose_things_are_not_baked()
    {
        WallWithDoor(1);
        // Each of the three blocks would fill the doorway. If any one were baked, the walker's
        // path would end at the wall.
        var (center, size) = (new Vector3(0, 1, 0), new Vector3(1, 2, 0.1f));
        Block(center, size).Add<NavIgnore>();
        Block(center, size).Require<BoxCollider>().IsTrigger = true;
        Block(center, size).Add<Body>();

        Assert.True(Walker(new Vector3(3, 0, -3), new Vector3(3, 0, 3)).IsPathComplete);
    }

    [Fact]
    public void A_metre_wide_gap_is_open_at_any_angle()
    {
        var pen = new Entity("Pen");
        Block(new Vector3(0, 1, -2), new Vector3(4, 2, 0.2f)).SetParent(pen);
        foreach (var side in new[] { -1, 1 })
        {
            Block(new Vector3(2 * side, 1, 0), new Vector3(0.2f, 2, 4)).SetParent(pen);
            // The two front pieces are 1.5 wide and centred at 1.25, so they end at 0.5 on either
            // side and leave a gap of one metre, the only way in.
            Block(new Vector3(1.25f * side, 1, 2), new Vector3(1.5f, 2, 0.6f)).SetParent(pen);
        }
        var outsider = Walker(new Vector3(10, 0, 0), Vector3.Zero);

        for (var yaw = 0; yaw < 360; yaw++)
        {
            // The small random shift keeps the pen from turning about the same point each time, so
            // the gap is tried at many offsets as well as angles.
            pen.SetPose(Chance.InsideSphere().Flat, Quaternion.FromYaw(yaw));
            Surface.BakeNow();
            Assert.True(outsider.CanReach(pen.Position), $"Closed at {yaw} degrees.");
        }
    }

    [Fact]
    public void An_obstacle_carves_where_it_stands_until_it_is_switched_off()
    {
        var car = new Entity("Car").Add(new NavObstacle { Center = Vector3.Up, Size = new Vector3(2, 2, 4) });
        Assert.Null(Walkable.Nearest(Vector3.Zero, 1));

        car.Entity.SetPose(new Vector3(10, 0, 0), Quaternion.FromYaw(90));
        // A move is picked up by the next tick, while switching the obstacle off below shows
        // without one.
        Tick();
        Assert.NotNull(Walkable.Nearest(Vector3.Zero, 0.01f));
        // Turned by 90 degrees, the car's length of 4 lies along x, from 8 to 12.
        Assert.Null(Walkable.Nearest(new Vector3(11.8f, 0, 0), 0.3f));

        car.IsEnabled = false;
        Assert.NotNull(Walkable.Nearest(car.Position, 0.01f));
    }

    [Fact]
    public void An_obstacle_keeps_clear_the_way_ahead_for_as_far_as_it_is_told()
    {
        var car = new Entity("Car").Add(
            new NavObstacle
            {
                Center = Vector3.Up,
                Size = new Vector3(2, 2, 4),
                Ahead = 6,
            }
        );
        // The front is at z 2 and 6 metres ahead are kept clear, so ground is closed up to z 8.
        // Behind, it ends at -2.
        Assert.Null(Walkable.Nearest(new Vector3(0, 0, 6.5f), 1));
        Assert.NotNull(Walkable.Nearest(new Vector3(0, 0, -3), 0.01f));

        car.Ahead = 1;
        Tick();
        // With 1 metre ahead the closed part ends at z 3, so 4 is open again and 2.5 is not.
        Assert.NotNull(Walkable.Nearest(new Vector3(0, 0, 4), 0.01f));
        Assert.Null(Walkable.Nearest(new Vector3(0, 0, 2.5f), 0.5f));
    }

    [Fact]
    public void Agents_walk_on_through_a_rebuild_and_go_round_what_it_adds()
    {
        var agents = Enumerable
            .Range(-3, 7)
            .Select(x => Walker(new Vector3(x, 0, -10), new Vector3(x, 0, 10)))
            .ToList();
        TickSeconds(1);
        var shelf = Block(Vector3.Up, new Vector3(9, 2, 1));
        Surface.Rebuild();
        while (Surface.IsRebuilding)
        {
            Tick();
            // The rebuild takes place over several ticks, and nobody may halt to wait for it.
            Assert.All(agents, agent => Assert.True(agent.Velocity.Length() > 1));
        }

        // The shelf reaches from x -4.5 to 4.5 and so lies across all seven lanes. The margin
        // keeps the agents' centres clear of its faces.
        var keepOut = shelf.Require<BoxCollider>().WorldBounds.Grown(0.15f);
        WalkAll(agents, 20, agent => Assert.False(keepOut.Contains(agent.Position)));

        // The shelf goes before the rebuild starts, so that its collider is no longer there to be
        // baked.
        shelf.DestroyNow();
        Surface.Rebuild();
        TickUntil(() => Walkable.Nearest(Vector3.Zero, 0.01f) is not null, 0.2f);
    }
}
