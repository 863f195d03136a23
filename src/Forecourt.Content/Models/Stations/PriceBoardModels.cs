namespace Forecourt.Content.Models;

/// <summary>The roadside price board, read from both sides. The name and the prices are written on it as the game runs.</summary>
public static class PriceBoardModels
{
    const float FaceZ = 0.26f;

    /// <summary>The middle of the name's panel, which is 2.5 × 0.7, on the front.</summary>
    public static readonly Vector3 NameAt = new(0, 4.55f, FaceZ);

    /// <summary>The middle of the fuel price's panel, which is 1.5 × 0.6, on the front.</summary>
    public static readonly Vector3 FuelPriceAt = new(-0.5f, 3.6f, FaceZ);

    /// <summary>The middle of the charging price's panel, which is 1.5 × 0.6, on the front.</summary>
    public static readonly Vector3 ElectricPriceAt = new(-0.5f, 2.8f, FaceZ);

    internal static void Build(Kit k, StationTheme theme, bool restored)
    {
        Finish Paint(Color color) => restored ? Finish.Gloss(color) : Surfaces.Concrete.In(CanopyModels.Faded(color));
        k.Block(new(0, 0.2f, 0), new(3.8f, 0.5f, 1.5f), Surfaces.Brick);
        k.Box(new(0, 0.48f, 0), new(3.95f, 0.08f, 1.65f), Surfaces.Concrete);
        k.Solid(new(0, 3.6f, 0), new(3, 6.6f, 2 * FaceZ - 0.04f));
        k.MirrorX(() =>
            k.Box(new(1.1f, 1.3f, 0), new(0.32f, 1.7f, 0.32f), restored ? Palette.Cream : ClutterModels.Rust)
        );
        k.Slab(new(0, 4.4f, 0), new(3, 5.4f), 0.44f, 0.5f, Paint(theme.Main));
        k.Slab(
            new(0, 4.4f, 0),
            new(3.16f, 5.56f),
            0.3f,
            0.58f,
            restored ? Finish.NightGlow(theme.Accent) : ClutterModels.Rust
        );
        k.Around(
            2,
            _ =>
            {
                k.Emblem(new(0, 6.05f, 0.22f), 0.85f, theme, restored);
                k.Slab(NameAt with { Z = 0.22f }, new(2.6f, 0.8f), 0.06f, 0.12f, 0x18212B);
                Row(k, FuelPriceAt, "FUEL", Paint(theme.Accent), restored);
                Row(k, ElectricPriceAt, "EV", Paint(Palette.Gain.Shaded(0.85f)), restored);
                k.Text(
                    new(0, 2.12f, 0.222f),
                    "SHOP · WASH · TYRES",
                    0.27f,
                    Palette.Cream,
                    lit: restored,
                    maxWidth: 2.4f
                );
                for (var i = 0; i < 4; i++)
                    k.Add(
                        restored ? PlantModels.Flowers[i % 2] : PlantModels.Weeds[i % 3],
                        new(i * 0.9f - 1.35f, 0.5f, 0.48f),
                        i * 70
                    );
                if (!restored)
                    k.MirrorX(() =>
                        k.Stain(new(1.15f, 5.5f, 0.22f), new(0.22f, 0.6f), ClutterModels.Rust, 0.7f, Toward.Front)
                    );
            }
        );
    }

    static void Row(Kit k, Vector3 price, string label, Finish tab, bool lit)
    {
        k.Slab(price with { Z = 0.22f }, new(1.6f, 0.68f), 0.06f, 0.1f, 0x18212B);
        k.Slab(new(0.84f, price.Y, 0.22f), new(0.92f, 0.68f), 0.06f, 0.1f, tab);
        k.Text(new(0.84f, price.Y, 0.252f), label, 0.38f, Color.White, lit: lit);
    }
}
