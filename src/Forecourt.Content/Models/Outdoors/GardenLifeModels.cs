/*
 * Builds the pigeon, sunflower, garden hook, wind spinner and firefly as static models, by passing
 * Kit.Build a lambda that adds simple shapes one after another. Parts that move are separate
 * models shaped round their own joint at the origin, while Neck, Shoulder, StemHeight and HookEnd
 * give the matching points on what carries them. Static fields initialise in textual order, so the
 * colours and joint points stand above the models that read them. The two wings come from one
 * method that takes a sign for the side.
 */
namespace Forecourt.Content.Models;

/// <summary>The pigeons that pick at crumbs round the picnic tables, and the sunflowers by the garden path.</summary>
public static class GardenLifeModels
{
    /// <summary>Where a pigeon's head and wings hinge on its body.</summary>
    public static readonly Vector3 Neck = new(0, 0.165f, 0.075f);
    /// <summary>
    /// Lies on the +X side, which Wing(1) is shaped for; Wing(-1) fits the same point with X
    /// negated.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.052f, 0.15f, 0.03f);

    /// <summary>
    /// Also the last point of the stem's tube, so a head placed at this height meets the stem's
    /// end.
    /// </summary>
    public const float StemHeight = 1.55f;

    /// <summary>Where the wind spinner hangs from its garden hook.</summary>
    public static readonly Vector3 HookEnd = new(0.4f, 1.95f, 0);

    static readonly Color Slate = Color.Hex(0x8E96A2);
    static readonly Color Pale = Color.Hex(0xA7AEB8);
    static readonly Color Bar = Color.Hex(0x3F444D);

    public static readonly Model PigeonBody = Kit.Build(k =>
    {
        k.Ellipsoid(new(0, 0.115f, 0), new(0.062f, 0.058f, 0.105f), Slate);
        k.Ellipsoid(new(0, 0.145f, 0.05f), new(0.048f, 0.052f, 0.05f), Color.Hex(0x5F8479));
        k.Ellipsoid(new(0, 0.125f, 0.07f), new(0.04f, 0.035f, 0.03f), Color.Hex(0x8A6C93));
        k.Ellipsoid(new(0, 0.09f, 0.02f), new(0.05f, 0.035f, 0.07f), Pale);
        // The tail's front edge runs into the body to hide the join. The dark bar near its far end
        // is 0.002 thicker and set 0.001 higher, so it stands proud on top instead of sharing a
        // surface with the tail.
        using (k.At(new(0, 0.115f, -0.13f), pitch: -12))
        {
            k.Box(Vector3.Zero, new(0.075f, 0.016f, 0.09f), Slate.Shaded(0.85f), taper: new(0.75f, 1));
            k.Box(new(0, 0.001f, -0.04f), new(0.08f, 0.018f, 0.016f), Bar);
        }
        k.MirrorX(() =>
        {
            k.Rod(new(0.022f, 0.075f, 0.015f), new(0.024f, 0.008f, 0.025f), 0.006f, Color.Hex(0xD9737A), sides: 5);
            k.Box(new(0.024f, 0.004f, 0.04f), new(0.012f, 0.006f, 0.035f), Color.Hex(0xC9636B), 0.002f);
        });
    });

    public static readonly Model PigeonHead = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Sphere(Vector3.Zero, 0.034f, Pale, sides: 10);
        k.Cone(new(0, -0.004f, 0.043f), 0.009f, 0.002f, 0.024f, Color.Hex(0x34363A), Toward.Front, sides: 6);
        k.Ellipsoid(new(0, 0.003f, 0.03f), new(0.009f, 0.006f, 0.008f), Color.Hex(0xE9E4DA));
        k.MirrorX(() =>
        {
            k.Sphere(new(0.025f, 0.009f, 0.016f), 0.0075f, Color.Hex(0xE37B2C), sides: 6);
            // The pupil reaches x = 0.0335 and the orange eye 0.0325, so the pupil shows by a
            // millimetre instead of being swallowed.
            k.Sphere(new(0.03f, 0.01f, 0.018f), 0.0035f, Color.Hex(0x141414), sides: 5);
        });
    });

    /// <summary>The wings, folded along the body from the shoulder, their dark tips crossing over the tail.</summary>
    public static readonly Model PigeonLeftWing = Wing(1);
    public static readonly Model PigeonRightWing = Wing(-1);

    public static readonly Model SunflowerStem = Kit.Build(k =>
    {
        var green = Color.Hex(0x5E8A3A);
        k.Tube([Vector3.Zero, new(0.03f, 0.6f, 0), new(-0.02f, 1.1f, 0.02f), new(0, StemHeight, 0)], 0.024f, green);
        // Each leaf's centre lies as far out as its half-length, 0.16, so its inner end stays at
        // the stem however it is turned.
        foreach (var (height, yaw) in new[] { (0.45f, 0f), (0.8f, 140f), (1.15f, 260f) })
            using (k.At(new(0, height, 0), yaw: yaw, roll: -35))
                k.Ellipsoid(new(0.16f, 0, 0), new(0.16f, 0.014f, 0.1f), green.Shaded(1.1f));
    });

    /// <summary>The flower's face looks along +Z from the top of its stem.</summary>
    public static readonly Model SunflowerHead = Kit.Build(k =>
    {
        k.Grounding = 0;
        const int Petals = 16;
        k.Cylinder(new(0, 0, -0.02f), 0.09f, 0.04f, Color.Hex(0x6B8F3E), Toward.Front, sides: 14);
        k.Cylinder(new(0, 0, 0.005f), 0.095f, 0.02f, Color.Hex(0x4A2E17), Toward.Front, sides: 14);
        k.Repeat(
            3,
            Vector3.Zero,
            ring =>
                k.Around(
                    Petals,
                    i =>
                    {
                        // Petals stand 22.5 degrees apart, and each ring turns a further third of
                        // that, 0, 7.4 and 14.9 degrees, so the rings fill each other's gaps. The
                        // small steps outward and back keep overlapping petals off the same plane.
                        using (k.At(Vector3.Zero, roll: 360f / Petals * (ring * 0.33f)))
                            k.Ellipsoid(
                                new(0, 0.15f + ring * 0.004f, -0.004f * ring),
                                new(0.032f, 0.07f, 0.006f),
                                Color.Hex(ring == 1 ? 0xF2B81F : 0xF7C531)
                            );
                    },
                    Vector3.Forward
                )
        );
        for (var i = 0; i < 24; i++)
        {
            // Turning 137.5 degrees a seed while the reach grows with the square root spreads the
            // seeds evenly, as in a real flower. Seed 6 sits at 0.08 * sqrt(0.25) = 0.04, and the
            // last at about 0.078, inside the disc's 0.095.
            var (angle, reach) = (i * 137.5f, 0.08f * MathF.Sqrt(i / 24f));
            k.Sphere(
                new(reach * Scalar.Cos(angle), reach * Scalar.Sin(angle), 0.016f),
                0.008f,
                Color.Hex(0x2E1C0E),
                sides: 4
            );
        }
    });

    /// <summary>
    /// Side is 1 or -1 and flips what is not symmetric: the yaw and the bars' offset. The
    /// ellipsoids are centred on X and need no sign.
    /// </summary>
    static Model Wing(float side) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            using (k.At(Vector3.Zero, yaw: 7 * side))
            {
                k.Ellipsoid(new(0, -0.01f, -0.06f), new(0.012f, 0.036f, 0.08f), Slate.Shaded(0.92f));
                foreach (var z in (float[])[-0.065f, -0.09f])
                    k.Box(new(0.006f * side, -0.012f, z), new(0.008f, 0.048f, 0.009f), Bar, 0.002f);
                k.Ellipsoid(new(0, -0.006f, -0.125f), new(0.009f, 0.018f, 0.035f), Bar);
            }
        });

    /// <summary>A shepherd's hook, pushed into the bed, from which the spinner hangs.</summary>
    public static readonly Model GardenHook = Kit.Build(k =>
    {
        var iron = Color.Hex(0x2F3236);
        k.Tube(
            [
                Vector3.Zero,
                new(0, 2.05f, 0),
                new(0.08f, 2.2f, 0),
                new(0.25f, 2.22f, 0),
                new(0.38f, 2.13f, 0),
                HookEnd + Vector3.Up * 0.1f,
            ],
            0.014f,
            iron
        );
        // The tube ends 0.1 above HookEnd and this thin link covers the rest, so moving HookEnd
        // moves both.
        k.Rod(HookEnd + Vector3.Up * 0.1f, HookEnd, 0.003f, Color.Hex(0xB8BCC2));
        // Covers the upright pole to a height of 2; the arm above has no collider.
        k.Solid(new(0, 1, 0), new(0.05f, 2, 0.05f));
    });

    /// <summary>A twisted ribbon of painted tin that hangs from its top and turns about the vertical.</summary>
    public static readonly Model WindSpinner = Kit.Build(k =>
    {
        k.Grounding = 0;
        const int Slats = 26;
        Color[] paints = [Palette.Teal, Palette.Cream, Palette.Orange];
        k.Sphere(Vector3.Zero, 0.012f, Color.Hex(0xB8BCC2), sides: 6);
        for (var i = 0; i < Slats; i++)
        {
            var down = -0.04f - i * 0.026f;
            // The width swells from 0.05 at both ends to nearly 0.18 in the middle. Dividing by
            // Slats - 1 brings the last slat back to sin 180, which is 0.
            var width = 0.05f + 0.13f * Scalar.Sin(180f * i / (Slats - 1));
            // Turning each slat 24 degrees past the one above makes the twist. The 0.004 offset
            // leaves room for the central rod, whose radius is the same.
            using (k.At(new(0, down, 0), yaw: i * 24))
                k.MirrorX(() =>
                    k.Box(new(width / 2 + 0.004f, 0, 0), new(width, 0.024f, 0.005f), paints[i % paints.Length], 0)
                );
        }
        k.Rod(new(0, -0.02f, 0), new(0, -0.06f - Slats * 0.026f, 0), 0.004f, Color.Hex(0xB8BCC2));
    });

    /// <summary>A firefly's glowing tail, which is all of it that shows in the dark.</summary>
    public static readonly Model Firefly = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Sphere(Vector3.Zero, 0.03f, Finish.Glow(Color.Hex(0xE4F77A)), sides: 6);
    });
}
