/*
 * Builds the models of hand-held things as shared static fields. Held wraps the making of each
 * one, so that they have the same settings, and the coordinates start at the grip: the origin is
 * in the fist and long handles run along y. The broom and the mop share LongHandle and HandleDrop,
 * which keeps their heads at the same distance from the hand.
 */
namespace Forecourt.Content.Models;

/// <summary>Things that people hold in their gestures. Each is shown on a child of <see cref="PersonRig.RightGrip"/>.</summary>
public static class HandProps
{
    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the broom and the
    /// hammer, whose makers read it.
    /// </summary>
    static readonly Color Wood = Color.Hex(0xC79A5B);

    /// <summary>From the fist down to the floor, at the slant of sweeping and mopping.</summary>
    const float HandleDrop = 1.02f;

    public static readonly Model Broom = Held(kit =>
    {
        LongHandle(kit, Wood);
        kit.Box(new(0, -HandleDrop, 0), new(0.34f, 0.045f, 0.06f), Tones.Cherry);
        // The bristles start at 0.02 below the end of the handle, just inside the head's lower
        // face, so no gap opens between the two.
        kit.Box(new(0, -HandleDrop - 0.07f, 0), new(0.37f, 0.1f, 0.075f), Tones.Mustard, taper: new(0.88f, 0.6f));
    });

    public static readonly Model Mop = Held(kit =>
    {
        LongHandle(kit, Palette.Teal);
        kit.Sphere(new(0, -HandleDrop, 0), 0.04f, Tones.Lemon);
        // Ten strands spread in a ring. Their ends hang 0.18 below the handle's end in front but
        // only 0.04 behind, so the ring is tilted to allow for the slant of the handle.
        for (var angle = 0; angle < 360; angle += 36)
            kit.Capsule(
                new(0, -HandleDrop - 0.02f, 0),
                new(
                    0.12f * Scalar.Sin(angle),
                    -HandleDrop - 0.11f - 0.07f * Scalar.Cos(angle),
                    0.1f * Scalar.Cos(angle)
                ),
                0.024f,
                Palette.Cream,
                sides: 6
            );
    });

    public static readonly Model ToiletBrush = Held(kit =>
    {
        kit.Rod(new(0, 0.07f, 0), new(0, -0.34f, 0), 0.012f, Tones.Sky);
        kit.Lump(new(0, -0.37f, 0), new(0.045f, 0.06f, 0.045f), Tones.Chalk);
    });

    public static readonly Model Sponge = Held(kit =>
    {
        kit.Box(new(-0.02f, 0, 0.01f), new(0.05f, 0.1f, 0.15f), Tones.Lemon, bevel: 0.018f);
        // The scouring side overlaps the sponge by 0.004 and is a little smaller, so their faces
        // don't coincide.
        kit.Box(new(-0.048f, 0, 0.01f), new(0.014f, 0.096f, 0.146f), Tones.Moss);
    });

    public static readonly Model SprayGun = Held(kit =>
    {
        kit.Capsule(new(0, -0.06f, -0.01f), new(0, 0.06f, 0), 0.02f, Tones.Coal);
        kit.Capsule(new(0, 0.07f, -0.02f), new(0, 0.07f, 0.12f), 0.026f, Palette.Orange);
        kit.Rod(new(0, 0.07f, 0.12f), new(0, 0.07f, 0.42f), 0.009f, Tones.Silver);
        // The nozzle starts 0.02 before the lance ends and is thicker, which hides the joint.
        kit.Rod(new(0, 0.07f, 0.4f), new(0, 0.07f, 0.46f), 0.018f, Tones.Coal);
        kit.Tube(
            [new(0, -0.06f, -0.01f), new(0, -0.2f, -0.04f), new(0, -0.27f, -0.16f), new(0, -0.2f, -0.36f)],
            0.013f,
            Tones.Moss
        );
    });

    public static readonly Model Spanner = Held(kit =>
    {
        kit.Box(new(0, 0.04f, 0), new(0.012f, 0.22f, 0.028f), Tones.Silver);
        kit.Box(new(0, 0.155f, 0), new(0.014f, 0.03f, 0.07f), Tones.Silver);
        // The mirrored jaws leave a mouth 0.034 wide, and their outer sides line up with the bar
        // below.
        kit.MirrorZ(() => kit.Box(new(0, 0.185f, 0.026f), new(0.014f, 0.05f, 0.018f), Tones.Silver));
    });

    public static readonly Model Hammer = Held(kit =>
    {
        kit.Rod(new(0, -0.08f, 0), new(0, 0.22f, 0), 0.015f, Wood);
        kit.Rod(new(0, 0.21f, -0.02f), new(0, 0.21f, 0.075f), 0.024f, Tones.Slate);
        kit.Beam(new(0, 0.215f, -0.01f), new(0, 0.19f, -0.09f), 0.03f, 0.016f, Tones.Slate);
    });

    /// <summary>
    /// It lies across the hand along x, 0.045 in front of the grip. The glowing tip is slightly
    /// thicker than the paper, so it covers the end.
    /// </summary>
    public static readonly Model Cigarette = Held(kit =>
    {
        kit.Rod(new(-0.03f, 0, 0.045f), new(0, 0, 0.045f), 0.005f, Tones.Sand);
        kit.Rod(new(0, 0, 0.045f), new(0.075f, 0, 0.045f), 0.005f, Tones.Chalk);
        kit.Sphere(new(0.077f, 0, 0.045f), 0.0055f, Palette.Orange);
    });

    /// <summary>
    /// The handle also reaches 0.3 above the fist.
    /// </summary>
    static void LongHandle(Kit kit, Color color) => kit.Rod(new(0, 0.3f, 0), new(0, -HandleDrop, 0), 0.014f, color);

    static Model Held(Action<Kit> make) =>
        Kit.Build(kit =>
        {
            // This is set before make runs, so it already holds while the shapes are added.
            kit.Grounding = 0;
            make(kit);
        });
}
