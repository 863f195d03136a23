/*
 * Models the hand and the arm separately, in one skin tone, out of rounded pieces that overlap so
 * that no joint shows a gap. The fist curls round the vertical axis through its origin, while the
 * forearm has its wrist at its own origin.
 */
namespace Forecourt.Content.Models;

/// <summary>The player's right hand, closed round an upright handle at the origin, and the arm behind it.</summary>
public static class HandModels
{
    const int Skin = 0xE3AA80;

    public static readonly Model Fist = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Ellipsoid(new(0.029f, -0.004f, -0.018f), new(0.023f, 0.048f, 0.046f), Skin, 12);
        // Fingers are 0.021 apart but 0.023 thick, so they touch. Their inner sides pass about
        // 0.014 from the axis, and a thicker handle sinks into them.
        k.Repeat(
            4,
            new(0, -0.021f, 0),
            _ =>
            {
                Vector3[] joints =
                [
                    new(0.034f, 0.026f, 0.008f),
                    new(0.012f, 0.026f, 0.031f),
                    new(-0.02f, 0.026f, 0.022f),
                    new(-0.028f, 0.026f, -0.004f),
                ];
                for (var i = 1; i < joints.Length; i++)
                    k.Capsule(joints[i - 1], joints[i], 0.0115f, Skin, 8);
            }
        );
        k.Capsule(new(0.022f, 0.012f, -0.042f), new(-0.004f, 0.036f, -0.03f), 0.015f, Skin, 8);
        k.Capsule(new(-0.004f, 0.036f, -0.03f), new(-0.026f, 0.046f, -0.008f), 0.012f, Skin, 8);
    });

    /// <summary>It runs back along -Z from the wrist.</summary>
    public static readonly Model Forearm = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Sphere(Vector3.Zero, 0.029f, Skin, 12);
        k.Cone(new(0, 0, -0.04f), 0.034f, 0.028f, 0.08f, Skin, Toward.Front, 12);
        // The cuff spans -0.095 to -0.065, covering both the end of the bare wrist at -0.08 and
        // the start of the sleeve at -0.09.
        k.Cylinder(new(0, 0, -0.08f), 0.041f, 0.03f, Palette.Cream, Toward.Front, 12);
        k.Cone(new(0, 0, -0.39f), 0.07f, 0.043f, 0.6f, Palette.Teal, Toward.Front, 12);
    });
}
