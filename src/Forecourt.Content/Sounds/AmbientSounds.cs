/*
 * Records three looping backgrounds by laying sounds along a tape from start to end. Daytime
 * scatters birdsong and then adds the same Wind that also makes up StreamingSafe alone, while
 * Nighttime sets three crickets and two hoots over a low bed. Gaps, pitches and levels are drawn
 * from the tape's dice, so the loops do not tick evenly.
 */
namespace Forecourt.Content.Sounds;

/// <summary>The countryside around the road: wind and birds by day, crickets and an owl by night.</summary>
/// <remarks>They are recorded loud, because the ambience slider starts 25 dB down.</remarks>
public static class AmbientSounds
{
    public static readonly Sound Day = Tape.Loop("Day", 40, Daytime, loudness: 1.8f);
    public static readonly Sound Night = Tape.Loop("Night", 30, Nighttime, loudness: 1.3f);

    /// <summary>Wind alone, for streamers: nothing in it can be mistaken for a recording.</summary>
    public static readonly Sound StreamingSafe = Tape.Loop("Wind", 24, Wind, loudness: 1.4f);

    static void Daytime(Tape tape)
    {
        for (var at = 0f; at < tape.Seconds; at += tape.Dice.Between(1.2f, 3.4f))
            Birdsong(tape, at, tape.Dice.Between(0.08f, 0.35f));
        // Runs before the wind is added, so only the birds are on the tape at this point.
        // Nighttime lays its bed after the reverb in the same way.
        tape.Reverb(0.45f, 1.1f);
        Wind(tape);
    }

    static void Wind(Tape tape)
    {
        tape.Bed(noise => noise.LowPass(380).HighPass(70), 0.5f);
        // Gusts begin 5 to 9 seconds apart and last 8, so they often overlap. The thin high whoosh
        // starts 1.5 seconds in, lasts 5, and so ends before its gust does.
        for (var at = 0f; at < tape.Seconds; at += tape.Dice.Between(5, 9))
        {
            tape.Whoosh(at, 8, (260, tape.Vary(620, 0.3f), 300), 0.45f);
            tape.Whoosh(at + 1.5f, 5, (2400, 3400, 2600), 0.08f);
        }
    }

    /// <summary>One of three birds: a falling call, a fast trill, or a wandering whistle.</summary>
    static void Birdsong(Tape tape, float at, float level)
    {
        var bird = tape.Dice.Below(0, 3);
        var hertz = tape.Vary(3100, 0.2f);
        // A call has 3 to 5 notes, and the trill three times as many, 9 to 15. At 0.06 apart, the
        // last of 15 starts 0.84 seconds after the first.
        var notes = tape.Dice.Through(3, 5) * (bird == 1 ? 3 : 1);
        for (var i = 0; i < notes; i++)
        {
            var (note, gap) = bird switch
            {
                0 => (Signal.Sine(0.13f, (hertz * 1.35f, hertz * 0.9f)), 0.24f),
                1 => (Signal.Sine(0.04f, (hertz * 1.1f, hertz * 1.5f)), 0.06f),
                _ => (
                    Signal.Sine(0.17f, (hertz * 0.7f, tape.Vary(hertz * 0.8f, 0.25f), hertz * 0.75f), 0.03f, 45),
                    0.2f
                ),
            };
            tape.Add(at + i * gap, note.Swell(), tape.Vary(level, 0.3f));
        }
    }

    static void Nighttime(Tape tape)
    {
        // Different counts over the same 30 seconds keep the crickets out of step: 52 chirps come
        // about 0.58 seconds apart, 41 about 0.73 and 67 about 0.45.
        Cricket(tape, 4300, chirps: 52, level: 0.3f);
        Cricket(tape, 3750, chirps: 41, level: 0.18f);
        Cricket(tape, 4800, chirps: 67, level: 0.1f);
        tape.Add(11, Signal.Sine(0.35f, (370, 410, 380)).Swell(), 0.25f);
        tape.Add(11.8f, Signal.Sine(0.9f, (390, 400, 350), 0.015f, 14).Swell(), 0.22f);
        tape.Reverb(0.5f, 1.3f);
        tape.Bed(noise => noise.LowPass(260).HighPass(60).Pulse(0.1f, 0.4f), 0.45f);
    }

    static void Cricket(Tape tape, float hertz, int chirps, float level)
    {
        for (var i = 0; i < chirps; i++)
        {
            // The tape is cut into equal slots and a chirp starts within the first 12% of its own,
            // so chirps keep their order and start before the tape ends. About 15% are then left
            // out.
            var at = (i + tape.Dice.Between(0, 0.12f)) * tape.Seconds / chirps;
            if (tape.Dice.Fraction() < 0.85f)
                tape.Add(
                    at,
                    Signal.Sine(0.15f, (hertz, hertz * 0.98f)).Pulse(30).Fade(0.02f, 0.05f),
                    tape.Vary(level, 0.25f)
                );
        }
    }
}
