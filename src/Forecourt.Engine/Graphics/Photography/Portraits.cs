using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Graphics;

/// <summary>Pictures of things on a clear background, for icons. Each is drawn once, when it is first shown.</summary>
public static class Portraits
{
    const int Size = 256;
    const float FieldOfView = 20;
    const float Margin = 1.06f;

    /// <summary>From the front, a little above and to one side.</summary>
    static readonly Quaternion Angle = Quaternion.FromAngles(18, 208, 0);

    static readonly ConditionalWeakTable<object, Texture> Taken = [];

    public static Texture Of(Model model) =>
        Of(model, () => [new PosedModel(model, new MeshInstance(Matrix4x4.Identity, Color.White))]);

    /// <summary>Shows the template's models that are switched on.</summary>
    public static Texture Of(Template template) =>
        Of(
            template,
            () =>
                [
                    .. template
                        .Prototype.GetAllInChildren<ModelRenderer>()
                        .Where(part => part.IsEnabled)
                        .Select(part => part.Posed),
                ]
        );

    static Texture Of(object subject, Func<List<PosedModel>> pose) =>
        Taken.GetValue(subject, _ => new Texture(Size, Size, () => Portray(pose())));

    static uint[] Portray(List<PosedModel> models) =>
        Photos.Photographer is { } photographer && Frame(models) is { } view
            ? photographer.Portray(models, view, Size, Size)
            : new uint[Size * Size];

    /// <summary>The view that the models just fill; null when there is nothing to see.</summary>
    static Viewpoint? Frame(List<PosedModel> models)
    {
        var points = (
            from posed in models
            from piece in posed.Model.Pieces
            where piece.Material.Blending != Blending.Decal
            from vertex in piece.Mesh.Vertices
            select Angle.Inverted * Vector3.Transform(vertex.Position, posed.Instance.World)
        ).ToList();
        if (points.Count == 0)
            return null;
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Margin;
        var distance = points
            .Select(point => point - bounds.Center)
            .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / slope - point.Z);
        var eye = Angle * (bounds.Center + Vector3.Back * distance);
        return new Viewpoint(eye, Angle, 1, distance / 20, distance * 2 + bounds.Size.Z) { FieldOfView = FieldOfView };
    }
}
