/*
 * Builds one bench of iron frames and wooden slats around SeatHeight. Seats must stay within the
 * 1.8 wide slats if either changes.
 */
namespace Forecourt.Content.Models;

/// <summary>The bench by the shop's wall.</summary>
public static class SeatModels
{
    static readonly Finish Slat = 0xB07A4A;
    static readonly Finish Iron = Finish.Metal(0x2F3A3A);

    public const float SeatHeight = 0.45f;

    /// <summary>Where its three sitters sit, across its width.</summary>
    public static readonly float[] Seats = [-0.58f, 0, 0.58f];

    public static readonly Model Bench = Kit.Build(k =>
    {
        k.MirrorX(() =>
        {
            var x = 0.8f;
            k.Beam(new(x, 0, 0.22f), new(x, SeatHeight, 0.2f), 0.05f, 0.06f, Iron);
            k.Beam(new(x, 0, -0.22f), new(x, SeatHeight, -0.18f), 0.05f, 0.06f, Iron);
            k.Beam(new(x, SeatHeight - 0.03f, 0.24f), new(x, SeatHeight - 0.03f, -0.24f), 0.05f, 0.05f, Iron);
            // Leans back 0.1 over a rise of 0.48, about 12 degrees, which the pitch of the back
            // slats below has to match.
            k.Beam(new(x, SeatHeight - 0.03f, -0.2f), new(x, 0.9f, -0.3f), 0.05f, 0.05f, Iron);
            k.Tube(
                Curves.Bend(new(x, SeatHeight, 0.2f), new(x + 0.04f, 0.68f, 0.22f), new(x, 0.64f, -0.05f)),
                0.022f,
                Iron
            );
        });
        // Slats lie at z 0.2, 0.07, -0.06 and -0.19, with gaps of 0.03.
        k.Repeat(
            4,
            new(0, 0, -0.13f),
            _ => k.Box(new(0, SeatHeight, 0.2f), new(1.8f, 0.035f, 0.1f), Slat, bevel: 0.012f)
        );
        using (k.At(new(0, 0.7f, -0.27f), pitch: -12))
            k.Repeat(3, new(0, 0.12f, 0), _ => k.Box(new(0, -0.1f, 0), new(1.8f, 0.09f, 0.03f), Slat, bevel: 0.01f));
        k.Shadow(new(1.8f, 0.6f));
        // Reaches up to 0.9 over the full depth, so the sitters' space counts as filled.
        k.Solid(new(0, 0.45f, 0), new(1.8f, 0.9f, 0.6f));
    });
}
