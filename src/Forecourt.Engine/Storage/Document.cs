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
        Converters = { new PositionConverter(), new FiniteFloatConverter(), new KnownEnumConverter() },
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

    /// <summary>A fresh copy of a key's value, or the fallback when the key is missing.</summary>
    /// <exception cref="BrokenDocumentException">The key holds another kind of value.</exception>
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
        try
        {
            var read = JsonSerializer.Deserialize<T>(value, Format)!;
            Rehearse<T>(value);
            return read;
        }
        catch (JsonException exception)
        {
            throw new BrokenDocumentException($"\"{key}\" is not a {typeof(T).Name}: {exception.Message}", exception);
        }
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
