using static Forecourt.Content.Models.Stances;

namespace Forecourt.Content.Models;

/// <summary>What customers do around the station. Each lasts about as long as they stop for it.</summary>
static class VisitorGestures
{
    public const int GetIntoCar = 1;

    public static readonly Gesture[] All =
    [
        new(0, "Get out of the car", 1, (ref body, time) => Duck(ref body, 1 - time), GestureKind.Placed),
        new(GetIntoCar, "Get into the car", 0.3f, (ref body, _) => Duck(ref body, 1), GestureKind.Placed),
        new(2, "Use the toilet", 9.6f, UseToilet, GestureKind.Placed),
        new(3, "Take from a shelf", 3.9f, TakeFromShelf),
        new(5, "Wash hands", 5.8f, WashHands),
        new(6, "Pay", 2.8f, HandOver),
        new(14, "Turn a handle", 5, TurnHandle),
        new(26, "Play an arcade game", 45, PlayArcade),
        new(27, "Sit down", 4, Sit, GestureKind.Held),
        new(29, "Smoke", 18.3f, Smoke),
        new(33, "Use a vending machine", 4.4f, UseVendingMachine),
        new(36, "Play a racing game", 45, PlayRacing),
        new(40, "Steer the claw", 6.4f, SteerClaw),
        new(42, "Take from a freezer", 3.4f, (ref body, time) => Rummage(ref body, time, 3.4f)),
        new(43, "Search an empty freezer", 5.4f, SearchFreezer),
        new(44, "Use a cash machine", 11.8f, UseCashMachine),
    ];

    public static void HandOver(ref Posture body, float time)
    {
        var offer = During(time, 0.6f, 2.7f, 0.5f);
        var pocket = new Vector3(0.22f, 0.93f, 0.02f);
        body.Right = new ArmPosture(
            pocket.Blend(new(0.13f, 1.14f, 0.44f), offer),
            new(70 - 70 * offer, 0, -70 * offer)
        );
        (body.Back.X, body.Back.Y) = (9 * offer, -10 * offer);
        body.Head = new Vector3(14 - 18 * offer, 10 * offer, 0);
        body.Face = Mood.Happy;
    }

    static void Duck(ref Posture body, float amount)
    {
        amount = Scalar.Smooth(amount);
        body.Hips.Y -= 0.5f * amount;
        (body.Back.X, body.Head.X) = (42 * MathF.Sqrt(amount), -8 * amount);
        body.LeftFoot = body.LeftFoot with { X = 0.105f + 0.15f * amount, Z = 0.25f * amount };
        body.RightFoot = body.RightFoot with { Z = 0.45f * amount };
        body.Arms = Reach(amount, 0.25f, 1.2f, 0.36f);
    }

    static void UseToilet(ref Posture body, float time)
    {
        Sit(ref body, time);
        (body.Back.X, body.Head.X) = (36, -8);
        body.Right = new ArmPosture(0.05f, 1.36f, 0.2f, new(-70, -30, -60));
        body.Left = new ArmPosture(0.08f, 1.08f, 0.32f, new(0, -50, 85));
        body.Face = Mood.Intent;
    }

    static void TakeFromShelf(ref Posture body, float time)
    {
        var reach = During(time, 1.2f, 2.8f, 0.6f);
        var chin = new Vector3(0.06f, 1.33f, 0.21f);
        var holding = new Vector3(0.12f, 1.15f, 0.3f);
        body.Right = new ArmPosture((time < 2 ? chin : holding).Blend(new(0.16f, 1.32f, 0.48f), reach));
        body.Left = OnHip;
        body.Back = new Vector3(4 + 9 * reach, -14 * reach, 0);
        body.Head = new Vector3(18 * During(time, 2.5f, 4.5f), 20 * Swing(time, 0.8f) * During(time, 0, 1.4f), 0);
        body.Face = time < 2.5f ? Mood.Intent : Mood.Content;
    }

    static void WashHands(ref Posture body, float time)
    {
        var rub = 0.03f * Swing(time, 2.5f);
        var shake = During(time, 4.3f, 6);
        var hands = new ArmPosture(0.045f + 0.14f * shake, 1.1f + rub * shake * 2, 0.36f, new(10, -18, 70 * shake));
        (body.Left, body.Right) = (hands.Moved(0, 0, rub), hands.Moved(0, 0, -rub));
        (body.Back.X, body.Head.X) = (20 - 10 * shake, 14);
    }

    static void TurnHandle(ref Posture body, float time)
    {
        var twist = 55 * Swing(time, 1) * During(time, 0.8f, 3.6f);
        body.Right = new ArmPosture(0.1f, 1.14f - 0.1f * During(time, 3.4f, 5.5f), 0.42f, new(-10, 0, twist));
        body.Left = OnHip;
        (body.Back.X, body.Back.Y, body.Head.X) = (16, -10, 10);
    }

    static void PlayArcade(ref Posture body, float time)
    {
        var stick = new Vector2(Swing(time, 1.3f), Swing(time, 2.1f)) * 0.025f;
        body.Left = new ArmPosture(0.12f + stick.X, 1.12f, 0.37f + stick.Y, new(0, 0, 20));
        body.Right = new ArmPosture(0.13f, 1.13f + 0.025f * Swing(time, 4.5f), 0.37f, PalmDown);
        body.Back = new Vector3(12, 0, 6 * Swing(time, 0.35f));
        body.Head.X = -4;
        body.Feet = LegPosture.Standing with { X = 0.16f };
        body.Hips.Y -= 0.02f;
        body.Face = time % 7 < 6 ? Mood.Intent : Mood.Happy;
    }

    static void PlayRacing(ref Posture body, float time)
    {
        PlayArcade(ref body, time);
        var steer = Swing(time, 0.35f) + 0.3f * Swing(time, 1.1f);
        var wheel = new ArmPosture(0.15f, 1.2f, 0.38f, new(-25, -10, 10));
        (body.Left, body.Right) = (wheel.Moved(0, -0.07f * steer, 0), wheel.Moved(0, 0.07f * steer, 0));
    }

    static void SteerClaw(ref Posture body, float time)
    {
        PlayArcade(ref body, time * 0.4f);
        body.Head = new Vector3(4, 18 * Swing(time, 0.3f), 8 * Swing(time, 0.3f));
    }

    static void Smoke(ref Posture body, float time)
    {
        var beat = time % 4.5f;
        var drag = During(beat, 0.4f, 2.4f, 0.6f);
        FoldArms(ref body);
        var held = new Vector3(0.27f, 1.2f, 0.24f).Blend(new(0.07f, 1.41f, 0.23f), drag);
        body.Right = new ArmPosture(held, new(-45 - 20 * drag, -50 * drag, 0));
        body.Head.X = -16 * During(beat, 2.2f, 4.2f, 0.6f);
        (body.Hips.X, body.Pelvis.Z, body.Back.Z) = (0.03f, 3, -5);
        body.Face = Mood.Weary with { MouthWidth = 0.45f, MouthHeight = 1.2f };
    }

    static void UseVendingMachine(ref Posture body, float time)
    {
        var fetch = During(time, 2.2f, 4.4f, 0.7f);
        Crouch(ref body, 0.85f * fetch);
        body.Right = new ArmPosture(0.16f, 1.3f - 0.1f * fetch, 0.42f + 0.035f * Swing(time, 1.6f), PalmDown);
    }

    static void UseCashMachine(ref Posture body, float time)
    {
        var typing = During(time, 2, 8);
        var tap = 0.02f * Swing(time, 2.5f) * typing;
        body.Right = new ArmPosture(0.1f + 0.03f * Swing(time, 0.7f), 1.24f - 0.1f * typing + tap, 0.4f, PalmDown);
        body.Left = new ArmPosture(0.14f, 1.1f, 0.33f, new(0, -30, 30));
        body.Back.X = 8;
        body.Head = new Vector3(12, 55 * (During(time, 1.2f, 2.8f) - During(time, 8, 9.6f)), 0);
        body.Face = Mood.Intent;
    }

    static void Rummage(ref Posture body, float time, float until)
    {
        var stoop = During(time, 0, until, 0.7f);
        body.Hips += new Vector3(0, -0.02f, -0.08f) * stoop;
        (body.Pelvis.X, body.Back.X, body.Head.Y) = (20 * stoop, 26 * stoop, 14 * Swing(time, 0.6f));
        body.Right = Reach(stoop, 0.12f + 0.07f * Swing(time, 0.9f), 1.25f, 0.46f);
        body.Left = Reach(stoop, 0.27f, 1.2f, 0.3f);
    }

    static void SearchFreezer(ref Posture body, float time)
    {
        Rummage(ref body, time, 3.4f);
        if (time > 3.4f)
            Reactions.Shrug(ref body, During(time, 3.4f, 5.6f), time);
    }
}
