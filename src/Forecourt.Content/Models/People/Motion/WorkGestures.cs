/*
 * Poses a body for the jobs of a station. Each table entry pairs a number, a label and a length
 * with a function that writes the pose for a given time into the Posture passed by reference. The
 * functions keep nothing between calls, so a pose depends on the time and the posture handed in.
 * Kneel and Brace shift the hips relative to that posture, so feeding a finished pose back in
 * would sink the body further.
 */
using static Forecourt.Content.Models.Stances;

namespace Forecourt.Content.Models;

/// <summary>What staff do at work. Each lasts as long as the job takes at a "WorkSpeed" of 1.</summary>
static class WorkGestures
{
    /// <summary>
    /// The leading number is not a position: 9 stands at index 0, and 14, 18 and 22 are absent.
    /// Number 15 runs TakeNozzle backwards from 5, so its length and that 5 have to change
    /// together.
    /// </summary>
    public static readonly Gesture[] All =
    [
        new(9, "Sponge a car", 11, Sponge),
        new(10, "Spray", 19, Spray),
        new(11, "Fix a tyre", 16, FixTyre),
        new(12, "Take the nozzle", 5, TakeNozzle),
        new(13, "Fill a car", 9, Fill),
        new(15, "Hang up the nozzle", 5, (ref body, time) => TakeNozzle(ref body, 5 - time)),
        new(16, "Work the till", 17.8f, WorkTill, GestureKind.Placed),
        new(17, "Sweep", 11.5f, (ref body, time) => PushHandle(ref body, 22 * Swing(time, 1.1f), 0)),
        new(19, "Pick up", 1.2f, PickUp),
        new(20, "Mop", 12.4f, (ref body, time) => PushHandle(ref body, 20 * Swing(time, 0.6f), Sway(time, 0.6f))),
        new(21, "Scrub a toilet", 10, Scrub),
        new(23, "Sign for a truck", 10, SignPapers),
        new(24, "Put away", 6, PutAway),
        new(35, "Type", 31.8f, Type, GestureKind.Placed),
        new(37, "Hammer", 22, Hammer),
        new(38, "Sleep", 4, Sleep, GestureKind.Held),
    ];

    public static void PickUp(ref Posture body, float time)
    {
        // One stoop value drives the crouch, the pelvis and the arms, which keeps them in step.
        // The pelvis is added to after Crouch, so its 14 come on top of what Crouch leaves there.
        var stoop = During(time, 0, 1.3f, 0.5f);
        Crouch(ref body, stoop);
        body.Pelvis.X += 14 * stoop;
        body.Arms = Reach(stoop, 0.18f, 1.17f, 0.45f);
    }

    public static void ShakeDrink(ref Posture body, float time)
    {
        var shake = 0.05f * Swing(time, 4);
        body.Right = new ArmPosture(0.22f, 1.42f + shake, 0.24f + shake, new(-40, -30, 0));
        body.Left = new ArmPosture(-0.08f, 1.3f + shake, 0.25f + shake, new(-30, -70, 0));
        (body.Back.Y, body.Head.Y, body.Head.Z) = (14, -14, 6);
        body.Face = Mood.Happy;
    }

    static void Sponge(ref Posture body, float time)
    {
        var (across, up) = (Swing(time, 1.3f), Sway(time, 1.3f));
        body.Right = new ArmPosture(0.14f + 0.12f * across, 1.24f + 0.1f * up, 0.41f, new(-55, 0, 90));
        body.Left = OnHip;
        body.Back = new Vector3(18, -8 + 6 * across, 0);
        Brace(ref body);
    }

    static void Spray(ref Posture body, float time)
    {
        body.Right = new ArmPosture(0.14f, 1.17f, 0.38f, new(-4, 0, 0));
        body.Left = new ArmPosture(-0.04f, 1.06f, 0.25f, new(0, -55, -30));
        body.Back.Y = 14 * Swing(time, 0.35f);
        body.Face = Mood.Intent;
        Brace(ref body);
    }

    static void FixTyre(ref Posture body, float time)
    {
        Kneel(ref body);
        body.Right = new ArmPosture(
            0.13f + 0.06f * Swing(time, 1.4f),
            1.25f + 0.06f * Sway(time, 1.4f),
            0.41f,
            new(0, 0, 45)
        );
        body.Left = new ArmPosture(0.2f, 1.33f, 0.42f, new(-50, 0, 90));
    }

    static void TakeNozzle(ref Posture body, float time)
    {
        // Repeating a key makes a pause: the wrist arrives at 1.3, waits until 2.2, lifts by 2.9
        // and is drawn in close to the body at 4. Hanging up reads the keys in reverse, so it
        // meets the key at 4 after 1 second and the hanging arm after 4.7.
        var wrist = Keyframes.At(
            time,
            (0.3f, ArmPosture.Hanging.At),
            (1.3f, new(0.15f, 1.25f, 0.46f)),
            (2.2f, new(0.15f, 1.25f, 0.46f)),
            (2.9f, new(0.15f, 1.37f, 0.4f)),
            (4, new(0.2f, 1.12f, 0.24f))
        );
        body.Right = new ArmPosture(wrist);
        body.Back = new Vector3(7, -12, 0) * During(time, 0.3f, 4, 1);
    }

    static void Fill(ref Posture body, float time)
    {
        body.Right = new ArmPosture(0.14f, 1.05f, 0.38f, new(15, 0, 0));
        body.Left = OnHip;
        body.Back = new Vector3(13, -10, 0);
        body.Head = new Vector3(12, 0, 0).Blend(new(-10, -45, 0), During(time, 3, 6.5f, 0.6f));
    }

    static void WorkTill(ref Posture body, float time)
    {
        var scan = Swing(time, 0.55f);
        body.Right = new ArmPosture(0.16f + 0.17f * scan, 1.12f + 0.03f * Sway(time, 0.55f), 0.36f, PalmDown);
        body.Left = new ArmPosture(0.2f, 1.14f + 0.018f * Swing(time, 3), 0.34f, PalmDown);
        body.Back = new Vector3(7, 9 * scan, 0);
        // Work goes in rounds of 6 seconds: the head stays bent until about 4, then rises towards
        // 14 - 20 = -6, and talking starts at 4.3. The length of 17.8 stops just short of three
        // rounds.
        body.Head.X = 14 - 20 * During(time % 6, 4, 6);
        body.Face = time % 6 > 4.3f ? Mood.Happy.Talking(time) : Mood.Content;
    }

    /// <summary>Both hands on a long handle that slants from the chest to the floor ahead.</summary>
    static void PushHandle(ref Posture body, float turn, float push)
    {
        var grip = new Vector3(-47, -15, 0);
        var alongHandle = Quaternion.FromAngles(grip) * Vector3.Up;
        var lower = new Vector3(0.06f, 1.02f, 0.3f + 0.05f * push);
        var upper = lower + alongHandle * 0.16f + new Vector3(-0.08f, 0, -0.02f);
        body.Right = new ArmPosture(lower, grip);
        // An arm's X counts outwards on its own side, so the left hand needs the body-space point
        // mirrored: an X of -0.1 is written as 0.1.
        body.Left = new ArmPosture(Skeleton.Mirrored(upper), new(-35, -50, 0), Elbow: 1);
        (body.Pelvis.Y, body.Back, body.Head.X) = (turn * 0.3f, new Vector3(14, turn * 0.7f, 0), 14);
        Brace(ref body);
    }

    static void Scrub(ref Posture body, float time)
    {
        Crouch(ref body, 0.45f);
        body.Right = new ArmPosture(
            0.1f + 0.03f * Sway(time, 2.5f),
            1.15f,
            0.38f + 0.05f * Swing(time, 2.5f),
            new(-50, 0, 0)
        );
        body.Left = new ArmPosture(0.16f, 0.93f, 0.24f, new(30, -30, 85));
        (body.Back.X, body.Head.Y) = (24, -18);
        body.Face = Mood.Cross;
    }

    static void SignPapers(ref Posture body, float time)
    {
        // Beckoning takes over from writing at 6.5: this one value blends the right hand from the
        // paper to a raised wave and takes the head's bend from 22 to 0.
        var beckon = During(time, 6.5f, 10.5f);
        var writing = new Vector3(0.06f + 0.02f * Swing(time, 0.5f), 1.22f, 0.25f + 0.01f * Swing(time, 5));
        body.Left = new ArmPosture(0.08f, 1.14f, 0.27f, new(-15, -35, -85));
        body.Right = new ArmPosture(
            writing.Blend(new(0.33f, 1.52f, 0.22f + 0.09f * Swing(time, 1.5f)), beckon),
            Elbow: 1.2f
        );
        body.Head.X = 22 * (1 - beckon);
    }

    static void PutAway(ref Posture body, float time)
    {
        // At 0 the body is crouched by 0.55 with the hands at 1.06; at 1 it stands upright with
        // them at 1.3.
        var raised = 0.5f - 0.5f * Sway(time, 0.5f);
        Crouch(ref body, 0.55f * (1 - raised));
        body.Arms = new ArmPosture(0.14f, 1.06f + 0.24f * raised, 0.34f + 0.11f * raised, new(0, -10, 0));
    }

    static void Type(ref Posture body, float time)
    {
        Sit(ref body, time);
        var keys = new ArmPosture(0.11f, 1.17f, 0.37f, PalmDown);
        // Tapping fills the first 4 of every 5 seconds, and the opposite signs below lift one hand
        // as the other drops.
        var tap = 0.014f * Swing(time, 4) * During(time % 5, 0, 4);
        (body.Left, body.Right) = (keys.Moved(0, tap, 0), keys.Moved(0, -tap, 0));
        (body.Back.X, body.Head.Y) = (18, 6 * Swing(time, 0.3f));
        body.Face = Mood.Intent;
    }

    static void Hammer(ref Posture body, float time)
    {
        // One blow takes 1 / 1.6 = 0.625 seconds: the hammer rises for 70% of it, falls within the
        // next 22% (about 0.14 seconds) and rests until the round ends.
        var raised = Keyframes.At(time * 1.6f % 1, (0, 0), (0.7f, 1), (0.92f, 0));
        Kneel(ref body);
        body.Right = new ArmPosture(
            0.17f + 0.1f * raised,
            1.22f + 0.27f * raised,
            0.38f - 0.13f * raised,
            new(25 - 85 * raised, -10, 0)
        );
        body.Left = new ArmPosture(0.08f, 1.22f, 0.43f, PalmDown);
        // Kneel has to run first, as it sets this angle to 16; from there it eases back to 11 at
        // the top of the blow.
        body.Back.X -= 5 * raised;
    }

    static void Brace(ref Posture body)
    {
        body.Hips.Y -= 0.03f;
        body.LeftFoot = body.LeftFoot with { X = 0.14f, Z = 0.14f };
        body.RightFoot = body.RightFoot with { X = 0.14f, Z = -0.12f };
    }

    /// <summary>
    /// The angles and the face are assigned, not added to, so a gesture that wants its own must set
    /// them after this call.
    /// </summary>
    static void Kneel(ref Posture body)
    {
        body.Hips += new Vector3(0, -0.42f, -0.08f);
        (body.Pelvis.X, body.Back.X, body.Head.X) = (8, 16, 6);
        body.LeftFoot = body.LeftFoot with { X = 0.15f, Z = 0.24f };
        body.RightFoot = new LegPosture(0.11f, 0.17f, -0.3f, 65);
        body.Face = Mood.Intent;
    }
}
