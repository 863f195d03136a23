using System.Text.Json;

namespace Forecourt.Game.Services;

/// <summary>Keeps the events in a size-bounded file in the data folder, one JSON line each. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    const int MaxBytes = 512 * 1024;

    readonly BoundedFile file = new(DataFolder.PathOf(FileName), MaxBytes);

    public void Start(Action<bool> completed) => completed(true);

    public void Send(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = new Dictionary<string, object> { ["time"] = Clock.DeviceDate, ["event"] = eventName };
        foreach (var (name, value) in parameters)
            line[name] = value;
        file.AppendLine(JsonSerializer.Serialize(line));
    }
}
