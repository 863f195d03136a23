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

    static SkinnedModel MakeBody(PersonLook look)
    {
        var mesh = new FigureMesh();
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
        return mesh.ToModel();
    }

    static SkinnedModel MakeCoat(PersonLook look, Color color)
    {
        var mesh = new FigureMesh();
        new Garments(mesh, new BodyShapes(mesh, look)).Add(Attire.Jacket, color);
        return mesh.ToModel();
    }
}
