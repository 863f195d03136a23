using System.Text.Json;
using System.Text.Json.Nodes;

namespace Forecourt.Playtest;

/// <summary>
/// One way of damaging one value of a slot: a top-level key, or a field of the first record of a list, given a value
/// that no game wrote there.
/// </summary>
/// <param name="Key">The top-level key.</param>
/// <param name="Path">From the key's value down to the damaged one: a field's name, or "[0]" for a list's first entry.</param>
sealed record SlotMutation(string Key, string[] Path, SlotMutation.Kind Damage)
{
    public enum Kind
    {
        Null,
        WrongKind,
        NullElement,
        WrongKindElement,
        Huge,
        Negative,
        Zero,
        LongText,
        UnknownChoice,
    }

    public const double HugeNumber = 1e30;
    public const int NegativeNumber = -100_000;
    public const int LongTextLength = 100_000;

    /// <summary>A number that names none of the values of any of the game's choices.</summary>
    public const int UnknownChoiceNumber = 42;

    static readonly Kind[] ForEveryValue =
    [
        Kind.Null,
        Kind.WrongKind,
        Kind.Huge,
        Kind.Negative,
        Kind.Zero,
        Kind.LongText,
        Kind.UnknownChoice,
    ];

    /// <summary>Values that play itself may drive this far below nothing: wages and instalments are taken from the
    /// balance whatever it stands at, so a long spell without takings leaves a debt of any size.</summary>
    static readonly HashSet<string> MayBeADebt = [SaveManager.MoneyKey];

    /// <summary>The pictures are only ever decoded; damaging every one of their bytes says nothing new.</summary>
    static readonly HashSet<string> Pictures = [SaveManager.ScreenshotKey, "Gallery"];

    public string Where => Key + string.Concat(Path.Select(step => step.StartsWith('[') ? step : "." + step));

    public override string ToString() => $"{Where} {Damage}";

    /// <summary>Every mutation of every key, and of every field of the first record of every list, in a fixed order.</summary>
    public static List<SlotMutation> AllOf(JsonObject slot)
    {
        var all = new List<SlotMutation>();
        foreach (var (key, value) in slot.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            if (!key.StartsWith("Version_", StringComparison.Ordinal))
                Into(all, key, [], value);
        return all;
    }

    /// <summary>The mutations of a value, of each field of a record, and of the first entry of a list.</summary>
    static void Into(List<SlotMutation> all, string key, string[] path, JsonNode? value)
    {
        if (!Pictures.Contains(key) || path.Length == 0)
            all.AddRange(ForEveryValue.Select(kind => new SlotMutation(key, path, kind)));
        if (Pictures.Contains(key))
            return;
        switch (value)
        {
            case JsonArray list when list.Count > 0:
                all.Add(new(key, path, Kind.NullElement));
                all.Add(new(key, path, Kind.WrongKindElement));
                if (list[0] is JsonObject or JsonArray)
                    Into(all, key, [.. path, "[0]"], list[0]);
                break;
            case JsonObject record:
                foreach (var (field, inner) in record)
                    Into(all, key, [.. path, field], inner);
                break;
        }
    }

    /// <summary>A copy of the slot with this one value damaged.</summary>
    public JsonObject ApplyTo(JsonObject slot)
    {
        var copy = slot.DeepClone().AsObject();
        var (parent, last) = Locate(copy);
        var old = Read(parent, last);
        var replacement = Damage switch
        {
            Kind.Null => null,
            Kind.WrongKind => WrongKindOf(old),
            Kind.NullElement => WithFirst(old, null),
            Kind.WrongKindElement => WithFirst(old, WrongKindOf(old is JsonArray { Count: > 0 } list ? list[0] : null)),
            Kind.Huge => JsonValue.Create(HugeNumber),
            Kind.Negative => JsonValue.Create(NegativeNumber),
            Kind.Zero => JsonValue.Create(0),
            Kind.LongText => JsonValue.Create(new string('W', LongTextLength)),
            _ => JsonValue.Create(UnknownChoiceNumber),
        };
        Write(parent, last, replacement);
        return copy;
    }

    /// <summary>
    /// Whether the damaged value came back in a save: the same absurd number or text at the same place. Zero and the
    /// unknown choice are numbers that many fields may rightly hold, so only the caller's own ranges judge those.
    /// </summary>
    public bool WasKept(JsonObject saved)
    {
        JsonNode? at;
        try
        {
            var (parent, last) = Locate(saved);
            at = Read(parent, last);
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
        return (Damage, at) switch
        {
            (Kind.Huge, JsonValue number) when number.GetValueKind() == JsonValueKind.Number => Math.Abs(
                number.GetValue<double>()
            )
                >= HugeNumber / 10,
            (Kind.Negative, JsonValue number) when number.GetValueKind() == JsonValueKind.Number =>
                number.GetValue<double>() <= NegativeNumber && !(Path.Length == 0 && MayBeADebt.Contains(Key)),
            (Kind.LongText, JsonValue text) when text.GetValueKind() == JsonValueKind.String =>
                text.GetValue<string>().Length >= LongTextLength,
            (Kind.NullElement, JsonArray list) => list.Any(entry => entry is null),
            _ => false,
        };
    }

    (JsonNode Parent, string Last) Locate(JsonObject slot)
    {
        JsonNode parent = slot;
        var steps = (string[])[Key, .. Path];
        foreach (var step in steps[..^1])
            parent = Read(parent, step) ?? throw new KeyNotFoundException(step);
        return (parent, steps[^1]);
    }

    static JsonNode? Read(JsonNode parent, string step) =>
        (parent, step) switch
        {
            (JsonArray list, "[0]") when list.Count > 0 => list[0],
            (JsonObject record, _) when record.TryGetPropertyValue(step, out var value) => value,
            _ => throw new KeyNotFoundException(step),
        };

    static void Write(JsonNode parent, string step, JsonNode? value)
    {
        if (parent is JsonArray list)
            list[0] = value;
        else
            parent.AsObject()[step] = value;
    }

    static JsonNode? WithFirst(JsonNode? list, JsonNode? first)
    {
        if (list is not JsonArray { Count: > 0 } entries)
            return list?.DeepClone();
        var copy = entries.DeepClone().AsArray();
        copy[0] = first;
        return copy;
    }

    static JsonNode WrongKindOf(JsonNode? value) =>
        value?.GetValueKind() switch
        {
            JsonValueKind.Number => JsonValue.Create("many"),
            JsonValueKind.String => JsonValue.Create(12),
            JsonValueKind.Array => new JsonObject { ["x"] = 1 },
            JsonValueKind.Object => new JsonArray(1, 2),
            _ => JsonValue.Create("yes"),
        };
}
