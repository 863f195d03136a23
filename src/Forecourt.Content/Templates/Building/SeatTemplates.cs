namespace Forecourt.Content.Templates;

/// <summary>Where waiting customers sit down.</summary>
public static class SeatTemplates
{
    public static readonly Placeable Bench = new("Bench", SpotKind.Bench, 300, SeatModels.Bench) { Fit = FitBench };

    static void FitBench(Entity root)
    {
        var seats = SeatModels.Seats.Select(
            (x, i) =>
                new Bench.BenchSlot
                {
                    // A sitter's origin is on the floor under the hips.
                    referencePosition = root.AddChild(
                        $"Seat {i}",
                        new(x, SeatModels.SeatHeight - People.SeatHeight, 0)
                    ),
                }
        );
        root.Add(new Bench { benchSlots = [.. seats] });
    }
}
