/*
 * Supplies the icons for trade, vehicles, messages and devices, written as SVG path text on a grid
 * of 24. Ring, Dot, Rect and Rays return such text too, so shapes are joined with a plus before
 * Draw takes them. Draw's first argument is traced with the shared pen and its second is filled
 * without a stroke; Trace unites the two and scales the grid down to 1. No field here reads
 * another, so their order is free.
 */
using static Forecourt.Content.Screens.IconDrawing;

namespace Forecourt.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// Text that follows a helper's shape starts with a capital M, which is an absolute position. A
    /// small m would count from the start of the closed ring, here 2.5 12, and shift the strokes.
    /// </summary>
    public static readonly Sprite Money = Draw(
        Ring(12, 12, 9.5f)
            + "M14.8 9.3c-1.5-2-5.6-1.5-5.6.8 0 2.7 5.6 1.1 5.6 3.8 0 2.3-4.1 2.8-5.6.8M12 6.2v1.6M12 16.2v1.6"
    );
    public static readonly Sprite Cash = Draw(Rect(2, 6, 20, 12) + Ring(12, 12, 2.4f), Dot(6, 12) + Dot(18, 12));
    public static readonly Sprite Wallet = Draw(Rect(3, 6, 18, 14) + "M6 6l10-3v3M21 11h-4.5a2 2 0 0 0 0 4H21");
    public static readonly Sprite BankCard = Draw(Rect(2.5f, 5, 19, 14) + "M2.5 10h19M6.5 15h4");
    public static readonly Sprite Bank = Draw("M3 9l9-5.5L21 9zM3 20.5h18M6 12.5V17M12 12.5V17M18 12.5V17");
    public static readonly Sprite Bill = Draw("M5.5 3h13v18l-3.25-2L12 21l-3.25-2-3.25 2zM9 8h6M9 12.5h6");
    /// <summary>
    /// The bars differ in height but all end at 18, as in 12 + 6, 4 + 14 and 8 + 10. The base line
    /// at 20.5 is 2 wide and so starts at 19.5, which leaves a gap of 1.5.
    /// </summary>
    public static readonly Sprite Chart = Draw(
        "M3.5 20.5h17",
        Rect(4, 12, 4, 6, 1) + Rect(10, 4, 4, 14, 1) + Rect(16, 8, 4, 10, 1)
    );
    public static readonly Sprite Trend = Draw("M3 18l6-7 4 3.5L21 6M16 6h5v5");
    public static readonly Sprite Tag = Draw("M3.5 3.5h8l9.5 9.5-8 8-9.5-9.5z", Dot(8, 8));
    public static readonly Sprite Percent = Draw("M18.5 5l-13 14" + Ring(7, 7, 2.5f) + Ring(17, 17, 2.5f));
    public static readonly Sprite Cart = Draw(
        "M2 4h3l3 11.5h10.5L21 7.5H6",
        Ring(9.5f, 19.8f, 1.8f) + Ring(17, 19.8f, 1.8f)
    );
    public static readonly Sprite Basket = Draw("M3 10h18l-2.5 10h-13zM7.5 10L10 4M16.5 10L14 4M10 14v2.5M14 14v2.5");
    /// <summary>
    /// The awning's lower edge is three half circles, each 6 wide, running back from 21 to 3. Their
    /// widths must add up to those 18 for the outline to close without a slanting line.
    /// </summary>
    public static readonly Sprite Shop = Draw(
        "M3 9l2-5h14l2 5a3 3 0 0 1-6 0 3 3 0 0 1-6 0 3 3 0 0 1-6 0zM5 12.5V20h14v-7.5M10 20v-4.5h4V20"
    );
    public static readonly Sprite Register = Draw("M3 20.5V16l2-6h14l2 6v4.5zM3 16h18M15 10V7" + Rect(11, 3, 8, 4, 1));
    public static readonly Sprite Box = Draw(
        Rect(3.5f, 8, 17, 12.5f, 1) + "M3.5 8l2.5-4.5h12L20.5 8M12 3.5V8M9.5 12.5h5"
    );
    /// <summary>
    /// The goods end 0.5 above the middle of their board, at 10 over 10.5 and at 18.5 over 19. The
    /// board's stroke reaches 1 up, so they overlap and merge into one shape.
    /// </summary>
    public static readonly Sprite Shelves = Draw(
        "M4 3v18M20 3v18M4 10.5h16M4 19h16",
        Rect(7, 5, 4, 5, 0.5f) + Rect(13, 6.5f, 4, 3.5f, 0.5f) + Rect(10, 14, 7, 4.5f, 0.5f)
    );
    public static readonly Sprite Warehouse = Draw("M3 20.5V8.5l9-5 9 5v12M7.5 20.5V12h9v8.5zM7.5 16.2h9");
    /// <summary>
    /// The body's lines stop short of the wheels, which are traced rings and would show a line
    /// running through them. The left wheel spans 4.5 to 8.9, inside the gap from 4 to 9.5.
    /// </summary>
    public static readonly Sprite Truck = Draw(
        "M4 17H2V5.5h12V17H9.5M14 9h4.5l3.5 4.5V17h-2M14 17h1" + Ring(6.7f, 17.8f, 2.2f) + Ring(17.5f, 17.8f, 2.2f)
    );
    public static readonly Sprite Fuel = Draw(
        "M4.5 20.5v-15a2 2 0 0 1 2-2H12a2 2 0 0 1 2 2v15M3 20.5h12.5M14 13h1.5q1.5 0 1.5 1.5V16a2 2 0 0 0 4 0V8.5l-3-3",
        Rect(7, 6.2f, 4.5f, 4.3f, 0.6f)
    );
    public static readonly Sprite Station = Draw(
        Rect(2, 3.5f, 20, 4, 1) + "M5 7.5v13M19 7.5v13M3 20.5h18M9.5 20.5V12h5v8.5"
    );
    public static readonly Sprite Barrel = Draw("M4 3.5h16M4 20.5h16M6 3.5v17M18 3.5v17M6 9h12M6 15h12");
    public static readonly Sprite Drop = Draw("M12 3c4 4.5 6.5 8 6.5 11.5a6.5 6.5 0 0 1-13 0C5.5 11 8 7.5 12 3z");
    public static readonly Sprite Car = Draw(
        "M3 17v-4.5L6 5.5h12l3 7V17zM4 11h16M5.5 17v2.5h1.5V17M17 17v2.5h1.5V17",
        Dot(7, 14) + Dot(17, 14)
    );
    public static readonly Sprite Bus = Draw(
        Rect(4.5f, 3, 15, 15.5f) + "M4.5 11.5h15M7.5 18.5V21M16.5 18.5V21",
        Dot(8, 15) + Dot(16, 15)
    );
    /// <summary>
    /// Five spokes run from the middle to the inner ring, 72 degrees apart. The first points
    /// straight up, from 12 12 to 12 6.5, and the last number has to match the inner ring's radius.
    /// </summary>
    public static readonly Sprite Tyre = Draw(Ring(12, 12, 9.5f) + Ring(12, 12, 5.5f) + Rays(5, 0, 5.5f));
    public static readonly Sprite Steering = Draw(Ring(12, 12, 9) + "M3.5 10.5L12 12l8.5-1.5M12 12v9", Ring(12, 12, 3));
    /// <summary>
    /// The first 1 in the arc's flags picks the long way round, over the top. With 0 the dial would
    /// shrink to the short arc between the same ends.
    /// </summary>
    public static readonly Sprite Gauge = Draw("M5 19a9.5 9.5 0 1 1 14 0M12 13l4-5", Ring(12, 13, 2.2f));
    public static readonly Sprite Wash = Draw(
        Ring(9, 14.5f, 6) + Ring(18, 7, 3) + "M6.5 14.5Q6.5 12 9 12",
        Dot(10, 4) + Dot(19.5f, 15)
    );
    public static readonly Sprite Mail = Draw(Rect(2.5f, 5, 19, 14) + "M3.5 7l8.5 6.5L20.5 7");
    public static readonly Sprite Chat = Draw(
        "M5 4h14q2 0 2 2v9q0 2-2 2h-8l-4.5 4v-4H5q-2 0-2-2V6q0-2 2-2z",
        Dot(8, 10.5f) + Dot(12, 10.5f) + Dot(16, 10.5f)
    );
    public static readonly Sprite Bell = Draw("M4 17.5c2-2 2-4 2-8a6 6 0 0 1 12 0c0 4 0 6 2 8zM10.5 21h3");
    public static readonly Sprite Megaphone = Draw("M3 9.5h5L19 4v16L8 14.5H3zM7 14.5l1.5 6M22 10.5v3");
    public static readonly Sprite Tablet = Draw(Rect(4.5f, 2.5f, 15, 19) + "M10.5 18h3");
    public static readonly Sprite Signal = Draw("M2.5 9q9.5-8 19 0M6.5 13.5q5.5-4.6 11 0", Ring(12, 18, 2));
    public static readonly Sprite Map = Draw("M3 6l6-2 6 2 6-2v14l-6 2-6-2-6 2zM9 4v14M15 6v14");
    public static readonly Sprite Document = Draw("M5.5 3H14l4.5 4.5V21h-13zM9 12h6M9 16.5h6");
    public static readonly Sprite Briefcase = Draw(Rect(2.5f, 7.5f, 19, 12.5f) + "M8.5 7.5V4h7v3.5M2.5 13h19M12 12v3");
    public static readonly Sprite Trophy = Draw(
        "M7 3.5h10V10a5 5 0 0 1-10 0zM7 5.5H3.5q0 6 3.7 6M17 5.5h3.5q0 6-3.7 6M12 15v5M8 20.5h8"
    );
    public static readonly Sprite Crown = Draw("M5 19L3 7l5.5 4.5L12 5l3.5 6.5L21 7l-2 12z");
    public static readonly Sprite Gem = Draw("M7 4h10l4.5 5.5L12 20.5l-9.5-11zM2.5 9.5h19M9 9.5l3 11 3-11");
    /// <summary>
    /// The bow is two curves that both end at the knot, 12 8. The first names it absolutely, and
    /// the second is relative, so its closing 0 0 returns to the same point.
    /// </summary>
    public static readonly Sprite Gift = Draw("M3 8h18v4H3zM5 12v9h14v-9M12 8v13M12 8C5 8 8 0 12 8c4-8 7 0 0 0");
    public static readonly Sprite Shield = Draw(
        "M12 2.5L20 6c0 8-2.5 12.5-8 15.5C6.5 18.5 4 14 4 6zM9 11.5l2.2 2.2L15 9.5"
    );
    public static readonly Sprite Camera = Draw("M2.5 7.5H7l2-3h6l2 3h4.5v12h-19z" + Ring(12, 13, 3.2f));
    public static readonly Sprite Photo = Draw(
        Rect(2.5f, 4, 19, 16) + "M3 17l5.5-6 4.5 5 3-3 5 5",
        Ring(16, 8.7f, 1.8f)
    );
    public static readonly Sprite Video = Draw(Rect(2.5f, 6, 13, 12) + "M15.5 10.5l6-3v9l-6-3");
    public static readonly Sprite Key = Draw(Ring(7.5f, 16.5f, 4) + "M10.5 13.5L20 4M17 7l3 3M14 10l2 2");
}
