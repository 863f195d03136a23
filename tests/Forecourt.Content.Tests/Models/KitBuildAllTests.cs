/*
 * Checks that Kit.BuildAll gives the same models as calling Kit.Build on each shape in turn,
 * lettering included. Prints share pages that outlast a single build, so the shapes use texts made
 * from a new Guid, which nothing earlier can have placed. The tests compare meshes and read UVs to
 * see where each text landed. Others cover models cached during a build, a print made inside a
 * shape and a shape that throws.
 */
namespace Forecourt.Content.Tests.Models;

public sealed class KitBuildAllTests : ContentTest
{
    /// <summary>Lettering that no model has asked for before, so that building these models places it.</summary>
    static readonly string Fresh = Guid.NewGuid().ToString("N")[..8];

    /// <summary>
    /// Each number gives two texts of its own. The tests take separate numbers (0 to 11, then 20 to
    /// 22), so none meets lettering that another has already placed.
    /// </summary>
    static Action<Kit> Signed(int i) =>
        k =>
        {
            k.Lump(new(i, 0, 0), new(1, 0.6f, 1), Color.Hex(0x807060), 0.2f);
            k.Box(new(i, 1, 0), new(1, 0.4f, 0.1f), Color.Red);
            k.Text(new(i, 1, 0.06f), $"{Fresh}{i}", 0.2f, Color.White);
            k.Text(new(i, 1.4f, 0.06f), $"{Fresh}{i}b", 0.2f, Color.White);
        };

    [Fact]
    public void Models_built_side_by_side_are_those_built_one_by_one_and_their_lettering_is_placed_in_their_order()
    {
        Action<Kit>[] shapes = [.. Enumerable.Range(0, 12).Select(Signed)];

        // Has to run before the one by one builds, because whichever goes first is the one that
        // places the new lettering.
        var together = Kit.BuildAll(shapes);
        var alone = shapes.Select(Kit.Build).ToList();

        foreach (var (built, again) in together.Zip(alone))
        {
            // Comparing the whole lists of materials also catches a missing piece, which the Zip
            // below would pass over by stopping at the shorter list.
            Assert.Equal(again.Pieces.Select(piece => piece.Material), built.Pieces.Select(piece => piece.Material));
            foreach (var (piece, same) in built.Pieces.Zip(again.Pieces))
            {
                Assert.Equal(same.Mesh.Vertices, piece.Mesh.Vertices);
                Assert.Equal(same.Mesh.Indices, piece.Mesh.Indices);
            }
        }
        // Made one after another, as one thread would, each lettering lies further along its row than the last.
        var placed = together
            .SelectMany(model => model.Pieces.Where(piece => piece.Material.Texture is not null))
            .SelectMany(piece =>
                piece
                    .Mesh.Vertices.Where(vertex => vertex.Uv != PrintPage.WhiteCorner)
                    .Chunk(4)
                    .Select(quad =>
                        (Page: piece.Material.Texture, Row: quad.Min(v => v.Uv.Y), X: quad.Min(v => v.Uv.X))
                    )
            )
            .ToList();
        // Two texts in each of twelve models make 24 quads, once the filter on the white corner
        // has dropped the vertices of plain paint.
        Assert.Equal(shapes.Length * 2, placed.Count);
        foreach (var row in placed.GroupBy(print => (print.Page, print.Row)))
            Assert.Equal(row.Select(print => print.X).Order(), row.Select(print => print.X));
        // A model adds only two prints, so a row of three or more proves that the order was
        // checked across models.
        Assert.Contains(placed.GroupBy(print => (print.Page, print.Row)), row => row.Count() > 2);
    }

    [Fact]
    public void A_model_kept_for_later_by_the_one_that_takes_it_in_is_never_kept_with_lettering_missing()
    {
        var kept = new Dictionary<int, Model>();
        Model Plaque(int i)
        {
            lock (kept)
                if (kept.TryGetValue(i, out var plaque))
                    return plaque;
            // Built outside the lock, so shapes 0 and 3 may both build plaque 0; TryAdd keeps the
            // first, and the other caller is handed that same one.
            var built = Kit.Build(k => k.Text(Vector3.Zero, $"{Fresh}plaque{i}", 0.2f, Color.White));
            lock (kept)
                return kept.TryAdd(i, built) ? built : kept[i];
        }

        Kit.BuildAll([.. Enumerable.Range(0, 6).Select(i => (Action<Kit>)(k => k.Add(Plaque(i % 3))))]);

        Assert.Equal(3, kept.Count);
        Assert.All(kept.Values, plaque => Assert.NotNull(Assert.Single(plaque.Pieces).Material.Texture));
    }

    [Fact]
    public void A_model_kept_in_a_static_field_that_is_first_read_while_models_are_built_side_by_side_keeps_its_lettering()
    {
        var models = Kit.BuildAll([.. Enumerable.Range(0, 6).Select(_ => (Action<Kit>)(k => k.Add(Plaques.Kept)))]);

        Assert.NotNull(Assert.Single(Plaques.Kept.Pieces).Material.Texture);
        Assert.All(models, model => Assert.NotNull(Assert.Single(model.Pieces).Material.Texture));
    }

    [Fact]
    public void A_model_that_needs_a_print_of_its_own_or_fails_is_built_in_its_turn()
    {
        Action<Kit>[] shapes =
        [
            Signed(20),
            k =>
            {
                var print = new Print(16, 16, Color.Red, sketch => sketch.Rect(0, 0, 8, 8, Color.Green));
                k.Print(Vector3.Zero, Vector2.One, print);
            },
            Signed(21),
        ];
        var models = Kit.BuildAll(shapes);
        Assert.All(models, model => Assert.NotEmpty(model.Pieces));
        Assert.NotNull(Assert.Single(models[1].Pieces).Material.Texture);

        // Assert.Throws wants this exact type, so a fault wrapped in an AggregateException would
        // not pass.
        var fault = Assert.Throws<InvalidOperationException>(() =>
            Kit.BuildAll([Signed(22), _ => throw new InvalidOperationException("broken shape")])
        );
        Assert.Equal("broken shape", fault.Message);
    }
}

/// <summary>A model in a static field of a class that no one has touched before the models are built.</summary>
static class Plaques
{
    public static readonly Model Kept;

    /// <summary>
    /// A static constructor runs at the first access to the class, here inside a shape being built;
    /// a plain field initialiser could run earlier.
    /// </summary>
    static Plaques() => Kept = Kit.Build(k => k.Text(Vector3.Zero, $"{Guid.NewGuid():N}", 0.2f, Color.White));
}
