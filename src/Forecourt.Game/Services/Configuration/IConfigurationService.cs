using System.Text.Json;

namespace Forecourt.Game.Services;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <param name="ThrottledUntil">Set when the fetch failed because the service asked us to wait.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTime? ThrottledUntil = null)
{
    /// <summary>Why the fetch brought nothing, for the log.</summary>
    public string Reason =>
        Status == FetchStatus.Pending ? "Latest Fetch call still pending."
        : ThrottledUntil is { } until ? $"Fetch throttled until {until}"
        : "Fetch failed for unknown reason";
}

/// <summary>Where tuning values come from. Answers arrive on the main thread.</summary>
public interface IConfigurationService
{
    /// <summary>The values of the last activation.</summary>
    IReadOnlyDictionary<string, JsonElement> Active { get; }

    void Fetch(Action<FetchResult> completed);

    /// <summary>Makes the fetched values the active ones.</summary>
    void Activate(Action completed);
}
