namespace Forecourt.Content.Models;

/// <summary>
/// The shop's shelf at its three levels: a tired wooden rack, a painted gondola, and the gondola with lit boards and a
/// header. Customers stand at +Z.
/// </summary>
public static class ShelfModels
{
    public const float Width = 1.7f;
    public const float Depth = 0.5f;

    const float Post = 0.05f;
    const float Board = 0.025f;
    const int Columns = 7;
    const int Rows = 2;

    /// <summary>The height of each board's top, by level. Goods stand on all but the top one.</summary>
    static readonly float[][] Boards =
    [
        [0.12f, 0.55f, 0.98f, 1.36f],
        [0.12f, 0.52f, 0.9f, 1.28f, 1.68f],
        [0.12f, 0.52f, 0.9f, 1.28f, 1.68f],
    ];

    public static readonly Model[] Levels = [Rack(), Gondola(lit: false), Gondola(lit: true)];

    /// <summary>Where the goods stand at each level: rows of places on every board that has room above it.</summary>
    public static Matrix4x4[][] GoodsPlaces =>
        [.. Boards.Select(boards => boards[..^1].SelectMany(PlacesOn).ToArray())];

    static IEnumerable<Matrix4x4> PlacesOn(float height)
    {
        const float step = (Width - 2 * Post - 0.1f) / Columns;
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            yield return Matrix4x4.CreateTranslation(
                -Width / 2 + Post + 0.05f + step * (column + 0.5f),
                height,
                Depth / 2 - 0.12f - row * 0.2f
            );
    }

    static Model Rack() =>
        Kit.Build(k =>
        {
            var (wood, dark) = (Surfaces.Wood.In(0xA98258), Surfaces.Wood.In(0x7A5A3C));
            var boards = Boards[0];
            Frame(k, boards[^1] + 0.04f, dark, wood.Shaded(0.8f));
            foreach (var (height, i) in boards.Select((height, i) => (height, i)))
            {
                // The boards sag and sit a little askew, as old boards do.
                using (k.At(new(0, height - Board / 2, 0), roll: i % 2 == 0 ? 0.6f : -0.4f))
                    k.Box(Vector3.Zero, new(Width - 2 * Post, Board, Depth - 0.04f), wood);
            }
            k.Box(new(0, 0.06f, Depth / 2 - 0.03f), new(Width - 2 * Post, 0.1f, 0.02f), dark);
            k.Stain(new(0.4f, boards[1] + 0.001f, 0.05f), new(0.16f, 0.1f), 0x5E4630, 0.35f);
            k.Box(new(-0.55f, boards[2] + 0.02f, 0.18f), new(0.22f, 0.012f, 0.06f), 0xE8E0C8, bevel: 0);
        });

    static Model Gondola(bool lit) =>
        Kit.Build(k =>
        {
            var boards = Boards[lit ? 2 : 1];
            var top = boards[^1] + 0.04f;
            Frame(k, top, Finish.Gloss(Palette.Teal), Finish.Gloss(Palette.Cream));
            foreach (var height in boards)
            {
                k.Box(new(0, height - Board / 2, 0), new(Width - 2 * Post, Board, Depth - 0.02f), Finish.Steel);
                // The price rail along each board's front.
                k.Box(
                    new(0, height - 0.035f, Depth / 2),
                    new(Width - 2 * Post, 0.05f, 0.015f),
                    Finish.Gloss(Palette.Orange)
                );
                if (lit && height < boards[^1])
                    k.Box(new(0, height + 0.31f, -0.05f), new(Width - 0.3f, 0.012f, 0.03f), Finish.Glow(0xFFF4D6));
            }
            k.Box(new(0, 0.06f, Depth / 2 - 0.02f), new(Width - 2 * Post, 0.1f, 0.02f), Finish.Gloss(0x1D3B44));
            foreach (var x in (float[])[-0.5f, 0.1f, 0.55f])
                k.Box(new(x, boards[1] - 0.035f, Depth / 2 + 0.01f), new(0.09f, 0.035f, 0.005f), Palette.Cream, 0);
            if (lit)
                Header(k, top);
        });

    /// <summary>The uprights, the back and the feet.</summary>
    static void Frame(Kit k, float height, Finish posts, Finish back)
    {
        k.Shadow(new(Width + 0.15f, Depth + 0.15f));
        k.Solid(new(0, height / 2, 0), new(Width, height, Depth));
        k.MirrorX(() =>
        {
            k.Box(new(Width / 2 - Post / 2, height / 2, -Depth / 2 + 0.04f), new(Post, height, 0.06f), posts);
            k.Box(new(Width / 2 - Post / 2, height / 2, Depth / 2 - 0.04f), new(Post, height, 0.06f), posts);
            k.Box(new(Width / 2 - Post / 2, 0.03f, 0), new(Post + 0.01f, 0.06f, Depth), Finish.DarkSteel);
        });
        k.Box(new(0, height / 2, -Depth / 2 + 0.015f), new(Width - 2 * Post, height, 0.02f), back);
    }

    static void Header(Kit k, float top)
    {
        k.Box(new(0, top + 0.14f, 0), new(Width, 0.26f, 0.1f), Finish.Gloss(Palette.Teal));
        k.Box(new(0, top + 0.14f, 0.052f), new(Width - 0.12f, 0.18f, 0.006f), Finish.Glow(Palette.Cream), 0);
        k.Text(new(0, top + 0.14f, 0.058f), "DAILY PICKS", 0.12f, Palette.Teal, maxWidth: Width - 0.3f);
    }
}
