/*
 * Reuses entities so that a spawn doesn't have to create one. Each template has a pool listing its
 * instances, and an inactive instance counts as free. Both Spawn overloads search that list first
 * and fall back to AddToPool, which registers a new instance and leaves it inactive until Spawn
 * switches it on. Because deactivation is the only hand-back, whoever deactivates an entity must
 * expect it to reappear elsewhere.
 */
namespace Forecourt.Game.Core;

public sealed partial class GameManager
{
    public readonly List<Pool> pools = [];

    /// <summary>Places and activates a free instance of the template, or a new one. Deactivating it hands it back.</summary>
    public Entity Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        // Destroyed instances stay in the list, so Exists has to skip them.
        var entity =
            PoolOf(template).poolObjects.Find(static pooled => pooled.Exists() && !pooled.ActiveInHierarchy)
            ?? AddToPool(template, position, rotation);
        entity.SetPose(position, rotation);
        entity.Active = true;
        return entity;
    }

    /// <summary>The same, under a parent and at the template's own local placement.</summary>
    public Entity Spawn(Template template, Entity parent)
    {
        // Looks at the entity's own flag: an instance left on beneath a switched-off parent still
        // counts as taken here, unlike in the overload above.
        var entity = PoolOf(template).poolObjects.Find(static pooled => pooled.Exists() && !pooled.Active);
        if (entity is null)
        {
            entity = AddToPool(template, parent);
        }
        else
        {
            entity.SetParent(parent, keepWorldPose: false);
            // Earlier use may have moved the instance, so the prototype's local placement is
            // restored.
            entity.LocalPosition = template.Prototype.LocalPosition;
            entity.LocalRotation = template.Prototype.LocalRotation;
        }
        entity.Active = true;
        return entity;
    }

    public Entity AddToPool(Template template, Vector3 position, Quaternion rotation) =>
        Shelve(template, template.Instantiate(position, rotation));

    public Entity AddToPool(Template template, Entity parent) => Shelve(template, template.Instantiate(parent));

    Entity Shelve(Template template, Entity entity)
    {
        PoolOf(template).poolObjects.Add(entity);
        entity.Active = false;
        return entity;
    }

    Pool PoolOf(Template template)
    {
        foreach (var pool in pools)
            if (pool.reference == template)
                return pool;
        pools.Add(new Pool { reference = template });
        return pools[^1];
    }

    /// <summary>All the instances ever made of one template.</summary>
    public sealed class Pool
    {
        public required Template reference;
        public readonly List<Entity> poolObjects = [];
    }
}
