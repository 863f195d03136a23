/*
 * Checks trigger events, collision reports, and the rays and spheres cast through Probe. Listener
 * components write down what they are told in order, so a test can compare whole event sequences
 * after a known number of ticks. The last test replays a crowded scene and demands that neither
 * the ticks nor the probes allocate memory.
 */
namespace Forecourt.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData("agent")]
    [InlineData("character")]
    [InlineData("kinematic")]
    [InlineData("child")]
    public void ATriggerSeesWhateverIsPutIntoIt(string kind)
    {
        var zone = Block(Vector3.Zero, new(2));
        zone.IsTrigger = true;
        var visitor = new Entity("Visitor") { Position = new(5, 0, 0) };
        // In the "child" case the collider sits on a child while body and listener are on the
        // parent, so events have to travel up to them.
        var holder = kind == "child" ? visitor.AddChild("Part") : visitor;
        holder.Add<Collider>(kind == "character" ? new CharacterBody() : new SphereCollider { Center = Vector3.Up });
        // Gravity is off so that the body, which is not kinematic in the "child" case, stays where
        // the test puts it.
        if (kind is "kinematic" or "child")
            visitor.Add(new Body { IsKinematic = kind == "kinematic", UsesGravity = false });
        Listener[] sides = [zone.Entity.Add<Listener>(), visitor.Add<Listener>()];
        Tick();

        visitor.Position = Vector3.Zero;
        Tick(3);
        visitor.Position = new(5, 0, 0);
        Tick(2);
        // Three ticks inside give enter, stay, stay. The first tick outside gives exit, and the
        // second must add nothing.
        Assert.All(sides, side => Assert.Equal(["enter", "stay", "stay", "exit"], side.Heard));
    }

    [Fact]
    public void AnOverlapLastsThroughSleepAndEndsWithTheVisitor()
    {
        var zone = Block(Vector3.Zero, new(2));
        zone.IsTrigger = true;
        var listener = zone.Entity.Add<Listener>();
        var box = Crate(new(0, 3, 0));
        TickUntil(() => box.Position.Y < 0.3f && box.IsAsleep);
        Tick(5);
        // The zone reaches from -1 to 1 and holds the crate asleep at 0.2. An exit among the
        // events would mean that falling asleep had ended the overlap.
        Assert.Equal(["enter", "stay"], listener.Heard.Distinct());
        box.Entity.DestroyNow();
        Tick(2);
        Assert.Equal("exit", listener.Heard[^1]);
    }

    [Fact]
    public void AListenerAddedDuringAnOverlapHearsItLast()
    {
        var zone = Block(Vector3.Zero, new(2));
        zone.IsTrigger = true;
        var visitor = new Entity("Visitor") { Position = Vector3.Zero };
        visitor.AddChild("Part").Add(new SphereCollider { Center = Vector3.Up });
        visitor.Add(new Body { IsKinematic = true, UsesGravity = false });
        Tick(2);

        // The overlap is two ticks old by now, so this listener hears a stay for each of the next
        // two ticks but no enter.
        var late = visitor.Add<Listener>();
        Tick(2);
        late.RemoveFromEntityNow();
        // Added and removed between two ticks, so it must hear nothing, not even the exit when the
        // visitor leaves.
        var quiet = zone.Entity.Add<Listener>();
        quiet.RemoveFromEntityNow();
        Tick();
        visitor.Position = new(5, 0, 0);
        Tick();

        Assert.Equal(["stay", "stay"], late.Heard);
        Assert.Empty(quiet.Heard);
    }

    [Fact]
    public void BothSidesHearOfACollision()
    {
        var ground = Floor.Entity.Add<Listener>();
        var box = Crate(new(1, 1.45f, 0)).Entity.Add<Listener>();
        TickSeconds(2);
        var impact = Assert.Single(box.Collisions);
        Assert.Same(Floor, impact.Other);
        // The crate's underside starts at 1.25, and a fall from there under 9.8 ends at √(2 × 9.8
        // × 1.25) ≈ 4.95.
        Assert.Equal(4.9f, impact.Speed, 0.5f);
        // Each side gets the normal that points from the other towards itself: up for the box,
        // down for the ground.
        AssertNear(Vector3.Up, impact.Normal);
        AssertNear(Vector3.Down, Assert.Single(ground.Collisions).Normal);
    }

    [Fact]
    public void ProbesHonourLayersTriggersAndTheLatestPoses()
    {
        var (near, far) = (Block(new(0, 1, 2), new(1)), Block(new(0, 1, 9), new(1)));
        (near.IsTrigger, far.Entity.Layer) = (true, 4);
        Tick();
        // Moved and scaled after the tick, so the probes must use the new pose without another
        // one. The block now spans Z 4 to 6.
        far.Position = new(0, 1, 5);
        far.Entity.LocalScale = new(2);

        Assert.True(Probe.Ray(Vector3.Up, Vector3.Forward, 10, LayerMask.All, out var hit));
        Assert.Equal(new RayHit(far, new(0, 1, 4), Vector3.Back, 4), hit);
        Assert.True(
            Probe.Ray(Vector3.Up, Vector3.Forward, 10, LayerMask.All, out hit, triggers: true) && hit.Collider == near
        );
        // A ray that starts inside a collider does not report it, so this one passes on to the far
        // block.
        Assert.True(
            Probe.Ray(near.Position, Vector3.Forward, 10, LayerMask.All, out hit, triggers: true) && hit.Collider == far
        );
        Assert.False(Probe.Ray(Vector3.Up, Vector3.Forward, 10, LayerMask.Of(0), out _));
        Assert.False(Probe.Line(Vector3.Up, new(0, 1, 3.9f), LayerMask.All, out _));
        // The sphere reaches Z 4.1, just into the block, and stays 0.1 above the floor, which
        // would otherwise be listed too.
        Assert.Equal([far], Probe.Sphere(new(0, 1, 3.2f), 0.9f, LayerMask.All, []));
        // The nearest corner is (1, 2, 4), 0.5 away on each axis and so about 0.87 in all. The
        // bounding boxes overlap, but the sphere itself misses.
        Assert.False(Probe.SphereTouches(new(1.5f, 2.5f, 3.5f), 0.8f, LayerMask.All));
    }

    [Fact]
    public void SurfaceTrianglesFaceOutward()
    {
        var entity = new Entity("Thing") { Position = new(3, 4, 5), Angles = new(20, 30, 40) };
        foreach (var collider in new Collider[] { new BoxCollider(), new CapsuleCollider() })
        {
            var corners = new List<Vector3>();
            entity.Add(collider).AppendTriangles(corners);
            // A box alone has 12 triangles, which makes 36 corners.
            Assert.True(corners.Count >= 36);
            Assert.All(corners, corner => Assert.True(collider.WorldBounds.Grown(0.001f).Contains(corner)));
            // The normal from the winding order must not point back towards the centre, or the
            // triangle faces inward.
            Assert.All(
                corners.Chunk(3),
                t => Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0] - entity.Position) >= 0)
            );
        }
    }

    [Fact]
    public void ABusySceneAllocatesNothingPerTickNorDoItsProbes()
    {
        for (var i = 0; i < 5000; i++)
            Block(new(i % 70 - 100, 0.5f, i / 70f), new(1.1f));
        Block(Vector3.Zero, new(30)).IsTrigger = true;
        var player = FirstPersonController.AddTo(new Entity("Player"));
        player.Move = Vector2.UnitY;
        var boxes = Enumerable.Range(0, 20).Select(i => Crate(new(i - 10, 0.2f, 10))).ToList();
        var touched = new List<Collider>();
        // The first run lets buffers and lists grow to their working size; the second, identical
        // one is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var tick = 0; tick < 300; tick++)
            {
                player.View.Look(new(3, 0));
                // Waking the crates on each tick keeps them simulated, since sleeping ones would
                // make the measurement too easy. The lambda is static, so it captures nothing that
                // would need allocating.
                boxes.ForEach(static box => box.Wake());
                Tick();
                var eye = player.View.Head;
                Probe.Ray(eye.Position, eye.Forward, 3, LayerMask.All, out _, triggers: true);
                Probe.Line(eye.Position, boxes[tick % 20].Position, LayerMask.Of(0), out _);
                touched.Clear();
                Probe.Sphere(boxes[tick % 20].Position, 2, LayerMask.All, touched);
                Probe.SphereTouches(eye.Position, 0.5f, LayerMask.All, triggers: true);
            }
        }
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public List<Collision> Collisions { get; } = [];

        protected override void TriggerEntered(Collider other) => Heard.Add("enter");

        protected override void TriggerStayed(Collider other) => Heard.Add("stay");

        protected override void TriggerExited(Collider other) => Heard.Add("exit");

        protected override void Collided(Collision collision) => Collisions.Add(collision);
    }
}
