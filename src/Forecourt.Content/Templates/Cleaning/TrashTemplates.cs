using static Forecourt.Content.Models.TrashModels;

namespace Forecourt.Content.Templates;

/// <summary>The dumpster and what is carried to it, the junk heaps and the dirt.</summary>
public static class TrashTemplates
{
    const int HeapVariants = 3;
    const int StainVariants = 3;

    /// <summary>How far below and above the rim the dumpster takes in what comes its way.</summary>
    const float CatchBelow = 0.55f;

    const float CatchAbove = 0.95f;

    public static readonly Template TrashBag = new(
        "Trash Bag",
        root => root.MakeCarried(TrashModels.TrashBag, "Trash Bag", PickableType.Trash, mass: 2)
    );

    public static readonly Template Dumpster = new(
        "Dumpster",
        root =>
        {
            root.Layer = GameLayers.Default;
            root.ShowSolid(TrashModels.Dumpster);
            // Over the open top and the rim and up to about a metre above them, so that whatever is thrown or dropped in
            // passes through it: a piece that lands on a wall's top is pulled in before it can bounce off, and a throw
            // a little long is caught on its way over rather than falling behind against the screen.
            root.Add(
                new BoxCollider
                {
                    Center = new(0, DumpsterHeight + CatchAbove / 2 - CatchBelow / 2, 0),
                    Size = new(DumpsterWidth + 0.04f, CatchBelow + CatchAbove, DumpsterDepth + 0.1f),
                    IsTrigger = true,
                }
            );
            root.Add(new Outline { IsEnabled = false });
            root.Add(new TrashCan { mouth = new(0, DumpsterHeight, 0) });
        }
    );

    static readonly Model[] Heaps = [.. Enumerable.Range(0, HeapVariants).Select(Heap)];
    static readonly Model[] Stains = [.. Enumerable.Range(0, StainVariants).Select(Stain)];

    /// <summary>A junk heap with trash pieces lying hidden inside it, saved under its name.</summary>
    public static Entity AddHeap(Entity parent, string uniqueName, Vector3 position, float yaw, int variant)
    {
        var heap = parent.AddChild(uniqueName, position, yaw);
        heap.Layer = GameLayers.Terrain;
        heap.ShowSolid(Heaps[variant % Heaps.Length]);
        heap.Add(new Outline { IsEnabled = false });
        heap.Add(new ConvertToTrash { uniqueName = uniqueName });
        // A bag and one piece more: the first station's litter is meant to take a few minutes, not a morning.
        Template[] pieces = [TrashBag, LitterTemplates.All[variant % LitterTemplates.All.Length]];
        for (var i = 0; i < pieces.Length; i++)
        {
            var angle = (i * 360f / pieces.Length + variant * 40) * MathF.PI / 180;
            var piece = pieces[i].Place(heap, new(MathF.Cos(angle) * 0.45f, 0.75f, MathF.Sin(angle) * 0.35f), i * 70);
            piece.Active = false;
        }
        return heap;
    }

    /// <summary>A spot of dirt, which is there until it is scrubbed away.</summary>
    public static Entity AddDirt(Entity parent, string uniqueName, Vector3 position, float yaw, float size, int variant)
    {
        var spot = parent.AddChild(uniqueName, position, yaw);
        spot.Layer = GameLayers.IgnoreRays;
        spot.Show(Stains[variant % Stains.Length]).CastsShadow = false;
        spot.LocalScale = new(size, 1, size);
        spot.Add(new Cleanable { uniqueName = uniqueName });
        return spot;
    }
}
