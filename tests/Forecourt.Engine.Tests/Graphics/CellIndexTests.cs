/*
 * Checks an index that sorts boxes into columns, so that a search can pass over a whole column at
 * once. The constructor fills the index and the dictionary of bounds through Place, which keeps
 * the two in step, then calls Build before anything reads the columns. Find searches by way of the
 * columns, and the tests hold its result against a plain test of each entry in the dictionary.
 */
namespace Forecourt.Engine.Tests;

/// <summary>An eye at the origin looking along +Z, over things strewn in front of it and behind it.</summary>
public sealed class CellIndexTests
{
    static readonly Viewpoint Eye = new(new Vector3(0, 1.5f, 0), Quaternion.Identity, 16 / 9f, 0.1f, 300)
    {
        FieldOfView = 60,
    };

    readonly CellIndex<int> index = new(24);
    readonly Dictionary<int, Bounds> where = [];

    public CellIndexTests()
    {
        // Boxes of all sizes on a grid 200 metres across, a few on a layer of their own.
        var random = new Random(7);
        var item = 0;
        // This makes 23 by 19 places, 437 items. The first argument raises item before the layer
        // is worked out, so items 6, 13, 20 and so on go to layer 3.
        for (var x = -100f; x <= 100; x += 9)
        for (var z = -100f; z <= 100; z += 11)
            Place(item++, new Vector3(x, 1, z), 0.2f + random.NextSingle() * 6, layer: item % 7 == 0 ? 3 : 0);
        index.Build();
    }

    [Fact]
    public void Finds_what_is_in_view_and_passes_over_columns_that_are_not()
    {
        var frustum = new Frustum(Eye.ViewProjection);
        var (found, visited) = Find(frustum);
        // The expected set comes from testing each box without the index, so a column wrongly
        // passed over shows up as a missing item.
        var inView = where.Where(entry => frustum.Touches(entry.Value)).Select(entry => entry.Key).ToHashSet();
        Assert.NotEmpty(inView);
        Assert.True(inView.Count < where.Count / 2);
        Assert.Equal(inView, found);
        // Behind the eye there is nothing to look at.
        Assert.True(visited < index.Cells.Length * 0.75f, $"visited {visited} of {index.Cells.Length} columns");
    }

    [Fact]
    public void A_column_holds_the_bounds_and_layers_of_all_its_members()
    {
        var count = 0;
        foreach (var cell in index.Cells)
        foreach (var member in index.MembersOf(cell))
        {
            count++;
            Assert.True(cell.Bounds.Encloses(member.Bounds));
            Assert.True(cell.Layers.Contains(member.Layer));
            Assert.Equal(where[member.Item], member.Bounds);
        }
        // Find gathers into a set, which would hide an item held twice; this count would not.
        Assert.Equal(where.Count, count);
        Assert.Equal(where.Count, index.Count);
    }

    [Fact]
    public void A_thing_that_moves_is_found_where_it_went_once_built_again()
    {
        var frustum = new Frustum(Eye.ViewProjection);
        var behind = where.First(entry => entry.Value.Max.Z < -5).Key;
        var ahead = where.First(entry => frustum.Touches(entry.Value)).Key;
        Assert.DoesNotContain(behind, Find(frustum).Found);

        // Without clearing first, each item would be in the index twice, once at its old place.
        index.Clear();
        // Place writes to the dictionary during this loop. That is allowed only because the keys
        // are already there; adding a new one would end the enumeration with an exception.
        foreach (var (item, bounds) in where)
            if (item == behind)
                Place(item, new Vector3(0, 1.5f, 40), 1, layer: 0);
            else if (item == ahead)
                Place(item, new Vector3(0, 1.5f, -40), 1, layer: 0);
            else
                index.Add(item, bounds, 0, castsShadow: true);
        index.Build();

        var found = Find(frustum).Found;
        Assert.Contains(behind, found);
        Assert.DoesNotContain(ahead, found);
        Assert.Equal(where.Count, index.Count);
    }

    [Fact]
    public void Leaves_out_things_with_no_bounds()
    {
        var empty = new CellIndex<string>(24);
        empty.Add("nothing", Bounds.Empty, 0, castsShadow: true);
        empty.Add("box", Bounds.Around(Vector3.Zero, Vector3.One), 0, castsShadow: false);
        empty.Build();
        Assert.Equal(1, empty.Count);
        // The only item that casts a shadow had empty bounds, so it must leave no trace in the
        // column's flags either.
        Assert.False(empty.Cells[0].AnyCastsShadow);
    }

    void Place(int item, Vector3 middle, float size, int layer)
    {
        var bounds = Bounds.Around(middle, new Vector3(size));
        where[item] = bounds;
        index.Add(item, bounds, layer, castsShadow: true);
    }

    (HashSet<int> Found, int Visited) Find(in Frustum frustum)
    {
        var (found, visited) = (new HashSet<int>(), 0);
        foreach (var cell in index.Cells)
        {
            // Skipping here loses nothing as long as a column's bounds enclose those of its
            // members, which another test checks.
            if (!frustum.Touches(cell.Bounds))
                continue;
            visited++;
            foreach (var member in index.MembersOf(cell))
                if (frustum.Touches(member.Bounds))
                    found.Add(member.Item);
        }
        return (found, visited);
    }
}
