namespace Forecourt.Engine.Graphics;

/// <summary>Draws a jointed model wherever its bones are, in one call for each piece.</summary>
public sealed class SkinnedRenderer(SkinnedModel model, IReadOnlyList<Entity> bones) : Visual
{
    /// <summary>How far flesh, hair and hats may reach beyond the bones.</summary>
    const float Reach = 0.4f;

    readonly PoseTrail[] trails = new PoseTrail[bones.Count];
    readonly Matrix4x4[] matrices = new Matrix4x4[bones.Count];

    /// <summary>Held while <see cref="matrices"/> are worked out, which the first of two lists filled at once does.</summary>
    readonly Lock posing = new();

    /// <summary>The picture and the moment that <see cref="matrices"/> were worked out for.</summary>
    (int Picture, float Blend, SkinnedModel? Model) posed;

    public SkinnedModel Model { get; set; } = model;
    public Color Tint { get; set; } = Color.White;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < bones.Count; i++)
                bounds = bounds.Including(bones[i].Position);
            return bounds.Grown(Reach * Entity.Scale.Y);
        }
    }

    public override void RememberPose()
    {
        for (var i = 0; i < bones.Count; i++)
            trails[i].Remember(bones[i]);
    }

    public override void Draw(IDrawList list)
    {
        // The shadows and the view of one picture see the bones in the same place.
        lock (posing)
            if (list.Picture == 0 || posed != (list.Picture, list.Blend, Model))
            {
                for (var i = 0; i < bones.Count; i++)
                    matrices[i] = Model.IntoBone[i] * trails[i].MatrixAt(bones[i], list.Blend);
                posed = (list.Picture, list.Blend, Model);
            }
        var instance = new MeshInstance(Matrix4x4.CreateTranslation(bones[0].Position), Tint);
        for (var i = 0; i < Model.Pieces.Count; i++)
            list.Add(Model.Pieces[i], Model.Pieces[i].Material, instance, matrices);
    }
}
