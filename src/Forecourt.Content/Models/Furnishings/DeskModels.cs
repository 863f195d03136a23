/*
 * Builds office furniture from simple shapes, one Model per static field. Each Kit.Build callback
 * adds the visible parts to the kit it is given and ends with solids, plain boxes that don't
 * follow the detailed shapes and have to be changed by hand along with them. Finishes and screen
 * vectors are shared, and static fields initialise in the order written, so those must stay above
 * the models that read them. Every model has its own origin on the floor, so an object set on the
 * desk has to be raised by DeskHeight.
 */
namespace Forecourt.Content.Models;

/// <summary>The office computer on its desk, and the chairs. Each stands on y = 0, faces +Z and is centred unless it says otherwise.</summary>
public static class DeskModels
{
    static readonly Finish Beech = Surfaces.Wood.In(0xC9A06E);
    static readonly Finish DeskFrame = Finish.Metal(0x3A4048);
    static readonly Finish Plastic = 0x2B3036;
    static readonly Finish LightPlastic = 0xD9DCDF;
    static readonly Finish Fabric = 0x2F6F6A;
    static readonly Finish DarkScreen = Finish.Gloss(0x10151B);

    public const float DeskHeight = 0.75f;
    public const float DeskWidth = 1.3f;
    public const float DeskDepth = 0.7f;

    /// <summary>The monitor's screen: its centre, and its width and height.</summary>
    public static readonly Vector3 ScreenCentre = new(0, 0.3f, 0.035f);
    /// <summary>
    /// Both vectors are in the monitor's own space, measured from the bottom of its foot, so a
    /// picture laid over the screen needs the monitor's position added.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(0.52f, 0.3f);

    /// <summary>Where a sitter's eyes are, over the seat's centre.</summary>
    public const float SeatedEyeHeight = 1.2f;
    public const float SeatHeight = 0.48f;

    /// <summary>A writing desk with a drawer unit on the right and a cable tray at the back.</summary>
    public static readonly Model Desk = Kit.Build(k =>
    {
        // The slab's centre lies half its thickness under DeskHeight, which puts the working
        // surface at exactly 0.75.
        k.Slab(new(0, DeskHeight - 0.015f, 0), new(DeskWidth, DeskDepth), 0.03f, 0.03f, Beech, Toward.Up);
        k.MirrorX(() =>
        {
            // Shapes in this block are drawn at x and again at -x. For a width of 1.3, x is 0.59,
            // so a leg 0.05 wide ends at 0.615, which is 0.035 inside the edge of the top.
            var x = DeskWidth / 2 - 0.06f;
            // A box is placed by its centre: 0.71 tall around 0.355, the leg stands on the floor
            // and ends at 0.71.
            k.Box(new(x, DeskHeight / 2 - 0.02f, 0.28f), new(0.05f, DeskHeight - 0.04f, 0.05f), DeskFrame, 0.01f);
            k.Box(new(x, DeskHeight / 2 - 0.02f, -0.28f), new(0.05f, DeskHeight - 0.04f, 0.05f), DeskFrame, 0.01f);
            k.Box(new(x, 0.02f, 0), new(0.06f, 0.04f, 0.62f), DeskFrame, 0.01f);
            k.Box(new(x, DeskHeight - 0.06f, 0), new(0.04f, 0.04f, 0.56f), DeskFrame, 0);
        });
        k.Box(new(0, DeskHeight - 0.06f, -0.28f), new(DeskWidth - 0.16f, 0.05f, 0.04f), DeskFrame, 0);
        // The drawer unit, hanging under the top.
        var drawers = new Vector3(0.38f, DeskHeight - 0.2f, 0.02f);
        k.Box(drawers, new(0.4f, 0.3f, 0.6f), Beech.Shaded(0.92f), 0.01f);
        // The first copy is not shifted, so the two fronts sit 0.07 above and 0.07 below the
        // unit's middle. At 0.12 high they leave 0.02 between them, and 0.02 at the top and bottom
        // of the 0.3 high unit.
        k.Repeat(
            2,
            new(0, -0.14f, 0),
            _ =>
            {
                k.Box(drawers + new Vector3(0, 0.07f, 0.305f), new(0.37f, 0.12f, 0.02f), Beech, 0.006f);
                k.Box(drawers + new Vector3(0, 0.07f, 0.322f), new(0.14f, 0.018f, 0.018f), Finish.Steel, 0.004f);
            }
        );
        // A cable tray and a cable running down a leg.
        k.Box(new(-0.1f, DeskHeight - 0.12f, -0.25f), new(0.7f, 0.06f, 0.1f), DeskFrame.Shaded(1.2f), 0.005f);
        k.Rod(new(-0.5f, DeskHeight - 0.12f, -0.27f), new(-0.58f, 0.02f, -0.3f), 0.008f, Finish.Rubber, 6);
        k.Shadow(new(DeskWidth, DeskDepth));
        // One block from the floor to the top, so the knee space counts as filled too.
        k.Solid(new(0, DeskHeight / 2, 0), new(DeskWidth, DeskHeight, DeskDepth));
    });

    /// <summary>A flat screen on a foot, its face toward +Z; the face stays dark, for the screen is drawn over it.</summary>
    public static readonly Model Monitor = Kit.Build(k =>
    {
        k.Slab(new(0, 0.01f, -0.02f), new(0.24f, 0.16f), 0.02f, 0.03f, Plastic, Toward.Up);
        k.Box(new(0, 0.1f, -0.045f), new(0.05f, 0.18f, 0.025f), Plastic, 0.008f);
        // The housing follows ScreenCentre and ScreenSize, with a rim of 0.015 on each side. It is
        // 0.03 thick around z 0.015, so its front lies at 0.03.
        k.Slab(ScreenCentre - new Vector3(0, 0, 0.02f), ScreenSize + new Vector2(0.03f, 0.03f), 0.03f, 0.01f, Plastic);
        // The sheet lies at z 0.035, 0.005 ahead of the housing, which keeps the two surfaces from
        // flickering through each other. A picture over it has to lie further forward still.
        k.Sheet(ScreenCentre + new Vector3(0, 0, 0.0f), ScreenSize, DarkScreen);
        k.Box(new(0, 0.3f, -0.05f), new(0.2f, 0.14f, 0.03f), Plastic.Shaded(0.9f), 0.01f);
        k.Cylinder(new(0.24f, ScreenCentre.Y - 0.163f, 0.02f), 0.005f, 0.004f, Finish.Glow(0x4CC38A), Toward.Front, 8);
        k.Solid(new(0, 0.25f, -0.01f), new(0.56f, 0.5f, 0.1f));
    });

    /// <summary>A tower case with a lit power button and vents.</summary>
    public static readonly Model Case = Kit.Build(k =>
    {
        k.Box(new(0, 0.22f, 0), new(0.2f, 0.44f, 0.42f), Plastic, 0.012f);
        // The front is layered in small steps of z: the body ends at 0.21, this panel at 0.217 and
        // the vents at 0.22. Moving one layer back can bury it in the one behind.
        k.Box(new(0, 0.22f, 0.212f), new(0.18f, 0.42f, 0.01f), Plastic.Shaded(1.25f), 0.004f);
        // Six slots run down from y 0.3 to 0.15, in the body's darker finish so that they read as
        // gaps in the lighter panel.
        k.Repeat(6, new(0, -0.03f, 0), i => k.Box(new(0, 0.3f, 0.218f), new(0.12f, 0.008f, 0.004f), Plastic, 0));
        k.Cylinder(new(0, 0.38f, 0.219f), 0.014f, 0.006f, Finish.Glow(0x59C9F0), Toward.Front, 12);
        k.Box(new(0, 0.4f, 0.219f), new(0.1f, 0.012f, 0.004f), Finish.Steel, 0);
        k.MirrorX(() => k.Box(new(0.1f, 0.2f, 0), new(0.004f, 0.3f, 0.3f), Finish.Glass(0x6A8CA8, 0.5f), 0));
        k.MirrorXZ(() => k.Box(new(0.08f, 0.005f, 0.18f), new(0.03f, 0.01f, 0.03f), Finish.Rubber, 0));
        k.Shadow(new(0.2f, 0.42f));
        k.Solid(new(0, 0.22f, 0), new(0.2f, 0.44f, 0.42f));
    });

    /// <summary>A keyboard whose keys are printed in rows, with a number block.</summary>
    public static readonly Model Keyboard = Kit.Build(k =>
    {
        k.Box(new(0, 0.01f, 0), new(0.44f, 0.02f, 0.15f), LightPlastic, 0.006f, taper: new(1, 0.95f));
        for (var row = 0; row < 5; row++)
        {
            // Row 0 has the largest z, 0.052, and row 4 the smallest, -0.048. Row 4 holds a single
            // wide key instead of thirteen small ones.
            var z = 0.052f - row * 0.025f;
            var keys = row == 4 ? 1 : 13;
            var width = row == 4 ? 0.15f : 0.019f;
            for (var key = 0; key < keys; key++)
            {
                // Keys 0.019 wide at steps of 0.023 leave gaps of 0.004. The last one is centred
                // at -0.19 + 12 * 0.023 = 0.086 and ends at 0.0955, clear of the number block,
                // which begins at 0.1305.
                var x = row == 4 ? -0.05f : -0.19f + key * 0.023f;
                k.Box(new(x, 0.024f, z), new(width, 0.008f, 0.019f), Plastic.Shaded(1.3f), 0.002f);
            }
        }
        // The outer repeat steps through rows and the inner one through columns. The start and
        // step in z match rows 0 to 3 above, so change them together to keep the keys in line.
        k.Repeat(
            4,
            new(0, 0, -0.025f),
            r =>
                k.Repeat(
                    3,
                    new(0.023f, 0, 0),
                    _ => k.Box(new(0.14f, 0.024f, 0.052f), new(0.019f, 0.008f, 0.019f), Plastic.Shaded(1.3f), 0.002f)
                )
        );
        k.Solid(new(0, 0.015f, 0), new(0.44f, 0.03f, 0.15f));
    });

    /// <summary>A mouse on its pad.</summary>
    public static readonly Model Mouse = Kit.Build(k =>
    {
        k.Slab(new(0, 0.006f, 0), new(0.22f, 0.18f), 0.006f, 0.02f, Fabric.Shaded(0.9f), Toward.Up);
        k.Ellipsoid(new(0, 0.018f, 0), new(0.03f, 0.018f, 0.05f), LightPlastic, 12);
        k.Box(new(0, 0.034f, 0.03f), new(0.002f, 0.004f, 0.03f), Plastic, 0);
        k.Cylinder(new(0, 0.036f, 0.022f), 0.004f, 0.006f, Plastic, Toward.Right, 8);
        // The height of 0.04 reaches the top of the wheel, 0.036 plus its radius of 0.004.
        k.Solid(new(0, 0.02f, 0), new(0.22f, 0.04f, 0.18f));
    });

    /// <summary>A swivel chair on five castors, with arms and a tall back, facing +Z.</summary>
    public static readonly Model SwivelChair = Kit.Build(k =>
    {
        // One leg and its castor are described along +Z, and the kit turns them round the upright
        // axis for all five.
        k.Around(
            5,
            i =>
            {
                k.Beam(new(0, 0.07f, 0), new(0, 0.05f, 0.3f), 0.04f, 0.03f, Plastic, 0.008f);
                k.Cylinder(new(0, 0.03f, 0.3f), 0.028f, 0.025f, Finish.Rubber, Toward.Right, 10);
            }
        );
        k.Cylinder(new(0, 0.08f, 0), 0.05f, 0.04f, Plastic, Toward.Up, 12);
        // The column is 0.32 long around 0.25, so its upper end, 0.41, lies inside the plate under
        // the seat, which spans 0.4 to 0.42.
        k.Cylinder(new(0, 0.25f, 0), 0.022f, 0.32f, Finish.Steel, Toward.Up, 10);
        k.Box(new(0, SeatHeight - 0.03f, 0.02f), new(0.48f, 0.08f, 0.46f), Fabric, 0.03f);
        k.Box(new(0, SeatHeight - 0.07f, 0.02f), new(0.3f, 0.02f, 0.3f), Plastic, 0.004f);
        // Until the block ends, positions count from this point at the back of the seat and tilt
        // with it. The negative pitch leans the top toward -Z.
        using (k.At(new(0, SeatHeight, -0.22f), pitch: -8))
        {
            k.Box(new(0, 0.36f, 0), new(0.44f, 0.56f, 0.07f), Fabric, 0.03f);
            k.Box(new(0, 0.36f, -0.04f), new(0.4f, 0.52f, 0.02f), Plastic, 0.006f);
            k.Box(new(0, 0.05f, -0.03f), new(0.06f, 0.12f, 0.03f), Plastic, 0.006f);
        }
        k.MirrorX(() =>
        {
            k.Box(new(0.25f, SeatHeight + 0.08f, -0.04f), new(0.03f, 0.18f, 0.04f), Plastic, 0.006f);
            k.Box(new(0.25f, SeatHeight + 0.18f, 0.02f), new(0.06f, 0.03f, 0.26f), Plastic, 0.01f);
        });
        k.Shadow(new(0.62f, 0.62f));
        // The solids stay upright although the back leans. This one reaches 0.58 and the next
        // starts at 0.56, so no gap opens between them.
        k.Solid(new(0, SeatHeight / 2 + 0.05f, 0), new(0.56f, SeatHeight + 0.1f, 0.56f));
        k.Solid(new(0, SeatHeight + 0.36f, -0.24f), new(0.44f, 0.56f, 0.08f));
    });

    /// <summary>A padded side chair on a steel frame, for a break.</summary>
    public static readonly Model SideChair = Kit.Build(k =>
    {
        Finish frame = Finish.Metal(0x5B636C);
        k.MirrorX(() =>
        {
            k.Tube(
                Curves.Bend(new(0.21f, 0, 0.22f), new(0.22f, SeatHeight, 0.24f), new(0.21f, SeatHeight - 0.02f, -0.2f)),
                0.012f,
                frame,
                8
            );
            k.Tube(
                Curves.Bend(new(0.21f, 0, -0.2f), new(0.21f, SeatHeight - 0.03f, -0.2f), new(0.2f, 0.9f, -0.26f)),
                0.012f,
                frame,
                8
            );
            // A runner on the floor from z -0.22 to 0.24 joins the feet of the front and rear
            // tubes at 0.22 and -0.2.
            k.Box(new(0.21f, 0.006f, 0.01f), new(0.03f, 0.012f, 0.46f), frame, 0.004f);
        });
        k.Box(new(0, SeatHeight, 0.02f), new(0.44f, 0.06f, 0.44f), 0xC9824E, 0.025f);
        using (k.At(new(0, 0.72f, -0.23f), pitch: -6))
            k.Box(Vector3.Zero, new(0.42f, 0.26f, 0.05f), 0xC9824E, 0.02f);
        k.Shadow(new(0.5f, 0.5f));
        k.Solid(new(0, SeatHeight / 2, 0), new(0.46f, SeatHeight, 0.46f));
        k.Solid(new(0, 0.72f, -0.23f), new(0.42f, 0.3f, 0.06f));
    });
}
