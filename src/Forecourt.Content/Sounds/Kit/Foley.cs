namespace Forecourt.Content.Sounds;

/// <summary>The small physical noises that the effects are put together from. Each varies a little from take to take.</summary>
static class Foley
{
    extension(Tape tape)
    {
        /// <summary>Something heavy meeting something that doesn't ring.</summary>
        public void Thump(float at, float hertz, float level = 1, float seconds = 0.22f)
        {
            hertz = tape.Vary(hertz);
            tape.Add(at, Signal.Sine(seconds, (hertz * 1.5f, hertz * 0.7f)).Decay(), level);
            tape.Add(at, tape.Noise(seconds * 0.6f).BandPass(hertz * 4, 0.8f).Decay(), level * 0.7f);
        }

        /// <summary>A latch, a switch or a tooth of a ratchet.</summary>
        public void Tick(float at, float hertz, float level = 1) =>
            tape.Add(at, tape.Noise(0.03f).BandPass(tape.Vary(hertz), 4).Decay(0.0005f), level);

        public void Ratchet(float at, int teeth, float gap, float hertz, float level = 1)
        {
            for (var i = 0; i < teeth; i++)
                tape.Tick(at + i * gap, hertz, tape.Vary(level, 0.3f));
        }

        /// <summary>Wood or hard plastic.</summary>
        public void Knock(float at, float hertz, float level = 1)
        {
            tape.Add(
                at,
                Signal.Struck(0.13f, tape.Vary(hertz), (1, 1), (1.58f, 0.6f), (2.7f, 0.4f), (4.3f, 0.2f)),
                level
            );
            tape.Tick(at, hertz * 5, level * 0.4f);
        }

        /// <summary>Metal: a sheet at low pitches, a tool or a coin at high ones.</summary>
        public void Clank(float at, float hertz, float level = 1, float seconds = 0.4f)
        {
            var body = Signal.Struck(
                seconds,
                tape.Vary(hertz),
                (1, 1),
                (tape.Vary(1.47f), 0.8f),
                (tape.Vary(2.09f), 0.7f),
                (tape.Vary(2.9f), 0.5f),
                (tape.Vary(4.1f), 0.3f)
            );
            tape.Add(at, body, level);
            tape.Tick(at, 3500, level * 0.5f);
        }

        /// <summary>Small hard things tumbling and coming to rest: coins, glass, debris.</summary>
        public void Scatter(float at, float seconds, int pieces, float hertz, float level = 1)
        {
            for (var i = 0; i < pieces; i++)
            {
                var progress = (i + tape.Dice.Fraction()) / pieces;
                tape.Clank(
                    at + seconds * progress * progress,
                    tape.Vary(hertz, 0.3f),
                    level * (1 - 0.8f * progress),
                    0.2f
                );
            }
        }

        /// <summary>Air moved by something passing.</summary>
        public void Whoosh(float at, float seconds, Glide band, float level = 1) =>
            tape.Add(at, tape.Noise(seconds).BandPass(band, 1.6f).LowPass(6000).Swell(), level);

        /// <summary>Air or steam let out under pressure.</summary>
        public void Hiss(float at, float seconds, float level = 1) =>
            tape.Add(at, tape.Noise(seconds).BandPass((4500, 3000)).LowPass(7000).Fade(0.015f, seconds * 0.9f), level);

        /// <summary>Paper, cloth, gravel or snow, by pitch.</summary>
        public void Rustle(float at, float seconds, float hertz, float level = 1)
        {
            var grains = tape.Crackle(seconds, 2200).BandPass(tape.Vary(hertz)).LowPass(hertz * 2.5f);
            tape.Add(at, grains.Fade(seconds * 0.2f, seconds * 0.7f), level);
        }

        /// <summary>A bubble's pitch rises as it nears the surface.</summary>
        public void Bubble(float at, float hertz, float level = 1) =>
            tape.Add(at, Signal.Sine(0.03f + 30 / hertz, (hertz, hertz * 2.1f)).Decay(0.004f), level);

        public void Bubbles(float at, float seconds, int count, float hertz, float level = 1)
        {
            for (var i = 0; i < count; i++)
                tape.Bubble(
                    at + seconds * tape.Dice.Fraction(),
                    tape.Vary(hertz, 0.55f),
                    tape.Vary(level * 0.6f, 0.6f)
                );
        }

        /// <summary>A hinge: slow slips that set the wood ringing.</summary>
        public void Creak(float at, float seconds, Glide slips, float level = 1) =>
            tape.Add(at, Signal.Buzz(seconds, slips, 0.07f, 17).BandPass((750, 1150), 6).Swell(), level);

        /// <summary>An electric motor running up and down again.</summary>
        public void Motor(float at, float seconds, float hertz, float level = 1)
        {
            var whine = Signal.Buzz(seconds, (hertz * 0.85f, hertz, hertz * 0.9f), 0.01f, 11).LowPass(hertz * 6, 1.5f);
            tape.Add(
                at,
                whine.With(tape.Noise(seconds).BandPass(hertz * 7), 0.5f).Fade(seconds * 0.15f, seconds * 0.25f),
                level
            );
        }

        /// <summary>A piston engine heard through its exhaust, by the rate at which it fires.</summary>
        public void Pistons(float at, float seconds, Glide firings, float level = 1)
        {
            var exhaust = Signal.Buzz(seconds, firings, 0.04f, 9).LowPass(firings * 11, 1.6f).Overdrive(1.8f);
            exhaust.With(tape.Noise(seconds).BandPass(700).Pulse(firings), 0.45f);
            tape.Add(at, exhaust.HighPass(95).Fade(0.06f, seconds * 0.35f), level);
        }

        /// <summary>Two reeds a third apart.</summary>
        public void Horn(float at, float seconds, float hertz, float level = 1)
        {
            var reeds = Signal.Buzz(seconds, hertz).With(Signal.Buzz(seconds, hertz * 1.25f), 0.8f);
            tape.Add(at, reeds.Overdrive(2).BandPass(hertz * 3, 0.8f).LowPass(3200).Fade(0.012f, 0.05f), level);
        }

        /// <summary>A soft electronic tone from a small speaker.</summary>
        public void Blip(float at, float seconds, Glide pitch, float level = 1)
        {
            var tone = Signal.Sine(seconds, pitch).With(Signal.Sine(seconds, pitch * 2), 0.18f);
            tape.Add(at, tone.With(Signal.Sine(seconds, pitch * 0.5f), 0.12f).Fade(0.006f, seconds * 0.5f), level);
        }

        /// <summary>A steady tone for a loop, with harmonics of the given levels. Its cycles must fit the loop exactly.</summary>
        public void Drone(float hertz, params ReadOnlySpan<float> harmonics)
        {
            for (var i = 0; i < harmonics.Length; i++)
                tape.Add(0, Signal.Sine(tape.Seconds, hertz * (i + 1)), harmonics[i]);
        }
    }
}
