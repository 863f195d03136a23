/*
 * Shapes the head as an ellipsoid round Skeleton.HeadCentre and lays the features of the face on
 * it. Skull and Face turn angles or front-view offsets into points on that ellipsoid, and hair and
 * headwear use the same functions, so a change to them or to the radii moves those too. Make draws
 * the skin and nose, then the ear, cheek, brow and eye through BothSides, and the mouth last. The
 * chosen bone stays in force on the mesh until the next On, so the order of the calls matters.
 */
namespace Forecourt.Content.Models;

/// <summary>The head and the face of a look.</summary>
sealed class HeadShapes(FigureMesh mesh, PersonLook look)
{
    /// <summary>
    /// Half the width, height and depth of the head. Skull adds its stand-off to them before
    /// scaling a direction, so Skull(0, 90, 0.02) is 0.178 above the centre. Face needs x and y
    /// within the ellipse of the first two, or its square root gives NaN.
    /// </summary>
    static readonly Vector3 Radii = new(0.15f, 0.158f, 0.14f);
    static readonly Color Ink = Color.Hex(0x241A18);
    static readonly Color Rouge = Color.Hex(0xE2604F);

    /// <summary>A point on the skull, by angles round from the nose and up from the eye line.</summary>
    public static Vector3 Skull(float around, float up, float standOff = 0) =>
        Skeleton.HeadCentre + Quaternion.FromAngles(-up, around, 0) * Vector3.Forward * (Radii + new Vector3(standOff));

    public static Vector3 FromCentre(float x, float y, float z) => Skeleton.HeadCentre + new Vector3(x, y, z);

    /// <summary>A point on the face, as seen from the front.</summary>
    public static Vector3 Face(float x, float y, float standOff = 0) =>
        FromCentre(
            x,
            y,
            Radii.Z * MathF.Sqrt(1 - x * x / (Radii.X * Radii.X) - y * y / (Radii.Y * Radii.Y)) + standOff
        );

    public void Make()
    {
        // 18 columns of 20 degrees close the ring, and 12 rows of 15 degrees run from -90 to 90,
        // where they shrink to a point.
        mesh.On(BodyBone.Head).Sheet(18, 12, look.Skin, (column, row) => Skull(20 * column, 15 * row - 90));
        var nose = look.IsMale ? 0.023f : 0.018f;
        mesh.Blob(
            Face(0, -0.026f, 0.003f),
            new(nose, nose * 0.9f, nose),
            look.Skin.Blend(Rouge, 0.14f),
            keepsColumns: false
        );
        mesh.BothSides(() =>
        {
            // Chosen again because MakeEye leaves the mesh on the eye's bone. MakeCheek chooses
            // none and relies on this.
            mesh.On(BodyBone.Head)
                .Blob(
                    Skull(90, -5),
                    new(0.02f, 0.035f, 0.024f),
                    look.Skin.Blend(Rouge, 0.1f),
                    new(0, -25, 0),
                    keepsColumns: false
                );
            MakeCheek();
            MakeBrow();
            MakeEye();
        });
        MakeMouth();
    }

    /// <summary>
    /// Row 0 is an oval rim of eight steps and row 1 shrinks to its centre, which makes a filled
    /// patch just 0.001 above the skin.
    /// </summary>
    void MakeCheek() =>
        mesh.Sheet(
            8,
            1,
            look.Skin.Blend(Rouge, look.IsMale ? 0.14f : 0.28f),
            (column, row) =>
            {
                var size = 1 - row;
                return Skull(38 + 9 * size * Scalar.Cos(45 * column), -16 + 6 * size * Scalar.Sin(45 * column), 0.001f);
            }
        );

    void MakeBrow()
    {
        // A mask stands 0.005 off the skull, so the brows move from below that to above it.
        var standOff = look.ColorOf(Attire.Mask) is null ? 0.003f : 0.009f;
        mesh.On(BodyBone.Brows)
            .Cord(
                look.IsMale ? 0.0068f : 0.0045f,
                look.HairColor.Shaded(0.75f),
                4,
                Vector3.Forward,
                along => Face(0.032f + 0.052f * along, 0.056f + 0.007f * Scalar.Sin(20 + 170 * along), standOff)
            );
    }

    /// <summary>
    /// Builds the eye on the side of positive x. The discs are stacked from the back forwards, and
    /// a later one has a greater z so that it shows in front of the one it overlaps; changing a
    /// size or a depth may let a lower disc through. With a mask the whole eye moves forward, as
    /// the mask has no holes.
    /// </summary>
    void MakeEye()
    {
        var turn = new Vector3(-2, 20, 0);
        var centre = Skeleton.PositionOf(BodyBone.RightEye);
        if (look.ColorOf(Attire.Mask) is not null)
            centre.Z += 0.006f;
        mesh.On(BodyBone.RightEye);
        Disc(0, 0.003f, 0.007f, 0.0255f, 0.0285f, Ink);
        Disc(0, 0, 0.0085f, 0.025f, 0.027f, Color.Hex(0xFFFDF8));
        Disc(-0.003f, 0.003f, 0.011f, 0.0195f, 0.0245f, look.Eyes);
        Disc(-0.003f, 0.003f, 0.0135f, 0.013f, 0.017f, Ink);
        Disc(0.003f, 0.012f, 0.016f, 0.005f, 0.0055f, Color.White);
        if (!look.IsMale)
            mesh.Blob(At(0.023f, 0.02f, 0.004f), new(0.012f, 0.004f, 0.004f), Ink, new(0, 25, 35));

        Vector3 At(float x, float y, float z) => centre + Quaternion.FromAngles(turn) * new Vector3(x, y, z);

        // Row 0 is the rim and row 1 a single point raised by 0.16 of the width, so the disc is a
        // shallow cone and not flat.
        void Disc(float x, float y, float z, float width, float height, Color color) =>
            mesh.Sheet(
                12,
                1,
                color,
                (column, row) =>
                    row == 0
                        ? At(x + width * Scalar.Cos(30 * column), y + height * Scalar.Sin(30 * column), z)
                        : At(x, y, z + width * 0.16f)
            );
    }

    void MakeMouth()
    {
        const float HalfWidth = 0.036f;
        // Face measures up from the head's centre, so the bone's height is made relative to it.
        var line = Skeleton.PositionOf(BodyBone.Mouth).Y - Skeleton.HeadCentre.Y;
        // The beard stands 0.011 off the skull over most of its surface, and the mouth has to
        // clear it.
        var standOff = look.ColorOf(Attire.Beard) is null ? 0.0035f : 0.016f;
        mesh.On(BodyBone.Mouth);
        Crescent(0, 0.015f, look.IsMale ? Color.Hex(0x5E2420) : Color.Hex(0x9E2F38), standOff);
        Crescent(0.0012f, 0.0062f, Color.Hex(0xFFFDF8), standOff + 0.001f);

        // Across runs from -1 to 1 over the columns. With a bottom of 0.015, the lower edge drops
        // 0.0158 in the middle but rises 0.0063 at the corners, which makes the smile. A top above
        // zero marks the inner, light crescent, narrowed to 0.82 so that it stays within the dark
        // one.
        void Crescent(float top, float bottom, Color color, float forward) =>
            mesh.Sheet(
                6,
                1,
                color,
                (column, row) =>
                {
                    var across = column / 3f - 1;
                    var drop = (row == 0 ? bottom : top) * (1.05f - across * across) - 0.007f * across * across;
                    return Face(across * HalfWidth * (top > 0 ? 0.82f : 1), line, forward) + Vector3.Down * drop;
                }
            );
    }
}
