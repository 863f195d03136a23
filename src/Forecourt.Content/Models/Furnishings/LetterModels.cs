namespace Forecourt.Content.Models;

/// <summary>A rail on two posts, and the lit letter tiles that stand on it.</summary>
public static class LetterModels
{
    /// <summary>The height of the rail's top, where the tiles stand.</summary>
    public const float RailTop = 0.96f;

    public const float Pitch = 0.5f;

    static readonly Finish Steel = Finish.DarkSteel;

    public static readonly Model Frame = Kit.Build(k =>
    {
        k.MirrorX(() =>
        {
            k.Box(new(1.1f, RailTop / 2, 0), new(0.07f, RailTop, 0.07f), Steel, bevel: 0.01f);
            k.Box(new(1.1f, 0.025f, 0), new(0.24f, 0.05f, 0.3f), Steel, bevel: 0.01f);
        });
        k.Box(new(0, RailTop - 0.03f, 0), new(2.36f, 0.06f, 0.16f), Finish.Gloss(Palette.Teal), bevel: 0.015f);
        k.Box(new(0, 0.3f, 0), new(2.2f, 0.04f, 0.04f), Steel, bevel: 0.005f);
        k.Solid(new(0, 0.8f, 0), new(2.4f, 1.6f, 0.3f));
    });

    /// <summary>One tile of a group: a rounded block in its colour with the letter lit on its face.</summary>
    public static Model Tile(char letter, Finish paint) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            k.Box(new(0, 0.29f, 0), new(0.44f, 0.58f, 0.12f), paint, bevel: 0.04f);
            k.Box(new(0, 0.29f, 0.061f), new(0.36f, 0.5f, 0.004f), Finish.Gloss(0x18212B), bevel: 0.01f);
            k.Text(
                new(0, 0.29f, 0.064f),
                letter.ToString(),
                0.42f,
                Finish.Glow(Palette.Cream),
                lit: true,
                maxWidth: 0.32f
            );
        });
}
