namespace Forecourt.Content.Models;

/// <summary>The loose gumballs that show in the candy machine's glass.</summary>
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
