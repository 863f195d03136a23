/*
 * Builds the rack once for each of its three levels, with two, three and four decks, and works out
 * where the boxes stand on each. Rack and SlotsFor share the same width, deck and bay constants,
 * so a box placed at a slot lands on its deck and above its bay label. Levels and Slots go by the
 * same index: entry i has i + 2 decks.
 */
namespace Forecourt.Content.Models;

/// <summary>The warehouse's box rack at its levels: blue uprights, orange beams and wooden decks, a box wide on each bay.</summary>
public static class RackModels
{
    public const float Width = 2.56f;
    const float Depth = 0.62f;
    const float FirstDeck = 0.1f;
    const float DeckStep = 0.56f;
    const int Bays = 4;
    const float Upright = 0.06f;

    public static readonly Model[] Levels = [Rack(2), Rack(3), Rack(4)];

    /// <summary>Where the boxes stand at each level, relative to the rack.</summary>
    public static readonly Vector3[][] Slots = [SlotsFor(2), SlotsFor(3), SlotsFor(4)];

    /// <summary>
    /// Slots run along a deck first and then upwards, so slot n is on deck n / 4 at bay n % 4. The
    /// bays centre on x = -0.96, -0.32, 0.32 and 0.96. Deck 1 gives y = 0.1 + 0.56 + 0.025 = 0.685,
    /// just clear of the planks, whose top is at 0.6725.
    /// </summary>
    static Vector3[] SlotsFor(int decks) =>
        [
            .. from deck in Enumerable.Range(0, decks)
            from bay in Enumerable.Range(0, Bays)
            select new Vector3((bay - (Bays - 1) / 2f) * (Width / Bays), FirstDeck + deck * DeckStep + 0.025f, 0.02f),
        ];

    static Model Rack(int decks) =>
        Kit.Build(k =>
        {
            // Two decks give 1.27, which leaves the uprights 0.61 above the top deck.
            var height = FirstDeck + decks * DeckStep + 0.05f;
            k.Shadow(new(Width + 0.15f, Depth + 0.15f));
            // Two frames of uprights with their diagonal bracing, at either end and in the middle.
            foreach (var x in (float[])[-Width / 2, 0, Width / 2])
            {
                foreach (var z in (float[])[-Depth / 2, Depth / 2])
                {
                    k.Box(new(x, height / 2, z), new(Upright, height, Upright), Finish.Gloss(0x2F5FA8), bevel: 0.006f);
                    k.Box(new(x, 0.01f, z), new(0.12f, 0.02f, 0.12f), Finish.DarkSteel, bevel: 0);
                }
                // A brace starts only where 0.4 more still fits under the top: at height 1.27 they
                // start at 0.2 and 0.7, and 1.2 is refused because 1.6 is too high.
                for (var y = 0.2f; y + 0.4f < height; y += 0.5f)
                    k.Beam(
                        new(x, y, -Depth / 2),
                        new(x, y + 0.45f, Depth / 2),
                        0.025f,
                        0.025f,
                        Finish.Gloss(0x2F5FA8),
                        bevel: 0
                    );
            }
            for (var deck = 0; deck < decks; deck++)
            {
                var y = FirstDeck + deck * DeckStep;
                foreach (var z in (float[])[-Depth / 2, Depth / 2])
                    k.Box(new(0, y - 0.04f, z), new(Width, 0.08f, 0.045f), Finish.Gloss(Palette.Orange), bevel: 0.005f);
                // The first plank lies half a plank in from the left end, so seven steps of Width
                // / 7 fill the deck exactly, with gaps of 0.02.
                k.Repeat(
                    7,
                    new(Width / 7, 0, 0),
                    _ =>
                        k.Box(
                            new(-Width / 2 + Width / 14, y, 0),
                            new(Width / 7 - 0.02f, 0.025f, Depth),
                            Surfaces.Wood.In(0xCFA56C),
                            bevel: 0.004f
                        )
                );
                // A bay label on each front beam.
                k.Repeat(
                    Bays,
                    new(Width / Bays, 0, 0),
                    bay =>
                        k.Box(
                            new(-Width / 2 + Width / Bays / 2, y - 0.04f, Depth / 2 + 0.024f),
                            new(0.14f, 0.05f, 0.004f),
                            0xF4F6F8,
                            bevel: 0
                        )
                );
            }
            // The uprights are centred on the rack's edges, so half of one sticks out at each end;
            // adding Upright covers both.
            k.Solid(new(0, height / 2, 0), new(Width + Upright, height, Depth + Upright));
        });
}
