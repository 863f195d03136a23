/*
 * Turns written notes into sound: Play splits a string, Hertz gives each note's pitch, and an
 * Instrument renders it as a Signal that is added to the tape. Some instruments are struck, with
 * partials given as pairs of pitch ratio and strength, and the others are a filtered buzz. The
 * seconds asked for are only a guide, since some ring longer and Marimba caps them.
 */
namespace Forecourt.Content.Sounds;

/// <summary>Plays one note of a pitch for about the given seconds.</summary>
delegate Signal Instrument(float hertz, float seconds);

/// <summary>The small band behind the jingles and the music.</summary>
static class Instruments
{
    public static Signal Chime(float hertz, float seconds) =>
        Signal.Struck(seconds, hertz, (1, 1), (2, 0.3f), (3.01f, 0.12f), (4.2f, 0.06f)).Fade(0.003f, 0.02f);

    public static Signal Bell(float hertz, float seconds) =>
        Signal.Struck(seconds, hertz, (1, 1), (1.004f, 0.5f), (2.76f, 0.4f), (5.4f, 0.15f)).Fade(0.001f, 0.02f);

    public static Signal Marimba(float hertz, float seconds) =>
        Signal.Struck(Math.Min(seconds, 0.7f), hertz, (1, 1), (3.93f, 0.25f), (9.5f, 0.04f)).Fade(0.002f, 0.02f);

    /// <summary>
    /// The signal is twice as long as asked and fades over its second half, so a 0.6 s note is
    /// heard for 1.2 s.
    /// </summary>
    public static Signal Keys(float hertz, float seconds) =>
        Signal
            .Struck(seconds * 2, hertz, (1, 1), (1.003f, 0.4f), (2, 0.45f), (3, 0.14f), (4, 0.07f), (7, 0.03f))
            .Fade(0.006f, seconds);

    public static Signal Guitar(float hertz, float seconds) =>
        Signal
            .Struck(seconds * 1.5f, hertz, (1, 1), (2, 0.7f), (3, 0.45f), (4, 0.2f), (6, 0.12f), (7, 0.1f), (9, 0.04f))
            .Fade(0.003f, 0.1f);

    public static Signal Bass(float hertz, float seconds) =>
        Signal.Struck(seconds * 2, hertz, (1, 1), (2, 0.55f), (3, 0.25f), (4, 0.1f)).Fade(0.008f, seconds);

    public static Signal Flute(float hertz, float seconds) =>
        Signal.Buzz(seconds, hertz, 0.004f, 5).LowPass(hertz * 1.4f).Fade(0.05f, seconds * 0.6f);

    public static Signal Brass(float hertz, float seconds) =>
        Signal.Buzz(seconds, hertz, 0.004f).LowPass((hertz * 3, hertz * 5, hertz * 2)).Fade(0.025f, seconds * 0.5f);

    public static Signal Pad(float hertz, float seconds) =>
        Signal
            .Buzz(seconds, hertz * 0.997f)
            .With(Signal.Buzz(seconds, hertz * 1.003f))
            .LowPass((500, 1100, 450))
            .Swell();

    public static Signal Stab(float hertz, float seconds) =>
        Signal.Buzz(seconds, hertz).LowPass((hertz * 9, hertz * 1.5f), 1.8f).Decay(0.004f);

    /// <summary>The pitch of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        // A letter's place in the string is its semitone above C, with blanks for the black keys:
        // C is 0, F 5, A 9. F#3 gives 6, so 440 × 2^(-1 - 3/12), about 185 Hz. The octave is the
        // last character, a single digit.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - (note[1] == 'b' ? 1 : 0);
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>Plays notes a step apart, each ringing for the given seconds. A step of 0 makes a chord.</summary>
    public static void Play(
        this Tape tape,
        float at,
        Instrument instrument,
        string notes,
        float step,
        float seconds,
        float level = 1
    )
    {
        // Notes must be parted by exactly one space, since an empty piece has no first character
        // for Hertz to read.
        foreach (var note in notes.Split(' '))
        {
            tape.Add(at, instrument(Hertz(note), seconds), level);
            at += step;
        }
    }
}
