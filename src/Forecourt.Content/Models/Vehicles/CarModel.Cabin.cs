/*
 * Draws the car above the belt line, and the seats and dash behind the glass. Foot and Eave turn a
 * position along the car into a point on the lower or upper window edge on the right; screens,
 * pillars, side windows and the door's glass take their corners from them, which is why they meet.
 * Cabin draws the outside and Interior what is seen through it. Shapes are worked out for the
 * right and mirrored to the left, so a change to one side changes both.
 */
namespace Forecourt.Content.Models;

// Pillars, glass and roof, and what is seen through them.
public sealed partial class CarModel
{
    /// <summary>How far the middle of a screen stands out from its edges.</summary>
    const float ScreenBulge = 0.11f;

    /// <summary>The corners of all that rises above the bonnet, for a collider.</summary>
    public Vector3[] CabinHull
    {
        // Eight corners, four on the right and their mirror images. They carry no faces, so they
        // describe a convex shape. The upper ones lift Eave to the full roof height, since Eave
        // itself lies 0.09 lower.
        get
        {
            Vector3 Low(float z) => new(shape.Side, shape.Bonnet, z);
            Vector3 High(float z) => Eave(z) with { Y = shape.Roof };
            Vector3[] right =
            [
                Low(shape.Cowl + 0.3f),
                Low(shape.CabinRear - 0.1f),
                High(shape.RoofFront),
                High(shape.RoofRear),
            ];
            return [.. right, .. right.Select(Mirrored)];
        }
    }

    /// <summary>A point on the lower edge of the right-hand windows.</summary>
    Vector3 Foot(float z) => new(shape.SideAt(z) - 0.095f, shape.Belt, z);

    /// <summary>A point on their upper edge.</summary>
    Vector3 Eave(float z) => new(shape.Side - 0.24f, shape.Roof - 0.09f, z);

    void Cabin(Kit k)
    {
        // The sign of the bulge also says which way a screen faces: positive for the windscreen,
        // negative for the rear one.
        Screen(k, Foot(shape.Cowl), Eave(shape.RoofFront), ScreenBulge);
        Screen(k, Foot(shape.CabinRear), Eave(shape.RoofRear), -0.03f);
        Roof(k);
        k.MirrorX(() =>
        {
            Pillar(k, Foot(shape.Cowl + 0.02f), Eave(shape.RoofFront + 0.02f), 0.11f, paint);
            Pillar(k, Foot(shape.CabinRear + 0.1f), Eave(shape.RoofRear + 0.09f), 0.26f, paint);
            SideWindows(k);
            // The inner end starts at Cowl + ScreenBulge because the middle of the windscreen
            // stands out that far; a rod set at the cowl would vanish behind the glass.
            k.Rod(
                new(0.06f, shape.Belt + 0.085f, shape.Cowl + ScreenBulge),
                new(0.48f, shape.Belt + 0.12f, shape.Cowl + 0.04f),
                0.009f,
                Trim,
                3
            );
        });
    }

    /// <summary>
    /// Fills the side behind the door, from just ahead of the door's rear edge to the back of the
    /// cabin. The door's own glass is drawn in PassengerSide.
    /// </summary>
    void SideWindows(Kit k)
    {
        var front = shape.DoorRear - 0.05f;
        Vector3[] corners = [Foot(front), Eave(front), Eave(shape.RoofRear), Foot(shape.CabinRear)];
        if (shape.SideWindows == 0)
        {
            // Without side windows the opening becomes a painted panel, lofted between two copies
            // of its outline 0.058 apart.
            k.Loft([Shifted(corners, -0.03f), Shifted(corners, 0.028f)], paint);
            return;
        }
        k.Face(corners, Vector3.Right, Glazing);
        k.Rod(corners[0], corners[3], 0.016f, Trim, 4);
        for (var i = 0; i < shape.SideWindows; i++)
        {
            // A post at the front of each window and none at the rear end, where Cabin puts the
            // painted rear pillar. Two windows from 0 to -1.2 get posts at 0 and -0.6. Without the
            // cast, integer division would put them all at the front.
            var z = float.Lerp(front, shape.RoofRear, (float)i / shape.SideWindows);
            Pillar(k, Foot(z), Eave(z), 0.09f, Trim);
        }
    }

    static Vector3[] Shifted(Vector3[] points, float x) => Array.ConvertAll(points, point => point + Vector3.Right * x);

    /// <summary>
    /// A tapering post between two level rings, wider at the foot than at the top. Both ends run
    /// 0.01 past their points, so no gap shows at the belt or the roof.
    /// </summary>
    static void Pillar(Kit k, Vector3 foot, Vector3 top, float length, Finish finish)
    {
        Vector3[] Ring(Vector3 at, float scale) =>
            Outlines.RoundedRect(new(0.065f, length * scale), 0.025f, 1).Moved(at.X, 0).AtHeight(at.Y, at.Z);
        k.Loft([Ring(foot + Vector3.Down * 0.01f, 1.15f), Ring(top + Vector3.Up * 0.01f, 0.9f)], finish, crease: 60);
    }

    /// <summary>
    /// Makes a curved screen from three flat panes: a middle one over half the width, pushed out by
    /// the bulge, and one on each side leading back to the corners. Foot and top are the right-hand
    /// corners. The bulge must not be 0, or its sign gives the outward direction no forward or
    /// backward part.
    /// </summary>
    static void Screen(Kit k, Vector3 foot, Vector3 top, float bulge)
    {
        Vector3 Inner(Vector3 edge) => new(edge.X * 0.5f, edge.Y, edge.Z + bulge);
        var outward = new Vector3(0, 0.3f, MathF.Sign(bulge));
        k.Face([Inner(foot), Inner(top), Mirrored(Inner(top)), Mirrored(Inner(foot))], outward, Glazing);
        k.MirrorX(() => k.Face([foot, top, Inner(top), Inner(foot)], outward, Glazing));
    }

    void Roof(Kit k)
    {
        var eave = Eave(0);
        // One cross-section of the roof, the right half followed by its mirror image in reverse,
        // so that the outline runs on without crossing itself. Width narrows the ring and rise
        // flattens its crown.
        Vector3[] Ring(float z, float width, float rise)
        {
            var side = (eave.X + 0.04f) * width;
            Vector3[] half =
            [
                new(side, eave.Y - 0.012f, z),
                new(side - 0.025f, eave.Y + 0.04f * rise, z),
                new(side - 0.14f, eave.Y + 0.075f * rise, z),
                new(side * 0.3f, eave.Y + 0.09f * rise, z),
            ];
            return [.. half, .. half.Reverse().Select(Mirrored)];
        }
        var (front, rear) = (shape.RoofFront, shape.RoofRear);
        // Rings go from rear to front. They flatten towards both ends, and the last one narrows
        // and reaches 0.04 past the bulge to cover the top of the windscreen's middle pane.
        k.Loft(
            [
                Ring(rear - 0.09f, 0.9f, 0.2f),
                Ring(rear - 0.02f, 1, 0.7f),
                Ring(rear + 0.2f, 1, 1),
                Ring(front - 0.15f, 1, 1),
                Ring(front + 0.06f, 1, 0.6f),
                Ring(front + ScreenBulge + 0.04f, 0.6f, 0.15f),
            ],
            shape.RoofColour is { } colour ? Finish.Gloss(colour) : paint,
            crease: 50
        );
    }

    void Interior(Kit k)
    {
        var (seat, inside) = (shape.Seat, shape.Width - 2 * WallThickness);
        var (under, length) = (shape.Sill - 0.03f, shape.Cowl - shape.CabinRear);
        // Fills the space between the underside and the seat height. Abs keeps the height positive
        // if the seat point lies lower than the underside; the centre is right either way.
        k.Box(
            new(0, (under + seat.Y) / 2, shape.Cowl - length / 2),
            new(inside, MathF.Abs(seat.Y - under), length),
            Trim,
            0
        );
        // The dash starts 0.56 ahead of the seat, so moving the seat moves it too. The box below
        // has its rear face exactly here and reaches 0.08 past the cowl.
        var dash = seat.Z + 0.56f;
        k.Box(
            new(0, shape.Belt - 0.07f, (dash + shape.Cowl) / 2 + 0.04f),
            new(inside, 0.28f, shape.Cowl - dash + 0.08f),
            Trim,
            0.05f
        );
        k.Sheet(
            new(0, (seat.Y + shape.Belt) / 2, shape.Cowl - 0.01f),
            new(inside, shape.Belt - seat.Y),
            Trim,
            Toward.Back
        );
        // A small display, 0.003 behind the dash's face so that the two don't flicker.
        k.Sheet(new(0, shape.Belt - 0.04f, dash - 0.003f), new(0.2f, 0.11f), 0x4F9FB0, Toward.Back);
        k.MirrorX(() =>
        {
            // Lines only the wall behind the door; the door brings its own lining.
            Lining(k, shape.CabinRear + 0.2f, shape.DoorRear);
            // Rows of seats every 0.8 towards the rear, as long as they fit under the roof. A seat
            // at 0.1 with RoofRear at -1 gives rows at 0.1 and -0.7.
            for (var z = seat.Z; z > shape.RoofRear + 0.12f; z -= 0.8f)
                Chair(k, seat with { Z = z });
        });
    }

    void Chair(Kit k, Vector3 at)
    {
        k.Box(at + new Vector3(0, 0.075f, 0.1f), new(0.5f, 0.15f, 0.5f), shape.Upholstery, 0);
        // The backrest leans about its lower edge: its box is 0.66 high and centred at 0.33, so it
        // starts at the frame's origin. The headrest shares the lean.
        using (k.At(at + new Vector3(0, 0.12f, -0.19f), pitch: -10))
        {
            k.Box(new(0, 0.33f, 0), new(0.5f, 0.66f, 0.12f), shape.Upholstery, 0.04f, taper: new(0.85f, 0.8f));
            k.Box(new(0, 0.76f, 0), new(0.24f, 0.16f, 0.08f), shape.Upholstery.Shaded(0.85f), 0);
        }
    }

    /// <summary>
    /// Covers the inner face of a wall from seat height to belt, 0.004 clear of it. The position to
    /// must lie ahead of from, since their difference is the width.
    /// </summary>
    void Lining(Kit k, float from, float to) =>
        k.Sheet(
            new(shape.Side - WallThickness - 0.004f, (shape.Seat.Y + shape.Belt) / 2, (from + to) / 2),
            new(to - from, shape.Belt - shape.Seat.Y),
            shape.Upholstery.Shaded(0.7f),
            Toward.Left
        );
}
