namespace Forecourt.Content.Templates;

/// <summary>Turns a model into a loose thing that falls, tumbles and can be picked up.</summary>
public static class Carrying
{
    const float LargestSmallThing = 0.4f;

    extension(Entity entity)
    {
        /// <summary>Gives the entity the model, a body that fits it, an outline that is off, and a <see cref="Pickable"/>.</summary>
        /// <param name="name">Its key in the "Items" table.</param>
        public Pickable MakeCarried(Model model, string name, PickableType type, float mass = 1)
        {
            entity.Show(model);
            entity.MakeLoose(model, mass);
            return entity.Add(PickableFor(model.Bounds, name, type));
        }

        /// <summary>The body, colliders, layer and outline alone, for a thing that is shown or taken in its own way.</summary>
        public Body MakeLoose(Model shape, float mass)
        {
            entity.Layer = Extent(shape.Bounds) > LargestSmallThing ? GameLayers.MediumObject : GameLayers.SmallObject;
            entity.AddColliders(shape);
            entity.Add<NavIgnore>();
            entity.Add(new Outline { IsEnabled = false });
            return entity.Add(new Body { Mass = mass });
        }
    }

    /// <summary>Faces the player, low and to the right, and the further off the larger it is, so that the aim stays clear.</summary>
    public static Pickable PickableFor(Bounds bounds, string name, PickableType type)
    {
        var extent = Extent(bounds);
        return new Pickable
        {
            pickableName = name,
            pickableType = type,
            carryOffset = new(extent * 0.35f, -bounds.Center.Y - extent * 0.6f, extent * 1.35f),
            carryRotateOffset = new(10, 200, 0),
            previewOffset = Vector3.Up * (0.01f - bounds.Min.Y),
        };
    }

    static float Extent(Bounds bounds) => MathF.Max(bounds.Size.Y, MathF.Max(bounds.Size.X, bounds.Size.Z));
}
