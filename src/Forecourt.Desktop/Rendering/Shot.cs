namespace Forecourt.Desktop.Rendering;

/// <summary>One picture of the scene that is wanted.</summary>
/// <param name="Blend">How far it lies between the last two ticks.</param>
readonly record struct Shot(Viewpoint View, Atmosphere Sky, LayerMask Layers, float Blend = 1)
{
    public float[]? LayerReach { get; init; }

    /// <summary>Leaves out lamps and everything that moves.</summary>
    public bool SceneryOnly { get; init; }

    /// <summary>What a camera sees of the world, which doesn't include its overlay.</summary>
    public static Shot Through(Camera camera, Viewpoint view, float blend = 1) =>
        new(view, Atmosphere.Now, new LayerMask(camera.Sees.Bits & ~camera.Overlay.Bits), blend)
        {
            LayerReach = camera.CullDistances,
        };
}
