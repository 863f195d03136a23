/*
 * Makes a small fixed set of models for each kind of plant and for rocks. Variants calls a shape
 * method once per index, with a Kit whose Dice is already seeded from that index. The shape
 * methods use the index for the main differences, such as colour, height or number of tiers, and
 * the dice for smaller irregularities. Dice draws come in sequence, so adding or moving one
 * changes the draws after it in that model. Of these shapes, the broad trees and pines alone have
 * colliders.
 */
namespace Forecourt.Content.Models;

/// <summary>Trees, bushes, flowers and rocks, a few of each so that no two neighbours are alike.</summary>
public static class PlantModels
{
    static readonly Color Bark = Color.Hex(0x7A5A40);
    /// <summary>
    /// BroadTree and Bush index this by variant, so their counts can't exceed its length of four;
    /// the same holds for FlowerClump and Petals.
    /// </summary>
    static readonly int[] Greens = [0x6FA345, 0x5B9444, 0x8DB04A, 0x4F8B4A];
    static readonly int[] Petals = [0xF5C542, 0xF07A5A, 0xF8F1E0, 0xC982D0];

    public static readonly IReadOnlyList<Model> BroadTrees = Variants(4, BroadTree);
    public static readonly IReadOnlyList<Model> Pines = Variants(3, Pine);
    public static readonly IReadOnlyList<Model> Bushes = Variants(4, Bush);
    public static readonly IReadOnlyList<Model> Flowers = Variants(4, FlowerClump);
    public static readonly IReadOnlyList<Model> Weeds = Variants(3, Weed);
    public static readonly IReadOnlyList<Model> Rocks = Variants(3, Rock);

    static Model[] Variants(int count, Action<Kit, int> shape) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(variant =>
                    Kit.Build(k =>
                    {
                        // Must be set before the shape runs, since the shape draws from it. A seed
                        // per variant makes the variants differ in their random parts too.
                        k.Dice = new Dice(variant + 11);
                        shape(k, variant);
                    })
                ),
        ];

    static void BroadTree(Kit k, int variant)
    {
        var height = 3.6f + variant * 0.45f;
        var leaves = Finish.Foliage(Greens[variant]);
        k.Lathe(Vector3.Zero, [new(0.36f, -0.1f), new(0.22f, 0.4f), new(0.15f, height)], Bark, sides: 7);
        // Blocks the trunk up to 2.4 and leaves the crown open.
        k.Solid(new(0, 1.2f, 0), new(0.44f, 2.4f, 0.44f));
        k.Lump(new(0, height + 1.1f, 0), new(1.8f, 1.55f, 1.8f), leaves.Shaded(1.08f));
        k.Around(
            5,
            _ =>
            {
                // The bough is laid out along +X and Around turns it into place. The rod ends at
                // the centre of its leaf lump, which hides the tip.
                var bough = new Vector3(k.Dice.Between(1.2f, 1.7f), height + k.Dice.Between(-0.7f, 0.4f), 0);
                k.Rod(new(0, height * 0.5f, 0), bough, 0.08f, Bark, 3);
                k.Lump(
                    bough,
                    new Vector3(1.2f, 1, 1.25f) * k.Dice.Between(0.85f, 1.15f),
                    leaves.Shaded(k.Dice.Between(0.85f, 1.05f)),
                    sides: 7
                );
            }
        );
    }

    static void Pine(Kit k, int variant)
    {
        var tiers = 4 + variant;
        k.Cone(new(0, 1.1f, 0), 0.26f, 0.15f, 2.4f, Bark, sides: 6);
        k.Solid(new(0, 1.2f, 0), new(0.44f, 2.4f, 0.44f));
        for (var tier = 0; tier < tiers; tier++)
        {
            // Runs from 0 to just under 1, so the top tier keeps some width. With four tiers the
            // radii are 2.1, 1.68, 1.26 and 0.84.
            var rise = (float)tier / tiers;
            var needles = Finish.Foliage(Color.Hex(0x3C7550).Blend(Color.Hex(0x6A9E58), rise));
            // Tiers rise by 1.05, half a cone's height, so each overlaps the next and hides the
            // trunk between them.
            using (k.At(new(0, 2.9f + tier * 1.05f, 0), tier * 23, k.Dice.Between(-4, 4)))
                k.Cone(Vector3.Zero, 2.1f * (1 - rise * 0.8f), 0, 2.1f, needles, sides: 8);
        }
    }

    static void Bush(Kit k, int variant)
    {
        Finish leaves = Greens[variant];
        k.Lump(new(0, 0.4f, 0), new(0.65f, 0.58f, 0.65f), leaves, sides: 7);
        k.Around(
            2,
            _ =>
                k.Lump(
                    new(0.5f, 0.22f, 0),
                    new Vector3(k.Dice.Between(0.34f, 0.48f)),
                    leaves.Shaded(k.Dice.Between(0.85f, 1.12f)),
                    sides: 6
                )
        );
    }

    static void FlowerClump(Kit k, int variant)
    {
        k.Lump(new(0, 0.1f, 0), new(0.3f, 0.2f, 0.3f), Greens[1], sides: 5);
        k.Around(
            5,
            i =>
            {
                // Even blooms stand further out and lower, at a height of 0.248, and odd ones
                // closer in at 0.32, which gives the clump a domed top.
                var reach = i % 2 == 0 ? 0.22f : 0.1f;
                k.Lathe(
                    new(reach, 0.38f - reach * 0.6f, 0),
                    [new(0, -0.06f), new(0.09f, 0), new(0, 0.04f)],
                    Petals[variant],
                    sides: 4
                );
            }
        );
    }

    static void Weed(Kit k, int variant) =>
        k.Around(
            9,
            _ =>
            {
                var tip = new Vector3(k.Dice.Between(0.08f, 0.3f), k.Dice.Between(0.2f, 0.42f + variant * 0.1f), 0);
                Vector3[] blade = [new(0.04f, 0, -0.03f), new(0.04f, 0, 0.03f), tip];
                // Later variants may turn drier: the blend towards straw is capped at a third, two
                // thirds and then the full colour.
                var green = Color.Hex(0x86A84A).Blend(Color.Hex(0xCDBB68), k.Dice.Fraction() * (variant + 1) / 3);
                // The same blade is added twice with opposite normals, so that it shows from both
                // sides.
                k.Face(blade, Vector3.Right, green);
                k.Face(blade, Vector3.Left, green);
            }
        );

    static void Rock(Kit k, int variant)
    {
        var stone = Color.Hex(0xB3A692).Shaded(1 - variant * 0.06f);
        k.Lump(new(0, 0.18f, 0), new(0.7f, 0.42f + variant * 0.1f, 0.55f), stone, 0.22f, 6);
        k.Lump(new(0.7f, 0.05f, 0.3f), new(0.3f, 0.2f, 0.26f), stone.Shaded(0.92f), 0.22f, 5);
    }
}
