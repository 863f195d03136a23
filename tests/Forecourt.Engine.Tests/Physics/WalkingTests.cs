/*
 * Walks a first-person player through small scenes and checks its speed, footing and view. The
 * constructor puts the player at the origin, lets one tick pass and then holds forward, so a test
 * begins with a player about to walk along Z unless it changes Move. Watch checks a condition
 * after each tick, while TickSeconds just lets time pass. Many expected numbers follow from a
 * walking speed of 4 and from the player's surface lying 0.3 from its centre line.
 */
namespace Forecourt.Engine.Tests.Physics;

public class WalkingTests : PhysicsTest
{
    readonly FirstPersonController player;

    public WalkingTests()
    {
        player = FirstPersonController.AddTo(new Entity("Player"));
        Tick();
        player.Move = Vector2.UnitY;
    }

    /// <summary>
    /// Walking gives 4, sprinting 6, and the bonus is added on top. Move is set to (1, 1), about
    /// 1.41 long, so this also shows that going diagonally is no faster.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(true, 0, 6)]
    [InlineData(false, 1.5f, 5.5f)]
    public void KeepsItsSpeedOverAMesh(bool sprint, float bonus, float speed)
    {
        UseMeshFloor();
        (player.Sprint, player.SpeedBonus, player.Move) = (sprint, bonus, Vector2.One);
        TickSeconds(0.2f);
        Watch(3, () => Assert.True(player.IsGrounded && MathF.Abs(player.Velocity.Length() - speed) < 0.01f));
    }

    [Fact]
    public void AToggledSprintLastsUntilThePlayerStops()
    {
        player.TogglesSprint = player.Sprint = true;
        Tick();
        // Sprint was held for a single tick; the toggle has to keep the player running after the
        // release.
        player.Sprint = false;
        TickSeconds(1);
        Assert.True(player.IsSprinting);
        player.Move = Vector2.Zero;
        Tick();
        Assert.False(player.IsSprinting);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    public void TakesStairsUpAndDownAtFullSpeedWithSteadyEyes(float yaw)
    {
        // Step i has its top at 0.18 × (i + 1) and its front at Z 2 + 0.28 × i, so the twelfth top
        // is at 2.16.
        for (var i = 0; i < 12; i++)
            Block(new(0, 0.09f + 0.18f * i, 12 + 0.28f * i), new(40, 0.18f, 20));
        player.Entity.Rotation = Quaternion.FromYaw(yaw);
        Climb(1);
        Assert.Equal(2.16f, player.Position.Y, 0.001f);
        player.Move = -Vector2.UnitY;
        Climb(-1);
        Assert.Equal(0, player.Position.Y, 0.001f);

        void Climb(int direction)
        {
            TickSeconds(0.25f);
            var eyes = player.View.Head.Position.Y;
            Watch(
                2,
                () =>
                {
                    Assert.True(player.IsGrounded);
                    Assert.Equal(4, player.Velocity.Flat.Length(), 0.05f);
                    // The eyes may rise by at most 0.08 in a tick though a step is 0.18 high, so a
                    // step has to be smoothed over several ticks. The direction flips the sign for
                    // the way down.
                    Assert.InRange((player.View.Head.Position.Y - eyes) * direction, -0.001f, 0.08f);
                    eyes = player.View.Head.Position.Y;
                }
            );
        }
    }

    /// <summary>
    /// The rows bracket both limits: walking mounts 0.33 but not 0.4, and jumping mounts 0.8 but
    /// not 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false, true)]
    [InlineData(0.33f, false, true)]
    [InlineData(0.4f, false, false)]
    [InlineData(0.8f, true, true)]
    [InlineData(1.5f, true, false)]
    public void MountsOnlyLedgesWithinReach(float height, bool jump, bool mounts)
    {
        Block(new(0, height / 2, 22), new(10, height, 40));
        player.Jump = jump;
        TickSeconds(3);
        // Jump is released for the last second so that the height is read standing and not in
        // mid-air.
        player.Jump = false;
        TickSeconds(1);
        Assert.Equal(mounts ? height : 0, player.Position.Y, 0.001f);
        Assert.Equal(mounts, player.Position.Z > 2);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(55, false)]
    [InlineData(75, false)]
    public void ClimbsOnlyGentleSlopes(float degrees, bool climbs)
    {
        Ramp(2, degrees);
        TickSeconds(3);
        Assert.True(climbs ? player.Position.Y > 5 : player.Position is { Y: < 0.1f, Z: < 2.1f }, $"{player.Position}");
    }

    [Fact]
    public void SlidesAlongAWallOfPanelsAndRestsInTheCorner()
    {
        // Ten separate panels put seams in the wall, on which a sliding player might catch.
        for (var i = 0; i < 10; i++)
            Block(new(i, 1.5f, 1), new(1, 3, 0.05f));
        Block(new(9, 1.5f, 0), new(0.05f, 3, 400));
        player.View.Look(new(45, 0));
        TickSeconds(0.5f);
        // Facing 45 degrees into the wall leaves 4 × cos 45° ≈ 2.83 along it.
        Watch(2, () => AssertNear(new(2.83f, 0, 0), player.Velocity, 0.1f));
        TickSeconds(2);
        Watch(1, () => AssertNear(Vector3.Zero, player.Velocity, 0.01f));
        // Wall centre less half its thickness less 0.3 for the player: 9 - 0.025 - 0.3 = 8.675,
        // and likewise 0.675 on Z.
        AssertNear(new(8.675f, 0, 0.675f), player.Position);
    }

    /// <summary>
    /// The first two heights start inside the slab, which is 1 thick with its top at 0, so the
    /// player must be lifted out. The third must land without falling through.
    /// </summary>
    [Theory]
    [InlineData(-0.8f)]
    [InlineData(-0.2f)]
    [InlineData(60)]
    public void EndsUpOnTheGroundFromWhereverItIsPut(float height)
    {
        player.Teleport(new(20, height, 0));
        TickSeconds(4);
        Assert.Equal(0, player.Position.Y, 0.001f);
    }

    [Fact]
    public void ACeilingEndsAJump()
    {
        Block(new(0, 2.2f, 0), new(30, 0.2f, 30));
        player.Jump = true;
        var highest = 0f;
        Watch(2, () => highest = MathF.Max(highest, player.Position.Y));
        // The ceiling's underside is at 2.1, so a rise of 0.3 means the player stands 1.8 tall.
        Assert.Equal(0.3f, highest, 0.02f);
        // Two seconds at speed 4 cover nearly 8, so bumping the ceiling must not cost forward
        // speed.
        Assert.InRange(player.Position.Z, 7.5f, 8);
    }

    [Fact]
    public void IsNotMovedByWhatItCarriesAndMovesNothingItWalksInto()
    {
        var (carried, standing) = (Crate(Vector3.Up), Crate(new(0, 0.5f, 3), 1));
        // The carried crate is put inside the player on each tick and would push it about if the
        // two were not told to ignore each other.
        player.Body.Ignore(carried.Entity.Require<Collider>());
        carried.UsesGravity = false;
        Watch(2, () => carried.Teleport(player.Position + new Vector3(0.1f, 0.1f, 0), Quaternion.Identity));
        // The large crate's face is at 2.5, and the player stops 0.3 short of it.
        AssertNear(new(0, 0, 2.2f), player.Position);
        AssertNear(new(0, 0.5f, 3), standing.Position);
    }

    [Fact]
    public void CannotBeSqueezedThroughAWall()
    {
        Block(new(0, 1.5f, 1), new(20, 3, 0.05f));
        var pusher = Block(new(0, 1, -3), new(6, 2, 2));
        Watch(2, () => pusher.Position += Vector3.Forward * 0.05f);
        Assert.True(player.Position.Z < 1, $"{player.Position}");
    }

    [Fact]
    public void FliesAlongItsViewThroughWallsAndWalksOnFromWhereverItIsLeft()
    {
        Block(new(0, 1.5f, 2), new(20, 3, 0.05f));
        (player.Flies, player.FlightSpeedFactor) = (true, 2);
        player.View.Look(new(0, 30));
        TickSeconds(1);
        // One second at 4 × 2 covers 8 along a view raised by 30 degrees: 4 up and 6.93 forward,
        // past the wall at Z 2.
        AssertNear(new(0, 4, 6.93f), player.Position, 0.05f);

        player.Flies = false;
        TickSeconds(1.5f);
        Assert.True(player.IsGrounded && player.Position.Z > 9, $"{player.Position}");

        player.IsEnabled = false;
        // While disabled the player must stay where it is put, although Move is still forward.
        // Once enabled it walks on from there.
        player.Entity.Position = new(5, 0, -5);
        TickSeconds(1);
        AssertNear(new(5, 0, -5), player.Position);
        player.IsEnabled = true;
        TickSeconds(1);
        Assert.True(player.IsGrounded && player.Position.Z > -2, $"{player.Position}");
    }

    [Fact]
    public void TheViewPreviewsPendingLookAndComesBackFromADip()
    {
        var view = player.View;
        (view.Sensitivity, view.InvertY) = (2, true);
        var preview = view.RotationAfter(new(20, -10));
        view.Look(new(20, -10));
        // Sensitivity doubles both inputs, giving a yaw of 40. The inverted -10 becomes 20 upward,
        // which reads as 340.
        AssertNear(new(340, 40, 0), view.Head.Angles with { Z = 0 });
        Assert.True(preview.AngleTo(view.Head.Rotation) < 0.01f);

        (view.ReturnRotation, view.LooksDown) = (view.TargetRotation, true);
        TickSeconds(0.5f);
        Assert.InRange(view.Head.Angles.X, 45, 50);
        (view.LooksDown, view.LooksBack) = (false, true);
        TickSeconds(0.5f);
        Assert.True(preview.AngleTo(view.Head.Rotation) < 1);
    }

    static void Watch(float seconds, Action afterEachTick)
    {
        // Checking after each tick also catches a breach that lasts a single tick and is gone by
        // the end.
        for (var i = 0; i < seconds * Clock.TicksPerSecond; i++)
        {
            Tick();
            afterEachTick();
        }
    }
}
