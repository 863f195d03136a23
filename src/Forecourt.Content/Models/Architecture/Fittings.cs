/*
 * Extension methods that draw fixtures from the kit's basic shapes. Each takes a mounting point
 * and works outward from it, either by adding offsets or by moving the kit there with At, whose
 * scope ends with the method. Parts that share a face are stacked a few millimetres apart along
 * the facing direction, so that they don't fight for the same plane; keep those steps when
 * changing a depth. OnWall supplies the wall space that wall fixtures expect, and its caller must
 * dispose the scope it returns.
 */
namespace Forecourt.Content.Models;

/// <summary>What is fixed to buildings. Whatever hangs on a wall is placed on its face, and faces +Z.</summary>
public static class Fittings
{
    public static readonly Color LampLight = Color.Hex(0xFFE9C2);

    static readonly Finish Zinc = 0xA9B0B4;

    /// <summary>A striped awning with a scalloped edge, hung from the middle of its top.</summary>
    public static void Awning(this Kit k, Vector3 top, float width, float reach, Finish first, Finish second)
    {
        using var scope = k.At(top);
        // The lowest bit is set to make the count odd, so both outer stripes wear the first cloth.
        // A width of 3 gives 8, then 9 stripes of 0.333; a width under 0.36 still gives 1.
        var stripes = (int)(width / 0.36f) | 1;
        // The cloth drops 0.42 for each unit that it reaches out.
        var (pitch, edge) = (width / stripes, new Vector3(0, -reach * 0.42f, reach));
        // A half circle as wide as one stripe, hung just below the edge. Its top corners rise 0.02
        // above the edge to overlap the cloth.
        Vector2[] scallop =
        [
            new(-pitch / 2, 0.02f),
            .. Outlines.Arc(new(0, -0.06f), pitch / 2, 180, 360, 4),
            new(pitch / 2, 0.02f),
        ];
        for (var i = 0; i < stripes; i++)
        {
            var (start, cloth) = (Vector3.Right * (pitch * (i + 0.5f) - width / 2), i % 2 == 0 ? first : second);
            k.Beam(start, start + edge, pitch, 0.02f, cloth, 0);
            // Drawn once to each side, so the scallops also show from beneath the awning.
            k.Flat(start + edge, scallop, cloth, Toward.Front);
            k.Flat(start + edge, scallop, cloth, Toward.Back);
        }
        k.MirrorX(() =>
            k.Rod(
                new(width / 2 - 0.05f, edge.Y - 0.05f, 0),
                edge with
                {
                    X = width / 2 - 0.05f,
                },
                0.014f,
                Finish.Rubber,
                4
            )
        );
    }

    /// <summary>A framed board with a line of lettering.</summary>
    public static void Signboard(
        this Kit k,
        Vector3 center,
        Vector2 size,
        string text,
        Finish board,
        Finish letters,
        bool lit = false
    )
    {
        // The rim is the same outline grown by a negative inset, in the colour of the letters. It
        // ends at 0.076 from the wall, with the board at 0.08 and the text at 0.083.
        var outline = Outlines.RoundedRect(size, size.Y * 0.22f, 3);
        k.Extrude(center + Vector3.Forward * 0.038f, Outlines.Inset(outline, -size.Y * 0.06f), 0.076f, letters);
        k.Flat(center + Vector3.Forward * 0.08f, outline, board, Toward.Front);
        k.Text(center + Vector3.Forward * 0.083f, text, size.Y * 0.86f, letters, lit: lit, maxWidth: size.X * 0.88f);
    }

    /// <summary>A picture in a thin frame.</summary>
    public static void Poster(this Kit k, Vector3 center, float height, Print print)
    {
        // The width follows the print's proportions: a 3 by 4 print hung 0.8 high is 0.6 wide.
        // Multiplying by the height first keeps the division in floating point.
        var size = new Vector2(height * print.Width / print.Height, height);
        k.Box(center + Vector3.Forward * 0.012f, new(size + new Vector2(0.06f), 0.024f), 0x33393F, 0);
        k.Print(center + Vector3.Forward * 0.026f, size, print);
    }

    /// <summary>A shade on a swan neck.</summary>
    public static void WallLamp(this Kit k, Vector3 mount, Finish shade)
    {
        using var scope = k.At(mount);
        k.Cylinder(new(0, 0, 0.015f), 0.06f, 0.03f, shade, Toward.Front, 8);
        // The neck ends 0.4 out from the wall, where the shade and the bulb are centred; move all
        // three together.
        k.Tube(Curves.Bend(Vector3.Zero, new(0, 0.34f, 0.3f), new(0, 0.04f, 0.4f), 5), 0.014f, shade, 4);
        k.Cone(new(0, -0.01f, 0.4f), 0.17f, 0.04f, 0.11f, shade, sides: 10);
        k.Sphere(new(0, -0.07f, 0.4f), 0.06f, Finish.NightGlow(LampLight), 6);
    }

    public static void Downpipe(this Kit k, Vector3 foot, float height)
    {
        using var scope = k.At(foot);
        k.Tube([new(0, 0.05f, 0.2f), new(0, 0.2f, 0.08f), new(0, height, 0.08f)], 0.04f, Zinc, 6);
        k.Box(new(0, height, 0.09f), new(0.14f, 0.18f, 0.12f), Zinc, 0, new(1.4f, 1.3f));
        // The brackets sit at 0.7 and at 0.7 plus 0.45 of the height, so a 4 m pipe has them at
        // 0.7 and 2.5.
        k.Repeat(
            2,
            new(0, height * 0.45f, 0),
            _ => k.Box(new(0, 0.7f, 0.06f), new(0.12f, 0.04f, 0.13f), Zinc.Shaded(0.8f), 0)
        );
    }

    /// <summary>A string of pennants in two colours.</summary>
    public static void Bunting(this Kit k, Vector3 from, Vector3 to, Finish first, Finish second)
    {
        // The line is cut into one piece for each whole 0.42 of distance, and each piece carries a
        // pennant: 5 m gives 11, with a sag of 0.3.
        var line = Curves.Sag(from, to, from.DistanceTo(to) * 0.06f, (int)(from.DistanceTo(to) / 0.42f));
        var across = Vector3.Cross(Vector3.Up, to - from);
        k.Tube(line, 0.008f, Palette.Cream, 3);
        for (var i = 1; i < line.Length; i++)
        {
            // The pennant takes the first 80% of its piece, which leaves a gap before the next,
            // and its tip hangs 0.4 below the middle of that part.
            Vector3[] pennant =
            [
                line[i - 1],
                line[i - 1].Blend(line[i], 0.8f),
                line[i - 1].Blend(line[i], 0.4f) + Vector3.Down * 0.4f,
            ];
            k.Face(pennant, across, i % 2 == 0 ? first : second);
            k.Face(pennant, -across, i % 2 == 0 ? first : second);
        }
    }

    public static void Vent(this Kit k, Vector3 center, Vector2 size)
    {
        k.Box(center, new(size, 0.05f), Zinc.Shaded(0.55f), 0);
        // Slats are 0.045 high at every 0.08, counted from the bottom edge, so the dark backing
        // shows between them. A height of 0.5 gives 6.
        for (var y = 0.04f; y < size.Y; y += 0.08f)
            k.Box(center + new Vector3(0, y - size.Y / 2, 0.03f), new(size.X, 0.045f, 0.03f), Zinc, 0);
    }

    /// <summary>A meter cupboard with its conduit running to the ground.</summary>
    public static void MeterBox(this Kit k, Vector3 center)
    {
        using var scope = k.At(center);
        k.Box(new(0, 0, 0.08f), new(0.45f, 0.6f, 0.16f), Zinc);
        k.Cylinder(new(0, 0.1f, 0.17f), 0.09f, 0.03f, Palette.Cream, Toward.Front);
        k.Flat(new(0, -0.16f, 0.163f), Outlines.Star(0.08f, 0.04f, 3), Palette.Warning, Toward.Front);
        // The kit now stands at the box's middle, so the ground is at -center.Y. This holds only
        // if y was 0 at the ground when the method was called.
        k.Rod(new(0.1f, -0.3f, 0.05f), new(0.1f, -center.Y, 0.05f), 0.02f, Zinc.Shaded(0.8f));
    }

    /// <summary>An extractor with a fan on top, which stands on a flat roof.</summary>
    public static void RoofUnit(this Kit k, Vector3 foot)
    {
        using var scope = k.At(foot);
        k.Box(new(0, 0.5f, 0), new(1.5f, 1, 1.1f), 0xD3D7D6);
        k.Cylinder(new(0.2f, 1.04f, 0), 0.42f, 0.1f, 0x555B61);
        // The unit is 1.1 deep, so 0.55 puts the vent on its front face.
        k.Vent(new(0, 0.55f, 0.55f), new(1.1f, 0.5f));
    }

    /// <summary>A light set into a ceiling.</summary>
    public static void CeilingPanel(this Kit k, Vector3 center, Vector2 size, Finish light)
    {
        k.Box(center + Vector3.Down * 0.015f, new(size.X + 0.1f, 0.03f, size.Y + 0.1f), 0xD5D6D2, 0);
        // The frame's underside is 0.03 below the ceiling, and the light lies 0.004 lower so that
        // it is not hidden.
        k.Sheet(center + Vector3.Down * 0.034f, size, light, Toward.Down);
    }

    public static void WallClock(this Kit k, Vector3 center, Finish rim)
    {
        using var scope = k.At(center);
        k.Cylinder(new(0, 0, 0.025f), 0.22f, 0.05f, rim, Toward.Front);
        k.Cylinder(new(0, 0, 0.03f), 0.19f, 0.05f, Color.White, Toward.Front);
        k.Around(12, _ => k.Sheet(new(0, 0.16f, 0.057f), new(0.012f, 0.03f), Finish.Rubber), Vector3.Forward);
        // The short, wide hand marks the hours and the long, thin one the minutes; together they
        // read about ten to two.
        k.Beam(new(0, 0, 0.06f), new(0.08f, 0.06f, 0.06f), 0.006f, 0.018f, Finish.Rubber);
        k.Beam(new(0, 0, 0.06f), new(-0.12f, 0.08f, 0.06f), 0.006f, 0.012f, Finish.Rubber);
    }

    /// <summary>Moves the kit onto the face of one of a room's walls, at the middle of its foot.</summary>
    public static Kit.Scope OnWall(this Kit k, RoomShell room, Toward wall, bool inside)
    {
        // The turn that points +Z out of the wall, matching how RoomShell.Build turns the walls
        // themselves.
        var yaw = wall switch
        {
            Toward.Right => 90,
            Toward.Back => 180,
            Toward.Left => -90,
            _ => 0,
        };
        // Front and back lie half the depth from the room's middle, the sides half the width. With
        // a depth of 6 the front's outer face is at 3 and its inner face at 2.8.
        var reach = (yaw % 180 == 0 ? room.Depth : room.Width) / 2 - (inside ? Walls.Thickness : 0);
        // Inside, the extra half turn makes +Z face into the room, which also reverses the
        // direction of x along the wall.
        return k.At(room.Middle + Quaternion.FromYaw(yaw) * Vector3.Forward * reach, inside ? yaw + 180 : yaw);
    }
}
