namespace Forecourt.Engine.Animation;

/// <summary>
/// The joints of a person, parents first; each is an entity of this name. At rest none is turned: the body faces
/// forward, and the arms hang with the palms inward.
/// </summary>
public enum BodyBone
{
    Hips,
    Spine,
    Chest,
    Head,
    LeftEye,
    RightEye,
    Brows,
    Mouth,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
