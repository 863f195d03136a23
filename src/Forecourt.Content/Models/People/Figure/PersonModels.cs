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
    /// Each copy of a person keeps every so many columns and rows of the full mesh, and the last thins the surfaces that
    /// lie under others to fewer columns still; each is drawn from the smallest shape worth drawing at which its outline
    /// strays no more than about a pixel from the full one's.
    /// </summary>
    static readonly (int Step, int FewestColumns, float From)[] Copies =
    [
        (1, FigureMesh.FewestColumns, 0),
        (2, FigureMesh.FewestColumns, 0.08f),
        (2, FarColumns, 0.12f),
    ];

    /// <summary>Enough for a trunk or a limb a few pixels wide to stay round; a hand is then a square rod.</summary>
    const int FarColumns = 4;

    /// <summary>The copy that casts a person's shadow, which is soft and no sharper than a few centimetres.</summary>
    static readonly (int Step, int FewestColumns) Shadow = (3, 4);

    static SkinnedModel MakeBody(PersonLook look) => WithCopies(mesh => MakeBody(look, mesh));

    static SkinnedModel MakeCoat(PersonLook look, Color color) =>
        WithCopies(mesh => new Garments(mesh, new BodyShapes(mesh, look)).Add(Attire.Jacket, color));

    /// <summary>The full mesh, with its coarser copies on the same bones.</summary>
    static SkinnedModel WithCopies(Action<FigureMesh> make)
    {
        SkinnedPiece? coarser = null;
        for (var copy = Copies.Length - 1; copy >= 0; copy--)
        {
            var mesh = new FigureMesh(Copies[copy].Step, Copies[copy].FewestColumns);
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
