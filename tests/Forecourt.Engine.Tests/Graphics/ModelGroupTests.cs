namespace Forecourt.Engine.Tests;

public sealed class ModelGroupTests : EngineTest
{
    static readonly Material Label = new() { Gloss = 0.5f };

    /// <summary>Takes down every instance that it is handed, one by one or many at once, with the box that it fills.</summary>
    sealed class Recording : IDrawList
    {
        public readonly List<(Mesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds)> Drawn = [];

        public float Blend => 1;
        public Viewpoint View => new(Vector3.Zero, Quaternion.Identity, 1, 0.1f, 100);

        public void Add(Mesh mesh, Material material, in MeshInstance instance) =>
            Drawn.Add((mesh, material, instance.World, mesh.Bounds.Transformed(instance.World)));

        public void Add(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, ReadOnlySpan<Bounds> bounds)
        {
            Assert.Equal(instances.Length, bounds.Length);
            for (var i = 0; i < instances.Length; i++)
                Drawn.Add((mesh, material, instances[i].World, bounds[i]));
        }

        public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones) { }
    }

    /// <summary>What each good's pieces would be, drawn one at a time, as the group's owner placed them.</summary>
    static List<(Mesh, Material, Matrix4x4, Bounds)> OneByOne(
        IEnumerable<(Model Model, Matrix4x4 Pose)> goods,
        Entity at
    )
    {
        var list = new Recording();
        foreach (var (model, pose) in goods)
        foreach (var piece in model.Pieces)
            list.Add(piece.Mesh, piece.Material, new MeshInstance(pose * at.WorldMatrix, Color.White));
        return list.Drawn;
    }

    /// <summary>The same instances in an order that doesn't depend on how they were handed over.</summary>
    static List<(Mesh, Material, Matrix4x4, Bounds)> ByMesh(
        List<(Mesh Mesh, Material Material, Matrix4x4, Bounds)> drawn
    ) =>
        [.. drawn.OrderBy(each => each.Mesh == UnitMeshes.Card ? 0 : 1).ThenBy(each => each.Material == Label ? 0 : 1)];

    [Fact]
    public void TheGroupDrawsWhatItsGoodsWouldDrawOneByOneWhereverItStands()
    {
        // A can with a label of its own, and a box; the cans stand between the boxes, as stock does on a shelf.
        var can = new Model([new ModelPiece(UnitMeshes.Tube, Material.Matte), new ModelPiece(UnitMeshes.Card, Label)]);
        var box = new Model(UnitMeshes.Card, Material.Matte);
        var goods = new List<(Model, Matrix4x4)>();
        for (var slot = 0; slot < 6; slot++)
            goods.Add((slot % 3 == 1 ? box : can, Matrix4x4.CreateTranslation(slot * 0.2f, 0.1f * slot, 0)));
        var shelf = new Entity("Shelf") { Position = new Vector3(4, 0, -2) };
        var group = shelf.AddChild("Goods").Add<ModelGroup>();
        foreach (var (model, pose) in goods)
            group.Add(model, pose);

        var drawn = new Recording();
        group.Draw(drawn);
        // Within each mesh and material, the goods keep the order they were put on the shelf in.
        Assert.Equal(ByMesh(OneByOne(goods, group.Entity)), ByMesh(drawn.Drawn));

        // Moved, turned or restocked, it draws from where it now stands and what it now holds.
        shelf.Position = new Vector3(-7, 1, 3);
        shelf.Rotation = Quaternion.FromAngles(0, 90, 0);
        group.RememberPose();
        drawn.Drawn.Clear();
        group.Draw(drawn);
        Assert.Equal(ByMesh(OneByOne(goods, group.Entity)), ByMesh(drawn.Drawn));

        goods.RemoveRange(2, 3);
        group.Clear();
        foreach (var (model, pose) in goods)
            group.Add(model, pose);
        drawn.Drawn.Clear();
        group.Draw(drawn);
        Assert.Equal(ByMesh(OneByOne(goods, group.Entity)), ByMesh(drawn.Drawn));
    }
}
