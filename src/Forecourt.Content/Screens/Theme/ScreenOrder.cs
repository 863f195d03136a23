/*
 * Ranks canvases by their Order, the higher over the lower, with gaps for new layers; ToastCard
 * takes Toasts, the highest.
 */
namespace Forecourt.Content.Screens;

/// <summary>What lies over what.</summary>
public static class ScreenOrder
{
    public const int Hud = 0;
    public const int View = 100;
    public const int Panel = 200;
    public const int Tablet = 300;
    public const int Menu = 400;
    public const int Dialog = 500;
    public const int Pointer = 600;
    public const int Loading = 700;
    public const int Fade = 800;
    public const int Toasts = 1000;
}
