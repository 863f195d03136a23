/*
 * Makes wordless voices by having a Throat say short strings of sounds onto tapes. VoiceSet runs
 * the same recipes for whichever throat it is given, so Man and Woman differ only in their throats
 * and in the names of their sounds; the baby has one looping cry of its own.
 */
namespace Forecourt.Content.Sounds;

/// <summary>What people say without words.</summary>
public static class VoiceSounds
{
    public static readonly VoiceSet Man = new("Man", Throat.Man);
    public static readonly VoiceSet Woman = new("Woman", Throat.Woman);

    public static readonly Sound BabyCry = Tape.Loop("Baby cry", 2.8f, Cry, loudness: 0.7f);

    /// <summary>
    /// The last cry ends at 1.65 + 0.8 = 2.45 s, which leaves 0.35 s of quiet before the 2.8 s loop
    /// starts again.
    /// </summary>
    static void Cry(Tape tape)
    {
        Throat.Baby.Say(tape, 0, 0.95f, "uae", (0.9f, 1.2f, 0.85f));
        tape.Whoosh(1, 0.2f, (1500, 2200), 0.15f);
        Throat.Baby.Say(tape, 1.25f, 0.3f, "ea", (1, 1.15f, 0.95f), 0.7f);
        Throat.Baby.Say(tape, 1.65f, 0.8f, "uae", (1, 1.25f, 0.8f));
    }
}

/// <summary>The lines of one kind of speaker.</summary>
public sealed class VoiceSet
{
    internal VoiceSet(string name, Throat throat)
    {
        Greeting = Tape.Once($"{name} greeting", 0.7f, tape => Greet(tape, throat), loudness: 0.7f);
        GoodMorning = Tape.Once($"{name} good morning", 0.95f, tape => WishGoodMorning(tape, throat), loudness: 0.7f);
        Cough = Tape.Once($"{name} cough", 0.7f, tape => ClearThroat(tape, throat), loudness: 0.7f);
        // The four takes share one recipe; the take number only goes into the name.
        Murmurs =
        [
            .. Enumerable
                .Range(1, 4)
                .Select(take => Tape.Once($"{name} murmur {take}", 1.4f, tape => throat.Murmur(tape, 0, 1.15f), 0.6f)),
        ];
    }

    public Sound Greeting { get; }
    public Sound GoodMorning { get; }
    public Sound Cough { get; }
    public IReadOnlyList<Sound> Murmurs { get; }

    static void Greet(Tape tape, Throat throat)
    {
        tape.Whoosh(0, 0.09f, 1600, 0.2f);
        throat.Say(tape, 0.05f, 0.15f, "e", (1.2f, 1.35f), 0.8f);
        throat.Say(tape, 0.19f, 0.38f, "mou", (1.4f, 1.05f, 1.1f));
    }

    static void WishGoodMorning(Tape tape, Throat throat)
    {
        throat.Say(tape, 0, 0.13f, "u", 1.05f, 0.6f);
        throat.Say(tape, 0.16f, 0.3f, "moo", (1.1f, 1.45f, 1.4f));
        throat.Say(tape, 0.43f, 0.35f, "mim", (1.15f, 1, 1.05f), 0.7f);
    }

    static void ClearThroat(Tape tape, Throat throat)
    {
        // The copy carries the extra breath, so the throat shared with the other lines stays as it
        // was.
        var rasp = throat with { Breath = 3 };
        rasp.Say(tape, 0, 0.14f, "ae", (1.3f, 0.9f));
        tape.Thump(0, 150, 0.4f, 0.1f);
        rasp.Say(tape, 0.24f, 0.26f, "eam", (1.2f, 0.8f), 0.8f);
        tape.Thump(0.24f, 140, 0.3f, 0.1f);
    }
}
