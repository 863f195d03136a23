namespace Forecourt.Engine.Graphics;

/// <summary>Draws many small models that sit still on one entity, without an entity or a tick's work for each.</summary>
public sealed class ModelGroup : Visual
{
    readonly List<(Model Model, Matrix4x4 Pose)> members = [];
    Bounds localBounds = Bounds.Empty;

    public int Count => members.Count;

    public override Bounds WorldBounds => Count > 0 ? localBounds.Transformed(Entity.WorldMatrix) : Bounds.Empty;

    /// <param name="pose">Relative to the entity.</param>
    public void Add(Model model, Matrix4x4 pose)
    {
        members.Add((model, pose));
        localBounds = localBounds.Including(model.Bounds.Transformed(pose));
    }

    public void Clear()
    {
        members.Clear();
        localBounds = Bounds.Empty;
    }

    public override void Draw(IDrawList list)
    {
        var world = MatrixAt(list.Blend);
        foreach (var (model, pose) in members)
        {
            var instance = new MeshInstance(pose * world, Color.White);
            for (var i = 0; i < model.Pieces.Count; i++)
                list.Add(model.Pieces[i].Mesh, model.Pieces[i].Material, instance);
        }
    }
}
