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
    /// outline strays no more than about a pixel from the full one's. The distant one keeps the rows of the far one and
    /// thins only the columns of the wide surfaces further, but keeps the far one's fewest: a limb, a hand or a boot
    /// that turned from a square rod to a three-sided one along with the rest would visibly change shape at the switch.
    /// The last, for a figure some 20 pixels tall or less, thins those to three sides, keeps below the neck only every
    /// third of the heights at which the outline bends, the same in every layer, and the head keeps the distant one's
    /// rows.
    /// </summary>
    internal static readonly (int Step, int RowStep, int FewestColumns, float From)[] Copies =
    [
        (1, 1, FigureMesh.FewestColumns, 0),
        (2, 2, FigureMesh.FewestColumns, 0.08f),
        (2, 2, FarColumns, 0.12f),
        (3, 2, FarColumns, 0.4f),
        (3, 3, DistantColumns, 0.6f),
    ];

    /// <summary>Enough for a trunk or a limb a few pixels wide to stay round; a hand is then a square rod.</summary>
    const int FarColumns = 4;

    /// <summary>
    /// For a figure some 20 pixels tall or less, whose limbs are then hardly a pixel across. Under a jacket's sleeve, which lies
    /// only millimetres over a short sleeve's turned edge, the limbs keep the far copy's columns: with fewer, the edge
    /// shows through where the elbow and the shoulder bend the rows apart.
    /// </summary>
    const int DistantColumns = 3;

    /// <summary>The most rows that the head and the hair skip, which lie too close to stand being thinned apart.</summary>
    const int HeadRowStep = 2;

    /// <summary>The copy that casts a person's shadow, which is soft and no sharper than a few centimetres.</summary>
    static readonly (int Step, int FewestColumns) Shadow = (3, 4);

    static SkinnedModel MakeBody(PersonLook look) => WithCopies(look, mesh => MakeBody(look, mesh));

    static SkinnedModel MakeCoat(PersonLook look, Color color) =>
        WithCopies(look, mesh => new Garments(mesh, new BodyShapes(mesh, look)).Add(Attire.Jacket, color));

    /// <summary>Whether a jacket's sleeves may cover the look's own, as a coat's do when it is worn.</summary>
    static bool MayWearJacket(PersonLook look) => look.Coat is not null || look.ColorOf(Attire.Jacket) is not null;

    /// <summary>
    /// An empty mesh for one of <see cref="Copies"/>. One that keeps fewer rows than the head keeps them at the same
    /// heights in every layer, since layers of different lengths would otherwise keep different rows, and where the
    /// outline bends between them, as at a jacket's shoulder, the one under would come through.
    /// </summary>
    internal static FigureMesh MeshFor(int copy, int? fewestColumns = null)
    {
        var (step, rowStep, fewest, _) = Copies[copy];
        return new(
            step,
            fewestColumns ?? fewest,
            rowStep: rowStep,
            headRowStep: Math.Min(rowStep, HeadRowStep),
            alignsRows: rowStep > HeadRowStep
        );
    }

    /// <summary>The full mesh, with its coarser copies on the same bones.</summary>
    static SkinnedModel WithCopies(PersonLook look, Action<FigureMesh> make)
    {
        SkinnedPiece? coarser = null;
        for (var copy = Copies.Length - 1; copy >= 0; copy--)
        {
            var fewestColumns = Copies[copy].FewestColumns;
            if (MayWearJacket(look))
                fewestColumns = Math.Max(fewestColumns, FarColumns);
            var mesh = MeshFor(copy, fewestColumns);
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
        mesh.AtTheHead(() =>
        {
            new HeadShapes(mesh, look).Make();
            new HairShapes(mesh, look).Make();
        });

        var (garments, headwear) = (new Garments(mesh, body), new Headwear(mesh));
        foreach (var (item, color) in look.Extras)
        {
            garments.Add(item, color);
            mesh.AtTheHead(() => headwear.Add(item, color));
        }
    }
}
