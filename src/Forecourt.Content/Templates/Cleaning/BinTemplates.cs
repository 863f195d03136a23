/*
 * Describes the litter bin as a placeable, whose Fit adds a fume emitter just above the rim and
 * hands it to the TrashBin component together with the trash bag template.
 */
namespace Forecourt.Content.Templates;

/// <summary>The litter bin, which takes more at each level.</summary>
public static class BinTemplates
{
    /// <summary>
    /// Fumes swell from 0.15 to 0.5 while their alpha falls to 0, so they thin out instead of
    /// vanishing abruptly.
    /// </summary>
    static readonly ParticleEffect Fumes = new()
    {
        Rate = 9,
        Life = 2,
        Region = new(0.3f, 0.05f, 0.3f),
        Velocity = new(0, 0.45f, 0),
        Scatter = 0.2f,
        StartSize = 0.15f,
        EndSize = 0.5f,
        StartColor = Color.Hex(0x7E806E).WithAlpha(0.8f),
        EndColor = Color.Hex(0xC8C8B8).WithAlpha(0),
    };

    public static readonly Placeable TrashBin = new("Trash Bin", SpotKind.TrashBin, 120, BinModels.Levels)
    {
        Fit = root =>
        {
            var fumes = root.AddChild("Fumes", new(0, BinModels.Height + 0.1f, 0));
            root.Add(
                new TrashBin { trashObject = TrashTemplates.TrashBag, particle = fumes.Add(new ParticleEmitter(Fumes)) }
            );
        },
    };
}
