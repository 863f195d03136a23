namespace Forecourt.Content.Models;

/// <summary>Fills in a posture, which starts out standing at ease, for a moment of a movement.</summary>
delegate void Movement(ref Posture body, float time);

/// <summary>Where a wrist goes, as if the person stood upright: it follows the chest. X is outward on either side.</summary>
/// <param name="Hand">The hand's angles from a handshake; roll 90 is palm down. Null keeps it in line with the forearm.</param>
/// <param name="Elbow">How far the elbow sticks out sideways.</param>
record struct ArmPosture(Vector3 At, Vector3? Hand = null, float Elbow = 0.35f)
{
    public static readonly ArmPosture Hanging = new(0.255f, 0.835f, 0.035f) { Elbow = 0.15f };

    public ArmPosture(float x, float y, float z, Vector3? hand = null, float elbow = 0.35f)
        : this(new Vector3(x, y, z), hand, elbow) { }

    public readonly ArmPosture Moved(float x, float y, float z) => this with { At = At + new Vector3(x, y, z) };
}

/// <summary>Where an ankle goes over the ground, with X outward, and how far the toes point down.</summary>
record struct LegPosture(float X, float Y, float Z, float Pitch = 0)
{
    public static readonly LegPosture Standing = new(0.105f, Skeleton.Ankle.Y, 0);
}

/// <summary>A pose the way an actor would be told it: where the hips, hands and feet go, and what the face does.</summary>
struct Posture()
{
    /// <summary>Shifts the hips from where they are when standing.</summary>
    public Vector3 Hips = new(0, -0.004f, 0);

    /// <summary>Angles of the pelvis, of the back above it, and of the head. Positive pitch bows.</summary>
    public Vector3 Pelvis,
        Back,
        Head;

    public ArmPosture Left = ArmPosture.Hanging,
        Right = ArmPosture.Hanging;

    public LegPosture LeftFoot = LegPosture.Standing,
        RightFoot = LegPosture.Standing;

    public Mood Face = Mood.Content;

    public ArmPosture Arms
    {
        set => Left = Right = value;
    }

    public LegPosture Feet
    {
        set => LeftFoot = RightFoot = value;
    }

    public static Clip Clip(float length, Movement movement, bool loops = false) =>
        new Clip(length) { Loops = loops }.Compute(
            (pose, time) =>
            {
                var posture = new Posture();
                movement(ref posture, time);
                posture.WriteTo(pose);
            }
        );

    public readonly void WriteTo(BodyPose pose)
    {
        var pelvis = Quaternion.FromAngles(Pelvis);
        pose[(int)BodyBone.Hips] = new BonePose(Hips, pelvis, Vector3.One);
        pose[(int)BodyBone.Spine].Turn = pose[(int)BodyBone.Chest].Turn = Quaternion.FromAngles(Back / 2);
        pose[(int)BodyBone.Head].Turn = Quaternion.FromAngles(Head);
        WriteArm(pose, BodyBone.LeftArm, Left, side: -1);
        WriteArm(pose, BodyBone.RightArm, Right, side: 1);
        WriteLeg(pose, BodyBone.LeftThigh, LeftFoot, pelvis, side: -1);
        WriteLeg(pose, BodyBone.RightThigh, RightFoot, pelvis, side: 1);
        Face.WriteTo(pose);
    }

    static void WriteArm(BodyPose pose, BodyBone first, ArmPosture arm, float side)
    {
        var goal = (arm.At - Skeleton.Shoulder) * new Vector3(side, 1, 1);
        var elbow = new Vector3(arm.Elbow * side, -0.6f, -0.7f);
        var (upper, lower) = LimbSolver.Solve(Skeleton.UpperArm, Skeleton.Forearm, goal, elbow, foldsBackward: false);
        var hand = arm.Hand is { } angles
            ? (upper * lower).Inverted
                * Quaternion.FromAngles(angles * new Vector3(1, side, side))
                * Quaternion.FromAngles(-90, 0, 0)
            : Quaternion.Identity;
        WriteLimb(pose, first, upper, lower, hand);
    }

    readonly void WriteLeg(BodyPose pose, BodyBone first, LegPosture leg, Quaternion pelvis, float side)
    {
        const float ToesOut = 6;
        var mirror = new Vector3(side, 1, 1);
        var ankle = new Vector3(leg.X, leg.Y, leg.Z) * mirror;
        var goal = pelvis.Inverted * (ankle - Skeleton.Hips - Hips) - (Skeleton.HipJoint - Skeleton.Hips) * mirror;
        var knee = new Vector3(0.1f * side, 0.4f, 1);
        var (upper, lower) = LimbSolver.Solve(Skeleton.Thigh, Skeleton.Shin, goal, knee, foldsBackward: true);
        var foot = (pelvis * upper * lower).Inverted * Quaternion.FromAngles(leg.Pitch, ToesOut * side, 0);
        WriteLimb(pose, first, upper, lower, foot);
    }

    static void WriteLimb(BodyPose pose, BodyBone first, Quaternion upper, Quaternion lower, Quaternion end) =>
        (pose[(int)first].Turn, pose[(int)first + 1].Turn, pose[(int)first + 2].Turn) = (upper, lower, end);
}
