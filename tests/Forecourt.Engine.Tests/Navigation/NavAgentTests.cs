/*
 * Walks agents over the yard of NavigationTest and checks how they travel: straight lines, doors,
 * stairs, slopes, crowds and partial paths. Walker places an agent and gives it a destination, and
 * WalkAll ticks until all have arrived, within a time limit. Checks that must hold on the way are
 * passed to WalkAll, and the end state is asserted after it. Two tests also move, stop and switch
 * agents from code in the middle of their route.
 */
namespace Forecourt.Engine.Tests.Navigation;

public sealed class NavAgentTests : NavigationTest
{
    [Fact]
    public void Open_ground_is_crossed_in_a_straight_line_to_the_very_point()
    {
        var (from, to) = (new Vector3(-40, 0, -13), new Vector3(35, 0, 30));
        var agent = Walker(from, to);
        (agent.Speed, agent.StoppingDistance) = (5, 0);
        Assert.Equal(from.DistanceTo(to), agent.RemainingDistance, 0.01f);

        // The way is about 86.5 metres, which takes 17.3 seconds at speed 5, so 19 leaves little
        // room for a detour.
        WalkAll([agent], 19);
        Tick(5);
        Assert.Equal(agent.Destination, agent.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.Entity.Forward.AngleTo(to - from) < 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(45)]
    [InlineData(71)]
    public void Two_streams_pass_through_one_door(float yaw)
    {
        WallWithDoor(1, yaw);
        var turn = Quaternion.FromYaw(yaw);
        List<NavAgent> agents = [];
        for (var i = 0; i < 24; i++)
        {
            // Even numbers start on one side of the wall and odd ones on the other, four abreast,
            // in rows 3, 4 and 5 metres away. Number 9, for instance, starts at x -1.5 and z -4.
            var start = new Vector3(i / 2 % 4 - 1.5f, 0, (3 + i / 8) * (i % 2 == 0 ? 1 : -1));
            // Only z is changed, before the turn is applied: a start at z 3 leads to z -6,
            // straight through the wall's line, so the agents all need the door.
            agents.Add(Walker(turn * start, turn * start with { Z = -2 * start.Z }));
            agents[i].AvoidancePriority = Chance.Percentile();
        }

        WalkAll(
            agents,
            20,
            agent =>
            {
                // Undoing the turn gives places relative to the wall. Within 0.2 metres of its
                // middle plane an agent must be less than 0.4 from the centre of the door, which
                // is open to 0.5 on either side.
                var local = turn.Inverted * agent.Position;
                Assert.True(MathF.Abs(local.Z) > 0.2f || MathF.Abs(local.X) < 0.4f, $"In the wall at {local}.");
            }
        );
        Assert.All(agents, agent => Assert.True(agent.IsPathComplete));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void People_step_round_each_other(bool otherStands)
    {
        var agent = Walker(new Vector3(0, 0, -5), new Vector3(0, 0, 5));
        // One that stands has its own place as destination and so counts as arrived; otherwise the
        // two swap places and meet head on.
        var other = otherStands ? Walker(Vector3.Zero, Vector3.Zero) : Walker(agent.Destination, agent.Position);

        WalkAll([agent, other], 7, _ => Assert.True(agent.Entity.DistanceTo(other.Entity) > 0.5f));
    }

    [Fact]
    public void Stairs_lead_to_the_storey_above()
    {
        Block(new Vector3(0, 2.9f, 0), new Vector3(8, 0.2f, 8));
        // Each step is a block reaching down to the ground, 0.2 higher than the one before. The
        // fifteenth is 3 metres high and spans z 4.0 to 4.3, so it joins the edge of the upper
        // floor at the same height.
        for (var step = 1; step <= 15; step++)
            Block(new Vector3(0, step * 0.1f, 4.15f + (15 - step) * 0.3f), new Vector3(1.2f, step * 0.2f, 0.3f));
        var agent = Walker(Vector3.Zero, new Vector3(0, 3, 0));
        var height = 0f;

        WalkAll(
            [agent],
            15,
            _ =>
            {
                // Steps are 0.2 high, yet the height may change by no more than 0.06 in a tick, so
                // the climb has to be spread out and not taken in jumps.
                Assert.Equal(height, agent.Position.Y, 0.06f);
                height = agent.Position.Y;
            }
        );
        Assert.Equal(3, height, 0.001f);
    }

    [Fact]
    public void Feet_stay_on_a_slope()
    {
        var ramp = Block(Vector3.Zero, new Vector3(4, 0.2f, 20), pitch: -15);
        var agent = Walker(ramp.ToWorld(new Vector3(0, 0.1f, 1)), ramp.ToWorld(new Vector3(1, 0.1f, 9)));

        // The ramp is 0.2 thick, so in its own space its upper face lies at 0.1, however it is
        // tilted.
        WalkAll([agent], 6, _ => Assert.Equal(0.1f, ramp.ToLocal(agent.Position).Y, 0.002f));
    }

    [Fact]
    public void The_end_of_a_partial_path_is_an_arrival()
    {
        // A doorway of 0.3 is too narrow for an agent, so the path can only lead to the near side
        // of the wall, opposite the destination. WalkAll must still see that as an arrival.
        WallWithDoor(0.3f);
        var agent = Walker(new Vector3(0, 0, -5), new Vector3(4, 0, 5));
        Assert.False(agent.IsPathComplete || agent.CanReach(new Vector3(4, 0, 5)));

        WalkAll([agent], 5);
        Assert.True(agent.Position.DistanceTo(new Vector3(4, 0, -0.4f)) < 0.3f);
    }

    [Fact]
    public void Code_may_stop_move_and_switch_an_agent()
    {
        var agent = Walker(Vector3.Zero, new Vector3(0, 0, 5));
        agent.IsStopped = true;
        Tick(10);
        Assert.Equal(0, agent.Position.Length(), 0.001f);

        (agent.IsStopped, agent.Position) = (false, new Vector3(3, 0, 5));
        // Setting the position keeps the destination, so the agent now walks the three metres from
        // its new place.
        WalkAll([agent], 2.5f);
        Tick();

        // Half a metre above the ground is no place to walk from: the agent must stay exactly
        // there and give up its path.
        var seat = agent.Position = new Vector3(1, 0.5f, 5);
        Tick(10);
        Assert.Equal((seat, false), (agent.Position, agent.HasPath));

        agent.SetDestination(Vector3.Zero);
        agent.IsEnabled = false;
        Assert.False(agent.HasPath || agent.IsOnSurface);
        // Switching the agent on again puts it back on the ground at once, unlike an agent with
        // EasesOntoGround.
        agent.IsEnabled = true;
        Assert.Equal(0, agent.Position.Y, 0.001f);

        // The point lies far outside the yard. The warp must fail and leave the agent off the
        // surface, and from there no destination may be accepted.
        Assert.False(agent.Warp(new Vector3(500, 0, 0)) || agent.IsOnSurface || agent.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void An_agent_that_eases_onto_the_ground_steps_back_from_a_seat_and_never_jumps()
    {
        var agent = Walker(Vector3.Zero, new Vector3(0, 0, 5));
        agent.EasesOntoGround = true;
        Tick(2);
        var seat = new Vector3(0.8f, 0.5f, 1);
        agent.IsEnabled = false;
        // The move is made while the agent is off, so that switching it on is what meets a
        // position above the ground.
        agent.Position = seat;
        agent.IsEnabled = true;
        Assert.Equal(seat, agent.Position);

        var (last, longest) = (seat, 0f);
        for (var tick = 0; tick < 60; tick++)
        {
            Tick();
            longest = MathF.Max(longest, agent.Position.DistanceTo(last));
            last = agent.Position;
        }
        Assert.Equal(0, agent.Position.Y, 0.001f);
        // A tick is taken as a sixtieth of a second, so the longest single move, the way down
        // included, may not exceed the agent's normal pace.
        Assert.InRange(longest, 0, agent.Speed / 60 + 0.001f);
    }

    [Fact]
    public void Everyone_gets_through_a_cluttered_yard()
    {
        for (var i = 0; i < 300; i++)
            Block(Somewhere(), new Vector3(Chance.Between(0.4f, 4), 3, 0.6f), Chance.Between(0, 180));
        // Places are random and may fall inside a block. Only arrival is asked for, which the end
        // of a partial path also satisfies.
        var agents = Enumerable.Range(0, 40).Select(_ => Walker(Somewhere(), Somewhere())).ToList();
        foreach (var agent in agents)
            agent.Speed = Chance.Between(2, 5);

        WalkAll(agents, 50);

        static Vector3 Somewhere() => new(Chance.Between(-25, 25), 0, Chance.Between(-25, 25));
    }
}
