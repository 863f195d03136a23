namespace Forecourt.Content.Models;

/// <summary>Pop-It gumballs: the bag that the shop sells, and the loose balls in the machine's glass.</summary>
public static class CandyModels
{
    static readonly Color[] Flavours =
    [
        Color.Hex(0xE5534B),
        Color.Hex(0xF5B83D),
        Color.Hex(0x4CC38A),
        Color.Hex(0x3B7DD8),
        Color.Hex(0xF28AB8),
    ];

    static readonly Print Label = new(
        128,
        128,
        0xF28AB8,
        s =>
        {
            s.Oval(64, 52, 50, 30, Palette.Cream);
            s.Text("Pop-It", 64, 50, 30, 0xB0306A, maxWidth: 92);
            for (var i = 0; i < 4; i++)
                s.Oval(28 + i * 24, 100, 9, 9, Flavours[i]);
        }
    );

    /// <summary>A small pillow bag of gumballs with a crimped top.</summary>
    public static readonly Model Bag = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.07f, 0), new(0.1f, 0.13f, 0.035f), Finish.Gloss(0xF28AB8), 0.015f);
        k.Box(new(0, 0.142f, 0), new(0.1f, 0.014f, 0.012f), Finish.Gloss(0xD86A9A), 0.002f);
        k.Print(new(0, 0.068f, 0.0185f), new(0.085f, 0.085f), Label);
        k.Solid(new(0, 0.075f, 0), new(0.1f, 0.15f, 0.04f));
    });

    /// <summary>One ball of each flavour, for the machine's glass.</summary>
    public static readonly Model[] Balls =
    [
        .. Flavours.Select(flavour =>
            Kit.Build(k =>
            {
                k.Grounding = 0;
                k.Sphere(default, 0.022f, Finish.Gloss(flavour), sides: 8);
            })
        ),
    ];
}
