/*
 * Names layers through a table indexed by layer number, and represents sets of them as a 32-bit
 * mask in which layer n is bit n. LayerMask works on numbers alone; Layers.Named turns a name into
 * one and throws if it is not defined.
 */
namespace Forecourt.Engine.Scenes;

/// <summary>The names of the 32 layers, which sort entities for physics and cameras.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    static readonly string?[] Names = new string?[Count];

    static Layers() => Names[Default] = "Default";

    public static void Define(int layer, string name) => Names[layer] = name;

    public static string? NameOf(int layer) => Names[layer];

    public static int Named(string name) =>
        Array.IndexOf(Names, name) is var layer and >= 0
            ? layer
            : throw new ArgumentException($"No layer is named \"{name}\".", nameof(name));
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give 1 | 8 = 9. Numbers must lie in 0 to 31, as the shift uses only the
        // low five bits and 32 would mean layer 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
