namespace Forecourt.Engine.Physics;

/// <summary>The start of a solid contact, as one side sees it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Speed">How fast the two were moving against each other.</param>
public readonly record struct Collision(
    Collider Other,
    Vector3 Point = default,
    Vector3 Normal = default,
    float Speed = 0
)
{
    /// <summary>Calls a contact hook on the entity of our collider and on that of its body.</summary>
    internal void Tell(Collider ours, Hook hook)
    {
        Tell(ours.Entity, hook);
        if (ours.Body is { } body && body.Entity != ours.Entity)
            Tell(body.Entity, hook);
    }

    void Tell(Entity entity, Hook hook)
    {
        if (!entity.Hears(hook))
            return;
        for (var i = 0; i < entity.Components.Count; i++)
            entity.Components[i].Call(hook, this);
    }
}
