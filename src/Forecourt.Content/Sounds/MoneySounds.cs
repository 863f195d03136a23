namespace Forecourt.Content.Sounds;

/// <summary>The sound of money coming in.</summary>
public static class MoneySounds
{
    /// <summary>A few coins; short and soft, since it comes with every sale.</summary>
    public static readonly Sound Collect = Tape.Once(
        "Collect money",
        0.6f,
        tape =>
        {
            tape.Scatter(0, 0.2f, 5, 3600, 0.7f);
            tape.Add(0.05f, Instruments.Bell(Instruments.Hertz("E7"), 0.5f), 0.35f);
        },
        loudness: 0.55f
    );
}
