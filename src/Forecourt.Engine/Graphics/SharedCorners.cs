using System.Numerics;
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Graphics;

/// <summary>
/// A mesh's corners as they are handed to the graphics card: corners that are the same to the last bit, weights
/// included, are kept once, so that the card shades each only once and holds fewer of them. The order of the indices
/// stays as it is, and so does every corner that a triangle reads. Bits, not values, decide, since 0 and −0 can
/// draw differently.
/// </summary>
public static class SharedCorners
{
    /// <param name="weights">Each vertex's bones, or null for a mesh that isn't skinned.</param>
    /// <returns>The distinct vertices in the order first used, their weights, and the indices into them.</returns>
    public static (Vertex[] Vertices, BoneWeight[]? Weights, int[] Indices) Of(
        Vertex[] vertices,
        BoneWeight[]? weights,
        int[] indices
    )
    {
        // An open table of the kept corners by their bits' hash; a slot holds a kept corner's number plus one.
        var slots = new int[Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)vertices.Length * 2))];
        var mask = slots.Length - 1;
        var newIndexOf = new int[vertices.Length];
        var kept = new List<int>(vertices.Length);
        var shared = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var old = indices[i];
            if (newIndexOf[old] == 0)
            {
                var slot = (int)HashOf(vertices[old], weights?[old] ?? default) & mask;
                while (slots[slot] != 0 && !AreSame(kept[slots[slot] - 1], old, vertices, weights))
                    slot = (slot + 1) & mask;
                if (slots[slot] == 0)
                {
                    kept.Add(old);
                    slots[slot] = kept.Count;
                }
                newIndexOf[old] = slots[slot];
            }
            shared[i] = newIndexOf[old] - 1;
        }
        return (
            [.. kept.Select(index => vertices[index])],
            weights is null ? null : [.. kept.Select(index => weights[index])],
            shared
        );
    }

    /// <summary>The weights' bits, leaving out the padding between the bones and the share.</summary>
    static ulong Bits(BoneWeight weight) =>
        weight.First | (ulong)weight.Second << 8 | (ulong)BitConverter.SingleToUInt32Bits(weight.SecondShare) << 16;

    static ulong HashOf(in Vertex vertex, BoneWeight weight)
    {
        var bytes = Bytes(vertex);
        var hash = (Bits(weight) ^ MemoryMarshal.Read<uint>(bytes[^sizeof(uint)..])) * 0x9E3779B97F4A7C15;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
            hash = (hash ^ word) * 0xBF58476D1CE4E5B9;
        return hash ^ hash >> 31;
    }

    static ReadOnlySpan<byte> Bytes(in Vertex vertex) => MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));

    static bool AreSame(int a, int b, Vertex[] vertices, BoneWeight[]? weights) =>
        Bytes(vertices[a]).SequenceEqual(Bytes(vertices[b]))
        && (weights is null || Bits(weights[a]) == Bits(weights[b]));
}
