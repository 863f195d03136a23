namespace Forecourt.Desktop.Rendering;

/// <summary>The texture units. A shader reaches one through a sampler of its name with a "u" in front.</summary>
enum TextureSlot
{
    Picture,
    Shadows,
    LightGrid,
    Shelter,
    Noise,
    Glow,

    /// <summary>A buffer of the rows of the bones of the batches that bend with them (<see cref="BoneRows"/>).</summary>
    Bones,
}
