namespace Forecourt.Engine.Animation;

/// <summary>One <see cref="BonePose"/> for each bone of a graph: what a clip fills in.</summary>
public sealed class BodyPose
{
    readonly BonePose[] bones;

    internal BodyPose(Animator animator)
    {
        Animator = animator;
        bones = new BonePose[animator.Graph.Bones.Count];
        Clear();
    }

    /// <summary>The animator being posed, for clips that depend on its parameters or its speed.</summary>
    public Animator Animator { get; }

    /// <summary>A bone by its place in the list that the graph was given.</summary>
    public ref BonePose this[int bone] => ref bones[bone];

    public ref BonePose this[string bone] => ref bones[Animator.Graph.IndexOf(bone)];

    internal void Clear() => Array.Fill(bones, BonePose.Rest);

    internal void CopyFrom(BodyPose other) => other.bones.CopyTo(bones, 0);

    internal void BlendTowards(BodyPose target, float amount)
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i] = bones[i].Blend(target.bones[i], amount);
    }
}
