using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Engine.Storage;

/// <summary>
/// Stores a choice by its number, and reads back only numbers that name one of its values: a difficulty of
/// -2147483648 counts as broken rather than reaching code that switches over the values it knows.
/// </summary>
sealed class KnownEnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsEnum && !typeToConvert.IsDefined(typeof(FlagsAttribute), inherit: false);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Known<>).MakeGenericType(typeToConvert))!;

    sealed class Known<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt64(out var number))
                throw new JsonException($"Not a number of {typeof(T).Name}.");
            var value = (T)Enum.ToObject(typeof(T), number);
            return Enum.IsDefined(value) ? value : throw new JsonException($"{number} is no {typeof(T).Name}.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));

        // As the key of a dictionary a choice is written by its name.
        public override T ReadAsPropertyName(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        )
        {
            var name = reader.GetString();
            return Enum.TryParse<T>(name, out var value) && Enum.IsDefined(value)
                ? value
                : throw new JsonException($"\"{name}\" is no {typeof(T).Name}.");
        }

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());
    }
}
