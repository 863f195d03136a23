namespace Forecourt.Content.Screens;

/// <summary>The colours and measures of every screen.</summary>
public static class Theme
{
    public const float SmallText = 13;
    public const float BodyText = 16;
    public const float HeadingText = 20;
    public const float TitleText = 28;

    public const float ControlHeight = 40;
    public const float ControlRadius = 10;
    public const float CardRadius = 12;
    public const float PanelRadius = 18;

    public static readonly Color Ink = Color.Hex(0x18212B);
    public static readonly Color Panel = Ink.WithAlpha(0.92f);
    public static readonly Color Card = Color.Hex(0x243140);

    /// <summary>Stands out from a card: secondary buttons, tracks, keys.</summary>
    public static readonly Color Raised = Color.Hex(0x36475B);

    /// <summary>Sinks into a card: fields, picture wells.</summary>
    public static readonly Color Well = Color.Hex(0x111820);

    public static readonly Color Line = Color.White.WithAlpha(0.09f);
    public static readonly Color Scrim = Color.Hex(0x080C11, 0.62f);
    public static readonly Color Text = Color.Hex(0xF4F6F8);
    public static readonly Color Muted = Color.Hex(0x9AA8B6);

    /// <summary>The brand's teal, lightened to be read on a dark panel.</summary>
    public static readonly Color Accent = Color.Hex(0x2FC4B7);

    public static readonly Color Blue = Color.Hex(0x4C9BE8);
    public static readonly Color Violet = Color.Hex(0x9B7BEA);
    public static readonly Color Pink = Color.Hex(0xEA7BAE);

    /// <summary>Colours that are easy to tell apart, for charts and app tiles.</summary>
    public static readonly IReadOnlyList<Color> Series =
    [
        Accent,
        Palette.Orange,
        Blue,
        Palette.Warning,
        Violet,
        Palette.Gain,
        Pink,
        Palette.Loss,
    ];

    /// <summary>The text colour that reads best on a background.</summary>
    public static Color TextOn(Color fill) => 0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B > 0.57f ? Ink : Text;
}
