namespace Forecourt.Engine.Tests;

public sealed class LineRendererTests : EngineTest
{
    /// <summary>Keeps the lengths that each tube is handed, and tells the line how small a shape is still worth drawing.</summary>
    sealed class Recording(Func<Vector3, float> smallestAt) : IDrawList
    {
        public readonly List<(Mesh Mesh, Vector3 From)> Lengths = [];

        public float Blend => 1;
        public Viewpoint View => new(Vector3.Zero, Quaternion.Identity, 1, 0.1f, 100);

        public float SmallestAt(Vector3 point) => smallestAt(point);

        public void Add(Mesh mesh, Material material, in MeshInstance instance) =>
            Lengths.Add((mesh, instance.World.Translation));

        public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones) { }
    }

    /// <summary>How wide a mesh's outline is across one way, seen along Z.</summary>
    static float WidthAcross(Mesh mesh, float degrees)
    {
        var across = new Vector3(Scalar.Cos(degrees), Scalar.Sin(degrees), 0);
        var reach = mesh.Vertices.Select(vertex => Vector3.Dot(vertex.Position, across)).ToArray();
        return reach.Max() - reach.Min();
    }

    [Fact]
    public void AThinTubeHasHalfTheTrianglesAndCoversAsMuchAsTheRoundOneOnAverage()
    {
        var (round, thin) = (UnitMeshes.Tube, UnitMeshes.ThinTube);
        Assert.Equal(round.TriangleCount / 2, thin.TriangleCount);
        var turns = Enumerable.Range(0, 360).Select(degree => (float)degree).ToArray();
        var (roundWidths, thinWidths) = (
            turns.Select(turn => WidthAcross(round, turn)).ToArray(),
            turns.Select(turn => WidthAcross(thin, turn)).ToArray()
        );
        Assert.Equal(roundWidths.Average(), thinWidths.Average(), 0.005);
        // Whichever way it is turned, it is never much narrower or wider than the round one.
        Assert.InRange(thinWidths.Min(), 0.75f, 1);
        Assert.InRange(thinWidths.Max(), 1, 1.1f);
    }

    [Fact]
    public void OnlyTheLengthsNarrowerThanAShareOfTheSmallestShapeWorthDrawingAreThin()
    {
        var hose = new Entity("Hose").Add(new LineRenderer { Width = 0.03f });
        // Bent sharply at every point, so that no two lengths are drawn as one.
        hose.Points.AddRange([new(0, 0, 0), new(0.5f, 0, 1), new(0, 0, 2), new(0.5f, 0, 3)]);
        // Far enough along, the smallest shape worth drawing is large enough for the hose to be thin.
        var list = new Recording(point => point.Z >= 1.5f ? 0.2f : 0.1f);
        hose.Draw(list);
        Assert.Equal(
            [(UnitMeshes.Tube, 0f), (UnitMeshes.Tube, 1f), (UnitMeshes.ThinTube, 2f)],
            list.Lengths.Select(length => (length.Mesh, length.From.Z))
        );

        // A list that draws every shape keeps the tube round.
        var everyShape = new Recording(_ => 0);
        hose.Draw(everyShape);
        Assert.All(everyShape.Lengths, length => Assert.Same(UnitMeshes.Tube, length.Mesh));
    }

    [Theory]
    [InlineData(0, 16)]
    [InlineData(0.01f, 16)]
    [InlineData(0.2f, 8)]
    [InlineData(1, 4)]
    public void FarOffAGentleBendIsDrawnWithFewerLengthsThatKeepCloseToEveryPoint(float smallest, int lengths)
    {
        // Half a circle of a metre across, in sixteen lengths.
        var hose = new Entity("Hose").Add(new LineRenderer { Width = 0.03f });
        var points = Enumerable
            .Range(0, 17)
            .Select(i => new Vector3(Scalar.Cos(i * 180f / 16), Scalar.Sin(i * 180f / 16), 0) / 2)
            .ToArray();
        hose.Points.AddRange(points);
        var list = new Recording(_ => smallest);
        hose.Draw(list);

        Assert.Equal(lengths, list.Lengths.Count);
        // The lengths run on from one another, through the first and last points, and no point strays from them by
        // more than a twentieth of the smallest shape.
        Vector3[] drawn = [.. list.Lengths.Select(length => length.From), points[^1]];
        Assert.Equal(points[0], drawn[0]);
        foreach (var point in points)
        {
            var nearest = Enumerable
                .Range(1, drawn.Length - 1)
                .Min(i => DistanceToLength(point, drawn[i - 1], drawn[i]));
            Assert.True(nearest <= smallest / 20 + 1e-5f, $"{point} strays {nearest} m");
        }
    }

    static float DistanceToLength(Vector3 point, Vector3 from, Vector3 to)
    {
        var span = to - from;
        var along = Math.Clamp(Vector3.Dot(point - from, span) / span.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + span * along);
    }
}
