/*
 * Adds the things worn on the head, placed with the point functions of HeadShapes so that they fit
 * the skull. Add chooses the head bone, matches the item to one maker and calls it with the
 * colour. Several hats are put together from Crown, Band and Peak, which take their height from
 * Rim and so meet at the same line, 32 degrees up in front and 6 behind. Stand-offs decide what
 * lies over what: the crowns start at 0.03 or more, above the scalp's 0.02.
 */
using static Forecourt.Content.Models.HeadShapes;

namespace Forecourt.Content.Models;

/// <summary>Hats, glasses and whiskers.</summary>
sealed class Headwear(FigureMesh mesh)
{
    static readonly Color Brass = Color.Hex(0xF2C14E);
    static readonly Color Patent = Color.Hex(0x1B1E26);

    /// <summary>
    /// PersonModels passes every extra of a look here as well as to the garments, so an item
    /// without a maker is expected and adds nothing. The bone is chosen on each call because other
    /// parts draw on the same mesh in between.
    /// </summary>
    public void Add(Attire item, Color color)
    {
        mesh.On(BodyBone.Head);
        Action<Color>? make = item switch
        {
            Attire.Moustache => Moustache,
            Attire.Beard => Beard,
            Attire.Spectacles => Frames,
            Attire.Sunglasses => Sunglasses,
            Attire.Mask => Mask,
            Attire.Earrings => Earrings,
            Attire.Cap => Cap,
            Attire.PeakedCap => PeakedCap,
            Attire.HardHat => HardHat,
            Attire.Beanie => Beanie,
            Attire.BrimmedHat => BrimmedHat,
            Attire.Headband => Headband,
            _ => null,
        };
        make?.Invoke(color);
    }

    /// <summary>The height of a hat's rim, as an angle on the skull: above the brows in front and lower behind.</summary>
    static float Rim(float around) => 19 + 13 * Scalar.Cos(around);

    /// <summary>
    /// Only one half is described. It reaches slightly past the middle of the face, so that the
    /// mirrored halves join.
    /// </summary>
    void Moustache(Color color) =>
        mesh.BothSides(() =>
            mesh.Blob(Face(0.025f, -0.051f, 0.008f), new(0.032f, 0.012f, 0.014f), color, new(0, 16, -14))
        );

    void Beard(Color color)
    {
        Moustache(color);
        mesh.Sheet(
            12,
            5,
            color,
            (column, row) =>
            {
                // The columns span -84 to 84 degrees, with column 6 under the nose.
                var around = 14f * (column - 6);
                var top = Keyframes.At(MathF.Abs(around), (10, -20), (40, -24), (80, 6));
                var edge = row == 5 || column % 12 == 0;
                // Rows 1 and 2 bulge towards the front to form the chin, up to 0.027 off the skull
                // in all.
                var chin = row is 1 or 2 ? 0.016f * Scalar.Cos(around) : 0;
                // Row 4 is already at 0.95 of the climb and row 5 is held at the top, so the last
                // strip turns sharply into the skin as a thick edge.
                return Skull(around, float.Lerp(-80, top, MathF.Min(row / 4.2f, 1)), edge ? -0.002f : 0.011f + chin);
            }
        );
    }

    /// <summary>
    /// The bridge ends at x = 0.02, next to the inner edge of the lens at 0.019, and the side piece
    /// runs back to 92 degrees, just past the ear. Moving the lens means moving both.
    /// </summary>
    void Frames(Color color)
    {
        mesh.Cord(0.004f, color, 2, Vector3.Up, along => FromCentre(0.04f * along - 0.02f, 0.016f, 0.158f));
        mesh.BothSides(() =>
        {
            mesh.Cord(
                0.0045f,
                color,
                12,
                Vector3.Forward,
                along => Lens(Scalar.Cos(360 * along), Scalar.Sin(360 * along))
            );
            mesh.Cord(0.004f, color, 3, Vector3.Up, along => Skull(42 + 50 * along, 6, 0.014f - 0.004f * along));
        });

        // X and y run round a unit circle. Depth falls from 0.159 at the inner edge to 0.133 at
        // the outer, so the lens follows the curve of the face.
        static Vector3 Lens(float x, float y) =>
            FromCentre(0.062f + 0.043f * x, 0.007f + 0.039f * y, 0.146f - 0.013f * x);
    }

    void Sunglasses(Color color)
    {
        Frames(color);
        // The 17 degree turn matches the slope of Lens, 0.013 in depth over 0.043 in width, and
        // the glass is slightly larger than the rim so that no gap shows.
        mesh.BothSides(() =>
            mesh.Blob(FromCentre(0.062f, 0.007f, 0.148f), new(0.045f, 0.04f, 0.009f), Patent, new(0, 17, 0))
        );
    }

    /// <summary>
    /// Row 1 is the middle line, 3 degrees up, and the outer rows lie equally far from it. That
    /// distance is nearly 16 degrees beside the nose and 4.8 at the back, but only 7 in the very
    /// middle, which notches the mask at the nose. The eyes and brows move forward to show over it.
    /// </summary>
    void Mask(Color color) =>
        mesh.Sheet(
            24,
            2,
            color,
            (column, row) =>
                Skull(
                    15 * column,
                    3 + (row - 1) * (column % 24 == 0 ? 7 : 16) * (0.65f + 0.35f * Scalar.Cos(15 * column)),
                    0.005f
                )
        );

    void Earrings(Color color) => mesh.BothSides(() => mesh.Blob(Skull(86, -20, 0.016f), new(0.013f), color));

    void Cap(Color color)
    {
        Crown(color, 0.03f);
        Peak(color.Shaded(0.8f), 0.125f);
        mesh.Blob(Skull(0, 90, 0.036f), new(0.017f, 0.01f, 0.017f), color.Shaded(0.8f));
        mesh.Blob(Skull(0, 47, 0.036f), new(0.038f, 0.026f, 0.008f), Palette.Cream, new(-47, 0, 0));
    }

    void PeakedCap(Color color)
    {
        Band(Patent, 0.024f, 0.016f);
        Peak(Patent, 0.075f);
        // This hat uses plain blobs in place of Crown, so only its band and peak follow Rim.
        mesh.Blob(FromCentre(0, 0.115f, -0.01f), new(0.155f, 0.065f, 0.152f), color, new(-12, 0, 0), boxiness: 0.3f);
        mesh.Blob(FromCentre(0, 0.168f, -0.008f), new(0.19f, 0.038f, 0.195f), color, new(-14, 0, 0));
        mesh.Blob(FromCentre(0, 0.148f, 0.148f), new(0.024f, 0.027f, 0.012f), Brass);
    }

    void HardHat(Color color)
    {
        Crown(color, 0.042f);
        Band(color, 0.045f, 0.012f);
        Peak(color, 0.075f);
        // Angles past 90 go over the top and down behind: the ridge ends at 166, the same point as
        // 14 degrees up at the back, above the rim there.
        mesh.Cord(0.017f, color.Shaded(0.9f), 8, Vector3.Right, along => Skull(0, 36 + 130 * along, 0.047f));
    }

    void Beanie(Color color)
    {
        Crown(color, 0.034f);
        Band(color.Shaded(0.8f), 0.022f, 0.025f);
        mesh.Blob(Skull(180, 80, 0.058f), new(0.036f), color.Shaded(0.8f));
    }

    void BrimmedHat(Color color)
    {
        var tilt = new Vector3(-11, 0, 0);
        mesh.Blob(FromCentre(0, 0.082f, -0.004f), new(0.255f, 0.014f, 0.265f), color, tilt);
        mesh.Blob(FromCentre(0, 0.135f, -0.016f), new(0.145f, 0.085f, 0.142f), color, tilt, boxiness: 0.35f);
        mesh.Blob(
            FromCentre(0, 0.11f, -0.01f),
            new(0.156f, 0.026f, 0.153f),
            Color.Hex(0x6B3A2A),
            tilt,
            boxiness: 0.35f
        );
    }

    void Headband(Color color)
    {
        // The loop tilts more than Rim does, from 46 degrees up in front to 18 below the eye line
        // behind.
        mesh.Cord(
            0.017f,
            color,
            16,
            Vector3.Up,
            along => Skull(360 * along, 14 + 32 * Scalar.Cos(360 * along), 0.016f)
        );
        mesh.BothSides(() => mesh.Blob(Skull(18, 54, 0.04f), new(0.04f, 0.02f, 0.014f), color, new(-30, 0, 30)));
    }

    /// <summary>
    /// Rows 0 and 1 share the rim's angle, but row 0 is sunk into the skull, so the hat has a
    /// closed underside. The other rows climb to the top and bulge by up to 0.0114 halfway, with no
    /// bulge at the rim or the crown.
    /// </summary>
    void Crown(Color color, float standOff) =>
        mesh.Sheet(
            16,
            6,
            color,
            (column, row) =>
                Skull(
                    22.5f * column,
                    float.Lerp(Rim(22.5f * column), 90, MathF.Max(0, row - 1) / 5f),
                    row == 0 ? -0.005f : standOff + 0.012f * Scalar.Sin(36 * row - 36)
                ),
            // It sits over the hair, whose columns don't follow its own.
            keepsColumns: true
        );

    /// <summary>
    /// It runs 3 degrees above the rim, so that it covers the crown's lower edge.
    /// </summary>
    void Band(Color color, float standOff, float radius) =>
        mesh.Cord(radius, color, 16, Vector3.Up, along => Skull(360 * along, Rim(360 * along) + 3, standOff));

    /// <summary>
    /// The length is a radius: the blob is centred near the rim, so its rear half is hidden in the
    /// head and about the given length sticks out.
    /// </summary>
    void Peak(Color color, float length) =>
        mesh.Blob(
            Skull(0, Rim(0), 0.022f) + new Vector3(0, -0.004f, 0.005f),
            new(0.125f, 0.012f, length),
            color,
            new(8, 0, 0),
            boxiness: 0.15f
        );
}
