/*
 * Builds the sprites for people, household things, weather, food and games, each from path text
 * handed to Draw or Solid when the static fields are initialised. Ring, Dot, Rect, Rays and Cog
 * also yield path text, so their results join to hand-written commands with a plus. In that text a
 * capital letter takes absolute coordinates, while a small one steps from the current point. The
 * pictures are laid out around the point 12, 12. No field reads another, so their order is free.
 */
using static Forecourt.Content.Screens.IconDrawing;

namespace Forecourt.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// The shoulders run from 4.5 to 19.5 and peak at three quarters of the 8.5 pull, about y 14.6,
    /// which clears the head, whose lowest point is 11.5.
    /// </summary>
    public static readonly Sprite Person = Draw(Ring(12, 7.5f, 4) + "M4.5 21c0-8.5 15-8.5 15 0");
    public static readonly Sprite People = Draw(
        Ring(9, 8, 3.5f) + "M2.5 20c0-7.5 13-7.5 13 0M16 4.8a3.5 3.5 0 0 1 0 6.4M18 14.7q3.5 1.3 3.5 5.3"
    );
    public static readonly Sprite Worker = Draw(
        "M5.5 8.5h15M7.5 8.5v1a4.5 4.5 0 0 0 9 0v-1M4.5 21.5c0-6 15-6 15 0",
        "M6.5 8.5a5.5 6 0 0 1 11 0z"
    );
    public static readonly Sprite Baby = Draw(
        Ring(12, 12.5f, 8.5f) + "M12 4q-2.5 3.5 1 4M10 16q2 1.5 4 0",
        Dot(8.7f, 12) + Dot(15.3f, 12)
    );
    /// <summary>
    /// Happy, Neutral and Sad share the same ring and eyes, so a change to either belongs in all
    /// three. Only the mouth differs: this curve sags from 14.5 to 16.75, while Sad's rises from
    /// 16.5 to 14.25.
    /// </summary>
    public static readonly Sprite Happy = Draw(
        Ring(12, 12, 9.5f) + "M8 14.5q4 4.5 8 0",
        Dot(8.8f, 9.5f) + Dot(15.2f, 9.5f)
    );
    public static readonly Sprite Neutral = Draw(
        Ring(12, 12, 9.5f) + "M8.5 15.5h7",
        Dot(8.8f, 9.5f) + Dot(15.2f, 9.5f)
    );
    public static readonly Sprite Sad = Draw(
        Ring(12, 12, 9.5f) + "M8 16.5q4-4.5 8 0",
        Dot(8.8f, 9.5f) + Dot(15.2f, 9.5f)
    );
    public static readonly Sprite Hand = Draw(
        "M8 14V5.5M11.5 11V3.5M15 11V4.5M18.5 7.5V15c0 7.5-9.5 8-12 3l-3-5.5L8 15"
    );
    public static readonly Sprite Home = Draw("M2.5 11.5L12 3.5l9.5 8M5 9.5v11h5v-6h4v6h5v-11");
    public static readonly Sprite Door = Draw("M3 21h18M6 21V3h12v18", Dot(14.5f, 12.5f));
    public static readonly Sprite Bed = Draw("M2.5 5v14.5M2.5 16h19M21.5 19.5v-7q0-3-3-3H11V16", Ring(6.8f, 11.8f, 2));
    public static readonly Sprite Sofa = Draw(
        "M5 10V7.5q0-2 2-2h10q2 0 2 2V10M2.5 17.5V12a2 2 0 0 1 4 0v1.5h11V12a2 2 0 0 1 4 0v5.5zM5 17.5V20M19 17.5V20"
    );
    public static readonly Sprite Toilet = Draw("M5 12V3h5v9M5 12h15q0 5-5.5 5.5L16 21H7.5l.5-4.5Q5 15 5 12z");
    public static readonly Sprite Trash = Draw("M3.5 6.5h17M9 6.5v-3h6v3M5.5 6.5l1 14h11l1-14M10 11v5M14 11v5");
    public static readonly Sprite Broom = Draw("M20.5 3.5L13 11M10 9l5 5-3 7q-6.5-2.5-9-9zM7.5 17.5l2.5-2.5");
    public static readonly Sprite Hammer = Draw("M3.5 20.5l10-10", "M8.5 6L13 1.5l9.5 9.5-4.5 4.5z");
    public static readonly Sprite Wrench = Draw(
        "M20.7 7.5a5.5 5.5 0 0 1-7.2 6.2L7 20.2A2.26 2.26 0 0 1 3.8 17l6.5-6.5a5.5 5.5 0 0 1 6.2-7.2L14 7l3 3z"
    );
    public static readonly Sprite Paint = Draw(
        Rect(3.5f, 3.5f, 14, 5.5f, 1.5f) + "M17.5 6h3v6.5H11V16",
        Rect(9, 15, 4, 7, 1)
    );
    public static readonly Sprite Bricks = Draw(
        Rect(3, 4.5f, 18, 15, 1) + "M3 9.5h18M3 14.5h18M12 4.5v5M8 9.5v5M16 9.5v5M12 14.5v5"
    );
    public static readonly Sprite Bolt = Solid("M13.5 3L5.5 13.5H11L10.5 21l8-10.5H13z");
    public static readonly Sprite Battery = Draw(Rect(2.5f, 7, 17, 10) + "M22 11v2", Rect(5, 9.5f, 8, 5, 0.6f));
    public static readonly Sprite Bulb = Draw("M9 17c0-3-3.5-4-3.5-8a6.5 6.3 0 0 1 13 0c0 4-3.5 5-3.5 8zM10 21h4");
    public static readonly Sprite Fire = Draw("M11 2.5c1 5 8 7 8 12.5a7 6.5 0 0 1-14 0q0-3 2-5.5l2 2.5q2.5-4 2-9.5z");
    /// <summary>
    /// The ring sits at the centre of the bulb: an arc of radius 4.2 across a gap of 5 has its
    /// centre about 3.4 below y 14, so moving one means moving the other.
    /// </summary>
    public static readonly Sprite Thermometer = Draw(
        "M9.5 14V5a2.5 2.5 0 0 1 5 0v9a4.2 4.2 0 1 1-5 0z",
        Ring(12, 17.4f, 1.8f)
    );
    public static readonly Sprite Sun = Draw(Ring(12, 12, 4) + Rays(8, 7.5f, 10));
    public static readonly Sprite Moon = Draw("M10.5 3.5a8.7 8.7 0 1 0 10 10 7.3 7.3 0 0 1-10-10z");
    /// <summary>
    /// Three arcs make the humps, and the closing z draws the flat base from 17.5 back to 7. The
    /// last arc spans 8 with a radius of 4, exactly a half circle.
    /// </summary>
    public static readonly Sprite Cloud = Draw("M7 18.5a4.5 4.5 0 0 1-.5-9 5.7 5.7 0 0 1 11 1 4 4 0 0 1 0 8z");
    public static readonly Sprite Snow = Draw(Rays(6, 0, 9.5f) + Cog(6, 5.5f));
    public static readonly Sprite Plant = Draw(
        "M12 21v-9M12 14C6 14 4 11 4 7c5 0 8 2 8 7zM12 11c0-5 3-7.5 8-7.5 0 5-3 7.5-8 7.5z"
    );
    /// <summary>
    /// The first text is empty because the toes and the pad all go in the second. The pad ends
    /// where it began, at 12, 11, and mirrors itself about x 12.
    /// </summary>
    public static readonly Sprite Paw = Draw(
        "",
        Ring(4.5f, 11, 2.2f)
            + Ring(9, 6, 2.4f)
            + Ring(15, 6, 2.4f)
            + Ring(19.5f, 11, 2.2f)
            + "M12 11c3.5 0 9.5 9.5 3 9.5q-3-1-6 0c-6.5 0-.5-9.5 3-9.5z"
    );
    public static readonly Sprite Food = Draw("M4 10c0-8.5 16-8.5 16 0zM3 13.7h18M4 17.5h16q0 3-3 3H7q-3 0-3-3z");
    public static readonly Sprite Cup = Draw(
        "M4 9h13v7q0 4-4 4H8q-4 0-4-4zM17 10.5h1.5a2.7 2.7 0 0 1 0 5.5H17M8 3.5v2M13 3.5v2"
    );
    public static readonly Sprite Cocktail = Draw("M4 4h16l-8 9zM12 13v7.5M8 20.5h8");
    public static readonly Sprite Shirt = Draw("M8.5 3.5q3.5 4 7 0l6 4-2 4-2.5-1v10H7v-10l-2.5 1-2-4z");
    public static readonly Sprite Dice = Draw(
        Rect(3.5f, 3.5f, 17, 17, 3),
        Dot(8, 8) + Dot(16, 8) + Dot(12, 12) + Dot(8, 16) + Dot(16, 16)
    );
    public static readonly Sprite Cards = Draw(Rect(8, 3, 12, 16) + "M4 7.5v11q0 3 3 3", "M14 7l3 4-3 4-3-4z");
    /// <summary>
    /// The side seams start on the ring: 5.6 is 6.4 short of the centre both ways, which is about 9
    /// along the diagonal, the ring's radius.
    /// </summary>
    public static readonly Sprite Ball = Draw(
        Ring(12, 12, 9) + "M12 3v18M3 12h18M5.6 5.6q6 6.4 0 12.8M18.4 5.6q-6 6.4 0 12.8"
    );
}
