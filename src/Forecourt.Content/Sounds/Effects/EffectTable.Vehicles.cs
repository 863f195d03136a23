/*
 * Builds the sounds of traffic by layering Foley's engines, horns and impacts with signals shaped
 * on the spot. Vehicles supplies rows that Entries collects, and Effect passes each recipe to
 * Tape.Once for every take. Takes differ through varied pitches: Thump and Clank vary their own,
 * but Horn uses its pitch as given, so the honks vary it themselves. Police borrows a voice from
 * Throat, and PoliceFoundDrug calls Whistle for both its blasts.
 */
using static Forecourt.Game.Core.SoundManager;

namespace Forecourt.Content.Sounds;

public static partial class EffectTable
{
    /// <summary>Cars, trucks, the bus and the police.</summary>
    static SoundManager.Sound[] Vehicles() =>
        [
            Effect(SoundType.HonkShort, 0.6f, HonkShort, takes: 3),
            Effect(SoundType.HonkLong, 1.4f, HonkLong, takes: 3),
            Effect(SoundType.CarDoorOpen, 0.55f, CarDoorOpen, loudness: 0.7f, takes: 2),
            Effect(SoundType.CarDoorClose, 0.55f, CarDoorClose, takes: 2),
            Effect(SoundType.StartEngine, 2.6f, StartEngine),
            Effect(SoundType.Bus, 3.2f, Bus),
            Effect(SoundType.TrashCarInteract, 2.6f, TrashCarInteract),
            Effect(SoundType.Crash, 1.5f, Crash, loudness: 1.4f, takes: 2),
            Effect(SoundType.Siren, 3.4f, Siren),
            Effect(SoundType.Police, 1.7f, Police, loudness: 0.8f),
            Effect(SoundType.PoliceFoundDrug, 1.3f, PoliceFoundDrug, loudness: 0.7f),
        ];

    static void HonkShort(Tape tape)
    {
        // The pitch is drawn once, so both blasts come from the same car. A draw for each would
        // make it sound like two.
        var hertz = tape.Vary(400, 0.14f);
        tape.Horn(0, 0.11f, hertz);
        tape.Horn(0.17f, 0.17f, hertz);
        tape.Reverb(0.15f, 0.4f);
    }

    static void HonkLong(Tape tape)
    {
        tape.Horn(0, 1.05f, tape.Vary(380, 0.14f));
        tape.Reverb(0.15f, 0.5f);
    }

    static void CarDoorOpen(Tape tape)
    {
        tape.Tick(0, 1500, 0.8f);
        tape.Clank(0.05f, 430, 0.7f, 0.1f);
        tape.Thump(0.05f, 140, 0.7f, 0.12f);
        tape.Whoosh(0.08f, 0.35f, (300, 700), 0.25f);
    }

    static void CarDoorClose(Tape tape)
    {
        tape.Whoosh(0, 0.1f, (600, 300), 0.2f);
        tape.Thump(0.07f, 78, 1, 0.3f);
        tape.Clank(0.07f, 260, 0.4f, 0.13f);
        tape.Tick(0.095f, 1600, 0.6f);
    }

    // The starter turns, the engine catches and settles.
    static void StartEngine(Tape tape)
    {
        tape.Tick(0, 2200, 0.5f);
        tape.Add(0.08f, Signal.Buzz(0.7f, (170, 230)).LowPass(1200).Pulse((7, 11), 0.85f).Fade(0.02f, 0.1f), 0.5f);
        // The starter sounds from 0.08 s to 0.78 s, so the first firing at 0.62 s overlaps it. The
        // rate climbs from 28 to 82 and drops to 48, close to the 50 at which the next call takes
        // over from 1.15 s, under the tail of this one.
        tape.Pistons(0.62f, 0.9f, (28, 82, 48));
        tape.Pistons(1.15f, 1.4f, (50, 33, 30), 0.7f);
    }

    // The doors close and it pulls away.
    static void Bus(Tape tape)
    {
        tape.Hiss(0, 0.55f, 0.6f);
        tape.Knock(0.5f, 150, 0.6f);
        tape.Pistons(0.5f, 2.6f, (26, 44, 58));
        tape.Whoosh(0.9f, 2.2f, (250, 600), 0.3f);
    }

    // The arm lifts and the load tumbles in.
    static void TrashCarInteract(Tape tape)
    {
        tape.Motor(0, 1.4f, 125, 0.6f);
        tape.Clank(1.15f, 130, 1, 0.8f);
        tape.Thump(1.15f, 65, 0.8f, 0.4f);
        tape.Rustle(1.2f, 0.8f, 1400, 0.7f);
        tape.Scatter(1.25f, 0.7f, 9, 900, 0.4f);
        tape.Hiss(2, 0.5f, 0.3f);
    }

    static void Crash(Tape tape)
    {
        tape.Thump(0, 62, 1, 0.45f);
        tape.Clank(0, 170, 0.8f, 0.6f);
        tape.Clank(0.06f, 310, 0.6f);
        tape.Rustle(0, 0.45f, 1100);
        tape.Scatter(0.08f, 0.95f, 18, 3000, 0.3f);
    }

    static void Siren(Tape tape)
    {
        tape.Add(0, Signal.Buzz(3.1f, 900, 0.3f, 0.65f).LowPass(1900).Fade(0.15f, 0.7f));
        tape.Reverb(0.35f, 1);
    }

    // A call over the radio.
    static void Police(Tape tape)
    {
        tape.Hiss(0, 0.09f, 0.5f);
        Throat.Man.Murmur(tape, 0.12f, 1.1f, 1.05f, 0.9f);
        // The murmur's last syllable can start just before 0.12 + 1 = 1.12 s and last 0.21 s, so
        // noise from 0.08 s to 1.33 s covers the whole voice.
        tape.Add(0.08f, tape.Noise(1.25f).BandPass(1800, 2).Fade(0.01f, 0.01f), 0.14f);
        tape.Blip(1.35f, 0.08f, 1250, 0.35f);
        tape.Hiss(1.44f, 0.12f, 0.4f);
    }

    static void PoliceFoundDrug(Tape tape)
    {
        Whistle(tape, 0, 0.2f);
        Whistle(tape, 0.3f, 0.65f);
        tape.Reverb(0.25f, 0.6f);
    }

    static void Whistle(Tape tape, float at, float seconds)
    {
        var pea = Signal.Sine(seconds, (2150, 2350, 2250), 0.035f, 34).Pulse(34, 0.5f);
        // Noise is mixed in around the whistle's own pitch before the fade, so breath and tone
        // start and stop together.
        tape.Add(at, pea.With(tape.Noise(seconds).BandPass(2300, 3), 0.3f).Fade(0.02f, 0.06f));
    }
}
