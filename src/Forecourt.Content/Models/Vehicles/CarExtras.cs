/*
 * Adds eye-catching extras to a car that is drawn elsewhere. Each public method is one complete
 * extra, placed from the measures in CarShape so that it follows the body it is given, with +Z
 * towards the nose and the origin on the centre line. Luggage, Ladder and Expedition start from
 * the same RoofRack, and Case draws both the luggage and the hay bales. No state is kept between
 * calls.
 */
namespace Forecourt.Content.Models;

/// <summary>What tells one car from another at a glance.</summary>
static class CarExtras
{
    static readonly Finish Trim = CarModel.Trim;

    public static void Luggage(Kit k, CarShape car)
    {
        RoofRack(k, car);
        // Both cases have their underside at Roof + 0.07, just above the rack's cross bars, whose
        // tops are at Roof + 0.0625. Changing a case's height means moving its centre by half as
        // much.
        Case(k, new(-0.17f, car.Roof + 0.17f, -0.85f), new(0.52f, 0.2f, 0.85f), 0x9A6238);
        Case(k, new(0.32f, car.Roof + 0.15f, -0.7f), new(0.38f, 0.16f, 0.7f), Palette.Teal);
    }

    public static void Ladder(Kit k, CarShape car)
    {
        RoofRack(k, car);
        using (k.At(new(0.2f, car.Roof + 0.1f, -0.7f)))
        {
            k.MirrorX(() => k.Box(new(0.19f, 0, 0), new(0.035f, 0.07f, 2.5f), 0xC9CED3, 0));
            // Eight rungs at a pitch of 0.3 run from -1.05 to 1.05, which centres them on the 2.5
            // long rails.
            k.Repeat(8, new(0, 0, 0.3f), _ => k.Box(new(0, 0, -1.05f), new(0.38f, 0.03f, 0.03f), 0xC9CED3, 0));
        }
        k.MirrorX(() => k.Box(new(car.Side - 0.012f, car.Belt - 0.09f, -0.85f), new(0.02f, 0.025f, 1.5f), Trim, 0));
    }

    public static void Expedition(Kit k, CarShape car)
    {
        RoofRack(k, car);
        // The spare wheel is turned a quarter so that its flat side lies against the tail.
        k.Add(WheelModels.Wheel(0.31f, car.Spokes, side: 1), new(0, 0.88f, car.Tail - 0.11f), yaw: 90);
        // Side steps with their tops level with the sill, standing out 0.04 beyond the body's
        // side.
        k.MirrorX(() => k.Box(new(car.Side - 0.04f, car.Sill - 0.02f, 0.1f), new(0.16f, 0.04f, 1.55f), Trim));
    }

    public static void HayLoad(Kit k, CarShape car)
    {
        const float Floor = 0.88f;
        // The load bed reaches from the cabin's rear to 0.1 short of the tail. With CabinRear -0.4
        // and Tail -2.2 it is 1.7 long about -1.25. The tail must lie more than 0.1 behind the
        // cabin, or the length is not positive.
        var length = car.CabinRear - car.Tail - 0.1f;
        var middle = car.CabinRear - length / 2;
        k.Box(new(0, Floor - 0.2f, middle), new(car.Width - 0.66f, 0.5f, length), Trim, 0);
        k.Box(new(0, Floor + 0.04f, middle), new(car.Width - 0.3f, 0.04f, length), 0x6E5338, 0);
        // The bales lie nearly across the bed, one turned a little less than 90 degrees and one a
        // little more. Their underside is at Floor + 0.06, the top of the boards.
        using (k.At(new(-0.05f, 0, middle + 0.4f), yaw: 84))
            Case(k, new(0, Floor + 0.26f, 0), new(0.5f, 0.4f, 1), 0xDDB955);
        using (k.At(new(0.12f, 0, middle - 0.25f), yaw: 101))
            Case(k, new(0, Floor + 0.26f, 0), new(0.5f, 0.4f, 1), 0xD2AC48);
    }

    public static void Spoiler(Kit k, CarShape car)
    {
        var at = new Vector3(0, car.Deck + 0.19f, car.Tail + 0.22f);
        k.MirrorX(() =>
        {
            // The post is 0.18 high and hangs from the blade's centre, so its foot ends 0.01 above
            // the deck.
            k.Box(at + new Vector3(0.48f, -0.09f, 0), new(0.03f, 0.18f, 0.12f), Trim, 0);
            // A scoop on the bonnet. TopAt gives the body's height at this z, so the scoop follows
            // a sloping bonnet.
            k.Box(new(0.26f, car.TopAt(1.3f) + 0.055f, 1.3f), new(0.16f, 0.03f, 0.3f), Trim, 0.012f);
        });
        using (k.At(at, pitch: 8))
            k.Box(Vector3.Zero, new(1.5f, 0.035f, 0.26f), Trim, 0.012f);
    }

    public static void Bolts(Kit k, CarShape car)
    {
        Vector2[] bolt =
        [
            new(0.05f, 0.16f),
            new(-0.1f, -0.02f),
            new(-0.01f, -0.02f),
            new(-0.05f, -0.16f),
            new(0.1f, 0.03f),
            new(0.01f, 0.03f),
        ];
        k.MirrorX(() => k.Extrude(new(car.Side - 0.004f, 0.62f, -0.52f), bolt, 0.016f, Palette.Gain, Toward.Right));
        // The same outline at two fifths of its size, 0.128 high instead of 0.32, on the nose.
        k.Extrude(new(0, 0.53f, car.Nose), Array.ConvertAll(bolt, point => point * 0.4f), 0.016f, Palette.Gain);
    }

    static void RoofRack(Kit k, CarShape car)
    {
        var (x, y) = (car.Side - 0.38f, car.Roof + 0.05f);
        var (front, rear) = (car.RoofFront - 0.2f, car.RoofRear + 0.15f);
        // Both ends of the rail dip 0.08, to 0.03 below the roof height, so that they sink into
        // the roof and look fixed to it.
        Vector3[] rail =
        [
            new(x, y - 0.08f, front),
            new(x, y, front - 0.1f),
            new(x, y, rear + 0.1f),
            new(x, y - 0.08f, rear),
        ];
        k.MirrorX(() => k.Tube(rail, 0.02f, Trim, 5));
        // The cross bars join the two rails at shares of the way from front to rear. Ends at 0.4
        // and -1 put them at -0.02 and -0.51.
        foreach (var share in (float[])[0.3f, 0.65f])
            k.Box(new(0, y, float.Lerp(front, rear, share)), new(2 * x, 0.025f, 0.04f), Trim, 0);
    }

    /// <summary>A bundle with two straps round it.</summary>
    static void Case(Kit k, Vector3 center, Vector3 size, Finish finish)
    {
        k.Box(center, size, finish, 0.04f);
        // The strap is 0.008 larger than the bundle both ways, so it stands 0.004 proud on each
        // face. MirrorZ makes the second one.
        using (k.At(center))
            k.MirrorZ(() =>
                k.Box(new(0, 0, size.Z * 0.25f), new(size.X + 0.008f, size.Y + 0.008f, 0.03f), finish.Shaded(0.5f), 0)
            );
    }
}
