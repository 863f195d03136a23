/*
 * Holds the written-out songs and groups their recordings into two playlists and the club loop.
 * Each song method fills in a new Song, whose Record is called while the static fields are being
 * set. Song reads the strings by position: a bar of the tune needs eight entries parted by single
 * spaces, Picking needs eight characters, and a chord needs its bass and four notes. Too few can
 * make an index run past the end.
 */
using static Forecourt.Content.Sounds.Instruments;

namespace Forecourt.Content.Sounds;

/// <summary>The game's music.</summary>
public static class MusicTracks
{
    public static readonly IReadOnlyList<Sound> Normal =
    [
        OpenRoad().Record(),
        CoffeeToGo().Record(),
        LastLight().Record(),
    ];

    /// <summary>The tracks for the streaming-safe setting.</summary>
    public static readonly IReadOnlyList<Sound> StreamingSafe = [SlowTuesday().Record(), FullTank().Record()];

    /// <summary>A loop for the night club.</summary>
    public static readonly Sound Club = ClubMusic.Record();

    /// <summary>
    /// Runs 18 bars: two to lead in, then the eight-bar tune twice. At tempo 92 an eighth is 30 /
    /// 92 = 0.326 s, so the 144 eighths take about 47 s and the ring-out makes it 50.5 s. The
    /// lead-in takes the last two chords of the round, so they lead into the first.
    /// </summary>
    static Song OpenRoad() =>
        new()
        {
            Name = "Open Road",
            Tempo = 92,
            Lead = Flute,
            Backing = Guitar,
            Picking = "13241324",
            Chords =
            [
                "G2 G3 B3 D4 G4",
                "E2 G3 B3 E4 G4",
                "C2 G3 C4 E4 G4",
                "D2 A3 D4 F#4 A4",
                "G2 G3 B3 D4 G4",
                "B1 F#3 B3 D4 F#4",
                "C2 G3 C4 E4 G4",
                "D2 A3 C4 D4 F#4",
            ],
            Tune =
            [
                "B4 - - D5 E5 - D5 -",
                "B4 - - - . G4 A4 B4",
                "C5 - E5 - G5 - E5 D5",
                "D5 - - - - . . .",
                "B4 - - D5 G5 - A5 G5",
                "F#5 - D5 - B4 - . D5",
                "E5 - - C5 G4 - C5 B4",
                "A4 - - - - . . .",
            ],
        };

    /// <summary>
    /// Swing delays every second eighth by 0.28 of an eighth: at tempo 104 that is 0.28 × 0.288 =
    /// 0.081 s. In this picking it moves the strum on the fourth eighth, while the first and
    /// seventh stay in place.
    /// </summary>
    static Song CoffeeToGo() =>
        new()
        {
            Name = "Coffee to Go",
            Tempo = 104,
            Swing = 0.28f,
            Lead = Marimba,
            Backing = Keys,
            Picking = "x..x..4.",
            Chords =
            [
                "F2 A3 C4 E4 G4",
                "D2 F3 A3 C4 E4",
                "G2 F3 Bb3 D4 A4",
                "C2 E3 Bb3 D4 G4",
                "A2 G3 C4 E4 A4",
                "D2 F#3 A3 C4 D4",
                "G2 F3 Bb3 D4 G4",
                "C2 E3 G3 Bb3 D4",
            ],
            Tune =
            [
                ". A4 C5 E5 - C5 A4 -",
                "D5 - F5 - . E5 D5 -",
                ". Bb4 D5 F5 - D5 Bb4 A4",
                "G4 - - . C5 D5 E5 -",
                ". C5 E5 G5 - E5 C5 -",
                "F#5 - D5 - . A4 C5 -",
                "Bb4 - D5 G5 - F5 D5 -",
                "E5 - C5 - G4 - . .",
            ],
        };

    /// <summary>
    /// Each bar is read by itself, so a hold ends at the bar line. The closing E5 with its five
    /// dashes counts 6 eighths and is played for 6.6; a dash at the start of a bar would be silent,
    /// not carry on the last note.
    /// </summary>
    static Song LastLight() =>
        new()
        {
            Name = "Last Light",
            Tempo = 72,
            Lead = Keys,
            Backing = Guitar,
            Picking = "1234.32.",
            Chords =
            [
                "D2 A3 D4 E4 F#4",
                "A2 A3 C#4 E4 A4",
                "B1 F#3 B3 D4 A4",
                "G2 G3 B3 D4 F#4",
                "E2 G3 B3 D4 E4",
                "F#2 A3 C#4 E4 F#4",
                "G2 G3 B3 D4 A4",
                "A2 A3 D4 E4 G4",
            ],
            Tune =
            [
                "F#5 - - - E5 - A4 -",
                "C#5 - - - - . B4 C#5",
                "D5 - - F#5 A5 - F#5 -",
                "B4 - - - - - . .",
                "G5 - - F#5 E5 - B4 -",
                "C#5 - - E5 A5 - - -",
                "B5 - A5 - F#5 - D5 -",
                "E5 - - - - - . .",
            ],
        };

    /// <summary>
    /// Four chords lie under eight bars of tune, so the round goes by twice in each pass. Keep the
    /// tune's length a multiple of the chords', or its second pass would fall on different chords.
    /// </summary>
    static Song SlowTuesday() =>
        new()
        {
            Name = "Slow Tuesday",
            Tempo = 78,
            Swing = 0.2f,
            Lead = Guitar,
            Backing = Keys,
            Picking = "x...3x..",
            Chords = ["C2 G3 B3 D4 E4", "A2 G3 C4 E4 B4", "F2 A3 C4 E4 G4", "G2 G3 B3 D4 F4"],
            Tune =
            [
                ". . E5 G5 - E5 D5 -",
                "C5 - - - . A4 C5 D5",
                "E5 - - A4 - - C5 -",
                "D5 - - - - . . .",
                ". . G5 A5 - G5 E5 -",
                "C5 - E5 - - . D5 C5",
                "A4 - - C5 E5 - C5 -",
                "B4 - G4 - - - . .",
            ],
        };

    static Song FullTank() =>
        new()
        {
            Name = "Full Tank",
            Tempo = 112,
            Swing = 0.12f,
            Lead = Keys,
            Backing = Guitar,
            Picking = "1.x.2xx.",
            Chords = ["A2 A3 C#4 E4 A4", "D2 A3 D4 F#4 A4", "F#2 A3 C#4 F#4 A4", "E2 G#3 B3 E4 G#4"],
            Tune =
            [
                "E5 - C#5 E5 - F#5 E5 -",
                "D5 - - A4 - . B4 D5",
                "C#5 - A4 C#5 - F#5 - E5",
                "B4 - - - . . C#5 D5",
                "E5 - A5 - - F#5 E5 -",
                "F#5 - D5 - A4 - D5 E5",
                "F#5 - - C#5 - A4 B4 C#5",
                "B4 - G#4 - E4 - . .",
            ],
        };
}
