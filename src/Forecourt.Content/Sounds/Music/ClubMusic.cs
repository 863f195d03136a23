/*
 * Records a loop of 30.72 seconds: 16 bars of 4 beats at 0.48 s. Arrange lays down the
 * synthesisers bar by bar, applies the reverb, then adds the rhythm beat by beat; both passes
 * change chord every two bars and must stay in step.
 */
using static Forecourt.Content.Sounds.Instruments;

namespace Forecourt.Content.Sounds;

/// <summary>Sixteen bars of four to the floor in A minor. An arpeggio joins for the second half.</summary>
static class ClubMusic
{
    const float Beat = 0.48f;
    const int Bars = 16;

    static readonly string[] Chords = ["A3 C4 E4", "F3 A3 C4", "C4 E4 G4", "G3 B3 D4"];

    public static Sound Record() => Tape.Loop("Club", Bars * 4 * Beat, Arrange, loudness: 1.5f);

    static void Arrange(Tape tape)
    {
        for (var bar = 0; bar < Bars; bar++)
            Synthesisers(tape, bar * 4 * Beat, Chords[bar / 2 % Chords.Length], withArpeggio: bar >= Bars / 2);
        tape.Reverb(0.4f, 1.2f);
        // Eight beats are two bars, so beat / 8 picks the same chord as bar / 2 above. The range
        // takes the first two characters, such as "A3", and dividing by 4 drops the root two
        // octaves; a chord starting with a sharp would lose its octave number.
        for (var beat = 0; beat < Bars * 4; beat++)
            Rhythm(tape, beat, Hertz(Chords[beat / 8 % Chords.Length][..2]) / 4);
    }

    static void Synthesisers(Tape tape, float at, string chord, bool withArpeggio)
    {
        foreach (var beat in (ReadOnlySpan<float>)[0, 0.75f, 1.5f, 2.5f, 3.25f])
            tape.Play(at + beat * Beat, Stab, chord, 0, 0.5f, 0.22f);
        var notes = chord.Split(' ');
        for (var step = 0; withArpeggio && step < 16; step++)
            tape.Add(at + step * Beat / 4, Stab(Hertz(notes[step % notes.Length]) * 2, 0.25f), 0.22f);
    }

    static void Rhythm(Tape tape, int beat, float root)
    {
        var at = beat * Beat;
        tape.Add(at, Signal.Sine(0.42f, (130, 46, 42)).Decay().Overdrive(1.6f), 0.8f);
        tape.Add(at + Beat / 2, Signal.Buzz(Beat * 0.45f, root).LowPass((700, 180), 1.5f).Fade(0.005f, 0.06f), 0.5f);
        tape.Add(at + Beat / 2, tape.Noise(0.16f).BandPass(8000, 1.2f).Decay(), 0.22f);
        if (beat % 2 == 1)
            tape.Add(at, tape.Noise(0.25f).BandPass(1500).Pulse(90, 0.6f).Decay(), 0.5f);
    }
}
