namespace Forecourt.Content.Models;

/// <summary>The sprinkler under the ceiling, the no-smoking sign on the wall, and the butt on the ground.</summary>
public static class SafetyModels
{
    static readonly Finish Brass = Finish.Metal(0xC9A24A);
    static readonly Finish PipeRed = Finish.Gloss(0xC8322C);
    static readonly Finish SignRed = 0xD63A30;
    static readonly Finish Ink = 0x1E2226;

    /// <summary>Where the spray comes out, below the ceiling it hangs from.</summary>
    public static readonly Vector3 SprinklerHead = new(0, -0.26f, 0);

    /// <summary>A red supply pipe along the ceiling, a drop, and a brass head with its bulb and deflector.</summary>
    public static readonly Model Sprinkler = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Beam(new(-0.35f, -0.03f, 0), new(0.35f, -0.03f, 0), 0.04f, 0.03f, Finish.Steel);
        k.MirrorX(() => k.Box(new(0.3f, -0.06f, 0), new(0.03f, 0.05f, 0.07f), Finish.Steel));
        k.Rod(new(-0.32f, -0.1f, 0), new(0.32f, -0.1f, 0), 0.028f, PipeRed);
        k.MirrorX(() => k.Cylinder(new(0.3f, -0.1f, 0), 0.034f, 0.04f, PipeRed, Toward.Right));
        k.Cylinder(new(0, -0.1f, 0), 0.036f, 0.07f, PipeRed, Toward.Right);
        k.Rod(new(0, -0.12f, 0), new(0, -0.19f, 0), 0.018f, PipeRed);
        k.Cylinder(new(0, -0.195f, 0), 0.022f, 0.02f, Brass, sides: 6);
        k.MirrorX(() => k.Beam(new(0.016f, -0.2f, 0), new(0.016f, -0.255f, 0), 0.006f, 0.012f, Brass));
        k.Ellipsoid(new(0, -0.228f, 0), new(0.006f, 0.016f, 0.006f), Finish.Glass(0xE0302A, 0.85f));
        k.Cylinder(new(0, -0.258f, 0), 0.04f, 0.006f, Brass);
        k.Solid(new(0, -0.14f, 0), new(0.7f, 0.24f, 0.12f));
    });

    /// <summary>A white board with a struck-through cigarette and its words.</summary>
    public static readonly Model NoSmokingSign = Kit.Build(k =>
    {
        k.Grounding = 0;
        var board = new Vector2(0.32f, 0.42f);
        k.Extrude(
            new(0, 0.1f, 0.006f),
            Outlines.RoundedRect(board, 0.025f),
            0.012f,
            Finish.Gloss(0xF7F4EC),
            bevel: 0.003f
        );
        var face = new Vector3(0, 0.15f, 0.0135f);
        k.Torus(face, 0.105f, 0.01f, SignRed, Toward.Front);
        k.Box(face + new Vector3(0, 0, -0.0005f), new(0.13f, 0.022f, 0.002f), Ink);
        k.Box(face + new Vector3(0.074f, 0, -0.0005f), new(0.018f, 0.022f, 0.002f), Palette.Orange);
        using (k.At(face + new Vector3(0, 0, 0.001f), roll: 45))
            k.Box(Vector3.Zero, new(0.2f, 0.02f, 0.003f), SignRed);
        k.Text(new(0, -0.03f, 0.013f), "NO SMOKING", 0.045f, Ink, maxWidth: 0.28f);
        k.Solid(new(0, 0.1f, 0.006f), new(board.X, board.Y, 0.02f));
    });

    /// <summary>A stubbed-out filter with a little paper left.</summary>
    public static readonly Model Butt = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Rod(new(-0.018f, 0.005f, 0), new(0.004f, 0.005f, 0), 0.005f, 0xD9904A);
        k.Rod(new(0.004f, 0.005f, 0), new(0.02f, 0.005f, 0), 0.005f, 0xEDE8DC);
    });

    /// <summary>The glowing tip, on a child of its own so that it can go out.</summary>
    public static readonly Model Ember = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Sphere(new(0.022f, 0.005f, 0), 0.0055f, Finish.Glow(0xFF6A1E));
    });

    /// <summary>Scorched ground under a fire.</summary>
    public static readonly Model Scorch = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Stain(new(0, 0.01f, 0), new(0.9f, 0.8f), 0x1A1614, 0.55f);
        k.Dice = new(7);
        for (var i = 0; i < 5; i++)
        {
            var (x, z) = (k.Dice.Between(-0.35f, 0.35f), k.Dice.Between(-0.3f, 0.3f));
            k.Lump(new(x, 0.03f, z), new(0.08f, 0.03f, 0.06f), 0x2A211C);
        }
    });
}
