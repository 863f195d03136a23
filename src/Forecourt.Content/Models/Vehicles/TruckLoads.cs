/*
 * Builds the bodywork that TruckModels hangs on its shapes through CarShape.Extras, which CarModel
 * calls as the last step of its Body. The three goods loads first call Frame for the chassis, then
 * stand on the height given by BedOf; the bus keeps its full body and only gains markings and roof
 * fittings. Tank and CargoBox then move the origin to the middle of their load, while the others
 * work in the truck's own coordinates, with +Z towards the nose.
 */
namespace Forecourt.Content.Models;

/// <summary>What each truck carries behind its cab.</summary>
static class TruckLoads
{
    /// <summary>
    /// Taken from CarModel so that a change of finish there reaches the loads as well.
    /// </summary>
    static readonly Finish Trim = CarModel.Trim;
    static readonly Finish Chrome = CarModel.Chrome;

    public static void Tank(Kit k, CarShape truck)
    {
        const float Radius = 0.98f;
        // Half the tank's length. It is fixed rather than derived from the truck: 3.7 m fits the
        // 3.95 m between the Tanker's cab and tail.
        const float Half = 1.85f;
        Frame(k, truck);
        // Holds to the end of the method, so Frame, which needs the truck's coordinates, must run
        // before it. For the Tanker the bed is 0.48 + 0.55 + 0.04 = 1.07 and the centre 2.01,
        // which sinks the tank 0.04 m into the chassis.
        using var scope = k.At(new(0, BedOf(truck) + Radius - 0.04f, truck.Tail + Half + 0.08f));
        // Each point is a radius and a place along the axis, from the tip of the domed end out to
        // the full radius. Reversing and negating these for the other end keeps the outline in one
        // direction, and the gap from -1.51 to 1.51 becomes the straight barrel.
        Vector2[] end = [new(0, -Half), new(0.55f, 0.05f - Half), new(0.88f, 0.17f - Half), new(Radius, 0.34f - Half)];
        k.Lathe(
            Vector3.Zero,
            [.. end, .. end.Reverse().Select(p => p with { Y = -p.Y })],
            Finish.Gloss(Palette.Cream),
            Toward.Front,
            20
        );
        k.MirrorZ(() =>
        {
            k.Cylinder(new(0, 0, 1.32f), Radius + 0.012f, 0.16f, Finish.Gloss(Palette.Orange), Toward.Front, 20);
            k.Cylinder(new(0, Radius + 0.03f, 0.7f), 0.24f, 0.14f, Chrome, sides: 10);
            k.Box(new(0, 0.2f - Radius, 1.05f), new(1.5f, 0.4f, 0.14f), Trim);
        });
        k.MirrorX(() =>
        {
            k.Slab(new(Radius - 0.02f, 0.02f, 0), new(2.2f, 0.56f), 0.1f, 0.14f, Palette.Teal, Toward.Right);
            k.Text(new(Radius + 0.032f, 0.02f, 0), "VALLEY FUELS", 0.28f, Palette.Cream, Toward.Right, maxWidth: 2);
            k.Cylinder(new(0.92f, -0.8f, 0), 0.07f, 3.2f, Trim, Toward.Front, 8);
            // The rail's ends are buried: at 0.4 m from the middle the tank's skin is about 0.895
            // high, and the ends are at 0.88.
            k.Tube(
                [new(0.4f, 0.88f, 1.2f), new(0.4f, 1.16f, 1.1f), new(0.4f, 1.16f, -1.1f), new(0.4f, 0.88f, -1.2f)],
                0.018f,
                Chrome,
                4
            );
            k.Rod(new(0.2f, -1, -Half - 0.03f), new(0.2f, 0.95f, -Half - 0.03f), 0.02f, Chrome, 4);
            k.Cylinder(new(1, -1.28f, 1.1f), 0.09f, 0.2f, Palette.Loss, Toward.Right, 8);
        });
        // Rungs climb from -0.85 to 0.83, inside the rails' span of -1 to 0.95. They cross the
        // middle, so mirroring them would draw each twice.
        k.Repeat(7, new(0, 0.28f, 0), _ => k.Box(new(0, -0.85f, -Half - 0.03f), new(0.4f, 0.03f, 0.03f), Chrome, 0));
        // Repeats the tank's own bounds, without hatches, rails or ladder, so it must keep
        // following Radius and Half.
        k.Solid(Vector3.Zero, new(2 * Radius, 2 * Radius, 2 * Half));
    }

    public static void CargoBox(Kit k, CarShape truck, float top)
    {
        Frame(k, truck);
        // Fits the box between bed and top, flush with the tail and 0.14 m behind the cab. The
        // Cargo truck's is 2.24 by 2.03 by 3.81 m. The top must lie above the bed, or the height
        // turns negative.
        var size = new Vector3(truck.Width, top - BedOf(truck), truck.CabinRear - 0.14f - truck.Tail);
        var half = size / 2;
        using var scope = k.At(new(0, top - half.Y, truck.Tail + half.Z));
        k.Block(Vector3.Zero, size, Palette.Cream, 0.05f);
        // Stands 6 mm proud on each side so that its faces don't coincide with the box's.
        k.Box(new(0, 0.2f - half.Y, 0), new(size.X + 0.012f, 0.24f, size.Z + 0.012f), Palette.Orange, 0.04f);
        k.MirrorXZ(() => k.Box(new(half.X - 0.025f, 0, half.Z - 0.025f), new(0.08f, size.Y, 0.08f), 0xA9AFB6, 0));
        k.MirrorX(() =>
        {
            k.Text(
                new(half.X, size.Y * 0.16f, 0),
                "SWIFT CRATE",
                size.Z * 0.12f,
                Palette.Teal,
                Toward.Right,
                maxWidth: size.Z - 0.4f
            );
            k.Text(new(half.X, -size.Y * 0.1f, 0), "Wholesale to your door", size.Z * 0.055f, Trim, Toward.Right);
            k.Rod(
                new(0.18f, 0.1f - half.Y, -half.Z - 0.02f),
                new(0.18f, half.Y - 0.1f, -half.Z - 0.02f),
                0.018f,
                Chrome,
                4
            );
            k.Box(new(0.3f, -0.2f, -half.Z - 0.02f), new(0.26f, 0.04f, 0.03f), Trim, 0);
        });
        k.Box(new(0, 0, -half.Z), new(0.025f, size.Y - 0.1f, 0.02f), Trim, 0);
    }

    public static void Compactor(Kit k, CarShape truck)
    {
        var (green, bed) = (Finish.Gloss(0x4C9A58), BedOf(truck));
        Frame(k, truck);
        // Runs from 0.4 back to -2.3, where the hopper begins. These lengths are literal and suit
        // the Lorry's cab and tail; only the heights follow the truck's bed.
        k.Block(new(0, bed + 0.85f, -0.95f), new(2.14f, 1.7f, 2.7f), green, 0.18f);
        Vector2[] hopper =
        [
            new(-2.3f, bed - 0.1f),
            new(-2.3f, bed + 1.74f),
            new(-2.7f, bed + 1.7f),
            new(-3.38f, bed + 0.55f),
            new(-3.38f, bed - 0.1f),
        ];
        k.Extrude(Vector3.Zero, hopper, 2.2f, green.Shaded(0.75f), Toward.Right, 0.05f);
        k.Solid(new(0, bed + 0.5f, -2.85f), new(2.2f, 1.2f, 1.1f));
        // Lies on the hopper's sloping face, which falls 1.15 m over 0.68 m; atan(0.68 / 1.15) is
        // the 30.6 degrees of pitch. Moving the hopper's corners means working this out again.
        using (k.At(new(0, bed + 0.98f, -3.125f), pitch: 30.6f))
            k.Slab(Vector3.Zero, new(1.8f, 0.8f), 0.04f, 0.08f, Trim.Shaded(0.6f));
        // Eight stripes of 0.25 m cover -1 to 1, set 5 mm behind the hopper's back face.
        k.Repeat(
            8,
            new(0.25f, 0, 0),
            i =>
                k.Sheet(
                    new(-0.875f, bed + 0.3f, -3.385f),
                    new(0.25f, 0.22f),
                    i % 2 == 0 ? Palette.Warning : Trim,
                    Toward.Back
                )
        );
        k.MirrorX(() =>
        {
            k.Repeat(
                2,
                new(0, 0, -2.1f),
                _ => k.Box(new(1.07f, bed + 0.85f, 0.1f), new(0.07f, 1.36f, 0.1f), green.Shaded(0.8f))
            );
            k.Text(new(1.07f, bed + 1.05f, -0.95f), "TIDY COUNTY", 0.28f, Palette.Cream, Toward.Right, maxWidth: 1.85f);
            k.Text(new(1.07f, bed + 0.66f, -0.95f), "Refuse and recycling", 0.16f, Palette.Cream, Toward.Right);
            k.Rod(new(1.13f, bed + 1.4f, -2.45f), new(1.13f, bed + 0.3f, -3.1f), 0.04f, Chrome, 6);
            k.Cylinder(new(0.55f, truck.Roof + 0.05f, 1.1f), 0.09f, 0.14f, Finish.Glow(0xF59A1E), sides: 8);
        });
    }

    public static void BusLivery(Kit k, CarShape bus)
    {
        k.MirrorX(() =>
        {
            // Spans 1.6 to -3.7, so it starts 0.1 m behind the driver's door, which is a separate
            // model. Its outer face is at Side + 0.006, and the lettering sits 1 mm beyond.
            k.Box(new(bus.Side - 0.004f, 1.3f, -1.05f), new(0.02f, 0.3f, 5.3f), Palette.Cream, 0);
            k.Text(new(bus.Side + 0.007f, 1.3f, -0.6f), "COUNTY LINES", 0.22f, bus.Colour, Toward.Right);
        });
        var board = new Vector3(0, bus.Roof + 0.06f, bus.RoofFront - 0.05f);
        k.Box(board, new(1.3f, 0.28f, 0.3f), Trim, 0.05f);
        // Half the board's depth of 0.3 puts the text on its front face.
        k.Text(board + Vector3.Forward * 0.15f, "9  ALL STOPS", 0.15f, Palette.Warning, lit: true);
        k.Repeat(2, new(0, 0, -2.6f), _ => k.Box(new(0, bus.Roof + 0.02f, 0.4f), new(0.7f, 0.09f, 0.7f), 0xCFC8B6));
    }

    /// <summary>The height on which the load rests.</summary>
    static float BedOf(CarShape truck) => truck.WheelRadius + truck.ArchRadius + 0.04f;

    static void Frame(Kit k, CarShape truck)
    {
        var (length, bed) = (truck.CabinRear - truck.Tail, BedOf(truck));
        // Midway between the cab's back and the front edge of the rear arch, where there is room
        // for the side cylinders: (0.55 - 1.85 + 0.55) / 2 = -0.375 on the Lorry.
        var between = (truck.CabinRear + truck.RearAxle + truck.ArchRadius) / 2;
        k.Box(new(0, bed - 0.2f, truck.Tail + length / 2), new(truck.Width - 0.8f, 0.4f, length), Trim, 0);
        k.Cylinder(new(0, truck.WheelRadius, truck.RearAxle), 0.1f, truck.Width - 0.4f, Trim, Toward.Right, 6);
        k.MirrorX(() =>
        {
            k.Cylinder(new(truck.Side - 0.3f, bed - 0.33f, between), 0.23f, length * 0.24f, Chrome, Toward.Front, 10);
            k.Box(new(truck.Side - 0.08f, truck.Sill - 0.04f, truck.DoorRear + 0.45f), new(0.22f, 0.05f, 0.7f), Trim);
            k.Box(new(truck.Track, 0.36f, truck.RearAxle - truck.ArchRadius), new(0.34f, 0.36f, 0.02f), Trim, 0);
        });
    }
}
