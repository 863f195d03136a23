namespace Forecourt.Engine.Tests.Physics;

/// <summary>Building blocks for small physical scenes. Each starts with a wide slab whose top is at height 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Floor = Block(new(0, -0.5f, 0), new(400, 1, 400));

    protected BoxCollider Floor { get; }

    protected static BoxCollider Block(Vector3 center, Vector3 size, Vector3 angles = default) =>
        new Entity("Block") { Position = center, Angles = angles }.Add(new BoxCollider { Size = size });

    protected static Body Crate(Vector3 center, float size = 0.4f) =>
        Block(center, new Vector3(size)).Entity.Add(new Body());

    /// <summary>Ground that rises along Z from the given line on the floor.</summary>
    protected static void Ramp(float startZ, float degrees, float length = 20)
    {
        var tilt = Quaternion.FromAngles(-degrees, 0, 0);
        Block(new Vector3(0, 0, startZ) + tilt * new Vector3(0, -0.5f, length / 2), new(20, 1, length), tilt.Angles);
    }

    /// <summary>Replaces the floor with a flat mesh of two-metre squares.</summary>
    protected void UseMeshFloor(int squares = 60)
    {
        Floor.Entity.DestroyNow();
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var z = 0; z <= squares; z++)
        for (var x = 0; x <= squares; x++)
        {
            var (here, next) = (vertices.Count, vertices.Count + squares + 1);
            vertices.Add(new Vertex(new Vector3(2 * x - squares, 0, 2 * z - squares), Vector3.Up, 0));
            if (x < squares && z < squares)
                indices.AddRange(here, next, here + 1, here + 1, next, next + 1);
        }
        new Entity("Terrain").Add(new MeshCollider(new Mesh([.. vertices], [.. indices])));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected} but found {actual}.");
}
