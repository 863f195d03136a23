namespace Forecourt.Engine.Tests;

public sealed class FacingGroupsTests
{
    /// <summary>
    /// A ball, a box with paint on one face, and a scatter of loose triangles of every direction, each in two runs of
    /// indices, as levels of detail are.
    /// </summary>
    public static TheoryData<string> Meshes => ["ball", "painted box", "scatter"];

    [Theory]
    [MemberData(nameof(Meshes))]
    public void A_group_is_left_out_only_where_every_one_of_its_faces_looks_away(string name)
    {
        var (mesh, ends) = MeshOf(name);
        var indices = mesh.Indices.ToArray();
        var facing = FacingGroups.Order(mesh.Vertices, indices, ends);

        // Triangles move only within their run, whole.
        var start = 0;
        foreach (var end in ends)
        {
            Assert.Equal(Triangles(mesh.Indices, start, end).Order(), Triangles(indices, start, end).Order());
            start = end;
        }
        // The groups cover every index once, in order, and none crosses from one run into the next.
        var next = 0;
        foreach (var group in facing.Groups)
        {
            Assert.Equal(next, group.First);
            Assert.DoesNotContain(ends.ToArray(), end => end > group.First && end < group.First + group.Count);
            next += group.Count;
        }
        Assert.Equal(indices.Length, next);

        var dice = new Random(7);
        var (leftOut, facingAway) = (0, 0);
        for (var trial = 0; trial < 400; trial++)
        {
            var direction = Vector3.Normalize(new Vector3(Next(dice), Next(dice), Next(dice)));
            var eye =
                trial % 4 == 0
                    ? new Vector4(direction, 0)
                    : new Vector4(direction * (0.6f + 6 * (float)dice.NextDouble()), 1);
            var count = trial % 2 == 0 ? indices.Length : ends[0];
            var runs = new List<(int First, int Count)>();
            var drawn = facing.AddRuns(100, count, eye, 0, runs);

            Assert.Equal(runs.Sum(run => run.Count), drawn);
            var kept = new bool[count / 3];
            foreach (var (first, length) in runs)
            {
                Assert.True(first >= 100 && first - 100 + length <= count);
                for (var i = first - 100; i < first - 100 + length; i += 3)
                    kept[i / 3] = true;
            }
            for (var t = 0; t < kept.Length; t++)
            {
                var away = FacesAway(mesh.Vertices, indices, t, eye);
                facingAway += away ? 1 : 0;
                leftOut += kept[t] ? 0 : 1;
                Assert.True(kept[t] || away, $"triangle {t} faces the eye {eye} but was left out");
            }
        }
        // The groups leave out a good share of what faces away, where faces are gathered by direction at all.
        Assert.True(leftOut > facingAway / (name == "scatter" ? 50 : 3), $"{leftOut} of {facingAway}");
    }

    [Fact]
    public void Paint_over_a_face_stays_after_it_and_a_few_faces_that_look_away_are_drawn_all_the_same()
    {
        var (mesh, ends) = MeshOf("painted box");
        var indices = mesh.Indices.ToArray();
        var facing = FacingGroups.Order(mesh.Vertices, indices, ends);

        // The paint was modelled after the face that it lies on, 2 mm out, so it must still come after it.
        var order = Triangles(indices, 0, indices.Length).ToList();
        var face = Triangles(mesh.Indices, 0, mesh.Indices.Length).ElementAt(TopFace);
        var paint = Triangles(mesh.Indices, 0, mesh.Indices.Length).ElementAt(Paint);
        Assert.True(order.IndexOf(face) < order.IndexOf(paint));

        // From straight above, only the top, its paint and nothing else faces the eye; a stretch that faces away of
        // fewer indices than asked for stays in.
        var above = new Vector4(0, 5, 0, 1);
        var runs = new List<(int First, int Count)>();
        Assert.Equal(3 * 4, facing.AddRuns(0, indices.Length, above, 6, runs));
        // A run too short to save much is drawn whole untested, however much of it faces away.
        foreach (var fewest in new[] { indices.Length / 3, int.MaxValue })
        {
            runs.Clear();
            Assert.False(FacingGroups.Tests(indices.Length, fewest));
            Assert.Equal(indices.Length, facing.AddRuns(0, indices.Length, above, fewest, runs));
            Assert.Equal([(0, indices.Length)], runs);
        }
    }

    [Fact]
    public void A_body_s_faces_are_left_out_by_the_bone_they_follow_and_never_between_two_bones()
    {
        var (box, _) = MeshOf("painted box");
        var shifted = box.Vertices.Select(vertex => vertex with { Position = vertex.Position + new Vector3(3, 0, 0) });
        var vertices = box.Vertices.Concat(shifted).ToArray();
        int[] modelled = [.. box.Indices, .. box.Indices.Select(index => index + box.Vertices.Length)];
        // The first box follows bone 0 but for one corner of its bottom, which is shared with bone 1; the second, bone 1.
        var bones = Enumerable.Range(0, vertices.Length).Select(v => v < box.Vertices.Length ? 0 : 1).ToArray();
        var shared = box.Indices[BottomFace * 3];
        bones[shared] = -1;
        var indices = modelled.ToArray();
        var facing = FacingGroups.Order(vertices, indices, [indices.Length], bones);

        // Each bone sees its box from its own side: bone 0 from above, bone 1 from below.
        Vector4[] eyes = [new(0, 5, 0, 1), new(3, -5, 0, 1)];
        var runs = new List<(int First, int Count)>();
        facing.AddRuns(0, indices.Length, eyes, 0, runs);
        var kept = new bool[indices.Length / 3];
        foreach (var (first, count) in runs)
            for (var i = first; i < first + count; i += 3)
                kept[i / 3] = true;
        var leftOut = 0;
        for (var t = 0; t < kept.Length; t++)
        {
            int[] corners = [indices[t * 3], indices[t * 3 + 1], indices[t * 3 + 2]];
            var bone =
                corners.All(corner => bones[corner] == 0) ? 0
                : corners.All(corner => bones[corner] == 1) ? 1
                : -1;
            if (kept[t])
                continue;
            leftOut++;
            Assert.NotEqual(-1, bone);
            Assert.True(FacesAway(vertices, indices, t, eyes[bone]));
        }
        // The first box keeps its top and paint, and the two triangles of its bottom on the shared corner, though they
        // look away; the second box shows only its bottom.
        Assert.Equal(14 - 4 - 2 + 14 - 2, leftOut);
    }

    /// <summary>The triangles of the box's top, and of the paint on it, as they were modelled.</summary>
    const int TopFace = 4;

    const int Paint = 12;

    const int BottomFace = 6;

    static (Mesh Mesh, int[] Ends) MeshOf(string name)
    {
        switch (name)
        {
            case "ball":
                var ball = MeshCoarsenerTests.Ball(24, 12);
                return (ball, [ball.Indices.Length / 2 / 3 * 3, ball.Indices.Length]);
            case "painted box":
                var (vertices, indices) = (new List<Vertex>(), new List<int>());
                void Quad(Vector3 normal, float height, float half)
                {
                    var side = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
                    var up = Vector3.Cross(normal, side);
                    var first = vertices.Count;
                    foreach (var (i, j) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                        vertices.Add(new Vertex(normal * height + half * (i * side + j * up), normal, 0));
                    // Wound so that the front faces the normal.
                    var front = Vector3.Dot(Vector3.Cross(side, up), normal) > 0;
                    indices.AddRange(
                        front
                            ? [first, first + 1, first + 2, first, first + 2, first + 3]
                            : [first, first + 2, first + 1, first, first + 3, first + 2]
                    );
                }
                foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY })
                    Quad(normal, 1, 1);
                foreach (var normal in new[] { -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
                    Quad(normal, 1, 1);
                Quad(Vector3.UnitY, 1.002f, 0.3f);
                return (new Mesh([.. vertices], [.. indices]), [indices.Count]);
            default:
                var dice = new Random(3);
                var corners = new List<Vertex>();
                for (var i = 0; i < 600; i++)
                {
                    var middle = 2 * new Vector3(Next(dice), Next(dice), Next(dice));
                    corners.Add(
                        new Vertex(middle + 0.3f * new Vector3(Next(dice), Next(dice), Next(dice)), default, 0)
                    );
                }
                return (new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]), [300, 600]);
        }
    }

    static float Next(Random dice) => (float)dice.NextDouble() * 2 - 1;

    static IEnumerable<(int, int, int)> Triangles(int[] indices, int start, int end)
    {
        for (var i = start; i < end; i += 3)
            yield return (indices[i], indices[i + 1], indices[i + 2]);
    }

    /// <summary>Whether the eye stands behind a triangle's plane, worked out afresh in doubles.</summary>
    static bool FacesAway(Vertex[] vertices, int[] indices, int triangle, Vector4 eye)
    {
        var (a, b, c) = (
            vertices[indices[triangle * 3]].Position,
            vertices[indices[triangle * 3 + 1]].Position,
            vertices[indices[triangle * 3 + 2]].Position
        );
        double[] Sub(Vector3 p, Vector3 q) => [p.X - (double)q.X, p.Y - (double)q.Y, p.Z - (double)q.Z];
        var (u, v) = (Sub(b, a), Sub(c, a));
        double[] n = [u[1] * v[2] - u[2] * v[1], u[2] * v[0] - u[0] * v[2], u[0] * v[1] - u[1] * v[0]];
        double[] toEye =
            eye.W == 0 ? [eye.X, eye.Y, eye.Z] : [eye.X - (double)a.X, eye.Y - (double)a.Y, eye.Z - (double)a.Z];
        return n[0] * toEye[0] + n[1] * toEye[1] + n[2] * toEye[2] < 0;
    }
}
