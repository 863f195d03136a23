using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Game.Services;

/// <summary>The local device ad settings, and their form as JSON.</summary>
public sealed class AdsSettings
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public required DeviceSettings deviceSettings;
    public LowEndDevicesRoot lowEndDevices = new(["Vivo 2007", "OPPO CPH1853"]);

    public static string ToJson<T>(T settings) => JsonSerializer.Serialize(settings, Format);

    /// <summary>Writes the settings as a document for the configuration file, with the systems by name.</summary>
    public static string SaveJson(DeviceSettings settings)
    {
        var json = ToJson(settings);
        Log.Info("Json String: " + json + "\n ============= Json Ends here ==============");
        return json;
    }

    /// <summary>Null, with a warning, for a text that isn't such a document.</summary>
    public static T? FromJson<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Ignored the {typeof(T).Name} document: {exception.Message}");
            return null;
        }
    }
}
