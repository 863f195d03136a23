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
    /// Each copy of a person keeps every so many columns and rows of the full mesh, from the smallest shape worth drawing
    /// at which its outline strays no more than about a pixel from the full one's.
    /// </summary>
    static readonly (int Step, float From)[] Copies = [(1, 0), (2, 0.08f)];

    static SkinnedModel MakeBody(PersonLook look) => WithCopies(step => MakeBody(look, step));

    static SkinnedModel MakeCoat(PersonLook look, Color color) => WithCopies(step => MakeCoat(look, color, step));

    /// <summary>The full mesh, with its coarser copies on the same bones.</summary>
    static SkinnedModel WithCopies(Func<int, FigureMesh> make)
    {
        SkinnedPiece? coarser = null;
        for (var copy = Copies.Length - 1; copy >= 0; copy--)
            coarser = make(Copies[copy].Step).ToPiece() with
            {
                Coarser = coarser,
                CoarserFrom = copy + 1 < Copies.Length ? Copies[copy + 1].From : 0,
            };
        return FigureMesh.ToModel(coarser!);
    }

    static FigureMesh MakeBody(PersonLook look, int step)
    {
        var mesh = new FigureMesh(step);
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
        return mesh;
    }

    static FigureMesh MakeCoat(PersonLook look, Color color, int step)
    {
        var mesh = new FigureMesh(step);
        new Garments(mesh, new BodyShapes(mesh, look)).Add(Attire.Jacket, color);
        return mesh;
    }
}
