/*
 * Shapes furniture doors, a drawer, window sashes and the wardrobe they belong to, in metres-like
 * units with the outer face toward +Z. A part whose origin lies on its hinge can be swung by
 * rotation alone, and the drawer can be slid along Z. Parts of fixed size are built once into
 * static fields and shared, while room doors and sashes call Kit.Build anew for each size asked
 * for. Each moving part sets the kit's Grounding to 0; the wardrobe's body leaves it as it was.
 */
namespace Forecourt.Content.Models;

/// <summary>
/// The moving parts of the home's furniture, each built about its hinge or, for a drawer, about the middle of its
/// front's foot.
/// </summary>
public static class OpenerModels
{
    /// <summary>
    /// Static fields initialise in textual order, so these finishes must stay above the models
    /// whose builders read them.
    /// </summary>
    static readonly Finish Oak = Surfaces.Wood.In(0xB98A5A);
    static readonly Finish Walnut = Surfaces.Wood.In(0x7C5638);
    static readonly Finish Unit = 0xE9E3D3;
    static readonly Finish Paint = 0xF3F0E8;

    /// <summary>The wardrobe without its doors, 1.2 wide and 0.6 deep, open at the front.</summary>
    public static readonly Model WardrobeBody = Kit.Build(k =>
    {
        k.Block(new(0, 1.0f, 0.02f), new(1.2f, 2, 0.04f), Oak);
        k.MirrorX(() => k.Block(new(0.59f, 1.0f, 0.3f), new(0.02f, 2, 0.6f), Oak));
        k.Box(new(0, 0.03f, 0.3f), new(1.2f, 0.06f, 0.6f), Walnut, 0);
        k.Box(new(0, 2.03f, 0.3f), new(1.26f, 0.06f, 0.64f), Walnut, 0.01f);
        k.Box(new(0, 1.6f, 0.3f), new(1.16f, 0.02f, 0.5f), Oak, 0);
        k.Rod(new(-0.57f, 1.5f, 0.3f), new(0.57f, 1.5f, 0.3f), 0.012f, Finish.Steel);
        Color[] clothes = [Palette.Teal, Color.Hex(0x3C74A8), Palette.Cream, Palette.Orange, Color.Hex(0x5B6670)];
        // Garments hang 0.2 apart from x = -0.42 to 0.38, and odd ones are 1.0 long instead of
        // 0.8. With a shared middle at 1.05, their tops reach 1.45 or 1.55, around the rail at
        // 1.5.
        foreach (var (i, colour) in clothes.Index())
            k.Box(new(-0.42f + i * 0.2f, 1.05f, 0.3f), new(0.05f, 0.8f + i % 2 * 0.2f, 0.42f), colour, 0.02f);
        k.Box(new(0.3f, 2.18f, 0.3f), new(0.46f, 0.26f, 0.4f), 0xC9A878, 0.02f);
        // One solid fills the whole carcass up to y = 2, its hollow inside included; the top board
        // and the box on it lie above.
        k.Solid(new(0, 1.0f, 0.3f), new(1.2f, 2, 0.6f));
    });

    /// <summary>A wardrobe door reaching right from its hinge; mirrored, left.</summary>
    public static Model WardrobeDoor(bool left) => left ? LeftWardrobeDoor : RightWardrobeDoor;

    static readonly Model LeftWardrobeDoor = WardrobeLeaf(1);
    static readonly Model RightWardrobeDoor = WardrobeLeaf(-1);

    /// <summary>
    /// The side is the sign of X in which the leaf reaches: 1 gives the left door, hinged at the
    /// left and reaching right. A leaf spans 0.0025 to 0.5975 from its hinge, so a pair closes the
    /// 1.2 wide body with a 0.005 gap in the middle.
    /// </summary>
    static Model WardrobeLeaf(float side) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Block(new(side * 0.3f, 0.95f, 0.0125f), new(0.595f, 1.9f, 0.025f), Oak, 0.005f);
            k.Box(new(side * 0.3f, 0.95f, 0.027f), new(0.45f, 1.6f, 0.004f), Oak.Shaded(0.94f), 0);
            k.Box(new(side * 0.54f, 1.05f, 0.04f), new(0.025f, 0.3f, 0.03f), Finish.Steel, 0);
        });

    /// <summary>A kitchen drawer, 0.6 wide and 0.22 high, whose body reaches back into the unit.</summary>
    public static readonly Model KitchenDrawer = Kit.Build(k =>
    {
        k.Grounding = 0;
        // The front spans y = 0.005 to 0.215, which leaves a 0.01 gap between drawers stacked 0.22
        // apart.
        k.Block(new(0, 0.11f, 0), new(0.6f, 0.21f, 0.02f), Unit.Shaded(0.97f), 0.004f);
        k.Box(new(0, 0.13f, 0.02f), new(0.3f, 0.02f, 0.02f), Finish.Steel, 0);
        // The tray is 0.52 wide against the front's 0.6, so the front overlaps it by 0.04 at each
        // side. It starts at the front's rear face, z = -0.01, and ends at -0.45.
        k.Box(new(0, 0.03f, -0.23f), new(0.52f, 0.01f, 0.44f), Oak, 0);
        k.MirrorX(() => k.Box(new(0.255f, 0.09f, -0.23f), new(0.01f, 0.13f, 0.44f), Oak, 0));
        k.Box(new(0, 0.09f, -0.445f), new(0.52f, 0.13f, 0.01f), Oak, 0);
    });

    /// <summary>The oven's door, hinged along its foot.</summary>
    public static readonly Model OvenDoor = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Block(new(0, 0.21f, 0.012f), new(0.56f, 0.42f, 0.024f), Finish.Steel, 0.006f);
        k.Box(new(0, 0.2f, 0.026f), new(0.46f, 0.28f, 0.004f), Finish.Glass(0x303236, 0.85f), 0);
        k.Rod(new(-0.22f, 0.38f, 0.06f), new(0.22f, 0.38f, 0.06f), 0.012f, Finish.Steel);
        // These stubs bridge the door's face at z = 0.024 and the bar at 0.06.
        k.MirrorX(() => k.Rod(new(0.2f, 0.38f, 0.024f), new(0.2f, 0.38f, 0.06f), 0.008f, Finish.Steel));
    });

    /// <summary>A room door reaching right from its hinge.</summary>
    public static Model RoomDoor(float width, float height, Finish finish) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Block(new(width / 2, height / 2, 0), new(width, height, 0.04f), finish, 0.006f);
            k.MirrorZ(() =>
            {
                // Panels scale with the door: this one covers 0.54 to 0.90 of the height and the
                // next 0.10 to 0.46. On a door 2 high, that leaves 0.92 to 1.08 free between them.
                k.Box(
                    new(width / 2, height * 0.72f, 0.022f),
                    new(width * 0.7f, height * 0.36f, 0.004f),
                    finish.Shaded(0.93f),
                    0
                );
                k.Box(
                    new(width / 2, height * 0.28f, 0.022f),
                    new(width * 0.7f, height * 0.36f, 0.004f),
                    finish.Shaded(0.93f),
                    0
                );
                // The knob keeps its height of 1.0 and its 0.08 from the free edge whatever the
                // door's size.
                k.Sphere(new(width - 0.08f, 1.0f, 0.05f), 0.03f, Finish.Steel);
            });
        });

    /// <summary>A glazed sash reaching right from a hinge at its left edge, or up from one along its foot.</summary>
    public static Model Sash(float width, float height, bool fromFoot) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // A sash hinged at its foot is centred on x = 0, while a side-hinged one runs from x =
            // 0 to its width; both stand on y = 0.
            var middle = fromFoot ? new Vector3(0, height / 2, 0) : new Vector3(width / 2, height / 2, 0);
            const float bar = 0.05f;
            k.Block(middle + new Vector3(0, height / 2 - bar / 2, 0), new(width, bar, 0.05f), Paint, 0.005f);
            k.Block(middle - new Vector3(0, height / 2 - bar / 2, 0), new(width, bar, 0.05f), Paint, 0.005f);
            k.Block(middle + new Vector3(width / 2 - bar / 2, 0, 0), new(bar, height, 0.05f), Paint, 0.005f);
            k.Block(middle - new Vector3(width / 2 - bar / 2, 0, 0), new(bar, height, 0.05f), Paint, 0.005f);
            // The pane fills what the bars leave, so width and height must both exceed 0.1.
            k.Box(middle, new(width - 2 * bar, height - 2 * bar, 0.008f), Finish.Glass(0xCFE3EA, 0.35f), 0);
            k.Solid(middle, new(width, height, 0.05f));
            // The handle goes to the edge opposite the hinge: near the top, or near the right edge
            // at mid-height.
            var handle = fromFoot
                ? middle + new Vector3(0, height / 2 - 0.1f, 0.04f)
                : middle + new Vector3(width / 2 - 0.05f, 0, 0.04f);
            k.Box(handle, new(0.03f, 0.12f, 0.02f), Finish.Steel, 0);
        });
}
