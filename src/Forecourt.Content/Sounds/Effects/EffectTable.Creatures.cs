/*
 * Lists the effects for voices and pets and holds the methods that record them. Each entry gives a
 * sound type, a tape length in seconds and a recorder. Man and Woman share the same recorders and
 * differ only in the Throat passed in, so a change to a phrase changes both. Times inside a
 * recorder are seconds from the start of the tape and must fit its length.
 */
using static Forecourt.Game.Core.SoundManager;

namespace Forecourt.Content.Sounds;

public static partial class EffectTable
{
    /// <summary>People, who speak only in tones of voice, and pets.</summary>
    static SoundManager.Sound[] Creatures() =>
        [
            Effect(SoundType.FuckYouMale, 1.1f, tape => Retort(tape, Throat.Man), takes: 2),
            Effect(SoundType.FuckYouFemale, 1.1f, tape => Retort(tape, Throat.Woman), takes: 2),
            Effect(SoundType.AlrightMale, 0.8f, tape => Agree(tape, Throat.Man), loudness: 0.8f, takes: 2),
            Effect(SoundType.AlrightFemale, 0.8f, tape => Agree(tape, Throat.Woman), loudness: 0.8f, takes: 2),
            Effect(SoundType.WinMale, 1.1f, tape => Cheer(tape, Throat.Man), takes: 2),
            Effect(SoundType.WinFemale, 1.1f, tape => Cheer(tape, Throat.Woman), takes: 2),
            Effect(SoundType.Haha, 1.2f, tape => Laugh(tape, Throat.Man), loudness: 0.9f, takes: 2),
            Effect(SoundType.Warn, 0.6f, Warn, takes: 2),
            Effect(SoundType.CargoMan, 1.2f, CargoMan, loudness: 0.8f, takes: 2),
            Effect(SoundType.Meow, 0.9f, Meow, loudness: 0.7f, takes: 3),
            Effect(SoundType.Bark, 0.75f, Bark, takes: 3),
        ];

    static void Warn(Tape tape)
    {
        tape.Whoosh(0, 0.1f, 1700, 0.25f);
        Throat.Man.Say(tape, 0.06f, 0.42f, "eei", (1.5f, 1.9f, 1.2f));
    }

    // Two raps and a hello.
    static void CargoMan(Tape tape)
    {
        tape.Knock(0, 220, 0.7f);
        tape.Knock(0.14f, 220, 0.7f);
        // The greeting is said in two parts without a gap: the first runs from 0.4 for 0.18
        // seconds and the second starts at 0.58.
        Throat.Man.Say(tape, 0.4f, 0.18f, "e", (1.3f, 1.45f));
        Throat.Man.Say(tape, 0.58f, 0.45f, "mou", (1.5f, 1.15f, 1.25f));
    }

    static void Meow(Tape tape)
    {
        Throat.Cat.Say(tape, 0, tape.Vary(0.7f, 0.2f), "iau", (0.9f, tape.Vary(1.3f), 0.8f));
    }

    static void Bark(Tape tape)
    {
        Woof(tape, 0);
        Woof(tape, tape.Vary(0.3f, 0.15f));
        tape.Reverb(0.15f, 0.4f);
    }

    static void Woof(Tape tape, float at)
    {
        Throat.Dog.Say(tape, at, 0.16f, "uao", (0.9f, 1.45f, 0.65f));
        tape.Thump(at + 0.015f, 170, 0.35f, 0.14f);
    }

    static void Retort(Tape tape, Throat throat)
    {
        // The with expression makes a copy, so the hoarser breath stays in this phrase and the
        // shared Throat is unchanged.
        var hoarse = throat with { Breath = 0.5f };
        tape.Hiss(0, 0.09f, 0.2f);
        hoarse.Say(tape, 0.06f, 0.2f, "a", (1.5f, 1.7f, 1.4f));
        hoarse.Say(tape, 0.32f, 0.14f, "me", (1.4f, 1.3f), 0.7f);
        hoarse.Say(tape, 0.5f, 0.45f, "mao", (1.65f, 1.4f, 0.8f));
    }

    static void Agree(Tape tape, Throat throat)
    {
        throat.Say(tape, 0, 0.2f, "oo", (1, 0.95f), 0.7f);
        // Starts at 0.2, just where the first sound ends, and runs to 0.6, where the tick falls.
        throat.Say(tape, 0.2f, 0.4f, "mai", (1.05f, 1.3f, 0.9f));
        tape.Tick(0.6f, 4000, 0.12f);
    }

    static void Cheer(Tape tape, Throat throat)
    {
        throat.Say(tape, 0, 0.26f, "uu", (1.3f, 2.1f), 0.8f);
        tape.Whoosh(0.24f, 0.1f, 1100, 0.2f);
        throat.Say(tape, 0.3f, 0.65f, "uou", (2.3f, 2.4f, 1.5f));
    }

    static void Laugh(Tape tape, Throat throat)
    {
        // Five bursts, each lower and softer than the one before. The last, at i = 4, starts at
        // 0.76 with tune 1.27 and level 0.48, and its voice ends near 0.94, inside the 1.2 second
        // tape. More bursts would need a longer tape, and from the eighth on the level would be
        // gone.
        for (var i = 0; i < 5; i++)
        {
            var (at, tune) = (i * 0.19f, 1.75f - i * 0.12f);
            tape.Whoosh(at, 0.08f, 1300, 0.25f);
            throat.Say(tape, at + 0.045f, 0.13f, "a", (tune, tune * 0.88f), 1 - i * 0.13f);
        }
    }
}
