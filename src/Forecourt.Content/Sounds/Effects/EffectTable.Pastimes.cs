/*
 * Composes short scenes from Foley's noises and from notes played by Instruments. Pastimes ties
 * each recipe to a SoundType and a length, and Entries takes in its rows when the static table is
 * built. Times inside a recipe count from the start of the tape, so moving one event doesn't shift
 * those after it.
 */
using static Forecourt.Content.Sounds.Instruments;
using static Forecourt.Game.Core.SoundManager;

namespace Forecourt.Content.Sounds;

public static partial class EffectTable
{
    /// <summary>Cards, cases, the camera and the portal.</summary>
    static SoundManager.Sound[] Pastimes() =>
        [
            Effect(SoundType.CameraShoot, 0.45f, CameraShoot, loudness: 0.7f),
            Effect(SoundType.Portal, 2.6f, Portal),
            Effect(SoundType.CaseStart, 1.3f, CaseStart, loudness: 0.8f),
            Effect(SoundType.CaseOpenNormal, 1.3f, CaseOpenNormal, loudness: 0.9f),
            Effect(SoundType.CaseOpenBig, 2.6f, CaseOpenBig, loudness: 1.1f),
            Effect(SoundType.BlackjackStart, 1.1f, BlackjackStart, loudness: 0.7f),
            Effect(SoundType.BlackjackPlayCard, 0.25f, BlackjackPlayCard, loudness: 0.5f, takes: 3),
            Effect(SoundType.BlackjackWin, 1.6f, BlackjackWin),
        ];

    static void CameraShoot(Tape tape)
    {
        tape.Tick(0, 3200);
        tape.Knock(0.005f, 700, 0.4f);
        tape.Tick(0.075f, 2300);
        tape.Motor(0.13f, 0.22f, 420, 0.15f);
    }

    static void Portal(Tape tape)
    {
        tape.Whoosh(0, 1.8f, (200, 3000, 400));
        tape.Add(0, Signal.Sine(1.9f, (110, 660, 220), 0.05f, 9).Swell(), 0.5f);
        // The run climbs from C to C in six whole tones, with notes starting from 0.5 s to 0.98 s.
        tape.Play(0.5f, Chime, "C5 D5 E5 F#5 G#5 A#5 C6", 0.08f, 1, 0.3f);
        tape.Reverb(0.6f, 1.6f);
    }

    static void CaseStart(Tape tape)
    {
        tape.Clank(0, 900, 0.7f, 0.15f);
        tape.Ratchet(0.15f, 18, 0.055f, 1900, 0.7f);
        tape.Whoosh(0.1f, 1.1f, (400, 2400), 0.4f);
    }

    static void CaseOpenNormal(Tape tape)
    {
        tape.Knock(0, 240);
        tape.Play(0.08f, Chime, "G5 C6 E6", 0.08f, 1, 0.7f);
        tape.Reverb(0.25f);
    }

    static void CaseOpenBig(Tape tape)
    {
        tape.Thump(0, 70, 1, 0.5f);
        tape.Play(0.05f, Brass, "C4 G4 C5 E5", 0.02f, 1.1f, 0.5f);
        tape.Play(0.1f, Chime, "C5 E5 G5 C6 E6 G6 C7", 0.07f, 1.3f, 0.5f);
        tape.Scatter(0.5f, 1.2f, 20, 3200, 0.35f);
        tape.Reverb(0.4f, 1.3f);
    }

    // The deck is riffled, squared and tapped.
    static void BlackjackStart(Tape tape)
    {
        tape.Ratchet(0, 26, 0.018f, 2400, 0.7f);
        // The riffle's 26 teeth end at 25 × 0.018 = 0.45 s, where this begins. It is over at 0.75
        // s, just ahead of the first tap at 0.78 s.
        tape.Rustle(0.45f, 0.3f, 2600, 0.7f);
        tape.Knock(0.78f, 330, 0.6f);
        tape.Knock(0.9f, 330, 0.5f);
    }

    static void BlackjackPlayCard(Tape tape)
    {
        tape.Whoosh(0, 0.11f, (1800, 4200), 0.5f);
        // Tick and thump share 0.09 s, the moment the card lands, just before the whoosh ends at
        // 0.11 s.
        tape.Tick(0.09f, 2000);
        tape.Thump(0.09f, 190, 0.3f, 0.07f);
    }

    static void BlackjackWin(Tape tape)
    {
        tape.Play(0, Keys, "G4 C5 E5 A5 G5", 0.09f, 0.5f);
        tape.Ratchet(0.4f, 9, 0.045f, 3100, 0.7f);
        tape.Reverb(0.25f);
    }
}
