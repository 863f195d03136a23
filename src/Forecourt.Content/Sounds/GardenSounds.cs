namespace Forecourt.Content.Sounds;

/// <summary>What is heard in the picnic garden once one steps into it.</summary>
public static class GardenSounds
{
    /// <summary>Tin chimes stirred by the breeze, over the rustle of the sunflowers' leaves.</summary>
    public static readonly Sound WindChimes = Tape.Loop("Wind chimes", 24, Chimes, loudness: 0.9f);

    /// <summary>The breeze in the sunflowers and the hedge, heard from round the bed.</summary>
    public static readonly Sound Leaves = Tape.Loop("Leaves", 16, Rustling, loudness: 0.7f);

    static readonly string[] Notes = ["E6", "G6", "A6", "B6", "D7", "E7"];

    static void Chimes(Tape tape)
    {
        tape.Bed(noise => noise.LowPass(900).HighPass(200), 0.12f);
        for (var at = 0f; at < tape.Seconds - 2.6f; at += tape.Dice.Between(0.9f, 3.2f))
        {
            // A gust rings two or three tubes at once.
            var rung = tape.Dice.Below(1, 4);
            for (var i = 0; i < rung; i++)
                tape.Add(
                    at + i * tape.Dice.Between(0.05f, 0.16f),
                    Instruments.Chime(Instruments.Hertz(tape.Dice.Pick(Notes)), 2.4f),
                    tape.Dice.Between(0.12f, 0.3f)
                );
        }
        tape.Reverb(0.35f, 1.3f);
    }

    static void Rustling(Tape tape)
    {
        tape.Bed(noise => noise.LowPass(2200).HighPass(600), 0.2f);
        for (var at = 0f; at < tape.Seconds - 1; at += tape.Dice.Between(0.6f, 2.2f))
            tape.Rustle(at, tape.Dice.Between(0.4f, 1.1f), tape.Vary(2600, 0.3f), tape.Dice.Between(0.2f, 0.45f));
    }
}
