namespace Forecourt.Engine.Scenes;

/// <summary>
/// A recipe for an entity: a name, and a function that builds and wires it before any hook runs. The function runs for
/// every instance, so it should share its meshes and leave <see cref="Chance"/> and static state alone.
/// </summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>A copy that never comes to life, for reading what the template holds.</summary>
    public Entity Prototype => field ??= Build(name);

    /// <summary>A component of the <see cref="Prototype"/>.</summary>
    public T? Get<T>()
        where T : class => Prototype.Get<T>();

    /// <summary>Makes an instance at the template's own local placement. <paramref name="prepare"/> runs before any hook.</summary>
    public Entity Instantiate(Entity? parent = null, Action<Entity>? prepare = null)
    {
        var entity = Build(name + "(Clone)");
        entity.SetParent(parent, keepWorldPose: false);
        prepare?.Invoke(entity);
        entity.Wake();
        return entity;
    }

    /// <summary>Makes an instance at a pose in the world. <paramref name="prepare"/> runs before any hook.</summary>
    public Entity Instantiate(
        Vector3 position,
        Quaternion rotation,
        Entity? parent = null,
        Action<Entity>? prepare = null
    ) =>
        Instantiate(
            parent,
            entity =>
            {
                entity.SetPose(position, rotation);
                prepare?.Invoke(entity);
            }
        );

    /// <summary>Puts an instance into a scene or another template that is being built, under the template's plain name.</summary>
    public Entity Place(Entity parent, Vector3 localPosition = default, float yaw = 0) =>
        Instantiate(
            parent,
            entity =>
            {
                entity.Name = name;
                entity.LocalPosition = localPosition;
                entity.LocalRotation = Quaternion.FromYaw(yaw);
            }
        );

    public override string ToString() => name;

    Entity Build(string instanceName)
    {
        var entity = Entity.CreateDormant(instanceName);
        entity.Template = this;
        build(entity);
        return entity;
    }
}
