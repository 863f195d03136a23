/*
 * Assembles the closed carton from overlapping boxes and thin panels, and holds the picture on its
 * sides as a separate model. Both take the picture's place from one centre. Static fields
 * initialise from the top down, so that centre has to stay above the picture, whose mesh reads it.
 */
namespace Forecourt.Content.Models;

/// <summary>The cardboard box that everything is delivered in.</summary>
public static class BoxModels
{
    public static readonly Vector3 Size = new(0.56f, 0.4f, 0.44f);

    const int Cardboard = 0xC99A5E;
    const int Ink = 0x4A3421;

    /// <summary>
    /// The cream panel behind the picture ends at 0.22 + 0.0015 = 0.2215, so 0.223 keeps the
    /// picture just in front of it.
    /// </summary>
    static readonly Vector3 PictureCentre = new(0, 0.18f, 0.223f);

    static readonly Print Marks = new(
        160,
        96,
        Cardboard,
        s =>
        {
            foreach (var x in (int[])[20, 44])
            {
                s.Polygon([new(x, 12), new(x + 10, 28), new(x - 10, 28)], Ink);
                s.Rect(x - 3, 28, 6, 20, Ink);
            }
            s.Rect(10, 52, 44, 4, Ink);
            s.Text("THIS WAY UP", 80, 80, 17, Ink);
            s.Rect(74, 10, 78, 48, Palette.Cream, 3);
            // Widths cycle through 1, 2 and 3 while the bars start 4 apart, so a gap of at least 1
            // remains.
            for (var bar = 0; bar < 16; bar++)
                s.Rect(81 + bar * 4, 17, 1 + bar * 7 % 3, 34, Ink);
        }
    );

    public static readonly Model Carton = Kit.Build(k =>
    {
        k.Grounding = 0.1f;
        // The body stops at 0.392 to leave room for the two top flaps, which reach 0.399 and part
        // by 0.008 along the middle.
        k.Box(new(0, 0.196f, 0), Size with { Y = 0.392f }, Cardboard, bevel: 0.008f);
        k.MirrorZ(() =>
        {
            k.Box(new(0, 0.395f, 0.11f), new(0.552f, 0.008f, 0.212f), 0xD4A76B, bevel: 0);
            k.Slab(PictureCentre with { Z = 0.22f }, new(0.3f, 0.27f), 0.003f, 0.025f, Palette.Cream);
            k.Sheet(new(0, 0.352f, 0.221f), new(0.54f, 0.022f), Palette.Teal);
        });
        k.Box(new(0, 0.365f, 0), new(0.564f, 0.074f, 0.07f), Palette.Orange, bevel: 0);
        k.MirrorX(() => k.Print(new(0.28f, 0.17f, 0), new(0.34f, 0.204f), Marks, Toward.Right));
        k.Solid(new(0, Size.Y / 2, 0), Size);
    });

    /// <summary>The picture of the contents on both long sides. Each box gives it a texture of its own.</summary>
    public static readonly Model Picture = new(
        PictureMesh(),
        new Material { Blending = Blending.Cutout, Texture = new Texture(1, 1) }
    );

    static Mesh PictureMesh()
    {
        Vertex[] corners =
        [
            .. from turn in (Quaternion[])[Quaternion.Identity, Quaternion.FromYaw(180)]
            from corner in UnitMeshes.Card.Vertices
            select corner with
            {
                Position = turn * (corner.Position * 0.25f + PictureCentre with { Z = -PictureCentre.Z }),
                Normal = turn * Vector3.Back,
            },
        ];
        // Two triangles for each card; the indices count on the unit card having four corners in
        // order round its edge.
        return new Mesh(corners, [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
    }
}
