namespace Forecourt.Content.Models;

/// <summary>
/// Gives an entity the body of a person. The entity's origin is on the floor under the hips, whether the person stands
/// or sits; a sleeper's is on the mattress, with the head toward -Z.
/// </summary>
public static class People
{
    /// <summary>How high above a sitter's origin the seat of a chair, bench or toilet is.</summary>
    public const float SeatHeight = 0.45f;

    /// <summary>The same for the state "Sitting", in which the top of the head is 1.15 m above the origin.</summary>
    public const float CarSeatHeight = 0.15f;

    /// <summary>How high the top of a standing person's head is above the origin, for a look of height 1.</summary>
    public const float StandingHeight = 1.78f;

    /// <summary>Adds the animator and the ragdoll to the entity itself, and the jointed body below it.</summary>
    public static PersonRig Build(Entity entity, PersonLook look, AnimationGraph? graph = null)
    {
        var body = entity.AddChild("Body");
        var proportions = new Vector3(look.Breadth, 1, look.Breadth);
        body.LocalScale = proportions * look.Height;
        var joints = Skeleton.Build(body);
        joints[(int)BodyBone.Head].LocalScale = new Vector3(look.HeadSize) / proportions;

        var models = PersonModels.Of(look);
        var renderer = body.Add(new SkinnedRenderer(models.Body, joints));
        var coat = models.Coat is null ? null : body.AddChild("Coat").Add(new SkinnedRenderer(models.Coat, joints));
        return new PersonRig(
            entity.Add(new Animator(graph ?? PersonGraph.Shared) { CullRadius = 2 }),
            renderer,
            entity.Add(new Ragdoll(Limbs(joints))),
            AddGrip(joints[(int)BodyBone.LeftHand], side: -1),
            AddGrip(joints[(int)BodyBone.RightHand], side: 1),
            coat?.Entity
        );
    }

    static Entity AddGrip(Entity hand, float side)
    {
        var grip = hand.AddChild("Grip", new Vector3(-0.035f * side, -0.07f, 0));
        grip.LocalAngles = new Vector3(90, 0, 0);
        return grip;
    }

    static RagdollLimb[] Limbs(Entity[] joints)
    {
        return
        [
            Limb(BodyBone.Hips, 0.26f, radius: 0.13f, mass: 16, swing: 0),
            Limb(BodyBone.Chest, 0.28f, radius: 0.13f, mass: 16, swing: 20),
            Limb(BodyBone.Head, 0.32f, radius: 0.15f, mass: 6, swing: 30),
            .. Pair(BodyBone.RightArm, Skeleton.UpperArm, radius: 0.055f, mass: 3, swing: 85),
            .. Pair(BodyBone.RightForearm, Skeleton.Forearm + 0.12f, radius: 0.05f, mass: 2.5f, swing: 55),
            .. Pair(BodyBone.RightThigh, Skeleton.Thigh, radius: 0.08f, mass: 8, swing: 50),
            .. Pair(BodyBone.RightShin, Skeleton.Shin + 0.06f, radius: 0.065f, mass: 5, swing: 40),
        ];

        RagdollLimb Limb(BodyBone bone, float rise, float radius, float mass, float swing) =>
            new(joints[(int)bone], Vector3.Up * rise, radius, mass, swing);

        RagdollLimb[] Pair(BodyBone right, float length, float radius, float mass, float swing) =>
            [Limb(right, -length, radius, mass, swing), Limb(Skeleton.Twin(right), -length, radius, mass, swing)];
    }
}

/// <summary>The parts of a built person that a template wires up.</summary>
/// <param name="RightGrip">The inside of the fist. A held thing's handle runs along its Y, and it points along its Z.</param>
/// <param name="Coat">The look's <see cref="PersonLook.Coat"/>, if it has one.</param>
public sealed record PersonRig(
    Animator Animator,
    SkinnedRenderer Renderer,
    Ragdoll Ragdoll,
    Entity LeftGrip,
    Entity RightGrip,
    Entity? Coat
);
