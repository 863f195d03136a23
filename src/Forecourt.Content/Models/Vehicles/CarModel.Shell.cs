/*
 * Builds the painted body below the windows by lofting cross-sections along the car. Shell asks
 * Skin for the solid nose, the two side walls and the tail, and leaves the stretch between cowl
 * and DoorRear open; PassengerSide fills that with a door. Skin chooses where to cut, and
 * SolidRing or WallRing supplies the section at each cut. Both begin with Flank, so door, walls
 * and ends share one side curve and line up.
 */
namespace Forecourt.Content.Models;

// The body below the windows: solid at both ends, and two thin walls between, so that the cabin is hollow.
public sealed partial class CarModel
{
    const float WallThickness = 0.13f;
    /// <summary>
    /// Taken off the body and the door alike, so the seam between them is 0.012 wide.
    /// </summary>
    const float DoorGap = 0.006f;

    /// <summary>The side's curve: how far in it lies at each fraction of its height.</summary>
    static readonly (float Height, float Inset)[] FlankCurve =
    [
        (0, 0.055f),
        (0.2f, 0.014f),
        (0.55f, 0),
        (0.84f, 0.014f),
        (1, 0.07f),
    ];

    /// <summary>
    /// Distances from nose and tail at which extra sections are cut, closer together near the ends
    /// where the body rounds off most sharply.
    /// </summary>
    static readonly float[] CornerCuts = [0.04f, 0.12f, 0.26f, 0.5f];

    /// <summary>Where the walls end and the solid tail begins.</summary>
    float WallsEnd => shape.Rear == CarRear.OpenBed ? shape.Tail + 0.12f : shape.CabinRear;

    void Shell(Kit k)
    {
        Skin(k, shape.Cowl + DoorGap, shape.Nose, SolidRing);
        k.MirrorX(() => Skin(k, WallsEnd, shape.DoorRear - DoorGap, WallRing));
        // Closes the back of the cabin. With a boot the solid tail starts at the same place and
        // closes it already.
        if (shape.Rear != CarRear.Boot)
        {
            var height = shape.Belt - shape.Sill;
            k.Box(new(0, shape.Sill + height / 2, shape.CabinRear), new(shape.Width - 0.16f, height, 0.08f), paint);
        }
        if (shape.Rear != CarRear.Frame)
            Skin(k, shape.Tail, WallsEnd, SolidRing);
        k.MirrorX(() =>
        {
            Arch(k, shape.FrontAxle);
            Arch(k, shape.RearAxle);
        });
    }

    /// <summary>The door on the right, which is also the driver's in a mirror.</summary>
    void PassengerSide(Kit k)
    {
        var (front, rear) = (shape.Cowl - DoorGap, shape.DoorRear + DoorGap);
        var (middle, length) = ((front + rear) / 2, front - rear);
        Skin(k, rear, front, WallRing);
        Lining(k, rear, front);
        k.Box(new(shape.Side - 0.17f, shape.Belt - 0.3f, middle), new(0.06f, 0.05f, length * 0.5f), Trim, 0);
        k.Box(new(shape.Side, shape.Belt - 0.15f, rear + 0.17f), new(0.04f, 0.035f, 0.16f), Trim, 0.01f);
        // Dark lines down both edges of the door, following the curve of its skin, mark the seams.
        foreach (var edge in (float[])[front, rear])
            k.Tube(Flank(edge), 0.005f, Trim, 3);
        // The front upper corner uses RoofFront instead of the door's front edge, so the glass
        // slopes with the windscreen, while its rear edge keeps one z from foot to eave.
        k.Face([Foot(front), Eave(shape.RoofFront), Eave(rear), Foot(rear)], Vector3.Right, Glazing);
        k.Tube([Foot(front), Eave(shape.RoofFront), Eave(rear), Foot(rear), Foot(front)], 0.016f, Trim, 4);
        Mirror(k, new(shape.Side + 0.05f, shape.Belt + 0.09f, front - 0.2f));
    }

    void Mirror(Kit k, Vector3 at)
    {
        var size = shape.Rear == CarRear.Frame ? new Vector2(0.16f, 0.32f) : new Vector2(0.18f, 0.11f);
        k.Rod(at - new Vector3(0.16f, 0.09f, 0), at, 0.02f, Trim, 4);
        k.Box(at, new(size, 0.08f), paint, 0.025f);
        // The housing is 0.08 deep, so its rear face is 0.04 from the centre and the glass sits
        // 0.002 behind it.
        k.Sheet(at + Vector3.Back * 0.042f, size * 0.75f, 0xBBD3DE, Toward.Back);
    }

    void Arch(Kit k, float z)
    {
        const float Depth = 0.34f;
        var hub = new Vector2(z, shape.WheelRadius);
        // How many degrees the arch runs on below the hub on each side to come down near the sill.
        // A wheel radius of 0.33, sill 0.24 and arch radius 0.36 give 15, so the arc goes from -15
        // to 195. With the sill above the hub it is 0, a plain half circle.
        var below = MathF.Max(0, (shape.WheelRadius - shape.Sill) / shape.ArchRadius * 60);
        Vector2[] outer = Outlines.Arc(hub, shape.ArchRadius + 0.022f, -below, 180 + below, 12);
        // Runs the opposite way to the outer arc, so that the two joined end to end make one
        // closed band.
        Vector2[] inner = Outlines.Arc(hub, shape.ArchRadius - 0.022f, 180 + below, -below, 12);
        k.Extrude(new(shape.Side + 0.012f - Depth / 2, 0, 0), [.. outer, .. inner], Depth, Trim, Toward.Right);
        // A dark disc near the band's inner end, which stops the eye from looking through the arch
        // into the body.
        k.Flat(new(shape.Side - Depth + 0.03f, 0, 0), inner, Trim.Shaded(0.5f), Toward.Right);
    }

    /// <summary>Lofts the painted body between two points of its length, closely enough to follow corners and arches.</summary>
    void Skin(Kit k, float from, float to, Func<float, Vector3[]> ringAt)
    {
        // Cuts are gathered for the whole car and narrowed to the wanted stretch at the end, so
        // callers need not know which corners or arches fall within it.
        var cuts = CornerCuts.SelectMany(cut => (float[])[shape.Nose - cut, shape.Tail + cut]).ToList();
        foreach (var axle in (float[])[shape.FrontAxle, shape.RearAxle])
        {
            // Only the lengthwise part of each arc point is used. That packs the cuts towards the
            // arch's ends, where its edge is steepest.
            cuts.AddRange(Outlines.Arc(new(axle, 0), shape.ArchRadius - 0.004f, 0, 180, 8).Select(point => point.X));
            // One more cut just outside each end of the arch, which keeps the step from arch to
            // sill within a short length instead of smearing it along the body.
            cuts.AddRange(axle - shape.ArchRadius - 0.004f, axle + shape.ArchRadius + 0.004f);
        }
        // The strict comparisons drop cuts that fall on from or to, so adding both ends creates no
        // double section. They need sorting because the cuts were gathered feature by feature.
        k.Loft([.. cuts.Where(z => z > from && z < to).Append(from).Append(to).Order().Select(ringAt)], paint);
    }

    /// <summary>
    /// A closed section across the full width: the right flank, two points that raise the top
    /// slightly towards the middle, then the mirror image in reverse.
    /// </summary>
    Vector3[] SolidRing(float z)
    {
        var (side, top) = (shape.SideAt(z), shape.TopAt(z));
        Vector3[] half = [.. Flank(z), new(side - 0.19f, top + 0.04f, z), new(side * 0.35f, top + 0.06f, z)];
        return [.. half, .. half.Reverse().Select(Mirrored)];
    }

    /// <summary>
    /// A section of one side wall: up the outer flank, then down the inner face, WallThickness
    /// further in.
    /// </summary>
    Vector3[] WallRing(float z)
    {
        var inside = shape.SideAt(z) - WallThickness;
        return [.. Flank(z), new(inside, shape.TopAt(z), z), new(inside, shape.BottomAt(z), z)];
    }

    /// <summary>The right side from its lower edge up. Over a wheel, the lowest points gather on the arch.</summary>
    Vector3[] Flank(float z)
    {
        var (top, bottom) = (shape.TopAt(z), shape.BottomAt(z));
        return
        [
            .. FlankCurve.Select(point =>
            {
                // Above a wheel the bottom rises and lifts the lower points with it. The extra
                // 0.004 keeps them apart and in order, and each section keeps the same number of
                // points. With sill 0.2, top 0.8 and bottom 0.6, the heights become 0.6, 0.6008,
                // 0.6022, 0.704 and 0.8.
                var y = MathF.Max(float.Lerp(shape.Sill, top, point.Height), bottom + point.Height * 0.004f);
                // The inset is looked up for the height actually reached, so a lifted point stays
                // on the curve of the side.
                return new Vector3(shape.SideAt(z) - InsetAt(Scalar.Fraction(shape.Sill, top, y)), y, z);
            }),
        ];
    }

    static float InsetAt(float height)
    {
        // Starting at index 1 ensures that an entry below exists. The height must not exceed 1,
        // the last entry, or nothing is found and the index is -1. A height of 0.695 lies halfway
        // between 0.55 and 0.84 and gives 0.007.
        var above = Array.FindIndex(FlankCurve, 1, point => point.Height >= height);
        var (low, high) = (FlankCurve[above - 1], FlankCurve[above]);
        return float.Lerp(low.Inset, high.Inset, Scalar.Fraction(low.Height, high.Height, height));
    }
}
