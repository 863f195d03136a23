/*
 * Builds small models with Kit and judges them by their geometry, their texture pixels or the
 * space they fill. Closed shapes are measured by the volume inside their triangles, prints by
 * sampling their page at a UV, and solids by probing the scene. Pages are shared between builds,
 * so a test of where a print goes must allow for what is already there.
 */
namespace Forecourt.Content.Tests.Models;

public sealed class KitTests : ContentTest
{
    /// <summary>
    /// An L made of a 2 by 1 and a 1 by 1 rectangle: its area is 3, so a depth of 1 gives the
    /// volume of 3 expected below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    static readonly Print Label = new(64, 32, Color.Red, sketch => sketch.Rect(0, 0, 32, 32, Color.Green));

    /// <summary>
    /// The volumes are worked out by hand. The bent tube's path is 18 long, less 2 at the corner,
    /// plus a quarter circle of 1.57: 17.57 × π × 0.5² = 13.8.
    /// </summary>
    static readonly Dictionary<string, (Action<Kit> Shape, float Volume)> Shapes = new()
    {
        ["box"] = (k => k.Box(Vector3.One, new(1, 2, 3), Color.Red), 6),
        ["textured box"] = (k => k.Box(Vector3.One, new(1, 2, 3), Surfaces.Brick, 0), 6),
        ["cylinder"] = (k => k.Cylinder(Vector3.One, 1, 2, Color.Red, Toward.Right), MathF.Tau),
        ["sphere"] = (k => k.Sphere(Vector3.One, 1, Color.Red), 4 * MathF.PI / 3),
        ["bent tube"] = (
            k => k.Tube(Curves.Rounded([Vector3.Zero, new(9, 0, 0), new(9, 9, 0)], 1), 0.5f, Color.Red),
            13.8f
        ),
        ["concave outline"] = (k => k.Extrude(Vector3.Zero, Ell, 1, Color.Red, Toward.Left), 3),
        ["outline wound back"] = (
            k => k.Extrude(Vector3.Zero, [.. Enumerable.Reverse(Ell)], 1, Color.Red, Toward.Up, 0.02f),
            3
        ),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_and_its_mirror_image_are_closed_and_face_outward(string name)
    {
        var (shape, volume) = Shapes[name];
        var mesh = Assert.Single(Kit.Build(k => k.MirrorX(() => shape(k))).Pieces).Mesh;
        // Adds up the signed volumes of the tetrahedra between the origin and each triangle.
        // Triangles wound the wrong way count with the opposite sign, so a mirror image left
        // inside out would cancel the shape and give about 0.
        var enclosed = mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2])) / 6);
        // Doubled for the shape and its mirror image. The wider room below 1 is for flat facets,
        // which cut inside a round surface.
        Assert.InRange(enclosed / (2 * volume), 0.95f, 1.02f);
    }

    [Fact]
    public void A_labelled_thing_is_one_mesh_whose_paint_is_drawn_from_white()
    {
        var (mesh, material) = Assert.Single(
            Kit.Build(k =>
            {
                k.Box(Vector3.Zero, Vector3.One, Palette.Teal, 0);
                k.Print(new(0, 0, 0.5f), Vector2.One, Label);
            }).Pieces
        );
        // The top face carries no print, so its UV must land on white: the teal may not come from
        // the page.
        Assert.Equal(Color.White, Sample(material, mesh.Vertices.First(vertex => vertex.Normal.Y > 0.9f).Uv));
    }

    [Fact]
    public void A_print_reads_from_left_to_right_on_both_sides_of_a_mirror()
    {
        var (mesh, material) = Kit.Build(k => k.MirrorX(() => k.Print(new(2, 0, 0), Vector2.One, Label))).Pieces[0];
        foreach (var quad in mesh.Vertices.Chunk(4))
        {
            // Seen from the front, the viewer's left is toward +X.
            var middle = quad.Aggregate(Vector2.Zero, (sum, vertex) => sum + vertex.Uv) / 4;
            // Halfway from the middle to a corner is a quarter in from the side, at a quarter or
            // three quarters of the height. The green spans the full height, so either corner will
            // do.
            Assert.Equal(
                Color.Green,
                Sample(material, Vector2.Lerp(middle, quad.MaxBy(vertex => vertex.Position.X).Uv, 0.5f))
            );
        }
    }

    [Fact]
    public void A_print_placed_after_its_page_let_go_of_its_pixels_joins_the_prints_already_there()
    {
        static ModelPiece Labelled(Print print) => Kit.Build(k => k.Print(Vector3.Zero, Vector2.One, print)).Pieces[0];
        ModelPiece first,
            last;
        Vector2 onGreen;
        var (version, tries) = (0, 0);
        // The first print may fill its page, and the late one then begins the next: it is tried again there.
        do
        {
            Assert.True(tries++ < 8, "The late prints never share a page with the first.");
            // A print is placed once, so each try needs new ones.
            first = Labelled(new Print(64, 32, Color.Red, sketch => sketch.Rect(0, 0, 32, 32, Color.Green)));
            // The label's left half is green.
            onGreen = Within(first.Mesh, new Vector2(0.25f, 0.5f));
            Assert.Equal(Color.Green, Sample(first.Material, onGreen));
            first.Material.Texture!.ReleasePixels();
            // Read after the release, so that a higher number later can only come from what
            // follows.
            version = first.Material.Texture.Version;
            last = Labelled(new Print(64, 32, Color.Cyan, _ => { }));
        } while (last.Material.Texture != first.Material.Texture);

        Assert.True(first.Material.Texture.Version > version, "The page must be uploaded again.");
        // The page had let go of its pixels, so this holds only if the earlier print came back
        // along with the late one.
        Assert.Equal(Color.Green, Sample(first.Material, onGreen));
        Assert.Equal(Color.Cyan, Sample(last.Material, Within(last.Mesh, new Vector2(0.5f))));
    }

    [Fact]
    public void Solids_follow_the_frame_that_they_were_marked_in()
    {
        var model = Kit.Build(k =>
        {
            using (k.At(new(5, 0, 0), 45))
                k.MirrorX(() => k.Block(new(1, 0, 0), new(0.2f, 1, 4), Color.Red));
        });
        new Entity("Rails").ShowSolid(model);
        var turn = Quaternion.FromYaw(45);
        bool IsSolid(float x, float z) =>
            Probe.SphereTouches(new Vector3(5, 0, 0) + turn * new Vector3(x, 0, z), 0.05f, LayerMask.All);
        // Each point lies 0.2 short of the end of a rail that is 4 long. Rails that had lost their
        // turn would miss both.
        Assert.True(IsSolid(1, 1.8f) && IsSolid(-1, -1.8f));
        // The gap between the rails stays open, so one solid box round the pair would fail.
        Assert.False(IsSolid(0, 0));
    }

    /// <summary>A point of a print's part of its page, from (0, 0) at one corner to (1, 1) at the other.</summary>
    static Vector2 Within(Mesh print, Vector2 share)
    {
        var uvs = print.Vertices.Select(vertex => vertex.Uv).ToList();
        var (low, high) = (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max));
        return Vector2.Lerp(low, high, share);
    }

    static Color Sample(Material material, Vector2 uv)
    {
        var texture = material.Texture!;
        // Truncates to a single texel without blending, so both coordinates must stay below 1: at
        // 1 the row or column is one too far.
        return Color.Unpack(texture.Pixels[(int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width)]);
    }
}
