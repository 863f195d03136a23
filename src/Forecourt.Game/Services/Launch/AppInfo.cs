/*
 * Gives the product's name and its assembly version, cut to three parts.
 */
namespace Forecourt.Game.Services;

public static class AppInfo
{
    public const string ProductName = "Forecourt";

    public static readonly string Version = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
