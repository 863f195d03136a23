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
                    referencePosition = root.AddChild($"Seat {i}", new(x, SeatModels.SeatHeight - 0.03f, 0)),
                }
        );
        root.Add(new Bench { benchSlots = [.. seats] });
    }
}
