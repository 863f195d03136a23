using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Engine.Storage;

/// <summary>
/// Keeps infinities and NaN out of documents. One stray value is written as 0, so that it can't cost the player the
/// whole save, and a stored number too large for a float counts as broken.
/// </summary>
sealed class FiniteFloatConverter : JsonConverter<float>
{
    public static float Finite(float value)
    {
        if (float.IsFinite(value))
            return value;
        Log.Warning($"Stored {value} as 0.");
        return 0;
    }

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("Out of range.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Finite(value));
}
