/*
 * Builds the canopy for one upgrade level into the caller's Kit. Build first places the columns at
 * each island in the station's own coordinates, then the pennants, and last opens a scope at the
 * middle of the deck in which the roof is made. Level 0 is the ruin, with rusty columns, a deck
 * with missing sheets and a broken fascia; the higher levels share one sound design that gains
 * height, lights and posters. The ruin takes its irregular looks from k.Dice and from fixed
 * patterns of panel numbers.
 */
using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.Models;

/// <summary>The roof over the pumps, which reaches over one more island with each upgrade. Its origin is the station's.</summary>
static class CanopyModels
{
    const float Depth = 11.5f;
    /// <summary>
    /// How far the roof reaches past the centre of the outermost islands; Bunting ends its lines at
    /// the same distance.
    /// </summary>
    const float Overhang = 4.3f;

    static readonly Finish Rusted = Surfaces.Concrete.In(ClutterModels.Rust);

    public static void Build(Kit k, StationTheme theme, int level)
    {
        k.Grounding = 0;
        var islands = IslandsUnder(level);
        // From the first island's centre to the last's, plus an overhang at each end; a single
        // island gives 0 + 2 * 4.3 = 8.6.
        var width = (islands - 1) * IslandPitch + 2 * Overhang;
        for (var island = 0; island < islands; island++)
            using (k.At(new(IslandX(island), 0, 0)))
                if (level == 0)
                    k.MirrorZ(() => RustyColumn(k, theme));
                else
                    Columns(k, theme, island, level);

        // Must come before the deck scope opens, because Bunting works in station coordinates and
        // would otherwise be shifted up and sideways.
        if (level > 0)
            k.MirrorZ(() => Bunting(k, theme));

        // From here to the end of the method, the early return included, the origin is the middle
        // of the deck's underside. Soffit, Fascia and the ruined parts all count on this and use y
        // = 0 as the ceiling.
        using var deck = k.At(new((IslandX(0) + IslandX(islands - 1)) / 2, CanopyHeight, 0));
        k.Solid(new(0, 0.35f, 0), new(width, 0.7f, Depth));
        if (level == 0)
        {
            RuinedDeck(k, width);
            RuinedFascia(k, theme, width);
            return;
        }
        Soffit(k, theme, width, islands);
        Fascia(k, theme, new(width, Depth), level);
    }

    static void Columns(Kit k, StationTheme theme, int island, int level)
    {
        // Distance from the column's axis to its side, used to set signs, posters and gear against
        // it.
        const float face = ColumnWidth / 2;
        k.MirrorZ(() =>
        {
            using var column = k.At(new(0, 0, ColumnZ));
            k.Block(new(0, CanopyHeight / 2, 0), new(ColumnWidth, CanopyHeight, ColumnWidth), Palette.Cream, 0.04f);
            k.Box(
                new(0, 0.68f, 0),
                new(ColumnWidth + 0.06f, 1.15f, ColumnWidth + 0.06f),
                Finish.Gloss(theme.Main),
                0.04f
            );
            k.Box(new(0, 1.33f, 0), new(ColumnWidth + 0.04f, 0.09f, ColumnWidth + 0.04f), theme.Accent);
            k.Box(new(0, 0.16f, 0), new(ColumnWidth + 0.14f, 0.1f, ColumnWidth + 0.14f), 0x4A5058);
            k.Box(
                new(0, CanopyHeight - 0.25f, 0),
                new(ColumnWidth, 0.5f, ColumnWidth),
                theme.Main,
                taper: new(1.9f, 1.9f)
            );
            // The columns stand on the raised island, so the shadow is lifted to the kerb's
            // height, or it would lie beneath the surface.
            k.Shadow(new(0.7f, 0.7f), new(0, KerbHeight, 0));
        });

        // Each bay's number hangs on its own side, where an arriving driver looks for it.
        foreach (var side in (int[])[-1, 1])
            using (k.At(new(side * (face + 0.3f), 3.1f, ColumnZ)))
            {
                k.Box(Vector3.Zero, new(0.6f, 0.6f, 0.08f), theme.Accent, 0.02f);
                // Whole-number division turns side -1 into 1 and side 1 into 2, so island 0 has
                // bays 1 and 2, and island 1 has 3 and 4. The numbers painted on the ground use
                // the same formula, and the two must agree.
                var number = $"{island * 2 + (side + 3) / 2}";
                k.Text(new(0, 0, 0.042f), number, 0.56f, Color.White, lit: true);
                k.Text(new(0, 0, -0.042f), number, 0.56f, Color.White, Toward.Back, lit: true);
            }
        // The extinguisher and the screen wash go on the faces that look towards the island's
        // middle, one on each column.
        k.Add(ClutterModels.Extinguisher, new(0, 0.75f, -ColumnZ + face + 0.11f));
        ScreenWash(k, theme, new(0, 0.85f, ColumnZ - face - 0.13f));
        if (level > 1)
            foreach (var yaw in (float[])[90, -90])
                using (k.At(new(0, 1.85f, -ColumnZ), yaw))
                    k.Poster(
                        new(0, 0, face),
                        0.44f,
                        island % 2 == 0 ? StationPrints.CoffeePoster : StationPrints.DrinksPoster
                    );
    }

    /// <summary>Pennants from the canopy across the truck lane to a pole on the terrace.</summary>
    static void Bunting(Kit k, StationTheme theme)
    {
        // Build mirrors this across Z, which gives a second pole at z = -7.5 with its own two
        // lines.
        var top = new Vector3(TerraceEdgeX - 0.4f, CanopyHeight + 0.4f, 7.5f);
        k.Rod(top.Flat, top, 0.05f, Palette.Cream, 8);
        k.Cylinder(top with { Y = 0.5f }, 0.075f, 1, theme.Main, sides: 8);
        k.Sphere(top, 0.09f, theme.Accent, 8);
        k.Solid(top with { Y = 1 }, new(0.15f, 2, 0.15f));
        foreach (var z in (float[])[Depth / 2 - 0.4f, 2.2f])
            k.Bunting(top, new(IslandX(0) - Overhang, CanopyHeight + 0.6f, z), theme.Accent, Palette.Cream);
    }

    /// <summary>
    /// Everything is relative to the bucket's middle. The water lies at 0.152, just above the rim
    /// at 0.15, and the dispenser hangs higher up and nearer the column, towards +Z.
    /// </summary>
    static void ScreenWash(Kit k, StationTheme theme, Vector3 center)
    {
        using var scope = k.At(center);
        k.Box(Vector3.Zero, new(0.26f, 0.3f, 0.16f), 0x3A4048, taper: new(1.2f, 1.15f));
        k.Sheet(new(0, 0.152f, 0), new(0.25f, 0.12f), 0x5FA8C8, Toward.Up);
        k.Rod(new(0.02f, 0.1f, 0), new(0.1f, 0.48f, -0.03f), 0.012f, theme.Accent);
        k.Box(new(0.1f, 0.49f, -0.03f), new(0.22f, 0.04f, 0.04f), Finish.Rubber);
        k.Box(new(0, 0.85f, 0.05f), new(0.28f, 0.26f, 0.13f), 0xD5D9DC);
        k.Box(new(0, 0.67f, 0.02f), new(0.16f, 0.12f, 0.005f), 0x8FC4E0);
    }

    static void Soffit(Kit k, StationTheme theme, float width, int islands)
    {
        k.Sheet(Vector3.Zero, new(width - 0.3f, Depth - 0.3f), Surfaces.Ceiling, Toward.Down);
        k.MirrorZ(() => k.Box(new(0, -0.04f, ColumnZ), new(width - 0.4f, 0.08f, 0.3f), theme.Main));
        for (var island = 0; island < islands; island++)
            using (k.At(new((island - (islands - 1) / 2f) * IslandPitch, 0, 0)))
                k.MirrorXZ(() => k.CeilingPanel(new(BayOffset, 0, 3.9f), new(0.9f, 0.9f), Finish.NightGlow(0xFFF6E0)));
    }

    /// <summary>
    /// Stacks four bands round the roof's outline, each starting at the height where the one below
    /// ends. The main band grows with the level: its top is at 0.84, 0.98 and 1.12 for levels 1 to
    /// 3.
    /// </summary>
    static void Fascia(Kit k, StationTheme theme, Vector2 size, int level)
    {
        var height = 0.7f + 0.14f * level;
        var plan = Outlines.RoundedRect(size, level == 1 ? 0.25f : 0.5f, 5);
        // Lofts a closed ring: the section runs from the inner outline out, up, back in and down
        // to its start. Repeating the first outline closes the back wall, so no caps are needed. A
        // negative inset widens the plan, so a larger proud pushes the band further out.
        void Band(float from, float to, float proud, Finish finish)
        {
            var outer = Outlines.Inset(plan, -proud);
            var inner = Outlines.Inset(plan, 0.2f);
            k.Loft(
                [
                    inner.AtHeight(from),
                    outer.AtHeight(from),
                    outer.AtHeight(to),
                    inner.AtHeight(to),
                    inner.AtHeight(from),
                ],
                finish,
                capped: false
            );
        }
        Band(-0.12f, 0.06f, 0.03f, Palette.Cream);
        Band(0.06f, 0.17f, 0.06f, Finish.NightGlow(theme.Accent));
        Band(0.17f, height, 0.02f, Finish.Gloss(theme.Main));
        Band(height, height + 0.09f, 0.1f, level == 3 ? Finish.NightGlow(Palette.Cream.Shaded(0.9f)) : Palette.Cream);
        // The roof sheet lies 0.15 below the top of the main band, so the rim stands up round it.
        k.Flat(new(0, height - 0.15f, 0), plan, Surfaces.Corrugated);

        var middle = (0.17f + height) / 2;
        k.Around(
            4,
            side =>
            {
                // Even sides look along Z, so they are half the depth away and as long as the roof
                // is wide; odd sides swap the two.
                var (reach, length) = side % 2 == 0 ? (size.Y / 2, size.X) : (size.X / 2, size.Y);
                var lettering = (height - 0.17f) * 0.98f;
                // The main band stands 0.02 proud, so 0.025 keeps the lettering just in front of
                // it.
                k.Text(new(0, middle, reach + 0.025f), "FORECOURT", lettering, Palette.Cream, lit: true);
                k.MirrorX(() =>
                {
                    if (side % 2 == 0)
                        k.Emblem(new(length / 2 - 1.7f, middle, reach + 0.06f), 0.5f + 0.1f * level, theme, lit: true);
                    // One dot per level at either end of the name. The start is a multiple of the
                    // letter size, so the dots move outwards as the letters grow.
                    for (var i = 0; i < level; i++)
                        k.Flat(
                            new(lettering * 3.4f + i * 0.34f, middle, reach + 0.025f),
                            Outlines.Circle(0.09f, 10),
                            Palette.Cream,
                            Toward.Front
                        );
                });
            }
        );
    }

    /// <summary>
    /// An H-shaped steel column: one web between two flanges, with braces up to the roof. The
    /// cladding is a box of random height, centred at half that height so that it always stands on
    /// the ground and leaves the steel bare above. The stains hang from its upper edge, wherever
    /// that falls.
    /// </summary>
    static void RustyColumn(Kit k, StationTheme theme)
    {
        using var column = k.At(new(0, 0, ColumnZ));
        k.Solid(new(0, CanopyHeight / 2, 0), new(ColumnWidth, CanopyHeight, ColumnWidth));
        k.Box(new(0, CanopyHeight / 2, 0), new(0.06f, CanopyHeight, 0.3f), Rusted.Shaded(0.8f), 0);
        k.MirrorZ(() => k.Box(new(0, CanopyHeight / 2, 0.15f), new(0.3f, CanopyHeight, 0.04f), Rusted, 0));
        k.MirrorX(() => k.Beam(new(0, 3.9f, 0), new(1.2f, CanopyHeight + 0.05f, 0), 0.08f, 0.08f, Rusted, 0));
        var cladding = k.Dice.Between(1.1f, 2.4f);
        k.Box(
            new(0, cladding / 2, 0),
            new(ColumnWidth, cladding, ColumnWidth),
            Surfaces.Concrete.In(Faded(theme.Main))
        );
        k.Around(
            4,
            _ =>
                k.Stain(
                    new(0, cladding - 0.35f, ColumnWidth / 2),
                    new(0.18f, 0.32f),
                    ClutterModels.Rust,
                    0.7f,
                    Toward.Front
                )
        );
    }

    static void RuinedDeck(Kit k, float width)
    {
        const int columns = 11;
        const int rows = 4;
        k.MirrorZ(() => k.Box(new(0, 0.14f, ColumnZ), new(width, 0.28f, 0.2f), Rusted, 0));
        k.MirrorZ(() => k.Box(new(0, 0.3f, Depth / 2), new(width, 0.14f, 0.1f), Rusted, 0));
        var sheet = new Vector2(width / columns, Depth / rows);
        // Eleven bays of sheets need twelve ribs, so the loop runs once more than there are
        // columns, and the inner condition lays no sheets beyond the last rib.
        for (var column = 0; column <= columns; column++)
        {
            var x = column * sheet.X - width / 2;
            k.Box(new(x, 0.34f, 0), new(0.09f, 0.16f, Depth), Rusted.Shaded(0.85f), 0);
            for (var row = 0; row < rows && column < columns; row++)
            {
                // About three sheets in ten are missing. A skipped sheet takes one roll and a kept
                // one three or four, so a change here shifts the later rolls.
                if (k.Dice.Fraction() < 0.3f)
                    continue;
                var tin = Surfaces.Corrugated.In(
                    Color.Hex(0xC4C6C0).Blend(ClutterModels.Rust, k.Dice.Between(-0.2f, 0.8f))
                );
                var droop = k.Dice.Fraction() < 0.12f ? k.Dice.Between(14, 28) : 0;
                // The scope sits on the sheet's edge and the box is centred half a sheet further
                // on, so a drooping sheet swings about that edge and not about its middle.
                using (k.At(new(x + sheet.X / 2, 0.44f, row * sheet.Y - Depth / 2), pitch: droop))
                    k.Box(new(0, 0, sheet.Y / 2), new(sheet.X - 0.1f, 0.03f, sheet.Y), tin, 0);
            }
        }
    }

    static void RuinedFascia(Kit k, StationTheme theme, float width) =>
        k.Around(
            4,
            side =>
            {
                var (reach, length) = side % 2 == 0 ? (Depth / 2, width) : (width / 2, Depth);
                // Nine panels on the sides that carry the name, one for each letter of FORECOURT;
                // changing either count or word alone would break the slicing below.
                var count = side % 2 == 0 ? 9 : 7;
                var pitch = length / count;
                for (var i = 0; i < count; i++)
                {
                    // Drops one panel per side by a fixed pattern. Side 0 loses i = 3, the E, and
                    // side 2 loses i = 6, the U.
                    if ((i + side * 2) % 7 == 3)
                        continue;
                    var hangs = (i + side) % 6 == 1;
                    // The scope sits at the panel's upper +X corner, from which the panel is drawn
                    // down and to -X, so it swings from that corner. Hanging panels are set 0.06
                    // further out, more than the panel's thickness of 0.05, so they pass in front
                    // of their neighbours.
                    using var hinge = k.At(
                        new(length / 2 - i * pitch, 0.7f, reach + (hangs ? 0.14f : 0.08f)),
                        roll: hangs ? 24 : k.Dice.Between(-1.5f, 1.5f)
                    );
                    var middle = new Vector3(-pitch / 2, -0.38f, 0);
                    k.Box(
                        middle,
                        new(pitch - 0.04f, 0.76f, 0.05f),
                        Surfaces.Concrete.In(Faded(theme.Main).Shaded(k.Dice.Between(0.9f, 1.1f))),
                        0
                    );
                    k.Box(middle + Vector3.Down * 0.3f, new(pitch - 0.05f, 0.1f, 0.06f), Faded(theme.Accent), 0);
                    k.Stain(
                        middle + new Vector3(k.Dice.Between(-0.4f, 0.4f), 0.1f, 0.03f),
                        new(0.4f, 0.25f),
                        ClutterModels.Rust,
                        0.6f,
                        Toward.Front
                    );
                    if (side % 2 == 0)
                        k.Text(middle + new Vector3(0, 0.06f, 0.036f), "FORECOURT"[i..(i + 1)], 0.66f, 0xDDD3B8);
                }
            }
        );

    /// <summary>A colour after years in the sun.</summary>
    public static Color Faded(Color paint) => paint.Blend(Color.Hex(0xB5AE98), 0.42f);
}
