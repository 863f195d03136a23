namespace Forecourt.Content.Models;

/// <summary>The lemon press that makes lemonade, and the cup that comes out of it.</summary>
public static class SqueezerModels
{
    /// <summary>Where a fresh cup stands: on the drip tray, under the spout.</summary>
    public static readonly Vector3 SpoutAt = new(0, 0.075f, 0.17f);

    static readonly Finish Body = Finish.Gloss(Palette.Cream);
    static readonly Finish Trim = Finish.Gloss(0xF2C230);
    static readonly Finish Juice = Finish.Glass(0xF6E27A, 0.8f);

    /// <summary>A counter-top press: a round base, a clear bowl on a reamer, a lever with a ball grip and a spout.</summary>
    public static readonly Model Squeezer = Kit.Build(k =>
    {
        k.Grounding = 0.1f;
        k.Box(new(0, 0.03f, 0.04f), new(0.34f, 0.06f, 0.44f), Body, bevel: 0.025f);
        k.Box(new(0, 0.062f, 0.17f), new(0.2f, 0.008f, 0.14f), Finish.Steel, bevel: 0.003f);
        k.Repeat(
            5,
            new(0.035f, 0, 0),
            _ => k.Box(new(-0.07f, 0.067f, 0.17f), new(0.012f, 0.002f, 0.12f), Finish.DarkSteel)
        );
        k.Lathe(
            new(0, 0.06f, -0.04f),
            [new(0, 0), new(0.13f, 0), new(0.14f, 0.12f), new(0.12f, 0.15f), new(0.1f, 0.15f), new(0, 0.15f)],
            Body
        );
        k.Lathe(
            new(0, 0.21f, -0.04f),
            [new(0.1f, 0), new(0.15f, 0.07f), new(0.145f, 0.075f), new(0.095f, 0.008f)],
            Finish.Glass(0xE9F3F2, 0.45f)
        );
        k.Cone(new(0, 0.25f, -0.04f), 0.06f, 0.008f, 0.08f, Trim, sides: 12);
        k.Around(8, i => k.Box(new(0, 0.25f, 0.0f), new(0.006f, 0.07f, 0.02f), Trim, taper: new(1, 0.2f)));
        k.Rod(new(0, 0.2f, 0.06f), new(0, 0.17f, 0.15f), 0.014f, Finish.Steel);
        k.Cylinder(new(0, 0.16f, 0.16f), 0.016f, 0.025f, Finish.Steel);
        k.Box(new(0, 0.3f, -0.21f), new(0.08f, 0.3f, 0.06f), Body, bevel: 0.02f);
        using (k.At(new(0, 0.43f, -0.2f), pitch: 20))
        {
            k.Box(new(0, 0, 0.15f), new(0.05f, 0.03f, 0.34f), Finish.Steel, bevel: 0.01f);
            k.Cone(new(0, -0.03f, 0.16f), 0.075f, 0.045f, 0.05f, Finish.Steel, sides: 14);
            k.Sphere(new(0, 0.01f, 0.34f), 0.04f, Finish.Gloss(Palette.Teal));
        }
        k.Sphere(new(0.11f, 0.08f, -0.17f), 0.018f, Finish.Glow(Palette.Gain), sides: 8);
        k.Text(new(0, 0.032f, 0.262f), "SUNNY PRESS", 0.022f, Palette.Teal);
        k.Sphere(new(-0.1f, 0.3f, -0.07f), 0.045f, Finish.Gloss(0xF2D23C), sides: 10);
        // The tray in front is left clear above, so that a new cup stands on it without being pushed away.
        k.Solid(new(0, 0.03f, 0.04f), new(0.34f, 0.06f, 0.44f));
        k.Solid(new(0, 0.25f, -0.06f), new(0.34f, 0.38f, 0.32f));
    });

    /// <summary>A clear cup of lemonade with a slice on its rim and a striped straw.</summary>
    public static readonly Model Lemonade = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cone(new(0, 0.055f, 0), 0.032f, 0.04f, 0.11f, Finish.Glass(0xEEF6F6, 0.3f), sides: 14);
        k.Cone(new(0, 0.047f, 0), 0.03f, 0.036f, 0.085f, Juice, sides: 14);
        k.Cylinder(new(0, 0.09f, 0), 0.036f, 0.004f, 0xFAF3C8, sides: 14);
        k.Rod(new(0.01f, 0.02f, 0), new(-0.015f, 0.15f, 0.01f), 0.004f, Palette.Loss, sides: 6);
        using (k.At(new(0.038f, 0.105f, 0), roll: 90))
        {
            k.Cylinder(Vector3.Zero, 0.024f, 0.006f, Finish.Gloss(0xF2D23C), sides: 12);
            k.Cylinder(new(0, 0.0035f, 0), 0.02f, 0.002f, 0xFBF0A8, sides: 12);
        }
    });
}
