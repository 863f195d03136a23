/*
 * Supplies the wall styles that OfficeModels and ServiceBayModels choose between by level. The
 * worn looks are fixed values built on RottenBoards and ignore the theme, while Clapboard, Modern
 * and Tin make a new style from the theme's colours on each call.
 */
namespace Forecourt.Content.Models;

/// <summary>The wall styles that a station's buildings share as they come up in the world.</summary>
static class StationWalls
{
    /// <summary>
    /// Must stay above the two styles below: static fields are set in written order, and both copy
    /// this one as they are set.
    /// </summary>
    public static readonly WallStyle RottenBoards = new(
        Surfaces.Wood.In(0xAE9C84),
        Surfaces.Plaster.In(0xBDB298),
        0x7C6B58
    )
    {
        Plinth = Surfaces.Concrete.Shaded(0.8f),
        PlinthHeight = 0.3f,
        Dado = Surfaces.Wood.In(0x8D7A60),
        Boarded = true,
    };

    /// <summary>
    /// Keeps the plinth, trim, plaster inside and Boarded of RottenBoards, so a change there shows
    /// here too.
    /// </summary>
    public static readonly WallStyle CrumblingBlock = RottenBoards with
    {
        Outside = Surfaces.Concrete.In(0xC4BBA4),
        Dado = Surfaces.Tile.In(0xA9AE98),
    };

    /// <summary>
    /// The null takes away the wooden dado that the copy would otherwise bring along.
    /// </summary>
    public static readonly WallStyle RustyTin = RottenBoards with
    {
        Outside = Surfaces.Corrugated.In(0xB58E6E),
        Inside = Surfaces.Corrugated.In(0xA39482),
        Trim = 0x7A4E34,
        Dado = null,
    };

    public static WallStyle Clapboard(StationTheme theme) =>
        new(Surfaces.Wood.In(theme.Wall.Shaded(1.05f)), Surfaces.Plaster.In(0xF8E9C8), theme.Main)
        {
            Plinth = Surfaces.Brick,
            Dado = Surfaces.Wood.In(theme.Main.Blend(Palette.Cream, 0.45f)),
        };

    /// <param name="grade">From 1, plain render, to 3, the best that money buys.</param>
    public static WallStyle Modern(StationTheme theme, int grade) =>
        new(
            theme.Arid && grade > 1 ? Surfaces.Brick : Surfaces.Plaster.In(theme.Wall),
            Surfaces.Plaster.In(0xFBF5E6),
            grade > 1 ? 0x39424C : theme.Main
        )
        {
            Plinth = grade > 1 ? Surfaces.Paving.In(0x7E858C) : Surfaces.Brick,
            PlinthHeight = 0.7f,
            Dado = grade > 2 ? Surfaces.Wood : Surfaces.Tile.In(theme.Main.Blend(Color.White, 0.62f)),
        };

    /// <summary>
    /// Unpainted tin still takes its trim from the theme; the outside, plinth and dado turn
    /// neutral.
    /// </summary>
    public static WallStyle Tin(StationTheme theme, bool painted) =>
        new(
            Surfaces.Corrugated.In(painted ? theme.Wall : Color.Hex(0xCAD1D4)),
            Surfaces.Corrugated.In(0xE6E8E4),
            theme.Main
        )
        {
            Plinth = painted ? Surfaces.Brick : Surfaces.Concrete,
            PlinthHeight = 1,
            Dado = Surfaces.Concrete.In(painted ? theme.Main.Blend(Color.White, 0.3f) : Palette.Concrete),
        };
}
