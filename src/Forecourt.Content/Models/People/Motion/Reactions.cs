using static Forecourt.Content.Models.Stances;

namespace Forecourt.Content.Models;

/// <summary>Gestures that show a feeling or say something.</summary>
static class Reactions
{
    public static readonly Gesture[] All =
    [
        new(4, "Smell something bad", 2.9f, HoldNose),
        new(7, "Show a badge", 5.8f, ShowBadge),
        new(8, "Accuse", 4, Accuse),
        new(18, "Salute", 2.3f, Salute),
        new(22, "Shrug", 3.6f, (ref body, time) => Shrug(ref body, During(time, 0.2f, 3.6f), time)),
        new(25, "Protest", 2, Protest),
        new(28, "Wave", 2.2f, Wave, GestureKind.Greeting),
        new(30, "Take a hit", 0.9f, Flinch, GestureKind.Aside),
        new(31, "Shiver", 2.9f, Shiver),
        new(32, "Swelter", 2.9f, Swelter),
        new(34, "Tell off", 7.8f, TellOff),
        new(39, "Have a snack", 2.2f, Snack, GestureKind.Aside),
        new(41, "Cheer", 2, Cheer),
    ];

    public static void Shrug(ref Posture body, float amount, float time)
    {
        body.Arms = Reach(amount, 0.39f, 1.17f, 0.22f) with
        {
            Hand = new Vector3(80 - 90 * amount, 45, -80) * new Vector3(1, amount, amount),
            Elbow = 0,
        };
        body.Head = new Vector3(0, 16 * Swing(time, 1.2f), 10) * amount;
        body.Face = Mood.Weary with { Eyes = 0.9f, Brows = 0.012f };
    }

    static void HoldNose(ref Posture body, float time)
    {
        body.Right = new ArmPosture(0.05f, 1.46f, 0.22f, new(-75, -40, 0));
        body.Left = new ArmPosture(0.22f + 0.07f * Swing(time, 3), 1.35f, 0.34f, new(-65, 30 * Swing(time, 3), 0));
        (body.Back.X, body.Head.X) = (-9, 3);
        body.Face = Mood.Cross with { Eyes = 0.25f };
    }

    static void ShowBadge(ref Posture body, float time)
    {
        body.Right = new ArmPosture(0.24f, 1.42f, 0.38f, PalmForward);
        body.Left = OnHip;
        body.Head.Y = 35 * Swing(time, 0.3f) * During(time, 2, 6);
        body.Face = time < 2 ? Mood.Cross.Talking(time) : Mood.Cross;
    }

    static void Accuse(ref Posture body, float time)
    {
        body.Right = new ArmPosture(0.17f, 1.36f, 0.45f + 0.04f * Swing(time, 2));
        body.Left = OnHip;
        (body.Back.X, body.Back.Y, body.Head.Y) = (8, -16, 16);
        body.Face = Mood.Cross.Talking(time);
    }

    static void Salute(ref Posture body, float time)
    {
        var flick = During(time, 1.2f, 2.8f, 0.25f);
        body.Right = new ArmPosture(
            0.23f + 0.15f * flick,
            1.58f,
            0.15f + 0.1f * flick,
            new(-35, 80 * flick - 80, 80),
            3
        );
        body.Head.Z = -6;
        body.Face = Mood.Happy;
    }

    static void Protest(ref Posture body, float time)
    {
        body.Right = new ArmPosture(
            0.36f,
            1.6f + 0.05f * Swing(time, 3.5f),
            0.24f + 0.05f * Swing(time, 3.5f),
            new(-75, 0, 0)
        );
        body.Left = OnHip;
        (body.Back.X, body.Head.X, body.Head.Y) = (12, -10, 8 * Swing(time, 2));
        body.Face = Mood.Cross.Talking(time);
    }

    static void Wave(ref Posture body, float time)
    {
        var swing = Swing(time, 2.2f);
        body.Right = new ArmPosture(0.44f + 0.07f * swing, 1.57f, 0.16f, new(24 * swing - 80, 90, 0), 0.6f);
        body.Face = Mood.Happy;
    }

    static void Flinch(ref Posture body, float time)
    {
        var blow = Keyframes.At(time, (0, 0.4f), (0.12f, 1), (0.9f, 0.2f));
        (body.Back, body.Head) = (new Vector3(-26, 14, 0) * blow, new Vector3(-16, 20, 8) * blow);
        body.Arms = new ArmPosture(0.2f, 1.47f, 0.25f, PalmForward);
        body.Face = Mood.Startled;
    }

    static void Shiver(ref Posture body, float time)
    {
        var rub = 0.03f * Swing(time, 3);
        body.Left = new ArmPosture(-0.06f, 1.17f + rub, 0.2f, new(-25, -115, 0), elbow: 1);
        body.Right = new ArmPosture(-0.06f, 1.23f - rub, 0.22f, new(-25, -115, 0), elbow: 1);
        (body.Back, body.Head.X) = (new Vector3(13, 2.5f * Swing(time, 9), 0), 6);
        body.Hips.Y -= 0.03f;
        body.Feet = LegPosture.Standing with { X = 0.07f };
        body.Face = Mood.Cross with { MouthWidth = 1.1f, MouthHeight = 0.7f + 0.3f * Swing(time, 9) };
    }

    static void Swelter(ref Posture body, float time)
    {
        var wipe = Keyframes.At(time, (0.5f, 0.02f), (1.5f, 0.24f));
        body.Left = new ArmPosture(wipe, 1.63f, 0.2f, new(-15, -85, 0), elbow: 2);
        body.Right = new ArmPosture(0.2f, 1.33f, 0.26f, new(-55 + 25 * Swing(time, 4), -40, -50));
        (body.Back.X, body.Head.X) = (-4, -10);
        body.Face = Mood.Weary with { MouthHeight = 1.8f };
    }

    static void TellOff(ref Posture body, float time)
    {
        var wag = Swing(time, 2.4f);
        body.Right = new ArmPosture(0.22f + 0.04f * wag, 1.36f, 0.3f, new(-65, 25 * wag, 0));
        body.Left = OnHip;
        (body.Back.X, body.Head.Y) = (9, 10 * Swing(time, 1.2f));
        body.Face = Mood.Cross.Talking(time);
    }

    static void Snack(ref Posture body, float time)
    {
        body.Right = new ArmPosture(0.07f, 1.43f, 0.23f, new(-55, -60, 0), elbow: 1);
        body.Head.X = -14 * During(time, 0.3f, 2.2f);
        body.Face = Mood.Happy.Talking(time * 0.6f);
    }

    static void Cheer(ref Posture body, float time)
    {
        var hop = Swing(time, 2);
        body.Hips.Y += 0.09f * hop;
        body.Feet = LegPosture.Standing with
        {
            Y = Skeleton.Ankle.Y + 0.11f * MathF.Max(0, hop),
            Pitch = 25 * MathF.Max(0, hop),
        };
        body.Arms = new ArmPosture(0.42f, 1.7f + 0.06f * hop, 0.08f, elbow: 2);
        body.Head.X = -12;
        body.Face = Mood.Happy;
    }
}
