using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Engine.Storage;

/// <summary>Stores a position as [x, y, z], and as "x,y,z" where it is the key of a dictionary. Both are exact.</summary>
sealed class PositionConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        From(JsonSerializer.Deserialize<float[]>(ref reader, options));

    /// <summary>The text of a list of three numbers, written straight out: a big slot holds thousands of positions.</summary>
    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(FiniteFloatConverter.Finite(value.X));
        writer.WriteNumberValue(FiniteFloatConverter.Finite(value.Y));
        writer.WriteNumberValue(FiniteFloatConverter.Finite(value.Z));
        writer.WriteEndArray();
    }

    public override Vector3 ReadAsPropertyName(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) => From(JsonSerializer.Deserialize<float[]>($"[{reader.GetString()}]", options));

    public override void WriteAsPropertyName(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        var (x, y, z) = (
            FiniteFloatConverter.Finite(value.X),
            FiniteFloatConverter.Finite(value.Y),
            FiniteFloatConverter.Finite(value.Z)
        );
        writer.WritePropertyName(string.Create(CultureInfo.InvariantCulture, $"{x},{y},{z}"));
    }

    static Vector3 From(float[]? parts) =>
        parts is [var x, var y, var z] ? new Vector3(x, y, z) : throw new JsonException("A position has three parts.");
}
