/*
 * Defines where each joint rests and builds the tree of joint entities from that. Positions are
 * written out for the centre and the right side only; the left side is found through Twin and
 * mirrored. Twin, ParentOf and Build all lean on the numeric order of BodyBone, in which each limb
 * is a run of three, so reordering that enum breaks them.
 */
namespace Forecourt.Content.Models;

/// <summary>The joints that everyone shares, for a person of standard height standing at the origin.</summary>
public static class Skeleton
{
    public const float UpperArm = 0.26f;
    public const float Forearm = 0.24f;
    public const float Thigh = 0.39f;
    public const float Shin = 0.37f;

    public static readonly Vector3 Hips = new(0, 0.88f, 0);
    public static readonly Vector3 Shoulder = new(0.195f, 1.32f, 0);
    public static readonly Vector3 Ankle = new(0.09f, 0.08f, 0);
    /// <summary>
    /// Comes to 0.08 + 0.39 + 0.37 = 0.84 high. It must stay below Ankle, since static fields are
    /// initialised from top to bottom.
    /// </summary>
    public static readonly Vector3 HipJoint = Ankle + Vector3.Up * (Thigh + Shin);
    public static readonly Vector3 HeadCentre = new(0, 1.6f, 0.01f);

    public static readonly BodyBone[] Bones = Enum.GetValues<BodyBone>();

    /// <summary>
    /// A bone without a case of its own is looked up through its twin. A new centre bone needs a
    /// case here: it is its own twin and would recurse without end.
    /// </summary>
    public static Vector3 PositionOf(BodyBone bone) =>
        bone switch
        {
            BodyBone.Hips => Hips,
            BodyBone.Spine => new(0, 0.99f, 0),
            BodyBone.Chest => new(0, 1.15f, 0),
            BodyBone.Head => new(0, 1.44f, 0),
            BodyBone.RightEye => HeadCentre + new Vector3(0.058f, 0.008f, 0.124f),
            BodyBone.Brows => HeadCentre + new Vector3(0, 0.06f, 0.13f),
            BodyBone.Mouth => HeadCentre + new Vector3(0, -0.068f, 0.13f),
            BodyBone.RightArm => Shoulder,
            BodyBone.RightForearm => Shoulder + Vector3.Down * UpperArm,
            BodyBone.RightHand => Shoulder + Vector3.Down * (UpperArm + Forearm),
            BodyBone.RightThigh => HipJoint,
            BodyBone.RightShin => Ankle + Vector3.Up * Shin,
            BodyBone.RightFoot => Ankle,
            _ => Mirrored(PositionOf(Twin(bone))),
        };

    /// <summary>
    /// The fallback takes the bone just before in the enum, as for forearm and arm. It also serves
    /// LeftEye, so Head has to come right before that.
    /// </summary>
    public static BodyBone? ParentOf(BodyBone bone) =>
        bone switch
        {
            BodyBone.Hips => null,
            BodyBone.LeftThigh or BodyBone.RightThigh => BodyBone.Hips,
            BodyBone.LeftArm or BodyBone.RightArm => BodyBone.Chest,
            BodyBone.RightEye or BodyBone.Brows or BodyBone.Mouth => BodyBone.Head,
            _ => bone - 1,
        };

    /// <summary>The same joint on the other side of the body.</summary>
    public static BodyBone Twin(BodyBone bone) =>
        bone switch
        {
            BodyBone.LeftEye => BodyBone.RightEye,
            BodyBone.RightEye => BodyBone.LeftEye,
            >= BodyBone.RightThigh => bone - 3,
            >= BodyBone.LeftThigh => bone + 3,
            >= BodyBone.RightArm => bone - 3,
            >= BodyBone.LeftArm => bone + 3,
            _ => bone,
        };

    /// <summary>How large a person is, relative to the standard.</summary>
    public static float SizeOf(Animator person) => person.Bone(BodyBone.Hips)!.Parent!.Scale.Y;

    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    /// <summary>Creates the joints below a body, in the order of <see cref="BodyBone"/>.</summary>
    public static Entity[] Build(Entity body)
    {
        var joints = new Entity[Bones.Length];
        // A parent must have a lower number than its children, or its slot is still empty when
        // they are attached. Offsets are plain differences because the joints rest unturned: a
        // forearm hangs at (0, -0.26, 0) from its arm.
        foreach (var bone in Bones)
            joints[(int)bone] = ParentOf(bone) is { } parent
                ? joints[(int)parent].AddChild(bone.ToString(), PositionOf(bone) - PositionOf(parent))
                : body.AddChild(bone.ToString(), PositionOf(bone));
        return joints;
    }
}
