namespace Forecourt.Engine.Physics;

/// <summary>Which layers are solid to which; at first, all. Triggers and probes take no notice of it.</summary>
public static class CollisionMatrix
{
    static readonly LayerMask[] PassedThrough = new LayerMask[Layers.Count];

    public static bool Collide(int layer, int other) => !PassedThrough[layer].Contains(other);

    /// <summary>Lets a layer and each of the others pass through each other.</summary>
    public static void Separate(int layer, params ReadOnlySpan<int> others)
    {
        PassedThrough[layer] = PassedThrough[layer].With(others);
        foreach (var other in others)
            PassedThrough[other] = PassedThrough[other].With(layer);
    }

    internal static void Reset() => Array.Clear(PassedThrough);
}
