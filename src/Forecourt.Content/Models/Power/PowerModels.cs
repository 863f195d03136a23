/*
 * Builds the models of the power equipment. Solar panels and battery cabinets come as arrays with
 * one model for each level, so level 1 is at index 0. The turbine is split into a standing tower
 * and a rotor centred on its own origin, which goes at RotorHub. Each lamp has an unlit model, a
 * glow model laid over its lens and a point for its light, all in the same space, so moving one
 * part of a lamp means moving the others. The finishes are shared and have to stay above the
 * models, as static initialisers run in textual order.
 */
namespace Forecourt.Content.Models;

/// <summary>What makes, stores and spends the station's electricity: panels, a turbine, a battery and lamps.</summary>
public static class PowerModels
{
    static readonly Finish Cell = Finish.Gloss(0x1F3B66);
    static readonly Finish Frame = Finish.Metal(0xB8BEC4);
    static readonly Finish Pole = Finish.Metal(0x6C747C);

    /// <summary>The lamps' lenses when they are off; the lit ones are models of their own, shown with the light.</summary>
    static readonly Finish Lens = Finish.Gloss(0xD9D4C6);
    static readonly Finish Lit = Finish.Glow(0xFFF1CF);
    static readonly Finish Paint = Finish.Gloss(Palette.Cream);

    /// <summary>Where the turbine's rotor turns, as the name of its child.</summary>
    public const string RotorName = "Rotor";

    /// <summary>
    /// Lies within the nose cone, which spans z 0.39 to 0.61 at the same height. The blades reach
    /// 2.3, so their tips come down to 3.9 above the ground.
    /// </summary>
    public static readonly Vector3 RotorHub = new(0, 6.2f, 0.55f);

    /// <summary>One more panel on the rack at every level.</summary>
    public static readonly Model[] SolarPanel = [Solar(1), Solar(2), Solar(3)];

    /// <summary>A cabinet that shows more cells at every level.</summary>
    public static readonly Model[] Battery = [Cabinet(1), Cabinet(2), Cabinet(3)];

    public static readonly Model WindTower = Kit.Build(k =>
    {
        k.Cylinder(new(0, 0.1f, 0), 0.45f, 0.2f, Finish.Metal(Palette.Concrete));
        k.Cone(new(0, 3.1f, 0), 0.18f, 0.1f, 6, Paint);
        k.Box(new(0, 6.2f, 0.05f), new(0.34f, 0.34f, 0.9f), Paint, bevel: 0.08f);
        k.Cone(new(0, 6.2f, 0.5f), 0.12f, 0.02f, 0.22f, Paint, Toward.Front);
        k.Box(new(0, 6.2f, -0.45f), new(0.04f, 0.3f, 0.2f), Palette.Teal);
        k.Box(new(0.18f, 6.25f, 0.05f), new(0.01f, 0.08f, 0.5f), Palette.Orange);
        // Covers the mast up to 6 and leaves out the housing on top.
        k.Solid(new(0, 3, 0), new(0.5f, 6, 0.5f));
    });

    /// <summary>Three blades round the hub, in the rotor's own space, facing +Z.</summary>
    public static readonly Model WindRotor = Kit.Build(k =>
    {
        // Grounding is set to 0 in the models here that hang or turn in the air; those that stand
        // on the ground leave it as the Kit has it.
        k.Grounding = 0;
        k.Sphere(new(0, 0, 0.04f), 0.1f, Paint);
        // The axis is given so that the blades turn in the plane facing +Z. Each blade is a skin
        // over three sections that widens from 0.09 to 0.14 and then narrows to 0.05 at the tip.
        k.Around(
            3,
            _ => k.Loft([Blade(0.12f, 0.09f, 0.02f), Blade(0.9f, 0.14f, 0.018f), Blade(2.3f, 0.05f, 0.01f)], Paint),
            Vector3.Forward
        );
    });

    public static readonly Model CeilingLamp = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cylinder(new(0, -0.015f, 0), 0.07f, 0.03f, Frame);
        k.Rod(new(0, -0.03f, 0), new(0, -0.38f, 0), 0.008f, Finish.Rubber);
        k.Lathe(
            new(0, -0.52f, 0),
            [new(0.03f, 0.15f), new(0.06f, 0.13f), new(0.2f, 0.02f), new(0.22f, 0), new(0.215f, -0.01f)],
            Finish.Gloss(Palette.Teal)
        );
        k.Cylinder(new(0, -0.52f, 0), 0.2f, 0.006f, Lens);
        k.Sphere(new(0, -0.48f, 0), 0.06f, Lens);
        k.Solid(new(0, -0.4f, 0), new(0.44f, 0.3f, 0.44f));
    });

    /// <summary>
    /// The light's point is 0.08 below the lens, clear of the shade.
    /// </summary>
    public static readonly Vector3 CeilingLampBulb = new(0, -0.6f, 0);

    public static readonly Model CeilingLampGlow = Kit.Build(k =>
    {
        k.Grounding = 0;
        // Its underside is 0.005 lower than that of the unlit lens, so it covers the lens when
        // seen from below.
        k.Cylinder(new(0, -0.525f, 0), 0.198f, 0.006f, Lit);
    });

    public static readonly Model StreetLampGlow = Kit.Build(k =>
    {
        k.Grounding = 0;
        // Has the lens's outline but sits 0.005 lower, so the lit face wins.
        k.Box(new(0, 5.925f, 1.42f), new(0.26f, 0.02f, 0.56f), Lit);
    });

    public static readonly Model SpotLightGlow = Kit.Build(k =>
    {
        k.Grounding = 0;
        // The offset and the pitch of 35 have to equal those in SpotLight, or the glow leaves the
        // lens.
        using (k.At(new(0, 0, 0.28f), pitch: 35))
            k.Box(new(0, 0, 0.054f), new(0.26f, 0.18f, 0.004f), Lit);
    });

    public static readonly Model StreetLamp = Kit.Build(k =>
    {
        k.Cylinder(new(0, 0.3f, 0), 0.16f, 0.6f, Pole, sides: 8);
        k.Cone(new(0, 3.2f, 0), 0.09f, 0.06f, 5.4f, Pole, sides: 10);
        k.Tube(Curves.Bend(new(0, 5.6f, 0), new(0, 6.1f, 0.2f), new(0, 6.05f, 1.2f)), 0.045f, Pole);
        k.Box(new(0, 6f, 1.4f), new(0.32f, 0.12f, 0.7f), Finish.Metal(0x3C4248), bevel: 0.04f);
        k.Box(new(0, 5.93f, 1.42f), new(0.26f, 0.02f, 0.56f), Lens);
        k.Box(new(0, 0.9f, 0.14f), new(0.12f, 0.22f, 0.06f), Pole);
        k.Solid(new(0, 3, 0), new(0.35f, 6, 0.35f));
    });

    public static readonly Vector3 StreetLampHead = new(0, 5.8f, 1.42f);

    /// <summary>A floodlight on a wall bracket, tipped down towards what it lights.</summary>
    public static readonly Model SpotLight = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, 0.01f), new(0.14f, 0.2f, 0.02f), Frame);
        k.Beam(new(0, 0, 0.02f), new(0, 0.02f, 0.2f), 0.04f, 0.04f, Frame);
        using (k.At(new(0, 0, 0.28f), pitch: 35))
        {
            k.Box(Vector3.Zero, new(0.3f, 0.22f, 0.1f), Finish.Metal(0x2E3338), bevel: 0.02f);
            k.Box(new(0, 0, 0.052f), new(0.26f, 0.18f, 0.004f), Lens);
            k.Repeat(
                4,
                new(0, 0.05f, 0),
                i => k.Box(new(0, -0.075f, -0.055f), new(0.28f, 0.015f, 0.01f), Finish.Rubber)
            );
        }
        k.Solid(new(0, 0, 0.2f), new(0.32f, 0.3f, 0.3f));
    });

    /// <summary>
    /// A little in front of the tipped lens, whose centre works out near (0, -0.03, 0.32).
    /// </summary>
    public static readonly Vector3 SpotLightLens = new(0, -0.05f, 0.36f);

    /// <summary>
    /// The rack widens by 1.05 for each panel, 1 for the panel and 0.05 for the gap. The negative
    /// pitch raises the +Z edge, so the front legs are 1.2 tall and the rear ones 0.6.
    /// </summary>
    static Model Solar(int panels) =>
        Kit.Build(k =>
        {
            var width = 1.05f * panels;
            k.MirrorX(() =>
            {
                k.Box(new(width / 2 - 0.1f, 0.6f, 0.35f), new(0.06f, 1.2f, 0.06f), Frame);
                k.Box(new(width / 2 - 0.1f, 0.3f, -0.35f), new(0.06f, 0.6f, 0.06f), Frame);
                k.Box(new(width / 2 - 0.1f, 0.03f, 0), new(0.12f, 0.06f, 1), Finish.Metal(Palette.Concrete));
            });
            using (k.At(new(0, 0.95f, 0), pitch: -28))
                for (var i = 0; i < panels; i++)
                {
                    // Centres the row on x 0: two panels lie at -0.525 and 0.525, three at -1.05,
                    // 0 and 1.05. Dividing by 2f matters, as whole-number division would push an
                    // even row off centre.
                    var x = (i - (panels - 1) / 2f) * 1.05f;
                    k.Box(new(x, 0, 0), new(1, 0.04f, 1.6f), Frame);
                    k.Box(new(x, 0.022f, 0), new(0.94f, 0.006f, 1.54f), Cell);
                    // Three upright bars cut the width of 0.94 into four columns of 0.235, and the
                    // five bars below cut the length of 1.54 into six rows. They stand just above
                    // the cells' surface.
                    k.Repeat(
                        3,
                        new(0.235f, 0, 0),
                        _ => k.Box(new(x - 0.235f, 0.026f, 0), new(0.008f, 0.004f, 1.54f), Frame)
                    );
                    k.Repeat(
                        5,
                        new(0, 0, 0.257f),
                        _ => k.Box(new(x, 0.026f, -0.514f), new(0.94f, 0.004f, 0.008f), Frame)
                    );
                }
            k.Solid(new(0, 0.8f, 0), new(width, 1.2f, 1.5f));
        });

    /// <summary>
    /// Expects a level from 1 to 3. A fourth drawer would be centred at 0.04 and reach below the
    /// ground.
    /// </summary>
    static Model Cabinet(int level) =>
        Kit.Build(k =>
        {
            k.Box(new(0, 0.7f, 0), new(0.9f, 1.4f, 0.6f), Finish.Gloss(0xE7E9EC), bevel: 0.04f);
            k.Box(new(0, 0.03f, 0), new(0.94f, 0.06f, 0.64f), Finish.Rubber);
            k.Box(new(0, 1.18f, 0.302f), new(0.5f, 0.14f, 0.004f), Finish.Glow(0x12202C));
            // Three lamps are drawn at every level and those below it are lit: at level 2, the
            // first two glow and the third is dark.
            k.Repeat(
                3,
                new(0.15f, 0, 0),
                i =>
                    k.Box(
                        new(-0.15f, 1.18f, 0.306f),
                        new(0.1f, 0.06f, 0.002f),
                        i < level ? Finish.Glow(Palette.Gain) : 0x2A3A44
                    )
            );
            k.Text(new(0, 0.95f, 0.303f), "POWERCELL", 0.06f, Palette.Teal);
            k.Repeat(level, new(0, -0.22f, 0), _ => k.Box(new(0, 0.7f, 0.302f), new(0.7f, 0.16f, 0.004f), 0xC9CED3));
            k.Box(new(0.3f, 1.45f, 0), new(0.08f, 0.1f, 0.08f), Palette.Loss);
            k.Box(new(-0.3f, 1.45f, 0), new(0.08f, 0.1f, 0.08f), Finish.Rubber);
            k.Solid(new(0, 0.7f, 0), new(0.9f, 1.4f, 0.6f));
        });

    /// <summary>
    /// One diamond-shaped section of a blade at the given distance from the hub. Its points come in
    /// the same order for every section, so the loft can join like to like. The thickness is
    /// applied to both sides, so the real depth is twice the value.
    /// </summary>
    static Vector3[] Blade(float reach, float chord, float thickness) =>
        [new(-chord / 2, reach, 0), new(0, reach, thickness), new(chord / 2, reach, 0), new(0, reach, -thickness)];
}
