namespace Forecourt.Content.Tests.Checks;

/// <summary>
/// The renderer leaves out what stands inside a room while none of the room's openings is in view, so a room must list
/// every gap in its walls: from spots all over its inside, every line of sight that gets out through the walls must get
/// out through a listed opening.
/// </summary>
public sealed class RoomOpeningChecks : ContentTest
{
    const int Directions = 160;

    /// <summary>How far a line of sight may pass beside a listed opening, for frames and sills.</summary>
    const float Slack = 0.06f;

    GameWorld world = null!;

    public RoomOpeningChecks() => OpenPlaces("Rooms", built => world = built);

    [Fact]
    public void Every_gap_in_a_rooms_walls_is_one_of_its_openings()
    {
        var structures = world.Stations.SelectMany(site => site.Structures).Append(world.Home.House).ToList();
        var leaks = new List<string>();
        var checkedRooms = new HashSet<InteriorVolume>();
        for (var level = 0; level <= structures.Max(structure => structure.TopLevel); level++)
        {
            foreach (var structure in structures)
                structure.ShowLevel(Math.Min(level, structure.TopLevel));
            foreach (var room in InteriorVolume.All.Where(checkedRooms.Add))
                if (FirstLeak(room) is { } leak)
                    leaks.Add($"{room.Entity.Parent?.Name} {room.Entity.Name}: {leak}");
        }
        Assert.True(checkedRooms.Count > 20, $"only {checkedRooms.Count} rooms were checked");
        Assert.Empty(leaks);
    }

    [Fact]
    public void A_wall_with_a_gap_that_is_not_listed_is_found()
    {
        var shop = InteriorVolume.All.First(room => room.Openings.Count >= 3);
        Assert.Null(FirstLeak(shop));
        // Without its front door, the doorway is a gap that nothing lists.
        var door = shop.Openings.OrderBy(opening => opening.Center.Y).First();
        shop.Openings = [.. shop.Openings.Where(opening => opening != door)];
        Assert.NotNull(FirstLeak(shop));
    }

    /// <summary>Where a line of sight first gets out of the room other than through an opening, if anywhere.</summary>
    static string? FirstLeak(InteriorVolume room)
    {
        var toWorld = room.Entity.WorldMatrix;
        var box = Bounds.Around(room.Center, room.Size);
        var walls = WallsAround(room, box.Grown(1).Transformed(toWorld));
        Matrix4x4.Invert(toWorld, out var toLocal);
        foreach (var spot in Spots(box))
        {
            var from = Vector3.Transform(spot, toWorld);
            foreach (var direction in Fibonacci())
            {
                // Far enough to be out of any room.
                var reach = box.Size.Length() + 2;
                if (walls.Any(wall => wall.Hit(from, direction, reach)))
                    continue;
                var local = Vector3.TransformNormal(direction, toLocal);
                if (!room.Openings.Any(opening => Passes(opening, spot, local)))
                    return $"seen from {spot} toward {local} in the room's space";
            }
        }
        return null;
    }

    /// <summary>Whether a line from inside crosses the opening's rectangle, give or take the slack.</summary>
    static bool Passes(RoomOpening opening, Vector3 from, Vector3 direction)
    {
        var normal = Vector3.Cross(opening.Across, opening.Up).Normalized;
        var along = Vector3.Dot(direction, normal);
        if (MathF.Abs(along) < 1e-5f)
            return false;
        var distance = Vector3.Dot(opening.Center - from, normal) / along;
        if (distance <= 0)
            return false;
        var offset = from + direction * distance - opening.Center;
        return MathF.Abs(Vector3.Dot(offset, opening.Across.Normalized)) <= opening.Across.Length() + Slack
            && MathF.Abs(Vector3.Dot(offset, opening.Up.Normalized)) <= opening.Up.Length() + Slack;
    }

    /// <summary>A grid of spots over the room, a little way in from its walls, at knee and eye height.</summary>
    static IEnumerable<Vector3> Spots(Bounds box)
    {
        foreach (var x in (float[])[0.15f, 0.5f, 0.85f])
        foreach (var z in (float[])[0.15f, 0.5f, 0.85f])
        foreach (var y in (float[])[0.25f, 0.55f])
            yield return box.Min + box.Size * new Vector3(x, y, z);
    }

    /// <summary>Directions spread evenly over the sphere.</summary>
    static IEnumerable<Vector3> Fibonacci()
    {
        var turn = MathF.PI * (3 - MathF.Sqrt(5));
        for (var i = 0; i < Directions; i++)
        {
            var y = 1 - 2 * (i + 0.5f) / Directions;
            var radius = MathF.Sqrt(1 - y * y);
            yield return new Vector3(MathF.Cos(turn * i) * radius, y, MathF.Sin(turn * i) * radius);
        }
    }

    /// <summary>The opaque triangles of the scenery around a room, in the world.</summary>
    static List<Triangle> WallsAround(InteriorVolume room, Bounds around)
    {
        var triangles = new List<Triangle>();
        foreach (var model in Visual.All.OfType<ModelRenderer>())
        {
            if (!model.IsScenery || !model.WorldBounds.Intersects(around))
                continue;
            var world = model.Entity.WorldMatrix;
            foreach (var piece in model.Model.Pieces)
            {
                if (piece.Material.Blending is not Blending.Opaque)
                    continue;
                var (vertices, indices) = (piece.Mesh.Vertices, piece.Mesh.Indices);
                for (var i = 0; i < indices.Length; i += 3)
                {
                    Vector3 Corner(int at) => Vector3.Transform(vertices[indices[i + at]].Position, world);
                    var triangle = new Triangle(Corner(0), Corner(1), Corner(2));
                    if (triangle.Bounds.Intersects(around))
                        triangles.Add(triangle);
                }
            }
        }
        Assert.True(triangles.Count > 0, $"{room.Entity.Parent?.Name} has no walls");
        return triangles;
    }

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

        /// <summary>Whether a ray meets it, from either side, within the reach.</summary>
        public bool Hit(Vector3 from, Vector3 direction, float reach)
        {
            var (ab, ac) = (B - A, C - A);
            var p = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
                return false;
            var t = from - A;
            var u = Vector3.Dot(t, p) / determinant;
            if (u < 0 || u > 1)
                return false;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(direction, q) / determinant;
            if (v < 0 || u + v > 1)
                return false;
            var distance = Vector3.Dot(ac, q) / determinant;
            return distance > 0 && distance < reach;
        }
    }
}
