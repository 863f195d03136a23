/*
 * Lists the effects of the station's fittings and holds one recorder for each. A recorder places
 * short sounds at fixed seconds on its tape, and the timings are tuned to one another: a motor
 * stops where a thud lands, or clicks end before a clank. When one time is moved, the others and
 * the length given in the list have to follow. Where reverb is used it comes last, after the
 * sounds it is meant for.
 */
using static Forecourt.Game.Core.SoundManager;

namespace Forecourt.Content.Sounds;

public static partial class EffectTable
{
    /// <summary>Doors, the till, the washroom and the rest of a station's fittings.</summary>
    static SoundManager.Sound[] Fixtures() =>
        [
            Effect(SoundType.DoorOpen, 0.8f, DoorOpen, loudness: 0.65f, takes: 2),
            Effect(SoundType.DoorClose, 0.65f, DoorClose, loudness: 0.8f, takes: 2),
            Effect(SoundType.SlidingDoor, 1.2f, SlidingDoor, loudness: 0.5f),
            Effect(SoundType.GarageDoorOpen, 3, GarageDoorOpen, loudness: 0.8f),
            Effect(SoundType.CoolerOpen, 0.8f, CoolerOpen, loudness: 0.6f),
            Effect(SoundType.CoolerClose, 0.55f, CoolerClose, loudness: 0.7f),
            Effect(SoundType.CashRegisterScan, 0.25f, CashRegisterScan, loudness: 0.5f),
            Effect(SoundType.CashRegisterComplete, 1.5f, CashRegisterComplete),
            Effect(SoundType.FuelCarComplete, 1.2f, FuelCarComplete, loudness: 0.9f),
            Effect(SoundType.ToiletFlush, 3.6f, ToiletFlush, loudness: 0.8f),
            Effect(SoundType.HandDryer, 3.2f, HandDryer, loudness: 0.7f),
            Effect(SoundType.HandWash, 2.8f, HandWash, loudness: 0.6f),
            Effect(SoundType.Plunging, 0.75f, Plunging, loudness: 0.8f, takes: 3),
            Effect(SoundType.Alarm, 2.1f, Alarm, loudness: 0.9f),
        ];

    static void DoorOpen(Tape tape)
    {
        tape.Tick(0, 1900);
        tape.Knock(0.05f, 430, 0.5f);
        tape.Creak(0.1f, 0.55f, (tape.Vary(70), 125, 95), 0.25f);
        tape.Whoosh(0.1f, 0.5f, (250, 500), 0.2f);
    }

    static void DoorClose(Tape tape)
    {
        tape.Whoosh(0, 0.18f, (450, 250), 0.2f);
        // Thump and knock share the same instant, so they are heard as one impact as the whoosh
        // ends; the latch follows 0.04 seconds later.
        tape.Thump(0.14f, 90);
        tape.Knock(0.14f, 180, 0.7f);
        tape.Tick(0.18f, 2100, 0.7f);
        tape.Reverb(0.15f, 0.4f);
    }

    static void SlidingDoor(Tape tape)
    {
        tape.Tick(0, 1300, 0.5f);
        tape.Motor(0.02f, 0.9f, 210, 0.4f);
        tape.Whoosh(0, 1, (500, 1200, 600));
        // The motor starts at 0.02 and runs for 0.9, so this thump falls just as it stops.
        tape.Thump(0.92f, 130, 0.4f, 0.14f);
    }

    static void GarageDoorOpen(Tape tape)
    {
        tape.Clank(0, 190, 0.7f);
        tape.Motor(0.05f, 2.5f, 95, 0.6f);
        // 26 clicks 0.085 apart put the last one at about 2.33, before the closing clank at 2.45.
        // A slower or longer ratchet would run on past the door's stop.
        tape.Ratchet(0.2f, 26, 0.085f, 850, 0.6f);
        tape.Clank(2.45f, 160, 0.8f, 0.5f);
        tape.Reverb(0.25f, 0.6f);
    }

    // The seal lets go, and bottles touch.
    static void CoolerOpen(Tape tape)
    {
        tape.Bubble(0, 150);
        tape.Tick(0, 1200, 0.5f);
        tape.Whoosh(0.02f, 0.55f, (900, 2600), 0.3f);
        tape.Scatter(0.12f, 0.25f, 3, 2300, 0.2f);
    }

    static void CoolerClose(Tape tape)
    {
        tape.Whoosh(0, 0.12f, (1200, 500), 0.25f);
        tape.Thump(0.09f, 105);
        tape.Scatter(0.11f, 0.2f, 3, 2300, 0.16f);
    }

    static void CashRegisterScan(Tape tape)
    {
        tape.Tick(0, 2500, 0.2f);
        tape.Blip(0, 0.11f, 1760);
        tape.Reverb(0.12f, 0.25f);
    }

    // Keys, the bell, and the drawer running out.
    static void CashRegisterComplete(Tape tape)
    {
        // Three key clicks at 0, 0.04 and 0.08 are over before the bell rings at 0.14. The drawer
        // starts with the bell, hits its stop at 0.36, and the coins scatter right after.
        tape.Ratchet(0, 3, 0.04f, 1700, 0.8f);
        tape.Add(0.14f, Instruments.Bell(2093, 1.3f), 0.8f);
        tape.Whoosh(0.14f, 0.25f, (500, 900), 0.4f);
        tape.Knock(0.36f, 210, 0.8f);
        tape.Scatter(0.37f, 0.3f, 7, 3200, 0.35f);
    }

    // The nozzle cuts off, and the pump chimes.
    static void FuelCarComplete(Tape tape)
    {
        tape.Clank(0, 520, 0.8f, 0.14f);
        tape.Thump(0, 130, 0.7f, 0.12f);
        tape.Play(0.12f, Instruments.Chime, "C6 G6", 0.11f, 0.9f, 0.7f);
    }

    static void ToiletFlush(Tape tape)
    {
        tape.Clank(0, 800, 0.5f, 0.12f);
        // The rush of water lasts until 2.7. The deep bubbles at 2.1 and the thin refill hiss from
        // 2.2 to 3.5 start while it is dying away, so there is no silence between flush and
        // refill.
        tape.Add(0.1f, tape.Noise(2.6f).BandPass((700, 1400, 450), 0.8f).Pulse(7, 0.3f).Fade(0.25f, 1.3f));
        tape.Bubbles(0.3f, 2, 70, 520, 0.35f);
        tape.Bubbles(2.1f, 0.6f, 7, 190, 0.7f);
        tape.Whoosh(2.2f, 1.3f, (2400, 3200), 0.14f);
        tape.Reverb(0.3f, 0.6f);
    }

    static void HandDryer(Tape tape)
    {
        tape.Tick(0, 1400, 0.7f);
        // Motor and air stop almost together, at 3.13 and 3.15, just inside the 3.2 second tape.
        tape.Motor(0.03f, 3.1f, 290, 0.35f);
        tape.Add(0.05f, tape.Noise(3.1f).LowPass((1400, 3200, 1300)).HighPass(250).Fade(0.35f, 0.9f));
    }

    static void HandWash(Tape tape)
    {
        tape.Creak(0, 0.14f, (420, 620), 0.3f);
        // The water begins at 0.1, before the tap's creak ends at 0.14, and stops at 2.6, which
        // leaves the reverb 0.2 seconds of the 2.8 second tape.
        tape.Add(
            0.1f,
            tape.Noise(2.5f).BandPass(2300, 0.8f).LowPass(6000).Pulse((3, 5), 0.35f).Fade(0.12f, 0.3f),
            0.8f
        );
        tape.Bubbles(0.2f, 2.3f, 110, 1300, 0.35f);
        tape.Reverb(0.25f, 0.5f);
    }

    static void Plunging(Tape tape)
    {
        tape.Whoosh(0, 0.25f, (700, 220), 0.6f);
        tape.Thump(0.14f, 100, 0.6f);
        // Push first, then suction: the whoosh falls in pitch and is over by 0.25, and only then
        // do the bubbles come up. The varied pitch helps the three takes differ.
        tape.Bubble(0.33f, tape.Vary(160));
        tape.Bubbles(0.34f, 0.25f, 9, 620, 0.5f);
    }

    static void Alarm(Tape tape)
    {
        // The buzz lasts 1.8 of the tape's 2.1 seconds, so 0.3 seconds remain for the reverb to
        // ring out.
        tape.Add(0, Signal.Buzz(1.8f, 840, 0.16f, 3.3f).LowPass(2100).Fade(0.03f, 0.2f));
        tape.Reverb(0.3f, 0.7f);
    }
}
