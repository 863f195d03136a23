using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Engine.Storage;

/// <summary>
/// Reads back only texts of a sane length. Names, signs, listings and settings are all far shorter; one of many
/// thousands of characters is damage, and reads as the field's default rather than reaching a label or the network.
/// </summary>
sealed class BoundedTextConverter : JsonConverter<string>
{
    public const int Longest = 10_000;

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("Not a text.");
        var length = reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length;
        // Escapes make the stored text longer than the text itself, never shorter than a sixth of it.
        if (length > Longest * 6)
            throw new JsonException($"A text of {length} bytes is too long.");
        var text = reader.GetString()!;
        return text.Length <= Longest
            ? text
            : throw new JsonException($"A text of {text.Length} characters is too long.");
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
