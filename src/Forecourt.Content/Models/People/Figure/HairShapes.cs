/*
 * Builds the hair of one look as sheets, cords and blobs, mostly placed with Skull so that they
 * follow the head at a chosen stand-off. Make picks the head bone, lays a scalp under the styles
 * that need one, then adds what the chosen style has on top. Hairline and NapeLine set how low the
 * hair reaches at an angle round from the nose, and the hair's edges are sunk slightly below the
 * skull so that no gap shows. Angles are in degrees, and the mesh is shared with the face and the
 * headwear, so the bone has to be chosen before anything is drawn.
 */
using static Forecourt.Content.Models.HeadShapes;

namespace Forecourt.Content.Models;

/// <summary>The hair styles.</summary>
sealed class HairShapes(FigureMesh mesh, PersonLook look)
{
    /// <summary>
    /// Columns 0 and 24 fall on the same angle, which closes the scalp. The step of 15 degrees also
    /// decides which columns Hairline treats as brow.
    /// </summary>
    const int Columns = 24;

    readonly Color color = look.HairColor;

    public void Make()
    {
        // The face is made first and leaves the mesh on the mouth's bone.
        mesh.On(BodyBone.Head);
        // This compares the order of the enum: a style declared before Short gets no scalp, so
        // reordering HairStyle changes heads.
        if (look.Hair >= HairStyle.Short)
            MakeScalp();
        switch (look.Hair)
        {
            // The cord follows 250 degrees of a circle of radius 0.03. It rises from the skull, is
            // 0.03 up and 0.03 forward after 90 degrees, and ends about 0.028 below its root and
            // 0.04 in front.
            case HairStyle.Tuft:
                mesh.Cord(
                    0.012f,
                    color,
                    6,
                    Vector3.Right,
                    along => Skull(0, 62) + new Vector3(0, Scalar.Sin(250 * along), 1 - Scalar.Cos(250 * along)) * 0.03f
                );
                break;
            case HairStyle.Receding:
                // The 12 columns run from 78 round the back to 282 degrees, and the rows climb
                // from the nape line to 28 degrees up. The remainders make the last row and column
                // count as 0, so Puff sinks all four edges.
                mesh.Sheet(
                    12,
                    4,
                    color,
                    (column, row) =>
                        Skull(
                            78 + 17 * column,
                            NapeLine(78 + 17 * column) * (1 - row / 4f) + 7 * row,
                            Puff(row % 4, column % 12, 0.02f)
                        )
                );
                break;
            case HairStyle.Quiff:
                Lock(Skull(-12, 50, 0.012f), new(0.085f, 0.045f, 0.07f), new(-15, 0, -12));
                Lock(Skull(32, 50, 0.004f), new(0.055f, 0.036f, 0.065f), new(-10, 20, -25));
                break;
            case HairStyle.Curls:
                MakeCurls();
                break;
            case HairStyle.Bob:
                MakeCurtain(1.46f);
                break;
            case HairStyle.Flowing:
                MakeCurtain(1.4f);
                Lock(new(0, 1.43f, -0.105f), new(0.14f, 0.17f, 0.055f), new(4, 0, 0), boxiness: 0.3f);
                break;
            case HairStyle.Ponytail:
                MakeTail(Skull(180, 8, 0.02f), 0.125f, new(16, 0, 0));
                break;
            case HairStyle.Bun:
                Lock(Skull(180, 55, 0.055f), new(0.07f));
                mesh.Blob(Skull(180, 55, 0.018f), new(0.056f, 0.018f, 0.056f), look.Top, new(-35, 0, 0));
                break;
            case HairStyle.Bunches:
                mesh.BothSides(() => MakeTail(Skull(118, 2, 0.02f), 0.09f, new(8, 0, 20)));
                break;
        }
    }

    /// <summary>
    /// An edge lies 0.004 under the skull, so the sheet comes out of the skin instead of hovering
    /// over it.
    /// </summary>
    static float Puff(int row, int column, float thickness) => row == 0 || column == 0 ? -0.004f : thickness;

    /// <summary>
    /// Both sides share these keys: 285 degrees is read as 75 and gives -10. The line dips there,
    /// in front of the ear at 90, rises to 9 above the ear and then falls to the nape.
    /// </summary>
    static float NapeLine(float around) =>
        Keyframes.At(
            MathF.Abs(Scalar.AngleBetween(0, around)),
            (60, 22),
            (75, -10),
            (90, 9),
            (105, 0),
            (135, -36),
            (180, -44)
        );

    /// <summary>Men's hair is swept back off the brow; women's falls from a side parting.</summary>
    float Hairline(float around)
    {
        var signed = Scalar.AngleBetween(0, around);
        // With columns 15 degrees apart, the one at 60 still takes the brow's keys and the one at
        // 75 the nape's. The women's keys at -70 and 70 are therefore only interpolated towards.
        if (MathF.Abs(signed) > 61)
            return NapeLine(around);
        return look.IsMale
            ? Keyframes.At(signed, (-60, 22), (-45, 38), (-15, 33), (15, 35), (30, 42), (45, 38), (60, 22))
            : Keyframes.At(signed, (-70, 6), (-30, 27), (5, 35), (30, 48), (45, 28), (70, 4));
    }

    void MakeScalp()
    {
        // These are shares of the way from the hairline to the crown at 90 degrees. From a
        // hairline at 35, row 2 lies at 35 + 0.16 * 55 = 43.8. The first two rows are close
        // together so that the hair gains its thickness abruptly, as a visible edge.
        float[] climb = [0, 0.02f, 0.16f, 0.38f, 0.6f, 0.8f, 1];
        mesh.Sheet(
            Columns,
            climb.Length - 1,
            color,
            (column, row) =>
            {
                var around = 360f * column / Columns;
                var thickness = row switch
                {
                    0 => -0.004f,
                    1 => 0.012f,
                    _ => 0.02f,
                };
                return Skull(around, float.Lerp(Hairline(around), 90, climb[row]), thickness);
            }
        );
    }

    /// <summary>
    /// A ring spreads its locks evenly round the back, from its first angle to the mirrored one: 4
    /// locks from 125 stand at about 125, 162, 198 and 235. A ring needs two locks or more, since
    /// the step divides by the count less one.
    /// </summary>
    void MakeCurls()
    {
        (float Up, int Count, float From)[] rings = [(-14, 4, 125), (18, 6, 78), (47, 8, 22), (74, 3, 60)];
        foreach (var (up, count, from) in rings)
            for (var i = 0; i < count; i++)
                Lock(
                    Skull(float.Lerp(from, 360 - from, i / (count - 1f)), up, 0.012f),
                    new(0.064f),
                    shade: 1 + 0.1f * (i % 2)
                );
    }

    /// <summary>
    /// The tips are a height on the body, and must stay below 1.55 for the contour's heights to
    /// keep rising.
    /// </summary>
    void MakeCurtain(float tips)
    {
        var forward = Skeleton.HeadCentre.Z;
        var curtain = new Contour(
            new(tips, 0.1f, 0.08f, forward),
            new(tips + 0.003f, 0.155f, 0.14f, forward),
            new(tips + 0.05f, 0.183f, 0.166f, forward),
            new(1.6f, 0.18f, 0.168f, forward),
            new(1.67f, 0.162f, 0.152f, forward),
            new(1.72f, 0.12f, 0.112f, forward)
        );
        // The opening for the face is 124 degrees wide at the tips and narrows to 90 at the top.
        mesh.Panel(curtain, color, 0, (tips, 62, 298), (1.6f, 60, 300), (1.72f, 45, 315));
        // The darker second panel lies 0.002 further in and takes its angles the other way round.
        mesh.Panel(curtain, color.Shaded(0.7f), -0.002f, (tips, 298, 62), (1.68f, 305, 55));
    }

    /// <summary>
    /// The lock's centre is 0.72 of its half-length from the root, so its upper end overlaps the
    /// tie. The same angles turn both that offset and the lock, which keeps them in line.
    /// </summary>
    void MakeTail(Vector3 root, float length, Vector3 angles)
    {
        var turn = Quaternion.FromAngles(angles);
        var outward = (root - Skeleton.HeadCentre).Flat.Normalized;
        mesh.Blob(root, new(0.03f), look.Top);
        Lock(root + outward * 0.03f + turn * Vector3.Down * (length * 0.72f), new(0.047f, length, 0.047f), angles);
    }

    /// <summary>A lock of hair lies over nothing but hair and skin, so a distant copy may thin it as it does the skin.</summary>
    void Lock(Vector3 centre, Vector3 radii, Vector3 angles = default, float boxiness = 0, float shade = 1) =>
        mesh.Blob(centre, radii, color.Shaded(shade), angles, boxiness, keepsColumns: false);
}
