namespace Forecourt.Game.Services;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    /// <summary>Gets ready, and reports on the main thread whether events can be taken.</summary>
    void Start(Action<bool> completed);

    void Send(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters);
}
