/*
 * Builds looping sounds from short recipes. Each field gives Tape.Loop a title, a length in
 * seconds, a method that fills the tape and a loudness; the method layers drones, filtered noise
 * and timed hits on the tape it is handed, and keeps no state of its own. Lengths and recipes are
 * tied together: pulse rates times length come out whole, and regular hits are spaced to fill the
 * length, so the end meets the start in rhythm. Change a length only together with its recipe.
 */
namespace Forecourt.Content.Sounds;

/// <summary>Seamless loops for things that run. The engines idle at pitch 1; raise the source's pitch to rev them.</summary>
public static class LoopSounds
{
    public static readonly Sound CarEngine = Tape.Loop("Car engine", 2, tape => Idle(tape, 32, 96, 0.12f), 0.6f);
    /// <summary>
    /// Fires more slowly than the car, with over three times the clatter. Its 22 firings a second
    /// make 44 in the loop, still a multiple of four, so the strong cylinder keeps its turn across
    /// the seam.
    /// </summary>
    public static readonly Sound TruckEngine = Tape.Loop("Truck engine", 2, tape => Idle(tape, 22, 66, 0.4f), 0.8f);
    public static readonly Sound ElectricMotor = Tape.Loop("Electric motor", 2, Whine, 0.3f);
    public static readonly Sound FuelPump = Tape.Loop("Fuel pump", 2, Pumping, 0.5f);
    public static readonly Sound Water = Tape.Loop("Running water", 3, Running, 0.5f);
    public static readonly Sound Spray = Tape.Loop("Spray", 3, Spraying, 0.5f);
    public static readonly Sound Fire = Tape.Loop("Fire", 5, Burning, 0.8f);
    public static readonly Sound Fan = Tape.Loop("Fan", 3, Blowing, 0.3f);
    public static readonly Sound Air = Tape.Loop("Compressed air", 2, Compressing, 0.45f);
    public static readonly Sound Scrub = Tape.Loop("Scrubbing", 1.2f, Scrubbing, 0.45f);
    public static readonly Sound Hum = Tape.Loop("Mains hum", 2, Humming, 0.2f);
    public static readonly Sound Machinery = Tape.Loop("Machinery", 2, Grinding, 0.55f);
    public static readonly Sound Siren = Tape.Loop("Siren", 2, Wailing, 0.8f);

    /// <summary>The soft winding that goes with a filling hold-to-act bar.</summary>
    public static readonly Sound Working = Tape.Loop("Working", 1, Winding, 0.25f);

    /// <summary>Every firing rings the exhaust. One cylinder of the four is stronger, which gives the lope.</summary>
    static void Idle(Tape tape, int firingsPerSecond, float exhaust, float clatter)
    {
        for (var i = 0; i < firingsPerSecond * tape.Seconds; i++)
        {
            // The cast prevents a whole-number division, which would put the car's first 32
            // firings all at 0. As it is, firing 1 lands at 1/32, about 0.031 s.
            var at = (float)i / firingsPerSecond;
            var puff = Signal.Struck(0.12f, exhaust, (1, 0.5f), (2.1f, 1), (3.3f, 0.9f), (5.2f, 0.6f));
            tape.Add(at, puff.HighPass(40).Fade(0.002f, 0.01f), tape.Vary(i % 4 == 0 ? 1 : 0.75f, 0.12f));
            tape.Tick(at + 0.01f, 1400, tape.Vary(clatter, 0.3f));
        }
        tape.Bed(noise => noise.BandPass(500, 0.7f).LowPass(1800), 0.3f);
    }

    static void Whine(Tape tape)
    {
        // This drone and the next are one hertz apart, so they drift in and out of step once a
        // second, twice in the loop.
        tape.Drone(180, 0.5f, 0.25f, 0.1f, 0.18f);
        tape.Drone(181, 0.2f);
        tape.Bed(noise => noise.LowPass(700).HighPass(80), 0.7f);
    }

    static void Pumping(Tape tape)
    {
        tape.Drone(90, 0.15f, 0.25f, 0.14f, 0.08f);
        tape.Bed(noise => noise.BandPass(850, 1.2f).LowPass(2500).Pulse(8, 0.35f), 0.8f);
        tape.Bubbles(0, tape.Seconds, 24, 420, 0.25f);
        tape.Ratchet(0, 8, 0.25f, 1900, 0.35f);
    }

    static void Running(Tape tape)
    {
        tape.Bed(noise => noise.BandPass(1700, 0.7f).LowPass(5000), 0.7f);
        tape.Bubbles(0, tape.Seconds, 260, 1000, 0.5f);
    }

    static void Spraying(Tape tape)
    {
        tape.Bed(noise => noise.BandPass(3200, 0.7f).LowPass(6500));
        tape.Bed(noise => noise.BandPass(450).Pulse(24, 0.4f), 0.45f);
        tape.Bubbles(0, tape.Seconds, 150, 2200, 0.25f);
    }

    static void Burning(Tape tape)
    {
        // Over five seconds this pulse runs 1.4 × 5 = 7 times and the next 2.6 × 5 = 13 times,
        // both whole.
        tape.Bed(noise => noise.LowPass(320).HighPass(50).Pulse(1.4f, 0.35f));
        tape.Bed(noise => noise.BandPass(1500).Pulse(2.6f, 0.5f), 0.16f);
        tape.Add(0, tape.Crackle(tape.Seconds, 45).BandPass(2400, 1.5f), 1.2f);
        tape.Add(0, tape.Crackle(tape.Seconds, 6).BandPass(800, 3), 0.9f);
    }

    static void Blowing(Tape tape)
    {
        tape.Bed(noise => noise.LowPass(900).HighPass(110).Pulse(19, 0.22f));
        tape.Drone(114, 0.12f, 0.06f, 0.02f);
    }

    static void Compressing(Tape tape)
    {
        tape.Bed(noise => noise.BandPass(3600, 1.2f).LowPass(7000));
        for (var i = 0; i < 28; i++)
            tape.Thump(i * tape.Seconds / 28, 110, 0.4f, 0.09f);
    }

    static void Scrubbing(Tape tape)
    {
        // Four strokes 0.3 s apart make up the 1.2 s loop, and each lasts 0.36 s to overlap the
        // next. Even strokes sweep up and odd ones down; an even count keeps them alternating over
        // the seam.
        for (var i = 0; i < 4; i++)
            tape.Whoosh(i * 0.3f, 0.36f, i % 2 == 0 ? (1200, 2500) : (2300, 1100), tape.Vary(1, 0.2f));
        tape.Bubbles(0, tape.Seconds, 22, 1700, 0.22f);
    }

    static void Humming(Tape tape)
    {
        tape.Drone(100, 1, 0.5f, 0.3f, 0.1f, 0.08f);
        tape.Bed(noise => noise.BandPass(600), 0.45f);
    }

    static void Grinding(Tape tape)
    {
        tape.Drone(75, 0.5f, 0.4f, 0.3f, 0.15f, 0.15f, 0.08f);
        tape.Bed(noise => noise.BandPass(750).Pulse(12, 0.5f), 0.9f);
        tape.Ratchet(0, 12, tape.Seconds / 12, 900, 0.5f);
    }

    static void Wailing(Tape tape)
    {
        // Each note lasts 1.04 s but the second starts at 1, so their 0.04 s fades cross instead
        // of leaving a gap.
        tape.Add(0, Signal.Buzz(1.04f, 587).LowPass(1800).Fade(0.04f, 0.04f));
        tape.Add(1, Signal.Buzz(1.04f, 784).LowPass(1800).Fade(0.04f, 0.04f));
        tape.Reverb(0.3f);
    }

    static void Winding(Tape tape)
    {
        tape.Ratchet(0, 12, tape.Seconds / 12, 1300);
        tape.Bed(noise => noise.BandPass(700, 1.5f).Pulse(4, 0.5f), 0.25f);
    }
}
