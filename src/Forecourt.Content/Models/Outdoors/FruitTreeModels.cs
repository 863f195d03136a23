namespace Forecourt.Content.Models;

/// <summary>
/// The lemon tree in its planter, at each stage: a sapling, a young tree, a tree in flower and a tree hung with ripe
/// lemons.
/// </summary>
public static class FruitTreeModels
{
    static readonly Color Bark = Color.Hex(0x7A5A40);
    static readonly Finish Leaves = Finish.Foliage(0x4F8A3A);
    static readonly Color Blossom = Color.Hex(0xFBF6EA);
    static readonly Color Green = Color.Hex(0x9DBF3C);
    static readonly Color Ripe = Color.Hex(0xF2D53C);

    /// <summary>The wooden planter with its soil, which every stage stands in.</summary>
    public static readonly Model Planter = Kit.Build(k =>
    {
        var boards = Surfaces.Wood.In(0x9C6B43);
        k.Box(new(0, 0.25f, 0), new(1, 0.5f, 1), boards, 0.03f);
        k.Box(new(0, 0.52f, 0), new(1.08f, 0.06f, 1.08f), Surfaces.Wood.In(0x7E5436), 0.02f);
        k.Box(new(0, 0.49f, 0), new(0.88f, 0.02f, 0.88f), Surfaces.Earth.In(0x5E4330), 0);
        k.MirrorXZ(() => k.Box(new(0.47f, 0.25f, 0.47f), new(0.1f, 0.52f, 0.1f), Surfaces.Wood.In(0x7E5436), 0.015f));
        k.Solid(new(0, 0.28f, 0), new(1.08f, 0.56f, 1.08f));
    });

    public static readonly Model[] Stages = [Tree(0), Tree(1), Tree(2), Tree(3)];

    static Model Tree(int stage) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Dice = new Dice(31);
            var soil = 0.5f;
            if (stage == 0)
            {
                // A sapling tied to a cane.
                k.Rod(new(0, soil, 0), new(0, soil + 0.55f, 0), 0.018f, Bark, 5);
                k.Rod(new(0.05f, soil, 0), new(0.05f, soil + 0.7f, 0), 0.008f, Color.Hex(0xD8C08A), 4);
                for (var i = 0; i < 6; i++)
                    using (k.At(new(0, soil + 0.25f + i * 0.06f, 0), yaw: i * 130, pitch: 40))
                        k.Ellipsoid(new(0, 0, 0.06f), new(0.03f, 0.008f, 0.06f), Leaves);
                return;
            }
            var height = stage == 1 ? 1.3f : 1.9f;
            var crown = stage == 1 ? 0.5f : 0.75f;
            k.Lathe(new(0, soil, 0), [new(0.07f, 0), new(0.05f, height * 0.55f), new(0.035f, height)], Bark, sides: 7);
            var top = new Vector3(0, soil + height + crown * 0.4f, 0);
            k.Lump(top, new(crown, crown * 0.85f, crown), Leaves);
            k.Around(
                5,
                i =>
                {
                    var bough = new Vector3(crown * 0.75f, soil + height + k.Dice.Between(-0.15f, 0.25f), 0);
                    k.Rod(new(0, soil + height * 0.7f, 0), bough, 0.025f, Bark, 4);
                    k.Lump(bough, new Vector3(crown * 0.55f), Leaves.Shaded(k.Dice.Between(0.85f, 1.1f)), sides: 7);
                }
            );
            if (stage < 2)
                return;
            // Blossom at the third stage, lemons hanging at the fourth.
            var count = stage == 2 ? 30 : 26;
            for (var i = 0; i < count; i++)
            {
                var angle = k.Dice.Between(0, 360) * MathF.PI / 180;
                // On the surface of the crown, a little below its middle where the fruit hangs.
                var lift = k.Dice.Between(-0.6f, 0.3f);
                var reach = crown * 1.12f * MathF.Sqrt(1 - lift * lift);
                var at = top + new Vector3(MathF.Cos(angle) * reach, lift * crown, MathF.Sin(angle) * reach);
                if (stage == 2)
                    k.Sphere(at, 0.045f, Blossom, 6);
                else
                    k.Ellipsoid(at, new(0.06f, 0.075f, 0.06f), i % 7 == 0 ? Green : Ripe, 8);
            }
        });
}
