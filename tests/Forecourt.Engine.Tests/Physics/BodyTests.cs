/*
 * Drives bodies through small scenes and checks where they end up, whether they sleep and what
 * wakes them. Tests place static blocks and crates with the helpers of PhysicsTest, advance time
 * in ticks, and then read the bodies' positions. A crate's position is its centre, so one of size
 * 0.4 lying flat on the floor reads a height of 0.2. Random throws come from generators with fixed
 * seeds, so a throw number in a failure message can be replayed.
 */
namespace Forecourt.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    public void ASmallThrownBoxNeverPassesAThinWall(float speed)
    {
        // The wall stands on the floor and is 0.05 thick. At speed 20 a box crosses that thickness
        // in 2.5 ms, so checking for overlap just at the end of a tick could miss it.
        Block(new(0, 10, 3), new(40, 20, 0.05f));
        var dice = new Dice(3);
        for (var i = 0; i < 50; i++)
        {
            var box = Crate(new Vector3(0, 1.5f, 1) + dice.InsideSphere(), 0.06f);
            box.Velocity = (Vector3.Forward + dice.InsideSphere() * 0.3f).Normalized * speed;
            box.AngularVelocity = dice.InsideSphere() * 10;
            TickSeconds(1.5f);
            Assert.True(box.Position is { Z: < 3, Y: > 0 }, $"Throw {i} ended at {box.Position}.");
            // Removed at once so that the next throw meets the bare wall and not a pile of earlier
            // boxes.
            box.Entity.DestroyNow();
        }
    }

    [Fact]
    public void NothingThrownLeavesARoom()
    {
        // Four walls at yaws 20, 110, 200 and 290 close a square room. Each is 7 wide but stands 3
        // from the middle, so neighbours cross at the corners and leave no gap.
        for (var side = 0; side < 4; side++)
        {
            var facing = Quaternion.FromYaw(90 * side + 20);
            Block(facing * new Vector3(0, 1.5f, 3), new(7, 3, 0.05f), facing.Angles);
        }
        Block(Vector3.Up * 3, new(10, 0.05f, 10));
        var dice = new Dice(2);
        for (var i = 0; i < 300; i++)
        {
            var thing = new Entity("Thing") { Position = Vector3.Up * 1.5f, Angles = dice.InsideSphere() * 180 };
            thing.Add<Collider>(
                (i % 4) switch
                {
                    0 => new BoxCollider { Size = new(0.06f) },
                    1 => new BoxCollider { Size = new(0.2f, 0.02f, 0.3f) },
                    2 => new CapsuleCollider { Radius = 0.035f, Height = 0.25f },
                    _ => new BoxCollider { Size = new(0.5f) },
                }
            );
            var body = thing.Add(new Body { Velocity = dice.InsideSphere().Normalized * dice.Between(2, 15) });
            TickSeconds(3);
            // The walls' middle planes meet 3 × √2 ≈ 4.24 from the centre, so 4.3 still admits a
            // body lying in a corner but not one that got out.
            Assert.True(
                body.Position.Y > -0.02f && body.Position.Length() < 4.3f,
                $"Throw {i} ended at {body.Position}."
            );
            thing.DestroyNow();
        }
    }

    [Fact]
    public void EveryShapeComesToRestOnAMeshAndSleeps()
    {
        UseMeshFloor();
        Collider[] shapes =
        [
            new BoxCollider { Size = new(0.06f) },
            new SphereCollider { Radius = 0.1f },
            new CapsuleCollider { Radius = 0.04f, Height = 0.25f },
            new HullCollider([Vector3.Zero, Vector3.UnitX / 4, Vector3.UnitY / 4, Vector3.UnitZ / 4]),
        ];
        // Bodies start 2 apart on X so they don't touch each other, and are thrown down at 15 to
        // strike the mesh hard.
        var bodies = shapes
            .Select(
                (shape, i) =>
                    new Entity("Thing") { Position = new(i * 2, 3, 0) }
                        .Add(shape)
                        .Entity.Add(new Body { Velocity = new(0, -15, 3) })
            )
            .ToList();
        TickUntil(() => bodies.TrueForAll(body => body.IsAsleep), 20);
        // The hull's position is one of its own corners, so it can read 0 when lying on a face,
        // while the sphere reads its radius of 0.1.
        Assert.All(bodies, body => Assert.InRange(body.Position.Y, -0.02f, 0.25f));
    }

    [Fact]
    public void BoxesMadeAtOnePointSeparateGently()
    {
        var boxes = new List<Body>();
        for (var tick = 0; tick < 600; tick++)
        {
            // Ticks 0, 6, 12 and so on up to 54 each add a box at the same point, so new boxes
            // start inside earlier ones. The speed and height limits below catch a solver that
            // pushes them apart explosively.
            if (tick % 6 == 0 && boxes.Count < 10)
                boxes.Add(Crate(new(0, 0.6f, 0), 0.5f));
            Tick();
            Assert.All(
                boxes,
                box => Assert.True(box.Velocity.Flat.Length() < 2.5f && box.Position.Y < 0.7f, $"{box.Velocity}")
            );
        }
        Assert.All(
            boxes,
            box =>
                Assert.True(box.IsAsleep && box.Position.Flat.Length() < 3 && box.Position.Y > 0.2f, $"{box.Position}")
        );
        // Boxes of size 0.5 that merely touch have centres at least 0.5 apart, so 0.46 tolerates
        // an overlap of 0.04.
        Assert.All(
            boxes,
            box =>
                Assert.DoesNotContain(boxes, other => other != box && other.Position.DistanceTo(box.Position) < 0.46f)
        );
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("ignored")]
    [InlineData("relayered")]
    public void ASleepingBoxFallsWhenItsShelfIs(string change)
    {
        // Needed by the "relayered" case: layer 5 must already be separated from the default layer
        // when the shelf moves to it.
        CollisionMatrix.Separate(5, Layers.Default);
        var shelf = Block(new(0, 1, 0), new(1, 0.1f, 1));
        var box = Crate(new(0, 1.3f, 0));
        TickUntil(() => box.IsAsleep);
        // The shelf's top is at 1.05, and half the crate adds 0.2.
        Assert.Equal(1.25f, box.Position.Y, 0.02f);

        // The shelf has no body and the box is asleep, so each of these changes has to wake the
        // box by itself, or it would hang in the air.
        if (change == "destroyed")
            shelf.Entity.Destroy();
        else if (change == "moved")
            shelf.Position += Vector3.Right * 3;
        else if (change == "ignored")
            shelf.Ignore(box.Entity.Require<Collider>());
        else
            shelf.Entity.Layer = 5;
        TickSeconds(2);
        Assert.Equal(0.2f, box.Position.Y, 0.02f);
    }

    [Fact]
    public void ABoxWokenBrieflySleepsAgainSoonUnlessItFallsOrIsThrown()
    {
        var shelf = Block(new(0, 1, 0), new(1, 0.1f, 1));
        var box = Crate(new(0, 1.3f, 0));
        TickUntil(() => box.IsAsleep);

        // At rest it is back asleep within a fraction of a second, where a plain waking keeps it up for a second.
        box.WakeBriefly();
        TickSeconds(0.4f);
        Assert.True(box.IsAsleep);
        box.Wake();
        TickSeconds(0.4f);
        Assert.False(box.IsAsleep);
        TickUntil(() => box.IsAsleep);

        // With its support gone it falls all the way, and lands as a falling box does.
        box.WakeBriefly();
        shelf.Entity.Destroy();
        TickSeconds(2);
        Assert.Equal(0.2f, box.Position.Y, 0.02f);

        // Thrown after a brief waking, it waits the usual second at rest before sleeping.
        TickUntil(() => box.IsAsleep);
        box.WakeBriefly();
        Tick();
        box.Velocity = Vector3.Right * 2;
        // Waits until the throw has died down, so that the 0.4 seconds that follow are spent at
        // rest.
        TickUntil(() => box.Speed < 0.05f);
        TickSeconds(0.4f);
        Assert.False(box.IsAsleep);
    }

    [Fact]
    public void ABodyIsShapedByItsActiveChildrenAndSurvivesBeingSwitched()
    {
        var table = Crate(new(0, 2, 0));
        var leg = table.Entity.AddChild("Leg", new(0, -0.5f, 0));
        leg.Add(new BoxCollider { Size = new(1, 1, 1) });
        TickSeconds(2);
        // The leg reaches 1 below the table's origin (0.5 down to its centre and 0.5 more), so the
        // table rests at height 1.
        AssertNear(new(0, 1, 0), table.Position);

        // Moved while switched off, then made kinematic before the next tick, so it must reappear
        // at the new place and hang there without falling.
        table.Entity.Active = false;
        table.Position = new(5, 3, 0);
        table.Entity.Active = true;
        table.IsKinematic = true;
        TickSeconds(1);
        AssertNear(new(5, 3, 0), table.Position);

        table.IsKinematic = false;
        // The height condition makes sure it has left its perch at 3 before sleep counts. It must
        // be asleep so that switching off the leg has to wake it.
        TickUntil(() => table.Position.Y < 2 && table.IsAsleep);
        leg.Active = false;
        TickSeconds(2);
        AssertNear(new(5, 0.2f, 0), table.Position);
    }

    [Fact]
    public void ACarriedBoxStaysOnTheHoldersSideOfAWall()
    {
        Block(new(0, 2, 1), new(10, 4, 0.1f));
        var box = Crate(new(0, 1, 0));
        box.UsesGravity = false;
        for (var i = 0; i < 30; i++)
        {
            // The carry target lies beyond the wall at Z 1.5. The near face is at 0.95, so the
            // box's centre can get to about 0.75, which the final limit of 0.8 allows for.
            box.Carry(new(0, 1.6f, 0), new(0, 1.4f, 1.5f), Quaternion.Identity);
            Tick();
        }
        box.UsesGravity = true;
        box.Velocity = Vector3.Forward * 10;
        TickSeconds(2);
        Assert.InRange(box.Position.Z, -1, 0.8f);
    }

    [Fact]
    public void APlanarBodyStaysInItsPlane()
    {
        var box = Crate(new(0, 1, 0));
        box.Freedom = Freedom.Planar;
        // The impulse pushes along Z and acts off centre, so a free body would drift out of the
        // plane and turn. The check wants Z to be exactly 0 and the forward axis unchanged.
        box.AddImpulse(new(3, 4, 2), box.Position + new Vector3(0.1f));
        TickSeconds(3);
        Assert.True(box.Position is { X: > 1, Z: 0 }, $"{box.Position}");
        AssertNear(Vector3.Forward, box.Entity.Forward);
    }

    [Fact]
    public void TheSameSceneGivesTheSameResult()
    {
        Assert.Equal(Tumble(), Tumble());

        static Vector3[] Tumble()
        {
            // Both runs restart with the same seed and lay their own floor. The positions are
            // compared without tolerance, so any dependence on leftover state or unordered
            // iteration shows up.
            Runtime.Start(seed: 1);
            Block(new(0, -0.5f, 0), new(50, 1, 50));
            var boxes = Enumerable.Range(0, 40).Select(_ => Crate(Vector3.Up * 2 + Chance.InsideSphere())).ToList();
            TickSeconds(3);
            return [.. boxes.Select(box => box.Position)];
        }
    }

    [Fact]
    public void AHoseOfSpringsHangsBetweenItsPinnedEnds()
    {
        var links = new List<Body>();
        for (var i = 0; i < 12; i++)
        {
            var link = new Entity("Link") { Position = Vector3.Up * 3 };
            // The first link finds an empty list and so connects to null. Each later one hangs
            // from the link before it.
            link.Add(new SpringJoint { Connected = links.LastOrDefault(), Length = 0.25f });
            links.Add(
                link.Add(
                    new Body
                    {
                        Mass = 0.1f,
                        Drag = 2,
                        IsKinematic = i is 0 or 1 or 11,
                    }
                )
            );
        }
        TickSeconds(3);
        // The links start at one point; moving the last by 2 stretches ten segments of 0.25, 2.5
        // in all, between the pinned links 1 and 11, which leaves slack to sag.
        links[^1].Position += Vector3.Right * 2;
        TickSeconds(4);
        // The lower bound is 0 because links 0 and 1 are both pinned at the same spot.
        Assert.All(
            links.Zip(links.Skip(1)),
            pair => Assert.InRange(pair.First.Position.DistanceTo(pair.Second.Position), 0, 0.3f)
        );
        // Link 6 is midway between the pinned links 1 and 11, hence X 1.
        AssertNear(new(1, 2.3f, 0), links[6].Position, 0.15f);
    }

    [Fact]
    public void ARagdollCollapsesInOnePiece()
    {
        var figure = new Entity("Figure");
        var hips = figure.AddChild("Hips", new(0, 0.95f, 0));
        List<RagdollLimb> limbs = [new(hips, Vector3.Up * 0.6f, 0.15f, 30)];
        foreach (var side in new[] { -0.1f, 0.1f })
        {
            var thigh = hips.AddChild("Thigh", new(side, 0, 0));
            limbs.Add(new(thigh, Vector3.Down * 0.45f, 0.07f, 8));
            limbs.Add(new(thigh.AddChild("Shin", Vector3.Down * 0.45f), Vector3.Down * 0.45f, 0.06f, 4));
        }
        var ragdoll = figure.Add(new Ragdoll(limbs));
        ragdoll.Collapse(Vector3.Forward * 2);
        // The clock condition keeps bodies that are not yet moving from ending the wait early.
        TickUntil(() => Clock.Now > 1 && ragdoll.Bodies.All(body => body.IsAsleep));
        Assert.InRange(hips.Position.Y, 0.03f, 0.45f);
        // Limbs are listed as hips, thigh, shin, thigh, shin, so index 2 is the first shin. Its
        // offset from the thigh must survive the fall, or the knee has come apart.
        AssertNear(Vector3.Down * 0.45f, limbs[2].Bone.LocalPosition, 0.04f);
    }
}
