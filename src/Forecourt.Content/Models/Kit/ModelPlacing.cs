using System.Runtime.CompilerServices;

namespace Forecourt.Content.Models;

/// <summary>Puts models, and the colliders that go with them, on entities.</summary>
public static class ModelPlacing
{
    static readonly ConditionalWeakTable<Model, List<SolidBox>> Solids = [];

    extension(Entity entity)
    {
        public ModelRenderer Show(Model model) => entity.Add(new ModelRenderer(model));

        /// <summary>Shows a model and gives the entity its colliders.</summary>
        public ModelRenderer ShowSolid(Model model)
        {
            entity.AddColliders(model);
            return entity.Show(model);
        }

        /// <summary>Adds a child that shows a model: a lid, a wheel, a lamp.</summary>
        public Entity AddModel(string name, Model model, Vector3 position = default, float yaw = 0)
        {
            var child = entity.AddChild(name, position, yaw);
            child.Show(model);
            return child;
        }

        /// <summary>Adds a child that never moves, with the colliders that its model marks, if any.</summary>
        public Entity AddScenery(string name, Model model, Vector3 position = default, float yaw = 0)
        {
            var child = entity.AddChild(name, position, yaw);
            child.ShowScenery(model);
            return child;
        }

        /// <summary>Shows a model that never moves, with the colliders that it marks, if any.</summary>
        public ModelRenderer ShowScenery(Model model)
        {
            var renderer = entity.Add(new ModelRenderer(model) { IsScenery = true });
            foreach (var solid in SolidsOf(model))
                AddCollider(entity, solid);
            return renderer;
        }

        /// <summary>Adds the boxes that the model marks as solid, or else one box round all that it draws but decals.</summary>
        public void AddColliders(Model model)
        {
            var solids = SolidsOf(model);
            foreach (var solid in solids)
                AddCollider(entity, solid);
            if (solids.Count == 0)
                entity.Add(BoxCollider.Around(BodyOf(model)));
        }
    }

    internal static void RememberSolids(Model model, List<SolidBox> solids) => Solids.Add(model, solids);

    internal static List<SolidBox> SolidsOf(Model model) => Solids.TryGetValue(model, out var solids) ? solids : [];

    static Bounds BodyOf(Model model) =>
        model
            .Pieces.Where(piece => piece.Material.Blending != Blending.Decal)
            .Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Mesh.Bounds));

    static void AddCollider(Entity entity, SolidBox solid)
    {
        var upright = Bounds
            .Around(Vector3.Zero, solid.Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(solid.Rotation));
        if (Volume(upright.Size) <= Volume(solid.Size) * 1.01f)
        {
            entity.Add(new BoxCollider { Center = solid.Center, Size = upright.Size });
            return;
        }
        var slanted = entity.AddChild("Solid", solid.Center);
        slanted.LocalRotation = solid.Rotation;
        slanted.Add(new BoxCollider { Size = solid.Size });
    }

    static float Volume(Vector3 size) => size.X * size.Y * size.Z;
}
