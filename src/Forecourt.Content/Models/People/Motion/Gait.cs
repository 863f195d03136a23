/*
 * Poses a body for one phase of a two-step cycle, from 0 to 1, at the animator's present speed.
 * Pose derives the stride from the same SpeedOf and Cadence that give the playback rate, so the
 * clip has to be played at Cadence or the feet will slide. Step places each foot half a cycle
 * apart, SwingTrunk adds the sway of trunk and arms, and the hips are then lowered to where both
 * legs can reach. Sickness is laid over the result before it is written to the pose.
 */
namespace Forecourt.Content.Models;

/// <summary>
/// Standing, walking and running as one movement that follows the speed over the ground. A planted foot moves back
/// exactly as fast as the body moves on, so it never slides.
/// </summary>
static class Gait
{
    /// <summary>
    /// Cued at phases 0 and 0.5, where Step puts the right and then the left foot down.
    /// </summary>
    public const string FootstepCue = "Footstep";

    /// <summary>How far a foot can travel under the body before it has to leave the ground.</summary>
    const float LongestStance = 0.7f;
    /// <summary>
    /// Slightly less than the full length, so that the knee keeps a small bend.
    /// </summary>
    const float LegReach = (Skeleton.Thigh + Skeleton.Shin) * 0.997f;

    /// <summary>One cycle of two steps, to be played at <see cref="Cadence(Animator)"/>.</summary>
    public static readonly Clip Cycle = new Clip(1) { Loops = true }
        .Compute(Pose)
        .Cue(0, FootstepCue)
        .Cue(0.5f, FootstepCue);

    /// <summary>Cycles a second. Nothing while standing, so that no footstep is cued.</summary>
    public static float Cadence(Animator animator) => SpeedOf(animator) is > 0.02f and var speed ? Cadence(speed) : 0;

    /// <summary>
    /// The two lines cross at a speed of about 2.86. Below it the steps quicken sooner; above it
    /// more of the added speed goes into a longer stride. At 1.3 this gives about 1.05 cycles a
    /// second.
    /// </summary>
    static float Cadence(float speed) => MathF.Min(0.7f + 0.27f * speed, 1.1f + 0.13f * speed);

    /// <summary>
    /// The pose is worked out at full size, so a figure of half the size counts as moving twice as
    /// fast.
    /// </summary>
    static float SpeedOf(Animator animator) => animator.GroundSpeed / Skeleton.SizeOf(animator);

    static void Pose(BodyPose pose, float phase)
    {
        var speed = SpeedOf(pose.Animator);
        var stride = speed / Cadence(speed);
        // The share of the cycle that a foot stays down. At a speed of 1.3 the stride is about
        // 1.24 and the share 0.57; at 4 it is about 0.28, and below 0.5 both feet are off the
        // ground for a while. The lower bound avoids dividing by zero when standing.
        var planted = MathF.Min(0.6f, LongestStance / MathF.Max(stride, 0.01f));
        var walk = Scalar.Fraction(0.02f, 1.3f, speed);
        var run = Scalar.Smooth(Scalar.Fraction(2.1f, 3.1f, speed));
        var spring = 1 + 0.35f * pose.Animator.GetFloat("Energy");

        var body = new Posture
        {
            RightFoot = Step(phase, stride * planted, planted, walk, run),
            LeftFoot = Step((phase + 0.5f) % 1, stride * planted, planted, walk, run),
        };
        SwingTrunk(ref body, phase, walk, run, spring);
        // This needs the feet and the trunk's sway to be set already. It only ever lowers the
        // hips, so that neither foot is pulled off its place.
        body.Hips.Y = MathF.Min(body.Hips.Y, MathF.Min(HighestHips(body.LeftFoot), HighestHips(body.RightFoot)));
        if (pose.Animator.GetFloat("Sick") > 0.5f)
            Ail(ref body);
        body.WriteTo(pose);
    }

    static LegPosture Step(float phase, float travel, float planted, float walk, float run)
    {
        const float HeelToBall = 0.13f;
        var onGround = phase < planted;
        var progress = onGround ? phase / planted : (phase - planted) / (1 - planted);
        // On the ground the foot moves back evenly over the travel, which matches the body's way
        // forward in that time. In the air it eases from the rear end to the front one.
        var ahead = onGround ? 0.5f - progress : Scalar.Smooth(progress) - 0.5f;
        var pitch =
            walk
            * (
                onGround
                    ? Keyframes.At(progress, (0, -16), (0.22f, 0), (0.55f, 0), (1.1f, 36))
                    : Keyframes.At(progress, (0, 33), (0.2f, 42), (0.9f, -16))
            );
        // Pitching raises the ankle, as the foot turns on its ball or its heel: at 30 degrees the
        // ball gives 0.13 * 0.5 = 0.065. Without this the toes or the heel would sink into the
        // floor.
        var heel = Scalar.Sin(MathF.Abs(pitch)) * (pitch > 0 ? HeelToBall : 0.05f);
        // The lift is zero at both ends of the swing. The running part is greater early on, when
        // the foot has just left the ground.
        var lift = onGround ? 0 : Scalar.Sin(180 * progress) * (0.05f * walk + 0.2f * run * (1.2f - progress));
        return new LegPosture(
            float.Lerp(LegPosture.Standing.X, 0.08f, walk),
            Skeleton.Ankle.Y + heel + lift,
            (ahead - 0.08f - 0.08f * run) * travel,
            pitch
        );
    }

    static void SwingTrunk(ref Posture body, float phase, float walk, float run, float spring)
    {
        // The right foot is furthest ahead at phase 0 and carries the body around 0.25, so cosine
        // drives the turning and sine the sway to the side.
        var rightAhead = Scalar.Cos(360 * phase) * walk;
        var overRight = Scalar.Sin(360 * phase) * walk;
        // 720 degrees give two dips a cycle, one for each step. Walking is lowest near the
        // footfall, running an eighth of a cycle after it.
        var walkingDip = (0.02f + 0.02f * Scalar.Cos(720 * phase + 20)) * walk * walk;
        var runningDip = 0.045f + 0.028f * Scalar.Sin(720 * phase);
        body.Hips += new Vector3(0.012f * overRight * (1 - run), -float.Lerp(walkingDip, runningDip, run), 0);
        body.Pelvis = new Vector3(2 * walk + 6 * run, -6 * rightAhead, 1.5f * overRight);
        body.Back = new Vector3(2 * walk + 4 * run, (12 + 6 * run) * rightAhead, -2 * overRight);
        body.Head = new Vector3(-3 * walk - 7 * run, -(6 + 6 * run) * rightAhead, 0);
        // Each arm swings with the opposite leg. Spring widens the swing of the arms alone.
        body.Left = SwingArm(rightAhead * spring, walk, run);
        body.Right = SwingArm(-rightAhead * spring, walk, run);
    }

    /// <summary>
    /// Ahead is about -1 to 1, and more with high energy. The hand rises at both ends of the swing,
    /// more in front (0.05) than behind (0.01). Running blends in a fixed place for the bent arm
    /// and keeps the rest of the walking posture.
    /// </summary>
    static ArmPosture SwingArm(float ahead, float walk, float run)
    {
        var raised = 0.03f * ahead * ahead + 0.02f * ahead - 0.006f * walk;
        var walking = ArmPosture.Hanging.Moved(0, raised, 0.16f * ahead);
        var running = new Vector3(0.23f - 0.04f * ahead, 1.05f + 0.07f * ahead, 0.14f + 0.15f * ahead);
        return walking with { At = walking.At.Blend(running, run) };
    }

    /// <summary>
    /// The leg is the long side of a right triangle, with the foot's distance ahead or behind as
    /// its base. The result is an offset from the hip joint's resting height, and a foot beyond
    /// reach counts as zero height instead of giving NaN.
    /// </summary>
    static float HighestHips(LegPosture leg) =>
        leg.Y + MathF.Sqrt(MathF.Max(0, LegReach * LegReach - leg.Z * leg.Z)) - Skeleton.HipJoint.Y;

    /// <summary>
    /// The stoop is added to the trunk's sway, but both arms are replaced, so their swing is lost
    /// while the legs walk on. It therefore has to follow SwingTrunk.
    /// </summary>
    static void Ail(ref Posture body)
    {
        body.Back.X += 24;
        body.Head += new Vector3(4, 0, 8);
        body.Left = new ArmPosture(0.08f, 1.02f, 0.17f, new(0, -75, 0), elbow: 1);
        body.Right = new ArmPosture(0.13f, 1.53f, 0.2f, new(-65, -70, 0));
        body.Face = Mood.Weary;
    }
}
