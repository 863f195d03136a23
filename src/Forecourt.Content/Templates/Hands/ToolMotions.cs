/*
 * Defines an animation graph for each tool motion, in two kinds. Strike and Drink play once on a
 * trigger, while the rest go through Repeating, which ties a looping clip to the "Using" switch.
 * Keys pair a time in seconds with an offset or a set of angles. Swing, Sweep, Plunge and Aim end
 * on the pose they start from, so the loop wraps without a jump.
 */
namespace Forecourt.Content.Templates;

/// <summary>How the tools move in the hand. A clip shifts the whole arm and turns the wrist.</summary>
public static class ToolMotions
{
    public const string Wrist = "Wrist";

    const string Using = "Using";

    static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>The blow lands half a second in, when a repair takes effect.</summary>
    public static readonly AnimationGraph Strike = AnimationGraph.Triggered(
        "Attack",
        new Clip(0.75f)
            .Shift(
                Clip.Self,
                (0, Rest),
                (0.3f, new(0.03f, 0.12f, -0.04f)),
                (0.44f, new(-0.15f, 0.02f, 0.16f)),
                (0.52f, new(-0.14f, 0.04f, 0.14f)),
                (0.75f, Rest)
            )
            .Turn(
                Wrist,
                (0, Rest),
                (0.3f, new(-45, 0, -8)),
                (0.44f, new(55, 0, 8)),
                (0.52f, new(44, 0, 8)),
                (0.75f, Rest)
            )
    );

    /// <summary>
    /// The cue at 0.28 s falls two thirds of the way from the wind-up at 0.16 to the far end at
    /// 0.34, so the hit is signalled while the bat is still moving across.
    /// </summary>
    public static readonly AnimationGraph Swing = Repeating(
        new Clip(0.75f) { Loops = true }
            .Shift(
                Clip.Self,
                (0, Rest),
                (0.16f, new(0.1f, 0.08f, -0.05f)),
                (0.34f, new(-0.34f, 0.02f, 0.16f)),
                (0.75f, Rest)
            )
            .Turn(Wrist, (0, Rest), (0.16f, new(-25, 0, -25)), (0.34f, new(65, 0, 55)), (0.75f, Rest))
            .Cue(0.28f, Bat.HitCue)
    );

    public static readonly AnimationGraph Sweep = Repeating(
        new Clip(0.5f) { Loops = true }
            .Shift(
                Clip.Self,
                (0, new(0, -0.02f, 0.1f)),
                (0.25f, new(-0.1f, -0.02f, 0.16f)),
                (0.5f, new(0, -0.02f, 0.1f))
            )
            .Turn(Wrist, (0, new(26, 0, -6)), (0.25f, new(26, 0, 14)), (0.5f, new(26, 0, -6)))
    );

    /// <summary>
    /// The eight steps of the arc, the divisor 8 and the clip length 0.45 belong together: point 2
    /// is keyed at 0.45 * 2 / 8 = 0.1125 s. Change one and the circle no longer fills the loop
    /// evenly.
    /// </summary>
    public static readonly AnimationGraph Scrub = Repeating(
        new Clip(0.45f) { Loops = true }.Shift(
            Clip.Self,
            [
                .. Outlines
                    .Arc(new(-0.16f, 0.12f), 0.05f, 0, 360, 8)
                    .Select((point, i) => (0.45f * i / 8, new Vector3(point, 0.16f))),
            ]
        )
    );

    /// <summary>
    /// The push takes 0.14 s and the pull back 0.21 s. The wrist has a single key, which holds its
    /// pitch at 62 degrees.
    /// </summary>
    public static readonly AnimationGraph Plunge = Repeating(
        new Clip(0.35f) { Loops = true }
            .Shift(
                Clip.Self,
                (0, new(-0.14f, 0.1f, 0)),
                (0.14f, new(-0.16f, 0.06f, 0.15f)),
                (0.35f, new(-0.14f, 0.1f, 0))
            )
            .Turn(Wrist, (0, new(62, 0, 0)))
    );

    public static readonly AnimationGraph Aim = Repeating(
        new Clip(0.12f) { Loops = true }.Shift(
            Clip.Self,
            (0, new(-0.05f, 0.03f, 0.03f)),
            (0.06f, new(-0.05f, 0.032f, 0.024f)),
            (0.12f, new(-0.05f, 0.03f, 0.03f))
        )
    );

    /// <summary>
    /// The arm does not return to Rest but ends 0.2 below it, while the wrist straightens fully.
    /// </summary>
    public static readonly AnimationGraph Drink = AnimationGraph.Triggered(
        "Use",
        new Clip(1.6f)
            .Shift(
                Clip.Self,
                (0, Rest),
                (0.4f, new(-0.24f, 0.08f, -0.26f)),
                (1.15f, new(-0.25f, 0.13f, -0.27f)),
                (1.6f, new(0, -0.2f, 0))
            )
            .Turn(Wrist, (0, Rest), (0.4f, new(-65, 0, 0)), (1.15f, new(-100, 0, 0)), (1.6f, Rest))
    );

    static AnimationGraph Repeating(Clip clip) => AnimationGraph.Switched(Using, clip, fade: 0.12f);
}
