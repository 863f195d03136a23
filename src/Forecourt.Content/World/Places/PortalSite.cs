namespace Forecourt.Content.World;

/// <summary>A clearing in a thicket far from the road, with a ring of old stones where something waits.</summary>
public sealed class PortalSite : PlaceSite
{
    const int Stones = 9;
    const float RingRadius = 4.2f;

    public PortalSite(Entity parent)
        : base(parent, WorldMap.Portal, "Portal")
    {
        Lay("Stone Ring", BuildRing);
        Portal = Point("Portal", new(0, 1.3f, 0), 90, walked: false);
        Point("Clearing", new(3.2f, 0, 0.8f));
        var thicket = Scenery.AddChild("Thicket");
        for (var i = 0; i < 34; i++)
        {
            var angle = 360f * i / 34 + Dice.Between(-4, 4);
            var reach = Dice.Between(8, 15);
            // A path in from the side that faces the road is left clear, and is hard to see from there.
            if (Scalar.AngleBetween(angle, 90) is > -14 and < 14 && reach < 12)
                continue;
            var at = new Vector3(Scalar.Sin(angle) * reach, WorldMap.GrassLevel, Scalar.Cos(angle) * reach);
            var model = Dice.Pick(Dice.Fraction() < 0.6f ? PlantModels.Pines : PlantModels.BroadTrees);
            thicket.AddScenery("Tree", model, at, Dice.Between(0, 360)).LocalScale = new Vector3(
                Dice.Between(1.1f, 1.6f)
            );
        }
        for (var i = 0; i < 40; i++)
        {
            var angle = Dice.Between(0, 360);
            var at = new Vector3(Scalar.Sin(angle), 0, Scalar.Cos(angle)) * Dice.Between(6.5f, 16);
            thicket
                .AddScenery("Bush", Dice.Pick(PlantModels.Bushes), at with { Y = WorldMap.GrassLevel }, angle)
                .LocalScale = new Vector3(Dice.Between(1, 1.6f));
        }
    }

    /// <summary>Where the portal opens, at the middle of the ring.</summary>
    public Entity Portal { get; }

    void BuildRing(Kit k)
    {
        k.Flat(new(0, 0.004f, 0), Outlines.Circle(6.5f, 28), Surfaces.Earth.In(0x9E8E6A));
        k.Flat(new(0, 0.008f, 0), Outlines.Circle(1.8f, 24), Finish.Decal(0x7A4CE0, 0.35f));
        k.Torus(new(0, 0.02f, 0), 1.9f, 0.05f, Finish.NightGlow(0x9C7CF0), sides: 28);
        for (var i = 0; i < Stones; i++)
        {
            var angle = 360f * i / Stones;
            var at = new Vector3(Scalar.Sin(angle), 0, Scalar.Cos(angle)) * RingRadius;
            var height = 1.4f + i % 3 * 0.35f;
            using (k.At(at, angle, roll: k.Dice.Between(-6, 6)))
            {
                // Sunk a little into the ground, broad at the foot and worn toward the top.
                var stone = Surfaces.Concrete.In(0x9A968C);
                k.Box(new(0, height / 2 - 0.1f, 0), new(0.85f, height + 0.2f, 0.55f), stone, 0.09f, new(0.72f, 0.8f));
                k.Lump(new(0, height, 0), new(0.32f, 0.12f, 0.23f), stone.Shaded(1.05f), 0.05f, 6);
                k.Lump(new(0.3f, 0.02f, 0.2f), new(0.25f, 0.12f, 0.2f), stone.Shaded(0.9f), 0.08f, 5);
                k.Solid(new(0, height / 2, 0), new(0.8f, height, 0.55f));
                k.Stain(new(0, height * 0.6f, 0.31f), new(0.25f, 0.3f), 0x4D5B32, 0.4f, Toward.Front);
            }
        }
        foreach (var (x, z) in ((float, float)[])[(-2.5f, 2.8f), (3, -2), (1, 3.4f), (-3.2f, -1.4f)])
            k.Add(k.Dice.Pick(PlantModels.Rocks), new(x, 0, z), x * 40, 0.6f);
        for (var i = 0; i < 14; i++)
            k.Add(k.Dice.Pick(PlantModels.Weeds), new(k.Dice.Between(-5, 5), 0, k.Dice.Between(-5, 5)), i * 30);
    }
}
