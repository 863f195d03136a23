namespace Forecourt.Engine.Physics;

/// <summary>One limb of a <see cref="Ragdoll"/>: a capsule from a bone's origin to a tip in the bone's space.</summary>
public readonly record struct RagdollLimb(Entity Bone, Vector3 Tip, float Radius, float Mass, float MaxSwing = 50);

/// <summary>Lets a jointed figure collapse. It has no bodies until then, so a standing figure costs nothing.</summary>
/// <param name="limbs">Parents before their children. Each limb hangs from the nearest one above it.</param>
public sealed class Ragdoll(IReadOnlyList<RagdollLimb> limbs) : Component
{
    const float LimbAngularDrag = 4;

    readonly List<Body> bodies = [];

    /// <summary>The limbs' bodies, once it has collapsed.</summary>
    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>Hands the bones over to the physics, with a starting velocity. Stop animating them first.</summary>
    public void Collapse(Vector3 velocity = default)
    {
        if (bodies.Count > 0)
            return;
        var solids = Entity.GetAllInChildren<Collider>();
        foreach (var limb in limbs)
        {
            var capsule = AddLimb(limb, velocity);
            solids.ForEach(other => capsule.Ignore(other));
            solids.Add(capsule);
        }
    }

    CapsuleCollider AddLimb(RagdollLimb limb, Vector3 velocity)
    {
        var (bone, axis) = (limb.Bone, limb.Tip.Normalized);
        if (bone.GetInParents<Body>() is { } parent && bodies.Contains(parent))
            bone.Add(
                new SwingJoint
                {
                    Connected = parent,
                    Axis = axis,
                    MaxSwing = limb.MaxSwing,
                }
            );
        bodies.Add(
            bone.Add(
                new Body
                {
                    Mass = limb.Mass,
                    AngularDrag = LimbAngularDrag,
                    Velocity = velocity,
                }
            )
        );
        return bone.Add(
            new CapsuleCollider
            {
                Center = limb.Tip / 2,
                Axis = axis,
                Height = limb.Tip.Length(),
                Radius = limb.Radius,
            }
        );
    }
}
