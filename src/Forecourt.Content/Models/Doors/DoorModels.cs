/*
 * Builds door leaves to the width and height passed in, in two styles: a painted panel door and a
 * framed glass one. Both take Gap off each dimension, lay the leaf from the hinge line at x 0
 * toward +X, mirror the fittings onto both faces and add a solid of the leaf's size. Handles and
 * bars sit at fixed heights, while frames and panels scale with the door.
 */
namespace Forecourt.Content.Models;

/// <summary>Door leaves, hung from their hinge edge at the origin and reaching along +X.</summary>
public static class DoorModels
{
    const float Thickness = 0.045f;
    const float Gap = 0.02f;

    /// <summary>A painted panel door with a handle on both faces, a kick plate and hinges.</summary>
    public static Model Panelled(float width, float height, Finish paint, bool shabby = false) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // For an opening of 0.9 by 2.1 the leaf is 0.88 by 2.08. It starts at x 0, so the
            // width gap all falls on the latch side.
            var (w, h) = (width - Gap, height - Gap);
            k.Box(new(w / 2, h / 2 + 0.01f, 0), new(w, h, Thickness), paint, 0.006f);
            k.MirrorZ(() =>
            {
                var face = Thickness / 2 + 0.004f;
                // Two raised panels on each face.
                k.Box(new(w / 2, h * 0.72f, face), new(w - 0.22f, h * 0.38f, 0.01f), paint.Shaded(1.06f), 0.004f);
                // On a leaf 2.08 high this panel starts at 0.187, just over the kick plate's top
                // at 0.18; on a leaf under 2 the two would overlap.
                k.Box(new(w / 2, h * 0.27f, face), new(w - 0.22f, h * 0.36f, 0.01f), paint.Shaded(1.06f), 0.004f);
                k.Box(new(w / 2, 0.1f, face), new(w - 0.06f, 0.16f, 0.006f), Finish.Steel, 0.002f);
                // Fits the space between the panels, which is 0.936 to 1.102 on a leaf 2.08 high.
                // Its height is fixed, so on other leaves the panels shift behind it.
                k.Box(new(w - 0.09f, 1.02f, face + 0.01f), new(0.05f, 0.16f, 0.012f), Finish.Steel, 0.004f);
                k.Rod(
                    new(w - 0.09f, 1.05f, face + 0.02f),
                    new(w - 0.2f, 1.05f, face + 0.045f),
                    0.011f,
                    Finish.Steel,
                    sides: 6
                );
            });
            k.Repeat(
                2,
                new(0, h - 0.5f, 0),
                i => k.Cylinder(new(0, 0.25f, 0), 0.012f, 0.1f, Finish.DarkSteel, sides: 6)
            );
            if (shabby)
            {
                // Standing 0.012 off the leaf clears the raised panels, which are 0.009 proud.
                k.Stain(new(w * 0.6f, 0.5f, Thickness / 2 + 0.012f), new(0.2f, 0.3f), 0x5A4A2A, 0.35f, Toward.Front);
                k.Stain(new(w * 0.3f, 1.5f, -Thickness / 2 - 0.012f), new(0.15f, 0.2f), 0x5A4A2A, 0.3f, Toward.Back);
            }
            k.Solid(new(w / 2, h / 2, 0), new(w, h, Thickness));
        });

    /// <summary>A framed glass leaf with a push bar, for the modern shop.</summary>
    public static Model Glazed(float width, float height, Finish frame) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            var (w, h) = (width - Gap, height - Gap);
            const float rail = 0.06f;
            k.Box(new(rail / 2, h / 2, 0), new(rail, h, Thickness), frame, 0.006f);
            k.Box(new(w - rail / 2, h / 2, 0), new(rail, h, Thickness), frame, 0.006f);
            k.Box(new(w / 2, h - rail / 2, 0), new(w, rail, Thickness), frame, 0.006f);
            k.Box(new(w / 2, 0.08f, 0), new(w, 0.16f, Thickness), frame, 0.006f);
            k.Box(new(w / 2, h / 2 + 0.04f, 0), new(w - 2 * rail, h - rail - 0.16f, 0.012f), Finish.Window, 0);
            k.MirrorZ(() =>
            {
                k.Rod(new(0.15f, 1.02f, 0.06f), new(w - 0.12f, 1.02f, 0.06f), 0.016f, Finish.Steel, sides: 8);
                k.Rod(new(0.15f, 1.02f, 0.024f), new(0.15f, 1.02f, 0.06f), 0.012f, Finish.Steel, sides: 6);
                k.Rod(new(w - 0.12f, 1.02f, 0.024f), new(w - 0.12f, 1.02f, 0.06f), 0.012f, Finish.Steel, sides: 6);
            });
            // Drawn once, outside the mirroring, so the back doesn't get a reversed copy; it sits
            // 0.002 in front of the glass.
            k.Text(new(w / 2, 1.45f, 0.008f), "PUSH", 0.06f, Finish.Decal(Palette.Cream, 0.85f));
            k.Solid(new(w / 2, h / 2, 0), new(w, h, Thickness));
        });
}
