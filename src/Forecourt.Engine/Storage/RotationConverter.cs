using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Engine.Storage;

/// <summary>
/// Stores a rotation by its four parts, and reads back only a turn: parts that are absurd, or a rotation of no length,
/// give no turn at all, since the physics can't place a body turned by them.
/// </summary>
sealed class RotationConverter : JsonConverter<Quaternion>
{
    /// <summary>A missing rotation reads as no turn, where the bare default would be a rotation of no length.</summary>
    public override bool HandleNull => true;

    public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return Quaternion.Identity;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A rotation is an object.");
        var parts = new float[4];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            reader.Read();
            var index = name switch
            {
                "X" => 0,
                "Y" => 1,
                "Z" => 2,
                "W" => 3,
                _ => -1,
            };
            if (index < 0)
                reader.Skip();
            else
                parts[index] =
                    reader.TokenType == JsonTokenType.Number
                        ? reader.GetSingle()
                        : throw new JsonException("A part of a rotation is a number.");
        }
        var turn = new Quaternion(parts[0], parts[1], parts[2], parts[3]);
        var length = turn.Length();
        if (float.IsFinite(length) && length > 1e-3f && length < 1e3f)
            return Quaternion.Normalize(turn);
        Document.NoteHeld($"a rotation of length {length} was set straight");
        return Quaternion.Identity;
    }

    public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("X", FiniteFloatConverter.Finite(value.X));
        writer.WriteNumber("Y", FiniteFloatConverter.Finite(value.Y));
        writer.WriteNumber("Z", FiniteFloatConverter.Finite(value.Z));
        writer.WriteNumber("W", FiniteFloatConverter.Finite(value.W));
        writer.WriteEndObject();
    }
}
