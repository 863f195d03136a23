/*
 * Paints each flag into a texture from a function that maps a point to a colour. Paint moves the
 * origin to the middle, so that X runs from -0.75 to 0.75 and Y from -0.5 at the top to 0.5, and
 * the shape helpers below work in those units.
 */
namespace Forecourt.Content.Screens;

/// <summary>Simplified flags. Each is a colour for a point measured from its middle, in heights.</summary>
static class LanguageFlags
{
    public const float Aspect = 1.5f;

    const int Height = 64;

    /// <summary>
    /// Static fields are set from the top down, so the shared colours stand above the sprites that
    /// use them.
    /// </summary>
    static readonly Color Red = Color.Hex(0xD8343A);
    static readonly Color Green = Color.Hex(0x1B8A4B);
    static readonly Color Blue = Color.Hex(0x23449A);
    static readonly Color Gold = Color.Hex(0xF6C431);

    public static readonly Sprite Arabic = Paint(p =>
        p.X < -0.38f ? Red : Thirds(p, Green, Color.White, Color.Hex(0x15171A))
    );
    public static readonly Sprite English = Paint(Crosses);
    public static readonly Sprite Indonesian = Paint(p => p.Y < 0 ? Red : Color.White);
    /// <summary>
    /// The first match wins, so the discs are tested from the smallest outward, before the two
    /// fields.
    /// </summary>
    public static readonly Sprite Portuguese = Paint(p =>
        Within(p, -0.15f, 0.12f) ? Color.White
        : Within(p, -0.15f, 0.22f) ? Gold
        : p.X < -0.15f ? Green
        : Red
    );
    public static readonly Sprite Russian = Paint(p => Thirds(p, Color.White, Blue, Red));
    public static readonly Sprite Spanish = Paint(p => Math.Abs(p.Y) < 0.25f ? Gold : Red);
    /// <summary>
    /// The second disc is cut out of the first and reaches past its right side, 0.06 against 0.04,
    /// which leaves a crescent open to the right.
    /// </summary>
    public static readonly Sprite Turkish = Paint(p =>
        (Within(p, -0.22f, 0.26f) && !Within(p, -0.15f, 0.21f)) || InStar(p - new Vector2(0.1f, 0)) ? Color.White : Red
    );

    static Sprite Paint(Func<Vector2, Color> colorAt) =>
        Texture.Painted(
            (int)(Height * Aspect),
            Height,
            uv => colorAt((uv - new Vector2(0.5f)) * new Vector2(Aspect, 1))
        );

    static Color Thirds(Vector2 p, Color top, Color middle, Color bottom) =>
        p.Y < -1 / 6f ? top
        : p.Y < 1 / 6f ? middle
        : bottom;

    static bool Within(Vector2 p, float x, float radius) => Vector2.Distance(p, new(x, 0)) < radius;

    /// <summary>A five-pointed star is what lies inside at least four of its five lines.</summary>
    static bool InStar(Vector2 p) =>
        Enumerable
            .Range(0, 5)
            .Count(i => p.X * Scalar.Cos(72 * i) + p.Y * Scalar.Sin(72 * i) < 0.042f && p.Length() < 0.14f) >= 4;

    static Color Crosses(Vector2 p)
    {
        // The distance to the nearer axis, which is tested first so that the upright cross lies
        // over the diagonals.
        var upright = Math.Min(Math.Abs(p.X), Math.Abs(p.Y));
        // Zero on the lines from corner to corner: at (0.75, 0.5) it is 0.75 / 1.5 - 0.5.
        var diagonal = Math.Abs(Math.Abs(p.X) / Aspect - Math.Abs(p.Y));
        return upright < 0.09f ? Red
            : upright < 0.16f ? Color.White
            : diagonal < 0.04f ? Red
            : diagonal < 0.11f ? Color.White
            : Blue;
    }
}
