namespace Forecourt.Game.Services;

/// <summary>Shows a message with one button over everything else.</summary>
public interface IAlerts
{
    void Show(string title, string message, Action? closed = null);
}
