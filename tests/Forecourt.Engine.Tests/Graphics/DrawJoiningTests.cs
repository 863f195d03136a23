namespace Forecourt.Engine.Tests;

public sealed class DrawJoiningTests
{
    /// <summary>A stroke of paint over a stretch of a line, known by where it came in the list.</summary>
    readonly record struct Stroke(int Place, float From, float To)
    {
        public bool Overlaps(Stroke other) => From <= other.To && other.From <= To;
    }

    /// <summary>A draw of strokes of one kind of paint; draws of one kind may be made as one.</summary>
    sealed record Draw(string Kind, Stroke[] Strokes) : IJoinedDraw<Draw>
    {
        public object Key => Kind;

        public bool MayPass(in Draw earlier)
        {
            var theirs = earlier.Strokes;
            return !Strokes.Any(mine => theirs.Any(mine.Overlaps));
        }

        public bool Takes(in Draw later) => later.Kind == Kind;

        public Draw With(in Draw later) => this with { Strokes = [.. Strokes, .. later.Strokes] };
    }

    static Draw Paint(string kind, int place, float from, float to) => new(kind, [new Stroke(place, from, to)]);

    [Fact]
    public void A_draw_joins_an_earlier_one_only_past_draws_that_touch_none_of_its_paint()
    {
        var draws = new List<Draw>
        {
            Paint("stain", 0, 0, 1),
            Paint("lettering", 1, 2, 3),
            Paint("stain", 2, 2.5f, 4), // lies over the lettering, so it can't join the first stain
            Paint("lettering", 3, 6, 7),
            Paint("stain", 4, 10, 11), // too far from the first stain, so it joins the second
        };

        DrawGrouping.Join(draws, reach: 2);

        Assert.Equal(
            [
                [0],
                [1, 3],
                [2, 4],
            ],
            draws.Select(draw => draw.Strokes.Select(stroke => stroke.Place).ToArray())
        );
    }

    [Fact]
    public void On_any_list_every_stroke_is_painted_once_and_overlapping_strokes_keep_their_order()
    {
        var random = new Random(28);
        string[] kinds = ["stain", "shadow", "lettering"];
        var (drawsBefore, drawsAfter) = (0, 0);
        for (var round = 0; round < 300; round++)
        {
            var draws = Enumerable
                .Range(0, random.Next(1, 60))
                .Select(place =>
                {
                    var from = random.NextSingle() * 40;
                    return Paint(kinds[random.Next(kinds.Length)], place, from, from + random.NextSingle() * 6);
                })
                .ToList();
            var before = draws.Select(draw => draw.Strokes[0]).ToList();
            var kindOf = draws.Select(draw => draw.Kind).ToList();
            var reach = random.Next(1, 20);

            DrawGrouping.Join(draws, reach);

            var painted = draws.SelectMany(draw => draw.Strokes).ToList();
            Assert.Equal(before, painted.OrderBy(stroke => stroke.Place));
            var placeOf = painted.Select((stroke, place) => (stroke.Place, place)).ToDictionary();
            for (var a = 0; a < before.Count; a++)
            for (var b = a + 1; b < before.Count; b++)
                if (before[a].Overlaps(before[b]))
                    Assert.True(placeOf[a] < placeOf[b], $"round {round}: {a} and {b} overlap but were swapped");
            foreach (var draw in draws)
                Assert.All(draw.Strokes, stroke => Assert.Equal(kindOf[stroke.Place], draw.Kind));
            (drawsBefore, drawsAfter) = (drawsBefore + before.Count, drawsAfter + draws.Count);
        }
        // Enough of them join for the rule to have been tried.
        Assert.InRange(drawsAfter, drawsBefore / 4, drawsBefore * 9 / 10);
    }
}
