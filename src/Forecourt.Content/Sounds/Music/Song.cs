using static Forecourt.Content.Sounds.Instruments;

namespace Forecourt.Content.Sounds;

/// <summary>
/// A tune in four-four over a round of chords, and its arrangement: two bars to lead in, the tune, the tune again with
/// drums and a pad, and a last chord.
/// </summary>
sealed class Song
{
    const int StepsPerBar = 8;
    const int LeadInBars = 2;
    const float RingOut = 3.5f;

    public required string Name { get; init; }
    public required float Tempo { get; init; }

    /// <summary>One to a bar: the bass note, then four notes of the chord. The first is the home chord.</summary>
    public required string[] Chords { get; init; }

    /// <summary>One to a bar, in eighths: a note, "-" to hold it or "." to rest.</summary>
    public required string[] Tune { get; init; }

    public required Instrument Lead { get; init; }
    public required Instrument Backing { get; init; }

    /// <summary>For each eighth of a bar: a note of the chord from 1 to 4, "x" for all of them, or "." for none.</summary>
    public required string Picking { get; init; }

    /// <summary>How late the off-beats fall, as a share of an eighth.</summary>
    public float Swing { get; init; }

    float Eighth => 30 / Tempo;
    int Bars => LeadInBars + 2 * Tune.Length;

    public Sound Record() => Tape.Once(Name, TimeOf(Bars, 0) + RingOut, Arrange, loudness: 2.1f);

    float TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * Swing) * Eighth;

    void Arrange(Tape tape)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var barOfTune = bar - LeadInBars;
            var chord = Chords[(barOfTune + Chords.Length) % Chords.Length].Split(' ');
            Accompany(tape, bar, chord);
            if (barOfTune >= 0)
                PlayTune(tape, bar, Tune[barOfTune % Tune.Length].Split(' '));
            if (barOfTune >= Tune.Length)
                FillOut(tape, bar, chord);
        }
        tape.Play(TimeOf(Bars, 0), Backing, Chords[0], 0.05f, RingOut / 2, 0.35f);
        tape.Reverb(0.3f, 1.5f);
    }

    void Accompany(Tape tape, int bar, string[] chord)
    {
        var root = Hertz(chord[0]);
        tape.Add(TimeOf(bar, 0), Bass(root, Eighth * 4), 0.55f);
        tape.Add(TimeOf(bar, 4), Bass(root * 1.4983f, Eighth * 3), 0.35f);
        for (var step = 0; step < StepsPerBar; step++)
        {
            if (Picking[step] == 'x')
                tape.Play(
                    TimeOf(bar, step),
                    Backing,
                    string.Join(' ', chord[1..]),
                    0.012f,
                    Eighth * 3,
                    tape.Vary(0.16f)
                );
            else if (Picking[step] != '.')
                tape.Add(
                    TimeOf(bar, step),
                    Backing(Hertz(chord[Picking[step] - '0']), Eighth * 4),
                    tape.Vary(0.28f, 0.2f)
                );
        }
    }

    void PlayTune(Tape tape, int bar, string[] steps)
    {
        for (var step = 0; step < StepsPerBar; step++)
        {
            if (steps[step] is "-" or ".")
                continue;
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            tape.Add(TimeOf(bar, step), Lead(Hertz(steps[step]), (length + 0.6f) * Eighth), tape.Vary(0.45f, 0.12f));
        }
    }

    void FillOut(Tape tape, int bar, string[] chord)
    {
        tape.Play(TimeOf(bar, 0), Pad, $"{chord[1]} {chord[3]}", 0, Eighth * 10, 0.1f);
        for (var step = 0; step < StepsPerBar; step++)
        {
            var at = TimeOf(bar, step);
            tape.Hiss(at, 0.05f, step % 2 == 0 ? 0.04f : 0.07f);
            if (step is 0 or 5)
                tape.Thump(at, 62, 0.3f);
            if (step is 2 or 6)
                tape.Add(at, tape.Noise(0.2f).BandPass(2000, 0.8f).Decay(0.005f), 0.16f);
        }
    }
}
