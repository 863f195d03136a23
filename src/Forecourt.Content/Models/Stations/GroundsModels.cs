/*
 * Dresses the land around a station's paving: the verge by the road, the north garden, the south
 * yard, dry ground and planted beds. The Build methods place things at fixed spots in the
 * station's space, and private helpers make the repeated pieces, most of them inside a Kit.At
 * scope at the foot they are given. Flat ground layers take their heights from BedLevel, and their
 * order depends on the small offsets from it. Random variation is drawn from the Kit's Dice, so
 * adding or removing a draw shifts the ones that follow.
 */
namespace Forecourt.Content.Models;

/// <summary>What surrounds a station's paving, in the station's space: beds, fences, flags and the yard's clutter.</summary>
static class GroundsModels
{
    /// <summary>
    /// Base of the ground layers, from low to high: grass, dry land at 0.009 above it, bare patches
    /// at 0.015 and the verge's paving at 0.025. Keep the steps distinct, or neighbouring layers
    /// flicker.
    /// </summary>
    const float BedLevel = WorldMap.GrassLevel + 0.015f;

    public static void BuildVerge(Kit k, StationTheme theme)
    {
        k.Sheet(new(26, BedLevel + 0.01f, 22), new(5.8f, 7.5f), Surfaces.Paving, Toward.Up);
        // Flags stand at Z 48, 53 and 58, with the middle one in the accent colour.
        for (var i = 0; i < 3; i++)
            Flag(k, new(26.5f, 0, 48 + i * 5), i == 1 ? theme.Accent : theme.Main);
        Fingerpost(k, new(24.4f, 0, 68), "ENTRY", theme.Main);
        Fingerpost(k, new(24.4f, 0, -56), "THANK YOU", theme.Main);
    }

    public static void BuildNorthGarden(Kit k, StationTheme theme)
    {
        // Starts at (-47, 0, 0), as does the fence in BuildSouthYard, so the two meet in one line.
        // Move that point in both.
        k.RailFence([new(-47, 0, 0), new(-47, 0, 44), new(-14, 0, 52), new(10, 0, 58)], Fence(theme));
        Patch(k, new(-13.5f, 0, 42), new(6, 3.2f));
        k.Add(ClutterModels.PicnicTable, new(-22, 0, 42), 15);
        k.Add(ClutterModels.PicnicTable, new(-27.5f, 0, 41), -20);
        // Parasols take the same positions as the two picnic tables above and have to move with
        // them.
        Parasol(k, new(-22, 0, 42), theme.Accent);
        Parasol(k, new(-27.5f, 0, 41), theme.Main);
        k.Add(ClutterModels.Crate, new(-30, 0, 32), 8);
        k.Add(ClutterModels.Crate, new(-31, 0, 31.9f), -12, 0.8f);
        k.Add(ClutterModels.BlueDrum, new(-28.4f, 0, 31.7f));
        // Stacks four pallets at steps of 0.14, each turned 7 degrees further than the one below,
        // up to 21.
        k.Repeat(4, new(0, 0.14f, 0), i => k.Add(ClutterModels.Pallet, new(-32.8f, 0, 32.1f), i * 7));
    }

    public static void BuildSouthYard(Kit k, StationTheme theme)
    {
        k.RailFence([new(-47, 0, 0), new(-47, 0, -62), new(-16, 0, -67), new(8, 0, -71)], Fence(theme));
        Patch(k, new(-40.5f, 0, -30), new(6.5f, 14));
        Patch(k, new(-36, 0, -13.5f), new(3, 3.4f));
        k.Add(ClutterModels.TyreStack, new(-17.5f, 0, -36));
        k.Add(ClutterModels.TyreStack, new(-17.6f, 0, -36.8f), 40, 0.9f);
        k.Add(ClutterModels.RedDrum, new(-17.4f, 0, -42));
        k.Add(ClutterModels.RustyDrum, new(-17.5f, 0, -41.3f));
        k.Add(ClutterModels.BlueDrum, new(8.3f, 0, -43));
    }

    /// <summary>Bare, dry earth all round the paving.</summary>
    public static void BuildDryLand(Kit k)
    {
        // A filled shape, not a ring: it runs on beneath the yard, and so relies on its height
        // staying below the asphalt at Y 0.
        var edge = Curves.Rounded(
            [new(29, 0, 88), new(-20, 0, 80), new(-49, 0, 55), new(-49, 0, -72), new(-10, 0, -88), new(29, 0, -92)],
            18,
            8
        );
        k.Face(
            [.. edge.Select(point => point with { Y = BedLevel - 0.006f })],
            Vector3.Up,
            Surfaces.Grass.In(0xBDAE7C)
        );
    }

    static Finish Fence(StationTheme theme) => theme.Arid ? Color.Hex(0x9C7A55) : Color.Hex(0xF1EBDD);

    /// <summary>Ground worn bare.</summary>
    static void Patch(Kit k, Vector3 center, Vector2 radii) =>
        k.Flat(
            center with
            {
                Y = BedLevel,
            },
            [.. Outlines.Circle(1, 22).Select(point => point * radii * k.Dice.Between(0.92f, 1.05f))],
            Surfaces.Earth.In(0xBBA67E)
        );

    /// <summary>A kerbed bed of shrubs and flowers, long in Z.</summary>
    public static void BuildBed(Kit k, StationTheme theme)
    {
        // The slab's top lies at 0.1 and the soil at 0.105, just above it. Taking 0.3 off the size
        // leaves a kerb 0.15 wide, and the soil's corner radius of 0.85 is the slab's 1 less that
        // same 0.15, which keeps the rim even round the corners.
        var size = new Vector2(2.4f, 7);
        k.Slab(Vector3.Zero, size, 0.2f, 1, Surfaces.Concrete, Toward.Up);
        k.Flat(
            new(0, 0.105f, 0),
            Outlines.RoundedRect(size - new Vector2(0.3f), 0.85f),
            theme.Arid ? Surfaces.Earth : Surfaces.Earth.In(0x6E4E36)
        );
        // Runs through Z -2.5, -1.25, 0, 1.25 and 2.5: five plants, each with a flower on either
        // side. The margins at the ends keep them off the kerb.
        for (var z = 1 - size.Y / 2; z < size.Y / 2 - 0.8f; z += 1.25f)
        {
            // Fraction is drawn only for an arid theme, as the && stops early otherwise; there,
            // about half the plants become rocks.
            k.Add(
                k.Dice.Pick(theme.Arid && k.Dice.Fraction() < 0.5f ? PlantModels.Rocks : PlantModels.Bushes),
                new(0, 0.08f, z),
                z * 80,
                k.Dice.Between(0.5f, 0.8f)
            );
            foreach (var side in (int[])[-1, 1])
                k.Add(k.Dice.Pick(PlantModels.Flowers), new(side * (size.X / 2 - 0.5f), 0.08f, z + 0.3f), z * 50);
        }
    }

    static void Flag(Kit k, Vector3 foot, Color cloth)
    {
        using var scope = k.At(foot);
        k.Cone(new(0, 3, 0), 0.06f, 0.035f, 6.1f, 0xEDEFF0, sides: 8);
        k.Sphere(new(0, 6.1f, 0), 0.08f, Palette.Warning, 8);
        k.Solid(new(0, 1, 0), new(0.12f, 2, 0.12f));
        k.Rod(new(0, 5.9f, 0), new(-1, 5.9f, 0), 0.015f, 0xEDEFF0);
        // Reaches up to 5.9, the height of the rod it hangs from, and spans X -0.99 to -0.09,
        // beside the pole. The point at -1.05 cuts the notch in the lower edge.
        k.Extrude(
            new(-0.54f, 4.5f, 0),
            [new(-0.45f, 1.4f), new(0.45f, 1.4f), new(0.45f, -1.4f), new(0, -1.05f), new(-0.45f, -1.4f)],
            0.015f,
            cloth
        );
        using (k.At(new(-0.54f, 5, 0), scale: 0.55f))
            k.Extrude(Vector3.Zero, StationPrints.Drop, 0.05f, Palette.Cream);
    }

    static void Fingerpost(Kit k, Vector3 foot, string text, Color paint)
    {
        using var scope = k.At(foot);
        // Half the post's depth is 0.04, so its front face lies at Z 0, flush with the back of the
        // board's position.
        k.MirrorX(() => k.Block(new(0.6f, 0.7f, -0.04f), new(0.08f, 1.5f, 0.08f), Palette.Cream));
        k.Signboard(new(0, 1.25f, 0), new(1.7f, 0.5f), text, paint, Palette.Cream, lit: true);
    }

    static void Parasol(Kit k, Vector3 foot, Color cloth)
    {
        using var scope = k.At(foot);
        k.Rod(Vector3.Zero, new(0, 2.7f, 0), 0.022f, Palette.Cream);
        k.Around(
            8,
            i =>
            {
                // One eighth of the canopy: half a width of 0.58 at a distance of 1.4 is 22.5
                // degrees, so eight gores close the circle. An even number is also needed for the
                // two colours to alternate all the way round.
                Vector3[] gore = [new(0, 2.65f, 0), new(-0.58f, 2.15f, 1.4f), new(0.58f, 2.15f, 1.4f)];
                k.Face(gore, Vector3.Up, i % 2 == 0 ? cloth : Palette.Cream);
                // The same triangle again facing down, so that the canopy shows from beneath too.
                k.Face(gore, Vector3.Down, i % 2 == 0 ? cloth : Palette.Cream);
            }
        );
    }
}
