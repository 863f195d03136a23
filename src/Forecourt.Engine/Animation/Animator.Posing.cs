namespace Forecourt.Engine.Animation;

public sealed partial class Animator
{
    static readonly string[] BodyBoneNames = Enum.GetNames<BodyBone>();

    readonly BodyPose pose;
    bool poseIsDue;

    /// <summary>Above 0, posing is skipped while no camera can see this far around the entity. States run regardless.</summary>
    public float CullRadius { get; init; }

    public HandReach LeftHand { get; } = new(BodyBone.LeftArm, BodyBone.LeftForearm, BodyBone.LeftHand, side: -1);
    public HandReach RightHand { get; } = new(BodyBone.RightArm, BodyBone.RightForearm, BodyBone.RightHand, side: 1);
    public HeadGaze Gaze { get; } = new();

    BoundBone[] Bones => field ??= [.. Graph.Bones.Select(Bind)];

    /// <summary>A joint of a person, or null when this isn't one.</summary>
    public Entity? Bone(BodyBone bone) =>
        Graph.IndexOf(BodyBoneNames[(int)bone]) is >= 0 and var place ? Bones[place].Entity : null;

    /// <summary>A joint that is about to be turned outside the clips, and so has to be put back by every later pose.</summary>
    internal Entity Borrow(BodyBone bone)
    {
        var bound = Bones[Graph.IndexOf(BodyBoneNames[(int)bone])];
        bound.Turns = true;
        return bound.Entity;
    }

    BoundBone Bind(string name) =>
        new(
            (name == Clip.Self ? Entity : Entity.FindDescendant(name))
                ?? throw new InvalidOperationException($"{Entity} has no bone named \"{name}\".")
        );

    void ApplyPose()
    {
        poseIsDue = false;
        pose.Clear();
        foreach (var layer in layers)
            layer.MixInto(pose);
        for (var i = 0; i < Bones.Length; i++)
            Bones[i].Apply(pose[i]);

        Gaze.Apply(this);
        LeftHand.Apply(this);
        RightHand.Apply(this);
    }

    /// <summary>An entity with its pose as built. What no clip has changed is left free for other code to set.</summary>
    sealed class BoundBone(Entity entity)
    {
        readonly Vector3 position = entity.LocalPosition;
        readonly Quaternion rotation = entity.LocalRotation;
        readonly Vector3 scale = entity.LocalScale;
        bool shifts;
        bool stretches;

        public Entity Entity => entity;
        public bool Turns { get; set; }

        public void Apply(in BonePose pose)
        {
            shifts |= pose.Shift != Vector3.Zero;
            Turns |= !pose.Turn.IsIdentity;
            stretches |= pose.Stretch != Vector3.One;
            if (shifts)
                entity.LocalPosition = position + pose.Shift;
            if (Turns)
                entity.LocalRotation = rotation * pose.Turn;
            if (stretches)
                entity.LocalScale = scale * pose.Stretch;
        }
    }
}
