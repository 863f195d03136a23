/*
 * Checks the reordering of a list of draws that brings those of one shader together, so that fewer
 * switches are needed, without swapping draws that overlap. Each draw carries its first place in
 * the list, from which the tests read how far it moved and what it passed. Two tests use hand-made
 * lists; two use random ones from fixed seeds, so a failing round comes back on the next run. One
 * of these checks the rules, the other compares the result with GroupAfresh, a slow and literal
 * version.
 */
namespace Forecourt.Engine.Tests;

public sealed class DrawGroupingTests
{
    static readonly string[] Shaders = ["plain", "glossy", "textured", "skinned"];

    /// <summary>A draw with a shader and a stretch of a line that it paints, or none for a draw in any order.</summary>
    sealed record Draw(int Place, string Shader, float From = float.NaN, float To = float.NaN) : IGroupedDraw<Draw>
    {
        public object Key => Shader;

        public bool MayPass(in Draw earlier) => !Overlaps(this, earlier);

        /// <summary>
        /// Stretches that only meet at an end, such as 0 to 1 and 1 to 2, count as overlapping.
        /// With the default NaN both comparisons are false, so such a draw overlaps nothing and may
        /// pass anything.
        /// </summary>
        public static bool Overlaps(Draw a, Draw b) => a.From <= b.To && b.From <= a.To;
    }

    [Fact]
    public void Where_order_doesnt_matter_each_shader_comes_once_in_the_order_they_first_appear()
    {
        var draws = new[] { "glossy", "plain", "glossy", "textured", "plain", "glossy" }
            .Select((shader, place) => new Draw(place, string.Intern(shader)))
            .ToList();

        DrawGrouping.Group(draws, int.MaxValue);

        Assert.Equal(["glossy", "glossy", "glossy", "plain", "plain", "textured"], draws.Select(d => d.Shader));
        // Draws of one shader keep their own order.
        Assert.Equal([0, 2, 5, 1, 4, 3], draws.Select(d => d.Place));
    }

    [Fact]
    public void A_draw_never_passes_one_that_it_overlaps_nor_moves_further_than_its_reach()
    {
        // The third draw overlaps the second, so it can't join the first; the fifth is free of the fourth but out of reach.
        var draws = new List<Draw>
        {
            new(0, "plain", 0, 1),
            new(1, "glossy", 2, 3),
            new(2, "plain", 2.5f, 4),
            new(3, "glossy", 10, 11),
            new(4, "glossy", 20, 21),
            new(5, "textured", 30, 31),
            new(6, "textured", 40, 41),
            new(7, "glossy", 50, 51),
        };

        DrawGrouping.Group(draws, reach: 2);

        // Draws 3 and 4 each pass draw 2 to follow draw 1. The next switch is then at index 4,
        // from where a reach of 2 ends at index 6, so the glossy draw at index 7 stays.
        Assert.Equal([0, 1, 3, 4, 2, 5, 6, 7], draws.Select(d => d.Place));
    }

    [Fact]
    public void On_any_list_it_keeps_every_overlapping_pair_in_order_and_never_adds_a_switch()
    {
        var random = new Random(11);
        for (var round = 0; round < 300; round++)
        {
            var draws = RandomDraws(random, most: 60, line: 40, longest: 6);
            var before = draws.ToList();
            var reach = random.Next(1, 20);

            DrawGrouping.Group(draws, reach);

            // Sorting by first place must give back the old list, which shows that no draw was
            // lost or doubled.
            Assert.Equal(before, draws.OrderBy(d => d.Place));
            var placeOf = draws.Select((draw, place) => (draw.Place, place)).ToDictionary();
            for (var a = 0; a < before.Count; a++)
            for (var b = a + 1; b < before.Count; b++)
                if (Draw.Overlaps(before[a], before[b]))
                    Assert.True(placeOf[a] < placeOf[b], $"round {round}: {a} and {b} overlap but were swapped");
            // Only moves towards the front are bounded; a draw that others pass may fall back
            // further than the reach.
            Assert.All(before, draw => Assert.True(draw.Place - placeOf[draw.Place] <= reach, $"round {round}"));
            Assert.True(Switches(draws) <= Switches(before), $"round {round}");
        }
    }

    [Fact]
    public void It_orders_any_list_as_trying_every_later_draw_afresh_at_each_switch_would()
    {
        var random = new Random(5);
        for (var round = 0; round < 300; round++)
        {
            var draws = RandomDraws(random, most: 80, line: 30, longest: 8);
            // The copy must be taken before grouping, which reorders the list in place.
            var expected = draws.ToList();
            var reach = random.Next(1, 40);

            DrawGrouping.Group(draws, reach);
            GroupAfresh(expected, reach);

            Assert.Equal(expected.Select(d => d.Place), draws.Select(d => d.Place));
        }
    }

    /// <summary>The rule by its letter: at each switch, the first later draw of the same shader that may pass all between.</summary>
    static void GroupAfresh(List<Draw> draws, int reach)
    {
        for (var i = 1; i < draws.Count; i++)
        {
            if (draws[i].Shader == draws[i - 1].Shader)
                continue;
            // The nearest match wins, and the search ends at the reach or the end of the list. The
            // sum must stay within an int, as it does for the small reaches used here.
            for (var j = i + 1; j <= Math.Min(draws.Count - 1, i + reach); j++)
                if (
                    draws[j].Shader == draws[i - 1].Shader
                    && draws.Skip(i).Take(j - i).All(earlier => draws[j].MayPass(earlier))
                )
                {
                    var moved = draws[j];
                    draws.RemoveAt(j);
                    // Since j is greater than i, the removal leaves index i where it was, and the
                    // draws between slide back by one. The next turn compares with the moved draw,
                    // so a run keeps growing.
                    draws.Insert(i, moved);
                    break;
                }
        }
    }

    /// <summary>Up to so many draws of random shaders, each over a random stretch of a line.</summary>
    static List<Draw> RandomDraws(Random random, int most, float line, float longest) =>
        Enumerable
            .Range(0, random.Next(1, most))
            .Select(i =>
            {
                var from = random.NextSingle() * line;
                return new Draw(i, Shaders[random.Next(Shaders.Length)], from, from + random.NextSingle() * longest);
            })
            .ToList();

    static int Switches(List<Draw> draws) =>
        draws.Zip(draws.Skip(1)).Count(pair => pair.First.Shader != pair.Second.Shader);
}
