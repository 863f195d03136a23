using System.Text.Json;

namespace Forecourt.Game.Services;

/// <summary>Reads a fetched value as one kind; null when it is of another.</summary>
static class ConfigurationValues
{
    extension(JsonElement value)
    {
        public bool? AsSwitch =>
            value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null;

        public long? AsWholeNumber =>
            value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? number : null;

        public double? AsNumber =>
            value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) ? number : null;

        /// <summary>A text as it reads, and anything else as its JSON, so that a document needs no quoting.</summary>
        public string AsText => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
    }
}
