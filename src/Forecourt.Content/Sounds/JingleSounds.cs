/*
 * Builds each tune on the same plan, with only the lead instrument and three strings of notes
 * changing. Jingle lays hook and bass on the tape from the start, then places the closing chord,
 * the lead's last note and a burst of noise at a time worked out from the number of notes in the
 * hook.
 */
using static Forecourt.Content.Sounds.Instruments;

namespace Forecourt.Content.Sounds;

/// <summary>The short tunes of our brands' audio ads: a hook over a bass, and a chord to sign off.</summary>
public static class JingleSounds
{
    const float Step = 0.2f;

    public static readonly Sound Coffee = Jingle(
        "Milepost Coffee jingle",
        Marimba,
        "E5 G5 A5 G5 E5 D5 E5",
        "C3 A2 F2 G2",
        "C4 E4 G4 C5"
    );

    public static readonly Sound Tyres = Jingle(
        "Gripwell Tyres jingle",
        Brass,
        "G4 G4 C5 D5 E5 D5 C5",
        "C3 C3 F2 G2",
        "C4 E4 G4 C5"
    );

    public static readonly Sound Wash = Jingle(
        "Sudsy Otter jingle",
        Bell,
        "C6 B5 A5 G5 A5 C6 E6",
        "F2 G2 A2 C3",
        "F4 A4 C5 E5"
    );

    public static readonly Sound Diner = Jingle(
        "Big Fern Diner jingle",
        Guitar,
        "A4 C5 D5 E5 G5 E5 A5",
        "A2 D3 E3 A2",
        "A3 C4 E4 A4"
    );

    static Sound Jingle(string name, Instrument lead, string hook, string bass, string ending) =>
        Tape.Once(
            name,
            3.4f,
            tape =>
            {
                tape.Play(0, lead, hook, Step, Step * 1.6f, 0.7f);
                tape.Play(0, Bass, bass, Step * 2, Step * 1.8f, 0.5f);
                // Seven notes give 7 × 0.2 + 0.05 = 1.45 s. Splitting on single spaces matches
                // Play, so a longer hook pushes the ending back, while the tape stays 3.4 s long.
                var close = hook.Split(' ').Length * Step + 0.05f;
                tape.Play(close, Keys, ending, 0, 1.4f, 0.45f);
                tape.Play(close, lead, ending.Split(' ')[^1], 0, 1.2f, 0.6f);
                tape.Add(close, tape.Noise(0.4f).BandPass(7000, 1.5f).Decay(), 0.12f);
                tape.Reverb(0.25f, 0.8f);
            },
            loudness: 0.7f
        );
}
