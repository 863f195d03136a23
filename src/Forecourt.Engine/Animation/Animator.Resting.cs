namespace Forecourt.Engine.Animation;

// A box that bounced once, a door that waits to be used: most animators spend most of their time with nothing to play.
// Such a one leaves the running list once it has posed at rest, and comes back as soon as it is told anything.
public sealed partial class Animator
{
    bool resting;
    bool? canRest;

    /// <summary>The animators that are stepped on every tick, in their order.</summary>
    internal static IReadOnlyList<Animator> Stepping => Running;

    /// <summary>Whether this animator has no gaze or reach to apply, and its graph has nothing that can change by itself.</summary>
    bool CanRest =>
        canRest ??=
            Graph.CanRest
            && Bone(BodyBone.Head) is null
            && Bone(BodyBone.LeftHand) is null
            && Bone(BodyBone.RightHand) is null;

    /// <summary>Whether no clip plays, no fade runs and no way out of any state can open until it is told something.</summary>
    bool IsAtRest()
    {
        if (!CanRest || poseIsDue || triggers.Count > 0)
            return false;
        foreach (var layer in layers)
            if (!layer.IsAtRest)
                return false;
        return true;
    }

    void Rest()
    {
        resting = true;
        Running.Remove(this);
    }

    void Wake()
    {
        if (!resting)
            return;
        resting = false;
        // The entity may have been carried a long way meanwhile, which is no walk.
        lastPosition = null;
        Running.Add(this);
    }
}
