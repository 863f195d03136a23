namespace Forecourt.Content.Models;

/// <summary>The board on which the player writes a text of their own.</summary>
public static class SignModels
{
    /// <summary>Where the middle of the lettering stands, and how wide it may run.</summary>
    public static readonly Vector3 TextAt = new(0, 1.42f, 0.06f);

    public const float TextWidth = 1.24f;
    public const float TextSize = 0.2f;

    /// <summary>The lit face, which the game switches on at night while the electricity is paid for.</summary>
    public static readonly Material LightBox = new() { Emission = 0.9f };

    static readonly Finish Frame = Finish.Gloss(Palette.Teal);
    static readonly Finish Face = new(Palette.Cream, LightBox);

    /// <summary>A lit board on two posts, with a teal frame, an orange cap and feet on the ground.</summary>
    public static readonly Model Board = Kit.Build(k =>
    {
        k.MirrorX(() =>
        {
            k.Box(new(0.72f, 0.55f, 0), new(0.08f, 1.1f, 0.08f), Finish.DarkSteel, bevel: 0.01f);
            k.Box(new(0.72f, 0.03f, 0), new(0.22f, 0.06f, 0.3f), Finish.DarkSteel, bevel: 0.01f);
            k.Box(new(0.72f, 1.92f, 0.0f), new(0.1f, 0.05f, 0.1f), Palette.Orange, bevel: 0.01f);
        });
        k.Box(new(0, 1.42f, 0), new(1.52f, 0.9f, 0.1f), Frame, bevel: 0.03f);
        k.Box(new(0, 1.42f, 0.045f), new(1.36f, 0.74f, 0.02f), Face, bevel: 0.004f);
        k.Box(new(0, 1.42f, -0.045f), new(1.36f, 0.74f, 0.02f), Finish.Gloss(0xE9E2CF), bevel: 0.004f);
        k.Box(new(0, 1.9f, 0), new(1.6f, 0.06f, 0.16f), Palette.Orange, bevel: 0.02f);
        // Three little lamps lean over the face.
        k.Repeat(
            3,
            new(0.5f, 0, 0),
            _ =>
            {
                k.Rod(new(-0.5f, 1.92f, 0.06f), new(-0.5f, 2.0f, 0.24f), 0.012f, Finish.DarkSteel);
                k.Cone(new(-0.5f, 1.98f, 0.26f), 0.05f, 0.02f, 0.06f, Finish.DarkSteel);
            }
        );
        k.Solid(new(0, 1, 0), new(1.6f, 2, 0.3f));
    });
}
