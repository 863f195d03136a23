/*
 * Describes the interface's sounds as rows of a table and holds the recipe behind each row.
 * Notices is spread into Entries when that static list is built, and for each take of a row Effect
 * hands the same recipe, length and loudness to Tape.Once. A recipe lays noises and notes on the
 * tape at times in seconds from its start, so layers overlap by their numbers and not by the order
 * of the calls. The length sits in the table row, apart from the recipe's own timings, so a change
 * to one means checking the other.
 */
using static Forecourt.Content.Sounds.Instruments;
using static Forecourt.Game.Core.SoundManager;

namespace Forecourt.Content.Sounds;

public static partial class EffectTable
{
    /// <summary>The interface's own sounds. They share the key of C, and good news rises.</summary>
    static SoundManager.Sound[] Notices() =>
        [
            Effect(SoundType.UIClick, 0.14f, UIClick, loudness: 0.35f, takes: 2),
            Effect(SoundType.Upgrade, 1.5f, Upgrade),
            Effect(SoundType.Mail, 1.1f, Mail, loudness: 0.8f),
            Effect(SoundType.ReputationLevelUp, 2.2f, ReputationLevelUp),
            Effect(SoundType.Bill, 1, Bill, loudness: 0.8f),
            Effect(SoundType.Purchase, 1, Purchase, loudness: 0.9f),
            Effect(SoundType.SellItem, 1, SellItem, loudness: 0.9f),
            Effect(SoundType.OnOrderArrive, 1.9f, OnOrderArrive),
            Effect(SoundType.Order, 0.9f, Order, loudness: 0.8f),
            Effect(SoundType.NewRecord, 1.9f, NewRecord),
            Effect(SoundType.NewEvent, 1.7f, NewEvent),
            Effect(SoundType.CarSaleStatusChanged, 0.7f, CarSaleStatusChanged, loudness: 0.7f),
            Effect(SoundType.DetailedTutorialShowUp, 1, DetailedTutorialShowUp, loudness: 0.6f),
            Effect(SoundType.BusPanelOpen, 1.5f, BusPanelOpen, loudness: 0.7f),
            Effect(SoundType.CallTrashCar, 1.5f, CallTrashCar, loudness: 0.6f),
            Effect(SoundType.ComputerStartup, 2.6f, ComputerStartup, loudness: 0.8f),
            Effect(SoundType.AddItem, 0.3f, AddItem, loudness: 0.55f, takes: 3),
            Effect(SoundType.RemoveItem, 0.3f, RemoveItem, loudness: 0.55f, takes: 3),
            Effect(SoundType.Love, 1.8f, Love, loudness: 0.8f),
            Effect(SoundType.Sleeping, 3.2f, Sleeping, loudness: 0.7f),
        ];

    static void UIClick(Tape tape)
    {
        tape.Knock(0, 900, 0.8f);
        tape.Blip(0, 0.05f, (1150, 950), 0.4f);
    }

    static void Upgrade(Tape tape)
    {
        tape.Whoosh(0, 0.4f, (500, 4000), 0.5f);
        // The chimes start at 0.1, 0.175, 0.25 and 0.325 s, so the top C6 lands almost together
        // with the chord from Keys at 0.32 s.
        tape.Play(0.1f, Chime, "C5 E5 G5 C6", 0.075f, 1);
        tape.Play(0.32f, Keys, "C4 G4 E5", 0, 0.6f, 0.5f);
        tape.Reverb(0.3f);
    }

    static void Mail(Tape tape)
    {
        tape.Whoosh(0, 0.16f, (1200, 3500), 0.3f);
        tape.Play(0.08f, Chime, "G5 D6", 0.13f, 0.9f);
        tape.Reverb(0.25f);
    }

    static void ReputationLevelUp(Tape tape)
    {
        tape.Play(0, Brass, "G4 C5 E5", 0.13f, 0.16f);
        tape.Play(0.4f, Brass, "C4 E4 C5 G5", 0, 0.9f, 0.55f);
        tape.Play(0.4f, Chime, "C6 E6 G6 C7", 0.07f, 1.2f, 0.4f);
        tape.Reverb(0.35f, 1.2f);
    }

    // A slip is printed and torn off.
    static void Bill(Tape tape)
    {
        // Nine teeth 0.025 s apart put the last one at 0.2 s, just when the rustle begins. A
        // change to the count or the gap has to move the rustle too.
        tape.Ratchet(0, 9, 0.025f, 2200, 0.5f);
        tape.Rustle(0.2f, 0.16f, 3000, 0.7f);
        tape.Play(0.3f, Marimba, "E5 C5", 0.15f, 0.55f);
    }

    static void Purchase(Tape tape)
    {
        tape.Scatter(0, 0.25f, 6, 3000, 0.5f);
        tape.Play(0.04f, Bell, "G6 C7", 0.08f, 0.8f);
        tape.Thump(0, 160, 0.5f);
    }

    static void SellItem(Tape tape)
    {
        tape.Play(0, Chime, "E5 G5 E6", 0.06f, 0.7f);
        tape.Scatter(0.08f, 0.45f, 10, 3300, 0.6f);
    }

    // A doorbell.
    static void OnOrderArrive(Tape tape)
    {
        tape.Play(0, Chime, "E5 C5", 0.36f, 1.5f);
        tape.Reverb(0.3f);
    }

    static void Order(Tape tape)
    {
        tape.Tick(0, 2000, 0.6f);
        tape.Play(0.02f, Marimba, "C5 G5 C6", 0.07f, 0.5f);
        tape.Whoosh(0.12f, 0.35f, (800, 4000), 0.35f);
    }

    static void NewRecord(Tape tape)
    {
        tape.Play(0, Marimba, "C5 E5 G5 E5 G5", 0.085f, 0.4f);
        // The last of the five marimba notes starts at 4 × 0.085 = 0.34 s, so 0.45 s leaves a
        // short breath before bell and brass come in together.
        tape.Play(0.45f, Bell, "C6 E6 G6", 0.03f, 1.3f, 0.5f);
        tape.Play(0.45f, Brass, "C4 G4 E5", 0, 0.6f, 0.35f);
        tape.Reverb(0.3f, 1);
    }

    static void NewEvent(Tape tape)
    {
        tape.Play(0, Keys, "D5 G5 B5", 0.14f, 0.55f);
        tape.Play(0, Pad, "G3 D4", 0, 1.2f, 0.35f);
        tape.Reverb(0.3f, 1);
    }

    static void CarSaleStatusChanged(Tape tape)
    {
        tape.Knock(0, 420, 0.6f);
        tape.Play(0.03f, Marimba, "A5 D6", 0.09f, 0.5f);
    }

    static void DetailedTutorialShowUp(Tape tape)
    {
        tape.Bubble(0, 420);
        // A 420 Hz bubble lasts 0.03 + 30 / 420, about 0.1 s, and rises to 882 Hz, close to the A5
        // that ends the chime. The first chime enters at 0.07 s, before the bubble is over.
        tape.Play(0.07f, Chime, "E5 A5", 0.09f, 0.8f, 0.6f);
        tape.Reverb(0.2f);
    }

    // A station's announcement chime.
    static void BusPanelOpen(Tape tape)
    {
        tape.Play(0, Chime, "C5 E5 G5", 0.17f, 1.1f);
        tape.Reverb(0.45f, 1.1f);
    }

    // Dialling, then ringing.
    static void CallTrashCar(Tape tape)
    {
        tape.Blip(0, 0.08f, 770);
        tape.Blip(0.12f, 0.08f, 852);
        tape.Blip(0.24f, 0.08f, 697);
        // Each blip fills 0.08 s of a 0.12 s slot, so the last ends at 0.32 s and leaves a pause
        // before the ring. Mixing 440 and 480 Hz makes the ring throb 40 times a second.
        tape.Add(0.5f, Signal.Sine(0.8f, 440).With(Signal.Sine(0.8f, 480)).Fade(0.02f, 0.1f), 0.7f);
    }

    static void ComputerStartup(Tape tape)
    {
        tape.Tick(0, 1500);
        tape.Motor(0.05f, 1.4f, 190, 0.15f);
        // Keys makes each note twice the given length: the last starts at 0.79 s and rings for 1.8
        // s, up to 2.59 s of the 2.6 s in the table.
        tape.Play(0.4f, Keys, "F4 C5 G5 A5", 0.13f, 0.9f, 0.7f);
        tape.Play(0.3f, Pad, "F3 C4 A4", 0, 2, 0.3f);
        tape.Reverb(0.3f, 1.2f);
    }

    static void AddItem(Tape tape)
    {
        tape.Knock(0, 380, 0.7f);
        // Bubble uses its pitch as given, so it is varied here. Otherwise the bubble would have
        // the same pitch in all three takes.
        tape.Bubble(0.01f, tape.Vary(520));
    }

    static void RemoveItem(Tape tape)
    {
        tape.Rustle(0, 0.1f, 1800, 0.6f);
        tape.Add(0.01f, Signal.Sine(0.14f, (tape.Vary(760), 330)).Decay(0.006f));
    }

    // A heartbeat under a harp.
    static void Love(Tape tape)
    {
        tape.Thump(0, 70, 0.7f);
        tape.Thump(0.2f, 62, 0.5f);
        tape.Play(0.1f, Guitar, "F4 A4 C5 E5 A5", 0.07f, 0.9f, 0.6f);
        tape.Reverb(0.35f, 1.1f);
    }

    static void Sleeping(Tape tape)
    {
        tape.Rustle(0, 0.6f, 900, 0.5f);
        tape.Play(0.25f, Chime, "G5 E5 D5 C5", 0.36f, 1.7f, 0.7f);
        tape.Play(0.3f, Pad, "C3 G3 E4", 0, 2.7f, 0.25f);
        tape.Reverb(0.4f, 1.4f);
    }
}
