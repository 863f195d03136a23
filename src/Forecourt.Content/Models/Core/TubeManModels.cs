/*
 * Builds the blower and the soft pieces of the dancer as separate static models. Cloth and Arm fix
 * a length and a radius and pass them to Sleeve, which draws a capsule up from the origin and then
 * runs a callback for the piece's own details. Since each sleeve starts at its origin, turning it
 * bends it about its lower joint.
 */
namespace Forecourt.Content.Models;

/// <summary>The inflatable dancer, in the pieces that bend against one another.</summary>
public static class TubeManModels
{
    public const float BlowerHeight = 0.42f;
    public const float SegmentLength = 0.55f;
    public const float ArmLength = 0.45f;
    public const float Radius = 0.19f;

    const float ArmRadius = 0.085f;

    public static readonly Model Blower = Kit.Build(k =>
    {
        k.Cylinder(new(0, 0.24f, 0), 0.3f, 0.3f, Palette.Teal);
        // The collar opens 0.01 wider than the cloth and ends at height 0.47, so BlowerHeight lies
        // 0.05 inside it.
        k.Cone(new(0, 0.43f, 0), 0.27f, Radius + 0.01f, 0.08f, Finish.DarkSteel);
        k.Torus(new(0, 0.1f, 0), 0.3f, 0.02f, Finish.DarkSteel);
        k.Around(4, _ => k.Box(new(0, 0.045f, 0.26f), new(0.08f, 0.09f, 0.14f), Finish.Rubber));
        k.Around(14, _ => k.Box(new(0, 0.24f, 0.298f), new(0.035f, 0.16f, 0.012f), Finish.Rubber));
        // Reaches height 1, well above the collar, so it also takes in the space just over the
        // blower.
        k.Solid(new(0, 0.5f, 0), new(0.55f, 1, 0.55f));
        k.Shadow(new(0.7f, 0.7f));
    });

    public static readonly Model Segment = Cloth(k =>
        k.Torus(Vector3.Up * SegmentLength / 2, Radius, 0.018f, Palette.Cream)
    );

    public static readonly Model Head = Cloth(k =>
    {
        k.MirrorX(() =>
        {
            k.Ellipsoid(new(0.075f, 0.42f, 0.165f), new(0.06f, 0.08f, 0.03f), Color.White);
            k.Ellipsoid(new(0.07f, 0.41f, 0.19f), new(0.027f, 0.035f, 0.015f), Finish.Rubber);
        });
        k.Tube(
            Curves.Bend(new(-0.12f, 0.27f, 0.15f), new(0, 0.1f, 0.24f), new(0.12f, 0.27f, 0.15f)),
            0.02f,
            Finish.Rubber
        );
        k.Around(8, _ => k.Beam(new(0, 0.62f, 0.1f), new(0, 0.95f, 0.24f), 0.07f, 0.008f, Palette.Teal));
    });

    public static readonly Model UpperArm = Arm(_ => { });

    public static readonly Model Forearm = Arm(k =>
        k.Around(
            5,
            _ => k.Beam(new(0, ArmLength, 0.05f), new(0, ArmLength + 0.25f, 0.12f), 0.045f, 0.008f, Palette.Teal)
        )
    );

    static Model Cloth(Action<Kit> details) => Sleeve(SegmentLength, Radius, details);

    static Model Arm(Action<Kit> details) => Sleeve(ArmLength, ArmRadius, details);

    static Model Sleeve(float length, float radius, Action<Kit> details) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // The round caps reach a radius past both ends, so a body piece spans -0.19 to 0.74
            // and overlaps a neighbour set one length on.
            k.Capsule(Vector3.Zero, Vector3.Up * length, radius, Palette.Orange);
            details(k);
        });
}
