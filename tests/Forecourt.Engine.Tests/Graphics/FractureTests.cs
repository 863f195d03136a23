/*
 * Checks that splitting a solid keeps its volume and that a shattered post behaves under physics.
 * One test cuts a box, with or without a hollow, under twenty seeds and sums the shards' volumes;
 * the other shatters a mesh entity and ticks the world to watch its chunks. Both take their
 * triangles from a box collider through the same helper.
 */
namespace Forecourt.Engine.Tests.Graphics;

public sealed class FractureTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void Shards_are_closed_and_add_up_to_the_whole(float hollow)
    {
        // Reversing the corner list flips each triangle's winding, so the inner box counts as
        // negative volume: 2 - 0.216 = 1.784 for a hollow of 0.6.
        var cavity = BoxCorners(new Vector3(hollow));
        cavity.Reverse();
        var whole = new Shard([.. BoxCorners(new Vector3(1, 2, 1)), .. cavity], []);

        for (var seed = 0; seed < 20; seed++)
        {
            var shards = Fracture.Split(whole, 8, new Dice(seed));
            Assert.Equal(8, shards.Count);
            Assert.Equal(2 - hollow * hollow * hollow, shards.Sum(shard => shard.Volume), 0.005f);
        }
    }

    [Fact]
    public void Anchored_chunks_stand_until_they_are_hit_hard()
    {
        var corners = BoxCorners(new Vector3(0.5f, 3, 0.5f));
        var mesh = new Mesh(
            [.. corners.Select(corner => new Vertex(corner, default, 0))],
            [.. Enumerable.Range(0, corners.Count)]
        );
        var post = new Entity("Post") { Position = new Vector3(0, 1.5f, 0) };
        post.Add(new ModelRenderer(new Model(mesh, Material.Matte)));

        var chunks = Fracture
            .Shatter(post, new FractureSettings { Anchor = FractureAnchor.Bottom })
            .GetAllInChildren<Body>();
        Assert.Equal(5, chunks.Count);
        Assert.Equal(0.75f * 25, chunks.Sum(chunk => chunk.Mass), 0.1f);
        // Picked before any tick, because loose chunks fall past the stump later and would then be
        // the lowest.
        var stump = chunks.MinBy(chunk => chunk.Position.Y)!;
        TickSeconds(2);
        Assert.True(stump.IsKinematic);
        Assert.Contains(chunks, chunk => chunk.Position.Y < -1);

        // Without gravity the ram stays level, and at 5 a second it covers the one unit to the
        // stump's centre well within the limit.
        var ram = new Entity("Ram") { Position = stump.Position - Vector3.Forward };
        ram.Add(new BoxCollider { Size = new Vector3(0.3f) });
        ram.Add(new Body { Mass = 50, UsesGravity = false }).Velocity = Vector3.Forward * 5;
        TickUntil(() => !stump.IsKinematic, 1);
    }

    static List<Vector3> BoxCorners(Vector3 size)
    {
        List<Vector3> corners = [];
        var box = new Entity("Box");
        // A zero size adds no collider, so the list stays empty and the whole is solid.
        if (size != Vector3.Zero)
            box.Add(new BoxCollider { Size = size }).AppendTriangles(corners);
        box.DestroyNow();
        return corners;
    }
}
