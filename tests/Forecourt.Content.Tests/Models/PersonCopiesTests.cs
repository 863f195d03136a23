namespace Forecourt.Content.Tests;

public sealed class PersonCopiesTests
{
    static readonly Contour Trunk = new(new(0.8f, 0.17f, 0.11f), new(1.1f, 0.18f, 0.12f), new(1.4f, 0.16f, 0.1f));

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.079f, 0)]
    [InlineData(0.08f, 1)]
    [InlineData(0.119f, 1)]
    [InlineData(0.12f, 2)]
    [InlineData(0.399f, 2)]
    [InlineData(0.4f, 3)]
    [InlineData(0.599f, 3)]
    [InlineData(0.6f, 4)]
    [InlineData(4f, 4)]
    public void TheSmallestShapeWorthDrawingChoosesTheCopy(float smallest, int copy)
    {
        foreach (var look in CustomerLooks.All)
        {
            var chain = Chain(PersonModels.Of(look).Body.Pieces[0]);
            Assert.Equal(5, chain.Count);
            Assert.Same(chain[copy], chain[0].For(smallest));
        }
    }

    [Fact]
    public void EachCopyIsCheaperOnTheSameBonesAndTheShadowsOwnCheaperThanThoseNearEnoughToCastOne()
    {
        foreach (var look in CustomerLooks.All.Append(StaffLooks.Owner).Append(StaffLooks.Pump))
        {
            var models = PersonModels.Of(look);
            foreach (var top in models.Body.Pieces.Concat(models.Coat?.Pieces ?? []))
            {
                var chain = Chain(top);
                var caster = top.Caster!;
                foreach (var piece in chain.Append(caster))
                    Assert.Equal(piece.Mesh.Vertices.Length, piece.Weights.Length);
                for (var i = 1; i < chain.Count; i++)
                    Assert.True(chain[i].Mesh.TriangleCount < chain[i - 1].Mesh.TriangleCount, look.Name);
                // The last copy is for people so far off that hardly any lie within the reach of shadows.
                Assert.True(caster.Mesh.TriangleCount < chain[^2].Mesh.TriangleCount, look.Name);
                Assert.DoesNotContain(caster, chain);
            }
        }
    }

    // A thinned surface only falls inward between its corners, so a distant copy that is seen thins only what lies under
    // others at the same angles: whatever may lie over a panel, a ball or the hair keeps its columns. A shadow shows no
    // layers, so its copy thins them all.
    [Fact]
    public void ADistantCopyThinsOnlyWhatLiesUnderOthers()
    {
        (string Surface, Action<FigureMesh> Make, bool Seen, bool Thinned)[] cases =
        [
            ("skin", mesh => mesh.Wrap(Trunk, 0.8f, 1.4f, Color.White), true, true),
            ("a shirt", mesh => mesh.Wrap(Trunk, 0.8f, 1.4f, Color.White, standOff: 0.003f), true, true),
            ("a belt", mesh => mesh.Wrap(Trunk, 0.9f, 1f, Color.White, standOff: 0.015f), true, false),
            ("a boot", mesh => mesh.Wrap(Trunk, 0.9f, 1f, Color.White, 0.015f, 10, keepsColumns: false), true, true),
            ("a lined skirt", mesh => mesh.Solid(Trunk, Color.White, keepsColumns: true), true, false),
            ("a panel", Panel, true, false),
            ("a ball", mesh => mesh.Blob(Vector3.Up, new(0.1f), Color.White), true, false),
            ("a hand", mesh => mesh.Blob(Vector3.Up, new(0.03f), Color.White, keepsColumns: false), true, true),
            ("a shadow's panel", Panel, false, true),
            ("a shadow's ball", mesh => mesh.Blob(Vector3.Up, new(0.1f), Color.White), false, true),
        ];
        foreach (var (surface, make, seen, thinned) in cases)
        {
            var (near, far) = (new FigureMesh(step: 2), new FigureMesh(step: 2, fewestColumns: 4, seen));
            make(near);
            make(far);
            var (nearCount, farCount) = (near.ToPiece().Mesh.TriangleCount, far.ToPiece().Mesh.TriangleCount);
            Assert.True(thinned ? farCount < nearCount : farCount == nearCount, surface);
        }

        static void Panel(FigureMesh mesh) =>
            mesh.Panel(Trunk, Color.White, 0.012f, (0.9f, -150, 150), (1.3f, -120, 120));
    }

    // Layers of cloth round the trunk and the limbs stand only millimetres apart, so a copy that thinned them at
    // different angles would let the skin or a shirt show through. Each ring of a layer must lie wholly inside the same
    // ring of the layer over it, in every copy, for every build of body.
    [Fact]
    public void EveryCopyKeepsEachLayerInsideTheOneOverIt()
    {
        foreach (var look in CustomerLooks.All.Append(StaffLooks.Owner).Append(StaffLooks.Pump))
        foreach (var copy in Enumerable.Range(0, PersonModels.Copies.Length))
        {
            var step = PersonModels.Copies[copy].Step;
            var body = new BodyShapes(new FigureMesh(), look);
            (Contour Form, float Bottom, float Top, int Sides, float[] StandOffs)[] forms =
            [
                (body.Trunk, 0.9f, BodyShapes.Neckline, 14, [0, 0.003f, 0.006f, 0.01f]),
                (body.Arm, BodyShapes.Cuff, body.Arm.Top - 0.03f, 10, [0, 0.007f, 0.014f]),
                (body.Leg, 0.095f, 0.9f, 10, [-0.005f, -0.002f, 0.006f, 0.014f]),
            ];
            foreach (var (form, bottom, top, sides, standOffs) in forms)
            {
                var rings = standOffs
                    .Select(standOff =>
                    {
                        var mesh = PersonModels.MeshFor(copy);
                        mesh.Wrap(form, bottom, top, Color.White, standOff, sides, keepsColumns: false);
                        return mesh.ToPiece().Mesh.Vertices.Select(vertex => vertex.Position).ToArray();
                    })
                    .ToArray();
                for (var layer = 1; layer < rings.Length; layer++)
                    AssertInside(rings[layer - 1], rings[layer], $"{look.Name}, step {step}, {standOffs[layer]}");
            }
        }

        // Both layers have the same rows of the same number of points, the last of each row closing it.
        static void AssertInside(Vector3[] inner, Vector3[] outer, string what)
        {
            var across = Array.FindIndex(outer, 1, point => point.DistanceTo(outer[0]) < 1e-5f) + 1;
            Assert.True(across > 3 && outer.Length % across == 0 && inner.Length == outer.Length, what);
            for (var row = 0; row < outer.Length; row += across)
            for (var column = 0; column + 1 < across; column++)
            {
                var (a, b) = (Flat(outer[row + column]), Flat(outer[row + column + 1]));
                for (var point = row; point < row + across; point++)
                    Assert.True(Cross(b - a, Flat(inner[point]) - a) < 0, what);
            }
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    // Layers start and end at different heights: a shirt at the waist, a jacket at the hips, skin where a sleeve ends.
    // Where they overlap, the coarsest copy must keep their rows at the same heights: skipping two rows in three of each
    // layer's own straightened the outer one past the one under it where the outline bends, and a shirt came through a
    // jacket at the shoulder.
    [Fact]
    public void TheCoarsestCopyKeepsTheRowsOfLayersThatOverlapAtTheSameHeights()
    {
        var look = CustomerLooks.All[0];
        var body = new BodyShapes(new FigureMesh(), look);
        (string What, Contour Form, (float Bottom, float Top)[] Layers)[] cases =
        [
            ("trunk", body.Trunk, [(0.87f, BodyShapes.Neckline), (BodyShapes.Waist - 0.02f, BodyShapes.Neckline)]),
            (
                "trunk",
                body.Trunk,
                [(body.Trunk.Bottom, BodyShapes.Waist), (BodyShapes.Waist - 0.02f, BodyShapes.Neckline)]
            ),
            ("arm", body.Arm, [(body.Arm.Bottom, 1.16f), (1.15f, body.Arm.Top), (BodyShapes.JacketCuff, body.Arm.Top)]),
            ("leg", body.Leg, [(body.Leg.Bottom, 0.54f), (0.53f, body.Leg.Top), (0.07f, 0.33f)]),
        ];
        var copy = PersonModels.Copies.Length - 1;
        foreach (var (what, form, layers) in cases)
        {
            var heights = layers
                .Select(layer =>
                {
                    var mesh = PersonModels.MeshFor(copy);
                    mesh.Wrap(form, layer.Bottom, layer.Top, Color.White, 0, 10, keepsColumns: false);
                    return mesh.ToPiece().Mesh.Vertices.Select(vertex => vertex.Position.Y).Distinct().ToArray();
                })
                .ToArray();
            for (var a = 0; a < layers.Length; a++)
            for (var b = 0; b < layers.Length; b++)
            {
                var (bottom, top) = (
                    MathF.Max(layers[a].Bottom, layers[b].Bottom),
                    MathF.Min(layers[a].Top, layers[b].Top)
                );
                foreach (var y in heights[a].Where(y => y > bottom + 0.03f && y < top - 0.03f))
                    Assert.True(heights[b].Any(other => MathF.Abs(other - y) < 1e-4f), $"{what} at {y}");
            }
        }
    }

    static List<SkinnedPiece> Chain(SkinnedPiece top)
    {
        var chain = new List<SkinnedPiece> { top };
        while (chain[^1].Coarser is { } coarser)
            chain.Add(coarser);
        return chain;
    }
}
