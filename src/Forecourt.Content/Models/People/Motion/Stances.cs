namespace Forecourt.Content.Models;

/// <summary>Ways of holding the body that last, and the rhythms and hand positions that gestures are made of.</summary>
static class Stances
{
    public static readonly Vector3 PalmDown = new(0, 0, 85);
    public static readonly Vector3 PalmUp = new(0, 15, -80);
    public static readonly Vector3 PalmForward = new(-80, 0, 90);
    public static readonly ArmPosture OnHip = new(0.21f, 0.99f, 0.02f, new(45, -35, 0), elbow: 2.5f);

    /// <summary>From the seat of the trousers up to the hips' joint.</summary>
    const float SeatToHips = 0.115f;

    /// <summary>Swings between -1 and 1, so many times a second.</summary>
    public static float Swing(float time, float perSecond) => Scalar.Sin(360 * time * perSecond);

    /// <summary>The same a quarter turn ahead, to make circles with <see cref="Swing"/>.</summary>
    public static float Sway(float time, float perSecond) => Scalar.Cos(360 * time * perSecond);

    /// <summary>Rises to 1 from one moment and is back at 0 by another.</summary>
    public static float During(float time, float from, float to, float ease = 0.4f) =>
        Keyframes.At(time, (from, 0), (from + ease, 1), (to - ease, 1), (to, 0));

    /// <summary>An arm on its way from hanging to a point.</summary>
    public static ArmPosture Reach(float amount, float x, float y, float z) =>
        new(ArmPosture.Hanging.At.Blend(new Vector3(x, y, z), amount));

    public static void Crouch(ref Posture body, float amount)
    {
        body.Hips += new Vector3(0, -0.42f, -0.2f) * amount;
        body.Pelvis.X += 26 * amount;
        body.Back.X += 24 * amount;
        body.Head.X -= 18 * amount;
    }

    public static void FoldArms(ref Posture body)
    {
        body.Left = new ArmPosture(-0.03f, 1.11f, 0.19f, new(-5, -105, 0), elbow: 1.2f);
        body.Right = new ArmPosture(-0.02f, 1.17f, 0.2f, new(5, -110, 0), elbow: 1.2f);
    }

    public static void Carry(ref Posture body, float time) =>
        body.Arms = new ArmPosture(0.22f, 1.06f, 0.33f, new(0, -8, -20));

    public static void Sit(ref Posture body, float time)
    {
        body.Hips = new Vector3(0, People.SeatHeight + SeatToHips - Skeleton.Hips.Y, 0);
        (body.Pelvis.X, body.Back.X) = (-8, 9);
        body.LeftFoot = new LegPosture(0.12f, Skeleton.Ankle.Y, 0.4f);
        body.RightFoot = new LegPosture(0.12f, Skeleton.Ankle.Y, 0.47f, -6 - 6 * Swing(time, 1));
        body.Arms = new ArmPosture(0.15f, 0.97f, 0.22f, new(15, -10, 85));
    }

    public static void Drive(ref Posture body, float time)
    {
        body.Hips = new Vector3(0, People.CarSeatHeight + SeatToHips - Skeleton.Hips.Y, 0);
        (body.Pelvis.X, body.Back.X, body.Head.X) = (-24, 16, 8);
        body.Feet = new LegPosture(0.12f, 0.13f, 0.66f, -35);
        body.Arms = new ArmPosture(0.16f, 1.13f, 0.36f, new(-25, -10, 15));
    }

    public static void Lean(ref Posture body, float time)
    {
        body.Hips = new Vector3(0.02f, -0.04f, -0.14f);
        (body.Pelvis.X, body.Back.X, body.Head.Y) = (-11, 9, 22 * Swing(time, 0.1f));
        body.LeftFoot = new LegPosture(0.07f, Skeleton.Ankle.Y, 0.08f);
        body.RightFoot = new LegPosture(-0.03f, Skeleton.Ankle.Y + 0.01f, 0.24f, -8 - 8 * Swing(time, 1));
        FoldArms(ref body);
    }

    public static void Sleep(ref Posture body, float time)
    {
        body.Hips = new Vector3(0, 0.12f - Skeleton.Hips.Y, 0);
        (body.Pelvis.X, body.Back.X, body.Head) = (-90, 4, new Vector3(14, 24, 0));
        body.LeftFoot = new LegPosture(0.11f, 0.07f, 0.79f, -65);
        body.RightFoot = new LegPosture(0.1f, 0.08f, 0.72f, -50);
        body.Left = new ArmPosture(0.1f, 1.02f, 0.16f, new(10, -80, 0), elbow: 2);
        body.Right = new ArmPosture(0.1f, 1.14f, 0.17f, new(-10, -80, 0), elbow: 2);
        body.Face = Mood.Asleep with { MouthHeight = 1.2f + 0.6f * Swing(time, 0.25f) };
    }

    /// <summary>Eight seconds of disco: a side step with rolling arms, then pointing at the ceiling.</summary>
    public static void Dance(ref Posture body, float time)
    {
        var (side, beat) = (Swing(time, 1), Sway(time, 2));
        var pointing = During(time, 3.8f, 8);
        body.Hips = new Vector3(0.08f * side, -0.06f + 0.025f * beat, 0);
        body.Pelvis = new Vector3(0, 14 * Swing(time, 0.5f), 8 * side);
        body.Back = new Vector3(3, -8 * Swing(time, 0.5f), -14 * side);
        body.Head = new Vector3(5 * beat, 0, 8 * side);
        body.LeftFoot = Tap(side);
        body.RightFoot = Tap(-side);
        var roll = new Vector3(0, Swing(time, 2), beat) * 0.06f;
        var rolling = new Vector3(0.08f, 1.2f, 0.28f);
        var point = Vector3.Lerp(new(0.05f, 1.1f, 0.25f), new(0.44f, 1.75f, 0.12f), 0.5f + 0.5f * side);
        body.Left = new ArmPosture((rolling + roll).Blend(OnHip.At, pointing), Elbow: 2);
        body.Right = new ArmPosture((rolling - roll).Blend(point, pointing), Elbow: 2);
        body.Face = Mood.Happy;

        static LegPosture Tap(float lift) =>
            new(0.17f, Skeleton.Ankle.Y + 0.06f * MathF.Max(0, lift), 0, 26 * MathF.Max(0, lift));
    }
}
