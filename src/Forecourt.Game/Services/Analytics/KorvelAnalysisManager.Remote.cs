/*
 * Keeps a list of named remote values and refreshes them from the configuration service.
 * SetupPluginRemoteData registers two JSON entries whose defaults come from the local ad settings.
 * FetchFireBase then starts a fetch, and a successful FetchComplete activates the values, after
 * which OnRemoteDataFetched offers each active value to the entries with a matching name. An entry
 * that accepts a value raises onFetched. Entries must be registered before the fetch completes, or
 * they miss its values.
 */
using System.Text.Json;

namespace Forecourt.Game.Services;

public sealed partial class KorvelAnalysisManager
{
    public readonly List<FirebaseRemoteData> remote_Data = [];
    public FirebaseRemoteData? remote_adsSettings;
    public FirebaseRemoteData? remote_LowEndDevices;

    /// <summary>Raised once a fetch has succeeded or has fallen back to the local values.</summary>
    public event Action? OnRemoteConfigInitialized;

    public void FetchFireBase() => configuration.Fetch(FetchComplete);

    void SetupPluginRemoteData()
    {
        // Without a DeviceSettingsManager on the same entity no entries are registered, and both
        // remote fields stay null.
        if (Entity.Get<DeviceSettingsManager>() is not { _adsSettings: var local } devices)
            return;

        remote_adsSettings = AddJsonEntry("Device_Settings", AdsSettings.ToJson(local.deviceSettings));
        Log.Info($"Defaul Device Json Settings {remote_adsSettings.DefaultValue_Json}");
        remote_adsSettings.onFetched += entry =>
        {
            LogSuccess("Android Ads Settings Fetched Sucessfully Data: " + entry.DefaultValue_Json);
            // Passes the accepted JSON on to the device settings. The low-end entry below only
            // logs its value, so its readers go to remote_LowEndDevices.
            devices.deviceSettingsJson = entry.DefaultValue_Json;
        };

        remote_LowEndDevices = AddJsonEntry("LowEndDevices", AdsSettings.ToJson(local.lowEndDevices));
        Log.Info($"Defaul Low End Json Settings {remote_LowEndDevices.DefaultValue_Json}");
        remote_LowEndDevices.onFetched += entry =>
            LogSuccess("Low End Devices Ads Settings Fetched Sucessfully Data: " + entry.DefaultValue_Json);
    }

    FirebaseRemoteData AddJsonEntry(string name, string json)
    {
        remote_Data.Add(new FirebaseRemoteData(name, FirebaseRemoteData.DataType.JSON) { DefaultValue_Json = json });
        return remote_Data[^1];
    }

    /// <summary>
    /// Success and failure both end in OnRemoteConfigInitialized, but a pending fetch only logs its
    /// reason, so listeners hear nothing from that call.
    /// </summary>
    void FetchComplete(FetchResult result)
    {
        if (result.Status == FetchStatus.Success)
        {
            configuration.Activate(() =>
            {
                // The entries are filled before the event is raised, so that listeners read the
                // fetched values.
                Guard.Run(OnRemoteDataFetched, this);
                Guard.Raise(OnRemoteConfigInitialized);
            });
            return;
        }
        if (result.Status == FetchStatus.Failure)
        {
            Log.Info(AdConstants.Colorize("The local defaults are in force.", "red", bold: true));
            Guard.Raise(OnRemoteConfigInitialized);
        }
        Log.Info(result.Reason);
    }

    void OnRemoteDataFetched()
    {
        // The entry's name must contain the key, not the reverse, and case counts.
        // "Device_Settings" takes the key "Device_Settings" and would also take "Device"; if
        // several keys match, the last one visited wins.
        foreach (var (key, value) in configuration.Active)
        foreach (var entry in remote_Data)
            if (entry.name.Contains(key, StringComparison.Ordinal))
                entry.Take(value);
        AdController.instance?.OnFirebaseCompleteFetching(configuration.Active);
        LogSuccess("The custom fetch is done.");
    }

    static void LogSuccess(string line) => Log.Info(AdConstants.Colorize(line, "green", bold: true));

    /// <summary>A typed value that holds its local default until it takes any fetched key that its name contains.</summary>
    public sealed class FirebaseRemoteData(string name, FirebaseRemoteData.DataType type)
    {
        public readonly string name = name;
        public readonly DataType type = type;
        /// <summary>
        /// Take overwrites the field that fits the entry's type, so despite its name it holds the
        /// fetched value afterwards.
        /// </summary>
        public int DefaultValue_Number;
        public string DefaultValue_String = "";
        public bool DefaultValue_Boolean;
        public string DefaultValue_Json = "";

        public event Action<FirebaseRemoteData>? onFetched;

        public enum DataType
        {
            NUMBER,
            STRING,
            BOOLEAN,
            JSON,
        }

        /// <summary>
        /// A number or switch of the wrong kind leaves the old value and returns before onFetched.
        /// STRING and JSON accept every kind, since AsText falls back to the raw JSON.
        /// </summary>
        internal void Take(JsonElement value)
        {
            switch (type)
            {
                case DataType.NUMBER when value.AsNumber is { } number:
                    // The cast drops the fraction, so 2.9 is stored as 2.
                    DefaultValue_Number = (int)number;
                    break;
                case DataType.BOOLEAN when value.AsSwitch is { } on:
                    DefaultValue_Boolean = on;
                    break;
                case DataType.STRING:
                    DefaultValue_String = value.AsText;
                    break;
                case DataType.JSON:
                    DefaultValue_Json = value.AsText;
                    break;
                default:
                    Log.Warning($"{name} is of the wrong kind and was skipped.");
                    return;
            }
            onFetched?.Invoke(this);
        }
    }
}
