namespace Forecourt.Content.Sounds;

/// <summary>The small sounds of the menus. Clicks come from the sound manager, as on every screen.</summary>
public static class MenuSounds
{
    public static readonly Sound Hover = Tape.Once("Menu hover", 0.1f, tape => tape.Knock(0, 1400), loudness: 0.14f);

    public static readonly Sound Notch = Tape.Once("Slider notch", 0.09f, tape => tape.Tick(0, 2200), loudness: 0.16f);

    public static readonly Sound Swoosh = Tape.Once(
        "Menu swoosh",
        0.3f,
        tape => tape.Whoosh(0, 0.26f, (500, 1800)),
        loudness: 0.2f
    );
}
