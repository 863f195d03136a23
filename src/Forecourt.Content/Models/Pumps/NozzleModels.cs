/*
 * Builds the fuel nozzle and the charging plug in one shared frame, with the filler at the origin
 * and the body running back along -Z. Both handles end at the same point, where Swivel takes over
 * and leads to TailAt, so a hose can join either in the same place. TailAt has to be declared
 * above the models, since static fields are filled in text order.
 */
namespace Forecourt.Content.Models;

/// <summary>What is at the end of a hose. The origin is where it meets a filler, and it points along +Z.</summary>
public static class NozzleModels
{
    /// <summary>The middle of the handle.</summary>
    public static readonly Vector3 GripAt = new(0, -0.033f, -0.257f);

    /// <summary>Where the hose joins.</summary>
    public static readonly Vector3 TailAt = new(0, -0.125f, -0.375f);

    public static readonly Model Nozzle = Kit.Build(k =>
    {
        var cover = Finish.Gloss(Palette.Orange);
        k.Grounding = 0;
        // The tip reaches z = 0.08, past the origin, so it sits inside the filler.
        k.Tube(Curves.Bend(new(0, -0.018f, 0.08f), new(0, 0.012f, 0), new(0, 0.005f, -0.09f)), 0.013f, Finish.Steel, 8);
        k.Repeat(
            3,
            Vector3.Back * 0.014f,
            _ => k.Cylinder(new(0, 0.005f, -0.035f), 0.017f, 0.006f, Finish.Steel, Toward.Front, 8)
        );
        k.Cone(new(0, 0.004f, -0.085f), 0.024f, 0.046f, 0.03f, Finish.Rubber, Toward.Front, 12);
        // Only the body tilts. Its handle, from z = -0.1 to -0.22 in here, comes out centred on
        // GripAt, so a change to the angle or the capsule means moving GripAt too.
        using (k.At(new(0, 0, -0.1f), pitch: -14))
        {
            k.Box(new(0, 0.002f, -0.05f), new(0.066f, 0.085f, 0.115f), cover, 0.02f);
            k.Cylinder(new(0, 0.046f, -0.055f), 0.024f, 0.012f, Palette.Cream, sides: 12);
            k.Cylinder(new(0, 0.05f, -0.055f), 0.013f, 0.008f, Palette.Teal, sides: 10);
            k.Capsule(new(0, 0.012f, -0.1f), new(0, 0, -0.22f), 0.024f, cover, 10);
            Vector3[] guard =
            [
                new(0, -0.03f, -0.06f),
                new(0, -0.105f, -0.085f),
                new(0, -0.095f, -0.21f),
                new(0, -0.01f, -0.225f),
            ];
            k.Tube(Curves.Rounded(guard, 0.03f, 3), 0.008f, Finish.Rubber, 6);
            k.Tube(
                Curves.Bend(new(0, -0.035f, -0.085f), new(0, -0.045f, -0.14f), new(0, -0.068f, -0.19f), 3),
                0.007f,
                Finish.Steel,
                6
            );
        }
        Swivel(k, Finish.Steel);
    });

    public static readonly Model Plug = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cylinder(new(0, 0, -0.01f), 0.03f, 0.1f, PumpFace.Ink, Toward.Front, 12);
        k.Cylinder(new(0, 0, -0.065f), 0.041f, 0.016f, Finish.Glow(Palette.Gain), Toward.Front, 12);
        k.Capsule(new(0, 0, -0.11f), new(0, -0.008f, -0.17f), 0.043f, Finish.Gloss(0xF1F4F2), 12);
        // Ends exactly where Swivel begins, with no tilt needed.
        k.Capsule(new(0, -0.008f, -0.18f), new(0, -0.055f, -0.31f), 0.027f, Finish.Gloss(0x243140), 10);
        k.Box(new(0, 0.04f, -0.14f), new(0.024f, 0.016f, 0.06f), Palette.Gain);
        Swivel(k, Finish.Rubber);
    });

    /// <summary>
    /// Starts at the end of both handles in untilted space, so it must be called outside any k.At.
    /// </summary>
    static void Swivel(Kit k, Finish finish) =>
        k.Tube(Curves.Bend(new(0, -0.055f, -0.31f), new(0, -0.07f, -0.365f), TailAt, 4), 0.021f, finish, 8);
}
