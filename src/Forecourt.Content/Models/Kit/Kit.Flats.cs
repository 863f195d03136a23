namespace Forecourt.Content.Models;

// Flat shapes are seen from one side only.
public sealed partial class Kit
{
    /// <summary>How far shadows and stains lie above the surface they are given on.</summary>
    const float FilmLift = 0.004f;

    /// <summary>A flat polygon through any points, seen from the side that <paramref name="facing"/> points to.</summary>
    public void Face(ReadOnlySpan<Vector3> points, Vector3 facing, Finish finish)
    {
        var normal = AreaNormal(points);
        Cap(points, Vector3.Dot(normal, facing) < 0 ? -normal : normal);
        Commit(finish);
    }

    /// <summary>A flat outline, laid out as for <see cref="Extrude"/>.</summary>
    public void Flat(Vector3 center, ReadOnlySpan<Vector2> outline, Finish finish, Toward face = Toward.Up) =>
        Face(
            Array.ConvertAll(outline.ToArray(), point => center + Lay(point, 0, face)),
            Turn(face) * Vector3.Forward,
            finish
        );

    /// <summary>A flat rectangle, whose edges are darkened by <paramref name="cornerShade"/> as in a room's corners.</summary>
    public void Sheet(Vector3 center, Vector2 size, Finish finish, Toward face = Toward.Front, float cornerShade = 0)
    {
        using var scope = At(center, face);
        var outer = Outlines.Rect(size);
        if (cornerShade > 0)
            Fade(
                Outlines.Inset(outer, MathF.Min(0.7f, MathF.Min(size.X, size.Y) * 0.3f)),
                outer,
                Color.White.Shaded(1 - cornerShade)
            );
        else
            Cap(Array.ConvertAll(outer, point => new Vector3(point, 0)), Vector3.Forward);
        Commit(finish);
    }

    /// <summary>A quad whose colour runs from one edge (a to b) to the opposite one (d to c), where it is multiplied by the tint.</summary>
    public void Gradient(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Finish finish, Color tint)
    {
        Quad(Point(a, facing), Point(b, facing), Point(c, facing, tint: tint), Point(d, facing, tint: tint));
        Commit(finish);
    }

    /// <summary>The soft shadow on the floor under something of this footprint. It costs a draw call: not for goods.</summary>
    public void Shadow(Vector2 footprint, Vector3 center = default, float strength = 0.35f)
    {
        var spread = Math.Clamp(MathF.Min(footprint.X, footprint.Y) * 0.35f, 0.06f, 0.45f);
        var inner = Outlines.RoundedRect(footprint * 0.92f, spread / 2, 2);
        using (At(center + Vector3.Up * FilmLift, Toward.Up))
        {
            Fade(inner, Outlines.Inset(inner, -spread), Color.White.WithAlpha(0));
            Commit(Finish.Decal(0x10141C, strength));
        }
    }

    /// <summary>An uneven blot that fades out at its rim: oil, damp, rust, moss.</summary>
    public void Stain(Vector3 center, Vector2 radii, Finish paint, float opacity = 0.4f, Toward face = Toward.Up)
    {
        var rim = Array.ConvertAll(Outlines.Circle(1, 12), point => point * radii * Dice.Between(0.72f, 1.12f));
        using (At(center, face))
        using (At(Vector3.Forward * FilmLift))
        {
            Fade(Array.ConvertAll(rim, point => point * 0.45f), rim, Color.White.WithAlpha(0));
            Commit(Finish.Decal(paint, opacity));
        }
    }

    /// <summary>A flat band along a path on the ground: a painted line, a crack, a track.</summary>
    public void Ribbon(ReadOnlySpan<Vector3> path, float width, Finish finish)
    {
        for (var i = 0; i < path.Length; i++)
        {
            var ahead = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(Vector3.Up, ahead).Normalized * width / 2;
            var (left, right) = (Point(path[i] - across, Vector3.Up), Point(path[i] + across, Vector3.Up));
            if (i > 0)
                Quad(left - 2, right - 2, right, left);
        }
        Commit(finish);
    }

    /// <summary>Fills a convex outline and runs its colour out to a second one, where it is multiplied by the tint.</summary>
    void Fade(Vector2[] inner, Vector2[] outer, Color tint)
    {
        var middle = Point(Vector3.Zero, Vector3.Forward);
        for (var i = 0; i < inner.Length; i++)
        {
            var here = Point(new(inner[i], 0), Vector3.Forward);
            Point(new(outer[i], 0), Vector3.Forward, tint: tint);
            var next = middle + 1 + (i + 1) % inner.Length * 2;
            Triangle(middle, here, next);
            Quad(here, here + 1, next + 1, next);
        }
    }
}
