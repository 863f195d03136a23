namespace Forecourt.Content.Models;

// A shape's sides suit its radius unless they are given; up to eight show as facets.
public sealed partial class Kit
{
    /// <summary>Spins a profile of (radius, height) points about an axis. Start and end at radius 0 to close it.</summary>
    public void Lathe(
        Vector3 origin,
        ReadOnlySpan<Vector2> profile,
        Finish finish,
        Toward axis = Toward.Up,
        int sides = 0
    )
    {
        var widest = 0f;
        foreach (var point in profile)
            widest = MathF.Max(widest, point.X);
        var circle = Outlines.Circle(1, SidesFor(widest, sides));
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (radius, height) = (profile[i].X, profile[i].Y);
            rings[i] = Array.ConvertAll(circle, point => new Vector3(point.X * radius, height, point.Y * radius));
        }
        using (Along(origin, axis))
            Loft(rings, finish, capped: false, crease: sides == 0 ? 48 : DefaultCrease);
    }

    public void Cylinder(
        Vector3 center,
        float radius,
        float length,
        Finish finish,
        Toward axis = Toward.Up,
        int sides = 0
    ) => Cone(center, radius, radius, length, finish, axis, sides);

    /// <summary>A cone whose tip, or narrower end, points along the axis.</summary>
    public void Cone(
        Vector3 center,
        float radius,
        float tipRadius,
        float length,
        Finish finish,
        Toward axis = Toward.Up,
        int sides = 0
    )
    {
        var end = length / 2;
        Lathe(center, [new(0, -end), new(radius, -end), new(tipRadius, end), new(0, end)], finish, axis, sides);
    }

    /// <summary>A round bar between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 0) =>
        Tube([from, to], radius, finish, sides);

    public void Sphere(Vector3 center, float radius, Finish finish, int sides = 0) =>
        Ellipsoid(center, new Vector3(radius), finish, sides);

    public void Ellipsoid(Vector3 center, Vector3 radii, Finish finish, int sides = 0)
    {
        using (At(center, Quaternion.Identity, radii))
            Loft(Globe(SidesFor(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), sides)), finish, false, 180);
    }

    /// <summary>A faceted, uneven ball: a rock, a bush, a tree's crown, a bag.</summary>
    public void Lump(Vector3 center, Vector3 radii, Finish finish, float roughness = 0.16f, int sides = 8)
    {
        var rings = Globe(sides);
        foreach (var ring in rings[1..^1])
            for (var i = 0; i < ring.Length; i++)
                ring[i] += Dice.InsideSphere() * roughness;
        using (At(center, Quaternion.FromYaw(0), radii))
            Loft(rings, finish, capped: false, crease: 0);
    }

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 0)
    {
        var length = from.DistanceTo(to);
        Vector2[] profile =
        [
            .. Outlines.Arc(Vector2.Zero, radius, -90, 0, 3),
            .. Outlines.Arc(new(0, length), radius, 0, 90, 3),
        ];
        using (At(from, Quaternion.Between(Vector3.Up, to - from)))
            Lathe(Vector3.Zero, profile, finish, sides: sides);
    }

    /// <summary>A ring of the given radius, made of a tube of the given thickness (its radius).</summary>
    public void Torus(
        Vector3 center,
        float radius,
        float thickness,
        Finish finish,
        Toward axis = Toward.Up,
        int sides = 0
    ) => Lathe(center, Outlines.Arc(new(radius, 0), thickness, -180, 180, 8), finish, axis, sides);

    /// <summary>A pipe, hose or wire through the points. <see cref="Curves"/> makes smooth ones.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float radius, Finish finish, int sides = 0)
    {
        var circle = Outlines.Circle(
            radius,
            sides > 0 ? sides
                : radius < 0.03f ? 6
                : SidesFor(radius, 0)
        );
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Facing(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var here = path[i];
            var ahead =
                (here - path[Math.Max(i - 1, 0)]).Normalized
                + (path[Math.Min(i + 1, path.Length - 1)] - here).Normalized;
            turn = Quaternion.Between(turn * Vector3.Forward, ahead) * turn;
            rings[i] = Array.ConvertAll(circle, point => here + turn * new Vector3(point, 0));
        }
        Loft(rings, finish, crease: 65);
    }

    static int SidesFor(float radius, int asked) =>
        asked > 0
            ? asked
            : radius switch
            {
                < 0.025f => 8,
                < 0.12f => 12,
                < 0.5f => 16,
                _ => 24,
            };

    static Vector3[][] Globe(int sides)
    {
        var circle = Outlines.Circle(1, sides);
        return Array.ConvertAll(
            Outlines.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides / 2)),
            ring => Array.ConvertAll(circle, point => new Vector3(point.X * ring.X, ring.Y, point.Y * ring.X))
        );
    }
}
