using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Forecourt.Engine.Storage;

/// <summary>
/// Typed values under string keys, kept as one JSON object. A record is stored by the names of its public fields and
/// writable properties; mark one that must stay out with <c>[JsonIgnore]</c>. The reader says which type it expects,
/// so no type name is ever taken from a file.
/// </summary>
public class Document
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowDuplicateProperties = false,
        Converters =
        {
            new PositionConverter(),
            new RotationConverter(),
            new FiniteFloatConverter(),
            new KnownEnumConverter(),
            new BoundedTextConverter(),
        },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Each value as its JSON text in UTF-8, which is what a save makes and a write puts in the file.</summary>
    readonly SortedDictionary<string, byte[]> values = new(StringComparer.Ordinal);

    /// <summary>Values being turned into text on worker threads; they join the others before anything reads them.</summary>
    readonly Dictionary<string, Task<byte[]>> settling = new(StringComparer.Ordinal);

    public IEnumerable<string> Keys
    {
        get
        {
            Settle();
            return values.Keys;
        }
    }

    /// <summary>Reads a file; one that doesn't exist reads as empty.</summary>
    /// <exception cref="StorageException">The file is broken or can't be read.</exception>
    public static Document Read(string path)
    {
        var document = new Document();
        if (!File.Exists(path))
            return document;
        try
        {
            using var stream = File.OpenRead(path);
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(stream, Format);
            foreach (var (key, value) in stored ?? throw new JsonException("It holds null."))
                document.values[key] = JsonMarshal.GetRawUtf8Value(value).ToArray();
            return document;
        }
        catch (JsonException exception)
        {
            throw new BrokenDocumentException($"{path} is broken: {exception.Message}", exception);
        }
        catch (Exception exception) when (StorageException.IsDiskFailure(exception))
        {
            throw new StorageException($"Could not read {path}: {exception.Message}", exception);
        }
    }

    public bool Contains(string key) => settling.ContainsKey(key) || values.ContainsKey(key);

    /// <summary>
    /// A fresh copy of a key's value, or the fallback when the key is missing. A damaged value costs only itself: a
    /// value of the wrong kind, or a null where none belongs, gives the fallback; a field of a record gives its default,
    /// and an entry of a list that can't be read is dropped. Each such repair is noted once for its key.
    /// </summary>
    public T Get<T>(string key, T fallback)
    {
        Settle();
        if (!values.TryGetValue(key, out var value))
        {
            // A new game reads keys that its first save will write: how to write them is worked out now, while the
            // game loads, and not in the middle of play.
            Rehearse<T>(StandIn(Format.GetTypeInfo(typeof(T))));
            return fallback;
        }
        return Reading(
            key,
            () =>
            {
                Rehearse<T>(value);
                // A hole can hide only behind a null, which most values don't hold: those are read in one go, and
                // so is a value asked for as bare JSON, which holds whatever the file holds.
                return
                    (value.AsSpan().IndexOf("null"u8) < 0 || typeof(T) == typeof(JsonElement))
                    && TryRead<T>(value, out var whole)
                    ? whole
                    : Mended(key, value, fallback);
            },
            fallback
        );
    }

    static bool TryRead<T>(ReadOnlySpan<byte> value, out T read)
    {
        try
        {
            read = JsonSerializer.Deserialize<T>(value, Format)!;
            return read is not null;
        }
        catch (JsonException)
        {
            read = default!;
            return false;
        }
    }

    /// <summary>The value read part by part, leaving out each part that can't be read.</summary>
    T Mended<T>(string key, byte[] value, T fallback)
    {
        using var parsed = JsonDocument.Parse(value);
        if (Mend(parsed.RootElement, typeof(T), key) is { } mended && TryRead<T>(mended, out var read))
            return read;
        // A value that may be absent is saved as null when it is: only a number, a switch or a date can't be.
        if (parsed.RootElement.ValueKind != JsonValueKind.Null || CannotBeNull(typeof(T)))
            NoteRepair(
                key,
                parsed.RootElement.ValueKind == JsonValueKind.Null ? "it held nothing" : "it was unreadable"
            );
        return fallback;
    }

    static bool CannotBeNull(Type type) => type.IsValueType && Nullable.GetUnderlyingType(type) is null;

    /// <summary>The text of the part of a value that can be read as the type; none when nothing of it can.</summary>
    byte[]? Mend(JsonElement value, Type type, string where)
    {
        if (value.ValueKind == JsonValueKind.Null)
            return null;
        if (Nullable.GetUnderlyingType(type) is { } present)
            return Mend(value, present, where);
        var info = Format.GetTypeInfo(type);
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text))
        {
            switch (info.Kind, value.ValueKind)
            {
                case (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) when info.ElementType is { } element:
                    writer.WriteStartArray();
                    var index = 0;
                    foreach (var entry in value.EnumerateArray())
                    {
                        if (Mend(entry, element, $"{where}[{index}]") is { } part)
                            writer.WriteRawValue(part, skipInputValidation: true);
                        else
                            NoteRepair(where, $"dropped its entry {index}, which was unreadable");
                        index++;
                    }
                    writer.WriteEndArray();
                    break;
                case (JsonTypeInfoKind.Dictionary, JsonValueKind.Object) when info.ElementType is { } element:
                    writer.WriteStartObject();
                    foreach (var entry in value.EnumerateObject())
                    {
                        if (
                            IsKeyOf(type, entry.Name) && Mend(entry.Value, element, $"{where}.{entry.Name}") is { } part
                        )
                        {
                            writer.WritePropertyName(entry.Name);
                            writer.WriteRawValue(part, skipInputValidation: true);
                        }
                        else
                            NoteRepair(where, $"dropped its entry \"{entry.Name}\", which was unreadable");
                    }
                    writer.WriteEndObject();
                    break;
                case (JsonTypeInfoKind.Object, JsonValueKind.Object) when !IsWhole(type):
                    writer.WriteStartObject();
                    foreach (var property in info.Properties)
                    {
                        if (!value.TryGetProperty(property.Name, out var field))
                            continue;
                        if (field.ValueKind == JsonValueKind.Null && property.IsSetNullable)
                            writer.WriteNull(property.Name);
                        else if (Mend(field, property.PropertyType, $"{where}.{property.Name}") is { } part)
                        {
                            writer.WritePropertyName(property.Name);
                            writer.WriteRawValue(part, skipInputValidation: true);
                        }
                        else
                        {
                            // Left out, the field keeps the value that a new record gives it; a rotation reads
                            // nothing as no turn, where its bare default would be none at all.
                            if (property.PropertyType == typeof(Quaternion))
                                writer.WriteNull(property.Name);
                            NoteRepair(where, $"{property.Name} was unreadable and took its default");
                        }
                    }
                    writer.WriteEndObject();
                    break;
                default:
                    try
                    {
                        JsonSerializer.Deserialize(value, type, Format);
                    }
                    catch (JsonException)
                    {
                        return null;
                    }
                    value.WriteTo(writer);
                    break;
            }
        }
        return text.WrittenSpan.ToArray();
    }

    /// <summary>Values such as positions, which a converter of their own reads whole.</summary>
    static bool IsWhole(Type type) => Format.GetConverter(type).GetType().Assembly != typeof(JsonSerializer).Assembly;

    static bool IsKeyOf(Type dictionary, string name)
    {
        try
        {
            JsonSerializer.Deserialize(
                $"{{{JsonSerializer.Serialize(name)}: null}}",
                typeof(Dictionary<,>).MakeGenericType(dictionary.GetGenericArguments()[0], typeof(object)),
                Format
            );
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The document and key being read on this thread, which a record's own checks report their repairs to.</summary>
    [ThreadStatic]
    static (Document Document, string Key)? reading;

    readonly HashSet<string> repairedKeys = new(StringComparer.Ordinal);

    /// <summary>The keys whose values were damaged and have been read as repaired.</summary>
    public IReadOnlyCollection<string> RepairedKeys => repairedKeys;

    /// <summary>Whether the file that held the damaged values has been copied aside.</summary>
    internal bool KeptAside { get; set; }

    /// <summary>
    /// Reads a key, noting the repairs made on the way against it. A repaired value, or the fallback that stood in for
    /// one beyond repair, takes the place of the damaged one, so that the next write holds it even when nothing saves
    /// that key again; no key is lost. The file as it was is kept aside before that write.
    /// </summary>
    internal T Reading<T>(string key, Func<T> read, T fallback)
    {
        var (outer, repairsBefore) = (reading, repairs);
        reading = (this, key);
        try
        {
            var value = read();
            if (repairs != repairsBefore && values.ContainsKey(key))
                values[key] = JsonSerializer.SerializeToUtf8Bytes(value, Format);
            return value;
        }
        finally
        {
            reading = outer;
        }
    }

    /// <summary>Notes a repair that the owner of a key made after reading it, such as a position left unused.</summary>
    public void NoteRepairOf(string key, string what)
    {
        var outer = reading;
        reading = (this, key);
        NoteRepair(key, what);
        reading = outer;
    }

    /// <summary>How many repairs have been made, each counted, however often its key was repaired before.</summary>
    int repairs;

    /// <summary>Logs a repair of the key being read, once for each key; where names the part of its value.</summary>
    void NoteRepair(string where, string what)
    {
        var key = reading?.Key ?? where;
        repairs++;
        if (repairedKeys.Add(key))
            Log.Warning($"Repaired \"{key}\": {(where == key ? "" : where[key.Length..] + " ")}{what}.");
    }

    /// <summary>
    /// Tells the document being read that a value of a record was out of range and has been held within it. A record
    /// calls this from its own check after reading; outside the read of a key, as when a value is copied, it is silent.
    /// </summary>
    public static void NoteHeld(string what)
    {
        if (reading is var (document, key))
            document.NoteRepair(key, what);
    }

    /// <summary>A number read from a document, held within the range that the game itself gives it.</summary>
    public static float Held(float value, float least, float most, string what)
    {
        most = Math.Max(least, most);
        if (value >= least && value <= most)
            return value;
        NoteHeld($"{what} of {value} was held within {least} to {most}");
        return float.IsNaN(value) ? least : Math.Clamp(value, least, most);
    }

    /// <inheritdoc cref="Held(float, float, float, string)"/>
    public static int Held(int value, int least, int most, string what)
    {
        most = Math.Max(least, most);
        if (value >= least && value <= most)
            return value;
        NoteHeld($"{what} of {value} was held within {least} to {most}");
        return Math.Clamp(value, least, most);
    }

    /// <summary>The text of a value of the type with one element of each list filled with defaults.</summary>
    static byte[] StandIn(JsonTypeInfo type) =>
        type.Kind switch
        {
            JsonTypeInfoKind.Enumerable when type.ElementType is { } element => "["u8
                .ToArray()
                .Concat(StandIn(Format.GetTypeInfo(element)))
                .Append((byte)']')
                .ToArray(),
            JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary => "{}"u8.ToArray(),
            _ => "null"u8.ToArray(),
        };

    /// <summary>
    /// The first save of a kind of value works out the code that writes it, which takes longer than writing a big
    /// list. Each kind is written once on a worker thread, from a copy read from its text, so that the first save in
    /// play finds that code ready; nothing of the game's own is touched off its thread.
    /// </summary>
    static void Rehearse<T>(byte[] stored)
    {
        if (!Rehearsed.TryAdd(typeof(T), true))
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            _ =>
            {
                try
                {
                    JsonSerializer.SerializeToUtf8Bytes(Copy(), Format);
                }
                catch (Exception)
                {
                    // Only a rehearsal: the save itself will meet and report whatever went wrong here.
                }

                T? Copy()
                {
                    try
                    {
                        return JsonSerializer.Deserialize<T>(stored, Format);
                    }
                    catch (JsonException)
                    {
                        // A stand-in that the type refuses: its empty value still prepares part of the code.
                        return default;
                    }
                }
            },
            null
        );
    }

    static readonly ConcurrentDictionary<Type, bool> Rehearsed = new();

    /// <summary>Stores the value as it is now: changing a list afterwards doesn't reach the document.</summary>
    public void Set<T>(string key, T value)
    {
        settling.Remove(key);
        values[key] = JsonSerializer.SerializeToUtf8Bytes(value, Format);
    }

    /// <summary>
    /// Stores a value that was made for the document alone, and that nothing changes afterwards, turning it into text on
    /// a worker thread: a big list takes longer than a frame. Whatever reads the document waits for it.
    /// </summary>
    /// <remarks>A value that can't be written fails the read or the write that waits for it.</remarks>
    public void SetOwned<T>(string key, T value)
    {
        values.Remove(key);
        settling[key] = Task.Run(() => JsonSerializer.SerializeToUtf8Bytes(value, Format));
    }

    public bool Remove(string key) => settling.Remove(key) | values.Remove(key);

    public void Clear()
    {
        settling.Clear();
        values.Clear();
    }

    /// <summary>Takes over every key of another document and keeps the keys that it lacks.</summary>
    public void Merge(Document newer)
    {
        newer.Settle();
        foreach (var (key, value) in newer.values)
            values[key] = value;
    }

    /// <summary>Waits for the values still being written; one that failed is dropped and its failure thrown.</summary>
    void Settle()
    {
        while (settling.Count > 0)
        {
            var (key, task) = settling.First();
            settling.Remove(key);
            values[key] = task.GetAwaiter().GetResult();
        }
    }

    /// <inheritdoc cref="SafeFile.Write"/>
    public void Write(string path)
    {
        Settle();
        Write(values, path);
    }

    /// <summary>
    /// The keys and their values as they are now, in order. A value's text is never changed, only replaced, so the
    /// snapshot may be written out on another thread while the document goes on changing.
    /// </summary>
    internal KeyValuePair<string, byte[]>[] Snapshot()
    {
        Settle();
        return [.. values];
    }

    /// <inheritdoc cref="SafeFile.Write"/>
    internal static void Write(IEnumerable<KeyValuePair<string, byte[]>> values, string path)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(value, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        SafeFile.Write(path, text.WrittenSpan);
    }
}
