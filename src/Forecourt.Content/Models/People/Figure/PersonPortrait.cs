namespace Forecourt.Content.Models;

/// <summary>A person standing at rest, as a still model for a picture.</summary>
public static class PersonPortrait
{
    static readonly Dictionary<PersonLook, Model> Made = [];

    public static Model Of(PersonLook look)
    {
        if (!Made.TryGetValue(look, out var model))
            Made[look] = model = new Model([
                .. PersonModels.Of(look).Body.Pieces.Select(piece => new ModelPiece(piece.Mesh, piece.Material)),
            ]);
        return model;
    }
}
