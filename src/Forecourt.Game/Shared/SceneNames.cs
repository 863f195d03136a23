/*
 * Keeps the scene names in one place, as compile-time constants.
 */
namespace Forecourt.Game.Shared;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string Game = "Game";
}
