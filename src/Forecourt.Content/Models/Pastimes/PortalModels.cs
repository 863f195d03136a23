/*
 * Builds the portal once, at class initialisation, from glowing rings and discs centred on the
 * origin. The origin is the middle of the ring and not its foot, so a placement on the ground has
 * to lift Gate by about Radius.
 */
namespace Forecourt.Content.Models;

/// <summary>The portal in the woods: a ring of light round a swirling violet pane, standing on its edge.</summary>
public static class PortalModels
{
    public const float Radius = 1.15f;
    static readonly Color Violet = Color.Hex(0x9C7CF0);

    public static readonly Model Gate = Kit.Build(k =>
    {
        k.Torus(Vector3.Zero, Radius, 0.09f, Finish.Glow(Violet), Toward.Front, sides: 40);
        k.Torus(Vector3.Zero, Radius * 0.82f, 0.03f, Finish.Glow(Color.Hex(0xE0D4FF)), Toward.Front, sides: 36);
        k.Flat(Vector3.Zero, Outlines.Circle(Radius * 0.95f, 36), Finish.Glow(Color.Hex(0x4A2A9E)), Toward.Front);
        k.Flat(Vector3.Zero, Outlines.Circle(Radius * 0.95f, 36), Finish.Glow(Color.Hex(0x4A2A9E)), Toward.Back);
        // Discs come in pairs, one facing each way, so the pane shows from both sides. Each
        // smaller pair moves 0.01 further out, because discs in one plane would flicker through
        // each other.
        k.Flat(new(0, 0, 0.01f), Outlines.Circle(Radius * 0.55f, 30), Finish.Glow(Color.Hex(0x7A4CE0)), Toward.Front);
        k.Flat(new(0, 0, -0.01f), Outlines.Circle(Radius * 0.55f, 30), Finish.Glow(Color.Hex(0x7A4CE0)), Toward.Back);
        k.Flat(new(0, 0, 0.02f), Outlines.Circle(Radius * 0.25f, 24), Finish.Glow(Color.Hex(0xD8C8FF)), Toward.Front);
        k.Flat(new(0, 0, -0.02f), Outlines.Circle(Radius * 0.25f, 24), Finish.Glow(Color.Hex(0xD8C8FF)), Toward.Back);
    });
}
