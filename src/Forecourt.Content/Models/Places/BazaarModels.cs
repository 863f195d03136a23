/*
 * Builds the market's models out of simple shapes placed by centre and size. Stall makes a model
 * for the cloth and goods it is given, while Hall and Fountain are held in static fields. Stalls
 * and hall tables share Goods, which draws around the current origin, so the caller first moves
 * that origin to the middle of the table top. The fields for wood and fruit colours come before
 * Hall because static fields are initialised in order and its recipe reads them.
 */
namespace Forecourt.Content.Models;

/// <summary>The bazaar's stalls, its open market hall and its fountain. Each faces +Z and stands on y = 0.</summary>
public static class BazaarModels
{
    static readonly Finish Timber = Surfaces.Wood.In(0x9C7650);
    /// <summary>
    /// The fruit crates index this directly with 0 to 3, so it needs at least four colours; the
    /// rugs wrap around its length.
    /// </summary>
    static readonly int[] Fruit = [0xE5534B, 0xF5B83D, 0x8DB04A, 0xF28A30, 0xC982D0];

    /// <summary>A trestle stall under a striped awning; the seller stands behind it, at z = -0.9.</summary>
    public static Model Stall(Color cloth, int goods) =>
        Kit.Build(k =>
        {
            // The seed depends on the goods alone, so stalls with the same goods are laid out
            // alike whatever their cloth. It has to be set before Goods draws from it.
            k.Dice = new Dice(goods + 5);
            k.MirrorX(() =>
            {
                // The front posts are 2.4 high and the back ones 2.7, which leaves room for the
                // awning to slope down towards the customer.
                k.Block(new(1.45f, 1.2f, 0.55f), new(0.08f, 2.4f, 0.08f), Timber);
                k.Block(new(1.45f, 1.35f, -1.35f), new(0.08f, 2.7f, 0.08f), Timber);
            });
            k.Awning(new(0, 2.75f, -1.4f), 3.1f, 2.1f, cloth, Palette.Cream);
            k.Block(new(0, 0.85f, 0.2f), new(2.8f, 0.06f, 0.8f), Timber);
            // The cloth ends at 0.45 + 0.375 = 0.825, just inside the underside of the counter at
            // 0.82, so no gap shows.
            k.Box(new(0, 0.45f, 0.58f), new(2.8f, 0.75f, 0.02f), cloth.Shaded(0.85f), 0);
            k.MirrorX(() => k.Box(new(1.3f, 0.42f, 0.2f), new(0.06f, 0.84f, 0.7f), Timber.Shaded(0.8f), 0));
            // The counter's top is at 0.85 + 0.03 = 0.88, which becomes y = 0 for the goods.
            using (k.At(new(0, 0.88f, 0.2f)))
                Goods(k, goods);
            k.Add(ClutterModels.Crate, new(-1, 0, -0.9f), 8, 0.75f);
            k.Add(ClutterModels.Crate, new(-1.05f, 0.45f, -0.9f), -6, 0.7f);
        });

    /// <summary>A roof on posts, 24 × 9, with long tables under it.</summary>
    public static readonly Model Hall = Kit.Build(k =>
    {
        const float width = 24,
            depth = 9,
            eaves = 3.4f,
            ridge = 5.2f;
        k.Slab(new(0, 0.06f, 0), new(width + 1, depth + 1), 0.12f, 0.2f, Surfaces.Slabs, Toward.Up);
        // Posts stand at x = -12, -8 and so on to 12, seven to a side. The extra 0.1 is slack for
        // rounding, so that the end post is not lost.
        for (var x = -width / 2; x <= width / 2 + 0.1f; x += 4)
            k.MirrorZ(() => k.Block(new(x, eaves / 2, depth / 2), new(0.3f, eaves, 0.3f), Surfaces.Brick));
        k.MirrorZ(() =>
        {
            k.Beam(
                new(-width / 2 - 0.4f, eaves, depth / 2),
                new(width / 2 + 0.4f, eaves, depth / 2),
                0.3f,
                0.35f,
                Timber
            );
            // The sloping beams use the same end points as the roof's corners below, so they
            // follow its edges; change both together.
            k.Beam(
                new(-width / 2 - 0.6f, eaves - 0.1f, depth / 2 + 0.9f),
                new(-width / 2 - 0.6f, ridge, 0),
                0.2f,
                0.2f,
                Timber
            );
            k.Beam(
                new(width / 2 + 0.6f, eaves - 0.1f, depth / 2 + 0.9f),
                new(width / 2 + 0.6f, ridge, 0),
                0.2f,
                0.2f,
                Timber
            );
            Vector3[] slope =
            [
                new(-width / 2 - 0.6f, eaves - 0.1f, depth / 2 + 0.9f),
                new(width / 2 + 0.6f, eaves - 0.1f, depth / 2 + 0.9f),
                new(width / 2 + 0.6f, ridge, 0),
                new(-width / 2 - 0.6f, ridge, 0),
            ];
            // The same four corners are drawn twice with opposite directions, to give the roof
            // metal sheets on top and boards underneath.
            k.Face(slope, new(0, 1, 0.5f), Surfaces.Corrugated.In(0xB8553F));
            k.Face(slope, new(0, -1, -0.5f), Surfaces.Wood.In(0xC8A878));
        });
        // What falls on the roof stays there.
        k.Solid(new(0, (eaves + ridge) / 2, 0), new(width + 1.2f, 0.3f, depth + 1.8f));
        // Covers the seam at z = 0 where the two mirrored slopes meet, and reaches 0.1 past them
        // at either end.
        k.Beam(
            new(-width / 2 - 0.7f, ridge + 0.05f, 0),
            new(width / 2 + 0.7f, ridge + 0.05f, 0),
            0.3f,
            0.2f,
            Palette.Cream
        );
        k.Text(new(0, eaves + 0.45f, depth / 2 + 0.2f), "MARKET HALL", 0.5f, Palette.Cream, lit: true);
        // Three tables, at x = -8, 0 and 8, each 6 long, which leaves aisles of 2 between them.
        for (var x = -8f; x <= 8.1f; x += 8)
        {
            k.Block(new(x, 0.85f, -0.5f), new(6, 0.06f, 1.4f), Timber);
            k.MirrorX(() => k.Box(new(2.8f, 0.42f, -0.5f), new(0.08f, 0.84f, 1.2f), Timber.Shaded(0.8f), 0));
            // The cast applies before the division, so the tables get (0, 8, 16) / 8 + 3 = kinds
            // 3, 4 and 5: lamps, jars and flowers.
            using (k.At(new(x, 0.88f, -0.5f)))
                Goods(k, (int)(x + 8) / 8 + 3);
        }
        k.Add(ClutterModels.Pallet, new(-11, 0.12f, -3), 5);
        k.Add(ClutterModels.BlueDrum, new(11, 0.12f, -3.2f));
        // The floor slab's top is at 0.12, so the shadow lies 0.005 above it and does not share
        // its plane.
        k.Shadow(new(width, depth), new(0, 0.125f, 0), 0.25f);
    });

    public static readonly Model Fountain = Kit.Build(k =>
    {
        // The points are radius and height, turned about the Y axis: up the outside, over the rim
        // at 0.6 and down to a basin floor at 0.25.
        k.Lathe(
            Vector3.Zero,
            [new(0, 0), new(2.6f, 0), new(2.6f, 0.55f), new(2.3f, 0.6f), new(2.3f, 0.25f), new(0, 0.25f)],
            Surfaces.Concrete.In(0xD8D0BE),
            sides: 24
        );
        // The water spans 0.27 to 0.57, above the basin's floor and just under its rim.
        k.Cylinder(new(0, 0.42f, 0), 2.3f, 0.3f, Finish.Glass(0x5FA9C9, 0.75f), sides: 24);
        k.Solid(new(0, 0.3f, 0), new(5, 0.6f, 5));
        k.Lathe(
            Vector3.Zero,
            [
                new(0.4f, 0),
                new(0.25f, 1.2f),
                new(1.1f, 1.3f),
                new(1.1f, 1.45f),
                new(0.2f, 1.5f),
                new(0.12f, 2.2f),
                new(0.3f, 2.3f),
                new(0, 2.45f),
            ],
            Surfaces.Concrete.In(0xE3DCCB),
            sides: 16
        );
        k.Cylinder(new(0, 1.42f, 0), 1, 0.06f, Finish.Glass(0x7CC0DA, 0.8f), sides: 20);
        // The index is ignored because Around turns each of the six copies itself. A jet leaves
        // the top at 2.35 and comes down at radius 0.95, inside the upper bowl's 1.1.
        k.Around(
            6,
            _ =>
                k.Tube(
                    Curves.Bend(new(0, 2.35f, 0), new(0.5f, 2.7f, 0), new(0.95f, 1.5f, 0), 6),
                    0.03f,
                    Finish.Glass(0xCFEAF4, 0.6f),
                    5
                )
        );
    });

    /// <summary>The goods of the stalls that sell the family's gifts, after the five of the other stalls.</summary>
    public const int FlowerGoods = 5;

    public const int SweetGoods = 6;
    public const int MedicineGoods = 7;

    /// <summary>
    /// Expects the origin on the table top, at its middle. Signs sit at z = 0.42 because the
    /// stall's counter ends at 0.4.
    /// </summary>
    static void Goods(Kit k, int kind)
    {
        // Kinds 0 to 4 pass through unchanged. Kind 4 has no case of its own and gets the jars, as
        // does a number above the last constant, such as 8.
        switch (kind < FlowerGoods ? kind % 5 : kind)
        {
            case FlowerGoods:
                for (var i = 0; i < 5; i++)
                    k.Add(Gifts.Bouquet, new(-1.1f + i * 0.55f, 0, i % 2 * 0.12f - 0.06f), i * 40, 1.3f);
                k.Text(new(0, 0.05f, 0.42f), "FLOWERS", 0.12f, Palette.Cream);
                break;
            case SweetGoods:
                for (var i = 0; i < 6; i++)
                    k.Add(Gifts.CottonCandy, new(-1.1f + i * 0.44f, 0, 0), i * 55, 1.2f);
                k.Text(new(0, 0.05f, 0.42f), "SWEETS", 0.12f, Palette.Cream);
                break;
            case MedicineGoods:
                // A low rack of white shelving at the back of the counter, bottles on it and before it.
                k.Box(new(0, 0.12f, -0.2f), new(2.2f, 0.24f, 0.25f), 0xDDEFE8, 0.02f);
                // The first six bottles stand on the rack, whose top is at 0.24, and the other six
                // on the counter before it. The remainder by 6 gives both rows the same spacing.
                for (var i = 0; i < 12; i++)
                    k.Add(Gifts.PillBottle, new(-1 + i % 6 * 0.4f, i < 6 ? 0.24f : 0, i < 6 ? -0.2f : 0.12f), 180);
                k.Text(new(0, 0.05f, 0.42f), "+ PHARMACY", 0.12f, Palette.Cream);
                break;
            case 0:
                // Fruit in shallow crates.
                for (var i = 0; i < 4; i++)
                {
                    var at = new Vector3(-1.05f + i * 0.7f, 0.08f, 0);
                    k.Box(at, new(0.6f, 0.16f, 0.5f), Surfaces.Wood.In(0xC79B68), 0.01f);
                    // Six fruits in three columns and two rows: j % 3 picks the column and the
                    // whole-number j / 3 the row, so j = 4 is the middle of the second.
                    for (var j = 0; j < 6; j++)
                        k.Sphere(
                            at + new Vector3(-0.18f + j % 3 * 0.18f, 0.14f, -0.1f + j / 3 * 0.2f),
                            0.08f,
                            Fruit[i],
                            8
                        );
                }
                k.Text(new(0, 0.05f, 0.42f), "FRESH FRUIT", 0.12f, Palette.Cream);
                break;
            // The one kind that draws from the dice, for how far forward each pot stands. Neck and
            // rim grow together by 0.08 through i % 3, so the rim stays 0.06 above the neck.
            case 1:
                // Pots and vases.
                for (var i = 0; i < 6; i++)
                    k.Lathe(
                        new(-1.1f + i * 0.44f, 0, k.Dice.Between(-0.15f, 0.15f)),
                        [
                            new(0, 0),
                            new(0.12f, 0),
                            new(0.16f, 0.15f),
                            new(0.08f, 0.3f + i % 3 * 0.08f),
                            new(0.11f, 0.36f + i % 3 * 0.08f),
                            new(0, 0.36f + i % 3 * 0.08f),
                        ],
                        i % 2 == 0 ? 0xB8633F : 0x3E7A8C,
                        sides: 10
                    );
                break;
            case 2:
                // Rolled rugs and folded cloth.
                for (var i = 0; i < 4; i++)
                    k.Cylinder(
                        new(-1 + i * 0.66f, 0.12f, 0),
                        0.12f,
                        0.7f,
                        Fruit[(i + 2) % Fruit.Length],
                        Toward.Front,
                        10
                    );
                k.Box(new(0.9f, 0.08f, 0), new(0.7f, 0.16f, 0.5f), 0x3E7A8C, 0.03f);
                break;
            case 3:
                // Lamps, clocks and old radios.
                for (var i = 0; i < 3; i++)
                {
                    var x = -0.9f + i * 0.9f;
                    k.Box(new(x, 0.15f, 0), new(0.4f, 0.3f, 0.22f), Surfaces.Wood.In(0x7C5638), 0.03f);
                    k.Cylinder(new(x, 0.17f, 0.115f), 0.1f, 0.02f, Palette.Cream, Toward.Front);
                    k.Rod(new(x + 0.25f, 0, 0.05f), new(x + 0.25f, 0.45f, 0.05f), 0.012f, Finish.Metal(0xC9A24A));
                    k.Cone(new(x + 0.25f, 0.5f, 0.05f), 0.12f, 0.06f, 0.14f, Palette.Orange, sides: 10);
                }
                break;
            default:
                // Jars of honey and sauce.
                for (var i = 0; i < 10; i++)
                    k.Cylinder(
                        new(-1.1f + i % 5 * 0.5f, 0.08f, i / 5 * 0.25f - 0.1f),
                        0.06f,
                        0.16f,
                        Finish.Glass(i % 2 == 0 ? 0xE0A030 : 0xC8483A, 0.85f),
                        sides: 8
                    );
                k.Text(new(0, 0.05f, 0.42f), "HOME MADE", 0.12f, Palette.Cream);
                break;
        }
    }
}
