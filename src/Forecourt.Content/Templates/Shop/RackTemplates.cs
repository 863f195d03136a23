namespace Forecourt.Content.Templates;

/// <summary>The warehouse's rack for whole boxes.</summary>
public static class RackTemplates
{
    public static readonly Placeable BoxShelf = new("Box Shelf", SpotKind.BoxShelf, 300, RackModels.Levels)
    {
        MaxOrderCount = 6,
        Fit = Fit,
    };

    static void Fit(Entity root)
    {
        // Each level brings its own slots, so only the shown level's count.
        var groups = RackModels.Slots.Select(
            (slots, level) =>
            {
                var group = root.FindChild($"Level {level}")!.AddChild("Slots");
                foreach (var (index, point) in slots.Index())
                    group.AddChild($"Slot {index}", point).Active = false;
                return group;
            }
        );
        root.Add(new Outline { IsEnabled = false });
        root.Add(new BoxShelf { fakeVisualsParents = [.. groups], navmeshReference = root.FindChild("Front") });
    }
}
