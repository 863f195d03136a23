/*
 * Adds kerbs, fences, ironwork and painted markings to a Kit the caller already has, instead of
 * making models of its own. Kerb, RailFence and Dashes follow a path, which Pieces first cuts into
 * even lengths. Flat items lie at small, distinct heights over the ground so that layers don't
 * flicker against each other or the paving. Kerb, RailFence and Crack draw from the Kit's Dice and
 * so shift what later draws return. RailFence is the one that adds colliders.
 */
namespace Forecourt.Content.Models;

/// <summary>Kerbs, drains, markings and fences.</summary>
public static class Roadworks
{
    /// <summary>The height of paint and ironwork above the paving's own level.</summary>
    public const float PaintLift = 0.008f;

    public static readonly Finish WhitePaint = Finish.Decal(0xF4F0E4, 0.82f);
    public static readonly Finish YellowPaint = Finish.Decal(Palette.Warning, 0.85f);

    static readonly Finish Iron = 0x4B4F55;
    static readonly Finish Void = 0x1B1D21;

    /// <summary>A row of kerbstones along a path, too low to need a collider.</summary>
    public static void Kerb(this Kit k, ReadOnlySpan<Vector3> path, Finish stone, float height = 0.12f)
    {
        foreach (var (from, to) in Pieces(path, 3))
        {
            // The stone is 0.06 thicker than the height that shows, and its centre is lowered to
            // match: at 0.12 it runs from -0.06 to 0.12. Trimming 0.008 off both ends leaves a
            // joint of 0.016 between neighbours.
            var (middle, joint) = (Vector3.Up * (height / 2 - 0.03f), (to - from).Normalized * 0.008f);
            k.Beam(
                from + middle + joint,
                to + middle - joint,
                0.24f,
                height + 0.06f,
                stone.Shaded(k.Dice.Between(0.92f, 1.04f)),
                0
            );
        }
    }

    /// <summary>A post and rail fence that can't be walked through.</summary>
    public static void RailFence(this Kit k, ReadOnlySpan<Vector3> path, Finish timber)
    {
        void Post(Vector3 at) => k.Box(at + Vector3.Up * 0.55f, new(0.13f, 1.2f, 0.13f), timber.Shaded(0.88f), 0);
        // The loop sets a post at the end of each piece, so the first one has to be placed here.
        // An empty path throws at this index.
        Post(path[0]);
        foreach (var (from, to) in Pieces(path, 2.6f))
        {
            Post(to);
            // Just the far end of a rail is nudged, by up to 0.03, so the rails look hand-fixed
            // yet still meet their posts.
            foreach (var y in (ReadOnlySpan<float>)[0.45f, 0.92f])
                k.Beam(
                    from + Vector3.Up * y,
                    to + Vector3.Up * (y + k.Dice.Between(-0.03f, 0.03f)),
                    0.05f,
                    0.13f,
                    timber,
                    0
                );
        }
        // Colliders follow the path's own legs, not the shorter pieces, so a long straight run
        // needs a single box turned along it.
        for (var i = 1; i < path.Length; i++)
            using (k.At((path[i - 1] + path[i]) / 2, Quaternion.Facing(path[i] - path[i - 1])))
                k.Solid(new(0, 0.55f, 0), new(0.13f, 1.1f, path[i].DistanceTo(path[i - 1])));
    }

    public static void Drain(this Kit k, Vector3 center, Vector2 size, float yaw = 0)
    {
        using var scope = k.At(center, yaw);
        k.Sheet(new(0, PaintLift + 0.004f, 0), size, Iron, Toward.Up);
        // The grating lies 0.003 above the iron and is 0.06 smaller, which leaves a rim of 0.03 on
        // each side.
        k.Sheet(new(0, PaintLift + 0.007f, 0), size - new Vector2(0.06f), Surfaces.Grating, Toward.Up);
    }

    public static void Manhole(this Kit k, Vector3 center, Finish lid)
    {
        k.Flat(center + Vector3.Up * 0.012f, Outlines.Circle(0.46f), Palette.Concrete.Shaded(0.8f));
        k.Flat(center + Vector3.Up * 0.017f, Outlines.Circle(0.36f), Iron);
        k.Flat(center + Vector3.Up * 0.022f, Outlines.Circle(0.26f), lid);
        // The slot's top is at 0.027, above the lid's 0.022, so it shows as a dark mark on the
        // lid.
        k.Box(center, new(0.2f, 0.054f, 0.04f), Void, 0);
    }

    public static void Arrow(this Kit k, Vector3 center, float yaw, Finish paint)
    {
        using var scope = k.At(center, yaw);
        k.Flat(
            Vector3.Up * PaintLift,
            [
                new(-0.14f, -1.2f),
                new(0.14f, -1.2f),
                new(0.14f, 0.2f),
                new(0.48f, 0.2f),
                new(0, 1.3f),
                new(-0.48f, 0.2f),
                new(-0.14f, 0.2f),
            ],
            paint
        );
    }

    /// <summary>
    /// Adds PaintLift itself, so callers pass points at ground level; lifting them first would
    /// raise the paint twice.
    /// </summary>
    public static void Line(this Kit k, Vector3 from, Vector3 to, Finish paint, float width = 0.12f) =>
        k.Ribbon([from + Vector3.Up * PaintLift, to + Vector3.Up * PaintLift], width, paint);

    /// <summary>
    /// Paints the middle half of each piece. A full 2.4 piece gives a dash of 1.2 with 0.6 bare at
    /// both ends, so gaps match dashes and corners stay unpainted.
    /// </summary>
    public static void Dashes(this Kit k, ReadOnlySpan<Vector3> path, Finish paint, float pitch = 2.4f)
    {
        foreach (var (from, to) in Pieces(path, pitch))
            k.Line(from.Blend(to, 0.25f), from.Blend(to, 0.75f), paint);
    }

    /// <summary>The painted outline of a rectangle.</summary>
    public static void Marked(this Kit k, Vector3 center, Vector2 size, Finish paint, float width = 0.1f)
    {
        using var scope = k.At(center);
        var (x, z) = (size.X / 2, size.Y / 2);
        // These two sides run half a width past the corners and the other two stop half a width
        // short, so the corners are filled without paint overlapping.
        k.MirrorX(() => k.Line(new(x, 0, -z - width / 2), new(x, 0, z + width / 2), paint, width));
        k.MirrorZ(() => k.Line(new(width / 2 - x, 0, z), new(x - width / 2, 0, z), paint, width));
    }

    /// <summary>Large letters on the ground, read by someone who heads the given way.</summary>
    public static void RoadText(this Kit k, Vector3 center, string text, float height, float heading, Finish paint)
    {
        // The stretch is applied inside the turn, so it lengthens the letters along their own
        // reading direction whatever the heading.
        using (k.At(center + Vector3.Up * PaintLift, heading + 180))
        using (k.Stretched(new(1, 1, 1.6f)))
            k.Text(Vector3.Zero, text, height, paint, Toward.Up);
    }

    /// <summary>A crack that wanders off from a point.</summary>
    public static void Crack(this Kit k, Vector3 start, float length)
    {
        // Each of the eight steps strays up to 50 degrees from this one heading, not from the step
        // before, so the crack wavers but can't curl back.
        var heading = k.Dice.Between(0, 360);
        var path = new Vector3[9];
        path[0] = start + Vector3.Up * PaintLift;
        for (var i = 1; i < path.Length; i++)
            path[i] =
                path[i - 1] + Quaternion.FromYaw(heading + k.Dice.Between(-50, 50)) * Vector3.Forward * length / 8;
        k.Ribbon(path, 0.03f, Finish.Decal(0x1E1F22, 0.5f));
    }

    /// <summary>
    /// Splits each leg of the path into equal pieces no longer than the limit, so corners always
    /// fall between pieces. A leg of 7 with a limit of 3 gives three pieces of about 2.33. Repeated
    /// points add nothing, and a path of fewer than two points returns an empty list.
    /// </summary>
    static List<(Vector3 From, Vector3 To)> Pieces(ReadOnlySpan<Vector3> path, float longest)
    {
        var pieces = new List<(Vector3, Vector3)>();
        for (var i = 1; i < path.Length; i++)
        {
            var count = MathF.Ceiling(path[i - 1].DistanceTo(path[i]) / longest);
            for (var piece = 0; piece < count; piece++)
                pieces.Add(
                    (path[i - 1].Blend(path[i], piece / count), path[i - 1].Blend(path[i], (piece + 1) / count))
                );
        }
        return pieces;
    }
}
