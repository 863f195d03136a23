/*
 * Builds a wall as plain rectangles round its openings. Wall goes from left to right and calls
 * Stretch for each solid piece, then Frame and, where there are panes, Glaze for each opening;
 * Stretch adds a Footing to pieces that stand on the floor. The wall fills z from -Thickness to 0.
 * Shading depends on height within the whole wall and not within a piece, so neighbouring pieces
 * match at their seams.
 */
namespace Forecourt.Content.Models;

/// <summary>Solid walls with framed doors and windows. Their shading is their own: build them with no grounding.</summary>
public static class Walls
{
    /// <summary>
    /// RoomShell, OnWall and Decay also use this to find the inner faces.
    /// </summary>
    public const float Thickness = 0.2f;

    const float FrameWidth = 0.08f;
    /// <summary>
    /// How far the darkening reaches from the floor and from the ceiling.
    /// </summary>
    const float ShadeReach = 0.6f;

    static readonly Finish Plank = Surfaces.Wood.In(0xB08D62);

    /// <summary>A wall along X, centred on the origin, whose outside is at z = 0 and faces +Z.</summary>
    public static void Wall(this Kit k, float length, float height, WallStyle style, params Opening[] openings)
    {
        var left = -length / 2;
        // The openings must be in order and must not overlap, since each piece starts where the
        // last opening ended. A 6 m wall with a 1.2 m door at 0 gets pieces from -3 to -0.6 and
        // from 0.6 to 3, and one above the door.
        foreach (var opening in openings.OrderBy(opening => opening.X))
        {
            k.Stretch(left, opening.Left, 0, height, height, style);
            k.Stretch(opening.Left, opening.Right, 0, opening.Bottom, height, style);
            k.Stretch(opening.Left, opening.Right, opening.Top, height, height, style);
            k.Frame(opening, style);
            if (opening.Panes > 0)
                k.Glaze(opening, style);
            left = opening.Right;
        }
        k.Stretch(left, length / 2, 0, height, height, style);
    }

    /// <summary>A post that covers a wall's open end or a building's corner.</summary>
    public static void Post(
        this Kit k,
        float x,
        float z,
        float height,
        Finish finish,
        float width = Thickness + 0.1f
    ) => k.Box(new(x, height / 2, z), new(width, height, width), finish);

    static void Stretch(this Kit k, float left, float right, float bottom, float top, float height, WallStyle style)
    {
        // Drops empty pieces, such as the one below a door, or beside an opening that touches the
        // wall's end.
        if (right - left < 0.001f || top - bottom < 0.001f)
            return;
        var (x, width) = ((left + right) / 2, right - left);
        k.Solid(new(x, (bottom + top) / 2, -Thickness / 2), new(width, top - bottom, Thickness));

        // Full brightness in the middle, falling to 0.84 at the floor and 0.8 at the ceiling; at
        // 0.3 above the floor of a 3 m wall it is 0.92.
        float Shade(float y) =>
            1 - 0.16f * (1 - Scalar.Clamp01(y / ShadeReach)) - 0.2f * (1 - Scalar.Clamp01((height - y) / ShadeReach));
        // The shade changes its slope only at these heights, so a straight gradient between two of
        // them is exact. They rise in order only if the wall is at least 1.2 high.
        ReadOnlySpan<float> cuts = [0, ShadeReach, height - ShadeReach, height];
        for (var i = 1; i < cuts.Length; i++)
        {
            var (low, high) = (MathF.Max(bottom, cuts[i - 1]), MathF.Min(top, cuts[i]));
            // This band lies outside the piece: one above a window at 2.2 has nothing in the
            // lowest band.
            if (high <= low)
                continue;
            // A tint can only darken, so each band is drawn from its brighter edge.
            var (bright, dark) = Shade(low) > Shade(high) ? (low, high) : (high, low);
            void Band(float z, Vector3 facing, Finish finish) =>
                k.Gradient(
                    new(left, bright, z),
                    new(right, bright, z),
                    new(right, dark, z),
                    new(left, dark, z),
                    facing,
                    finish.Shaded(Shade(bright)),
                    Color.White.Shaded(Shade(dark) / Shade(bright))
                );
            Band(0, Vector3.Forward, style.Outside);
            Band(-Thickness, Vector3.Back, style.Inside);
        }
        if (bottom == 0)
            k.Footing(x, width, top, style);
    }

    static void Footing(this Kit k, float x, float width, float top, WallStyle style)
    {
        // Spans the whole piece sideways, from one height to another; z is the middle of its
        // depth.
        void Course(float z, float from, float to, float depth, Finish finish) =>
            k.Box(new(x, (from + to) / 2, z), new(width, to - from, depth), finish, 0);

        Course(-Thickness - 0.012f, 0, 0.11f, 0.024f, style.Trim.Shaded(0.85f));
        // Capped at the piece's top, so that below a low window the plinth doesn't rise into the
        // opening. The dado does the same.
        if (style.Plinth is { } plinth)
            Course(0.015f, -0.15f, MathF.Min(top, style.PlinthHeight), 0.03f, plinth);
        if (style.Dado is not { } dado)
            return;
        Course(-Thickness - 0.004f, 0, MathF.Min(top, style.DadoHeight), 0.008f, dado);
        // The rail is left out where the piece ends at or below the dado: under a window at 0.95 a
        // dado of 1 stops at 0.95 with no rail.
        if (top > style.DadoHeight)
            Course(-Thickness - 0.01f, style.DadoHeight, style.DadoHeight + 0.05f, 0.02f, style.Trim);
    }

    static void Frame(this Kit k, Opening opening, WallStyle style)
    {
        // It laps a centimetre into the opening, to hide the wall's cut edge.
        const float lap = FrameWidth / 2 - 0.01f;
        // The frame stands 0.045 proud of both faces, further than the plinth, the skirting and
        // the dado rail.
        const float depth = Thickness + 0.09f;
        using var middle = k.At(opening.Center with { Z = -Thickness / 2 });
        var half = opening.Size / 2;
        k.MirrorX(() => k.Box(new(half.X + lap, 0, 0), new(FrameWidth, opening.Size.Y, depth), style.Trim, 0));
        // Wider by a frame on each side, so the head closes the corners above the uprights.
        k.Box(new(0, half.Y + lap, 0), new(opening.Width + 2 * FrameWidth, FrameWidth, depth + 0.02f), style.Trim);
        if (opening.Bottom > 0)
            k.Box(new(0, -half.Y - lap, 0.02f), new(opening.Width + 0.22f, FrameWidth, depth + 0.08f), style.Trim);
    }

    static void Glaze(this Kit k, Opening window, WallStyle style)
    {
        using var middle = k.At(window.Center with { Z = -Thickness / 2 });
        var glass = style.Boarded ? Finish.Glass(0x4E5A52, 0.6f) : Finish.Glass(0xA9D6E0, 0.14f);
        k.Sheet(Vector3.Zero, window.Size, glass);
        k.Sheet(Vector3.Zero, window.Size, glass, Toward.Back);
        // As thick as the wall, so a glazed window is as solid as the wall around it.
        k.Solid(Vector3.Zero, new(window.Size, Thickness));
        // Bars stand only between panes: 2 panes need one in the middle, 3 need two at a sixth of
        // the width either side of it.
        for (var pane = 1; pane < window.Panes; pane++)
            k.Box(
                new(window.Width * ((float)pane / window.Panes - 0.5f), 0, 0),
                new(0.05f, window.Size.Y, 0.07f),
                style.Trim,
                0
            );
        if (!style.Boarded)
            return;
        // A window 1.25 high gets 3 planks, and even the lowest gets 1.
        var planks = Math.Max(1, (int)(window.Size.Y / 0.33f));
        for (var i = 0; i < planks; i++)
        {
            // Measured from the wall's middle. Every other plank is 0.03 further out, more than
            // its thickness of 0.028, so neighbours can cross without cutting into each other.
            var place = new Vector3(
                k.Dice.Between(-0.08f, 0.08f),
                window.Size.Y * ((i + 0.5f) / planks - 0.5f),
                0.17f + i % 2 * 0.03f
            );
            // Dividing by the width keeps the ends from straying far on wide windows: 2 m allows 7
            // degrees either way.
            using (k.At(place, roll: k.Dice.Between(-14, 14) / window.Width))
                k.Box(
                    Vector3.Zero,
                    new(window.Width + 0.4f, 0.2f, 0.028f),
                    Plank.Shaded(k.Dice.Between(0.72f, 1.1f)),
                    0
                );
        }
    }
}
