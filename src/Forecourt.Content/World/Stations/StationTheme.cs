namespace Forecourt.Content.World;

/// <summary>What sets one station apart from the other.</summary>
/// <param name="Arid">Whether it stands among dry earth and pines, and not lawns and broad trees.</param>
public sealed record StationTheme(string Name, Plot Plot, Color Main, Color Accent, Color Wall, bool Arid)
{
    public static readonly StationTheme Meadow = new(
        "Meadow Stop",
        WorldMap.FirstStation,
        Palette.Teal,
        Palette.Orange,
        Palette.Cream,
        Arid: false
    );

    public static readonly StationTheme Pines = new(
        "Red Pines",
        WorldMap.SecondStation,
        Color.Hex(0xC8502E),
        Palette.Teal,
        Color.Hex(0xF3DDB4),
        Arid: true
    );
}
