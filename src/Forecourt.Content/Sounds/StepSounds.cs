namespace Forecourt.Content.Sounds;

/// <summary>Footsteps, in several takes so that a walk doesn't sound like a machine.</summary>
public static class StepSounds
{
    public static readonly IReadOnlyList<Sound> Hard =
    [
        .. Enumerable.Range(1, 5).Select(take => Tape.Once($"Step {take}", 0.25f, OnHardGround, loudness: 0.45f)),
    ];

    /// <summary>The heel, the sole, and a little grit under it.</summary>
    internal static void OnHardGround(Tape tape)
    {
        var sole = tape.Vary(0.06f, 0.25f);
        tape.Thump(0, 120, 1, 0.1f);
        tape.Tick(0, 1300, 0.45f);
        tape.Thump(sole, 170, 0.4f, 0.07f);
        tape.Rustle(sole - 0.02f, 0.12f, 2100, 0.3f);
    }

    internal static void OnSnow(Tape tape)
    {
        tape.Thump(0, 95, 0.35f, 0.12f);
        tape.Rustle(0, 0.2f, 1000);
        tape.Rustle(tape.Vary(0.08f, 0.3f), 0.2f, 2100, 0.6f);
    }
}
