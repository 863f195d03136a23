/*
 * Lists the effects of the player's movements, handling of things and consuming, with a recorder
 * for each apart from footsteps, which come from StepSounds. Most recorders layer a low thump for
 * weight with a knock, clank or rustle for the material, and sounds meant as one impact share the
 * same start time. Quick or repeated actions have several takes. Times are seconds from the start
 * of the tape, so a later sound may need a longer length in the list.
 */
using static Forecourt.Game.Core.SoundManager;

namespace Forecourt.Content.Sounds;

public static partial class EffectTable
{
    /// <summary>What the player's hands and feet do, and what comes of it.</summary>
    static SoundManager.Sound[] Handling() =>
        [
            Effect(SoundType.Footstep, 0.25f, tape => StepSounds.OnHardGround(tape), loudness: 0.45f, takes: 5),
            Effect(SoundType.FootstepSnow, 0.35f, tape => StepSounds.OnSnow(tape), loudness: 0.45f, takes: 4),
            Effect(SoundType.Jump, 0.35f, Jump, loudness: 0.45f, takes: 2),
            Effect(SoundType.Land, 0.4f, Land, loudness: 0.7f, takes: 2),
            Effect(SoundType.Pick, 0.25f, Pick, loudness: 0.5f, takes: 3),
            Effect(SoundType.Drop, 0.45f, Drop, loudness: 0.7f, takes: 3),
            Effect(SoundType.Place, 0.35f, Place, loudness: 0.7f, takes: 3),
            Effect(SoundType.Throw, 0.4f, Throw, loudness: 0.6f, takes: 3),
            Effect(SoundType.EquipmentDrop, 0.7f, EquipmentDrop, loudness: 0.8f, takes: 2),
            Effect(SoundType.Repair, 1.1f, Repair, takes: 2),
            Effect(SoundType.Screw, 0.6f, Screw, loudness: 0.7f, takes: 2),
            Effect(SoundType.Cleaning, 0.65f, Cleaning, loudness: 0.55f, takes: 3),
            Effect(SoundType.ConvertToTrash, 0.65f, ConvertToTrash, loudness: 0.7f, takes: 2),
            Effect(SoundType.EnteredTrashCan, 0.75f, EnteredTrashCan, loudness: 0.8f, takes: 2),
            Effect(SoundType.Break, 1.1f, Break, loudness: 1.1f, takes: 2),
            Effect(SoundType.TakeHit, 0.4f, TakeHit, takes: 3),
            Effect(SoundType.Explode, 2.8f, Explode, loudness: 1.6f),
            Effect(SoundType.SelectedGroceries, 0.45f, SelectedGroceries, loudness: 0.55f, takes: 3),
            Effect(SoundType.Eat, 1.1f, Eat, loudness: 0.7f, takes: 2),
            Effect(SoundType.Drink, 1.5f, Drink, loudness: 0.7f),
            Effect(SoundType.Smoking, 2.6f, Smoking, loudness: 0.5f),
        ];

    static void Jump(Tape tape)
    {
        tape.Thump(0, 130, 0.6f, 0.1f);
        tape.Rustle(0, 0.1f, 1700, 0.6f);
        tape.Whoosh(0.02f, 0.26f, (450, 1300), 0.5f);
    }

    static void Land(Tape tape)
    {
        tape.Thump(0, 85);
        // The second foot: 0.045 seconds later, higher and softer, so that landing is not one flat
        // thud.
        tape.Thump(0.045f, 110, 0.6f, 0.14f);
        tape.Rustle(0.01f, 0.2f, 1500, 0.5f);
    }

    static void Pick(Tape tape)
    {
        tape.Rustle(0, 0.14f, 1600, 0.8f);
        tape.Knock(0.03f, 360, 0.5f);
        tape.Whoosh(0, 0.18f, (500, 1600), 0.4f);
    }

    static void Drop(Tape tape)
    {
        tape.Thump(0, 115);
        tape.Knock(0, 230, 0.6f);
        // A small bounce after the impact, at about a third of the first knock's level.
        tape.Knock(0.13f, 260, 0.22f);
    }

    static void Place(Tape tape)
    {
        tape.Knock(0, 270);
        tape.Thump(0, 125, 0.7f, 0.15f);
        tape.Tick(0.06f, 1700, 0.3f);
    }

    static void Throw(Tape tape)
    {
        // The pitch rises to a peak and falls again, as of something passing. Only the peak is
        // varied, which sets the three takes apart.
        tape.Whoosh(0, 0.33f, (350, tape.Vary(1700, 0.2f), 500));
        tape.Rustle(0, 0.1f, 1400, 0.25f);
    }

    static void EquipmentDrop(Tape tape)
    {
        tape.Thump(0, 120, 0.8f);
        tape.Clank(0, 720, 0.8f, 0.3f);
        // The tool bounces to rest: the clanks come at 0, 0.15 and 0.25 with levels 0.8, 0.4 and
        // 0.18, so both the gaps and the loudness shrink.
        tape.Clank(0.15f, 900, 0.4f, 0.25f);
        tape.Clank(0.25f, 820, 0.18f, 0.2f);
    }

    static void Repair(Tape tape)
    {
        Hammer(tape, 0);
        Hammer(tape, 0.26f);
        Hammer(tape, 0.52f);
        // Three blows are laid 0.26 seconds apart first, and the reverb is applied once to all of
        // them.
        tape.Reverb(0.15f, 0.5f);
    }

    static void Screw(Tape tape)
    {
        // Eight clicks 0.032 apart end at about 0.22 and the motor at 0.28, so the clank at 0.29
        // marks the screw as tight.
        tape.Ratchet(0, 8, 0.032f, 2700);
        tape.Motor(0, 0.28f, 330, 0.25f);
        tape.Clank(0.29f, 1500, 0.7f, 0.22f);
    }

    static void Cleaning(Tape tape)
    {
        tape.Whoosh(0, 0.3f, (1100, 2600));
        // The return stroke: it begins 0.02 seconds before the first ends and sweeps down where
        // that one swept up, so the two join into one back-and-forth wipe.
        tape.Whoosh(0.28f, 0.32f, (2400, 1000), 0.8f);
        tape.Bubbles(0.05f, 0.45f, 7, 1500, 0.25f);
    }

    // Cardboard is crushed.
    static void ConvertToTrash(Tape tape)
    {
        tape.Rustle(0, 0.22f, 1500);
        tape.Rustle(0.16f, 0.35f, 2600);
        tape.Thump(0.14f, 130, 0.5f);
    }

    static void EnteredTrashCan(Tape tape)
    {
        tape.Rustle(0, 0.25f, 2600, 0.6f);
        // Thump and clank come 0.07 seconds after the rustle starts, so the bag is heard first and
        // then the metal can it falls into.
        tape.Thump(0.07f, 95);
        tape.Clank(0.07f, 210, 0.6f, 0.55f);
    }

    static void Break(Tape tape)
    {
        tape.Knock(0, 190);
        tape.Rustle(0, 0.25f, 1900);
        tape.Thump(0, 90, 0.8f);
        // The pieces fly only after the blow, from 0.03 to 0.73, which leaves the rest of the 1.1
        // second tape for them to ring out.
        tape.Scatter(0.03f, 0.7f, 14, 1900, 0.5f);
    }

    static void TakeHit(Tape tape)
    {
        tape.Thump(0, 95);
        tape.Add(0, tape.Noise(0.07f).BandPass(1400).Decay(), 0.9f);
        tape.Rustle(0.02f, 0.16f, 1100, 0.3f);
    }

    static void Explode(Tape tape)
    {
        tape.Thump(0, 52, 1, 1.1f);
        // The order of the chain matters: the noise is darkened and made to decay before
        // Overdrive, so the loud start is distorted more than the tail. HighPass comes last and
        // takes out the lowest rumble that is left.
        tape.Add(0, tape.Noise(2.7f).LowPass((3500, 260, 90)).Decay(0.004f).Overdrive(2.5f).HighPass(35));
        tape.Scatter(0.35f, 1.5f, 14, 1100, 0.12f);
        // Applied after the debris, so blast and falling pieces sound in the same space.
        tape.Reverb(0.3f, 1.5f);
    }

    static void SelectedGroceries(Tape tape)
    {
        tape.Rustle(0, 0.3f, 3200);
        tape.Knock(0.17f, 480, 0.4f);
    }

    // A bite, then ever softer chewing.
    static void Eat(Tape tape)
    {
        tape.Rustle(0, 0.16f, 2600);
        tape.Knock(0, 300, 0.4f);
        // Three chews follow the bite, each duller and softer: pitch 1400, 1000, 800 and level
        // 0.7, 0.5, 0.3.
        tape.Rustle(0.3f, 0.18f, 1400, 0.7f);
        tape.Rustle(0.56f, 0.18f, 1000, 0.5f);
        tape.Rustle(0.8f, 0.18f, 800, 0.3f);
    }

    // A can is opened and gulped.
    static void Drink(Tape tape)
    {
        tape.Tick(0, 2600, 0.7f);
        tape.Hiss(0.01f, 0.25f, 0.3f);
        // Three gulps 0.28 seconds apart, each 30 higher than the last, as of a can being emptied.
        // The small bubbles run beneath them from 0.35 to 1.05.
        tape.Bubble(0.4f, 210);
        tape.Bubble(0.68f, 240);
        tape.Bubble(0.96f, 270);
        tape.Bubbles(0.35f, 0.7f, 10, 800, 0.2f);
        tape.Whoosh(1.1f, 0.35f, (1200, 900), 0.2f);
    }

    // The lighter, a draw, and a long breath out.
    static void Smoking(Tape tape)
    {
        tape.Ratchet(0, 3, 0.014f, 3200);
        tape.Add(0.06f, tape.Noise(0.5f).LowPass(700).Swell(), 0.3f);
        // The crackle starts at 0.5, while the flame's soft noise is still fading out until 0.56,
        // and ends at 1.2. The pause up to 1.4 is the held breath before the whoosh.
        tape.Add(0.5f, tape.Crackle(0.7f, 90).BandPass(3200).Swell(), 0.4f);
        tape.Whoosh(1.4f, 1.1f, (1300, 650), 0.35f);
    }

    /// <summary>
    /// One blow, a dull knock and a ringing clank at the same moment; Repair calls it three times.
    /// </summary>
    static void Hammer(Tape tape, float at)
    {
        tape.Knock(at, 250);
        tape.Clank(at, 1450, 0.7f, 0.25f);
    }
}
