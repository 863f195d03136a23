/*
 * Builds four glowing mood icons as static models. Three share a flattened ball drawn by Face,
 * which then runs a callback for the eyes, mouth and extras; the fourth is made of extruded
 * hearts. Features are laid out as flat X and Y points, and OnFace lifts them onto the curved
 * front, through Arc and Dot or directly.
 */
namespace Forecourt.Content.Models;

/// <summary>The moods that pop up over people's heads. Each is centred on its origin and faces +Z.</summary>
public static class EmoteModels
{
    const float Radius = 0.19f;

    /// <summary>
    /// Ink and Sunny come before the models, since static initialisers run in textual order and the
    /// faces read them.
    /// </summary>
    static readonly Finish Ink = Lit(Color.Hex(0x3A2414));
    static readonly Color Sunny = Color.Hex(0xFFC93C);

    public static readonly Model Happy = Face(
        Sunny,
        k =>
        {
            k.MirrorX(() =>
            {
                k.Tube(Arc(new(0.065f, 0.03f), 0.032f, 15, 165), 0.011f, Ink);
                Dot(k, new(0.115f, -0.025f), new(0.026f, 0.017f), Lit(Color.Hex(0xFF8F5A)));
            });
            k.Tube(Arc(new(0, -0.015f), 0.088f, 205, 335), 0.013f, Ink);
        }
    );

    public static readonly Model Sad = Face(
        Color.Hex(0x8FBEEA),
        k =>
        {
            k.MirrorX(() =>
            {
                Dot(k, new(0.062f, 0.02f), new(0.018f, 0.026f), Ink);
                k.Rod(OnFace(new(0.035f, 0.09f)), OnFace(new(0.1f, 0.062f)), 0.008f, Ink);
            });
            k.Tube(Arc(new(0, -0.135f), 0.075f, 40, 140), 0.012f, Ink);
            Dot(k, new(-0.09f, -0.04f), new(0.018f, 0.03f), Lit(Color.Hex(0xE6F6FF)));
        }
    );

    public static readonly Model Gross = Face(
        Color.Hex(0x9CC84B),
        k =>
        {
            k.MirrorX(() =>
                k.Tube([OnFace(new(0.1f, 0.075f)), OnFace(new(0.04f, 0.042f)), OnFace(new(0.1f, 0.015f))], 0.011f, Ink)
            );
            Dot(k, new(0.02f, -0.095f), new(0.034f, 0.045f), Lit(Color.Hex(0xF0708A)));
            // Thirteen points run from x -0.084 to 0.084, and 75 degrees a step gives two and a
            // half waves, 0.009 up and down.
            var wobble = Enumerable
                .Range(-6, 13)
                .Select(i => new Vector2(i * 0.014f, -0.055f + Scalar.Cos(i * 75) * 0.009f));
            k.Tube([.. wobble.Select(OnFace)], 0.012f, Ink);
        }
    );

    public static readonly Model Love = Kit.Build(k =>
    {
        k.Grounding = 0;
        Heart(k, Vector3.Zero, 1, Color.Hex(0xF0445E));
        Heart(k, new(0.2f, 0.2f, 0), 0.32f, Color.Hex(0xFF9DB0));
        k.Ellipsoid(new(0.1f, 0.08f, 0.04f), new(0.032f, 0.022f, 0.012f), Lit(Color.Hex(0xFFD6DC)));
    });

    /// <summary>Glows enough to be read at night, but not so much that daylight washes it out.</summary>
    static Finish Lit(Color color) => Finish.Glow(color.Shaded(0.92f));

    static Model Face(Color skin, Action<Kit> features) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // The depth radius is half of Radius, which is what the division by 2 in OnFace relies
            // on; change them together.
            k.Ellipsoid(Vector3.Zero, new(Radius, Radius, Radius / 2), Lit(skin), sides: 28);
            k.Torus(Vector3.Zero, Radius, 0.014f, Lit(skin.Shaded(0.7f)), Toward.Front, sides: 28);
            features(k);
        });

    static void Heart(Kit k, Vector3 center, float size, Color color)
    {
        // The right lobe ends and the left one begins next to x 0 at y 0.0975, which makes the
        // notch, and the last point forms the tip below.
        Vector2[] outline =
        [
            .. Outlines.Arc(new(0.095f, 0.06f), 0.1f, -42, 158, 10),
            .. Outlines.Arc(new(-0.095f, 0.06f), 0.1f, 22, 222, 10),
            new(0, -0.17f),
        ];
        using (k.At(center, scale: size))
            k.Extrude(Vector3.Zero, outline, 0.08f, Lit(color));
    }

    static void Dot(Kit k, Vector2 at, Vector2 radii, Finish finish) =>
        k.Ellipsoid(OnFace(at), new(radii, 0.012f), finish);

    static Vector3[] Arc(Vector2 center, float radius, float from, float to) =>
        Array.ConvertAll(Outlines.Arc(center, radius, from, to, 10), OnFace);

    /// <summary>
    /// Solves the head's ellipsoid for its front Z: the centre gives 0.095, a point 0.19 out gives
    /// 0, and one beyond Radius gives NaN.
    /// </summary>
    static Vector3 OnFace(Vector2 point) => new(point, MathF.Sqrt(Radius * Radius - point.LengthSquared()) / 2);
}
