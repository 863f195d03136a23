/*
 * Holds the signs, arrows, controls and device pictures that widgets hand to their icons. Inputs
 * takes Check and ChevronDown, ToastCard picks one for each kind of notice, and KeyCap takes the
 * three mice. Each sprite is built once and shared by its users, which give the tint where they
 * place it. Draw is given one or two path texts and Solid a single one, so a picture made only of
 * second-text shapes passes an empty first text.
 */
using static Forecourt.Content.Screens.IconDrawing;

namespace Forecourt.Content.Screens;

/// <summary>The drawn icons. These are the signs and arrows; things and people are in the other parts.</summary>
public static partial class Icons
{
    public static readonly Sprite Close = Draw("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Check = Draw("M4.5 12.5l5 5L19.5 7");
    public static readonly Sprite Plus = Draw("M12 5v14M5 12h14");
    public static readonly Sprite Minus = Draw("M5 12h14");
    /// <summary>
    /// Left and right mirror each other about x 12: the ends at 15 become 9 and the tip at 8
    /// becomes 16. Up and down do the same about y 12.
    /// </summary>
    public static readonly Sprite ChevronLeft = Draw("M15 5l-7 7 7 7");
    public static readonly Sprite ChevronRight = Draw("M9 5l7 7-7 7");
    public static readonly Sprite ChevronUp = Draw("M5 15l7-7 7 7");
    public static readonly Sprite ChevronDown = Draw("M5 9l7 7 7-7");
    public static readonly Sprite ArrowLeft = Draw("M20 12H4M10 6l-6 6 6 6");
    public static readonly Sprite ArrowRight = Draw("M4 12h16M14 6l6 6-6 6");
    public static readonly Sprite ArrowUp = Draw("M12 20V4M6 10l6-6 6 6");
    public static readonly Sprite ArrowDown = Draw("M12 4v16M6 14l6 6 6-6");
    public static readonly Sprite Upgrade = Draw("M6 11l6-6 6 6M6 19l6-6 6 6");
    public static readonly Sprite Refresh = Draw("M19.5 14.5a8 8 0 1 1-1.7-8L20 9M20.5 4v5h-5");
    public static readonly Sprite Swap = Draw("M4 8h16M16 4l4 4-4 4M20 16H4M8 12l-4 4 4 4");
    public static readonly Sprite Move = Draw(
        "M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5"
    );
    public static readonly Sprite Menu = Draw("M4 6h16M4 12h16M4 18h16");
    /// <summary>
    /// Squares of 8 starting at 3 and 13 leave a gutter of 2 between them and the same margin of 3
    /// on the outer sides.
    /// </summary>
    public static readonly Sprite Apps = Draw(
        "",
        Rect(3, 3, 8, 8) + Rect(13, 3, 8, 8) + Rect(3, 13, 8, 8) + Rect(13, 13, 8, 8)
    );
    public static readonly Sprite Search = Draw(Ring(10.5f, 10.5f, 6.5f) + "M15.5 15.5l5 5");
    public static readonly Sprite Info = Draw(Ring(12, 12, 9.5f) + "M12 11.5v5", Dot(12, 7.5f));
    public static readonly Sprite Help = Draw(
        Ring(12, 12, 9.5f) + "M9.2 9.5a2.8 2.8 0 1 1 4.2 2.4c-.9.6-1.4 1-1.4 1.8",
        Dot(12, 17)
    );
    public static readonly Sprite Warning = Draw("M12 3.5l9.5 16.5h-19zM12 10v3.5", Dot(12, 16.8f));
    public static readonly Sprite Ban = Draw(Ring(12, 12, 9) + "M6 6l12 12");
    public static readonly Sprite Play = Solid("M8 5l11 7-11 7z");
    public static readonly Sprite Pause = Draw("", Rect(6, 4, 4.5f, 16, 1.2f) + Rect(13.5f, 4, 4.5f, 16, 1.2f));
    public static readonly Sprite Skip = Solid("M4 7l7 5-7 5zM14 7l7 5-7 5z");
    /// <summary>
    /// The first arc flag, 1, takes the long way round beneath the bar and leaves the gap at the
    /// top. With 0 the arc would only dip about 1.8 below its ends.
    /// </summary>
    public static readonly Sprite Power = Draw("M12 3v8M7 6.5a8 8 0 1 0 10 0");
    public static readonly Sprite Exit = Draw("M10 4H5v16h5M10 12h11M17 8l4 4-4 4");
    public static readonly Sprite Save = Draw("M4 4h13l3 3v13H4zM8 4v4.5h6.5V4" + Ring(12, 14.5f, 2.2f));
    public static readonly Sprite Edit = Draw("M4 20l1-4.5L16 4.5l3.5 3.5L8.5 19zM13.5 7l3.5 3.5");
    /// <summary>
    /// Cog takes a count and then radii. The gear passes 9.6 twice and 7 twice, while Star and
    /// Sparkle pass one large and one small radius.
    /// </summary>
    public static readonly Sprite Settings = Draw(Cog(8, 9.6f, 9.6f, 7, 7) + Ring(12, 12, 2.8f));
    public static readonly Sprite Sliders = Draw("M4 7h16M4 17h16", Ring(9, 7, 3) + Ring(15, 17, 3));
    /// <summary>
    /// The shackle is a half circle of radius 4 that comes down to the body at both ends. Unlock
    /// has the same body and keyhole, but its arc stops in the air at 15.6, 5.8, so the two should
    /// be changed together.
    /// </summary>
    public static readonly Sprite Lock = Draw(Rect(5, 11, 14, 10) + "M8 11V7.5a4 4 0 0 1 8 0V11", Dot(12, 16));
    public static readonly Sprite Unlock = Draw(Rect(5, 11, 14, 10) + "M8 11V7.5a4 4 0 0 1 7.6-1.7", Dot(12, 16));
    /// <summary>
    /// The lids mirror each other about y 12: the upper one pulls 13.5 up by a relative step, the
    /// lower one names the absolute 25.5, which is 13.5 down. Each bulges by half of that, to 5.25
    /// and 18.75.
    /// </summary>
    public static readonly Sprite Eye = Draw("M2 12q10-13.5 20 0Q12 25.5 2 12z", Ring(12, 12, 3));
    public static readonly Sprite Star = Solid(Cog(5, 9.8f, 4.6f));
    public static readonly Sprite Heart = Solid(
        "M12 19.5C6.5 15.5 3.5 12.5 3.5 9a4.3 4.3 0 0 1 8.5-.8A4.3 4.3 0 0 1 20.5 9c0 3.5-3 6.5-8.5 10.5z"
    );
    public static readonly Sprite Sparkle = Solid(Cog(4, 9.5f, 2.6f));
    public static readonly Sprite Circle = Draw("", Ring(12, 12, 11));
    /// <summary>
    /// The rays start at 7, the radius of the ring, so they touch it and stick outwards.
    /// </summary>
    public static readonly Sprite Target = Draw(Ring(12, 12, 7) + Rays(4, 7, 10.5f), Ring(12, 12, 2));
    public static readonly Sprite Pointer = Solid("M12 3.5l7 16.5-7-4-7 4z");
    /// <summary>
    /// The ring shares its centre, 12, 9.5, with the head, a half circle of radius 7 from 5 to 19.
    /// </summary>
    public static readonly Sprite Pin = Draw(
        "M12 21.5C7.5 16.5 5 13 5 9.5a7 7 0 0 1 14 0c0 3.5-2.5 7-7 12z",
        Ring(12, 9.5f, 2.6f)
    );
    public static readonly Sprite Flag = Draw("M5 21V4h14l-3 4.5 3 4.5H5");
    public static readonly Sprite Clock = Draw(Ring(12, 12, 9) + "M12 7v5l3.5 2");
    /// <summary>
    /// The two sides are mirror images that cross at 12, 12, which makes the neck.
    /// </summary>
    public static readonly Sprite Hourglass = Draw("M6 3h12M6 21h12M7.5 3c0 9 9 9 9 18M16.5 3c0 9-9 9-9 18");
    public static readonly Sprite Calendar = Draw(
        Rect(3.5f, 5, 17, 16) + "M3.5 10h17M8 3v4M16 3v4",
        Rect(7, 13, 4, 4, 1)
    );
    public static readonly Sprite Tasks = Draw("M3.5 6.5L5 8l3-3.5M3.5 16.5L5 18l3-3.5M12 7h9M12 17h9M12 12h6");
    public static readonly Sprite Globe = Draw(Ring(12, 12, 9) + "M3 12h18M12 3q-8 9 0 18M12 3q8 9 0 18");
    public static readonly Sprite Sound = Draw("M3.5 9.5H7L12 5v14l-5-4.5H3.5zM15.5 9q2.2 3 0 6M18.5 6q5 6 0 12");
    public static readonly Sprite Music = Draw(
        "M9 17.5V5.5l11-2v12",
        Ring(6.7f, 17.7f, 3.3f) + Ring(17.7f, 15.7f, 3.3f)
    );
    public static readonly Sprite Monitor = Draw(Rect(2.5f, 4, 19, 12.5f) + "M12 16.5v4M8 20.5h8");
    public static readonly Sprite Keyboard = Draw(
        Rect(2, 6, 20, 13) + "M8 15h8",
        Dot(6.5f, 10.5f) + Dot(10.2f, 10.5f) + Dot(13.8f, 10.5f) + Dot(17.5f, 10.5f)
    );
    public static readonly Sprite Gamepad = Draw(
        "M7 6.5h10c4.5 0 6.5 12 2.5 12-2 0-2.5-2.5-4.5-2.5H9c-2 0-2.5 2.5-4.5 2.5-4 0-2-12 2.5-12zM8 9.7v3M6.5 11.2h3",
        Dot(16, 11.2f)
    );
    /// <summary>
    /// The three mice share one outline, so that KeyCap shows the same device whichever button is
    /// marked. The left button fills 6 to 12.5 and the right one 11.5 to 18, each the other's
    /// mirror about x 12.
    /// </summary>
    public static readonly Sprite MouseLeft = Draw(Rect(6, 2.5f, 12, 19, 6), "M12.5 3v9H6V8q1-5 6.5-5z");
    public static readonly Sprite MouseRight = Draw(Rect(6, 2.5f, 12, 19, 6), "M11.5 3v9H18V8q-1-5-6.5-5z");
    public static readonly Sprite MouseWheel = Draw(Rect(6, 2.5f, 12, 19, 6), Rect(10.5f, 6, 3, 6, 1.4f));
}
