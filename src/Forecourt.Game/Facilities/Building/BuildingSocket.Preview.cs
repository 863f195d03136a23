namespace Forecourt.Game.Facilities;

public sealed partial class BuildingSocket
{
    static readonly Color FreeColor = new(0, 1, 1, 1);
    static readonly Color AimedColor = Color.Hex(0x4CC38A);

    readonly List<ModelRenderer> previewModels = [];

    /// <summary>The ghost of the part that the player carries: models only, so it joins nothing and is never saved.</summary>
    public Entity? m_Preview;

    public Bounds PreviewBounds { get; private set; }

    public void ShowPreview(BuildingPart part)
    {
        if (m_Preview is not null || GetOffset(part) is not { } point)
            return;
        m_Preview = Entity.AddChild("Preview", point.m_Position);
        m_Preview.LocalAngles = point.m_Rotation;
        m_Preview.LocalScale = point.m_Scale;
        m_Preview.Add<Outline>();
        PreviewBounds = Bounds.Empty;
        foreach (var original in part.Entity.GetAllInChildren<ModelRenderer>())
            CopyIntoPreview(original, m_Preview);
        MarkAimedAt(false);
    }

    /// <summary>The preview that is aimed at shows the part as it will look.</summary>
    public void MarkAimedAt(bool aimedAt)
    {
        m_Preview?.Require<Outline>().Color = aimedAt ? AimedColor : FreeColor;
        foreach (var model in previewModels)
        {
            model.MaterialOverride = aimedAt ? null : Material.Ghost;
            model.Tint = aimedAt ? Color.White : FreeColor.WithAlpha(0.6f);
        }
    }

    public void ClearPreview()
    {
        m_Preview?.Active = false;
        m_Preview?.Destroy();
        m_Preview = null;
        previewModels.Clear();
    }

    // A prototype stands at the origin, so a pose in its world is a pose within the part.
    void CopyIntoPreview(ModelRenderer original, Entity preview)
    {
        var copy = preview.AddChild("Model", original.Position);
        copy.LocalRotation = original.Entity.Rotation;
        copy.LocalScale = original.Entity.Scale;
        var model = copy.Add(new ModelRenderer(original.Model) { CastsShadow = false });
        previewModels.Add(model);
        PreviewBounds = PreviewBounds.Including(model.WorldBounds);
    }
}
