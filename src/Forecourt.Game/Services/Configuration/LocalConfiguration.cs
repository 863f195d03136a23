/*
 * Reads every key of a local JSON file into a pending set, which Activate then makes the active
 * one. Both methods call back before they return, so callers must be ready for the answer
 * beforehand.
 */
using System.Text.Json;

namespace Forecourt.Game.Services;

/// <summary>Takes the tuning values from an optional file in the data folder.</summary>
public sealed class LocalConfiguration : IConfigurationService
{
    public const string FileName = "configuration.json";

    Dictionary<string, JsonElement> fetched = [];

    public IReadOnlyDictionary<string, JsonElement> Active { get; private set; } =
        new Dictionary<string, JsonElement>();

    public void Fetch(Action<FetchResult> completed) =>
        completed(new FetchResult(TryRead() ? FetchStatus.Success : FetchStatus.Failure));

    public void Activate(Action completed)
    {
        Active = fetched;
        completed();
    }

    bool TryRead()
    {
        try
        {
            var document = Document.Read(DataFolder.PathOf(FileName));
            // Assigned only once the whole dictionary is built, so a read that throws leaves the
            // earlier values pending.
            fetched = document.Keys.ToDictionary(key => key, key => document.Get(key, default(JsonElement)));
            return true;
        }
        catch (StorageException exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }
}
