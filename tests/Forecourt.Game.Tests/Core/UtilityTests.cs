/*
 * Exercises small engine-level pieces on their own: a moving platform, a prop that falls when
 * struck, polygon triangulation with flat shading, and randomised animation numbers. The tests
 * build bare entities and advance a simulated clock by fixed ticks, then read positions, mesh data
 * or animator values. Random draws come from the shared Chance generator, so the last test seeds
 * it before drawing.
 */
namespace Forecourt.Game.Tests;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void APlatformRisesRestsAndReturns()
    {
        var platform = new Entity("Platform").Add(new MovingPlatform { Speed = 5 });

        // It eases, but never faster than its speed, and rests three seconds at the top.
        var (last, fastest) = (Vector3.Zero, 0f);
        // Speed is sampled after each tick as distance moved over the fixed step, so one jumpy
        // tick shows up in the maximum.
        void Step()
        {
            Tick();
            fastest = MathF.Max(fastest, platform.Position.DistanceTo(last) / Clock.FixedStep);
            last = platform.Position;
        }
        // The clock limit ends the loop if the platform never arrives, and the next assertion then
        // fails instead of hanging.
        while (platform.Position.Y < 4.9999f && Clock.Now < 10)
            Step();
        Assert.Equal(5, platform.Position.Y, 3);
        // At sixty ticks a second, 170 ticks are about 2.8 seconds, just inside the three-second
        // rest.
        for (var tick = 0; tick < 170; tick++)
            Step();
        Assert.Equal(5, platform.Position.Y, 3);
        // Five more seconds cover the rest's remainder and the ten units down, which take at least
        // two seconds at speed 5.
        for (var tick = 0; tick < 300; tick++)
            Step();
        Assert.Equal(-5, platform.Position.Y, 3);
        Assert.InRange(fastest, 1, 5.001f);
    }

    [Fact]
    public void APropHangsUntilItIsStruckAndThenVanishes()
    {
        var prop = new Entity("Prop");
        prop.Add<BoxCollider>();
        prop.Add<ActivateOnCollision>();
        TickSeconds(6);
        Assert.Equal(Vector3.Zero, prop.Position);

        var stone = new Entity("Stone") { Position = Vector3.Up * 2 };
        stone.Add<SphereCollider>();
        stone.Add<Body>();
        TickSeconds(4);
        Assert.True(prop.Position.Y < -20);
        TickSeconds(2);
        Assert.False(prop.Exists());
    }

    [Fact]
    public void AFilledOutlineKeepsItsHeightsAndShadesFlatAndUpward()
    {
        List<Vector3> outline = [new(0, 2, 0), new(4, 2, 0), new(4, 2, 4), new(0, 2, 4)];
        List<Vector3> hole = [new(1, 2, 1), new(2, 2, 1), new(2, 2, 2)];

        Traingulation.TriangulatePolygon(outline, [hole], out var indices, out var points);
        var flat = AutoLODMeshUtility.Smooth2FlatShading(
            new Mesh([.. points.Select(point => new Vertex(point, default, 0))], [.. indices])
        );

        // Four outline points and three hole points make 7; a polygon with one hole gives 7 + 2 -
        // 2 = 7 triangles, and flat shading gives each its own three vertices, 21.
        Assert.Equal((7, 21), (points.Count, flat.Vertices.Length));
        Assert.All(flat.Vertices, vertex => Assert.Equal((2, Vector3.Up), (vertex.Position.Y, vertex.Normal)));
    }

    [Fact]
    public void AnimatedPropsRollTheirOwnDiceAndLeaveTheGamesAlone()
    {
        Chance.Seed(5);
        var expected = Chance.Below(0, 1_000_000);
        // Seeding again rewinds the generator, so the draw after the ticks matches only if nothing
        // else drew from it meanwhile.
        Chance.Seed(5);
        // ToList builds the birds before time runs and keeps them; a lazy query would create new
        // ones on each enumeration.
        var nums = Enumerable
            .Range(0, 8)
            .Select(i => new Entity($"Bird {i}").Add(new Animator(AnimationGraph.Waiting())))
            .Select(animator =>
            {
                animator.Entity.Add(new AnimNum { NumMax = 3 });
                animator.Entity.Add<AnimationTimeTrigger>();
                return animator;
            })
            .ToList();
        TickSeconds(11);

        Assert.Equal(expected, Chance.Below(0, 1_000_000));
        Assert.All(nums, animator => Assert.InRange(animator.GetInt("Num"), 0, 2));
        Assert.True(nums.Select(animator => animator.GetInt("Num")).Distinct().Count() > 1);
    }
}
