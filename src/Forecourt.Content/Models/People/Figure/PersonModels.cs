namespace Forecourt.Content.Models;

/// <summary>The meshes of one look, made when it is first needed.</summary>
sealed record PersonModels(SkinnedModel Body, SkinnedModel? Coat)
{
    static readonly Dictionary<PersonLook, PersonModels> Made = [];

    public static PersonModels Of(PersonLook look)
    {
        if (!Made.TryGetValue(look, out var models))
            Made[look] = models = new(MakeBody(look), look.Coat is { } coat ? MakeCoat(look, coat) : null);
        return models;
    }

    /// <summary>
    /// Each copy of a person keeps every so many columns and rows of the full mesh, and the far ones thin the surfaces
    /// that lie under others to fewer columns still; each is drawn from the smallest shape worth drawing at which its
    /// outline strays no more than about a pixel from the full one's. The last keeps the rows of the one before and
    /// thins only the columns further: a trunk of five sides, or a thigh of four, moves in by up to about 4 cm.
    /// </summary>
    internal static readonly (int Step, int RowStep, int FewestColumns, float From)[] Copies =
    [
        (1, 1, FigureMesh.FewestColumns, 0),
        (2, 2, FigureMesh.FewestColumns, 0.08f),
        (2, 2, FarColumns, 0.12f),
        (3, 2, DistantColumns, 0.4f),
    ];

    /// <summary>Enough for a trunk or a limb a few pixels wide to stay round; a hand is then a square rod.</summary>
    const int FarColumns = 4;

    /// <summary>
    /// For a figure some 30 pixels tall or less, whose limbs are then square rods. Under a jacket's sleeve, which lies
    /// only millimetres over a short sleeve's turned edge, the limbs keep the far copy's columns: with fewer, the edge
    /// shows through where the elbow and the shoulder bend the rows apart.
    /// </summary>
    const int DistantColumns = 3;

    /// <summary>The copy that casts a person's shadow, which is soft and no sharper than a few centimetres.</summary>
    static readonly (int Step, int FewestColumns) Shadow = (3, 4);

    static SkinnedModel MakeBody(PersonLook look) => WithCopies(look, mesh => MakeBody(look, mesh));

    static SkinnedModel MakeCoat(PersonLook look, Color color) =>
        WithCopies(look, mesh => new Garments(mesh, new BodyShapes(mesh, look)).Add(Attire.Jacket, color));

    /// <summary>Whether a jacket's sleeves may cover the look's own, as a coat's do when it is worn.</summary>
    static bool MayWearJacket(PersonLook look) => look.Coat is not null || look.ColorOf(Attire.Jacket) is not null;

    /// <summary>The full mesh, with its coarser copies on the same bones.</summary>
    static SkinnedModel WithCopies(PersonLook look, Action<FigureMesh> make)
    {
        SkinnedPiece? coarser = null;
        for (var copy = Copies.Length - 1; copy >= 0; copy--)
        {
            var (step, rowStep, fewestColumns, _) = Copies[copy];
            if (MayWearJacket(look))
                fewestColumns = Math.Max(fewestColumns, FarColumns);
            var mesh = new FigureMesh(step, fewestColumns, rowStep: rowStep);
            make(mesh);
            coarser = mesh.ToPiece() with
            {
                Coarser = coarser,
                CoarserFrom = copy + 1 < Copies.Length ? Copies[copy + 1].From : 0,
            };
        }
        var shadow = new FigureMesh(Shadow.Step, Shadow.FewestColumns, seen: false);
        make(shadow);
        return FigureMesh.ToModel(coarser! with { Caster = shadow.ToPiece() });
    }

    static void MakeBody(PersonLook look, FigureMesh mesh)
    {
        var body = new BodyShapes(mesh, look);
        body.Make();
        new HeadShapes(mesh, look).Make();
        new HairShapes(mesh, look).Make();

        var (garments, headwear) = (new Garments(mesh, body), new Headwear(mesh));
        foreach (var (item, color) in look.Extras)
        {
            garments.Add(item, color);
            headwear.Add(item, color);
        }
    }
}
