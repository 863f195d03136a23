/*
 * Places an inflatable dancer by the sign of each station and animates him with one looping clip.
 * Build chains the body parts as children of one another, and Flail addresses them by the same
 * names, so names and segment count must agree between the two.
 */
namespace Forecourt.Content.Templates;

/// <summary>The inflatable dancer who waves drivers in from the verge. He is taken in while it snows.</summary>
public static class TubeManTemplates
{
    public static readonly Template Dancer = new("Tube Man", Build);

    const int Segments = 6;
    const float DanceSeconds = 4;

    static readonly AnimationGraph Dance = AnimationGraph.Playing(Flail(), rate: "Speed");

    public static void Add(GameWorld world)
    {
        foreach (var station in world.Stations)
            Dancer.Place(station.Root, station.Sign.LocalPosition + new Vector3(0, 0, 5.5f), yaw: 20);
    }

    static void Build(Entity dancer)
    {
        dancer.ShowSolid(TubeManModels.Blower);
        // Each part hangs from the one before, so a turn low down carries everything above it, and
        // the turns add up towards the head.
        var segment = dancer;
        for (var i = 0; i < Segments; i++)
        {
            var model = i == Segments - 1 ? TubeManModels.Head : TubeManModels.Segment;
            var height = i == 0 ? TubeManModels.BlowerHeight + 0.1f : TubeManModels.SegmentLength;
            segment = segment.AddModel($"Body {i}", model, Vector3.Up * height);
        }
        // The loop leaves segment at the head, so its parent, the topmost tube piece, bears the
        // arms.
        foreach (var side in (int[])[-1, 1])
            segment
                .Parent!.AddModel(
                    $"Arm {side}",
                    TubeManModels.UpperArm,
                    new(side * TubeManModels.Radius * 0.6f, 0.3f, 0)
                )
                .AddModel($"Hand {side}", TubeManModels.Forearm, Vector3.Up * TubeManModels.ArmLength);
        dancer.Add(new Animator(Dance)).SetFloat("Speed", 1);
        dancer.Add<TubeMan>();
        dancer.Add<DisableWhenSnow>();
    }

    /// <summary>A wave that climbs the body and grows on its way up.</summary>
    static Clip Flail()
    {
        var clip = new Clip(DanceSeconds) { Loops = true };
        for (var i = 0; i < Segments; i++)
            clip.Turn($"Body {i}", Wave(rest: 0, reach: 4 + 4 * i, lag: 65 * i));
        // Lags of 90 and -90 are half a cycle apart, which keeps the sideways swing mirrored: at
        // time 0 the arms stand at -90 and 90 degrees.
        foreach (var side in (int[])[-1, 1])
            clip.Turn($"Arm {side}", Wave(-65 * side, 25, 90 * side))
                .Turn($"Hand {side}", Wave(20 * side, 35, 90 * side + 80));
        return clip;
    }

    /// <summary>
    /// Angles are in degrees. The loop holds two whole cycles about x and three about z, so the
    /// last key equals the first and the clip repeats without a jump.
    /// </summary>
    static (float, Vector3)[] Wave(float rest, float reach, float lag)
    {
        const int keys = 36;
        return
        [
            .. Enumerable
                .Range(0, keys + 1)
                .Select(key => (float)key / keys)
                .Select(at =>
                    (
                        at * DanceSeconds,
                        new Vector3(
                            reach * 0.6f * Scalar.Sin(720 * at - lag),
                            0,
                            rest + reach * Scalar.Sin(1080 * at - lag)
                        )
                    )
                ),
        ];
    }
}
