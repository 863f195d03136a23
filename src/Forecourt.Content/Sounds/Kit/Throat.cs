namespace Forecourt.Content.Sounds;

/// <summary>A voice without words: a buzz at a pitch, through the resonances of a mouth of some size.</summary>
sealed record Throat(float Pitch, float Brightness, float Breath = 0.12f)
{
    public static readonly Throat Man = new(118, 1);
    public static readonly Throat Woman = new(215, 1.17f, 0.18f);
    public static readonly Throat Baby = new(440, 1.55f);
    public static readonly Throat Cat = new(560, 1.75f, 0.05f);
    public static readonly Throat Dog = new(300, 1.1f, 0.6f);

    /// <summary>One syllable, moving from the first of the vowels to the last. The tune is a multiple of the pitch.</summary>
    public void Say(Tape tape, float at, float seconds, string vowels, Glide tune, float level = 1)
    {
        var cords = Signal
            .Buzz(seconds, tune * tape.Vary(Pitch, 0.03f), 0.015f, 6.5f)
            .With(tape.Noise(seconds), Breath);
        var (from, through, to) = (Formants(vowels[0]), Formants(vowels[vowels.Length / 2]), Formants(vowels[^1]));
        ReadOnlySpan<float> strengths = [1, 0.5f, 0.16f];
        var syllable = Signal.Silence(seconds);
        for (var i = 0; i < strengths.Length; i++)
        {
            var path = new Glide(from[i], through[i], to[i]) * Brightness;
            syllable.With(cords.Copy().BandPass(path, 5 + 3 * i), strengths[i]);
        }
        tape.Add(at, syllable.LowPass(4500).Fade(Math.Min(0.03f, seconds * 0.2f), seconds * 0.45f), level);
    }

    /// <summary>A phrase of random syllables that falls toward its end, as a statement does, or rises as a question.</summary>
    public void Murmur(Tape tape, float at, float seconds, float startTune = 1.15f, float endTune = 0.85f)
    {
        const string Vowels = "aeiou";
        for (var time = 0f; time < seconds - 0.1f; )
        {
            var length = tape.Dice.Between(0.11f, 0.21f);
            var tune = tape.Vary(Scalar.Blend(startTune, endTune, time / seconds));
            var vowels = $"m{Vowels[tape.Dice.Below(0, 5)]}{Vowels[tape.Dice.Below(0, 5)]}";
            Say(tape, at + time, length, vowels, (tune, tune * 1.06f, tune * 0.95f), tape.Vary(0.8f, 0.25f));
            if (tape.Dice.Fraction() < 0.3f)
                tape.Hiss(at + time, 0.05f, 0.08f);
            time += length * 0.92f;
        }
    }

    static Vector3 Formants(char vowel) =>
        vowel switch
        {
            'a' => new(750, 1200, 2550),
            'e' => new(520, 1800, 2500),
            'i' => new(300, 2200, 2950),
            'o' => new(520, 860, 2450),
            'u' => new(330, 820, 2300),
            _ => new(260, 1100, 2300),
        };
}
