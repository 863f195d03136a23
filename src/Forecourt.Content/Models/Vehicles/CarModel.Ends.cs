/*
 * Draws the nose and the tail. Back turns its frame half round and then uses the nose's
 * coordinates again, Bumper included, so it relies on nose and tail lying equally far from the
 * origin. Lamps have methods of their own that take a finish and a distance to stand proud, so one
 * shape can serve as rim, lens or overlay. Widths are measured inwards from EndSide, and lamps at
 * the front grow with the wheel through Scale.
 */
namespace Forecourt.Content.Models;

// Lamps, grille, bumpers and plates.
public sealed partial class CarModel
{
    static readonly Finish Amber = Finish.Gloss(0xF5A02E);

    /// <summary>Half the width of the flat of the nose and the tail.</summary>
    float EndSide => shape.SideAt(shape.Nose);

    /// <summary>Lamps and grilles grow with the vehicle.</summary>
    float Scale => shape.WheelRadius / 0.33f;

    float BumperHeight => shape.Sill + 0.13f;
    /// <summary>
    /// A larger lamp sits lower, so that it stays under the bonnet's edge: 0.17 below it at Scale
    /// 1, 0.225 at Scale 1.5.
    /// </summary>
    float HeadlampHeight => shape.Bonnet - 0.06f - 0.11f * Scale;
    /// <summary>
    /// A Frame rear has no solid tail to carry lamps, so they are placed from the bumper instead of
    /// the deck.
    /// </summary>
    float TailLampHeight => shape.Rear == CarRear.Frame ? BumperHeight + 0.22f : shape.Deck - 0.2f;

    void Front(Kit k)
    {
        Bumper(k);
        Headlamps(k, Finish.Gloss(0xF4F7F2), proud: 0);
        k.MirrorX(() =>
        {
            // The same lens shape in dark trim, 0.018 larger all round and set 0.008 further back,
            // shows as a rim round the lamp.
            Lens(k, Trim, margin: 0.018f, proud: -0.008f);
            k.Box(new(EndSide - 0.14f, BumperHeight + 0.01f, shape.Nose + 0.06f), new(0.14f, 0.05f, 0.03f), Amber, 0);
        });
        if (shape.Face != CarFace.Electric)
            Grille(k);
    }

    void Grille(Kit k)
    {
        var (top, bottom) = (HeadlampHeight + 0.075f * Scale, BumperHeight + 0.13f);
        // Leaves 0.4 * Scale free on each side for the lamps, whose widest form reaches in to
        // 0.345 * Scale from EndSide.
        var size = new Vector2(2 * (EndSide - 0.4f * Scale), top - bottom);
        var middle = new Vector3(0, (top + bottom) / 2, shape.Nose);
        k.Slab(middle, size, 0.03f, 0.05f, Trim);
        // Divides the height into parts of at least 0.06, with a bar on each inner division. A
        // height of 0.2 gives three parts and so two bars; below 0.12 there are none.
        var bars = (int)(size.Y / 0.06f);
        for (var i = 1; i < bars; i++)
            k.Box(middle with { Y = bottom + size.Y * i / bars }, new(size.X - 0.06f, 0.014f, 0.045f), Chrome, 0);
        k.Cylinder(middle, 0.04f * Scale, 0.06f, Chrome, Toward.Front, 8);
    }

    void Back(Kit k)
    {
        // Drawn before the frame is turned, because TailLamps works from the tail in the car's own
        // coordinates.
        TailLamps(k, Finish.Gloss(0xB3201C), proud: 0);
        using (k.At(Vector3.Zero, yaw: 180))
        {
            Bumper(k);
            // Indicators just inboard of the red lamps, whose inner edge is at EndSide - 0.36.
            k.MirrorX(() => k.Box(new(EndSide - 0.41f, TailLampHeight, shape.Nose), new(0.09f, 0.1f, 0.04f), Amber, 0));
            // Frame rears get a dark cross panel behind the lamps, others a chrome strip above
            // lamp height.
            if (shape.Rear == CarRear.Frame)
                k.Box(new(0, TailLampHeight, shape.Nose - 0.04f), new(2 * EndSide, 0.3f, 0.08f), Trim, 0);
            else
                k.Box(new(0, TailLampHeight + 0.03f, shape.Nose), new(0.34f, 0.03f, 0.03f), Chrome, 0);
            // The exhaust pipe, which electric cars lack as they lack a grille. In the turned
            // frame +X is the car's left.
            if (shape.Face != CarFace.Electric)
                k.Cylinder(new(0.48f, shape.Sill + 0.01f, shape.Nose), 0.035f, 0.2f, Chrome, Toward.Front, 6);
        }
    }

    /// <summary>The front one, with its plate, wrapped round the corners.</summary>
    void Bumper(Kit k)
    {
        // A point of the bumper's outline at a distance behind the nose. Taking the side from
        // SideAt makes the bumper follow the body's rounded corner, 0.012 outside it.
        Vector2 Edge(float fromEnd, float proud) =>
            new(shape.SideAt(shape.Nose - fromEnd) + 0.012f, shape.Nose - fromEnd + proud);
        Vector2[] half = [Edge(0.3f, 0), Edge(0.12f, 0.015f), Edge(0, 0.05f), new(EndSide / 2, shape.Nose + 0.08f)];
        // The mirrored half is reversed so that the outline runs from the right side round the
        // front to the left in one sweep.
        Vector2[] plan = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        var (finish, height) = shape.Face == CarFace.Classic ? (Chrome, 0.13f) : ((Finish)0x363A41, 0.19f);
        k.Extrude(new(0, BumperHeight, 0), plan, height, finish, Toward.Up, 0.025f);

        var plate = new Vector3(0, BumperHeight, shape.Nose + 0.085f);
        k.Box(plate, new(0.46f, 0.115f, 0.016f), shape.Face == CarFace.Electric ? 0xBFEBCF : 0xF3F0E4, 0);
        // The plate is 0.016 thick, so its face is 0.008 ahead of its centre and the text lies
        // 0.001 in front of that.
        k.Text(plate + Vector3.Forward * 0.009f, shape.Plate, 0.085f, Trim, maxWidth: 0.42f);
    }

    void Headlamps(Kit k, Finish finish, float proud)
    {
        k.MirrorX(() => Lens(k, finish, margin: 0, proud));
        // Electric faces have a thin light bar that joins the two lamps, in the same finish and
        // equally proud.
        if (shape.Face == CarFace.Electric)
            k.Box(new(0, HeadlampHeight + 0.015f, shape.Nose + proud), new(EndSide * 1.2f, 0.022f, 0.04f), finish, 0);
    }

    void Lens(Kit k, Finish finish, float margin, float proud)
    {
        var at = new Vector3(EndSide - 0.2f * Scale, HeadlampHeight, shape.Nose + proud);
        if (shape.Face == CarFace.Classic)
            k.Cylinder(at, 0.088f * Scale + margin, 0.07f, finish, Toward.Front, 12);
        else
        {
            var size = new Vector2(0.29f, shape.Face == CarFace.Electric ? 0.065f : 0.11f) * Scale;
            // The margin counts on both sides, hence twice in the size. The corner radius grows by
            // it once, which keeps the rim equally wide round the corners.
            k.Extrude(at, Outlines.RoundedRect(size + new Vector2(2 * margin), 0.03f + margin, 2), 0.05f, finish);
        }
    }

    /// <summary>
    /// Outwards is -Z at the tail, so proud is subtracted here where the front lamps add it.
    /// </summary>
    void TailLamps(Kit k, Finish finish, float proud) =>
        k.MirrorX(() =>
            k.Extrude(
                new(EndSide - 0.2f, TailLampHeight, shape.Tail - proud),
                Outlines.RoundedRect(new(0.32f, 0.12f), 0.03f, 2),
                0.05f,
                finish
            )
        );
}
